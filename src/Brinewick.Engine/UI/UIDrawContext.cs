using System.Numerics;
using Brinewick.Engine.Rendering;

namespace Brinewick.Engine.UI;

/// <summary>
/// What a widget draws into while the canvas is filled: it takes rectangles and text positions in the widget's
/// own space and turns them into draw commands placed by the widget's transform, tinted and clipped as the tree
/// above the widget asks.
/// </summary>
public sealed class UIDrawContext
{
    private DrawList _list = null!;
    private Matrix3x2 _world;
    private Color _inheritedTint;
    private int _clip;

    internal UIDrawContext(CanvasSystem system) => this.system = system;

    /// <summary>The canvas system doing the drawing: pictures, text measuring.</summary>
    public CanvasSystem system { get; }

    /// <summary>
    /// Draws the part <paramref name="source"/> (0..1, y up) of picture <paramref name="picture"/> over
    /// <paramref name="rect"/>. A negative width or height mirrors the picture across that rectangle.
    /// </summary>
    public void AddSprite(int picture, RectF source, RectF rect, Color tint)
    {
        var placement = Matrix3x2.CreateScale(rect.Width, rect.Height)
                        * Matrix3x2.CreateTranslation(rect.X, rect.Y)
                        * _world;
        _list.AddSprite(picture, source, placement, tint * _inheritedTint, _clip);
    }

    /// <summary>Draws one line of text whose top-left corner is <paramref name="topLeft"/>.</summary>
    public void AddText(string text, int fontSlot, float fontSize, Vector2 topLeft, Color color, Color outlineColor,
        float outlineWidth)
    {
        var placement = Matrix3x2.CreateTranslation(topLeft) * _world;
        var outline = outlineColor * _inheritedTint;
        _list.AddText(text, fontSlot, fontSize, placement, color * _inheritedTint, outline, outlineWidth, _clip);
    }

    internal void Begin(DrawList list, in Matrix3x2 world, Color inheritedTint, int clip)
    {
        _list = list;
        _world = world;
        _inheritedTint = inheritedTint;
        _clip = clip;
    }
}
