using System.Globalization;
using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.Rendering;
using Brinewick.Engine.UI;
using static Brinewick.Game.Gallery.GalleryWidgets;

namespace Brinewick.Game.Gallery;

/// <summary>
/// Gallery scenes of the interior: each of the seven rooms (wallpaper and floor of one level) laid in the real hall
/// with its tanks and every piece of furniture, the whole hall above and its middle section at a larger size below;
/// and the aquarium-management panel's wallpaper, floor and furniture pages under the HUD, whose buttons buy and
/// equip (or refuse with a toast), with gold and rank controls below.
/// </summary>
internal sealed class InteriorGalleryScenes : IGallerySceneSource
{
    private const float HallScale = 0.3f;
    private const float DetailScale = 0.5f;
    private const float PanelScale = 0.75f;
    private const int TankLevel = 3;
    private const int TopRank = 19;
    private static readonly Vector2 HallSize = new(3200, 720);
    private static readonly Vector2 ButtonSize = new(170, 50);

    public void Register(GalleryRegistry gallery)
    {
        for (var level = 1; level <= 7; level++)
        {
            var (wall, floor) = (InteriorTable.FirstWall + level - 1, InteriorTable.FirstFloor + level - 1);
            gallery.Add($"Interior/Room {level} (wall {wall}, floor {floor})", stage => BuildRoom(stage, wall, floor));
        }
        gallery.Add("Interior/Panel pages", BuildPanel);
    }

    private static void BuildRoom(Transform stage, int wall, int floor)
    {
        stage.gameObject.AddComponent<InteriorGallerySandbox>().Enter(rank: TopRank, gold: 0, funitures: FunitureTable.MaxCount);
        UIInteriorList.WALL_EQUIP_INDEX = wall;
        UIInteriorList.FLOOR_EQUIP_INDEX = floor;

        var whole = Hall(stage, "WholeHall", new Vector2(0, 200), HallScale, new RectF(0, -HallSize.Y, HallSize.X, HallSize.Y));
        ShowRoom(whole, wall, floor);
        // The middle section: the second tank with the second piece of each kind.
        var detail = Hall(stage, "Section", new Vector2(0, -150), DetailScale, new RectF(1060, -720, 1120, 540));
        ShowRoom(detail, wall, floor);
        AddLabel(stage, $"{UIInteriorList.GetInteriorName(wall)} + {UIInteriorList.GetInteriorName(floor)}: tips +{InteriorTable.PairTip(wall, floor)}%",
            new Vector2(0, 82), new Vector2(900, 30), 22, Palette.Navy);
    }

    // The hall's content as the game builds it (x 0..3200, y 0..−720), scaled, with the part of it in
    // <paramref name="shown"/> centred on <paramref name="centre"/> of the stage.
    private static InteriorManager Hall(Transform stage, string name, Vector2 centre, float scale, RectF shown)
    {
        var middle = new Vector2(shown.X + shown.Width / 2, shown.Y + shown.Height / 2);
        var screen = AddNode(stage, name, centre - middle * scale);
        screen.transform.localScale = new Vector3(scale, scale, 1);
        var panel = screen.AddComponent<Panel>();
        (panel.clipping, panel.clipRect, panel.depth) = (true, shown, 1);
        var content = AddNode(screen.transform, "HallContent", Vector2.Zero).transform;
        AddImage(content, "ui/white", new Vector2(HallSize.X / 2, -HallSize.Y / 2), HallSize, tint: Color.FromHex("#9AD6E2"));
        var interior = InteriorManager.Create(content);
        for (var tile = 0; tile < 3; tile++)
        {
            var width = tile < 2 ? 1280 : 640;
            var picture = tile == 0 ? "view/hall_fixtures" : $"view/hall_fixtures_{(tile + 1).ToString(CultureInfo.InvariantCulture)}";
            AddImage(content, picture, new Vector2(tile * 1280 + width / 2f, -HallSize.Y / 2), new Vector2(width, HallSize.Y));
        }
        UIBowlHall.Create(content, null);
        interior.PlaceFunitures(content);
        return interior;
    }

    // What the game manager does on equipping: only the equipped wall and floor shown, the garland with wall 16.
    private static void ShowRoom(InteriorManager interior, int wall, int floor)
    {
        for (var i = 0; i < interior.g_InteriorWALL.Length; i++)
            interior.g_InteriorWALL[i]?.SetActive(i == wall - InteriorTable.FirstWall);
        for (var i = 0; i < interior.g_InteriorFLOOR.Length; i++)
            interior.g_InteriorFLOOR[i]?.SetActive(i == floor - InteriorTable.FirstFloor);
        interior.g_InteriorWallDeco_06?.SetActive(wall == InteriorTable.DecoratedWall);
    }

