/*
 * Draws plants, corals and sea-floor creatures straight onto the caller's canvas, from a base
 * point and a size. y grows downward, so heights are subtracted from the base, and many outlines
 * start 2 units below it so that they sink into the sand. Most methods stand alone; RibbonGrass
 * repeats Blade, while BranchCoral and FanCoral grow their paths through the recursive Branch.
 * Variation comes from Fish.Seeded, called with the caller's seed and an index, and separate index
 * ranges keep one trait from reusing another's value. Stroked shapes often get their outline from
 * a wide dark line under a narrower light one.
 */
using Brinewick.Art.Painting;
using SkiaSharp;

namespace Brinewick.Art.Pictures;

/// <summary>
/// The living scenery of the tanks, each drawn standing on the sand at (x, y) and reaching <c>height</c> units up:
/// freshwater plants, sea grass, kelp and corals, and the creatures of the deep-sea floor.
/// </summary>
internal static class TankFlora
{
    /// <summary>A clump of long ribbon leaves swaying in the current.</summary>
    public static void RibbonGrass(SKCanvas c, float x, float y, float height, SKColor green, int seed)
    {
        for (var i = 0; i < 6; i++)
        {
            // Spaces the six bases evenly about x, from -8.75 to +8.75 units.
            var bx = x + (i - 2.5f) * 3.5f;
            var h = height * Fish.Seeded.Range(seed, i, 0.55f, 1f);
            // Subtracting 0.5 lets a blade lean either way. With a Unit value of 0.75 and a height
            // of 40, the tip moves 0.25 * 40 * 0.5 = 5 units to the right. Height, sway and shade
            // use indexes from 0, 10 and 20, so more than ten blades would make these ranges
            // overlap.
            var sway = (Fish.Seeded.Unit(seed, i + 10) - 0.5f) * height * 0.5f;
            Blade(c, bx, y, bx + sway, y - h, 2.6f, Palette.Shade(green, 0.85f + 0.3f * Fish.Seeded.Unit(seed, i + 20)));
        }
    }

    /// <summary>A long leaf from its base to its tip, bowed by the current, tapering to a point.</summary>
    public static void Blade(SKCanvas c, float x, float y, float tipX, float tipY, float halfWidth, SKColor colour)
    {
        // The control point lies 55% of the way up but just 10% of the way across, so the leaf
        // rises nearly straight and bends late. From (0, 0) to a tip at (10, -40) it is (1, -22).
        var ctrl = new SKPoint(x + (tipX - x) * 0.1f, y + (tipY - y) * 0.55f);
        using var leaf = new SKPath();
        leaf.MoveTo(x - halfWidth, y + 2);
        // Both sides use the same control point, shifted by halfWidth to the left and right, and
        // share the tip; that is what narrows the leaf to a point.
        leaf.QuadTo(ctrl.X - halfWidth, ctrl.Y, tipX, tipY);
        leaf.QuadTo(ctrl.X + halfWidth, ctrl.Y, x + halfWidth, y + 2);
        leaf.Close();
        Painter.Shape(c, leaf, colour, outline: 1.2f, lightTop: 0.25f);
    }

