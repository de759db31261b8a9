using System.Collections.Immutable;
using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.Rendering;
using Brinewick.Engine.UI;
using static Brinewick.Game.Presentation.Nodes;

namespace Brinewick.Game.Fish;

public sealed partial class UIBowlHall
{
    // The deep-sea tank's bounds are a third larger than the others'; drawn at three quarters it fits its alcove.
    private static readonly ImmutableArray<float> TankScales = [1f, 1f, 0.75f];

    // In the hall content's units (origin at the hall's top-left corner, y up): the alcoves' centres and the top
    // of the plinth's cap the tanks stand on, and the plinth's front where the name plates hang.
    private static readonly ImmutableArray<float> AlcoveX = [740, 1620, 2500];
    private const float PlinthCapY = -474;
    private const float PlateY = -500;
    private static readonly Vector2 PlateSize = new(280, 32);

    // A tank picture reaches this far past its level's swim bounds: sideways, above and below.
    private const float PictureSide = 22;
    private const float PictureTop = 28;
    private const float PictureBottom = 50;

    private const int BubbleCount = 24;
    private const float BubbleSize = 12;
    private const float ShadowHeight = 14;

    private static readonly Color Shadow = Color.black.WithAlpha(0.28f);

    /// <summary>
    /// The game scene's step for the tanks: the three tanks in the hall's alcoves, handed to the game manager as
    /// its tank pictures and fish containers (the ocean and deep-sea tanks wait hidden for their rank), and the tank
    /// management panel, registered with the view manager.
    /// </summary>
    public static void Build(GameScene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        var views = scene.views;
        var panel = UIBowlManagerContainer.Create(scene.canvas);
        if (views is not null)
            views._uiBowlManagerContainer = panel;
        if (views?.rect_MainGameContent is not { } content)
            return;
        var hall = Create(content, panel);
        for (var zone = 1; zone < ZoneCount; zone++)
            hall.t_Tank[zone]!.gameObject.SetActive(false);
        if (GameManager._incetance is { } manager)
            HandOver(hall, manager);
    }

    /// <summary>The three tanks under <paramref name="hallContent"/> (the hall's scrolling content), at their current levels.</summary>
    public static UIBowlHall Create(Transform hallContent, UIBowlManagerContainer? panel)
    {
        ArgumentNullException.ThrowIfNull(hallContent);
        var root = Node(hallContent, "Tanks", Vector2.Zero);
        var hall = root.AddComponent<UIBowlHall>();
        hall._uiBowlManagerContainer = panel;
        for (var zone = 0; zone < ZoneCount; zone++)
            BuildTank(hall, root.transform, zone);
        hall._poolBubble = BubblePool(root.transform);
        hall.ShowLevels();
        hall.LateUpdate();
        return hall;
    }

    /// <summary>The middle of zone <paramref name="zone"/>'s alcove at the top of its plinth, in the hall content's units.</summary>
    public static Vector2 AlcoveCentre(int zone) => new(AlcoveX[zone], PlinthCapY);

    /// <summary>Where zone <paramref name="zone"/>'s tank container stands at <paramref name="level"/>: its picture centred in the alcove and resting on the plinth.</summary>
    public static Vector3 TankPlace(int zone, int level)
    {
        var (left, _, right, bottom) = Bounds(zone, level);
        var scale = TankScales[zone];
        return new Vector3(AlcoveX[zone] - (left + right) / 2 * scale, PlinthCapY - (bottom - PictureBottom) * scale, 0);
    }

    private static void HandOver(UIBowlHall hall, GameManager manager)
    {
        (manager.g_Bowl01, manager.g_BowlEtc01) = (hall.g_TankLevels[0], hall.g_StandLevels[0]);
        (manager.g_Bowl02, manager.g_BowlEtc02) = (hall.g_TankLevels[1], hall.g_StandLevels[1]);
        (manager.g_Bowl03, manager.g_BowlEtc03) = (hall.g_TankLevels[2], hall.g_StandLevels[2]);
        manager.g_FishContainer = [.. hall.t_Tank.Select(tank => tank?.gameObject)];
    }