    private static void BuildPanel(Transform stage)
    {
        stage.gameObject.AddComponent<InteriorGallerySandbox>().Enter(rank: 6, gold: 120_000, funitures: 1);
        var screen = AddNode(stage, "Screen", new Vector2(0, 34));
        screen.transform.localScale = new Vector3(PanelScale, PanelScale, 1);
        AddImage(screen.transform, "ui/white", Vector2.Zero, Canvas.referenceSize, tint: Palette.Water);
        var hud = CommonInfo.Create(screen.transform);
        var panel = UIIntegrationManager.Create(screen.transform, hud);
        // The gallery's list stays usable beside the panel.
        panel.GetComponent<Panel>()!.modal = false;
        panel.ShowPanel();
        panel._tabButton?.SetTab(2);
        GlobalToast_UGUI.Create(screen.transform);

        (string Skin, string Caption, Action Click)[] buttons =
        [
            ("confirm", "+1,000,000 gold", () => hud.SetGold(1_000_000)),
            ("plain", "Rank up", () => ChangeRank(panel, hud, +1)),
            ("cancel", "Rank down", () => ChangeRank(panel, hud, -1)),
        ];
        var x = -(buttons.Length - 1) * (ButtonSize.X + 12) / 2;
        foreach (var (skin, caption, click) in buttons)
        {
            AddButton(stage, skin, caption, new Vector2(x, -280), ButtonSize, click);
            x += ButtonSize.X + 12;
        }
    }

    private static void ChangeRank(UIIntegrationManager panel, CommonInfo hud, int change)
    {
        UIInvestManager.m_iInvestLevel = Math.Clamp(UIInvestManager.m_iInvestLevel + change, 1, TopRank);
        hud.MyRank();
        // Showing the panel again brings the marks and notices up to date, as it is in the game.
        panel.gameObject.SetActive(false);
        panel.gameObject.SetActive(true);
    }

    /// <summary>A fresh store with a new aquarium's interior, the tanks at a middle level and the furniture asked for.</summary>
    private sealed class InteriorGallerySandbox : GallerySandbox
    {
        private int _previousRank;
        private (int Wall, int Floor) _previousEquip;
        private readonly int[] _previousHave = new int[InteriorTable.IndexCount];
        private readonly int[] _previousFunitures = new int[FunitureTable.KindCount + 1];
        private int[] _previousTanks = [];

        public void Enter(int rank, long gold, int funitures)
        {
            _previousRank = UIInvestManager.m_iInvestLevel;
            _previousEquip = (UIInteriorList.WALL_EQUIP_INDEX, UIInteriorList.FLOOR_EQUIP_INDEX);
            UIInteriorList.m_iInteriorHaveCount.CopyTo(_previousHave);
            UIFunitureList.m_iFunitureCount.CopyTo(_previousFunitures);
            _previousTanks = [.. UIBowlManager.m_iBowlUpgradeLevel];

            UseFreshStore();
            ShowIn("English");
            UIInvestManager.m_iInvestLevel = rank;
            Global.MY_GOLD = gold.ToString(CultureInfo.InvariantCulture);
            Array.Clear(UIInteriorList.m_iInteriorHaveCount);
            UIInteriorList.SetInteriorHaveCount(InteriorTable.FirstWall, 1);
            UIInteriorList.SetInteriorHaveCount(InteriorTable.FirstFloor, 1);
            (UIInteriorList.WALL_EQUIP_INDEX, UIInteriorList.FLOOR_EQUIP_INDEX) = (InteriorTable.FirstWall, InteriorTable.FirstFloor);
            for (var kind = 1; kind <= FunitureTable.KindCount; kind++)
                UIFunitureList.SetFunitureCount(kind, funitures);
            for (var zone = 0; zone < FishManager.ZoneCount; zone++)
                UIBowlManager.SetBowlUpgradeLevel(UIBowlManager.TankUpgradeIndex(zone), TankLevel);
        }

        protected override void RestoreState()
        {
            UIInvestManager.m_iInvestLevel = _previousRank;
            // The mirrors only: the player's store never saw the scene's values.
            (GameState.Running.Interior.WallEquip, GameState.Running.Interior.FloorEquip) = _previousEquip;
            _previousTanks.CopyTo(UIBowlManager.m_iBowlUpgradeLevel, 0);
            _previousHave.CopyTo(UIInteriorList.m_iInteriorHaveCount);
            _previousFunitures.CopyTo(UIFunitureList.m_iFunitureCount);
        }
    }
}
