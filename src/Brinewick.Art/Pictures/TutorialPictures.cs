/*
 * Paints the pictures of the tutorial and the guide and gives each to a PictureRegistry as a name,
 * a size and a callback; those meant to stretch also carry a SliceBorder. The pointer frames and
 * small controls are drawn directly, while the three pages go through Illustration, which supplies
 * the framed scene and calls back with the canvas to paint on. Small helpers such as SmallFish,
 * Bubbles and Cloud are shared between the pages. The callbacks keep no state and can run in any
 * order, but inside each one the shapes go from back to front.
 */
using Brinewick.Art.Painting;
using Brinewick.Engine.Rendering;
using SkiaSharp;

namespace Brinewick.Art.Pictures;

/// <summary>
/// The tutorial and the guide: the pointing hand in three frames of a tap, the guide's bouncing arrow in two, the
/// bright frame around the spotlight's cut-out, the three explanation pages (opening the aquarium, a fish on
/// display, fishing at the lake), the pages' next button, the plate of a pointer's caption, and the guide's panel,
/// help mark and reward button.
/// </summary>
internal static class TutorialPictures
{
    /// <summary>
    /// Every frame of the hand and the arrow has this size and the same tip position across it, so
    /// changing frames moves the pointer only up and down.
    /// </summary>
    public const int HandWidth = 84;
    public const int HandHeight = 104;
    /// <summary>
    /// Some scene shapes use these constants, but most coordinates in the pages are fixed numbers
    /// laid out for 680 by 330.
    /// </summary>
    public const int PageWidth = 680;
    public const int PageHeight = 330;

    // Where the fingertip and the arrow's point sit across the picture: the pointer's pivot.
    private const float TipX = HandWidth * 0.38f;

    /// <summary>
    /// Shared by the pointing hand, the visitors and the angler.
    /// </summary>
    private static readonly SKColor Skin = SKColor.Parse("#FFD2B0");
    private static readonly SKColor Cuff = SKColor.Parse("#4FB8E0");
    private static readonly SKColor Sky = SKColor.Parse("#BFEBFA");
    private static readonly SKColor Grass = SKColor.Parse("#8ED27F");
    private static readonly SKColor Leaf = SKColor.Parse("#4DBA5A");

    public static void Register(PictureRegistry r)
    {
        // Despite the name, a larger value draws the hand lower: the frames go from 16 down to 0,
        // so the hand rises towards its target, and the last frame shows the tap.
        float[] lifts = [16, 8, 0];
        for (var i = 0; i < lifts.Length; i++)
        {
            // The callback captures this copy. A for loop has a single i for all its rounds, so a
            // callback run after the loop would otherwise read lifts[3], past the end.
            var frame = i;
            r.Add($"tutorial/hand_{frame}", HandWidth, HandHeight, c => Hand(c, lifts[frame], tapping: frame == lifts.Length - 1));
        }
        // The two arrow frames differ by 12 units in height, which makes the bounce when they
        // alternate.
        r.Add("tutorial/arrow_0", HandWidth, HandHeight, c => Arrow(c, 2));
        r.Add("tutorial/arrow_1", HandWidth, HandHeight, c => Arrow(c, 14));
        // Each slice border must contain the rounded corners, or they would deform when the
        // picture is stretched. Here the corner ends at 14 + 16 = 30, inside 34; the caption's
        // ends at 4 + 20 = 24, inside 30.
        r.Add("tutorial/spotlight_ring", 96, 96, new SliceBorder(34, 34, 34, 34), SpotlightRing);
        r.Add("tutorial/page_open", PageWidth, PageHeight, OpeningPage);
        r.Add("tutorial/page_exhibit", PageWidth, PageHeight, ExhibitPage);
        r.Add("tutorial/page_fishing", PageWidth, PageHeight, FishingPage);
        r.Add("tutorial/next", 96, 96, NextButton);
        r.Add("tutorial/caption", 96, 64, new SliceBorder(30, 30, 30, 30), CaptionPlate);
        // The 48 is larger than the others because the header band, 38 high, has to stay out of
        // the stretched middle.
        r.Add("tutorial/guide_panel", 128, 128, new SliceBorder(40, 48, 40, 28), GuidePanel);
        r.Add("tutorial/guide_help", 48, 48, HelpMark);
        // The width and height passed to the button repeat the registered size and must change
        // with it.
        r.Add("tutorial/guide_reward", 128, 64, new SliceBorder(30, 30, 30, 30), c => PushButton.Draw(c, 128, 64, Palette.Confirm, pressed: false));
    }

