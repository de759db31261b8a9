/*
 * Paints five illustrations from fixed coordinates on a 940 by 360 canvas. BreakPictures.Register
 * calls Register, which hands the registry one drawing method per picture; each of those passes
 * two background colours and a drawing callback to Scene, so the five share one frame. Inside a
 * callback the order of the calls is the depth: backdrop first, then whatever stands in front of
 * it. Small helpers draw the repeated things, and both the fishing scene and the book reach
 * FishShape. Nothing is kept between calls; paths and paints are disposed where they are made.
 */
using Brinewick.Art.Painting;
using SkiaSharp;

namespace Brinewick.Art.Pictures;

/// <summary>
/// The house break's spots, one finished illustration each, all of one size: the featured fish's stage (a lit tank
/// whose right half waits for the fish the game puts there), the investors' rising chart, a fishing boat over deep
/// water, the hiring booth with its three cards, and the open collection book. None carries words: the game writes
/// each spot's title and text in the player's language.
/// </summary>
internal static class BreakSpots
{
    public const int Width = 940;
    public const int Height = 360;

    /// <summary>
    /// The framed area, two units in from each side: 2..938 across and 2..358 down.
    /// </summary>
    private static readonly SKRect Body = new(2, 2, Width - 2, Height - 2);

    public static void Register(PictureRegistry r)
    {
        r.Add("ads/spot_fish", Width, Height, FishStage);
        r.Add("ads/spot_invest", Width, Height, Investors);
        r.Add("ads/spot_fishing", Width, Height, Fishing);
        r.Add("ads/spot_staff", Width, Height, Hiring);
        r.Add("ads/spot_book", Width, Height, Book);
    }

    /// <summary>
    /// The frame's numbers are given once here, so a change reaches all five spots alike; a scene
    /// picks only its two background colours and what paint draws.
    /// </summary>
    private static void Scene(SKCanvas c, SKColor top, SKColor bottom, Action<SKCanvas> paint) =>
        Painter.FramedScene(c, Body, 24, 2f, 0.25f, top, bottom, 4f, paint);

    // A dark tank with a spotlight on a rock at the right, where the featured fish swims.
    private static void FishStage(SKCanvas c) => Scene(c, SKColor.Parse("#0B3D66"), SKColor.Parse("#06223D"), g =>
    {
        // The light is centred on x = 660 at the top (600..720) and at the foot (460..860), the
        // same centre as the rock (570..750), so moving one means moving the other.
        using (var cone = new SKPath())
        {
            cone.MoveTo(600, 0);
            cone.LineTo(720, 0);
            cone.LineTo(860, 300);
            cone.LineTo(460, 300);
            cone.Close();
            // The gradient covers the cone's whole height and reaches zero opacity at y = 300, so
            // the beam has no hard lower edge.
            using var light = Painter.Vertical(new SKRect(460, 0, 860, 300), Palette.Fade(Palette.LightWater, 0.55f), Palette.Fade(Palette.LightWater, 0f));
            g.DrawPath(cone, light);
        }
        using (var sand = new SKPath())
        {
            sand.MoveTo(0, 300);
            sand.QuadTo(300, 270, 560, 296);
            sand.QuadTo(760, 316, Width, 286);
            sand.LineTo(Width, Height);
            sand.LineTo(0, Height);
            sand.Close();
            Painter.Shape(g, sand, Palette.Sand, outline: 0, lightTop: 0.25f);
        }
        using (var rock = Shapes.RoundRect(new SKRect(570, 268, 750, 318), 24))
            Painter.Shape(g, rock, SKColor.Parse("#6F7E8F"), outline: 3f, lightTop: 0.35f);
        // Each entry is x, height and lean. The roots at y = 306 lie below the sand's surface,
        // which is nowhere lower than 304, so no blade floats above it.
        foreach (var (x, h, lean) in new[] { (70f, 190f, -14f), (120f, 240f, 10f), (170f, 150f, -6f), (860f, 170f, 12f), (900f, 120f, -8f) })
            Weed(g, x, 306, h, lean);
        foreach (var (x, y, r) in new[] { (230f, 220f, 9f), (246f, 180f, 6f), (236f, 140f, 4f), (800f, 120f, 7f), (812f, 88f, 4.5f), (420f, 90f, 5f) })
            Bubble(g, x, y, r);
        foreach (var (x, y, r) in new[] { (520f, 80f, 10f), (800f, 210f, 8f), (560f, 220f, 7f), (360f, 60f, 6f) })
            Emblems.Sparkle(g, x, y, r * 2f, Palette.Gold);
        Emblems.Sparkle(g, 330, 150, 34, SKColors.White);
    });

