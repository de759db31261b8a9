/*
 * Builds the HUD's art in code instead of loading it. Register hands the registry a name, a pixel
 * size and a paint callback per picture; nothing is drawn until a callback is given a canvas. The
 * painters work in fixed pixel coordinates with y pointing down, and layer from back to front, so
 * the order of their calls decides what stays visible. Their only shared data is the table of
 * medal metals, whose length also sets how many medals are registered. Ribbon and Laurel are
 * helpers of Medal.
 */
using Brinewick.Art.Painting;
using Brinewick.Engine.Rendering;
using SkiaSharp;

namespace Brinewick.Art.Pictures;

/// <summary>The head-up display: value plates, rank medals, the speed button, the fold arrow and gauges.</summary>
internal static class HudPictures
{
    // Rank medals 0..8, one metal per pair of ranks; the second of each pair wears a laurel.
    private static readonly SKColor[] MedalMetals =
    [
        SKColor.Parse("#D08A4E"), SKColor.Parse("#D08A4E"),
        SKColor.Parse("#C3CCD8"), SKColor.Parse("#C3CCD8"),
        Palette.Gold, Palette.Gold,
        SKColor.Parse("#4FD1A5"), SKColor.Parse("#6C9BFF"),
        Palette.Pearl,
    ];

    /// <summary>
    /// Can run only once per registry, because Add throws on a name that is already taken.
    /// </summary>
    public static void Register(PictureRegistry r)
    {
        r.Add("ui/hud_bar", 128, 48, new SliceBorder(24, 22, 24, 22), HudBar);
        for (var rank = 0; rank < MedalMetals.Length; rank++)
        {
            // A for loop has a single variable shared by the lambdas it creates. Without this copy
            // they would all see its final value, 9, and index past the end of MedalMetals when
            // painted.
            var medal = rank;
            r.Add($"ui/medal_{medal}", 64, 80, c => Medal(c, medal));
        }
        r.Add("ui/speed_1", 64, 64, c => Speed(c, arrows: 1));
        r.Add("ui/speed_2", 64, 64, c => Speed(c, arrows: 2));
        r.Add("ui/arrow", 32, 32, Arrow);
        // The top and bottom borders use up the whole height (12 + 12 = 24), which the registry
        // just accepts. What remains to stretch is a middle 40 pixels wide, so the round ends keep
        // their shape.
        r.Add("ui/gauge_back", 64, 24, new SliceBorder(12, 12, 12, 12), GaugeBack);
        r.Add("ui/gauge_fill", 64, 24, new SliceBorder(12, 12, 12, 12), GaugeFill);
    }

    // Nearly opaque, so whatever the view has behind the HUD does not muddle the values on it.
    private static void HudBar(SKCanvas c)
    {
        var body = new SKRect(2, 2, 126, 46);
        using var path = Shapes.RoundRect(body, 21);
        using (var fill = Painter.Vertical(body, Palette.Fade(Palette.DeepWater, 0.84f), Palette.Fade(Palette.Shade(Palette.DeepWater, 0.7f), 0.9f)))
            c.DrawPath(path, fill);
        // The line is centred on the path, so with the plate inset by 2 it covers pixels 1 to 3
        // and is not clipped at the canvas edge.
        using var edge = Painter.Stroke(Palette.Fade(SKColors.White, 0.55f), 2f);
        c.DrawPath(path, edge);
    }

    private static void Medal(SKCanvas c, int rank)
    {
        var metal = MedalMetals[rank];
        // The ribbons go first because their lower ends, at y 30, must vanish behind the disc,
        // which begins at y 23.
        Ribbon(c, Palette.Cancel, -1);
        Ribbon(c, Palette.Water, 1);

        using var disc = Shapes.Circle(32, 48, 25);
        Painter.Shadow(c, disc, 2, 1.5f, 0.3f);
        Painter.Shape(c, disc, metal, lightTop: 0.35f, darkBottom: 0.85f);
        using (var rim = Painter.Stroke(Palette.Fade(Palette.Shade(metal, 0.7f), 0.7f), 2f))
            c.DrawCircle(32, 48, 18.5f, rim);
        // True for ranks 1, 3, 5 and 7. The top rank, 8, is even and gets the sparkle below
        // instead.
        if (rank % 2 == 1)
            Laurel(c, Palette.Fade(SKColors.White, 0.85f));
        using var star = Shapes.Star(32, 49, 12, 5.5f);
        Painter.Shape(c, star, Palette.Lighten(metal, 0.35f), outline: 1.5f, lightTop: 0.5f);
        Painter.Highlight(c, 23, 38, 6, 4, 0.8f);
        if (rank == MedalMetals.Length - 1)
            Emblems.Sparkle(c, 50, 32, 9, Palette.PearlSheen);
    }

