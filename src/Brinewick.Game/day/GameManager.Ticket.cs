namespace Brinewick.Game.Day;

public sealed partial class GameManager
{
    private const decimal ManageValuePriceFactor = 1.85m;
    private const decimal BasePrice = 50m;
    private const decimal CloudyPriceFactor = 1.2m;

    /// <summary>
    /// The ticket price: manage value × 1.85 + 50 (truncated), raised by the running show's percentage, and on a
    /// cloudy day × 1.2 (halves to even) when <paramref name="_weather"/> asks for the weather.
    /// </summary>
    /// <remarks>
    /// Decimal keeps products such as 352 × 1.2 = 422.4 exact; a float would land on the wrong side of a half.
    /// The booth sells at the weather price, the HUD shows the price without it.
    /// </remarks>
    public int GetTicketPrice(bool _weather)
    {
        var price = decimal.Truncate(m_iManageValue * ManageValuePriceFactor + BasePrice);
        if (IsShowPopularValue(m_iPopuplar_Event01))
            price = decimal.Truncate(m_iPopuplar_Event01 * 0.01m * price + price);
        if (_weather && GetTodayWeather() == WeatherType.Cloudy)
            price = Math.Round(price * CloudyPriceFactor, MidpointRounding.ToEven);
        return (int)price;
    }

    /// <summary>Shows the price without the weather in the HUD, with thousands separators.</summary>
    public void SetTicketPrice()
    {
        if (text_TicketPrice is not null)
            text_TicketPrice.text = Utility.SetComma(GetTicketPrice(false));
    }

    private static bool IsShowPopularValue(int popularity)
    {
        foreach (var value in ShowPopularValues)
        {
            if (value == popularity)
                return true;
        }
        return false;
    }
}
