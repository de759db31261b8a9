/*
 * Paints one small picture per event number onto a canvas the caller supplies. Draw picks the
 * painter by number, and Camera and Wallet can also be called directly. Painters place points as
 * fractions of s from (cx, cy), with y growing downwards, while the outline widths passed to
 * Painter are fixed canvas units, so a smaller s gives relatively heavier lines. Later calls cover
 * earlier ones, which makes the drawing order part of each picture. Painters that turn, shift or
 * clip the canvas wrap that in Save and Restore, so the caller's state comes back unchanged.
 */
using Brinewick.Art.Painting;
using SkiaSharp;

namespace Brinewick.Art.Pictures;

/// <summary>
/// The pictograms inside the visitors' event balloons, each drawn into a square around (cx, cy) of half-size s, on
/// the balloon's cream body.
/// </summary>
internal static class BalloonIcons
{
    private static readonly SKColor Ink = SKColor.Parse("#2A3440");
    private static readonly SKColor Leather = SKColor.Parse("#8A5A34");
    private static readonly SKColor Skin = SKColor.Parse("#FFD9B8");
    private static readonly SKColor Sick = SKColor.Parse("#9CCB5B");
    private static readonly SKColor Fume = SKColor.Parse("#7FB342");
    /// <summary>
    /// Equal in value to Palette.Cancel but held separately, so changing one does not change the
    /// other.
    /// </summary>
    private static readonly SKColor Angry = SKColor.Parse("#F25C54");
    /// <summary>
    /// Differs in value from Palette.Paper, the window skin's colour; the bare name inside this
    /// class means this one.
    /// </summary>
    private static readonly SKColor Paper = SKColor.Parse("#FFF3D1");
    private static readonly SKColor Note = SKColor.Parse("#6BBF59");
    private static readonly SKColor Shoe = SKColor.Parse("#4F8FE0");
    /// <summary>
    /// Shared by the light on the screen and the pin on the map, so a change alters both.
    /// </summary>
    private static readonly SKColor Live = SKColor.Parse("#E53935");

    /// <summary>The pictogram of event <paramref name="index"/> (1..16).</summary>
    public static void Draw(SKCanvas c, int index, float cx, float cy, float s)
    {
        switch (index)
        {
            case 1: Emblems.Heart(c, new SKRect(cx - s, cy - s * 0.9f, cx + s, cy + s * 0.95f)); break;
            case 2: Camera(c, cx, cy, s); break;
            case 3: Broadcast(c, cx, cy, s); break;
            case 4: Wallet(c, cx, cy, s); break;
            case 5: Child(c, cx, cy, s); break;
            case 6: MissingPartner(c, cx, cy, s); break;
            case 7: SickFish(c, cx, cy, s); break;
            case 8: Restroom(c, cx, cy, s); break;
            case 9: Smell(c, cx, cy, s); break;
            case 10: AngryFace(c, cx, cy, s); break;
            case 11: Romance(c, cx, cy, s); break;
            case 12: BrokenHeart(c, cx, cy, s); break;
            case 13: Ticket(c, cx, cy, s); break;
            case 14: Map(c, cx, cy, s); break;
            case 15: Sneaker(c, cx, cy, s); break;
            // Takes 16 and also every number without a case: 0 or 20 draws the money picture
            // rather than throwing. A new event needs its own case above, or it will look like
            // this one.
            default: Money(c, cx, cy, s); break;
        }
    }

