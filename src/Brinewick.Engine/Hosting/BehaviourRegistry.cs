using Brinewick.Engine.Core;

namespace Brinewick.Engine.Hosting;

/// <summary>The enabled components of a runtime: who still needs Start, who gets Update and LateUpdate.</summary>
internal sealed class BehaviourRegistry
{
    /// <summary>Start calls that create components whose Start creates more are followed this many rounds per frame.</summary>
    private const int MaxStartRounds = 64;

    private readonly SlotList _updaters = new(lateUpdate: false);
    private readonly SlotList _lateUpdaters = new(lateUpdate: true);
    private readonly List<Component> _startQueue = [];

    /// <summary>Components in the Update list plus those in the LateUpdate list.</summary>
    public int UpdatingCount => _updaters.Count + _lateUpdaters.Count;

    public void Register(Component component)
    {
        var info = ComponentTypeInfo.Of(component.GetType());
        if (info.HasUpdate)
            _updaters.Add(component);
        if (info.HasLateUpdate)
            _lateUpdaters.Add(component);
        if (component.Started || component.StartQueued)
            return;
        component.StartQueued = true;
        _startQueue.Add(component);
    }

    public void Unregister(Component component)
    {
        _updaters.Remove(component);
        _lateUpdaters.Remove(component);
    }

    /// <summary>
    /// Runs Start of every component enabled since the last frame. Components enabled by those Start calls are
    /// started in the same phase, so every component has started before its first Update.
    /// </summary>
    public void RunStarts()
    {
        for (var round = 0; round < MaxStartRounds && _startQueue.Count > 0; round++)
        {
            var batch = _startQueue.ToArray();
            _startQueue.Clear();
            foreach (var component in batch)
                StartOne(component);
        }
    }

    public void RunUpdates() => _updaters.Run(LifecycleStep.Update);

    public void RunLateUpdates() => _lateUpdaters.Run(LifecycleStep.LateUpdate);

    private static void StartOne(Component component)
    {
        component.StartQueued = false;
        // A disabled component is queued again when it is enabled; one about to be destroyed never starts.
        if (component.Started || !component.Live || component.DestroyRequested || component.gameObject.DestroyRequested)
            return;
        component.Started = true;
        component.RunLifecycle(LifecycleStep.Start);
    }
}
