/*
 * Draws the pictures of the options screen with Skia calls and enters them in a picture registry
 * under keys that start with options/. Register is the way in: it pairs a key and a canvas size
 * with a private drawing method, in some cases through a lambda that fixes a flag such as on or
 * achieved. The drawing methods keep no state between calls, so their order among themselves does
 * not matter. Inside a method the order does matter, because later shapes cover earlier ones.
 * Coordinates are mostly literals that suit the registered size, so a size and its drawing must
 * change together.
 */
using Brinewick.Art.Painting;
using Brinewick.Engine.Rendering;
using SkiaSharp;

namespace Brinewick.Art.Pictures;

/// <summary>
/// The options screen and its windows: the HUD's gear button, the music and sound switches in their on and off
/// looks, the row symbols (music, sound, coupon, support mail, trophy), the coupon field with its caret, and the
/// achievement list's rows and medals.
/// </summary>
internal static class OptionsPictures
{
    /// <summary>
    /// The icon drawings use literal coordinates in a 128 by 128 space and do not read this
    /// constant, so changing it alone resizes the canvas and not the drawing.
    /// </summary>
    private const int IconSize = 128;
    private const int SwitchWidth = 300;
    private const int SwitchHeight = 120;

    private static readonly SKColor Ink = SKColor.Parse("#2B3440");
    private static readonly SKColor Ticket = SKColor.Parse("#FFB0A6");
    private static readonly SKColor Envelope = SKColor.Parse("#FFFDF7");
    /// <summary>
    /// A light blue-grey in spite of its name; it fills the disc of the medal that is still locked.
    /// </summary>
    private static readonly SKColor Bronze = SKColor.Parse("#C9CED6");

    /// <summary>
    /// The keys are the contract with whoever looks the pictures up. Switch and Medal are
    /// registered twice each, with the flag bound in the lambda, so both looks share one drawing.
    /// </summary>
    public static void Register(PictureRegistry r)
    {
        r.Add("options/gear_button", IconSize, IconSize, GearButton);
        r.Add("options/switch_on", SwitchWidth, SwitchHeight, c => Switch(c, on: true));
        r.Add("options/switch_off", SwitchWidth, SwitchHeight, c => Switch(c, on: false));
        r.Add("options/icon_music", IconSize, IconSize, Music);
        r.Add("options/icon_sound", IconSize, IconSize, Speaker);
        r.Add("options/icon_coupon", IconSize, IconSize, Coupon);
        r.Add("options/icon_support", IconSize, IconSize, Mail);
        r.Add("options/icon_trophy", IconSize, IconSize, Trophy);
        // A border of 30 on each side leaves a middle of 36 units, from 30 to 66. The rounded
        // corners of Field and Row end at 21 (3 + 18) and start again at 73 (91 - 18), so the
        // curves stay inside the border. A larger corner radius needs a larger border.
        r.Add("options/field", 96, 96, new SliceBorder(30, 30, 30, 30), Field);
        r.Add("options/caret", 8, 64, c => Caret(c));
        r.Add("options/row", 96, 96, new SliceBorder(30, 30, 30, 30), Row);
        r.Add("options/medal_achieved", IconSize, IconSize, c => Medal(c, achieved: true));
        r.Add("options/medal_locked", IconSize, IconSize, c => Medal(c, achieved: false));
    }

    // A round blue button, as the game-speed button beside it, with a white gear.
    private static void GearButton(SKCanvas c)
    {
        using var disc = Shapes.Circle(64, 62, 56);
        Painter.Shadow(c, disc, 4, 3f, 0.3f);
        Painter.Shape(c, disc, Palette.Plain, outline: 4f, lightTop: 0.3f, darkBottom: 0.85f);
        Painter.Gloss(c, disc, strength: 0.4f, depth: 0.42f, inset: 7f);
        using var gear = Gear(64, 62, 34, 24, 8);
        // The teeth run clockwise on screen and this circle runs the other way, so under the
        // default winding fill the two cancel and leave a hole of radius 11 through which the blue
        // disc shows. With equal directions the hub would be filled.
        gear.AddCircle(64, 62, 11, SKPathDirection.CounterClockwise);
        Painter.Shadow(c, gear, 2, 1.5f, 0.3f);
        Painter.Shape(c, gear, SKColors.White, outline: 3f, lightTop: 0f, darkBottom: 0.92f);
    }

