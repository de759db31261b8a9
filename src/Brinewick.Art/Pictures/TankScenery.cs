/*
 * Draws the contents of the three tanks between the two passes of TankGlass. Lake, Ocean and
 * DeepSea are the scenery delegates that TankPictures.Tanks hands to its styles, and each works
 * from back to front: back-row plants, then the sand that buries their roots, then rocks and
 * whatever lies on top. Random-looking choices come from Unit and Range, keyed by the layout's
 * Seed plus an index; the index offsets separate one use from another, so changing one rearranges
 * that scatter. Higher levels raise the counts and open further kinds of plant. Coordinates are
 * layout units, as the caller has already scaled the canvas.
 */
using Brinewick.Art.Painting;
using SkiaSharp;
using static Brinewick.Art.Pictures.Fish.Seeded;

namespace Brinewick.Art.Pictures;

/// <summary>
/// What lies inside each tank, growing richer with every expansion: tall plants at the back, the sand floor, rocks
/// and small things on the sand in front, and bubbles or drifting specks in the water.
/// </summary>
internal static class TankScenery
{
    private static readonly SKColor LakeGreen = SKColor.Parse("#4FA34A");
    private static readonly SKColor LakeDeepGreen = SKColor.Parse("#2F7F4E");
    private static readonly SKColor SeaGrass = SKColor.Parse("#5DB86A");
    /// <summary>
    /// Ocean picks from this list by index, so reordering it recolours the corals; its length is
    /// read where it is used.
    /// </summary>
    private static readonly SKColor[] Corals = [Palette.Coral, SKColor.Parse("#FF9EC4"), SKColor.Parse("#FFB347"), SKColor.Parse("#B28DFF")];
    private static readonly SKColor DeepGlow = SKColor.Parse("#6FF0E8");
    private static readonly SKColor DeepPink = SKColor.Parse("#FF7FD4");

    public static void Lake(SKCanvas c, TankLayout t)
    {
        var plants = 3 + t.Level * 2;
        for (var i = 0; i < plants; i++)
        {
            var (x, height) = BackSlot(t, i, plants);
            var y = t.SandAt(x) + 4;
            // Adding the level shifts the kinds along the row, so a slot can change plant from one
            // level to the next. A kind whose level is not reached falls through to ribbon grass:
            // at level 0 all three plants are grass, while at level 1 slot 0 becomes a sword
            // plant.
            var kind = (i + t.Level) % 3;
            if (kind == 1 && t.Level >= 1)
                TankFlora.SwordPlant(c, x, y, height * 0.55f, LakeDeepGreen);
            else if (kind == 2 && t.Level >= 3)
                TankFlora.StemPlant(c, x, y, height, Palette.Shade(LakeGreen, 1.05f), t.Seed + i);
            else
                TankFlora.RibbonGrass(c, x, y, height, LakeGreen, t.Seed + i);
        }
        // Drawn before the sand, with its y set 10 below the dune edge, so the sand covers what
        // lies beneath that edge.
        if (t.Level >= 2)
            TankFlora.Driftwood(c, At(t, 0.52f), t.SandAt(At(t, 0.52f)) + 10, 60 + t.Level * 10);
        Sand(c, t, 8 + 5 * t.Level);
        Rocks(c, t, SKColor.Parse("#8E949A"));
        if (t.Level >= 3)
        {
            TankFlora.MossBall(c, At(t, 0.3f), FrontY(t, 0.3f), 9, LakeGreen, t.Seed);
            TankFlora.MossBall(c, At(t, 0.66f), FrontY(t, 0.66f) + 4, 7, LakeGreen, t.Seed + 1);
        }
        FrontTufts(c, t, LakeGreen);
        // The bubbles come last so that they pass in front of plants and rocks.
        if (t.Level >= 1)
            BubbleColumn(c, t, At(t, 0.93f));
    }