    // A hand pointing up, its fingertip lifted off the top edge by lift; at the tap small lines burst from the tip.
    private static void Hand(SKCanvas c, float lift, bool tapping)
    {
        c.Save();
        // Shifts cuff and hand together. The cuff ends at 88, so the largest lift of 16 brings it
        // to 104, exactly the picture's height; a greater one would cut it off.
        c.Translate(0, lift);
        // The cuff goes first so that the heel of the hand, which ends at 70, overlaps its top at
        // 66.
        using (var cuff = Shapes.RoundRect(new SKRect(TipX - 6, 66, TipX + 40, 88), 6))
            Painter.Shape(c, cuff, Cuff, outline: 2.5f, lightTop: 0.3f);
        // The outline runs clockwise from the fingertip: down the index finger, over three folded
        // knuckles, round the heel and back up along the thumb. All x values are relative to TipX,
        // which keeps the finger on the pivot.
        using var hand = new SKPath();
        hand.MoveTo(TipX - 7, 6);
        hand.QuadTo(TipX, -1, TipX + 7, 6);
        hand.LineTo(TipX + 7, 34);
        hand.QuadTo(TipX + 14, 28, TipX + 20, 34);
        hand.QuadTo(TipX + 27, 30, TipX + 32, 38);
        hand.QuadTo(TipX + 42, 36, TipX + 42, 48);
        hand.LineTo(TipX + 40, 62);
        hand.QuadTo(TipX + 36, 70, TipX + 26, 70);
        hand.LineTo(TipX + 2, 70);
        hand.QuadTo(TipX - 10, 66, TipX - 14, 52);
        hand.LineTo(TipX - 18, 42);
        hand.QuadTo(TipX - 18, 34, TipX - 8, 38);
        hand.Close();
        Painter.Shadow(c, hand, 3, 2.5f, 0.3f);
        Painter.Shape(c, hand, Skin, outline: 2.5f, lightTop: 0.18f, darkBottom: 0.92f);
        // The creases stand where the knuckle curves meet or nearly meet, and so separate the
        // folded fingers.
        using (var crease = Painter.Stroke(Palette.Shade(Skin, 0.7f), 1.8f))
        {
            c.DrawLine(TipX + 14, 36, TipX + 14, 48, crease);
            c.DrawLine(TipX + 26, 38, TipX + 26, 50, crease);
        }
        Painter.Highlight(c, TipX - 2, 12, 2.5f, 5, 0.8f);
        c.Restore();
        // The remaining lines belong to the tap frame alone. They are drawn after Restore, in
        // plain picture coordinates, which match the hand because that frame's lift is 0.
        if (!tapping)
            return;
        using var burst = Painter.Stroke(Palette.Gold, 3f);
        c.DrawLine(TipX - 14, 8, TipX - 22, 2, burst);
        c.DrawLine(TipX + 14, 8, TipX + 22, 2, burst);
        c.DrawLine(TipX, 12, TipX, 12, burst);
    }

    // A fat gold arrow pointing up, its point dropped by drop from the top edge.
    private static void Arrow(SKCanvas c, float drop)
    {
        // The head is 56 wide and 34 high, the shaft 24 wide, and the whole 76 high, so at the
        // lower drop of 14 it ends at 90 of 104. The head's left corner is only about 4 units from
        // the picture's edge, which leaves little room to widen it.
        using var arrow = new SKPath();
        arrow.MoveTo(TipX, drop);
        arrow.LineTo(TipX + 28, drop + 34);
        arrow.LineTo(TipX + 12, drop + 34);
        arrow.LineTo(TipX + 12, drop + 76);
        arrow.LineTo(TipX - 12, drop + 76);
        arrow.LineTo(TipX - 12, drop + 34);
        arrow.LineTo(TipX - 28, drop + 34);
        arrow.Close();
        Painter.Shadow(c, arrow, 3, 2.5f, 0.3f);
        Painter.Shape(c, arrow, Palette.Gold, outline: 3f, lightTop: 0.3f);
        Painter.Gloss(c, arrow, 0.5f, 0.35f);
    }