    /// <summary>A small photo camera: body, lens and flash.</summary>
    public static void Camera(SKCanvas c, float cx, float cy, float s)
    {
        // Drawn before the body, which starts at cy - 0.5s and so covers the lowest 0.15s of this
        // piece and its bottom outline, making the two look joined.
        using var top = Shapes.RoundRect(new SKRect(cx - s * 0.35f, cy - s * 0.72f, cx + s * 0.25f, cy - s * 0.35f), s * 0.1f);
        Painter.Shape(c, top, Palette.Steel, outline: 2f);
        using var body = Shapes.RoundRect(new SKRect(cx - s, cy - s * 0.5f, cx + s, cy + s * 0.7f), s * 0.22f);
        Painter.Shape(c, body, Palette.Navy, outline: 2.5f, lightTop: 0.35f);
        // The arguments are strength, depth and inset. The inset takes 4.5 units off each side of
        // a body 2s wide, so with s at 4.5 or less Gloss returns without drawing.
        Painter.Gloss(c, body, 0.35f, 0.35f, 3f);
        using var lens = Shapes.Circle(cx, cy + s * 0.1f, s * 0.46f);
        Painter.Shape(c, lens, Palette.Steel, outline: 2f);
        // Shares its centre with the lens, so the radii of 0.46s and 0.3s leave an even steel ring
        // 0.16s wide, less the outlines.
        using var glass = Shapes.Circle(cx, cy + s * 0.1f, s * 0.3f);
        Painter.Shape(c, glass, Palette.Water, outline: 1.5f, lightTop: 0.4f);
        Painter.Highlight(c, cx - s * 0.1f, cy - s * 0.02f, s * 0.1f, s * 0.08f);
        using var flash = Painter.Solid(Palette.Gold);
        c.DrawRoundRect(cx + s * 0.55f, cy - s * 0.38f, s * 0.3f, s * 0.18f, 2, 2, flash);
    }

    // A screen with a play mark and the red "on air" light.
    private static void Broadcast(SKCanvas c, float cx, float cy, float s)
    {
        using var screen = Shapes.RoundRect(new SKRect(cx - s, cy - s * 0.7f, cx + s, cy + s * 0.62f), s * 0.2f);
        Painter.Shape(c, screen, Palette.Water, outline: 2.5f, lightTop: 0.3f);
        // Starts at cx - 0.25s, which keeps it clear of the red light, whose right edge is at cx -
        // 0.5s.
        using var play = new SKPath();
        play.MoveTo(cx - s * 0.25f, cy - s * 0.35f);
        play.LineTo(cx + s * 0.42f, cy - s * 0.04f);
        play.LineTo(cx - s * 0.25f, cy + s * 0.28f);
        play.Close();
        using (var white = Painter.Solid(SKColors.White))
            c.DrawPath(play, white);
        using var dot = Shapes.Circle(cx - s * 0.66f, cy - s * 0.4f, s * 0.16f);
        // The glow goes under the light; painted afterwards, its blur would tint the light's own
        // outline and gradient.
        Painter.Glow(c, dot, Palette.Fade(Live, 0.8f), 2f);
        Painter.Shape(c, dot, Live, outline: 1.2f);
        using var stand = Painter.Stroke(Palette.Shade(Palette.Navy, 0.9f), 3f);
        // Starts just below the screen's bottom edge at cy + 0.62s. The stroke's round caps reach
        // 1.5 units past each end, which closes the small gaps to the screen and to the foot line.
        c.DrawLine(cx, cy + s * 0.64f, cx, cy + s * 0.9f, stand);
        c.DrawLine(cx - s * 0.4f, cy + s * 0.92f, cx + s * 0.4f, cy + s * 0.92f, stand);
    }

    /// <summary>A brown leather wallet with its strap and a coin peeking out.</summary>
    public static void Wallet(SKCanvas c, float cx, float cy, float s)
    {
        // Placed at the height of the wallet's top edge, both at cy - 0.45s, and drawn first so
        // that the body hides what falls below that edge.
        Emblems.Coin(c, cx + s * 0.35f, cy - s * 0.45f, s * 0.34f);
        using var body = Shapes.RoundRect(new SKRect(cx - s, cy - s * 0.45f, cx + s, cy + s * 0.75f), s * 0.22f);
        Painter.Shape(c, body, Leather, outline: 2.5f, lightTop: 0.3f);
        using var stitch = Painter.Stroke(Palette.Fade(Palette.Sand, 0.8f), 1.2f);
        // Dashes are 3 units on and 2.5 off, whatever s is. The round caps add 0.6 to each end of
        // a dash, so the gaps that show are about 1.3 units.
        stitch.PathEffect = SKPathEffect.CreateDash([3, 2.5f], 0);
        c.DrawRoundRect(new SKRect(cx - s * 0.82f, cy - s * 0.3f, cx + s * 0.82f, cy + s * 0.6f), s * 0.16f, s * 0.16f, stitch);
        // Ends at cx + 1.02s, slightly past the wallet's right edge, so the strap seems to wrap
        // round it. This is a little outside the nominal square.
        using var strap = Shapes.RoundRect(new SKRect(cx + s * 0.2f, cy - s * 0.05f, cx + s * 1.02f, cy + s * 0.35f), s * 0.14f);
        Painter.Shape(c, strap, Palette.Shade(Leather, 0.85f), outline: 2f);
        using var clasp = Shapes.Circle(cx + s * 0.72f, cy + s * 0.15f, s * 0.1f);
        Painter.Shape(c, clasp, Palette.Gold, outline: 1.2f);
    }

