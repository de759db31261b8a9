/*
 * Runs two headless hosts in one process and checks that neither sees the other's state. Static
 * entry points such as Time, SettingsStore, GameRandom, Singletons and the GameObject constructor
 * act on the current runtime, which Enter selects. Stepping a host makes its own runtime current
 * for the frame and puts the earlier one back afterwards. The last test repeats the check with one
 * host on each of two threads.
 */
using Brinewick.Engine.Core;
using Brinewick.Engine.Diagnostics;
using Brinewick.Engine.Hosting;
using Brinewick.Engine.Storage;
using Brinewick.Engine.Tests.Core;

namespace Brinewick.Engine.Tests.Hosting;

/// <summary>Two games in one process share nothing: not a clock, a store, the dice nor a singleton.</summary>
public sealed class TwoRuntimesTests : IDisposable
{
    private readonly HeadlessHost _first = new();
    private readonly HeadlessHost _second = new();

    public void Dispose()
    {
        _second.Dispose();
        _first.Dispose();
    }

    public sealed class Jukebox : Singleton<Jukebox>;

    [Fact]
    public void Stepping_one_leaves_the_others_clock_where_it_was()
    {
        var seenBySecond = new List<int>();
        // Decides the owner of the probe: a new GameObject joins the runtime that was entered
        // last.
        _second.Runtime.Enter();
        new GameObject("probe").AddComponent<ActionComponent>().OnUpdate = () => seenBySecond.Add(Time.frameCount);
        // With the time scale at zero the first game still counts its frames, but its time stays
        // at 0.
        _first.Runtime.Clock.timeScale = 0;

        _first.RunFrames(5);
        _second.RunFrames(2);

        Assert.Equal((5, 0.0), (_first.Runtime.Clock.frameCount, _first.Runtime.Clock.time));
        Assert.Equal(2, _second.Runtime.Clock.frameCount);
        // The clock adds up a float frame length, so the sum is compared with a small tolerance.
        Assert.Equal(2 * _second.FrameSeconds, _second.Runtime.Clock.time, 1e-6);
        Assert.Equal([1, 2], seenBySecond);
    }

    [Fact]
    public void Each_reads_and_writes_its_own_store_between_frames_and_inside_them()
    {
        (_first.Runtime.Store, _second.Runtime.Store) = (new InMemoryKeyValueStore(), new InMemoryKeyValueStore());
        _first.Runtime.Enter();
        // Runs inside the first game's frames, while the DAY values are written between frames;
        // together they cover both ways of reaching a store.
        new GameObject("writer").AddComponent<ActionComponent>().OnUpdate = () => SettingsStore.Current.SetInt("FRAMES", Time.frameCount);
        SettingsStore.Current.SetInt("DAY", 1);

        _second.Runtime.Enter();
        SettingsStore.Current.SetInt("DAY", 2);
        // The second runtime stays entered while the first one is stepped. The writer must still
        // reach the first store, and the last assertion shows that the second is current again
        // afterwards.
        _first.RunFrames(3);

        Assert.Equal((1, 3), (_first.Runtime.Store.GetInt("DAY", 0), _first.Runtime.Store.GetInt("FRAMES", 0)));
        Assert.Equal((2, false), (_second.Runtime.Store.GetInt("DAY", 0), _second.Runtime.Store.HasKey("FRAMES")));
        Assert.Same(_second.Runtime.Store, SettingsStore.Current);
    }

    [Fact]
    public void Each_draws_from_dice_of_its_own()
    {
        _first.Runtime.Seed(5);
        // Both get the same seed on purpose. With one shared generator the second eight draws
        // would carry on after the first eight and differ from them.
        _second.Runtime.Seed(5);

        _first.Runtime.Enter();
        var drawnByFirst = Roll(8);
        _second.Runtime.Enter();
        var drawnBySecond = Roll(8);

        Assert.Equal(drawnByFirst, drawnBySecond);
        // Compares with a separate sequence of the same seed, which also rules out that both games
        // are wrong in the same way.
        Assert.Equal(drawnByFirst, Draw(new RandomSequence(5), 8));

        static List<int> Roll(int count) => [.. Enumerable.Range(0, count).Select(_ => GameRandom.Range(0, 1000))];
    }

    [Fact]
    public void Each_has_a_singleton_of_its_own_and_losing_one_leaves_the_other()
    {
        _first.Runtime.Enter();
        var ofFirst = new GameObject("jukebox").AddComponent<Jukebox>();
        _second.Runtime.Enter();
        var ofSecond = new GameObject("jukebox").AddComponent<Jukebox>();
        // A duplicate singleton destroys itself during a frame, so only after this step does
        // IsAlive show that the second jukebox was accepted.
        _second.Step();

        Assert.True(ofSecond.IsAlive);
        Assert.Same(ofSecond, Singletons.InstanceOf<Jukebox>());

        GameObject.Destroy(ofSecond.gameObject);
        _second.Step();
        Assert.Null(Singletons.InstanceOf<Jukebox>());
        _first.Runtime.Enter();
        Assert.Same(ofFirst, Singletons.InstanceOf<Jukebox>());
    }

