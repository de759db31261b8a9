/*
 * Builds the month calendar in code, together with the small marks it keeps on the HUD. Create
 * makes a hidden page with a window, a grid of day cells, a legend, today's marker, a detail
 * bubble and a guide, and stores what changes later in the UICaldendar component. The HUD marks go
 * under the parent instead of the page, so closing the page leaves them up. CellPosition places
 * the cells and also gives the legend its row, and the Legend table feeds both that row and the
 * guide. Cell colours and marks follow from the day number alone and are fixed here, while the
 * weather pictures start hidden.
 */
using System.Collections.Immutable;
using System.Globalization;
using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.Rendering;
using Brinewick.Engine.Tweens;
using Brinewick.Engine.UI;
using static Brinewick.Game.UI.SystempPopupLook;

namespace Brinewick.Game.Day;

public sealed partial class UICaldendar
{
    /// <summary>The drawing depth of the calendar page: above the hall and the HUD, below the popups.</summary>
    public const int CalendarDepth = 300;

    // On the 1280×720 canvas (y up): the weather icon right of the day and clock plate, the page's button at the
    // end of the aquarium values' row, the heart labels under the heart value they change.
    private static readonly Vector2 MiniWeatherPosition = new(172, 326);
    private static readonly Vector2 CalendarButtonPosition = new(-75, 274);
    private static readonly Vector2 DecreaseHeartPosition = new(-590, 234);
    private static readonly Vector2 IncreaseHeartPosition = new(-520, 234);

    private const int DaysPerWeek = 7;

    private static readonly Vector2 WindowSize = new(880, 590);
    private static readonly Vector2 CellSize = new(112, 88);
    /// <summary>
    /// The step is the cell plus a gap of 6 units both ways, so a change to CellSize needs the same
    /// change here.
    /// </summary>
    private static readonly Vector2 CellStep = new(118, 94);
    /// <summary>
    /// Three steps left of the centre puts the fourth of the seven columns in the middle. The outer
    /// cells then end at 354 + 56 = 410, 30 units inside the window's edge at 440.
    /// </summary>
    private static readonly Vector2 FirstCell = new(-3 * 118, 150);
    /// <summary>
    /// Six units larger than a cell on each side, so the marker frames the day and fills the gap to
    /// its neighbours.
    /// </summary>
    private static readonly Vector2 TodayMarkerSize = new(124, 100);
    private static readonly Vector2 MonthPagePosition = new(0, 290);

    private static readonly Color NumberSaturday = Color.FromHex("#2F6FB5");
    private static readonly Color NumberRed = Color.FromHex("#D44B5A");
    private static readonly Color IncreaseGreen = Color.FromHex("#4CC46A");

    // Each legend entry: the cell pictures of its kinds of day and the tag text.
    private static readonly ImmutableArray<(ImmutableArray<string> Cells, int Tag, int Explanation)> Legend =
    [
        (["weekday"], TextIds.WeekdayTag, TextIds.JustAnOrdinaryDay),
        (["saturday", "sunday"], TextIds.WeekendTag, TextIds.MoreVisitorsOnWeekends),
        (["holiday"], TextIds.FestivalTag, TextIds.InviteACelebrityForAShow),
        (["invest"], TextIds.InvestTag, TextIds.ReceiveAnInvestmentEvaluation),
    ];

    /// <summary>
    /// Builds the calendar under <paramref name="parent"/> (an object at the origin of a canvas): the hidden month
    /// page with its 29 day cells, today's marker, the detail bubble and the one-time guide, and beside it the HUD's
    /// weather icons and heart labels, which stay visible while the page is closed.
    /// </summary>
    public static UICaldendar Create(Transform parent)
    {
        var root = Child(parent, nameof(UICaldendar));
        // Hidden before the component exists, so building does not count as the guide's one showing.
        root.SetActive(false);
        var panel = AddModalPanel(root, CalendarDepth);
        // The sprite names must be set before BuildHudMarks runs, which reads them as not null.
        var calendar = root.AddComponent<UICaldendar>();
        (calendar.spriteSunny, calendar.spriteCloudy) = ("calendar/weather_sunny", "calendar/weather_cloudy");

        Backdrop(root.transform);
        var window = Window(root.transform);
        calendar.text_Month = MonthPage(window);
        var grid = Child(window, "Days").transform;
        // Each cell is stored under its own day number, so the array must reach index 29, and slot
        // 0 is not filled here.
        for (var day = 1; day <= CalendarWeatherUtil.DaysInCalendar; day++)
            calendar._uiCalendar_DayInfo[day] = DayCell(grid, calendar, day);
        AddLegend(grid);
        calendar.g_TodayImage = TodayMarker(grid);
        // The rectangle is the window less 10 units on each side: from (-430, -285), 860 wide and
        // 570 high.
        calendar._uiCaldendar_DetailInfo = UICaldendar_DetailInfo.Create(grid, calendar,
            new RectF(-WindowSize.X / 2 + 10, -WindowSize.Y / 2 + 10, WindowSize.X - 20, WindowSize.Y - 20));

        var close = CloseMark(window, WindowSize);
        close.onClick += calendar.HideCalendar;
        panel.cancelButton = close;
        // The guide hangs from the root and not from the window, so it can cover the whole canvas
        // and takes no part in the window's scaling.
        calendar.g_Guide = Guide(root.transform, calendar);

        // Built under the parent, because the root is inactive at this point and would hide the
        // marks with it.
        BuildHudMarks(parent, calendar);
        return calendar;
    }

