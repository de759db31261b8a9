/*
 * Draws the hall's wallpapers and floors as bands 640 wide that continue into their own copies,
 * and the small pictures that go with them. Register offers them by name to the picture registry,
 * while LayRoom paints a chosen pair directly over a stretch of the hall; both, like Thumb, reach
 * a design through the switches in Wall and Floor. A wall method paints its field and pattern,
 * then the wainscot, the rail and last the ceiling, an order that hides the joints between them.
 * Floors share the row edges in FloorRows. All state is constant, so calls do not depend on one
 * another.
 */
using Brinewick.Art.Painting;
using SkiaSharp;
using static Brinewick.Art.Pictures.ViewPictures;

namespace Brinewick.Art.Pictures;

/// <summary>
/// The hall's seven wallpapers and seven floors, each a band that repeats every 640 pixels along the hall:
/// "interior/wall_11".."_17" (640 × 510: ceiling, wall and wainscot down to the floor's edge) and
/// "interior/floor_21".."_27" (640 × 210, from the floor's edge to the bottom of the view). Each pair of a level
/// reads as a room of its own; the hall's fixed parts (niches, pillars, entrance) are drawn over them. Also the
/// garland of wallpaper 16 and the small views of every design for the panel's buttons.
/// </summary>
internal static class InteriorPictures
{
    /// <summary>
    /// Pattern steps such as 16, 32, 40, 80 and 160 divide this width, which is what lets a band
    /// meet its copy. Garland also has 320 and 640 written out, so a new width means going through
    /// the drawings as well.
    /// </summary>
    public const int TileWidth = 640;
    public const int WallHeight = 510;
    public const int FloorHeight = 210;

    /// <summary>
    /// The ceiling fill ends at 62 and the wall fills begin at 76; the moulding drawn by Ceiling,
    /// from 60 to 78, closes the gap and overlaps both by 2.
    /// </summary>
    private const float CeilingBottom = 62;
    private const float WallTop = 76;
    /// <summary>
    /// Boundary between wall and wainscot. The wall fills end here and the lower part starts here,
    /// with Rail laid over the joint from 424 to 438.
    /// </summary>
    private const float RailY = 430;
    // Below the HUD's second row, so no pattern shows through its plates.
    private const float PatternTop = 126;

    private static readonly SKColor CoveLight = SKColor.Parse("#FFF8DE");

    // Tile rows of a floor, from its far edge down, growing towards the viewer.
    private static readonly float[] FloorRows = [0, 18, 40, 66, 97, 133, 174, 220];

    public static void Register(PictureRegistry r)
    {
        for (var wall = 11; wall <= 17; wall++)
        {
            // A copy for the lambdas, which share the loop variable otherwise. Painted after the
            // loop they would see 18, and the switch in Wall would turn that into the default
            // wallpaper without any error.
            var design = wall;
            r.Add($"interior/wall_{design}", TileWidth, WallHeight, c => Wall(c, design));
            // A wallpaper's small view is shown with floor 21, and a floor's with wallpaper 11, so
            // the buttons of one kind differ only in the design they offer.
            r.Add($"interior/thumb_{design}", 120, 90, c => Thumb(c, design, 21));
        }
        for (var floor = 21; floor <= 27; floor++)
        {
            var design = floor;
            r.Add($"interior/floor_{design}", TileWidth, FloorHeight, c => Floor(c, design));
            r.Add($"interior/thumb_{design}", 120, 90, c => Thumb(c, 11, design));
        }
        r.Add("interior/wall_deco_16", TileWidth, 96, Garland);
        r.Add("interior/lock", 48, 48, c => Emblems.Padlock(c, 24, 25, 40));
        r.Add("interior/used_mark", 36, 36, UsedMark);
    }

    /// <summary>Lays wallpaper <paramref name="wall"/> and floor <paramref name="floor"/> along the part of the hall from <paramref name="left"/>, <paramref name="width"/> wide.</summary>
    public static void LayRoom(SKCanvas c, int wall, int floor, float left, float width)
    {
        // Starts at the band boundary at or before left, so patterns stay fixed to the hall rather
        // than to the view. For left = 1000 and width = 800 it lays the bands at 640 and 1280,
        // drawn at canvas x = -360 and 280. Floor, unlike a cast to int, also rounds a negative
        // left downwards.
        for (var x = MathF.Floor(left / TileWidth) * TileWidth; x < left + width; x += TileWidth)
        {
            c.Save();
            c.Translate(x - left, 0);
            // Rails, mouldings and wrapped pattern elements reach over the band's ends; the clip
            // keeps them off the neighbouring band. It is set after Translate, so it is in the
            // band's own coordinates, and Restore drops both.
            c.ClipRect(new SKRect(0, 0, TileWidth, WallHeight));
            Wall(c, wall);
            c.Restore();
            c.Save();
            c.Translate(x - left, WallHeight);
            c.ClipRect(new SKRect(0, 0, TileWidth, FloorHeight));
            Floor(c, floor);
            c.Restore();
        }
    }

    private static void Wall(SKCanvas c, int wall)
    {
        switch (wall)
        {
            case 12: SeasideWall(c); break;
            case 13: CoralWall(c); break;
            case 14: MidnightWall(c); break;
            case 15: SpaWall(c); break;
            case 16: FestivalWall(c); break;
            case 17: RoyalWall(c); break;
            // Takes 11 and any number without a case of its own, so an unknown design shows the
            // first wallpaper instead of failing.
            default: BubbleWall(c); break;
        }
    }

