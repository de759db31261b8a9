namespace Brinewick.Engine.Hosting;

/// <summary>
/// Something the runtime ticks once per frame after frame routines and delayed calls and before LateUpdate
/// (the tween engine plugs in here). Register it with <see cref="GameRuntime.AddSystem"/>.
/// </summary>
public interface IFrameSystem
{
    /// <summary>Advances the system by one frame; <see cref="Core.Time"/> holds the frame's time.</summary>
    void Tick();
}
