namespace Brinewick.Game.Day;

/// <summary>The weather of one calendar day; its number is what the month's stored weather text holds.</summary>
public enum WeatherType
{
    None = 0,
    Sunny = 1,
    Cloudy = 2,
}
