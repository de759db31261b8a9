using System.Collections;
using Brinewick.Engine.Core;
using Brinewick.Engine.Diagnostics;

namespace Brinewick.Engine.Scheduling;

/// <summary>Steps the running frame routines of a runtime once per frame.</summary>
internal sealed class RoutineScheduler(FrameClock clock)
{
    private static readonly Predicate<Coroutine> IsFinished = routine => routine.isDone;

    private readonly List<Coroutine> _running = [];

    /// <summary>The routines that have not yet ended.</summary>
    public int RunningCount => _running.Count;

    /// <summary>Creates the routine and runs it at once up to its first wait.</summary>
    public Coroutine Start(Component owner, IEnumerator body, string? methodName)
    {
        var routine = new Coroutine(owner, body, methodName);
        if (!owner.IsAlive || !owner.gameObject.activeInHierarchy)
        {
            Log.Warning($"Frame routine {methodName ?? body.GetType().Name} of {owner} not started: its object is inactive or destroyed.");
            routine.Stop();
            return routine;
        }
        (owner.Routines ??= []).Add(routine);
        Run(routine);
        if (!routine.isDone)
            _running.Add(routine);
        return routine;
    }

    /// <summary>The routine phase: resumes every routine whose wait is over, except those already run this frame.</summary>
    public void Tick()
    {
        var count = _running.Count;
        for (var i = 0; i < count; i++)
        {
            var routine = _running[i];
            if (routine.isDone || routine.Wait == WaitKind.EndOfFrame || routine.LastStepFrame == clock.frameCount)
                continue;
            if (IsReady(routine))
                Run(routine);
        }
        _running.RemoveAll(IsFinished);
    }

    /// <summary>Resumes the routines waiting for the end of this frame.</summary>
    public void TickEndOfFrame()
    {
        var count = _running.Count;
        for (var i = 0; i < count; i++)
        {
            var routine = _running[i];
            if (!routine.isDone && routine.Wait == WaitKind.EndOfFrame)
                Run(routine);
        }
        _running.RemoveAll(IsFinished);
    }

    private bool IsReady(Coroutine routine)
    {
        try
        {
            return routine.IsReady(clock);
        }
        catch (Exception exception)
        {
            Fail(routine, exception);
            return false;
        }
    }

    private void Run(Coroutine routine)
    {
        try
        {
            routine.Step(clock);
        }
        catch (Exception exception)
        {
            Fail(routine, exception);
        }
        if (routine.isDone)
            ResumeWaiters(routine);
    }

    /// <summary>
    /// Continues the routines that yielded <paramref name="finished"/> right away, so a caller resumes in the frame
    /// its callee ends whatever their order in the list.
    /// </summary>
    private void ResumeWaiters(Coroutine finished)
    {
        if (finished.Waiters is not { } waiters)
            return;
        finished.Waiters = null;
        foreach (var waiter in waiters)
            if (!waiter.isDone && waiter.Awaited == finished)
                Run(waiter);
    }

    private static void Fail(Coroutine routine, Exception exception)
    {
        Log.Error($"Frame routine {routine.MethodName ?? "(unnamed)"} of {routine.Owner} threw: {exception}");
        routine.Stop();
    }
}
