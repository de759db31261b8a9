/*
 * The pure number rules of the visitors are pinned here by tables of inputs and results, without a
 * scene. The rows sit on both sides of the steps, where a changed bound or rounding would show
 * first. Only the last test draws random numbers, and it sets its own seed.
 */
using Brinewick.Engine.Core;
using Brinewick.Game.Foundation;
using Brinewick.Game.Visitors;

namespace Brinewick.Game.Tests.Visitors;

/// <summary>The visitors' numbers: looks, hall reach, drop and balloon chances, event limits, ticket speeds and reviews.</summary>
public sealed class HumanRulesTests
{
    /// <summary>
    /// Look 16 is in the fourth run of five and gives 2; looks outside 1 to 30 give 1.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(5, 1)]
    [InlineData(6, 2)]
    [InlineData(10, 2)]
    [InlineData(11, 1)]
    [InlineData(16, 2)]
    [InlineData(25, 1)]
    [InlineData(26, 2)]
    [InlineData(30, 2)]
    [InlineData(0, 1)]
    [InlineData(31, 1)]
    [InlineData(-6, 1)]
    public void Gender_follows_the_look_in_runs_of_five(int look, int gender) =>
        Assert.Equal(gender, HumanManager.GetGender(look));

    /// <summary>
    /// The reach steps up at ranks 7 and 13, the same ranks that open a new zone.
    /// </summary>
    [Theory]
    [InlineData(0, 450f)]
    [InlineData(6, 450f)]
    [InlineData(7, 1250f)]
    [InlineData(12, 1250f)]
    [InlineData(13, 2100f)]
    [InlineData(19, 2100f)]
    public void The_hall_spots_reach_further_with_the_rank(int rank, float maxX) =>
        Assert.Equal(maxX, HumanAI.HallMaxX(rank));

    /// <summary>
    /// Kindness moves the coin chance only: at -10 it drops from 33 to 30 while trash stays at 25.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 25, 33)]
    [InlineData(1, 0, 26, 34)]
    [InlineData(10, 6, 40, 49)]
    [InlineData(19, 5, 53, 62)]
    [InlineData(0, -10, 25, 30)]
    public void Trash_and_coin_chances_by_rank_and_kindness(int rank, int kindness, int trash, int gold) =>
        Assert.Equal((trash, gold), HumanAI.DropChances(rank, kindness));

    /// <summary>
    /// The rows fit 4 plus 0.3 a point, cut to a whole number: 3 gives 4.9, so 4. The result may be
    /// negative.
    /// </summary>
    [Theory]
    [InlineData(0, 4)]
    [InlineData(3, 4)]
    [InlineData(10, 7)]
    [InlineData(20, 10)]
    [InlineData(-20, -2)]
    public void The_heart_balloon_chance_grows_with_cleanliness(int cleanliness, int percent) =>
        Assert.Equal(percent, HumanAI.HeartBalloonChance(cleanliness));

    /// <summary>
    /// The cap is 3 plus half the rank, rounded down: 19 gives 3 + 9 = 12.
    /// </summary>
    [Theory]
    [InlineData(0, 3)]
    [InlineData(1, 3)]
    [InlineData(2, 4)]
    [InlineData(3, 4)]
    [InlineData(19, 12)]
    public void Heart_balloons_a_day_are_capped_by_the_rank(int rank, int cap) =>
        Assert.Equal(cap, HumanAI.HeartBalloonsPerDay(rank));

    [Theory]
    [InlineData(1, 10, 16)]
    [InlineData(10, 10, 16)]
    [InlineData(11, 20, 26)]
    [InlineData(30, 30, 36)]
    public void Each_group_of_ten_looks_has_its_faces(int look, int faceBase, int eventFace) =>
        Assert.Equal((faceBase, eventFace), (HumanAI.FaceGroupBase(look), HumanAI.EventFace(look)));

    /// <summary>
    /// Between the limits the speed is 0.008 a skill point: 17 gives 0.136, while 94 would give
    /// 0.752 and is held at 0.75.
    /// </summary>
    [Theory]
    [InlineData(0, 0.13f)]
    [InlineData(16, 0.13f)]
    [InlineData(17, 0.136f)]
    [InlineData(50, 0.4f)]
    [InlineData(93, 0.744f)]
    [InlineData(94, 0.75f)]
    [InlineData(200, 0.75f)]
    public void A_worker_sells_at_its_skill_within_the_speed_limits(int skill, float speed) =>
        Assert.Equal(speed, HumanTicket.humanTicketSpeed(skill), 4);

    [Theory]
    [InlineData(0, 50)]
    [InlineData(1, 47)]
    [InlineData(16, 2)]
    [InlineData(17, -1)]
    public void Each_rank_lowers_the_bad_review_chance_by_three_points(int rank, int percent) =>
        Assert.Equal(percent, HumanTicket.BadReviewChance(rank));

    [Fact]
    public void At_rank_17_and_above_a_sold_ticket_never_brings_a_bad_review()
    {
        GameRandom.InitState(3);
        Assert.All(Enumerable.Range(0, 500), _ => Assert.False(Utility.bProbability(HumanTicket.BadReviewChance(17))));
    }
}