    // A little child's face with tear drops and a question mark: someone's child is lost.
    private static void Child(SKCanvas c, float cx, float cy, float s)
    {
        // Set left of and below the centre to leave the upper right corner for the question mark.
        using var face = Shapes.Circle(cx - s * 0.15f, cy + s * 0.1f, s * 0.72f);
        Painter.Shape(c, face, Skin, outline: 2.2f);
        using var hair = new SKPath();
        // The oval has the face's left, right and top limits: -0.15s ± 0.72s gives -0.87s and
        // 0.57s. Sweeping 180 degrees clockwise from the left draws its upper half, and Close adds
        // the straight fringe at cy - 0.06s. Move the face and these numbers must follow.
        hair.AddArc(new SKRect(cx - s * 0.87f, cy - s * 0.62f, cx + s * 0.57f, cy + s * 0.5f), 180, 180);
        hair.Close();
        Painter.Shape(c, hair, Palette.Wood, outline: 2f);
        using (var eye = Painter.Solid(Ink))
        {
            c.DrawCircle(cx - s * 0.42f, cy + s * 0.15f, s * 0.08f, eye);
            c.DrawCircle(cx + s * 0.12f, cy + s * 0.15f, s * 0.08f, eye);
        }
        // Angles run clockwise from the right, so 200 to 340 passes over the top of the oval and
        // the mouth turns down. AngryFace uses the same angles.
        using (var mouth = Painter.Stroke(Ink, 1.8f))
            c.DrawArc(new SKRect(cx - s * 0.35f, cy + s * 0.38f, cx + s * 0.05f, cy + s * 0.6f), 200, 140, false, mouth);
        // Hangs just under the left eye, whose lower edge is at cy + 0.23s.
        using var tear = Shapes.Drop(new SKRect(cx - s * 0.55f, cy + s * 0.25f, cx - s * 0.35f, cy + s * 0.55f));
        Painter.Shape(c, tear, Palette.LightWater, outline: 1f);
        Question(c, cx + s * 0.72f, cy - s * 0.45f, s * 0.5f);
    }

    // A heart with a question mark on it: a partner gone missing.
    private static void MissingPartner(SKCanvas c, float cx, float cy, float s)
    {
        // The box stops at cx + 0.7s rather than cx + s, which makes room for the mark that
        // overlaps its right side.
        Emblems.Heart(c, new SKRect(cx - s, cy - s * 0.85f, cx + s * 0.7f, cy + s * 0.8f));
        Question(c, cx + s * 0.62f, cy - s * 0.35f, s * 0.52f);
    }

    // A pale green fish upside down with crossed eyes and a bubble of sickness.
    private static void SickFish(SKCanvas c, float cx, float cy, float s)
    {
        using var body = new SKPath();
        body.AddOval(new SKRect(cx - s * 0.85f, cy - s * 0.45f, cx + s * 0.45f, cy + s * 0.45f));
        using var tail = new SKPath();
        tail.MoveTo(cx + s * 0.35f, cy);
        tail.LineTo(cx + s, cy - s * 0.45f);
        tail.LineTo(cx + s, cy + s * 0.45f);
        tail.Close();
        // The tail goes first: its tip at cx + 0.35s lies inside the body, which ends at cx +
        // 0.45s, so the body covers the join.
        Painter.Shape(c, tail, Palette.Shade(Sick, 0.9f), outline: 2f);
        Painter.Shape(c, body, Sick, outline: 2.2f, lightTop: 0.3f);
        using var cross = Painter.Stroke(Ink, 1.8f);
        // Centre and half-length of the two diagonals that form the eye. For s = 20 the centre is
        // 9 left and 1.6 up, and each stroke reaches 2.4 units each way along both axes.
        var (ex, ey, e) = (cx - s * 0.45f, cy - s * 0.08f, s * 0.12f);
        c.DrawLine(ex - e, ey - e, ex + e, ey + e, cross);
        c.DrawLine(ex - e, ey + e, ex + e, ey - e, cross);
        using var wave = Painter.Stroke(Palette.Shade(Sick, 0.5f), 1.6f);
        // Sweeping from 0 to 180 degrees draws the lower half of the oval, a sagging curve.
        c.DrawArc(new SKRect(cx - s * 0.7f, cy + s * 0.1f, cx - s * 0.3f, cy + s * 0.3f), 0, 180, false, wave);
        using var drop = Shapes.Drop(new SKRect(cx - s * 0.2f, cy - s, cx + s * 0.1f, cy - s * 0.55f));
        Painter.Shape(c, drop, Palette.LightWater, outline: 1.2f);
    }

