/*
 * Paints one visitor's hair and headwear from a VisitorLook, in layers from the hair outwards.
 * Draw is the entry: Mass builds the outline for the style, which is filled and then given
 * strands, TiePlaces says where hair ties go, and Wear adds the headwear on top. Shapes are placed
 * by literal pixels of the hair picture or relative to Cx and Cy, while the glasses take their eye
 * positions from VisitorRig. A new hair style needs an arm in Mass and, if it is tied, one in
 * TiePlaces.
 */
using Brinewick.Art.Painting;
using SkiaSharp;
using static Brinewick.Art.Pictures.HairPainter;

namespace Brinewick.Art.Pictures;

/// <summary>
/// A look's hair and headwear, in a picture centred on the head centre. Each style is a mass of hair with the face
/// cut out of it along the style's fringe line (and the ear too, where the hair is short or tied back).
/// </summary>
internal static class VisitorHair
{
    // The eyes in the hair picture's pixels.
    private const float EyeY = VisitorRig.EyeY + VisitorRig.HairOffsetY;
    /// <summary>
    /// Adding the hair picture's offset to the rig's position makes the glasses follow when the
    /// eyes are moved in VisitorRig.
    /// </summary>
    private const float EyeLeft = VisitorRig.EyeLeft + VisitorRig.HairOffsetX;
    private const float EyeRight = VisitorRig.EyeRight + VisitorRig.HairOffsetX;

    /// <summary>
    /// One fixed colour for hair ties, whatever the hair or headwear colour of the look.
    /// </summary>
    private static readonly SKColor Tie = SKColor.Parse("#FF7A6B");

    // The strands over the crown, across the top and down the back.
    private static readonly (SKPoint From, SKPoint Bend, SKPoint To)[] StrandLines =
    [
        (new(22, 16), new(30, 18), new(34, 26)),
        (new(36, 13), new(44, 16), new(47, 24)),
        (new(14, 30), new(14, 40), new(12, 52)),
    ];

    /// <summary>
    /// The order matters: ties lie over the hair they hold, and headwear covers both. The same path
    /// serves the fill and the strands, and is disposed here once drawn.
    /// </summary>
    public static void Draw(SKCanvas c, VisitorLook look)
    {
        using var hair = Mass(look.Hair);
        Fill(c, hair, look.HairColour);
        Strands(c, hair, look.HairColour, StrandLines);
        Ties(c, TiePlaces(look.Hair), Tie);
        Wear(c, look.Headwear, look.HeadwearColour);
    }

    /// <summary>
    /// The flag that ends each Cut is true for the short and tied-back styles and false for Bob,
    /// Long and the last arm, in line with the ear rule above. The last arm also takes any style
    /// not named, so an unknown value gives wavy hair instead of an exception. The caller disposes
    /// the path.
    /// </summary>
    private static SKPath Mass(HairStyle style) => style switch
    {
        HairStyle.Crop => Cut(Dome(24), Face(22, 23, 50, 25), true),
        HairStyle.Spiky => Cut(Join(Dome(23), Spikes()), Face(22, 25, 50, 26), true),
        HairStyle.SidePart => Cut(Dome(25), Swoop(), true),
        HairStyle.Curly => Cut(Curls(9, 8, from: 0.95f, sweep: 1.1f, new SKSize(23, 22), drop: -4), Face(24, 25, 48, 26), true),
        HairStyle.Balding => Receding(Dome(22), new SKRect(Cx - 11, Cy - 30, Cx + 30, Cy + 2)),
        HairStyle.Pixie => Cut(Dome(24), Points((22, 28), (27, 31), (31, 24), (36, 29), (41, 24), (46, 29), (52, 26), (56, 32)), true),
        HairStyle.Bob => Cut(Join(Dome(25), Falls(56, 54)), Bangs(29), false),
        HairStyle.Long => Cut(Join(Dome(25), Falls(70, 66)), Face(24, 20, 44, 26), false),
        HairStyle.Ponytail => Cut(Join(Dome(24), Tail(0, 26, 66)), Face(22, 23, 48, 25), true),
        HairStyle.Bun => Cut(Join(Dome(24), Shapes.Circle(30, 10, 9)), Face(22, 23, 48, 25), true),
        HairStyle.Pigtails => Cut(Join(Dome(25), Tail(0, 38, 66), Tail(48, 38, 64)), Bangs(28), true),
        _ => Cut(Join(Dome(25), Waves([(4, 30, 68), (48, 30, 62)], step: 9, radius: 5)), Face(24, 21, 46, 27), false),
    };

    // A side part: the fringe sweeps over to the right in a wave.
    private static SKPath Swoop() => Fringe(path =>
    {
        // The first curve ends at (34, 24) heading down to the right and the second leaves in
        // nearly the same direction, so the fringe shows no sharp corner there.
        path.CubicTo(19, 24, 28, 20, 34, 24);
        path.CubicTo(40, 29, 50, 29, 58, 36);
    });

