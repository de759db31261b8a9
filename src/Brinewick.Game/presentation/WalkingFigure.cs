using System.Collections;
using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.Scheduling;
using Brinewick.Engine.Tweens;

namespace Brinewick.Game.Presentation;

/// <summary>How a figure's upper body moves: its offset on each step and the scale it breathes in to while it stands.</summary>
public readonly record struct FigureMotion(Vector3 StepBob, Vector3 BreathIn);

/// <summary>
/// The walk of a figure built from legs' frames, an upper body and two hands: walking steps through the frames and
/// swings the hands, the upper body moving on every other frame; standing shows the first frame with the hands at
/// rest, breathing. The figure's component runs the routines, so they stop when its object is hidden.
/// </summary>
public sealed class WalkingFigure
{
    /// <summary>Where the near hand rests, from its hand point.</summary>
    public static readonly Vector3 NearHandIdle = new(16, -14, 0);

    /// <summary>Where the far hand rests, from its hand point.</summary>
    public static readonly Vector3 FarHandIdle = new(-16, -10, 0);

    private const float HandSwingNear = 12f;
    private const float HandSwingFar = 16f;
    private const float BreathSeconds = 1.6f;

    private readonly Component _owner;
    private readonly GameObject?[] _bodyFrames;
    private readonly Transform? _upperBody;
    private readonly Transform? _nearHand;
    private readonly Transform? _farHand;
    private readonly FigureMotion _motion;
    private readonly WaitForSeconds _frameWait;
    private IEnumerator? _body;
    private IEnumerator? _hands;
    private Coroutine? _bodyRoutine;
    private Coroutine? _handsRoutine;
    private int _bodyFrame;
    private TweenScale? _breath;

    /// <summary>
    /// The walk of <paramref name="owner"/>'s figure, one frame every <paramref name="frameSeconds"/>; frame 0 of
    /// <paramref name="bodyFrames"/> is also the standing pose.
    /// </summary>
    public WalkingFigure(Component owner, GameObject?[] bodyFrames, Transform? upperBody, (Transform? Near, Transform? Far) hands,
        float frameSeconds, FigureMotion motion)
    {
        ArgumentNullException.ThrowIfNull(owner);
        ArgumentNullException.ThrowIfNull(bodyFrames);
        (_owner, _bodyFrames, _upperBody, _motion) = (owner, bodyFrames, upperBody, motion);
        (_nearHand, _farHand) = hands;
        _frameWait = new WaitForSeconds(frameSeconds);
    }

    /// <summary>The walk runs.</summary>
    public bool Walking { get; private set; }

    /// <summary>Runs the walk, resuming both routines where they stopped.</summary>
    public void Walk()
    {
        if (Walking || !_owner.gameObject.activeInHierarchy)
            return;
        Walking = true;
        Breathe(false);
        _body ??= BodyFrames();
        _hands ??= HandSwing();
        _bodyRoutine = _owner.StartCoroutine(_body);
        _handsRoutine = _owner.StartCoroutine(_hands);
    }

    /// <summary>Stops the walk and stands in the first frame with the hands at rest, breathing.</summary>
    public void Stand()
    {
        _owner.StopCoroutine(_bodyRoutine);
        _owner.StopCoroutine(_handsRoutine);
        Walking = false;
        for (var frame = 1; frame < _bodyFrames.Length; frame++)
            _bodyFrames[frame]?.SetActive(false);
        ShowBodyFrame(0);
        RestHands();
        Breathe(true);
    }

    /// <summary>Walks on with new routines, for a figure whose hidden object lost the old ones.</summary>
    public void Restart()
    {
        (_body, _hands, Walking) = (null, null, false);
        Walk();
    }

    /// <summary>Puts both hands where they rest.</summary>
    public void RestHands()
    {
        _nearHand?.localPosition = NearHandIdle;
        _farHand?.localPosition = FarHandIdle;
    }

    private IEnumerator BodyFrames()
    {
        ShowBodyFrame(0);
        while (true)
        {
            yield return _frameWait;
            if (_bodyFrames.Length == 0)
                continue;
            _bodyFrames[_bodyFrame]?.SetActive(false);
            ShowBodyFrame((_bodyFrame + 1) % _bodyFrames.Length);
        }
    }

    private IEnumerator HandSwing()
    {
        var swing = HandSwingNear;
        while (true)
        {
            _nearHand?.localPosition = new Vector3(swing, NearHandIdle.Y, 0);
            _farHand?.localPosition = new Vector3(-swing, FarHandIdle.Y, 0);
            yield return _frameWait;
            swing = swing == HandSwingNear ? HandSwingFar : HandSwingNear;
        }
    }

    // The standing frame (the first and every other one) leaves the upper body in place; a step moves it.
    private void ShowBodyFrame(int frame)
    {
        if (frame >= _bodyFrames.Length)
            return;
        _bodyFrame = frame;
        _bodyFrames[frame]?.SetActive(true);
        _upperBody?.localPosition = frame % 2 == 1 ? _motion.StepBob : Vector3.Zero;
    }

    private void Breathe(bool breathing)
    {
        if (_upperBody is null)
            return;
        if (breathing && _breath is null)
        {
            _breath = _upperBody.gameObject.AddComponent<TweenScale>();
            (_breath.from, _breath.to, _breath.duration) = (Vector3.One, _motion.BreathIn, BreathSeconds);
            (_breath.style, _breath.method) = (TweenStyle.PingPong, EaseMethod.EaseInOut);
        }
        if (_breath is null)
            return;
        _breath.enabled = breathing;
        if (!breathing)
            _upperBody.localScale = Vector3.One;
    }
}