    /// <summary>A rosette of broad pointed leaves.</summary>
    public static void SwordPlant(SKCanvas c, float x, float y, float height, SKColor green)
    {
        const int Leaves = 7;
        for (var i = 0; i < Leaves; i++)
        {
            // Measured from the vertical, hence sine for x and cosine for y below. The seven
            // leaves fan from -62 to +62 degrees, and the middle one, i = 3, stands upright.
            var angle = (-62 + i * 124f / (Leaves - 1)) * MathF.PI / 180;
            // The middle leaf has the full height and the outer ones are shorter: for i = 0 the
            // factor is 1 - 0.35 * 3 / 3.5 = 0.7.
            var length = height * (1 - 0.35f * MathF.Abs(i - (Leaves - 1) / 2f) / (Leaves / 2f));
            var tip = new SKPoint(x + MathF.Sin(angle) * length, y - MathF.Cos(angle) * length);
            var mid = new SKPoint(x + MathF.Sin(angle) * length * 0.5f, y - MathF.Cos(angle) * length * 0.5f);
            // At right angles to the leaf's direction. The control points stand off by 14% of the
            // length, and as a quadratic curve goes half way to its control point, the leaf bulges
            // about 7% to each side.
            var normal = new SKPoint(MathF.Cos(angle) * length * 0.14f, MathF.Sin(angle) * length * 0.14f);
            using var leaf = new SKPath();
            leaf.MoveTo(x, y + 2);
            leaf.QuadTo(mid.X - normal.X, mid.Y - normal.Y, tip.X, tip.Y);
            leaf.QuadTo(mid.X + normal.X, mid.Y + normal.Y, x, y + 2);
            leaf.Close();
            // Shades run from 0.9 to 1.14 across the rosette, which keeps overlapping neighbours
            // apart.
            Painter.Shape(c, leaf, Palette.Shade(green, 0.9f + 0.04f * i), outline: 1.2f, lightTop: 0.3f);
            using var vein = Painter.Stroke(Palette.Fade(Palette.Lighten(green, 0.45f), 0.7f), 1f);
            c.DrawLine(x, y, tip.X, tip.Y, vein);
        }
    }

    /// <summary>A tall stem plant: a thin stem with pairs of small leaves all the way up.</summary>
    public static void StemPlant(SKCanvas c, float x, float y, float height, SKColor green, int seed)
    {
        var lean = (Fish.Seeded.Unit(seed, 1) - 0.5f) * height * 0.25f;
        using (var stem = Painter.Stroke(Palette.Shade(green, 0.7f), 1.6f))
        using (var path = new SKPath())
        {
            path.MoveTo(x, y);
            // With the control point straight above the base at half height, the curve works out
            // as x + lean * t * t and y - height * t. The leaf loop below relies on this, so the
            // two must change together.
            path.QuadTo(x, y - height * 0.5f, x + lean, y - height);
            c.DrawPath(path, stem);
        }
        using var leaf = Painter.Solid(Palette.Lighten(green, 0.15f));
        using var edge = Painter.Stroke(Palette.Shade(green, 0.7f), 0.8f);
        // Uses 8 of the 9 steps, so there are no leaves at the base or at the very tip.
        for (var k = 1; k < 9; k++)
        {
            var t = k / 9f;
            // The stem's own curve at t, so the leaves stay attached however far it leans. For k =
            // 3, t is 1/3: a third of the way up and a ninth of the lean across.
            var px = x + lean * t * t;
            var py = y - height * t;
            foreach (var side in new[] { -1f, 1f })
            {
                var r = new SKRect(px + side * 7 - 4, py - 2.2f, px + side * 7 + 4, py + 2.2f);
                c.Save();
                // Turns about the point on the stem, with opposite signs for the two sides, so
                // that the outer end of both leaves tips upward.
                c.RotateDegrees(side * -20, px, py);
                c.DrawOval(r, leaf);
                c.DrawOval(r, edge);
                c.Restore();
            }
        }
    }

    /// <summary>A fallen branch lying on the sand, with a stub or two.</summary>
    public static void Driftwood(SKCanvas c, float x, float y, float length)
    {
        var wood = SKColor.Parse("#8A5E3A");
        using var log = new SKPath();
        log.MoveTo(x, y + 2);
        log.QuadTo(x + length * 0.4f, y - length * 0.22f, x + length, y - length * 0.42f);
        // Begins a second subpath for the stub. As one path holds both pieces, the dark edge is
        // laid under both before the body is painted, and no line crosses where they meet.
        log.MoveTo(x + length * 0.45f, y - length * 0.16f);
        log.QuadTo(x + length * 0.55f, y - length * 0.4f, x + length * 0.5f, y - length * 0.55f);
        // 11 units under a body of 8 leaves a rim of 1.5 on both sides.
        using (var edge = Painter.Stroke(Palette.Shade(wood, 0.6f), 11f))
            c.DrawPath(log, edge);
        using (var body = Painter.Stroke(wood, 8f))
            c.DrawPath(log, body);
        using var grain = Painter.Stroke(Palette.Fade(Palette.Lighten(wood, 0.35f), 0.8f), 1.5f);
        c.Save();
        // Reuses the same path, moved 2 units up, so the grain follows the upper side of the wood.
        // Restore undoes the shift for whatever is drawn next.
        c.Translate(0, -2);
        c.DrawPath(log, grain);
        c.Restore();
    }

