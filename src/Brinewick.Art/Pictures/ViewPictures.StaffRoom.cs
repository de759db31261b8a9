/*
 * Paints the staff room background from back to front; Register hands StaffRoom to the registry as
 * "view/staff_room". StaffRoom sets the order: wall, rail, floor, ceiling and lamp, then the
 * furnishings at the sides, the riser and rug for the seats, and last a pool of light and the
 * vignette. Later shapes cover earlier ones, so moving a call changes what is hidden. The helpers
 * keep nothing between calls; they share the constants, the colours and the canvas, whose matrix
 * and clip must be restored after each change.
 */
using Brinewick.Art.Painting;
using SkiaSharp;

namespace Brinewick.Art.Pictures;

internal static partial class ViewPictures
{
    // The staff room's sixteen seats stand in two rows of eight between pixel x 250 and 1030, at canvas
    // x −341.25 + 97.5 k: the back row on a carpeted riser (seat bottoms at pixel y 428, canvas −68), the front row on
    // a rug before it (pixel y 604, canvas −244). The furnishings keep to the two sides and the ceiling.
    private const float RoomFloor = 560;
    private const float RoomRail = 470;
    /// <summary>
    /// Lies 12 pixels above the back row's seat bottoms at 428, so these fall within the carpet
    /// band that Riser draws from 416 to 432.
    /// </summary>
    private const float RiserTop = 416;
    /// <summary>
    /// The riser reaches 14 pixels past the seats at both ends: 250 − 14 = 236 here, 1030 + 14 =
    /// 1044 on the right.
    /// </summary>
    private const float RiserLeft = 236;
    private const float RiserRight = 1044;
    private const float SeatPitch = 97.5f;

    private static readonly SKColor RoomWall = SKColor.Parse("#FBEFD8");
    private static readonly SKColor Locker = SKColor.Parse("#5E9BD6");
    private static readonly SKColor Sofa = SKColor.Parse("#E9786A");
    private static readonly SKColor Cork = SKColor.Parse("#D6A46A");
    private static readonly SKColor Carpet = SKColor.Parse("#2F6E9E");
    private static readonly SKColor Rug = SKColor.Parse("#E9786A");

    private static void StaffRoom(SKCanvas c)
    {
        FillVertical(c, new SKRect(0, 0, Width, RoomRail), Palette.Lighten(RoomWall, 0.4f), Palette.Shade(RoomWall, 0.95f));
        WallStripes(c);
        FillVertical(c, new SKRect(0, RoomRail, Width, RoomFloor), Mix(RoomWall, Palette.LightWater, 0.35f), Mix(RoomWall, Palette.LightWater, 0.5f));
        // Spanning 464 to 478, the rail hides the joint at 470 where the stripes stop and the
        // lower wall begins. Its ends run off the canvas to keep their round corners out of sight.
        using (var rail = Shapes.RoundRect(new SKRect(-4, RoomRail - 6, Width + 4, RoomRail + 8), 4))
            Painter.Shape(c, rail, Palette.Wood, 2.5f, lightTop: 0.35f);
        PlankFloor(c);
        using (var ceiling = new SKPath())
        {
            // The lower edge at 30 is also where WallStripes starts and where the lamp cord hangs
            // from, so the three numbers have to move together.
            ceiling.AddRect(new SKRect(-4, -4, Width + 4, 30));
            Painter.Shape(c, ceiling, Palette.Wood, 2.5f, lightTop: 0.2f);
        }
        // Comes before the furnishings, so the beam tints the wall and floor while everything
        // drawn later covers it.
        PendantLamp(c, 640, 30);

        Window(c, new SKRect(40, 110, 220, 330));
        Lockers(c, 30, RoomFloor);
        CorkBoard(c, new SKRect(1060, 110, 1230, 250));
        Clock(c, 1145, 320, 36);
        // Scaling about the point the couch stands on shrinks it without lifting its feet. Its
        // half-width of 164 becomes 131.2, so it spans about 1041 to 1303 and the canvas edge cuts
        // off the right arm. Without the Restore, the riser and all that follows would shrink too.
        c.Save();
        c.Scale(0.8f, 0.8f, 1172, RoomFloor + 30);
        Couch(c, 1172, RoomFloor + 30);
        c.Restore();
        Riser(c);
        SeatRug(c);
        Glow(c, 640, RoomFloor + 60, 560, 70, SKColors.White, 0.25f);
        // Has to be last, so that it darkens the furnishings along with the room.
        Vignette(c, Width, Height, 0.14f);
    }

