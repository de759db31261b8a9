/*
 * Builds a catalog of species and a working fish management panel, each over a sandboxed stock.
 * Both builders first add the sandbox and call Enter, which remembers the game's state and loads
 * the sample, and only then set a language or read any fish data. The catalog rebuilds its cells
 * whenever the zone or language changes; the panel is hidden and shown again instead. When the
 * stage's objects are destroyed, the sandbox puts the remembered state back.
 */
using System.Collections.Immutable;
using System.Globalization;
using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.Rendering;
using Brinewick.Engine.UI;
using static Brinewick.Game.Gallery.GalleryWidgets;

namespace Brinewick.Game.Gallery;

/// <summary>
/// Gallery scenes of the fish stock: the species catalog zone by zone with each species' name in the chosen
/// language, its manage value and sell price; and the fish management panel over a sample stock, whose exhibit and
/// sell buttons work (the lake tank is one fish short of full) with the gold and manage value they change.
/// </summary>
internal sealed class FishStockGalleryScenes : IGallerySceneSource
{
    private const float PanelScale = 0.86f;
    private const int SampleRank = 13;
    private const long SampleGold = 12_500;

    private static readonly ImmutableArray<string> ZoneNames = ["Lake", "Ocean", "Deep sea"];
    /// <summary>
    /// Names as FontOf matches them: one it doesn't list, such as English, is drawn in the Korean
    /// face. Both scenes open on the first entry.
    /// </summary>
    private static readonly ImmutableArray<string> Languages = ["English", "Korean", "Japanese", "ChineseSimplified", "ChineseTraditional"];
    private static readonly Vector2 CellSize = new(150, 130);

    /// <summary>
    /// Species, owned, exhibited, with exhibited never above owned. The lake rows exhibit 3 + 2 + 1
    /// + 1 = 7 fish, so changing them changes how much room the lake tank has left.
    /// </summary>
    private static readonly ImmutableArray<(int Fish, int Owned, int Exhibited)> SampleStock =
    [
        (11, 5, 3), (12, 2, 2), (13, 1, 0), (23, 3, 1), (34, 1, 1), (44, 2, 0), (64, 2, 0),
        (111, 4, 2), (134, 1, 1), (143, 2, 1), (164, 1, 0),
        (212, 3, 2), (233, 1, 0), (264, 1, 1),
    ];

    public void Register(GalleryRegistry gallery)
    {
        gallery.Add("Fish/Catalog", BuildCatalog);
        gallery.Add("Fish/Management panel", BuildPanel);
    }

    private static void BuildCatalog(Transform stage)
    {
        // Has to come before Show, which changes the language: Enter remembers the one in use, and
        // UseLanguage itself remembers nothing. The catalog needs no stock, so the list is empty.
        stage.gameObject.AddComponent<FishStockGallerySandbox>().Enter(1, 0, []);
        var page = AddNode(stage, "Species", new Vector2(0, -26));
        var zone = 0;
        var language = 0;
        // Each cell takes its name and font when it is built, so a change of language needs new
        // cells just as a change of zone does. The language is set first for that reason.
        void Show()
        {
            FishStockGallerySandbox.UseLanguage(Languages[language]);
            for (var i = page.transform.childCount - 1; i >= 0; i--)
                GameObject.Destroy(page.transform.GetChild(i).gameObject);
            var species = FishManager.SpeciesOfZone(zone).ToArray();
            for (var i = 0; i < species.Length; i++)
            {
                // The whole-number division i / 6 gives the row. Cells lie 156 by 136 apart, so
                // index 0 lands at (-390, 204) and index 7, second in the second row, at (-234,
                // 68).
                var centre = new Vector2((i % 6 - 2.5f) * (CellSize.X + 6), (1.5f - i / 6) * (CellSize.Y + 6));
                SpeciesCell(page.transform, species[i].Index, centre);
            }
        }
        for (var z = 0; z < ZoneNames.Length; z++)
        {
            // A copy for each button; the loop variable itself would have reached 3 by the time of
            // a click.
            var chosen = z;
            AddButton(stage, "plain", ZoneNames[z], new Vector2(-390 + z * 150, 292), new Vector2(140, 48), () =>
            {
                zone = chosen;
                Show();
            });
        }
        AddButton(stage, "confirm", "Language", new Vector2(390, 292), new Vector2(160, 48), () =>
        {
            // Wraps round to English after the fifth language.
            language = (language + 1) % Languages.Length;
            Show();
        });
        Show();
    }

