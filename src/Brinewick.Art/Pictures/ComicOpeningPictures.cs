/*
 * Paints the ten panels of the opening comic and two loose overlays, the lamp's light and the
 * sigh, that are registered as pictures of their own. Register lists names, sizes and scene
 * methods; Add wraps each scene in Panel, so a scene may draw past its edges and still end up
 * clipped under an ink border. Scenes receive the panel's size but place most things by literal
 * pixels, layering background, props, figures and lastly balloons or captions. They keep no state
 * between calls and leave the canvas as they found it by pairing Save with Restore.
 */
using Brinewick.Art.Painting;
using SkiaSharp;
using static Brinewick.Art.Pictures.ComicCast;
using static Brinewick.Art.Pictures.ComicInk;
using static Brinewick.Art.Pictures.ComicProps;

namespace Brinewick.Art.Pictures;

/// <summary>
/// The opening comic's panels, in reading order: a night of exam books (the lit window, the desk buried in books,
/// the failed paper), the decision (the childhood love of fish, the sigh, the hero throwing the books off at
/// sunrise), the empty aquarium (the old building by the sea, its dusty hall) and the first fish (the catch at the
/// lake, the fish poured into the clean tank). Balloons and captions are drawn empty where the game lays the lines.
/// </summary>
internal static class ComicOpeningPictures
{
    /// <summary>
    /// Tints used by the scenes below, named here because most recur or pair up in a gradient.
    /// </summary>
    private static readonly SKColor Dawn = SKColor.Parse("#FFB56B");
    private static readonly SKColor DawnHigh = SKColor.Parse("#FFE3A3");
    private static readonly SKColor Day = SKColor.Parse("#8FD3F4");
    private static readonly SKColor Sea = SKColor.Parse("#2FA7D6");
    private static readonly SKColor Grass = SKColor.Parse("#6CC25A");
    private static readonly SKColor Lamp = SKColor.Parse("#FFE9A8");

    /// <summary>
    /// Sizes tile a block of 1232 by 672 with gaps of 16: 716 + 16 + 500 = 1232 across, and 216 +
    /// 16 + 440 = 672 down. That block leaves a margin of 24 on a page of 1280 by 720. Resizing one
    /// panel means adjusting its neighbours.
    /// </summary>
    public static void Register(PictureRegistry r)
    {
        Add(r, "comic/opening_1a", 1232, 216, NightWindow);
        Add(r, "comic/opening_1b", 716, 440, Desk);
        Add(r, "comic/opening_1c", 500, 440, FailedPaper);
        Add(r, "comic/opening_2a", 608, 296, Memory);
        Add(r, "comic/opening_2b", 608, 296, Sigh);
        Add(r, "comic/opening_2c", 1232, 360, Decision);
        Add(r, "comic/opening_3a", 1232, 280, Building);
        Add(r, "comic/opening_3b", 1232, 376, EmptyHall);
        Add(r, "comic/opening_4a", 500, 672, Catch);
        Add(r, "comic/opening_4b", 716, 672, FirstFish);
        // Overlays skip Add, so they get no frame and can be shown, hidden or moved over a
        // finished panel.
        r.Add("comic/lamp_light", 360, 360, LampLight);
        r.Add("comic/sigh", 120, 96, SighPuff);
    }

    /// <summary>
    /// Takes the size once and passes it to the registry, the frame and the scene, so the three
    /// cannot disagree. The scene draws on the canvas Panel hands back, already clipped.
    /// </summary>
    private static void Add(PictureRegistry r, string name, int width, int height, Action<SKCanvas, float, float> scene) =>
        r.Add(name, width, height, c => Panel(c, width, height, g => scene(g, width, height)));

