using Brinewick.Art.Painting;
using SkiaSharp;
using static Brinewick.Art.Pictures.Fish.Seeded;

namespace Brinewick.Art.Pictures;

/// <summary>
/// The comics' house style: panels with a heavy ink border, white balloons with a tail, cream caption boxes,
/// thought clouds, halftone shading and the radiating lines of a dramatic moment.
/// </summary>
internal static class ComicInk
{
    public static readonly SKColor Ink = SKColor.Parse("#2B2233");
    public static readonly SKColor CaptionFill = SKColor.Parse("#FFF1B8");
    public static readonly SKColor Night = SKColor.Parse("#1B2546");
    public static readonly SKColor NightHigh = SKColor.Parse("#39467A");

    private const float Border = 7;
    private const float Corner = 12;

    /// <summary>
    /// A panel of <paramref name="width"/> × <paramref name="height"/>: <paramref name="paint"/> draws its scene, cut to
    /// the panel's rounded frame, and the ink border goes round it.
    /// </summary>
    public static void Panel(SKCanvas c, int width, int height, Action<SKCanvas> paint)
    {
        var frame = new SKRect(Border / 2, Border / 2, width - Border / 2, height - Border / 2);
        using var shape = Shapes.RoundRect(frame, Corner);
        c.Save();
        c.ClipPath(shape, antialias: true);
        paint(c);
        c.Restore();
        using var inner = Painter.Stroke(SKColors.White.WithAlpha(150), 2);
        using var innerShape = Shapes.RoundRect(new SKRect(frame.Left + 5, frame.Top + 5, frame.Right - 5, frame.Bottom - 5), Corner - 4);
        c.DrawPath(innerShape, inner);
        using var border = Painter.Stroke(Ink, Border);
        c.DrawPath(shape, border);
    }

    /// <summary>A speech balloon over <paramref name="box"/> whose tail points at <paramref name="tip"/>.</summary>
    public static void Balloon(SKCanvas c, SKRect box, SKPoint tip)
    {
        using var body = new SKPath();
        body.AddRoundRect(new SKRoundRect(box, box.Height * 0.45f));
        var mid = new SKPoint(Math.Clamp(tip.X, box.Left + box.Height * 0.5f, box.Right - box.Height * 0.5f), box.MidY);
        var spread = Math.Min(22, box.Width * 0.08f);
        using var tail = new SKPath();
        tail.MoveTo(mid.X - spread, mid.Y);
        tail.QuadTo((mid.X + tip.X) / 2 - spread * 0.2f, (mid.Y + tip.Y) / 2, tip.X, tip.Y);
        tail.QuadTo((mid.X + tip.X) / 2 + spread * 0.6f, (mid.Y + tip.Y) / 2, mid.X + spread, mid.Y);
        tail.Close();
        using var shape = body.Op(tail, SKPathOp.Union) ?? new SKPath(body);
        Painter.Shadow(c, shape, 4, 3, 0.22f);
        using (var fill = Painter.Solid(SKColors.White))
            c.DrawPath(shape, fill);
        using var edge = Painter.Stroke(Ink, 3.5f);
        c.DrawPath(shape, edge);
    }

    /// <summary>A thought cloud over <paramref name="box"/> with a trail of puffs down to <paramref name="tip"/>.</summary>
    public static void Thought(SKCanvas c, SKRect box, SKPoint tip)
    {
        using var cloud = new SKPath();
        cloud.AddOval(box);
        var bumps = 11;
        for (var i = 0; i < bumps; i++)
        {
            var a = i * MathF.Tau / bumps;
            var r = box.Height * (i % 2 == 0 ? 0.2f : 0.16f);
            cloud.AddCircle(box.MidX + MathF.Cos(a) * (box.Width / 2 - r * 0.4f), box.MidY + MathF.Sin(a) * (box.Height / 2 - r * 0.4f), r);
        }
        using var shape = cloud.Simplify() ?? new SKPath(cloud);
        using var fill = Painter.Solid(SKColors.White);
        using var edge = Painter.Stroke(Ink, 3f);
        Painter.Shadow(c, shape, 4, 3, 0.2f);
        c.DrawPath(shape, fill);
        c.DrawPath(shape, edge);
        var start = new SKPoint(box.MidX - box.Width * 0.15f, box.Bottom);
        for (var i = 0; i < 3; i++)
        {
            var t = (i + 1) / 4f;
            var r = 9 - i * 2.5f;
            var x = start.X + (tip.X - start.X) * t;
            var y = start.Y + (tip.Y - start.Y) * t;
            c.DrawCircle(x, y, r, fill);
            c.DrawCircle(x, y, r, edge);
        }
    }

