using Brinewick.Art.Painting;
using SkiaSharp;

namespace Brinewick.Art.Pictures;

internal static partial class ViewPictures
{
    /// <summary>
    /// The hall is 3200 units wide, more than an atlas page, so it is cut into tiles laid side by side: "view/aquarium_hall"
    /// (the first screen: entrance, booth and the freshwater tank), then "view/aquarium_hall_2" and "view/aquarium_hall_3".
    /// In the hall's own units (x = 0 at the middle of the first screen, y up) tile k spans x from −640 + 1280 (k − 1).
    /// </summary>
    private static readonly (string Name, int Left, int Width)[] HallTiles =
    [
        ("view/aquarium_hall", 0, 1280),
        ("view/aquarium_hall_2", 1280, 1280),
        ("view/aquarium_hall_3", 2560, 640),
    ];

    private const int HallWidth = 3200;

    // Heights in pixels from the top. The wall and floor are the interior's; the floor begins at canvas y −150
    // and visitors walk at y −195 .. −320.
    private const float WallTop = 76;
    private const float FloorTop = InteriorPictures.WallHeight;

    // The three tank places, at hall x 100, 980 and 1860: a recess 760 wide from canvas y 260 down to a plinth
    // whose top is at canvas y −120. Freshwater, saltwater and deep sea, in that order.
    private const float AlcoveWidth = 760;
    private const float AlcoveTop = 100;
    private const float PlinthTop = 480;
    private static readonly float[] AlcoveCentres = [740, 1620, 2500];
    private static readonly SKColor[] ZoneColours = [SKColor.Parse("#4FC59A"), Palette.Water, SKColor.Parse("#7B5CD6")];

    // Pillars between the tank places; the booth stands left of the first tank (hall x −510 .. −290), the entrance
    // is the doorway at the left edge and the end wall holds a porthole.
    private static readonly float[] PillarCentres = [1180, 2060];
    private const float BoothLeft = 130;
    private const float BoothRight = 350;

    // The niches' back walls are set into every wallpaper in one tone.
    private static readonly SKColor WallBottomColour = SKColor.Parse("#9AD6E2");
    private static readonly SKColor Stone = SKColor.Parse("#F1E4C8");
    private static readonly SKColor Brass = SKColor.Parse("#D9A441");

    private static void RegisterHall(PictureRegistry r)
    {
        foreach (var (name, left, width) in HallTiles)
        {
            r.Add(name, width, Height, c => HallTile(c, left, width));
            r.Add(FixturesOf(name), width, Height, c => HallFixtures(c, left));
        }
    }

    // "view/aquarium_hall_2" → "view/hall_fixtures_2": the same stretch of the hall without its wall and floor.
    private static string FixturesOf(string tile) => tile.Replace("view/aquarium_hall", "view/hall_fixtures", StringComparison.Ordinal);

    // The hall as a new aquarium has it: the first wallpaper and floor under the fixed parts.
    private static void HallTile(SKCanvas c, int left, int width)
    {
        InteriorPictures.LayRoom(c, 11, 21, left, width);
        HallFixtures(c, left);
    }

    // Everything of the hall that stays whatever wallpaper and floor it has; clear elsewhere, so they show through.
    private static void HallFixtures(SKCanvas c, int left)
    {
        c.Translate(-left, 0);
        FloorLight(c);
        Entrance(c);
        BoothPlace(c);
        for (var zone = 0; zone < AlcoveCentres.Length; zone++)
            Alcove(c, AlcoveCentres[zone], ZoneColours[zone]);
        foreach (var x in PillarCentres)
            Pillar(c, x);
        Porthole(c, 3040, 290, 118);
        // The far corner of the hall falls into shade.
        using var corner = new SKPaint { IsAntialias = true };
        corner.Shader = SKShader.CreateLinearGradient(new SKPoint(HallWidth - 90, 0), new SKPoint(HallWidth, 0),
            [SKColors.Transparent, Palette.Fade(Palette.DeepWater, 0.35f)], SKShaderTileMode.Clamp);
        c.DrawRect(new SKRect(HallWidth - 90, 0, HallWidth, Height), corner);
    }

    // The tanks' light spills onto whatever floor lies in front of them, under the baseboard's shade.
    private static void FloorLight(SKCanvas c)
    {
        foreach (var cx in AlcoveCentres)
            Glow(c, cx, FloorTop + 46, 420, 48, Palette.LightWater, 0.32f);

        using var baseboard = new SKPath();
        baseboard.AddRect(new SKRect(-4, FloorTop - 6, HallWidth + 4, FloorTop + 6));
        Painter.Shape(c, baseboard, Palette.Shade(Palette.Wood, 0.8f), 2f);
        FillVertical(c, new SKRect(0, FloorTop + 6, HallWidth, FloorTop + 30), Palette.Fade(SKColors.Black, 0.12f), SKColors.Transparent);
    }