    private static void Floor(SKCanvas c, int floor)
    {
        switch (floor)
        {
            case 22: OakFloor(c); break;
            case 23: CheckerFloor(c); break;
            case 24: CarpetFloor(c); break;
            case 25: MarbleFloor(c); break;
            case 26: TerrazzoFloor(c); break;
            case 27: ParquetFloor(c); break;
            // Floor 21 comes through here, as does any number without a case.
            default: SandTileFloor(c); break;
        }
    }

    // ---- The parts every room shares: a plain ceiling band (the HUD lies over it), a moulding with a hidden cove
    // light washing the wall's top, the rail and the wainscot under it.

    private static void Ceiling(SKCanvas c, SKColor ceiling, SKColor moulding, float coveAlpha)
    {
        FillVertical(c, new SKRect(0, 0, TileWidth, CeilingBottom), Palette.Shade(ceiling, 0.75f), ceiling);
        FillVertical(c, new SKRect(0, WallTop, TileWidth, WallTop + 40), Palette.Fade(CoveLight, coveAlpha), SKColors.Transparent);
        // Cones at 80, 240, 400 and 560 leave 80 at both ends, so the spacing of 160 carries on
        // into the next band. The wainscot panels use the same centres.
        for (var x = 80f; x < TileWidth; x += 160)
            LightCone(c, new SKPoint(x, WallTop + 2), 60, 170, 150, CoveLight, coveAlpha * 0.5f);
        // Runs 4 past both ends so that its rounded corners and end outlines fall outside the
        // band; otherwise a seam would show every 640. Rail does the same.
        using var band = Shapes.RoundRect(new SKRect(-4, CeilingBottom - 2, TileWidth + 4, WallTop + 2), 4);
        Painter.Shape(c, band, moulding, 2.5f, lightTop: 0.3f);
    }

    private static void Rail(SKCanvas c, SKColor colour)
    {
        using var rail = Shapes.RoundRect(new SKRect(-4, RailY - 6, TileWidth + 4, RailY + 8), 5);
        Painter.Shape(c, rail, colour, 2.5f, lightTop: 0.35f);
    }

    // Raised panels every 160 pixels, each with a lit top edge.
    private static void PanelWainscot(SKCanvas c, SKColor wood)
    {
        var wainscot = new SKRect(0, RailY, TileWidth, WallHeight);
        FillVertical(c, wainscot, Palette.Lighten(wood, 0.12f), Palette.Shade(wood, 0.88f));
        using var seam = Painter.Stroke(Palette.Fade(Palette.Shade(wood, 0.62f), 0.6f), 2f);
        using var shine = Painter.Stroke(Palette.Fade(SKColors.White, 0.18f), 2f);
        for (var x = 80f; x < TileWidth; x += 160)
        {
            // Panels are 132 wide with 28 between them. The first begins at 14 and the last ends
            // at 626, so two bands together leave the same 28.
            c.DrawRoundRect(new SKRect(x - 66, RailY + 16, x + 66, WallHeight - 12), 6, 6, seam);
            c.DrawLine(x - 60, RailY + 19, x + 60, RailY + 19, shine);
        }
    }

    // A pattern element at x and again one band to each side, so the band meets itself at its ends.
    private static void Wrapped(SKCanvas c, float x, Action<float> draw)
    {
        // For x = 630 the element is drawn at 630 and at -10, and the parts cut off at the two
        // ends complete each other once bands lie side by side. The 60 is the reach to either side
        // of x that this allows for.
        draw(x);
        if (x < 60)
            draw(x + TileWidth);
        if (x > TileWidth - 60)
            draw(x - TileWidth);
    }

    // ---- Level 1: the aquarium's own aqua wall with rising bubbles and warm wood.
    private static void BubbleWall(SKCanvas c)
    {
        FillVertical(c, new SKRect(0, WallTop, TileWidth, RailY), SKColor.Parse("#C9EEF2"), SKColor.Parse("#9AD6E2"));
        using (var bubble = Painter.Stroke(Palette.Fade(SKColors.White, 0.28f), 2f))
        {
            for (var i = 0; i < 18; i++)
            {
                // Worked out before Wrapped so that both copies share one height. For a Scatter
                // value between 0 and 1 the centre lies between 126 and 410, above the rail.
                var y = PatternTop + (RailY - PatternTop - 20) * Scatter(12, i);
                var radius = 4 + 9 * Scatter(13, i);
                // Position and size use different first arguments (11, 12, 13); with the same one
                // for x and y, equal values would string the bubbles along a diagonal.
                Wrapped(c, TileWidth * Scatter(11, i), x => c.DrawCircle(x, y, radius, bubble));
            }
        }
        using (var wave = Painter.Stroke(Palette.Fade(SKColors.White, 0.22f), 3f))
        using (var line = new SKPath())
        {
            for (var x = 0f; x <= TileWidth; x += 40)
            {
                var y = RailY - 26 + 6 * MathF.Sin(x / 40 * MathF.PI);
                if (x == 0)
                    line.MoveTo(x, y);
                else
                    line.LineTo(x, y);
            }
            c.DrawPath(line, wave);
        }
        PanelWainscot(c, SKColor.Parse("#C99562"));
        Rail(c, Palette.Wood);
        Ceiling(c, Palette.Navy, Palette.Wood, 0.45f);
    }

