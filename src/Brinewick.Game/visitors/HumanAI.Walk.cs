using System.Collections;
using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.Scheduling;
using Brinewick.Engine.Tweens;

namespace Brinewick.Game.Visitors;

public sealed partial class HumanAI
{
    private const float HandSwingNear = 12f;
    private const float HandSwingFar = 16f;
    private static readonly Vector3 LeftArmIdle = new(16, -14, 0);
    private static readonly Vector3 RightArmIdle = new(-16, -10, 0);
    private static readonly Vector3 StepBob = new(0, 2, 0);
    private static readonly Vector3 BreathIn = new(1.02f, 1.02f, 1f);
    private const float BreathSeconds = 1.6f;

    /// <summary>The walk animation runs.</summary>
    public bool bWalkAnimState;

    /// <summary>Seconds between walk animation frames.</summary>
    public float fAnimationGapTime = 0.2f;

    /// <summary>Body frames of the walk cycle; frame 0 is also the idle pose.</summary>
    public GameObject?[] g_AnimationImage_Body = [];

    /// <summary>The arms the hand animation swings.</summary>
    public Transform? t_LeftArm;
    public Transform? t_RighttArm;

    [NotCopied] private IEnumerator? _bodyAnimation;
    [NotCopied] private IEnumerator? _handAnimation;
    [NotCopied] private Coroutine? _bodyRoutine;
    [NotCopied] private Coroutine? _handRoutine;
    [NotCopied] private WaitForSeconds? _animationWait;
    [NotCopied] private int _bodyFrame;
    [NotCopied] private TweenScale? _breath;

    // Everything above the legs: it rises a little on each step and breathes while the visitor stands.
    private Transform? _upperBody;

    /// <summary>Runs the walk animation, resuming both routines where they stopped.</summary>
    public void PlayWalkAnimation()
    {
        if (bWalkAnimState || !gameObject.activeInHierarchy)
            return;
        bWalkAnimState = true;
        Breathe(false);
        _animationWait ??= new WaitForSeconds(fAnimationGapTime);
        _bodyAnimation ??= BodyAnimation();
        _handAnimation ??= HandAnimation();
        _bodyRoutine = StartCoroutine(_bodyAnimation);
        _handRoutine = StartCoroutine(_handAnimation);
    }

    /// <summary>Stops the walk animation and stands in the idle pose.</summary>
    public void PlayAnimation_Idle()
    {
        StopCoroutine(_bodyRoutine);
        StopCoroutine(_handRoutine);
        bWalkAnimState = false;
        for (var frame = 1; frame < g_AnimationImage_Body.Length; frame++)
            g_AnimationImage_Body[frame]?.SetActive(false);
        ShowBodyFrame(0);
        t_LeftArm?.localPosition = LeftArmIdle;
        t_RighttArm?.localPosition = RightArmIdle;
        Breathe(true);
    }

    private void Breathe(bool breathing)
    {
        if (_upperBody is null)
            return;
        if (breathing && _breath is null)
        {
            _breath = _upperBody.gameObject.AddComponent<TweenScale>();
            (_breath.from, _breath.to, _breath.duration) = (Vector3.One, BreathIn, BreathSeconds);
            (_breath.style, _breath.method) = (TweenStyle.PingPong, EaseMethod.EaseInOut);
        }
        if (_breath is null)
            return;
        _breath.enabled = breathing;
        if (!breathing)
            _upperBody.localScale = Vector3.One;
    }

    // A park visitor whose view was hidden lost its routines; it walks on with new ones.
    private void RestartWalkAnimation()
    {
        (_bodyAnimation, _handAnimation, bWalkAnimState) = (null, null, false);
        PlayWalkAnimation();
    }

    private IEnumerator BodyAnimation()
    {
        ShowBodyFrame(0);
        while (true)
        {
            yield return _animationWait;
            if (g_AnimationImage_Body.Length == 0)
                continue;
            g_AnimationImage_Body[_bodyFrame]?.SetActive(false);
            ShowBodyFrame((_bodyFrame + 1) % g_AnimationImage_Body.Length);
        }
    }

    private IEnumerator HandAnimation()
    {
        var swing = HandSwingNear;
        while (true)
        {
            t_LeftArm?.localPosition = new Vector3(swing, LeftArmIdle.Y, 0);
            t_RighttArm?.localPosition = new Vector3(-swing, RightArmIdle.Y, 0);
            yield return _animationWait;
            swing = swing == HandSwingNear ? HandSwingFar : HandSwingNear;
        }
    }

    // The standing frame (the first and every other one) keeps the upper body down; a step lifts it.
    private void ShowBodyFrame(int frame)
    {
        if (frame >= g_AnimationImage_Body.Length)
            return;
        _bodyFrame = frame;
        g_AnimationImage_Body[frame]?.SetActive(true);
        _upperBody?.localPosition = frame % 2 == 1 ? StepBob : Vector3.Zero;
    }

    // One walking leg: a straight position tween taking distance × seconds-per-unit, whose end runs the next step.
    private void WalkTo(Vector3 target, float secondsPerUnit, Action arrived)
    {
        fDestinationDis = Vector3.Distance(transform.localPosition, target);
        WalkOver(target, fDestinationDis * secondsPerUnit, arrived);
    }

    private void WalkOver(Vector3 target, float seconds, Action arrived)
    {
        var leg = TweenPosition.Begin(gameObject, seconds, target);
        leg.SetOnFinished(new LegEnd(arrived).Run);
    }

    // Every leg gets its own end, which runs its follow-up once however often the tween reports its finish.
    private sealed class LegEnd(Action arrived)
    {
        private bool _done;

        public void Run()
        {
            if (_done)
                return;
            _done = true;
            arrived();
        }
    }
}
