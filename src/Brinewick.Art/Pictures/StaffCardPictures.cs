/*
 * Paints the hiring card and its overlays with Skia at fixed pixel positions. Register is the way
 * in: it hands a PictureRegistry a name, a size and a painter for each picture, and a painter
 * draws back to front on the canvas it is given. Face, Lock, Back and Flip build on the same Body
 * rectangle, so their outlines coincide when one lies over another. Card, PortraitWindow and
 * NameRibbon are steps shared by Face and the front frames of Flip, so a change to one shows in
 * both. Painters that clip or transform the canvas restore it before they return.
 */
using Brinewick.Art.Painting;
using SkiaSharp;

namespace Brinewick.Art.Pictures;

/// <summary>
/// The worker card of the hiring screen and what is laid over it: the card's face with its portrait window, name
/// ribbon, three skill rows (the job symbols, then troughs for the skill fills) and wage plate; the lock cover of
/// cards 2 and 3 with its pearl price plate; the hired stamp; and the redraw: the card's back, four flip frames
/// (back turning away, face turning in) and a shine that sweeps across a new card.
/// </summary>
internal static class StaffCardPictures
{
    /// <summary>
    /// Many coordinates below are literal pixels laid out for this 280 by 400 canvas, so a new size
    /// does not rescale the drawing by itself.
    /// </summary>
    public const int Width = 280;
    public const int Height = 400;

    // Pixel rectangles of the face, from the card's top-left corner.
    public static readonly SKRect Window = new(36, 22, 244, 182);
    public static readonly SKRect Ribbon = new(24, 190, 256, 228);
    /// <summary>
    /// Centre heights of the skill rows, 32 apart; the wells are 28 tall, which leaves a gap of 4.
    /// Face passes index + 1 as the job number, so a fourth entry would show the ticket again, the
    /// symbol StaffEmblems.Job falls back to.
    /// </summary>
    public static readonly float[] SkillRows = [252, 284, 316];
    /// <summary>
    /// The troughs run from here for SkillFillWidth, so from 64 to 200, inside wells that end at
    /// 256.
    /// </summary>
    public const float TroughLeft = 64;
    public static readonly SKRect WagePlate = new(44, 342, 236, 380);

    /// <summary>
    /// The card's outline, from (4, 4) to (276, 392): a margin of 4 on three sides and 8 at the
    /// bottom.
    /// </summary>
    private static readonly SKRect Body = new(4, 4, Width - 4, Height - 8);
    private static readonly SKColor Well = SKColor.Parse("#F3E4C6");
    private static readonly SKColor BackNavy = SKColor.Parse("#1E3A66");
    private static readonly SKColor Stamp = SKColor.Parse("#E0464F");

    public static void Register(PictureRegistry r)
    {
        r.Add("staff/card", Width, Height, Face);
        r.Add("staff/card_lock", Width, Height, Lock);
        r.Add("staff/card_back", Width, Height, Back);
        (bool Front, float Width)[] flips = [(false, 0.62f), (false, 0.24f), (true, 0.24f), (true, 0.62f)];
        // The position in the array becomes the number in the picture's name, so the order is the
        // order of the turn: back at 0.62, back at 0.24, front at 0.24, front at 0.62. The change
        // of side falls between the two narrowest frames.
        for (var i = 0; i < flips.Length; i++)
        {
            // These locals are new on each pass, so each painter keeps its own pair. A painter
            // that captured i instead would share one variable, which stands at 4 once the loop
            // ends.
            var (front, squeeze) = flips[i];
            r.Add($"staff/card_flip_{i}", Width, Height, c => Flip(c, front, squeeze));
        }
        r.Add("staff/redraw_shine", 120, Height, Shine);
        r.Add("staff/hired_stamp", 200, 140, HiredStamp);
    }

