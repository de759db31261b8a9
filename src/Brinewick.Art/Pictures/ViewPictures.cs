using Brinewick.Art.Painting;
using SkiaSharp;

namespace Brinewick.Art.Pictures;

/// <summary>
/// The backgrounds of the game's views, one canvas (1280 × 720) each: the aquarium hall, the park, the fishing
/// park with its three zones and the staff room. They leave the places of what other pictures show (tanks,
/// booth, shops, rods, panels) as plain wall, floor or water, so those sit on them without clashing.
/// </summary>
/// <remarks>
/// Pictures are drawn in pixels of the canvas: x from the left edge, y down from the top. Comments give the
/// places that matter to the game also in canvas units (origin at the centre, y up): canvas y = 360 − pixel y.
/// </remarks>
internal static partial class ViewPictures
{
    public const int Width = 1280;
    public const int Height = 720;

    public static void Register(PictureRegistry r)
    {
        RegisterHall(r);
        r.Add("view/park", Width, Height, Park);
        r.Add("view/fishing_park", Width, Height, FishingPark);
        r.Add("view/fishing_lake", Width, Height, FishingLake);
        r.Add("view/fishing_ocean", Width, Height, FishingOcean);
        r.Add("view/fishing_deepsea", Width, Height, FishingDeepSea);
        r.Add("view/staff_room", Width, Height, StaffRoom);
    }

    /// <summary>A stable pseudo-random number in [0, 1) for scattering details: the same picture on every run.</summary>
    internal static float Scatter(int seed, int index)
    {
        var h = (uint)(seed * 374761393 + index * 668265263);
        h = (h ^ (h >> 13)) * 1274126177;
        h ^= h >> 16;
        return (h & 0xFFFFFF) / (float)0x1000000;
    }

    /// <summary>The colour <paramref name="t"/> of the way from <paramref name="a"/> to <paramref name="b"/>.</summary>
    internal static SKColor Mix(SKColor a, SKColor b, float t) => new(
        (byte)MathF.Round(a.Red + (b.Red - a.Red) * t),
        (byte)MathF.Round(a.Green + (b.Green - a.Green) * t),
        (byte)MathF.Round(a.Blue + (b.Blue - a.Blue) * t),
        (byte)MathF.Round(a.Alpha + (b.Alpha - a.Alpha) * t));

    internal static void FillVertical(SKCanvas c, SKRect rect, SKColor top, SKColor bottom)
    {
        using var paint = Painter.Vertical(rect, top, bottom);
        c.DrawRect(rect, paint);
    }

