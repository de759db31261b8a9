/*
 * Paints the bottom menu's tray, its five panel symbols and the padlock, and registers them under
 * "menu/..." names. Register passes one painting delegate per picture to the PictureRegistry; the
 * symbols are drawn in fixed coordinates on a 128 pixel square, while the padlock comes from
 * Emblems. The painters hold no state and share only the colours below and, for the fish, the
 * Bubble helper. Inside a painter the order of calls is the stacking order, and a clip set with
 * Save must be undone with Restore before parts outside it are drawn.
 */
using Brinewick.Art.Painting;
using Brinewick.Engine.Rendering;
using SkiaSharp;

namespace Brinewick.Art.Pictures;

/// <summary>
/// The main menu along the bottom of the hall: the tray its buttons stand on, one symbol per management panel
/// ("menu/fish", "menu/tank", "menu/aquarium", "menu/staff", "menu/shop"), drawn to sit on a blue button, and the
/// padlock ("menu/lock") laid over the buttons a new aquarium may not use yet.
/// </summary>
internal static class MenuPictures
{
    /// <summary>
    /// Only the padlock takes its position and size from this value. The other symbols use
    /// coordinates laid out for 128, so a new size would need them redrawn or scaled.
    /// </summary>
    private const int IconSize = 128;

    /// <summary>
    /// Used by both the fish symbol and the small fish inside the tank symbol, so a change here
    /// recolours the two together.
    /// </summary>
    private static readonly SKColor FishBody = SKColor.Parse("#FF8A3D");
    private static readonly SKColor Glass = SKColor.Parse("#BFEFFF");
    private static readonly SKColor Plant = SKColor.Parse("#4DBA5A");
    private static readonly SKColor Roof = SKColor.Parse("#F25C54");
    private static readonly SKColor Wall = SKColor.Parse("#FFF3DC");
    private static readonly SKColor Skin = SKColor.Parse("#FFD3B0");
    private static readonly SKColor Shirt = SKColor.Parse("#5DC44E");
    private static readonly SKColor Bag = SKColor.Parse("#B07CE8");
    /// <summary>
    /// The dark colour for fine details: the fish's pupil, the aquarium's flagpole, and the staff
    /// member's eyes and mouth.
    /// </summary>
    private static readonly SKColor Ink = SKColor.Parse("#2B3440");

    /// <summary>
    /// The tray alone has a slice border. Its 40 pixels contain the rounded corners, which end at 3
    /// + 34 = 37 on the left and top, and they leave a plain 16 by 16 middle.
    /// </summary>
    public static void Register(PictureRegistry r)
    {
        r.Add("menu/tray", 96, 96, new SliceBorder(40, 40, 40, 40), Tray);
        r.Add("menu/fish", IconSize, IconSize, Fish);
        r.Add("menu/tank", IconSize, IconSize, Tank);
        r.Add("menu/aquarium", IconSize, IconSize, Aquarium);
        r.Add("menu/staff", IconSize, IconSize, Staff);
        r.Add("menu/shop", IconSize, IconSize, Shop);
        r.Add("menu/lock", IconSize, IconSize, c => Emblems.Padlock(c, IconSize / 2f, IconSize / 2f, IconSize));
    }

    // A deep-water plate with a light rim, translucent so the hall's floor still shows through it.
    private static void Tray(SKCanvas c)
    {
        // The plate is 90 by 88, with 3 pixels free at the top and sides and 5 below.
        var body = new SKRect(3, 3, 93, 91);
        using var path = Shapes.RoundRect(body, 34);
        Painter.Shadow(c, path, 3, 3f, 0.3f);
        // The fill goes straight onto the canvas as a gradient of two translucent colours, growing
        // more opaque from 0.78 at the top to 0.86 at the bottom.
        using (var fill = Painter.Vertical(body, Palette.Fade(Palette.Water, 0.78f), Palette.Fade(Palette.DeepWater, 0.86f)))
            c.DrawPath(path, fill);
        using (var rim = Painter.Stroke(Palette.Fade(Palette.LightWater, 0.85f), 3f))
            c.DrawPath(path, rim);
        Painter.Gloss(c, path, strength: 0.22f, depth: 0.35f, inset: 6f);
    }

