using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.Rendering;
using Brinewick.Engine.Tweens;
using Brinewick.Engine.UI;
using static Brinewick.Game.UI.SystempPopupLook;

namespace Brinewick.Game.Day;

public sealed partial class UIDayWorkPopup
{
    /// <summary>The drawing depth of the popup: above the calendar page, below the system popups and toasts.</summary>
    public const int PopupDepth = 320;

    private static readonly Vector2 WindowSize = new(620, 500);
    private static readonly Vector2 ChoiceSize = new(126, 116);
    private static readonly Vector2 ChoicesOrigin = new(0, -10);
    // The hospital notice bobs sideways between the choices and the window's right edge.
    private static readonly Vector2 HospitalNoticeAt = new(234, -122);
    private static readonly Vector2 HospitalNoticeBob = new(5, 0);
    // The choices keep their places 140 apart in their own space; the group is shown larger than that.
    private const float ChoicesScale = 1.25f;

    private static readonly Color PopularColor = Color.FromHex("#E0566B");

    /// <summary>
    /// Builds the hidden popup under <paramref name="parent"/> (an object at the origin of a canvas), showing the
    /// weather and day tables of <paramref name="calendar"/>. Escape closes it; Enter presses the open or
    /// festival choice, whichever the day shows.
    /// </summary>
    public static UIDayWorkPopup Create(Transform parent, UICaldendar? calendar)
    {
        var root = Child(parent, nameof(UIDayWorkPopup));
        root.SetActive(false);
        var panel = AddModalPanel(root, PopupDepth);
        var popup = root.AddComponent<UIDayWorkPopup>();
        popup._uicalendar = calendar;

        Backdrop(root.transform);
        var window = Window(root.transform);
        BuildWeatherLine(popup, window);
        popup.text_Info = Message(window, new Vector2(0, 92), new Vector2(540, 112));
        popup.text_Info.fontSize = 27;
        BuildPopularLine(popup, window);
        BuildChoices(popup, window);

        popup.text_remainHolyDay = Text(window, "", new Vector2(0, -224), new Vector2(540, 30), 20, Palette.TextInk);
        popup.text_remainHolyDay.overflow = TextOverflow.Shrink;
        popup.text_remainHolyDay.minFontSize = 12;
        popup.text_remainHolyDay.wrap = false;

        popup.g_HospitalNotice = HospitalNotice(window);
        popup.g_HospitalNotice.AddComponent<Button>().onClick += popup.ShowHospital;
        var close = CloseMark(window, WindowSize);
        close.onClick += popup.ClosePopup;
        panel.cancelButton = close;
        return popup;
    }

    private static Transform Window(Transform root)
    {
        var (window, open) = ScalingWindow(root, Vector2.Zero, WindowSize);
        window.gameObject.AddComponent<TweenReset>().ts = open;

        var bar = TitleBar(window.transform, WindowSize, 320);
        TitleLabel(bar.transform, Cs_Localization_UITEXT.GetGameText(TextIds.OpenAquarium, "", "", ""), new Vector2(0, 2), new Vector2(280, 50));
        return window.transform;
    }

    // The symbol is a child of the line, so both hide together. The line is kept narrow so the symbol stays close
    // to its text and clear of it however long the text runs.
    private static void BuildWeatherLine(UIDayWorkPopup popup, Transform window)
    {
        var line = Text(window, "", new Vector2(40, 172), new Vector2(300, 44), 25, Palette.Navy);
        line.name = "Weather";
        line.wrap = false;
        line.overflow = TextOverflow.Shrink;
        line.minFontSize = 12;
        popup.text_weather = line;
        var icon = Picture(line.transform, "calendar/weather_sunny", new Vector2(-184, 0), new Vector2(64, 64));
        icon.raycastTarget = false;
        popup.image_Weather = icon;
    }

