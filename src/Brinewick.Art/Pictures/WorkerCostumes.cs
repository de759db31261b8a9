/*
 * Draws the layered parts of a promoter's mascot costume: head, suit top, legs and hand, each onto
 * its own canvas. The public methods take a WorkerCostume for the colours and switch on its Kind
 * for the animal's shapes, while the private helpers supply eyes, cheeks, smile, sleeves and feet.
 * Head and Top place their points in figure coordinates through the spaces of WorkerRig, whereas
 * Legs and Hand work directly in picture pixels. No drawing state is shared between calls, but the
 * order of painting inside each method decides which shape covers which.
 */
using Brinewick.Art.Painting;
using SkiaSharp;

namespace Brinewick.Art.Pictures;

/// <summary>
/// The mascot costumes: a big animal head over the whole head, a round suit with its arms (the idle and the two wave
/// poses), short suit legs in the walk frames and the animal's mitts for hands. The worker inside does not show.
/// </summary>
internal static class WorkerCostumes
{
    private const float ArmWidth = 8.5f;
    private static readonly SKColor Ink = SKColor.Parse("#2A2A36");
    private static readonly SKColor Blush = SKColor.Parse("#FF8A8A");
    private static readonly SKColor MouthInside = SKColor.Parse("#8E3238");

    /// <summary>
    /// At turns a figure point, with y upward, into a picture pixel, with y downward. Offsets added
    /// after the conversion are therefore in pixels, and a negative y offset moves up: the crab's
    /// glint at centre.Y - 1.6 sits above the middle of its pupil.
    /// </summary>
    private static FigureSpace H => WorkerRig.CostumeHead;
    private static FigureSpace T => WorkerRig.Top;

    /// <summary>
    /// Fish is the default branch, so a new CostumeKind without a case here would wear the fish
    /// head.
    /// </summary>
    public static void Head(SKCanvas c, WorkerCostume costume)
    {
        switch (costume.Kind)
        {
            case CostumeKind.Penguin:
                PenguinHead(c, costume);
                break;
            case CostumeKind.Crab:
                CrabHead(c, costume);
                break;
            default:
                FishHead(c, costume);
                break;
        }
    }

    private static void FishHead(SKCanvas c, WorkerCostume costume)
    {
        // The back fin is painted before the head so that the head oval, which reaches up to 115,
        // hides the fin's open foot around 108 to 110.
        using var fin = new SKPath();
        fin.MoveTo(H.At(-18, 108));
        fin.QuadTo(H.At(-14, 126), H.At(4, 124));
        fin.QuadTo(H.At(0, 118), H.At(10, 110));
        fin.Close();
        Painter.Shape(c, fin, costume.Suit, outline: 2.2f, lightTop: 0.3f);
        // The sweep starts low on the left at 200 degrees, passes over the top and stops at 310,
        // so the trim follows only the fin's outer edge.
        using (var edge = Painter.Stroke(costume.Trim, 2.4f))
            c.DrawArc(Around(H.At(-5, 110), 14, 12), 200, 110, false, edge);
        using var head = Oval(H.At(2, 87), 30, 28);
        Painter.Shape(c, head, costume.Suit, outline: 2.6f, lightTop: 0.3f, darkBottom: 0.86f);
        // The band runs from 120 down to 54, past both ends of the head (115 to 59), and the clip
        // trims it to the oval. Restore has to come before the side fin, whose tip at x -30 lies
        // outside the head and would otherwise be cut off.
        c.Save();
        c.ClipPath(head, antialias: true);
        // The clownfish's white band behind the eyes, edged in black.
        using (var band = new SKPath())
        {
            band.MoveTo(H.At(-14, 120));
            band.QuadTo(H.At(-4, 88), H.At(-12, 54));
            band.LineTo(H.At(-2, 54));
            band.QuadTo(H.At(6, 88), H.At(-4, 120));
            band.Close();
            // The stroke is centred on the band's outline, so 2.5 of its 5 pixels fall on each
            // side. The white fill then covers the inner half and leaves a 2.5 pixel black edge;
            // painted the other way round, the black would eat into the white.
            using var black = Painter.Stroke(costume.Trim, 5);
            c.DrawPath(band, black);
            using var white = Painter.Solid(costume.Belly);
            c.DrawPath(band, white);
        }
        c.Restore();
        Painter.Gloss(c, head, 0.35f, 0.34f, 5f);
        using var side = new SKPath();
        side.MoveTo(H.At(-20, 78));
        side.QuadTo(H.At(-32, 74), H.At(-30, 64));
        side.QuadTo(H.At(-22, 68), H.At(-16, 72));
        side.Close();
        Painter.Shape(c, side, Palette.Shade(costume.Suit, 0.92f), outline: 1.8f);
        Face(c, H.At(8, 92), H.At(22, 92), H.At(18, 76), 6.5f);
    }