    // A block of flats at night; one window still lit, the caption over the sky.
    private static void NightWindow(SKCanvas c, float w, float h)
    {
        NightSky(c, new SKRect(0, 0, w, h), 11);
        Moon(c, 1080, 60, 30);
        // Blocks are 120 wide every 140, leaving strips of sky. The remainder varies the roofs
        // without a random source: i = 0, 1, 2, 3 give tops of 70, 107, 84 and 121.
        for (var i = 0; i < 9; i++)
        {
            var x = i * 140f - 20;
            var top = 70 + (i * 37 % 60);
            using var block = new SKPath();
            block.AddRect(new SKRect(x, top, x + 120, h));
            using (var fill = Painter.Vertical(block.Bounds, SKColor.Parse("#2A3157"), SKColor.Parse("#1A1F3B")))
                c.DrawPath(block, fill);
            using var pane = Painter.Solid(SKColor.Parse("#3B4470"));
            // Three columns fit, at offsets 14, 46 and 78; the next, 110, fails the test. Rows
            // follow every 34 until 10 above the bottom, and a low row may be cut by the frame.
            for (var row = top + 16; row < h - 10; row += 34)
                for (var col = x + 14; col < x + 110; col += 32)
                    c.DrawRect(new SKRect(col, row, col + 18, row + 20), pane);
        }
        // Lies within the block for i = 5, which spans 680 to 800, and is painted after all blocks
        // to cover its dark panes. Changing the spacing above means moving this window, the
        // silhouette and the bar.
        var lit = new SKRect(700, 120, 760, 168);
        using (var glow = Painter.Radial(new SKPoint(lit.MidX, lit.MidY), 90, Lamp.WithAlpha(150), Lamp.WithAlpha(0)))
            c.DrawCircle(lit.MidX, lit.MidY, 90, glow);
        using (var window = Painter.Solid(Lamp))
            c.DrawRect(lit, window);
        // Head, shoulders and the block beside them are all placed inside the lit pane and rest at
        // or above its lower edge, 168. The bar follows so that it crosses in front of them.
        using (var silhouette = Painter.Solid(SKColor.Parse("#6B5A3A")))
        {
            c.DrawCircle(722, 148, 9, silhouette);
            c.DrawRect(new SKRect(708, 156, 742, 168), silhouette);
            c.DrawRect(new SKRect(740, 150, 756, 168), silhouette);
        }
        using var bars = Painter.Stroke(SKColor.Parse("#2A3157"), 3);
        c.DrawLine(lit.MidX, lit.Top, lit.MidX, lit.Bottom, bars);
        Caption(c, new SKRect(36, 16, 596, 96));
    }

    // The hero at the desk at night, buried in exam books, the lamp the only light.
    private static void Desk(SKCanvas c, float w, float h)
    {
        var room = new SKRect(0, 0, w, h);
        using (var wall = Painter.Vertical(room, WallDark, Wall))
            c.DrawRect(room, wall);
        Halftone(c, new SKRect(0, 0, w, h * 0.75f), SKColors.Black.WithAlpha(40), 14, 2.6f);
        // The callback paints the view and places everything from the rectangle it receives, so
        // the moon keeps to the upper right if the window is moved.
        Window(c, new SKRect(470, 40, 660, 190), (g, r) =>
        {
            NightSky(g, r, 5);
            Moon(g, r.Right - 40, r.Top + 40, 20);
        });
        Shelf(c, 40, 300, 96, 3);
        using (var floor = Painter.Vertical(new SKRect(0, 380, w, h), SKColor.Parse("#4A3B36"), SKColor.Parse("#33282A")))
            c.DrawRect(new SKRect(0, 380, w, h), floor);
        // The hero sits behind the desk, slumped over a book, only the upper body showing.
        Bust(c, Hero, 380, 330, 2.5f, ComicFace.Sleepy, tilt: 14);
        Hand(c, Hero, 440, 286, 2.5f);
        // Needs the class name: this class has its own Desk method, which would be found first and
        // does not take these arguments.
        ComicProps.Desk(c, 20, 700, 300, 460);
        // Calls the imported method although a colour field here is also called Lamp; the compiler
        // passes over the field because a colour cannot be invoked.
        Lamp(c, 150, 300, 208, 180, lit: true);
        // These three share the desk's height of 300 and are painted after it, so they stand on
        // top.
        BookPile(c, 560, 300, 7, 130, 7);
        BookPile(c, 660, 300, 5, 110, 21);
        BookPile(c, 300, 300, 3, 120, 33);
        using (var open = new SKPath())
        {
            open.MoveTo(340, 298);
            open.LineTo(420, 288);
            open.LineTo(500, 298);
            open.LineTo(500, 304);
            open.LineTo(340, 304);
            open.Close();
            Painter.Shape(c, open, Palette.Paper, outline: 2.5f, lightTop: 0f);
        }
        // Heights of 460 and 470 lie below the panel's 440, so these nearer piles run out of the
        // frame.
        BookPile(c, 90, 460, 6, 120, 41);
        BookPile(c, 640, 470, 4, 120, 52);
        // Goes over everything, clear at the lamp and darkest from 520 pixels away. The lower
        // right corner, about 539 away, gets the full shade. Anything drawn after this would look
        // lit on its own.
        using var shade = Painter.Radial(new SKPoint(208, 260), 520, SKColors.Transparent, SKColors.Black.WithAlpha(120));
        c.DrawRect(room, shade);
    }