    // The restroom sign: two figures on a blue plate.
    private static void Restroom(SKCanvas c, float cx, float cy, float s)
    {
        using var plate = Shapes.RoundRect(new SKRect(cx - s, cy - s * 0.85f, cx + s, cy + s * 0.85f), s * 0.22f);
        Painter.Shape(c, plate, Palette.Water, outline: 2.5f, lightTop: 0.3f);
        using var white = Painter.Solid(SKColors.White);
        // Both figures share the head and legs; the flag only chooses between a flared skirt and a
        // straight rounded torso.
        foreach (var (x, skirt) in new[] { (cx - s * 0.45f, false), (cx + s * 0.45f, true) })
        {
            c.DrawCircle(x, cy - s * 0.5f, s * 0.14f, white);
            using var figure = new SKPath();
            if (skirt)
            {
                figure.MoveTo(x - s * 0.1f, cy - s * 0.3f);
                figure.LineTo(x + s * 0.1f, cy - s * 0.3f);
                figure.LineTo(x + s * 0.26f, cy + s * 0.2f);
                figure.LineTo(x - s * 0.26f, cy + s * 0.2f);
                figure.Close();
            }
            else
            {
                figure.AddRoundRect(new SKRoundRect(new SKRect(x - s * 0.16f, cy - s * 0.3f, x + s * 0.16f, cy + s * 0.2f), 3, 3));
            }
            c.DrawPath(figure, white);
            // The legs start at cy + 0.15s, 0.05s above the torso's lower edge, so no seam shows
            // between the white pieces. For s = 20 each leg is 1.6 wide with a gap of 1.6 between
            // them.
            c.DrawRect(x - s * 0.12f, cy + s * 0.15f, s * 0.08f, s * 0.45f, white);
            c.DrawRect(x + s * 0.04f, cy + s * 0.15f, s * 0.08f, s * 0.45f, white);
        }
        using var line = Painter.Stroke(SKColors.White, 2f);
        c.DrawLine(cx, cy - s * 0.65f, cx, cy + s * 0.65f, line);
    }

    // Three green fumes rising over a wrinkled nose line.
    private static void Smell(SKCanvas c, float cx, float cy, float s)
    {
        for (var i = -1; i <= 1; i++)
        {
            // Gives columns at cx - 0.55s, cx and cx + 0.55s.
            var x = cx + i * s * 0.55f;
            using var fume = new SKPath();
            fume.MoveTo(x, cy + s * 0.85f);
            // The control points swing left and then right on the way up, and the next curve
            // leaves the join in nearly the same direction, so the S has no visible kink.
            fume.CubicTo(x - s * 0.35f, cy + s * 0.4f, x + s * 0.35f, cy, x, cy - s * 0.35f);
            fume.CubicTo(x - s * 0.3f, cy - s * 0.6f, x + s * 0.2f, cy - s * 0.8f, x + s * 0.05f, cy - s * 0.95f);
            // The same path is stroked twice: 6 units dark, then 3.6 units light on top, leaving a
            // rim of 1.2 units on each side. Swapping the two would hide the light stroke.
            using (var shade = Painter.Stroke(Palette.Shade(Fume, 0.55f), 6f))
                c.DrawPath(fume, shade);
            using var paint = Painter.Stroke(Fume, 3.6f);
            c.DrawPath(fume, paint);
        }
    }