    /// <summary>
    /// Later steps lie on top of earlier ones, so Card has to come first. The last well ends at
    /// 330, which leaves 12 pixels above the wage plate at 342.
    /// </summary>
    private static void Face(SKCanvas c)
    {
        Card(c);
        PortraitWindow(c);
        NameRibbon(c);
        for (var row = 0; row < SkillRows.Length; row++)
        {
            var y = SkillRows[row];
            using (var well = Shapes.RoundRect(new SKRect(24, y - 14, 256, y + 14), 14))
            using (var paint = Painter.Solid(Well))
                c.DrawPath(well, paint);
            StaffBadgePictures.SkillIcon(c, row + 1, 42, y, 13);
            // The trough is 14 tall (7 each way), which matches SkillFillHeight; change the two
            // together or a fill no longer sits flush. Its cream rim adds 3 on each side.
            StaffBadgePictures.Trough(c, new SKRect(TroughLeft, y - 7, TroughLeft + StaffBadgePictures.SkillFillWidth, y + 7));
        }
        using var plate = Shapes.RoundRect(WagePlate, WagePlate.Height / 2);
        using (var fill = Painter.Vertical(WagePlate, SKColors.White, Palette.PaperShade))
            c.DrawPath(plate, fill);
        using (var edge = Painter.Stroke(Palette.Shade(Palette.Gold, 0.8f), 2.5f))
            c.DrawPath(plate, edge);
        Emblems.Coin(c, WagePlate.Left + 20, WagePlate.MidY, 14);
    }

    // The card itself: cream with a warm edge, a white inner line and a soft shadow.
    private static void Card(SKCanvas c)
    {
        using var path = Shapes.RoundRect(Body, 24);
        Painter.Shadow(c, path, 4, 3f, 0.28f);
        using (var fill = Painter.Vertical(Body, Palette.Paper, SKColor.Parse("#FFEFD2")))
            c.DrawPath(path, fill);
        // The inner line's corner radius is set by hand, since Inset moves only the sides.
        using (var inner = Shapes.RoundRect(Inset(Body, 7), 18))
        using (var line = Painter.Stroke(Palette.Fade(SKColors.White, 0.9f), 2f))
            c.DrawPath(inner, line);
        using var edge = Painter.Stroke(Palette.CreamEdge, 3f);
        c.DrawPath(path, edge);
    }

    // A little aquarium behind the worker: water, bubbles, a sandy floor and a sprig of weed.
    private static void PortraitWindow(SKCanvas c)
    {
        using var window = Shapes.RoundRect(Window, 18);
        using (var water = Painter.Vertical(Window, Palette.Lighten(Palette.LightWater, 0.45f), Palette.Lighten(Palette.Water, 0.25f)))
            c.DrawPath(window, water);
        // The sand, weed and top shade overrun the window's rounded corners or sides, so they are
        // drawn under a clip that lasts until Restore.
        c.Save();
        c.ClipPath(window, antialias: true);
        // The floor is the top of a wide ellipse centred 6 below the window, with radii 156 and
        // 36. It shows as a low mound, its crest at y = 152 and about 161 at the window's sides.
        using (var sand = Painter.Vertical(new SKRect(0, Window.Bottom - 34, Width, Window.Bottom), Palette.Lighten(Palette.Sand, 0.2f), Palette.Sand))
            c.DrawOval(Window.MidX, Window.Bottom + 6, Window.Width * 0.75f, 36, sand);
        using (var weed = Painter.Stroke(SKColor.Parse("#4DBA5A"), 5f))
        {
            c.DrawLine(Window.Left + 24, Window.Bottom - 10, Window.Left + 18, Window.Bottom - 52, weed);
            c.DrawLine(Window.Left + 32, Window.Bottom - 8, Window.Left + 38, Window.Bottom - 40, weed);
            c.DrawLine(Window.Right - 26, Window.Bottom - 10, Window.Right - 22, Window.Bottom - 46, weed);
        }
        using (var bubble = Painter.Stroke(Palette.Fade(SKColors.White, 0.8f), 2f))
        {
            c.DrawCircle(Window.Right - 30, Window.Top + 40, 7, bubble);
            c.DrawCircle(Window.Right - 44, Window.Top + 22, 4.5f, bubble);
            c.DrawCircle(Window.Left + 30, Window.Top + 30, 5, bubble);
        }
        using (var shade = Painter.Vertical(new SKRect(0, Window.Top, Width, Window.Top + 14), Palette.Fade(Palette.DeepWater, 0.28f), Palette.Fade(Palette.DeepWater, 0f)))
            c.DrawRect(new SKRect(Window.Left, Window.Top, Window.Right, Window.Top + 14), shade);
        c.Restore();
        // Drawn after Restore, because the clip would cut away the outer half of this 3 pixel
        // line.
        using var edge = Painter.Stroke(Palette.CreamEdge, 3f);
        c.DrawPath(window, edge);
    }