    // The lamp's pool of light over the desk; hiding it for a moment is the lamp's flicker.
    private static void LampLight(SKCanvas c)
    {
        // The circle just touches both sides of the 360-wide picture, and its light has faded to
        // nothing there, so no hard edge shows when it is laid over the desk.
        using var pool = Painter.Radial(new SKPoint(180, 200), 180, Lamp.WithAlpha(150), Lamp.WithAlpha(0));
        c.DrawCircle(180, 200, 180, pool);
        // The cone opens from 80 to 320 wide and fades out exactly at the picture's lower edge,
        // for the same reason.
        using var cone = new SKPath();
        cone.MoveTo(140, 180);
        cone.LineTo(220, 180);
        cone.LineTo(340, 360);
        cone.LineTo(20, 360);
        cone.Close();
        using var beam = Painter.Vertical(new SKRect(0, 180, 360, 360), Lamp.WithAlpha(110), Lamp.WithAlpha(0));
        c.DrawPath(cone, beam);
    }

    // A close-up: the head down on the marked paper, the balloon above.
    private static void FailedPaper(SKCanvas c, float w, float h)
    {
        var back = new SKRect(0, 0, w, h);
        using (var fill = Painter.Vertical(back, SKColor.Parse("#4B527D"), SKColor.Parse("#2D3258")))
            c.DrawRect(back, fill);
        // Painted before the desk top, which covers the rays from 330 down. Each ray fills 45% of
        // its share of the circle, leaving wider gaps than rays.
        Burst(c, new SKPoint(250, 300), 60, 520, 28, SKColors.Black.WithAlpha(45));
        using (var deskTop = Painter.Vertical(new SKRect(0, 330, w, h), DeskWood, Palette.Shade(DeskWood, 0.75f)))
            c.DrawRect(new SKRect(0, 330, w, h), deskTop);
        // Sheet, rules and red marks are written upright and turned together by 8 degrees about
        // one point. Restore must come before the head, or the hero would tilt with the paper.
        c.Save();
        c.RotateDegrees(-8, 330, 360);
        using (var sheet = Shapes.RoundRect(new SKRect(240, 300, 430, 430), 4))
            Painter.Shape(c, sheet, Palette.Paper, outline: 3, lightTop: 0f);
        // Seven lines, from 330 to 414 in steps of 14, drawn before the red marks so those stay on
        // top.
        using (var rule = Painter.Stroke(SKColor.Parse("#B9C7DA"), 2))
            for (var y = 330f; y < 420; y += 14)
                c.DrawLine(258, y, 412, y, rule);
        using (var red = Painter.Stroke(Palette.Cancel, 7))
        {
            red.StrokeCap = SKStrokeCap.Round;
            c.DrawLine(300, 326, 350, 380, red);
            c.DrawLine(350, 326, 300, 380, red);
            c.DrawCircle(390, 340, 24, red);
        }
        c.Restore();
        Head(c, Hero, 170, 318, 2.6f, ComicFace.Sad, tilt: 28);
        Hand(c, Hero, 96, 340, 2.6f);
        Hand(c, Hero, 250, 330, 2.6f);
        // Four short strokes, 26 apart and leaning slightly left, drawn after the head so that
        // they stay visible against it.
        using (var gloom = Painter.Stroke(SKColor.Parse("#9AA6D6"), 3))
        {
            for (var i = 0; i < 4; i++)
                c.DrawLine(120 + i * 26, 168, 116 + i * 26, 206, gloom);
        }
        // The tip's x of 210 lies well inside the box, so the tail drops straight down, ending 84
        // below it.
        Balloon(c, new SKRect(40, 20, 460, 128), new SKPoint(210, 212));
    }