    /// <summary>
    /// The fish swims to the left: the nose is at x 18 and the tail fans out to 114. Two curves
    /// that meet at the nose and at (92, 60) make up the body.
    /// </summary>
    private static void Fish(SKCanvas c)
    {
        using var body = new SKPath();
        body.MoveTo(18, 66);
        body.CubicTo(30, 34, 72, 30, 92, 60);
        body.CubicTo(72, 92, 30, 96, 18, 66);
        body.Close();
        // The tail starts at x 86, inside the body, so the body painted later hides the joint.
        using var tail = new SKPath();
        tail.MoveTo(86, 62);
        tail.LineTo(114, 40);
        tail.CubicTo(108, 56, 108, 70, 114, 86);
        tail.Close();
        using var fin = new SKPath();
        fin.MoveTo(42, 42);
        fin.CubicTo(52, 24, 70, 26, 74, 40);
        fin.Close();
        // The shadow goes down first, then tail and fin, then the body over their roots. Moving
        // the body forward would expose the tail's pointed root.
        Painter.Shadow(c, body, 3, 2.5f, 0.3f);
        Painter.Shape(c, tail, Palette.Shade(FishBody, 0.9f), outline: 4f);
        Painter.Shape(c, fin, Palette.Shade(FishBody, 0.9f), outline: 4f);
        Painter.Shape(c, body, FishBody, outline: 4f, lightTop: 0.3f);
        Painter.Gloss(c, body, strength: 0.5f, depth: 0.38f, inset: 6f);
        // At this point the body spans roughly y 40 to 86, so a stripe from 44 to 84 stays inside
        // it without a clip.
        using (var stripe = Painter.Stroke(Palette.Fade(SKColors.White, 0.85f), 6f))
            c.DrawLine(56, 44, 54, 84, stripe);
        using (var eye = Painter.Solid(SKColors.White))
            c.DrawCircle(34, 60, 8, eye);
        // Set 2 pixels left of the white's centre, so the fish looks where it is swimming.
        using (var pupil = Painter.Solid(Ink))
            c.DrawCircle(32, 60, 4.5f, pupil);
        Bubble(c, 16, 30, 7);
        Bubble(c, 30, 16, 4.5f);
    }

    /// <summary>
    /// Works from back to front: the glass box, its contents clipped to the box, then the fish, the
    /// wooden rim and the shine on the pane.
    /// </summary>
    private static void Tank(SKCanvas c)
    {
        var glass = new SKRect(14, 30, 114, 110);
        using var box = Shapes.RoundRect(glass, 12);
        Painter.Shadow(c, box, 3, 2.5f, 0.3f);
        Painter.Shape(c, box, Glass, outline: 4f, lightTop: 0.25f, darkBottom: 0.88f);
        // Water and sand are drawn as simple shapes larger than the space they fill; the clip
        // trims them to the box's rounded corners.
        c.Save();
        c.ClipPath(box, antialias: true);
        // The water starts at y 46, leaving 16 of empty glass above it. SKRect takes right and
        // bottom while DrawRect takes width and height, so 114, 110 and 100, 64 describe the same
        // area.
        using (var water = Painter.Vertical(new SKRect(14, 46, 114, 110), Palette.LightWater, Palette.Water))
            c.DrawRect(14, 46, 100, 64, water);
        // An oval 120 wide centred at y 112, below the glass floor at 110. Only its upper part,
        // from y 98, survives the clip and reads as a low mound.
        using (var sand = Painter.Solid(Palette.Sand))
            c.DrawOval(64, 112, 60, 14, sand);
        using (var weed = Painter.Stroke(Plant, 6f))
        {
            weed.StrokeCap = SKStrokeCap.Round;
            c.DrawLine(34, 100, 30, 70, weed);
            c.DrawLine(42, 100, 46, 78, weed);
            c.DrawLine(92, 102, 96, 66, weed);
        }
        // The clip has to end here, because the rim runs from x 8 to 120 and would be cut at the
        // box's sides, 14 and 114.
        c.Restore();
        // Body and tail are two contours in one path, so a single Shape call colours both. The
        // tail starts at x 78, just inside the body's end at 80.
        using (var small = new SKPath())
        {
            small.MoveTo(56, 76);
            small.CubicTo(62, 66, 76, 66, 80, 76);
            small.CubicTo(76, 86, 62, 86, 56, 76);
            small.MoveTo(78, 76);
            small.LineTo(88, 69);
            small.LineTo(88, 83);
            small.Close();
            Painter.Shape(c, small, FishBody, outline: 2.5f);
        }
        // The rim along the top, in the warm wood of the hall's tanks.
        using var rim = Shapes.RoundRect(new SKRect(8, 22, 120, 36), 6);
        Painter.Shape(c, rim, Palette.Wood, outline: 3.5f, lightTop: 0.3f);
        using var shine = Painter.Stroke(Palette.Fade(SKColors.White, 0.75f), 4f);
        c.DrawLine(24, 52, 24, 80, shine);
    }