    // A red face with knitted brows and the anger mark.
    private static void AngryFace(SKCanvas c, float cx, float cy, float s)
    {
        using var face = Shapes.Circle(cx - s * 0.1f, cy + s * 0.1f, s * 0.82f);
        Painter.Shape(c, face, Angry, outline: 2.4f, lightTop: 0.3f);
        using var ink = Painter.Stroke(Ink, 2.4f);
        // The brows slope down towards the middle, which makes the scowl. They mirror each other
        // about the face's centre line at cx - 0.1s, not about cx, so both must move with the
        // face.
        c.DrawLine(cx - s * 0.6f, cy - s * 0.22f, cx - s * 0.22f, cy - s * 0.02f, ink);
        c.DrawLine(cx + s * 0.4f, cy - s * 0.22f, cx + s * 0.02f, cy - s * 0.02f, ink);
        c.DrawArc(new SKRect(cx - s * 0.45f, cy + s * 0.35f, cx + s * 0.25f, cy + s * 0.75f), 200, 140, false, ink);
        using var mark = Painter.Stroke(Palette.Shade(Angry, 0.6f), 2.4f);
        var (mx, my, m) = (cx + s * 0.7f, cy - s * 0.7f, s * 0.18f);
        // Each arc is the quarter of its circle nearest (mx, my), and neighbours meet at a
        // distance m from that point, so together they form a four-pointed star with sides curved
        // inwards. For s = 20, m is 3.6. Changing one start angle alone breaks the outline.
        c.DrawArc(new SKRect(mx - m * 2, my - m * 2, mx, my), 0, 90, false, mark);
        c.DrawArc(new SKRect(mx, my - m * 2, mx + m * 2, my), 90, 90, false, mark);
        c.DrawArc(new SKRect(mx - m * 2, my, mx, my + m * 2), 270, 90, false, mark);
        c.DrawArc(new SKRect(mx, my, mx + m * 2, my + m * 2), 180, 90, false, mark);
    }

    // Two hearts leaning together, with a sparkle.
    private static void Romance(SKCanvas c, float cx, float cy, float s)
    {
        Emblems.Heart(c, new SKRect(cx - s, cy - s * 0.6f, cx + s * 0.2f, cy + s * 0.6f));
        // Overlaps the first box between cx - 0.1s and cx + 0.2s, and is drawn later so that it
        // sits in front.
        Emblems.Heart(c, new SKRect(cx - s * 0.1f, cy - s * 0.2f, cx + s, cy + s * 0.9f));
        Emblems.Sparkle(c, cx + s * 0.65f, cy - s * 0.65f, s * 0.35f, Palette.Gold);
    }

    // A heart split by a zigzag crack, its halves apart.
    private static void BrokenHeart(SKCanvas c, float cx, float cy, float s)
    {
        var heart = new SKRect(cx - s, cy - s * 0.85f, cx + s, cy + s * 0.95f);
        // One zigzag serves both halves, so their cut edges match exactly.
        using var crack = new SKPath();
        crack.MoveTo(cx, cy - s * 0.45f);
        crack.LineTo(cx - s * 0.2f, cy - s * 0.1f);
        crack.LineTo(cx + s * 0.15f, cy + s * 0.2f);
        crack.LineTo(cx - s * 0.1f, cy + s * 0.5f);
        crack.LineTo(cx, cy + s);
        foreach (var (side, dx) in new[] { (-1, -s * 0.12f), (1, s * 0.12f) })
        {
            // Each half needs its own Save and Restore. Without them the second clip would be
            // intersected with the first, on the other side of the crack, and the second half
            // would all but vanish.
            c.Save();
            using var half = new SKPath();
            half.AddRect(side < 0 ? new SKRect(heart.Left - 4, heart.Top - 4, cx, heart.Bottom + 4) : new SKRect(cx, heart.Top - 4, heart.Right + 4, heart.Bottom + 4));
            using var cut = new SKPath(crack);
            // Copies the crack and carries it round the outer side of this half, by the bottom
            // corner and then the top one, to make a closed clip area.
            cut.LineTo(side < 0 ? heart.Left - 4 : heart.Right + 4, heart.Bottom + 4);
            cut.LineTo(side < 0 ? heart.Left - 4 : heart.Right + 4, heart.Top - 4);
            cut.Close();
            // Set before the canvas moves, so the clip edge stays on the crack while the heart
            // drawn inside it shifts and tilts.
            c.ClipPath(cut, antialias: true);
            c.Translate(dx, 0);
            // Pivots near the heart's tip, so the tops lean apart: the left half turns 6 degrees
            // anticlockwise, the right half 6 clockwise. With s = 20 each is also shifted 2.4
            // units outwards.
            c.RotateDegrees(side * 6, cx, cy + s);
            Emblems.Heart(c, heart);
            c.Restore();
        }
    }

