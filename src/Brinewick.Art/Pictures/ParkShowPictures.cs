/*
 * Paints the stage acts, lights, crowd and notice art as vector drawings and lists them in a
 * PictureRegistry under "park/" names. Register only hands over delegates; a drawing runs later,
 * when a definition's Paint is called with a canvas. The performers share one signature, canvas
 * plus pose flag, so the same method yields both poses and, through Portrait, the enlarged bust.
 * They are put together from Head, Torso, Legs and Arm, and depth comes purely from draw order,
 * later shapes covering earlier ones. The static fields are only read, so no painting depends on
 * another having run first.
 */
using System.Globalization;
using Brinewick.Art.Painting;
using Brinewick.Engine.Rendering;
using SkiaSharp;

namespace Brinewick.Art.Pictures;

/// <summary>
/// The park's shows: the three celebrities performing on the stage in two poses each (a magician, an idol trio and
/// a top star), their portraits for the booking panel and its choice cards, the lights over the stage and the crowd
/// in front of it while a show runs, and the new-shop notice's shine and banner. Performers stand with their feet on
/// the picture's bottom edge, facing the audience.
/// </summary>
internal static class ParkShowPictures
{
    /// <summary>
    /// The solo performers have 60 as their centre and 158 as the bottom of their shoes written in
    /// as plain numbers, and Portrait relies on the same 60, so changing this size does not move
    /// them.
    /// </summary>
    private const int PerformerWidth = 120;
    private const int PerformerHeight = 160;
    private const int PortraitSize = 128;

    private static readonly SKColor Skin = SKColor.Parse("#F6D2B4");
    private static readonly SKColor DarkSkin = SKColor.Parse("#C98E62");
    private static readonly SKColor Ink = SKColor.Parse("#2B3440");
    private static readonly SKColor Cape = SKColor.Parse("#6A3FB5");
    private static readonly SKColor Wave = SKColor.Parse("#2BB3C9");
    private static readonly SKColor StarWhite = SKColor.Parse("#FDFBF5");

    /// <summary>
    /// Position decides the number in the picture names: the first entry becomes celebrity_1. The
    /// flag is false for pose _0 and for the portrait, true for pose _1.
    /// </summary>
    private static readonly Action<SKCanvas, bool>[] Performers = [Magician, IdolTrio, TopStar];

    /// <summary>
    /// The registry throws ArgumentException on a repeated name, so this can run only once for each
    /// registry.
    /// </summary>
    public static void Register(PictureRegistry r)
    {
        for (var show = 1; show <= Performers.Length; show++)
        {
            // This local is new in each pass, so each lambda keeps its own performer. Indexing the
            // array inside the lambdas would read the shared loop counter after the loop, when it
            // is 4 and index 3 is out of range.
            var perform = Performers[show - 1];
            r.Add(Name($"park/celebrity_{show}_0"), PerformerWidth, PerformerHeight, c => perform(c, false));
            r.Add(Name($"park/celebrity_{show}_1"), PerformerWidth, PerformerHeight, c => perform(c, true));
            r.Add(Name($"park/celebrity_{show}_portrait"), PortraitSize, PortraitSize, c => Portrait(c, perform));
        }
        r.Add("park/stage_lights", 420, 320, StageLights);
        r.Add("park/crowd", 560, 110, Crowd);
        // A border of 36 leaves a 24-pixel middle to stretch. The frame's corners end at 4 + 20 =
        // 24 and the inner panel's at 11 + 14 = 25, so both curves stay within the unstretched
        // corners.
        r.Add("park/show_choice_on", 96, 96, new SliceBorder(36, 36, 36, 36), c => ChoiceCard(c, true));
        r.Add("park/show_choice_off", 96, 96, new SliceBorder(36, 36, 36, 36), c => ChoiceCard(c, false));
        r.Add("park/notice_shine", 540, 540, NoticeShine);
        r.Add("park/notice_ribbon", 460, 100, NoticeRibbon);
    }

    /// <summary>
    /// Taking a FormattableString keeps the number unformatted until the invariant culture is
    /// applied, so names do not depend on the machine's language settings.
    /// </summary>
    private static string Name(FormattableString name) => name.ToString(CultureInfo.InvariantCulture);

