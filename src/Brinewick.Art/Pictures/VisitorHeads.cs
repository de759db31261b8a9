/*
 * Paints one visitor head onto a canvas from a single entry number. Draw splits the number into a
 * skin and a Face, lays down the ear, head and cheeks through FacePainter, then passes the same
 * Face to Eyes, Mouth and Extras, which choose their shapes by it. The class holds no state that
 * changes, so heads can be drawn in any order. Within one head the order matters, because later
 * shapes cover earlier ones. Positions are head picture pixels based on VisitorRig, with y running
 * down.
 */
using Brinewick.Art.Painting;
using SkiaSharp;
using static Brinewick.Art.Pictures.FacePainter;
using static Brinewick.Art.Pictures.VisitorRig;

namespace Brinewick.Art.Pictures;

/// <summary>
/// The 40 reaction heads: a skin tone by the tens digit of the entry and a face by its units digit. The face
/// looks a little to the right, its ear on the far side, so the hair pictures fit every one of them.
/// </summary>
internal static class VisitorHeads
{
    /// <summary>Skin tones by the tens digit of a head entry; 1..3 dress the look groups, 0 is spare.</summary>
    public static readonly SKColor[] Skins =
    [
        SKColor.Parse("#8D5A3B"), SKColor.Parse("#FFD9B8"), SKColor.Parse("#F1BE91"), SKColor.Parse("#B9805A"),
    ];

    /// <summary>
    /// The order is a contract: Draw casts the units digit straight to this enum, so moving or
    /// inserting a member changes the face behind existing picture names.
    /// </summary>
    private enum Face { Calm, Pleased, Amazed, Frowning, Sad, Delighted, HeartEyed, Sleepy, Laughing, Startled }

    private static readonly SKColor Tear = SKColor.Parse("#7FD0F2");

    public static void Draw(SKCanvas c, int entry)
    {
        // Integer division and remainder split the entry: 27 gives Skins[2] and face 7, Sleepy. An
        // entry of 40 or more runs past the end of Skins and throws.
        var skin = Skins[entry / 10];
        var face = (Face)(entry % 10);
        Ear(c, skin);
        Head(c, skin);
        Cheeks(c, face is Face.Delighted or Face.HeartEyed or Face.Laughing ? 0.6f : 0.38f);
        Eyes(c, face);
        Mouth(c, face);
        Extras(c, face);
    }

    private static void Eyes(SKCanvas c, Face face)
    {
        using var line = Painter.Stroke(Ink, 1.8f);
        foreach (var x in new[] { EyeLeft, EyeRight })
        {
            switch (face)
            {
                case Face.Pleased or Face.Delighted:
                    using (var arc = new SKPath())
                    {
                        // A quadratic curve passes halfway to its control point, so with ends at
                        // 28 and the control at 23.8 the closed, smiling eye peaks at 25.9.
                        arc.MoveTo(x - 2.8f, EyeY + 1);
                        arc.QuadTo(x, EyeY - 3.2f, x + 2.8f, EyeY + 1);
                        c.DrawPath(arc, line);
                    }
                    break;
                case Face.Amazed:
                    Pupil(c, x, EyeY, 3f, 3.8f);
                    Arch(c, x);
                    break;
                case Face.Frowning:
                    Pupil(c, x, EyeY + 0.5f, 2.1f, 2.6f);
                    // The sign flips between the eyes so that the inner ends drop into a frown.
                    // The left brow, at x 27, runs from y 19.9 down to 23.1; Sad uses the opposite
                    // signs and raises the inner ends. The test relies on MouthX lying between the
                    // two eyes.
                    Brow(c, x, x < MouthX ? 1.6f : -1.6f);
                    break;
                case Face.Sad:
                    Pupil(c, x, EyeY + 0.5f, 2.3f, 2.9f);
                    Brow(c, x, x < MouthX ? -1.6f : 1.6f);
                    break;
                case Face.HeartEyed:
                    using (var heart = Shapes.Heart(new SKRect(x - 3.6f, EyeY - 3.4f, x + 3.6f, EyeY + 3.4f)))
                        Painter.Shape(c, heart, Palette.Heart, outline: 1.2f, lightTop: 0.3f);
                    break;
                case Face.Sleepy:
                    using (var lid = new SKPath())
                    {
                        lid.MoveTo(x - 2.8f, EyeY);
                        lid.QuadTo(x, EyeY + 2.2f, x + 2.8f, EyeY);
                        c.DrawPath(lid, line);
                    }
                    break;
                case Face.Laughing:
                    using (var squint = new SKPath())
                    {
                        // Mirrors the squint so both tips point at the nose: ">" for the left eye
                        // and "<" for the right.
                        var inward = x < MouthX ? 1 : -1;
                        squint.MoveTo(x - 2.4f * inward, EyeY - 2.4f);
                        squint.LineTo(x + 2.4f * inward, EyeY);
                        squint.LineTo(x - 2.4f * inward, EyeY + 2.4f);
                        c.DrawPath(squint, line);
                    }
                    break;
                case Face.Startled:
                    // White goes down first, then the rim on the same oval, then the dot, which is
                    // shifted 0.6 to the right to follow the head's gaze.
                    using (var white = Painter.Solid(SKColors.White))
                        c.DrawOval(x, EyeY, 3.4f, 3.8f, white);
                    using (var rim = Painter.Stroke(Ink, 1.3f))
                        c.DrawOval(x, EyeY, 3.4f, 3.8f, rim);
                    using (var dot = Painter.Solid(Ink))
                        c.DrawCircle(x + 0.6f, EyeY, 1.3f, dot);
                    break;
                default:
                    // Of the present faces only Calm lands here; a face added to the enum without
                    // its own case would get these plain eyes too.
                    Pupil(c, x, EyeY, 2.3f, 3f);
                    break;
            }
        }
    }