    /// <summary>
    /// Builds the outline from five points per tooth: two at the root, two at the tip and one back
    /// at the root. With 8 teeth a step is 45 degrees, so the tooth at angle 0 has points at -22.5,
    /// -12.6, -8.1, 8.1 and 12.6 degrees, and the next tooth starts at 22.5. The caller owns the
    /// returned path and disposes it.
    /// </summary>
    private static SKPath Gear(float cx, float cy, float outer, float inner, int teeth)
    {
        var path = new SKPath();
        var step = MathF.PI * 2 / teeth;
        for (var tooth = 0; tooth < teeth; tooth++)
        {
            var a = tooth * step;
            Corner(path, cx, cy, inner, a - step * 0.5f, tooth == 0);
            Corner(path, cx, cy, inner, a - step * 0.28f, false);
            Corner(path, cx, cy, outer, a - step * 0.18f, false);
            Corner(path, cx, cy, outer, a + step * 0.18f, false);
            Corner(path, cx, cy, inner, a + step * 0.28f, false);
        }
        path.Close();
        return path;
    }

    /// <summary>
    /// Turns an angle and radius around the centre into a point; angle 0 points right and angles
    /// grow clockwise, since y grows downwards. The first point has to be a MoveTo, or Skia would
    /// start the contour at the canvas origin.
    /// </summary>
    private static void Corner(SKPath path, float cx, float cy, float radius, float angle, bool first)
    {
        var (x, y) = (cx + radius * MathF.Cos(angle), cy + radius * MathF.Sin(angle));
        if (first)
            path.MoveTo(x, y);
        else
            path.LineTo(x, y);
    }

    // A pill with a white knob: green with the knob on the right when on, grey with it on the left when off.
    private static void Switch(SKCanvas c, bool on)
    {
        // Gives a body from 6 to 294 across and 8 to 110 down, 102 high, so a corner radius of 51
        // makes the ends full half circles. The margin is wider below than above, on the side
        // where the shadow falls.
        var body = new SKRect(6, 8, SwitchWidth - 6, SwitchHeight - 10);
        using var pill = Shapes.RoundRect(body, body.Height / 2);
        Painter.Shadow(c, pill, 4, 3f, 0.28f);
        Painter.Shape(c, pill, on ? Palette.Confirm : Palette.Disabled, outline: 5f, lightTop: 0.2f, darkBottom: 0.85f);
        // The shading below is a plain rectangle 22 units high, so it is clipped to the pill to
        // keep it out of the corners beside the round ends. Restore lifts the clip before the knob
        // and its shadow are painted.
        c.Save();
        c.ClipPath(pill, antialias: true);
        using (var inset = Painter.Vertical(new SKRect(body.Left, body.Top, body.Right, body.Top + 22),
                   Palette.Fade(SKColors.Black, 0.16f), Palette.Fade(SKColors.Black, 0f)))
            c.DrawRect(body.Left, body.Top, body.Width, 22, inset);
        c.Restore();
        // The knob's centre coincides with the centre of the pill's round end: x is 294 - 51 = 243
        // when on and 6 + 51 = 57 when off. Its radius is 51 - 9 = 42, which leaves an even rim of
        // 9 around it.
        var knobX = on ? body.Right - body.Height / 2 : body.Left + body.Height / 2;
        using var knob = Shapes.Circle(knobX, body.MidY, body.Height / 2 - 9);
        Painter.Shadow(c, knob, 3, 2.5f, 0.3f);
        Painter.Shape(c, knob, SKColors.White, outline: 3f, lightTop: 0f, darkBottom: 0.9f);
        Painter.Highlight(c, knobX - 10, body.MidY - 14, 12, 7, 0.7f);
    }

