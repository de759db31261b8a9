/*
 * Plays single stories on the balloon of one real visitor in the game scene. A story goes through
 * ShowEventBalloon, then a tap with EventInvoke, then EventInvoke_Good or EventInvoke_Bad, and
 * tests read the effect from the static game values, the visitor and the balloon's own objects.
 * The story index is what remembers the open story between these calls: most endings clear it to
 * 0, while the heart and the photo hold on to it for a time. Several tests repeat a call on
 * purpose, to show that a reward is given once.
 */
using System.Numerics;
using Brinewick.Game.Day;
using Brinewick.Game.Foundation;
using Brinewick.Game.Services;
using Brinewick.Game.UI;
using Brinewick.Game.Visitors;

namespace Brinewick.Game.Tests.Visitors;

/// <summary>A visitor's event balloon in the game scene: the heart, each story's answers, the photo and the wallet.</summary>
public sealed class EventBalloonTests : IDisposable
{
    private readonly HallRig _rig = new();
    private readonly HumanAI _visitor;
    private readonly EventBalloon _balloon;

    /// <summary>
    /// The visitor gets one frame before its balloon is read. Kindness starts at 0 so totals equal
    /// gains, and a manage value of 100 fixes the rewards at 200 for a story and 450 for a photo,
    /// with no random lift.
    /// </summary>
    public EventBalloonTests()
    {
        _visitor = _rig.Visitors.MakeGuest()!;
        _rig.Host.Step();
        _balloon = _visitor._eventBalloon!;
        (GameManager.m_iKindValue, GameManager.m_iManageValue) = (0, 100);
    }

    public void Dispose() => _rig.Dispose();

    private static long Gold => Global.GetMyGold();

    /// <summary>
    /// Shows the balloon and taps it, which opens the dialog for stories that wait for a tap.
    /// </summary>
    private void Open(int story)
    {
        _balloon.ShowEventBalloon(story);
        _balloon.EventInvoke();
    }

    /// <summary>
    /// Accepting stories 2 and 3 is left to the photo and broadcast tests, since those go on after
    /// the answer. Among the refusals listed, 7, 10 and 13 also send the visitor home, and 4 and 16
    /// pay gold in place of kindness.
    /// </summary>
    public static TheoryData<int, bool, int, long, bool, bool> Answers() => new()
    {
        // story, Yes?, kindness gained, gold gained, sad face, leaves
        { 2, false, 0, 0, false, false },
        { 3, false, 0, 0, false, false },
        { 4, false, 0, 200, false, false },
        { 4, true, 1, 0, false, false },
        { 5, false, 0, 0, true, false },
        { 6, false, 0, 0, true, false },
        { 7, false, 0, 0, true, true },
        { 8, false, 0, 0, true, false },
        { 9, false, 0, 0, true, false },
        { 10, false, 0, 0, true, true },
        { 11, false, 0, 0, true, false },
        { 12, false, 0, 0, true, false },
        { 13, false, 0, 0, true, true },
        { 14, false, 0, 0, true, false },
        { 15, false, 0, 0, true, false },
        { 16, false, 0, 200, false, false },
        { 16, true, 1, 0, false, false },
        { 5, true, 1, 0, false, false },
        { 7, true, 1, 0, false, false },
        { 10, true, 1, 0, false, false },
        { 13, true, 1, 0, false, false },
        { 15, true, 1, 0, false, false },
    };

    [Theory]
    [MemberData(nameof(Answers))]
    public void Each_story_s_answer_changes_kindness_gold_face_and_stay_as_its_table_says(
        int story, bool yes, int kindness, long gold, bool sad, bool leaves)
    {
        // Gold is compared as a difference because the starting purse is not set here; kindness
        // was zeroed, so it is compared directly.
        var goldBefore = Gold;
        Open(story);
        Assert.True(_balloon.IsDialogShown);

        if (yes)
            _balloon.EventInvoke_Good();
        else
            _balloon.EventInvoke_Bad();

        Assert.Equal(kindness, GameManager.m_iKindValue);
        Assert.Equal(gold, Gold - goldBefore);
        // A fixFace of 4 is the sad face and 0 means no face is forced.
        Assert.Equal(sad ? 4 : 0, _visitor.fixFace);
        Assert.Equal(leaves, _visitor.bGuestExitState);
        Assert.False(_balloon.IsDialogShown);
        Assert.Equal(0, _balloon.iEventIndex);
        // Every answer, good or bad, must leave the visitor's delay timer above 7.
        Assert.True(_visitor.eventDelayTime > 7);
    }

