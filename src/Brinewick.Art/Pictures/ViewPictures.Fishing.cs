/*
 * Paints the four backdrops of the fishing part of the game: the park with its three exits, the
 * lake, the sea pier and the deep sea at night. Each scene method paints straight onto the canvas
 * from the farthest thing to the nearest, so the order of calls is the only depth there is, and a
 * vignette closes the picture. The props below the scenes take a position in canvas pixels, with y
 * growing downwards, and several serve more than one scene. Irregular placement comes from
 * Scatter, whose results are used as fractions from 0 to 1: the first argument picks a series, the
 * second the item in it.
 */
using Brinewick.Art.Painting;
using SkiaSharp;

namespace Brinewick.Art.Pictures;

internal static partial class ViewPictures
{
    // The fishing park's three ways out, each behind its zone card: the lake (pixel x 280), the sea pier (640) and
    // the deep-sea boat (980), all about pixel y 360 .. 520 (canvas y 0 .. −160).
    // In each zone the angler stands on the deck at the lower left (pixel x 0 .. 420, y from 560), casting into
    // the open water to the right.

    private static readonly SKColor Sea = SKColor.Parse("#2F9BD0");
    private static readonly SKColor LakeWater = SKColor.Parse("#3FA7B8");
    private static readonly SKColor Pines = SKColor.Parse("#3C8F5A");
    /// <summary>
    /// Shared by the planks, posts, skirts and mast, mostly through Palette.Shade, so a new value
    /// here recolours the woodwork of all four scenes together.
    /// </summary>
    private static readonly SKColor Driftwood = SKColor.Parse("#A97748");
    private static readonly SKColor HullRed = SKColor.Parse("#E0584F");

    /// <summary>
    /// Composes the three exits at the x positions their zone cards expect: 280, 640 and 980.
    /// Moving the lake deck, the pier or the boat means moving the matching card too.
    /// </summary>
    private static void FishingPark(SKCanvas c)
    {
        const float Horizon = 300;
        Sky(c, Horizon, SKColor.Parse("#74C6F0"), SKColor.Parse("#E2F6FB"));
        Glow(c, 900, 70, 200, 200, SKColor.Parse("#FFF4C4"), 0.7f);
        Cloud(c, 320, 80, 170);
        Cloud(c, 1010, 150, 140, 0.85f);

        var sea = new SKRect(0, Horizon, Width, Height);
        FillVertical(c, sea, Palette.Lighten(Sea, 0.35f), Palette.Shade(Sea, 0.8f));
        Ripples(c, sea, 70, 41, SKColors.White, 0.5f);

        // The lake lies inland, on the left, behind its own grassy bank.
        using (var hill = new SKPath())
        {
            // The outline starts 10 pixels outside the canvas so that its left edge is never seen,
            // and its flat base lies 20 pixels below the horizon, overlapping the sea already
            // painted.
            hill.MoveTo(-10, Horizon + 20);
            hill.LineTo(-10, 240);
            hill.CubicTo(120, 200, 300, 230, 420, 262);
            hill.CubicTo(500, 282, 560, 296, 620, Horizon + 20);
            hill.Close();
            Painter.Shape(c, hill, SKColor.Parse("#8FD18B"), 2.5f, lightTop: 0.15f);
        }
        // Roots are 70 pixels apart with up to 20 of jitter, so the trees keep their order from
        // left to right; the last one stands between x 450 and 470.
        for (var i = 0; i < 7; i++)
            Pine(c, 30 + i * 70 + 20 * Scatter(43, i), 330 + 20 * Scatter(44, i), 90 + 30 * Scatter(45, i), Pines);
        using (var bank = new SKPath())
        {
            // The base at y 560 is exactly where the front boardwalk begins, so bank and boardwalk
            // meet without a strip of sea between them.
            bank.MoveTo(-10, 560);
            bank.LineTo(-10, 336);
            bank.CubicTo(160, 326, 450, 330, 520, 350);
            bank.CubicTo(590, 372, 570, 500, 630, 560);
            bank.Close();
            Painter.Shape(c, bank, Grass, 3f, lightTop: 0.15f);
        }
        var lake = new SKRect(100, 380, 460, 500);
        using (var pond = new SKPath())
        {
            pond.AddOval(lake);
            Painter.Shape(c, pond, LakeWater, 3f, lightTop: 0.3f, darkBottom: 0.85f);
            // Ripples fills a rectangle, so the clip trims it to the oval pond. The Restore has to
            // come before the reeds, or they and everything after them would be cut off at the
            // lake's edge.
            c.Save();
            c.ClipPath(pond, antialias: true);
            Ripples(c, lake, 14, 46, SKColors.White, 0.55f);
            c.Restore();
        }
        Reeds(c, 120, 470, 5);
        Reeds(c, 430, 460, 4);
        // Centred on x 280, which is also the middle of the lake's 100 .. 460.
        PlankDeck(c, new SKRect(230, 440, 330, 470), Driftwood, 2);

        // The near end is y 560, the top of the boardwalk, which is painted later and covers the
        // joint.
        Pier(c, 640, Horizon + 70, 560);
        // The boat gets the colour of the sea around it, because it tints the submerged part of
        // its hull with that colour.
        Boat(c, 980, 470, 1f, Sea);
        Buoy(c, 1205, 440);
        Gull(c, 1150, 230, 18);
        Gull(c, 700, 200, 14);

        // A boardwalk along the front joins the three.
        PlankDeck(c, new SKRect(-10, 560, Width + 10, 610), Driftwood, 3);
        for (var x = 40f; x < Width; x += 120)
            Post(c, x, 580, 700, 16, Palette.Shade(Driftwood, 0.9f));
        // A translucent wash from the boardwalk's lower edge down. It follows the posts, which
        // reach y 700, so that they look sunk in the water instead of standing in front of it.
        FillVertical(c, new SKRect(0, 610, Width, Height), Palette.Fade(Palette.DeepWater, 0.15f), Palette.Fade(Palette.DeepWater, 0.35f));
        Vignette(c, Width, Height, 0.15f);
    }