    // Two beamed notes in navy.
    private static void Music(SKCanvas c)
    {
        using var beam = new SKPath();
        beam.MoveTo(48, 30);
        beam.LineTo(104, 18);
        beam.LineTo(104, 34);
        beam.LineTo(48, 46);
        beam.Close();
        // Stems 8 wide at x 52 and 100 cover 48 to 56 and 96 to 104, flush with the beam's ends at
        // 48 and 104. They are drawn first so that the beam hides their tops and the note heads
        // hide their feet.
        using var stems = Painter.Stroke(Palette.Navy, 8f);
        c.DrawLine(52, 34, 52, 92, stems);
        c.DrawLine(100, 22, 100, 80, stems);
        Painter.Shape(c, beam, Palette.Navy, outline: 2f, lightTop: 0.2f);
        // The right head is the left one moved by 48 across and 12 up, the same rise as the beam
        // and the stems. Each head's right edge (56 and 104) meets the outer edge of its stem.
        using var left = Note(40, 94);
        using var right = Note(88, 82);
        Painter.Shadow(c, left, 3, 2f, 0.25f);
        Painter.Shape(c, left, Palette.Coral, outline: 4f, lightTop: 0.3f);
        Painter.Shape(c, right, Palette.Coral, outline: 4f, lightTop: 0.3f);
        Painter.Highlight(c, 34, 89, 6, 3.5f, 0.7f);
        Painter.Highlight(c, 82, 77, 6, 3.5f, 0.7f);
    }

    /// <summary>
    /// Returns an oval 32 wide and 24 high around the given centre; the caller disposes it.
    /// </summary>
    private static SKPath Note(float cx, float cy)
    {
        var path = new SKPath();
        path.AddOval(new SKRect(cx - 16, cy - 12, cx + 16, cy + 12));
        return path;
    }

    // A speaker with two sound waves.
    private static void Speaker(SKCanvas c)
    {
        using var cone = new SKPath();
        cone.MoveTo(18, 50);
        cone.LineTo(40, 50);
        cone.LineTo(66, 26);
        cone.LineTo(66, 102);
        cone.LineTo(40, 78);
        cone.LineTo(18, 78);
        cone.Close();
        Painter.Shadow(c, cone, 3, 2f, 0.25f);
        Painter.Shape(c, cone, Palette.Water, outline: 4f, lightTop: 0.3f);
        Painter.Gloss(c, cone, strength: 0.35f, depth: 0.45f, inset: 4f);
        using var wave = Painter.Stroke(Palette.Navy, 7f);
        wave.StrokeCap = SKStrokeCap.Round;
        // Both arcs start 50 degrees above the rightward direction and sweep 100 degrees
        // clockwise, so they are symmetrical about y 64, the middle line of the cone. Passing
        // false leaves out the lines to the centre, so a bare curve is stroked and not a wedge.
        c.DrawArc(new SKRect(58, 40, 90, 88), -50, 100, false, wave);
        c.DrawArc(new SKRect(58, 22, 112, 106), -50, 100, false, wave);
    }

