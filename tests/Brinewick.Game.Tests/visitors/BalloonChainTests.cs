/*
 * Follows two event chains whose progress is held in static step counters on EventBalloon, so one
 * visitor's answer decides what later visitors draw. A test answers a story on a real visitor's
 * balloon, then reads the counter and the events or guest numbers that follow from it. The wallet
 * chain is sampled by repeated draws, while the streaming chain is run through real frames up to
 * the next day.
 */
using Brinewick.Game.Day;
using Brinewick.Game.Foundation;
using Brinewick.Game.Visitors;

namespace Brinewick.Game.Tests.Visitors;

/// <summary>The two stories that go on over later visitors and days: the wallet and the streamer.</summary>
public sealed class BalloonChainTests : IDisposable
{
    private readonly HallRig _rig = new();

    public void Dispose() => _rig.Dispose();

    private static void Answer(EventBalloon balloon, int story, bool yes)
    {
        balloon.ShowEventBalloon(story);
        balloon.EventInvoke();
        if (yes)
            balloon.EventInvoke_Good();
        else
            balloon.EventInvoke_Bad();
    }

    // The wallet events a visitor draws, one special event a day, until two have come.
    private int[] NextWalletEvents(HumanAI visitor)
    {
        var drawn = new List<int>();
        // The bound ends the loop if the events never come; the array is then too short and the
        // caller's comparison fails.
        for (var day = 0; day < 2_000 && drawn.Count < 2; day++)
        {
            // Clearing the count starts a new day for the draw, so an earlier special event does
            // not block this one.
            _rig.Game.m_iGuestEventCount[2] = 0;
            var drawnEvent = visitor.ChooseEvent(5);
            if (drawnEvent is BalloonStories.FoundWallet or BalloonStories.WalletOwner)
                drawn.Add(drawnEvent);
        }
        return [.. drawn];
    }

    /// <summary>
    /// A kept wallet sets the step to 1, so the owner (44) is drawn before another found wallet
    /// (4); a refused one leaves 0 and 4 is drawn twice.
    /// </summary>
    [Theory]
    [InlineData(true, new[] { 44, 4 })]
    [InlineData(false, new[] { 4, 4 })]
    public void A_kept_wallet_brings_its_owner_next_and_then_the_chain_starts_over(bool kept, int[] next)
    {
        UIInvestManager.m_iInvestLevel = 2;
        var finder = _rig.Visitors.MakeGuest()!;
        _rig.Host.Step();

        Answer(finder._eventBalloon!, BalloonStories.FoundWallet, yes: kept);

        Assert.Equal(kept ? 1 : 0, EventBalloon.m_iWalletStep);
        Assert.Equal(next, NextWalletEvents(finder));
    }

    /// <summary>
    /// Accepting sets the step to 2, the close moves it to 3, and the following close to 0. A
    /// refusal stays at -1 throughout.
    /// </summary>
    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, -1)]
    public void A_streaming_day_s_first_visitor_streams_and_an_accepted_broadcast_brings_five_more_visitors_next_day(
        bool accepted, int stepNextDay)
    {
        (GameManager.m_iPlayDay, GameManager.m_iHeartValue) = (9, 200);
        _rig.Game.SetDayOpen();
        Assert.Equal(EventBalloon.StreamingDayStep, EventBalloon.m_iStreamingStep);

        // Two visitors are awaited so that Assert.Single also shows the second one is not a
        // streamer.
        Assert.True(_rig.Host.RunUntil(() => _rig.LiveVisitors().Length >= 2, maxFrames: 20_000));
        var streamers = _rig.LiveVisitors().Where(visitor => visitor.IsStreamer).ToArray();
        var streamer = Assert.Single(streamers);
        Assert.Equal(-1, EventBalloon.m_iStreamingStep);
        Assert.Equal(BalloonStories.Streamer, streamer.ChooseEvent(99));

        Answer(streamer._eventBalloon!, BalloonStories.Streamer, yes: accepted);
        // Read after the answer but before the close, as the baseline for the five extra guests.
        var guestsWithoutStream = _rig.Game.GetDay_GuestCount();
        _rig.Game.SetDayClose_Start();
        Assert.True(_rig.Host.RunUntil(() => GameManager.m_iPlayDay == 10, maxFrames: 20_000));

        Assert.Equal(stepNextDay, EventBalloon.m_iStreamingStep);
        Assert.Equal(accepted ? 5 : 0, _rig.Game.GetDay_GuestCount() - guestsWithoutStream);
        _rig.Game.SetDayClose_EventEnd();
        Assert.Equal(accepted ? 0 : -1, EventBalloon.m_iStreamingStep);
    }
}
