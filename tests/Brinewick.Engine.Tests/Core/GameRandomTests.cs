/*
 * Pins down the ranges and the repeatability of the game's random numbers. Most tests seed the
 * static GameRandom directly; the last one seeds a host's runtime, which holds one sequence for
 * gameplay and another for store keys.
 */
using Brinewick.Engine.Core;
using Brinewick.Engine.Hosting;

namespace Brinewick.Engine.Tests.Core;

public sealed class GameRandomTests
{
    [Fact]
    public void Whole_number_ranges_draw_every_value_below_the_upper_bound_and_never_the_bound()
    {
        // The fixed seed makes the outcome repeatable, and with 10,000 draws over five values a
        // missing one points to a wrong range.
        GameRandom.InitState(1234);
        var seen = new HashSet<int>();
        for (var i = 0; i < 10_000; i++)
            seen.Add(GameRandom.Range(3, 8));
        Assert.Equal([3, 4, 5, 6, 7], seen.Order());
    }

    /// <summary>
    /// Equal and reversed bounds both return min: (5, 2) gives 5 and does not throw.
    /// </summary>
    [Theory]
    [InlineData(5, 5)]
    [InlineData(5, 2)]
    public void An_empty_whole_number_range_gives_its_lower_bound(int min, int max)
    {
        Assert.Equal(min, GameRandom.Range(min, max));
    }

    [Fact]
    public void Real_ranges_stay_within_both_ends_and_collapse_to_a_single_value()
    {
        GameRandom.InitState(99);
        for (var i = 0; i < 10_000; i++)
        {
            var drawn = GameRandom.Range(-1.5f, 2.5f);
            Assert.InRange(drawn, -1.5f, 2.5f);
            Assert.InRange(GameRandom.value, 0f, 1f);
        }
        Assert.Equal(4f, GameRandom.Range(4f, 4f));
    }

    [Fact]
    public void The_same_seed_replays_the_same_sequence()
    {
        // Alternates whole and real draws, so the replay covers both kinds. ToList draws at once;
        // a lazy sequence would be drawn only during the comparison, after both seeds had been
        // set.
        static List<float> Draw(int seed)
        {
            GameRandom.InitState(seed);
            return Enumerable.Range(0, 50).Select(i => i % 2 == 0 ? GameRandom.Range(0, 1000) : GameRandom.value).ToList();
        }

        Assert.Equal(Draw(7), Draw(7));
        Assert.NotEqual(Draw(7), Draw(8));
    }

    [Fact]
    public void Store_keys_come_from_a_stream_of_their_own_that_the_same_seed_repeats()
    {
        using var host = new HeadlessHost();
        host.Runtime.Seed(42);
        var gameplayAlone = Draw(host.Runtime.Random);
        host.Runtime.Seed(42);
        var storeKeys = new List<int>();
        // Takes a store key before each gameplay draw. If the two shared a sequence, the gameplay
        // numbers would shift and differ from those drawn alone.
        var gameplayBesideKeys = Enumerable.Range(0, 20).Select(_ =>
        {
            storeKeys.Add(GameRandom.StoreKeys.Range(0, 1000));
            return GameRandom.Range(0, 1000);
        }).ToList();
        // Puts both sequences back at their start, so the store sequence drawn alone can be
        // compared with the keys taken in between.
        host.Runtime.Seed(42);

        Assert.Equal(gameplayAlone, gameplayBesideKeys);
        Assert.Equal(storeKeys, Draw(host.Runtime.StoreRandom));
        Assert.NotEqual(gameplayAlone, storeKeys);

        static List<int> Draw(RandomSequence sequence) => [.. Enumerable.Range(0, 20).Select(_ => sequence.Range(0, 1000))];
    }
}
