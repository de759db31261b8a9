using System.Numerics;

namespace Brinewick.Engine.Rendering;

public enum DrawKind : byte { Sprite, Text }

/// <summary>
/// One thing to draw, in canvas units (1280×720, origin at the centre, y up).
/// A sprite maps the unit square [0,1]² through <see cref="Transform"/> onto the canvas and fills it
/// with the part <see cref="Source"/> (0..1 of the picture's own size, y up) of picture <see cref="Picture"/>.
/// A text draws <see cref="Text"/> with its top-left corner at the transform's origin, rotated and scaled by it.
/// </summary>
public struct DrawCommand
{
    public DrawKind Kind;
    public int Picture;
    public RectF Source;
    public Matrix3x2 Transform;
    public Color Tint;
    /// <summary>Index into <see cref="DrawList.Clips"/>, or -1 when unclipped.</summary>
    public int Clip;
    public string? Text;
    public int FontSlot;
    public float FontSize;
    public Color OutlineColor;
    public float OutlineWidth;
}

/// <summary>
/// The ordered commands of one frame, back to front. The canvas fills it; a renderer (the desktop host,
/// a test, a benchmark) consumes it. Reused from frame to frame to avoid allocation.
/// </summary>
public sealed class DrawList
{
    private DrawCommand[] _commands = new DrawCommand[1024];
    private readonly List<RectF> _clips = [];

    public int Count { get; private set; }
    public ReadOnlySpan<DrawCommand> Commands => _commands.AsSpan(0, Count);
    /// <summary>Clip rectangles in canvas units, referenced by <see cref="DrawCommand.Clip"/>.</summary>
    public IReadOnlyList<RectF> Clips => _clips;

    public void Clear()
    {
        Array.Clear(_commands, 0, Count);
        Count = 0;
        _clips.Clear();
    }

    public int AddClip(RectF rect)
    {
        _clips.Add(rect);
        return _clips.Count - 1;
    }

    public void AddSprite(int picture, RectF source, in Matrix3x2 transform, Color tint, int clip = -1)
    {
        ref var c = ref Next();
        c.Kind = DrawKind.Sprite;
        c.Picture = picture;
        c.Source = source;
        c.Transform = transform;
        c.Tint = tint;
        c.Clip = clip;
    }

    public void AddText(string text, int fontSlot, float size, in Matrix3x2 transform, Color color,
        Color outlineColor = default, float outlineWidth = 0, int clip = -1)
    {
        ref var c = ref Next();
        c.Kind = DrawKind.Text;
        c.Text = text;
        c.FontSlot = fontSlot;
        c.FontSize = size;
        c.Transform = transform;
        c.Tint = color;
        c.OutlineColor = outlineColor;
        c.OutlineWidth = outlineWidth;
        c.Clip = clip;
    }

    private ref DrawCommand Next()
    {
        if (Count == _commands.Length)
            Array.Resize(ref _commands, Count * 2);
        return ref _commands[Count++];
    }
}