    private static void WallStripes(SKCanvas c)
    {
        using var stripe = Painter.Solid(Palette.Fade(Palette.Shade(RoomWall, 0.9f), 0.35f));
        // A step of 64 divides the width into exactly 20 stripes, each 28 wide with a gap of 36.
        for (var x = 0f; x < Width; x += 64)
            c.DrawRect(new SKRect(x, 30, x + 28, RoomRail), stripe);
    }

    private static void PlankFloor(SKCanvas c)
    {
        var floor = new SKRect(0, RoomFloor, Width, Height);
        FillVertical(c, floor, Palette.Lighten(Palette.Wood, 0.2f), Palette.Shade(Palette.Wood, 0.82f));
        using var seam = Painter.Stroke(Palette.Fade(Palette.Shade(Palette.Wood, 0.6f), 0.6f), 2f);
        // The rows deepen towards the viewer: 24, 30, 36, 44 and 52 pixels. The last boundary lies
        // below the canvas, so the nearest row is cut off instead of ending in a seam.
        float[] rows = [RoomFloor, 584, 614, 650, 694, 746];
        for (var row = 0; row + 1 < rows.Length; row++)
        {
            c.DrawLine(0, rows[row + 1], Width, rows[row + 1], seam);
            // Plank length grows with row depth to keep the perspective: 24 × 9 = 216 in the first
            // row, 52 × 9 = 468 in the last.
            var length = (rows[row + 1] - rows[row]) * 9;
            // The remainder is taken first, so odd rows start half a plank in and joints don't
            // line up: row 1 has length 270 and joints at 135, 405, 675 and so on.
            for (var x = row % 2 * length / 2; x < Width; x += length)
                c.DrawLine(x, rows[row], x, rows[row + 1], seam);
        }
        using var skirting = new SKPath();
        // Straddles the floor line at 560 and hides the join of wall and floor, so it must follow
        // both.
        skirting.AddRect(new SKRect(-4, RoomFloor - 8, Width + 4, RoomFloor + 4));
        Painter.Shape(c, skirting, Palette.Shade(Palette.Wood, 0.8f), 2f);
    }

    private static void PendantLamp(SKCanvas c, float cx, float ceiling)
    {
        using (var cord = Painter.Stroke(Palette.Navy, 2.5f))
            c.DrawLine(cx, ceiling, cx, ceiling + 40, cord);
        // Starts as wide as the shade's lower edge and is drawn first, so the shade covers most of
        // its flat top. With the ceiling at 30 it fades out at 30 + 60 + 520 = 610.
        LightCone(c, new SKPoint(cx, ceiling + 60), 80, 900, 520, SKColor.Parse("#FFF4D0"), 0.2f);
        using var shade = new SKPath();
        shade.MoveTo(cx - 14, ceiling + 40);
        shade.LineTo(cx + 14, ceiling + 40);
        shade.LineTo(cx + 40, ceiling + 66);
        shade.LineTo(cx - 40, ceiling + 66);
        shade.Close();
        Painter.Shape(c, shade, Palette.Navy, 2.5f, lightTop: 0.3f);
        Glow(c, cx, ceiling + 70, 40, 18, SKColor.Parse("#FFF1B8"), 0.9f);
    }