    private static void PenguinHead(SKCanvas c, WorkerCostume costume)
    {
        using var head = Oval(H.At(0, 88), 28, 28);
        Painter.Shape(c, head, costume.Suit, outline: 2.6f, lightTop: 0.3f, darkBottom: 0.86f);
        using var mask = new SKPath();
        // The mask is not clipped. Its right side bulges to about x 28, just where the head oval
        // ends, so a change to the head's radius or centre needs a matching change to these
        // points.
        mask.MoveTo(H.At(6, 104));
        mask.CubicTo(H.At(-6, 110), H.At(-12, 84), H.At(0, 70));
        mask.QuadTo(H.At(14, 62), H.At(26, 76));
        mask.CubicTo(H.At(32, 90), H.At(24, 110), H.At(6, 104));
        mask.Close();
        Painter.Shape(c, mask, costume.Belly, outline: 1.6f, lightTop: 0f, darkBottom: 0.94f);
        Painter.Gloss(c, head, 0.3f, 0.3f, 5f);
        Face(c, H.At(4, 90), H.At(18, 90), H.At(14, 74), 5.5f);
        // Painted after Face because its top, near 86, overlaps the lower part of the near eye,
        // which reaches down to about 84. The smile's upper lip is at 75, below the beak, so it
        // stays in view. The tip at x 34 sticks out 6 beyond the head.
        using var beak = new SKPath();
        beak.MoveTo(H.At(17, 86));
        beak.QuadTo(H.At(30, 84), H.At(34, 80));
        beak.QuadTo(H.At(26, 77), H.At(16, 80));
        beak.Close();
        Painter.Shape(c, beak, costume.Trim, outline: 1.6f, lightTop: 0.35f);
        using var tuft = Painter.Stroke(Palette.Shade(costume.Suit, 0.66f), 2.4f);
        c.DrawArc(Around(H.At(-2, 118), 5, 5), 180, 150, false, tuft);
    }

    private static void CrabHead(SKCanvas c, WorkerCostume costume)
    {
        foreach (var x in new[] { -10f, 12f })
        {
            // The stalks lean outward, from -10 to -11.5 and from 12 to 13.8 at the top. They
            // start at 96, below the shell's upper edge of about 101, so the shell painted
            // afterwards hides their feet, and the eyeballs centred at 117 cover their upper ends.
            VisitorTops.Limb(c, H.At(x, 96), H.At(x * 1.15f, 114), 4, costume.Suit);
            using var eyeball = Oval(H.At(x * 1.15f, 117), 7, 7);
            Painter.Shape(c, eyeball, SKColors.White, outline: 2f, lightTop: 0f, darkBottom: 0.92f);
            using var pupil = Painter.Solid(Ink);
            var centre = H.At(x * 1.15f + 2, 117);
            c.DrawOval(centre.X, centre.Y, 3.2f, 3.8f, pupil);
            using var glint = Painter.Solid(SKColors.White);
            c.DrawCircle(centre.X + 1.2f, centre.Y - 1.6f, 1.2f, glint);
        }
        using var shell = new SKPath();
        shell.MoveTo(H.At(-32, 84));
        shell.CubicTo(H.At(-30, 106), H.At(30, 108), H.At(33, 86));
        shell.CubicTo(H.At(36, 66), H.At(-36, 62), H.At(-32, 84));
        shell.Close();
        Painter.Shape(c, shell, costume.Suit, outline: 2.6f, lightTop: 0.3f, darkBottom: 0.86f);
        Painter.Gloss(c, shell, 0.35f, 0.34f, 5f);
        using (var spot = Painter.Solid(Palette.Fade(Palette.Lighten(costume.Suit, 0.45f), 0.8f)))
        {
            foreach (var (x, y, r) in new[] { (-18f, 92f, 2.6f), (-10, 98, 1.8f), (22, 96, 2f) })
            {
                var at = H.At(x, y);
                c.DrawCircle(at.X, at.Y, r, spot);
            }
        }
        // The crab calls Cheeks and Smile itself instead of Face, because its eyes are already
        // drawn on the stalks.
        Cheeks(c, H.At(-10, 80), H.At(22, 80));
        Smile(c, H.At(8, 80), 7, 5);
    }