    /// <summary>A fuzzy round ball of moss.</summary>
    public static void MossBall(SKCanvas c, float x, float y, float radius, SKColor green, int seed)
    {
        // The centre is placed so that the ball's lowest point is at y + 2, a little way into the
        // sand.
        using var ball = Shapes.Circle(x, y - radius + 2, radius);
        Painter.Shape(c, ball, green, outline: 1.2f, lightTop: 0.3f);
        using var tuft = Painter.Solid(Palette.Fade(Palette.Lighten(green, 0.35f), 0.8f));
        for (var i = 0; i < 10; i++)
        {
            var a = Fish.Seeded.Unit(seed, i) * MathF.PI * 2;
            // Tufts keep to between 0.1 and 0.8 of the radius. With their own size of 1.3 they
            // stay inside the ball as long as its radius is at least 6.5.
            var r = radius * Fish.Seeded.Range(seed, i + 10, 0.1f, 0.8f);
            c.DrawCircle(x + MathF.Cos(a) * r, y - radius + 2 + MathF.Sin(a) * r, 1.3f, tuft);
        }
    }

    /// <summary>Kelp: tall wavy fronds with round floats.</summary>
    public static void Kelp(SKCanvas c, float x, float y, float height, int seed)
    {
        var olive = SKColor.Parse("#8A8A32");
        for (var f = 0; f < 3; f++)
        {
            var bx = x + (f - 1) * 7;
            var h = height * Fish.Seeded.Range(seed, f, 0.7f, 1f);
            using var frond = new SKPath();
            frond.MoveTo(bx - 3, y + 2);
            // Climbs the left edge in six steps. The sine moves each joint sideways, with f
            // shifting the wave from frond to frond, and the control point sits half way down the
            // step, 9 units out, so the leaf swells between its joints.
            for (var k = 1; k <= 6; k++)
            {
                var py = y - h * k / 6;
                var px = bx + 7 * MathF.Sin(k * 1.3f + f);
                frond.QuadTo(px - 9, py + h / 12, px - 1.5f, py);
            }
            // Comes back down the right edge through the same joints. The sine must match the one
            // above, or the sides would drift apart; as it does, the frond is 3 units wide at the
            // joints from k = 5 down to 1.
            for (var k = 5; k >= 0; k--)
            {
                var py = y - h * k / 6;
                var px = bx + 7 * MathF.Sin(k * 1.3f + f);
                frond.QuadTo(px + 9, py - h / 12, px + 1.5f, py + (k == 0 ? 2 : 0));
            }
            frond.Close();
            Painter.Shape(c, frond, Palette.Shade(olive, 0.85f + f * 0.08f), outline: 1.2f, lightTop: 0.25f);
            // Repeats the sine for k = 3, the joint at half height, so the float follows the
            // frond's sway; the extra 4 units set it at the right edge.
            using var bladder = Shapes.Circle(bx + 7 * MathF.Sin(3 * 1.3f + f) + 4, y - h * 0.5f, 2.6f);
            Painter.Shape(c, bladder, SKColor.Parse("#C8B44A"), outline: 0.8f, lightTop: 0.5f);
        }
    }

