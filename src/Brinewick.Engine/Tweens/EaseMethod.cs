namespace Brinewick.Engine.Tweens;

/// <summary>The built-in shapes a tween can give its progress before a custom curve is applied.</summary>
public enum EaseMethod
{
    /// <summary>Constant speed.</summary>
    Linear,

    /// <summary>Starts slowly and speeds up.</summary>
    EaseIn,

    /// <summary>Starts fast and slows down into the end.</summary>
    EaseOut,

    /// <summary>Slow at both ends, fastest in the middle.</summary>
    EaseInOut,

    /// <summary>Bounces off the start a few times before leaving it.</summary>
    BounceIn,

    /// <summary>Overshoots into the end and bounces to rest on it.</summary>
    BounceOut,
}