    // A coral ticket with notched ends and a pearl on it.
    private static void Coupon(SKCanvas c)
    {
        var body = new SKRect(10, 30, 118, 98);
        using var ticket = Shapes.RoundRect(body, 10);
        using (var notch = new SKPath())
        {
            notch.AddCircle(body.Left, body.MidY, 11);
            notch.AddCircle(body.Right, body.MidY, 11);
            // Op returns a new path and leaves the ticket as it was. Shadow and outline are then
            // painted from the cut path, so they follow the two half-round notches of radius 11;
            // painting the notches over a whole ticket would not give that outline.
            using var cut = ticket.Op(notch, SKPathOp.Difference);
            Painter.Shadow(c, cut, 3, 2.5f, 0.28f);
            Painter.Shape(c, cut, Ticket, outline: 4f, lightTop: 0.3f);
        }
        using (var perforation = Painter.Stroke(Palette.Fade(SKColors.White, 0.9f), 4f))
        {
            // Dashes of 6 with gaps of 6 along 52 units give five dashes, the last cut to 4. The
            // line's right edge is at 46, and the pearl at x 82 is centred between that and the
            // ticket's end at 118.
            perforation.PathEffect = SKPathEffect.CreateDash([6, 6], 0);
            c.DrawLine(44, 38, 44, 90, perforation);
        }
        Emblems.Pearl(c, 82, 64, 20);
    }

    // A cream envelope with its flap folded down.
    private static void Mail(SKCanvas c)
    {
        var body = new SKRect(14, 30, 114, 100);
        using var envelope = Shapes.RoundRect(body, 10);
        Painter.Shadow(c, envelope, 3, 2.5f, 0.28f);
        Painter.Shape(c, envelope, Envelope, outline: 4f, lightTop: 0.05f, darkBottom: 0.9f);
        // The path stays open and is stroked, not filled, so just the two slanting folds appear.
        // The heart is painted afterwards and covers the point where they meet at (64, 72).
        using var flap = new SKPath();
        flap.MoveTo(18, 34);
        flap.LineTo(64, 72);
        flap.LineTo(110, 34);
        using var fold = Painter.Stroke(Palette.Shade(Palette.CreamEdge, 0.8f), 4f);
        fold.StrokeJoin = SKStrokeJoin.Round;
        c.DrawPath(flap, fold);
        using var heart = Shapes.Heart(new SKRect(54, 64, 74, 82));
        Painter.Shape(c, heart, Palette.Heart, outline: 2f, lightTop: 0.3f);
    }

    // A gold cup on a wooden stand.
    private static void Trophy(SKCanvas c)
    {
        using (var handles = Painter.Stroke(Palette.Shade(Palette.Gold, 0.7f), 8f))
        {
            // From 90 degrees, straight down, a clockwise half turn passes through the left side;
            // the other handle starts at -90 and passes through the right. They mirror each other
            // about x 64, the middle of the cup.
            c.DrawArc(new SKRect(14, 26, 50, 66), 90, 180, false, handles);
            c.DrawArc(new SKRect(78, 26, 114, 66), -90, 180, false, handles);
        }
        using var cup = new SKPath();
        cup.MoveTo(30, 20);
        cup.LineTo(98, 20);
        cup.CubicTo(98, 60, 84, 78, 64, 80);
        cup.CubicTo(44, 78, 30, 60, 30, 20);
        cup.Close();
        Painter.Shadow(c, cup, 3, 2.5f, 0.3f);
        Painter.Shape(c, cup, Palette.Gold, outline: 4f, lightTop: 0.3f, darkBottom: 0.8f);
        Painter.Gloss(c, cup, strength: 0.5f, depth: 0.4f, inset: 6f);
        // The neck spans 78 to 94 so that it overlaps both the cup's bottom at 80 and the stand's
        // top at 92, leaving no gap. The stand is painted later and hides the neck's lower end.
        using (var neck = Shapes.RoundRect(new SKRect(56, 78, 72, 94), 3))
            Painter.Shape(c, neck, Palette.Shade(Palette.Gold, 0.85f), outline: 3f);
        using var stand = Shapes.RoundRect(new SKRect(36, 92, 92, 112), 6);
        Painter.Shape(c, stand, Palette.Wood, outline: 4f, lightTop: 0.25f);
        using var star = Shapes.Star(64, 44, 13, 6);
        Painter.Shape(c, star, Palette.Lighten(Palette.Gold, 0.55f), outline: 2f, lightTop: 0f);
    }