    // A bright frame with a soft glow: it outlines the cut-out the player may press through.
    private static void SpotlightRing(SKCanvas c)
    {
        var frame = new SKRect(14, 14, 82, 82);
        using var path = Shapes.RoundRect(frame, 16);
        // The glow stays outside the frame: inside it would wash out the very control the player must see.
        c.Save();
        // Difference keeps only what lies outside the frame.
        c.ClipPath(path, SKClipOperation.Difference, antialias: true);
        Painter.Glow(c, path, Palette.Fade(SKColors.White, 0.9f), 6);
        c.Restore();
        // Drawn after Restore so that both halves of each stroke survive. The white line is half
        // as wide as the gold one and leaves 1.25 units of gold showing on either side.
        using (var glow = Painter.Stroke(Palette.Fade(Palette.Gold, 0.85f), 5f))
            c.DrawPath(path, glow);
        using var line = Painter.Stroke(SKColors.White, 2.5f);
        c.DrawPath(path, line);
    }

    // A rounded picture with a cream border, the scene clipped inside it.
    private static void Illustration(SKCanvas c, SKColor top, SKColor bottom, Action<SKCanvas> paint) =>
        Painter.FramedScene(c, new SKRect(4, 4, PageWidth - 4, PageHeight - 6), 26, 3f, 0.25f, top, bottom, 5f, paint);

    // The aquarium on its opening day: the building with its wave roof, the door open under an "OPEN" sign, a
    // queue of visitors, bunting and the sun.
    private static void OpeningPage(SKCanvas c) => Illustration(c, Sky, SKColor.Parse("#E6F7FD"), g =>
    {
        // The scene paints on g, the canvas that Illustration's callback receives, and goes from
        // the sky forward to the people in the queue.
        Sun(g, 590, 70);
        Cloud(g, 120, 60, 110);
        Cloud(g, 430, 46, 80);
        using (var ground = Painter.Vertical(new SKRect(0, 250, PageWidth, PageHeight), Grass, Palette.Shade(Grass, 0.85f)))
            g.DrawRect(new SKRect(0, 250, PageWidth, PageHeight), ground);
        // The sandy path starts at 262, the same height at which the hall and its door end, so the
        // building stands on it.
        using (var path = Painter.Solid(Palette.Sand))
            g.DrawRect(new SKRect(0, 262, PageWidth, 290), path);
        var hall = new SKRect(170, 110, 510, 262);
        using (var wall = Shapes.RoundRect(hall, 12))
            Painter.Shape(g, wall, SKColor.Parse("#F6FAFF"), outline: 3f, lightTop: 0.1f);
        using (var roof = new SKPath())
        {
            roof.MoveTo(150, 118);
            // Ten arcs of 38 units cover the 380 from 150 to 530. A quadratic curve goes halfway
            // to its control point, so each crest is at (118 + 78) / 2 = 98. The width must stay a
            // multiple of the step for the last arc to end on the eave.
            for (var x = 150f; x < 530; x += 38)
                roof.QuadTo(x + 19, 78, x + 38, 118);
            roof.LineTo(530, 130);
            roof.LineTo(150, 130);
            roof.Close();
            // Painted after the wall, whose top edge at 110 it hides, and 20 units wider than the
            // wall on each side.
            Painter.Shape(g, roof, Palette.Water, outline: 3f, lightTop: 0.3f);
        }
        Window(g, new SKRect(200, 150, 260, 200));
        Window(g, new SKRect(420, 150, 480, 200));
        var door = new SKRect(300, 170, 380, 262);
        using (var doorway = Shapes.TopRoundRect(door, 30))
            Painter.Shape(g, doorway, Palette.DeepWater, outline: 3f, lightTop: 0.25f);
        // Bubbles and fish lie over the dark doorway, so the open door seems to look into water.
        Bubbles(g, 340, 230);
        SmallFish(g, 328, 208, 18, Palette.Coral, facingRight: true);
        using (var sign = Shapes.RoundRect(new SKRect(290, 132, 390, 164), 10))
            Painter.Shape(g, sign, Palette.Gold, outline: 2.5f, lightTop: 0.3f);
        Lettering.Centered(g, "OPEN", 340, 148, 22, SKColors.White, Palette.Shade(Palette.Gold, 0.55f), 3f);
        // Follows the roof and the sign because the flags hang in front of the roof.
        Bunting(g);
        SKColor[] tops = [Palette.Coral, SKColor.Parse("#8E7CC3"), Palette.Confirm, Palette.Plain];
        // The visitors stand 52 apart, at x = 420, 472, 524 and 576, with their feet at 268 on the
        // path. Even indexes get long hair.
        for (var i = 0; i < tops.Length; i++)
            Visitor(g, 420 + i * 52, 268, tops[i], i % 2 == 0);
        // The heart floats between the first two visitors and the coin between the last two; both
        // depend on the spacing above.
        Emblems.Heart(g, new SKRect(440, 196, 462, 216));
        Emblems.Coin(g, 560, 214, 11);
    });