    // Lulu: a cape and a tall hat; the wand points, then rises in a burst of sparkles.
    private static void Magician(SKCanvas c, bool flourish)
    {
        const float Cx = 60;
        using (var cape = new SKPath())
        {
            cape.MoveTo(Cx - 16, 70);
            cape.LineTo(Cx + 16, 70);
            cape.LineTo(Cx + 34, 154);
            cape.LineTo(Cx - 34, 154);
            cape.Close();
            Painter.Shape(c, cape, Cape, 2.5f, lightTop: 0.2f);
        }
        Legs(c, Cx, 130, 158, Ink);
        Torso(c, new SKRect(Cx - 15, 72, Cx + 15, 132), SKColor.Parse("#F4F0FF"));
        using (var bow = Painter.Solid(Palette.Coral))
            c.DrawCircle(Cx, 78, 4, bow);
        Arm(c, new SKPoint(Cx - 13, 80), new SKPoint(Cx - 26, 118), Cape);
        // Wand, tip and sparkles are all placed from this point, so they follow the hand. Raised,
        // the hand is at (90, 52) and the wand ends at (104, 30); otherwise they are at (94, 96)
        // and (108, 90).
        var hand = flourish ? new SKPoint(Cx + 30, 52) : new SKPoint(Cx + 34, 96);
        Arm(c, new SKPoint(Cx + 13, 80), hand, Cape);
        using (var wand = Painter.Stroke(Ink, 4))
            c.DrawLine(hand.X, hand.Y, hand.X + 14, hand.Y - (flourish ? 22 : 6), wand);
        using (var tip = Painter.Stroke(StarWhite, 4))
            c.DrawLine(hand.X + 10, hand.Y - (flourish ? 16 : 5), hand.X + 14, hand.Y - (flourish ? 22 : 6), tip);
        Head(c, Cx, 54, 17, Skin, SKColor.Parse("#E7B04B"), longHair: true);
        // The hat follows Head so that it sits over the hair, and the brim is painted last to hide
        // the hat's lower edge, which runs down to 37 behind the brim's 34 to 40.
        using (var brim = Shapes.RoundRect(new SKRect(Cx - 22, 34, Cx + 22, 40), 3))
        using (var hat = Shapes.RoundRect(new SKRect(Cx - 13, 8, Cx + 13, 37), 3))
        {
            Painter.Shape(c, hat, Ink, 2f, lightTop: 0.15f);
            using (var band = Painter.Solid(Palette.Coral))
                c.DrawRect(new SKRect(Cx - 13, 28, Cx + 13, 34), band);
            Painter.Shape(c, brim, Ink, 2f);
        }
        if (!flourish)
            return;
        Emblems.Sparkle(c, hand.X + 16, hand.Y - 30, 9, Palette.Gold);
        Emblems.Sparkle(c, hand.X - 6, hand.Y - 36, 6, StarWhite);
        Emblems.Sparkle(c, hand.X + 26, hand.Y - 12, 5, Palette.PearlSheen);
    }

    // The Wavelets: three singers in matching wave dresses who sway and throw their arms up together.
    private static void IdolTrio(SKCanvas c, bool cheer)
    {
        SKColor[] hair = [SKColor.Parse("#3A2A24"), SKColor.Parse("#D9643A"), SKColor.Parse("#5B3A8C")];
        float[] xs = [26, 60, 94];
        for (var i = 0; i < 3; i++)
        {
            var front = i == 1;
            var scale = front ? 1f : 0.86f;
            // Negative is up. In the cheer the outer two rise 5 and the middle one 2, so the trio
            // does not move as one block; at rest all stand on the bottom edge.
            var hop = cheer && i != 1 ? -5 : cheer ? -2 : 0;
            c.Save();
            // Moving to the feet before scaling keeps the feet in place while the figure shrinks
            // upwards: at 0.86 a singer about 150 tall becomes about 129. Save and Restore stop
            // one singer's transform from adding to the next.
            c.Translate(xs[i], PerformerHeight + hop);
            c.Scale(scale);
            Singer(c, hair[i], cheer, mirror: i == 2, microphone: front);
            c.Restore();
        }
        if (cheer)
        {
            Note(c, 10, 30, Palette.Coral);
            Note(c, 108, 22, Palette.Gold);
        }
    }

