/*
 * Paints the upper body of a uniform in layers whose order decides what hides what. Draw asks
 * WorkerRig for the arm joints of the pose, then paints the torso, what is clipped to it, what
 * overlaps its edge, the arms and, when selling, a ticket. Points are given with y up and turned
 * into canvas points by S, whose picture spans x −32 to 32 and y 76 down to 12; sizes added after
 * that conversion count downwards. WorkerPictures registers the results as pictures, and
 * WorkerPortraits reuses the idle pose.
 */
using Brinewick.Art.Painting;
using SkiaSharp;

namespace Brinewick.Art.Pictures;

/// <summary>
/// A uniform's top in one pose: torso, collar and badges, and both arms in long sleeves (hands are the worker's own
/// pictures, laid on at the rig's hand points). Drawn in the character's units through <see cref="WorkerRig.Top"/>.
/// </summary>
internal static class WorkerTops
{
    /// <summary>
    /// Width of both limbs of an arm; the cuff is drawn 1 narrower so that it stays within the
    /// sleeve.
    /// </summary>
    private const float ArmWidth = 7;

    /// <summary>
    /// Serves two outfits: the seller's sleeves, shirt front and collar, and the promoter's tee.
    /// </summary>
    private static readonly SKColor Shirt = SKColor.Parse("#FAFAFA");
    private static readonly SKColor Waistcoat = SKColor.Parse("#2C4A7E");
    private static readonly SKColor BowTie = SKColor.Parse("#E0464F");
    private static readonly SKColor Overalls = SKColor.Parse("#2FA7A0");
    private static readonly SKColor WorkShirt = SKColor.Parse("#F6C945");
    private static readonly SKColor Jacket = SKColor.Parse("#FF7A6B");
    private static readonly SKColor Ticket = SKColor.Parse("#FFB14A");

    private static FigureSpace S => WorkerRig.Top;

    /// <summary>
    /// Paints from back to front. Hanging, the far arm goes down before the torso and is partly
    /// hidden by it; sweeping, it follows the torso and trim so that its hand can reach the broom.
    /// The near arm covers both, and the ticket comes last.
    /// </summary>
    public static void Draw(SKCanvas c, WorkerOutfit outfit, WorkerPose pose)
    {
        var (near, far) = WorkerRig.Arms(pose);
        var sleeve = Sleeve(outfit);
        var inFront = WorkerRig.FarArmInFront(pose);
        if (!inFront)
            Arm(c, far, Palette.Shade(sleeve, 0.88f));
        // One path serves as both the filled shape and the clip, so the details end exactly at the
        // torso's edge.
        using var torso = Torso();
        Painter.Shape(c, torso, Body(outfit), outline: 2.2f, lightTop: 0.2f, darkBottom: 0.88f);
        // A clip can only be narrowed until it is restored, so Save and Restore must enclose it;
        // otherwise the trim and arms would be cut off at the torso too.
        c.Save();
        c.ClipPath(torso, antialias: true);
        Details(c, outfit);
        c.Restore();
        // Runs after the clip is lifted because collars rise above the shoulders: the seller's
        // reaches y 61.5 while the torso ends at 59.5.
        Trim(c, outfit);
        if (inFront)
            Arm(c, far, Palette.Shade(sleeve, 0.94f));
        Arm(c, near, sleeve);
        // Tilts the ticket 3 degrees in the first frame and 10 in the second, in which the hand is
        // also higher and further forward.
        if (pose is WorkerPose.Sell0 or WorkerPose.Sell1)
            HeldTicket(c, near.Hand, pose == WorkerPose.Sell1 ? 10 : 3);
    }

    /// <summary>The sleeve colour of an outfit, which is also what the arm shows.</summary>
    private static SKColor Sleeve(WorkerOutfit outfit) => outfit switch
    {
        WorkerOutfit.Cleaner => WorkShirt,
        WorkerOutfit.Promoter => Jacket,
        _ => Shirt,
    };