    // A white box set into the window, its top edge shaded so it reads as a place to write in.
    private static void Field(SKCanvas c)
    {
        var body = new SKRect(3, 3, 93, 91);
        using var path = Shapes.RoundRect(body, 18);
        using (var fill = Painter.Solid(SKColors.White))
            c.DrawPath(path, fill);
        // The clip keeps the rectangular shade inside the rounded corners. It must be lifted
        // before the edge is stroked: a stroke of 4 lies half outside the path, and the clip would
        // cut off those outer 2 units.
        c.Save();
        c.ClipPath(path, antialias: true);
        using (var shade = Painter.Vertical(new SKRect(0, 3, 96, 20), Palette.Fade(Palette.Navy, 0.18f), Palette.Fade(Palette.Navy, 0f)))
            c.DrawRect(new SKRect(0, 3, 96, 20), shade);
        c.Restore();
        using var edge = Painter.Stroke(Palette.Fade(Palette.Water, 0.9f), 4f);
        c.DrawPath(path, edge);
    }

    /// <summary>
    /// The bar is 6 wide, so a radius of 3 rounds its ends completely.
    /// </summary>
    private static void Caret(SKCanvas c)
    {
        using var bar = Shapes.RoundRect(new SKRect(1, 2, 7, 62), 3);
        using var fill = Painter.Solid(Palette.Water);
        c.DrawPath(bar, fill);
    }

    // A paper card for one achievement, a shade lighter than the window it lies on.
    private static void Row(SKCanvas c)
    {
        // The same outline as Field, so the same slice border suits it. The 5 units left free
        // below it give the shadow room.
        var body = new SKRect(3, 3, 93, 91);
        using var path = Shapes.RoundRect(body, 18);
        Painter.Shadow(c, path, 2, 2f, 0.16f);
        using (var fill = Painter.Vertical(body, SKColors.White, Palette.Paper))
            c.DrawPath(path, fill);
        using var edge = Painter.Stroke(Palette.CreamEdge, 3f);
        c.DrawPath(path, edge);
    }

    // A medal on a ribbon: gold with a star once achieved, grey with a padlock while locked.
    private static void Medal(SKCanvas c, bool achieved)
    {
        var ribbon = achieved ? Palette.Coral : Palette.Disabled;
        // The ribbons mirror each other about x 64 and come before the disc, which covers most of
        // their lower ends. The right one is darker, so the two tails read as separate.
        using (var left = new SKPath())
        {
            left.MoveTo(40, 8);
            left.LineTo(62, 8);
            left.LineTo(56, 60);
            left.LineTo(34, 52);
            left.Close();
            Painter.Shape(c, left, ribbon, outline: 3f);
        }
        using (var right = new SKPath())
        {
            right.MoveTo(66, 8);
            right.LineTo(88, 8);
            right.LineTo(94, 52);
            right.LineTo(72, 60);
            right.Close();
            Painter.Shape(c, right, Palette.Shade(ribbon, 0.88f), outline: 3f);
        }
        using var disc = Shapes.Circle(64, 78, 38);
        Painter.Shadow(c, disc, 3, 2.5f, 0.3f);
        Painter.Shape(c, disc, achieved ? Palette.Gold : Bronze, outline: 4f, lightTop: 0.3f, darkBottom: 0.8f);
        Painter.Gloss(c, disc, strength: 0.45f, depth: 0.42f, inset: 6f);
        if (achieved)
        {
            using var star = Shapes.Star(64, 79, 22, 10);
            Painter.Shape(c, star, Palette.Lighten(Palette.Gold, 0.5f), outline: 3f, lightTop: 0f);
            return;
        }
        // Reached when the medal is locked, as the achieved branch returns after its star. The
        // faint ring is drawn before the padlock so that it stays behind it.
        using var ring = Painter.Stroke(Palette.Fade(Ink, 0.18f), 3f);
        c.DrawCircle(64, 78, 28, ring);
        Emblems.Padlock(c, 64, 80, 46);
    }
}