    // ---- Level 2: a seaside parlour, cream and coral stripes over white beadboard.
    private static void SeasideWall(SKCanvas c)
    {
        FillVertical(c, new SKRect(0, WallTop, TileWidth, RailY), SKColor.Parse("#FFF6E4"), SKColor.Parse("#F8E6CC"));
        using (var stripe = Painter.Solid(Palette.Fade(SKColor.Parse("#F4A99A"), 0.5f)))
        using (var pin = Painter.Stroke(Palette.Fade(SKColors.White, 0.8f), 2f))
        {
            for (var x = 0f; x < TileWidth; x += 80)
            {
                // Stripes are 40 wide and begin 20 in from the band's end, so none is cut by the
                // seam. The pin line and the scallops below share their centre at x + 40.
                c.DrawRect(new SKRect(x + 20, WallTop, x + 60, RailY), stripe);
                c.DrawLine(x + 40, WallTop, x + 40, RailY, pin);
            }
        }
        // A row of little scallop shells under the moulding, one per stripe.
        for (var x = 40f; x < TileWidth; x += 80)
            Scallop(c, x, PatternTop + 16, 11, SKColor.Parse("#FFD9B8"));

        var wainscot = new SKRect(0, RailY, TileWidth, WallHeight);
        FillVertical(c, wainscot, SKColor.Parse("#FFFFFF"), SKColor.Parse("#E4EEF2"));
        using (var groove = Painter.Stroke(Palette.Fade(SKColor.Parse("#9FB7C4"), 0.55f), 1.5f))
        {
            // Starting half a step in, at 8, the last groove stands at 632, and the distance
            // across the seam is again 16.
            for (var x = 8f; x < TileWidth; x += 16)
                c.DrawLine(x, RailY + 8, x, WallHeight, groove);
        }
        Rail(c, SKColor.Parse("#7FC3DD"));
        Ceiling(c, SKColor.Parse("#2E6E8E"), SKColor.Parse("#F3F6F7"), 0.5f);
    }

    // ---- Level 3: a coral garden, warm peach with coral fans and starfish over teal panels.
    private static void CoralWall(SKCanvas c)
    {
        FillVertical(c, new SKRect(0, WallTop, TileWidth, RailY), SKColor.Parse("#FFDCC6"), SKColor.Parse("#F5B89E"));
        for (var i = 0; i < 5; i++)
        {
            var baseY = RailY - 8;
            // The height the finished fan reaches, 120 to 210 for a Scatter value between 0 and 1;
            // CoralFan turns it into the length of the trunk.
            var height = 120 + 90 * Scatter(31, i);
            var colour = i % 2 == 0 ? SKColor.Parse("#F08A7E") : SKColor.Parse("#E9687A");
            Wrapped(c, 64 + 128 * i, x => CoralFan(c, x, baseY, height, colour));
        }
        for (var i = 0; i < 6; i++)
        {
            var y = PatternTop + 30 + 140 * Scatter(33, i);
            // The lambda may use i directly, since Wrapped calls it at once and does not keep it.
            // The turn of the star is worked out in each call, so the two copies match only while
            // Scatter gives the same result for the same pair.
            Wrapped(c, TileWidth * Scatter(32, i), x =>
            {
                using var star = Shapes.Star(x, y, 13, 6, 5, -90 + 40 * Scatter(34, i));
                Painter.Shape(c, star, SKColor.Parse("#FFB347"), 1.5f, lightTop: 0.4f);
            });
        }
        PanelWainscot(c, SKColor.Parse("#3AA6A0"));
        Rail(c, SKColor.Parse("#F6E3C6"));
        Ceiling(c, SKColor.Parse("#2D5E6E"), SKColor.Parse("#E8C9A0"), 0.45f);
    }

    // ---- Level 4: the midnight deep, dark blue with glowing plankton and drifting jellyfish over walnut.
    private static void MidnightWall(SKCanvas c)
    {
        FillVertical(c, new SKRect(0, WallTop, TileWidth, RailY), SKColor.Parse("#24407A"), SKColor.Parse("#12295A"));
        for (var i = 0; i < 40; i++)
        {
            var y = PatternTop + (RailY - PatternTop - 10) * Scatter(42, i);
            var radius = 1.5f + 2.5f * Scatter(43, i);
            Wrapped(c, TileWidth * Scatter(41, i), x => Glow(c, x, y, radius * 3, radius * 3, SKColor.Parse("#9FF3FF"), 0.7f));
        }
        for (var i = 0; i < 3; i++)
        {
            var y = PatternTop + 60 + 130 * Scatter(45, i);
            // Bodies are spaced so widely that, with Scatter between 0 and 1, x stays between 100
            // and 566 and the second copy in Wrapped is not needed. The tentacles then end no
            // lower than 382, well above the rail.
            Wrapped(c, 100 + 213 * i + 40 * Scatter(44, i), x => Jellyfish(c, x, y, 22 + 8 * Scatter(46, i)));
        }
        PanelWainscot(c, SKColor.Parse("#6B4A32"));
        Rail(c, SKColor.Parse("#C9A46A"));
        Ceiling(c, SKColor.Parse("#0C1A3A"), SKColor.Parse("#6B4A32"), 0.3f);
    }

