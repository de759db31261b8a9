using System.Collections.Immutable;
using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.Rendering;
using Brinewick.Engine.Tweens;
using Brinewick.Engine.UI;
using static Brinewick.Game.Presentation.Nodes;

namespace Brinewick.Game.UI;

public sealed partial class UIManager
{
    // Drawing depths inside the game canvas: the strip's views, then what floats over them, all under the day
    // loop's touch blocker; the fade covers everything but the calendar and the popups.
    public const int HallDepth = 0;
    public const int SideViewDepth = 2;
    public const int ZoneViewDepth = 4;
    public const int AudienceDepth = 6;
    public const int NavigationDepth = 10;
    public const int FadeDepth = 250;

    // A view's picture fills the screen; its colour reaches a little further, so a slide shows no gap between the
    // park and the hall, which sit further apart than a screen.
    private static readonly Vector2 ViewSize = new(1280, 720);
    private static readonly Vector2 ViewBaseSize = new(1600, 720);

    // The hall's fixed parts (entrance, niches, pillars, end wall) are three pictures side by side, from the lake
    // section's left edge to the deep-sea tank's end wall, over the interior's wall and floor.
    private static readonly ImmutableArray<(string Picture, float Left, float Width)> HallTiles =
    [
        ("view/hall_fixtures", -640, 1280),
        ("view/hall_fixtures_2", 640, 1280),
        ("view/hall_fixtures_3", 1920, 640),
    ];
    private static readonly Vector2 HallSize = new(3200, 720);
    private const float HallLeft = -640;

    private static readonly Vector2 NavButtonSize = new(96, 96);
    private const float NavX = 640 - 70;
    private const float NavY = -30;
    private const float SecondNavY = NavY + 120;

    private static readonly Vector2 ZoneCardSize = new(300, 220);
    private static readonly Vector2 ZonePictureSize = new(270, 160);
    private const float ZoneCardGap = 340;
    private const float ZoneCardY = -60;

    private static readonly Vector2 ViewerBubbleSize = new(250, 78);
    private static readonly Vector2 FirstViewer = new(-440, -250);
    private const float ViewerGap = 290;

    // The audience chats in the visitors' own words.
    private static readonly ImmutableArray<int> ViewerTalkTexts = [172, 174, 184, 192];

    // While a view's picture is missing its place is filled with a colour of its own, so the strip still reads.
    private static readonly Color HallColor = Color.FromHex("#9AD6E2");
    private static readonly Color ParkColor = Color.FromHex("#7CC96B");
    private static readonly ImmutableArray<Color> ZoneColors =
        [Color.FromHex("#4FA89A"), Color.FromHex("#2F6FB0"), Palette.DeepWater];

    private static readonly ImmutableArray<string> ZonePictures = ["view/fishing_lake", "view/fishing_ocean", "view/fishing_deepsea"];

    /// <summary>
    /// Builds the view manager under <paramref name="canvasRoot"/> (an object at the origin of a canvas): the strip
    /// with the park, the aquarium hall with its scroll view, the fishing park with its zone choices and the three
    /// zones; the navigation buttons; the streaming audience; the fade. Every view but the aquarium starts hidden.
    /// </summary>
    public static UIManager Create(Transform canvasRoot)
    {
        ArgumentNullException.ThrowIfNull(canvasRoot);
        var manager = Node(canvasRoot, nameof(UIManager), Vector2.Zero).AddComponent<UIManager>();
        var strip = Node(canvasRoot, "MainGame", Vector2.Zero);
        strip.AddComponent<Panel>().depth = HallDepth;
        manager.t_MainGame = strip.transform;
        manager._tweenPosition_MainGame = SlideTween(strip);
        strip.AddComponent<ViewStripDrag>().manager = manager;

        BuildHall(manager, strip.transform);
        manager.Panel_AcuaParks = [BuildPark(strip.transform)];
        manager.Panel_FishingPark = BuildFishingPark(manager, strip.transform);
        manager.fishingZoneViews = [.. ZonePictures.Select((picture, i) => BuildZone(strip.transform, i, picture))];
        BuildNavigation(manager, canvasRoot);
        manager._streamingChar = BuildAudience(canvasRoot);
        manager._tweenAlpha_FadeView = BuildFade(canvasRoot);
        manager.sprite_Currency = ["icon/gold", "icon/pearl"];
        manager.sprite_GuestEventBalloon = EventBalloon.BalloonPictures();

        manager._eventAcuaPark.Add(manager.CompleteAcuaPark);
        manager._eventAcuarium.Add(manager.CompleteAcuarium);
        // The fishing park is no view of its own: its slide offers the way back and leaves the view NONE.
        manager._eventOcean.Add(manager.CompleteFishingPark);
        return manager;
    }

    private static TweenPosition SlideTween(GameObject strip)
    {
        var slide = strip.AddComponent<TweenPosition>();
        slide.method = EaseMethod.EaseInOut;
        // Moving between views is the interface's own motion: it takes the same real time at any game speed.
        slide.ignoreTimeScale = true;
        slide.enabled = false;
        return slide;
    }