    private static void Window(SKCanvas c, SKRect frame)
    {
        using var glass = Shapes.RoundRect(frame, 10);
        using (var sky = Painter.Vertical(frame, SKColor.Parse("#8ED3F3"), SKColor.Parse("#E4F7FA")))
            c.DrawPath(glass, sky);
        c.Save();
        // Ridge is drawn for the full picture width, so without this clip the hill would run
        // across the whole room. The clip must be lifted before the sill, which sticks out 12
        // pixels on both sides.
        c.ClipPath(glass, antialias: true);
        Cloud(c, frame.Left + 60, frame.Top + 60, 90);
        Ridge(c, Width, frame.Bottom - 40, frame.Bottom, 10, 6f, 0.3f, SKColor.Parse("#8ED27F"), 2f);
        c.Restore();
        using (var sill = Shapes.RoundRect(new SKRect(frame.Left - 12, frame.Bottom - 4, frame.Right + 12, frame.Bottom + 10), 4))
            Painter.Shape(c, sill, Palette.Wood, 2.5f, lightTop: 0.4f);
        using var bars = Painter.Stroke(Palette.Cream, 8f);
        c.DrawLine(frame.MidX, frame.Top, frame.MidX, frame.Bottom, bars);
        c.DrawLine(frame.Left, frame.MidY, frame.Right, frame.MidY, bars);
        // Stroking one outline 10 wide and then 6 wide leaves a darker line of 2 pixels on both
        // sides of the cream frame; the strokes also cover the ends of the bars.
        using var edge = Painter.Stroke(Palette.Shade(Palette.Cream, 0.7f), 10f);
        c.DrawPath(glass, edge);
        using var inner = Painter.Stroke(Palette.Cream, 6f);
        c.DrawPath(glass, inner);
        using var glint = Painter.Stroke(Palette.Fade(SKColors.White, 0.7f), 4f);
        c.DrawLine(frame.Left + 20, frame.Top + 80, frame.Left + 60, frame.Top + 30, glint);
    }

    // A bank of three lockers against the left wall, below the window.
    private static void Lockers(SKCanvas c, float left, float floor)
    {
        const float Door = 62;
        for (var i = 0; i < 3; i++)
        {
            // Each door takes 66 pixels with its gap, so from 30 the bank ends at 224, just short
            // of the riser's carpet at 230.
            var x = left + i * (Door + 4);
            // Only the lower ends follow the floor argument; the top, vents and handle have fixed
            // heights, so another floor stretches the doors instead of moving them.
            var door = new SKRect(x, 350, x + Door, floor - 4);
            using var body = Shapes.RoundRect(door, 6);
            Painter.Shape(c, body, Palette.Lighten(Locker, i * 0.05f), 2.5f, lightTop: 0.25f, darkBottom: 0.85f);
            using var vent = Painter.Stroke(Palette.Fade(Palette.Shade(Locker, 0.6f), 0.7f), 3f);
            for (var v = 0; v < 3; v++)
                c.DrawLine(x + 14, 370 + v * 10, x + Door - 14, 370 + v * 10, vent);
            using var handle = Shapes.RoundRect(new SKRect(x + Door - 16, 440, x + Door - 10, 470), 3);
            Painter.Shape(c, handle, Palette.Gold, 1.5f, lightTop: 0.5f);
            using var shine = Painter.Stroke(Palette.Fade(SKColors.White, 0.35f), 3f);
            c.DrawLine(x + 6, 362, x + 6, floor - 16, shine);
        }
    }

