namespace Brinewick.Engine.Scheduling;

/// <summary>Yielded by a frame routine to wait for a number of real seconds, whatever the time scale.</summary>
public sealed class WaitForSecondsRealtime(float seconds)
{
    /// <summary>The real seconds to wait.</summary>
    public float seconds { get; } = seconds;
}