    // A gold ticket with its torn stub and a question mark.
    private static void Ticket(SKCanvas c, float cx, float cy, float s)
    {
        c.Save();
        // A negative angle turns anticlockwise, which lifts the stub end. Everything up to Restore
        // tilts together and can be laid out as if the ticket were level.
        c.RotateDegrees(-12, cx, cy);
        using var ticket = Shapes.RoundRect(new SKRect(cx - s, cy - s * 0.5f, cx + s * 0.9f, cy + s * 0.55f), s * 0.12f);
        Painter.Shape(c, ticket, Palette.Gold, outline: 2.4f, lightTop: 0.35f);
        using var perforation = Painter.Stroke(Palette.Shade(Palette.Gold, 0.6f), 1.6f);
        perforation.PathEffect = SKPathEffect.CreateDash([2.5f, 2.5f], 0);
        c.DrawLine(cx + s * 0.35f, cy - s * 0.42f, cx + s * 0.35f, cy + s * 0.47f, perforation);
        // Centred in the stub, between the perforation at cx + 0.35s and the ticket's edge at cx +
        // 0.9s.
        using var star = Shapes.Star(cx + s * 0.62f, cy + s * 0.03f, s * 0.2f, s * 0.09f);
        using (var coral = Painter.Solid(Palette.Coral))
            c.DrawPath(star, coral);
        c.Restore();
        // Comes after Restore so that the mark stands upright on the tilted ticket.
        Question(c, cx - s * 0.3f, cy + s * 0.02f, s * 0.48f);
    }

    // A folded map with a dotted route and a red pin.
    private static void Map(SKCanvas c, float cx, float cy, float s)
    {
        using var map = new SKPath();
        // Goes along the top from left to right and back along the bottom. Heights alternate by
        // 0.15s to suggest folds, and each vertical edge is 1.45s long, so the panels are
        // parallelograms.
        map.MoveTo(cx - s, cy - s * 0.6f);
        map.LineTo(cx - s * 0.33f, cy - s * 0.75f);
        map.LineTo(cx + s * 0.33f, cy - s * 0.6f);
        map.LineTo(cx + s, cy - s * 0.75f);
        map.LineTo(cx + s, cy + s * 0.7f);
        map.LineTo(cx + s * 0.33f, cy + s * 0.85f);
        map.LineTo(cx - s * 0.33f, cy + s * 0.7f);
        map.LineTo(cx - s, cy + s * 0.85f);
        map.Close();
        Painter.Shape(c, map, Paper, outline: 2.2f);
        using var fold = Painter.Stroke(Palette.Fade(Palette.Shade(Paper, 0.6f), 0.8f), 1.4f);
        // Each fold joins a top corner to the bottom corner below it, so its ends must change
        // together with the outline's.
        c.DrawLine(cx - s * 0.33f, cy - s * 0.75f, cx - s * 0.33f, cy + s * 0.7f, fold);
        c.DrawLine(cx + s * 0.33f, cy - s * 0.6f, cx + s * 0.33f, cy + s * 0.85f, fold);
        using var route = Painter.Stroke(Palette.Water, 2f);
        route.PathEffect = SKPathEffect.CreateDash([3, 3], 0);
        using var path = new SKPath();
        path.MoveTo(cx - s * 0.75f, cy + s * 0.55f);
        // Ends at (cx + 0.35s, cy - 0.1s), close to the pin's tip, and the pin is painted over it.
        path.CubicTo(cx - s * 0.2f, cy + s * 0.5f, cx - s * 0.4f, cy - s * 0.1f, cx + s * 0.35f, cy - s * 0.1f);
        c.DrawPath(path, route);
        using var pin = Shapes.Drop(new SKRect(cx + s * 0.2f, cy - s * 0.85f, cx + s * 0.7f, cy - s * 0.05f));
        c.Save();
        // Drop has its point at the top, so a half turn about the centre of its own box brings the
        // point down to (cx + 0.45s, cy - 0.05s). The pivot must stay at the middle of that box or
        // the pin will land elsewhere. The gradient turns with it.
        c.RotateDegrees(180, cx + s * 0.45f, cy - s * 0.45f);
        Painter.Shape(c, pin, Live, outline: 1.8f);
        c.Restore();
        using var head = Painter.Solid(SKColors.White);
        // Uses coordinates of the unturned canvas and falls near the widest part of the pin.
        c.DrawCircle(cx + s * 0.45f, cy - s * 0.58f, s * 0.1f, head);
    }