    private static void BuildPopularLine(UIDayWorkPopup popup, Transform window)
    {
        var line = Child(window, "PopularLine").transform;
        line.localPosition = new Vector3(0, 22, 0);
        Picture(line, "icon/popular", new Vector2(-92, 0), new Vector2(38, 38)).raycastTarget = false;
        var caption = Text(line, Cs_Localization_UITEXT.GetGameText(TextIds.Popularity, "", "", ""), new Vector2(-10, 0),
            new Vector2(120, 34), 23, Palette.TextInk);
        caption.wrap = false;
        caption.overflow = TextOverflow.Shrink;
        var value = Text(line, "", new Vector2(86, 0), new Vector2(80, 34), 27, PopularColor);
        value.wrap = false;
        value.outlineColor = Color.white;
        value.outlineWidth = 2;
        popup.text_popPoint = value;
        line.gameObject.SetActive(false);
    }

    private static void BuildChoices(UIDayWorkPopup popup, Transform window)
    {
        var choices = Child(window, "Choices").transform;
        choices.localPosition = new Vector3(ChoicesOrigin, 0);
        choices.localScale = new Vector3(ChoicesScale, ChoicesScale, 1);
        (popup.g_VacationBTN, popup.text_HeartUP) = Choice(choices, "Vacation", "plain", "calendar/choice_vacation", Palette.GainGreen);
        popup.g_VacationBTN.GetComponent<Button>()!.onClick += popup.SetVacation;
        (popup.g_DayPlayBTN, popup.text_HeartDown) = Choice(choices, "Open", "confirm", "calendar/choice_open", Palette.CostRed);
        popup.g_DayPlayBTN.GetComponent<Button>()!.onClick += popup.SetDayOpen;
        (popup.g_EventBTN, popup.text_HeartDown_EVENT) = Choice(choices, "Festival", "confirm", "calendar/choice_festival", Palette.CostRed);
        popup.g_EventBTN.GetComponent<Button>()!.onClick += popup.ShowEventList;
    }

    // A square choice: its symbol over the heart it gives or costs.
    private static (GameObject Choice, Label Heart) Choice(Transform parent, string name, string skin, string icon, Color heartColor)
    {
        var button = Button(parent, skin, null, Vector2.Zero, ChoiceSize);
        button.name = name;
        Picture(button.transform, icon, new Vector2(0, 18), new Vector2(64, 64)).raycastTarget = false;
        Picture(button.transform, "icon/heart", new Vector2(-30, -32), new Vector2(28, 28)).raycastTarget = false;
        var heart = Text(button.transform, "", new Vector2(14, -31), new Vector2(66, 30), 25, Color.white);
        heart.wrap = false;
        heart.outlineColor = heartColor;
        heart.outlineWidth = 3;
        button.gameObject.SetActive(false);
        return (button.gameObject, heart);
    }

    // Appears beside the choices when the heart is too low, bobbing to lead the player to the hospital, which a press
    // on it opens.
    private static GameObject HospitalNotice(Transform window)
    {
        var notice = Picture(window, "ui/frame_cream", HospitalNoticeAt, new Vector2(112, 112), ImageType.Sliced);
        notice.name = "HospitalNotice";
        Picture(notice.transform, "calendar/hospital_notice", new Vector2(0, 14), new Vector2(60, 60)).raycastTarget = false;
        var caption = Text(notice.transform, Cs_Localization_UITEXT.GetGameText(TextIds.Hospital, "", "", ""),
            new Vector2(0, -34), new Vector2(96, 28), 20, Palette.CostRed);
        caption.wrap = false;
        caption.overflow = TextOverflow.Shrink;
        var bob = notice.gameObject.AddComponent<TweenPosition>();
        (bob.from, bob.to, bob.duration, bob.style, bob.method) =
            (new Vector3(HospitalNoticeAt, 0), new Vector3(HospitalNoticeAt + HospitalNoticeBob, 0), 0.45f, TweenStyle.PingPong, EaseMethod.EaseInOut);
        bob.ignoreTimeScale = true;
        notice.gameObject.SetActive(false);
        return notice.gameObject;
    }
}
