using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.Rendering;

namespace Brinewick.Engine.UI;

/// <summary>
/// A drawing layer of a canvas. Panels draw in <see cref="depth"/> order, each with the widgets of its subtree in
/// tree order; a panel inside another panel is a layer of its own. Colour and alpha multiply down the subtree,
/// nested panels included.
/// </summary>
public sealed class Panel : Component, ITintable
{
    private Color _color = Color.white;

    /// <summary>Higher depths draw later, on top, and take presses first. Equal depths keep tree order.</summary>
    public int depth { get; set; }

    /// <summary>A tint multiplied into every widget below the panel.</summary>
    public Color color
    {
        get => _color;
        set => _color = value;
    }

    /// <summary>Multiplied into every widget below the panel. At 0 the subtree is neither drawn nor pressed.</summary>
    public float alpha
    {
        get => _color.a;
        set => _color = _color.WithAlpha(value);
    }

    /// <summary>Whether the subtree is cut to <see cref="clipRect"/>: nothing outside it is drawn or pressed.</summary>
    public bool clipping { get; set; }

    /// <summary>The clip rectangle in the panel object's own space (the axis-aligned box around it is what clips).</summary>
    public RectF clipRect { get; set; } = new(-640, -360, 1280, 720);

    /// <summary>A modal panel takes every press that misses its own widgets, so nothing beneath it can be pressed.</summary>
    public bool modal { get; set; }

    /// <summary>
    /// A rectangle in canvas units where a modal panel lets presses that miss its own widgets through to what lies
    /// beneath, so that one control under a blocking layer stays usable; <c>null</c> lets nothing through.
    /// </summary>
    public RectF? modalOpening { get; set; }

    /// <summary>Whether a press at <paramref name="canvasPoint"/> that misses this panel's widgets stops here.</summary>
    internal bool Blocks(Vector2 canvasPoint) =>
        modal && !(modalOpening is { } opening && opening.Contains(canvasPoint.X, canvasPoint.Y));

    /// <summary>The button <see cref="CanvasSystem.PressDefaultButton"/> presses while this is the top-most panel that has one.</summary>
    public Button? defaultButton { get; set; }

    /// <summary>The button <see cref="CanvasSystem.PressCancelButton"/> presses while this is the top-most panel that has one.</summary>
    public Button? cancelButton { get; set; }
}
