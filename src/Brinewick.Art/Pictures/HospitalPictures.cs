/*
 * Draws the hospital panel's pictures as vector shapes with SkiaSharp. Register is the way in: it
 * gives the registry a name, a size and a paint callback for each picture, and the other methods
 * are reached through those callbacks. The two hospital views pass through Scene, which lays the
 * framed background and hands the canvas to the view's own lambda; the ribbon and the heart frames
 * draw straight onto their canvas. Positions are fixed numbers within the registered size, so a
 * size and its drawing must change together. Nothing is kept between calls but constant colours,
 * and later shapes cover earlier ones.
 */
using Brinewick.Art.Painting;
using Brinewick.Engine.Rendering;
using SkiaSharp;

namespace Brinewick.Art.Pictures;

/// <summary>
/// The hospital panel: the small hospital (a cosy bed by a night window: paid in gold, it takes the day), the large
/// hospital (a bright clinic with its cross: paid in pearls, at once), the ribbon for a free stay, the four frames of
/// the heart charging up, and the title symbol.
/// </summary>
internal static class HospitalPictures
{
    /// <summary>
    /// Scene derives its window from these two sizes, while the furniture and buildings stand at
    /// fixed positions, so a new size would move the frame and leave the contents where they were.
    /// </summary>
    public const int ChoiceWidth = 300;
    public const int ChoiceHeight = 220;

    private static readonly SKColor Night = SKColor.Parse("#23426B");
    private static readonly SKColor Blanket = SKColor.Parse("#8FC9F0");
    private static readonly SKColor Frame = SKColor.Parse("#E8EEF5");
    private static readonly SKColor Clinic = SKColor.Parse("#F6FAFF");
    private static readonly SKColor Glass = SKColor.Parse("#9FD8F5");
    private static readonly SKColor Grass = SKColor.Parse("#8ED27F");

    public static void Register(PictureRegistry r)
    {
        r.Add("staff/hospital_small", ChoiceWidth, ChoiceHeight, SmallHospital);
        r.Add("staff/hospital_large", ChoiceWidth, ChoiceHeight, LargeHospital);
        // The side borders of 30 take in the forked tails, which span x 4 to 28 and 104 to 128 of
        // the 132; longer tails need wider borders.
        r.Add("staff/free_ribbon", 132, 44, new SliceBorder(30, 10, 30, 10), FreeRibbon);
        // Heart scale by frame index: 0.55 gives a box 41.8 wide, 1.12 one of 85.1. HeartCharge
        // tests for frames 0, 2 and 3 by number, so reordering or adding entries means changing
        // those tests as well.
        float[] sizes = [0.55f, 0.95f, 1.12f, 1f];
        for (var i = 0; i < sizes.Length; i++)
        {
            // The lambda needs its own copy, because a for loop has one variable for all its
            // rounds. A callback run after the loop would otherwise see i = 4, past the end of
            // sizes.
            var frame = i;
            r.Add($"staff/heart_charge_{i}", 128, 128, c => HeartCharge(c, frame, sizes[frame]));
        }
        r.Add("staff/title_hospital", 64, 64, c => StaffEmblems.HospitalCross(c, 32, 32, 27));
    }

    // A rounded picture window with a soft inner edge, the scene clipped to it.
    private static void Scene(SKCanvas c, SKColor top, SKColor bottom, Action<SKCanvas> paint)
    {
        // With the present size this is (4, 4) to (296, 214): the bottom margin is 6, the others
        // 4.
        var body = new SKRect(4, 4, ChoiceWidth - 4, ChoiceHeight - 6);
        Painter.FramedScene(c, body, 22, 2.5f, 0.28f, top, bottom, 4f, paint);
        // Inset by 5 with the radius cut from 22 to 18, so the corners follow the frame's. It is
        // drawn after the scene, or the scene's own shapes would hide it.
        using var inner = Shapes.RoundRect(new SKRect(body.Left + 5, body.Top + 5, body.Right - 5, body.Bottom - 5), 18);
        using var line = Painter.Stroke(Palette.Fade(SKColors.White, 0.7f), 2f);
        c.DrawPath(inner, line);
    }

