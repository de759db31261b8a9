/*
 * Paints the title screen's pictures with vector shapes and gives a PictureRegistry the name,
 * pixel size and painting callback of each. Register is the entry point; Backdrop is the largest
 * callback and stacks its scenery from back to front through helpers that depend on the clip
 * Backdrop sets. The emblem and the three swimmers share FishShape, which works in fractions of a
 * rectangle, so one fish serves several sizes. No mutable state is shared, so each callback
 * depends only on its canvas, the constants and the colours passed to it. Within a callback the
 * order of drawing matters, since later strokes cover earlier ones.
 */
using Brinewick.Art.Painting;
using Brinewick.Art.Text;
using SkiaSharp;

namespace Brinewick.Art.Pictures;

/// <summary>
/// The logo and title scenes: the maker's emblem, the hall behind the title with its great tank window, the game's
/// wordmark, the start button, a soft glow and the little fish that swim across the window.
/// </summary>
internal static class TitlePictures
{
    /// <summary>
    /// The scenery helpers use absolute coordinates fitted to this size, so a new width or height
    /// stretches the wall and floor but leaves rocks, plants and corals where they were.
    /// </summary>
    private const int BackdropWidth = 1280;
    private const int BackdropHeight = 720;

    // The tank window and the floor the title's visitors walk on, in backdrop pixels (y down).
    private static readonly SKRect Window = new(36, 22, 1244, 596);
    /// <summary>
    /// Ten units below the window's bottom edge (596). The window frame reaches down to 609, so the
    /// floor and its skirting, drawn later, cover the frame's lowest part.
    /// </summary>
    private const float FloorTop = 606;

    private static readonly SKColor HallWall = SKColor.Parse("#0A2C46");
    private static readonly SKColor SurfaceWater = SKColor.Parse("#49B8DE");
    private static readonly SKColor Weed = SKColor.Parse("#3FAF6A");
    private static readonly SKColor DarkWeed = SKColor.Parse("#23824F");
    private static readonly SKColor Rock = SKColor.Parse("#15506E");
    private static readonly SKColor FloorLight = SKColor.Parse("#E2BE8C");
    private static readonly SKColor FloorDark = SKColor.Parse("#B4865A");
    private static readonly SKColor Terracotta = SKColor.Parse("#C8683E");
    private static readonly SKColor StartCoral = SKColor.Parse("#F0554A");
    /// <summary>
    /// The two logo golds are internal, unlike the private colours above, so other classes in the
    /// assembly can match the wordmark.
    /// </summary>
    internal static readonly SKColor LogoGoldTop = SKColor.Parse("#FFF1B8");
    internal static readonly SKColor LogoGoldBottom = SKColor.Parse("#F2A01E");

    // Each swimmer: body colour, stripe colour and fin colour.
    private static readonly (SKColor Body, SKColor Stripe, SKColor Fin)[] Swimmers =
    [
        (SKColor.Parse("#FF8A3D"), SKColors.White, SKColor.Parse("#E0602A")),
        (SKColor.Parse("#FFD23F"), SKColor.Parse("#FFF3B0"), SKColor.Parse("#F0A81E")),
        (SKColor.Parse("#5AA8F0"), SKColor.Parse("#1E4E9C"), SKColor.Parse("#FFC93C")),
    ];

    /// <summary>
    /// The sizes given here must agree with the coordinates inside each callback, because the
    /// callbacks receive only a canvas and never ask for its size.
    /// </summary>
    public static void Register(PictureRegistry r)
    {
        r.Add("title/backdrop", BackdropWidth, BackdropHeight, Backdrop);
        r.Add("title/logo", 760, 250, Logo);
        r.Add("title/start_button", 440, 112, StartButton);
        r.Add("title/glow", 256, 256, Glow);
        r.Add("title/maker_emblem", 220, 220, MakerEmblem);
        for (var i = 0; i < Swimmers.Length; i++)
        {
            // These locals are declared inside the loop body, so each callback captures its own
            // three colours and not those of the last swimmer.
            var (body, stripe, fin) = Swimmers[i];
            r.Add($"title/fish_{i}", 96, 60, c => Swimmer(c, body, stripe, fin));
        }
    }

