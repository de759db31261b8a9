/*
 * Checks the guide's bookkeeping directly: clearing a goal, collecting its reward, loading stored
 * progress and recognising a rank already reached. ClearGuide sets a flag of goal index plus one,
 * and CompleteGuide pays for that flag, moves the index on and resets the flag to 0. The tests set
 * the static fields by hand first, and the restart test starts a second and third rig on the same
 * store to see what survives.
 */
using Brinewick.Engine.Storage;
using Brinewick.Game.Foundation;
using Brinewick.Game.Tests.Gallery;
using Brinewick.Game.UI;
using Brinewick.Game.Visitors;

namespace Brinewick.Game.Tests.UI;

public sealed class GuideTests : IDisposable
{
    /// <summary>
    /// Outlives the rig, so a rig started again on it finds the progress of the one before.
    /// </summary>
    private readonly InMemoryKeyValueStore _store = new();
    private GalleryRig _rig;

    public GuideTests() => _rig = GalleryRig.StartGame(_store);

    public void Dispose() => _rig.Dispose();

    private UIGuideManager Guide => _rig.State.Tutorial.Guide!;

    [Theory]
    [InlineData(0, 1)]   // any goal but the current one is ignored
    [InlineData(4, 4)]
    [InlineData(6, 6)]
    [InlineData(13, 13)]
    [InlineData(22, 22)]
    public void A_goal_is_cleared_by_its_own_action_only_while_it_is_current(int current, int cleared)
    {
        UIGuideManager.m_iGuideIndex = current;
        UIGuideManager.m_iGuideClearFlag = 0;
        UIGuideManager.m_iGuideClearCount = 0;

        UIGuideManager.ClearGuide(cleared);

        Assert.Equal(current == cleared ? current + 1 : 0, UIGuideManager.m_iGuideClearFlag);
    }

    [Fact]
    public void Collecting_pays_two_pearls_once_and_shows_the_next_goal_at_nought_of_one()
    {
        UIGuideManager.m_iGuideIndex = 4;
        UIGuideManager.ClearGuide(4);
        var pearls = Global.MY_JEWEL;

        Guide.CompleteGuide();
        // The second call finds the flag at 0 and must pay nothing.
        Guide.CompleteGuide();

        Assert.Equal(pearls + GuideGoals.RewardPearls, Global.MY_JEWEL);
        Assert.Equal((5, 0), (UIGuideManager.m_iGuideIndex, UIGuideManager.m_iGuideClearFlag));
        Assert.EndsWith("(0/1)", Guide.text_GuideInfo!.text);
    }

    [Fact]
    public void A_reward_left_waiting_over_a_restart_pays_once()
    {
        UIGuideManager.m_iGuideIndex = 6;
        UIGuideManager.ClearGuide(6);
        _rig.Dispose();
        _rig = GalleryRig.StartGame(_store);
        // Read after the first restart and before collecting, so a second payment in this run or
        // the next would show in the total.
        var pearls = Global.MY_JEWEL;
        Guide.ShowGuide();
        Assert.EndsWith("(1/1)", Guide.text_GuideInfo!.text, StringComparison.Ordinal);

        Guide.CompleteGuide();
        _rig.Dispose();
        _rig = GalleryRig.StartGame(_store);
        Guide.CompleteGuide();

        Assert.Equal(pearls + GuideGoals.RewardPearls, Global.MY_JEWEL);
        Assert.Equal(7, UIGuideManager.m_iGuideIndex);
    }

    /// <summary>
    /// Goals run from 0 to 22, so 99 becomes 22 and -3 becomes 0. A flag is kept only if it is the
    /// index plus one: with index 5, 6 stays and 9 is dropped.
    /// </summary>
    [Theory]
    [InlineData(99, 0, 22, 0)]
    [InlineData(-3, 0, 0, 0)]
    [InlineData(5, 9, 5, 0)]  // a reward of another goal waits for nobody
    [InlineData(5, 6, 5, 6)]
    public void A_stored_goal_outside_its_range_is_brought_into_it_at_start(int index, int flag, int loaded, int loadedFlag)
    {
        UIGuideManager.GUIDE_INDEX = index;
        UIGuideManager.GUIDE_CLEAR_FLAG = flag;

        UIGuideManager.LoadGuide();

        Assert.Equal((loaded, loadedFlag), (UIGuideManager.m_iGuideIndex, UIGuideManager.m_iGuideClearFlag));
    }

    [Fact]
    public void A_rank_goal_already_reached_counts_as_cleared_when_it_becomes_current()
    {
        UIInvestManager.m_iInvestLevel = 3;
        UIGuideManager.m_iGuideIndex = 8;

        // No action is done here; showing the goal compares it with the rank and sets the flag to
        // 8 + 1.
        Guide.ShowGuide();

        Assert.Equal(9, UIGuideManager.m_iGuideClearFlag);
        Assert.True(Guide.g_GetReward!.activeSelf);
    }
}
