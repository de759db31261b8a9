namespace Brinewick.Game.Day;

/// <summary>
/// The short show of a vacation: the game manager plays it once the vacation has moved the game to the next day,
/// handing it the calendar day the vacation was taken on.
/// </summary>
public interface IVacationPanel
{
    /// <summary>Shows the vacation taken on calendar day <paramref name="_vacationDay"/> (1..29).</summary>
    void VacationUI(int _vacationDay);
}
