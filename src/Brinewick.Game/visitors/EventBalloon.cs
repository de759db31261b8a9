using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.UI;

namespace Brinewick.Game.Visitors;

/// <summary>
/// The event balloon on an aquarium visitor: the heart to tap, or a story that opens a dialog with two answers; the
/// photo's reward, the wallet owner's button and the visitor's speech bubble. Answers change hearts, kindness, gold
/// or the visitor's face, and carry the wallet and streaming chains on to later visitors and days.
/// </summary>
/// <remarks>
/// The dialog and the bubble are children of the visitor; each time they show they take the visitor's rotation, which
/// cancels its mirroring, so their text reads normally whichever way the visitor faces. The widget tree is built in
/// EventBalloon.Prefab.
/// </remarks>
public sealed partial class EventBalloon : Component
{
    private const int HeartState = 11;
    private const int GoldItem = 1;
    private const int KindnessItem = 5;
    private const int HeartGuide = 13;
    private const int DialogOpen = 2;
    private static readonly Vector3 HeartTextOffset = new(4, 0, 0);

    /// <summary>The visitor the balloon belongs to.</summary>
    public HumanAI? _humanAI;

    /// <summary>The tappable balloon and its picture.</summary>
    public GameObject? g_Balloon;
    public Image? image_Event;

    /// <summary>The dialog, its question and the captions of its No and Yes buttons (each button is the caption's parent).</summary>
    public GameObject? g_BalloonInfo;
    public Label? text_BallonInfoText;
    public Label? text_InfoButtonNoText;
    public Label? text_infoButtonYesText;

    /// <summary>The photo's gold; its parent is the reward panel.</summary>
    public Label? text_RewardValue;

    /// <summary>The visitor's speech bubble's text; its parent is the bubble.</summary>
    public Label? text_DefaultTalk;

    /// <summary>The photo reward's exit and screenshot buttons, and the wallet owner's button.</summary>
    public GameObject? g_RewardExitBTN;
    public GameObject? g_ScreenShotSaveBTN;
    public GameObject? g_WalletRewardBTN;

    /// <summary>The streamer's camera, shown only on the day's streamer.</summary>
    public GameObject? g_SteamCamera;

    /// <summary>The event the player tapped and has not finished: 0 none, 1 the heart, 2 or more a dialog is open.</summary>
    public int iEventIndex;

    /// <summary>The event the balloon offers.</summary>
    public int tempEventIndex;

    /// <summary>
    /// The streaming chain: 1 a streaming day has opened, −1 its streamer has come, 2 the broadcast was accepted, 3 the
    /// day after it (more visitors, fans talk), 0 over.
    /// </summary>
    public static int m_iStreamingStep { get => GameState.Running.Visitors.StreamingStep; set => GameState.Running.Visitors.StreamingStep = value; }

    /// <summary>The wallet chain: 0 nobody kept a wallet, 1 one was kept, so its owner comes next.</summary>
    public static int m_iWalletStep { get => GameState.Running.Visitors.WalletStep; set => GameState.Running.Visitors.WalletStep = value; }

    /// <summary>The streaming chain's step a streaming day (calendar days 9 and 17) opens with.</summary>
    public const int StreamingDayStep = 1;

    /// <summary>
    /// The streaming chain's step after a day's close: an accepted broadcast (2) makes the next day the fans' day
    /// (3), which then ends the chain (0); any other step stays.
    /// </summary>
    public static int StreamingStepAfterClose(int step) => step switch
    {
        2 => 3,
        3 => 0,
        _ => step,
    };

    /// <summary>Whether the story dialog is up.</summary>
    public bool IsDialogShown => g_BalloonInfo is { activeSelf: true };

    /// <summary>Whether the balloon is up, waiting for a tap.</summary>
    public bool IsBalloonShown => g_Balloon is { activeSelf: true };

    /// <summary>
    /// Offers event <paramref name="_index"/>: below 30 its balloon to tap; 44, the wallet's owner, asks at once in
    /// the dialog, with the button that returns the wallet.
    /// </summary>
    public void ShowEventBalloon(int _index)
    {
        tempEventIndex = _index;
        if (BalloonStories.Find(_index) is not { } story)
            return;
        if (_index < BalloonStories.FirstWithoutBalloon)
        {
            ShowBalloon(story);
            return;
        }
        SetFonts();
        HideDialogButtons();
        SetText(text_BallonInfoText, story.QuestionFor(GuestIndex));
        g_WalletRewardBTN?.SetActive(true);
        ShowFacingUp(g_BalloonInfo);
    }

