using System.Globalization;
using Brinewick.Engine.Diagnostics;

namespace Brinewick.Game.Staff;

public sealed partial class UIHospital
{
    /// <summary>Large-hospital stays so far; it only grows.</summary>
    public static int PAID_HOSPITAL_COUNT
    {
        get => EncryptedPrefs.GetInt(nameof(PAID_HOSPITAL_COUNT));
        set => EncryptedPrefs.SetInt(nameof(PAID_HOSPITAL_COUNT), value);
    }

    /// <summary>
    /// The start-up load's check of the stay count: a count below none, which play can never write, is mended to none
    /// with a log line, so the large hospital is priced from a count that could have been reached.
    /// </summary>
    public static void RepairStoredStays()
    {
        var stays = PAID_HOSPITAL_COUNT;
        if (stays >= 0)
            return;
        Log.Warning(string.Create(CultureInfo.InvariantCulture,
            $"Hospital stay count mended: {stays} large-hospital stays were counted, fewer than none; none are counted now."));
        PAID_HOSPITAL_COUNT = 0;
    }
}
