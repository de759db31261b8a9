using SkiaSharp;

namespace Brinewick.Art.Painting;

/// <summary>
/// The strokes of the house style: a soft top-to-bottom gradient fill, an outline in a darker shade of
/// the fill, a white gloss on shiny things and soft shadows. Pictures compose their shapes from these.
/// </summary>
internal static class Painter
{
    public const float Outline = 3f;

    public static SKPaint Solid(SKColor color) => new() { IsAntialias = true, Color = color };

    public static SKPaint Stroke(SKColor color, float width) => new()
    {
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeWidth = width,
        StrokeJoin = SKStrokeJoin.Round,
        StrokeCap = SKStrokeCap.Round,
        Color = color,
    };

    public static SKPaint Vertical(SKRect bounds, SKColor top, SKColor bottom) => new()
    {
        IsAntialias = true,
        Shader = SKShader.CreateLinearGradient(new SKPoint(0, bounds.Top), new SKPoint(0, bounds.Bottom), [top, bottom], SKShaderTileMode.Clamp),
    };

    public static SKPaint Radial(SKPoint centre, float radius, SKColor inner, SKColor outer) => new()
    {
        IsAntialias = true,
        Shader = SKShader.CreateRadialGradient(centre, radius, [inner, outer], SKShaderTileMode.Clamp),
    };

    /// <summary>Fills a shape with a gradient from a lighter to a slightly deeper tone of <paramref name="fill"/> and outlines it.</summary>
    public static void Shape(SKCanvas canvas, SKPath path, SKColor fill, float outline = Outline, float lightTop = 0.22f, float darkBottom = 0.9f)
    {
        var bounds = path.Bounds;
        using (var paint = Vertical(bounds, Palette.Lighten(fill, lightTop), Palette.Shade(fill, darkBottom)))
            canvas.DrawPath(path, paint);
        if (outline > 0)
        {
            using var stroke = Stroke(Palette.Shade(fill, 0.66f), outline);
            canvas.DrawPath(path, stroke);
        }
    }

    /// <summary>A white gloss over the top of a shape: an inset band that fades downwards, clipped to the shape.</summary>
    public static void Gloss(SKCanvas canvas, SKPath path, float strength = 0.55f, float depth = 0.45f, float inset = 4f)
    {
        var b = path.Bounds;
        var band = new SKRect(b.Left + inset * 1.5f, b.Top + inset, b.Right - inset * 1.5f, b.Top + inset + (b.Height - inset) * depth);
        if (band.Width <= 0 || band.Height <= 0)
            return;
        canvas.Save();
        canvas.ClipPath(path, antialias: true);
        using var paint = Vertical(band, Palette.Fade(SKColors.White, strength), Palette.Fade(SKColors.White, 0.04f));
        canvas.DrawRoundRect(band, band.Height * 0.5f, band.Height * 0.5f, paint);
        canvas.Restore();
    }

    /// <summary>A small round white highlight (the glint on a bubble, a pearl, a coin).</summary>
    public static void Highlight(SKCanvas canvas, float cx, float cy, float rx, float ry, float alpha = 0.85f)
    {
        using var paint = Radial(new SKPoint(cx, cy), MathF.Max(rx, ry), Palette.Fade(SKColors.White, alpha), Palette.Fade(SKColors.White, 0f));
        canvas.Save();
        canvas.Scale(rx / MathF.Max(rx, ry), ry / MathF.Max(rx, ry), cx, cy);
        canvas.DrawCircle(cx, cy, MathF.Max(rx, ry), paint);
        canvas.Restore();
    }

    /// <summary>
    /// A scene inside a rounded picture of <paramref name="body"/>: a soft shadow, a vertical fill from
    /// <paramref name="top"/> to <paramref name="bottom"/>, whatever <paramref name="paint"/> draws clipped to the
    /// rounded shape, and a cream edge of <paramref name="edgeWidth"/> over it.
    /// </summary>
    public static void FramedScene(SKCanvas canvas, SKRect body, float radius, float shadowBlur, float shadowAlpha,
        SKColor top, SKColor bottom, float edgeWidth, Action<SKCanvas> paint)
    {
        using var path = Shapes.RoundRect(body, radius);
        Shadow(canvas, path, 3, shadowBlur, shadowAlpha);
        using (var fill = Vertical(body, top, bottom))
            canvas.DrawPath(path, fill);
        canvas.Save();
        canvas.ClipPath(path, antialias: true);
        paint(canvas);
        canvas.Restore();
        using var edge = Stroke(Palette.CreamEdge, edgeWidth);
        canvas.DrawPath(path, edge);
    }

    /// <summary>A soft shadow of a shape, offset downwards.</summary>
    public static void Shadow(SKCanvas canvas, SKPath path, float dy, float blur, float alpha = 0.25f)
    {
        using var paint = Solid(Palette.Fade(SKColors.Black, alpha));
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
        canvas.Save();
        canvas.Translate(0, dy);
        canvas.DrawPath(path, paint);
        canvas.Restore();
    }

    /// <summary>
    /// A white stroked mark (a tick, a cross) of <paramref name="width"/>, raised over a wider stroke of
    /// <paramref name="shadowColor"/> dropped by <paramref name="dy"/>.
    /// </summary>
    public static void RaisedMark(SKCanvas canvas, SKPath mark, float width, SKColor shadowColor, float shadowWidth, float dy)
    {
        using (var shadow = Stroke(shadowColor, shadowWidth))
        {
            canvas.Save();
            canvas.Translate(0, dy);
            canvas.DrawPath(mark, shadow);
            canvas.Restore();
        }
        using var white = Stroke(SKColors.White, width);
        canvas.DrawPath(mark, white);
    }

    /// <summary>A soft coloured glow around a shape.</summary>
    public static void Glow(SKCanvas canvas, SKPath path, SKColor color, float blur)
    {
        using var paint = Solid(color);
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
        canvas.DrawPath(path, paint);
    }
}
