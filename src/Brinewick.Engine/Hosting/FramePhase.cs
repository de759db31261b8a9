namespace Brinewick.Engine.Hosting;

/// <summary>The phases of one runtime frame, in the order they run.</summary>
public enum FramePhase
{
    /// <summary>Between frames.</summary>
    Idle,
    /// <summary>Queued input events are applied and routed to listeners.</summary>
    Input,
    /// <summary>Pending scene loads advance.</summary>
    SceneLoad,
    /// <summary>Start of newly enabled components.</summary>
    Start,
    /// <summary>Update of enabled components.</summary>
    Update,
    /// <summary>Work posted to the game's thread, then frame routines and delayed calls.</summary>
    Routines,
    /// <summary>Registered frame systems such as tweens.</summary>
    Systems,
    /// <summary>LateUpdate of enabled components.</summary>
    LateUpdate,
    /// <summary>Frame routines waiting for the end of the frame.</summary>
    EndOfFrame,
    /// <summary>Deferred destroys.</summary>
    Destroy,
}
