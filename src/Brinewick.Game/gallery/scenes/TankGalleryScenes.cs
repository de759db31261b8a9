/*
 * Builds two kinds of gallery scene: a hall showing one tank at a time with live fish, and the
 * tank management panel with buttons that change the state it reads. Both builders enter a
 * TankGallerySandbox before anything else, because the game state they change afterwards is static
 * and the sandbox has to save it first. In the hall, the zone and level buttons go through one
 * local function that refills the tank. In the panel scene, a button changes state and then a
 * shared refresh brings the screen up to date.
 */
using System.Collections.Immutable;
using System.Globalization;
using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.UI;
using static Brinewick.Game.Gallery.GalleryWidgets;

namespace Brinewick.Game.Gallery;

/// <summary>
/// Gallery scenes of the tanks: each tank at each level filled to its exhibit limit with live fish of its zone,
/// swimming, crawling and blowing bubbles; and the tank management panel on its own store, with controls for the
/// rank, the wallet and the pearl shells, so every refusal and purchase can be tried.
/// </summary>
internal sealed class TankGalleryScenes : IGallerySceneSource
{
    private static readonly ImmutableArray<string> ZoneNames = ["Lake", "Ocean", "Deep sea"];
    private static readonly Vector2 SmallButton = new(110, 46);
    private static readonly Vector2 ControlButton = new(150, 46);
    private const float PlinthOnStage = -236;
    private const float PanelScale = 0.78f;
    private const long GoldGift = 5_000_000;
    private const int PearlGift = 30;

    public void Register(GalleryRegistry gallery)
    {
        gallery.Add("Tanks/Tanks with swimming fish", BuildTanks);
        gallery.Add("Tanks/Tank panel (English)", stage => BuildPanel(stage, "English"));
        gallery.Add("Tanks/Tank panel (Korean)", stage => BuildPanel(stage, "Korean"));
    }

    private static void BuildTanks(Transform stage)
    {
        stage.gameObject.AddComponent<TankGallerySandbox>().Enter("English", rank: 19);
        // A fixed seed, set before any fish is created, makes the random draws start from the same
        // sequence at each opening.
        GameRandom.InitState(5);
        var holder = AddNode(stage, "Hall", Vector2.Zero);
        var hall = UIBowlHall.Create(holder.transform, panel: null);
        var templates = AddNode(stage, "FishTemplates", Vector2.Zero);
        // Fish templates hang under this inactive node, so they stay hidden while the live fish
        // swim in the tank.
        templates.SetActive(false);
        var caption = AddHeading(stage, "", new Vector2(-470, 292), 940);
        var fish = new List<GameObject>();

        void Show(int zone, int level)
        {
            // The level is stored before ShowLevels, so that the hall has the new level to show.
            UIBowlManager.SetBowlUpgradeLevel(UIBowlManager.TankUpgradeIndex(zone), level);
            hall.ShowLevels();
            for (var other = 0; other < 3; other++)
            {
                hall.t_Tank[other]!.gameObject.SetActive(other == zone);
                hall.text_TankName[other]!.transform.parent!.gameObject.SetActive(other == zone);
            }
            var alcove = UIBowlHall.AlcoveCentre(zone);
            // Moves the whole hall so that the alcove's centre lands at x 0 and y PlinthOnStage. A
            // centre at (300, 50) gives the holder (-300, -286), and 50 - 286 = -236.
            holder.transform.localPosition = new Vector3(-alcove.X, PlinthOnStage - alcove.Y, 0);
            foreach (var old in fish)
                Component.Destroy(old);
            fish.Clear();
            var limit = UIBowlManager.BOWL_FISH_MAXEXHIBIT[level];
            // The species repeat in order until the limit is reached: with 4 species and 6 fish
            // the picks are 0, 1, 2, 3, 0, 1. The zone needs at least one species, since the
            // remainder divides by their count.
            var species = FishManager.SpeciesOfZone(zone).Select(s => s.Index).ToArray();
            for (var i = 0; i < limit; i++)
                fish.Add(FishAI.CreateLive(species[i % species.Length], level, hall.t_Tank[zone]!, templates.transform).gameObject);
            caption.text = $"{ZoneNames[zone]} tank, level {level}: {limit} fish, floor crawlers on the sand";
        }

        // Both choices are kept here, so changing the zone keeps the level and the reverse.
        var zoneShown = 0;
        var levelShown = 0;
        for (var zone = 0; zone < 3; zone++)
        {
            // A for loop has a single variable that its lambdas share; without this copy each
            // button would ask for zone 3 once the loop has ended.
            var z = zone;
            AddButton(stage, "plain", ZoneNames[zone], new Vector2(-400 + zone * 120, -292), SmallButton, () => Show(zoneShown = z, levelShown));
        }
        for (var level = 0; level <= 5; level++)
        {
            var l = level;
            AddButton(stage, "confirm", $"Lv.{level + 1}", new Vector2(-20 + level * 82, -292), new Vector2(76, 46), () => Show(zoneShown, levelShown = l));
        }
        Show(0, 0);
    }