    [Fact]
    public void An_answer_given_twice_counts_once()
    {
        Open(16);
        _balloon.EventInvoke_Good();
        // The first answer has already cleared the story index, so this call must find no story to
        // reward.
        _balloon.EventInvoke_Good();

        Assert.Equal(1, GameManager.m_iKindValue);
    }

    [Theory]
    [InlineData(1, "My Girlfriend Is Missing!")]
    [InlineData(6, "My Boyfriend Is Missing!")]
    public void The_missing_partner_follows_the_visitor_s_gender(int look, string question)
    {
        // Set before opening, because the question text depends on the look: 1 asks about a
        // girlfriend, 6 about a boyfriend.
        _visitor.iGuestIndex = look;
        Open(6);

        Assert.Equal(question, _balloon.text_BallonInfoText!.text);
        Assert.Equal(("Ignore", "Help"), (_balloon.text_InfoButtonNoText!.text, _balloon.text_infoButtonYesText!.text));
    }

    [Fact]
    public void Tapping_the_heart_gives_one_heart_ends_the_wait_and_keeps_the_index_for_the_quick_face()
    {
        GameManager.m_iHeartValue = 100;
        _balloon.ShowEventBalloon(1);
        Assert.True(_balloon.IsBalloonShown);

        _balloon.EventInvoke();
        // The index is still 1 after the first tap, so it alone cannot stop a second heart; the
        // total must go from 100 to 101 only.
        _balloon.EventInvoke();

        Assert.Equal(101, GameManager.m_iHeartValue);
        Assert.Equal(1, _balloon.iEventIndex);
        Assert.False(_balloon.IsBalloonShown);
        Assert.False(_balloon.IsDialogShown);
        Assert.True(_visitor.eventDelayTime > 7);
    }

    [Fact]
    public void A_balloon_nobody_tapped_is_withdrawn_and_changes_nothing()
    {
        var (heart, gold) = (GameManager.m_iHeartValue, Gold);
        _balloon.ShowEventBalloon(16);

        // After the withdrawal an answer and a tap still arrive, and neither may pay, open the
        // dialog or bring the balloon back.
        _balloon.HideEventBalloon(_visitor.iGuestFloor);
        _balloon.EventInvoke_Bad();
        _balloon.EventInvoke();

        Assert.Equal((heart, gold, 0), (GameManager.m_iHeartValue, Gold, _balloon.iEventIndex));
        Assert.False(_balloon.IsBalloonShown);
        Assert.False(_balloon.IsDialogShown);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(180f)]
    public void The_dialog_and_the_bubble_read_the_right_way_round_whichever_way_the_visitor_faces(float facing)
    {
        // At 180 degrees, children that simply followed the visitor would show mirrored text, so
        // the world rotation is checked, not the local one.
        _visitor.transform.localEulerAngles = new Vector3(0, facing, 0);

        Open(5);
        _balloon.ShowDefaultBalloonText(44);

        var identity = Quaternion.Identity;
        // The absolute value is taken because a quaternion and its negative are the same rotation;
        // 0.9999 allows a turn of about 1.6 degrees.
        Assert.True(Math.Abs(Quaternion.Dot(identity, _balloon.g_BalloonInfo!.transform.rotation)) > 0.9999f);
        Assert.True(Math.Abs(Quaternion.Dot(identity, _balloon.text_DefaultTalk!.transform.parent!.rotation)) > 0.9999f);
        Assert.Equal("Thank you!!", _balloon.text_DefaultTalk.text);
    }

