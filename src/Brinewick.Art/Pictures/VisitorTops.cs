/*
 * Paints a look's torso and arms in one 40 by 36 picture and its hand in another. Draw layers from
 * back to front: hood, far arm, torso, the details clipped to the torso, the trim that may cross
 * its edge, and the near arm. A style can have a part in both Details and Trim, as the dress does
 * with its sash and knot. Limb is shared with VisitorLegs. The wrists are matched to the hand
 * positions listed in VisitorRig, so the two must move together.
 */
using Brinewick.Art.Painting;
using SkiaSharp;

namespace Brinewick.Art.Pictures;

/// <summary>
/// A look's top (torso with both arms hanging at its sides, the far one behind) and its hand. The body point is the
/// centre of the top picture; the hands end the arms at the rig's hand points.
/// </summary>
internal static class VisitorTops
{
    // Arms from the shoulder to the wrist, in the top picture's pixels: far (left) and near (right).
    private static readonly (SKPoint Shoulder, SKPoint Wrist) FarArm = (new(10, 6), new(5, 25));
    /// <summary>
    /// The near hand's centre falls at (36, 32) in these pixels, about 4 past this wrist, so the
    /// hand covers the sleeve's end.
    /// </summary>
    private static readonly (SKPoint Shoulder, SKPoint Wrist) NearArm = (new(30, 6), new(35, 28));
    private const float ArmWidth = 7;

    public static void Draw(SKCanvas c, VisitorLook look)
    {
        // These tops show bare arms below a short sleeve; the others get one full-length sleeve.
        var shortSleeves = look.Top is TopStyle.TShirt or TopStyle.Blouse or TopStyle.Dress;
        if (look.Top == TopStyle.Hoodie)
            Hood(c, look.TopColour);
        Arm(c, FarArm, look, shortSleeves, far: true);
        using var torso = Torso();
        Painter.Shape(c, torso, look.TopColour, outline: 2.2f, lightTop: 0.2f, darkBottom: 0.88f);
        // The clip must end before Trim and the near arm, which both reach beyond the torso.
        c.Save();
        c.ClipPath(torso, antialias: true);
        Details(c, look);
        c.Restore();
        Trim(c, look);
        Arm(c, NearArm, look, shortSleeves, far: false);
    }

    /// <summary>A round hand with a thumb turned forward.</summary>
    public static void Hand(SKCanvas c, VisitorLook look)
    {
        using var hand = new SKPath();
        hand.AddCircle(6, 6.5f, 4.6f);
        hand.AddCircle(9.2f, 5, 2);
        // Merging palm and thumb into one shape keeps an outline from running between them.
        // Simplify returns null when it fails, and the copy then gives this using a path of its
        // own to dispose.
        using var mitten = hand.Simplify() ?? new SKPath(hand);
        Painter.Shape(c, mitten, look.Skin, outline: 1.8f, lightTop: 0.25f);
    }

    /// <summary>
    /// Symmetric about x 20, from the shoulders at y 2.5 to the hem at 35. The caller owns the
    /// returned path and must dispose it.
    /// </summary>
    private static SKPath Torso()
    {
        var path = new SKPath();
        path.MoveTo(9, 9);
        path.QuadTo(10, 2.5f, 16, 2.5f);
        path.LineTo(24, 2.5f);
        path.QuadTo(30, 2.5f, 31, 9);
        path.LineTo(33, 32);
        path.QuadTo(33.3f, 35, 30, 35);
        path.LineTo(10, 35);
        path.QuadTo(6.7f, 35, 7, 32);
        path.Close();
        return path;
    }