    // A goldfish in a bowl on the shelf and a fish poster: the love of fish since childhood.
    private static void Memory(SKCanvas c, float w, float h)
    {
        var back = new SKRect(0, 0, w, h);
        using (var fill = Painter.Vertical(back, SKColor.Parse("#FFE7C2"), SKColor.Parse("#F5C98E")))
            c.DrawRect(back, fill);
        Halftone(c, back, SKColor.Parse("#E8B070").WithAlpha(120), 16, 2.4f);
        // The memory's soft edge: a child at a bowl, seen in a rounded frame.
        var frame = new SKRect(250, 130, 420, 280);
        using (var photo = Shapes.RoundRect(frame, 10))
        {
            Painter.Shape(c, photo, SKColor.Parse("#BFE8F5"), outline: 4, lightTop: 0.3f);
            // Confines the child and the small bowl to the picture; the child's anchor at 300 is
            // below the frame's edge at 280. Restore lifts the clip before the larger bowl and the
            // hero are drawn.
            c.Save();
            c.ClipPath(photo);
            Figure(c, Visitor(4), 300, 300, 1.35f, ComicFace.Delighted);
            Bowl(c, 370, 236, 34);
            c.Restore();
        }
        Bowl(c, 520, 230, 46);
        Bust(c, Hero, 120, 240, 2.3f, ComicFace.Calm);
        Hand(c, Hero, 150, 226, 2.3f);
        // Puffs sit at a quarter, half and three quarters of the way to the tip, with radii 9, 6.5
        // and 4. Here they fall at about 303, 256 and 208 across, so none touches the hero's own
        // point.
        Thought(c, new SKRect(232, 22, 572, 106), new SKPoint(160, 150));
    }

    /// <summary>
    /// Everything scales with the radius, so one method serves the small bowl in the photo and the
    /// large one beside it.
    /// </summary>
    private static void Bowl(SKCanvas c, float cx, float cy, float r)
    {
        using var bowl = Shapes.Circle(cx, cy, r);
        using (var water = Painter.Vertical(new SKRect(cx - r, cy - r * 0.4f, cx + r, cy + r), Palette.LightWater, Palette.Water))
        {
            // The water is a plain rectangle cut round by the bowl. It starts 0.45 of the radius
            // above the centre, leaving air on top: for a bowl of 46 at 230, the surface is at
            // about 209. Restore returns to whatever clip the caller had set.
            c.Save();
            c.ClipPath(bowl);
            c.DrawRect(new SKRect(cx - r, cy - r * 0.45f, cx + r, cy + r), water);
            c.Restore();
        }
        Swimmer(c, 12, cx, cy + r * 0.2f, r * 0.9f);
        using var glass = Painter.Stroke(SKColor.Parse("#E4F6FF"), 3);
        c.DrawCircle(cx, cy, r, glass);
        using var edge = Painter.Stroke(ComicInk.Ink, 2.5f);
        // Sits 1.5 further out than the glass line, so the ink overlaps only its outer part and a
        // pale ring remains inside.
        c.DrawCircle(cx, cy, r + 1.5f, edge);
        Painter.Highlight(c, cx - r * 0.45f, cy - r * 0.45f, r * 0.18f, r * 0.12f, 0.9f);
    }

    // Slumped back in the chair; the sigh (its own picture) comes a moment later.
    private static void Sigh(SKCanvas c, float w, float h)
    {
        var back = new SKRect(0, 0, w, h);
        using (var fill = Painter.Vertical(back, SKColor.Parse("#5F6A9C"), SKColor.Parse("#3F4774")))
            c.DrawRect(back, fill);
        Halftone(c, back, SKColors.Black.WithAlpha(45), 13, 2.2f);
        // Runs 20 past the bottom so that its lower corners and outline fall outside the panel.
        using (var chair = Shapes.RoundRect(new SKRect(30, 170, 170, h + 20), 20))
            Painter.Shape(c, chair, SKColor.Parse("#B8493F"), outline: 3, lightTop: 0.3f);
        Bust(c, Hero, 108, 270, 2.3f, ComicFace.Sleepy, tilt: -10);
        BookPile(c, 420, h - 4, 8, 150, 61);
        BookPile(c, 560, h - 4, 5, 120, 77);
        // With the tip on the box's left edge, the tail's root is held at 150 + 53 = 203, clear of
        // the rounded corner, and the tail bends left towards the hero.
        Balloon(c, new SKRect(150, 10, 596, 116), new SKPoint(150, 128));
    }

