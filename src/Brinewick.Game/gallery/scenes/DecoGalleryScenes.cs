/*
 * Adds three decoration scenes to the gallery, which work on static game state such as
 * DecoManager's arrays and UIBowlManager's levels. Each builder therefore starts by adding a
 * DecoGallerySandbox and calling Enter, which saves that state and switches to a fresh store
 * before sample values are written. The tank scene redraws through its local function Show and the
 * page scene through Refresh; buttons call them, and each builder calls its own once at the end
 * for the first view. RestoreState later writes the saved state back.
 */
using System.Collections.Immutable;
using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.UI;
using static Brinewick.Game.Gallery.GalleryWidgets;

namespace Brinewick.Game.Gallery;

/// <summary>
/// Gallery scenes of the decorations: each tank at each level with every decoration that fits it exhibited, its
/// pearl shell and a few fish for scale; every piece icon with its name and needs; and the tank panel's decoration
/// page on its own store, with pieces to add and pearls to spend, so every refusal and exhibit can be tried.
/// </summary>
internal sealed class DecoGalleryScenes : IGallerySceneSource
{
    private static readonly ImmutableArray<string> ZoneNames = ["Lake", "Ocean", "Deep sea"];
    private static readonly Vector2 SmallButton = new(110, 46);
    /// <summary>
    /// Stage height where Show puts the centre of the alcove on view.
    /// </summary>
    private const float PlinthOnStage = -236;
    private const float PanelScale = 0.78f;
    private const int FishForScale = 5;

    public void Register(GalleryRegistry gallery)
    {
        gallery.Add("Decorations/Decorations in the tanks", BuildTanks);
        gallery.Add("Decorations/Pieces and pearl shells", BuildPieces);
        gallery.Add("Decorations/Decoration page", BuildPage);
    }

    private static void BuildTanks(Transform stage)
    {
        stage.gameObject.AddComponent<DecoGallerySandbox>().Enter(rank: 19);
        foreach (var deco in DecoCatalog.Indexes)
            DecoManager.SetDecoExhibitState(deco, 1);
        // A fixed seed makes draws from GameRandom after this point start from the same sequence
        // each time the scene is built.
        GameRandom.InitState(5);
        var holder = AddNode(stage, "Hall", Vector2.Zero);
        var hall = UIBowlHall.Create(holder.transform, panel: null);
        var decorations = DecoManager.Create(stage, hall);
        var templates = AddNode(stage, "FishTemplates", Vector2.Zero);
        templates.SetActive(false);
        var caption = AddHeading(stage, "", new Vector2(-470, 292), 940);
        var fish = new List<GameObject>();
        // Shared by the buttons below: a tank button keeps the level last shown, and a level
        // button keeps the tank.
        var (zoneShown, levelShown) = (0, 0);

        void Show(int zone, int level)
        {
            (zoneShown, levelShown) = (zone, level);
            // Upgrade levels are stored by upgrade index, not by zone, so the zone is translated
            // first. The level must be set before ShowLevels and MakeDeco redraw from the current
            // state.
            UIBowlManager.SetBowlUpgradeLevel(UIBowlManager.TankUpgradeIndex(zone), level);
            hall.ShowLevels();
            for (var other = 0; other < 3; other++)
            {
                hall.t_Tank[other]!.gameObject.SetActive(other == zone);
                // Hides the parent of the name text, so that whatever surrounds the name goes with
                // it.
                hall.text_TankName[other]!.transform.parent!.gameObject.SetActive(other == zone);
            }
            // A tank only grows in play, so going down a level hides what no longer fits before placing the rest.
            foreach (var art in decorations.g_DecosBack.Concat(decorations.g_DecosFoward))
                art?.SetActive(false);
            decorations.MakeDeco();
            var alcove = UIBowlHall.AlcoveCentre(zone);
            // Moves the whole hall so that the chosen alcove lands at x 0 and the plinth height.
            // An alcove centred at (300, 50) would put the holder at (-300, -286), and the two add
            // up to (0, -236).
            holder.transform.localPosition = new Vector3(-alcove.X, PlinthOnStage - alcove.Y, 0);
            foreach (var old in fish)
                Component.Destroy(old);
            // The list must hold only living fish, or the next Show would destroy the old ones
            // again.
            fish.Clear();
            var species = FishManager.SpeciesOfZone(zone).Select(s => s.Index).ToArray();
            // Takes every second species and wraps round: with eight species the picks are 0, 2,
            // 4, 6, 0. The zone needs at least one species, as the remainder by zero would throw.
            for (var i = 0; i < FishForScale; i++)
                fish.Add(FishAI.CreateLive(species[i * 2 % species.Length], level, hall.t_Tank[zone]!, templates.transform).gameObject);
            // Counted from the catalogue by required tank level, not from the objects that are
            // active.
            var shown = DecoCatalog.IndexesOf(zone).Count(deco => DecoCatalog.Of(deco).TankLevel <= level);
            caption.text = $"{ZoneNames[zone]} tank, level {level}: {shown} decorations with the pearl shell";
        }

        for (var zone = 0; zone < 3; zone++)
        {
            // A for loop has one variable for all its passes, so each handler needs its own copy;
            // without it every button would pass 3.
            var z = zone;
            AddButton(stage, "plain", ZoneNames[zone], new Vector2(-400 + zone * 120, -292), SmallButton, () => Show(z, levelShown));
        }
        for (var level = 0; level <= 5; level++)
        {
            var l = level;
            // Levels run from 0 to 5 and the buttons read Lv.1 to Lv.6; the copy passes the
            // zero-based level to Show.
            AddButton(stage, "confirm", $"Lv.{level + 1}", new Vector2(-20 + level * 82, -292), new Vector2(76, 46), () => Show(zoneShown, l));
        }
        Show(0, 0);
    }