    private static void FishingLake(SKCanvas c)
    {
        const float Shore = 330;
        Sky(c, Shore, SKColor.Parse("#86D0F2"), SKColor.Parse("#EAF8F6"));
        Cloud(c, 260, 90, 180);
        Cloud(c, 780, 60, 130, 0.9f);
        Cloud(c, 1130, 120, 150, 0.8f);
        Mountains(c, Shore, SKColor.Parse("#9CB8D6"));
        Ridge(c, Width, Shore - 30, Shore + 20, 18, 1.6f, 0.8f, SKColor.Parse("#6DB885"), 2f);
        // The trees stand 60 pixels apart, the last rooted at x 1260 or a little beyond. The third
        // series lightens each by up to a tenth, which keeps the row from reading as one flat
        // band.
        for (var i = 0; i < 22; i++)
            Pine(c, i * 60 + 25 * Scatter(51, i), Shore + 8, 70 + 40 * Scatter(52, i), Palette.Lighten(Pines, 0.1f * Scatter(53, i)));

        var water = new SKRect(0, Shore, Width, Height);
        // Colours and stops pair up by index: pale at the shore, the plain lake colour 35% of the
        // way down, dark at the viewer's feet.
        FillVertical(c, water, [Palette.Lighten(LakeWater, 0.45f), LakeWater, Palette.Shade(LakeWater, 0.7f)], [0f, 0.35f, 1f]);
        // The far shore's trees mirrored faintly in the still water.
        FillVertical(c, new SKRect(0, Shore, Width, Shore + 40), Palette.Fade(Pines, 0.35f), Palette.Fade(Pines, 0f));
        Ripples(c, water, 60, 54, SKColors.White, 0.45f);

        foreach (var (x, y, r) in new[] { (1020f, 560f, 34f), (1120f, 610f, 40f), (960f, 640f, 28f), (1200f, 520f, 26f) })
            LilyPad(c, x, y, r);
        Reeds(c, 1240, 700, 7);

        // The end and top set here are where the angler's deck lies in the picture; the angler
        // stands at x 0 .. 420 from y 560, so the jetty must not become shorter or lower than
        // that.
        Jetty(c, 430, 560);
        Vignette(c, Width, Height, 0.18f);
    }

