/*
 * Paints one worker's head straight onto the canvas it is given, from the skin, hair colour,
 * features and marks of their look. Draw is the way in and sets the layering: it paints the base
 * head, then calls one small painter per feature, later ones covering earlier ones. The painters
 * share no state; they line up because each takes its position from the same imported anchors for
 * eyes, mouth, ear and head oval. Moving an anchor therefore moves everything fixed to it, while
 * the plain numbers here are offsets in picture pixels, with y growing downwards.
 */
using Brinewick.Art.Painting;
using SkiaSharp;
using static Brinewick.Art.Pictures.FacePainter;
using static Brinewick.Art.Pictures.VisitorRig;

namespace Brinewick.Art.Pictures;

/// <summary>
/// A worker's head with their own face, built on the visitors' head (same oval, ear, eyes and mouth line, looking a
/// little to the right), so hair and hats fit it the same way. Brows and facial hair take the hair's colour.
/// </summary>
internal static class WorkerHeads
{
    /// <summary>
    /// The order of calls is the stacking order. Marks are flags tested one by one, so they combine
    /// freely, and a look with none still gets a full face.
    /// </summary>
    public static void Draw(SKCanvas c, WorkerLook look)
    {
        Ear(c, look.Skin);
        if (look.Has(WorkerMarks.Earrings))
            Earring(c, look.Accent);
        // Comes after the ear and earring so that the head overlaps their inner edge.
        Head(c, look.Skin);
        Cheeks(c, look.Has(WorkerMarks.Blush) ? 0.62f : 0.36f);
        if (look.Has(WorkerMarks.Freckles))
            Freckles(c, look.Skin);
        // Stubble and beard are separate flags; with both set, the beard is painted over the
        // shadow.
        if (look.Has(WorkerMarks.Stubble))
            Stubble(c, look.HairColour);
        if (look.Has(WorkerMarks.Beard))
            Beard(c, look.HairColour);
        // Eyes, brows and mouth follow the beard so that its fill cannot cover them.
        Eyes(c, look.Eyes);
        // Only the red channel decides the depth of the brows: at 181 the factor is 0.62, at 180
        // it is still 0.8.
        Brows(c, look.Brows, BrowColour(look));
        Mouth(c, look.Mouth);
        // Follows the mouth because its tips come down to the mouth line and should lie over the
        // corners.
        if (look.Has(WorkerMarks.Moustache))
            Moustache(c, look.HairColour);
        // Last, so that the tinted lenses and the frame lie over the finished eyes.
        if (look.Has(WorkerMarks.Glasses))
            Glasses(c, look.Accent);
    }

    // Dark brows read on every skin; pale hair gets brows a few shades deeper than itself.
    private static SKColor BrowColour(WorkerLook look) => Palette.Shade(look.HairColour, look.HairColour.Red > 180 ? 0.62f : 0.8f);

    // A stud in the lobe, hanging below the ear and half behind the head.
    private static void Earring(SKCanvas c, SKColor colour)
    {
        using var stud = Shapes.Circle(EarX + 0.5f, EarY + 7, 2.2f);
        Painter.Shape(c, stud, colour, outline: 1f, lightTop: 0.5f);
    }

    private static void Freckles(SKCanvas c, SKColor skin)
    {
        using var dot = Painter.Solid(Palette.Fade(Palette.Shade(skin, 0.62f), 0.75f));
        (float X, float Y)[] spots = [(-5.5f, 5), (-3, 7), (-6, 8), (3.5f, 5.5f), (6, 7.5f), (4, 8.5f)];
        // The sign of dx picks the eye and its size, scaled by 0.7, the distance from it: -5.5
        // lands 3.85 left of the left eye, 3.5 lands 2.45 right of the right one. That puts three
        // freckles under each eye.
        foreach (var (dx, dy) in spots)
            c.DrawCircle((dx < 0 ? EyeLeft : EyeRight) + dx * 0.7f, EyeY + dy, 0.75f, dot);
    }