    /// <summary>
    /// Paints only the puff and two dashes on its left, which give it a direction of travel; the
    /// rest of the picture is left untouched.
    /// </summary>
    private static void SighPuff(SKCanvas c)
    {
        using var puff = Shapes.Cloud(64, 50, 92);
        using (var fill = Painter.Vertical(puff.Bounds, SKColors.White, SKColor.Parse("#DDE6F2")))
            c.DrawPath(puff, fill);
        using var edge = Painter.Stroke(ComicInk.Ink, 3);
        c.DrawPath(puff, edge);
        using var trail = Painter.Stroke(ComicInk.Ink, 2.5f);
        trail.StrokeCap = SKStrokeCap.Round;
        c.DrawLine(6, 60, 18, 56, trail);
        c.DrawLine(4, 72, 16, 70, trail);
    }

    // Sunrise through the window: the hero stands, fist up, and the books fly off the desk.
    private static void Decision(SKCanvas c, float w, float h)
    {
        var back = new SKRect(0, 0, w, h);
        using (var fill = Painter.Vertical(back, DawnHigh, Dawn))
            c.DrawRect(back, fill);
        // Rays reach 1300 while the farthest corner is about 648 away, so every ray leaves the
        // panel. The window and floor painted next cut them short.
        Burst(c, new SKPoint(616, 200), 90, 1300, 36, SKColors.White.WithAlpha(90));
        Window(c, new SKRect(880, 40, 1160, 250), (g, r) =>
        {
            using (var sky = Painter.Vertical(r, SKColor.Parse("#FFD08A"), SKColor.Parse("#FF9A6B")))
                g.DrawRect(r, sky);
            // The centre is 20 above the lower edge with a radius of 56, so 36 of the sun's height
            // lies below the opening and it looks half risen.
            using var sun = Shapes.Circle(r.MidX, r.Bottom - 20, 56);
            Painter.Glow(g, sun, Palette.Gold.WithAlpha(200), 20);
            Painter.Shape(g, sun, SKColor.Parse("#FFD24A"), outline: 2.5f);
        });
        using (var floor = Painter.Vertical(new SKRect(0, 300, w, h), SKColor.Parse("#C98B5E"), SKColor.Parse("#A86C45")))
            c.DrawRect(new SKRect(0, 300, w, h), floor);
        ComicProps.Desk(c, 80, 520, 236, 340);
        // The last argument picks the cover colour, here one of each; the angle is in degrees
        // about the book's centre.
        FlyingBook(c, 300, 150, -30, 0);
        FlyingBook(c, 420, 90, 25, 1);
        FlyingBook(c, 200, 80, -60, 2);
        FlyingBook(c, 520, 170, 50, 3);
        FlyingBook(c, 130, 190, 15, 4);
        BookPile(c, 150, 340, 3, 120, 91);
        FloorShadow(c, 700, 342, 90, 14);
        Figure(c, Hero, 700, 344, 2.7f, ComicFace.Delighted, armsUp: true);
        Sparkle(c, 860, 90, 22);
        Sparkle(c, 560, 50, 14);
        using var speed = Painter.Stroke(ComicInk.Ink, 3);
        speed.StrokeCap = SKStrokeCap.Round;
        // Each point stands for a stroke below and to its left: 240, 60 becomes a line from 210,
        // 90 to 230, 70.
        foreach (var (x, y) in new[] { (240f, 60f), (350f, 40f), (470f, 70f) })
            c.DrawLine(x - 30, y + 30, x - 10, y + 10, speed);
    }

    /// <summary>
    /// Draws the open book upright around its centre and lets the rotation tilt it. The colour must
    /// be 0 to 4; any other index throws.
    /// </summary>
    private static void FlyingBook(SKCanvas c, float cx, float cy, float angle, int colour)
    {
        c.Save();
        c.RotateDegrees(angle, cx, cy);
        using (var pages = new SKPath())
        {
            pages.MoveTo(cx - 40, cy);
            pages.LineTo(cx, cy - 14);
            pages.LineTo(cx + 40, cy);
            pages.LineTo(cx + 40, cy + 8);
            pages.LineTo(cx, cy - 6);
            pages.LineTo(cx - 40, cy + 8);
            pages.Close();
            Painter.Shape(c, pages, Palette.Paper, outline: 2.5f, lightTop: 0f);
        }
        var covers = new[] { "#D9534F", "#4F7FC9", "#5DAA5A", "#E8B93C", "#8E5FB8" };
        // Drawn after the pages and 4 wider on each side, so the cover laps over their lower edge
        // and shows as a border.
        using (var cover = new SKPath())
        {
            cover.MoveTo(cx - 44, cy + 6);
            cover.LineTo(cx, cy - 4);
            cover.LineTo(cx + 44, cy + 6);
            cover.LineTo(cx + 44, cy + 12);
            cover.LineTo(cx, cy + 2);
            cover.LineTo(cx - 44, cy + 12);
            cover.Close();
            Painter.Shape(c, cover, SKColor.Parse(covers[colour]), outline: 2.5f);
        }
        c.Restore();
    }

