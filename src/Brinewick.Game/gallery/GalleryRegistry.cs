using System.Reflection;
using Brinewick.Engine.Core;
using Brinewick.Engine.Diagnostics;

namespace Brinewick.Game.Gallery;

/// <summary>
/// The scenes the gallery lists, kept in path order so the list reads the same however the sources were found.
/// </summary>
/// <remarks>
/// A scene builds under the stage transform it is given, whose origin is the centre of the stage: an area of
/// <see cref="StageWidth"/> × <see cref="StageHeight"/> canvas units (y up) to the right of the list. Anything
/// it creates below the stage is destroyed when another scene is chosen.
/// </remarks>
public sealed class GalleryRegistry
{
    /// <summary>The width of the stage a scene builds on.</summary>
    public const float StageWidth = 960;

    /// <summary>The height of the stage a scene builds on.</summary>
    public const float StageHeight = 640;

    private readonly List<GalleryEntry> _entries = [];

    /// <summary>The scenes sorted by path (ordinal), so scenes of a category stay together.</summary>
    public IReadOnlyList<GalleryEntry> entries => _entries;

    /// <summary>
    /// Adds the scene <paramref name="path"/> ("Category/Name"). A malformed or repeated path is refused with an
    /// error in the log, so one faulty source cannot keep the gallery from opening.
    /// </summary>
    public void Add(string path, Action<Transform> build)
    {
        ArgumentNullException.ThrowIfNull(build);
        if (!IsWellFormed(path))
        {
            Log.Error($"Gallery scene '{path}' is not named \"Category/Name\"; it is not listed.");
            return;
        }
        var index = _entries.FindIndex(e => string.CompareOrdinal(e.Path, path) >= 0);
        if (index >= 0 && _entries[index].Path == path)
        {
            Log.Error($"Gallery scene '{path}' was added twice; the first one is kept.");
            return;
        }
        _entries.Insert(index < 0 ? _entries.Count : index, new GalleryEntry(path, build));
    }

    /// <summary>The position of <paramref name="path"/> in <see cref="entries"/>, or -1.</summary>
    public int IndexOf(string path) => _entries.FindIndex(e => e.Path == path);

    /// <summary>A registry filled by every <see cref="IGallerySceneSource"/> of <paramref name="assembly"/>.</summary>
    public static GalleryRegistry FromSources(Assembly assembly)
    {
        var registry = new GalleryRegistry();
        foreach (var type in assembly.GetTypes())
        {
            if (type.IsAbstract || !typeof(IGallerySceneSource).IsAssignableFrom(type))
                continue;
            if (type.GetConstructor(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes) is null)
            {
                Log.Error($"Gallery source {type.Name} has no parameterless constructor; its scenes are not listed.");
                continue;
            }
            try
            {
                ((IGallerySceneSource)Activator.CreateInstance(type, nonPublic: true)!).Register(registry);
            }
            catch (Exception exception)
            {
                Log.Error($"Gallery source {type.Name} failed to register its scenes: {exception}");
            }
        }
        return registry;
    }

    private static bool IsWellFormed(string? path)
    {
        if (string.IsNullOrWhiteSpace(path))
            return false;
        var slash = path.IndexOf('/');
        return slash > 0 && slash < path.Length - 1;
    }
}
