/*
 * Draws the frames of a looping beach scene, a battery with empty wells, the charge segment that
 * fits them, and a small title picture. Register stores one callback per picture, and each beach
 * callback passes its frame number to Beach, which paints sky, sun, clouds, sea, sand and figures
 * from back to front. Motion comes only from the frame number: the helpers turn it into offsets
 * and keep no state, so a frame can be painted alone and in any order. Battery and Segment are
 * tied together by SegmentX and by matching sizes, so they have to be changed together.
 */
using Brinewick.Art.Painting;
using SkiaSharp;

namespace Brinewick.Art.Pictures;

/// <summary>
/// The vacation's animation: four frames of a day at the beach (the sun climbing, the waves rolling in, a gull
/// gliding across, the sleeper's "z"s rising) and the battery that fills one segment at a time as the heart comes
/// back. The battery's five segments go at x −88, −44, 0, 44 and 88 from its centre.
/// </summary>
internal static class VacationPictures
{
    public const int Width = 480;
    public const int Height = 270;
    public const int Frames = 4;
    /// <summary>
    /// Horizontal offsets of the segment centres. Segments are 36 wide and 44 apart, which leaves
    /// gaps of 8. Battery reads this array to place its wells, so a segment positioned with the
    /// same offsets lands on its well.
    /// </summary>
    public static readonly float[] SegmentX = [-88, -44, 0, 44, 88];

    /// <summary>
    /// Horizon and Shore are y positions in the 270 pixel high scene, counted from the top; the sea
    /// lies between them.
    /// </summary>
    private const float Horizon = 150;
    private const float Shore = 196;
    private static readonly SKColor Sea = SKColor.Parse("#2FA7D6");
    private static readonly SKColor Stripe = SKColor.Parse("#FF7A6B");
    private static readonly SKColor Frond = SKColor.Parse("#4DBA5A");
    private static readonly SKColor Trunk = SKColor.Parse("#A8743F");
    private static readonly SKColor Skin = SKColor.Parse("#F2BF93");
    private static readonly SKColor Swimsuit = SKColor.Parse("#3F6FB5");
    private static readonly SKColor Charge = SKColor.Parse("#5DC44E");

    public static void Register(PictureRegistry r)
    {
        for (var frame = 0; frame < Frames; frame++)
        {
            // A for loop has one variable for all its passes, so a callback that captured it and
            // ran later would see its final value, 4. The copy gives each callback its own number.
            // The name is built at once and can use the loop variable directly.
            var f = frame;
            r.Add($"staff/vacation_{frame}", Width, Height, c => Beach(c, f));
        }
        r.Add("staff/battery", 264, 96, Battery);
        r.Add("staff/battery_segment", 36, 56, Segment);
        r.Add("staff/title_vacation", 64, 64, Title);
    }

    private static void Beach(SKCanvas c, int frame)
    {
        // The fraction of the loop that has passed: 0, 0.25, 0.5 and 0.75. It never reaches 1,
        // since that would repeat the start of the loop.
        var t = frame / (float)Frames;
        var body = new SKRect(0, 0, Width, Height);
        using var frameShape = Shapes.RoundRect(new SKRect(4, 4, Width - 4, Height - 4), 24);
        c.Save();
        // Everything up to the Restore is cut to the rounded frame, so the helpers may draw past
        // the edges. The border is stroked after the Restore, because the clip would remove its
        // outer half.
        c.ClipPath(frameShape, antialias: true);
        using (var sky = Painter.Vertical(body, SKColor.Parse("#7FCBF2"), SKColor.Parse("#FFF1D6")))
            c.DrawRect(body, sky);
        // The sun rises 8 pixels a frame, from y 96 to 72. Even at its lowest its rays end at y
        // 142, just above the horizon at 150, so the sea never cuts into it.
        Sun(c, 92, 96 - frame * 8, frame);
        Cloud(c, 300 + frame * 6, 54, 70);
        Cloud(c, 420 + frame * 4, 92, 46);
        Water(c, frame);
        // The sand goes on after the water and hides whatever part of the foam falls below its
        // curved edge. That edge is never lower than y 202 and the sea reaches down to 206, so no
        // sky shows between them.
        using (var sand = Painter.Vertical(new SKRect(0, Shore, Width, Height), Palette.Lighten(Palette.Sand, 0.2f), Palette.Shade(Palette.Sand, 0.92f)))
        using (var beach = new SKPath())
        {
            beach.MoveTo(0, Shore + 6);
            beach.QuadTo(Width / 2f, Shore - 10, Width, Shore + 2);
            beach.LineTo(Width, Height);
            beach.LineTo(0, Height);
            beach.Close();
            c.DrawPath(beach, sand);
        }
        Palm(c, 392, 246);
        Umbrella(c, 226, 236);
        Lounger(c, frame);
        // The gull moves 65 pixels a frame, through x 150, 215, 280 and 345, while the sine takes
        // its height through 58, 68, 58 and 48.
        Gull(c, 150 + 260 * t, 58 + 10 * MathF.Sin(t * MathF.Tau), frame);
        c.Restore();
        using var edge = Painter.Stroke(Palette.CreamEdge, 5f);
        c.DrawPath(frameShape, edge);
    }