    /// <summary>A caption box over <paramref name="box"/>, the narrator's voice.</summary>
    public static void Caption(SKCanvas c, SKRect box)
    {
        using var shape = Shapes.RoundRect(box, 6);
        Painter.Shadow(c, shape, 4, 2, 0.28f);
        using (var fill = Painter.Vertical(box, CaptionFill, Palette.Shade(CaptionFill, 0.95f)))
            c.DrawPath(shape, fill);
        using var edge = Painter.Stroke(Ink, 3f);
        c.DrawPath(shape, edge);
    }

    /// <summary>Halftone dots over <paramref name="area"/>, growing towards the bottom, in <paramref name="colour"/>.</summary>
    public static void Halftone(SKCanvas c, SKRect area, SKColor colour, float spacing, float largest)
    {
        using var dot = Painter.Solid(colour);
        var row = 0;
        for (var y = area.Top; y <= area.Bottom; y += spacing, row++)
        {
            var r = largest * (0.25f + 0.75f * (y - area.Top) / Math.Max(1, area.Height));
            var offset = row % 2 == 0 ? 0 : spacing / 2;
            for (var x = area.Left + offset; x <= area.Right; x += spacing)
                c.DrawCircle(x, y, r, dot);
        }
    }

    /// <summary>Lines radiating from <paramref name="centre"/> to beyond <paramref name="reach"/>: the comic's emphasis.</summary>
    public static void Burst(SKCanvas c, SKPoint centre, float inner, float reach, int count, SKColor colour)
    {
        using var paint = Painter.Solid(colour);
        for (var i = 0; i < count; i++)
        {
            var a = i * MathF.Tau / count;
            var half = MathF.PI / count * 0.45f;
            using var ray = new SKPath();
            ray.MoveTo(centre.X + MathF.Cos(a) * inner, centre.Y + MathF.Sin(a) * inner);
            ray.LineTo(centre.X + MathF.Cos(a - half) * reach, centre.Y + MathF.Sin(a - half) * reach);
            ray.LineTo(centre.X + MathF.Cos(a + half) * reach, centre.Y + MathF.Sin(a + half) * reach);
            ray.Close();
            c.DrawPath(ray, paint);
        }
    }

    /// <summary>A starry night sky over <paramref name="area"/>, with the same stars every time.</summary>
    public static void NightSky(SKCanvas c, SKRect area, int seed)
    {
        using (var sky = Painter.Vertical(area, Night, NightHigh))
            c.DrawRect(area, sky);
        using var star = Painter.Solid(SKColors.White.WithAlpha(220));
        for (var i = 0; i < (int)(area.Width * area.Height / 2600); i++)
        {
            var x = area.Left + Unit(seed, 3 * i) * area.Width;
            var y = area.Top + Unit(seed, 3 * i + 1) * area.Height * 0.8f;
            c.DrawCircle(x, y, Range(seed, 3 * i + 2, 0.8f, 2.2f), star);
        }
    }

    /// <summary>A soft floor shadow under a figure or prop.</summary>
    public static void FloorShadow(SKCanvas c, float cx, float cy, float rx, float ry, float alpha = 0.25f)
    {
        using var shadow = Painter.Solid(SKColors.Black.WithAlpha((byte)(255 * alpha)));
        shadow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 4);
        c.DrawOval(new SKRect(cx - rx, cy - ry, cx + rx, cy + ry), shadow);
    }
}