    // A tank on display: glass with a glint, sand, plants, three fish, bubbles and a star of manage value rising.
    private static void ExhibitPage(SKCanvas c) => Illustration(c, Palette.Cream, Palette.PaperShade, g =>
    {
        using (var floor = Painter.Vertical(new SKRect(0, 270, PageWidth, PageHeight), Palette.Lighten(Palette.Wood, 0.25f), Palette.Wood))
            g.DrawRect(new SKRect(0, 270, PageWidth, PageHeight), floor);
        var tank = new SKRect(110, 40, 570, 280);
        // Kept for the whole scene because the path is used four times: for the water, the clip,
        // the gloss and the frame.
        using var glass = Shapes.RoundRect(tank, 18);
        using (var water = Painter.Vertical(tank, Palette.LightWater, Palette.Water))
            g.DrawPath(glass, water);
        g.Save();
        // The sand reaches the tank's square corners, so the clip has to round them off.
        g.ClipPath(glass, antialias: true);
        using (var sand = new SKPath())
        {
            sand.MoveTo(tank.Left, 250);
            sand.QuadTo(260, 226, 380, 246);
            sand.QuadTo(480, 260, tank.Right, 236);
            sand.LineTo(tank.Right, tank.Bottom);
            sand.LineTo(tank.Left, tank.Bottom);
            sand.Close();
            Painter.Shape(g, sand, Palette.Sand, outline: 0, lightTop: 0.15f);
        }
        // The roots are placed by eye at the level of the sand, which is painted first so that the
        // stems stand in front of it.
        Weed(g, 160, 250, 90);
        Weed(g, 186, 256, 66);
        Weed(g, 520, 244, 100);
        using (var rock = Shapes.RoundRect(new SKRect(420, 220, 480, 252), 14))
            Painter.Shape(g, rock, Palette.Steel, outline: 2.5f);
        SmallFish(g, 280, 120, 40, Palette.Coral, facingRight: true);
        SmallFish(g, 420, 160, 30, Palette.Gold, facingRight: false);
        SmallFish(g, 250, 200, 24, SKColor.Parse("#8E7CC3"), facingRight: true);
        Bubbles(g, 350, 150);
        Bubbles(g, 480, 110);
        // The gloss comes after the contents so that it lies on the glass in front of the fish.
        Painter.Gloss(g, glass, 0.35f, 0.25f, 10);
        g.Restore();
        // Waits for Restore, since half of the 6-unit stroke lies outside the glass.
        using (var frame = Painter.Stroke(Palette.Navy, 6f))
            g.DrawPath(glass, frame);
        // The stand starts at 276, above the tank's bottom at 280, and so covers the lower edge of
        // the frame.
        using (var stand = Shapes.RoundRect(new SKRect(96, 276, 584, 296), 8))
            Painter.Shape(g, stand, Palette.Navy, outline: 2f, lightTop: 0.3f);
        // The star's left point reaches x = 574, just clear of the tank's side at 570.
        using (var star = Shapes.Star(608, 92, 34, 15))
            Painter.Shape(g, star, Palette.Gold, outline: 3f, lightTop: 0.35f);
        Lettering.Centered(g, "+", 608, 150, 40, Palette.Confirm, SKColors.White, 5f);
        Emblems.Sparkle(g, 64, 80, 14, SKColors.White);
        Emblems.Sparkle(g, 630, 200, 10, SKColors.White);
    });