    // A navy ribbon with its tails folded behind the card's face.
    private static void NameRibbon(SKCanvas c)
    {
        // The side factor mirrors one tail shape. On the left, x = 24 gives an inner edge at 36,
        // tips at 12 and the notch at 19; on the right it gives 244, 268 and 261. The band is
        // painted afterwards and hides the inner 12 pixels of both tails.
        foreach (var side in new[] { -1f, 1f })
        {
            var x = side < 0 ? Ribbon.Left : Ribbon.Right;
            using var tail = new SKPath();
            tail.MoveTo(x - side * 12, Ribbon.Top + 8);
            tail.LineTo(x + side * 12, Ribbon.Top + 8);
            tail.LineTo(x + side * 5, Ribbon.Bottom - 7);
            tail.LineTo(x + side * 12, Ribbon.Bottom + 6);
            tail.LineTo(x - side * 12, Ribbon.Bottom + 6);
            tail.Close();
            Painter.Shape(c, tail, Palette.Shade(Palette.Navy, 0.8f), outline: 2f);
        }
        using var band = Shapes.RoundRect(Ribbon, 8);
        Painter.Shadow(c, band, 2, 1.5f, 0.25f);
        Painter.Shape(c, band, Palette.Navy, outline: 2.2f, lightTop: 0.2f);
        Painter.Gloss(c, band, 0.25f, 0.4f, 3f);
    }

    // A striped cover with a padlock; the price of unlocking goes on the pearl plate below it.
    private static void Lock(SKCanvas c)
    {
        using var path = Shapes.RoundRect(Body, 24);
        using (var frost = Painter.Vertical(Body, SKColor.Parse("#5B7CA8"), SKColor.Parse("#34507C")))
            c.DrawPath(path, frost);
        c.Save();
        c.ClipPath(path, antialias: true);
        using (var stripe = Painter.Stroke(Palette.Fade(SKColors.White, 0.07f), 22f))
        {
            // Each stripe climbs 400 across and 400 up. Starting at -400 puts the first one
            // through the top left corner, so the cover is striped from edge to edge; what falls
            // outside is clipped.
            for (var x = -400f; x < Width + 400; x += 56)
                c.DrawLine(x, Height, x + 400, 0, stripe);
        }
        c.Restore();
        using (var dash = Painter.Stroke(Palette.Fade(SKColors.White, 0.55f), 3f))
        {
            dash.PathEffect = SKPathEffect.CreateDash([12f, 9f], 0);
            using var inner = Shapes.RoundRect(Inset(Body, 12), 16);
            c.DrawPath(inner, dash);
        }
        using (var edge = Painter.Stroke(SKColor.Parse("#2A4168"), 3f))
            c.DrawPath(path, edge);
        Emblems.Padlock(c, Width / 2f, 150, 128);
        Emblems.Sparkle(c, 200, 92, 12, SKColors.White);
        // The corner radius is half the height, 22, so the ends are half circles and the pearl at
        // Left + 22 sits at the centre of the left one.
        var plate = new SKRect(44, 292, 236, 336);
        using var plateBody = Shapes.RoundRect(plate, plate.Height / 2);
        Painter.Shadow(c, plateBody, 2, 1.5f, 0.3f);
        using (var fill = Painter.Vertical(plate, SKColors.White, SKColor.Parse("#F4ECFF")))
            c.DrawPath(plateBody, fill);
        using (var rim = Painter.Stroke(SKColor.Parse("#B6A2DC"), 2.5f))
            c.DrawPath(plateBody, rim);
        Emblems.Pearl(c, plate.Left + 22, plate.MidY, 15);
    }