    // A warm office wall: five bars rising to a gold star with an arrow over them, and stacks of coins.
    private static void Investors(SKCanvas c) => Scene(c, SKColor.Parse("#FFF1D6"), SKColor.Parse("#F4D9AA"), g =>
    {
        using (var floor = Painter.Vertical(new SKRect(0, 290, Width, Height), Palette.Lighten(Palette.Wood, 0.2f), Palette.Wood))
            g.DrawRect(new SKRect(0, 290, Width, Height), floor);
        using (var board = Shapes.RoundRect(new SKRect(250, 40, 690, 280), 16))
            Painter.Shape(g, board, Palette.Paper, outline: 3f, lightTop: 0f, darkBottom: 0.95f);
        using (var grid = Painter.Stroke(Palette.Fade(Palette.Navy, 0.15f), 1.5f))
            for (var y = 80f; y < 270; y += 40)
                g.DrawLine(270, y, 670, y, grid);
        SKColor[] bars = [Palette.LightWater, Palette.Water, Palette.Plain, Palette.Confirm, Palette.Gold];
        for (var i = 0; i < bars.Length; i++)
        {
            // Bars are 50 wide with 26 between them, and each top is 34 higher than the last: the
            // first starts at y = 216, the fifth at 80. A sixth would end at x = 720, past the
            // board's right edge at 690.
            var left = 290 + i * 76f;
            using var bar = Shapes.TopRoundRect(new SKRect(left, 250 - (i + 1) * 34, left + 50, 262), 8);
            Painter.Shape(g, bar, bars[i], outline: 2.5f, lightTop: 0.35f);
        }
        using (var arrow = new SKPath())
        {
            // The curve stops at (640, 70), inside the head drawn next, so the rounded end of the
            // line is hidden under it and the two look joined.
            arrow.MoveTo(300, 200);
            arrow.CubicTo(400, 180, 520, 140, 640, 70);
            using var line = Painter.Stroke(Palette.Cancel, 8f);
            line.StrokeCap = SKStrokeCap.Round;
            g.DrawPath(arrow, line);
        }
        using (var head = new SKPath())
        {
            head.MoveTo(664, 56);
            head.LineTo(628, 62);
            head.LineTo(648, 92);
            head.Close();
            Painter.Shape(g, head, Palette.Cancel, outline: 2f);
        }
        using (var star = Shapes.Star(770, 120, 62, 28))
            Painter.Shape(g, star, Palette.Gold, outline: 3.5f, lightTop: 0.4f);
        Emblems.Sparkle(g, 850, 70, 20, SKColors.White);
        // y = 300 is below the floor's top edge at 290, so the stacks stand on the floor. At 120
        // and 180, two stacks 52 wide leave a gap of 8.
        CoinStack(g, 120, 300, 6);
        CoinStack(g, 180, 300, 4);
        CoinStack(g, 800, 300, 5);
    });