    private static void Sun(SKCanvas c, float cx, float cy, int frame)
    {
        using (var ray = Painter.Stroke(Palette.Fade(Palette.Gold, 0.7f), 5f))
        {
            for (var i = 0; i < 12; i++)
            {
                // Twelve rays stand 30 degrees apart, and each frame turns them by 0.13 radians,
                // about 7.4 degrees. Four such turns come to almost one ray's spacing, so the step
                // from the last frame back to the first looks like one more small turn. Changing
                // the ray count or the number of frames upsets this match.
                var a = i * MathF.Tau / 12 + frame * 0.13f;
                c.DrawLine(cx + MathF.Cos(a) * 34, cy + MathF.Sin(a) * 34, cx + MathF.Cos(a) * 46, cy + MathF.Sin(a) * 46, ray);
            }
        }
        using var sun = Shapes.Circle(cx, cy, 26);
        Painter.Glow(c, sun, Palette.Fade(Palette.Gold, 0.55f), 10f);
        Painter.Shape(c, sun, SKColor.Parse("#FFD24A"), outline: 2.5f, lightTop: 0.4f);
        Painter.Highlight(c, cx - 9, cy - 9, 7, 5, 0.8f);
    }

    private static void Cloud(SKCanvas c, float cx, float cy, float width)
    {
        using var cloud = Shapes.Cloud(cx, cy, width);
        // The gradient is fitted to the cloud's own bounds, so clouds of different widths are
        // shaded alike from top to bottom.
        using (var fill = Painter.Vertical(cloud.Bounds, SKColors.White, SKColor.Parse("#E4F1FA")))
            c.DrawPath(cloud, fill);
        using var edge = Painter.Stroke(SKColor.Parse("#B9D3EA"), 2f);
        c.DrawPath(cloud, edge);
    }

    // The sea from the horizon to the shore, a far sail, and crests that roll in a little each frame.
    private static void Water(SKCanvas c, int frame)
    {
        var sea = new SKRect(0, Horizon, Width, Shore + 10);
        using (var fill = Painter.Vertical(sea, Palette.Shade(Sea, 0.85f), Palette.Lighten(Sea, 0.35f)))
            c.DrawRect(sea, fill);
        using (var sail = new SKPath())
        {
            // The boat drifts 5 pixels to the left each frame. Its hull fills the 4 pixels above
            // the horizon and the sail stands on the hull.
            var x = 330 - frame * 5f;
            sail.MoveTo(x, Horizon - 22);
            sail.LineTo(x + 14, Horizon - 4);
            sail.LineTo(x, Horizon - 4);
            sail.Close();
            Painter.Shape(c, sail, SKColors.White, outline: 1.5f, lightTop: 0f);
            using var hull = Shapes.RoundRect(new SKRect(x - 8, Horizon - 4, x + 18, Horizon), 2);
            Painter.Shape(c, hull, Palette.Coral, outline: 1.2f);
        }
        using var crest = Painter.Stroke(Palette.Fade(SKColors.White, 0.75f), 3f);
        for (var row = 0; row < 3; row++)
        {
            var y = Horizon + 12 + row * 14 + frame * 1.5f;
            // Crests are 90 pixels apart, shifted 40 per row and 12 per frame. The remainder less
            // 90 starts each row at or left of the edge: row 2 of frame 3 gives 116 % 90 - 90 =
            // -64. The row therefore has no gap at the left, whatever the shift.
            for (var x = (row * 40 + frame * 12) % 90 - 90f; x < Width; x += 90)
                c.DrawArc(new SKRect(x, y - 4, x + 30, y + 4), 200, 140, false, crest);
        }
        using var foam = Painter.Stroke(Palette.Fade(SKColors.White, 0.9f), 4f);
        using var line = new SKPath();
        line.MoveTo(0, Shore + 2 - frame);
        // Each pass adds one curve that continues from the end of the last. The final pass, at x
        // 480, ends at x 500, so the foam reaches beyond the right edge. The whole line moves up 1
        // pixel a frame.
        for (var x = 0f; x <= Width; x += 40)
            line.QuadTo(x + 10, Shore - 6 - frame, x + 20, Shore + 1 - frame);
        c.DrawPath(line, foam);
    }