    /// <summary>Big round mascot eyes, pink cheeks and a wide open smile.</summary>
    private static void Face(SKCanvas c, SKPoint farEye, SKPoint nearEye, SKPoint mouth, float eye)
    {
        foreach (var at in new[] { farEye, nearEye })
        {
            // The far eye is drawn at 88 percent for depth: 5.72 against 6.5 on the fish. It is
            // recognised by comparing point values, so the two eyes must be passed at different
            // positions or both would shrink.
            var r = at == farEye ? eye * 0.88f : eye;
            using var white = Painter.Solid(SKColors.White);
            c.DrawOval(at.X, at.Y, r, r * 1.12f, white);
            using var rim = Painter.Stroke(Ink, 1.5f);
            c.DrawOval(at.X, at.Y, r, r * 1.12f, rim);
            using var pupil = Painter.Solid(Ink);
            // Everything scales with r, so the parts stay nested at any eye size: the pupil
            // reaches 0.25 + 0.55 = 0.8 r to the right, inside the white, and the glint lies
            // within the pupil.
            c.DrawOval(at.X + r * 0.25f, at.Y + r * 0.1f, r * 0.55f, r * 0.65f, pupil);
            using var glint = Painter.Solid(SKColors.White);
            c.DrawCircle(at.X + r * 0.42f, at.Y - r * 0.25f, r * 0.22f, glint);
        }
        // Uses the full eye size for both sides, not the reduced r, so the cheeks hang equally far
        // below their eyes, 11.5 pixels on the fish.
        Cheeks(c, new SKPoint(farEye.X - 4, farEye.Y + eye + 5), new SKPoint(nearEye.X + 3, nearEye.Y + eye + 5));
        Smile(c, mouth, 6, 5);
    }

    private static void Cheeks(SKCanvas c, SKPoint far, SKPoint near)
    {
        // The gradient is built once on a unit circle at the origin, then moved and stretched to
        // an oval of 11 by 7 pixels for each cheek. Translate has to precede Scale, or the
        // position would be scaled as well, and the Save and Restore pair keeps the second cheek
        // from inheriting the first one's transform.
        using var blush = Painter.Radial(new SKPoint(0, 0), 1, Palette.Fade(Blush, 0.6f), Palette.Fade(Blush, 0));
        foreach (var at in new[] { far, near })
        {
            c.Save();
            c.Translate(at.X, at.Y);
            c.Scale(5.5f, 3.5f);
            c.DrawCircle(0, 0, 1, blush);
            c.Restore();
        }
    }

    private static void Smile(SKCanvas c, SKPoint at, float halfWidth, float depth)
    {
        using var mouth = new SKPath();
        mouth.MoveTo(at.X - halfWidth, at.Y - 1);
        // The curve does not reach the control points: its middle lies at three quarters of depth
        // less a quarter, so a depth of 5 gives 3.5 below the given point. Close adds the straight
        // upper lip at 1 above it.
        mouth.CubicTo(at.X - halfWidth * 0.8f, at.Y + depth, at.X + halfWidth * 0.8f, at.Y + depth, at.X + halfWidth, at.Y - 1);
        mouth.Close();
        using (var inside = Painter.Solid(MouthInside))
            c.DrawPath(mouth, inside);
        using var rim = Painter.Stroke(Ink, 1.5f);
        c.DrawPath(mouth, rim);
    }

    /// <summary>The suit: a round body with the animal's belly, and both arms in the pose.</summary>
    public static void Top(SKCanvas c, WorkerCostume costume, WorkerPose pose)
    {
        // Far sleeve, body, belly, near sleeve is the back-to-front order, with the far arm shaded
        // darker. The clip around Belly must be restored before the near sleeve, or that arm would
        // be cut off at the body's edge.
        var (near, far) = WorkerRig.Arms(pose);
        Sleeve(c, far, Palette.Shade(costume.Suit, 0.86f));
        using var body = new SKPath();
        body.MoveTo(T.At(-12, 58));
        body.CubicTo(T.At(-18, 52), T.At(-17, 30), T.At(-12, 26));
        body.LineTo(T.At(12, 26));
        body.CubicTo(T.At(17, 30), T.At(18, 52), T.At(12, 58));
        body.QuadTo(T.At(0, 62), T.At(-12, 58));
        body.Close();
        Painter.Shape(c, body, costume.Suit, outline: 2.4f, lightTop: 0.25f, darkBottom: 0.86f);
        c.Save();
        c.ClipPath(body, antialias: true);
        Belly(c, costume);
        c.Restore();
        Sleeve(c, near, costume.Suit);
    }