    // Fishing at the lake: hills and water, a pier with a rod whose line runs to a float, a fish jumping.
    private static void FishingPage(SKCanvas c) => Illustration(c, Sky, SKColor.Parse("#E8F8FF"), g =>
    {
        Sun(g, 96, 70);
        Cloud(g, 420, 54, 120);
        using (var hills = new SKPath())
        {
            // The hills go down to 200 although the lake starts at 180; the water painted over
            // them gives a straight shore without a gap.
            hills.MoveTo(0, 170);
            hills.QuadTo(140, 100, 300, 160);
            hills.QuadTo(460, 90, PageWidth, 150);
            hills.LineTo(PageWidth, 200);
            hills.LineTo(0, 200);
            hills.Close();
            Painter.Shape(g, hills, Grass, outline: 0, lightTop: 0.2f);
        }
        var lake = new SKRect(0, 180, PageWidth, PageHeight);
        using (var water = Painter.Vertical(lake, Palette.LightWater, Palette.Water))
            g.DrawRect(lake, water);
        using (var ripple = Painter.Stroke(Palette.Fade(SKColors.White, 0.6f), 3f))
        {
            // Each entry is the left end, the height and the length of one ripple.
            foreach (var (x, y, w) in new[] { (80f, 230f, 60f), (250f, 276f, 80f), (470f, 220f, 50f), (560f, 290f, 70f) })
                g.DrawLine(x, y, x + w, y, ripple);
        }
        // The pier runs to x = 690, past the page's 680, so it seems to continue out of the
        // picture.
        using (var pier = Shapes.RoundRect(new SKRect(470, 200, 690, 222), 4))
            Painter.Shape(g, pier, Palette.Wood, outline: 2.5f, lightTop: 0.3f);
        using (var posts = Painter.Stroke(Palette.Shade(Palette.Wood, 0.6f), 8f))
        {
            g.DrawLine(500, 222, 500, 270, posts);
            g.DrawLine(620, 222, 620, 270, posts);
        }
        // The seat height of 200 is the top of the pier. The angler's arm ends at (538, 158), next
        // to the rod's lower end at (540, 160), so the two have to be moved together.
        Angler(g, 560, 200);
        using (var rod = Painter.Stroke(Palette.Shade(Palette.Wood, 0.5f), 5f))
            g.DrawLine(540, 160, 420, 70, rod);
        using (var line = Painter.Stroke(Palette.Fade(SKColors.White, 0.9f), 1.8f))
        {
            using var path = new SKPath();
            // The line starts at the rod's tip (420, 70) and ends at (300, 236) beneath the float,
            // which is painted afterwards and hides the end.
            path.MoveTo(420, 70);
            path.QuadTo(330, 110, 300, 236);
            g.DrawPath(path, line);
        }
        using (var floatTop = Shapes.Circle(300, 238, 9))
            Painter.Shape(g, floatTop, Palette.Cancel, outline: 2f, lightTop: 0.4f);
        using (var splashRing = Painter.Stroke(Palette.Fade(SKColors.White, 0.8f), 2.5f))
            g.DrawOval(new SKRect(276, 240, 324, 252), splashRing);
        // The negative tilt raises the nose of a fish that faces right, so it leaps upwards; the
        // drops below it mark where it left the water.
        SmallFish(g, 170, 200, 46, Palette.Coral, facingRight: true, tilt: -30);
        foreach (var (x, y) in new[] { (140f, 236f), (206f, 238f), (186f, 226f) })
        {
            using var drop = Shapes.Drop(new SKRect(x - 6, y - 10, x + 6, y + 6));
            Painter.Shape(g, drop, Palette.LightWater, outline: 1.5f, lightTop: 0.5f);
        }
    });

