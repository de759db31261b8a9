/*
 * Builds the hair outline for a look by joining simple shapes and cutting the face out of them,
 * then paints it with strands, hair ties and headwear on top. Draw is the entry point: Mass picks
 * the shapes for the style, and Strands, Ties and Wear add their layers in that order. Join and
 * Cut take over the paths they are given and dispose them, returning a new path that the caller
 * must dispose. The head faces right, so low x values are the back of the head.
 */
using Brinewick.Art.Painting;
using SkiaSharp;

namespace Brinewick.Art.Pictures;

/// <summary>
/// A look's hair and headwear, in a picture centred on the head centre. Each style is a mass of hair with the face
/// cut out of it along the style's fringe line (and the ear too, where the hair is short or tied back).
/// </summary>
internal static class VisitorHair
{
    // The head centre, the eyes and the ear in the hair picture's pixels.
    private const float Cx = VisitorRig.HeadX + VisitorRig.HairOffsetX;
    /// <summary>
    /// Dome, Ear, Curls, the headband and the lenses follow these offsets, while the fringes,
    /// locks, ties and most headwear use plain pixel numbers. Moving the head or the offsets in
    /// VisitorRig therefore means shifting those numbers by hand.
    /// </summary>
    private const float Cy = VisitorRig.HeadY + VisitorRig.HairOffsetY;
    private const float EyeY = VisitorRig.EyeY + VisitorRig.HairOffsetY;
    private const float EyeLeft = VisitorRig.EyeLeft + VisitorRig.HairOffsetX;
    private const float EyeRight = VisitorRig.EyeRight + VisitorRig.HairOffsetX;
    private static readonly SKRect Ear = new(
        VisitorRig.EarX + VisitorRig.HairOffsetX - 6, VisitorRig.EarY + VisitorRig.HairOffsetY - 8,
        VisitorRig.EarX + VisitorRig.HairOffsetX + 6, VisitorRig.EarY + VisitorRig.HairOffsetY + 8);

    private static readonly SKColor Tie = SKColor.Parse("#FF7A6B");
    private static readonly SKColor Lens = SKColor.Parse("#DDF3FF");

    /// <summary>
    /// The mass is kept until the strands are drawn because they are clipped to it. Headwear comes
    /// last so that it lies over both hair and ties.
    /// </summary>
    public static void Draw(SKCanvas c, VisitorLook look)
    {
        using var hair = Mass(look.Hair);
        Painter.Shape(c, hair, look.HairColour, outline: 2.2f, lightTop: 0.22f, darkBottom: 0.88f);
        Strands(c, hair, look.HairColour);
        Ties(c, look.Hair);
        Wear(c, look.Headwear, look.HeadwearColour);
    }

    /// <summary>
    /// Joins the parts of a style first and cuts the face afterwards, so that the cut also trims
    /// added locks. The last argument of Cut says whether the ear is opened up. A style without an
    /// arm of its own gets the wavy shape. Tails and the bun must stay in step with the positions
    /// in Ties.
    /// </summary>
    private static SKPath Mass(HairStyle style) => style switch
    {
        HairStyle.Crop => Cut(Dome(24), Face(22, 23, 50, 25), true),
        HairStyle.Spiky => Cut(Join(Dome(23), Spikes()), Face(22, 25, 50, 26), true),
        HairStyle.SidePart => Cut(Dome(25), Swoop(), true),
        HairStyle.Curly => Cut(Curls(), Face(24, 25, 48, 26), true),
        HairStyle.Balding => Fringe(),
        HairStyle.Pixie => Cut(Dome(24), Zigzag(), true),
        HairStyle.Bob => Cut(Join(Dome(25), Falls(56, 54)), Bangs(29), false),
        HairStyle.Long => Cut(Join(Dome(25), Falls(70, 66)), Face(24, 20, 44, 26), false),
        HairStyle.Ponytail => Cut(Join(Dome(24), Tail(0, 26, 66)), Face(22, 23, 48, 25), true),
        HairStyle.Bun => Cut(Join(Dome(24), Shapes.Circle(30, 10, 9)), Face(22, 23, 48, 25), true),
        HairStyle.Pigtails => Cut(Join(Dome(25), Tail(0, 38, 66), Tail(48, 38, 64)), Bangs(28), true),
        _ => Cut(Join(Dome(25), Waves()), Face(24, 21, 46, 27), false),
    };