    public static void Ocean(SKCanvas c, TankLayout t)
    {
        var plants = 3 + t.Level * 2;
        for (var i = 0; i < plants; i++)
        {
            var (x, height) = BackSlot(t, i, plants);
            var y = t.SandAt(x) + 4;
            // With four kinds, plants of one kind sit four slots apart, so i / 4 moves to the next
            // coral colour for each of them. At level 1, slots 0 and 4 take colours 0 and 1.
            var kind = (i + t.Level) % 4;
            if (kind == 1 && t.Level >= 1)
                TankFlora.BranchCoral(c, x, y, height * 0.7f, Corals[i / 4 % Corals.Length], t.Seed + i);
            else if (kind == 2 && t.Level >= 2)
                TankFlora.FanCoral(c, x, y, height * 0.6f, Corals[(i / 4 + 3) % Corals.Length], t.Seed + i);
            else if (kind == 3 && t.Level >= 4)
                TankFlora.Kelp(c, x, y, height * 1.1f, t.Seed + i);
            else
                TankFlora.RibbonGrass(c, x, y, height * 0.7f, SeaGrass, t.Seed + i);
        }
        Sand(c, t, 10 + 5 * t.Level);
        Rocks(c, t, SKColor.Parse("#B7A58E"));
        if (t.Level >= 3)
            TankFlora.Anemone(c, At(t, 0.36f), FrontY(t, 0.36f), 34, SKColor.Parse("#F29A5A"), SKColor.Parse("#FF7A9A"), glow: false);
        if (t.Level >= 5)
            TankFlora.BrainCoral(c, At(t, 0.6f), FrontY(t, 0.6f), 22, SKColor.Parse("#E8C46A"));
        if (t.Level >= 2)
            TankFlora.Starfish(c, At(t, 0.72f), FrontY(t, 0.72f) + 6, 12, SKColor.Parse("#FF8A4A"));
        // The cap of 4 matters: the shells lie at 0.12, 0.35, 0.58 and 0.81 of the width, and a
        // fifth at 1.04 would fall outside the water.
        for (var i = 0; i < Math.Min(t.Level, 4); i++)
            TankFlora.Scallop(c, At(t, 0.12f + i * 0.23f), FrontY(t, 0.12f + i * 0.23f) + 10, 8, SKColor.Parse("#FFE8D8"));
        if (t.Level >= 1)
            BubbleColumn(c, t, At(t, 0.07f));
    }

    public static void DeepSea(SKCanvas c, TankLayout t)
    {
        // The specks go first so that plants, vent and sand cover them.
        MarineSnow(c, t);
        var plants = 2 + t.Level * 2;
        for (var i = 0; i < plants; i++)
        {
            var (x, height) = BackSlot(t, i, plants);
            var y = t.SandAt(x) + 4;
            var kind = (i + t.Level) % 3;
            // Anemone slots are three apart, so the parity of i flips from one to the next and the
            // two glow colours alternate along the row.
            if (kind == 1 && t.Level >= 1)
                TankFlora.Anemone(c, x, y, 28 + height * 0.1f, SKColor.Parse("#4A4468"), i % 2 == 0 ? DeepGlow : DeepPink, glow: true);
            else if (kind == 2 && t.Level >= 3)
                TankFlora.SeaLily(c, x, y, height * 0.6f, SKColor.Parse("#D8C8F0"));
            else
                TankFlora.TubeWorms(c, x, y, height * 0.45f, t.Seed + i);
        }
        if (t.Level >= 2)
            TankFlora.Vent(c, At(t, 0.62f), t.SandAt(At(t, 0.62f)) + 6, 48 + t.Level * 8, t.Water.Top + 10);
        Sand(c, t, 6 + 4 * t.Level);
        Rocks(c, t, SKColor.Parse("#6A6384"));
        // The glimmers come after sand and rocks so that their light is not painted over.
        Glimmers(c, t);
    }

    /// <summary>A spot for a back-row plant: spread evenly with a little jitter, and a height that leaves the top free.</summary>
    private static (float X, float Height) BackSlot(TankLayout t, int i, int count)
    {
        var w = t.Water;
        // Each plant keeps to the middle of its own slot, so neighbours cannot swap places. With
        // 264 units of water, 3 plants and a Unit value of 0.5, plant 1 stands at 8 + 264 * 1.5 /
        // 3 = 140.
        var x = w.Left + w.Width * (i + 0.2f + 0.6f * Unit(t.Seed, i)) / count;
        var room = t.SandLine - w.Top;
        // In lake_0 there are 182 units between surface and sand line, so the heights asked for
        // lie between about 64 and 127.
        return (x, room * Range(t.Seed, i + 50, 0.35f, 0.7f));
    }

    /// <summary>
    /// Turns a share of the water's width into an x: 0 is the left glass, 1 the right. Fixed items
    /// given this way keep their relative place as the tank grows.
    /// </summary>
    private static float At(TankLayout t, float along) => t.Water.Left + t.Water.Width * along;

    /// <summary>A height on the sand's front half, where things lie in front of the back row.</summary>
    private static float FrontY(TankLayout t, float along) => t.SandAt(At(t, along)) + (t.Water.Bottom - t.SandLine) * 0.35f;