    private static void NextButton(SKCanvas c)
    {
        // The centre is 2 units above the picture's middle, which leaves more room below for the
        // shadow.
        using var disc = Shapes.Circle(48, 46, 40);
        Painter.Shadow(c, disc, 3, 2.5f, 0.3f);
        Painter.Shape(c, disc, Palette.Confirm, outline: 3f, lightTop: 0.3f);
        Painter.Gloss(c, disc, 0.5f, 0.4f, 6);
        using var arrow = new SKPath();
        arrow.MoveTo(38, 26);
        arrow.LineTo(64, 46);
        arrow.LineTo(38, 66);
        arrow.Close();
        using var fill = Painter.Solid(SKColors.White);
        c.DrawPath(arrow, fill);
    }

    // A cream card with a navy header band, where the title "Guide" sits.
    private static void GuidePanel(SKCanvas c)
    {
        var body = new SKRect(4, 4, 124, 122);
        using var path = Shapes.RoundRect(body, 18);
        Painter.Shadow(c, path, 3, 2.5f, 0.28f);
        using (var fill = Painter.Vertical(body, Palette.Paper, Palette.Cream))
            c.DrawPath(path, fill);
        c.Save();
        // The band is drawn across the whole picture width, and the clip gives it the card's
        // rounded upper corners.
        c.ClipPath(path, antialias: true);
        using (var band = Painter.Vertical(new SKRect(0, 0, 128, 40), Palette.Lighten(Palette.Navy, 0.2f), Palette.Navy))
            c.DrawRect(new SKRect(0, 0, 128, 38), band);
        c.Restore();
        // Stroked last so that one unbroken cream line covers the border of both the band and the
        // paper.
        using var edge = Painter.Stroke(Palette.CreamEdge, 3.5f);
        c.DrawPath(path, edge);
    }

    // The pointer's caption: a navy plate with a cream rim, dark enough for white letters in every script.
    private static void CaptionPlate(SKCanvas c)
    {
        // The plate leaves 6 units below but only 4 on the other sides, because the shadow falls
        // downwards.
        var body = new SKRect(4, 4, 92, 58);
        using var path = Shapes.RoundRect(body, 20);
        Painter.Shadow(c, path, 3, 2.5f, 0.3f);
        using (var fill = Painter.Vertical(body, Palette.Lighten(Palette.Navy, 0.18f), Palette.Navy))
            c.DrawPath(path, fill);
        using var edge = Painter.Stroke(Palette.Cream, 3f);
        c.DrawPath(path, edge);
    }

    private static void HelpMark(SKCanvas c)
    {
        // A radius of 20 plus half the outline comes to a little over 21 of the 24 units
        // available.
        using var disc = Shapes.Circle(24, 24, 20);
        Painter.Shape(c, disc, Palette.Gold, outline: 2.5f, lightTop: 0.35f);
        Lettering.Centered(c, "?", 24, 24, 26, SKColors.White, Palette.Shade(Palette.Gold, 0.5f), 3f);
    }

    private static void Sun(SKCanvas c, float x, float y)
    {
        // The valleys between the rays are at radius 30 and the disc ends at 28, so a narrow ring
        // of ray colour shows around it. The disc comes second to cover the star's middle.
        using (var rays = Shapes.Star(x, y, 46, 30, points: 12))
            Painter.Shape(c, rays, Palette.Lighten(Palette.Gold, 0.3f), outline: 0);
        using var disc = Shapes.Circle(x, y, 28);
        Painter.Shape(c, disc, Palette.Gold, outline: 2.5f, lightTop: 0.35f);
    }

    private static void Cloud(SKCanvas c, float x, float y, float width)
    {
        using var cloud = Shapes.Cloud(x, y, width);
        // Hardly any shading and no outline, so that clouds stay behind the outlined shapes.
        Painter.Shape(c, cloud, SKColors.White, outline: 0, lightTop: 0f, darkBottom: 0.95f);
    }

