namespace Brinewick.Game;

public sealed partial class UICaldendar
{
    private const decimal SunnyHeartFactor = 1.15m;
    private const decimal CloudyHeartFactor = 0.85m;

    /// <summary>
    /// The heart cost <paramref name="rawHeartDelta"/> (negative) scaled by the weather: its size × 1.15 when sunny,
    /// × 0.85 when cloudy, rounded to the nearest whole number with halves to the even neighbour, keeping the sign.
    /// </summary>
    /// <remarks>Decimal arithmetic keeps products such as 29 × 1.15 = 33.35 exact, so they round as written.</remarks>
    public static int GetWeatherHeartCost(int rawHeartDelta, WeatherType weather)
    {
        var factor = weather switch
        {
            WeatherType.Sunny => SunnyHeartFactor,
            WeatherType.Cloudy => CloudyHeartFactor,
            _ => 1m,
        };
        var scaled = (int)Math.Round(Math.Abs(rawHeartDelta) * factor, MidpointRounding.ToEven);
        return rawHeartDelta < 0 ? -scaled : scaled;
    }
}
