/*
 * Queues calls of component methods by name and fires them from Tick once the clock reaches their
 * due time. Each call is held in two lists: the scheduler's, which Tick walks, and the owner's,
 * which the static cancel and query methods use without a scheduler. Cancelling only marks a call
 * here, so the list keeps its order while Tick walks it.
 */
using System.Reflection;
using Brinewick.Engine.Core;
using Brinewick.Engine.Diagnostics;

namespace Brinewick.Engine.Scheduling;

/// <summary>Runs the delayed calls of a runtime when their game time comes.</summary>
internal sealed class DelayedCallScheduler(FrameClock clock)
{
    private static readonly Predicate<DelayedCall> IsCancelled = call => call.Cancelled;

    private readonly List<DelayedCall> _pending = [];

    /// <summary>The calls still to fire; a cancelled one leaves at the next tick.</summary>
    public int PendingCount => _pending.Count;

    public void Schedule(Component owner, string methodName, float delay, float repeatRate)
    {
        ArgumentNullException.ThrowIfNull(methodName);
        if (!owner.IsAlive)
            return;
        var method = MethodLookup.FindAction(owner.GetType(), methodName);
        if (method is null)
        {
            Log.Warning($"{owner.GetType().Name} has no parameterless method '{methodName}'; delayed call ignored.");
            return;
        }
        // A negative delay counts as zero, making the call due at the next tick.
        var call = new DelayedCall(owner, method, clock.time + Math.Max(0, delay), repeatRate);
        (owner.DelayedCalls ??= []).Add(call);
        _pending.Add(call);
    }

    /// <summary>Fires every call that is due; a repeating call fires at most once per frame.</summary>
    public void Tick()
    {
        // Calls scheduled by a fired method land past this count and wait for the next tick.
        var count = _pending.Count;
        for (var i = 0; i < count; i++)
        {
            var call = _pending[i];
            if (call.Cancelled || clock.time < call.Due)
                continue;
            // The due time moves before firing and from its old value, not from now: due 1.0, rate
            // 0.5, tick at 2.2 fires once and leaves 1.5, so the next frame fires again. A
            // one-shot call is cancelled first, so it no longer counts as pending while its method
            // runs.
            if (call.RepeatRate > 0)
                call.Due += call.RepeatRate;
            else
                call.Cancel();
            Fire(call);
        }
        _pending.RemoveAll(IsCancelled);
    }

    public static void CancelAll(Component owner)
    {
        if (owner.DelayedCalls is null)
            return;
        // Cancel removes from this same list, so the loop needs a copy.
        foreach (var call in owner.DelayedCalls.ToArray())
            call.Cancel();
    }

    public static void Cancel(Component owner, string methodName)
    {
        if (owner.DelayedCalls is null)
            return;
        foreach (var call in owner.DelayedCalls.ToArray())
            if (call.Name == methodName)
                call.Cancel();
    }

    public static bool IsPending(Component owner, string? methodName)
    {
        if (owner.DelayedCalls is null)
            return false;
        foreach (var call in owner.DelayedCalls)
            if (methodName is null || call.Name == methodName)
                return true;
        return false;
    }

    private static void Fire(DelayedCall call)
    {
        try
        {
            call.Method.Invoke(call.Owner, null);
        }
        catch (TargetInvocationException exception)
        {
            // Reflection wraps what the method threw; logging the inner exception here lets the
            // remaining calls still fire.
            Log.Error($"Delayed call {call.Name} of {call.Owner} threw: {exception.InnerException ?? exception}");
        }
    }
}