    private static void FishingOcean(SKCanvas c)
    {
        const float Horizon = 320;
        Sky(c, Horizon, SKColor.Parse("#5DB8EE"), SKColor.Parse("#D9F2FB"));
        Glow(c, 980, 150, 230, 230, SKColor.Parse("#FFF3C0"), 0.8f);
        // The disc shares its centre (980, 150) with the glow above, and SunGlitter below uses the
        // same x. Move all three together or the light on the water leaves the sun.
        using (var sun = Shapes.Circle(980, 150, 46))
            Painter.Shape(c, sun, SKColor.Parse("#FFE38A"), 0f, lightTop: 0.5f);
        Cloud(c, 240, 100, 200);
        Cloud(c, 620, 70, 120, 0.85f);
        // Goes before the sea on purpose: the island's base reaches 2 pixels below the horizon,
        // and the sea then covers that strip and leaves a straight waterline.
        Island(c, 250, Horizon, 200);

        var sea = new SKRect(0, Horizon, Width, Height);
        FillVertical(c, sea, [Palette.Lighten(Sea, 0.4f), Sea, Palette.Shade(Palette.Water, 0.72f)], [0f, 0.3f, 1f]);
        Swells(c, sea, 9, 61);
        Ripples(c, sea, 80, 62, SKColors.White, 0.5f);
        SunGlitter(c, 980, Horizon, SKColor.Parse("#FFF3C6"));
        Buoy(c, 1150, 470);
        Gull(c, 520, 170, 22);
        Gull(c, 585, 200, 15);
        Gull(c, 760, 120, 18);

        Jetty(c, 440, 570);
        Vignette(c, Width, Height, 0.16f);
    }

    private static void FishingDeepSea(SKCanvas c)
    {
        const float Horizon = 300;
        FillVertical(c, new SKRect(0, 0, Width, Horizon),
            [SKColor.Parse("#1B2456"), SKColor.Parse("#3D3C86"), SKColor.Parse("#C98AA8")], [0f, 0.6f, 1f]);
        for (var i = 0; i < 60; i++)
        {
            // One index feeds four series, giving each star its own opacity (0.35 .. 0.95), place
            // and radius (1 .. 2.5). The height factor of 0.75 keeps stars above y 225, out of the
            // pink band near the horizon.
            var alpha = 0.35f + 0.6f * Scatter(71, i);
            using var star = Painter.Solid(Palette.Fade(SKColors.White, alpha));
            c.DrawCircle(Width * Scatter(72, i), Horizon * 0.75f * Scatter(73, i), 1 + 1.5f * Scatter(74, i), star);
        }
        Glow(c, 930, 110, 120, 120, SKColor.Parse("#FFF3D6"), 0.5f);
        using (var moon = Shapes.Circle(930, 110, 34))
            Painter.Shape(c, moon, SKColor.Parse("#FFF4DA"), 2f, lightTop: 0.4f);

        var sea = new SKRect(0, Horizon, Width, Height);
        FillVertical(c, sea, [SKColor.Parse("#3E5A9A"), Palette.DeepWater, SKColor.Parse("#081E33")], [0f, 0.35f, 1f]);
        Swells(c, sea, 8, 75);
        Ripples(c, sea, 50, 76, SKColor.Parse("#CFE3FF"), 0.35f);
        // Glowing plankton drifting under the surface: the deep sea's light.
        for (var i = 0; i < 48; i++)
        {
            var x = Width * Scatter(77, i);
            // Starts 80 pixels under the horizon, at y 380, and spreads evenly from there to the
            // bottom edge.
            var y = Horizon + 80 + (Height - Horizon - 80) * Scatter(78, i);
            var r = 2 + 3 * Scatter(79, i);
            // Halo and core both follow r, which runs from 2 to 5: the halo measures 10 .. 25 and
            // the bright core 1.2 .. 3.
            Glow(c, x, y, r * 5, r * 5, Palette.LightWater, 0.35f);
            using var dot = Painter.Solid(Palette.Fade(SKColor.Parse("#CFFBFF"), 0.9f));
            c.DrawCircle(x, y, r * 0.6f, dot);
        }
        // Far off at night the boat is a dim shape with one lit window: it is drawn on a layer of its own and the
        // night laid over just its pixels.
        c.SaveLayer();
        Boat(c, 1130, Horizon + 20, 0.35f, SKColor.Parse("#3E5A9A"));
        // SrcATop keeps the alpha already on the layer, so empty pixels stay empty; straight on
        // the canvas, the opaque sky would be tinted as a visible rectangle. The rectangle must
        // enclose the boat: at scale 0.35 its mast top is at y 250 and its hull spans about x 1070
        // .. 1183, inside 1060 .. 1200 by 220 .. 340.
        using (var night = new SKPaint { Color = Palette.Fade(SKColor.Parse("#1B2456"), 0.5f), BlendMode = SKBlendMode.SrcATop })
            c.DrawRect(new SKRect(1060, Horizon - 80, 1200, Horizon + 40), night);
        c.Restore();
        // Lies on the boat's left window, whose centre (−11, −92) in boat units becomes about
        // (1126, 288) here. It comes after the Restore so that the night tint does not dim it.
        Glow(c, 1128, Horizon - 11, 14, 10, Palette.Gold, 0.8f);
        BoatDeck(c);
        Vignette(c, Width, Height, 0.3f);
    }