    private static void Palm(SKCanvas c, float x, float ground)
    {
        using var trunk = new SKPath();
        trunk.MoveTo(x - 6, ground);
        // The outline goes up the left side and comes back down the right. The trunk leans right
        // and narrows from 14 pixels at the ground to 10 at the top.
        trunk.QuadTo(x - 2, ground - 80, x + 22, ground - 150);
        trunk.LineTo(x + 32, ground - 146);
        trunk.QuadTo(x + 12, ground - 80, x + 8, ground);
        trunk.Close();
        Painter.Shape(c, trunk, Trunk, outline: 2.5f, lightTop: 0.25f);
        var top = new SKPoint(x + 27, ground - 150);
        foreach (var angle in new[] { 200f, 240f, 290f, 330f, 20f })
        {
            c.Save();
            // One leaf pointing right is turned about the top of the trunk for each angle.
            // Positive angles turn clockwise, so 290 points up and slightly right, and 20 droops
            // to the right. Save and Restore around each leaf stop the turns from adding up.
            c.RotateDegrees(angle, top.X, top.Y);
            using var leaf = new SKPath();
            leaf.MoveTo(top.X, top.Y);
            leaf.QuadTo(top.X + 30, top.Y - 18, top.X + 62, top.Y + 6);
            leaf.QuadTo(top.X + 30, top.Y - 2, top.X, top.Y);
            leaf.Close();
            Painter.Shape(c, leaf, Frond, outline: 2f, lightTop: 0.25f);
            c.Restore();
        }
        // Drawn after the leaves, so the coconuts cover the point where the leaves meet.
        foreach (var (dx, dy) in new[] { (-4f, 6f), (6f, 8f) })
        {
            using var coconut = Shapes.Circle(top.X + dx, top.Y + dy, 6);
            Painter.Shape(c, coconut, Palette.Shade(Trunk, 0.7f), outline: 1.5f);
        }
    }

    private static void Umbrella(SKCanvas c, float x, float ground)
    {
        using (var pole = Painter.Stroke(Palette.Shade(Palette.Wood, 0.8f), 4f))
            c.DrawLine(x + 14, ground, x - 6, ground - 130, pole);
        var top = new SKPoint(x - 6, ground - 132);
        using var canopy = new SKPath();
        canopy.MoveTo(top.X - 86, top.Y + 34);
        canopy.QuadTo(top.X, top.Y - 34, top.X + 86, top.Y + 34);
        // The top edge was drawn from left to right, so the hem returns from right to left. Its
        // 172 pixels are split into five scallops of 34.4, and the last one ends at the starting
        // point.
        for (var i = 4; i >= 0; i--)
        {
            var sx = top.X - 86 + i * 34.4f;
            canopy.QuadTo(sx + 17.2f - 34.4f + 17.2f, top.Y + 26, sx, top.Y + 34);
        }
        canopy.Close();
        Painter.Shape(c, canopy, SKColors.White, outline: 2.5f, lightTop: 0f, darkBottom: 0.92f);
        c.Save();
        // The wedges start above the peak and end below the hem; the clip trims them to the
        // canopy's outline.
        c.ClipPath(canopy, antialias: true);
        using (var stripe = Painter.Solid(Stripe))
        {
            // Steps of two colour the first, third and fifth panels and leave the white base
            // showing between them.
            for (var i = 0; i < 5; i += 2)
            {
                using var wedge = new SKPath();
                wedge.MoveTo(top.X, top.Y - 10);
                wedge.LineTo(top.X - 86 + i * 34.4f, top.Y + 40);
                wedge.LineTo(top.X - 86 + (i + 1) * 34.4f, top.Y + 40);
                wedge.Close();
                c.DrawPath(wedge, stripe);
            }
        }
        c.Restore();
        using var knob = Shapes.Circle(top.X, top.Y - 2, 4);
        Painter.Shape(c, knob, Palette.Gold, outline: 1.2f);
    }