    /// <summary>
    /// Differs from Sleeve only for the seller, whose waistcoat leaves the shirt's arms showing.
    /// The cleaner's torso is all work shirt here; Bib lays the overalls over it. An outfit added
    /// without its own cases would get seller colours from these two switches but promoter details
    /// and trim from the other two.
    /// </summary>
    private static SKColor Body(WorkerOutfit outfit) => outfit switch
    {
        WorkerOutfit.Cleaner => WorkShirt,
        WorkerOutfit.Promoter => Jacket,
        _ => Waistcoat,
    };

    /// <summary>The torso of the visitors' build: shoulders at y 59.5, hem at 27.</summary>
    private static SKPath Torso()
    {
        // Runs from the left shoulder over the top and down the right side to the hem. The rig's
        // shoulder joints at x ±10, y 56 lie close to this edge, so the arms overlap the torso and
        // leave no gap; move both together. The caller disposes the path.
        var path = new SKPath();
        path.MoveTo(S.At(-11, 53));
        path.QuadTo(S.At(-10, 59.5f), S.At(-4, 59.5f));
        path.LineTo(S.At(4, 59.5f));
        path.QuadTo(S.At(10, 59.5f), S.At(11, 53));
        path.LineTo(S.At(13, 30));
        path.QuadTo(S.At(13.3f, 27), S.At(10, 27));
        path.LineTo(S.At(-10, 27));
        path.QuadTo(S.At(-13.3f, 27), S.At(-13, 30));
        path.Close();
        return path;
    }

    /// <summary>An arm in two rounded limbs, shoulder to elbow and elbow to wrist, with a cuff at the wrist.</summary>
    private static void Arm(SKCanvas c, WorkerRig.Arm arm, SKColor sleeve)
    {
        VisitorTops.Limb(c, S.At(arm.Shoulder), S.At(arm.Elbow), ArmWidth, sleeve);
        VisitorTops.Limb(c, S.At(arm.Elbow), S.At(arm.Wrist), ArmWidth, sleeve);
        using var cuff = Painter.Stroke(Palette.Shade(sleeve, 0.8f), ArmWidth - 1);
        var wrist = S.At(arm.Wrist);
        var elbow = S.At(arm.Elbow);
        // The floor avoids dividing by zero when elbow and wrist coincide; the offset is then zero
        // and the cuff shrinks to a point.
        var length = MathF.Max(0.01f, SKPoint.Distance(wrist, elbow));
        // Steps 2.2 units from the wrist towards the elbow, so the cuff follows the forearm in
        // every pose. For the hanging near arm, elbow (12.5, 45) and wrist (15, 34) are about 11.3
        // apart, which starts the cuff near (14.5, 36.1).
        var back = new SKPoint(wrist.X + (elbow.X - wrist.X) / length * 2.2f, wrist.Y + (elbow.Y - wrist.Y) / length * 2.2f);
        c.DrawLine(back, wrist, cuff);
    }

    // What lies on the torso: clipped to it.
    private static void Details(SKCanvas c, WorkerOutfit outfit)
    {
        switch (outfit)
        {
            case WorkerOutfit.Seller:
                // The white shirt shows in the waistcoat's V, buttons down its front.
                using (var shirtFront = new SKPath())
                {
                    // Starts at y 61, above the shoulders, and leaves it to the clip to shape the
                    // upper edge.
                    shirtFront.MoveTo(S.At(-6, 61));
                    shirtFront.LineTo(S.At(6, 61));
                    shirtFront.LineTo(S.At(1, 44));
                    shirtFront.LineTo(S.At(-1, 44));
                    shirtFront.Close();
                    Painter.Shape(c, shirtFront, Shirt, outline: 1.3f, lightTop: 0f);
                }
                using (var button = Painter.Solid(Palette.Gold))
                {
                    // Gives three buttons, at y 40, 35 and 30, all below the V's lower end at 44.
                    for (var y = 40f; y > 29; y -= 5)
                        c.DrawCircle(S.At(0, y), 1.3f, button);
                }
                NameBadge(c, 7, 48, Palette.Gold);
                break;
            case WorkerOutfit.Cleaner:
                Bib(c);
                break;
            default:
                // A white tee in the open jacket, its zip edges and a gold star on the chest.
                using (var tee = Painter.Solid(Shirt))
                    c.DrawRect(S.Rect(-4, 62, 4, 26), tee);
                using (var zip = Painter.Stroke(Palette.Shade(Jacket, 0.7f), 1.3f))
                {
                    // The zip edges run along the tee's sides at x ±4 and cover the join with the
                    // jacket.
                    c.DrawLine(S.At(-4, 60), S.At(-4, 27), zip);
                    c.DrawLine(S.At(4, 60), S.At(4, 27), zip);
                }
                var badge = S.At(8, 48);
                using (var star = Shapes.Star(badge.X, badge.Y, 3.6f, 1.6f))
                    Painter.Shape(c, star, Palette.Gold, outline: 0.9f, lightTop: 0.4f);
                // Drawn after the tee and zips to cover their lower ends. The band is wider than
                // the torso and reaches below its hem, so the clip gives it its outline.
                using (var hem = Painter.Solid(Palette.Shade(Jacket, 0.82f)))
                    c.DrawRect(S.Rect(-14, 31, 14, 26), hem);
                break;
        }
    }

