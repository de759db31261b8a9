/*
 * Plays a mascot's looping animation by moving and toggling parts that Create built beforehand.
 * Enabling the object starts the coroutines chosen by iEventIndex, and they loop until the object
 * is hidden, which HumanEventCrew does by switching it inactive. The coroutines share the body
 * frames, the two hands and the character's transform, and go through the small helpers at the end
 * to change frames and hands. Positions are local to the holder made by Create, so movement stays
 * around the mascot's place.
 */
using System.Collections;
using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.Scheduling;

namespace Brinewick.Game.Visitors;

/// <summary>
/// A decorative event character: a mascot that runs one of three animation programs each time it is shown — 1 walks
/// to and fro swinging its hands, 2 waves on the spot turning every four steps, 3 hops and cheers.
/// </summary>
public sealed partial class HumanEvent : Component
{
    /// <summary>
    /// Units per second; with a reach of 40 to either side, a full crossing of 80 units takes two
    /// seconds.
    /// </summary>
    private const float WalkSpeed = 40f;
    private const float WalkReach = 40f;
    private const float HopHeight = 4f;
    private const float CheerRest = 2.3f;
    private const int StepsPerSide = 4;

    /// <summary>
    /// Hand positions are local to the character, and raising a hand lifts it 4 units. Create also
    /// places the hands at the two Down positions.
    /// </summary>
    private static readonly Vector3 LeftHandUp = new(16, -12, 0);
    private static readonly Vector3 LeftHandDown = new(16, -16, 0);
    private static readonly Vector3 RightHandUp = new(-16, -8, 0);
    private static readonly Vector3 RightHandDown = new(-16, -12, 0);

    /// <summary>The character's own transform and its two hands.</summary>
    public Transform? t_transform;
    public Transform? t_LeftHand;
    public Transform? t_RightHand;

    /// <summary>Seconds between two animation steps.</summary>
    public float fAnimationGapTime = 0.3f;

    /// <summary>Seconds program 3 waits before its first hop.</summary>
    public float fAnimationStartDelay;

    /// <summary>The body's frames.</summary>
    public GameObject?[] g_AnimationImage_Body = [];

    /// <summary>The animation program, 1..3.</summary>
    public int iEventIndex = 1;

    /// <summary>
    /// Fills the field only when it is unset, so a transform assigned by Create is kept.
    /// </summary>
    protected override void Awake() => t_transform ??= transform;

    // Routines stop when the character hides, so each showing starts its program afresh.
    protected override void OnEnable()
    {
        // The index is read only here, so a change while the mascot is showing waits for the next
        // showing. A value outside 1 to 3 starts nothing.
        switch (iEventIndex)
        {
            case 1:
                StartCoroutine(BodyFrames());
                StartCoroutine(SwingHands());
                StartCoroutine(WalkToAndFro());
                break;
            case 2:
                StartCoroutine(BodyFrames());
                StartCoroutine(WaveAndTurn());
                break;
            case 3:
                StartCoroutine(HopAndCheer());
                break;
        }
    }

    private IEnumerator BodyFrames()
    {
        var frame = 0;
        ShowFrame(frame);
        // An empty frame array ends the routine here, before the modulo below could divide by
        // zero.
        while (g_AnimationImage_Body.Length > 0)
        {
            yield return new WaitForSeconds(fAnimationGapTime);
            frame = (frame + 1) % g_AnimationImage_Body.Length;
            ShowFrame(frame);
        }
    }

    private IEnumerator SwingHands()
    {
        var wide = false;
        while (true)
        {
            yield return new WaitForSeconds(fAnimationGapTime);
            // Alternates 12, 16, 12 and so on. Only X changes, so hands raised by WalkToAndFro
            // keep their height while this routine goes on swinging them.
            var x = wide ? 16f : 12f;
            SetHandX(t_LeftHand, x);
            SetHandX(t_RightHand, -x);
            wide = !wide;
        }
    }

    private IEnumerator WalkToAndFro()
    {
        while (true)
        {
            yield return Walk(-1);
            yield return Pose(LeftHandUp, RightHandUp, 1.5f * fAnimationGapTime);
            SetHands(LeftHandDown, RightHandDown);
            yield return Walk(1);
            yield return Pose(LeftHandUp, RightHandUp, 1.5f * fAnimationGapTime);
            SetHands(LeftHandDown, RightHandDown);
        }
    }

    // Facing 180 to walk left, 0 to walk right, until the end of its reach.
    private IEnumerator Walk(int direction)
    {
        var character = t_transform ?? transform;
        character.localEulerAngles = new Vector3(0, direction < 0 ? 180 : 0, 0);
        // Starts from the current position, so the first walk from 0 covers 40 units and later
        // ones 80. The clamp below lands exactly on the limit, which ends the loop without
        // overshoot.
        while (direction < 0 ? character.localPosition.X > -WalkReach : character.localPosition.X < WalkReach)
        {
            var position = character.localPosition;
            position.X = Math.Clamp(position.X + direction * WalkSpeed * Time.deltaTime, -WalkReach, WalkReach);
            character.localPosition = position;
            yield return null;
        }
    }

    private IEnumerator WaveAndTurn()
    {
        var steps = 0;
        while (true)
        {
            yield return Pose(LeftHandUp, RightHandDown, fAnimationGapTime);
            yield return Pose(LeftHandDown, RightHandUp, fAnimationGapTime);
            steps++;
            // Integer division groups the steps by four: 1 to 3 give 180, 4 to 7 give 0, 8 to 11
            // give 180 again.
            var facing = steps / StepsPerSide % 2 == 0 ? 180 : 0;
            (t_transform ?? transform).localEulerAngles = new Vector3(0, facing, 0);
        }
    }

    private IEnumerator HopAndCheer()
    {
        var character = t_transform ?? transform;
        // Waited once per showing, outside the loop.
        yield return new WaitForSeconds(fAnimationStartDelay);
        while (true)
        {
            yield return new WaitForSeconds(fAnimationGapTime);
            ShowFrame(1);
            SetHands(LeftHandUp, RightHandUp);
            // Heights are set outright rather than added, so repeated hops can't drift.
            character.localPosition = character.localPosition with { Y = HopHeight };
            yield return new WaitForSeconds(fAnimationGapTime);
            character.localPosition = character.localPosition with { Y = 0 };
            yield return new WaitForSeconds(fAnimationGapTime);
            ShowFrame(0);
            SetHands(LeftHandDown, RightHandDown);
            yield return new WaitForSeconds(CheerRest);
        }
    }

    /// <summary>
    /// The hands move as soon as this is called; the caller must yield the result for the pose to
    /// last.
    /// </summary>
    private WaitForSeconds Pose(Vector3 left, Vector3 right, float seconds)
    {
        SetHands(left, right);
        return new WaitForSeconds(seconds);
    }

    private void ShowFrame(int frame)
    {
        // Shows the one matching frame and hides the others; empty slots are skipped.
        for (var i = 0; i < g_AnimationImage_Body.Length; i++)
            g_AnimationImage_Body[i]?.SetActive(i == frame);
    }

    private void SetHands(Vector3 left, Vector3 right)
    {
        if (t_LeftHand is not null)
            t_LeftHand.localPosition = left;
        if (t_RightHand is not null)
            t_RightHand.localPosition = right;
    }

    private static void SetHandX(Transform? hand, float x)
    {
        if (hand is not null)
            hand.localPosition = hand.localPosition with { X = x };
    }
}
