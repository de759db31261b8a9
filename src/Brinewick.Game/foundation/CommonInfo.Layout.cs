using System.Collections.Immutable;
using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.Rendering;
using Brinewick.Engine.Tweens;
using Brinewick.Engine.UI;
using static Brinewick.Game.Presentation.Nodes;

namespace Brinewick.Game.Foundation;

public sealed partial class CommonInfo
{
    /// <summary>The resting scale of the value labels: the end of their pulse.</summary>
    public const float LabelRestScale = 0.3f;

    // Sizes of the labels as they appear; the labels are built larger and rest at LabelRestScale.
    private const float ShownFontSize = 27f;
    private const float ShownSmallFontSize = 24f;
    private const float ShownOutline = 3f;
    private const float ShownLabelHeight = 36f;
    private const float PlateHeight = 48f;
    private const float SmallPlateHeight = 42f;
    private const float AppearSeconds = 0.35f;
    private const float BadgeHeight = 36f;
    private const float BadgeFontSize = 18f;
    private const int PearlBursts = 3;

    private static readonly ImmutableArray<string> MedalPictures = [.. Enumerable.Range(0, 9).Select(medal => $"ui/medal_{medal}")];
    private static readonly Vector2 MedalSize = new Vector2(64, 80) * 0.8f;

    // Centres on the 1280×720 canvas (y up). The top row holds the rank, the manage value and the ticket price it
    // sets on the left and the two currencies on the right, leaving its middle to the day and the clock; the row
    // beneath holds the aquarium's day-to-day values, the calendar's button and the popularity badges.
    private const float TopRow = 326;
    private const float SecondRow = 273;
    // Plates stand at least 18 apart, as the icons overhang their left ends.
    private static readonly Vector2 RankPlate = new(-550, TopRow);
    private static readonly Vector2 ManagePlate = new(-397, TopRow);
    private static readonly Vector2 TicketPlate = new(-219, TopRow);
    private static readonly Vector2 GoldPlate = new(322, TopRow);
    private static readonly Vector2 PearlPlate = new(547, TopRow);
    private static readonly Vector2 HeartPlate = new(-575, SecondRow);
    private static readonly Vector2 CleanPlate = new(-441, SecondRow);
    private static readonly Vector2 KindPlate = new(-301, SecondRow);
    private static readonly Vector2 PopularPlate = new(-167, SecondRow);
    // The badges stand clear of the calendar's button, which follows the popularity plate.
    private static readonly Vector2 DayBadge = new(30, SecondRow);
    private static readonly Vector2 ShowBadge = new(150, SecondRow);
    private static readonly Vector2 SpeedButton = new(598, SecondRow - 8);

    /// <summary>The HUD's labels of the aquarium-wide values the game manager keeps, built with the HUD.</summary>
    public AquariumValueLabels? aquariumValues { get; private set; }

    /// <summary>The HUD's speed button, built with the HUD.</summary>
    public GameSpeedButton? speedButton { get; private set; }

    /// <summary>The bursts the pearl counter gives off when pearls are gained, built with the HUD for the game manager.</summary>
    public ObjectPool? pearlBurst { get; private set; }

    /// <summary>
    /// Builds the HUD along the top of the canvas under <paramref name="parent"/>: the rank medal with its number,
    /// the manage value, the ticket price, gold and pearls, and beneath them heart, cleanliness, kindness and
    /// popularity with its day and show badges, each on a plate with its icon, the speed button under the pearls and
    /// the pearls' bursts over their icon. The aquarium values are shown by the game manager once
    /// <see cref="HandAquariumLabelsTo"/> gave it their labels.
    /// </summary>
    public static CommonInfo Create(Transform parent)
    {
        var root = Node(parent, nameof(CommonInfo), Vector2.Zero);
        var hud = root.AddComponent<CommonInfo>();
        hud.sprite_Medal = [.. MedalPictures];
        var at = root.transform;

        (hud.image_Rank, hud.lbl_myRank) = BuildRank(at);
        (_, hud.lbl_manageValue) = BuildPlate(at, "ManageValue", ManagePlate, 170, "icon/manage", 46);
        var (_, ticketPrice) = BuildPlate(at, "TicketPrice", TicketPlate, 150, "icon/ticket", 46);
        (_, hud.lbl_myGold) = BuildPlate(at, "Gold", GoldPlate, 250, "icon/gold", 54);
        (hud.image_Pearl, hud.lbl_myPearl) = BuildPlate(at, "Pearl", PearlPlate, 165, "icon/pearl", 50);
        AddAppear(hud.image_Pearl);
        hud.pearlBurst = PearlBurstPrefab.Pool(OverIcon(hud.image_Pearl), PearlBursts);

        Label heart;
        (hud.image_Heart, heart) = BuildPlate(at, "Heart", HeartPlate, 110, "icon/heart", 42, small: true);
        AddAppear(hud.image_Heart);
        var (_, clean) = BuildPlate(at, "Clean", CleanPlate, 122, "icon/clean", 40, small: true);
        var (_, kind) = BuildPlate(at, "Kind", KindPlate, 122, "icon/kind", 40, small: true);
        var (_, popular) = BuildPlate(at, "Popular", PopularPlate, 110, "icon/popular", 40, small: true);
        hud.aquariumValues = new AquariumValueLabels(heart, clean, kind, popular, ticketPrice, BuildPopularBadges(at));
        hud.speedButton = GameSpeedButton.Create(at, SpeedButton);
        return hud;
    }