    /// <summary>
    /// Builds six separate triangles to be joined to the dome. Each base is 13 wide but the tips
    /// are at most 9 apart, so neighbours overlap and leave no gaps at the roots.
    /// </summary>
    private static SKPath Spikes()
    {
        var path = new SKPath();
        float[] tips = [12, 20, 29, 38, 47, 54];
        for (var i = 0; i < tips.Length; i++)
        {
            var x = tips[i];
            // This is added to y, so 0 makes the taller spike: the middle two reach y 2, the
            // others y 6.
            var height = i is 2 or 3 ? 0f : 4f;
            path.MoveTo(x - 6, 24);
            path.LineTo(x + 1, 2 + height);
            path.LineTo(x + 7, 22);
            path.Close();
        }
        return path;
    }

    /// <summary>
    /// The places must move with the shapes in Mass. The bun's circle, centred at (30, 10) with
    /// radius 9, ends at y 19, so its tie sits at y 18; each tail's tie lies 7 to the right of that
    /// Tail call's first argument.
    /// </summary>
    private static (float X, float Y)[] TiePlaces(HairStyle style) => style switch
    {
        HairStyle.Ponytail => [(7, 30)],
        HairStyle.Bun => [(30, 18)],
        HairStyle.Pigtails => [(7, 41), (55, 41)],
        _ => [],
    };

    /// <summary>
    /// A value without a case draws nothing, so a bare head needs no special handling.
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
                    // Both strokes follow one arc, and the wider, darker one leaves an edge of 1
                    // pixel on each side. From 190° the sweep of 125° ends at 315°: from just
                    // above the left end, over the top, to the upper right.
                    var arc = new SKRect(Cx - 23, Cy - 25, Cx + 23, Cy + 14);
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
        // The peak goes first so that the crown overlaps it and the two read as one cap.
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
        // The crown's curve peaks near (30, 9), so the button sits on its top; a change to the
        // curve has to move it too.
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
        // Seven ribs, each starting lower the further it is from the middle, to follow the dome: y
        // 12 at x 32, but 12 + 18 × 0.25 = 16.5 at x 14. They end at 22, under the cuff that
        // starts at 21.
        for (var x = 14f; x <= 50; x += 6)
            c.DrawLine(x, 12 + MathF.Abs(x - 32) * 0.25f, x, 22, rib);
        using var cuff = Shapes.RoundRect(new SKRect(5, 21, 59, 30), 4);
        Painter.Shape(c, cuff, Palette.Shade(colour, 0.9f), outline: 2f, lightTop: 0.3f);
        // The dome's curve tops out at (32, 7), so a circle of radius 5 around (32, 5) covers the
        // peak.
        using var pom = Shapes.Circle(32, 5, 5);
        Painter.Shape(c, pom, Palette.Lighten(colour, 0.55f), outline: 1.6f, lightTop: 0.5f);
    }

    private static void Bow(SKCanvas c, float x, float y, SKColor colour)
    {
        // Both loops start and end at (x, y), so they form a single shape, and the knot drawn
        // afterwards hides the point where they meet.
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
            // The first petal points straight up, as y grows downwards, and the rest follow at
            // 72°. Neighbouring centres are about 4.9 apart, less than two radii (6.8), so the
            // petals overlap; the heart comes last to cover the middle.
            var angle = -MathF.PI / 2 + i * MathF.Tau / 5;
            using var petal = Shapes.Circle(x + MathF.Cos(angle) * 4.2f, y + MathF.Sin(angle) * 4.2f, 3.4f);
            Painter.Shape(c, petal, colour, outline: 1.2f, lightTop: 0.4f);
        }
        using var heart = Shapes.Circle(x, y, 2.6f);
        Painter.Shape(c, heart, Palette.Gold, outline: 1f, lightTop: 0.4f);
    }

    private static void Glasses(SKCanvas c, SKColor colour)
    {
        using (var lens = Painter.Solid(Palette.Fade(FacePainter.Lens, 0.3f)))
        {
            c.DrawCircle(EyeLeft, EyeY, 5.2f, lens);
            c.DrawCircle(EyeRight, EyeY, 5.2f, lens);
        }
        using var frame = Painter.Stroke(colour, 1.6f);
        c.DrawCircle(EyeLeft, EyeY, 5.2f, frame);
        c.DrawCircle(EyeRight, EyeY, 5.2f, frame);
        // The bridge runs between the inner rims, which requires the eyes to be more than 10.4
        // pixels apart.
        c.DrawLine(EyeLeft + 5.2f, EyeY - 1, EyeRight - 5.2f, EyeY - 1, frame);
        // The side arm starts at the left lens and ends at a fixed x of 16, so unlike the rest of
        // the glasses its far end doesn't follow the eyes sideways.
        c.DrawLine(EyeLeft - 5.2f, EyeY - 1, 16, EyeY - 3, frame);
        using var glint = Painter.Stroke(Palette.Fade(SKColors.White, 0.8f), 1.1f);
        c.DrawLine(EyeLeft - 2.5f, EyeY - 2, EyeLeft - 0.5f, EyeY - 3.8f, glint);
        c.DrawLine(EyeRight - 2.5f, EyeY - 2, EyeRight - 0.5f, EyeY - 3.8f, glint);
    }
}
