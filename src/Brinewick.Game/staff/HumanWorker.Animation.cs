using System.Collections;
using System.Collections.Immutable;
using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.Scheduling;
using Brinewick.Engine.UI;

namespace Brinewick.Game.Staff;

public sealed partial class HumanWorker
{
    private const float StrideSeconds = 0.2f;

    // A worker dips a little on each step and breathes taller.
    private static readonly FigureMotion Motion = new(StepBob: new Vector3(0, -1.5f, 0), BreathIn: new Vector3(1f, 1.02f, 1f));

    /// <summary>The walk animation runs.</summary>
    public bool bWalkAnimState => _gait is { Walking: true };

    /// <summary>Seconds between animation frames.</summary>
    public float fAnimationGapTime = StrideSeconds;

    /// <summary>The legs' frames of the walk cycle; frame 0 is also the standing pose.</summary>
    public GameObject?[] g_AnimationImage_Body = [];

    // Everything above the legs, which bobs on each step and breathes while the worker stands, and the point the
    // far hand hangs from behind the body.
    private Transform? _upperBody;
    private Transform? _farHandPoint;

    [NotCopied] private WalkingFigure? _gait;
    [NotCopied] private ImmutableArray<WorkPose>? _workPoses;
    [NotCopied] private WaitForSeconds? _workWait;
    [NotCopied] private Coroutine? _workRoutine;

    /// <summary>One frame of working: the top's picture and where the two hands are, from the hands' point.</summary>
    private readonly record struct WorkPose(string Top, Vector3 NearHand, Vector3 FarHand, string? Broom = null);

    private WalkingFigure Gait =>
        _gait ??= new WalkingFigure(this, g_AnimationImage_Body, _upperBody, (t_LeftHand, t_RightHand), fAnimationGapTime, Motion);

    /// <summary>Runs the walk animation, resuming both routines where they stopped.</summary>
    public void PlayWalkAnimation() => Gait.Walk();

    /// <summary>Stops the walk animation and stands in the idle pose, breathing.</summary>
    public void PlayAnimation_Idle() => Gait.Stand();

    // Routines a hidden figure lost are made anew.
    private void RestartWalkAnimation() => Gait.Restart();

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
        Gait.RestHands();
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