    // The card's back: navy with a gold frame, a scatter of stars and the aquarium's fish in a medallion.
    private static void Back(SKCanvas c)
    {
        using var path = Shapes.RoundRect(Body, 24);
        Painter.Shadow(c, path, 4, 3f, 0.28f);
        using (var fill = Painter.Vertical(Body, Palette.Lighten(BackNavy, 0.18f), Palette.Shade(BackNavy, 0.85f)))
            c.DrawPath(path, fill);
        c.Save();
        c.ClipPath(path, antialias: true);
        using (var diamond = Painter.Stroke(Palette.Fade(SKColors.White, 0.08f), 2f))
        {
            // Each pass draws one falling and one rising diagonal, which cross into diamonds 28
            // wide and 28 tall. The run starts a full Height to the left because each line travels
            // that far sideways.
            for (var x = -Height; x < Width + Height; x += 28)
            {
                c.DrawLine(x, 0, x + Height, Height, diamond);
                c.DrawLine(x, Height, x + Height, 0, diamond);
            }
        }
        c.Restore();
        using (var frame = Shapes.RoundRect(Inset(Body, 12), 16))
        using (var gold = Painter.Stroke(Palette.Gold, 3f))
            c.DrawPath(frame, gold);
        using (var edge = Painter.Stroke(Palette.Shade(BackNavy, 0.6f), 3f))
            c.DrawPath(path, edge);
        // The stars are placed evenly about (140, 196), the centre of the medallion drawn below.
        foreach (var (x, y) in new[] { (40f, 40f), (240f, 40f), (40f, 352f), (240f, 352f) })
        {
            using var star = Shapes.Star(x, y, 11, 5);
            Painter.Shape(c, star, Palette.Gold, outline: 1.5f, lightTop: 0.4f);
        }
        Medallion(c, Width / 2f, 196, 78);
    }

    /// <summary>
    /// Only the circles and the highlight follow the radius. The fish, its eye and the sparkle use
    /// fixed offsets that suit 78: the tail reaches about 49 from the centre, inside a sea of
    /// radius 66. Another radius needs those offsets changed too.
    /// </summary>
    private static void Medallion(SKCanvas c, float cx, float cy, float radius)
    {
        using var ring = Shapes.Circle(cx, cy, radius);
        Painter.Shadow(c, ring, 3, 2.5f, 0.35f);
        Painter.Shape(c, ring, Palette.Gold, outline: 3f, lightTop: 0.35f, darkBottom: 0.82f);
        using var sea = Shapes.Circle(cx, cy, radius - 12);
        using (var water = Painter.Vertical(sea.Bounds, Palette.LightWater, Palette.Water))
            c.DrawPath(sea, water);
        using (var rim = Painter.Stroke(Palette.Shade(Palette.Gold, 0.7f), 2f))
            c.DrawPath(sea, rim);
        using var fish = new SKPath();
        fish.MoveTo(cx - 36, cy + 2);
        fish.CubicTo(cx - 24, cy - 26, cx + 16, cy - 26, cx + 26, cy);
        fish.LineTo(cx + 44, cy - 18);
        fish.QuadTo(cx + 38, cy + 2, cx + 44, cy + 22);
        fish.LineTo(cx + 26, cy + 4);
        fish.CubicTo(cx + 16, cy + 28, cx - 24, cy + 28, cx - 36, cy + 2);
        fish.Close();
        Painter.Shape(c, fish, SKColors.White, outline: 0f, lightTop: 0f, darkBottom: 0.88f);
        using (var eye = Painter.Solid(BackNavy))
            c.DrawCircle(cx - 22, cy - 3, 4.5f, eye);
        Painter.Highlight(c, cx - radius * 0.4f, cy - radius * 0.45f, radius * 0.24f, radius * 0.14f, 0.7f);
        Emblems.Sparkle(c, cx + 44, cy - 50, 14, Palette.Gold);
    }

    // A card part way through its turn: squeezed about its middle, its nearer edge a little taller, shaded away from the light.
    private static void Flip(SKCanvas c, bool front, float squeeze)
    {
        c.Save();
        // The card's centre goes to the origin first, so the squeeze and the lean work about the
        // middle; the last translation puts it back. PostConcat adds each step after the ones
        // before it, so their order matters.
        var matrix = SKMatrix.CreateTranslation(-Width / 2f, -Height / 2f);
        matrix = matrix.PostConcat(SKMatrix.CreateScale(squeeze, 0.97f));
        // A vertical shear, opposite for back and front, which grows as the card narrows. At 0.24
        // the back gets -(0.76 * 0.09) = -0.068: its right edge rises by about 2.2 pixels and its
        // left edge sinks as much. Both edges stay equally long.
        var lean = (front ? 1 : -1) * (1 - squeeze) * 0.09f;
        matrix = matrix.PostConcat(new SKMatrix(1, 0, 0, lean, 1, 0, 0, 0, 1));
        matrix = matrix.PostConcat(SKMatrix.CreateTranslation(Width / 2f, Height / 2f));
        // SetMatrix replaces the whole matrix, so the canvas's current one is multiplied in;
        // PreConcat applies the flip first and the existing transform after it.
        c.SetMatrix(c.TotalMatrix.PreConcat(matrix));
        if (front)
        {
            // The front frames leave out the skill rows and the wage plate that Face adds.
            Card(c);
            PortraitWindow(c);
            NameRibbon(c);
        }
        else
        {
            Back(c);
        }
        using (var path = Shapes.RoundRect(Body, 24))
        using (var shade = new SKPaint { IsAntialias = true })
        {
            // The gradient is set in card coordinates and squeezed with the card. Its dark end is
            // on the side the shear lowers: left for the back, right for the front.
            shade.Shader = SKShader.CreateLinearGradient(new SKPoint(Body.Left, 0), new SKPoint(Body.Right, 0),
                [Palette.Fade(SKColors.Black, front ? 0.05f : 0.3f), Palette.Fade(SKColors.Black, front ? 0.3f : 0.05f)], SKShaderTileMode.Clamp);
            c.DrawPath(path, shade);
        }
        c.Restore();
    }

