using Brinewick.Engine.Core;

namespace Brinewick.Engine.Scenes;

/// <summary>A loaded set of root objects, built by the builder registered under its name.</summary>
public sealed class Scene
{
    private readonly List<GameObject> _roots = [];

    internal Scene(string name)
    {
        this.name = name;
        isLoaded = true;
    }

    /// <summary>The name the scene was registered and loaded under.</summary>
    public string name { get; }

    /// <summary>False once the scene has been unloaded by a later load.</summary>
    public bool isLoaded { get; internal set; }

    /// <summary>The number of root objects.</summary>
    public int rootCount => _roots.Count;

    /// <summary>
    /// The root objects in sibling order, as a live view without copying (for drawing and hit-testing). Do not
    /// change the hierarchy while walking it; use <see cref="GetRootGameObjects"/> for that.
    /// </summary>
    public IReadOnlyList<GameObject> rootObjects => _roots;

    /// <summary>A copy of the root objects in sibling order.</summary>
    public GameObject[] GetRootGameObjects() => _roots.ToArray();

    /// <inheritdoc/>
    public override string ToString() => name;

    internal void AddRoot(GameObject root)
    {
        root.RootScene = this;
        _roots.Add(root);
    }

    internal void RemoveRoot(GameObject root)
    {
        if (_roots.Remove(root))
            root.RootScene = null;
    }

    internal int IndexOfRoot(GameObject root) => _roots.IndexOf(root);

    internal void MoveRoot(GameObject root, int index)
    {
        if (!_roots.Remove(root))
            return;
        _roots.Insert(Math.Clamp(index, 0, _roots.Count), root);
    }
}