    // Far mountains with snowy tops behind a lake's shore.
    private static void Mountains(SKCanvas c, float baseY, SKColor rock)
    {
        (float X, float Height, float Half)[] peaks = [(140, 190, 230), (430, 240, 260), (760, 170, 220), (1050, 220, 250), (1300, 160, 200)];
        foreach (var (x, h, half) in peaks)
        {
            using var mountain = new SKPath();
            mountain.MoveTo(x - half, baseY);
            // The control point sits a little above the straight line from foot to summit, so the
            // slopes bulge slightly outwards.
            mountain.QuadTo(x - half * 0.3f, baseY - h * 0.8f, x, baseY - h);
            mountain.QuadTo(x + half * 0.3f, baseY - h * 0.8f, x + half, baseY);
            mountain.Close();
            Painter.Shape(c, mountain, rock, 2f, lightTop: 0.25f, darkBottom: 0.95f);
            using var snow = new SKPath();
            // The cap's corners and curves use fractions of the same half width and height, chosen
            // to stay just inside the slopes. For the first peak, with the shore at 330, the
            // summit is (140, 140) and the corners are at about x 89 and 191, y 182.
            snow.MoveTo(x - half * 0.22f, baseY - h * 0.78f);
            snow.QuadTo(x - half * 0.1f, baseY - h * 0.94f, x, baseY - h);
            snow.QuadTo(x + half * 0.1f, baseY - h * 0.94f, x + half * 0.22f, baseY - h * 0.78f);
            // The two lower points, at 72% and 80% of the height, give the snow a ragged lower
            // edge instead of a straight one.
            snow.LineTo(x + half * 0.08f, baseY - h * 0.72f);
            snow.LineTo(x - half * 0.05f, baseY - h * 0.8f);
            snow.Close();
            using var white = Painter.Solid(Palette.Fade(SKColors.White, 0.9f));
            c.DrawPath(snow, white);
        }
    }

    private static void Island(SKCanvas c, float cx, float horizon, float width)
    {
        using var land = new SKPath();
        land.MoveTo(cx - width / 2, horizon + 2);
        land.CubicTo(cx - width * 0.3f, horizon - 50, cx + width * 0.1f, horizon - 70, cx + width / 2, horizon + 2);
        land.Close();
        Painter.Shape(c, land, SKColor.Parse("#7FB79A"), 2f, lightTop: 0.2f);
        // The trees' offsets and sizes are fixed and do not follow the width. They suit an island
        // 200 wide, whose crest is about 44 pixels above the horizon close to this tree.
        Tree(c, cx - 10, horizon - 44, 60, SKColor.Parse("#5FA87A"));
        Tree(c, cx + 30, horizon - 36, 46, SKColor.Parse("#6AB383"));
    }

