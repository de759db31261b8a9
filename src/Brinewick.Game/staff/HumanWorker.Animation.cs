using System.Collections;
using System.Collections.Immutable;
using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.Scheduling;
using Brinewick.Engine.Tweens;
using Brinewick.Engine.UI;

namespace Brinewick.Game.Staff;

public sealed partial class HumanWorker
{
    private const float StrideSeconds = 0.2f;
    private const float HandSwingNear = 12f;
    private const float HandSwingFar = 16f;
    private const float BreathSeconds = 1.6f;
    private static readonly Vector3 NearHandIdle = new(16, -14, 0);
    private static readonly Vector3 FarHandIdle = new(-16, -10, 0);
    private static readonly Vector3 StepBob = new(0, -1.5f, 0);
    private static readonly Vector3 BreathIn = new(1f, 1.02f, 1f);

    /// <summary>The walk animation runs.</summary>
    public bool bWalkAnimState;

    /// <summary>Seconds between animation frames.</summary>
    public float fAnimationGapTime = StrideSeconds;

    /// <summary>The legs' frames of the walk cycle; frame 0 is also the standing pose.</summary>
    public GameObject?[] g_AnimationImage_Body = [];

    // Everything above the legs, which bobs on each step and breathes while the worker stands, and the point the
    // far hand hangs from behind the body.
    private Transform? _upperBody;
    private Transform? _farHandPoint;

    [NotCopied] private IEnumerator? _walkBody;
    [NotCopied] private IEnumerator? _walkHand;
    [NotCopied] private Coroutine? _walkBodyRoutine;
    [NotCopied] private Coroutine? _walkHandRoutine;
    [NotCopied] private WaitForSeconds? _animationWait;
    [NotCopied] private int _bodyFrame;
    [NotCopied] private TweenScale? _breath;
    [NotCopied] private ImmutableArray<WorkPose>? _workPoses;
    [NotCopied] private WaitForSeconds? _workWait;
    [NotCopied] private Coroutine? _workRoutine;

    /// <summary>One frame of working: the top's picture and where the two hands are, from the hands' point.</summary>
    private readonly record struct WorkPose(string Top, Vector3 NearHand, Vector3 FarHand, string? Broom = null);

    /// <summary>Runs the walk animation, resuming both routines where they stopped.</summary>
    public void PlayWalkAnimation()
    {
        if (bWalkAnimState || !gameObject.activeInHierarchy)
            return;
        bWalkAnimState = true;
        Breathe(false);
        _animationWait ??= new WaitForSeconds(fAnimationGapTime);
        _walkBody ??= PlayAnimation_WalkBody();
        _walkHand ??= PlayAnimation_WalkHand();
        _walkBodyRoutine = StartCoroutine(_walkBody);
        _walkHandRoutine = StartCoroutine(_walkHand);
    }

    /// <summary>Stops the walk animation and stands in the idle pose, breathing.</summary>
    public void PlayAnimation_Idle()
    {
        StopCoroutine(_walkBodyRoutine);
        StopCoroutine(_walkHandRoutine);
        bWalkAnimState = false;
        for (var frame = 1; frame < g_AnimationImage_Body.Length; frame++)
            g_AnimationImage_Body[frame]?.SetActive(false);
        ShowBodyFrame(0);
        t_LeftHand?.localPosition = NearHandIdle;
        t_RightHand?.localPosition = FarHandIdle;
        Breathe(true);
    }

    // Routines a hidden figure lost are made anew.
    private void RestartWalkAnimation()
    {
        (_walkBody, _walkHand, bWalkAnimState) = (null, null, false);
        PlayWalkAnimation();
    }

    private IEnumerator PlayAnimation_WalkBody()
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

    private IEnumerator PlayAnimation_WalkHand()
    {
        var swing = HandSwingNear;
        while (true)
        {
            t_LeftHand?.localPosition = new Vector3(swing, NearHandIdle.Y, 0);
            t_RightHand?.localPosition = new Vector3(-swing, FarHandIdle.Y, 0);
            yield return _animationWait;
            swing = swing == HandSwingNear ? HandSwingFar : HandSwingNear;
        }
    }

    // The standing frame (the first and every other one) keeps the upper body up; a step lowers it.
    private void ShowBodyFrame(int frame)
    {
        if (frame >= g_AnimationImage_Body.Length)
            return;
        _bodyFrame = frame;
        g_AnimationImage_Body[frame]?.SetActive(true);
        _upperBody?.localPosition = frame % 2 == 1 ? StepBob : Vector3.Zero;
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

    // Working stands still and loops its poses: selling out of the booth window, sweeping with the broom.
    private void PlayWorkAnimation(ImmutableArray<WorkPose> poses, float frameSeconds)
    {
        StopWorkAnimation();
        PlayAnimation_Idle();
        (_workPoses, _workWait) = (poses, new WaitForSeconds(frameSeconds));
        _workRoutine = StartCoroutine(WorkAnimation(poses, _workWait));
    }

    private void RestartWorkAnimation(ImmutableArray<WorkPose> poses) =>
        _workRoutine = StartCoroutine(WorkAnimation(poses, _workWait!));

    // Back to the uniform's top and the hands at rest.
    private void StopWorkAnimation()
    {
        if (_workPoses is null)
            return;
        StopCoroutine(_workRoutine);
        (_workRoutine, _workPoses) = (null, null);
        image_Top?.sprite = UniformPicture(CurrentUniform(), "top");
        t_LeftHand?.localPosition = NearHandIdle;
        t_RightHand?.localPosition = FarHandIdle;
    }

    private IEnumerator WorkAnimation(ImmutableArray<WorkPose> poses, WaitForSeconds wait)
    {
        for (var frame = 0; ; frame = (frame + 1) % poses.Length)
        {
            var pose = poses[frame];
            image_Top?.sprite = pose.Top;
            t_LeftHand?.localPosition = pose.NearHand;
            t_RightHand?.localPosition = pose.FarHand;
            if (pose.Broom is { } broom && g_Broom?.GetComponent<Image>() is { } picture)
                picture.sprite = broom;
            yield return wait;
        }
    }

    private string CurrentUniform() => iAlbalType switch
    {
        Seller => SellerUniform,
        Cleaner => CleanerUniform,
        >= FirstPromoter and <= LastPromoter => Costume(CostumeOf(iAlbalType)),
        _ => OffDutyUniform(iWorkerIndex),
    };
}