    /// <summary>A branching coral with round tips.</summary>
    public static void BranchCoral(SKCanvas c, float x, float y, float height, SKColor colour, int seed)
    {
        using var branches = new SKPath();
        // -90 degrees points straight up, and a depth of 3 gives 1 + 2 + 4 + 8 = 15 segments.
        Branch(branches, x, y, -90, height * 0.45f, 3, seed, 0);
        // The whole tree is stroked dark before any of the body colour, so the forks merge
        // cleanly; 8.5 under 6 leaves a rim of 1.25.
        using (var edge = Painter.Stroke(Palette.Shade(colour, 0.66f), 8.5f))
            c.DrawPath(branches, edge);
        using (var body = Painter.Stroke(colour, 6f))
            c.DrawPath(branches, body);
        using var shine = Painter.Stroke(Palette.Fade(Palette.Lighten(colour, 0.45f), 0.75f), 1.6f);
        c.Save();
        c.Translate(-1.2f, -1f);
        c.DrawPath(branches, shine);
        c.Restore();
    }

    /// <summary>
    /// Adds one segment and then forks from its end until depth reaches 0. The stop test is for
    /// exactly 0, so depth must not start below it. A call adds 2^(depth + 1) - 1 segments to the
    /// path, which the caller strokes.
    /// </summary>
    private static void Branch(SKPath path, float x, float y, float angle, float length, int depth, int seed, int n, float spread = 22)
    {
        var rad = angle * MathF.PI / 180;
        var ex = x + MathF.Cos(rad) * length;
        var ey = y + MathF.Sin(rad) * length;
        path.MoveTo(x, y);
        path.LineTo(ex, ey);
        if (depth == 0)
            return;
        // One turn serves both sides, so a fork opens evenly. The spread passed on shrinks to 80%
        // each time, from 22 to 17.6 and so on, which gathers the twigs closer towards the ends.
        var turn = spread + 16 * Fish.Seeded.Unit(seed, n);
        // Children are numbered n * 2 + 1 and n * 2 + 2, which gives each fork in the tree its own
        // index for Seeded: 0 leads to 1 and 2, then 1 leads to 3 and 4.
        Branch(path, ex, ey, angle - turn, length * 0.78f, depth - 1, seed, n * 2 + 1, spread * 0.8f);
        Branch(path, ex, ey, angle + turn, length * 0.74f, depth - 1, seed, n * 2 + 2, spread * 0.8f);
    }

    /// <summary>A sea fan: a fine lace of branches spread flat, over a faint web between them.</summary>
    public static void FanCoral(SKCanvas c, float x, float y, float height, SKColor colour, int seed)
    {
        // The web spans from 12% to 100% of the height and is 1.24 heights wide. It is painted
        // first so that the branches lie over it.
        var web = new SKRect(x - height * 0.62f, y - height, x + height * 0.62f, y - height * 0.12f);
        using (var fill = Painter.Vertical(web, Palette.Fade(Palette.Lighten(colour, 0.3f), 0.45f), Palette.Fade(colour, 0.25f)))
            c.DrawOval(web, fill);
        using var lace = new SKPath();
        lace.MoveTo(x, y + 2);
        lace.LineTo(x, y - height * 0.2f);
        // Starts where the bare stem ends, at a fifth of the height. Depth 4 gives 31 segments,
        // and the wider spread of 30 flattens them into a fan.
        Branch(lace, x, y - height * 0.2f, -90, height * 0.26f, 4, seed, 0, spread: 30);
        using (var edge = Painter.Stroke(Palette.Shade(colour, 0.66f), 3.4f))
            c.DrawPath(lace, edge);
        using var body = Painter.Stroke(colour, 1.8f);
        c.DrawPath(lace, body);
    }