    // One singer drawn from its feet at the origin, about 150 tall.
    private static void Singer(SKCanvas c, SKColor hair, bool cheer, bool mirror, bool microphone)
    {
        // The flip stays on the canvas when this method returns, so the caller must wrap the call
        // in Save and Restore.
        if (mirror)
            c.Scale(-1, 1);
        // The legs come before the dress because they start at -30 and the hem sags to about -29
        // in the middle, which covers their tops.
        Legs(c, 0, -30, -2, Skin);
        using (var dress = new SKPath())
        {
            dress.MoveTo(-11, -88);
            dress.LineTo(11, -88);
            dress.LineTo(20, -32);
            dress.QuadTo(0, -26, -20, -32);
            dress.Close();
            Painter.Shape(c, dress, Wave, 2f, lightTop: 0.3f);
            using var frill = Painter.Stroke(StarWhite, 2.5f);
            c.DrawLine(-18, -38, 18, -38, frill);
        }
        var far = cheer ? new SKPoint(-22, -120) : new SKPoint(-18, -58);
        var near = cheer ? new SKPoint(22, -120) : new SKPoint(16, -92);
        Arm(c, new SKPoint(-9, -84), far, Skin);
        Arm(c, new SKPoint(9, -84), near, Skin);
        if (microphone)
        {
            using var mic = Painter.Stroke(Ink, 4);
            c.DrawLine(near.X, near.Y, near.X - 3, near.Y - 10, mic);
            using var head = Shapes.Circle(near.X - 3, near.Y - 12, 4);
            Painter.Shape(c, head, Palette.Steel, 1.5f);
        }
        Head(c, 0, -104, 15, Skin, hair, longHair: true);
        using var clip = Shapes.Star(8, -118, 5, 2.5f);
        Painter.Shape(c, clip, Palette.Gold, 1f);
    }

    // Ray: a white stage jacket with gold lapels, sunglasses and a microphone held out to the crowd, then raised.
    private static void TopStar(SKCanvas c, bool raise)
    {
        const float Cx = 60;
        using (var star = Shapes.Star(Cx, 70, 56, 26))
        {
            using var glow = Painter.Solid(Palette.Fade(Palette.Gold, raise ? 0.38f : 0.22f));
            c.DrawPath(star, glow);
        }
        Legs(c, Cx, 126, 158, Ink);
        Torso(c, new SKRect(Cx - 18, 70, Cx + 18, 130), StarWhite);
        using (var lapel = Painter.Stroke(Palette.Gold, 3))
        {
            c.DrawLine(Cx - 4, 72, Cx - 10, 104, lapel);
            c.DrawLine(Cx + 4, 72, Cx + 10, 104, lapel);
        }
        for (var i = 0; i < 6; i++)
        {
            using var sequin = Painter.Solid(Palette.Fade(Palette.Gold, 0.8f));
            // Six dots run from x 48 to 73 in steps of 5, alternating between y 112 and 118 for a
            // zigzag.
            c.DrawCircle(Cx - 12 + i * 5, 112 + (i % 2) * 6, 1.6f, sequin);
        }
        Arm(c, new SKPoint(Cx - 16, 78), new SKPoint(Cx - 30, 116), StarWhite);
        var hand = raise ? new SKPoint(Cx + 26, 34) : new SKPoint(Cx + 36, 84);
        Arm(c, new SKPoint(Cx + 16, 78), hand, StarWhite);
        using (var mic = Painter.Stroke(Ink, 4))
            c.DrawLine(hand.X, hand.Y, hand.X + 2, hand.Y - 10, mic);
        using (var micHead = Shapes.Circle(hand.X + 2, hand.Y - 13, 5))
            Painter.Shape(c, micHead, Palette.Steel, 1.5f, lightTop: 0.4f);
        Head(c, Cx, 50, 17, DarkSkin, Ink, longHair: false);
        // Head has already drawn eyes at about y 52; the shades span 46 to 54 and must come after
        // it to cover them.
        using (var shades = Shapes.RoundRect(new SKRect(Cx - 14, 46, Cx + 14, 54), 4))
            Painter.Shape(c, shades, Ink, 1f, lightTop: 0.4f);
        if (raise)
        {
            Emblems.Sparkle(c, Cx - 40, 30, 8, StarWhite);
            Emblems.Sparkle(c, Cx + 44, 18, 7, Palette.Gold);
        }
    }

