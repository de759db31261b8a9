/*
 * Paints the parts of a tank picture that enclose its scenery, in two passes. TankPictures.Paint
 * scales the canvas, calls Back, runs the tank's scenery delegate and then calls Front, so hills
 * and beams lie behind the plants while surface, glare, frame and hood lie over them. Nothing is
 * kept between calls: positions come from TankLayout, and the scatter is keyed by its Seed. The
 * level sets the number of beams and lamps and decides the frame's colour, trim and feet.
 */
using Brinewick.Art.Painting;
using SkiaSharp;

namespace Brinewick.Art.Pictures;

/// <summary>
/// The tank itself around its scenery: water with light falling through it behind, glass glare, the frame and the
/// lamp hood in front. The frame grows finer with the level: steel, then navy, then navy with gold trim and lamps.
/// </summary>
internal static class TankGlass
{
    private static readonly SKColor Steel = SKColor.Parse("#6F8294");
    private static readonly SKColor Navy = SKColor.Parse("#35597F");
    private static readonly SKColor LampLight = SKColor.Parse("#FFF6D6");

    public static void Back(SKCanvas c, TankLayout t)
    {
        var water = t.Water;
        using (var fill = Painter.Vertical(water, t.Style.WaterTop, t.Style.WaterBottom))
            c.DrawRect(water, fill);
        DistantHills(c, t);
        LightRays(c, t);
    }

    public static void Front(SKCanvas c, TankLayout t)
    {
        // The order matters: ripples can run past the water's right edge and are covered by the
        // frame, and the hood then covers the frame's top, which starts at y 8, behind the 16-unit
        // lid.
        Surface(c, t);
        Glare(c, t);
        Frame(c, t);
        Hood(c, t);
    }

    // Soft far-off slopes in a deeper tone of the water give the tank depth.
    private static void DistantHills(SKCanvas c, TankLayout t)
    {
        var w = t.Water;
        using var hills = new SKPath();
        hills.MoveTo(w.Left, t.SandLine);
        // The loop runs one step past the right edge and clamps x, so the slope reaches the glass
        // even when the width is no multiple of 8. In deepsea_0 the water spans 8 to 482: the
        // steps hit 480, then 488, which is clamped to 482.
        for (var x = w.Left; x <= w.Right + 8; x += 8)
        {
            // The two waves add up to at most 22 either way, so the ridge stays 4 to 48 units
            // above SandLine and does not cross the base that closes the path.
            var y = t.SandLine - 26 - 14 * MathF.Sin(x / 61f + t.Seed) - 8 * MathF.Sin(x / 23f);
            hills.LineTo(MathF.Min(x, w.Right), y);
        }
        hills.LineTo(w.Right, t.SandLine);
        hills.Close();
        using var paint = Painter.Vertical(hills.Bounds, Palette.Fade(t.Style.WaterBottom, 0.35f), Palette.Fade(t.Style.WaterBottom, 0.75f));
        c.DrawPath(hills, paint);
    }

    // Slanted beams from the surface, fading as they go down.
    private static void LightRays(SKCanvas c, TankLayout t)
    {
        var w = t.Water;
        var count = 3 + t.Level;
        // This must match the name given in TankPictures.Tanks; after a rename there, the dark
        // tank would silently get the stronger 0.22 beams.
        var strength = t.Style.Name == "deepsea" ? 0.1f : 0.22f;
        for (var i = 0; i < count; i++)
        {
            // The water is cut into count equal slots with one beam starting in each. With 264
            // units of water, 3 beams and a Unit value of 0.5, beam 1 starts at 8 + 264 * 1.5 / 3
            // = 140.
            var x = w.Left + w.Width * (i + 0.3f + 0.4f * Fish.Seeded.Unit(t.Seed, i)) / count;
            var width = 14 + 22 * Fish.Seeded.Unit(t.Seed, i + 40);
            using var beam = new SKPath();
            beam.MoveTo(x, w.Top);
            beam.LineTo(x + width, w.Top);
            // The foot is shifted right and widened: a beam 25 wide at the top spans x + 55 to x +
            // 95 on the sand line. The last beams can therefore lean past the glass, which is why
            // they are clipped to the water.
            beam.LineTo(x + width * 2.2f + 40, t.SandLine);
            beam.LineTo(x + width * 0.6f + 40, t.SandLine);
            beam.Close();
            using var paint = Painter.Vertical(beam.Bounds, Palette.Fade(SKColors.White, strength), Palette.Fade(SKColors.White, 0f));
            c.Save();
            c.ClipRect(w);
            c.DrawPath(beam, paint);
            c.Restore();
        }
    }

    // The bright line of the water's surface just under the lid, and the ripples of light below it.
    private static void Surface(SKCanvas c, TankLayout t)
    {
        var w = t.Water;
        var y = w.Top + 4;
        using (var band = Painter.Vertical(new SKRect(w.Left, w.Top, w.Right, y + 10), Palette.Fade(SKColors.White, 0.45f), Palette.Fade(SKColors.White, 0f)))
            c.DrawRect(new SKRect(w.Left, w.Top, w.Right, y + 10), band);
        using var ripple = Painter.Stroke(Palette.Fade(SKColors.White, 0.35f), 1.6f);
        for (var i = 0; i < w.Width / 26; i++)
        {
            var x = w.Left + 6 + i * 26 + 8 * Fish.Seeded.Unit(t.Seed, i + 90);
            var ry = y + 10 + 12 * Fish.Seeded.Unit(t.Seed, i + 120);
            // Angles run clockwise from the right with y down, so 200 to 340 degrees is the upper
            // part of the oval: a shallow crest.
            c.DrawArc(new SKRect(x, ry, x + 16, ry + 6), 200, 140, false, ripple);
        }
    }

