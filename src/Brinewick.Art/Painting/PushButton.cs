using SkiaSharp;

namespace Brinewick.Art.Painting;

/// <summary>The window skin's push button, which every screen's buttons share: a glossy face on a darker lip.</summary>
internal static class PushButton
{
    /// <summary>The corner radius of a button's face and lip.</summary>
    public const float Radius = 24;

    /// <summary>
    /// Draws a button filling <paramref name="width"/> × <paramref name="height"/> in <paramref name="colour"/>, its face
    /// sunk onto the lip when <paramref name="pressed"/>, and returns where the face is, for what goes on it.
    /// </summary>
    public static SKRect Draw(SKCanvas c, float width, float height, SKColor colour, bool pressed)
    {
        var lipBottom = height - 4f;
        var bodyTop = pressed ? 7f : 3f;
        var bodyBottom = pressed ? lipBottom - 2f : lipBottom - 7f;
        var lip = new SKRect(3, bodyTop + 4, width - 3, lipBottom);
        var body = new SKRect(3, bodyTop, width - 3, bodyBottom);

        using var lipPath = Shapes.RoundRect(lip, Radius);
        Painter.Shadow(c, lipPath, 2, 1.5f, 0.3f);
        using (var lipPaint = Painter.Solid(Palette.Shade(colour, 0.68f)))
            c.DrawPath(lipPath, lipPaint);

        using var bodyPath = Shapes.RoundRect(body, Radius);
        var face = pressed ? Palette.Shade(colour, 0.92f) : colour;
        using (var fill = Painter.Vertical(body, Palette.Lighten(face, pressed ? 0.1f : 0.24f), face))
            c.DrawPath(bodyPath, fill);
        Painter.Gloss(c, bodyPath, strength: pressed ? 0.25f : 0.5f, depth: 0.42f, inset: 5f);

        using var outline = Shapes.RoundRect(new SKRect(lip.Left, body.Top, lip.Right, lip.Bottom), Radius);
        using var stroke = Painter.Stroke(Palette.Shade(colour, 0.58f), Painter.Outline);
        c.DrawPath(outline, stroke);
        return body;
    }
}