    [Fact]
    public void The_wallet_owner_asks_at_once_and_pays_once_for_the_wallet()
    {
        var gold = Gold;
        // Story 44 opens its dialog without a tap, so EventInvoke is not called and no balloon is
        // shown.
        _balloon.ShowEventBalloon(44);

        Assert.True(_balloon.IsDialogShown);
        Assert.False(_balloon.IsBalloonShown);
        Assert.Equal("Did you see my wallet?", _balloon.text_BallonInfoText!.text);
        _balloon.WalletReward();
        _balloon.WalletReward();

        Assert.Equal(200, Gold - gold);
        Assert.False(_balloon.IsDialogShown);
        Assert.Equal("Thank you!!", _balloon.text_DefaultTalk!.text);
    }

    [Fact]
    public void An_accepted_broadcast_starts_the_audience_and_the_streamer_asks_for_likes()
    {
        Open(3);
        _balloon.EventInvoke_Good();

        // Step 2 marks an accepted broadcast; the day's close later moves it to 3.
        Assert.Equal(2, EventBalloon.m_iStreamingStep);
        Assert.Equal("Subscribe and Like Please ^^", _balloon.text_DefaultTalk!.text);
        Assert.True(_balloon.text_DefaultTalk.transform.parent!.gameObject.activeSelf);
        // The audience is looked for only after some game time has run, as it need not be there at
        // once.
        _rig.Host.RunSeconds(1.2f);
        Assert.Contains(_rig.Gallery.State.UI.Manager!._streamingChar, viewer => viewer.gameObject.activeSelf);
    }

    [Fact]
    public void The_photo_pays_its_reward_and_keeps_the_dialog_until_its_exit()
    {
        var gold = Gold;
        Open(2);
        // Unlike the other stories, accepting the photo pays but leaves index 2 and the dialog in
        // place, swapping the answer button for save and exit.
        _balloon.EventInvoke_Good();

        Assert.Equal(450, Gold - gold);
        Assert.Equal(("450", 2), (_balloon.text_RewardValue!.text, _balloon.iEventIndex));
        Assert.True(_balloon.IsDialogShown);
        Assert.True(_balloon.g_ScreenShotSaveBTN!.activeSelf && _balloon.g_RewardExitBTN!.activeSelf);
        Assert.False(_balloon.text_infoButtonYesText!.transform.parent!.gameObject.activeSelf);
        Assert.True(_rig.Game.g_CameraShutterFade!.activeSelf);

        // The story is still open here, so this repeat shows that the reward itself is guarded;
        // only the exit click clears the index.
        _balloon.EventInvoke_Good();
        _balloon.g_RewardExitBTN.GetComponent<Engine.UI.Button>()!.Click();

        Assert.Equal(450, Gold - gold);
        Assert.False(_balloon.IsDialogShown);
        Assert.Equal(0, _balloon.iEventIndex);
    }

    [Theory]
    [InlineData(true, "Image saved")]
    [InlineData(false, "The picture could not be saved.")]
    public void Saving_the_photo_closes_the_dialog_and_tells_how_the_save_went(bool saved, string toast)
    {
        var saver = new AnsweringSaver(saved ? ScreenshotResult.Success("/pictures/a.jpg") : ScreenshotResult.Failure("read-only"));
        // Installed before the photo is taken, so the save click reaches this saver and its fixed
        // answer.
        AppServices.UseScreenshotSaver(_rig.Host.Runtime, saver);
        Open(2);
        _balloon.EventInvoke_Good();

        _balloon.g_ScreenShotSaveBTN!.GetComponent<Engine.UI.Button>()!.Click();
        // Gives the finished request time to be noticed and turned into a toast.
        _rig.Host.RunSeconds(0.5f);

        Assert.Equal(1, saver.Requests);
        Assert.False(_balloon.IsDialogShown);
        Assert.Equal(0, _balloon.iEventIndex);
        Assert.Equal(toast, GlobalToast_UGUI._incetance!.text_Message!.text);
    }

    /// <summary>
    /// Returns requests that are already answered with the given result, and counts them so a test
    /// can tell that one click saves once.
    /// </summary>
    private sealed class AnsweringSaver(ScreenshotResult answer) : IScreenshotSaver
    {
        public int Requests { get; private set; }

        public ScreenshotRequest SaveScreenshot()
        {
            Requests++;
            return ScreenshotRequest.Answered(answer);
        }
    }
}