    [Fact]
    public void A_copy_joins_the_game_of_its_template_and_objects_of_two_games_are_never_parented()
    {
        _first.Runtime.Enter();
        var template = new GameObject("fish");
        var tankOfFirst = new GameObject("tank");
        _second.Runtime.Enter();
        var tankOfSecond = new GameObject("tank");
        using var log = new LogCapture();

        // The second runtime is current here, so the copy can end up in the first game only by
        // following its template.
        var copy = GameObject.Instantiate(template);
        tankOfSecond.transform.SetParent(tankOfFirst.transform);

        Assert.Same(_first.Runtime, copy.Runtime);
        Assert.Contains(copy, _first.Runtime.RootObjects());
        // A refused parent leaves the transform as it was, a root, and logs one error rather than
        // throwing.
        Assert.Null(tankOfSecond.transform.parent);
        Assert.Contains("belongs to another game", Assert.Single(log.Of(LogLevel.Error)));
    }

    [Fact]
    public void Two_runtimes_on_two_threads_play_side_by_side_without_touching_each_other()
    {
        const int Frames = 120;
        // Holds both threads at the start of each frame, so their frames overlap and state shared
        // between them would have a chance to show.
        using var inStep = new Barrier(2);
        var outcomes = new Outcome[2];
        var failures = new Exception?[2];
        // Seeds and frame lengths differ, so draws, clock or stored values that leaked from one
        // game into the other would not match the expected ones.
        var threads = new[] { (Seed: 3, FrameSeconds: 1f / 60f), (Seed: 4, FrameSeconds: 1f / 20f) }
            .Select((run, i) => new Thread(() =>
            {
                try
                {
                    outcomes[i] = PlayAlone(run.Seed, run.FrameSeconds, Frames, inStep);
                }
                catch (Exception exception)
                {
                    // An exception that escaped the thread would end the test process, so it is
                    // kept for the assertion. Each thread writes only to its own index, and the
                    // arrays are read after Join.
                    failures[i] = exception;
                    // Without this the other thread would wait at the barrier for a partner that
                    // has gone, and Join would not return.
                    inStep.RemoveParticipant();
                }
            }))
            .ToArray();

        foreach (var thread in threads)
            thread.Start();
        foreach (var thread in threads)
            thread.Join();

        Assert.Equal([null, null], failures);
        // 120 frames come to 2 seconds at 1/60 and to 6 seconds at 1/20.
        var expected = new[] { (Seed: 3, Seconds: Frames / 60.0), (Seed: 4, Seconds: Frames / 20.0) };
        for (var i = 0; i < 2; i++)
        {
            var outcome = outcomes[i];
            var dice = new RandomSequence(expected[i].Seed);
            // The player draws once per frame, so replaying the seed for the same number of frames
            // must give the same list.
            Assert.Equal(Enumerable.Range(0, Frames).Select(_ => dice.Range(0, 1000)), outcome.Draws);
            Assert.Equal(expected[i].Seconds, outcome.Seconds, 1e-3);
            // Each store holds two keys, SEED and FRAMES; a larger count would mean that something
            // else had written to it.
            Assert.Equal((Frames, expected[i].Seed, 2), (outcome.FramesStored, outcome.SeedStored, outcome.StoredKeys));
            Assert.True(outcome.KeptItsJukebox);
        }
    }

    /// <summary>
    /// Carries plain results out of the thread, because the host they come from is disposed when
    /// PlayAlone returns.
    /// </summary>
    private sealed record Outcome(List<int> Draws, double Seconds, int FramesStored, int SeedStored, int StoredKeys, bool KeptItsJukebox);

    // A game of its own on the calling thread, each frame stepped in lockstep with the other thread's.
    private static Outcome PlayAlone(int seed, float frameSeconds, int frames, Barrier inStep)
    {
        // Creating the host makes its runtime current on this thread, so the static calls below
        // need no Enter.
        using var host = new HeadlessHost(frameSeconds);
        var store = new InMemoryKeyValueStore();
        SettingsStore.Use(store);
        GameRandom.InitState(seed);
        SettingsStore.Current.SetInt("SEED", seed);
        var jukebox = new GameObject("jukebox").AddComponent<Jukebox>();
        var draws = new List<int>();
        new GameObject("player").AddComponent<ActionComponent>().OnUpdate = () =>
        {
            draws.Add(GameRandom.Range(0, 1000));
            SettingsStore.Current.SetInt("FRAMES", Time.frameCount);
        };

        for (var frame = 0; frame < frames; frame++)
        {
            inStep.SignalAndWait();
            host.Step();
        }
        // Evaluated before the host is disposed, while the singleton lookup still answers for this
        // thread's game.
        return new Outcome(draws, host.Runtime.Clock.time, store.GetInt("FRAMES", 0), store.GetInt("SEED", 0), store.Count,
            ReferenceEquals(Singletons.InstanceOf<Jukebox>(), jukebox));
    }

    /// <summary>
    /// Uses the same bounds as the draws made through GameRandom; other bounds would give other
    /// numbers from the same seed.
    /// </summary>
    private static List<int> Draw(RandomSequence sequence, int count) => [.. Enumerable.Range(0, count).Select(_ => sequence.Range(0, 1000))];
}
