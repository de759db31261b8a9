namespace Brinewick.Game;

/// <summary>
/// Every call of the day loop into a part of the game that is not built yet, in one place. Each member returns
/// what the game gives while that part is missing (no upgrades bought, no calendar weather), so a day still
/// opens, runs, closes, settles and advances; the owner replaces its member with the real call when it lands.
/// </summary>
public sealed partial class GameManager
{
    private static ReadOnlySpan<int> ShowPopularValues => [20, 50, 110];

    private WeatherType GetTodayWeather() => WeatherType.None;
}