    private static void CorkBoard(SKCanvas c, SKRect board)
    {
        using (var body = Shapes.RoundRect(board, 6))
        {
            Painter.Shape(c, body, Cork, 0f, lightTop: 0.15f);
            using var frame = Painter.Stroke(Palette.Wood, 9f);
            c.DrawPath(body, frame);
            using var edge = Painter.Stroke(Palette.Shade(Palette.Wood, 0.66f), 2f);
            c.DrawRoundRect(new SKRect(board.Left - 4, board.Top - 4, board.Right + 4, board.Bottom + 4), 8, 8, edge);
        }
        // Pinned notes and a photo, no writing: lines stand for it.
        (SKRect Note, SKColor Colour, float Tilt)[] notes =
        [
            (new SKRect(board.Left + 14, board.Top + 16, board.Left + 66, board.Top + 76), Palette.Cream, -5),
            (new SKRect(board.Left + 78, board.Top + 12, board.Left + 150, board.Top + 64), SKColor.Parse("#CFF1F6"), 4),
            (new SKRect(board.Left + 60, board.Top + 74, board.Left + 112, board.Top + 124), SKColor.Parse("#FFE3A3"), 3),
        ];
        foreach (var (note, colour, tilt) in notes)
        {
            c.Save();
            // Turning about the note's centre tilts paper, lines and pin as one, clockwise for
            // positive degrees. Without the Restore, each tilt would carry over to the next note.
            c.RotateDegrees(tilt, note.MidX, note.MidY);
            using var paper = Shapes.RoundRect(note, 2);
            Painter.Shape(c, paper, colour, 1.5f, lightTop: 0.3f);
            using var lines = Painter.Stroke(Palette.Fade(Palette.Navy, 0.35f), 2f);
            // Leaves room for the pin above and a margin of 8 below: the first note, 60 high, gets
            // lines at 16, 26, 36 and 46 from its top.
            for (var y = note.Top + 16; y < note.Bottom - 8; y += 10)
                c.DrawLine(note.Left + 8, y, note.Right - 8, y, lines);
            using var pin = Shapes.Circle(note.MidX, note.Top + 5, 4);
            Painter.Shape(c, pin, Palette.Coral, 1.5f, lightTop: 0.5f);
            c.Restore();
        }
    }

    private static void Clock(SKCanvas c, float cx, float cy, float r)
    {
        using var face = Shapes.Circle(cx, cy, r);
        Painter.Shape(c, face, SKColors.White, 0f);
        using var rim = Painter.Stroke(Palette.Navy, 6f);
        c.DrawCircle(cx, cy, r, rim);
        using var tick = Painter.Stroke(Palette.Fade(Palette.Navy, 0.7f), 2.5f);
        for (var i = 0; i < 12; i++)
        {
            // Steps of 30° start at the right and run clockwise, as y points down. At radius 36
            // the ticks reach from about 26 to 31, inside the rim's inner edge at 33.
            var a = i * MathF.Tau / 12;
            c.DrawLine(cx + MathF.Cos(a) * r * 0.72f, cy + MathF.Sin(a) * r * 0.72f, cx + MathF.Cos(a) * r * 0.86f, cy + MathF.Sin(a) * r * 0.86f, tick);
        }
        using var hand = Painter.Stroke(Palette.Navy, 3.5f);
        c.DrawLine(cx, cy, cx, cy - r * 0.6f, hand);
        c.DrawLine(cx, cy, cx + r * 0.42f, cy + r * 0.12f, hand);
        using var hub = Shapes.Circle(cx, cy, 4);
        Painter.Shape(c, hub, Palette.Coral, 1f);
        Painter.Highlight(c, cx - r * 0.4f, cy - r * 0.45f, r * 0.3f, r * 0.18f, 0.5f);
    }

    // A two-seat couch for breaks, against the right wall.
    private static void Couch(SKCanvas c, float cx, float floor)
    {
        Glow(c, cx, floor, 170, 18, SKColors.Black, 0.25f);
        using (var back = Shapes.RoundRect(new SKRect(cx - 130, floor - 150, cx + 130, floor - 60), 28))
            Painter.Shape(c, back, Sofa, 3f, lightTop: 0.25f);
        // The cushions leave a gap of 8 in the middle (62 − 58 = 4 on each side). The arms and the
        // seat are drawn later to cover their outer ends and lower edges.
        foreach (var dx in new[] { -62f, 62f })
        {
            using var cushion = Shapes.RoundRect(new SKRect(cx + dx - 58, floor - 86, cx + dx + 58, floor - 40), 16);
            Painter.Shape(c, cushion, Palette.Lighten(Sofa, 0.1f), 2.5f, lightTop: 0.3f);
        }
        foreach (var dx in new[] { -140f, 140f })
        {
            using var arm = Shapes.RoundRect(new SKRect(cx + dx - 24, floor - 110, cx + dx + 24, floor - 20), 20);
            Painter.Shape(c, arm, Palette.Shade(Sofa, 0.95f), 3f, lightTop: 0.25f);
        }
        using (var seat = Shapes.RoundRect(new SKRect(cx - 122, floor - 48, cx + 122, floor - 18), 10))
            Painter.Shape(c, seat, Palette.Shade(Sofa, 0.88f), 2.5f);
        foreach (var dx in new[] { -110f, 110f })
        {
            // Starts 2 pixels above the seat's lower edge, so no gap shows between them.
            using var leg = Shapes.RoundRect(new SKRect(cx + dx - 6, floor - 20, cx + dx + 6, floor), 3);
            Painter.Shape(c, leg, Palette.Shade(Palette.Wood, 0.7f), 1.5f);
        }
        using var pillow = Shapes.RoundRect(new SKRect(cx - 108, floor - 120, cx - 54, floor - 76), 14);
        Painter.Shape(c, pillow, Palette.Gold, 2f, lightTop: 0.35f);
    }