    // Long low waves, lighter on their crests.
    private static void Swells(SKCanvas c, SKRect sea, int rows, int seed)
    {
        for (var row = 0; row < rows; row++)
        {
            // Runs strictly between 0 and 1: with 9 rows it goes from 0.1 to 0.9, so no wave falls
            // on the horizon itself.
            var t = (row + 1f) / (rows + 1);
            // Squaring crowds the rows towards the horizon for perspective. With 9 rows the first
            // lies 1% of the way down and the last 81%, while height, length, opacity and
            // thickness grow with t.
            var y = sea.Top + sea.Height * t * t;
            var amplitude = 2 + 6 * t;
            var wavelength = 60 + 140 * t;
            using var crest = new SKPath();
            // Shifts each row by part of its own wavelength so that crests do not line up. The
            // path starts between one wavelength left of the canvas and its edge, and runs past
            // the right side, so no loose end shows.
            var phase = Scatter(seed, row) * wavelength;
            crest.MoveTo(-wavelength + phase, y);
            for (var x = -wavelength + phase; x < Width + wavelength; x += wavelength)
            {
                // Each turn draws one full wave, crest then trough, from where the last one ended,
                // so the loop must start at the x given to MoveTo. A quadratic curve reaches only
                // half its control point's offset, so the visible crest is amplitude / 2 high.
                crest.QuadTo(x + wavelength / 4, y - amplitude, x + wavelength / 2, y);
                crest.QuadTo(x + wavelength * 3 / 4, y + amplitude, x + wavelength, y);
            }
            using var stroke = Painter.Stroke(Palette.Fade(SKColors.White, 0.12f + 0.16f * t), 1.5f + 2.5f * t);
            c.DrawPath(crest, stroke);
        }
    }

    // The angler's wooden jetty at the lower left, its end at pixel x <paramref name="end"/>.
    private static void Jetty(SKCanvas c, float end, float top)
    {
        // Stopping 20 pixels short keeps the supports under the deck: for an end of 430 they stand
        // at 40, 170 and 300. They are painted first so that skirt and planks hide their tops.
        for (var x = 40f; x <= end - 20; x += 130)
            Post(c, x, top + 30, Height + 10, 22, Palette.Shade(Driftwood, 0.8f));
        using (var skirt = new SKPath())
        {
            // Overlaps the deck by 4 pixels, which leaves a 10-pixel beam showing beneath the
            // planks.
            skirt.AddRect(new SKRect(-10, top + 50, end, top + 64));
            Painter.Shape(c, skirt, Palette.Shade(Driftwood, 0.75f), 2f);
        }
        PlankDeck(c, new SKRect(-14, top, end, top + 54), Driftwood, 3);
        Post(c, end - 14, top - 44, top + 40, 20, Palette.Shade(Driftwood, 0.92f));
        Glow(c, end - 120, top + 120, 260, 40, Palette.DeepWater, 0.35f);
    }

    /// <summary>
    /// Both far and near are y positions, not distances. The deck widens from 80 pixels at the far
    /// end to 220 at the near one.
    /// </summary>
    private static void Pier(SKCanvas c, float cx, float far, float near)
    {
        using var deck = new SKPath();
        deck.MoveTo(cx - 40, far);
        deck.LineTo(cx + 40, far);
        deck.LineTo(cx + 110, near);
        deck.LineTo(cx - 110, near);
        deck.Close();
        for (var i = 0; i <= 4; i++)
        {
            var t = i / 4f;
            var y = far + (near - far) * t;
            // Has to match the deck's corners above: 40 at the far end, 110 at the near end. The
            // posts go in before the deck is painted, so it covers whatever overlaps it.
            var half = 40 + 70 * t;
            Post(c, cx - half, y - 6, y + 30 + 40 * t, 8 + 8 * t, Palette.Shade(Driftwood, 0.8f));
            Post(c, cx + half, y - 6, y + 30 + 40 * t, 8 + 8 * t, Palette.Shade(Driftwood, 0.8f));
        }
        Painter.Shape(c, deck, Driftwood, 3f, lightTop: 0.2f, darkBottom: 0.9f);
        using var plank = Painter.Stroke(Palette.Fade(Palette.Shade(Driftwood, 0.6f), 0.5f), 1.5f);
        for (var i = 1; i < 12; i++)
        {
            var t = i / 12f;
            // Squaring t packs the seams closer together far away. The half width uses the same
            // square, so each seam ends on the deck's edge: halfway through the count, with far
            // 370 and near 560, y is 417.5 and the half width 57.5.
            var y = far + (near - far) * t * t;
            var half = 40 + 70 * t * t;
            c.DrawLine(cx - half, y, cx + half, y, plank);
        }
        Post(c, cx - 36, far - 30, far + 6, 8, Palette.Shade(Driftwood, 0.85f));
        Glow(c, cx - 36, far - 40, 26, 26, Palette.Gold, 0.6f);
        using var flame = Shapes.Circle(cx - 36, far - 40, 6);
        Painter.Shape(c, flame, Palette.Gold, 1.5f, lightTop: 0.6f);
    }