    /// <summary>Withdraws a balloon nobody tapped; <paramref name="_floor"/> is the visitor's floor.</summary>
    public void HideEventBalloon(int _floor)
    {
        if (!IsBalloonShown)
            return;
        g_Balloon!.SetActive(false);
        iEventIndex = 0;
    }

    /// <summary>The balloon is tapped: the heart pays one heart, a story opens its dialog.</summary>
    public void EventInvoke()
    {
        if (!IsBalloonShown)
            return;
        iEventIndex = tempEventIndex;
        SetFonts();
        HideDialogButtons();
        if (iEventIndex == BalloonStories.Heart)
            TakeHeart();
        else if (BalloonStories.Find(iEventIndex) is { HasDialog: true } story)
            OpenDialog(story);
        g_Balloon!.SetActive(false);
    }

    /// <summary>The Yes answer of the open dialog.</summary>
    public void EventInvoke_Good()
    {
        if (!IsDialogShown || IsRewardShown)
            return;
        switch (BalloonStories.Find(iEventIndex)?.YesDoes)
        {
            case BalloonAnswer.KeepWallet:
                m_iWalletStep = 1;
                ThankWithKindness();
                break;
            case BalloonAnswer.Kindness:
                ThankWithKindness();
                break;
            case BalloonAnswer.StartStreaming:
                StartStreaming();
                break;
            case BalloonAnswer.PhotoReward:
                TakePhoto();
                break;
            default:
                FinishWait();
                break;
        }
    }

    /// <summary>
    /// The No answer, and the end of every look-around: applies the story's No (a sad face, a visitor sent away, the
    /// gold taken) and closes whatever is open.
    /// </summary>
    public void EventInvoke_Bad()
    {
        switch (BalloonStories.Find(iEventIndex)?.NoDoes)
        {
            case BalloonAnswer.SadFace:
                _humanAI?.SetFace_04();
                break;
            case BalloonAnswer.SadFaceLeaves:
                _humanAI?.SetFace_04();
                _humanAI?.moveHuman_03();
                break;
            case BalloonAnswer.TakeMoney:
                PayManageGold();
                break;
            case BalloonAnswer.TakeWallet:
                PayManageGold();
                m_iWalletStep = 0;
                break;
        }
        CloseDialog();
    }

    /// <summary>The wallet goes back to its owner, who pays the manage rule's gold and says thank you.</summary>
    public void WalletReward()
    {
        if (g_WalletRewardBTN is not { activeInHierarchy: true })
            return;
        PayManageGold();
        g_BalloonInfo?.SetActive(false);
        ShowDefaultBalloonText(BalloonStories.WalletOwner);
    }

    /// <summary>Closes the photo's reward and saves a screenshot.</summary>
    public void CameraSave()
    {
        CloseDialog();
        GameManager._incetance?.SetCamera();
    }

    /// <summary>
    /// Shows the visitor's speech bubble: 3 asks for subscriptions, 33 is a fan's line, 44 a thank you; any other
    /// number keeps the bubble's text.
    /// </summary>
    public void ShowDefaultBalloonText(int _index)
    {
        if (text_DefaultTalk is null)
            return;
        SetFonts();
        var line = _index switch
        {
            BalloonStories.Streamer => TextIds.SubscribeAndLike,
            FanLine => TextIds.BigFanOfAquaTv,
            BalloonStories.WalletOwner => TextIds.ThankYou,
            _ => 0,
        };
        if (line != 0)
            SetText(text_DefaultTalk, line);
        ShowFacingUp(text_DefaultTalk.transform.parent?.gameObject);
    }

    /// <summary>Hides the speech bubble.</summary>
    public void HideDefaultBalloonText() => text_DefaultTalk?.transform.parent?.gameObject.SetActive(false);

    /// <summary>The fan's line of a streaming chain's third day.</summary>
    public const int FanLine = 33;

    private int GuestIndex => _humanAI?.iGuestIndex ?? 1;

    private bool IsRewardShown => text_RewardValue?.transform.parent is { gameObject.activeSelf: true };

    private void ShowBalloon(BalloonStory story)
    {
        if (g_Balloon is null)
            return;
        if (image_Event is not null)
        {
            var pictures = UIManager._incetance?.sprite_GuestEventBalloon ?? BalloonPictures();
            image_Event.sprite = story.Index - 1 < pictures.Length ? pictures[story.Index - 1] : null;
            image_Event.size = BalloonNativeSize;
            image_Event.transform.localScale = new Vector3(story.Scale, story.Scale, 1);
        }
        ShowFacingUp(g_Balloon);
    }

