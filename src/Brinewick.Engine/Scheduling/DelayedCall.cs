/*
 * Holds one scheduled call, which sits both in its owner's list and in the scheduler's until
 * cancelled.
 */
using System.Reflection;
using Brinewick.Engine.Core;

namespace Brinewick.Engine.Scheduling;

/// <summary>A pending call of a component's method by name, once or repeating.</summary>
internal sealed class DelayedCall(Component owner, MethodInfo method, double due, float repeatRate)
{
    public Component Owner { get; } = owner;
    public MethodInfo Method { get; } = method;
    public string Name => Method.Name;
    public double Due { get; set; } = due;
    public float RepeatRate { get; } = repeatRate;
    public bool Cancelled { get; private set; }

    public void Cancel()
    {
        // The flag makes the scheduler skip the call and drop it later, while the owner's list
        // loses it at once.
        Cancelled = true;
        Owner.DelayedCalls?.Remove(this);
    }
}
