/*
 * Tests rewarded advertisement breaks, from the button press to the reward and the cooldown that
 * follows. An AdRig holds the manager with a primary and a fallback provider; a ShowRewardAd call
 * opens a break on one of them, and WatchAndClose ends it after a given number of seconds. The
 * arrange step prepares saved values before the manager loads them. Remaining cooldowns live in
 * static fields of AdManager and are also stored in EncryptedPrefs, so tests read both.
 */
using Brinewick.Engine.Storage;
using Brinewick.Game.Foundation;
using Brinewick.Game.Services;
using Brinewick.Game.Staff;

namespace Brinewick.Game.Tests.Services;

public sealed class AdManagerTests
{
    /// <summary>
    /// Seconds a break must be watched to earn its reward; the rows just below it earn nothing.
    /// </summary>
    private const float Whole = 15f;

    [Theory]
    [InlineData(Whole, true)]
    [InlineData(Whole + 3, true)]
    [InlineData(Whole - 1, false)]
    [InlineData(0f, false)]
    public void Only_a_break_watched_to_its_end_gives_4_pearls_and_starts_the_600_s_cooldown(float watched, bool rewarded)
    {
        using var rig = new AdRig(arrange: () => Global.MY_JEWEL = 10);

        rig.Ads.ShowRewardAd_FreePearl();
        Assert.NotNull(rig.Primary.currentBreak);
        rig.WatchAndClose(watched);

        Assert.Null(rig.Break);
        Assert.Equal(rewarded ? 14 : 10, Global.MY_JEWEL);
        // Read from the prefs, not the static field, to show that the cooldown is stored as soon
        // as it starts and does not wait for a periodic save.
        Assert.Equal(rewarded ? 600 : 0, EncryptedPrefs.GetInt(AdManager.SAVE_KEY_PEARL));
        Assert.Equal(!rewarded, AdManager.CanWatchPearlAd());
        Assert.Equal(rewarded ? "(10 : 00)" : "(00 : 00)", AdManager.GetRemainTimeText_PearlAd());
    }

    [Theory]
    [InlineData(Whole, true)]
    [InlineData(Whole - 0.5f, false)]
    public void A_watched_hiring_break_redraws_the_cards_and_leaves_the_weekly_reset_alone(float watched, bool rewarded)
    {
        using var rig = new AdRig(arrange: () =>
        {
            // Puts known cards 1, 4 and 7 in the three slots, so that a redraw can be told from no
            // change.
            UIWorkerHireManager.WORKER_HIRE_FLAG = 1;
            (UIWorkerHireManager.WORKER_HIRE_SLOT01, UIWorkerHireManager.WORKER_HIRE_SLOT02, UIWorkerHireManager.WORKER_HIRE_SLOT03) = (1, 4, 7);
            UIWorkerHireManager.LoadHireCards();
        });
        // A fixed seed keeps the redraw repeatable; a free draw could return 1, 4, 7 by chance and
        // look like no redraw.
        rig.Host.Runtime.Seed(3);

        rig.Ads.ShowRewardAd_FreeWorkerReset();
        rig.WatchAndClose(watched);

        // Skip(1) passes over element 0, as the three hire slots are compared from index 1. The
        // pearl key is checked at the end because the two cooldowns must stay independent.
        Assert.Equal(!rewarded, UIWorkerHireManager.m_iWorkerHireSlot.Skip(1).SequenceEqual([1, 4, 7]));
        Assert.Equal(0, UIWorkerHireManager.m_iRemainResetDay);
        Assert.Equal(rewarded ? 300 : 0, EncryptedPrefs.GetInt(AdManager.SAVE_KEY_WORKERRESET));
        Assert.Equal(0, EncryptedPrefs.GetInt(AdManager.SAVE_KEY_PEARL));
    }

    [Fact]
    public void A_press_with_a_second_of_cooldown_left_or_a_break_on_screen_starts_nothing()
    {
        using var rig = new AdRig(arrange: () => EncryptedPrefs.SetInt(AdManager.SAVE_KEY_PEARL, 1));
        rig.Ads.ShowRewardAd_FreePearl();
        Assert.Null(rig.Break);

        // The last second runs out here, so the next press opens a break. The two presses after
        // it, one of each kind, must neither replace that break nor open another on the fallback.
        rig.Host.RunSeconds(1);
        rig.Ads.ShowRewardAd_FreePearl();
        var first = rig.Break;
        rig.Ads.ShowRewardAd_FreePearl();
        rig.Ads.ShowRewardAd_FreeWorkerReset();

        Assert.NotNull(first);
        Assert.Same(first, rig.Break);
        Assert.Null(rig.Fallback.currentBreak);
    }

    [Fact]
    public void With_the_primary_at_its_cap_the_fallback_shows_the_break_and_its_end_rewards()
    {
        // A cap of 0 means the primary never has a break to offer, which sends the request to the
        // fallback.
        using var rig = new AdRig(new AdSettings { primaryBreaksPerHour = 0 }, arrange: () => Global.MY_JEWEL = 0);

        rig.Ads.ShowRewardAd_FreePearl();

        Assert.Null(rig.Primary.currentBreak);
        Assert.NotNull(rig.Fallback.currentBreak);
        rig.WatchAndClose(Whole);
        Assert.Equal(AdManager.FreePearls, Global.MY_JEWEL);
        Assert.Equal(600, AdManager.m_iPearlAdRemainTime);
    }