    internal static void FillVertical(SKCanvas c, SKRect rect, SKColor[] colours, float[] stops)
    {
        using var paint = new SKPaint { IsAntialias = true };
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, rect.Top), new SKPoint(0, rect.Bottom), colours, stops, SKShaderTileMode.Clamp);
        c.DrawRect(rect, paint);
    }

    /// <summary>A soft round pool of light (or shade) fading out to nothing; cheaper than a blur on a canvas this size.</summary>
    internal static void Glow(SKCanvas c, float cx, float cy, float rx, float ry, SKColor colour, float alpha)
    {
        var radius = MathF.Max(rx, ry);
        using var paint = Painter.Radial(new SKPoint(cx, cy), radius, Palette.Fade(colour, alpha), Palette.Fade(colour, 0f));
        c.Save();
        c.Scale(rx / radius, ry / radius, cx, cy);
        c.DrawCircle(cx, cy, radius, paint);
        c.Restore();
    }

    /// <summary>A beam of light widening downwards from <paramref name="top"/>, fading as it falls.</summary>
    internal static void LightCone(SKCanvas c, SKPoint top, float topWidth, float bottomWidth, float length, SKColor colour, float alpha)
    {
        using var cone = new SKPath();
        cone.MoveTo(top.X - topWidth / 2, top.Y);
        cone.LineTo(top.X + topWidth / 2, top.Y);
        cone.LineTo(top.X + bottomWidth / 2, top.Y + length);
        cone.LineTo(top.X - bottomWidth / 2, top.Y + length);
        cone.Close();
        using var paint = Painter.Vertical(new SKRect(0, top.Y, 1, top.Y + length), Palette.Fade(colour, alpha), Palette.Fade(colour, 0f));
        c.DrawPath(cone, paint);
    }

    /// <summary>A puffy cloud centred on (<paramref name="cx"/>, <paramref name="cy"/>), <paramref name="width"/> wide.</summary>
    private static void Cloud(SKCanvas c, float cx, float cy, float width, float alpha = 1f)
    {
        using var cloud = Shapes.Cloud(cx, cy, width);
        var b = cloud.Bounds;
        using (var fill = Painter.Vertical(b, Palette.Fade(SKColors.White, alpha), Palette.Fade(SKColor.Parse("#DCEBF7"), alpha)))
            c.DrawPath(cloud, fill);
        using var edge = Painter.Stroke(Palette.Fade(SKColor.Parse("#B9D3EA"), alpha * 0.9f), 2.5f);
        c.DrawPath(cloud, edge);
    }

    /// <summary>A rolling ridge across the picture from <paramref name="baseY"/>, filled down to <paramref name="bottom"/>.</summary>
    private static void Ridge(SKCanvas c, float width, float baseY, float bottom, float amplitude, float waves, float phase,
        SKColor colour, float outline = 2.5f)
    {
        using var ridge = new SKPath();
        // The ends run past the picture so only the crest shows an outline.
        ridge.MoveTo(-10, bottom + 10);
        const int Steps = 64;
        for (var i = 0; i <= Steps; i++)
        {
            var x = -10 + (width + 20) * i / Steps;
            var t = x / width * waves * MathF.Tau + phase;
            var y = baseY - amplitude * (0.65f * MathF.Sin(t) + 0.35f * MathF.Sin(t * 2.3f + 1.1f));
            ridge.LineTo(x, y);
        }
        ridge.LineTo(width + 10, bottom + 10);
        ridge.Close();
        Painter.Shape(c, ridge, colour, outline, lightTop: 0.12f, darkBottom: 0.92f);
    }

    /// <summary>A round-crowned tree standing on (<paramref name="x"/>, <paramref name="groundY"/>).</summary>
    private static void Tree(SKCanvas c, float x, float groundY, float height, SKColor leaves)
    {
        var trunkWidth = height * 0.12f;
        using var trunk = Shapes.RoundRect(new SKRect(x - trunkWidth / 2, groundY - height * 0.5f, x + trunkWidth / 2, groundY), trunkWidth * 0.3f);
        Painter.Shape(c, trunk, SKColor.Parse("#8A5A36"), 2f);

        var r = height * 0.27f;
        var crownY = groundY - height * 0.66f;
        using var crownParts = new SKPath();
        crownParts.AddCircle(x, crownY - r * 0.35f, r);
        crownParts.AddCircle(x - r * 0.75f, crownY + r * 0.25f, r * 0.78f);
        crownParts.AddCircle(x + r * 0.75f, crownY + r * 0.25f, r * 0.78f);
        using var crown = crownParts.Simplify() ?? new SKPath(crownParts);
        Painter.Shape(c, crown, leaves, 2.5f, lightTop: 0.25f, darkBottom: 0.82f);
        Painter.Highlight(c, x - r * 0.35f, crownY - r * 0.75f, r * 0.4f, r * 0.25f, 0.35f);
    }

    /// <summary>A pointed evergreen standing on (<paramref name="x"/>, <paramref name="groundY"/>).</summary>
    private static void Pine(SKCanvas c, float x, float groundY, float height, SKColor needles)
    {
        using var trunk = new SKPath();
        trunk.AddRect(new SKRect(x - height * 0.04f, groundY - height * 0.2f, x + height * 0.04f, groundY));
        Painter.Shape(c, trunk, SKColor.Parse("#7A4E2E"), 1.5f);
        for (var tier = 0; tier < 3; tier++)
        {
            var bottom = groundY - height * (0.12f + tier * 0.24f);
            var half = height * (0.3f - tier * 0.07f);
            using var cone = new SKPath();
            cone.MoveTo(x, bottom - height * 0.42f);
            cone.QuadTo(x + half * 0.4f, bottom - height * 0.15f, x + half, bottom);
            cone.QuadTo(x, bottom + height * 0.05f, x - half, bottom);
            cone.QuadTo(x - half * 0.4f, bottom - height * 0.15f, x, bottom - height * 0.42f);
            cone.Close();
            Painter.Shape(c, cone, Palette.Lighten(needles, tier * 0.06f), 2f, lightTop: 0.2f, darkBottom: 0.85f);
        }
    }

    /// <summary>Short pale strokes on water, thinning with distance, as light catching the ripples.</summary>
    private static void Ripples(SKCanvas c, SKRect water, int count, int seed, SKColor colour, float alpha)
    {
        for (var i = 0; i < count; i++)
        {
            var depth = Scatter(seed, i * 3);
            var y = water.Top + water.Height * depth * depth;
            var x = water.Left + water.Width * Scatter(seed, i * 3 + 1);
            var length = 14 + 46 * depth * (0.5f + Scatter(seed, i * 3 + 2));
            using var stroke = Painter.Stroke(Palette.Fade(colour, alpha * (0.45f + 0.55f * depth)), 1.5f + 2f * depth);
            c.DrawLine(x - length / 2, y, x + length / 2, y, stroke);
        }
    }

    /// <summary>A wooden plank deck seen from the front: planks across, a rail of posts along its far edge.</summary>
    private static void PlankDeck(SKCanvas c, SKRect deck, SKColor wood, int planks)
    {
        using (var body = Shapes.RoundRect(deck, 6))
            Painter.Shape(c, body, wood, 3f, lightTop: 0.18f, darkBottom: 0.85f);
        using var seam = Painter.Stroke(Palette.Fade(Palette.Shade(wood, 0.6f), 0.55f), 2f);
        for (var i = 1; i < planks; i++)
        {
            var y = deck.Top + deck.Height * i / planks;
            c.DrawLine(deck.Left + 4, y, deck.Right - 4, y, seam);
        }
        using var grain = Painter.Stroke(Palette.Fade(Palette.Shade(wood, 0.7f), 0.3f), 1.5f);
        for (var i = 0; i < planks; i++)
        {
            var y = deck.Top + deck.Height * (i + 0.5f) / planks;
            var x = deck.Left + 30 + (deck.Width - 90) * Scatter(planks, i);
            c.DrawLine(x, y, x + 50, y, grain);
        }
    }

    /// <summary>A wooden post with a rounded cap, from <paramref name="top"/> to <paramref name="bottom"/>.</summary>
    private static void Post(SKCanvas c, float x, float top, float bottom, float width, SKColor wood)
    {
        using var post = Shapes.RoundRect(new SKRect(x - width / 2, top, x + width / 2, bottom), width * 0.3f);
        Painter.Shape(c, post, wood, 2.5f, lightTop: 0.25f, darkBottom: 0.8f);
        using var cap = Shapes.RoundRect(new SKRect(x - width * 0.65f, top - 4, x + width * 0.65f, top + 6), 4);
        Painter.Shape(c, cap, Palette.Shade(wood, 0.9f), 2f);
    }

    /// <summary>A soft dark vignette towards the corners, to hold the eye in the middle of a view.</summary>
    private static void Vignette(SKCanvas c, float width, float height, float alpha)
    {
        using var paint = new SKPaint { IsAntialias = true };
        paint.Shader = SKShader.CreateRadialGradient(new SKPoint(width / 2, height * 0.45f), width * 0.75f,
            [SKColors.Transparent, SKColors.Transparent, Palette.Fade(SKColors.Black, alpha)], [0f, 0.6f, 1f], SKShaderTileMode.Clamp);
        c.DrawRect(new SKRect(0, 0, width, height), paint);
    }
}
