using System.Globalization;
using Brinewick.Engine.Diagnostics;

namespace Brinewick.Game.Staff;

public sealed partial class UIVacation
{
    /// <summary>The stored vacation days left this month.</summary>
    public static int HOLYDAY_COUNT
    {
        get => EncryptedPrefs.GetInt(nameof(HOLYDAY_COUNT));
        set => EncryptedPrefs.SetInt(nameof(HOLYDAY_COUNT), value);
    }

    /// <summary>Sets the vacation days left this month, in memory and in its key.</summary>
    public static void SetMonthHolydayCount(int count)
    {
        m_iMonthHolydayCount = count;
        HOLYDAY_COUNT = count;
    }

    /// <summary>
    /// The start-up load's step for the vacation count. A count play can never write (below none, above a month's
    /// seven) is mended into that range with a log line, so the decision popup never offers a vacation that is not there.
    /// </summary>
    public static void LoadHolydayCount() =>
        m_iMonthHolydayCount = StoredRanges.LoadWithin(nameof(HOLYDAY_COUNT), 0, VacationsPerMonth);
}