    // An old aquarium by the sea, its sign faded; the hero arrives with a backpack.
    private static void Building(SKCanvas c, float w, float h)
    {
        var sky = new SKRect(0, 0, w, h);
        using (var fill = Painter.Vertical(sky, Day, SKColor.Parse("#E6F6FF")))
            c.DrawRect(sky, fill);
        using (var cloud = Shapes.Cloud(980, 60, 140))
        using (var white = Painter.Solid(SKColors.White))
            c.DrawPath(cloud, white);
        using (var cloud = Shapes.Cloud(660, 40, 90))
        using (var white = Painter.Solid(SKColors.White.WithAlpha(220)))
            c.DrawPath(cloud, white);
        using (var sea = Painter.Vertical(new SKRect(0, 150, w, 210), Sea, Palette.LightWater))
            c.DrawRect(new SKRect(0, 150, w, 210), sea);
        // Starts 10 above the end of the sea, so no gap can open between the two.
        using (var road = Painter.Vertical(new SKRect(0, 200, w, h), Palette.Sand, Palette.Shade(Palette.Sand, 0.85f)))
            c.DrawRect(new SKRect(0, 200, w, h), road);
        // The building: a weathered hall with a dome and a faded fish on its sign.
        var hall = new SKRect(640, 90, 1080, 236);
        using (var dome = new SKPath())
        {
            // The dome's flat base falls at 95, just below the hall's top at 90, where the body
            // painted next hides it.
            dome.AddArc(new SKRect(760, 40, 960, 150), 180, 180);
            dome.Close();
            Painter.Shape(c, dome, SKColor.Parse("#8FA8B0"), outline: 3.5f, lightTop: 0.25f);
        }
        using (var body = Shapes.RoundRect(hall, 6))
            Painter.Shape(c, body, SKColor.Parse("#C9C2B0"), outline: 3.5f, lightTop: 0.2f);
        Halftone(c, hall, SKColor.Parse("#8E8570").WithAlpha(90), 12, 2f);
        using (var sign = Shapes.RoundRect(new SKRect(760, 104, 960, 140), 8))
            Painter.Shape(c, sign, SKColor.Parse("#A7B7BA"), outline: 3, lightTop: 0.2f);
        Swimmer(c, 12, 860, 122, 60);
        // A veil in the sign's own colour, about half opaque, lets the fish look faded. It must
        // follow the fish, and it stays 4 inside the sign to spare the outline.
        using (var fade = Painter.Solid(SKColor.Parse("#A7B7BA").WithAlpha(130)))
            c.DrawRect(new SKRect(764, 108, 956, 136), fade);
        using (var door = Shapes.TopRoundRect(new SKRect(820, 170, 900, 236), 30))
            Painter.Shape(c, door, SKColor.Parse("#5B4A36"), outline: 3);
        // Both boards overshoot the door by 8 on each side and cross, so they read as nailed over
        // it.
        using (var plank = Painter.Stroke(Palette.Wood, 8))
        {
            c.DrawLine(812, 186, 908, 204, plank);
            c.DrawLine(812, 214, 908, 196, plank);
        }
        foreach (var x in new[] { 680f, 730f, 950f, 1000f })
        {
            using var pane = Shapes.RoundRect(new SKRect(x, 160, x + 34, 200), 4);
            Painter.Shape(c, pane, SKColor.Parse("#5E7D8C"), outline: 2.5f);
        }
        FloorShadow(c, 420, 262, 40, 8);
        Figure(c, Hero, 420, 264, 1.6f, ComicFace.Amazed, legs: 1);
        // Added after the figure, since the hero is drawn without it; its position is tied by hand
        // to the figure at 420 and must move along.
        using (var pack = Shapes.RoundRect(new SKRect(372, 172, 404, 222), 8))
            Painter.Shape(c, pack, SKColor.Parse("#E07B39"), outline: 2.5f, lightTop: 0.3f);
        Caption(c, new SKRect(16, 12, 576, 76));
    }

