using System.Globalization;
using Brinewick.Engine.Core;
using static Brinewick.Game.UI.UIManager.CURRENT_VIEW;
using Brinewick.Game.UI;
using Brinewick.Game.Decor;
using Brinewick.Game.Fish;

namespace Brinewick.Game.Tests.Fish;

/// <summary>
/// The catch decision drawn many times from a seeded random: each case's share of every result must match the
/// chances its zone, bait, rod and target hit give, within a small margin.
/// </summary>
public sealed class FishingCatchTests : IDisposable
{
    private const int Draws = 40_000;
    private const double Margin = 0.012;

    private readonly BareGame _game = new();

    public FishingCatchTests()
    {
        Array.Clear(FishManager.m_iFishTotalHaveCount);
        GameRandom.InitState(1234);
    }

    public void Dispose()
    {
        Array.Clear(FishManager.m_iFishTotalHaveCount);
        _game.Dispose();
    }

    // Expected shares in percent as "result:share" pairs; negative results are decoration pieces.
    public static TheoryData<UIManager.CURRENT_VIEW, int, int, bool, bool, string> Cases() => new()
    {
        // A first lake fish is always the first species.
        { FISING_LAKE, 1, 0, false, false, "11:100" },
        // One lake fish owned: a third of the casts bring up a piece of the row's first decoration.
        { FISING_LAKE, 1, 0, false, true, "-11:35, 11:39, 12:19.5, 13:6.5" },
        // Three groups at rod 0: a ≤ 24 the lowest, a ≥ 70 the highest; three and four members.
        { FISING_LAKE, 3, 0, false, false, "11:15, 12:7.5, 13:2.5, 21:27, 22:13.5, 23:4.5, 31:14.1, 32:8.4, 33:5.1, 34:2.4" },
        // A full rod leaves a bait-2 cast in the lower group only for a ≤ 12.
        { FISING_LAKE, 2, 70, false, false, "11:7.8, 12:3.9, 13:1.3, 21:52.2, 22:26.1, 23:8.7" },
        // A saltwater bait in the lake fishes as the lake's best bait.
        { FISING_LAKE, 9, 0, false, false, "41:11.75, 42:7, 43:4.25, 44:2, 51:21.15, 52:12.6, 53:7.65, 54:3.6, 61:14.1, 62:8.4, 63:5.1, 64:2.4" },
        // The best ocean bait with a full rod never reaches its lowest group.
        { FISHING_OCEAN, 12, 70, false, false, "151:16.45, 152:9.8, 153:5.95, 154:2.8, 161:30.55, 162:18.2, 163:11.05, 164:5.2" },
        // Deep-sea bait 13, with and without a target hit: the hit gives the special 15 of 107.
        { FISHING_DEEPSEA, 13, 0, false, false, "211:47, 212:28, 213:17, 214:8" },
        { FISHING_DEEPSEA, 13, 0, true, false, "211:40, 212:28, 213:17, 214:15" },
        // Without a lake fish no zone ever gives a piece.
        { FISHING_DEEPSEA, 14, 0, false, false, "211:30.55, 212:18.2, 213:11.05, 214:5.2, 221:16.45, 222:9.8, 223:5.95, 224:2.8" },
        // A bait of the wrong water, or no fishing view, catches nothing.
        { FISHING_OCEAN, 6, 70, true, true, "0:100" },
        { FISHING_DEEPSEA, 12, 0, false, true, "0:100" },
        { ACUARIUM, 3, 0, false, true, "0:100" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_catch_follows_zone_bait_rod_and_target(UIManager.CURRENT_VIEW view, int bait, int rod, bool hit,
        bool ownsLakeFish, string expected)
    {
        FishManager.m_iFishTotalHaveCount[0] = ownsLakeFish ? 1 : 0;

        var shares = Shares(() => CatchTable.DecideCatch(view, bait, rod, hit ? UIFishingManager.TargetHitPoint : 0));

        var wanted = Parse(expected);
        Assert.Equal(wanted.Keys.Order(), shares.Keys.Order());
        foreach (var (result, share) in wanted)
            Assert.InRange(shares[result], share - Margin, share + Margin);
    }

    [Fact]
    public void Pieces_come_from_the_row_s_first_incomplete_decoration_and_stop_once_all_are_complete()
    {
        FishManager.m_iFishTotalHaveCount[0] = 1;
        DecoManager.SetDecoPieceCount(21, 6);
        DecoManager.SetDecoPieceCount(22, 7);

        var partly = Shares(() => CatchTable.DecideCatch(FISHING_OCEAN, 8, 0, 0));
        Assert.InRange(partly[-22], 0.35 - Margin, 0.35 + Margin);
        Assert.DoesNotContain(-21, partly.Keys);

        DecoManager.SetDecoPieceCount(22, 8);
        var complete = Shares(() => CatchTable.DecideCatch(FISHING_OCEAN, 8, 0, 0));
        Assert.All(complete.Keys, result => Assert.True(result > 0, $"piece {result} of a complete row"));
    }

    [Theory]
    [InlineData(318.31f, true)]
    [InlineData(320f, true)]
    [InlineData(321.69f, true)]
    [InlineData(318.25f, false)]
    [InlineData(321.75f, false)]
    [InlineData(360f, false)]
    public void A_mark_at_minus_40_is_hit_by_a_needle_within_1_7_degrees(float needle, bool hit) =>
        Assert.Equal(hit, UIFishingManager.IsTargetHit(needle, -40f));

    [Theory]
    [InlineData(360f, 0f)]
    [InlineData(0f, 0f)]
    [InlineData(315f, 0.5f)]
    [InlineData(273f, 87f / 90f)]
    public void The_power_is_the_needle_s_share_of_a_quarter_turn(float needle, float power) =>
        Assert.Equal(power, UIFishingManager.GetFishingGuagePower(needle), 5);

    [Theory]
    [InlineData(0, 3.655f, 6.655f)]
    [InlineData(50, 2.5585f, 4.32575f)]
    public void The_premium_reel_shortens_the_wait_for_a_bite(int reel, float shortest, float longest)
    {
        var waits = Enumerable.Range(0, 2000).Select(_ => UIFishingManager.BiteSeconds(reel)).ToList();

        Assert.InRange(waits.Min(), shortest, shortest + 0.05f);
        Assert.InRange(waits.Max(), longest - 0.05f, longest);
    }

    private static Dictionary<int, double> Shares(Func<int> draw)
    {
        var counts = new Dictionary<int, int>();
        for (var i = 0; i < Draws; i++)
        {
            var result = draw();
            counts[result] = counts.GetValueOrDefault(result) + 1;
        }
        return counts.ToDictionary(pair => pair.Key, pair => pair.Value / (double)Draws);
    }

    private static Dictionary<int, double> Parse(string expected) =>
        expected.Split(',', StringSplitOptions.TrimEntries).Select(pair => pair.Split(':'))
            .ToDictionary(pair => int.Parse(pair[0], CultureInfo.InvariantCulture),
                pair => double.Parse(pair[1], CultureInfo.InvariantCulture) / 100);
}