    // Sunlight broken on the waves below the sun, a column that widens towards the viewer.
    private static void SunGlitter(SKCanvas c, float cx, float horizon, SKColor colour)
    {
        Glow(c, cx, horizon + 140, 150, 240, colour, 0.25f);
        for (var i = 0; i < 90; i++)
        {
            var t = Scatter(63, i);
            // The square gathers glints near the horizon, and the column's half width grows in
            // step, from 24 up to 214.
            var y = horizon + 4 + (Height - horizon) * t * t;
            var half = 24 + 190 * t * t;
            // The first series is stretched to −1 .. 1 to pick a side; multiplying by a second
            // fraction draws the glints towards the middle, so the column is dense at its core and
            // thin at its rim.
            var x = cx + (Scatter(64, i) * 2 - 1) * half * Scatter(65, i);
            var length = 8 + 34 * t;
            using var glint = Painter.Stroke(Palette.Fade(colour, 0.9f - 0.4f * Scatter(66, i)), 2f + 2f * t);
            c.DrawLine(x - length / 2, y, x + length / 2, y, glint);
        }
    }

    // A small fishing boat afloat at (cx, waterline) on water of the given colour.
    private static void Boat(SKCanvas c, float cx, float waterline, float scale, SKColor water)
    {
        c.Save();
        // From here to the matching Restore, coordinates are in boat units with the waterline at y
        // 0 and the deck above it at negative y. Translating before scaling keeps that waterline
        // fixed whatever the scale.
        c.Translate(cx, waterline);
        c.Scale(scale);
        // Cabin and mast reach down to −40, past the hull's top edge at −50, and the hull is
        // painted later to hide their feet.
        using (var cabin = Shapes.RoundRect(new SKRect(-40, -120, 60, -40), 10))
            Painter.Shape(c, cabin, Palette.Cream, 3f, lightTop: 0.2f);
        foreach (var x in new[] { -24f, 14f })
        {
            using var window = Shapes.RoundRect(new SKRect(x, -104, x + 26, -80), 6);
            Painter.Shape(c, window, Palette.LightWater, 2f, lightTop: 0.5f);
        }
        using (var roof = Shapes.RoundRect(new SKRect(-50, -130, 70, -116), 6))
            Painter.Shape(c, roof, Palette.Navy, 2.5f, lightTop: 0.3f);
        using (var mast = Shapes.RoundRect(new SKRect(-80, -200, -72, -40), 3))
            Painter.Shape(c, mast, Palette.Shade(Driftwood, 0.85f), 2f);
        using (var flag = new SKPath())
        {
            flag.MoveTo(-72, -198);
            flag.LineTo(-34, -186);
            flag.LineTo(-72, -174);
            flag.Close();
            Painter.Shape(c, flag, Palette.Gold, 2f, lightTop: 0.3f);
        }
        using (var hull = new SKPath())
        {
            hull.MoveTo(-170, -50);
            hull.LineTo(150, -50);
            hull.QuadTo(140, 10, 90, 24);
            hull.LineTo(-120, 24);
            hull.QuadTo(-160, 0, -170, -50);
            hull.Close();
            Painter.Shape(c, hull, HullRed, 3f, lightTop: 0.2f, darkBottom: 0.85f);
            Painter.Gloss(c, hull, 0.3f, 0.3f, 5);
            // The hull sits in the water: its lowest part shows through the surface.
            c.Save();
            c.ClipPath(hull, antialias: true);
            // The tint begins at the waterline and thickens from 0.3 to 0.9 opacity at the keel.
            // The gradient changes only with height, so a rectangle 1 wide is enough to define it.
            using (var wash = Painter.Vertical(new SKRect(0, 0, 1, 30), Palette.Fade(water, 0.3f), Palette.Fade(Palette.Shade(water, 0.8f), 0.9f)))
                c.DrawRect(new SKRect(-180, 0, 160, 30), wash);
            c.Restore();
        }
        using (var stripe = Painter.Stroke(Palette.Cream, 7f))
            c.DrawLine(-160, -30, 142, -30, stripe);
        // Centred at −8 with radius 7, the portholes end just above the waterline, and being drawn
        // after the wash they keep their full colour.
        foreach (var x in new[] { -110f, -60f, 40f, 90f })
        {
            using var porthole = Shapes.Circle(x, -8, 7);
            Painter.Shape(c, porthole, Palette.LightWater, 2f, lightTop: 0.5f);
        }
        c.Restore();
        // The transform is gone by now, so every boat measure is multiplied by the scale by hand.
        // The −10 is the middle of the hull's top edge, which runs from −170 to 150.
        Glow(c, cx - 10 * scale, waterline + 30 * scale, 190 * scale, 16 * scale, Palette.DeepWater, 0.4f);
    }