    // ---- Level 5: a spa of glazed mint tiles with a mosaic band and a blue tiled dado.
    private static void SpaWall(SKCanvas c)
    {
        var wall = new SKRect(0, WallTop, TileWidth, RailY);
        FillVertical(c, wall, SKColor.Parse("#EAFBF5"), SKColor.Parse("#CBEFE4"));
        using (var grout = Painter.Stroke(Palette.Fade(SKColor.Parse("#8FC7B6"), 0.7f), 2f))
        using (var glaze = Painter.Stroke(Palette.Fade(SKColors.White, 0.7f), 2f))
        {
            for (var y = WallTop + 4; y < RailY; y += 40)
            {
                // Lines run at 80, 120 and so on to 400, each with a short white glint in the
                // upper left corner of its tiles.
                c.DrawLine(0, y, TileWidth, y, grout);
                for (var x = 0f; x < TileWidth; x += 40)
                    c.DrawLine(x + 6, y + 6, x + 16, y + 6, glaze);
            }
            for (var x = 0f; x < TileWidth; x += 40)
                c.DrawLine(x, WallTop, x, RailY, grout);
        }
        // The mosaic band: small squares in three blues.
        SKColor[] blues = [SKColor.Parse("#2E8CC0"), SKColor.Parse("#5BB8E0"), SKColor.Parse("#1F5F9A")];
        for (var x = 0; x < TileWidth; x += 16)
        {
            for (var row = 0; row < 2; row++)
            {
                // The lower row is shifted by two colours, so no chip has its own colour above it:
                // the columns start 0 over 2, 1 over 0, 2 over 1. The division works on whole
                // numbers because x is an int here.
                using var chip = Painter.Solid(blues[(x / 16 + row * 2) % 3]);
                // A chip fills 14 of its 16 cell, leaving 2 between chips where the wall shows
                // through.
                c.DrawRoundRect(new SKRect(x + 1, 330 + row * 16 + 1, x + 15, 330 + row * 16 + 15), 2, 2, chip);
            }
        }
        var dado = new SKRect(0, RailY, TileWidth, WallHeight);
        FillVertical(c, dado, SKColor.Parse("#5BB8E0"), SKColor.Parse("#2E8CC0"));
        using (var joint = Painter.Stroke(Palette.Fade(SKColors.White, 0.45f), 1.5f))
        {
            // Half the size of the wall tiles, so every second upright joint lines up with one
            // above the rail.
            for (var y = RailY + 20; y < WallHeight; y += 20)
                c.DrawLine(0, y, TileWidth, y, joint);
            for (var x = 0f; x < TileWidth; x += 20)
                c.DrawLine(x, RailY, x, WallHeight, joint);
        }
        Rail(c, SKColor.Parse("#FFFFFF"));
        Ceiling(c, SKColor.Parse("#2A7D8C"), SKColor.Parse("#F4FBF8"), 0.5f);
    }

    // ---- Level 6: a festival room, lilac with confetti dots over striped panels; its garland is a separate picture.
    private static void FestivalWall(SKCanvas c)
    {
        FillVertical(c, new SKRect(0, WallTop, TileWidth, RailY), SKColor.Parse("#E6DAFA"), SKColor.Parse("#CDB8F0"));
        SKColor[] confetti = [Palette.Coral, Palette.Gold, SKColor.Parse("#5FD3B5"), SKColor.Parse("#FF8FC8"), Palette.Plain];
        for (var row = 0; row < 7; row++)
        {
            // Odd rows are shifted by half a step. With the first dot at 20 or 60 and a radius of
            // 7, none crosses the band's end and no wrapping is needed.
            for (var x = (row % 2) * 40f + 20; x < TileWidth; x += 80)
            {
                // The cast applies before the remainder: for x = 260 in row 2, 3.25 + 2 is cut to
                // 5, and 5 % 5 picks the first colour. The row number in the sum shifts the
                // colours from row to row.
                using var dot = Painter.Solid(Palette.Fade(confetti[(int)(x / 80 + row) % confetti.Length], 0.75f));
                c.DrawCircle(x, PatternTop + 20 + row * 42, 7, dot);
            }
        }
        var wainscot = new SKRect(0, RailY, TileWidth, WallHeight);
        FillVertical(c, wainscot, SKColor.Parse("#B98BD6"), SKColor.Parse("#9466B8"));
        using (var stripe = Painter.Solid(Palette.Fade(SKColors.White, 0.22f)))
        {
            for (var x = 0f; x < TileWidth; x += 32)
                c.DrawRect(new SKRect(x, RailY, x + 12, WallHeight), stripe);
        }
        Rail(c, Palette.Gold);
        Ceiling(c, SKColor.Parse("#4B2E7A"), SKColor.Parse("#F2C94C"), 0.5f);
    }