    private void TakeHeart()
    {
        if (GameManager._incetance is { } game)
        {
            game.SetHeart(1);
            game.ShowStateText(transform.localPosition + HeartTextOffset, HeartState, 1);
        }
        FinishWait();
        PlaySound(Sound_EffectManager._incetance?._heartCharge);
        VisitorSeams.ClearGuide(HeartGuide);
    }

    private void OpenDialog(BalloonStory story)
    {
        PlaySound(Sound_EffectManager._incetance?._ButtonBase01);
        SetText(text_BallonInfoText, story.QuestionFor(GuestIndex));
        SetText(text_InfoButtonNoText, story.No);
        SetText(text_infoButtonYesText, story.Yes);
        ShowButton(text_InfoButtonNoText, true);
        ShowButton(text_infoButtonYesText, true);
        ShowFacingUp(g_BalloonInfo);
    }

    private void ThankWithKindness()
    {
        if (GameManager._incetance is { } game && _humanAI is { } visitor)
        {
            game.ShowItemText(visitor.transform, KindnessItem, 1);
            game.SetKindValue(1);
        }
        CloseDialog();
    }

    private void StartStreaming()
    {
        m_iStreamingStep = 2;
        UIManager._incetance?.ShowStreamText();
        CloseDialog();
        ShowDefaultBalloonText(BalloonStories.Streamer);
    }

    // The dialog stays open on the reward, so the visitor waits until the player leaves it or saves the photo.
    private void TakePhoto()
    {
        GameManager._incetance?.VirtualPicture();
        if (text_BallonInfoText is not null)
            text_BallonInfoText.text = Cs_Localization_UITEXT.GetGameText(TextIds.ThankYou, "", "", "") + "\n";
        var reward = BalloonStories.PhotoGold(GameManager.m_iManageValue);
        if (text_RewardValue is not null)
            text_RewardValue.text = Utility.SetComma(reward);
        Wallet()?.SetGold(reward);
        text_RewardValue?.transform.parent?.gameObject.SetActive(true);
        g_RewardExitBTN?.SetActive(true);
        g_ScreenShotSaveBTN?.SetActive(true);
        ShowButton(text_InfoButtonNoText, false);
        ShowButton(text_infoButtonYesText, false);
        FinishWait();
    }

    private void PayManageGold()
    {
        var gold = BalloonStories.ManageGold(GameManager.m_iManageValue);
        PlaySound(Sound_EffectManager._incetance?._getCoin);
        Wallet()?.SetGold(gold);
        if (_humanAI is { } visitor)
            GameManager._incetance?.ShowItemText(visitor.transform, GoldItem, gold);
    }

    private void CloseDialog()
    {
        g_BalloonInfo?.SetActive(false);
        iEventIndex = 0;
        FinishWait();
    }

    private void FinishWait() => _humanAI?.FinishEventDelay();

    private void HideDialogButtons()
    {
        g_RewardExitBTN?.SetActive(false);
        g_ScreenShotSaveBTN?.SetActive(false);
        g_WalletRewardBTN?.SetActive(false);
        ShowButton(text_InfoButtonNoText, false);
        ShowButton(text_infoButtonYesText, false);
        text_RewardValue?.transform.parent?.gameObject.SetActive(false);
    }

    // The visitor's rotation, given to a child, turns it back: a mirrored visitor's dialog reads the right way round.
    private void ShowFacingUp(GameObject? shown)
    {
        if (shown is null)
            return;
        if (_humanAI is { } visitor)
            shown.transform.localRotation = visitor.transform.localRotation;
        shown.SetActive(true);
    }

    private void SetFonts()
    {
        var slot = UserInfo.m_CurrentFont.slot;
        foreach (var label in new[] { text_BallonInfoText, text_InfoButtonNoText, text_infoButtonYesText, text_RewardValue, text_DefaultTalk })
        {
            if (label is not null)
                label.fontSlot = slot;
        }
    }

    private static void SetText(Label? label, int text)
    {
        if (label is not null)
            label.text = Cs_Localization_UITEXT.GetGameText(text, "", "", "");
    }

    private static void ShowButton(Label? caption, bool shown) => caption?.transform.parent?.gameObject.SetActive(shown);

    private static CommonInfo? Wallet() => UIManager._incetance?._commonInfo ?? GameManager._incetance?._commonInfo;

    private static void PlaySound(string? clip) => Sound_EffectManager._incetance?.PlaySound(clip);
}
