namespace Brinewick.Engine.Scheduling;

/// <summary>Yielded by a frame routine to wait for a number of seconds of game time (paused while the time scale is 0).</summary>
public sealed class WaitForSeconds(float seconds)
{
    /// <summary>The seconds of game time to wait.</summary>
    public float seconds { get; } = seconds;
}
