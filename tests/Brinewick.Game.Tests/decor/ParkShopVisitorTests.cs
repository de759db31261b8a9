/*
 * Spawns visitors in the running scene and looks at what the built shops change about them. Shop 4
 * hands out balloons and shop 5 hats to aquarium visitors, by chance, so those counts are held
 * between bounds. The park test lets walkers move in game time until one is found standing at a
 * built shop.
 */
using Brinewick.Game.Decor;
using Brinewick.Game.Visitors;

namespace Brinewick.Game.Tests.Decor;

/// <summary>What the built shops do to visitors: the balloon and hat shops equip aquarium visitors, and park visitors stop at built shops.</summary>
public sealed class ParkShopVisitorTests
{
    private const int Visitors = 400;

    [Theory]
    [InlineData(new[] { 0, 0, 0, 0, 0, 0 }, false, false)]
    [InlineData(new[] { 0, 0, 0, 1, 0, 0 }, true, false)]
    [InlineData(new[] { 0, 0, 0, 0, 1, 0 }, false, true)]
    [InlineData(new[] { 1, 1, 1, 51, 51, 1 }, true, true)]
    public void Some_aquarium_visitors_arrive_with_a_balloon_or_a_hat_only_once_their_shop_is_built(int[] levels, bool balloons, bool hats)
    {
        using var rig = new ParkRig(levels: levels);
        var visitors = rig.Scene.State.Visitors.Manager!;

        var guests = Enumerable.Range(0, Visitors).Select(_ => visitors.MakeGuest()!).ToList();

        var withBalloon = guests.Count(g => g.g_Balloon!.activeSelf);
        var withHat = guests.Count(g => g._Hat!.gameObject.activeSelf);
        Assert.Equal((balloons, hats), (withBalloon > 0, withHat > 0));
        // 15 % of 400 is 60; the bounds leave room for the dice.
        Assert.InRange(withBalloon, 0, balloons ? 95 : 0);
        Assert.InRange(withHat, 0, hats ? 95 : 0);
        // The expected 60 has a standard deviation of about 7, so 30 and 95 both lie more than
        // four deviations away and a chance failure is very rare.
        Assert.True(!balloons || withBalloon >= 30, $"{withBalloon} balloons");
        Assert.True(!hats || withHat >= 30, $"{withHat} hats");
    }

    [Fact]
    public void Park_visitors_walk_to_the_park_places_and_stop_at_a_built_shop()
    {
        using var rig = new ParkRig(levels: [1, 1, 1, 1, 1, 1]);
        rig.Views.GotoTheAcuaPark();
        var visitors = rig.Scene.State.Visitors.Manager!;
        var walkers = Enumerable.Range(0, 40).Select(_ => visitors.MakeGuest_PARK()!).ToList();

        var shopStops = rig.Park.t_humanParkPositon_Shop.Select(t => t!.localPosition).ToArray();
        var stopped = false;
        // Checks once per game second and ends at the first hit, since a walker may have moved on
        // by the end of the minute.
        for (var second = 0; second < 60 && !stopped; second++)
        {
            rig.Scene.Host.RunSeconds(1f);
            // Shop indices start at 1 and the stops at 0, and the range check must come first to
            // keep the array access within bounds.
            stopped = walkers.Any(w => w.IsAlive && w.icurrentShopIndex is >= 1 and <= 6
                && System.Numerics.Vector3.Distance(w.transform.localPosition, shopStops[w.icurrentShopIndex - 1]) < 50);
        }

        Assert.True(stopped);
    }
}