    private static void SmallHospital(SKCanvas c) => Scene(c, SKColor.Parse("#FFF3DE"), SKColor.Parse("#F6E0BE"), g =>
    {
        // A night window: the stay lasts until morning.
        var window = new SKRect(34, 28, 134, 112);
        // The outline is used twice, first filled with sky and last stroked as the edge, so that
        // the edge covers the ends of the bars.
        using (var glass = Shapes.RoundRect(window, 10))
        {
            using (var sky = Painter.Vertical(window, Night, Palette.Lighten(Night, 0.3f)))
                g.DrawPath(glass, sky);
            using (var moon = new SKPath())
            {
                moon.AddCircle(104, 56, 14);
                using var bite = Shapes.Circle(112, 50, 12);
                // Cutting a circle shifted 8 right and 6 up leaves a crescent open to the upper
                // right. Op returns null when the path operation fails, and then the full moon is
                // drawn instead.
                using var crescent = moon.Op(bite, SKPathOp.Difference) ?? new SKPath(moon);
                Painter.Shape(g, crescent, SKColor.Parse("#FFD966"), outline: 1.5f, lightTop: 0.35f);
            }
            foreach (var (x, y, r) in new[] { (56f, 48f, 3.5f), (74f, 76f, 2.5f), (118f, 92f, 2.5f), (50f, 92f, 2f) })
                Emblems.Sparkle(g, x, y, r * 2.4f, SKColors.White);
            using var bars = Painter.Stroke(Frame, 5f);
            g.DrawLine(window.MidX, window.Top, window.MidX, window.Bottom, bars);
            using var edge = Painter.Stroke(Palette.Shade(Frame, 0.75f), 6f);
            g.DrawPath(glass, edge);
        }
        // Painted before the bed and the table, since both stand on it: the mattress ends at 174
        // and the table at 176, below the floor's edge at 170.
        using (var floor = Painter.Vertical(new SKRect(0, 170, ChoiceWidth, ChoiceHeight), Palette.Lighten(Palette.Wood, 0.25f), Palette.Wood))
            g.DrawRect(new SKRect(0, 170, ChoiceWidth, ChoiceHeight), floor);
        Bed(g);
        // A bedside table with a flower in a glass.
        using (var table = Shapes.RoundRect(new SKRect(232, 124, 278, 176), 6))
            Painter.Shape(g, table, Palette.Wood, outline: 2.5f, lightTop: 0.3f);
        using (var vase = Shapes.RoundRect(new SKRect(246, 100, 262, 124), 4))
            Painter.Shape(g, vase, Glass, outline: 1.8f, lightTop: 0.4f);
        // Starts at 102, inside the vase whose rim is at 100, and ends under the bloom, which is
        // drawn afterwards to cover its tip.
        using (var stem = Painter.Stroke(SKColor.Parse("#4DBA5A"), 2.5f))
            g.DrawLine(254, 102, 254, 84, stem);
        using (var bloom = Shapes.Star(254, 80, 8, 4.5f, points: 6))
            Painter.Shape(g, bloom, Palette.Coral, outline: 1.5f, lightTop: 0.4f);
        Letters(g, 190, 64);
    });

    // A bed seen from its foot end a little to the side: a pillow and a heart-patterned blanket.
    private static void Bed(SKCanvas c)
    {
        using (var head = Shapes.RoundRect(new SKRect(40, 112, 60, 184), 6))
            Painter.Shape(c, head, Palette.Shade(Palette.Wood, 0.95f), outline: 2.5f, lightTop: 0.3f);
        using (var mattress = Shapes.RoundRect(new SKRect(52, 140, 222, 174), 10))
            Painter.Shape(c, mattress, SKColors.White, outline: 2.5f, lightTop: 0f, darkBottom: 0.9f);
        using (var pillow = Shapes.RoundRect(new SKRect(60, 124, 108, 146), 11))
            Painter.Shape(c, pillow, SKColors.White, outline: 2.2f, lightTop: 0f, darkBottom: 0.88f);
        // The blanket's left edge at 98 to 102 overlaps the pillow, which ends at 108, and its
        // right edge is hidden later by the foot board from 214 on.
        using var blanket = new SKPath();
        blanket.MoveTo(102, 138);
        blanket.QuadTo(160, 128, 220, 140);
        blanket.LineTo(224, 170);
        blanket.QuadTo(160, 178, 98, 168);
        blanket.Close();
        Painter.Shape(c, blanket, Blanket, outline: 2.5f, lightTop: 0.25f);
        foreach (var (x, y) in new[] { (128f, 150f), (166f, 146f), (200f, 156f), (146f, 162f) })
            Emblems.Heart(c, new SKRect(x - 7, y - 6, x + 7, y + 6));
        using (var foot = Shapes.RoundRect(new SKRect(214, 132, 232, 192), 6))
            Painter.Shape(c, foot, Palette.Wood, outline: 2.5f, lightTop: 0.3f);
        using var legs = Painter.Stroke(Palette.Shade(Palette.Wood, 0.6f), 5f);
        // Both legs start at the lower edge of their board, 184 and 192. The foot end reaches 4
        // lower because it is nearer to the viewer.
        c.DrawLine(50, 184, 50, 196, legs);
        c.DrawLine(223, 192, 223, 200, legs);
    }

