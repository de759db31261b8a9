using System.Collections;
using Brinewick.Engine.Core;

namespace Brinewick.Engine.Scheduling;

/// <summary>
/// A running frame routine: returned by <see cref="Component.StartCoroutine(IEnumerator)"/>, used to stop it, and
/// yielded by another routine to wait until it has finished.
/// </summary>
public sealed class Coroutine
{
    private readonly Stack<IEnumerator> _frames = new();

    internal Coroutine(Component owner, IEnumerator body, string? methodName)
    {
        Owner = owner;
        MethodName = methodName;
        _frames.Push(body);
    }

    /// <summary>True once the routine has run to its end, was stopped, or its owner went away.</summary>
    public bool isDone { get; private set; }

    /// <summary>The method the routine came from, when known (used by <see cref="Component.StopCoroutine(string)"/>).</summary>
    public string? MethodName { get; }

    internal Component Owner { get; }

    internal WaitKind Wait { get; private set; }

    internal double ResumeAt { get; private set; }

    internal Func<bool>? Condition { get; private set; }

    internal Coroutine? Awaited { get; private set; }

    /// <summary>Routines waiting for this one, resumed as soon as it runs to its end.</summary>
    internal List<Coroutine>? Waiters { get; set; }

    /// <summary>The frame in which the routine last ran, so it never runs twice in one frame.</summary>
    internal int LastStepFrame { get; private set; } = -1;

    internal void Stop()
    {
        if (isDone)
            return;
        isDone = true;
        _frames.Clear();
        Condition = null;
        Awaited = null;
        Owner.Routines?.Remove(this);
    }

    /// <summary>
    /// Runs the routine up to its next wait. A nested enumerator runs at once inside this routine; when it ends
    /// its caller continues in the same step.
    /// </summary>
    internal void Step(FrameClock clock)
    {
        LastStepFrame = clock.frameCount;
        while (!isDone && _frames.Count > 0)
        {
            var top = _frames.Peek();
            var moved = top.MoveNext();
            // The step itself may have stopped the routine, e.g. by hiding the object that runs it.
            if (isDone)
                return;
            if (!moved)
            {
                _frames.Pop();
                continue;
            }
            if (top.Current is IEnumerator nested)
            {
                _frames.Push(nested);
                continue;
            }
            SetWait(top.Current, clock);
            return;
        }
        Stop();
    }

    /// <summary>Whether the routine's wait is over in the routine phase of the current frame.</summary>
    internal bool IsReady(FrameClock clock) => Wait switch
    {
        WaitKind.Frame => true,
        WaitKind.ScaledSeconds => clock.time >= ResumeAt,
        WaitKind.RealSeconds => clock.unscaledTime >= ResumeAt,
        WaitKind.Until => Condition!(),
        WaitKind.While => !Condition!(),
        WaitKind.Routine => Awaited!.isDone,
        _ => false,
    };

    private void SetWait(object? instruction, FrameClock clock)
    {
        Condition = null;
        Awaited = null;
        switch (instruction)
        {
            case WaitForSeconds wait:
                Wait = WaitKind.ScaledSeconds;
                ResumeAt = clock.time + wait.seconds;
                break;
            case WaitForSecondsRealtime wait:
                Wait = WaitKind.RealSeconds;
                ResumeAt = clock.unscaledTime + wait.seconds;
                break;
            case WaitForEndOfFrame:
                Wait = WaitKind.EndOfFrame;
                break;
            case WaitUntil wait:
                Wait = WaitKind.Until;
                Condition = wait.Condition;
                break;
            case WaitWhile wait:
                Wait = WaitKind.While;
                Condition = wait.Condition;
                break;
            case Coroutine other:
                Wait = WaitKind.Routine;
                Awaited = other;
                (other.Waiters ??= []).Add(this);
                break;
            default:
                // null and anything unrecognised wait one frame.
                Wait = WaitKind.Frame;
                break;
        }
    }
}