    private static void Window(SKCanvas c, SKRect r)
    {
        using var pane = Shapes.RoundRect(r, 8);
        using (var glass = Painter.Vertical(r, Palette.LightWater, Palette.Water))
            c.DrawPath(pane, glass);
        // The fish is not clipped to the pane; it stays inside because it is only about 20 units
        // long in a pane of 60 by 50.
        SmallFish(c, r.MidX, r.MidY, 16, Palette.Gold, facingRight: false);
        using var edge = Painter.Stroke(Palette.Navy, 3f);
        c.DrawPath(pane, edge);
    }

    // The cord sags only as far as the flags keep clear of the "OPEN" sign below them.
    private static void Bunting(SKCanvas c)
    {
        using (var cord = Painter.Stroke(Palette.Navy, 2f))
        {
            using var path = new SKPath();
            path.MoveTo(150, 96);
            // The curve's lowest point is halfway to the control point, at y = 112, a sag of 16.
            path.QuadTo(340, 128, 530, 96);
            c.DrawPath(path, cord);
        }
        SKColor[] flags = [Palette.Coral, Palette.Gold, Palette.Confirm, Palette.Plain];
        for (var i = 0; i < 9; i++)
        {
            // The half step places the flags in the middle of nine equal parts, so none sits at an
            // end of the cord.
            var t = (i + 0.5f) / 9;
            var x = 150 + 380 * t;
            // The same curve as the cord, written out: 4 * 16 * t * (1 - t) is 0 at the ends and
            // 16 in the middle. The 2 units less tuck the flag under the cord. At t = 0.5 the flag
            // starts at 110 and its tip is at 128, clear of the sign at 132. If the cord's control
            // point changes, the 16 must follow.
            var y = 96 + 4 * 16 * t * (1 - t) - 2;
            using var flag = new SKPath();
            flag.MoveTo(x - 9, y);
            flag.LineTo(x + 9, y);
            flag.LineTo(x, y + 18);
            flag.Close();
            Painter.Shape(c, flag, flags[i % flags.Length], outline: 1.5f, lightTop: 0.3f);
        }
    }

    // A small figure seen from behind in the queue: head, hair and a coloured top.
    private static void Visitor(SKCanvas c, float x, float foot, SKColor top, bool longHair)
    {
        // All parts are measured upwards from the foot line. The legs go first, and the top
        // overlaps them by 2 units so that no gap shows at the waist.
        using (var legs = Painter.Stroke(Palette.Navy, 7f))
        {
            c.DrawLine(x - 5, foot - 20, x - 5, foot, legs);
            c.DrawLine(x + 5, foot - 20, x + 5, foot, legs);
        }
        using (var body = Shapes.RoundRect(new SKRect(x - 14, foot - 50, x + 14, foot - 18), 10))
            Painter.Shape(c, body, top, outline: 2f, lightTop: 0.3f);
        using (var head = Shapes.Circle(x, foot - 62, 13))
            Painter.Shape(c, head, Skin, outline: 2f, lightTop: 0.2f);
        // The hair is painted over the head because the visitor is seen from behind. The long
        // version covers the head down to the shoulders; the short one is a circle set 4 units
        // higher, which leaves some neck visible.
        using var hair = longHair ? Shapes.RoundRect(new SKRect(x - 14, foot - 78, x + 14, foot - 50), 12) : Shapes.Circle(x, foot - 66, 12);
        Painter.Shape(c, hair, SKColor.Parse("#6B4A2F"), outline: 2f, lightTop: 0.25f);
    }

    // Someone at the pier's end holding the rod: a cap, a jacket, sitting.
    private static void Angler(SKCanvas c, float x, float seat)
    {
        // Measured upwards from the seat. The figure has no legs, so its body rests directly on
        // whatever is at that height.
        using (var body = Shapes.RoundRect(new SKRect(x - 18, seat - 46, x + 18, seat), 12))
            Painter.Shape(c, body, Palette.Coral, outline: 2.5f, lightTop: 0.3f);
        using (var head = Shapes.Circle(x, seat - 60, 15))
            Painter.Shape(c, head, Skin, outline: 2f, lightTop: 0.2f);
        using (var cap = Shapes.TopRoundRect(new SKRect(x - 16, seat - 78, x + 16, seat - 62), 10))
            Painter.Shape(c, cap, Palette.Water, outline: 2f, lightTop: 0.3f);
        // The brim sticks out only to the left, the side on which the rod is held.
        using (var brim = Painter.Stroke(Palette.Shade(Palette.Water, 0.7f), 4f))
            c.DrawLine(x - 24, seat - 63, x - 8, seat - 63, brim);
        using var arm = Painter.Stroke(Palette.Shade(Palette.Coral, 0.85f), 8f);
        c.DrawLine(x - 8, seat - 34, x - 22, seat - 42, arm);
    }