    // The hall's scroll view stays off until the game manager opens more zones and sizes its content.
    private static void BuildHall(UIManager manager, Transform strip)
    {
        var scroll = Node(strip, "MainGameScroll", new Vector2(HallLeft + HallSize.X / 2, 0)).AddComponent<ScrollView>();
        (scroll.size, scroll.horizontal, scroll.vertical) = (HallSize, true, false);
        var content = Node(scroll.transform, "MainGameContent", Vector2.Zero);
        scroll.content = content.transform;
        scroll.contentSize = HallSize;
        scroll.enabled = false;
        Picture(content.transform, "HallBase", "ui/white", new Vector2(HallSize.X / 2, -HallSize.Y / 2), HallSize).color = HallColor;
        InteriorManager.Create(content.transform);
        foreach (var (picture, left, width) in HallTiles)
            Backdrop(content.transform, picture, new Vector2(left - HallLeft + width / 2, -HallSize.Y / 2), new Vector2(width, HallSize.Y));
        (manager._mainGameScrollRect, manager.rect_MainGameContent) = (scroll, content.transform);
    }

    private static GameObject BuildPark(Transform strip)
    {
        var park = SideView(strip, "Panel_AcuaPark", -ParkX, SideViewDepth);
        ViewBackdrop(park.transform, "view/park", ParkColor);
        park.SetActive(false);
        return park;
    }

    private static GameObject BuildFishingPark(UIManager manager, Transform strip)
    {
        var fishingPark = SideView(strip, "Panel_FishingPark", -FishingParkX, SideViewDepth);
        ViewBackdrop(fishingPark.transform, "view/fishing_park", Palette.LightWater);
        for (var zone = LakeZone; zone <= DeepSeaZone; zone++)
            ZoneCard(manager, fishingPark.transform, zone);
        fishingPark.SetActive(false);
        return fishingPark;
    }

    private static GameObject BuildZone(Transform strip, int index, string picture)
    {
        var zone = SideView(strip, $"FishingZone{index + 1}", -FishingParkX, ZoneViewDepth);
        ViewBackdrop(zone.transform, picture, ZoneColors[index]);
        zone.SetActive(false);
        return zone;
    }

    // A zone to choose: its picture in a frame, and over a locked zone the medal of the rank that opens it.
    private static void ZoneCard(UIManager manager, Transform fishingPark, int zone)
    {
        var at = new Vector2((zone - OceanZone) * ZoneCardGap, ZoneCardY);
        var frame = Picture(fishingPark, $"Zone{zone}", "ui/frame_cream", at, ZoneCardSize, ImageType.Sliced);
        var button = frame.gameObject.AddComponent<Button>();
        button.onClick += () => manager.GotoTheOcean(zone);
        var thumbnail = Picture(frame.transform, "Picture", "ui/white", Vector2.Zero, ZonePictureSize);
        (thumbnail.color, thumbnail.raycastTarget) = (ZoneColors[zone - 1], false);
        Backdrop(thumbnail.transform, ZonePictures[zone - 1], Vector2.Zero, ZonePictureSize)?.raycastTarget = false;

        var card = frame.gameObject.AddComponent<FishingZoneButton>();
        card.iZone = zone;
        card.g_Lock = ZoneLock(frame.transform, zone);
    }

    private static GameObject ZoneLock(Transform card, int zone)
    {
        var shade = Picture(card, "Lock", "ui/white", Vector2.Zero, ZonePictureSize);
        (shade.color, shade.raycastTarget) = (Palette.Navy.WithAlpha(0.6f), false);
        var level = ZoneRules.OpeningRank(zone - LakeZone);
        var medal = Picture(shade.transform, "Medal", $"ui/medal_{CommonInfo.MedalOf(level)}", new Vector2(-40, 0),
            new Vector2(64, 80));
        medal.raycastTarget = false;
        var rank = Text(shade.transform, level.ToString(System.Globalization.CultureInfo.InvariantCulture),
            new Vector2(40, -2), new Vector2(90, 70), 54);
        (rank.outlineColor, rank.outlineWidth) = (Palette.Navy, 4);
        shade.gameObject.SetActive(false);
        return shade.gameObject;
    }

    // Left-hand buttons point left and right-hand ones right; the double arrow goes all the way back to the aquarium.
    private static void BuildNavigation(UIManager manager, Transform canvasRoot)
    {
        var layer = Node(canvasRoot, "Navigation", Vector2.Zero);
        layer.AddComponent<Panel>().depth = NavigationDepth;
        var at = layer.transform;
        manager.g_AcuaParkGoBTN = NavButton(at, "g_AcuaParkGoBTN", "ui/speed_1", left: true, NavY, manager.GotoTheAcuaPark);
        manager.g_FishingParkGoBTN = NavButton(at, "g_FishingParkGoBTN", "ui/speed_1", left: false, NavY, manager.GotoTheFishingPark);
        manager.g_AcuariumGoBTN = NavButton(at, "g_AcuariumGoBTN", "ui/speed_1", left: false, NavY, () => manager.GotoTheAcuarium(0));
        manager.g_AcuariumGoBTN_LEFT = NavButton(at, "g_AcuariumGoBTN_LEFT", "ui/speed_2", left: true, NavY, () => manager.GotoTheAcuarium(1));
        manager.g_FishingParkGoBTN_LEFT = NavButton(at, "g_FishingParkGoBTN_LEFT", "ui/speed_1", left: true, SecondNavY,
            manager.GotoTheFishZone_Fishing);
    }