    private static void BuildTank(UIBowlHall hall, Transform root, int zone)
    {
        var tank = Node(root, $"Tank{zone}", Vector2.Zero);
        var scale = TankScales[zone];
        tank.transform.localScale = new Vector3(scale, scale, 1);
        var levels = GameManager.BowlSize.GetLength(0);
        hall.g_StandLevels[zone] = [.. Enumerable.Range(0, levels).Select(level => TankShadow(tank.transform, zone, level))];
        hall.g_TankLevels[zone] = [.. Enumerable.Range(0, levels).Select(level => TankPicture(tank.transform, zone, level))];
        hall.t_Tank[zone] = tank.transform;
        hall.text_TankName[zone] = NamePlate(hall, root, zone);
    }

    /// <summary>The size of zone <paramref name="zone"/>'s tank picture at <paramref name="level"/>, in its container's units.</summary>
    public static Vector2 TankPictureSize(int zone, int level)
    {
        var (left, top, right, bottom) = Bounds(zone, level);
        return new Vector2(right - left + 2 * PictureSide, top - bottom + PictureTop + PictureBottom);
    }

    private static GameObject TankPicture(Transform tank, int zone, int level)
    {
        var (left, top, right, bottom) = Bounds(zone, level);
        var centre = new Vector2((left + right) / 2, (top + PictureTop + bottom - PictureBottom) / 2);
        var picture = Picture(tank, UIBowlManager.TankPicture(zone, level), centre, TankPictureSize(zone, level));
        picture.gameObject.SetActive(false);
        return picture.gameObject;
    }

    // The tank's soft shadow on the plinth, as wide as the tank of that level.
    private static GameObject TankShadow(Transform tank, int zone, int level)
    {
        var (left, _, right, bottom) = Bounds(zone, level);
        var shadow = Picture(tank, "ui/gauge_back", new Vector2((left + right) / 2, bottom - PictureBottom + 2),
            new Vector2(right - left + 2 * PictureSide - 16, ShadowHeight));
        (shadow.type, shadow.color) = (ImageType.Sliced, Shadow);
        shadow.gameObject.SetActive(false);
        return shadow.gameObject;
    }

    private static Label NamePlate(UIBowlHall hall, Transform root, int zone)
    {
        var plate = Picture(root, "ui/title_bar", new Vector2(AlcoveX[zone], PlateY), PlateSize);
        (plate.name, plate.type, plate.raycastTarget) = ($"NamePlate{zone}", ImageType.Sliced, true);
        plate.gameObject.AddComponent<Button>().onClick += () => hall.OpenTankPage(zone);
        var label = Node(plate.transform, "Name", new Vector2(0, 1)).AddComponent<Label>();
        (label.size, label.fontSize, label.minFontSize) = (PlateSize - new Vector2(28, 6), 21, 12);
        (label.wrap, label.overflow) = (false, TextOverflow.Shrink);
        (label.horizontalAlign, label.verticalAlign) = (HorizontalAlign.Center, VerticalAlign.Middle);
        (label.color, label.outlineColor, label.outlineWidth) = (Palette.Cream, Palette.DeepWater, 2);
        label.fontSlot = UserInfo.m_CurrentFont.slot;
        return label;
    }

    private static ObjectPool BubblePool(Transform root)
    {
        var holder = Node(root, "Bubbles", Vector2.Zero);
        var pool = holder.AddComponent<ObjectPool>();
        pool.g_Object = [.. Enumerable.Range(0, BubbleCount).Select(_ => FishAIBubble.Create(holder.transform, BubbleSize).gameObject)];
        return pool;
    }

    private static (float Left, float Top, float Right, float Bottom) Bounds(int zone, int level)
    {
        var table = zone == 2 ? GameManager.BowlSize03 : GameManager.BowlSize;
        var row = Math.Clamp(level, 0, table.GetLength(0) - 1);
        return (table[row, 0], table[row, 1], table[row, 2], table[row, 3]);
    }

    private static Image Picture(Transform parent, string picture, Vector2 centre, Vector2 size)
    {
        var image = Node(parent, picture, centre).AddComponent<Image>();
        (image.sprite, image.size, image.raycastTarget) = (picture, size, false);
        return image;
    }
}
