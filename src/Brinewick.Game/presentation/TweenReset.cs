using Brinewick.Engine.Core;
using Brinewick.Engine.Tweens;

namespace Brinewick.Game.Presentation;

/// <summary>
/// When shown, replays its object's entrance from the start: the position tween, the rotation tween, every
/// alpha tween and then the scale tween are enabled and reset to their beginning, in that order.
/// </summary>
public sealed class TweenReset : Component
{
    public TweenScale? ts;
    public TweenRotation? tr;
    public TweenPosition? ts_pos;
    public TweenAlpha?[] ta = [];

    protected override void OnEnable()
    {
        Replay(ts_pos);
        Replay(tr);
        foreach (var alpha in ta)
            Replay(alpha);
        Replay(ts ?? GetComponent<TweenScale>());
    }

    private static void Replay(Tweener? tween)
    {
        if (tween is null)
            return;
        tween.enabled = true;
        tween.ResetToBeginning();
    }
}