    // Sleepy "z"s rising over the bed.
    private static void Letters(SKCanvas c, float x, float y)
    {
        // Offsets from (x, y) and half the letter's size: called with (190, 64), the letters
        // centre on (190, 82), (208, 64) and (222, 50), shrinking as they rise.
        foreach (var (dx, dy, half) in new[] { (0f, 18f, 8f), (18f, 0f, 6f), (32f, -14f, 4.5f) })
        {
            using var z = new SKPath();
            z.MoveTo(x + dx - half, y + dy - half);
            z.LineTo(x + dx + half, y + dy - half);
            z.LineTo(x + dx - half, y + dy + half);
            z.LineTo(x + dx + half, y + dy + half);
            // The navy stroke is twice as wide as the white one over it: for half = 8 they are 6.8
            // and 3.4, which leaves a rim of 1.7 on both sides.
            using (var edge = Painter.Stroke(Palette.Navy, half * 0.6f + 2))
                c.DrawPath(z, edge);
            using var mark = Painter.Stroke(SKColors.White, half * 0.3f + 1);
            c.DrawPath(z, mark);
        }
    }

    private static void LargeHospital(SKCanvas c) => Scene(c, SKColor.Parse("#BFE8FA"), SKColor.Parse("#EAF8FF"), g =>
    {
        using (var sun = Shapes.Circle(252, 44, 20))
        {
            Painter.Glow(g, sun, Palette.Fade(Palette.Gold, 0.5f), 8f);
            Painter.Shape(g, sun, Palette.Gold, outline: 2f, lightTop: 0.4f);
        }
        using (var lawn = new SKPath())
        {
            lawn.MoveTo(0, 176);
            lawn.QuadTo(150, 162, ChoiceWidth, 178);
            lawn.LineTo(ChoiceWidth, ChoiceHeight);
            lawn.LineTo(0, ChoiceHeight);
            lawn.Close();
            Painter.Shape(g, lawn, Grass, outline: 2f, lightTop: 0.2f);
        }
        Building(g, new SKRect(40, 70, 110, 178), 3);
        Building(g, new SKRect(190, 80, 262, 178), 3);
        // The middle block comes last because it overlaps its neighbours, by 14 on the left and 16
        // on the right. Its centre, x = 151, also carries the door, the canopy and the cross.
        Building(g, new SKRect(96, 44, 206, 178), 4);
        // The entrance with its canopy, and the cross over the tallest block.
        using (var door = Shapes.TopRoundRect(new SKRect(134, 142, 168, 178), 8))
            Painter.Shape(g, door, Glass, outline: 2.2f, lightTop: 0.4f);
        using (var canopy = Shapes.RoundRect(new SKRect(122, 134, 180, 144), 4))
            Painter.Shape(g, canopy, Palette.Cancel, outline: 2f, lightTop: 0.3f);
        StaffEmblems.HospitalCross(g, 151, 30, 18);
        Emblems.Sparkle(g, 56, 44, 12, Palette.Gold);
        Emblems.Sparkle(g, 232, 104, 9, SKColors.White);
    });