    private static void Arm(SKCanvas c, (SKPoint Shoulder, SKPoint Wrist) arm, VisitorLook look, bool shortSleeves, bool far)
    {
        var sleeve = far ? Palette.Shade(look.TopColour, 0.88f) : look.TopColour;
        var skin = far ? Palette.Shade(look.Skin, 0.92f) : look.Skin;
        // For short sleeves the whole arm is painted in skin first, and the sleeve is then laid
        // over its upper part.
        Limb(c, arm.Shoulder, arm.Wrist, ArmWidth, shortSleeves ? skin : sleeve);
        if (!shortSleeves)
            return;
        // The sleeve ends 42 percent of the way to the wrist: for the near arm at (32.1, 15.2).
        var elbow = new SKPoint(arm.Shoulder.X + (arm.Wrist.X - arm.Shoulder.X) * 0.42f, arm.Shoulder.Y + (arm.Wrist.Y - arm.Shoulder.Y) * 0.42f);
        // Both widths exceed the arm's 7, so the sleeve hides the skin: 8.5 for a T-shirt, 10.5
        // for the puffed blouse and dress.
        var puff = look.Top == TopStyle.TShirt ? ArmWidth + 1.5f : ArmWidth + 3.5f;
        Limb(c, arm.Shoulder, elbow, puff, sleeve);
    }

    /// <summary>A rounded limb with the house outline: the outline colour stroked wide, the fill narrower on top.</summary>
    public static void Limb(SKCanvas c, SKPoint from, SKPoint to, float width, SKColor colour)
    {
        // The extra 2.4 leaves a rim of 1.2 on either side once the fill is laid on top; a limb of
        // width 7 gets a 9.4 edge.
        using (var edge = Painter.Stroke(Palette.Shade(colour, 0.66f), width + 2.4f))
            c.DrawLine(from, to, edge);
        using (var fill = Painter.Stroke(colour, width))
            c.DrawLine(from, to, fill);
        using var shine = Painter.Stroke(Palette.Fade(SKColors.White, 0.22f), width * 0.3f);
        // The highlight lies left of the middle and stops short of the far end, so it stays within
        // the fill.
        c.DrawLine(new SKPoint(from.X - width * 0.2f, from.Y + 1), new SKPoint(to.X - width * 0.2f, to.Y - 2), shine);
    }

    private static void Hood(SKCanvas c, SKColor colour)
    {
        // Drawn before the torso, whose top is at y 2.5, so mostly the rim around the neck remains
        // in view.
        using var hood = Shapes.RoundRect(new SKRect(11, 0, 29, 9), 4.5f);
        Painter.Shape(c, hood, Palette.Shade(colour, 0.82f), outline: 2f);
    }

    // What lies on the torso: clipped to it.
    private static void Details(SKCanvas c, VisitorLook look)
    {
        var accent = look.TopAccent;
        // Collared and Blouse have no case because their decoration is all in Trim.
        switch (look.Top)
        {
            case TopStyle.TShirt:
                FishPrint(c, 20, 17, accent);
                break;
            case TopStyle.Striped:
                using (var stripe = Painter.Solid(accent))
                {
                    // The bars start at y 7, 14, 21, 28 and 35 and span the picture; the clip cuts
                    // them to the torso. The last starts right at the hem, so four show.
                    for (var y = 7f; y < 36; y += 7)
                        c.DrawRect(new SKRect(0, y, 40, y + 3), stripe);
                }
                break;
            case TopStyle.Hoodie:
                using (var pocket = Shapes.RoundRect(new SKRect(12.5f, 21, 27.5f, 30), 3))
                using (var seam = Painter.Stroke(Palette.Shade(look.TopColour, 0.7f), 1.3f))
                    c.DrawPath(pocket, seam);
                using (var cord = Painter.Stroke(accent, 1.4f))
                {
                    c.DrawLine(17, 4, 16.5f, 12, cord);
                    c.DrawLine(23, 4, 23.5f, 12, cord);
                }
                break;
            case TopStyle.Sweater:
                // The ribbed hem goes down first, as the knit lines are drawn on it every 3 units
                // from x 9 to 30.
                using (var rib = Painter.Solid(Palette.Shade(look.TopColour, 0.85f)))
                    c.DrawRect(new SKRect(0, 30, 40, 36), rib);
                using (var knit = Painter.Stroke(Palette.Fade(Palette.Shade(look.TopColour, 0.7f), 0.6f), 1))
                {
                    for (var x = 9f; x < 33; x += 3)
                        c.DrawLine(x, 31, x, 35, knit);
                }
                using (var diamond = new SKPath())
                {
                    diamond.MoveTo(20, 11);
                    diamond.LineTo(25, 17);
                    diamond.LineTo(20, 23);
                    diamond.LineTo(15, 17);
                    diamond.Close();
                    Painter.Shape(c, diamond, accent, outline: 1.2f);
                }
                break;
            case TopStyle.Jacket:
                using (var shirt = new SKPath())
                {
                    // The panel runs from y 0 to 36, past the torso at both ends, so the clip
                    // removes its top and bottom edges and leaves an open jacket front in the
                    // accent colour.
                    shirt.MoveTo(15, 0);
                    shirt.LineTo(25, 0);
                    shirt.LineTo(23, 36);
                    shirt.LineTo(17, 36);
                    shirt.Close();
                    Painter.Shape(c, shirt, accent, outline: 1.4f);
                }
                using (var lapel = Painter.Stroke(Palette.Shade(look.TopColour, 0.68f), 1.4f))
                {
                    c.DrawLine(15, 2, 19.5f, 14, lapel);
                    c.DrawLine(25, 2, 20.5f, 14, lapel);
                }
                break;
            case TopStyle.Dress:
                using (var sash = Painter.Solid(accent))
                    c.DrawRect(new SKRect(0, 26, 40, 30), sash);
                break;
        }
    }