    // The overalls' bib and straps over the work shirt, with a pocket and two brass buttons.
    private static void Bib(SKCanvas c)
    {
        // The lower part reaches x ±14 and y 26, beyond the torso, so the clip makes the overalls
        // end flush with the body; only the upper edge and the slopes beside it keep the bib's own
        // line.
        using var bib = new SKPath();
        bib.MoveTo(S.At(-8, 47));
        bib.LineTo(S.At(8, 47));
        bib.LineTo(S.At(9, 38));
        bib.LineTo(S.At(14, 36));
        bib.LineTo(S.At(14, 26));
        bib.LineTo(S.At(-14, 26));
        bib.LineTo(S.At(-14, 36));
        bib.LineTo(S.At(-9, 38));
        bib.Close();
        Painter.Shape(c, bib, Overalls, outline: 1.6f, lightTop: 0.15f);
        // Each strap is drawn twice, 5 wide in a dark shade and then 3.4 wide in the overalls'
        // colour, which leaves a rim of 0.8 on either side.
        using var strap = Painter.Stroke(Palette.Shade(Overalls, 0.66f), 5f);
        using var strapFill = Painter.Stroke(Overalls, 3.4f);
        foreach (var side in new[] { -1f, 1f })
        {
            c.DrawLine(S.At(side * 6.5f, 47), S.At(side * 7.5f, 61), strap);
            c.DrawLine(S.At(side * 6.5f, 47), S.At(side * 7.5f, 61), strapFill);
        }
        // A second loop after the straps, so the buttons lie on top of their lower ends.
        foreach (var side in new[] { -1f, 1f })
        {
            var at = S.At(side * 6, 45.5f);
            using var brass = Shapes.Circle(at.X, at.Y, 1.6f);
            Painter.Shape(c, brass, Palette.Gold, outline: 0.8f, lightTop: 0.5f);
        }
        using var pocket = Shapes.RoundRect(S.Rect(-4.5f, 43, 4.5f, 36), 1.5f);
        using var seam = Painter.Stroke(Palette.Shade(Overalls, 0.68f), 1.1f);
        c.DrawPath(pocket, seam);
        using var pen = Painter.Stroke(Palette.Coral, 1.6f);
        c.DrawLine(S.At(2, 43), S.At(2.5f, 46), pen);
    }

    /// <summary>
    /// Centres a badge 7 wide and 3.6 high on the point. With y up, the top edge is y + 1.8, which
    /// is why it comes before the bottom one in the rectangle.
    /// </summary>
    private static void NameBadge(SKCanvas c, float x, float y, SKColor colour)
    {
        using var badge = Shapes.RoundRect(S.Rect(x - 3.5f, y + 1.8f, x + 3.5f, y - 1.8f), 1);
        Painter.Shape(c, badge, colour, outline: 0.9f, lightTop: 0.45f);
    }