    /// <summary>
    /// Every offset is a fraction of r, so a head keeps its proportions at any size. Long hair goes
    /// in first, reaching 1.25 r below the centre, so it shows beneath the face circle without
    /// covering it.
    /// </summary>
    private static void Head(SKCanvas c, float cx, float cy, float r, SKColor skin, SKColor hair, bool longHair)
    {
        if (longHair)
        {
            using var back = Shapes.RoundRect(new SKRect(cx - r * 1.1f, cy - r, cx + r * 1.1f, cy + r * 1.25f), r * 0.8f);
            Painter.Shape(c, back, hair, 2f);
        }
        using var face = Shapes.Circle(cx, cy, r);
        Painter.Shape(c, face, skin, 2f, lightTop: 0.15f);
        using var fringe = new SKPath();
        // Angles run clockwise from the right, so 180 plus 180 is the upper half of the oval.
        // Close joins the ends in a straight hairline at 0.25 r above the centre, clear of the
        // eyes below it: for r = 17 that is 4.25 up.
        fringe.AddArc(new SKRect(cx - r * 1.05f, cy - r * 1.1f, cx + r * 1.05f, cy + r * 0.6f), 180, 180);
        fringe.Close();
        Painter.Shape(c, fringe, hair, 2f, lightTop: 0.25f);
        using var eye = Painter.Solid(Ink);
        c.DrawCircle(cx - r * 0.38f, cy + r * 0.12f, r * 0.12f, eye);
        c.DrawCircle(cx + r * 0.38f, cy + r * 0.12f, r * 0.12f, eye);
        using var smile = Painter.Stroke(SKColor.Parse("#B5523E"), 1.8f);
        c.DrawArc(new SKRect(cx - r * 0.35f, cy + r * 0.1f, cx + r * 0.35f, cy + r * 0.6f), 20, 140, false, smile);
        using var blush = Painter.Solid(Palette.Fade(Palette.Coral, 0.35f));
        c.DrawCircle(cx - r * 0.62f, cy + r * 0.42f, r * 0.17f, blush);
        c.DrawCircle(cx + r * 0.62f, cy + r * 0.42f, r * 0.17f, blush);
    }

    private static void Torso(SKCanvas c, SKRect body, SKColor colour)
    {
        using var torso = Shapes.RoundRect(body, 10);
        Painter.Shape(c, torso, colour, 2.5f, lightTop: 0.15f);
    }

    /// <summary>
    /// The shoes end exactly at feet. Each leg stops 4 above that while its shoe starts 8 above, so
    /// they overlap and leave no gap at the ankle.
    /// </summary>
    private static void Legs(SKCanvas c, float cx, float top, float feet, SKColor colour)
    {
        foreach (var dx in new[] { -7f, 7f })
        {
            using var leg = Shapes.RoundRect(new SKRect(cx + dx - 5, top, cx + dx + 5, feet - 4), 4);
            Painter.Shape(c, leg, colour, 2f);
            using var shoe = Shapes.RoundRect(new SKRect(cx + dx - 7, feet - 8, cx + dx + 8, feet), 4);
            Painter.Shape(c, shoe, Ink, 1.5f, lightTop: 0.3f);
        }
    }

    /// <summary>
    /// A 10-wide darker line beneath a 7-wide one leaves a 1.5 outline on each side. The palm goes
    /// on last to cover the sleeve's end; passing a skin colour as the sleeve gives a bare arm.
    /// </summary>
    private static void Arm(SKCanvas c, SKPoint shoulder, SKPoint hand, SKColor sleeve)
    {
        using var outline = Painter.Stroke(Palette.Shade(sleeve, 0.66f), 10);
        outline.StrokeCap = SKStrokeCap.Round;
        c.DrawLine(shoulder, hand, outline);
        using var fill = Painter.Stroke(sleeve, 7);
        fill.StrokeCap = SKStrokeCap.Round;
        c.DrawLine(shoulder, hand, fill);
        using var palm = Shapes.Circle(hand.X, hand.Y, 4.5f);
        Painter.Shape(c, palm, Skin, 1.5f);
    }

    private static void Note(SKCanvas c, float x, float y, SKColor colour)
    {
        using var stem = Painter.Stroke(colour, 3);
        c.DrawLine(x + 5, y, x + 5, y + 16, stem);
        c.DrawLine(x + 5, y, x + 12, y + 4, stem);
        using var head = new SKPath();
        head.AddOval(new SKRect(x - 3, y + 13, x + 7, y + 20));
        Painter.Shape(c, head, colour, 1.5f);
    }