    /// <summary>The hair's basic mass: an oval a little larger than the head, standing <paramref name="lift"/> above its centre.</summary>
    private static SKPath Dome(float lift)
    {
        // The bottom stays at Cy + 21, so a larger lift only raises the top: lift 24 gives an oval
        // 47 high, lift 25 one 48 high.
        var path = new SKPath();
        path.AddOval(new SKRect(Cx - 26, Cy - lift - 2, Cx + 26, Cy + 21));
        return path;
    }

    /// <summary>
    /// Unites the parts one by one and disposes them all, so callers must pass at least one path
    /// and not use any of them again. Starting from a copy keeps the result separate from parts[0].
    /// </summary>
    private static SKPath Join(params SKPath[] parts)
    {
        var result = new SKPath(parts[0]);
        foreach (var part in parts.Skip(1))
        {
            // Holds the previous result so that it is released at the end of the pass, once the
            // union has been built from it. If Op yields null, the part is left out and the shape
            // so far is kept.
            using var before = result;
            result = before.Op(part, SKPathOp.Union) ?? new SKPath(before);
            part.Dispose();
        }
        parts[0].Dispose();
        return result;
    }

    /// <summary>The hair minus the face, and minus the ear when the hair leaves it free.</summary>
    private static SKPath Cut(SKPath hair, SKPath face, bool earShows)
    {
        // The result is a separate path even when Op yields null, which is why both inputs can be
        // disposed below. In that case the hair stays uncut.
        var result = hair.Op(face, SKPathOp.Difference) ?? new SKPath(hair);
        if (earShows)
        {
            using var ear = new SKPath();
            ear.AddOval(Ear);
            using var before = result;
            result = before.Op(ear, SKPathOp.Difference) ?? new SKPath(before);
        }
        hair.Dispose();
        face.Dispose();
        return result;
    }

    /// <summary>
    /// The face the hair leaves bare: right of the sideburn at <paramref name="side"/>, below a fringe that dips to
    /// <paramref name="fringeY"/> at the forehead and meets the right side at <paramref name="rightY"/>.
    /// </summary>
    private static SKPath Face(float side, float fringeY, float crownX, float rightY)
    {
        // For Crop, Face(22, 23, 50, 25), the edge climbs x 18 to y 40, curves to the forehead at
        // (50, 24), then drops to (62, 28). The far edges at x 70 and y 76 lie beyond the lowest
        // locks, so no hair is left hanging below the face.
        var path = new SKPath();
        path.MoveTo(side - 4, 76);
        path.LineTo(side - 4, 40);
        path.CubicTo(side - 3, fringeY + 4, crownX - 18, fringeY - 2, crownX, fringeY + 1);
        path.CubicTo(crownX + 5, fringeY + 2, 58, rightY - 1, 62, rightY + 3);
        path.LineTo(70, rightY);
        path.LineTo(70, 76);
        path.Close();
        return path;
    }

    // A side part: the fringe sweeps over to the right in a wave.
    private static SKPath Swoop()
    {
        var path = new SKPath();
        path.MoveTo(18, 76);
        path.LineTo(18, 40);
        // This is the edge of the bare face, so hair lies above it: the fringe is shortest near
        // (34, 24) and hangs lower towards (58, 36).
        path.CubicTo(19, 24, 28, 20, 34, 24);
        path.CubicTo(40, 29, 50, 29, 58, 36);
        path.LineTo(70, 36);
        path.LineTo(70, 76);
        path.Close();
        return path;
    }

    // A feathered fringe of points.
    private static SKPath Zigzag()
    {
        var path = new SKPath();
        path.MoveTo(18, 76);
        path.LineTo(18, 40);
        // As the outline is that of the face, points with a larger y are hair tips hanging down,
        // as at (27, 31) and (36, 29), and those at y 24 are the gaps between them.
        path.LineTo(22, 28);
        path.LineTo(27, 31);
        path.LineTo(31, 24);
        path.LineTo(36, 29);
        path.LineTo(41, 24);
        path.LineTo(46, 29);
        path.LineTo(52, 26);
        path.LineTo(56, 32);
        path.LineTo(70, 32);
        path.LineTo(70, 76);
        path.Close();
        return path;
    }