    private static void BuildPieces(Transform stage)
    {
        stage.gameObject.AddComponent<DecoGallerySandbox>().Enter(rank: 1);
        AddHeading(stage, "Every decoration's piece, with the pieces it needs and the manage value it adds", new Vector2(-470, 300), 940);
        for (var zone = 0; zone < 3; zone++)
        {
            var column = 0;
            foreach (var deco in DecoCatalog.IndexesOf(zone))
            {
                // One row per zone, at heights 190, 0 and -190, with columns 148 apart.
                var at = new Vector2(-520 + column * 148, 190 - zone * 190);
                AddImage(stage, DecoManager.PiecePicture(deco), at, new Vector2(96, 96));
                AddLabel(stage, DecoManager.GetDecoName(deco), at + new Vector2(0, -62), new Vector2(144, 26), 17, Palette.Navy);
                // A decoration is had either for pearls or by collecting pieces, so only the need
                // that applies is shown.
                var needs = DecoManager.IsDecoPearl(deco)
                    ? $"{DecoManager.GetDecoPrice(deco)} pearls"
                    : $"{DecoManager.GetDecoMakeCount(deco)} pieces";
                AddLabel(stage, $"{needs}, +{Utility.SetComma(DecoManager.GetDecoManageValue(deco))}", at + new Vector2(0, -84), new Vector2(144, 22), 15, Palette.Water);
                column++;
            }
        }
    }

