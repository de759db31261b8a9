/*
 * Registers the shop hats and balloons under their picture names, giving a pixel size and a
 * drawing callback for each. Register is the entry point; the registry is handed the private
 * drawing methods, which share the colours below but keep no state between calls. Coordinates are
 * plain pixels of the small picture being drawn, with y running down. Pictures are painted from
 * back to front, so the order of the calls inside a method decides which part hides the seams of
 * another.
 */
using Brinewick.Art.Painting;
using SkiaSharp;

namespace Brinewick.Art.Pictures;

/// <summary>
/// What the park shops sell to visitors: "visitor/shop_hat_0" and "_1" (a fish cap and a sailor cap, worn low) and
/// "visitor/shop_hat_2" and "_3" (a plush shark and a plush octopus, worn high), and the toy balloons
/// "visitor/balloon_0".."_2" carried on a string from the near hand.
/// </summary>
internal static class VisitorExtras
{
    private static readonly SKColor CapBlue = SKColor.Parse("#3FA9D6");
    private static readonly SKColor SailorNavy = SKColor.Parse("#2F4A7A");
    private static readonly SKColor Shark = SKColor.Parse("#7FA3BF");
    private static readonly SKColor Octopus = SKColor.Parse("#F07FA0");
    private static readonly SKColor Ink = SKColor.Parse("#2A2A36");
    /// <summary>
    /// The length of this array sets how many balloon pictures Register adds, and the position of a
    /// colour becomes the number in the picture's name, so reordering it swaps the colours behind
    /// existing names.
    /// </summary>
    private static readonly SKColor[] BalloonColours = [Palette.Coral, Palette.Gold, Palette.LightWater];

    public static void Register(PictureRegistry r)
    {
        r.Add("visitor/shop_hat_0", 52, 24, FishCap);
        r.Add("visitor/shop_hat_1", 48, 22, SailorCap);
        r.Add("visitor/shop_hat_2", 54, 40, SharkHat);
        r.Add("visitor/shop_hat_3", 54, 40, OctopusHat);
        for (var i = 0; i < BalloonColours.Length; i++)
        {
            // The callback must capture a variable of its own for each pass. A for loop has one
            // shared i, so a callback that read BalloonColours[i] after the loop had ended would
            // find i at 3, past the last entry.
            var colour = BalloonColours[i];
            r.Add($"visitor/balloon_{i}", VisitorRig.BalloonSize.Width, VisitorRig.BalloonSize.Height, c => Balloon(c, colour));
        }
    }

    private static void FishCap(SKCanvas c)
    {
        // The peak goes first so that the crown, which reaches x 44, covers its square back edge
        // at x 30.
        using var peak = new SKPath();
        peak.MoveTo(30, 15);
        peak.QuadTo(46, 11, 51, 18);
        peak.QuadTo(44, 22, 30, 21);
        peak.Close();
        Painter.Shape(c, peak, Palette.Shade(CapBlue, 0.8f), outline: 1.8f);
        using var crown = new SKPath();
        crown.MoveTo(3, 21);
        // The control points lie above the picture, but the curve only reaches about y 4 at its
        // middle: (21 − 3 − 6 + 20) / 8.
        crown.CubicTo(2, -1, 44, -2, 44, 20);
        crown.QuadTo(23, 16, 3, 21);
        crown.Close();
        Painter.Shape(c, crown, CapBlue, outline: 2f, lightTop: 0.3f);
        Painter.Gloss(c, crown, 0.35f, 0.4f, 3f);
        // A little gold fish on the front of the crown.
        using var fish = new SKPath();
        fish.AddOval(new SKRect(25, 7, 35, 13.5f));
        fish.MoveTo(26, 10.2f);
        fish.LineTo(21, 6.5f);
        fish.LineTo(21, 14);
        fish.Close();
        // Body and tail overlap by about a pixel. Merging them makes the outline follow the whole
        // fish instead of crossing it at the tail; if Simplify yields null, the unmerged copy is
        // drawn.
        using var badge = fish.Simplify() ?? new SKPath(fish);
        Painter.Shape(c, badge, Palette.Gold, outline: 1.2f, lightTop: 0.4f);
        using var eye = Painter.Solid(Ink);
        c.DrawCircle(32, 9.6f, 1, eye);
    }