    // A blue sneaker with a white sole and laces.
    private static void Sneaker(SKCanvas c, float cx, float cy, float s)
    {
        using var upper = new SKPath();
        upper.MoveTo(cx - s * 0.9f, cy + s * 0.35f);
        upper.LineTo(cx - s * 0.85f, cy - s * 0.55f);
        upper.QuadTo(cx - s * 0.5f, cy - s * 0.4f, cx - s * 0.25f, cy - s * 0.55f);
        upper.QuadTo(cx + s * 0.1f, cy - s * 0.1f, cx + s * 0.7f, cy + s * 0.02f);
        upper.QuadTo(cx + s, cy + s * 0.12f, cx + s * 0.95f, cy + s * 0.35f);
        upper.Close();
        Painter.Shape(c, upper, Shoe, outline: 2.4f, lightTop: 0.3f);
        // Begins 0.05s above the upper's lower edge and is painted later, so it hides that edge
        // and its outline.
        using var sole = Shapes.RoundRect(new SKRect(cx - s * 0.95f, cy + s * 0.3f, cx + s, cy + s * 0.6f), s * 0.14f);
        Painter.Shape(c, sole, SKColors.White, outline: 2f);
        using var lace = Painter.Stroke(SKColors.White, 2f);
        // Each lace is the first one moved 0.22s right and 0.12s down, following the slope of the
        // shoe's front: for s = 20, steps of 4.4 and 2.4 units.
        for (var i = 0; i < 3; i++)
            c.DrawLine(cx - s * 0.35f + i * s * 0.22f, cy - s * 0.35f + i * s * 0.12f, cx - s * 0.15f + i * s * 0.22f, cy - s * 0.2f + i * s * 0.12f, lace);
        Question(c, cx + s * 0.55f, cy - s * 0.6f, s * 0.42f);
    }

    // A green banknote under a small pile of coins.
    private static void Money(SKCanvas c, float cx, float cy, float s)
    {
        c.Save();
        // Tilts the note, its inner frame and its centre disc as one; the coins come after Restore
        // and stay level, in front of the note's lower edge.
        c.RotateDegrees(-10, cx, cy);
        using var note = Shapes.RoundRect(new SKRect(cx - s, cy - s * 0.62f, cx + s * 0.85f, cy + s * 0.35f), s * 0.1f);
        Painter.Shape(c, note, Note, outline: 2.2f, lightTop: 0.3f);
        using var inner = Painter.Stroke(Palette.Lighten(Note, 0.45f), 1.4f);
        c.DrawRoundRect(new SKRect(cx - s * 0.85f, cy - s * 0.5f, cx + s * 0.7f, cy + s * 0.23f), 3, 3, inner);
        // Sits at the middle of the note, whose box is itself off centre: its midpoint is about
        // (cx - 0.08s, cy - 0.14s).
        using var mark = Shapes.Circle(cx - s * 0.08f, cy - s * 0.14f, s * 0.22f);
        Painter.Shape(c, mark, Palette.Lighten(Note, 0.35f), outline: 1.2f);
        c.Restore();
        Emblems.Coin(c, cx - s * 0.35f, cy + s * 0.55f, s * 0.36f);
        Emblems.Coin(c, cx + s * 0.35f, cy + s * 0.5f, s * 0.36f);
    }

    /// <summary>
    /// Here s is half the font size, not the icon's half-size: Child passes 0.5s, so an icon with s
    /// = 20 gets size 20 and an outline of 3.5. Below about 7.1 the outline stays at 2.5 so that it
    /// remains visible. Lettering centres the glyph by its bounds and fills over the stroke, so
    /// only the outer half of that width shows.
    /// </summary>
    private static void Question(SKCanvas c, float cx, float cy, float s) =>
        Lettering.Centered(c, "?", cx, cy, s * 2f, SKColors.White, Palette.Navy, MathF.Max(2.5f, s * 0.35f));
}
