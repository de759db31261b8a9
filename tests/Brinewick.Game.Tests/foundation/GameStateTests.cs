/*
 * Checks that each runtime owns its game state and that the static members of the managers reach
 * the state of whichever runtime is running. Making a HeadlessHost makes its runtime the running
 * one, Enter switches back to an earlier one, and GameState.Of reads a runtime's state without
 * switching. A thread without a runtime works on a detached state of its own, which the tests
 * reach through OnNewThread. The last theory builds a GameState directly to check the limits on
 * the day's values.
 */
using Brinewick.Engine.Core;
using Brinewick.Engine.Hosting;
using Brinewick.Game.Day;
using Brinewick.Game.Fish;
using Brinewick.Game.Foundation;
using Brinewick.Game.Visitors;

namespace Brinewick.Game.Tests.Foundation;

public sealed class GameStateTests
{
    // What a test sets in one game: a bound value, an array entry, a selection, a text and a scene instance.
    private static void PlaySomeOf(GameRuntime runtime)
    {
        GameManager.m_iPlayDay = 12;
        GameManager.m_iHeartValue = 150;
        FishManager.m_iFishHaveCount[11] = 3;
        UIBaitList.m_iCurrentSelectBaitIndex = 4;
        UserInfo.m_szUserLanguage = "Japanese";
        new GameObject("GameManager").AddComponent<GameManager>();
        // Guards the helper's precondition: the static setters write to the running game, so if
        // another runtime were running the values would have landed there.
        Assert.Same(runtime, GameRuntime.Running);
    }

    /// <summary>
    /// Reads through the static members, so the result describes the runtime that is running at the
    /// moment of the call.
    /// </summary>
    private static (int Day, int Heart, int Fish, int Bait, string Language, bool Manager) Read() =>
        (GameManager.m_iPlayDay, GameManager.m_iHeartValue, FishManager.m_iFishHaveCount[11],
            UIBaitList.m_iCurrentSelectBaitIndex, UserInfo.m_szUserLanguage, GameManager._incetance is not null);

    private static readonly (int, int, int, int, string, bool) NewGame = (1, 0, 0, 0, "English", false);

    [Fact]
    public void Two_runtimes_in_one_process_each_keep_a_game_of_their_own()
    {
        using var first = new HeadlessHost();
        PlaySomeOf(first.Runtime);

        // From here the static members lead to the second game, which must start fresh despite
        // what was just set in the first.
        using var second = new HeadlessHost();
        Assert.Equal(NewGame, Read());
        GameManager.m_iPlayDay = 40;

        // Day 40 went into the second game, so the first must still show 12 once it is entered
        // again.
        first.Runtime.Enter();
        Assert.Equal((12, 150, 3, 4, "Japanese", true), Read());
        second.Runtime.Enter();
        Assert.Equal(40, GameManager.m_iPlayDay);
    }

    [Fact]
    public void A_runtime_s_state_is_read_by_its_runtime_while_another_one_runs()
    {
        using var first = new HeadlessHost();
        PlaySomeOf(first.Runtime);
        using var second = new HeadlessHost();

        Assert.Equal(12, GameState.Of(first.Runtime).Day.PlayDay.Value);
        Assert.NotNull(GameState.Of(first.Runtime).Day.Manager);
        Assert.Same(GameState.Running, GameState.Of(second.Runtime));
        // Looking up the first runtime's state must not have made it the running one.
        Assert.Same(second.Runtime, GameRuntime.Running);
    }

    [Fact]
    public void A_runtime_made_after_one_ended_starts_a_new_game()
    {
        // The block disposes the earlier host before the next is made, so this covers a leftover
        // from an ended game rather than two living side by side.
        using (var earlier = new HeadlessHost())
            PlaySomeOf(earlier.Runtime);

        using var next = new HeadlessHost();

        Assert.Equal(NewGame, Read());
    }

    [Fact]
    public void A_frame_of_one_runtime_reads_its_own_game_even_while_another_is_the_thread_s_latest()
    {
        using var first = new HeadlessHost();
        UIInvestManager.m_iInvestLevel = 7;
        var seen = new List<int>();
        new GameObject("Reader").AddComponent<RankReader>().seen = seen;
        using var second = new HeadlessHost();
        UIInvestManager.m_iInvestLevel = 2;

        // The second runtime is the latest on the thread, yet the frame must read 7 from its own
        // game. Afterwards the second must be running again, which is why the last assert finds 2.
        first.Step();

        Assert.Equal([7], seen);
        Assert.Equal(2, UIInvestManager.m_iInvestLevel);
    }