    private static void Backdrop(SKCanvas c)
    {
        var all = new SKRect(0, 0, BackdropWidth, BackdropHeight);
        using (var wall = Painter.Vertical(all, Palette.Shade(HallWall, 1.25f), Palette.Shade(HallWall, 0.8f)))
            c.DrawRect(all, wall);

        // One path serves both as the clip for the water scene and as the line the frame is
        // stroked along, so the two cannot drift apart.
        using var glass = Shapes.RoundRect(Window, 46);
        // Everything up to Restore is cut to the rounded glass. The helpers count on this: the
        // wavy surface, the seaweed and the sheen are free to run past the window's edge. The
        // order is depth, from the water at the back to the sheen on the pane.
        c.Save();
        c.ClipPath(glass, antialias: true);
        TankWater(c);
        LightRays(c);
        DistantRocks(c);
        SandBed(c);
        Seaweeds(c);
        Corals(c);
        GlassSheen(c);
        c.Restore();

        // Comes after Restore because the frame's strokes are centred on the glass edge; under the
        // clip their outer half would vanish.
        WindowFrame(c, glass);
        Floor(c);
        // The pots come last so that they stand in front of the frame and the floor. Both are 74
        // units from their side, and their base at 668 is well below the floor's start at 606.
        PottedPlant(c, 74, 668);
        PottedPlant(c, BackdropWidth - 74, 668);
    }

    // A round-leaved plant in a terracotta pot standing against the wall, its base at (x, baseY).
    private static void PottedPlant(SKCanvas c, float x, float baseY)
    {
        (float Dx, float Dy, float Angle)[] leaves =
            [(-30, -96, -40), (30, -100, 40), (-14, -128, -15), (16, -132, 18), (0, -110, 0), (-40, -70, -65), (40, -72, 65)];
        // The leaves go first so that the pot and its rim, drawn afterwards, hide the lower ends
        // of the lowest ones.
        foreach (var (dx, dy, angle) in leaves)
        {
            c.Save();
            // Moving before rotating makes each leaf turn about its own centre. A positive angle
            // turns clockwise, so leaves on the right, with positive Dx, lean outwards to the
            // right.
            c.Translate(x + dx, baseY + dy);
            c.RotateDegrees(angle);
            using var leaf = new SKPath();
            leaf.AddOval(new SKRect(-15, -30, 15, 30));
            Painter.Shape(c, leaf, Weed, outline: 2.5f, lightTop: 0.3f);
            using var vein = Painter.Stroke(Palette.Fade(Palette.Lighten(Weed, 0.5f), 0.7f), 2);
            c.DrawLine(0, -24, 0, 24, vein);
            c.Restore();
        }

        // The pot tapers from 68 units at the top to 52 at the base.
        using var pot = new SKPath();
        pot.MoveTo(x - 34, baseY - 58);
        pot.LineTo(x + 34, baseY - 58);
        pot.LineTo(x + 26, baseY);
        pot.LineTo(x - 26, baseY);
        pot.Close();
        Painter.Shadow(c, pot, 6, 5, 0.3f);
        Painter.Shape(c, pot, Terracotta, outline: 3, lightTop: 0.2f);
        // The rim is 76 units wide and spans 66 to 50 above the base, so it overlaps the pot's top
        // edge at 58 and hides the outline there.
        using var rim = Shapes.RoundRect(new SKRect(x - 38, baseY - 66, x + 38, baseY - 50), 5);
        Painter.Shape(c, rim, Palette.Lighten(Terracotta, 0.1f), outline: 3, lightTop: 0.3f);
    }

    private static void TankWater(SKCanvas c)
    {
        // Built by hand because the water needs three colours, while Painter.Vertical takes two.
        // The middle colour sits at 45% of the window's height, about y = 280.
        using var water = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(new SKPoint(0, Window.Top), new SKPoint(0, Window.Bottom),
                [SurfaceWater, Palette.Water, Palette.Shade(Palette.DeepWater, 1.1f)], [0f, 0.45f, 1f], SKShaderTileMode.Clamp),
        };
        c.DrawRect(Window, water);

