using Brinewick.Engine.Core;

namespace Brinewick.Game.Day;

public sealed partial class Autoplay
{
    /// <summary>How far from the target mark, in degrees either way, the player's hand lets the needle go.</summary>
    public const float AimError = 3f;

    // Degrees short of the aim that count as there, so a rounding remainder never asks for one more tiny frame.
    private const float AimReached = 0.05f;
    private const float MinimumFrame = 1e-3f;

    [NotCopied] private float _aim;
    [NotCopied] private float? _speedBeforeAim;

    /// <summary>Casts the player has let go so far.</summary>
    public int CastsMade { get; private set; }

    /// <summary>Casts let go with the needle on the target mark.</summary>
    public int TargetsHit { get; private set; }

    /// <summary>
    /// Holds the cast button, meaning to let go over the target mark: a careful hand stops the needle within
    /// <see cref="AimError"/> degrees of it, which lands on the mark about half the time.
    /// </summary>
    private void StartAiming(UIFishingManager fishing)
    {
        ChooseAim(fishing);
        fishing.OnFishingGauge();
    }

    // Where the hand means to let go: the target mark, give or take the hand's error.
    private void ChooseAim(UIFishingManager fishing) =>
        _aim = fishing.FishingPointValue + GameRandom.Range(-AimError, AimError);

    /// <summary>
    /// After every component's step of the frame, with the needle where this frame left it: lets go once it has
    /// reached the aim. A played run steps in frames far coarser than a player's screen, where the needle would jump
    /// several degrees a frame; so the frame that reaches the aim is shortened to end on it, as the finer frames a
    /// player watches would.
    /// </summary>
    protected override void LateUpdate()
    {
        if (UIFishingManager.iFishingStep != UIFishingManager.StepSweeping
            || UIManager._incetance is not { _uiFishingManager: { } fishing })
            return;
        var left = fishing.needleTurn - _aim;
        if (!fishing.bFishingGuageState || left <= AimReached)
        {
            LetGo(fishing);
            return;
        }
        var clock = Runtime.Clock;
        _speedBeforeAim ??= clock.timeScale;
        var nextFrame = Math.Max(Time.unscaledDeltaTime, MinimumFrame) * _speedBeforeAim.Value;
        var needed = SecondsToTurn(left, fishing.fGaugeSpeed);
        clock.timeScale = needed >= nextFrame ? _speedBeforeAim.Value : _speedBeforeAim.Value * needed / nextFrame;
    }

    // Seconds the needle takes for `degrees` from `speed`, growing as it does within one frame step.
    private static float SecondsToTurn(float degrees, float speed) =>
        (-speed + MathF.Sqrt(speed * speed + 4 * UIFishingManager.SpeedGrowth * degrees)) / (2 * UIFishingManager.SpeedGrowth);

    // The needle stops where it is; the angler casts in its step of the next frame. A finger on the cast button
    // comes up at the start of that frame, before the needle moves again.
    private void LetGo(UIFishingManager fishing)
    {
        if (_holdsCast && _held is { } button)
            LetGoOf(button);
        else
            fishing.OffFishingGauge();
        CastsMade++;
        if (UIFishingManager.IsTargetHit(fishing.needleAngle, fishing.FishingPointValue))
            TargetsHit++;
        RestoreSpeedAfterAim();
    }

    private void RestoreSpeedAfterAim()
    {
        if (_speedBeforeAim is not { } speed)
            return;
        Runtime.Clock.timeScale = speed;
        _speedBeforeAim = null;
    }
}
