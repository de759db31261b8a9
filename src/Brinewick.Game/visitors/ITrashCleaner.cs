using Brinewick.Engine.Core;

namespace Brinewick.Game.Visitors;

/// <summary>
/// A cleaning worker as a piece of trash sees it: the trash offers itself to a free one, and a worker that
/// arrives at it starts the cleaning. The cleaners' figures on the map (<see cref="HumanWorker"/>) implement it.
/// </summary>
public interface ITrashCleaner
{
    /// <summary>The trash the worker is assigned to, or <c>null</c> when it is free.</summary>
    PickTrash? _currentPickTrash { get; set; }

    /// <summary>The worker's index 1..30, which gives its cleaning skill.</summary>
    int iWorkerIndex { get; }

    /// <summary>Where the worker stands.</summary>
    Transform transform { get; }

    /// <summary>Whether the worker's figure still exists.</summary>
    bool IsAlive { get; }

    /// <summary>
    /// Sends the worker to its <see cref="_currentPickTrash"/>, <paramref name="distance"/> away: it takes the
    /// trash out of the waiting list, walks there and calls <see cref="PickTrash.SetPickTrash(ITrashCleaner)"/>.
    /// </summary>
    void SetTrashPlay(float distance);

    /// <summary>Releases the worker, which then takes the oldest waiting trash, if any.</summary>
    void SetCompleteTrash();
}
