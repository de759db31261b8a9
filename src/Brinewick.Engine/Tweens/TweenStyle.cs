namespace Brinewick.Engine.Tweens;

/// <summary>What a tween does when its progress reaches an end.</summary>
public enum TweenStyle
{
    /// <summary>Stops at the end, disables itself and raises its finish event.</summary>
    Once,

    /// <summary>Jumps back to the other end and carries on.</summary>
    Loop,

    /// <summary>Turns round and plays back the other way, forever.</summary>
    PingPong,
}