    /// <summary>A sea anemone: a short stalk crowned with waving tentacles; with <paramref name="glow"/> they light up.</summary>
    public static void Anemone(SKCanvas c, float x, float y, float size, SKColor stalk, SKColor tentacles, bool glow)
    {
        if (glow)
        {
            // Fades to the same colour at zero opacity exactly at the circle's edge, so the light
            // ends without a visible ring.
            using var halo = Painter.Radial(new SKPoint(x, y - size * 0.9f), size * 1.3f, Palette.Fade(tentacles, 0.45f), Palette.Fade(tentacles, 0f));
            c.DrawCircle(x, y - size * 0.9f, size * 1.3f, halo);
        }
        using (var arm = Painter.Stroke(Palette.Shade(tentacles, 0.75f), 4f))
        using (var tip = Painter.Stroke(tentacles, 2.4f))
        {
            for (var i = 0; i < 9; i++)
            {
                // Nine arms fan from -150 to -30 degrees, with the middle one, i = 4, pointing
                // straight up.
                var a = (-150 + i * 15f) * MathF.PI / 180;
                using var path = new SKPath();
                // The roots lie 0.55 of the size above the base, within 0.24 to either side. The
                // stalk, painted last, reaches up to 0.62 and out to 0.28, so it hides them.
                var root = new SKPoint(x + (i - 4) * size * 0.06f, y - size * 0.55f);
                path.MoveTo(root);
                path.QuadTo(root.X + MathF.Cos(a) * size * 0.5f, root.Y + MathF.Sin(a) * size * 0.3f, root.X + MathF.Cos(a) * size * 0.6f, root.Y + MathF.Sin(a) * size * 0.6f);
                c.DrawPath(path, arm);
                c.DrawPath(path, tip);
            }
        }
        using var body = Shapes.RoundRect(new SKRect(x - size * 0.28f, y - size * 0.62f, x + size * 0.28f, y + 2), size * 0.14f);
        Painter.Shape(c, body, stalk, outline: 1.4f, lightTop: 0.3f);
    }

    /// <summary>A domed brain coral with its winding grooves.</summary>
    public static void BrainCoral(SKCanvas c, float x, float y, float radius, SKColor colour)
    {
        using var dome = new SKPath();
        // Starting at 180 degrees and sweeping 180 more runs from the left over the top to the
        // right; Close then draws the flat base.
        dome.AddArc(new SKRect(x - radius, y - radius, x + radius, y + radius * 0.6f), 180, 180);
        dome.Close();
        Painter.Shape(c, dome, colour, outline: 1.6f, lightTop: 0.3f);
        c.Save();
        // The grooves are as wide as the dome's widest part, so they are clipped to its outline.
        // Restore removes the clip again, or later drawing would be cut to the dome.
        c.ClipPath(dome, antialias: true);
        using var groove = Painter.Stroke(Palette.Fade(Palette.Shade(colour, 0.65f), 0.8f), 1.3f);
        for (var row = 0; row < 4; row++)
        {
            using var wave = new SKPath();
            var wy = y - radius * (0.15f + row * 0.2f);
            wave.MoveTo(x - radius, wy);
            for (var wx = x - radius; wx <= x + radius; wx += 5)
                wave.LineTo(wx, wy + 2.2f * MathF.Sin((wx - x) / 3f + row));
            c.DrawPath(wave, groove);
        }
        c.Restore();
    }

    public static void Starfish(SKCanvas c, float x, float y, float radius, SKColor colour)
    {
        // A star squashed to 60% of its height so that it seems to lie flat. The scaling pivots on
        // (x, y), so the centre, half a radius above y, ends up 0.3 of a radius above it.
        using var star = Shapes.Star(x, y - radius * 0.5f, radius, radius * 0.45f);
        // Shared by fill and edge: rounding one without the other would leave the outline off the
        // shape.
        using var round = SKPathEffect.CreateCorner(radius * 0.25f);
        c.Save();
        c.Scale(1, 0.6f, x, y);
        using (var fill = Painter.Vertical(star.Bounds, Palette.Lighten(colour, 0.2f), Palette.Shade(colour, 0.9f)))
        {
            fill.PathEffect = round;
            c.DrawPath(star, fill);
        }
        using (var edge = Painter.Stroke(Palette.Shade(colour, 0.62f), 1.4f))
        {
            edge.PathEffect = round;
            c.DrawPath(star, edge);
        }
        using var dot = Painter.Solid(Palette.Lighten(colour, 0.55f));
        for (var i = 0; i < 5; i++)
        {
            // Steps of 72 degrees from straight up place one dot per arm, at the same 0.45 of the
            // radius as the star's inner corners.
            var a = (-90 + i * 72) * MathF.PI / 180;
            c.DrawCircle(x + MathF.Cos(a) * radius * 0.45f, y - radius * 0.5f + MathF.Sin(a) * radius * 0.45f, 1.2f, dot);
        }
        c.Restore();
    }

