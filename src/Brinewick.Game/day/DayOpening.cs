using Brinewick.Engine.Diagnostics;

namespace Brinewick.Game.Day;

/// <summary>
/// The day last opened and the heart its opening took, stored in one write with the heart that is left. A run that
/// ends while a day is open (killed, crashed, the power gone) has not moved the day number on, so the day is played
/// again from before its opening; the start-up load gives the opening's heart back first, so a replayed day is paid
/// for once. Heart spent later in the day (on fishing) stays spent, as what it bought is kept.
/// </summary>
/// <remarks>
/// The record outlives its day without harm: once the stored day number has moved past it, it names a day that is
/// over and is never looked at again; the next opening replaces it.
/// </remarks>
public static class DayOpening
{
    /// <summary>The day number last opened; 0 once its heart was given back.</summary>
    public static int OPENED_DAY => EncryptedPrefs.GetInt(nameof(OPENED_DAY));

    /// <summary>The heart the opening of <see cref="OPENED_DAY"/> took.</summary>
    public static int OPENED_DAY_HEART => EncryptedPrefs.GetInt(nameof(OPENED_DAY_HEART));

    /// <summary>
    /// Stores the opening of day <paramref name="day"/>: the heart left after it and the heart it took, together.
    /// </summary>
    public static void Store(int day, int heartTaken, int heartLeft) =>
        EncryptedPrefs.SetInts(
            (nameof(GameManager.HEART_VALUE), heartLeft),
            (nameof(OPENED_DAY), day),
            (nameof(OPENED_DAY_HEART), heartTaken));

    /// <summary>
    /// The start-up load's part for a day left open: when the stored day is still the opened one, its opening's
    /// heart goes back onto the stored heart in the same write that clears the record, so it is given back once.
    /// </summary>
    /// <param name="playDay">The stored day number, already within its range.</param>
    public static void GiveBackUnfinished(int playDay)
    {
        if (OPENED_DAY != playDay)
            return;
        var taken = Math.Max(0, OPENED_DAY_HEART);
        var heart = (int)Math.Clamp((long)GameManager.HEART_VALUE + taken, DayState.MinHeart, DayState.MaxHeart);
        EncryptedPrefs.SetInts(
            (nameof(GameManager.HEART_VALUE), heart),
            (nameof(OPENED_DAY), 0),
            (nameof(OPENED_DAY_HEART), 0));
        Log.Info($"Day {playDay} was opened and never finished; it is played again, and the {taken} heart its opening took are given back ({heart} now).");
    }
}
