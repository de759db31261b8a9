namespace Brinewick.Engine.Tweens;

/// <summary>What one advance of a <see cref="TweenClock"/> did.</summary>
internal enum TweenClockState
{
    /// <summary>Still inside the start delay; progress has not moved.</summary>
    Waiting,

    /// <summary>Progress moved and the tween goes on.</summary>
    Running,

    /// <summary>A once-style tween reached its end; progress is pinned there.</summary>
    Finished,
}