    // The deck of the deep-sea boat across the bottom, with its rail and a lantern.
    private static void BoatDeck(SKCanvas c)
    {
        // The reference height for the whole deck: the bulwark starts around it, the handrail runs
        // 30 .. 60 pixels above and the planks begin 50 below.
        const float Rail = 560;
        using (var bulwark = new SKPath())
        {
            bulwark.MoveTo(-10, Rail + 10);
            bulwark.QuadTo(Width / 2f, Rail - 10, Width + 10, Rail + 20);
            bulwark.LineTo(Width + 10, Height + 10);
            bulwark.LineTo(-10, Height + 10);
            bulwark.Close();
            Painter.Shape(c, bulwark, SKColor.Parse("#B04A4A"), 3f, lightTop: 0.15f, darkBottom: 0.6f);
        }
        PlankDeck(c, new SKRect(-14, Rail + 50, Width + 14, Height + 14), Palette.Shade(Driftwood, 0.75f), 4);
        using (var rail = Painter.Stroke(Palette.Shade(Palette.Cream, 0.8f), 8f))
        using (var top = new SKPath())
        {
            top.MoveTo(-10, Rail - 40);
            top.QuadTo(Width / 2f, Rail - 60, Width + 10, Rail - 30);
            c.DrawPath(top, rail);
        }
        for (var x = 60f; x < Width; x += 150)
        {
            using var stanchion = Painter.Stroke(Palette.Shade(Palette.Cream, 0.75f), 6f);
            // A parabola that stands in for the handrail's curve: 512 in the middle, where the
            // rail is at 512.5, falling to 530 towards the sides. If the rail's points change,
            // this must change with them or the stanchions come loose.
            var y = Rail - 48 + 18 * MathF.Pow((x - Width / 2f) / (Width / 2f), 2);
            c.DrawLine(x, y, x, y + 60, stanchion);
        }
        Glow(c, 120, Rail - 70, 120, 120, Palette.Gold, 0.45f);
        using var lamp = Shapes.RoundRect(new SKRect(108, Rail - 92, 132, Rail - 56), 6);
        Painter.Shape(c, lamp, SKColor.Parse("#FFE6A0"), 2.5f, lightTop: 0.6f);
        using var cap = Shapes.RoundRect(new SKRect(104, Rail - 98, 136, Rail - 90), 3);
        Painter.Shape(c, cap, Palette.Navy, 2f);
    }