    // The medal overhangs the left end of a short plate that carries the rank number.
    private static (Image Medal, Label Rank) BuildRank(Transform parent)
    {
        var plate = Picture(parent, "Rank", "ui/hud_bar", RankPlate, new Vector2(100, PlateHeight), ImageType.Sliced);
        var rank = ValueLabel(plate.transform, new Vector2(16, 1), 52, ShownFontSize);
        rank.color = Palette.PaleGold;
        var medal = Picture(plate.transform, "Medal", MedalPictures[0], new Vector2(-56, -2), MedalSize);
        return (medal, rank);
    }

    // A plate with its icon on the left end and the value centred in the rest.
    private static (Image Icon, Label Value) BuildPlate(Transform parent, string name, Vector2 centre, float width,
        string icon, float iconSize, bool small = false)
    {
        var height = small ? SmallPlateHeight : PlateHeight;
        var plate = Picture(parent, name, "ui/hud_bar", centre, new Vector2(width, height), ImageType.Sliced);
        var iconX = -width / 2 + iconSize / 2 - 6;
        var image = Picture(plate.transform, "Icon", icon, new Vector2(iconX, 1), new Vector2(iconSize, iconSize));
        var valueLeft = iconX + iconSize / 2 + 2;
        var valueWidth = width / 2 - 12 - valueLeft;
        var value = ValueLabel(plate.transform, new Vector2(valueLeft + valueWidth / 2, 1), valueWidth,
            small ? ShownSmallFontSize : ShownFontSize);
        return (image, value);
    }

    // Badges 0..2 (Saturday, Sunday, public holiday) share one spot, as at most one of them is shown; the show's
    // badge sits beside it. Saturday is blue and the holidays red, as on a calendar. All start hidden: the game
    // manager shows the ones that apply.
    private static GameObject[] BuildPopularBadges(Transform parent)
    {
        GameObject[] badges =
        [
            DayBadgeOf(parent, "Saturday", TextIds.Saturday, "ui/button_plain"),
            DayBadgeOf(parent, "Sunday", TextIds.Sunday, "ui/button_cancel"),
            DayBadgeOf(parent, "PublicHoliday", TextIds.PublicHoliday, "ui/button_cancel"),
            ShowBadgeOf(parent),
        ];
        foreach (var badge in badges)
            badge.SetActive(false);
        return badges;
    }

    private static GameObject DayBadgeOf(Transform parent, string name, int text, string picture)
    {
        var chip = Picture(parent, name, picture, DayBadge, new Vector2(116, BadgeHeight), ImageType.Sliced);
        var label = Node(chip.transform, "Text", new Vector2(0, 1)).AddComponent<Label>();
        label.text = Cs_Localization_UITEXT.GetGameText(text, "", "", "");
        label.size = new Vector2(100, BadgeHeight - 6);
        label.fontSize = BadgeFontSize;
        label.minFontSize = 11;
        label.wrap = false;
        label.overflow = TextOverflow.Shrink;
        label.horizontalAlign = HorizontalAlign.Center;
        label.verticalAlign = VerticalAlign.Middle;
        label.outlineColor = Color.black.WithAlpha(0.35f);
        label.outlineWidth = 1.5f;
        return chip.gameObject;
    }

    // A golden sparkle: the park show's extra crowd.
    private static GameObject ShowBadgeOf(Transform parent)
    {
        var star = Picture(parent, "Show", "fx/sparkle", ShowBadge, new Vector2(46, 46));
        star.color = Palette.Gold;
        return star.gameObject;
    }

    private static Label ValueLabel(Transform parent, Vector2 centre, float shownWidth, float shownFontSize)
    {
        var label = Node(parent, "Value", centre).AddComponent<Label>();
        label.transform.localScale = new Vector3(LabelRestScale);
        label.size = new Vector2(shownWidth, ShownLabelHeight) / LabelRestScale;
        label.fontSize = shownFontSize / LabelRestScale;
        label.minFontSize = shownFontSize / 2 / LabelRestScale;
        label.wrap = false;
        label.overflow = TextOverflow.Shrink;
        label.horizontalAlign = HorizontalAlign.Center;
        label.verticalAlign = VerticalAlign.Middle;
        label.outlineColor = Palette.DeepWater;
        label.outlineWidth = ShownOutline / LabelRestScale;
        return label;
    }

    // A point on the icon's plate at the icon's centre, drawn over the plate's icon and value: the icon's own pop
    // and its restarts leave what sits here alone.
    private static Transform OverIcon(Image icon) =>
        Node(icon.transform.parent!, icon.name + "Effects", icon.transform.localPosition).transform;

    // The icon pops in from small each time it is shown.
    private static void AddAppear(Image icon)
    {
        var pop = icon.gameObject.AddComponent<TweenScale>();
        (pop.from, pop.to, pop.duration, pop.method, pop.ignoreTimeScale) =
            (new Vector3(0.5f), Vector3.One, AppearSeconds, EaseMethod.BounceOut, true);
        icon.gameObject.AddComponent<TweenReset>().ts = pop;
    }

    private static Image Picture(Transform parent, string name, string picture, Vector2 centre, Vector2 size,
        ImageType type = ImageType.Simple)
    {
        var image = Node(parent, name, centre).AddComponent<Image>();
        image.sprite = picture;
        image.type = type;
        image.size = size;
        image.raycastTarget = false;
        return image;
    }
}