    // ---- Level 7: a royal hall, teal damask with gold over a marble dado.
    private static void RoyalWall(SKCanvas c)
    {
        FillVertical(c, new SKRect(0, WallTop, TileWidth, RailY), SKColor.Parse("#1D6C70"), SKColor.Parse("#134E55"));
        var motif = SKColor.Parse("#2C8A88");
        for (var row = 0; row < 5; row++)
        {
            // The <= matters: even rows need a motif at 0 and one at 640, each cut in half by the
            // band's end, to make a whole one at the seam. Odd rows run from 40 to 600 and lie
            // entirely inside.
            for (var x = (row % 2) * 40f; x <= TileWidth; x += 80)
                Damask(c, x, PatternTop + 26 + row * 62, motif);
        }
        var dado = new SKRect(0, RailY, TileWidth, WallHeight);
        FillVertical(c, dado, SKColor.Parse("#F6F3EE"), SKColor.Parse("#DCD6CC"));
        using (var vein = Painter.Stroke(Palette.Fade(SKColor.Parse("#9C948A"), 0.45f), 1.5f))
        {
            for (var i = 0; i < 8; i++)
            {
                using var path = new SKPath();
                var x = 80 * i + 20;
                path.MoveTo(x, RailY + 4);
                // The control points keep a vein between x - 10 and x + 40, so the eight of them
                // stay within 10 to 620 and none is cut at the seam.
                path.CubicTo(x + 30, RailY + 30, x - 10, RailY + 50, x + 40, WallHeight);
                c.DrawPath(path, vein);
            }
        }
        using (var seam = Painter.Stroke(Palette.Fade(SKColor.Parse("#B8AE9E"), 0.7f), 2f))
        {
            for (var x = 0f; x < TileWidth; x += 160)
                c.DrawLine(x, RailY, x, WallHeight, seam);
        }
        Rail(c, Palette.Gold);
        using (var trim = Painter.Stroke(Palette.Fade(Palette.Gold, 0.8f), 3f))
            c.DrawLine(0, WallTop + 12, TileWidth, WallTop + 12, trim);
        Ceiling(c, SKColor.Parse("#0E2F33"), Palette.Gold, 0.5f);
    }

    private static void Scallop(SKCanvas c, float cx, float cy, float r, SKColor colour)
    {
        using var shell = new SKPath();
        shell.MoveTo(cx - r, cy);
        // From 180 degrees a sweep of 180 runs over the top, as y grows downwards, and ends at the
        // right. The lines that follow narrow the shell to its hinge.
        shell.ArcTo(new SKRect(cx - r, cy - r, cx + r, cy + r), 180, 180, false);
        shell.LineTo(cx + r * 0.3f, cy + r * 0.6f);
        shell.LineTo(cx - r * 0.3f, cy + r * 0.6f);
        shell.Close();
        Painter.Shape(c, shell, colour, 1.5f, lightTop: 0.4f);
        using var rib = Painter.Stroke(Palette.Shade(colour, 0.7f), 1f);
        // Outer ribs end lower by 2 for each step from the middle, to follow the dome. With r = 11
        // the outermost ends about 10.3 from the centre, just inside the rim.
        for (var i = -2; i <= 2; i++)
            c.DrawLine(cx, cy + r * 0.5f, cx + i * r * 0.4f, cy - r * 0.85f + MathF.Abs(i) * 2, rib);
    }

    private static void CoralFan(SKCanvas c, float x, float baseY, float height, SKColor colour)
    {
        using var stroke = Painter.Stroke(Palette.Fade(colour, 0.55f), 7f);
        stroke.StrokeCap = SKStrokeCap.Round;
        // Minus a quarter turn points upwards. A trunk of 0.4 of the height is chosen by the sum
        // of the parts: along a path that bends back towards upright, 0.4 + 0.26 + 0.21 + 0.13
        // comes to about the full height.
        Branch(c, stroke, x, baseY, -MathF.PI / 2, height * 0.4f, 3);
    }

    private static void Branch(SKCanvas c, SKPaint paint, float x, float y, float angle, float length, int depth)
    {
        var (ex, ey) = (x + MathF.Cos(angle) * length, y + MathF.Sin(angle) * length);
        c.DrawLine(x, y, ex, ey, paint);
        // The segment is drawn before this test, so depth 3 gives four generations: 1 + 2 + 4 + 8
        // = 15 lines. They are separate translucent strokes, which is why the joints look denser.
        if (depth == 0)
            return;
        Branch(c, paint, ex, ey, angle - 0.45f, length * 0.72f, depth - 1);
        Branch(c, paint, ex, ey, angle + 0.45f, length * 0.72f, depth - 1);
    }

    private static void Jellyfish(SKCanvas c, float cx, float cy, float r)
    {
        // Laid first so that the bell and the tentacles stand out against it.
        Glow(c, cx, cy, r * 2.2f, r * 2f, SKColor.Parse("#C79BFF"), 0.35f);
        using var bell = new SKPath();
        bell.MoveTo(cx - r, cy);
        bell.ArcTo(new SKRect(cx - r, cy - r, cx + r, cy + r), 180, 180, false);
        // Closes the bell with a lower edge that sags 0.175 r in the middle, half of the control
        // point's distance.
        bell.QuadTo(cx, cy + r * 0.35f, cx - r, cy);
        using (var fill = Painter.Solid(Palette.Fade(SKColor.Parse("#E4C9FF"), 0.6f)))
            c.DrawPath(bell, fill);
        using var tentacle = Painter.Stroke(Palette.Fade(SKColor.Parse("#E4C9FF"), 0.5f), 2f);
        for (var i = -2; i <= 2; i++)
        {
            using var t = new SKPath();
            t.MoveTo(cx + i * r * 0.35f, cy + 2);
            // Control points 6 to the right and then 6 to the left give a slight S, and the end
            // hangs straight below the start.
            t.CubicTo(cx + i * r * 0.35f + 6, cy + r, cx + i * r * 0.35f - 6, cy + r * 1.5f, cx + i * r * 0.35f, cy + r * 2.2f);
            c.DrawPath(t, tentacle);
        }
    }

