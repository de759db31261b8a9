using Brinewick.Engine.Diagnostics;
using Brinewick.Engine.Storage;

namespace Brinewick.Game.Foundation;

/// <summary>
/// The moments a day is over. The save file is brought up to date there, so the file alone holds the game up to
/// that day whatever becomes of its log; a day that is over is also backed up, so a save damaged later starts
/// again from it. Stores kept only in memory have nothing to bring up to date or back up.
/// </summary>
public static class SavePoints
{
    /// <summary>The name of the store backup taken once day <paramref name="day"/> is over.</summary>
    public static string BackupName(int day) => "day-" + day;

    /// <summary>
    /// Day <paramref name="day"/> is over and nothing of it waits any more: its settlement is booked, or it ended
    /// without one (a vacation, an investment day, a short hospital stay).
    /// </summary>
    public static void DayOver(int day)
    {
        if (SettingsStore.Current is not SqliteKeyValueStore store)
            return;
        store.Checkpoint();
        try
        {
            // Failures of the copy itself are logged by the store and answered with null.
            store.Backup(BackupName(day));
        }
        catch (Exception error)
        {
            Log.Warning($"The backup of day {day} failed: {error.Message}");
        }
    }

    /// <summary>The day number moved on while the day's settlement still waits for its confirmation, which takes
    /// the day's backup.</summary>
    public static void DayChanged()
    {
        if (SettingsStore.Current is SqliteKeyValueStore store)
            store.Checkpoint();
    }
}
