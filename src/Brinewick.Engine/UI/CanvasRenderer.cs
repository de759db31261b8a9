using System.Numerics;
using Brinewick.Engine.Rendering;

namespace Brinewick.Engine.UI;

/// <summary>
/// Turns the drawing order into draw commands: skips widgets that are invisible or wholly outside their clip
/// (rows scrolled out of view, things off screen), and adds each clip rectangle to the list only once it is used.
/// </summary>
internal sealed class CanvasRenderer
{
    private const int NotAdded = int.MinValue;

    private readonly UIDrawContext _context;
    private int[] _clipInList = new int[16];

    public CanvasRenderer(UIDrawContext context) => _context = context;

    public void Fill(DrawOrder order, DrawList list)
    {
        ResetClipMap(order.Clips.Count);
        foreach (ref readonly var entry in order.Entries)
        {
            var widget = entry.Widget;
            if (widget.color.a * entry.Tint.a <= 0)
                continue;
            var world = widget.transform.localToWorldMatrix;
            if (!DrawOrder.WorldBox(widget.DrawBounds(_context.system), world).Overlaps(order.VisibleArea(entry)))
                continue;
            _context.Begin(list, To2D(world), entry.Tint, ClipInList(order, list, entry.Clip));
            widget.OnFill(_context);
        }
    }

    private void ResetClipMap(int clipCount)
    {
        if (_clipInList.Length < clipCount)
            _clipInList = new int[clipCount * 2];
        Array.Fill(_clipInList, NotAdded, 0, clipCount);
    }

    private int ClipInList(DrawOrder order, DrawList list, int clip)
    {
        if (clip < 0)
            return -1;
        if (_clipInList[clip] == NotAdded)
            _clipInList[clip] = list.AddClip(order.Clips[clip]);
        return _clipInList[clip];
    }

    private static Matrix3x2 To2D(in Matrix4x4 m) => new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);
}