    // A soft diagonal band of light, swept across a card that has just turned face up.
    private static void Shine(SKCanvas c)
    {
        using var band = new SKPath();
        band.MoveTo(44, 0);
        band.LineTo(120, 0);
        band.LineTo(76, Height);
        band.LineTo(0, Height);
        band.Close();
        using var paint = new SKPaint { IsAntialias = true };
        // The gradient runs straight across, not along the slant: clear at x = 10, brightest at
        // 60, clear again at 110. Clamp keeps the parts of the band beyond those points clear.
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(10, 0), new SKPoint(110, 0),
            [Palette.Fade(SKColors.White, 0f), Palette.Fade(SKColors.White, 0.75f), Palette.Fade(SKColors.White, 0f)], [0f, 0.5f, 1f], SKShaderTileMode.Clamp);
        c.DrawPath(band, paint);
    }

    // A red rubber stamp pressed on askew: a double frame, a big tick and three stars, worn a little at the edges.
    private static void HiredStamp(SKCanvas c)
    {
        c.Save();
        // The turn is about the centre of both the 200 by 140 canvas and the frame. Turned, the
        // frame's box spans about 14 to 186 across and 7 to 133 down, so it still fits.
        c.RotateDegrees(-12, 100, 70);
        var outer = new SKRect(22, 22, 178, 118);
        using var mask = new SKPath();
        mask.AddRoundRect(new SKRoundRect(outer, 22, 22));
        c.ClipPath(mask, antialias: true);
        using var ink = Painter.Stroke(Palette.Fade(Stamp, 0.9f), 7f);
        c.DrawRoundRect(Inset(outer, 4), 18, 18, ink);
        using var thin = Painter.Stroke(Palette.Fade(Stamp, 0.9f), 3f);
        c.DrawRoundRect(Inset(outer, 14), 10, 10, thin);
        using var tick = new SKPath();
        tick.MoveTo(70, 72);
        tick.LineTo(92, 94);
        tick.LineTo(132, 48);
        using var mark = Painter.Stroke(Palette.Fade(Stamp, 0.92f), 13f);
        c.DrawPath(tick, mark);
        using var stars = Painter.Solid(Palette.Fade(Stamp, 0.9f));
        // One star on each side of the tick, 48 from the centre.
        foreach (var x in new[] { 52f, 148f })
        {
            using var star = Shapes.Star(x, 70, 9, 4);
            c.DrawPath(star, stars);
        }
        // Specks where the ink did not take.
        using var wear = new SKPaint { IsAntialias = true, BlendMode = SKBlendMode.DstOut, Color = Palette.Fade(SKColors.Black, 0.8f) };
        // DstOut removes 80% of what is already on the canvas under each speck, so this must come
        // after all the ink. The remainders scatter the specks the same way on every run: i = 1
        // lands at (63, 79), i = 2 at (100, 44). Radii cycle through 1, 1.6 and 2.2.
        for (var i = 0; i < 40; i++)
        {
            var x = 26 + (i * 37 % 150);
            var y = 26 + (i * 53 % 88);
            c.DrawCircle(x, y, 1 + i % 3 * 0.6f, wear);
        }
        c.Restore();
    }

    /// <summary>
    /// Moves all four sides inwards by the same amount: Body inset by 12 is (16, 16) to (264, 380).
    /// </summary>
    private static SKRect Inset(SKRect r, float by) => new(r.Left + by, r.Top + by, r.Right - by, r.Bottom - by);
}