    private static void Weed(SKCanvas c, float x, float root, float height)
    {
        using var stem = Painter.Stroke(Leaf, 7f);
        using var path = new SKPath();
        path.MoveTo(x, root);
        // The stem bends left, then right, and ends 4 units left of its root: for x 160, root 250
        // and height 90 the tip is at (156, 160).
        path.CubicTo(x - 16, root - height * 0.3f, x + 16, root - height * 0.6f, x - 4, root - height);
        c.DrawPath(path, stem);
        using var light = Painter.Stroke(Palette.Lighten(Leaf, 0.35f), 2.5f);
        c.DrawPath(path, light);
    }

    private static void Bubbles(SKCanvas c, float x, float y)
    {
        // The bubbles shrink from 6 to 3 as they rise, and the highest is 30 units above the given
        // point.
        foreach (var (dx, dy, r) in new[] { (0f, 0f, 6f), (8f, -16f, 4f), (2f, -30f, 3f) })
        {
            using var ring = Painter.Stroke(Palette.Fade(SKColors.White, 0.85f), 2f);
            c.DrawCircle(x + dx, y + dy, r, ring);
            Painter.Highlight(c, x + dx - r * 0.3f, y + dy - r * 0.3f, r * 0.35f, r * 0.35f, 0.9f);
        }
    }

    // A round cartoon fish of length size: body, tail, fin, eye and a white gloss.
    private static void SmallFish(SKCanvas c, float x, float y, float size, SKColor colour, bool facingRight, float tilt = 0)
    {
        c.Save();
        // The calls take effect on the shape in reverse order: it is mirrored, then tilted, then
        // moved. The tilt is therefore not mirrored, and the negative angle that lifts a
        // right-facing nose would lower a left-facing one.
        c.Translate(x, y);
        c.RotateDegrees(tilt);
        if (!facingRight)
            c.Scale(-1, 1);
        // All parts are drawn around the origin, facing right, in fractions of size. The tail
        // reaches -0.75 and the body 0.5, so the whole fish is 1.25 times size long: 50 units for
        // a size of 40.
        using (var tail = new SKPath())
        {
            tail.MoveTo(-size * 0.35f, 0);
            tail.LineTo(-size * 0.75f, -size * 0.3f);
            tail.LineTo(-size * 0.68f, 0);
            tail.LineTo(-size * 0.75f, size * 0.3f);
            tail.Close();
            Painter.Shape(c, tail, Palette.Shade(colour, 0.9f), outline: 2f);
        }
        // Painted over the tail so that it hides the root, which lies inside the oval.
        using var body = new SKPath();
        body.AddOval(new SKRect(-size * 0.45f, -size * 0.3f, size * 0.5f, size * 0.3f));
        Painter.Shape(c, body, colour, outline: 2f, lightTop: 0.3f);
        // Unlike the tail, the fin goes on top of the body, and its base dips slightly into the
        // back so that it looks attached.
        using (var fin = new SKPath())
        {
            fin.MoveTo(-size * 0.1f, -size * 0.28f);
            fin.QuadTo(size * 0.05f, -size * 0.5f, size * 0.18f, -size * 0.26f);
            fin.Close();
            Painter.Shape(c, fin, Palette.Shade(colour, 0.85f), outline: 1.5f);
        }
        using (var eye = Shapes.Circle(size * 0.26f, -size * 0.06f, size * 0.08f))
        using (var ink = Painter.Solid(Palette.Navy))
            c.DrawPath(eye, ink);
        Painter.Highlight(c, size * 0.05f, -size * 0.15f, size * 0.16f, size * 0.06f, 0.7f);
        c.Restore();
    }
}
