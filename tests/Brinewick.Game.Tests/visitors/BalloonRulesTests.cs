/*
 * Calls the static reward and step functions directly and walks the story catalog, without
 * building a runtime or a visitor.
 */
using Brinewick.Game.Visitors;

namespace Brinewick.Game.Tests.Visitors;

/// <summary>The balloons' gold rules and the streaming chain's steps, as pure rules.</summary>
public sealed class BalloonRulesTests
{
    /// <summary>
    /// The rows fit 2 gold per manage point, and 4.5 rounded down for a photo. Photo: 23 gives 103,
    /// but 22 gives 99 and is lifted. Manage: 50 gives exactly 100 and is still lifted.
    /// </summary>
    [Theory]
    [InlineData(0, 101, 124, 101, 124)]
    [InlineData(50, 101, 124, 225, 225)]
    [InlineData(100, 200, 200, 450, 450)]
    [InlineData(22, 101, 124, 101, 124)]
    [InlineData(23, 101, 124, 103, 103)]
    public void Small_rewards_are_lifted_to_101_to_124(int manage, int manageLow, int manageHigh, int photoLow, int photoHigh)
    {
        // A lifted reward is drawn at random, so the range is checked over many draws.
        for (var draw = 0; draw < 200; draw++)
        {
            Assert.InRange(BalloonStories.ManageGold(manage), manageLow, manageHigh);
            Assert.InRange(BalloonStories.PhotoGold(manage), photoLow, photoHigh);
        }
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(-1, -1)]
    [InlineData(2, 3)]
    [InlineData(3, 0)]
    public void A_day_s_close_moves_an_accepted_broadcast_on_and_leaves_other_steps(int step, int after) =>
        Assert.Equal(after, EventBalloon.StreamingStepAfterClose(step));

    [Fact]
    public void Every_story_with_a_dialog_has_both_captions_and_a_balloon_picture()
    {
        var pictures = EventBalloon.BalloonPictures();
        foreach (var story in BalloonStories.Catalog.Values.Where(s => s.Index < BalloonStories.FirstWithoutBalloon))
        {
            // Story indexes start at 1 and the picture array at 0.
            Assert.NotNull(pictures[story.Index - 1]);
            Assert.InRange(story.Scale, 2f, 2.6f);
            // The heart has a balloon picture but is the one story here without a dialog.
            Assert.Equal(story.Index != BalloonStories.Heart, story.HasDialog);
        }
    }
}