    private static void BuildPanel(Transform stage, string language)
    {
        stage.gameObject.AddComponent<TankGallerySandbox>().Enter(language, rank: 1);
        // The wallet is set after Enter, so the amounts go to the fresh store and not to the
        // player's.
        Global.MY_GOLD = "600";
        Global.MY_JEWEL = 12;
        var screen = AddNode(stage, "Screen", new Vector2(0, 30));
        screen.transform.localScale = new Vector3(PanelScale, PanelScale, 1);
        var hud = CommonInfo.Create(screen.transform);
        GlobalToast_UGUI.Create(stage);
        var panel = UIBowlManagerContainer.Create(screen.transform);
        // The gallery's list stays usable beside the panel.
        panel.g_Panel!.GetComponent<Panel>()!.modal = false;
        panel.ShowBowlManager();

        var rankLabel = AddLabel(stage, "", new Vector2(-420, -262), new Vector2(120, 30), 22, Palette.Navy);
        // Runs after each button's action, since the actions only change state. The setters add
        // their argument, so 0 keeps the balances. Pages or lists that are null are skipped.
        void Refresh()
        {
            hud.SetGold(0);
            hud.SetPearl(0);
            rankLabel.text = "Rank " + UIInvestManager.m_iInvestLevel.ToString(CultureInfo.InvariantCulture);
            panel.ShowBowlManager();
            foreach (var page in panel._uiBowlManager)
            {
                page?.InitBowlManager();
                page?._uiBowlUpgradeList?.InitList();
            }
        }

        (string Caption, Action Act)[] controls =
        [
            ("Rank +1", () => UIInvestManager.m_iInvestLevel = Math.Min(19, UIInvestManager.m_iInvestLevel + 1)),
            ("Rank 13", () => UIInvestManager.m_iInvestLevel = 13),
            ("+5,000,000", () => hud.SetGold(GoldGift)),
            ("+30 pearls", () => hud.SetPearl(PearlGift)),
            ("Shells on", ShowShells),
        ];
        for (var i = 0; i < controls.Length; i++)
        {
            // Taken out of the array now, because i is 5 by the time of a click and would be out
            // of range.
            var act = controls[i].Act;
            AddButton(stage, "plain", controls[i].Caption, new Vector2(-290 + i * 160, -292), ControlButton, () =>
            {
                act();
                Refresh();
            });
        }
        // Fills the rank label, which starts empty, before the first click.
        Refresh();
    }

    // The shells are decorations; their exhibit state is what the pearl tracks look at.
    private static void ShowShells()
    {
        foreach (var zone in Enumerable.Range(0, 3))
            DecoManager.SetDecoExhibitState(DecoCatalog.PearlShellOf(zone), 1);
    }
}
