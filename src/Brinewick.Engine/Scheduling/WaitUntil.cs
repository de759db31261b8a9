namespace Brinewick.Engine.Scheduling;

/// <summary>Yielded by a frame routine to resume in the first frame in which the condition is true.</summary>
public sealed class WaitUntil(Func<bool> condition)
{
    internal Func<bool> Condition { get; } = condition ?? throw new ArgumentNullException(nameof(condition));
}