    [Fact]
    public void Without_a_running_game_the_rules_work_on_a_detached_state_of_the_thread_s_own()
    {
        var (rule, other) = OnNewThread(() =>
        {
            // A new thread has no running game, and that is the condition under test; the test's
            // own thread might still have one.
            Assert.Null(GameRuntime.Running);
            GameManager.m_iPlayDay = 31;
            UIInvestManager.m_iInvestLevel = 5;
            var rule = (UICaldendar.GetCalendarDay(), UICaldendar.GetCalendarMonth(), Utility.SetComma(1234567),
                GameManager.GetGameSpeedValue());
            // The inner thread runs while the outer one still holds 31 and 5, so seeing 1 and 0
            // proves that the detached state belongs to a thread and is not shared by the process.
            return (rule, OnNewThread(() => (GameManager.m_iPlayDay, UIInvestManager.m_iInvestLevel)));
        });

        // At rank 5 the speed is (1 - 0.065) * 1.5 = 1.4025.
        Assert.Equal((2, 2, "1,234,567", (1f - 0.013f * 5) * 1.5f), rule);
        Assert.Equal((1, 0), other);
    }

    [Fact]
    public void A_game_never_sees_what_was_set_while_none_ran()
    {
        var inGame = OnNewThread(() =>
        {
            (GameManager.m_iPlayDay, GameManager.GAME_SPEED) = (9, 2);
            using var host = new HeadlessHost();
            return (GameManager.m_iPlayDay, GameManager.GAME_SPEED);
        });

        Assert.Equal((1, 1), inGame);
    }

    [Theory]
    [InlineData(Bound.Heart, 0, 500, 200)]
    [InlineData(Bound.Heart, 0, -51, -50)]
    [InlineData(Bound.Clean, 0, 21, 20)]
    [InlineData(Bound.Clean, 3, 30, 23)]
    [InlineData(Bound.Clean, 3, -30, -20)]
    [InlineData(Bound.Kind, 0, 6, 5)]
    [InlineData(Bound.Kind, 4, 12, 9)]
    [InlineData(Bound.Kind, 0, -300, -300)]
    public void The_state_keeps_the_day_values_within_their_bounds_however_they_are_set(Bound bound, int facilityLevel,
        int set, int kept)
    {
        var state = new GameState();
        // The levels go in before the value so that the raised limits already apply when it is
        // set: cleanliness up to 20 + 3 = 23, kindness up to 5 + 4 = 9. Heart keeps to -50 and 200
        // whatever the level, and kindness has no lower limit in these cases.
        state.Fish.FacilityLevels[EtcUpgradeManager.TrashBin] = facilityLevel;
        state.Fish.FacilityLevels[EtcUpgradeManager.ServiceTraining] = facilityLevel;
        var value = bound switch
        {
            Bound.Heart => state.Day.Heart,
            Bound.Clean => state.Day.Cleanliness,
            _ => state.Day.Kindness,
        };

        value.Value = set;

        Assert.Equal(kept, value.Value);
    }

    public enum Bound { Heart, Clean, Kind }

    /// <summary>
    /// Runs the work on a fresh thread and waits for its result. An exception is caught there and
    /// rethrown here as the inner exception, because one left unhandled on a thread would end the
    /// whole test process; a failed assert inside the work therefore shows up wrapped.
    /// </summary>
    private static T OnNewThread<T>(Func<T> work)
    {
        var (result, failure) = (default(T), (Exception?)null);
        var thread = new Thread(() =>
        {
            try
            {
                result = work();
            }
            catch (Exception exception)
            {
                failure = exception;
            }
        });
        thread.Start();
        // Result and failure are written by the other thread and may be read only after this.
        thread.Join();
        if (failure is not null)
            throw new InvalidOperationException("the work on the other thread failed", failure);
        return result!;
    }

    private sealed class RankReader : Component
    {
        public List<int> seen = [];

        protected override void Update() => seen.Add(UIInvestManager.m_iInvestLevel);
    }
}