    // Straight-cut bangs; the hair falls past the cheeks on both sides.
    private static SKPath Bangs(float y)
    {
        var path = new SKPath();
        path.MoveTo(20, 76);
        // The cut spans only x 20 to 53, unlike Face, which runs on to x 70. That leaves the outer
        // part of a front lock standing, such as the strip from 53 to 59 in the bob.
        path.LineTo(20, y + 6);
        path.QuadTo(21, y, 26, y);
        path.LineTo(49, y);
        path.QuadTo(53, y, 53, y + 6);
        path.LineTo(53, 76);
        path.Close();
        return path;
    }

    private static SKPath Spikes()
    {
        var path = new SKPath();
        float[] tips = [12, 20, 29, 38, 47, 54];
        for (var i = 0; i < tips.Length; i++)
        {
            var x = tips[i];
            // The value is added to y, so 0 makes the two middle spikes the tallest, with tips at
            // y 2 against 6 for the others. The third spike runs (23, 24), (30, 2), (36, 22); its
            // neighbours overlap it, and the feet are meant to merge into the dome.
            var height = i is 2 or 3 ? 0f : 4f;
            path.MoveTo(x - 6, 24);
            path.LineTo(x + 1, 2 + height);
            path.LineTo(x + 7, 22);
            path.Close();
        }
        return path;
    }

    private static SKPath Curls()
    {
        var path = new SKPath();
        path.AddOval(new SKRect(Cx - 24, Cy - 22, Cx + 24, Cy + 18));
        for (var i = 0; i < 9; i++)
        {
            // Nine circles run from 0.95π to 2.05π, over the top of the head because y points
            // down; i = 4 gives 1.5π, the highest one. They sit about 10 pixels apart with a
            // radius of 8, so they overlap without gaps.
            var angle = MathF.PI * (0.95f + i * 1.1f / 8);
            path.AddCircle(Cx + MathF.Cos(angle) * 23, Cy - 4 + MathF.Sin(angle) * 22, 8);
        }
        // Releases the source path on return; the caller receives a separate one.
        using var curls = path;
        return curls.Simplify() ?? new SKPath(curls);
    }

    // Receding hair: the crown is bare, hair stays round the back of the head and above the ear.
    private static SKPath Fringe()
    {
        using var pate = new SKPath();
        // This oval reaches further right than left, so it bares the crown and forehead but leaves
        // hair at the back.
        pate.AddOval(new SKRect(Cx - 11, Cy - 30, Cx + 30, Cy + 2));
        using var hair = Dome(22);
        using var back = hair.Op(pate, SKPathOp.Difference) ?? new SKPath(hair);
        // Cut disposes what it receives, so it is given a copy while back remains owned by its
        // using.
        return Cut(new SKPath(back), Face(22, 27, 48, 30), true);
    }

    /// <summary>Locks falling on both sides down to <paramref name="left"/> behind and <paramref name="right"/> in front.</summary>
    private static SKPath Falls(float left, float right)
    {
        var path = new SKPath();
        path.AddRoundRect(new SKRect(5, 26, 22, left), 8, 8);
        path.AddRoundRect(new SKRect(48, 26, 59, right), 6, 6);
        return path;
    }

    /// <summary>
    /// A lock 14 wide, pointed at both ends. Tail(0, 26, 66) runs from (7, 26) to (8, 66); the
    /// control points at x −3 and 17 only pull the sides outwards, and the curve itself stays
    /// between 0 and 14.
    /// </summary>
    private static SKPath Tail(float left, float top, float bottom)
    {
        var path = new SKPath();
        var right = left + 14;
        var mid = (left + right) / 2;
        path.MoveTo(mid, top);
        path.CubicTo(right + 3, top + 6, right, bottom - 10, mid + 1, bottom);
        path.CubicTo(left, bottom - 8, left - 3, top + 8, mid, top);
        path.Close();
        return path;
    }

    private static SKPath Waves()
    {
        var path = new SKPath();
        foreach (var (x, top, bottom) in new[] { (4f, 30f, 68f), (48f, 30f, 62f) })
        {
            path.AddRoundRect(new SKRect(x + 2, top, x + 14, bottom - 4), 6, 6);
            // Pairs of circles, the right one 4 lower, give the lock its wavy edges. The back lock
            // gets four pairs, at y 36, 45, 54 and 63, the shorter front one three. The lowest
            // circle reaches y 72, still above the 76 where the face cut ends.
            for (var y = top + 6; y < bottom; y += 9)
            {
                path.AddCircle(x + 3, y, 5);
                path.AddCircle(x + 13, y + 4, 5);
            }
        }
        using var waves = path;
        return waves.Simplify() ?? new SKPath(waves);
    }

