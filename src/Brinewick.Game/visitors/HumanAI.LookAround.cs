using System.Collections.Immutable;
using System.Collections;
using Brinewick.Engine.Core;
using Brinewick.Engine.Scheduling;

namespace Brinewick.Game.Visitors;

public sealed partial class HumanAI
{
    private const int HeartEvent = 1;
    private const int StreamerEvent = 3;
    private const int WalletEvent = 4;
    private const int WalletFollowUpEvent = 44;
    private const int HeartCounter = 1;
    private const int SpecialCounter = 2;
    private const int SpecialEventRank = 2;
    private const float BalloonSeconds = 7f;
    private const float BalloonFinished = 999f;
    private const float HeartTappedFaceDelay = 0.8f;
    private const float LateLookSecond = 440f;
    private const int FanTextChance = 30;
    private const int StreamingShowStep = 3;

    // The special events a visitor may raise, drawn uniformly; 16 is listed twice, so it comes twice as often.
    private static readonly ImmutableArray<int> SpecialEvents = [2, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14, 15, 16, 16];

    /// <summary>Starts the look-around at the visitor's spot in the hall.</summary>
    public void LookAround() => StartCoroutine(_lookAround());

    private IEnumerator _lookAround()
    {
        var balloon = _eventBalloon;
        if (balloon is not null)
            balloon.iEventIndex = 0;
        PlayAnimation_Idle();
        var eventIndex = ChooseEvent(GameRandom.Range(0, 100));
        if (eventIndex != 0 && balloon is not null)
        {
            balloon.ShowEventBalloon(eventIndex);
            eventDelayTime = 0;
            yield return StartCoroutine(eventDelay());
        }

        var faceDelay = BalloonEventIndex() >= 1 ? HeartTappedFaceDelay : GameRandom.Range(1f, 3.5f);
        balloon?.HideEventBalloon(iGuestFloor);
        balloon?.EventInvoke_Bad();
        if (EventBalloon.m_iStreamingStep == StreamingShowStep && Utility.bProbability(FanTextChance) && eventIndex == 0)
            balloon?.ShowDefaultBalloonText(EventBalloon.FanLine);
        yield return new WaitForSeconds(faceDelay);

        ShowLookFace(eventIndex);
        var late = GameManager._incetance is { fCurrentSecond: >= LateLookSecond };
        var stay = late ? GameRandom.Range(3.45f, 4f) : GameRandom.Range(3.55f, 12f);
        if (stay - faceDelay > 0)
            yield return new WaitForSeconds(stay - faceDelay);
        else
            yield return null;
        ShowLookFace(eventIndex);
        balloon?.HideDefaultBalloonText();
        moveHuman_03();
    }

    // The balloon stays up for seven seconds unless it is answered, and then for as long as its dialog is open.
    private IEnumerator eventDelay()
    {
        while (eventDelayTime <= BalloonSeconds)
        {
            eventDelayTime += Time.deltaTime;
            yield return null;
        }
        while (BalloonEventIndex() >= 2)
            yield return null;
    }

    private int BalloonEventIndex() => _eventBalloon?.iEventIndex ?? 0;

    /// <summary>Whether this visitor is the day's streamer: it carries the streaming camera.</summary>
    public bool IsStreamer => _eventBalloon?.g_SteamCamera is { activeSelf: true };

    /// <summary>Ends the balloon's wait at once: a heart was tapped or a dialog answered.</summary>
    public void FinishEventDelay() => eventDelayTime = BalloonFinished;

    /// <summary>
    /// The event of this look-around for the roll <paramref name="roll"/> (0..99), counted in the day's event
    /// counters: the streamer's, else four times in five a heart balloon while cleanliness and furniture favour it
    /// and the day's hearts are not used up, else at most one special event a day from rank 2.
    /// </summary>
    public int ChooseEvent(int roll)
    {
        var counts = GameManager._incetance?.m_iGuestEventCount;
        if (counts is null)
            return 0;
        if (IsStreamer)
        {
            counts[SpecialCounter] += 1;
            return StreamerEvent;
        }
        if (roll >= 20)
            return ChooseHeartEvent(counts);
        return ChooseSpecialEvent(counts);
    }

    /// <summary>The heart balloon's chance in percent: (cleanliness × 0.33 + 4) raised by furniture 2, truncated at each step.</summary>
    public static int HeartBalloonChance(int cleanliness) =>
        (int)(((int)(cleanliness * 0.33) + 4) * (1 + VisitorSeams.GetFunitureValue(2) * 0.01));

    /// <summary>Heart balloons a day may bring at rank <paramref name="investLevel"/>: rank / 2 + 3.</summary>
    public static int HeartBalloonsPerDay(int investLevel) => investLevel / 2 + 3;

    private static int ChooseHeartEvent(int[] counts)
    {
        var roll = GameRandom.Range(0, 100);
        if (roll + 1 > HeartBalloonChance(GameManager.m_iCleanValue)
            || counts[HeartCounter] >= HeartBalloonsPerDay(UIInvestManager.m_iInvestLevel))
            return 0;
        counts[HeartCounter] += 1;
        return HeartEvent;
    }

    private static int ChooseSpecialEvent(int[] counts)
    {
        if (UIInvestManager.m_iInvestLevel < SpecialEventRank || counts[SpecialCounter] > 0)
            return 0;
        counts[SpecialCounter] += 1;
        if (GameRandom.Range(0, 5) != 0)
            return SpecialEvents[GameRandom.Range(0, SpecialEvents.Length)];
        var walletStep = EventBalloon.m_iWalletStep;
        EventBalloon.m_iWalletStep = 0;
        return walletStep switch
        {
            0 => WalletEvent,
            1 => WalletFollowUpEvent,
            _ => 0,
        };
    }

    // Without an event one of the six faces of the look's group, with one the group's event face; a fixed sad
    // face stays.
    private void ShowLookFace(int eventIndex)
    {
        if (fixFace != 0 || _head is null || _humanManager is not { } manager)
            return;
        var face = eventIndex != 0 ? EventFace(iGuestIndex) : FaceGroupBase(iGuestIndex) + GameRandom.Range(1, 7);
        _head.sprite = manager.sprite_Head[face];
    }

    /// <summary>The face numbers of a look start above this: 10 for looks 1..10, 20 for 11..20, 30 for 21..30.</summary>
    public static int FaceGroupBase(int guestIndex) => guestIndex switch
    {
        <= 10 => 10,
        <= 20 => 20,
        _ => 30,
    };

    /// <summary>The event face of a look's group: 16, 26 or 36.</summary>
    public static int EventFace(int guestIndex) => FaceGroupBase(guestIndex) + 6;

    /// <summary>The sad face of a look's group: 14, 24 or 34.</summary>
    public static int SadFace(int guestIndex) => FaceGroupBase(guestIndex) + 4;
}