    private static void Entrance(SKCanvas c)
    {
        var door = new SKRect(16, 166, 118, FloorTop);
        using var opening = Shapes.TopRoundRect(door, 50);
        using (var daylight = Painter.Vertical(door, SKColor.Parse("#FFF7DA"), SKColor.Parse("#CFF1F4")))
            c.DrawPath(opening, daylight);
        Glow(c, 67, FloorTop + 36, 150, 40, SKColor.Parse("#FFF3C2"), 0.55f);

        // Two glass leaves with a push bar each.
        using var pane = new SKPaint { IsAntialias = true, Color = Palette.Fade(Palette.LightWater, 0.22f) };
        c.DrawRect(new SKRect(door.Left, 250, door.Right, door.Bottom), pane);
        using (var glint = Painter.Stroke(Palette.Fade(SKColors.White, 0.75f), 3f))
        {
            c.DrawLine(30, 330, 54, 282, glint);
            c.DrawLine(32, 360, 44, 336, glint);
            c.DrawLine(80, 330, 104, 282, glint);
        }
        using (var bar = Painter.Stroke(Palette.Gold, 5f))
        {
            c.DrawLine(40, 380, 60, 380, bar);
            c.DrawLine(74, 380, 94, 380, bar);
        }
        using (var transom = Painter.Stroke(Palette.Navy, 6f))
            c.DrawLine(door.Left, 250, door.Right, 250, transom);
        using var frame = Painter.Stroke(Palette.Navy, 12f);
        c.DrawPath(opening, frame);
        using var inner = Painter.Stroke(Palette.Lighten(Palette.Navy, 0.3f), 3f);
        c.DrawLine(67, 166, 67, FloorTop, inner);
    }

    // The booth is drawn by its own pictures; its place gets a lit back wall and the coral runner of the queue,
    // which runs in from the entrance along canvas y −291.
    private static void BoothPlace(SKCanvas c)
    {
        var centre = (BoothLeft + BoothRight) / 2;
        Glow(c, centre, 300, 150, 190, SKColors.White, 0.32f);
        using (var runner = Shapes.RoundRect(new SKRect(-20, 626, BoothRight + 10, 676), 10))
        {
            Painter.Shape(c, runner, Palette.Coral, 2.5f, lightTop: 0.2f, darkBottom: 0.85f);
            using var trim = Painter.Stroke(Palette.Fade(Palette.Gold, 0.8f), 2f);
            c.DrawRoundRect(new SKRect(-10, 633, BoothRight, 669), 6, 6, trim);
        }
        Glow(c, centre, FloorTop + 60, 170, 30, SKColors.White, 0.3f);
    }

    // A display niche, lit from above: its back wall is a deeper tone of the hall's own, tinted by the zone, so a
    // small tank stands in it as an exhibit and the largest one fills it.
    private static void Alcove(SKCanvas c, float cx, SKColor zone)
    {
        var recess = new SKRect(cx - AlcoveWidth / 2 + 14, AlcoveTop, cx + AlcoveWidth / 2 - 14, PlinthTop);
        using var shape = Shapes.TopRoundRect(recess, 46);
        var back = Mix(WallBottomColour, zone, 0.2f);
        using (var wall = Painter.Vertical(recess, Palette.Shade(back, 0.7f), Palette.Lighten(back, 0.2f)))
            c.DrawPath(shape, wall);

        c.Save();
        c.ClipPath(shape, antialias: true);
        NicheSlats(c, recess, back);
        LightCone(c, new SKPoint(cx, AlcoveTop + 26), 60, 560, PlinthTop - AlcoveTop - 26, SKColor.Parse("#FFF8DE"), 0.4f);
        Glow(c, cx, PlinthTop, AlcoveWidth * 0.42f, 70, SKColors.White, 0.45f);
        // Shade under the arch and along the sides sets the back wall into the wall.
        FillVertical(c, new SKRect(recess.Left, recess.Top, recess.Right, recess.Top + 70), Palette.Fade(SKColors.Black, 0.28f), SKColors.Transparent);
        using (var rim = Painter.Stroke(Palette.Fade(SKColors.Black, 0.1f), 40f))
            c.DrawPath(shape, rim);
        using (var rimInner = Painter.Stroke(Palette.Fade(SKColors.Black, 0.1f), 18f))
            c.DrawPath(shape, rimInner);
        Downlight(c, cx, recess.Top);
        c.Restore();

        using var frame = Painter.Stroke(Palette.Shade(Palette.Wood, 0.66f), 20f);
        c.DrawPath(shape, frame);
        using var wood = Painter.Stroke(Palette.Wood, 14f);
        c.DrawPath(shape, wood);
        using var shine = Painter.Stroke(Palette.Fade(SKColors.White, 0.3f), 2.5f);
        c.Save();
        c.Translate(0, -3);
        using (var top = new SKPath())
        {
            top.MoveTo(recess.Left - 2, recess.Top + 60);
            top.LineTo(recess.Left - 2, recess.Top + 46);
            top.ArcTo(new SKRect(recess.Left - 2, recess.Top - 2, recess.Left + 90, recess.Top + 90), 180, 90, false);
            top.LineTo(recess.Right - 46, recess.Top - 2);
            c.DrawPath(top, shine);
        }
        c.Restore();

        Medallion(c, cx, AlcoveTop - 4, zone);
        Plinth(c, cx);
    }