    /// <summary>
    /// The window sits 20 units below the centre to make room for the month page. That page reaches
    /// 290 + 60 = 350 above the window's centre, which is 330 on the canvas, under its top edge at
    /// 360.
    /// </summary>
    private static Transform Window(Transform root)
    {
        var (window, open) = ScalingWindow(root, new Vector2(0, -20), WindowSize);
        window.gameObject.AddComponent<TweenReset>().ts = open;
        return window.transform;
    }

    // A desk-calendar page hangs over the window's top edge and carries the month's number.
    private static Label MonthPage(Transform window)
    {
        var page = Picture(window, "calendar/month_page", MonthPagePosition, new Vector2(176, 120));
        page.raycastTarget = false;
        var month = Text(page.transform, "01", new Vector2(0, -16), new Vector2(150, 70), 58, Palette.Navy);
        month.name = "Month";
        month.wrap = false;
        month.outlineColor = Color.white;
        month.outlineWidth = 3;
        return month;
    }

    /// <summary>
    /// Turns a day number from 1 into its cell's centre, seven to a row, with y falling because the
    /// canvas counts upwards. Day 10 has index 9, column 2 and row 1, which gives (-118, 56); day
    /// 29 opens the fifth row at (-354, -226). Day 0 would land a column left of the grid.
    /// </summary>
    private static Vector2 CellPosition(int day)
    {
        var index = day - 1;
        return FirstCell + new Vector2(index % DaysPerWeek * CellStep.X, -(index / DaysPerWeek) * CellStep.Y);
    }

    /// <summary>
    /// Builds one day's button with its number, the marks of its kind and a weather picture, and
    /// returns the component that holds that picture. The kind comes from the day number alone, so
    /// the same cell serves each month.
    /// </summary>
    private static UICalendar_DayInfo DayCell(Transform grid, UICaldendar calendar, int day)
    {
        var type = CalendarRules.KindOf(day);
        var cell = Picture(grid, CellPicture(type), CellPosition(day), CellSize, ImageType.Sliced);
        cell.name = $"Day{day:00}";
        var info = cell.gameObject.AddComponent<UICalendar_DayInfo>();
        // The handler captures this method's own parameter, so each cell keeps its day. Written
        // inside Create's loop, it would share the loop variable, and each press would ask for day
        // 30.
        cell.gameObject.AddComponent<Button>().onClick += () => calendar.ShowDetailInfo(day);

        var number = Text(cell.transform, day.ToString(CultureInfo.InvariantCulture), new Vector2(-30, 14),
            new Vector2(46, 36), 28, NumberColor(type));
        number.wrap = false;
        number.outlineColor = Color.white;
        number.outlineWidth = 2;

        // This mark sits within two units of the weather picture's place, so the two cover each
        // other if both are shown. The festival's mark below is smaller and lies at the lower
        // left, clear of it.
        if (type == DayKind.Invest)
            Mark(cell.transform, "calendar/day_invest", new Vector2(22, -12), 50);
        if (type == DayKind.Holiday)
            Mark(cell.transform, "calendar/choice_festival", new Vector2(-28, -22), 32);

        // The sunny picture is only a start value. The image stays disabled, so a cell shows no
        // weather until it is enabled through image_Weather.
        var weather = Picture(cell.transform, "calendar/weather_sunny", new Vector2(24, -12), new Vector2(50, 50));
        weather.name = "Weather";
        weather.raycastTarget = false;
        weather.enabled = false;
        info.image_Weather = weather;
        return info;
    }

    private static void Mark(Transform cell, string picture, Vector2 position, float size)
    {
        var mark = Picture(cell, picture, position, new Vector2(size, size));
        mark.raycastTarget = false;
    }