    // Inside: dry tanks, dust and cobwebs in the light from high windows; the hero, hands on hips, sees what it could be.
    private static void EmptyHall(SKCanvas c, float w, float h)
    {
        var hall = new SKRect(0, 0, w, h);
        using (var fill = Painter.Vertical(hall, SKColor.Parse("#7B8796"), SKColor.Parse("#59626F")))
            c.DrawRect(hall, fill);
        using (var floor = Painter.Vertical(new SKRect(0, 290, w, h), SKColor.Parse("#8C8270"), SKColor.Parse("#6B6254")))
            c.DrawRect(new SKRect(0, 290, w, h), floor);
        // One gradient over the full panel height serves the three rays, so all fade out at the
        // floor's lower edge. Tanks come later and stand in front of the light.
        using (var beam = Painter.Vertical(new SKRect(0, 0, w, h), SKColors.White.WithAlpha(70), SKColors.White.WithAlpha(0)))
        {
            foreach (var x in new[] { 140f, 520f, 900f })
            {
                using var ray = new SKPath();
                ray.MoveTo(x, 0);
                ray.LineTo(x + 70, 0);
                ray.LineTo(x + 230, h);
                ray.LineTo(x + 90, h);
                ray.Close();
                c.DrawPath(ray, beam);
            }
        }
        // Bottoms of all three tanks are at 290, where the floor begins.
        Tank(c, new SKRect(40, 90, 340, 290), filled: false, 1);
        Tank(c, new SKRect(380, 70, 700, 290), filled: false, 2);
        Tank(c, new SKRect(740, 110, 960, 290), filled: false, 3);
        using (var dust = Painter.Solid(SKColors.White.WithAlpha(120)))
        {
            // Multiplying by fixed steps and taking remainders scatters the specks the same way
            // each time. Across, 39 × 29 = 1131 stays under the width of 1232, so x never wraps;
            // down, it wraps every 316, keeping y from 30 to below 346.
            for (var i = 0; i < 40; i++)
                c.DrawCircle(30 + i * 29 % w, 30 + i * 53 % (h - 60), 1.6f, dust);
        }
        FloorShadow(c, 1060, 352, 60, 10);
        Figure(c, Hero, 1060, 354, 2.2f, ComicFace.Pleased, facingLeft: true);
        using var broom = Painter.Stroke(Palette.Wood, 7);
        c.DrawLine(1160, 230, 1190, 350, broom);
        Balloon(c, new SKRect(680, 18, 1160, 130), new SKPoint(1040, 180));
    }

    // At the lake: a bent rod and the first fish leaping out of the water.
    private static void Catch(SKCanvas c, float w, float h)
    {
        var sky = new SKRect(0, 0, w, h);
        using (var fill = Painter.Vertical(sky, Day, SKColor.Parse("#E8F7FF")))
            c.DrawRect(sky, fill);
        using (var hills = new SKPath())
        {
            hills.MoveTo(0, 330);
            hills.QuadTo(120, 230, 250, 300);
            hills.QuadTo(380, 220, w, 310);
            hills.LineTo(w, 380);
            hills.LineTo(0, 380);
            hills.Close();
            Painter.Shape(c, hills, SKColor.Parse("#5DAA6A"), outline: 3, lightTop: 0.3f);
        }
        // Overlaps the hills by 20, which hides their flat base and its outline under the water.
        using (var lake = Painter.Vertical(new SKRect(0, 360, w, h), SKColor.Parse("#5BB7D9"), SKColor.Parse("#2F86B5")))
            c.DrawRect(new SKRect(0, 360, w, h), lake);
        using (var ripple = Painter.Stroke(SKColors.White.WithAlpha(150), 3))
        {
            // The remainder binds before the addition, so the eighth ripple returns to x 40 but
            // sits at 417 rather than 400. An arc from 200 over 140 degrees draws just the top of
            // each oval.
            for (var i = 0; i < 8; i++)
                c.DrawArc(new SKRect(40 + i * 60 % 420, 400 + i * 31 % 200, 100 + i * 60 % 420, 410 + i * 31 % 200), 200, 140, false, ripple);
        }
        // Begins left of the panel and its posts run below it, so the cut ends stay out of sight.
        using (var pier = Shapes.RoundRect(new SKRect(-20, 560, 220, 590), 4))
            Painter.Shape(c, pier, Palette.Wood, outline: 3, lightTop: 0.3f);
        foreach (var x in new[] { 30f, 150f })
        {
            using var post = Shapes.RoundRect(new SKRect(x, 580, x + 18, h + 10), 3);
            Painter.Shape(c, post, Palette.Shade(Palette.Wood, 0.8f), outline: 3);
        }
        Figure(c, Hero, 120, 562, 2.4f, ComicFace.Delighted);
        using (var rod = Painter.Stroke(SKColor.Parse("#6B4A2E"), 6))
        {
            rod.StrokeCap = SKStrokeCap.Round;
            using var bend = new SKPath();
            bend.MoveTo(160, 490);
            // The control point is level with the tip, which makes the rod end horizontally, as if
            // pulled by a weight.
            bend.QuadTo(260, 330, 360, 330);
            c.DrawPath(bend, rod);
        }
        using (var line = Painter.Stroke(SKColors.White, 2))
            c.DrawLine(360, 330, 380, 430, line);
        // Rays, splash and fish in that order put the fish in front of both.
        Burst(c, new SKPoint(390, 460), 40, 110, 14, SKColors.White.WithAlpha(150));
        Splash(c, 395, 500);
        Swimmer(c, 11, 390, 450, 110, headingLeft: true, swing: 0.7f);
        Balloon(c, new SKRect(185, 30, 455, 130), new SKPoint(150, 330));
    }