        // A bright, wavy band where the surface catches the light.
        using var surface = new SKPath();
        surface.MoveTo(Window.Left, Window.Top);
        surface.LineTo(Window.Left, Window.Top + 30);
        // Each step adds a 40-unit wave, and the parity of x / 40 alternates the control point
        // between 42 and 20 below the window's top. A quadratic curve goes only halfway to its
        // control point, so from the base line at 30 the waves reach 36 and 25. The last wave
        // starts at x = 1236 and ends at 1276, past the glass, where the caller's clip cuts it.
        for (var x = Window.Left; x <= Window.Right; x += 40)
            surface.QuadTo(x + 20, Window.Top + (((int)(x / 40) & 1) == 0 ? 42 : 20), x + 40, Window.Top + 30);
        surface.LineTo(Window.Right, Window.Top);
        surface.Close();
        using var band = Painter.Vertical(surface.Bounds, Palette.Fade(SKColors.White, 0.35f), Palette.Fade(Palette.LightWater, 0.05f));
        c.DrawPath(surface, band);
    }

    private static void LightRays(SKCanvas c)
    {
        (float Top, float Spread, float Alpha)[] rays = [(190, 120, 0.16f), (420, 80, 0.12f), (640, 150, 0.18f), (910, 90, 0.13f), (1110, 110, 0.15f)];
        // Top is the x of the ray's centre at the surface, not a height. The first ray (190,
        // spread 120) runs from x 160–220 at the top to 186–350 at the bottom, so it widens and
        // leans to the right.
        foreach (var (top, spread, alpha) in rays)
        {
            using var ray = new SKPath();
            ray.MoveTo(top - 30, Window.Top);
            ray.LineTo(top + 30, Window.Top);
            ray.LineTo(top + 40 + spread, Window.Bottom - 40);
            ray.LineTo(top - 40 + spread * 0.3f, Window.Bottom - 40);
            ray.Close();
            // The gradient fades to nothing at the ray's lower end, 40 units above the window's
            // bottom, so the ray has no visible foot.
            using var paint = Painter.Vertical(ray.Bounds, Palette.Fade(SKColors.White, alpha), Palette.Fade(SKColors.White, 0f));
            // The blur softens the slanted sides, which the vertical gradient leaves sharp.
            paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 14);
            c.DrawPath(ray, paint);
        }
    }

    private static void DistantRocks(SKCanvas c)
    {
        // The ridge begins and ends on the window's edges, but the points between are fixed
        // numbers; moving Window means moving them too. The shape continues down to the window's
        // bottom so that no gap shows behind the sand drawn over it.
        using var rocks = new SKPath();
        rocks.MoveTo(Window.Left, 520);
        rocks.CubicTo(120, 420, 220, 430, 300, 500);
        rocks.CubicTo(360, 460, 420, 470, 470, 520);
        rocks.CubicTo(760, 500, 820, 400, 930, 430);
        rocks.CubicTo(1010, 450, 1060, 380, 1150, 420);
        rocks.CubicTo(1200, 440, 1230, 470, Window.Right, 470);
        rocks.LineTo(Window.Right, Window.Bottom);
        rocks.LineTo(Window.Left, Window.Bottom);
        rocks.Close();
        using var paint = Painter.Vertical(rocks.Bounds, Palette.Fade(Rock, 0.55f), Palette.Fade(Palette.Shade(Rock, 0.7f), 0.85f));
        c.DrawPath(rocks, paint);
    }

    private static void SandBed(SKCanvas c)
    {
        // The surface undulates between roughly 530 and 548. Plants and corals are rooted lower
        // than that, at 556 to 570, so they seem to grow out of the sand; raise or lower both
        // together.
        using var sand = new SKPath();
        sand.MoveTo(Window.Left, 548);
        sand.CubicTo(240, 520, 420, 560, 640, 538);
        sand.CubicTo(860, 518, 1040, 556, Window.Right, 530);
        sand.LineTo(Window.Right, Window.Bottom);
        sand.LineTo(Window.Left, Window.Bottom);
        sand.Close();
        using (var paint = Painter.Vertical(sand.Bounds, Palette.Lighten(Palette.Sand, 0.2f), Palette.Shade(Palette.Sand, 0.82f)))
            c.DrawPath(sand, paint);

        // Each pebble is half as wide again as it is high: the first, with r = 7, has half-axes of
        // 10.5 and 7.
        using var pebble = Painter.Solid(Palette.Fade(Palette.Shade(Palette.Sand, 0.7f), 0.7f));
        foreach (var (x, y, r) in new[] { (150f, 566f, 7f), (176f, 572f, 4f), (520f, 560f, 6f), (780f, 552f, 8f), (806f, 560f, 4f), (1080f, 562f, 6f) })
            c.DrawOval(x, y, r * 1.5f, r, pebble);
    }

    private static void Seaweeds(SKCanvas c)
    {
        (float X, float Height, float Sway, bool Dark)[] strands =
        [
            (88, 250, 26, true), (112, 200, -22, false), (300, 170, 18, false), (566, 140, -16, true),
            (604, 190, 20, false), (960, 210, -24, true), (1182, 260, 22, false), (1208, 190, -18, true),
        ];
        // Sway bends the lower part of a strand one way and the upper part the other, and a
        // negative value mirrors the bend. The first strand (x 88, height 250, sway 26) has
        // control points (114, 477.5) and (62, 395) and its tip at (101, 310).
        foreach (var (x, height, sway, dark) in strands)
        {
            using var strand = new SKPath();
            var bottom = 560f;
            strand.MoveTo(x, bottom);
            strand.CubicTo(x + sway, bottom - height * 0.33f, x - sway, bottom - height * 0.66f, x + sway * 0.5f, bottom - height);
            var colour = dark ? DarkWeed : Weed;
            // The same path is stroked three times, ever thinner: 15 for the edge, 10 for the body
            // and 2.5 for the vein. The difference leaves a dark outline of 2.5 on each side.
            using (var edge = Painter.Stroke(Palette.Shade(colour, 0.66f), 15))
                c.DrawPath(strand, edge);
            using (var fill = Painter.Stroke(colour, 10))
                c.DrawPath(strand, fill);
            using var vein = Painter.Stroke(Palette.Fade(Palette.Lighten(colour, 0.45f), 0.6f), 2.5f);
            c.DrawPath(strand, vein);
        }
    }

    private static void Corals(SKCanvas c)
    {
        // The scale shrinks both the branches and their stroke widths, so the smaller corals keep
        // their proportions.
        Coral(c, 220, 570, 1f, Palette.Coral);
        Coral(c, 1030, 566, 0.85f, SKColor.Parse("#FF9EC7"));
        Coral(c, 720, 556, 0.6f, Palette.Gold);
    }

    // A branching coral: a trunk forking twice, drawn as thick round strokes.
    private static void Coral(SKCanvas c, float x, float y, float scale, SKColor colour)
    {
        using var branches = new SKPath();
        // Adds one branch to the shared path, with offsets taken from the coral's base. The
        // control point lies 8 scaled units above the midpoint to give a slight bow: the trunk of
        // the coral at (220, 570) runs through control point (220, 527) to (220, 500).
        void Branch(float x0, float y0, float x1, float y1)
        {
            branches.MoveTo(x + x0 * scale, y + y0 * scale);
            branches.QuadTo(x + (x0 + x1) / 2 * scale, y + (y0 + y1) / 2 * scale - 8 * scale, x + x1 * scale, y + y1 * scale);
        }
        // The trunk comes first; each later branch starts on or close to an earlier one, so moving
        // a branch means moving those that fork from it.
        Branch(0, 0, 0, -70);
        Branch(0, -40, -38, -96);
        Branch(0, -50, 40, -100);
        Branch(-20, -70, -20, -120);
        Branch(22, -76, 16, -128);
        Branch(0, -70, 4, -112);
        // With all branches in one path, the whole dark edge is laid down before the whole fill,
        // so no outline crosses a fork.
        using (var edge = Painter.Stroke(Palette.Shade(colour, 0.66f), 20 * scale))
            c.DrawPath(branches, edge);
        using (var fill = Painter.Stroke(colour, 14 * scale))
            c.DrawPath(branches, fill);
        using var light = Painter.Stroke(Palette.Fade(Palette.Lighten(colour, 0.5f), 0.7f), 4 * scale);
        // The light line moves up and to the left to suggest light from that side. The shift is
        // small enough to keep the line, 4 wide, inside the fill, 14 wide.
        c.Save();
        c.Translate(-3 * scale, -2 * scale);
        c.DrawPath(branches, light);
        c.Restore();
    }

    private static void GlassSheen(SKCanvas c)
    {
        // Both streaks lean left by 240 units from top to bottom and so stay parallel. The wide
        // one ends at x = -84, outside the window, and relies on the caller's clip.
        using var streak = new SKPath();
        streak.MoveTo(Window.Left + 120, Window.Top);
        streak.LineTo(Window.Left + 260, Window.Top);
        streak.LineTo(Window.Left + 20, Window.Bottom);
        streak.LineTo(Window.Left - 120, Window.Bottom);
        streak.Close();
        using var paint = Painter.Solid(Palette.Fade(SKColors.White, 0.07f));
        c.DrawPath(streak, paint);
        using var thin = new SKPath();
        thin.MoveTo(Window.Left + 300, Window.Top);
        thin.LineTo(Window.Left + 330, Window.Top);
        thin.LineTo(Window.Left + 90, Window.Bottom);
        thin.LineTo(Window.Left + 60, Window.Bottom);
        thin.Close();
        c.DrawPath(thin, paint);
    }

    private static void WindowFrame(SKCanvas c, SKPath glass)
    {
        // The strokes are centred on the glass edge, so the dark one reaches 13 units to either
        // side and the wood 9, leaving a dark border of 4 on both sides of the board.
        using (var outer = Painter.Stroke(Palette.Shade(Palette.Wood, 0.55f), 26))
            c.DrawPath(glass, outer);
        using (var frame = Painter.Stroke(Palette.Wood, 18))
            c.DrawPath(glass, frame);
        using (var light = Painter.Stroke(Palette.Fade(Palette.Lighten(Palette.Wood, 0.45f), 0.8f), 4))
        {
            c.Save();
            // Raising the light line by 4 puts it on the upper half of the horizontal boards,
            // while on the upright ones it stays in the middle.
            c.Translate(0, -4);
            c.DrawPath(glass, light);
            c.Restore();
        }
        using var inner = Painter.Stroke(Palette.Fade(SKColors.Black, 0.25f), 3);
        // Ten units in, the thin dark line falls where the wood gives way to the frame's inner
        // border.
        using var inset = Shapes.RoundRect(new SKRect(Window.Left + 10, Window.Top + 10, Window.Right - 10, Window.Bottom - 10), 38);
        c.DrawPath(inset, inner);
    }

    // Warm boards running into the distance, with a skirting along the wall.
    private static void Floor(SKCanvas c)
    {
        var floor = new SKRect(0, FloorTop, BackdropWidth, BackdropHeight);
        using (var paint = Painter.Vertical(floor, FloorLight, FloorDark))
            c.DrawRect(floor, paint);
        // The skirting spans 602 to 616 and so covers the seam between wall and floor.
        using (var skirting = Painter.Vertical(new SKRect(0, FloorTop - 4, BackdropWidth, FloorTop + 10),
                   Palette.Shade(Palette.Wood, 0.7f), Palette.Shade(Palette.Wood, 0.5f)))
            c.DrawRect(0, FloorTop - 4, BackdropWidth, 14, skirting);

        using var seam = Painter.Stroke(Palette.Fade(Palette.Shade(FloorDark, 0.7f), 0.45f), 2);
        foreach (var y in new[] { 640f, 680f })
            c.DrawLine(0, y, BackdropWidth, y, seam);
        // The loop starts and ends 200 units outside the picture so that slanted boards reach the
        // lower corners. At the wall each seam's distance from the centre shrinks to 35%: one that
        // ends at x = 400 starts at 640 - 240 * 0.35 = 556, and the one at 640 is upright.
        for (var x = -200f; x <= BackdropWidth + 200; x += 120)
        {
            var vanish = (x - BackdropWidth / 2f) * 0.35f;
            c.DrawLine(BackdropWidth / 2f + vanish, FloorTop + 10, x, BackdropHeight, seam);
        }
        // Drawn over the seams, so they pale towards the wall.
        using var shine = Painter.Vertical(new SKRect(0, FloorTop + 10, BackdropWidth, FloorTop + 40),
            Palette.Fade(SKColors.White, 0.22f), Palette.Fade(SKColors.White, 0f));
        c.DrawRect(0, FloorTop + 10, BackdropWidth, 30, shine);
    }

    private static void Logo(SKCanvas c)
    {
        // Falls back to the default typeface when the font file yields none. The word is measured
        // and fitted below, so another font changes its look but not the room it takes.
        using var typeface = SKTypeface.FromFile(FontLibrary.PathFor(FontLibrary.Korean)) ?? SKTypeface.Default;
        using var font = new SKFont(typeface, 150) { Embolden = true, Subpixel = true };
        using var letters = font.GetTextPath("Brinewick", SKPoint.Empty);
        var bounds = letters.Bounds;
        // The smaller ratio wins, so the word fits into 660 by 150 without distortion. Bounds of
        // 800 by 200 would give 0.825 and 0.75; the scale is 0.75 and the word becomes 600 by 150.
        var scale = MathF.Min(660 / bounds.Width, 150 / bounds.Height);
        using var matrixPath = new SKPath(letters);
        // Subtracting the scaled midpoint puts the word's centre at (380, 120), whatever offset
        // the glyphs had from their origin.
        matrixPath.Transform(SKMatrix.CreateScaleTranslation(scale, scale, 380 - bounds.MidX * scale, 120 - bounds.MidY * scale));
        var word = matrixPath.Bounds;

        // The layers go from wide to narrow. Half of each stroke lies outside the letters, so the
        // navy reaches out 11 and the light rim 4; the gold fill then covers the inner halves.
        Painter.Shadow(c, matrixPath, 8, 6, 0.45f);
        using (var edge = Painter.Stroke(Palette.Navy, 22))
            c.DrawPath(matrixPath, edge);
        using (var rim = Painter.Stroke(Palette.LightWater, 8))
            c.DrawPath(matrixPath, rim);
        using (var fill = Painter.Vertical(word, LogoGoldTop, LogoGoldBottom))
            c.DrawPath(matrixPath, fill);
        Painter.Gloss(c, matrixPath, 0.6f, 0.42f, 2f);

        // The ornaments hang on the measured corners of the word. It is at most 660 wide and so
        // ends at x = 710 or earlier, which leaves room for the outermost bubble within the
        // 760-wide picture.
        Emblems.Pearl(c, word.Right + 4, word.Top + 4, 18);
        BubbleAt(c, word.Left - 6, word.Top + 18, 11);
        BubbleAt(c, word.Left + 18, word.Top - 8, 7);
        BubbleAt(c, word.Right + 30, word.Top + 40, 6);
    }

    private static void BubbleAt(SKCanvas c, float cx, float cy, float radius)
    {
        // The middle is fainter than the edge, which makes the disc read as a hollow bubble.
        using (var body = Painter.Radial(new SKPoint(cx, cy), radius, Palette.Fade(Palette.LightWater, 0.15f), Palette.Fade(Palette.LightWater, 0.6f)))
            c.DrawCircle(cx, cy, radius, body);
        using (var rim = Painter.Stroke(Palette.Fade(SKColors.White, 0.9f), 2))
            c.DrawCircle(cx, cy, radius, rim);
        Painter.Highlight(c, cx - radius * 0.35f, cy - radius * 0.4f, radius * 0.35f, radius * 0.25f, 0.95f);
    }

    // A deep coral pill with a gold rim, glossy on top, so the white caption stands out.
    private static void StartButton(SKCanvas c)
    {
        // The radius of 46 is half the height of 92, so the ends are full half circles. The margin
        // of 8 leaves room for the rim, which reaches 5 beyond the pill.
        using var pill = Shapes.RoundRect(new SKRect(8, 8, 432, 100), 46);
        Painter.Shadow(c, pill, 5, 4, 0.4f);
        using (var rim = Painter.Stroke(Palette.Shade(Palette.Gold, 0.8f), 10))
            c.DrawPath(pill, rim);
        // The fill hides the inner half of the gold rim. It has no outline of its own; the dark
        // edge is stroked last so that the gloss cannot cover it.
        Painter.Shape(c, pill, StartCoral, outline: 0, lightTop: 0.12f, darkBottom: 0.78f);
        Painter.Gloss(c, pill, 0.4f, 0.42f, 7f);
        using var edge = Painter.Stroke(Palette.Shade(StartCoral, 0.55f), 3);
        c.DrawPath(pill, edge);
    }

    private static void Glow(SKCanvas c)
    {
        // The circle touches the picture's sides, but the white has faded out by then, so no
        // square border shows.
        using var paint = Painter.Radial(new SKPoint(128, 128), 128, Palette.Fade(SKColors.White, 0.9f), Palette.Fade(SKColors.White, 0f));
        c.DrawCircle(128, 128, 128, paint);
    }

    // A round seal: deep water, a rolling white wave and a gold fish leaping over it.
    private static void MakerEmblem(SKCanvas c)
    {
        using var disc = Shapes.Circle(110, 110, 96);
        Painter.Glow(c, disc, Palette.Fade(Palette.LightWater, 0.35f), 10);
        using (var water = Painter.Vertical(disc.Bounds, Palette.LightWater, Palette.DeepWater))
            c.DrawPath(disc, water);

        c.Save();
        // The wave spans the full picture width and its lower corners lie outside the disc, so it
        // must be clipped. The ring comes after Restore because half of its stroke lies outside
        // the disc.
        c.ClipPath(disc, antialias: true);
        using var wave = new SKPath();
        wave.MoveTo(0, 140);
        wave.CubicTo(50, 100, 90, 170, 130, 130);
        wave.CubicTo(160, 100, 190, 120, 220, 110);
        wave.LineTo(220, 220);
        wave.LineTo(0, 220);
        wave.Close();
        using (var foam = Painter.Vertical(wave.Bounds, SKColors.White, Palette.Lighten(Palette.Water, 0.4f)))
            c.DrawPath(wave, foam);
        c.Restore();

        using (var ring = Painter.Stroke(Palette.Gold, 8))
            c.DrawPath(disc, ring);
        using (var ringEdge = Painter.Stroke(Palette.Shade(Palette.Gold, 0.6f), 2))
        {
            // The gold ring is 8 wide around a radius of 96, so its borders are at 100 and 92;
            // these circles trace them.
            c.DrawCircle(110, 110, 100, ringEdge);
            c.DrawCircle(110, 110, 92, ringEdge);
        }

        c.Save();
        // The fish's rectangle is centred on the origin, so it turns about its own middle; the
        // negative angle lifts its nose.
        c.Translate(104, 84);
        c.RotateDegrees(-24);
        FishShape(c, new SKRect(-46, -24, 46, 24), Palette.Gold, Palette.Lighten(Palette.Gold, 0.6f), Palette.Shade(Palette.Gold, 0.8f));
        c.Restore();
        Painter.Highlight(c, 70, 50, 22, 12, 0.5f);
    }

    private static void Swimmer(SKCanvas c, SKColor body, SKColor stripe, SKColor fin) =>
        FishShape(c, new SKRect(6, 8, 90, 52), body, stripe, fin);

    // A round little fish facing right: tail, fins, body with two stripes, an eye and a gloss.
    private static void FishShape(SKCanvas c, SKRect r, SKColor body, SKColor stripe, SKColor fin)
    {
        // X and Y turn fractions of the rectangle into coordinates: in the swimmer's 84 by 44
        // rectangle, X(0.5) is 48 and Y(0.5) is 30. Values outside 0 to 1 are allowed, as in the
        // top fin's control point.
        float X(float u) => r.Left + u * r.Width;
        float Y(float v) => r.Top + v * r.Height;

        // Tail and top fin are painted before the body so that it covers their roots; the tail's
        // tip at 0.3 lies inside the body, which begins at 0.2.
        using var tail = new SKPath();
        tail.MoveTo(X(0.3f), Y(0.5f));
        tail.LineTo(X(0f), Y(0.08f));
        tail.QuadTo(X(0.1f), Y(0.5f), X(0f), Y(0.92f));
        tail.Close();
        Painter.Shape(c, tail, fin, outline: 2.5f);

        using var topFin = new SKPath();
        topFin.MoveTo(X(0.38f), Y(0.14f));
        topFin.QuadTo(X(0.5f), Y(-0.12f), X(0.7f), Y(0.12f));
        topFin.Close();
        Painter.Shape(c, topFin, fin, outline: 2.5f);

        using var bodyPath = new SKPath();
        bodyPath.AddOval(new SKRect(X(0.2f), Y(0.06f), X(1f), Y(0.94f)));
        Painter.Shape(c, bodyPath, body, outline: 3f);

        // The stripes run the full height of the rectangle and are trimmed to the oval by the
        // clip.
        c.Save();
        c.ClipPath(bodyPath, antialias: true);
        using (var band = Painter.Stroke(stripe, r.Width * 0.07f))
        {
            c.DrawLine(X(0.5f), Y(0f), X(0.46f), Y(1f), band);
            c.DrawLine(X(0.72f), Y(0f), X(0.7f), Y(1f), band);
        }
        c.Restore();

        Painter.Gloss(c, bodyPath, 0.45f, 0.4f, 3f);
        // The eye follows the gloss so that it stays crisp. Its radii come from the height alone,
        // which keeps it round in a rectangle of any shape.
        using (var white = Painter.Solid(SKColors.White))
            c.DrawCircle(X(0.84f), Y(0.4f), r.Height * 0.13f, white);
        using (var pupil = Painter.Solid(Palette.Navy))
            c.DrawCircle(X(0.86f), Y(0.41f), r.Height * 0.07f, pupil);
    }
}