    // A block of the clinic: white walls, rows of glass windows and a flat roof.
    private static void Building(SKCanvas c, SKRect block, int columns)
    {
        using var wall = Shapes.RoundRect(block, 6);
        Painter.Shape(c, wall, Clinic, outline: 2.5f, lightTop: 0f, darkBottom: 0.9f);
        using (var roof = Shapes.RoundRect(new SKRect(block.Left - 4, block.Top - 6, block.Right + 4, block.Top + 6), 4))
            Painter.Shape(c, roof, Palette.Water, outline: 2f, lightTop: 0.3f);
        var pitch = block.Width / columns;
        // Rows are 24 apart and stop 38 above the foot. The block from 44 to 178 gets rows at 60,
        // 84, 108 and 132; the one from 80 gets only 96 and 120.
        for (var y = block.Top + 16; y < block.Bottom - 38; y += 24)
        {
            for (var i = 0; i < columns; i++)
            {
                var x = block.Left + pitch * i + pitch / 2;
                using var pane = Shapes.RoundRect(new SKRect(x - pitch * 0.3f, y, x + pitch * 0.3f, y + 14), 3);
                Painter.Shape(c, pane, Glass, outline: 1.5f, lightTop: 0.45f);
            }
        }
    }

    // A coral ribbon with forked ends; the game writes the word on it.
    private static void FreeRibbon(SKCanvas c)
    {
        foreach (var side in new[] { -1f, 1f })
        {
            var x = side < 0 ? 4f : 128f;
            using var tail = new SKPath();
            tail.MoveTo(x, 10);
            tail.LineTo(x - side * 24, 10);
            tail.LineTo(x - side * 24, 38);
            tail.LineTo(x, 38);
            // The notch lies 8 inwards from the tail's end, at x = 12 or 120, still 4 clear of the
            // band, so the fork stays visible.
            tail.LineTo(x + side * -8, 24);
            tail.Close();
            Painter.Shape(c, tail, Palette.Shade(Palette.Coral, 0.82f), outline: 2f);
        }
        using var band = Shapes.RoundRect(new SKRect(16, 4, 116, 36), 6);
        // Drawn between tails and band so that the shadow falls on the tails.
        Painter.Shadow(c, band, 2, 1.5f, 0.28f);
        Painter.Shape(c, band, Palette.Coral, outline: 2.2f, lightTop: 0.3f);
        Painter.Gloss(c, band, 0.35f, 0.4f, 3f);
    }

    // The heart filling up: it pops in small, swells past its size with a burst of rays, and settles with pluses rising.
    private static void HeartCharge(SKCanvas c, int frame, float size)
    {
        if (frame >= 2)
        {
            using var ray = Painter.Stroke(Palette.Fade(Palette.Gold, frame == 2 ? 0.85f : 0.45f), 5f);
            for (var i = 0; i < 10; i++)
            {
                var a = i * MathF.Tau / 10 + 0.3f;
                // Rays start outside the heart, whose half width in frame 2 is 42.6, and in frame
                // 3 they move out and fade. Their tips then lie 62 from the centre, just within
                // the picture's 64.
                var inner = frame == 2 ? 44 : 50;
                c.DrawLine(64 + MathF.Cos(a) * inner, 64 + MathF.Sin(a) * inner, 64 + MathF.Cos(a) * (inner + 12), 64 + MathF.Sin(a) * (inner + 12), ray);
            }
        }
        using (var halo = Shapes.Circle(64, 64, 40 * size))
            Painter.Glow(c, halo, Palette.Fade(Palette.Heart, 0.35f), 10f);
        var half = 38 * size;
        Emblems.Heart(c, new SKRect(64 - half, 66 - half, 64 + half, 66 + half * 0.95f));
        // The first frame is the bare heart; pluses and sparkle belong to the later ones.
        if (frame == 0)
            return;
        foreach (var (x, y, r) in frame == 3 ? new[] { (26f, 34f, 9f), (100f, 26f, 11f), (108f, 84f, 7f) } : new[] { (30f, 44f, 7f), (96f, 36f, 9f) })
            Plus(c, x, y, r);
        Emblems.Sparkle(c, frame == 3 ? 88 : 40, frame == 3 ? 104 : 98, 10, SKColors.White);
    }

    private static void Plus(SKCanvas c, float x, float y, float r)
    {
        using var plus = new SKPath();
        plus.MoveTo(x, y - r);
        plus.LineTo(x, y + r);
        // A second MoveTo starts a new stroke, so no diagonal joins the two arms. Both arms are
        // edged before the white goes on, which keeps the crossing clear.
        plus.MoveTo(x - r, y);
        plus.LineTo(x + r, y);
        using (var edge = Painter.Stroke(Palette.Shade(Palette.Heart, 0.7f), r * 0.7f + 2))
            c.DrawPath(plus, edge);
        using var mark = Painter.Stroke(SKColors.White, r * 0.45f);
        c.DrawPath(plus, mark);
    }
}
