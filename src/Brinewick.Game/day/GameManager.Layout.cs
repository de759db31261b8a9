using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.Rendering;
using Brinewick.Engine.Tweens;
using Brinewick.Engine.UI;
using static Brinewick.Game.Presentation.Nodes;

namespace Brinewick.Game.Day;

public sealed partial class GameManager
{
    private const float BannerSeconds = 2.2f;
    private const float BannerPopSeconds = 0.3f;
    private const float PlateHeight = 48f;
    private const float ClosingClockSecond = 540f;
    // Above the hall and the HUD of the game scene's canvas; popups and toasts have canvases of their own.
    private const int TouchBlockDepth = 40;
    // In the hall over its visitors, under the fishing zones, the navigation and the HUD.
    private const int UpdateNoticeDepth = 3;
    // The flash covers every panel and popup of the scene; the toast that follows it draws on its own canvas above.
    private const int ShutterDepth = 900;
    private const float ShutterSeconds = 0.45f;

    // On the 1280×720 canvas (y up): the day and clock in the middle of the HUD's top row, between the values on
    // the left and the currencies on the right; the open-day button in the bottom right corner where a thumb
    // rests; the banners across the upper middle of the hall.
    private static readonly Vector2 DayPlate = new(25, 326);
    private const float DayPlateWidth = 250f;
    private static readonly Vector2 OpenDayButton = new(530, -290);
    private static readonly Vector2 OpenDayButtonSize = new(190, 84);
    private static readonly Vector2 BannerCentre = new(0, 150);
    private static readonly Vector2 BannerSize = new(420, 96);
    // The notice hangs on the hall's wall left of the first tank, clear of the HUD, the booth and the navigation,
    // in hall units (the origin at the first screen's centre).
    private static readonly Vector2 UpdateNoticeCentre = new(-438, 118);
    private static readonly Vector3 HallOrigin = new(640, -360, 0);
    private static readonly Vector2 UpdateNoticeSize = new(300, 170);
    private static readonly Vector2 SpeedPictureSize = new(72);

    /// <summary>
    /// Builds the day loop's own part of the screen under <paramref name="parent"/>: the day and clock plate, the
    /// open-day button, the day-start and closing banners, the touch blocker and the camera shutter's flash. The
    /// aquarium values' labels come from the HUD, which hands them over before the manager starts; the update
    /// notice hangs in the hall (<see cref="AddUpdateNotice"/>).
    /// </summary>
    public static GameManager Create(Transform parent)
    {
        var root = Node(parent, nameof(GameManager), Vector2.Zero);
        var manager = root.AddComponent<GameManager>();

        var plate = Plate(root.transform, "DayPlate", DayPlate, new Vector2(DayPlateWidth, PlateHeight), "ui/hud_bar");
        manager.text_Day = Text(plate.transform, "Day", new Vector2(-DayPlateWidth / 2 + 50, 1), new Vector2(84, 34), 24);
        manager._gameTimer = GameTimer.Create(plate.transform, new Vector2(40, 0), 150);

        manager.g_DayOpenButton01 = BuildOpenDayButton(root.transform, manager);
        (manager.g_GameTouchBlock, manager.text_DayAlert, manager.g_AlertEnd) = BuildOverlays(root.transform);
        manager.g_CameraShutterFade = BuildShutterFade(root.transform, manager);
        return manager;
    }

    private static GameObject BuildOpenDayButton(Transform parent, GameManager manager)
    {
        var image = Plate(parent, "OpenDayButton", OpenDayButton, OpenDayButtonSize, "ui/button_confirm");
        image.raycastTarget = true;
        var button = image.gameObject.AddComponent<Button>();
        button.pressedSprite = "ui/button_confirm_pressed";
        button.onClick += manager.SetOpenPopup;

        var icon = Plate(image.transform, "Icon", new Vector2(-OpenDayButtonSize.X / 2 + 38, 4), new Vector2(54), "calendar/choice_open");
        icon.type = ImageType.Simple;
        // One line, kept off the button's rounded right end; a line break would split a word in some languages.
        var caption = Text(image.transform, "Caption", new Vector2(28, 4), new Vector2(108, 60), 22);
        caption.text = Cs_Localization_UITEXT.GetGameText(TextIds.OpenAquarium, "", "", "");
        return image.gameObject;
    }

    private static (GameObject TouchBlock, Label DayAlert, GameObject AlertEnd) BuildOverlays(Transform parent)
    {
        var block = Plate(parent, "TouchBlock", Vector2.Zero, new Vector2(1280, 720), "ui/white");
        block.color = Color.white.WithAlpha(0f);
        block.raycastTarget = true;
        var blocking = block.gameObject.AddComponent<Panel>();
        (blocking.modal, blocking.depth) = (true, TouchBlockDepth);
        block.gameObject.SetActive(false);

        var dayStart = Banner(parent, "DayStartBanner");
        var dayAlert = Text(dayStart.transform.GetChild(0), "DayAlert", new Vector2(0, 2), BannerSize - new Vector2(60, 24), 44);
        dayAlert.color = Palette.PaleGold;

        var closing = Banner(parent, "ClosingBanner");
        var closed = Text(closing.transform.GetChild(0), "Closing", new Vector2(24, 2), BannerSize - new Vector2(120, 24), 40);
        closed.text = ClockText(ClosingClockSecond);
        var clock = Plate(closing.transform.GetChild(0), "Clock", new Vector2(-BannerSize.X / 2 + 70, 2), new Vector2(56), "day/clock");
        clock.type = ImageType.Simple;
        return (block.gameObject, dayAlert, closing);
    }

