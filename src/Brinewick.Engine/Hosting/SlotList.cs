using Brinewick.Engine.Core;

namespace Brinewick.Engine.Hosting;

/// <summary>
/// The components that get one frame method, in the order they were enabled. Removal leaves a hole that is
/// closed before the next walk, so disabling many components is cheap and a walk is never disturbed.
/// </summary>
internal sealed class SlotList(bool lateUpdate)
{
    private readonly List<Component?> _items = [];
    private int _holes;
    private int _walking;

    /// <summary>The components in the list.</summary>
    public int Count => _items.Count - _holes;

    public void Add(Component component)
    {
        ref var slot = ref SlotOf(component);
        if (slot >= 0)
            return;
        slot = _items.Count;
        _items.Add(component);
    }

    public void Remove(Component component)
    {
        ref var slot = ref SlotOf(component);
        if (slot < 0)
            return;
        _items[slot] = null;
        slot = -1;
        _holes++;
    }

    /// <summary>Calls <paramref name="step"/> on every started component present when the walk begins.</summary>
    public void Run(LifecycleStep step)
    {
        if (_walking == 0 && _holes > 0)
            Compact();
        _walking++;
        try
        {
            var count = _items.Count;
            for (var i = 0; i < count; i++)
                if (_items[i] is { Started: true } component)
                    component.RunLifecycle(step);
        }
        finally
        {
            _walking--;
        }
    }

    private ref int SlotOf(Component component) =>
        ref lateUpdate ? ref component.LateUpdateSlot : ref component.UpdateSlot;

    private void Compact()
    {
        var write = 0;
        for (var read = 0; read < _items.Count; read++)
        {
            var component = _items[read];
            if (component is null)
                continue;
            SlotOf(component) = write;
            _items[write++] = component;
        }
        _items.RemoveRange(write, _items.Count - write);
        _holes = 0;
    }
}