    // The aquarium's front: a red roof over a cream hall with a round window of water and a wave banner.
    private static void Aquarium(SKCanvas c)
    {
        using var hall = Shapes.RoundRect(new SKRect(20, 54, 108, 112), 8);
        Painter.Shadow(c, hall, 3, 2.5f, 0.3f);
        Painter.Shape(c, hall, Wall, outline: 4f, lightTop: 0.1f);

        // The roof overhangs the hall by 10 on either side and covers its top 6 pixels, so it must
        // be painted after the hall.
        using var roof = new SKPath();
        roof.MoveTo(10, 60);
        roof.LineTo(64, 18);
        roof.LineTo(118, 60);
        roof.Close();
        Painter.Shape(c, roof, Roof, outline: 4f, lightTop: 0.28f);
        Painter.Gloss(c, roof, strength: 0.4f, depth: 0.5f, inset: 8f);

        using var window = Shapes.Circle(64, 78, 16);
        Painter.Shape(c, window, Palette.LightWater, outline: 3.5f, lightTop: 0.3f);
        // The wave is an oval wider than the window, 44 against 32. Clipped to the circle, it
        // fills the lower part with darker water whose surface curves up to y 82.
        c.Save();
        c.ClipPath(window, antialias: true);
        using (var wave = Painter.Solid(Palette.Water))
            c.DrawOval(64, 92, 22, 10, wave);
        c.Restore();
        // The door fits between the window's lower edge at y 94 and the hall's base at 112.
        using (var door = Shapes.TopRoundRect(new SKRect(54, 96, 74, 112), 9))
            Painter.Shape(c, door, Palette.Wood, outline: 3f);

        // The pole rises from the roof's peak at (64, 18), and the pennant hangs from its top.
        using var flag = Painter.Stroke(Ink, 3f);
        c.DrawLine(64, 18, 64, 4, flag);
        using var pennant = new SKPath();
        pennant.MoveTo(64, 4);
        pennant.LineTo(82, 9);
        pennant.LineTo(64, 14);
        pennant.Close();
        Painter.Shape(c, pennant, Palette.Gold, outline: 2f);
    }