    /// <summary>
    /// The switch binds tighter than the plus, so it picks only the ending: Saturday gives
    /// "calendar/cell_saturday". The endings must match those in Legend, because Swatch puts the
    /// same prefix before them. A kind not listed gets the weekday cell.
    /// </summary>
    private static string CellPicture(DayKind type) => "calendar/cell_" + type switch
    {
        DayKind.Saturday => "saturday",
        DayKind.Sunday => "sunday",
        DayKind.Holiday => "holiday",
        DayKind.Invest => "invest",
        _ => "weekday",
    };

    /// <summary>
    /// Sundays and holidays share the red, and their cells tell them apart. An investment day keeps
    /// the ordinary ink and stands out by its cell and mark.
    /// </summary>
    private static Color NumberColor(DayKind type) => type switch
    {
        DayKind.Saturday => NumberSaturday,
        DayKind.Sunday or DayKind.Holiday => NumberRed,
        _ => Palette.TextInk,
    };

    // The month's last row holds only day 29; the legend of the kinds of day fills the rest of it.
    private static void AddLegend(Transform grid)
    {
        var row = CellPosition(CalendarWeatherUtil.DaysInCalendar).Y;
        // Starts 20 units inside the second column's left edge: -354 + 118 - 56 + 20 = -272, clear
        // of day 29.
        var x = FirstCell.X + CellStep.X - CellSize.X / 2 + 20;
        // Four entries fit: the last is centred at 330 and its tag ends at 410, level with the
        // last column. A fifth would be centred at 502, outside the window.
        const float EntryWidth = 172;
        foreach (var (cells, tag, _) in Legend)
        {
            var entry = Child(grid, "Legend").transform;
            entry.localPosition = new Vector3(x + EntryWidth / 2, row, 0);
            // A pair of swatches grows to the left, so the tag never runs under the second one.
            for (var i = 0; i < cells.Length; i++)
                Swatch(entry, cells[i], new Vector2(-62 - (cells.Length - 1 - i) * 14, 0));
            // The text is looked up once, while the calendar is built. The tag starts at 25 - 55 =
            // -30, and the nearest swatch ends at -62 + 19 = -43.
            var label = Text(entry, Cs_Localization_UITEXT.GetGameText(tag, "", "", ""), new Vector2(25, 0),
                new Vector2(110, 34), 21, Palette.Navy);
            label.horizontalAlign = HorizontalAlign.Left;
            label.overflow = TextOverflow.Shrink;
            label.minFontSize = 12;
            label.wrap = false;
            x += EntryWidth;
        }
    }

    private static void Swatch(Transform parent, string cell, Vector2 position)
    {
        var swatch = Picture(parent, "calendar/cell_" + cell, position, new Vector2(38, 30), ImageType.Sliced);
        swatch.raycastTarget = false;
    }

    /// <summary>
    /// The marker is built at the grid's centre and hidden, so it has to be moved onto a day's cell
    /// before it is shown.
    /// </summary>
    private static GameObject TodayMarker(Transform grid)
    {
        var marker = Picture(grid, "calendar/today", Vector2.Zero, TodayMarkerSize, ImageType.Sliced);
        marker.name = "Today";
        marker.raycastTarget = false;
        var pulse = marker.gameObject.AddComponent<TweenScale>();
        (pulse.from, pulse.to, pulse.duration, pulse.style, pulse.method) =
            (Vector3.One, new Vector3(1.04f, 1.04f, 1), 0.8f, TweenStyle.PingPong, EaseMethod.EaseInOut);
        // Keeps the pulse going while the game's time is stopped.
        pulse.ignoreTimeScale = true;
        marker.gameObject.SetActive(false);
        return marker.gameObject;
    }

