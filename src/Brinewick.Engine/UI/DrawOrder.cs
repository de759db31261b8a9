using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.Rendering;

namespace Brinewick.Engine.UI;

/// <summary>
/// The visible widgets of all canvases in drawing order, back to front, each with the tint and clip the tree above
/// it gives. Drawing walks it forwards and hit-testing backwards, so both agree on what is on top. Rebuilt on demand
/// into reused arrays, so a steady frame allocates nothing.
/// </summary>
internal sealed class DrawOrder
{
    internal struct Entry
    {
        public Widget Widget;
        public Color Tint;
        public int Clip;
        public int Layer;
    }

    internal struct Layer
    {
        public Panel? Panel;
        public int CanvasOrder;
        public int Depth;
        public int Sequence;
        public int Start;
        public int Count;
    }

    private static readonly RectF Screen = new(-Canvas.referenceSize.X / 2, -Canvas.referenceSize.Y / 2,
        Canvas.referenceSize.X, Canvas.referenceSize.Y);

    private static readonly Comparison<Layer> ByDrawingOrder = (a, b) =>
        a.CanvasOrder != b.CanvasOrder ? a.CanvasOrder.CompareTo(b.CanvasOrder)
        : a.Depth != b.Depth ? a.Depth.CompareTo(b.Depth)
        : a.Sequence.CompareTo(b.Sequence);

    private readonly List<RectF> _clips = [];
    private readonly List<Layer> _layers = [];
    private int[] _layerSlot = new int[16];
    private Entry[] _walked = new Entry[256];
    private Entry[] _sorted = new Entry[256];
    private int _count;

    /// <summary>The layers, sorted back to front; each names its run of <see cref="Entries"/>.</summary>
    public List<Layer> Layers => _layers;

    /// <summary>The widgets back to front.</summary>
    public ReadOnlySpan<Entry> Entries => _sorted.AsSpan(0, _count);

    /// <summary>Clip rectangles in canvas units, referenced by <see cref="Entry.Clip"/> (-1: none).</summary>
    public List<RectF> Clips => _clips;

    public void Build(List<Canvas> canvases)
    {
        Array.Clear(_sorted, 0, _count);
        _clips.Clear();
        _layers.Clear();
        _count = 0;
        for (var i = 0; i < canvases.Count; i++)
        {
            var canvas = canvases[i];
            var baseLayer = AddLayer(null, i, int.MinValue);
            Visit(canvas.transform, canvas.transform, baseLayer, Color.white, -1);
        }
        SortByLayer();
    }

    /// <summary>The rectangle that may show the entry: its clip, or the screen for unclipped widgets.</summary>
    public RectF VisibleArea(in Entry entry) => entry.Clip < 0 ? Screen : _clips[entry.Clip];