    // The performer's upper body in a round frame on a spotlight.
    private static void Portrait(SKCanvas c, Action<SKCanvas, bool> perform)
    {
        using var disc = Shapes.Circle(64, 64, 60);
        using (var fill = Painter.Radial(new SKPoint(64, 50), 64, Palette.Lighten(Palette.Gold, 0.5f), Palette.Coral))
            c.DrawPath(disc, fill);
        c.Save();
        c.ClipPath(disc, antialias: true);
        // Puts the performer's centre line, x = 60, at 64 after enlarging: 64 - 81 + 81. The disc
        // ends at y 124, which is (124 - 8) / 1.35, or about 86, in the performer's own units, so
        // everything lower is clipped away.
        c.Translate(64 - 60 * 1.35f, 8);
        c.Scale(1.35f);
        perform(c, false);
        c.Restore();
        // Drawn after Restore, as the clip would otherwise cut off the outer half of the stroke.
        using var rim = Painter.Stroke(Palette.Gold, 5);
        c.DrawPath(disc, rim);
    }

    // Two beams from the stage's top corners meeting on the performer, with notes and sparkles in the air.
    private static void StageLights(SKCanvas c)
    {
        // The sign mirrors one beam shape. The left beam lands between x 170 and 270 and the right
        // between 150 and 250, so they overlap from 170 to 250 around the performer.
        foreach (var (x, toward) in new[] { (20f, 1f), (400f, -1f) })
        {
            using var beam = new SKPath();
            beam.MoveTo(x, 0);
            beam.LineTo(x + toward * 26, 0);
            beam.LineTo(210 + toward * 60, 300);
            beam.LineTo(210 - toward * 40, 300);
            beam.Close();
            using var paint = Painter.Vertical(new SKRect(0, 0, 1, 300), Palette.Fade(SKColor.Parse("#FFF4C4"), 0.55f), Palette.Fade(SKColor.Parse("#FFF4C4"), 0.05f));
            c.DrawPath(beam, paint);
        }
        using (var pool = Painter.Radial(new SKPoint(210, 285), 110, Palette.Fade(Palette.Gold, 0.45f), Palette.Fade(Palette.Gold, 0f)))
        {
            c.Save();
            // Squashing about the pool's own centre keeps it in place and flattens circle and
            // gradient together, giving an ellipse 110 by 33 that ends at y 318, inside the
            // picture.
            c.Scale(1f, 0.3f, 210, 285);
            c.DrawCircle(210, 285, 110, pool);
            c.Restore();
        }
        Note(c, 90, 110, Palette.Coral);
        Note(c, 318, 90, Palette.LightWater);
        Note(c, 140, 40, Palette.Gold);
        Note(c, 270, 150, Palette.PearlSheen);
        Emblems.Sparkle(c, 120, 170, 9, StarWhite);
        Emblems.Sparkle(c, 300, 60, 8, Palette.Gold);
        Emblems.Sparkle(c, 212, 24, 10, StarWhite);
    }

    // The audience from behind: heads and shoulders in a row, hands and glowing sticks raised.
    private static void Crowd(SKCanvas c)
    {
        SKColor[] shirts = [Palette.Coral, Palette.LightWater, Palette.Gold, Palette.Confirm, SKColor.Parse("#8C6CE0"), Palette.Plain];
        SKColor[] hair = [Ink, SKColor.Parse("#6B4A2E"), SKColor.Parse("#C98E4A"), SKColor.Parse("#3A2A24")];
        SKColor[] sticks = [Palette.PearlSheen, Palette.LightWater, Palette.Gold];
        const int Count = 14;
        for (var i = 0; i < Count; i++)
        {
            var back = i % 2 == 0;
            // The shift of 10 pairs each back figure with the front one after it: centres run 34,
            // 63, 112, 141. Shoulders are 40 wide, so the 29 gaps overlap and the 49 gaps do not,
            // and drawing in index order puts front over back.
            var x = 24 + i * 39f + (back ? 10 : 0);
            var y = back ? 62 : 78;
            // Drawn before the shoulders, which hide the arm's lower end 4 below their top edge.
            // Figures 0, 3, 6, 9 and 12 raise a hand, and the even ones among them hold a glowing
            // stick.
            if (i % 3 == 0)
                RaisedHand(c, x + (back ? 12 : -12), y - 22, sticks[i % sticks.Length], glowStick: i % 2 == 0);
            // The bottom at 112 lies beyond the 110-high picture, so the lower outline is clipped
            // off and the crowd seems to continue downwards.
            using var shoulders = Shapes.TopRoundRect(new SKRect(x - 20, y, x + 20, 112), 16);
            Painter.Shape(c, shoulders, shirts[i % shirts.Length], 2f, lightTop: 0.2f);
            using var head = Shapes.Circle(x, y - 8, 13);
            Painter.Shape(c, head, hair[i % hair.Length], 2f, lightTop: 0.25f);
        }
    }