    /// <summary>
    /// Relies on the clip set by Top: the fish stripe runs to x -16 and 16, the sides of the body,
    /// and its stroke would spill over without it. The disc after the switch is painted for every
    /// kind, on top of the belly.
    /// </summary>
    private static void Belly(SKCanvas c, WorkerCostume costume)
    {
        switch (costume.Kind)
        {
            case CostumeKind.Fish:
                using (var black = Painter.Stroke(costume.Trim, 5f))
                using (var white = Painter.Stroke(costume.Belly, 3.2f))
                using (var stripe = new SKPath())
                {
                    stripe.MoveTo(T.At(-16, 36));
                    stripe.QuadTo(T.At(0, 44), T.At(16, 38));
                    // One path is stroked twice, 5 wide in black and then 3.2 in white, which
                    // leaves a 0.9 pixel black border on either side.
                    c.DrawPath(stripe, black);
                    c.DrawPath(stripe, white);
                }
                break;
            case CostumeKind.Penguin:
                using (var belly = Oval(T.At(4, 42), 11, 15))
                    Painter.Shape(c, belly, costume.Belly, outline: 1.4f, lightTop: 0f, darkBottom: 0.92f);
                break;
            default:
                using (var belly = Oval(T.At(2, 38), 12, 10))
                    Painter.Shape(c, belly, costume.Belly, outline: 1.4f, lightTop: 0.1f);
                using (var line = Painter.Stroke(Palette.Shade(costume.Belly, 0.75f), 1.1f))
                {
                    // Draws three shell lines, at 34, 38 and 42. They run from -6 to 10, centred
                    // on the belly's x of 2, and stay inside its oval.
                    for (var y = 34f; y <= 42; y += 4)
                        c.DrawLine(T.At(-6, y), T.At(10, y), line);
                }
                break;
        }
        // A sewn-on aquarium badge: a little fish on a gold disc.
        var badge = T.At(-6, 51);
        using var disc = Shapes.Circle(badge.X, badge.Y, 3.2f);
        Painter.Shape(c, disc, Palette.Gold, outline: 1f, lightTop: 0.45f);
    }

    private static void Sleeve(SKCanvas c, WorkerRig.Arm arm, SKColor colour)
    {
        // Both halves share the elbow point and the same width, so the arm stays joined however
        // the pose bends it; the forearm is painted last and lies on top at the bend.
        VisitorTops.Limb(c, T.At(arm.Shoulder), T.At(arm.Elbow), ArmWidth, colour);
        VisitorTops.Limb(c, T.At(arm.Elbow), T.At(arm.Wrist), ArmWidth, colour);
    }

    /// <summary>The costume's legs in walk frame 0..2: stout suit legs and the animal's feet.</summary>
    public static void Legs(SKCanvas c, WorkerCostume costume, int frame)
    {
        // Each row holds the far ankle, then the near one, and matches VisitorLegs.Ankles, as the
        // hips 14.5 and 21.5 match VisitorLegs.Hips, so costumes keep the visitors' stride. Frame
        // 1 puts the near foot ahead at 27, frame 2 the far one at 25. A frame outside 0..2
        // throws.
        float[][] ankles = [[13, 23], [9, 27], [25, 11]];
        var (farAnkle, nearAnkle) = (ankles[frame][0], ankles[frame][1]);
        // The far leg comes first so that the near leg and foot cover it where they cross.
        foreach (var (hip, ankle, far) in new[] { (14.5f, farAnkle, true), (21.5f, nearAnkle, false) })
        {
            var colour = far ? Palette.Shade(costume.Suit, 0.84f) : costume.Suit;
            VisitorTops.Limb(c, new SKPoint(hip, 6), new SKPoint(ankle, 27), 10, colour);
            Foot(c, costume, ankle, far);
        }
        // Painted last, over the tops of both legs: the limbs start at y 6 and the seat spans 0 to
        // 12, which joins them into one suit.
        using var seat = Shapes.RoundRect(new SKRect(8, 0, 28, 12), 5);
        Painter.Shape(c, seat, costume.Suit, outline: 2f, lightTop: 0.1f);
    }