    private static void Damask(SKCanvas c, float cx, float cy, SKColor colour)
    {
        using var lozenge = new SKPath();
        lozenge.MoveTo(cx, cy - 24);
        // The control points lie nearer the centre than the straight side would, so all four sides
        // curve inwards and the points stay sharp.
        lozenge.QuadTo(cx + 8, cy - 8, cx + 18, cy);
        lozenge.QuadTo(cx + 8, cy + 8, cx, cy + 24);
        lozenge.QuadTo(cx - 8, cy + 8, cx - 18, cy);
        lozenge.QuadTo(cx - 8, cy - 8, cx, cy - 24);
        using (var fill = Painter.Solid(colour))
            c.DrawPath(lozenge, fill);
        using (var dot = Painter.Solid(Palette.Fade(Palette.Gold, 0.8f)))
            c.DrawCircle(cx, cy, 3.5f, dot);
    }

    // ---- Floors. Every joint pattern repeats within 640 pixels.

    // How many tiles of a row fit the band, for tiles about aspect times as wide as the row is deep.
    private static int TilesInRow(float depth, float aspect) => Math.Max(1, (int)MathF.Round(TileWidth / (depth * aspect)));

    private static void RowJoints(SKCanvas c, SKColor joint, float aspect, bool gleam)
    {
        using var line = Painter.Stroke(joint, 2f);
        using var shine = Painter.Stroke(Palette.Fade(SKColors.White, 0.3f), 1.5f);
        for (var row = 0; row + 1 < FloorRows.Length; row++)
        {
            var (top, bottom) = (FloorRows[row], FloorRows[row + 1]);
            c.DrawLine(0, bottom, TileWidth, bottom, line);
            if (gleam)
                c.DrawLine(0, top + 2.5f, TileWidth, top + 2.5f, shine);
            var count = TilesInRow(bottom - top, aspect);
            var tile = TileWidth / (float)count;
            // Odd rows start half a tile in, like brickwork. Their last joint is then half a tile
            // from the end, so the tile cut by the seam is completed by the next band.
            var offset = row % 2 == 0 ? 0 : tile / 2;
            for (var x = offset; x < TileWidth; x += tile)
                c.DrawLine(x, top, x, bottom, line);
        }
    }

    // Level 1: sand-coloured stone tiles.
    private static void SandTileFloor(SKCanvas c)
    {
        FillVertical(c, new SKRect(0, 0, TileWidth, FloorHeight), Palette.Lighten(Palette.Sand, 0.35f), Palette.Shade(Palette.Sand, 0.9f));
        // Joints come after the fill, and the larger the aspect the longer the tiles: 4.2 here,
        // against 9 for the oak planks and 2.2 for the marble slabs.
        RowJoints(c, Palette.Fade(Palette.Shade(Palette.Sand, 0.7f), 0.55f), 4.2f, gleam: true);
    }

    // Level 2: long honey-oak planks with their grain.
    private static void OakFloor(SKCanvas c)
    {
        FillVertical(c, new SKRect(0, 0, TileWidth, FloorHeight), SKColor.Parse("#E0B07A"), SKColor.Parse("#B9824E"));
        using (var grain = Painter.Stroke(Palette.Fade(SKColor.Parse("#8E5C30"), 0.25f), 1.2f))
        {
            for (var row = 0; row + 1 < FloorRows.Length; row++)
            {
                var (top, bottom) = (FloorRows[row], FloorRows[row + 1]);
                for (var k = 1; k < 3; k++)
                {
                    // Two grain lines per plank row, at a third and two thirds of its depth: 6 and
                    // 12 in the first row. They bow in opposite directions.
                    var y = top + (bottom - top) * k / 3;
                    using var path = new SKPath();
                    path.MoveTo(0, y);
                    // Steps of 64 fit ten times into the band, so the grain passes the seam at
                    // height y. The round at x = 640 runs on past the end.
                    for (var x = 0f; x <= TileWidth; x += 64)
                        path.QuadTo(x + 32, y + 1.5f * (k == 1 ? 1 : -1), x + 64, y);
                    c.DrawPath(path, grain);
                }
            }
        }
        RowJoints(c, Palette.Fade(SKColor.Parse("#7A4A24"), 0.6f), 9f, gleam: true);
    }

