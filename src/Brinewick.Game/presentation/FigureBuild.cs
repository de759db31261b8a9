using System.Collections.Immutable;
using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.Rendering;
using Brinewick.Engine.UI;
using static Brinewick.Game.Presentation.Nodes;

namespace Brinewick.Game.Presentation;

/// <summary>
/// The build every person of the art kit shares, visitors and workers alike: the parts both have, placed by their
/// centres from the feet (y up), facing right, and the hidden holder their templates are made in.
/// </summary>
internal static class FigureBuild
{
    /// <summary>Where the legs' frames stand.</summary>
    public static readonly Vector3 LegsAt = new(0, 17, 0);

    /// <summary>Where the head and the hair sit.</summary>
    public static readonly Vector3 HeadAt = new(0, 84, 0);

    /// <summary>The size of a legs' frame.</summary>
    public static readonly Vector2 LegsSize = new(36, 34);

    /// <summary>The size of a head.</summary>
    public static readonly Vector2 HeadSize = new(56, 50);

    /// <summary>The size of the hair.</summary>
    public static readonly Vector2 HairSize = new(64, 72);

    /// <summary>The size of a bare hand.</summary>
    public static readonly Vector2 HandSize = new(12, 12);

    /// <summary>The legs' frames of a walk: the standing legs between the two steps, frames 0, 1, 0, 2.</summary>
    public static readonly ImmutableArray<int> WalkCycle = [0, 1, 0, 2];

    // Around everything a figure draws (a hat, a balloon or a gauge above it), with room to spare: most figures walk
    // the hall off screen, and the canvas skips them whole there.
    private static readonly RectF DrawnArea = new(-160, -60, 320, 420);

    /// <summary>
    /// Builds templates 1..<paramref name="last"/> with <paramref name="build"/> in a hidden holder named
    /// <paramref name="holderName"/> under <paramref name="parent"/> (a live template would move): entry <c>k</c>
    /// of the result is template <c>k</c>, entry 0 stays empty.
    /// </summary>
    public static GameObject?[] BuildTemplates(Transform parent, string holderName, int last, Func<Transform, int, GameObject> build)
    {
        ArgumentNullException.ThrowIfNull(build);
        var holder = Node(parent, holderName, Vector3.Zero);
        holder.SetActive(false);
        var templates = new GameObject?[last + 1];
        for (var k = 1; k <= last; k++)
            templates[k] = build(holder.transform, k);
        return templates;
    }

    /// <summary>A figure's root named <paramref name="name"/> under <paramref name="parent"/>, at its feet, drawn whole or not at all.</summary>
    public static GameObject Root(Transform parent, string name)
    {
        var root = Node(parent, name, Vector3.Zero);
        root.AddComponent<CullGroup>().bounds = DrawnArea;
        return root;
    }
}