    /// <summary>A scallop shell lying on the sand.</summary>
    public static void Scallop(SKCanvas c, float x, float y, float size, SKColor colour)
    {
        using var shell = new SKPath();
        shell.MoveTo(x, y);
        // Two mirrored curves run from the hinge at (x, y) to the top. Their last control points
        // are higher than the point where they meet, which leaves a slight dip in the middle of
        // the rim.
        shell.CubicTo(x - size * 1.1f, y - size * 0.2f, x - size * 0.7f, y - size * 1.2f, x, y - size);
        shell.CubicTo(x + size * 0.7f, y - size * 1.2f, x + size * 1.1f, y - size * 0.2f, x, y);
        shell.Close();
        Painter.Shape(c, shell, colour, outline: 1f, lightTop: 0.4f);
        using var rib = Painter.Stroke(Palette.Fade(Palette.Shade(colour, 0.7f), 0.8f), 0.8f);
        // Five ribs fan out from the hinge, ending at up to 0.56 of the size to either side.
        for (var i = -2; i <= 2; i++)
            c.DrawLine(x, y, x + i * size * 0.28f, y - size * 0.9f, rib);
    }

    /// <summary>A cluster of white tube worms with red plumes, as on a vent field.</summary>
    public static void TubeWorms(SKCanvas c, float x, float y, float height, int seed)
    {
        var tube = SKColor.Parse("#E8E2D6");
        var plume = SKColor.Parse("#E8384A");
        for (var i = 0; i < 5; i++)
        {
            var bx = x + (i - 2) * 6;
            var h = height * Fish.Seeded.Range(seed, i, 0.5f, 1f);
            // Up to 6 units either way for a Unit value between 0 and 1. Indexes 5 to 9 follow
            // directly on the 0 to 4 used for the heights, so a sixth worm would need a larger
            // offset.
            var lean = (Fish.Seeded.Unit(seed, i + 5) - 0.5f) * 12;
            using var path = new SKPath();
            path.MoveTo(bx, y + 2);
            // The control point is straight above the base, so the tube leaves the sand upright
            // and bends towards its lean further up.
            path.QuadTo(bx, y - h * 0.6f, bx + lean, y - h);
            using (var edge = Painter.Stroke(Palette.Shade(tube, 0.6f), 6.5f))
                c.DrawPath(path, edge);
            using (var body = Painter.Stroke(tube, 4.5f))
                c.DrawPath(path, body);
            // Centred 3 units above the tube's end with a radius of 4.5, so it covers that end and
            // rises 7.5 units above h.
            using var tip = Shapes.Circle(bx + lean, y - h - 3, 4.5f);
            Painter.Shape(c, tip, plume, outline: 1f, lightTop: 0.4f);
        }
    }

    /// <summary>A sea lily: a long stalk topped by feathery arms.</summary>
    public static void SeaLily(SKCanvas c, float x, float y, float height, SKColor colour)
    {
        using (var stalk = Painter.Stroke(Palette.Shade(colour, 0.75f), 2f))
        using (var path = new SKPath())
        {
            path.MoveTo(x, y + 2);
            // The control point is 6 units to the right, which bows the stalk by 3 at its middle
            // and brings it back to x, where the arms start.
            path.QuadTo(x + 6, y - height * 0.5f, x, y - height);
            c.DrawPath(path, stalk);
        }
        using var arm = Painter.Stroke(colour, 1.6f);
        using var pinnule = Painter.Stroke(Palette.Fade(colour, 0.7f), 0.9f);
        for (var i = 0; i < 6; i++)
        {
            var a = (-160 + i * 28f) * MathF.PI / 180;
            // The last term lowers all six tips by 0.12 of the height. The outermost arms
            // therefore droop a little below the crown, while the middle ones still end about 0.12
            // of the height above it.
            var tip = new SKPoint(x + MathF.Cos(a) * height * 0.3f, y - height + MathF.Sin(a) * height * 0.25f + height * 0.12f);
            c.DrawLine(x, y - height, tip.X, tip.Y, arm);
            // Four side branches at fifths of the arm, leaving its root and tip bare. They hang
            // the same way, 2 right and 4 down, on arms of either side.
            for (var k = 1; k < 5; k++)
            {
                var px = x + (tip.X - x) * k / 5;
                var py = y - height + (tip.Y - (y - height)) * k / 5;
                c.DrawLine(px, py, px + 2, py + 4, pinnule);
            }
        }
    }