    private static void Ribbon(SKCanvas c, SKColor color, int side)
    {
        using var tail = new SKPath();
        // A side of -1 or 1 mirrors the strip about x 32. For 1 the corners fall at x 36, 52, 40
        // and 26; for -1 at 28, 12, 24 and 38.
        var x = 32 + side * 4;
        tail.MoveTo(x, 30);
        tail.LineTo(x + side * 16, 2);
        tail.LineTo(x + side * 4, 2);
        tail.LineTo(x - side * 10, 30);
        tail.Close();
        Painter.Shape(c, tail, color, outline: 2f);
    }

    // Two sprays of leaves up the sides of the medal, each leaf lying along the rim.
    private static void Laurel(SKCanvas c, SKColor color)
    {
        using var leaf = Painter.Solid(color);
        for (var i = 0; i < 5; i++)
        {
            // Angles run clockwise from the right, so 100 to 196 degrees goes from just past the
            // bottom, up the left side, to a little above the middle.
            var angle = 100 + i * 24;
            foreach (var mirror in new[] { 1, -1 })
            {
                // The transforms reach the leaf in reverse order: tilt, push out to radius 21.5,
                // turn to its angle, mirror, move to the medal's centre. Save and Restore keep
                // them from piling up across leaves.
                c.Save();
                c.Translate(32, 48);
                c.Scale(mirror, 1);
                c.RotateDegrees(angle);
                c.Translate(21.5f, 0);
                c.RotateDegrees(-25);
                c.DrawOval(new SKRect(-1.8f, -4.2f, 1.8f, 4.2f), leaf);
                c.Restore();
            }
        }
    }

    private static void Speed(SKCanvas c, int arrows)
    {
        using var button = Shapes.Circle(32, 31, 28);
        Painter.Shadow(c, button, 2.5f, 1.5f, 0.3f);
        Painter.Shape(c, button, Palette.Plain, lightTop: 0.25f);
        Painter.Gloss(c, button, strength: 0.5f, depth: 0.45f, inset: 5f);
        var width = arrows == 1 ? 18f : 14f;
        // Centres the row, then moves it 2 right. One arrow spans x 25 to 43; two span 20 to 34
        // and 34 to 48.
        var left = 32 - width * arrows / 2f + 2;
        using var mark = Painter.Solid(SKColors.White);
        using var edge = Painter.Stroke(Palette.Shade(Palette.Plain, 0.6f), 2.5f);
        for (var i = 0; i < arrows; i++)
        {
            using var triangle = new SKPath();
            var x = left + i * width;
            triangle.MoveTo(x, 19);
            triangle.LineTo(x + width, 32);
            triangle.LineTo(x, 45);
            triangle.Close();
            // The fill covers the inner half of the edge. Finishing one triangle before the next
            // lets the second one's edge separate it from the first one's tip.
            c.DrawPath(triangle, edge);
            c.DrawPath(triangle, mark);
        }
    }

    private static void Arrow(SKCanvas c)
    {
        using var chevron = new SKPath();
        chevron.MoveTo(11, 7);
        chevron.LineTo(22, 16);
        chevron.LineTo(11, 25);
        // The same open path is stroked twice, and the difference in width leaves a navy border of
        // 2 pixels on both sides of the white.
        using (var edge = Painter.Stroke(Palette.Navy, 9f))
            c.DrawPath(chevron, edge);
        using var mark = Painter.Stroke(SKColors.White, 5f);
        c.DrawPath(chevron, mark);
    }

    private static void GaugeBack(SKCanvas c)
    {
        var body = new SKRect(1.5f, 1.5f, 62.5f, 22.5f);
        using var path = Shapes.RoundRect(body, 10.5f);
        using (var fill = Painter.Vertical(body, Palette.Fade(Palette.DeepWater, 0.7f), Palette.Fade(Palette.DeepWater, 0.45f)))
            c.DrawPath(path, fill);
        using var edge = Painter.Stroke(Palette.Fade(SKColors.White, 0.7f), 2f);
        c.DrawPath(path, edge);
    }

    private static void GaugeFill(SKCanvas c)
    {
        // Lies 2 pixels inside GaugeBack's body on a canvas of equal size, so the fill sits within
        // the rim when both are drawn at the same place and size.
        var body = new SKRect(3.5f, 3.5f, 60.5f, 20.5f);
        using var path = Shapes.RoundRect(body, 8.5f);
        Painter.Shape(c, path, Palette.Confirm, outline: 1.5f, lightTop: 0.35f);
        Painter.Gloss(c, path, strength: 0.55f, depth: 0.45f, inset: 2f);
    }
}
