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

    // On the 1280×720 canvas (y up): the day and clock in the middle of the HUD's top row, between the values on
    // the left and the currencies on the right; the open-day button in the bottom right corner where a thumb
    // rests; the banners across the upper middle of the hall.
    private static readonly Vector2 DayPlate = new(25, 326);
    private const float DayPlateWidth = 250f;
    private static readonly Vector2 OpenDayButton = new(530, -290);
    private static readonly Vector2 OpenDayButtonSize = new(190, 84);
    private static readonly Vector2 BannerCentre = new(0, 150);
    private static readonly Vector2 BannerSize = new(420, 96);

    /// <summary>
    /// Builds the day loop's own part of the screen under <paramref name="parent"/>: the day and clock plate, the
    /// open-day button, the day-start and closing banners and the touch blocker. The aquarium values' labels
    /// come from the HUD, which hands them over before the manager starts.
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

    // A banner that pops in whenever it is shown and hides itself again; its plate holds the text, so a label on
    // the plate has the banner as its grandparent.
    private static GameObject Banner(Transform parent, string name)
    {
        var banner = Node(parent, name, BannerCentre);
        var plate = Plate(banner.transform, "Plate", Vector2.Zero, BannerSize, "ui/title_bar");
        var pop = plate.gameObject.AddComponent<TweenScale>();
        (pop.from, pop.to, pop.duration, pop.method) = (new Vector3(0.6f), Vector3.One, BannerPopSeconds, EaseMethod.BounceOut);
        plate.gameObject.AddComponent<TweenReset>().ts = pop;
        banner.AddComponent<TimeActiveFlase>().fTime = BannerSeconds;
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