    private static void RaisedHand(SKCanvas c, float x, float y, SKColor stick, bool glowStick)
    {
        using var arm = Painter.Stroke(Skin, 7);
        arm.StrokeCap = SKStrokeCap.Round;
        c.DrawLine(x, y + 26, x + 2, y - 4, arm);
        if (!glowStick)
            return;
        using var halo = Shapes.RoundRect(new SKRect(x - 4, y - 30, x + 8, y - 2), 5);
        Painter.Glow(c, halo, Palette.Fade(stick, 0.7f), 5);
        using var light = Shapes.RoundRect(new SKRect(x - 1, y - 26, x + 5, y - 4), 3);
        Painter.Shape(c, light, stick, 1f, lightTop: 0.6f);
    }

    /// <summary>
    /// Both states share the same geometry, so switching them does not shift the card; only the
    /// colours and the glow differ. The glow and shadow come first to lie beneath the frame.
    /// </summary>
    private static void ChoiceCard(SKCanvas c, bool chosen)
    {
        var card = new SKRect(4, 4, 92, 92);
        using var frame = Shapes.RoundRect(card, 20);
        if (chosen)
            Painter.Glow(c, frame, Palette.Fade(Palette.Gold, 0.8f), 4);
        Painter.Shadow(c, frame, 2, 2, 0.2f);
        Painter.Shape(c, frame, chosen ? Palette.Gold : Palette.CreamEdge, 2.5f, lightTop: 0.3f);
        using var inner = Shapes.RoundRect(new SKRect(11, 11, 85, 85), 14);
        Painter.Shape(c, inner, chosen ? Palette.Lighten(Palette.Gold, 0.75f) : Palette.Cream, 1.5f, lightTop: 0.05f);
    }

    // Warm rays in green and gold, fading to the edge, to turn behind the new shop.
    private static void NoticeShine(SKCanvas c)
    {
        const float Centre = 270;
        const int Rays = 16;
        for (var i = 0; i < Rays; i++)
        {
            // Each of the 16 rays fills half of its 22.5 degree step, leaving an equal gap. An
            // even count keeps gold and green alternating where the circle closes.
            var a0 = i * MathF.Tau / Rays;
            var a1 = a0 + MathF.Tau / Rays * 0.5f;
            using var ray = new SKPath();
            ray.MoveTo(Centre, Centre);
            ray.LineTo(Centre + 270 * MathF.Cos(a0), Centre + 270 * MathF.Sin(a0));
            ray.LineTo(Centre + 270 * MathF.Cos(a1), Centre + 270 * MathF.Sin(a1));
            ray.Close();
            var colour = i % 2 == 0 ? Palette.Gold : Palette.Confirm;
            // The fade reaches zero at 270, the picture's half width, so the rays' straight outer
            // ends do not show as the shine turns.
            using var paint = Painter.Radial(new SKPoint(Centre, Centre), 270, Palette.Fade(colour, 0.75f), Palette.Fade(colour, 0f));
            c.DrawPath(ray, paint);
        }
        using var core = Painter.Radial(new SKPoint(Centre, Centre), 150, Palette.Fade(SKColors.White, 0.8f), Palette.Fade(SKColors.White, 0f));
        c.DrawCircle(Centre, Centre, 150, core);
    }

    private static void NoticeRibbon(SKCanvas c)
    {
        var green = Palette.Confirm;
        foreach (var flip in new[] { -1f, 1f })
        {
            // Mirrors the tail about the centre at 230. Its inner edge falls at 42 or 418, 4
            // inside the band's ends at 38 and 422, so the band drawn afterwards covers the joint;
            // its tips reach 4 and 456.
            var x = 230 + flip * 188;
            using var tail = new SKPath();
            tail.MoveTo(x, 34);
            tail.LineTo(x + flip * 38, 34);
            tail.LineTo(x + flip * 24, 58);
            tail.LineTo(x + flip * 38, 84);
            tail.LineTo(x, 84);
            tail.Close();
            Painter.Shape(c, tail, Palette.Shade(green, 0.8f), 2.5f);
        }
        using var band = Shapes.RoundRect(new SKRect(38, 16, 422, 76), 14);
        Painter.Shadow(c, band, 3, 3, 0.3f);
        Painter.Shape(c, band, green, 3f, lightTop: 0.3f);
        Painter.Gloss(c, band, strength: 0.35f, depth: 0.4f);
        Emblems.Sparkle(c, 30, 16, 10, Palette.Gold);
        Emblems.Sparkle(c, 432, 20, 9, Palette.Gold);
    }
}