    // The niche's spotlight, a brass can set into the top of the arch with its lens aglow.
    private static void Downlight(SKCanvas c, float cx, float top)
    {
        Glow(c, cx, top + 30, 70, 30, SKColor.Parse("#FFF3C8"), 0.7f);
        using var can = Shapes.RoundRect(new SKRect(cx - 20, top + 4, cx + 20, top + 26), 6);
        Painter.Shape(c, can, Palette.Shade(Brass, 0.85f), 2f, lightTop: 0.3f);
        using var lens = new SKPath();
        lens.AddOval(new SKRect(cx - 14, top + 22, cx + 14, top + 30));
        Painter.Shape(c, lens, SKColor.Parse("#FFF8DE"), 1.5f, lightTop: 0.6f);
    }

    // Upright panels on the niche's back wall, each with a lit left edge, like the hall's wainscot on end.
    private static void NicheSlats(SKCanvas c, SKRect recess, SKColor back)
    {
        const float Pitch = 58;
        using var groove = Painter.Stroke(Palette.Fade(Palette.Shade(back, 0.55f), 0.45f), 2f);
        using var edge = Painter.Stroke(Palette.Fade(SKColors.White, 0.22f), 2f);
        for (var x = recess.MidX - Pitch / 2 - Pitch * 6; x < recess.Right; x += Pitch)
        {
            c.DrawLine(x, recess.Top, x, recess.Bottom, groove);
            c.DrawLine(x + 2.5f, recess.Top, x + 2.5f, recess.Bottom, edge);
        }
    }

    private static void Medallion(SKCanvas c, float cx, float cy, SKColor zone)
    {
        using var disc = Shapes.Circle(cx, cy, 22);
        Painter.Shape(c, disc, Brass, 2.5f, lightTop: 0.4f);
        using var inner = Shapes.Circle(cx, cy, 14);
        Painter.Shape(c, inner, zone, 2f, lightTop: 0.35f);
        Painter.Highlight(c, cx - 5, cy - 6, 6, 4, 0.8f);
    }

    private static void Plinth(SKCanvas c, float cx)
    {
        var half = AlcoveWidth / 2 + 4;
        using var body = Shapes.RoundRect(new SKRect(cx - half + 8, PlinthTop, cx + half - 8, FloorTop + 6), 4);
        Painter.Shape(c, body, Palette.Shade(Palette.Wood, 0.92f), 2.5f, lightTop: 0.15f);
        using var cap = Shapes.RoundRect(new SKRect(cx - half, PlinthTop - 8, cx + half, PlinthTop + 6), 5);
        Painter.Shape(c, cap, Palette.Wood, 2.5f, lightTop: 0.4f);
        using var panel = Painter.Stroke(Palette.Fade(Palette.Shade(Palette.Wood, 0.6f), 0.5f), 2f);
        for (var i = 0; i < 4; i++)
        {
            var x = cx - half + 20 + i * (2 * half - 40) / 4;
            c.DrawRoundRect(new SKRect(x + 6, PlinthTop + 12, x + (2 * half - 40) / 4 - 6, FloorTop - 2), 3, 3, panel);
        }
    }