    // Level 3: a teal and cream checkerboard.
    private static void CheckerFloor(SKCanvas c)
    {
        FillVertical(c, new SKRect(0, 0, TileWidth, FloorHeight), SKColor.Parse("#FFF6E2"), SKColor.Parse("#EADBB8"));
        for (var row = 0; row + 1 < FloorRows.Length; row++)
        {
            var (top, bottom) = (FloorRows[row], FloorRows[row + 1]);
            var count = TilesInRow(bottom - top, 2.4f);
            // An odd count is raised by one so that colours still alternate across the seam. The
            // first row gets 640 / 43.2, rounded to 15, and becomes 16 squares of 40.
            count += count % 2;
            var tile = TileWidth / (float)count;
            var rect = new SKRect(0, top, TileWidth, bottom);
            using var dark = Painter.Vertical(rect, SKColor.Parse("#3FA3A0"), SKColor.Parse("#27807F"));
            // Only the dark squares are painted; the cream ones are the fill beneath. Starting at
            // 0 or 1 by row sets the rows against each other.
            for (var i = row % 2; i < count; i += 2)
                c.DrawRect(new SKRect(i * tile, top, (i + 1) * tile, bottom), dark);
        }
        using var shine = Painter.Stroke(Palette.Fade(SKColors.White, 0.25f), 1.5f);
        foreach (var y in FloorRows)
            c.DrawLine(0, y + 2, TileWidth, y + 2, shine);
    }

    // Level 4: a deep blue carpet with a gold-edged border and a diamond motif.
    private static void CarpetFloor(SKCanvas c)
    {
        var rect = new SKRect(0, 0, TileWidth, FloorHeight);
        FillVertical(c, rect, SKColor.Parse("#3558A8"), SKColor.Parse("#243E80"));
        using (var border = Painter.Solid(SKColor.Parse("#1B2F63")))
            c.DrawRect(new SKRect(0, 6, TileWidth, 30), border);
        using (var gold = Painter.Stroke(Palette.Fade(Palette.Gold, 0.8f), 2f))
        {
            c.DrawLine(0, 8, TileWidth, 8, gold);
            c.DrawLine(0, 28, TileWidth, 28, gold);
        }
        using var motif = Painter.Stroke(Palette.Fade(SKColor.Parse("#7F9BE0"), 0.5f), 2f);
        for (var row = 0; row < 3; row++)
        {
            var cy = 62 + row * 56;
            // The motif grows towards the viewer, 14, 20 and 26 to either side, and its height is
            // 0.6 of its width, so the diamonds seem to lie flat.
            var half = 14 + row * 6;
            for (var x = (row % 2) * 40f + 40; x < TileWidth + 40; x += 80)
            {
                using var diamond = new SKPath();
                diamond.MoveTo(x, cy - half * 0.6f);
                diamond.LineTo(x + half, cy);
                diamond.LineTo(x, cy + half * 0.6f);
                diamond.LineTo(x - half, cy);
                diamond.Close();
                c.DrawPath(diamond, motif);
            }
        }
    }

    // Level 5: polished white marble slabs with grey veins.
    private static void MarbleFloor(SKCanvas c)
    {
        FillVertical(c, new SKRect(0, 0, TileWidth, FloorHeight), SKColor.Parse("#FBFAF7"), SKColor.Parse("#E2DED6"));
        using (var vein = Painter.Stroke(Palette.Fade(SKColor.Parse("#A8A196"), 0.4f), 1.5f))
        {
            for (var i = 0; i < 10; i++)
            {
                // One vein for each 64 of width, moved by up to 30 when Scatter lies between 0 and
                // 1, so the veins look loose but do not bunch.
                var x = 64 * i + 30 * Scatter(51, i);
                using var path = new SKPath();
                path.MoveTo(x, 0);
                path.CubicTo(x + 40, 50, x - 30, 120, x + 50, FloorHeight);
                c.DrawPath(path, vein);
            }
        }
        RowJoints(c, Palette.Fade(SKColor.Parse("#BDB5A8"), 0.6f), 2.2f, gleam: true);
    }

    // Level 6: warm terrazzo flecked with colour, in squares set off by brass strips.
    private static void TerrazzoFloor(SKCanvas c)
    {
        FillVertical(c, new SKRect(0, 0, TileWidth, FloorHeight), SKColor.Parse("#F3E3CF"), SKColor.Parse("#DEC6AA"));
        SKColor[] flecks = [Palette.Coral, SKColor.Parse("#5FB8A8"), SKColor.Parse("#E8B04A"), SKColor.Parse("#8E7CC3")];
        for (var i = 0; i < 220; i++)
        {
            using var fleck = Painter.Solid(Palette.Fade(flecks[i % flecks.Length], 0.7f));
            var y = FloorHeight * Scatter(62, i);
            // Flecks grow with y: for a Scatter value of 1 the radius is 2.75 at the far edge and
            // 5.25 at the near one.
            c.DrawCircle(TileWidth * Scatter(61, i), y, 1.5f + 2.5f * Scatter(63, i) * (0.5f + y / FloorHeight), fleck);
        }
        // The brass comes last, since flecks fall anywhere and would otherwise lie over the
        // strips.
        RowJoints(c, Palette.Fade(SKColor.Parse("#C99A3E"), 0.85f), 3.2f, gleam: false);
    }