    private static void BuildPage(Transform stage)
    {
        stage.gameObject.AddComponent<DecoGallerySandbox>().Enter(rank: 19);
        Global.MY_JEWEL = 30;
        (int Deco, int Pieces)[] found = [(11, 3), (12, 2), (13, 7), (21, 6), (22, 1), (31, 9)];
        foreach (var (deco, pieces) in found)
            DecoManager.SetDecoPieceCount(deco, pieces);
        var screen = AddNode(stage, "Screen", new Vector2(0, 30));
        screen.transform.localScale = new Vector3(PanelScale, PanelScale, 1);
        var hud = CommonInfo.Create(screen.transform);
        GlobalToast_UGUI.Create(stage);
        var panel = UIBowlManagerContainer.Create(screen.transform);
        // No hall is built here, so the manager is linked by hand to the HUD and, in both
        // directions, to each zone's decoration list.
        var decorations = DecoManager.Create(stage, hall: null);
        decorations._commonInfo = hud;
        for (var zone = 0; zone < 3; zone++)
        {
            decorations._uiDecoList[zone] = panel._uiBowlManager[zone]!._uiDecoList;
            panel._uiBowlManager[zone]!._uiDecoList!._decoManager = decorations;
            panel._uiBowlManager[zone]!._listTabs!.SetTab(1);
        }
        // The gallery's list stays usable beside the panel.
        panel.g_Panel!.GetComponent<Panel>()!.modal = false;
        panel.ShowBowlManager();

        void Refresh()
        {
            // SetPearl takes a change, not a total, so zero refreshes the HUD and leaves the
            // pearls as they are.
            hud.SetPearl(0);
            foreach (var page in panel._uiBowlManager)
                page?._uiDecoList?.InitList(page._uiDecoList._DecoListType);
        }

        (string Caption, Action Act)[] controls =
        [
            ("+1 piece each", () => { foreach (var deco in DecoCatalog.Indexes.Where(d => !DecoManager.IsDecoPearl(d))) DecoManager.SetDecoPieceCount(deco, DecoManager.GetDecoPieceCount(deco) + 1); }),
            ("+30 pearls", () => hud.SetPearl(30)),
            ("Tanks +1", () => { foreach (var zone in Enumerable.Range(0, 3)) UIBowlManager.SetBowlUpgradeLevel(UIBowlManager.TankUpgradeIndex(zone), Math.Min(5, UIBowlManager.GetTankLevel(zone) + 1)); }),
        ];
        for (var i = 0; i < controls.Length; i++)
        {
            // Taken out of the array now, because i would already be past the end when the button
            // is pressed.
            var act = controls[i].Act;
            AddButton(stage, "plain", controls[i].Caption, new Vector2(-200 + i * 190, -292), new Vector2(176, 46), () =>
            {
                act();
                Refresh();
            });
        }
        Refresh();
    }

    // Runs a decoration scene on a store of its own; the rank, tank levels and decoration mirrors come back after.
    private sealed class DecoGallerySandbox : GallerySandbox
    {
        private int _previousRank;
        private int _previousManageValue;
        private int[] _previousLevels = [];
        private int[] _previousExhibits = [];
        private int[] _previousPieces = [];
        private int[] _previousSums = [];
        private int[] _previousSelections = [];

        /// <summary>
        /// Call it once per sandbox: a second call would save the scene's own values over the
        /// player's.
        /// </summary>
        public void Enter(int rank)
        {
            (_previousRank, _previousManageValue) = (UIInvestManager.m_iInvestLevel, GameManager.m_iManageValue);
            // The spread copies the elements. Keeping the array itself would not do, since the
            // scene changes it in place.
            _previousLevels = [.. UIBowlManager.m_iBowlUpgradeLevel];
            (_previousExhibits, _previousPieces) = ([.. DecoManager.m_iDecoExhibitState], [.. DecoManager.m_iDecoPieceCount]);
            (_previousSums, _previousSelections) = ([.. DecoManager.m_iDecoManageValue], [.. UIDecoList.m_iCurrentSelectDecoIndex]);
            UseFreshStore();
            ShowIn("English");
            UIInvestManager.m_iInvestLevel = rank;
            // Loaded only after the switch to the fresh store, so the mirrors hold the scene's
            // levels and decorations instead of the player's.
            UIBowlManager.LoadBowlUpgradeLevels();
            DecoManager.LoadDecos();
            Array.Clear(DecoManager.m_iDecoManageValue);
            Array.Clear(UIDecoList.m_iCurrentSelectDecoIndex);
            foreach (var zone in Enumerable.Range(0, 3))
                DecoManager.SetDecoPieceCount(DecoCatalog.PearlShellOf(zone), 1);
        }

        protected override void RestoreState()
        {
            (UIInvestManager.m_iInvestLevel, GameManager.m_iManageValue) = (_previousRank, _previousManageValue);
            // Copies into the existing arrays rather than replacing them, and bypasses the
            // setters, so restoring a mirror does not go through their saving.
            _previousLevels.CopyTo(UIBowlManager.m_iBowlUpgradeLevel, 0);
            _previousExhibits.CopyTo(DecoManager.m_iDecoExhibitState, 0);
            _previousPieces.CopyTo(DecoManager.m_iDecoPieceCount, 0);
            _previousSums.CopyTo(DecoManager.m_iDecoManageValue, 0);
            _previousSelections.CopyTo(UIDecoList.m_iCurrentSelectDecoIndex, 0);
        }
    }
}