    /// <summary>The sand: dunes along its back edge, shaded towards the front, scattered with pebbles.</summary>
    private static void Sand(SKCanvas c, TankLayout t, int pebbles)
    {
        var w = t.Water;
        using var sand = new SKPath();
        sand.MoveTo(w.Left, w.Bottom);
        for (var x = w.Left; x <= w.Right; x += 4)
            sand.LineTo(x, t.SandAt(x));
        // The steps of 4 can stop short of the glass: in deepsea_0 the last is 480 while the water
        // ends at 482. This point closes the gap.
        sand.LineTo(w.Right, t.SandAt(w.Right));
        sand.LineTo(w.Right, w.Bottom);
        sand.Close();
        using (var fill = Painter.Vertical(new SKRect(0, t.SandLine - 4, 0, w.Bottom), Palette.Lighten(t.Style.SandTop, 0.1f), t.Style.SandBottom))
            c.DrawPath(sand, fill);
        using (var crest = Painter.Stroke(Palette.Fade(Palette.Lighten(t.Style.SandTop, 0.45f), 0.8f), 1.6f))
        {
            c.Save();
            c.ClipRect(w);
            using var edge = new SKPath();
            // The line is lowered by 1.5 because half of its 1.6 width lies above the path; it
            // then rests on the sand instead of the water.
            edge.MoveTo(w.Left, t.SandAt(w.Left) + 1.5f);
            for (var x = w.Left; x <= w.Right; x += 4)
                edge.LineTo(x, t.SandAt(x) + 1.5f);
            c.DrawPath(edge, crest);
            c.Restore();
        }
        using var grain = Painter.Solid(Palette.Fade(Palette.Shade(t.Style.SandBottom, 0.8f), 0.5f));
        // The index ranges starting at 300, 600, 900 and so on stay apart as long as each uses
        // fewer than 300 values; the fullest floor, ocean_5, has 35 pebbles and 105 grains.
        for (var i = 0; i < pebbles * 3; i++)
        {
            var x = Range(t.Seed, i + 300, w.Left + 2, w.Right - 2);
            // The lower limit follows the dune at this x, so a grain does not float above the
            // sand. The dunes dip at most 5 below SandLine, which keeps the limits in order within
            // the 32 units available.
            var y = Range(t.Seed, i + 600, t.SandAt(x) + 3, w.Bottom - 2);
            c.DrawCircle(x, y, 0.9f, grain);
        }
        for (var i = 0; i < pebbles; i++)
        {
            var x = Range(t.Seed, i + 900, w.Left + 6, w.Right - 6);
            var y = Range(t.Seed, i + 1200, t.SandAt(x) + 6, w.Bottom - 4);
            var r = Range(t.Seed, i + 1500, 1.8f, 3.6f);
            var tone = Palette.Shade(t.Style.SandBottom, Range(t.Seed, i + 1800, 0.6f, 1.1f));
            using var pebble = new SKPath();
            // The oval reaches r above its y but just 0.7 r below, so the pebble looks pressed
            // into the sand.
            pebble.AddOval(new SKRect(x - r * 1.3f, y - r, x + r * 1.3f, y + r * 0.7f));
            Painter.Shape(c, pebble, tone, outline: 0.8f, lightTop: 0.35f);
        }
    }

    // Rounded stones in small heaps along the floor; more heaps as the tank grows.
    private static void Rocks(SKCanvas c, TankLayout t, SKColor stone)
    {
        // The order here is the order in which heaps appear, so a heap keeps its place along the
        // floor at higher levels.
        float[] spots = [0.18f, 0.8f, 0.46f, 0.95f];
        // Integer division adds a heap at every odd level: 1, 2, 2, 3, 3 and 4 heaps for levels 0
        // to 5.
        var heaps = Math.Min(spots.Length, 1 + (t.Level + 1) / 2);
        for (var h = 0; h < heaps; h++)
        {
            var x = At(t, spots[h]);
            var y = FrontY(t, spots[h]);
            for (var k = 0; k < 3; k++)
            {
                var rx = Range(t.Seed, h * 10 + k, 9, 18) * (k == 0 ? 1.3f : 1f);
                // The stones go left, middle, right, spaced by their own radius; the first is up
                // to 1.3 times larger and the middle one sits 3 units lower.
                var cx = x + (k - 1) * rx * 1.1f;
                Rock(c, cx, y + k % 2 * 3, rx, Palette.Shade(stone, 0.9f + 0.08f * k), t.Seed + h * 10 + k);
            }
        }
    }