    /// <summary>
    /// The x position also picks the Scatter series, x for heights and x + 1 for leans, so moving a
    /// clump changes the shape of its stems as well as its place.
    /// </summary>
    private static void Reeds(SKCanvas c, float x, float groundY, int count)
    {
        for (var i = 0; i < count; i++)
        {
            // Stems are 12 pixels apart around x, starting half the count to the left: five of
            // them stand at −30, −18, −6, 6 and 18.
            var dx = x + (i - count / 2f) * 12;
            var height = 60 + 50 * Scatter((int)x, i);
            var lean = (Scatter((int)x + 1, i) - 0.5f) * 24;
            using var stem = Painter.Stroke(SKColor.Parse("#4F8F3E"), 3f);
            using var path = new SKPath();
            path.MoveTo(dx, groundY);
            // With the control point straight above the root, the stem leaves the ground upright
            // and bends only towards its tip, by at most 12 pixels either way.
            path.QuadTo(dx, groundY - height * 0.6f, dx + lean, groundY - height);
            c.DrawPath(path, stem);
            // Every second stem, beginning with the first, carries a seed head: three out of five,
            // two out of four.
            if (i % 2 == 0)
            {
                using var head = Shapes.RoundRect(new SKRect(dx + lean - 4, groundY - height - 6, dx + lean + 4, groundY - height + 20), 4);
                Painter.Shape(c, head, SKColor.Parse("#8A5A36"), 1.5f, lightTop: 0.3f);
            }
        }
    }

    private static void LilyPad(SKCanvas c, float cx, float cy, float r)
    {
        using var pad = new SKPath();
        // The sweep starts at 20° and covers 330°, which leaves a 30° gap on the right; the line
        // to the centre turns it into the pad's notch. The oval is 45% as high as it is wide, as a
        // round leaf looks from a low angle.
        pad.AddArc(new SKRect(cx - r, cy - r * 0.45f, cx + r, cy + r * 0.45f), 20, 330);
        pad.LineTo(cx, cy);
        pad.Close();
        Painter.Shape(c, pad, SKColor.Parse("#5CB85C"), 2f, lightTop: 0.3f);
        // Only larger pads flower: on the lake those of radius 40 and 34 do, those of 28 and 26 do
        // not.
        if (r > 30)
        {
            using var bloom = Shapes.Circle(cx - r * 0.3f, cy - r * 0.15f, r * 0.22f);
            Painter.Shape(c, bloom, Palette.PearlSheen, 1.5f, lightTop: 0.5f);
        }
    }

    private static void Buoy(SKCanvas c, float cx, float cy)
    {
        using var body = new SKPath();
        body.MoveTo(cx - 16, cy);
        body.LineTo(cx - 8, cy - 40);
        body.LineTo(cx + 8, cy - 40);
        body.LineTo(cx + 16, cy);
        body.Close();
        Painter.Shape(c, body, Palette.Coral, 2f, lightTop: 0.3f);
        using var band = Painter.Stroke(Palette.Cream, 5f);
        // At this height the tapering body is about 12.4 pixels to each side, so the band's 12
        // stays within its outline.
        c.DrawLine(cx - 12, cy - 18, cx + 12, cy - 18, band);
        using var light = Shapes.Circle(cx, cy - 46, 6);
        Painter.Shape(c, light, Palette.Gold, 1.5f, lightTop: 0.6f);
        Glow(c, cx, cy + 2, 30, 6, Palette.DeepWater, 0.3f);
    }

    /// <summary>
    /// The span is measured from the body to one wing tip, so a gull of 22 is 44 pixels across.
    /// </summary>
    private static void Gull(SKCanvas c, float cx, float cy, float span)
    {
        using var wings = new SKPath();
        wings.MoveTo(cx - span, cy - span * 0.1f);
        wings.QuadTo(cx - span * 0.5f, cy - span * 0.5f, cx, cy);
        wings.QuadTo(cx + span * 0.5f, cy - span * 0.5f, cx + span, cy - span * 0.1f);
        using var stroke = Painter.Stroke(Palette.Navy, 2.5f);
        c.DrawPath(wings, stroke);
    }
}
