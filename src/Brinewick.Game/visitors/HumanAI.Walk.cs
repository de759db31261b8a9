using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.Tweens;

namespace Brinewick.Game.Visitors;

public sealed partial class HumanAI
{
    // A visitor rises a little on each step and breathes a little wider than tall.
    private static readonly FigureMotion Motion = new(StepBob: new Vector3(0, 2, 0), BreathIn: new Vector3(1.02f, 1.02f, 1f));

    /// <summary>The walk animation runs.</summary>
    public bool bWalkAnimState => _gait is { Walking: true };

    /// <summary>Seconds between walk animation frames.</summary>
    public float fAnimationGapTime = 0.2f;

    /// <summary>Body frames of the walk cycle; frame 0 is also the idle pose.</summary>
    public GameObject?[] g_AnimationImage_Body = [];

    /// <summary>The arms the hand animation swings.</summary>
    public Transform? t_LeftArm;
    public Transform? t_RighttArm;

    [NotCopied] private WalkingFigure? _gait;

    // Everything above the legs: it rises a little on each step and breathes while the visitor stands.
    private Transform? _upperBody;

    private WalkingFigure Gait =>
        _gait ??= new WalkingFigure(this, g_AnimationImage_Body, _upperBody, (t_LeftArm, t_RighttArm), fAnimationGapTime, Motion);

    /// <summary>Runs the walk animation, resuming both routines where they stopped.</summary>
    public void PlayWalkAnimation() => Gait.Walk();

    /// <summary>Stops the walk animation and stands in the idle pose.</summary>
    public void PlayAnimation_Idle() => Gait.Stand();

    // A park visitor whose view was hidden lost its routines; it walks on with new ones.
    private void RestartWalkAnimation() => Gait.Restart();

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