    /// <summary>
    /// Seven drops, 30 degrees apart, follow the upper half of an oval 50 by 36: the first lies
    /// left of the centre, the fourth 36 above it, the last on the right. Angles from 180 to 360
    /// point upwards because y grows downwards.
    /// </summary>
    private static void Splash(SKCanvas c, float cx, float cy)
    {
        using var drop = Painter.Solid(SKColors.White.WithAlpha(230));
        using var edge = Painter.Stroke(SKColor.Parse("#2F86B5"), 2);
        for (var i = 0; i < 7; i++)
        {
            var a = MathF.PI + i * MathF.PI / 6;
            var x = cx + MathF.Cos(a) * 50;
            var y = cy + MathF.Sin(a) * 36;
            using var shape = Shapes.Drop(new SKRect(x - 8, y - 16, x + 8, y + 6));
            c.DrawPath(shape, drop);
            c.DrawPath(shape, edge);
        }
    }

    // The first fish poured into the clean tank; the opening's closing caption along the bottom.
    private static void FirstFish(SKCanvas c, float w, float h)
    {
        var room = new SKRect(0, 0, w, h);
        using (var fill = Painter.Vertical(room, SKColor.Parse("#BFE9F2"), SKColor.Parse("#8FD0E2")))
            c.DrawRect(room, fill);
        Burst(c, new SKPoint(460, 360), 80, 900, 30, SKColors.White.WithAlpha(70));
        using (var floor = Painter.Vertical(new SKRect(0, 540, w, h), Palette.Sand, Palette.Shade(Palette.Sand, 0.85f)))
            c.DrawRect(new SKRect(0, 540, w, h), floor);
        // Its bottom matches the floor's start at 540; fish and bubbles are drawn after the tank
        // to appear inside it.
        var tank = new SKRect(300, 230, 690, 540);
        Tank(c, tank, filled: true, 5);
        Swimmer(c, 12, 470, 400, 90, swing: 0.5f);
        Bubbles(c, 520, 500, 180, 3);
        Bubbles(c, 610, 520, 220, 9);
        FloorShadow(c, 190, 600, 70, 12);
        Figure(c, Hero, 190, 602, 2.6f, ComicFace.Laughing);
        Bucket(c, 300, 250, 80, 35);
        using (var pour = Painter.Stroke(Palette.LightWater, 10))
        {
            pour.StrokeCap = SKStrokeCap.Round;
            using var stream = new SKPath();
            // Leaves the tipped bucket near 330, 250 and ends at 370, 300, which is below the
            // tank's top at 230, so the water lands inside. Moving the bucket or tank means
            // redrawing this curve.
            stream.MoveTo(330, 250);
            stream.QuadTo(360, 260, 370, 300);
            c.DrawPath(stream, pour);
        }
        Sparkle(c, 650, 250, 20);
        Sparkle(c, 330, 190, 14);
        Sparkle(c, 560, 300, 12);
        Balloon(c, new SKRect(128, 28, 668, 146), new SKPoint(210, 330));
        // Begins at 604, just under the hero's anchor at 602, so the narration does not cover the
        // figure above it.
        Caption(c, new SKRect(26, 604, 690, 664));
    }
}