    // What sits over the torso's outline: collars and bows.
    private static void Trim(SKCanvas c, VisitorLook look)
    {
        switch (look.Top)
        {
            case TopStyle.Collared:
                // The tie precedes the collar so that the two collar points, which meet at (20,
                // 6), cover its top end at y 5.
                using (var tie = new SKPath())
                {
                    tie.MoveTo(18.6f, 5);
                    tie.LineTo(21.4f, 5);
                    tie.LineTo(22.6f, 19);
                    tie.LineTo(20, 22);
                    tie.LineTo(17.4f, 19);
                    tie.Close();
                    Painter.Shape(c, tie, look.TopAccent, outline: 1.2f);
                }
                foreach (var side in new[] { -1f, 1f })
                {
                    using var collar = new SKPath();
                    collar.MoveTo(20, 6);
                    collar.LineTo(20 + side * 7, 2);
                    collar.LineTo(20 + side * 5.5f, 8.5f);
                    collar.Close();
                    Painter.Shape(c, collar, SKColors.White, outline: 1.3f);
                }
                break;
            case TopStyle.Blouse:
                foreach (var side in new[] { -1f, 1f })
                {
                    // The circles are centred at x 16 and 24 and rise to y 0, above the torso's
                    // top at 2.5, so clipping would cut them.
                    using var frill = Shapes.Circle(20 + side * 4, 4.5f, 4.5f);
                    Painter.Shape(c, frill, look.TopAccent, outline: 1.3f, lightTop: 0.4f);
                }
                break;
            case TopStyle.Dress:
                // The knot is 5.2 tall against the sash's 4, so it stands out above and below the
                // band that Details painted.
                using (var knot = Shapes.Circle(27, 28, 2.6f))
                    Painter.Shape(c, knot, look.TopAccent, outline: 1.1f);
                break;
        }
    }

    /// <summary>
    /// The position is the fish's anchor, not its middle: at (20, 17) the body spans x 14.5..23.5
    /// and the tail reaches back to 11.
    /// </summary>
    private static void FishPrint(SKCanvas c, float x, float y, SKColor colour)
    {
        using var fish = new SKPath();
        fish.AddOval(new SKRect(x - 5.5f, y - 3.5f, x + 3.5f, y + 3.5f));
        // The tail's tip lies one unit inside the body, so Simplify can fuse the two and no
        // outline crosses the join.
        fish.MoveTo(x - 4.5f, y);
        fish.LineTo(x - 9, y - 4);
        fish.LineTo(x - 9, y + 4);
        fish.Close();
        using var shape = fish.Simplify() ?? new SKPath(fish);
        Painter.Shape(c, shape, colour, outline: 1.1f, lightTop: 0.3f);
        using var eye = Painter.Solid(Palette.Shade(colour, 0.4f));
        c.DrawCircle(x + 1, y - 0.8f, 0.9f, eye);
    }
}