    // A species on its grade background: the fish, its name, its number, what it adds and what it sells for.
    private static void SpeciesCell(Transform parent, int fish, Vector2 centre)
    {
        var cell = AddImage(parent, "ui/frame_cream", centre, CellSize, ImageType.Sliced, UIFishManager.GradeTint(fish));
        var picture = AddImage(cell.transform, "fish", new Vector2(0, 30), Vector2.One);
        UIFishManager.FitPicture(picture, $"fish/{fish}", new Vector2(128, 56), 1.6f);
        if (FishManager.GetFishSpecial(fish))
            AddImage(cell.transform, "fx/sparkle", new Vector2(-56, 46), new Vector2(30, 30));

        // The font slot is that of the language Show has just set. Names differ in length between
        // languages, so a long one shrinks, down to size 11, rather than wrap into the figures
        // below.
        var name = AddLabel(cell.transform, FishManager.GetFishName(fish), new Vector2(0, -16), new Vector2(140, 32), 20, Palette.Navy);
        (name.fontSlot, name.overflow, name.minFontSize, name.wrap) = (UserInfo.m_CurrentFont.slot, TextOverflow.Shrink, 11, false);
        var number = AddLabel(cell.transform, fish.ToString(CultureInfo.InvariantCulture), new Vector2(52, 48), new Vector2(40, 22), 15,
            Palette.TextInk, HorizontalAlign.Right);
        number.wrap = false;

        AddImage(cell.transform, "icon/manage", new Vector2(-60, -45), new Vector2(22, 22));
        Figure(cell.transform, "+" + FishManager.GetFishManageValue(fish).ToString(CultureInfo.InvariantCulture), new Vector2(-22, -45));
        AddImage(cell.transform, "icon/gold", new Vector2(10, -45), new Vector2(22, 22));
        Figure(cell.transform, Utility.SetComma(FishManager.GetFishSellPrice(fish)), new Vector2(46, -45));
    }

    /// <summary>
    /// A short number beside its icon; it shrinks to size 9 at the least, so large prices stay on
    /// one line within 58 units.
    /// </summary>
    private static void Figure(Transform cell, string text, Vector2 centre)
    {
        var label = AddLabel(cell, text, centre, new Vector2(58, 22), 16, Palette.TextInk);
        (label.overflow, label.minFontSize, label.wrap) = (TextOverflow.Shrink, 9, false);
    }

    private static void BuildPanel(Transform stage)
    {
        // Comes before the wallet and panel are made, so they start from the sample store and not
        // the player's.
        stage.gameObject.AddComponent<FishStockGallerySandbox>().Enter(SampleRank, SampleGold, SampleStock);
        FishStockGallerySandbox.UseLanguage(Languages[0]);

        var screen = AddNode(stage, "Screen", new Vector2(0, 34));
        screen.transform.localScale = new Vector3(PanelScale, PanelScale, 1);
        var wallet = Wallet(stage);
        var fish = new GameObject(nameof(FishManager));
        // Made a child of the stage so that it goes when the stage does; without keeping its world
        // position it takes the stage's own placement.
        fish.transform.SetParent(stage, worldPositionStays: false);
        var keeper = fish.AddComponent<FishManager>();
        // The manager gets its wallet before the panel is created over it, so gold and manage
        // value have labels to show in from the start.
        keeper._commonInfo = wallet;
        var panel = UIFishManager.Create(screen.transform, keeper);
        // The gallery's list stays usable beside the panel, and the stage shows instead of a dimmed backdrop.
        panel.GetComponent<Panel>()!.modal = false;
        // A panel without a child of this name is left as it is, whereas a missing Panel component
        // above would throw.
        panel.transform.Find("Backdrop")?.gameObject.SetActive(false);
        panel.ShowPanel();
        GlobalToast_UGUI.Create(screen.transform);

        var language = 0;
        AddButton(stage, "confirm", "Language", new Vector2(390, -292), new Vector2(160, 48), () =>
        {
            language = (language + 1) % Languages.Length;
            FishStockGallerySandbox.UseLanguage(Languages[language]);
            // The new language is already set here, so closing and opening the panel runs
            // ShowPanel under it.
            panel.HidePanel();
            panel.ShowPanel();
        });
        // Brings the panel back after the visitor has closed it with its own controls.
        AddButton(stage, "plain", "Show again", new Vector2(220, -292), new Vector2(160, 48), panel.ShowPanel);
    }

    // Gold and manage value as the HUD shows them: labels built large that rest at the HUD's scale and pulse.
    private static CommonInfo Wallet(Transform stage)
    {
        var wallet = AddNode(stage, "Wallet", new Vector2(-250, -292)).AddComponent<CommonInfo>();
        wallet.lbl_myGold = Plate(wallet.transform, "icon/gold", new Vector2(-110, 0));
        wallet.lbl_manageValue = Plate(wallet.transform, "icon/manage", new Vector2(110, 0));
        return wallet;
    }

    private static Label Plate(Transform parent, string icon, Vector2 centre)
    {
        var plate = AddImage(parent, "ui/hud_bar", centre, new Vector2(200, 46), ImageType.Sliced);
        AddImage(plate.transform, icon, new Vector2(-84, 0), new Vector2(40, 40));
        // Sizes are divided by the resting scale and the label is then scaled by it, so it rests
        // at 150 × 36 with text of 27 and an outline of 3. With a scale of 0.5 it would be built
        // at 300 × 72 with text of 54.
        var rest = CommonInfo.LabelRestScale;
        var label = AddLabel(plate.transform, "", new Vector2(16, 0), new Vector2(150, 36) / rest, 27 / rest, Color.white);
        label.transform.localScale = new Vector3(rest, rest, 1);
        (label.outlineColor, label.outlineWidth, label.wrap) = (Palette.DeepWater, 3 / rest, false);
        return label;
    }
}