    // A short brow over an eye, its right end lowered by tilt.
    private static void Brow(SKCanvas c, float x, float tilt)
    {
        var y = EyeY - 5.5f;
        using var brow = Painter.Stroke(Ink, 1.6f);
        c.DrawLine(x - 2.8f, y - tilt, x + 2.8f, y + tilt, brow);
    }

    // A brow raised high in a curve.
    private static void Arch(SKCanvas c, float x)
    {
        using var brow = Painter.Stroke(Ink, 1.5f);
        // Skia measures arc angles clockwise from the right, so 200 plus a sweep of 140 runs from
        // the left over the top to 340, leaving the lower part of the oval open.
        c.DrawArc(new SKRect(x - 3.2f, EyeY - 9.5f, x + 3.2f, EyeY - 4.5f), 200, 140, false, brow);
    }

    /// <summary>
    /// Groups the faces differently from Eyes: HeartEyed shares the mouth of Pleased, Laughing that
    /// of Delighted, and Sad and Startled fall through to the wobble.
    /// </summary>
    private static void Mouth(SKCanvas c, Face face)
    {
        using var line = Painter.Stroke(Ink, 1.7f);
        switch (face)
        {
            case Face.Calm or Face.Sleepy:
                using (var smile = new SKPath())
                {
                    smile.MoveTo(MouthX - 3, MouthY);
                    // The middle of the smile sinks by half the control offset: 1.3 pixels for
                    // Calm, 0.6 for Sleepy.
                    smile.QuadTo(MouthX, MouthY + (face == Face.Calm ? 2.6f : 1.2f), MouthX + 3, MouthY);
                    c.DrawPath(smile, line);
                }
                break;
            case Face.Pleased or Face.HeartEyed:
                OpenMouth(c, 3.6f, 4.2f, teeth: false);
                break;
            case Face.Delighted or Face.Laughing:
                OpenMouth(c, 4.8f, 6.2f, teeth: false);
                break;
            case Face.Amazed:
                using (var o = Painter.Solid(MouthInside))
                    c.DrawOval(MouthX, MouthY + 1, 2, 2.4f, o);
                using (var rim = Painter.Stroke(Ink, 1.3f))
                    c.DrawOval(MouthX, MouthY + 1, 2, 2.4f, rim);
                break;
            case Face.Frowning:
                using (var frown = new SKPath())
                {
                    frown.MoveTo(MouthX - 3.2f, MouthY + 2);
                    frown.QuadTo(MouthX, MouthY - 1.2f, MouthX + 3.2f, MouthY + 2);
                    c.DrawPath(frown, line);
                }
                break;
            default:
                Wobble(c, line);
                break;
        }
    }

    private static void Wobble(SKCanvas c, SKPaint line)
    {
        using var wobble = new SKPath();
        wobble.MoveTo(MouthX - 3.5f, MouthY + 1.5f);
        wobble.QuadTo(MouthX - 1.75f, MouthY - 0.5f, MouthX, MouthY + 1.2f);
        // The two curves meet at MouthX with almost the same slope (1.7 against 1.6 down per 1.75
        // across), so the wave has no visible corner; move one control point and the other needs
        // to follow.
        wobble.QuadTo(MouthX + 1.75f, MouthY + 2.8f, MouthX + 3.5f, MouthY + 0.8f);
        c.DrawPath(wobble, line);
    }

    private static void Extras(SKCanvas c, Face face)
    {
        if (face != Face.Sad)
            return;
        // Runs last so that the tear lies over the eye and cheek. It hangs from the near eye only,
        // spanning x 39 to 43.5 and y 30 to 36.5.
        using var tear = Shapes.Drop(new SKRect(EyeRight - 1, EyeY + 3, EyeRight + 3.5f, EyeY + 9.5f));
        Painter.Shape(c, tear, Tear, outline: 1f, lightTop: 0.5f);
    }
}
