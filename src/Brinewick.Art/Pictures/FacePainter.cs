using Brinewick.Art.Painting;
using SkiaSharp;
using static Brinewick.Art.Pictures.VisitorRig;

namespace Brinewick.Art.Pictures;

/// <summary>
/// The head every face is drawn on, visitors' and workers' alike, in the head picture's pixels: the oval and the ear
/// on its skin, the blush, the pupils and the open smile, and the ink they are drawn in. The face looks a little to
/// the right, so the hair pictures fit every head.
/// </summary>
internal static class FacePainter
{
    public static readonly SKColor Ink = SKColor.Parse("#3A2A2A");
    public static readonly SKColor Lens = SKColor.Parse("#DDF3FF");
    public static readonly SKColor MouthInside = SKColor.Parse("#8E3238");
    private static readonly SKColor Tongue = SKColor.Parse("#F27E8C");
    private static readonly SKColor Blush = SKColor.Parse("#FF8A8A");

    /// <summary>The middle of the mouth line.</summary>
    public const float MouthX = 34;
    public const float MouthY = EyeY + 9;

    /// <summary>The head's oval.</summary>
    public static SKPath Oval()
    {
        var path = new SKPath();
        path.AddOval(new SKRect(HeadX - HeadRx, HeadY - HeadRy, HeadX + HeadRx, HeadY + HeadRy));
        return path;
    }

    /// <summary>The head's oval filled with <paramref name="skin"/>.</summary>
    public static void Head(SKCanvas c, SKColor skin)
    {
        using var head = Oval();
        Painter.Shape(c, head, skin, outline: 2.2f, lightTop: 0.16f, darkBottom: 0.94f);
    }

    /// <summary>The ear on the far side, a shade darker than <paramref name="skin"/>, with its fold.</summary>
    public static void Ear(SKCanvas c, SKColor skin)
    {
        using var ear = new SKPath();
        ear.AddOval(new SKRect(EarX - 5, EarY - 6.5f, EarX + 5, EarY + 6.5f));
        Painter.Shape(c, ear, Palette.Shade(skin, 0.95f), outline: 2f, lightTop: 0.1f);
        using var fold = Painter.Stroke(Palette.Shade(skin, 0.72f), 1.4f);
        c.DrawArc(new SKRect(EarX - 2.5f, EarY - 3.5f, EarX + 2.5f, EarY + 3.5f), 120, 180, false, fold);
    }

    /// <summary>A soft blush under each eye, <paramref name="alpha"/> at its heart.</summary>
    public static void Cheeks(SKCanvas c, float alpha)
    {
        using var blush = Painter.Radial(new SKPoint(0, 0), 1, Palette.Fade(Blush, alpha), Palette.Fade(Blush, 0));
        foreach (var x in new[] { EyeLeft - 4, EyeRight + 5 })
        {
            c.Save();
            c.Translate(x, EyeY + 7);
            c.Scale(4.5f, 3f);
            c.DrawCircle(0, 0, 1, blush);
            c.Restore();
        }
    }

    /// <summary>A dark oval eye with a white glint at its upper right.</summary>
    public static void Pupil(SKCanvas c, float x, float y, float rx, float ry)
    {
        using (var dark = Painter.Solid(Ink))
            c.DrawOval(x, y, rx, ry, dark);
        using var glint = Painter.Solid(SKColors.White);
        c.DrawCircle(x + rx * 0.35f, y - ry * 0.4f, MathF.Max(0.8f, rx * 0.38f), glint);
    }

    /// <summary>An open smile: a flat top and a round bottom, with the tongue showing, and the top teeth when <paramref name="teeth"/>.</summary>
    public static void OpenMouth(SKCanvas c, float halfWidth, float depth, bool teeth)
    {
        using var mouth = new SKPath();
        mouth.MoveTo(MouthX - halfWidth, MouthY - 1);
        mouth.CubicTo(MouthX - halfWidth * 0.8f, MouthY + depth, MouthX + halfWidth * 0.8f, MouthY + depth, MouthX + halfWidth, MouthY - 1);
        mouth.Close();
        using (var inside = Painter.Solid(MouthInside))
            c.DrawPath(mouth, inside);
        c.Save();
        c.ClipPath(mouth, antialias: true);
        if (teeth)
        {
            using var white = Painter.Solid(SKColors.White);
            c.DrawRect(new SKRect(MouthX - halfWidth, MouthY - 1.5f, MouthX + halfWidth, MouthY + 0.6f), white);
        }
        using (var tongue = Painter.Solid(Tongue))
            c.DrawOval(MouthX + 0.5f, MouthY - 1 + depth * 0.85f, halfWidth * 0.6f, depth * 0.38f, tongue);
        c.Restore();
        using var rim = Painter.Stroke(Ink, 1.4f);
        c.DrawPath(mouth, rim);
    }
}