    private static void SailorCap(SKCanvas c)
    {
        using var crown = new SKPath();
        crown.MoveTo(4, 19);
        crown.CubicTo(3, 0, 45, 0, 44, 19);
        crown.Close();
        Painter.Shape(c, crown, SKColors.White, outline: 2f, lightTop: 0.2f);
        using var band = Shapes.RoundRect(new SKRect(3, 13, 45, 21), 3);
        Painter.Shape(c, band, SailorNavy, outline: 1.8f, lightTop: 0.25f);
        using var ribbon = Painter.Stroke(Palette.Gold, 1.4f);
        c.DrawLine(6, 17, 42, 17, ribbon);
        using var anchor = Painter.Stroke(SailorNavy, 1.5f);
        c.DrawLine(24, 4, 24, 10.5f, anchor);
        // Skia measures angles clockwise from the right, so 20 to 160 degrees traces the bottom of
        // the oval: the anchor's flukes.
        c.DrawArc(new SKRect(20.5f, 6, 27.5f, 11), 20, 140, false, anchor);
        c.DrawLine(22, 5.5f, 26, 5.5f, anchor);
    }

    // A plush shark head worn as a hat: its fin on top, its jaw with felt teeth at the brim.
    private static void SharkHat(SKCanvas c)
    {
        // The fin is painted before the dome, whose crest at about y 11 overlaps the fin's base at
        // y 12.
        using var fin = new SKPath();
        fin.MoveTo(18, 12);
        fin.QuadTo(22, 2, 30, 1.5f);
        fin.QuadTo(27, 6, 30, 12);
        fin.Close();
        Painter.Shape(c, fin, Shark, outline: 1.8f, lightTop: 0.3f);
        using var dome = new SKPath();
        dome.MoveTo(3, 33);
        dome.CubicTo(2, 6, 50, 4, 52, 28);
        dome.QuadTo(53, 33, 48, 33);
        dome.Close();
        Painter.Shape(c, dome, Shark, outline: 2f, lightTop: 0.3f);
        Painter.Gloss(c, dome, 0.35f, 0.35f, 3f);
        using var belly = new SKPath();
        belly.MoveTo(3, 33);
        belly.QuadTo(26, 24, 50, 30);
        belly.LineTo(48, 36);
        belly.QuadTo(26, 31, 4, 38);
        belly.Close();
        Painter.Shape(c, belly, SKColors.White, outline: 1.6f);
        using var teeth = Painter.Solid(SKColors.White);
        using var toothEdge = Painter.Stroke(Palette.Shade(Shark, 0.7f), 1);
        // Six teeth, at x 9 to 41.5. Their base line rises to the right with the tilt of the jaw,
        // from y 35.95 to about 32.4, and the lowest tip ends at 38.95, inside the 40 pixel
        // height.
        for (var x = 9f; x < 46; x += 6.5f)
        {
            using var tooth = new SKPath();
            var y = 36.5f - (x - 4) * 0.11f;
            tooth.MoveTo(x - 2.4f, y - 1);
            tooth.LineTo(x, y + 3);
            tooth.LineTo(x + 2.4f, y - 1);
            tooth.Close();
            c.DrawPath(tooth, teeth);
            c.DrawPath(tooth, toothEdge);
        }
        Eye(c, 42, 22, 2.6f);
        using var gill = Painter.Stroke(Palette.Shade(Shark, 0.7f), 1.3f);
        // Each pass moves 4 pixels left. The sweep from 110 to 250 degrees passes through 180, so
        // the left side of the oval is drawn.
        for (var i = 0; i < 3; i++)
            c.DrawArc(new SKRect(30 - i * 4, 18, 34 - i * 4, 28), 110, 140, false, gill);
    }