    private static void Foot(SKCanvas c, WorkerCostume costume, float ankleX, bool far)
    {
        using var foot = new SKPath();
        switch (costume.Kind)
        {
            case CostumeKind.Penguin:
                // Webbed feet, three toes spread on the floor.
                foot.MoveTo(ankleX - 4, 33);
                foot.LineTo(ankleX - 3, 28);
                foot.LineTo(ankleX + 3, 28);
                foot.LineTo(ankleX + 9, 31);
                // Three shallow curves, each ending at y 33, scallop the sole from the front toe
                // back to the heel.
                foot.QuadTo(ankleX + 7, 33.5f, ankleX + 4.5f, 33);
                foot.QuadTo(ankleX + 2.5f, 34, ankleX + 0.5f, 33);
                foot.QuadTo(ankleX - 1.5f, 34, ankleX - 4, 33);
                foot.Close();
                Painter.Shape(c, foot, far ? Palette.Shade(costume.Trim, 0.85f) : costume.Trim, outline: 1.5f, lightTop: 0.3f);
                break;
            default:
                // A big round shoe of the suit's colour.
                foot.AddRoundRect(new SKRect(ankleX - 6, 26, ankleX + 9, 33), 3.5f, 3.5f);
                // Only the crab's shoe comes from the suit colour, shaded; the fish takes its
                // belly colour. The far foot is shaded once more on top of this choice.
                var colour = costume.Kind == CostumeKind.Crab ? Palette.Shade(costume.Suit, 0.8f) : costume.Belly;
                Painter.Shape(c, foot, far ? Palette.Shade(colour, 0.85f) : colour, outline: 1.6f, lightTop: 0.35f);
                break;
        }
    }

    /// <summary>The animal's mitt: a fin, a flipper or a claw, pointing forward; used for both hands.</summary>
    public static void Hand(SKCanvas c, WorkerCostume costume)
    {
        // Points are plain pixels in the hand picture, not figure coordinates, with the front to
        // the right. Each case fills this one path and paints it itself, since the colours and
        // finish differ.
        using var mitt = new SKPath();
        switch (costume.Kind)
        {
            case CostumeKind.Fish:
                mitt.MoveTo(3, 6.5f);
                mitt.QuadTo(8, 2, 14, 3.5f);
                mitt.QuadTo(11.5f, 8, 14, 12.5f);
                mitt.QuadTo(8, 14, 3, 9.5f);
                mitt.Close();
                Painter.Shape(c, mitt, costume.Suit, outline: 1.6f, lightTop: 0.35f);
                using (var edge = Painter.Stroke(costume.Belly, 1.4f))
                    c.DrawLine(12.3f, 5, 12.3f, 11, edge);
                break;
            case CostumeKind.Penguin:
                mitt.AddOval(new SKRect(3.5f, 2.5f, 12.5f, 14));
                Painter.Shape(c, mitt, Palette.Lighten(costume.Suit, 0.08f), outline: 1.6f, lightTop: 0.3f);
                break;
            default:
                // A pincer, open towards the front.
                mitt.MoveTo(2.5f, 8.5f);
                mitt.CubicTo(2, 2, 11.5f, 1.5f, 14, 5.5f);
                // The notch at x 8.5 between the two tips at x 14 is what opens the claw.
                mitt.LineTo(8.5f, 8);
                mitt.LineTo(14, 10.5f);
                mitt.CubicTo(11.5f, 14.5f, 3, 14.5f, 2.5f, 8.5f);
                mitt.Close();
                Painter.Shape(c, mitt, costume.Suit, outline: 1.6f, lightTop: 0.35f);
                break;
        }
    }

    /// <summary>
    /// The caller owns the returned path and must dispose of it, as the callers here do with using.
    /// The centre is an already converted pixel point, and the radii are pixels too.
    /// </summary>
    private static SKPath Oval(SKPoint centre, float rx, float ry)
    {
        var path = new SKPath();
        path.AddOval(new SKRect(centre.X - rx, centre.Y - ry, centre.X + rx, centre.Y + ry));
        return path;
    }

    /// <summary>
    /// Gives the bounds DrawArc needs for an arc on an oval of these radii.
    /// </summary>
    private static SKRect Around(SKPoint centre, float rx, float ry) => new(centre.X - rx, centre.Y - ry, centre.X + rx, centre.Y + ry);
}