    // What sits over the torso's outline: collars and the bow tie.
    private static void Trim(SKCanvas c, WorkerOutfit outfit)
    {
        switch (outfit)
        {
            case WorkerOutfit.Seller:
                foreach (var side in new[] { -1f, 1f })
                {
                    using var collar = new SKPath();
                    collar.MoveTo(S.At(0, 58));
                    collar.LineTo(S.At(side * 6.5f, 61.5f));
                    collar.LineTo(S.At(side * 5, 55));
                    collar.Close();
                    Painter.Shape(c, collar, Shirt, outline: 1.2f);
                }
                // Two triangles in one path meet at (0, 57), so both halves get the same fill and
                // outline in one call. The knot is drawn afterwards to hide the point where they
                // touch.
                using (var bow = new SKPath())
                {
                    bow.MoveTo(S.At(0, 57));
                    bow.LineTo(S.At(-4.5f, 59.5f));
                    bow.LineTo(S.At(-4.5f, 54.5f));
                    bow.Close();
                    bow.MoveTo(S.At(0, 57));
                    bow.LineTo(S.At(4.5f, 59.5f));
                    bow.LineTo(S.At(4.5f, 54.5f));
                    bow.Close();
                    Painter.Shape(c, bow, BowTie, outline: 1f, lightTop: 0.3f);
                }
                var middle = S.At(0, 57);
                using (var knot = Shapes.Circle(middle.X, middle.Y, 1.5f))
                    Painter.Shape(c, knot, Palette.Shade(BowTie, 0.85f), outline: 0.8f);
                break;
            case WorkerOutfit.Cleaner:
                using (var collar = Shapes.RoundRect(S.Rect(-5.5f, 61, 5.5f, 57.5f), 1.8f))
                    Painter.Shape(c, collar, Palette.Shade(WorkShirt, 0.9f), outline: 1.2f);
                break;
            default:
                foreach (var side in new[] { -1f, 1f })
                {
                    using var collar = new SKPath();
                    // The lapel's inner edge starts near the zip line at x ±4 and its point ends
                    // at y 52, lying over both jacket and tee.
                    collar.MoveTo(S.At(side * 3.5f, 61));
                    collar.LineTo(S.At(side * 9, 61));
                    collar.LineTo(S.At(side * 4.5f, 52));
                    collar.Close();
                    Painter.Shape(c, collar, Palette.Lighten(Jacket, 0.15f), outline: 1.2f);
                }
                break;
        }
    }

    // A ticket held up in the near hand, its lower end in the grip.
    private static void HeldTicket(SKCanvas c, SKPoint hand, float tilt)
    {
        // The ticket's centre is 3.5 above the hand, and the ticket is 12 high, so its lower end
        // falls 2.5 below the hand point, in the grip.
        var at = S.At(hand.X + 0.5f, hand.Y + 3.5f);
        c.Save();
        // Turns about the middle of the lower end, so the grip stays put while the top leans
        // forward. In the second frame the centre is (24, 67) and the tilted corner reaches about
        // x 30.5, inside the picture's edge at 32; a larger tilt or reach could be cut off.
        c.RotateDegrees(tilt, at.X, at.Y + 6);
        var body = new SKRect(at.X - 4.5f, at.Y - 6, at.X + 4.5f, at.Y + 6);
        using var ticket = Shapes.RoundRect(body, 1.5f);
        Painter.Shape(c, ticket, Ticket, outline: 1.1f, lightTop: 0.35f);
        using var perforation = Painter.Stroke(Palette.Fade(SKColors.White, 0.85f), 1f);
        perforation.PathEffect = SKPathEffect.CreateDash([1.5f, 1.5f], 0);
        c.DrawLine(body.Left + 1, body.MidY + 2, body.Right - 1, body.MidY + 2, perforation);
        using var star = Shapes.Star(body.MidX, body.MidY - 1.5f, 2.4f, 1.1f);
        using (var paint = Painter.Solid(Palette.Fade(SKColors.White, 0.9f)))
            c.DrawPath(star, paint);
        // Ends the rotation, so the caller's canvas is left as it was.
        c.Restore();
    }
}
