using System.Globalization;
using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.Rendering;
using Brinewick.Engine.UI;

namespace Brinewick.Game.Day;

/// <summary>
/// The bubble that explains one calendar day: its kind, what opening costs in heart with the weather, and the
/// weather's effect on visitors, heart cost and ticket price.
/// </summary>
public sealed partial class UICaldendar_DetailInfo : Component
{
    private const int VisitorOption = 0;
    private const int HeartOption = 1;
    private const int TicketOption = 2;

    private static readonly Vector3 BesideCell = new(140, -55, 0);
    // The month's last days sit on the bottom rows, so their bubble is raised to stay on the page.
    private static readonly Vector3 BesideLastCells = new(140, -20, 0);

    // How far the bubble's near edge reaches back from its place beside the cell, towards the cell.
    private const float NearEdgeInset = 70;

    /// <summary>The calendar that owns the bubble.</summary>
    public UICaldendar? _uiCaldendar;

    /// <summary>The kind of day, "Saturday".</summary>
    public Label? text_detailInfoTitle;

    /// <summary>A line about the kind of day.</summary>
    public Label? text_detailInfoText;

    /// <summary>The heart cost of opening on the day.</summary>
    public Label? text_defailInfo_Fatigue;

    /// <summary>The weather's effect on visitors, heart cost and ticket price.</summary>
    public Label?[] text_WeatherOption = new Label?[3];

    /// <summary>The day's weather symbol; its parent is the frame around it and the effect labels.</summary>
    public Image? image_WeatherIcon;

    /// <summary>
    /// The part of the parent's space the bubble must stay inside, or <c>null</c> to place it exactly beside the
    /// cell. Within a page the bubble's near edge stops <see cref="NearEdgeInset"/> short of that place, to the
    /// right of the cell or, where it would leave the page, mirrored to the left; it moves up or down to fit.
    /// </summary>
    public RectF? keepInside;

    /// <summary>Fills the bubble for calendar day <paramref name="_day"/> and shows it beside the day's cell.</summary>
    public void ShowDetailInfo(int _day)
    {
        if (_uiCaldendar is null || !CalendarRules.IsCalendarDay(_day))
            return;
        gameObject.SetActive(true);
        ShowWeather(_uiCaldendar.GetWeatherOfDay(_day));
        PlaceBeside(_uiCaldendar.CellOf(_day), _day);
        ShowDayType(CalendarRules.KindOf(_day));
        if (text_defailInfo_Fatigue is not null)
        {
            var cost = UICaldendar.HEART_DECREASE[_day] + _uiCaldendar.GetWeatherHeartDelta(_day);
            text_defailInfo_Fatigue.text = cost.ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>Hides the bubble.</summary>
    public void HideDetailInfo() => gameObject.SetActive(false);

    private void ShowWeather(WeatherType weather)
    {
        var frame = image_WeatherIcon?.transform.parent?.gameObject;
        frame?.SetActive(weather != WeatherType.None);
        if (image_WeatherIcon is null || weather == WeatherType.None)
            return;
        image_WeatherIcon.gameObject.SetActive(true);
        if (weather == WeatherType.Cloudy)
        {
            image_WeatherIcon.sprite = _uiCaldendar?.spriteCloudy;
            SetOption(VisitorOption, "-20%", Palette.CostRed);
            SetOption(HeartOption, "-15%", Palette.GoodBlue);
            SetOption(TicketOption, "+20%", Palette.GoodBlue);
        }
        else
        {
            image_WeatherIcon.sprite = _uiCaldendar?.spriteSunny;
            SetOption(VisitorOption, "+20%", Palette.GoodBlue);
            SetOption(HeartOption, "+15%", Palette.CostRed);
            HideOption(TicketOption);
        }
        image_WeatherIcon.SetNativeSize();
    }

    private void SetOption(int index, string text, Color color)
    {
        if (OptionLabel(index) is not { } label)
            return;
        label.gameObject.SetActive(true);
        label.text = text;
        label.color = color;
    }

    private void HideOption(int index) => OptionLabel(index)?.gameObject.SetActive(false);

    private Label? OptionLabel(int index) => index < text_WeatherOption.Length ? text_WeatherOption[index] : null;

    private void PlaceBeside(UICalendar_DayInfo? cell, int day)
    {
        if (cell is null)
            return;
        var offset = day is 28 or 29 ? BesideLastCells : BesideCell;
        var at = cell.transform.localPosition + offset;
        if (keepInside is { } page && GetComponent<Widget>() is { } body)
            at = KeptInside(at, cell.transform.localPosition, body.size / 2, page);
        transform.localPosition = at;
    }

    private static Vector3 KeptInside(Vector3 at, Vector3 cell, Vector2 half, RectF page)
    {
        var nearEdge = at.X - NearEdgeInset;
        at.X = nearEdge + half.X;
        if (at.X + half.X > page.Right)
            at.X = cell.X - (nearEdge - cell.X) - half.X;
        at.X = Math.Clamp(at.X, page.X + half.X, Math.Max(page.X + half.X, page.Right - half.X));
        at.Y = Math.Clamp(at.Y, page.Y + half.Y, Math.Max(page.Y + half.Y, page.Top - half.Y));
        return at;
    }

    private void ShowDayType(DayKind type)
    {
        var (title, text) = type switch
        {
            DayKind.Invest => (TextIds.InvestmentEvaluation, TextIds.ReceiveAnInvestmentEvaluation),
            DayKind.Saturday => (TextIds.Saturday, TextIds.ItsTheWeekend),
            DayKind.Sunday => (TextIds.Sunday, TextIds.BusiestDayOfTheWeekend),
            DayKind.Holiday => (TextIds.PublicHoliday, TextIds.ItsAFestival),
            _ => (TextIds.Weekday, TextIds.LetsDoOurBest),
        };
        if (text_detailInfoTitle is not null)
            text_detailInfoTitle.text = Cs_Localization_UITEXT.GetGameText(title, "", "", "");
        if (text_detailInfoText is not null)
            text_detailInfoText.text = Cs_Localization_UITEXT.GetGameText(text, "", "", "");
    }
}
