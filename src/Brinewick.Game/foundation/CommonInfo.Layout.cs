using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.Rendering;
using Brinewick.Engine.Tweens;
using Brinewick.Engine.UI;

namespace Brinewick.Game;

public sealed partial class CommonInfo
{
    /// <summary>The resting scale of the value labels: the end of their pulse.</summary>
    public const float LabelRestScale = 0.3f;

    // Sizes of the labels as they appear; the labels are built larger and rest at LabelRestScale.
    private const float ShownFontSize = 27f;
    private const float ShownOutline = 3f;
    private const float ShownLabelHeight = 36f;
    private const float PlateHeight = 48f;
    private const float PearlAppearSeconds = 0.35f;

    private static readonly Color ValueOutline = Color.FromHex("#0E3B5C");
    private static readonly Color RankColor = Color.FromHex("#FFE08A");

    private static readonly string[] MedalPictures = [.. Enumerable.Range(0, 9).Select(medal => $"ui/medal_{medal}")];

    // Centres on the 1280×720 canvas (y up): rank and manage value at the top left, the two currencies at the top
    // right, leaving the middle of the strip to the day's values.
    private static readonly Vector2 RankPlate = new(-530, 322);
    private static readonly Vector2 ManagePlate = new(-345, 322);
    private static readonly Vector2 GoldPlate = new(305, 322);
    private static readonly Vector2 PearlPlate = new(522, 322);

    /// <summary>
    /// Builds the HUD along the top of the canvas under <paramref name="parent"/>: the rank medal with its number,
    /// the manage value, gold and pearls, each on a plate with its icon. The heart icon belongs to the heart
    /// display, which hands it to <see cref="image_Heart"/>.
    /// </summary>
    public static CommonInfo Build(Transform parent)
    {
        var root = Child(parent, nameof(CommonInfo), Vector2.Zero);
        var hud = root.AddComponent<CommonInfo>();
        hud.sprite_Medal = [.. MedalPictures];

        (hud.image_Rank, hud.lbl_myRank) = BuildRank(root.transform);
        (_, hud.lbl_manageValue) = BuildPlate(root.transform, "ManageValue", ManagePlate, 200, "icon/manage", 46);
        (_, hud.lbl_myGold) = BuildPlate(root.transform, "Gold", GoldPlate, 240, "icon/gold", 54);
        (hud.image_Pearl, hud.lbl_myPearl) = BuildPlate(root.transform, "Pearl", PearlPlate, 190, "icon/pearl", 50);
        AddAppear(hud.image_Pearl);
        return hud;
    }

    // The medal overhangs the left end of a short plate that carries the rank number.
    private static (Image Medal, Label Rank) BuildRank(Transform parent)
    {
        var plate = Picture(parent, "Rank", "ui/hud_bar", RankPlate, new Vector2(120, PlateHeight), ImageType.Sliced);
        var rank = ValueLabel(plate.transform, new Vector2(22, 0), 62);
        rank.color = RankColor;
        var medal = Picture(plate.transform, "Medal", MedalPictures[0], new Vector2(-62, -3), new Vector2(60, 73));
        return (medal, rank);
    }

    // A plate with its icon on the left end and the value centred in the rest.
    private static (Image Icon, Label Value) BuildPlate(Transform parent, string name, Vector2 centre, float width, string icon, float iconSize)
    {
        var plate = Picture(parent, name, "ui/hud_bar", centre, new Vector2(width, PlateHeight), ImageType.Sliced);
        var iconX = -width / 2 + iconSize / 2 - 6;
        var image = Picture(plate.transform, "Icon", icon, new Vector2(iconX, 1), new Vector2(iconSize, iconSize));
        var valueLeft = iconX + iconSize / 2 + 4;
        var valueWidth = width / 2 - 14 - valueLeft;
        var value = ValueLabel(plate.transform, new Vector2(valueLeft + valueWidth / 2, 1), valueWidth);
        return (image, value);
    }

    private static Label ValueLabel(Transform parent, Vector2 centre, float shownWidth)
    {
        var label = Child(parent, "Value", centre).AddComponent<Label>();
        label.transform.localScale = new Vector3(LabelRestScale);
        label.size = new Vector2(shownWidth, ShownLabelHeight) / LabelRestScale;
        label.fontSize = ShownFontSize / LabelRestScale;
        label.minFontSize = ShownFontSize / 2 / LabelRestScale;
        label.wrap = false;
        label.overflow = TextOverflow.Shrink;
        label.horizontalAlign = HorizontalAlign.Center;
        label.verticalAlign = VerticalAlign.Middle;
        label.outlineColor = ValueOutline;
        label.outlineWidth = ShownOutline / LabelRestScale;
        return label;
    }

    // The icon pops in from small each time it is shown.
    private static void AddAppear(Image icon)
    {
        var pop = icon.gameObject.AddComponent<TweenScale>();
        (pop.from, pop.to, pop.duration, pop.method) = (new Vector3(0.5f), Vector3.One, PearlAppearSeconds, EaseMethod.BounceOut);
        icon.gameObject.AddComponent<TweenReset>().ts = pop;
    }

    private static Image Picture(Transform parent, string name, string picture, Vector2 centre, Vector2 size,
        ImageType type = ImageType.Simple)
    {
        var image = Child(parent, name, centre).AddComponent<Image>();
        image.sprite = picture;
        image.type = type;
        image.size = size;
        image.raycastTarget = false;
        return image;
    }

    private static GameObject Child(Transform parent, string name, Vector2 position)
    {
        var child = new GameObject(name);
        child.transform.SetParent(parent, worldPositionStays: false);
        child.transform.localPosition = new Vector3(position, 0);
        return child;
    }
}