    private static void Pillar(SKCanvas c, float cx)
    {
        var shaft = new SKRect(cx - 46, WallTop, cx + 46, FloorTop);
        using (var round = new SKPaint { IsAntialias = true })
        {
            round.Shader = SKShader.CreateLinearGradient(new SKPoint(shaft.Left, 0), new SKPoint(shaft.Right, 0),
                [Palette.Shade(Stone, 0.8f), Palette.Lighten(Stone, 0.5f), Stone, Palette.Shade(Stone, 0.72f)],
                [0f, 0.3f, 0.6f, 1f], SKShaderTileMode.Clamp);
            c.DrawRect(shaft, round);
        }
        using (var edge = Painter.Stroke(Palette.Shade(Stone, 0.62f), 2.5f))
        {
            c.DrawLine(shaft.Left, shaft.Top, shaft.Left, shaft.Bottom, edge);
            c.DrawLine(shaft.Right, shaft.Top, shaft.Right, shaft.Bottom, edge);
        }
        using (var flute = Painter.Stroke(Palette.Fade(Palette.Shade(Stone, 0.7f), 0.35f), 2f))
        {
            for (var dx = -30f; dx <= 30; dx += 15)
                c.DrawLine(cx + dx, WallTop + 60, cx + dx, FloorTop - 50, flute);
        }
        using (var band = Shapes.RoundRect(new SKRect(cx - 50, 190, cx + 50, 206), 5))
            Painter.Shape(c, band, Palette.LightWater, 2f, lightTop: 0.3f);
        using (var capital = Shapes.RoundRect(new SKRect(cx - 60, WallTop - 4, cx + 60, WallTop + 26), 8))
            Painter.Shape(c, capital, Stone, 2.5f, lightTop: 0.4f);
        using (var foot = Shapes.RoundRect(new SKRect(cx - 60, FloorTop - 34, cx + 60, FloorTop + 8), 8))
            Painter.Shape(c, foot, Stone, 2.5f, lightTop: 0.4f, darkBottom: 0.82f);
        Sconce(c, cx, 300);
    }

    // A shell-shaped lamp on a pillar.
    private static void Sconce(SKCanvas c, float cx, float cy)
    {
        Glow(c, cx, cy - 20, 110, 120, SKColor.Parse("#FFF1C4"), 0.45f);
        using var shell = new SKPath();
        shell.MoveTo(cx - 26, cy);
        shell.CubicTo(cx - 30, cy - 30, cx - 12, cy - 44, cx, cy - 44);
        shell.CubicTo(cx + 12, cy - 44, cx + 30, cy - 30, cx + 26, cy);
        shell.QuadTo(cx, cy + 10, cx - 26, cy);
        shell.Close();
        Painter.Shape(c, shell, SKColor.Parse("#FFE7B0"), 2.5f, lightTop: 0.6f);
        using var rib = Painter.Stroke(Palette.Fade(Palette.Shade(SKColor.Parse("#FFE7B0"), 0.6f), 0.7f), 1.5f);
        for (var i = -2; i <= 2; i++)
            c.DrawLine(cx, cy + 2, cx + i * 10, cy - 36 + MathF.Abs(i) * 6, rib);
    }

    private static void Porthole(SKCanvas c, float cx, float cy, float radius)
    {
        using var window = Shapes.Circle(cx, cy, radius);
        using (var water = Painter.Vertical(window.Bounds, Palette.Water, Palette.DeepWater))
            c.DrawPath(window, water);
        c.Save();
        c.ClipPath(window, antialias: true);
        for (var i = 0; i < 4; i++)
            LightCone(c, new SKPoint(cx - 70 + i * 45, cy - radius), 20, 70, radius * 2, Palette.LightWater, 0.25f);
        using (var bubble = Painter.Stroke(Palette.Fade(SKColors.White, 0.6f), 2f))
        {
            for (var i = 0; i < 9; i++)
                c.DrawCircle(cx - 50 + 100 * Scatter(21, i), cy - radius + 30 + (radius * 2 - 60) * Scatter(22, i), 3 + 6 * Scatter(23, i), bubble);
        }
        c.Restore();
        Painter.Gloss(c, window, 0.35f, 0.4f, 14);
        using (var ring = Painter.Stroke(Palette.Shade(Brass, 0.66f), 30f))
            c.DrawCircle(cx, cy, radius + 12, ring);
        using (var rim = Painter.Stroke(Brass, 24f))
            c.DrawCircle(cx, cy, radius + 12, rim);
        using (var shine = Painter.Stroke(Palette.Fade(SKColors.White, 0.35f), 3f))
            c.DrawArc(new SKRect(cx - radius - 16, cy - radius - 16, cx + radius + 16, cy + radius + 16), 200, 70, false, shine);
        for (var i = 0; i < 8; i++)
        {
            var angle = i * MathF.Tau / 8 + MathF.PI / 8;
            using var bolt = Shapes.Circle(cx + MathF.Cos(angle) * (radius + 12), cy + MathF.Sin(angle) * (radius + 12), 5);
            Painter.Shape(c, bolt, Palette.Lighten(Brass, 0.2f), 1.5f, lightTop: 0.5f);
        }
    }
}