    // A little boat on a calm sea at dusk; its line runs down through darkening water to three glowing fish.
    private static void Fishing(SKCanvas c) => Scene(c, SKColor.Parse("#FFC78A"), SKColor.Parse("#081D38"), g =>
    {
        using (var sun = Shapes.Circle(760, 92, 44))
        using (var glow = Painter.Radial(new SKPoint(760, 92), 44, SKColor.Parse("#FFF2B0"), SKColor.Parse("#FFB347")))
            g.DrawPath(sun, glow);
        // The sun reaches down to y = 136 and the sea starts at 120, so painting the sea second
        // cuts the disc off at the horizon.
        var sea = new SKRect(0, 120, Width, Height);
        using (var water = Painter.Vertical(sea, Palette.Water, SKColor.Parse("#06182E")))
            g.DrawRect(sea, water);
        using (var waves = Painter.Stroke(Palette.Fade(SKColors.White, 0.45f), 2.5f))
            foreach (var (x, y) in new[] { (80f, 140f), (520f, 150f), (840f, 138f), (300f, 170f) })
                g.DrawLine(x, y, x + 60, y, waves);
        using (var hull = new SKPath())
        {
            hull.MoveTo(210, 110);
            hull.LineTo(370, 110);
            hull.QuadTo(350, 140, 320, 142);
            hull.LineTo(250, 142);
            hull.QuadTo(222, 140, 210, 110);
            hull.Close();
            Painter.Shape(g, hull, Palette.Coral, outline: 3f, lightTop: 0.35f);
        }
        using (var cabin = Shapes.RoundRect(new SKRect(250, 76, 300, 112), 6))
            Painter.Shape(g, cabin, Palette.Cream, outline: 2.5f);
        using (var rod = Painter.Stroke(Palette.Shade(Palette.Wood, 0.7f), 4f))
            g.DrawLine(340, 110, 430, 40, rod);
        // Starts at the rod's tip (430, 40); move both together or the line comes loose.
        using (var line = Painter.Stroke(Palette.Fade(SKColors.White, 0.8f), 1.5f))
            g.DrawLine(430, 40, 470, 300, line);
        foreach (var (x, y, size, colour) in new[] { (560f, 230f, 1f, Palette.Gold), (660f, 290f, 1.3f, Palette.LightWater), (150f, 270f, 0.9f, Palette.PearlSheen) })
            GlowingFish(g, x, y, size, colour);
        Bubble(g, 470, 250, 5);
        Bubble(g, 480, 220, 3.5f);
    });

    // The ticket booth's striped awning over three candidate cards, the middle one starred.
    private static void Hiring(SKCanvas c) => Scene(c, SKColor.Parse("#D8F1FF"), SKColor.Parse("#AEE0F7"), g =>
    {
        for (var i = 0; i < 12; i++)
        {
            using var stripe = new SKPath();
            // Dividing by 12f keeps the fraction, about 78.3 per stripe, so twelve stripes span
            // the full 940; a whole-number width of 78 would leave 4 uncovered at the right.
            var left = i * Width / 12f;
            stripe.MoveTo(left, 0);
            stripe.LineTo(left + Width / 12f, 0);
            stripe.LineTo(left + Width / 12f, 44);
            stripe.QuadTo(left + Width / 24f, 64, left, 44);
            stripe.Close();
            Painter.Shape(g, stripe, i % 2 == 0 ? Palette.Coral : Palette.Cream, outline: 2f, lightTop: 0.2f);
        }
        using (var counter = Painter.Vertical(new SKRect(0, 296, Width, Height), Palette.Lighten(Palette.Wood, 0.25f), Palette.Wood))
            g.DrawRect(new SKRect(0, 296, Width, Height), counter);
        // One shirt per card, so the loop's 3 and this list must agree: a fourth card without a
        // colour would fail on the index.
        SKColor[] shirts = [Palette.Plain, Palette.Confirm, Palette.Heart];
        for (var card = 0; card < 3; card++)
        {
            // Cards centre on x = 250, 470 and 690. The middle one is raised by 18, and the star
            // below is placed at 470 to sit on its top edge.
            var cx = 250 + card * 220f;
            var lift = card == 1 ? 18f : 0f;
            Card(g, cx, 190 - lift, shirts[card]);
        }
        using (var star = Shapes.Star(470, 80, 30, 13))
            Painter.Shape(g, star, Palette.Gold, outline: 3f, lightTop: 0.4f);
        Emblems.Sparkle(g, 520, 70, 14, SKColors.White);
        Emblems.Sparkle(g, 420, 96, 10, SKColors.White);
    });

