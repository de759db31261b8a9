using SkiaSharp;

namespace Brinewick.Art.Painting;

/// <summary>The two halves of every progress bar: the dark trough and the lit fill that is laid into it.</summary>
internal static class GaugeBar
{
    /// <summary>A rounded trough filling <paramref name="trough"/>, shaded from <paramref name="ink"/> and darker at the top.</summary>
    public static void Trough(SKCanvas c, SKRect trough, SKColor ink)
    {
        using var path = Shapes.RoundRect(trough, trough.Height / 2);
        using var dark = Painter.Vertical(trough, Palette.Shade(ink, 0.8f), Palette.Lighten(ink, 0.15f));
        c.DrawPath(path, dark);
    }

    /// <summary>
    /// A rounded fill of <paramref name="width"/> × <paramref name="height"/> in <paramref name="colour"/>, lit from the
    /// top, with a white shine <paramref name="shineWidth"/> thick and <paramref name="shineAlpha"/> opaque along
    /// <paramref name="shineY"/>, <paramref name="shineInset"/> short of either end.
    /// </summary>
    public static void Fill(SKCanvas c, float width, float height, SKColor colour, float shineY, float shineWidth, float shineAlpha, float shineInset)
    {
        var bar = new SKRect(0, 0, width, height);
        using var fill = Shapes.RoundRect(bar, height / 2f);
        using (var paint = Painter.Vertical(bar, Palette.Lighten(colour, 0.35f), Palette.Shade(colour, 0.85f)))
            c.DrawPath(fill, paint);
        using var shine = Painter.Stroke(Palette.Fade(SKColors.White, shineAlpha), shineWidth);
        c.DrawLine(shineInset, shineY, width - shineInset, shineY, shine);
    }
}