    /// <summary>A hydrothermal vent: a rough chimney glowing at its cracks, breathing out a dark plume.</summary>
    public static void Vent(SKCanvas c, float x, float y, float height, float top)
    {
        var rock = SKColor.Parse("#3A3448");
        using (var smoke = new SKPaint { IsAntialias = true })
        {
            // top is a y coordinate, not a length: the plume ends there, so it must be smaller
            // than y - height for the rectangle to have a positive height.
            var plume = new SKRect(x - height * 0.5f, top, x + height * 0.5f, y - height);
            // The same colour runs from 0.7 opacity at the chimney's mouth to none at the top, so
            // the smoke thins out instead of ending in an edge.
            smoke.Shader = SKShader.CreateLinearGradient(new SKPoint(0, plume.Bottom), new SKPoint(0, plume.Top),
                [Palette.Fade(SKColor.Parse("#2A2638"), 0.7f), Palette.Fade(SKColor.Parse("#2A2638"), 0f)], SKShaderTileMode.Clamp);
            using var cloud = new SKPath();
            // The smoke leaves 5 units to either side of x, inside the chimney's mouth, which is
            // 14 units wide.
            cloud.MoveTo(x - 5, y - height);
            cloud.CubicTo(x - 20, plume.Top + plume.Height * 0.6f, x - plume.Width * 0.5f, plume.Top + 20, x - 10, plume.Top);
            cloud.LineTo(x + plume.Width * 0.3f, plume.Top);
            cloud.CubicTo(x + plume.Width * 0.4f, plume.Top + 30, x + 18, plume.Top + plume.Height * 0.6f, x + 5, y - height);
            cloud.Close();
            c.DrawPath(cloud, smoke);
        }
        using var chimney = new SKPath();
        // The two flanks use different widths and bend at different heights, which makes the
        // chimney look rough; the corner effect below then softens its angles.
        chimney.MoveTo(x - height * 0.3f, y + 2);
        chimney.LineTo(x - height * 0.16f, y - height * 0.5f);
        chimney.LineTo(x - 7, y - height);
        chimney.LineTo(x + 7, y - height);
        chimney.LineTo(x + height * 0.14f, y - height * 0.45f);
        chimney.LineTo(x + height * 0.32f, y + 2);
        chimney.Close();
        using (var round = SKPathEffect.CreateCorner(4))
        using (var fill = Painter.Vertical(chimney.Bounds, Palette.Lighten(rock, 0.15f), Palette.Shade(rock, 0.8f)))
        {
            fill.PathEffect = round;
            c.DrawPath(chimney, fill);
        }
        var ember = SKColor.Parse("#FF8A3A");
        using var crack = Painter.Stroke(ember, 1.6f);
        // Centred at 0.4 of the height with a radius of 0.35, so the glow covers 0.05 to 0.75 of
        // it and takes in the whole crack, which runs from 0.2 to 0.7.
        using var heat = Painter.Radial(new SKPoint(x, y - height * 0.4f), height * 0.35f, Palette.Fade(ember, 0.35f), Palette.Fade(ember, 0f));
        c.DrawCircle(x, y - height * 0.4f, height * 0.35f, heat);
        // The two lines share the point at 0.45 of the height and so read as one bent crack,
        // painted over the glow to stay sharp.
        c.DrawLine(x - 3, y - height * 0.2f, x + 2, y - height * 0.45f, crack);
        c.DrawLine(x + 2, y - height * 0.45f, x - 1, y - height * 0.7f, crack);
    }
}