    private static void Rock(SKCanvas c, float x, float y, float radius, SKColor stone, int seed)
    {
        using var rock = new SKPath();
        // Seven points half a turn apart in total, from pi to two pi, trace the upper side because
        // y grows downwards. The uneven radius makes each seed's stone different, and the two
        // points after the loop give it a flat base.
        for (var i = 0; i < 7; i++)
        {
            var a = MathF.PI + i * MathF.PI / 6;
            var r = radius * Range(seed, i, 0.8f, 1.1f);
            var p = new SKPoint(x + MathF.Cos(a) * r * 1.25f, y + MathF.Sin(a) * r * 0.85f);
            if (i == 0)
                rock.MoveTo(p);
            else
                rock.LineTo(p);
        }
        rock.LineTo(x + radius * 1.2f, y + radius * 0.2f);
        rock.LineTo(x - radius * 1.2f, y + radius * 0.2f);
        rock.Close();
        using var round = SKPathEffect.CreateCorner(radius * 0.45f);
        using var rounded = new SKPath();
        // The path effect takes part when the paint computes its fill outline, so GetFillPath
        // turns the rounded corners into real geometry that Painter.Shape can fill and outline.
        using (var paint = new SKPaint { PathEffect = round })
            paint.GetFillPath(rock, rounded);
        Painter.Shape(c, rounded, stone, outline: 1.5f, lightTop: 0.3f);
        Painter.Highlight(c, x - radius * 0.4f, y - radius * 0.55f, radius * 0.35f, radius * 0.15f, 0.45f);
    }

    private static void FrontTufts(SKCanvas c, TankLayout t, SKColor green)
    {
        if (t.Level < 1)
            return;
        for (var i = 0; i < t.Level + 1; i++)
        {
            var along = 0.08f + 0.84f * Unit(t.Seed, i + 70);
            var x = At(t, along);
            var y = t.Water.Bottom - 4;
            // The feet stand 3 apart and the tips 5 apart around the same centre, so the four
            // blades fan out: the outer ones go from 4.5 to 7.5 units off centre.
            for (var k = 0; k < 4; k++)
                TankFlora.Blade(c, x + (k - 1.5f) * 3, y, x + (k - 1.5f) * 5, y - 10 - 4 * Unit(t.Seed, i * 4 + k), 1.6f, Palette.Shade(green, 0.95f + 0.05f * k));
        }
    }

    // An air stone on the floor with a column of bubbles rising from it.
    private static void BubbleColumn(SKCanvas c, TankLayout t, float x)
    {
        var floor = t.SandAt(x) + 6;
        using (var stone = Shapes.RoundRect(new SKRect(x - 7, floor - 5, x + 7, floor + 1), 3))
            Painter.Shape(c, stone, SKColor.Parse("#9AA6B2"), outline: 1f);
        using var rim = Painter.Stroke(Palette.Fade(SKColors.White, 0.75f), 1.1f);
        using var body = Painter.Solid(Palette.Fade(SKColors.White, 0.18f));
        for (var y = floor - 10; y > t.Water.Top + 8; y -= 11)
        {
            var bx = x + 4 * MathF.Sin(y / 17f);
            // The fraction is 1 at the floor and 0 at the surface, so bubbles swell on the way up:
            // 1.8 at the bottom, 2.9 halfway and towards 4 at the top.
            var r = 1.8f + 2.2f * (1 - (y - t.Water.Top) / (floor - t.Water.Top));
            c.DrawCircle(bx, y, r, body);
            c.DrawCircle(bx, y, r, rim);
        }
    }

    // The slow fall of pale specks that fills deep water.
    private static void MarineSnow(SKCanvas c, TankLayout t)
    {
        var w = t.Water;
        using var speck = Painter.Solid(Palette.Fade(SKColors.White, 0.35f));
        // One speck per 900 square units keeps the density steady as the tank grows: 144 in
        // deepsea_0 and 405 in deepsea_5. The offsets of 2000 leave room for these counts.
        var count = (int)(w.Width * w.Height / 900);
        for (var i = 0; i < count; i++)
            c.DrawCircle(Range(t.Seed, i + 2000, w.Left, w.Right), Range(t.Seed, i + 4000, w.Top, t.SandLine), Range(t.Seed, i + 6000, 0.5f, 1.3f), speck);
    }

    // Points of living light scattered through the deep water.
    private static void Glimmers(SKCanvas c, TankLayout t)
    {
        var w = t.Water;
        for (var i = 0; i < 6 + t.Level * 3; i++)
        {
            // The 8-unit side margin is wider than the halo's radius of 6, so the glow stays
            // within the glass without a clip.
            var x = Range(t.Seed, i + 7000, w.Left + 8, w.Right - 8);
            var y = Range(t.Seed, i + 7500, w.Top + 20, t.SandLine - 10);
            var colour = i % 3 == 0 ? DeepPink : DeepGlow;
            using var halo = Painter.Radial(new SKPoint(x, y), 6, Palette.Fade(colour, 0.55f), Palette.Fade(colour, 0f));
            c.DrawCircle(x, y, 6, halo);
            using var dot = Painter.Solid(Palette.Lighten(colour, 0.6f));
            c.DrawCircle(x, y, 1.2f, dot);
        }
    }
}
