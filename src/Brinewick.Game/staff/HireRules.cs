using System.Collections.Immutable;

namespace Brinewick.Game.Staff;

/// <summary>
/// The rules of the hiring screen apart from its cards: what unlocking a card costs, which skill a card marks as a
/// candidate's best and when the weekly reset comes back. A game week starts on calendar days 1, 8, 15, 22 and 29.
/// </summary>
public static class HireRules
{
    /// <summary>The pearls that unlock card 2 and card 3, by card − 2.</summary>
    public static readonly ImmutableArray<int> CardUnlockPearls = [60, 150];

    private static readonly ImmutableArray<int> WeekStarts = [1, 8, 15, 22, 29];

    // The calendar's last day; past it the next week starts on the next month's day 1.
    private const int NextMonthFirstDay = 31;

    /// <summary>The pearls unlocking card <paramref name="card"/> costs; 0 for card 1 and for no card.</summary>
    public static int UnlockPrice(int card) => card is 2 or 3 ? CardUnlockPearls[card - 2] : 0;

    /// <summary>
    /// Days from calendar day <paramref name="day"/> to the first week start not before it: 0 on a week start, 3 on
    /// day 5, 31 − day past day 29.
    /// </summary>
    public static int DaysUntilNextWeek(int day)
    {
        foreach (var start in WeekStarts)
        {
            if (start >= day)
                return start - day;
        }
        return NextMonthFirstDay - day;
    }

    /// <summary>The days the player is told to wait for a reset on <paramref name="day"/>: a week on a week's first day.</summary>
    public static int ResetWaitDays(int day) => DaysUntilNextWeek(day) is var days and > 0 ? days : 7;

    /// <summary>
    /// The one skill (1..3) a hiring card marks: skill 3 when it is at least the larger of the other two, else skill 2
    /// when it is at least skill 1, else skill 1, so ties go to the later skill.
    /// </summary>
    public static int CardBestSkill(int skill1, int skill2, int skill3)
    {
        if (skill3 >= Math.Max(skill1, skill2))
            return 3;
        return skill2 >= skill1 ? 2 : 1;
    }

    /// <summary>Which of the three skills the staff room and the job panels mark: every one equal to the largest.</summary>
    public static (bool Skill1, bool Skill2, bool Skill3) RoomBestSkills(int skill1, int skill2, int skill3)
    {
        var best = Math.Max(skill1, Math.Max(skill2, skill3));
        return (skill1 == best, skill2 == best, skill3 == best);
    }
}