    /// <summary>
    /// The strands have the same position for every style, so the clip keeps them off the face and
    /// out of empty space. The highlight is drawn after Restore and is not clipped.
    /// </summary>
    private static void Strands(SKCanvas c, SKPath hair, SKColor colour)
    {
        c.Save();
        c.ClipPath(hair, antialias: true);
        using var strand = Painter.Stroke(Palette.Fade(Palette.Shade(colour, 0.62f), 0.55f), 1.3f);
        using var path = new SKPath();
        path.MoveTo(22, 16);
        path.QuadTo(30, 18, 34, 26);
        path.MoveTo(36, 13);
        path.QuadTo(44, 16, 47, 24);
        path.MoveTo(14, 30);
        path.QuadTo(14, 40, 12, 52);
        c.DrawPath(path, strand);
        c.Restore();
        Painter.Highlight(c, 26, 17, 9, 3.2f, 0.42f);
    }

    /// <summary>
    /// The places match the shapes in Mass: x 7 and 55 are the middles of the tails, and (30, 18)
    /// is the foot of the bun. Other styles give an empty list and draw nothing.
    /// </summary>
    private static void Ties(SKCanvas c, HairStyle style)
    {
        (float X, float Y)[] ties = style switch
        {
            HairStyle.Ponytail => [(7, 30)],
            HairStyle.Bun => [(30, 18)],
            HairStyle.Pigtails => [(7, 41), (55, 41)],
            _ => [],
        };
        foreach (var (x, y) in ties)
        {
            using var band = Shapes.RoundRect(new SKRect(x - 4, y - 2.2f, x + 4, y + 2.2f), 2);
            Painter.Shape(c, band, Tie, outline: 1.2f, lightTop: 0.4f);
        }
    }

    /// <summary>
    /// A value without a case draws nothing, leaving the hair bare.
    /// </summary>
    private static void Wear(SKCanvas c, Headwear wear, SKColor colour)
    {
        switch (wear)
        {
            case Headwear.Cap:
                Cap(c, colour);
                break;
            case Headwear.Beanie:
                Beanie(c, colour);
                break;
            case Headwear.Bow:
                Bow(c, 17, 15, colour);
                break;
            case Headwear.Headband:
                using (var band = Painter.Stroke(Palette.Shade(colour, 0.66f), 5.5f))
                using (var inner = Painter.Stroke(colour, 3.5f))
                {
                    var arc = new SKRect(Cx - 23, Cy - 25, Cx + 23, Cy + 14);
                    // The arc runs clockwise from 190 to 315 degrees, from the back over the top
                    // to the upper front. The narrower second stroke leaves a dark edge of 1 pixel
                    // on each side.
                    c.DrawArc(arc, 190, 125, false, band);
                    c.DrawArc(arc, 190, 125, false, inner);
                }
                break;
            case Headwear.Flower:
                Flower(c, 16, 21, colour);
                break;
            case Headwear.Glasses:
                Glasses(c, colour);
                break;
        }
    }

    // A cap with its peak to the front (right).
    private static void Cap(SKCanvas c, SKColor colour)
    {
        // The peak is drawn before the crown, which covers its straight back edge at x 40.
        using var peak = new SKPath();
        peak.MoveTo(40, 22);
        peak.QuadTo(56, 18, 64, 25);
        peak.QuadTo(55, 28, 40, 28);
        peak.Close();
        Painter.Shape(c, peak, Palette.Shade(colour, 0.85f), outline: 1.8f);
        using var crown = new SKPath();
        crown.MoveTo(7, 28);
        crown.CubicTo(6, 4, 54, 2, 55, 26);
        crown.QuadTo(32, 22, 7, 28);
        crown.Close();
        Painter.Shape(c, crown, colour, outline: 2f, lightTop: 0.3f);
        using var button = Shapes.Circle(31, 10, 2.5f);
        Painter.Shape(c, button, Palette.Lighten(colour, 0.3f), outline: 1f);
        Painter.Gloss(c, crown, 0.35f, 0.4f, 3f);
    }