    // Dims the page and explains the kinds of day; a press anywhere dismisses it.
    private static GameObject Guide(Transform root, UICaldendar calendar)
    {
        var guide = Picture(root, "ui/backdrop", Vector2.Zero, Canvas.referenceSize);
        guide.name = "Guide";
        guide.color = Color.white.WithAlpha(0.6f);
        // The button covers the whole canvas. The card, its title bar and the hand are no raycast
        // targets, so a press on them counts as a press on the guide.
        guide.gameObject.AddComponent<Button>().onClick += calendar.HideGuide;

        var card = Picture(guide.transform, "ui/panel", new Vector2(0, -20), new Vector2(620, 400), ImageType.Sliced);
        card.raycastTarget = false;
        var bar = Picture(card.transform, "ui/title_bar", new Vector2(0, 190), new Vector2(260, 60), ImageType.Sliced);
        bar.raycastTarget = false;
        var title = Text(bar.transform, Cs_Localization_UITEXT.GetGameText(TextIds.Guide, "", "", ""),
            new Vector2(0, 2), new Vector2(220, 48), 30, Palette.Cream);
        title.outlineColor = Palette.DeepWater;
        title.outlineWidth = 2;

        // The rows lie at 105, 31, -43 and -117 on a card that ends at -200. A fifth Legend entry
        // would be centred at -191, so the card would have to grow with the table.
        var y = 105f;
        foreach (var (cells, tag, explanation) in Legend)
        {
            var row = Child(card.transform, "Row").transform;
            row.localPosition = new Vector3(0, y, 0);
            // Here a pair grows to the right, unlike in the legend row: the second swatch ends at
            // -236 + 19 = -217, still left of the tag at -210.
            for (var i = 0; i < cells.Length; i++)
                Swatch(row, cells[i], new Vector2(-250 + i * 14, 0));
            var tagLabel = Text(row, Cs_Localization_UITEXT.GetGameText(tag, "", "", ""), new Vector2(-140, 0),
                new Vector2(140, 40), 22, Palette.Navy);
            tagLabel.horizontalAlign = HorizontalAlign.Left;
            tagLabel.overflow = TextOverflow.Shrink;
            tagLabel.wrap = false;
            var text = Text(row, Cs_Localization_UITEXT.GetGameText(explanation, "", "", ""), new Vector2(120, 0),
                new Vector2(390, 56), 21, Palette.TextInk);
            text.horizontalAlign = HorizontalAlign.Left;
            text.overflow = TextOverflow.Shrink;
            text.minFontSize = 12;
            y -= 74;
        }

        var hand = Picture(card.transform, "calendar/guide_hand", new Vector2(270, -170), new Vector2(80, 80));
        hand.raycastTarget = false;
        var tap = hand.gameObject.AddComponent<TweenScale>();
        (tap.from, tap.to, tap.duration, tap.style, tap.method) =
            (Vector3.One, new Vector3(0.88f, 0.88f, 1), 0.5f, TweenStyle.PingPong, EaseMethod.EaseInOut);
        tap.ignoreTimeScale = true;
        // Hidden until g_Guide is activated; HideGuide answers the press.
        guide.gameObject.SetActive(false);
        return guide.gameObject;
    }

    // The HUD's weather icons, the page's button and the heart labels sit outside the page, so they show while it
    // is closed.
    private static void BuildHudMarks(Transform parent, UICaldendar calendar)
    {
        // The marks get a panel of their own at the HUD's depth, apart from the page's
        // CalendarDepth.
        var marks = Child(parent, "CalendarHud").transform;
        marks.gameObject.AddComponent<Panel>().depth = GameScene.HudDepth;
        // Index 0 is sunny and index 1 cloudy. Both icons share one position and start hidden, so
        // only one of them should be active at a time.
        calendar.g_MiniWeatherIcon[0] = MiniWeatherIcon(marks, calendar.spriteSunny!);
        calendar.g_MiniWeatherIcon[1] = MiniWeatherIcon(marks, calendar.spriteCloudy!);
        var button = Picture(marks, "calendar/month_page", CalendarButtonPosition, new Vector2(62, 42));
        button.name = "CalendarButton";
        button.gameObject.AddComponent<Button>().onClick += calendar.ShowCalendar;
        var today = Text(button.transform, "", new Vector2(0, -6), new Vector2(50, 26), 22, Palette.Navy);
        today.name = "Today";
        today.wrap = false;
        calendar.text_TodayButton = today;
        (calendar.text_DecreaseHeart, calendar._tweenAlpha_DecreaseHeart) = HeartLabel(marks, "DecreaseHeart", DecreaseHeartPosition, Palette.CostRed);
        (calendar.text_IncreaseHeart, calendar._tweenAlpha_IncreaseHeart) = HeartLabel(marks, "IncreaseHeart", IncreaseHeartPosition, IncreaseGreen);
    }

    private static GameObject MiniWeatherIcon(Transform parent, string picture)
    {
        var icon = Picture(parent, picture, MiniWeatherPosition, new Vector2(40, 40));
        icon.raycastTarget = false;
        icon.gameObject.SetActive(false);
        return icon.gameObject;
    }

    /// <summary>
    /// Returns the label with its fade, so that the calendar can set the text and restart the tween
    /// together.
    /// </summary>
    private static (Label Label, TweenAlpha Fade) HeartLabel(Transform parent, string name, Vector2 position, Color color)
    {
        var label = Text(parent, "", position, new Vector2(110, 40), 30, color);
        label.name = name;
        label.wrap = false;
        label.outlineColor = Palette.DeepWater;
        label.outlineWidth = 3;
        // The label starts transparent, and the fade below runs from 0 to 0 in no time, so the
        // tween shows nothing until it is given other values.
        label.alpha = 0f;
        var fade = label.gameObject.AddComponent<TweenAlpha>();
        (fade.from, fade.to, fade.duration, fade.ignoreTimeScale) = (0f, 0f, 0f, true);
        return (label, fade);
    }
}
