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
    public static void LoadHolydayCount()
    {
        var stored = HOLYDAY_COUNT;
        m_iMonthHolydayCount = stored;
        if (stored is >= 0 and <= VacationsPerMonth)
            return;
        var mended = Math.Clamp(stored, 0, VacationsPerMonth);
        Log.Warning(string.Create(CultureInfo.InvariantCulture,
            $"Vacation count mended: {stored} vacation days were left this month, outside 0..{VacationsPerMonth}; {mended} are left now."));
        SetMonthHolydayCount(mended);
    }
}