    [Fact]
    public void The_frequency_cap_leaves_no_advertisement_ready_until_an_hour_of_real_time_has_passed()
    {
        // The pearl break uses up the one break allowed per hour. The hiring button has no
        // cooldown of its own yet, so its press can only fail for lack of an advertisement, and
        // its cooldown must stay at 0.
        using var rig = new AdRig(new AdSettings { primaryBreaksPerHour = 1, fallbackGameId = "" }, arrange: () => Global.MY_JEWEL = 0);
        rig.Ads.ShowRewardAd_FreePearl();
        rig.WatchAndClose(Whole);

        rig.Ads.ShowRewardAd_FreeWorkerReset();

        Assert.Null(rig.Break);
        Assert.False(rig.Fallback.isInitialized);
        Assert.Contains(rig.Lines, line => line.Contains("no fallback advertisement is available"));
        Assert.Equal(0, AdManager.m_iWorkerResetAdRemainTime);

        // An hour also outlasts the 600 s pearl cooldown, so the cap is the last thing that could
        // still hold this press back.
        rig.Host.RunSeconds(3600);
        rig.Ads.ShowRewardAd_FreePearl();
        Assert.NotNull(rig.Primary.currentBreak);
    }

    [Fact]
    public void An_unfinished_fallback_break_gives_nothing_and_the_fallback_loads_its_next_placement()
    {
        using var rig = new AdRig(new AdSettings { primaryBreaksPerHour = 0 }, arrange: () => Global.MY_JEWEL = 0);

        rig.Ads.ShowRewardAd_FreePearl();
        rig.WatchAndClose(Whole / 2);

        Assert.Equal((0, 0), (Global.MY_JEWEL, AdManager.m_iPearlAdRemainTime));
        // The pending callback is dropped along with the unfinished break, so a later break cannot
        // pay out this one's reward.
        Assert.Null(rig.Ads.fallbackRewardCallback);
        Assert.True(rig.Fallback.IsReady(rig.Settings.fallbackRewardedAdUnitId));
    }

    [Fact]
    public void Cooldowns_count_real_seconds_whatever_the_game_speed()
    {
        using var rig = new AdRig();
        rig.Host.Runtime.Clock.timeScale = 2;
        AdManager.StartWorkerResetAdCooldown();
        Assert.Equal("(05 : 00)", AdManager.GetRemainTimeText_WorkerResetAd());

        // 300 - 61 = 239 s, shown as 03 : 59. Counting game time at double speed would have taken
        // off 122 s. The 239 s that follow bring it to exactly 0, in the prefs as well.
        rig.Host.RunSeconds(61);

        Assert.Equal("(03 : 59)", AdManager.GetRemainTimeText_WorkerResetAd());
        Assert.False(AdManager.CanWatchWorkerResetAd());
        rig.Host.RunSeconds(239);
        Assert.True(AdManager.CanWatchWorkerResetAd());
        Assert.Equal(0, EncryptedPrefs.GetInt(AdManager.SAVE_KEY_WORKERRESET));
    }

    [Theory]
    [InlineData("quit", 250)]
    [InlineData("pause", 250)]
    // Ended without a word: the value stored at the last 20 s mark, 340 s in.
    [InlineData("kill", 260)]
    public void A_restart_resumes_the_cooldown_where_it_was_last_stored(string ending, int resumed)
    {
        var store = new InMemoryKeyValueStore();
        // The first rig is disposed before the second is built, since a manager that finds another
        // one alive removes itself. Only the store carries over between them.
        using (var first = new AdRig(store: store))
        {
            AdManager.StartPearlAdCooldown();
            first.Host.RunSeconds(350);
            Assert.Equal(250, AdManager.m_iPearlAdRemainTime);
            // Quit and pause store the exact remainder, 600 - 350 = 250. The kill row matches
            // neither branch, so only the periodic save, 600 - 340 = 260, is left to resume from.
            if (ending == "quit")
                first.Host.Runtime.ReportQuit();
            else if (ending == "pause")
                first.Host.Runtime.ReportPause(true);
        }

        using var second = new AdRig(store: store);

        Assert.Equal(resumed, AdManager.m_iPearlAdRemainTime);
    }

    /// <summary>
    /// Loading limits the stored value to between 0 and the full cooldown, 600 s for pearls and 300
    /// s for the hiring reset: 601 becomes 600, a negative value 0, and 599 stays as it is.
    /// </summary>
    [Theory]
    [InlineData(AdManager.SAVE_KEY_PEARL, -5, 0)]
    [InlineData(AdManager.SAVE_KEY_PEARL, 601, 600)]
    [InlineData(AdManager.SAVE_KEY_PEARL, 599, 599)]
    [InlineData(AdManager.SAVE_KEY_WORKERRESET, int.MaxValue, 300)]
    [InlineData(AdManager.SAVE_KEY_WORKERRESET, int.MinValue, 0)]
    public void A_stored_cooldown_outside_its_length_is_brought_into_range_at_load(string key, int stored, int loaded)
    {
        using var rig = new AdRig(arrange: () => EncryptedPrefs.SetInt(key, stored));

        var left = key == AdManager.SAVE_KEY_PEARL ? AdManager.m_iPearlAdRemainTime : AdManager.m_iWorkerResetAdRemainTime;
        Assert.Equal(loaded, left);
        // The corrected value is written back, so the prefs no longer hold the value that was out
        // of range.
        Assert.Equal(loaded, EncryptedPrefs.GetInt(key));
    }

    [Fact]
    public void A_second_manager_removes_itself_and_the_first_keeps_counting()
    {
        using var rig = new AdRig();
        AdManager.StartPearlAdCooldown();

        var second = AdManager.Create();
        rig.Host.RunSeconds(10);

        Assert.False(second.gameObject.IsAlive);
        Assert.Same(rig.Ads, AdManager._instance);
        // Ten seconds take off exactly 10; had the second manager counted as well, more would be
        // gone.
        Assert.Equal(590, AdManager.m_iPearlAdRemainTime);
    }
}