    /// <summary>The axis-aligned box around a local rectangle placed by <paramref name="world"/>.</summary>
    public static RectF WorldBox(RectF local, in Matrix4x4 world)
    {
        // Most widgets are neither turned nor sheared: two corners give the box.
        if (world.M12 == 0 && world.M21 == 0)
        {
            var x0 = local.X * world.M11 + world.M41;
            var x1 = local.Right * world.M11 + world.M41;
            var y0 = local.Y * world.M22 + world.M42;
            var y1 = local.Top * world.M22 + world.M42;
            return new RectF(MathF.Min(x0, x1), MathF.Min(y0, y1), MathF.Abs(x1 - x0), MathF.Abs(y1 - y0));
        }
        var a = Vector2.Transform(new Vector2(local.X, local.Y), world);
        var b = Vector2.Transform(new Vector2(local.Right, local.Y), world);
        var c = Vector2.Transform(new Vector2(local.X, local.Top), world);
        var d = Vector2.Transform(new Vector2(local.Right, local.Top), world);
        var min = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
        var max = Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d));
        return new RectF(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }

    private void Visit(Transform node, Transform canvasRoot, int layer, Color tint, int clip)
    {
        var (canvas, panel, widget, cull) = UIParts(node.gameObject);
        if (node != canvasRoot && canvas is not null)
            return;
        if (cull is { enabled: true } && !WorldBox(cull.bounds, node.localToWorldMatrix).Overlaps(clip < 0 ? Screen : _clips[clip]))
            return;

        if (panel is { enabled: true })
        {
            tint *= panel.color;
            if (tint.a <= 0)
                return;
            if (panel.clipping)
                clip = AddClip(clip, WorldBox(panel.clipRect, node.localToWorldMatrix));
            layer = AddLayer(panel, _layers[layer].CanvasOrder, panel.depth);
        }

        var childClip = clip;
        if (widget is { enabled: true })
        {
            Add(widget, tint, clip, layer);
            if (widget is ScrollView)
                childClip = AddClip(clip, WorldBox(widget.localRect, node.localToWorldMatrix));
        }

        for (var i = 0; i < node.childCount; i++)
        {
            var child = node.GetChild(i);
            if (child.gameObject.activeSelf)
                Visit(child, canvasRoot, layer, tint, childClip);
        }
    }

    // One pass over the object's components finds all its canvas parts; the tree walk meets every object each frame.
    private static (Canvas? Canvas, Panel? Panel, Widget? Widget, CullGroup? Cull) UIParts(GameObject node)
    {
        Canvas? canvas = null;
        Panel? panel = null;
        Widget? widget = null;
        CullGroup? cull = null;
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case Canvas c:
                    canvas ??= c;
                    break;
                case Panel p:
                    panel ??= p;
                    break;
                case Widget w:
                    widget ??= w;
                    break;
                case CullGroup g:
                    cull ??= g;
                    break;
            }
        }
        return (canvas, panel, widget, cull);
    }

    private int AddLayer(Panel? panel, int canvasOrder, int depth)
    {
        _layers.Add(new Layer { Panel = panel, CanvasOrder = canvasOrder, Depth = depth, Sequence = _layers.Count });
        return _layers.Count - 1;
    }

    private int AddClip(int outer, RectF rect)
    {
        _clips.Add(outer < 0 ? rect : rect.Intersect(_clips[outer]));
        return _clips.Count - 1;
    }

    private void Add(Widget widget, Color tint, int clip, int layer)
    {
        if (_count == _walked.Length)
        {
            Array.Resize(ref _walked, _count * 2);
            Array.Resize(ref _sorted, _count * 2);
        }
        _walked[_count++] = new Entry { Widget = widget, Tint = tint, Clip = clip, Layer = layer };
    }

    /// <summary>
    /// Sorts the layers and moves each entry into its layer's run, keeping tree order inside a layer.
    /// A counting sort: linear, and stable without extra work.
    /// </summary>
    private void SortByLayer()
    {
        if (_layerSlot.Length < _layers.Count)
            _layerSlot = new int[_layers.Count * 2];
        Array.Clear(_layerSlot, 0, _layers.Count);

        for (var i = 0; i < _count; i++)
            _layerSlot[_walked[i].Layer]++;
        CountsIntoLayers();
        _layers.Sort(ByDrawingOrder);

        var start = 0;
        for (var i = 0; i < _layers.Count; i++)
        {
            var layer = _layers[i];
            layer.Start = start;
            _layerSlot[layer.Sequence] = start;
            start += layer.Count;
            _layers[i] = layer;
        }

        for (var i = 0; i < _count; i++)
        {
            ref var entry = ref _walked[i];
            _sorted[_layerSlot[entry.Layer]++] = entry;
            _walked[i] = default;
        }
    }

    private void CountsIntoLayers()
    {
        for (var i = 0; i < _layers.Count; i++)
        {
            var layer = _layers[i];
            layer.Count = _layerSlot[i];
            _layerSlot[i] = 0;
            _layers[i] = layer;
        }
    }
}