    // Two soft diagonal streaks and a bright corner: the glass catching the hall's light.
    private static void Glare(SKCanvas c, TankLayout t)
    {
        var w = t.Water;
        c.Save();
        c.ClipRect(w);
        foreach (var (along, width, alpha) in new[] { (0.1f, 26f, 0.16f), (0.17f, 9f, 0.2f), (0.72f, 18f, 0.08f) })
        {
            var x = w.Left + w.Width * along;
            using var streak = new SKPath();
            // The top is moved right by half the water's height, which gives the streaks the same
            // slope in every tank size. The one at 0.72 would leave the water at the top right
            // without the clip.
            streak.MoveTo(x + w.Height * 0.5f, w.Top);
            streak.LineTo(x + w.Height * 0.5f + width, w.Top);
            streak.LineTo(x + width, w.Bottom);
            streak.LineTo(x, w.Bottom);
            streak.Close();
            using var paint = Painter.Solid(Palette.Fade(SKColors.White, alpha));
            c.DrawPath(streak, paint);
        }
        c.Restore();
        using var edge = Painter.Stroke(Palette.Fade(SKColors.White, 0.5f), 1.5f);
        c.DrawRect(new SKRect(w.Left + 1.5f, w.Top + 1.5f, w.Right - 1.5f, w.Bottom - 1.5f), edge);
    }

    private static void Frame(SKCanvas c, TankLayout t)
    {
        var colour = t.Level < 2 ? Steel : Navy;
        var outer = new SKRect(0, TankLayout.Lid - TankLayout.Frame, t.Width, t.Height);
        // Even-odd filling leaves the area inside both shapes empty, so the water rectangle
        // becomes a hole. With the default winding rule the frame could be filled right over the
        // scenery.
        using var frame = new SKPath { FillType = SKPathFillType.EvenOdd };
        frame.AddRoundRect(new SKRoundRect(outer, 6, 6));
        frame.AddRect(t.Water);
        Painter.Shape(c, frame, colour, outline: 2f, lightTop: 0.3f, darkBottom: 0.85f);

        // A highlight along the top of the bottom rail and the inner edge.
        using (var shine = Painter.Stroke(Palette.Fade(SKColors.White, 0.35f), 1.5f))
            c.DrawLine(4, t.Water.Bottom + 2, t.Width - 4, t.Water.Bottom + 2, shine);
        if (t.Level >= 4)
        {
            using var trim = Painter.Stroke(Palette.Gold, 2f);
            // The top side of this trim lies at y 10.5, under the lid, so the hood hides it and
            // draws a gold line of its own.
            c.DrawRoundRect(new SKRect(2.5f, outer.Top + 2.5f, t.Width - 2.5f, t.Height - 2.5f), 5, 5, trim);
            using var inner = Painter.Stroke(Palette.Fade(Palette.Gold, 0.85f), 1.2f);
            c.DrawRect(new SKRect(t.Water.Left - 1.5f, t.Water.Top - 1.5f, t.Water.Right + 1.5f, t.Water.Bottom + 1.5f), inner);
        }
        if (t.Level >= 2)
            Feet(c, t, colour);
    }

    private static void Feet(SKCanvas c, TankLayout t, SKColor colour)
    {
        foreach (var x in new[] { 18f, t.Width - 18f })
        {
            // The feet take the last 6 units of the picture, over the 8-unit bottom rail, so
            // adding them at level 2 leaves the picture's size alone.
            using var foot = Shapes.RoundRect(new SKRect(x - 10, t.Height - 6, x + 10, t.Height), 2);
            Painter.Shape(c, foot, Palette.Shade(colour, 0.8f), outline: 1f);
        }
    }

    // The lid over the water; from level 2 it carries lamps whose light spills down through the surface.
    private static void Hood(SKCanvas c, TankLayout t)
    {
        var colour = t.Level < 2 ? Steel : Navy;
        var lid = new SKRect(-0.5f, 0, t.Width + 0.5f, TankLayout.Lid);
        using var hood = Shapes.RoundRect(lid, 5);
        Painter.Shape(c, hood, Palette.Shade(colour, 0.9f), outline: 2f, lightTop: 0.4f);
        Painter.Gloss(c, hood, 0.35f, 0.5f, 2f);
        if (t.Level >= 4)
        {
            using var trim = Painter.Stroke(Palette.Gold, 1.6f);
            c.DrawLine(6, lid.Bottom - 3, t.Width - 6, lid.Bottom - 3, trim);
        }
        // Levels 0 and 1 give -1 and 0, so the loop is skipped and the division by lamps + 1 is
        // not reached with zero. Level 5 gives 4 lamps, in a 700-wide tank at 140, 280, 420 and
        // 560.
        var lamps = t.Level - 1;
        for (var i = 0; i < lamps; i++)
        {
            var x = t.Width * (i + 1) / (lamps + 1);
            using var glow = Painter.Radial(new SKPoint(x, lid.Bottom), 44, Palette.Fade(LampLight, 0.5f), Palette.Fade(LampLight, 0f));
            c.Save();
            // The glow is centred on the water's top edge, so the clip keeps its lower half. The
            // lamp itself sits above that edge and has to wait for the Restore.
            c.ClipRect(t.Water);
            c.DrawCircle(x, lid.Bottom, 44, glow);
            c.Restore();
            using var lamp = Shapes.RoundRect(new SKRect(x - 14, lid.Bottom - 6, x + 14, lid.Bottom - 1), 2.5f);
            Painter.Shape(c, lamp, LampLight, outline: 1f, lightTop: 0.6f);
        }
    }
}
