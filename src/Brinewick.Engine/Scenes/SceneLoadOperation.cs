using Brinewick.Engine.Diagnostics;

namespace Brinewick.Engine.Scenes;

/// <summary>A scene load in progress, as returned by <see cref="SceneDirector.LoadSceneAsync"/>.</summary>
public sealed class SceneLoadOperation
{
    internal SceneLoadOperation(string sceneName, bool overOneFrame)
    {
        this.sceneName = sceneName;
        OverOneFrame = overOneFrame;
    }

    /// <summary>The scene being loaded.</summary>
    public string sceneName { get; }

    /// <summary>True once the new scene is built and active (or the load failed).</summary>
    public bool isDone { get; private set; }

    /// <summary>0 when queued, 0.5 once the old scene is gone, 1 when done.</summary>
    public float progress { get; private set; }

    /// <summary>True when the load was refused because no scene of that name is registered.</summary>
    public bool failed { get; private set; }

    /// <summary>Raised once, when the load is done.</summary>
    public event Action<SceneLoadOperation>? completed;

    /// <summary>A plain load finishes in the first frame after it was asked for; an asynchronous one takes a frame more.</summary>
    internal bool OverOneFrame { get; }

    internal bool OldSceneCleared { get; private set; }

    internal void MarkOldSceneCleared()
    {
        OldSceneCleared = true;
        progress = 0.5f;
    }

    internal void Complete(bool succeeded)
    {
        failed = !succeeded;
        progress = succeeded ? 1 : progress;
        isDone = true;
        var handlers = completed;
        if (handlers is null)
            return;
        foreach (var handler in handlers.GetInvocationList())
        {
            try
            {
                ((Action<SceneLoadOperation>)handler)(this);
            }
            catch (Exception exception)
            {
                Log.Error($"A completion handler of the load of '{sceneName}' threw: {exception}");
            }
        }
    }
}