    private static void Eyes(SKCanvas c, WorkerEyes eyes)
    {
        foreach (var x in new[] { EyeLeft, EyeRight })
        {
            switch (eyes)
            {
                case WorkerEyes.Smiling:
                    using (var line = Painter.Stroke(Ink, 1.9f))
                    using (var arc = new SKPath())
                    {
                        // The curve reaches only halfway to its control point: from ends at EyeY +
                        // 1 and a control at EyeY - 3, the top of the arc is at EyeY - 1.
                        arc.MoveTo(x - 2.8f, EyeY + 1);
                        arc.QuadTo(x, EyeY - 3, x + 2.8f, EyeY + 1);
                        c.DrawPath(arc, line);
                    }
                    break;
                case WorkerEyes.Almond:
                    Pupil(c, x, EyeY + 0.4f, 2.6f, 2.1f);
                    break;
                case WorkerEyes.Lashes:
                    Pupil(c, x, EyeY, 2.4f, 3.1f);
                    Lash(c, x);
                    break;
                // Round eyes, and any value without a case of its own, end here.
                default:
                    Pupil(c, x, EyeY, 2.3f, 3f);
                    break;
            }
        }
    }

    // A flick of lashes off the outer (right) corner of the eye.
    private static void Lash(SKCanvas c, float x)
    {
        using var lash = Painter.Stroke(Ink, 1.3f);
        c.DrawLine(x + 1.8f, EyeY - 2.4f, x + 3.8f, EyeY - 3.8f, lash);
        c.DrawLine(x + 2.4f, EyeY - 1.2f, x + 4.4f, EyeY - 2, lash);
    }

    private static void Brows(SKCanvas c, WorkerBrows brows, SKColor colour)
    {
        foreach (var x in new[] { EyeLeft, EyeRight })
        {
            var y = EyeY - 6;
            switch (brows)
            {
                case WorkerBrows.Thick:
                    using (var thick = Painter.Stroke(colour, 2.6f))
                        c.DrawLine(x - 3, y + 0.3f, x + 3, y - 0.5f, thick);
                    break;
                case WorkerBrows.Arched:
                    // Angles run clockwise from the right, so 200 to 340 degrees passes over the
                    // top of the oval; false leaves out the lines to its centre.
                    using (var arch = Painter.Stroke(colour, 1.5f))
                        c.DrawArc(new SKRect(x - 3.4f, y - 1.6f, x + 3.4f, y + 3), 200, 140, false, arch);
                    break;
                default:
                    using (var soft = Painter.Stroke(colour, 1.7f))
                        c.DrawLine(x - 2.6f, y + 0.2f, x + 2.6f, y - 0.4f, soft);
                    break;
            }
        }
    }

    private static void Mouth(SKCanvas c, WorkerMouth mouth)
    {
        // Shared by the closed mouths; the grin leaves it unused, as OpenMouth is not handed a
        // pen.
        using var line = Painter.Stroke(Ink, 1.7f);
        switch (mouth)
        {
            case WorkerMouth.Grin:
                OpenMouth(c, 4.2f, 5.2f, teeth: true);
                break;
            case WorkerMouth.Small:
                using (var small = new SKPath())
                {
                    small.MoveTo(MouthX - 2, MouthY + 0.2f);
                    small.QuadTo(MouthX, MouthY + 1.8f, MouthX + 2, MouthY + 0.2f);
                    c.DrawPath(small, line);
                }
                break;
            case WorkerMouth.Smirk:
                using (var smirk = new SKPath())
                {
                    // The left end sits 0.8 below the mouth line and the right end 1.2 above it,
                    // which makes the smile lopsided.
                    smirk.MoveTo(MouthX - 3, MouthY + 0.8f);
                    smirk.QuadTo(MouthX + 0.5f, MouthY + 2.2f, MouthX + 3.4f, MouthY - 1.2f);
                    c.DrawPath(smirk, line);
                }
                break;
            default:
                using (var smile = new SKPath())
                {
                    smile.MoveTo(MouthX - 3.2f, MouthY);
                    smile.QuadTo(MouthX, MouthY + 3, MouthX + 3.2f, MouthY);
                    c.DrawPath(smile, line);
                }
                break;
        }
    }

    private static void Moustache(SKCanvas c, SKColor colour)
    {
        using var moustache = new SKPath();
        // Runs from the top centre round the left tip, back under the centre and round the right
        // tip. The halves mirror each other, so a change to one offset needs its opposite number
        // changed too.
        moustache.MoveTo(MouthX, MouthY - 3.2f);
        moustache.CubicTo(MouthX - 3, MouthY - 4.4f, MouthX - 6.5f, MouthY - 2.5f, MouthX - 6, MouthY);
        moustache.CubicTo(MouthX - 4, MouthY - 1.4f, MouthX - 2, MouthY - 1.2f, MouthX, MouthY - 1.6f);
        moustache.CubicTo(MouthX + 2, MouthY - 1.2f, MouthX + 4, MouthY - 1.4f, MouthX + 6, MouthY);
        moustache.CubicTo(MouthX + 6.5f, MouthY - 2.5f, MouthX + 3, MouthY - 4.4f, MouthX, MouthY - 3.2f);
        moustache.Close();
        Painter.Shape(c, moustache, colour, outline: 1.1f, lightTop: 0.2f);
    }

