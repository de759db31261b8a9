namespace Brinewick.Game.Day;

/// <summary>
/// The kind of a calendar day. It sets what opening costs in heart, what a vacation restores, the popularity the
/// day brings and whether a vacation uses one of the month's vacation days; <see cref="CalendarRules"/> holds the
/// month and those rules.
/// </summary>
public enum DayKind
{
    Weekday,
    Invest,
    Saturday,
    Sunday,
    Holiday,
}