    // An open book on a table, fish silhouettes on its pages, a gold seal on the finished one.
    private static void Book(SKCanvas c) => Scene(c, SKColor.Parse("#E7F7EE"), SKColor.Parse("#C3E8D2"), g =>
    {
        using (var table = Painter.Vertical(new SKRect(0, 280, Width, Height), Palette.Lighten(Palette.Wood, 0.2f), Palette.Shade(Palette.Wood, 0.9f)))
            g.DrawRect(new SKRect(0, 280, Width, Height), table);
        using (var cover = Shapes.RoundRect(new SKRect(200, 46, 740, 318), 18))
            Painter.Shape(g, cover, Palette.Navy, outline: 3f, lightTop: 0.2f);
        for (var side = 0; side < 2; side++)
        {
            var left = 214f + side * 260;
            using var page = Shapes.RoundRect(new SKRect(left, 56, left + 252, 304), 10);
            Painter.Shape(g, page, Palette.Paper, outline: 2f, lightTop: 0f, darkBottom: 0.94f);
        }
        using (var spine = Painter.Stroke(Palette.CreamEdge, 3f))
            g.DrawLine(470, 60, 470, 300, spine);
        for (var slot = 0; slot < 8; slot++)
        {
            // Slots 0 to 3 fill the left page and 4 to 7 the right, two across and two down. slot
            // % 4 / 2 is whole-number division giving row 0 or 1, so slot 6 lands at cx = 538, cy
            // = 230 and slot 5 at cx = 662, cy = 120.
            var cx = (slot < 4 ? 278f : 538f) + slot % 2 * 124;
            var cy = 120 + slot % 4 / 2 * 110f;
            using var frame = Shapes.RoundRect(new SKRect(cx - 52, cy - 40, cx + 52, cy + 40), 10);
            using (var tint = Painter.Solid(Palette.Fade(Palette.LightWater, 0.25f)))
                g.DrawPath(frame, tint);
            // The first five fish are coloured and the last three faint, without edge or eye. That
            // makes the left page complete, which is why the seal is placed on it.
            FishShape(g, cx, cy, 0.8f, slot < 5 ? Palette.Water : Palette.Fade(Palette.Navy, 0.25f), outline: slot < 5);
        }
        using (var seal = Shapes.Star(430, 268, 34, 24, points: 12))
            Painter.Shape(g, seal, Palette.Gold, outline: 2.5f, lightTop: 0.4f);
        Emblems.Pearl(g, 430, 268, 12);
        Emblems.Sparkle(g, 800, 90, 22, Palette.Gold);
        Emblems.Sparkle(g, 140, 120, 16, Palette.Gold);
    });

    /// <summary>
    /// Draws one closed blade, 16 wide at the root (x, y). The tip is at x + lean * 2, so lean 10
    /// from x = 120 with height 240 ends at (140, 66); a negative lean bends it left.
    /// </summary>
    private static void Weed(SKCanvas c, float x, float y, float height, float lean)
    {
        using var blade = new SKPath();
        blade.MoveTo(x - 8, y);
        blade.CubicTo(x - 20 + lean, y - height * 0.4f, x + 10 + lean, y - height * 0.7f, x + lean * 2, y - height);
        blade.CubicTo(x + 14 + lean, y - height * 0.7f, x + 12, y - height * 0.3f, x + 8, y);
        blade.Close();
        Painter.Shape(c, blade, SKColor.Parse("#3FA36B"), outline: 2f, lightTop: 0.25f);
    }

    private static void Bubble(SKCanvas c, float x, float y, float r)
    {
        using var ring = Painter.Stroke(Palette.Fade(SKColors.White, 0.7f), 1.8f);
        c.DrawCircle(x, y, r, ring);
        using var shine = Painter.Solid(Palette.Fade(SKColors.White, 0.8f));
        c.DrawCircle(x - r * 0.35f, y - r * 0.35f, r * 0.25f, shine);
    }