    private static void Beanie(SKCanvas c, SKColor colour)
    {
        using var dome = new SKPath();
        dome.MoveTo(6, 28);
        dome.CubicTo(5, 0, 59, 0, 58, 28);
        dome.Close();
        Painter.Shape(c, dome, colour, outline: 2f, lightTop: 0.25f);
        using var rib = Painter.Stroke(Palette.Fade(Palette.Shade(colour, 0.7f), 0.6f), 1.2f);
        // Seven ribs, the middle one starting at y 12 and the outermost at 16.5, to follow the
        // dome's slope. They end at 22, under the cuff that starts at 21.
        for (var x = 14f; x <= 50; x += 6)
            c.DrawLine(x, 12 + MathF.Abs(x - 32) * 0.25f, x, 22, rib);
        using var cuff = Shapes.RoundRect(new SKRect(5, 21, 59, 30), 4);
        Painter.Shape(c, cuff, Palette.Shade(colour, 0.9f), outline: 2f, lightTop: 0.3f);
        using var pom = Shapes.Circle(32, 5, 5);
        Painter.Shape(c, pom, Palette.Lighten(colour, 0.55f), outline: 1.6f, lightTop: 0.5f);
    }

    /// <summary>
    /// Both loops start and end at (x, y), so they form one figure of eight whose pinched middle
    /// the knot covers.
    /// </summary>
    private static void Bow(SKCanvas c, float x, float y, SKColor colour)
    {
        using var loops = new SKPath();
        loops.MoveTo(x, y);
        loops.CubicTo(x - 9, y - 10, x - 12, y + 6, x, y);
        loops.CubicTo(x + 9, y - 10, x + 12, y + 6, x, y);
        loops.Close();
        Painter.Shape(c, loops, colour, outline: 1.6f, lightTop: 0.35f);
        using var knot = Shapes.Circle(x, y - 0.5f, 2.6f);
        Painter.Shape(c, knot, Palette.Shade(colour, 0.9f), outline: 1.2f);
    }

    private static void Flower(SKCanvas c, float x, float y, SKColor colour)
    {
        for (var i = 0; i < 5; i++)
        {
            // The first petal points straight up and the others follow at 72 degrees. Their inner
            // edges stop 0.8 from the centre, a gap that the heart of radius 2.6 closes.
            var angle = -MathF.PI / 2 + i * MathF.Tau / 5;
            using var petal = Shapes.Circle(x + MathF.Cos(angle) * 4.2f, y + MathF.Sin(angle) * 4.2f, 3.4f);
            Painter.Shape(c, petal, colour, outline: 1.2f, lightTop: 0.4f);
        }
        using var heart = Shapes.Circle(x, y, 2.6f);
        Painter.Shape(c, heart, Palette.Gold, outline: 1f, lightTop: 0.4f);
    }

    private static void Glasses(SKCanvas c, SKColor colour)
    {
        using (var lens = Painter.Solid(Palette.Fade(Lens, 0.3f)))
        {
            c.DrawCircle(EyeLeft, EyeY, 5.2f, lens);
            c.DrawCircle(EyeRight, EyeY, 5.2f, lens);
        }
        using var frame = Painter.Stroke(colour, 1.6f);
        c.DrawCircle(EyeLeft, EyeY, 5.2f, frame);
        c.DrawCircle(EyeRight, EyeY, 5.2f, frame);
        // The bridge joins the inner rims, which needs the eyes to be more than 10.4 apart. The
        // side arm below ends at a fixed x of 16, so it does not move with the eyes.
        c.DrawLine(EyeLeft + 5.2f, EyeY - 1, EyeRight - 5.2f, EyeY - 1, frame);
        c.DrawLine(EyeLeft - 5.2f, EyeY - 1, 16, EyeY - 3, frame);
        using var glint = Painter.Stroke(Palette.Fade(SKColors.White, 0.8f), 1.1f);
        c.DrawLine(EyeLeft - 2.5f, EyeY - 2, EyeLeft - 0.5f, EyeY - 3.8f, glint);
        c.DrawLine(EyeRight - 2.5f, EyeY - 2, EyeRight - 0.5f, EyeY - 3.8f, glint);
    }
}
