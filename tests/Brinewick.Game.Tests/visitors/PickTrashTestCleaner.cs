using Brinewick.Engine.Core;
using Brinewick.Game.Visitors;
using Brinewick.Game.Day;

namespace Brinewick.Game.Tests.Visitors;

/// <summary>
/// A cleaning worker that does what a worker figure does with trash, without walking: it takes its trash out of
/// the waiting list when sent and is freed when released, and it counts both.
/// </summary>
internal sealed class PickTrashTestCleaner : Component, ITrashCleaner
{
    public PickTrash? _currentPickTrash { get; set; }

    public int iWorkerIndex { get; set; } = 1;

    public List<float> walks { get; } = [];

    public int releases { get; private set; }

    public static PickTrashTestCleaner At(float x, float y)
    {
        var cleaner = new GameObject("Cleaner").AddComponent<PickTrashTestCleaner>();
        cleaner.transform.position = new(x, y, 0);
        return cleaner;
    }

    public void SetTrashPlay(float distance)
    {
        GameManager._incetance?.lst_PickTrash01.Remove(_currentPickTrash!);
        walks.Add(distance);
    }

    public void SetCompleteTrash()
    {
        releases++;
        _currentPickTrash = null;
    }
}