    // A plush octopus: a round pink head with big eyes and curled arms round the brim.
    private static void OctopusHat(SKCanvas c)
    {
        for (var i = 0; i < 4; i++)
        {
            var x = 8 + i * 13f;
            // The same curl is stroked twice: the wider dark line shows 1.25 pixels on either side
            // of the pink one as an outline. The head is drawn after the arms and hides their
            // upper ends.
            using var arm = Painter.Stroke(Palette.Shade(Octopus, 0.7f), 7.5f);
            using var inner = Painter.Stroke(Octopus, 5f);
            using var curl = new SKPath();
            curl.MoveTo(x, 28);
            curl.QuadTo(x - 4, 36, x + 1, 37);
            curl.QuadTo(x + 4, 37, x + 3, 34);
            c.DrawPath(curl, arm);
            c.DrawPath(curl, inner);
        }
        using var head = new SKPath();
        head.MoveTo(4, 31);
        head.CubicTo(1, 0, 53, 0, 50, 31);
        head.QuadTo(27, 36, 4, 31);
        head.Close();
        Painter.Shape(c, head, Octopus, outline: 2f, lightTop: 0.3f);
        Painter.Gloss(c, head, 0.4f, 0.35f, 3f);
        using var spot = Painter.Solid(Palette.Fade(Palette.Lighten(Octopus, 0.5f), 0.8f));
        c.DrawCircle(14, 12, 2.2f, spot);
        c.DrawCircle(38, 9, 1.8f, spot);
        c.DrawCircle(44, 16, 1.4f, spot);
        Eye(c, 21, 21, 4);
        Eye(c, 34, 21, 4);
    }

    /// <summary>
    /// Sizes scale with r. The pupil sits right of centre and slightly low, yet stays within the
    /// white (about 0.27r + 0.55r), and the glint stays within the pupil. With r = 4 the pupil has
    /// a radius of 2.2, one pixel to the right.
    /// </summary>
    private static void Eye(SKCanvas c, float x, float y, float r)
    {
        using (var white = Painter.Solid(SKColors.White))
            c.DrawCircle(x, y, r, white);
        using (var rim = Painter.Stroke(Ink, 1.1f))
            c.DrawCircle(x, y, r, rim);
        using var pupil = Painter.Solid(Ink);
        c.DrawCircle(x + r * 0.25f, y + r * 0.1f, r * 0.55f, pupil);
        using var glint = Painter.Solid(SKColors.White);
        c.DrawCircle(x + r * 0.4f, y - r * 0.2f, r * 0.2f, glint);
    }

    // The string runs from the bottom left corner (the hand) up to the balloon's knot.
    private static void Balloon(SKCanvas c, SKColor colour)
    {
        using (var line = Painter.Stroke(SKColor.Parse("#7A7F8C"), 1.2f))
        using (var path = new SKPath())
        {
            // These points are fixed and do not follow VisitorRig.BalloonSize, so a change of size
            // needs the drawing adjusted too. The string ends at y 37, beneath the knot painted
            // next.
            path.MoveTo(3, 90);
            path.CubicTo(14, 76, 8, 58, 20, 48);
            path.QuadTo(26, 43, 26, 37);
            c.DrawPath(path, line);
        }
        using var knot = new SKPath();
        knot.MoveTo(26, 33);
        knot.LineTo(29, 39);
        knot.LineTo(23, 39);
        knot.Close();
        Painter.Shape(c, knot, colour, outline: 1.2f);
        // The body comes last of the three layers: its lower edge at y 35 covers the knot's tip at
        // y 33.
        using var body = new SKPath();
        body.AddOval(new SKRect(11, 1.5f, 39, 35));
        Painter.Shape(c, body, colour, outline: 2f, lightTop: 0.3f, darkBottom: 0.85f);
        Painter.Highlight(c, 19, 10, 4, 6, 0.85f);
        using var glint = Painter.Solid(Palette.Fade(SKColors.White, 0.7f));
        c.DrawCircle(17.5f, 19, 1.3f, glint);
    }
}