    /// <summary>
    /// Hangs the update notice on the wall of the hall <paramref name="hall"/> (the hall view's scrolling content) for
    /// <paramref name="manager"/>: a card announcing the game speed, with the speed button's two pictures, and a
    /// close mark that puts it away for good. It stays hidden until the manager starts and finds it not yet closed.
    /// </summary>
    public static void AddUpdateNotice(Transform hall, GameManager manager)
    {
        ArgumentNullException.ThrowIfNull(hall);
        ArgumentNullException.ThrowIfNull(manager);
        manager.g_UpdateNotice = BuildUpdateNotice(Node(hall, "Notices", HallOrigin).transform, manager);
    }

    private static GameObject BuildUpdateNotice(Transform parent, GameManager manager)
    {
        var notice = Node(parent, "UpdateNotice", UpdateNoticeCentre);
        notice.AddComponent<Panel>().depth = UpdateNoticeDepth;
        var card = SystempPopupLook.Picture(notice.transform, "ui/panel", Vector2.Zero, UpdateNoticeSize, ImageType.Sliced);
        var message = SystempPopupLook.Message(card.transform, new Vector2(0, 36), new Vector2(190, 64));
        (message.text, message.fontSize) = (Cs_Localization_UITEXT.GetGameText(TextIds.TryChangingTheGameSpeed, "", "", ""), 24);
        var isNew = SystempPopupLook.Badge(card.transform, "ui/badge_new",
            new Vector2(-UpdateNoticeSize.X / 2 + 24, UpdateNoticeSize.Y / 2 - 4), new Vector2(64, 32));
        isNew.SetActive(true);

        SpeedPicture(card.transform, "ui/speed_1", -50);
        SpeedPicture(card.transform, "ui/speed_2", 50);
        SystempPopupLook.CloseMark(card.transform, UpdateNoticeSize).onClick += manager.HideUpdateNotice;
        notice.SetActive(false);
        return notice;
    }

    private static void SpeedPicture(Transform card, string picture, float x) =>
        SystempPopupLook.Picture(card, picture, new Vector2(x, -34), SpeedPictureSize).raycastTarget = false;

    // A white flash over the whole screen that fades out each time it is shown, then hides itself; it takes no
    // presses, and as the interface's own motion it takes the same real time at any game speed.
    private static GameObject BuildShutterFade(Transform parent, GameManager manager)
    {
        var layer = Node(parent, "CameraShutterFade", Vector2.Zero);
        layer.AddComponent<Panel>().depth = ShutterDepth;
        var flash = Plate(layer.transform, "Flash", Vector2.Zero, Canvas.referenceSize, "effect/shutter_flash");
        var fade = flash.gameObject.AddComponent<TweenAlpha>();
        (fade.from, fade.to, fade.duration, fade.method, fade.ignoreTimeScale) = (1f, 0f, ShutterSeconds, EaseMethod.EaseIn, true);
        fade.AddOnFinished(manager.ShutterFadeOff);
        flash.gameObject.AddComponent<TweenReset>().ta = [fade];
        layer.SetActive(false);
        return layer;
    }

    // A banner that pops in whenever it is shown and hides itself again, both in real time as the interface's own
    // motion; its plate holds the text, so a label on the plate has the banner as its grandparent.
    private static GameObject Banner(Transform parent, string name)
    {
        var banner = Node(parent, name, BannerCentre);
        var plate = Plate(banner.transform, "Plate", Vector2.Zero, BannerSize, "ui/title_bar");
        var pop = plate.gameObject.AddComponent<TweenScale>();
        (pop.from, pop.to, pop.duration, pop.method, pop.ignoreTimeScale) =
            (new Vector3(0.6f), Vector3.One, BannerPopSeconds, EaseMethod.BounceOut, true);
        plate.gameObject.AddComponent<TweenReset>().ts = pop;
        var hide = banner.AddComponent<TimeActiveFlase>();
        (hide.fTime, hide.ignoreTimeScale) = (BannerSeconds, true);
        banner.SetActive(false);
        return banner;
    }

    private static Image Plate(Transform parent, string name, Vector2 centre, Vector2 size, string picture)
    {
        var image = Node(parent, name, centre).AddComponent<Image>();
        image.sprite = picture;
        image.type = ImageType.Sliced;
        image.size = size;
        image.raycastTarget = false;
        return image;
    }

    private static Label Text(Transform parent, string name, Vector2 centre, Vector2 size, float fontSize)
    {
        var label = Node(parent, name, centre).AddComponent<Label>();
        label.size = size;
        label.fontSize = fontSize;
        label.minFontSize = fontSize / 2;
        label.wrap = false;
        label.overflow = TextOverflow.Shrink;
        label.horizontalAlign = HorizontalAlign.Center;
        label.verticalAlign = VerticalAlign.Middle;
        label.outlineColor = Palette.DeepWater;
        label.outlineWidth = 3;
        return label;
    }
}