    // Level 7: dark herringbone parquet with a gold inlay along its edge.
    private static void ParquetFloor(SKCanvas c)
    {
        FillVertical(c, new SKRect(0, 0, TileWidth, FloorHeight), SKColor.Parse("#8C5634"), SKColor.Parse("#5E3620"));
        using var joint = Painter.Stroke(Palette.Fade(SKColor.Parse("#3A2012"), 0.6f), 1.5f);
        using var lit = Painter.Stroke(Palette.Fade(SKColor.Parse("#C8875A"), 0.35f), 1.5f);
        for (var row = 0; row + 1 < FloorRows.Length; row++)
        {
            var (top, bottom) = (FloorRows[row], FloorRows[row + 1]);
            var count = TilesInRow(bottom - top, 1.2f);
            var step = TileWidth / (float)count;
            for (var i = 0; i < count; i++)
            {
                var x = i * step;
                // A dark line up and a lit line down make one tooth. The last tooth ends at the
                // row's lower edge at x = 640, exactly where the next band's first one begins.
                c.DrawLine(x, bottom, x + step / 2, top, joint);
                c.DrawLine(x + step / 2, top, x + step, bottom, lit);
            }
            c.DrawLine(0, bottom, TileWidth, bottom, joint);
        }
        using var inlay = Painter.Stroke(Palette.Fade(Palette.Gold, 0.85f), 3f);
        c.DrawLine(0, 12, TileWidth, 12, inlay);
    }

    // ---- The garland of wallpaper 16: bunting on a cord with a paper lantern, hung across the wall's top.
    private static void Garland(SKCanvas c)
    {
        SKColor[] flags = [Palette.Coral, Palette.Gold, SKColor.Parse("#5FD3B5"), SKColor.Parse("#FF8FC8"), Palette.Plain];
        using var cord = Painter.Stroke(SKColor.Parse("#6B4A8A"), 2.5f);
        using var swag = new SKPath();
        swag.MoveTo(0, 10);
        // With the control point at 50 the cord hangs to 30 in the middle of a swag, as a
        // quadratic curve goes halfway to it.
        swag.QuadTo(160, 50, 320, 10);
        swag.QuadTo(480, 50, 640, 10);
        c.DrawPath(swag, cord);
        for (var i = 0; i < 16; i++)
        {
            var x = 20 + 40 * i;
            var local = (x % 320) / 320f;
            // Same curve as the cord: x moves evenly along it, so local is the curve's parameter,
            // and its height is 10 + 80 * local * (1 - local). The 4 added, less the 3 taken off
            // below, puts the flag's upper edge 1 under the cord.
            var y = 10 + 40 * 4 * local * (1 - local) * 0.5f + 4;
            using var flag = new SKPath();
            flag.MoveTo(x - 13, y - 3);
            flag.LineTo(x + 13, y - 3);
            flag.LineTo(x, y + 28);
            flag.Close();
            Painter.Shape(c, flag, flags[i % flags.Length], 1.5f, lightTop: 0.3f);
        }
        Lantern(c, 320, 14);
        // The lanterns at 0 and 640 are halves of one that hangs over the seam, so both must keep
        // the same height.
        Lantern(c, 0, 14);
        Lantern(c, 640, 14);
    }

    private static void Lantern(SKCanvas c, float cx, float top)
    {
        // Called with top = 14, the glow reaches down to 94, just within the picture's 96.
        Glow(c, cx, top + 40, 40, 40, SKColor.Parse("#FFE9A8"), 0.5f);
        using var body = new SKPath();
        body.AddOval(new SKRect(cx - 20, top + 16, cx + 20, top + 66));
        Painter.Shape(c, body, SKColor.Parse("#FF9A5C"), 2f, lightTop: 0.5f);
        using var rib = Painter.Stroke(Palette.Fade(SKColor.Parse("#B8562A"), 0.6f), 1.5f);
        c.DrawOval(new SKRect(cx - 10, top + 16, cx + 10, top + 66), rib);
        using var cap = Shapes.RoundRect(new SKRect(cx - 10, top + 10, cx + 10, top + 18), 2);
        Painter.Shape(c, cap, Palette.Gold, 1.5f);
    }

    private static void UsedMark(SKCanvas c)
    {
        using var disc = Shapes.Circle(18, 18, 15);
        Painter.Shape(c, disc, Palette.Confirm, 2f, lightTop: 0.35f);
        using var tick = Painter.Stroke(SKColors.White, 4f);
        tick.StrokeCap = SKStrokeCap.Round;
        tick.StrokeJoin = SKStrokeJoin.Round;
        using var path = new SKPath();
        path.MoveTo(10, 18);
        path.LineTo(16, 24);
        path.LineTo(26, 12);
        c.DrawPath(path, tick);
    }

    // A small view of a room: a stretch of the wall over a stretch of the floor, in a frame.
    private static void Thumb(SKCanvas c, int wall, int floor)
    {
        using var frame = Shapes.RoundRect(new SKRect(1, 1, 119, 89), 8);
        c.Save();
        c.ClipPath(frame, antialias: true);
        // The whole band's width, from under the HUD's rows down into the floor.
        const float Scale = 120f / TileWidth;
        c.Save();
        c.Scale(Scale);
        // Set after Scale, so the 150 counts in the room's units and not in pixels of the small
        // view.
        c.Translate(0, -150);
        c.Save();
        c.ClipRect(new SKRect(0, 0, TileWidth, WallHeight));
        Wall(c, wall);
        // Ends only the wall's clip. The scale must last until the floor is drawn, and the rounded
        // clip goes with the last Restore, so that the edge line is stroked at its full width.
        c.Restore();
        c.Translate(0, WallHeight);
        Floor(c, floor);
        c.Restore();
        c.Restore();
        using var edge = Painter.Stroke(Palette.CreamEdge, 2.5f);
        c.DrawPath(frame, edge);
    }
}