    // The step the back row of seats stands on: a carpeted top and a panelled wooden front down to the floor.
    private static void Riser(SKCanvas c)
    {
        Glow(c, 640, RoomFloor + 4, 430, 16, SKColors.Black, 0.22f);
        var front = new SKRect(RiserLeft, RiserTop + 14, RiserRight, RoomFloor + 2);
        using (var face = Shapes.RoundRect(front, 4))
            Painter.Shape(c, face, Palette.Lighten(Palette.Wood, 0.08f), 2.5f, lightTop: 0.15f, darkBottom: 0.82f);
        using (var post = Painter.Stroke(Palette.Fade(Palette.Shade(Palette.Wood, 0.62f), 0.7f), 2.5f))
        using (var panel = Painter.Stroke(Palette.Fade(Palette.Lighten(Palette.Wood, 0.35f), 0.6f), 2f))
        {
            for (var k = 0; k < 8; k++)
            {
                // Insetting each pitch by 10 on both sides centres a panel under its seat: for k =
                // 0 it runs from 260 to 337.5, centre 298.75, which is canvas x −341.25.
                var left = 250 + k * SeatPitch + 10;
                c.DrawRoundRect(new SKRect(left, front.Top + 16, left + SeatPitch - 20, front.Bottom - 16), 6, 6, panel);
                // The post stands on the boundary between two seats; k = 0 is left out because its
                // boundary, 250, is the outer end of the row.
                if (k > 0)
                    c.DrawLine(left - 10, front.Top + 4, left - 10, front.Bottom - 4, post);
            }
        }
        // Overlaps the front's upper edge by 2 pixels and overhangs it by 6 at both ends, so it is
        // drawn after the front.
        var top = new SKRect(RiserLeft - 6, RiserTop, RiserRight + 6, RiserTop + 16);
        using (var carpet = Shapes.RoundRect(top, 5))
            Painter.Shape(c, carpet, Carpet, 2.5f, lightTop: 0.3f, darkBottom: 0.85f);
        using var trim = Painter.Stroke(Palette.Fade(Palette.Gold, 0.85f), 2f);
        c.DrawLine(top.Left + 8, top.Bottom - 4, top.Right - 8, top.Bottom - 4, trim);
    }

    // A long rug on the floor under the front row of seats, with a gold border.
    private static void SeatRug(SKCanvas c)
    {
        // Runs from 582 to 626, which puts its middle at 604, the line the front row stands on.
        var rug = new SKRect(244, RoomFloor + 22, 1036, RoomFloor + 66);
        using var body = Shapes.RoundRect(rug, 20);
        Painter.Shape(c, body, Rug, 2.5f, lightTop: 0.2f, darkBottom: 0.88f);
        using var border = Shapes.RoundRect(new SKRect(rug.Left + 8, rug.Top + 6, rug.Right - 8, rug.Bottom - 6), 14);
        using var gold = Painter.Stroke(Palette.Fade(Palette.Gold, 0.9f), 2.5f);
        c.DrawPath(border, gold);
    }
}