    private static GameObject NavButton(Transform parent, string name, string picture, bool left, float y, Action click)
    {
        var image = Picture(parent, name, picture, new Vector2(left ? -NavX : NavX, y), NavButtonSize);
        image.flipX = left;
        image.gameObject.AddComponent<Button>().onClick += click;
        image.gameObject.SetActive(false);
        return image.gameObject;
    }

    private static UIStreamIngChar[] BuildAudience(Transform canvasRoot)
    {
        var layer = Node(canvasRoot, "StreamingAudience", Vector2.Zero);
        layer.AddComponent<Panel>().depth = AudienceDepth;
        return [.. ViewerTalkTexts.Select((text, i) => Viewer(layer.transform, i, text))];
    }

    // A viewer pops in with a bounce; face and hair are filled in from the visitors' looks as it appears.
    private static UIStreamIngChar Viewer(Transform parent, int index, int talkText)
    {
        var node = Node(parent, $"Viewer{index + 1}", FirstViewer + new Vector2(index * ViewerGap, 0));
        var viewer = node.AddComponent<UIStreamIngChar>();
        var bubble = Picture(node.transform, "Bubble", "review/bubble", new Vector2(20, 0), ViewerBubbleSize,
            ImageType.Sliced);
        bubble.raycastTarget = false;
        viewer.text_Talk = Text(bubble.transform, Cs_Localization_UITEXT.GetGameText(talkText, "", "", ""),
            Vector2.Zero, ViewerBubbleSize - new Vector2(36, 20), 20);
        (viewer.text_Talk.color, viewer.text_Talk.overflow, viewer.text_Talk.minFontSize) = (Palette.Navy, TextOverflow.Shrink, 12);
        viewer.image_StreamFace = Picture(node.transform, "Face", null, new Vector2(-130, 0), new Vector2(56, 50));
        viewer.image_StreamHair = Picture(viewer.image_StreamFace.transform, "Hair", null, Vector2.Zero, new Vector2(64, 72));

        var pop = node.AddComponent<TweenScale>();
        (pop.from, pop.to, pop.duration, pop.method) = (new Vector3(0.3f), Vector3.One, 0.35f, EaseMethod.BounceOut);
        node.AddComponent<TweenReset>().ts = pop;
        node.SetActive(false);
        return viewer;
    }

    // The fade also takes every press while it shows, so nothing is tapped half-way through a switch.
    private static TweenAlpha BuildFade(Transform canvasRoot)
    {
        var layer = Node(canvasRoot, "FadeView", Vector2.Zero);
        layer.AddComponent<Panel>().depth = FadeDepth;
        var cover = Picture(layer.transform, "Cover", "ui/white", Vector2.Zero, Canvas.referenceSize);
        cover.color = Palette.DeepWater.WithAlpha(0f);
        var fade = cover.gameObject.AddComponent<TweenAlpha>();
        fade.enabled = false;
        cover.gameObject.SetActive(false);
        return fade;
    }

    private static GameObject SideView(Transform strip, string name, float x, int depth)
    {
        var view = Node(strip, name, new Vector2(x, 0));
        view.AddComponent<Panel>().depth = depth;
        return view;
    }

    // The colour is the view's hit area for dragging the strip, and what shows while the picture is missing.
    private static void ViewBackdrop(Transform view, string picture, Color color)
    {
        Picture(view, "Base", "ui/white", Vector2.Zero, ViewBaseSize).color = color;
        Backdrop(view, picture, Vector2.Zero, ViewSize);
    }

    /// <summary>The picture, when the art kit has it; an unknown name adds nothing rather than a warning each build.</summary>
    private static Image? Backdrop(Transform parent, string picture, Vector2 position, Vector2 size)
    {
        var known = CanvasSystem.For(parent.gameObject.Runtime).pictures.TryGet(picture, out _);
        return known ? Picture(parent, picture, picture, position, size) : null;
    }

    private static Image Picture(Transform parent, string name, string? picture, Vector2 position, Vector2 size,
        ImageType type = ImageType.Simple)
    {
        var image = Node(parent, name, position).AddComponent<Image>();
        (image.sprite, image.type, image.size) = (picture, type, size);
        return image;
    }

    private static Label Text(Transform parent, string text, Vector2 position, Vector2 size, float fontSize)
    {
        var label = Node(parent, "Text", position).AddComponent<Label>();
        (label.text, label.size, label.fontSize) = (text, size, fontSize);
        (label.horizontalAlign, label.verticalAlign) = (HorizontalAlign.Center, VerticalAlign.Middle);
        label.color = Color.white;
        return label;
    }
}
