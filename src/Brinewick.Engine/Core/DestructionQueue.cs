namespace Brinewick.Engine.Core;

/// <summary>
/// Holds destroy requests until the end of the frame, so a destroyed object stays usable for the rest of the
/// frame in which it was destroyed.
/// </summary>
internal sealed class DestructionQueue(FrameClock clock)
{
    private readonly List<object> _due = [];
    private readonly List<(object Target, double At)> _timed = [];

    /// <summary>Destroys requested and not yet carried out.</summary>
    public int PendingCount => _due.Count + _timed.Count;

    public void Request(object target, float delay)
    {
        if (delay > 0)
        {
            _timed.Add((target, clock.time + delay));
            return;
        }
        switch (target)
        {
            case GameObject gameObject:
                gameObject.DestroyRequested = true;
                break;
            case Component component:
                component.DestroyRequested = true;
                break;
        }
        _due.Add(target);
    }

    /// <summary>The destroy phase: destroys everything requested, including what the OnDestroy calls request.</summary>
    public void Flush()
    {
        PromoteTimedRequests();
        while (_due.Count > 0)
        {
            var batch = _due.ToArray();
            _due.Clear();
            foreach (var target in batch)
            {
                if (target is GameObject gameObject)
                    DestroyNow(gameObject);
                else
                    DestroyNow((Component)target);
            }
        }
    }

    /// <summary>
    /// Destroys a tree at once: OnDisable for every enabled component, then OnDestroy for every awake one,
    /// then routines and delayed calls are dropped and the tree leaves the scene.
    /// </summary>
    public static void DestroyNow(GameObject target)
    {
        if (target.Destroyed)
            return;
        var nodes = new List<GameObject>();
        CollectTree(target, nodes);
        foreach (var node in nodes)
            node.DestroyRequested = true;
        foreach (var node in nodes)
            foreach (var component in node.Components.ToArray())
                if (component.Live)
                    component.GoDormant();
        foreach (var node in nodes)
            foreach (var component in node.Components.ToArray())
                if (component.Awoken && !component.Destroyed)
                    component.RunLifecycle(LifecycleStep.OnDestroy);
        foreach (var node in nodes)
        {
            foreach (var component in node.Components.ToArray())
                Retire(component);
            node.MarkDestroyed();
        }
        target.transform.Detach();
    }

    public static void DestroyNow(Component target)
    {
        if (target.Destroyed)
            return;
        if (target.Live)
            target.GoDormant();
        if (target.Awoken)
            target.RunLifecycle(LifecycleStep.OnDestroy);
        Retire(target);
        target.gameObject.DetachComponent(target);
    }

    private static void Retire(Component component)
    {
        component.StopAllCoroutines();
        component.CancelInvoke();
        if (component.Live)
        {
            component.Live = false;
            component.Runtime.Behaviours.Unregister(component);
        }
        component.Destroyed = true;
    }

    private static void CollectTree(GameObject node, List<GameObject> nodes)
    {
        nodes.Add(node);
        foreach (var child in node.transform.Children)
            CollectTree(child.gameObject, nodes);
    }

    private void PromoteTimedRequests()
    {
        for (var i = _timed.Count - 1; i >= 0; i--)
        {
            if (_timed[i].At > clock.time)
                continue;
            var target = _timed[i].Target;
            _timed.RemoveAt(i);
            Request(target, 0);
        }
    }
}
