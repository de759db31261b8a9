using System.Globalization;
using Brinewick.Engine.Diagnostics;

namespace Brinewick.Game.Services;

public sealed partial class AdManager
{
    private const int PearlReward = 0;
    private const int WorkerResetReward = 1;

    // A running cooldown is stored this often, so a process that ends without a word loses at most this much.
    private const float SaveEverySeconds = 20f;

    /// <summary>Per reward (0 pearls, 1 hiring redraw), the real seconds gathered towards the next whole second.</summary>
    public float[] fTimer = new float[2];

    /// <summary>Per reward, the real seconds gathered towards the next save.</summary>
    public float[] fSaveTimer = new float[2];

    /// <summary>Whether the pearl reward's cooldown is over.</summary>
    public static bool CanWatchPearlAd() => m_iPearlAdRemainTime <= 0;

    /// <summary>Whether the hiring redraw's cooldown is over.</summary>
    public static bool CanWatchWorkerResetAd() => m_iWorkerResetAdRemainTime <= 0;

    /// <summary>The pearl reward's cooldown left as "(mm : ss)".</summary>
    public static string GetRemainTimeText_PearlAd() => RemainTimeText(m_iPearlAdRemainTime);

    /// <summary>The hiring redraw's cooldown left as "(mm : ss)".</summary>
    public static string GetRemainTimeText_WorkerResetAd() => RemainTimeText(m_iWorkerResetAdRemainTime);

    /// <summary>Starts the pearl reward's 600 s cooldown and stores it at once.</summary>
    public static void StartPearlAdCooldown()
    {
        m_iPearlAdRemainTime = PEARL_COOLDOWN;
        EncryptedPrefs.SetInt(SAVE_KEY_PEARL, PEARL_COOLDOWN);
    }

    /// <summary>Starts the hiring redraw's 300 s cooldown and stores it at once.</summary>
    public static void StartWorkerResetAdCooldown()
    {
        m_iWorkerResetAdRemainTime = WORKERRESET_COOLDOWN;
        EncryptedPrefs.SetInt(SAVE_KEY_WORKERRESET, WORKERRESET_COOLDOWN);
    }

    /// <summary>Reads the pearl reward's stored cooldown, brought within 0..600, and zeroes its timers.</summary>
    public void InitTime_PearlAd() => m_iPearlAdRemainTime = InitTime(PearlReward, SAVE_KEY_PEARL, PEARL_COOLDOWN);

    /// <summary>Reads the hiring redraw's stored cooldown, brought within 0..300, and zeroes its timers.</summary>
    public void InitTime_WorkerResetAd() =>
        m_iWorkerResetAdRemainTime = InitTime(WorkerResetReward, SAVE_KEY_WORKERRESET, WORKERRESET_COOLDOWN);

    /// <summary>Stores the pearl reward's cooldown left.</summary>
    public static void SaveCooldown_PearlAd() => EncryptedPrefs.SetInt(SAVE_KEY_PEARL, m_iPearlAdRemainTime);

    /// <summary>Stores the hiring redraw's cooldown left.</summary>
    public static void SaveCooldown_WorkerResetAd() => EncryptedPrefs.SetInt(SAVE_KEY_WORKERRESET, m_iWorkerResetAdRemainTime);

    // Both cooldowns are stored when the app is paused (not when it resumes) and when it quits: time does not pass
    // for them while the game is not running.
    private void OnApplicationPause(bool paused)
    {
        if (paused)
            SaveCooldowns();
    }

    private void OnApplicationQuit() => SaveCooldowns();

    private static void SaveCooldowns()
    {
        SaveCooldown_PearlAd();
        SaveCooldown_WorkerResetAd();
    }

    // Real seconds, so a faster game does not shorten a cooldown.
    private void RunCooldownClock(float realSeconds)
    {
        m_iPearlAdRemainTime = Tick(PearlReward, m_iPearlAdRemainTime, realSeconds, SAVE_KEY_PEARL);
        m_iWorkerResetAdRemainTime = Tick(WorkerResetReward, m_iWorkerResetAdRemainTime, realSeconds, SAVE_KEY_WORKERRESET);
    }

    private int Tick(int reward, int left, float realSeconds, string key)
    {
        if (left <= 0)
            return left;
        fTimer[reward] += realSeconds;
        fSaveTimer[reward] += realSeconds;
        if (fTimer[reward] >= 1)
        {
            var whole = (int)MathF.Floor(fTimer[reward]);
            fTimer[reward] -= whole;
            left = Math.Max(0, left - whole);
        }
        // The end of a cooldown is kept at once, so a restart offers the advertisement it offered.
        if (fSaveTimer[reward] >= SaveEverySeconds || left == 0)
        {
            fSaveTimer[reward] = 0;
            EncryptedPrefs.SetInt(key, left);
        }
        return left;
    }

    private int InitTime(int reward, string key, int cooldown)
    {
        var stored = EncryptedPrefs.GetInt(key, 0);
        var left = Math.Clamp(stored, 0, cooldown);
        if (left != stored)
        {
            Log.Info($"rewarded ads: the stored cooldown {key} = {stored} lies outside 0..{cooldown}; it reads {left}");
            EncryptedPrefs.SetInt(key, left);
        }
        (fTimer[reward], fSaveTimer[reward]) = (0, 0);
        return left;
    }

    private static string RemainTimeText(int left) =>
        string.Format(CultureInfo.InvariantCulture, "({0:00} : {1:00})", left / 60, left % 60);
}