    // A deck chair with someone asleep in the sun: a sun hat over the eyes, a drink in the sand.
    private static void Lounger(SKCanvas c, int frame)
    {
        // The chair and sleeper use fixed scene coordinates, so moving them means shifting every
        // point here. Only the "z"s depend on the frame.
        using (var shadow = Painter.Solid(Palette.Fade(SKColors.Black, 0.15f)))
            c.DrawOval(212, 246, 82, 8, shadow);
        using (var frameWood = Painter.Stroke(Palette.Shade(Palette.Wood, 0.8f), 4f))
        {
            c.DrawLine(140, 246, 176, 204, frameWood);
            c.DrawLine(150, 246, 278, 232, frameWood);
            c.DrawLine(270, 246, 262, 226, frameWood);
        }
        using var cloth = new SKPath();
        cloth.MoveTo(142, 196);
        cloth.LineTo(176, 222);
        cloth.LineTo(284, 222);
        cloth.LineTo(284, 234);
        cloth.LineTo(170, 236);
        cloth.LineTo(132, 206);
        cloth.Close();
        Painter.Shape(c, cloth, Palette.LightWater, outline: 2.2f, lightTop: 0.3f);
        // The sleeper, lying back with knees up.
        VisitorTops.Limb(c, new SKPoint(196, 214), new SKPoint(236, 200), 10, Skin);
        VisitorTops.Limb(c, new SKPoint(236, 200), new SKPoint(270, 216), 9, Skin);
        // The torso is drawn after the legs and covers the end of the thigh at (196, 214), which
        // hides the joint.
        using (var torso = Shapes.RoundRect(new SKRect(160, 200, 204, 222), 10))
            Painter.Shape(c, torso, Swimsuit, outline: 2f, lightTop: 0.25f);
        // The arm lies over the torso and ends at (150, 190), inside the head's circle. The head
        // is drawn next and covers the hand, so it seems to rest behind the head.
        VisitorTops.Limb(c, new SKPoint(168, 206), new SKPoint(150, 190), 7, Skin);
        using (var head = Shapes.Circle(150, 192, 14))
            Painter.Shape(c, head, Skin, outline: 2f, lightTop: 0.15f);
        using (var brim = new SKPath())
        {
            brim.AddOval(new SKRect(128, 176, 176, 192));
            Painter.Shape(c, brim, SKColor.Parse("#F3D488"), outline: 2f, lightTop: 0.3f);
        }
        // The crown overlaps the brim and is drawn over it, and the band follows last, near the
        // crown's foot.
        using (var crown = Shapes.TopRoundRect(new SKRect(140, 166, 164, 184), 10))
            Painter.Shape(c, crown, SKColor.Parse("#F3D488"), outline: 2f, lightTop: 0.3f);
        using (var band = Painter.Stroke(Palette.Coral, 3f))
            c.DrawLine(141, 181, 163, 181, band);
        using (var glass = Shapes.RoundRect(new SKRect(290, 222, 304, 244), 3))
            Painter.Shape(c, glass, SKColor.Parse("#FFB14A"), outline: 1.6f, lightTop: 0.4f);
        using (var straw = Painter.Stroke(Palette.Coral, 2f))
            c.DrawLine(300, 224, 306, 212, straw);
        SleepyLetters(c, 178, 150, frame);
    }

    // "z"s rising from the sleeper, one more each frame until they start again.
    private static void SleepyLetters(SKCanvas c, float x, float y, int frame)
    {
        // Frames 0 to 3 show 1, 2, 3 and 1 letters. Each further letter is larger and sits 18
        // pixels right of and 20 above the one before.
        for (var i = 0; i <= frame % 3; i++)
        {
            var half = 7 + i * 2.5f;
            var cx = x + i * 18;
            var cy = y - i * 20;
            using var z = new SKPath();
            z.MoveTo(cx - half, cy - half);
            z.LineTo(cx + half, cy - half);
            z.LineTo(cx - half, cy + half);
            z.LineTo(cx + half, cy + half);
            // The same path is stroked twice, wide in navy and then narrower in white, which
            // leaves a navy rim. For the first letter the widths are 5.85 and 3.1, a rim of about
            // 1.4 on each side.
            using (var edge = Painter.Stroke(Palette.Navy, half * 0.55f + 2))
                c.DrawPath(z, edge);
            using var mark = Painter.Stroke(SKColors.White, half * 0.3f + 1);
            c.DrawPath(z, mark);
        }
    }