    // A smiling member of staff in a green shirt and cap, the aquarium's uniform.
    private static void Staff(SKCanvas c)
    {
        using var shoulders = Shapes.TopRoundRect(new SKRect(22, 78, 106, 118), 30);
        Painter.Shadow(c, shoulders, 3, 2.5f, 0.3f);
        Painter.Shape(c, shoulders, Shirt, outline: 4f, lightTop: 0.28f);
        using (var collar = new SKPath())
        {
            collar.MoveTo(50, 80);
            collar.LineTo(64, 96);
            collar.LineTo(78, 80);
            collar.Close();
            Painter.Shape(c, collar, SKColors.White, outline: 2.5f, lightTop: 0f);
        }

        // The head reaches down to y 80 and overlaps the shoulders by 2, so no neck is needed.
        using var head = Shapes.Circle(64, 54, 26);
        Painter.Shape(c, head, Skin, outline: 4f, lightTop: 0.15f);
        // As wide as the head, x 38 to 90. The corner radius equals the full height of 24, which
        // turns the top into a dome.
        using var cap = Shapes.TopRoundRect(new SKRect(38, 22, 90, 46), 24);
        Painter.Shape(c, cap, Palette.Navy, outline: 3.5f, lightTop: 0.3f);
        // The peak sticks out 10 to the right of the cap but only 2 to the left, which turns the
        // cap a little to the right. It ends at y 50, above the eyes.
        using (var peak = Shapes.RoundRect(new SKRect(36, 40, 100, 50), 5))
            Painter.Shape(c, peak, Palette.Shade(Palette.Navy, 0.85f), outline: 3f);

        using (var eye = Painter.Solid(Ink))
        {
            c.DrawCircle(55, 58, 3.5f, eye);
            c.DrawCircle(73, 58, 3.5f, eye);
        }
        using var smile = Painter.Stroke(Ink, 3f);
        smile.StrokeCap = SKStrokeCap.Round;
        using var mouth = new SKPath();
        // The control point at y 75 only pulls the curve: the smile's lowest point lies halfway to
        // it, at 71.5.
        mouth.MoveTo(56, 68);
        mouth.QuadTo(64, 75, 72, 68);
        c.DrawPath(mouth, smile);
    }

    // A shopping bag holding a pearl, the shop's currency.
    private static void Shop(SKCanvas c)
    {
        // The upper half of a circle around (64, 40), from x 42 over the top to 86. Its ends lie
        // on the bag's upper edge, so the bag, painted afterwards, covers the lower half of their
        // round caps.
        using (var handle = Painter.Stroke(Palette.Shade(Bag, 0.6f), 6f))
        {
            handle.StrokeCap = SKStrokeCap.Round;
            c.DrawArc(new SKRect(42, 18, 86, 62), 180, 180, false, handle);
        }
        // The sides slant outwards, from 80 wide at the top to 96 at the bottom.
        using var bag = new SKPath();
        bag.MoveTo(24, 40);
        bag.LineTo(104, 40);
        bag.LineTo(112, 114);
        bag.LineTo(16, 114);
        bag.Close();
        Painter.Shadow(c, bag, 3, 2.5f, 0.3f);
        Painter.Shape(c, bag, Bag, outline: 4f, lightTop: 0.3f);
        Painter.Gloss(c, bag, strength: 0.35f, depth: 0.4f, inset: 8f);
        Emblems.Pearl(c, 64, 80, 20);
        Emblems.Sparkle(c, 96, 56, 8, Palette.Gold);
    }

    /// <summary>
    /// Layers a faint fill, a brighter edge and a glint. The 2 wide edge is centred on the circle,
    /// so a bubble reaches 1 pixel beyond its radius: the one at x 16 with radius 7 starts at x 8.
    /// </summary>
    private static void Bubble(SKCanvas c, float cx, float cy, float radius)
    {
        using var fill = Painter.Solid(Palette.Fade(SKColors.White, 0.35f));
        c.DrawCircle(cx, cy, radius, fill);
        using var edge = Painter.Stroke(Palette.Fade(SKColors.White, 0.9f), 2f);
        c.DrawCircle(cx, cy, radius, edge);
        // Offset and size follow the radius, so the glint keeps its place up and to the left at
        // different sizes; for radius 7 it is shifted 2.45 and sized 2.1.
        Painter.Highlight(c, cx - radius * 0.35f, cy - radius * 0.35f, radius * 0.3f, radius * 0.3f);
    }
}
