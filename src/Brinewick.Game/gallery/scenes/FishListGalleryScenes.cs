using System.Collections.Immutable;
using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.Rendering;
using Brinewick.Engine.UI;
using static Brinewick.Game.Gallery.GalleryWidgets;

namespace Brinewick.Game.Gallery;

/// <summary>
/// The fish list's marks over a partly filled store of its own: species with fish waiting in storage carry the
/// notice mark, and "Keep a new fish" keeps the next species of the page shown that the player never had, as a
/// first keep from a fishing trip does, so its button and its zone's tab wear the new mark until the player looks.
/// </summary>
internal sealed class FishListGalleryScenes : IGallerySceneSource
{
    private const float PanelScale = 0.86f;
    private const int SampleRank = 13;
    private const long SampleGold = 4_800;

    private static readonly ImmutableArray<(int Fish, int Owned, int Exhibited)> SampleStock =
    [
        (11, 4, 4), (12, 3, 1), (21, 2, 0), (22, 1, 1), (31, 2, 2), (43, 1, 0),
        (121, 2, 1), (133, 1, 1),
        (221, 1, 0),
    ];

    public void Register(GalleryRegistry gallery) => gallery.Add("Fish/Fish list", BuildList);

    private static void BuildList(Transform stage)
    {
        stage.gameObject.AddComponent<FishStockGallerySandbox>().Enter(SampleRank, SampleGold, SampleStock);
        FishStockGallerySandbox.UseLanguage("English");

        var screen = AddNode(stage, "Screen", new Vector2(0, 34));
        screen.transform.localScale = new Vector3(PanelScale, PanelScale, 1);
        var keeper = new GameObject(nameof(FishManager));
        keeper.transform.SetParent(stage, worldPositionStays: false);
        var fish = keeper.AddComponent<FishManager>();
        fish._commonInfo = Wallet(stage);
        var panel = UIFishManager.Create(screen.transform, fish);
        // The gallery's list stays usable beside the panel, and the stage shows instead of a dimmed backdrop.
        panel.GetComponent<Panel>()!.modal = false;
        panel.transform.Find("Backdrop")?.gameObject.SetActive(false);
        panel.ShowPanel();
        // Fresh from a trip: a new lake species on the page shown, and a new ocean one behind its tab.
        KeepNewFish(panel, 0);
        KeepNewFish(panel, 1);

        AddButton(stage, "confirm", "Keep a new fish", new Vector2(330, -292), new Vector2(230, 48),
            () => KeepNewFish(panel, Math.Max(0, (panel._tabButton?.currentTab ?? 1) - 1)));
        AddButton(stage, "plain", "Show again", new Vector2(120, -292), new Vector2(160, 48), () =>
        {
            panel.HidePanel();
            panel.ShowPanel();
        });
    }

    // The next species of the zone that was never kept, kept now: it joins the stock with its new marks.
    private static void KeepNewFish(UIFishManager panel, int zone)
    {
        var next = FishManager.SpeciesOfZone(zone).Select(s => s.Index).FirstOrDefault(f => FishManager.GetFishHaveCount(f) == 0);
        if (next == 0 || panel._uiFishList[zone] is not { } page)
            return;
        FishManager.SetFishNewCheck(next, 1);
        FishManager.m_iFishTotalHaveCount[zone]++;
        FishManager.SetFishHaveCount(next, 1);
        page.ShowNewFish(next);
        if (page.gameObject.activeInHierarchy)
            page.RefreshStock();
    }

    private static CommonInfo Wallet(Transform stage)
    {
        var wallet = AddNode(stage, "Wallet", new Vector2(-300, -292)).AddComponent<CommonInfo>();
        var plate = AddImage(wallet.transform, "ui/hud_bar", Vector2.Zero, new Vector2(220, 46), ImageType.Sliced);
        AddImage(plate.transform, "icon/gold", new Vector2(-94, 0), new Vector2(40, 40));
        var rest = CommonInfo.LabelRestScale;
        var label = AddLabel(plate.transform, "", new Vector2(16, 0), new Vector2(170, 36) / rest, 27 / rest, Color.white);
        label.transform.localScale = new Vector3(rest, rest, 1);
        (label.outlineColor, label.outlineWidth, label.wrap) = (Palette.DeepWater, 3 / rest, false);
        wallet.lbl_myGold = label;
        return wallet;
    }
}