    // A gull gliding, its wings up on even frames and level on odd ones.
    private static void Gull(SKCanvas c, float x, float y, int frame)
    {
        var lift = frame % 2 == 0 ? 10f : 4f;
        using var wings = new SKPath();
        // Two curves meet at (x, y), the gull's body; the wing tips are 36 pixels apart and raised
        // by the lift.
        wings.MoveTo(x - 18, y - lift);
        wings.QuadTo(x - 8, y - lift - 4, x, y);
        wings.QuadTo(x + 8, y - lift - 4, x + 18, y - lift);
        using var edge = Painter.Stroke(Palette.Navy, 3.5f);
        c.DrawPath(wings, edge);
    }

    private static void Battery(SKCanvas c)
    {
        var body = new SKRect(14, 8, 250, 88);
        using var shell = Shapes.RoundRect(body, 18);
        Painter.Shadow(c, shell, 3, 2.5f, 0.3f);
        Painter.Shape(c, shell, SKColors.White, outline: 4f, lightTop: 0f, darkBottom: 0.9f);
        using (var edge = Painter.Stroke(Palette.Navy, 4f))
            c.DrawPath(shell, edge);
        using (var nub = Shapes.RoundRect(new SKRect(248, 32, 262, 64), 5))
            Painter.Shape(c, nub, Palette.Navy, outline: 2f, lightTop: 0.3f);
        // The middle of the body, (14 + 250) / 2, and also of the 264 pixel image. Offsets from
        // SegmentX can therefore be counted from the centre of the whole picture.
        var centre = 132f;
        foreach (var x in SegmentX)
        {
            // Each well is 36 by 56, the registered size of the segment picture, and is centred at
            // y 48, the image's middle.
            using var slot = Shapes.RoundRect(new SKRect(centre + x - 18, 20, centre + x + 18, 76), 7);
            using var well = Painter.Vertical(slot.Bounds, SKColor.Parse("#D9E2EC"), SKColor.Parse("#EEF3F8"));
            c.DrawPath(slot, well);
        }
        // The gloss goes on last, over the wells as well as the shell.
        Painter.Gloss(c, shell, 0.4f, 0.35f, 6f);
    }

    private static void Segment(SKCanvas c)
    {
        // A 2 pixel margin leaves room for the outline within the 36 by 56 image. The radius of 7
        // matches the wells in Battery.
        using var segment = Shapes.RoundRect(new SKRect(2, 2, 34, 54), 7);
        Painter.Shape(c, segment, Charge, outline: 2f, lightTop: 0.35f, darkBottom: 0.85f);
        Painter.Gloss(c, segment, 0.5f, 0.4f, 3f);
    }

    // A palm over a little island in the sun: the vacation's title.
    private static void Title(SKCanvas c)
    {
        using var sun = Shapes.Circle(44, 20, 12);
        Painter.Shape(c, sun, SKColor.Parse("#FFD24A"), outline: 2f, lightTop: 0.4f);
        using var sea = Shapes.RoundRect(new SKRect(4, 46, 60, 60), 7);
        Painter.Shape(c, sea, Sea, outline: 2f, lightTop: 0.3f);
        using var island = new SKPath();
        island.AddOval(new SKRect(10, 40, 46, 54));
        Painter.Shape(c, island, Palette.Sand, outline: 2f, lightTop: 0.3f);
        using var trunk = Painter.Stroke(Trunk, 4.5f);
        // The trunk's foot at y 46 lies within the island's oval, which spans y 40 to 54, so the
        // palm stands on the sand.
        c.DrawLine(26, 46, 22, 18, trunk);
        foreach (var angle in new[] { 190f, 250f, 320f, 10f })
        {
            c.Save();
            // The leaves turn about (22, 18), the top of the trunk, so moving the trunk means
            // moving this point and the leaf's own points too.
            c.RotateDegrees(angle, 22, 18);
            using var leaf = new SKPath();
            leaf.MoveTo(22, 18);
            leaf.QuadTo(34, 10, 44, 20);
            leaf.QuadTo(34, 16, 22, 18);
            leaf.Close();
            Painter.Shape(c, leaf, Frond, outline: 1.6f, lightTop: 0.25f);
            c.Restore();
        }
    }
}