    // A short beard along the jaw, the mouth left bare.
    private static void Beard(SKCanvas c, SKColor colour)
    {
        using var head = Oval();
        using var band = new SKPath();
        // Keeps the part of the head oval from 4 below the eye line down; the extra 2 at the right
        // and bottom make sure the oval, not the rectangle, forms the edge there.
        band.AddRect(new SKRect(EarX + 2, EyeY + 4, HeadX + HeadRx + 2, HeadY + HeadRy + 2));
        // Op gives null when it fails; the copy lets drawing go on with the uncut shape, and being
        // a separate path it can be disposed on its own.
        using var jaw = head.Op(band, SKPathOp.Intersect) ?? new SKPath(head);
        using var inner = new SKPath();
        // Taking out this oval, whose lowest point is just under the mouth line, leaves a crescent
        // that thickens towards the chin.
        inner.AddOval(new SKRect(EarX + 6, HeadY - HeadRy - 2, HeadX + HeadRx - 3, MouthY + 0.5f));
        using var mouthGap = new SKPath();
        mouthGap.AddOval(new SKRect(MouthX - 4.6f, MouthY - 2.4f, MouthX + 4.6f, MouthY + 4.2f));
        using var trimmed = jaw.Op(inner, SKPathOp.Difference) ?? new SKPath(jaw);
        using var beard = trimmed.Op(mouthGap, SKPathOp.Difference) ?? new SKPath(trimmed);
        Painter.Shape(c, beard, colour, outline: 1.4f, lightTop: 0.15f);
    }

    private static void Stubble(SKCanvas c, SKColor colour)
    {
        using var head = Oval();
        c.Save();
        // The shadow is centred 3 above the chin with a radius of 8.5, so it would hang 5.5 below
        // the face without this clip. The clip must be restored, or it would also cut off the
        // features drawn afterwards.
        c.ClipPath(head, antialias: true);
        using var shadow = Painter.Solid(Palette.Fade(colour, 0.22f));
        c.DrawOval(MouthX - 2, HeadY + HeadRy - 3, 16, 8.5f, shadow);
        c.Restore();
    }

    private static void Glasses(SKCanvas c, SKColor colour)
    {
        using (var lens = Painter.Solid(Palette.Fade(Lens, 0.3f)))
        {
            c.DrawRoundRect(new SKRect(EyeLeft - 4.8f, EyeY - 4, EyeLeft + 4.8f, EyeY + 4), 2.6f, 2.6f, lens);
            c.DrawRoundRect(new SKRect(EyeRight - 4.8f, EyeY - 4, EyeRight + 4.8f, EyeY + 4), 2.6f, 2.6f, lens);
        }
        using var frame = Painter.Stroke(colour, 1.6f);
        // The frames repeat the lens rectangles, so both pairs must change together; the bridge
        // and the arm also start from their half width of 4.8.
        c.DrawRoundRect(new SKRect(EyeLeft - 4.8f, EyeY - 4, EyeLeft + 4.8f, EyeY + 4), 2.6f, 2.6f, frame);
        c.DrawRoundRect(new SKRect(EyeRight - 4.8f, EyeY - 4, EyeRight + 4.8f, EyeY + 4), 2.6f, 2.6f, frame);
        c.DrawLine(EyeLeft + 4.8f, EyeY - 1, EyeRight - 4.8f, EyeY - 1, frame);
        // Only the left lens gets an arm, running back to the one visible ear.
        c.DrawLine(EyeLeft - 4.8f, EyeY - 1.5f, EarX + 4, EyeY - 3, frame);
        using var glint = Painter.Stroke(Palette.Fade(SKColors.White, 0.8f), 1.1f);
        c.DrawLine(EyeLeft - 2.5f, EyeY - 1.5f, EyeLeft - 0.8f, EyeY - 3, glint);
        c.DrawLine(EyeRight - 2.5f, EyeY - 1.5f, EyeRight - 0.8f, EyeY - 3, glint);
    }
}