    /// <summary>
    /// Coins are 14 tall but step up by 11, so each overlaps the one below by 3, and painting from
    /// the bottom up leaves the top coin whole. Six coins reach 69 above bottom.
    /// </summary>
    private static void CoinStack(SKCanvas c, float x, float bottom, int coins)
    {
        for (var i = 0; i < coins; i++)
        {
            using var coin = new SKPath();
            coin.AddOval(new SKRect(x - 26, bottom - 14 - i * 11, x + 26, bottom - i * 11));
            Painter.Shape(c, coin, Palette.Gold, outline: 2f, lightTop: 0.35f);
        }
    }

    private static void GlowingFish(SKCanvas c, float x, float y, float size, SKColor colour)
    {
        // The glow goes first so that it stays behind the fish. Its circle grows with size, but
        // the final 18 does not.
        using (var halo = Shapes.Circle(x, y, 46 * size))
            Painter.Glow(c, halo, Palette.Fade(colour, 0.35f), 18);
        FishShape(c, x, y, size, colour, outline: true);
    }

    // A plain fish: an oval body with a forked tail and an eye.
    private static void FishShape(SKCanvas c, float x, float y, float size, SKColor colour, bool outline)
    {
        using var fish = new SKPath();
        // The fish heads left. At size 1 it reaches from x - 34 to x + 44 with its tail, so x is
        // not the middle of its length.
        fish.AddOval(new SKRect(x - 34 * size, y - 18 * size, x + 26 * size, y + 18 * size));
        using var tail = new SKPath();
        tail.MoveTo(x + 20 * size, y);
        tail.LineTo(x + 44 * size, y - 16 * size);
        tail.LineTo(x + 40 * size, y);
        tail.LineTo(x + 44 * size, y + 16 * size);
        tail.Close();
        // Merging gives one outline with no seam where the tail joins. Op gives null when it
        // fails; the copy of the body then keeps the fish drawn, only without its tail.
        using var whole = fish.Op(tail, SKPathOp.Union) ?? new SKPath(fish);
        Painter.Shape(c, whole, colour, outline: outline ? 2f : 0f, lightTop: 0.35f);
        if (!outline)
            return;
        using var eye = Painter.Solid(Palette.Navy);
        c.DrawCircle(x - 20 * size, y - 4 * size, 3.5f * size, eye);
    }

    // A candidate's card: a cream card with a round face and shoulders in the shirt's colour.
    private static void Card(SKCanvas c, float cx, float cy, SKColor shirt)
    {
        var rect = new SKRect(cx - 80, cy - 100, cx + 80, cy + 100);
        using var card = Shapes.RoundRect(rect, 14);
        Painter.Shadow(c, card, 4, 4, 0.25f);
        Painter.Shape(c, card, Palette.Paper, outline: 3f, lightTop: 0f, darkBottom: 0.94f);
        using (var shoulders = Shapes.TopRoundRect(new SKRect(cx - 52, cy + 4, cx + 52, cy + 70), 40))
            Painter.Shape(c, shoulders, shirt, outline: 2.5f, lightTop: 0.3f);
        using (var face = Shapes.Circle(cx, cy - 30, 32))
            Painter.Shape(c, face, SKColor.Parse("#FFD7B5"), outline: 2.5f, lightTop: 0.2f);
        using var hair = new SKPath();
        // Starting at 180 and sweeping 180 degrees traces the upper half of a circle around the
        // face's centre, cy - 30. Its radius is 33 against the face's 32, so the hair covers the
        // rim.
        hair.AddArc(new SKRect(cx - 33, cy - 63, cx + 33, cy + 3), 180, 180);
        hair.Close();
        Painter.Shape(c, hair, SKColor.Parse("#5A3B2A"), outline: 2f, lightTop: 0.2f);
        using var line = Painter.Stroke(Palette.Fade(Palette.Navy, 0.3f), 4f);
        line.StrokeCap = SKStrokeCap.Round;
        c.DrawLine(cx - 50, cy + 84, cx + 50, cy + 84, line);
    }
}
