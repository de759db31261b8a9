namespace Brinewick.Game.Services;

/// <summary>
/// A screenshot asked for and not necessarily taken yet: a window takes it when it next draws the frame. Whoever
/// waits for the outcome hears it once, on the game's thread.
/// </summary>
public sealed class ScreenshotRequest
{
    private Action<ScreenshotResult>? _listeners;

    /// <summary>Whether the outcome is known.</summary>
    public bool IsDone { get; private set; }

    /// <summary>The outcome, once <see cref="IsDone"/>.</summary>
    public ScreenshotResult Result { get; private set; }

    /// <summary>A request already answered, for savers that answer at once.</summary>
    public static ScreenshotRequest Answered(ScreenshotResult result)
    {
        var request = new ScreenshotRequest();
        request.Complete(result);
        return request;
    }

    /// <summary>Calls <paramref name="listener"/> with the outcome: at once when it is known, else when it is.</summary>
    public void OnDone(Action<ScreenshotResult> listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        if (IsDone)
        {
            listener(Result);
            return;
        }
        _listeners += listener;
    }

    /// <summary>Gives the outcome to everyone waiting; a request is answered once, later answers are ignored.</summary>
    public void Complete(ScreenshotResult result)
    {
        if (IsDone)
            return;
        IsDone = true;
        Result = result;
        var listeners = _listeners;
        _listeners = null;
        listeners?.Invoke(result);
    }
}
