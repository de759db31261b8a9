using Brinewick.Art.Painting;
using SkiaSharp;

namespace Brinewick.Art.Pictures;

/// <summary>
/// The ticket booth and the gauges of the work done at it.
/// <list type="bullet">
/// <item>"booth/booth_1".."_4": the booth with one to four open windows (see-through openings), 248 × 244, placed
/// by its bottom centre on the floor. Booth units below are from that point, y up. At hall (−400, −205) the queue on
/// the runner stands in front of its counter, the ticket gauges over the visitors just under the windows.</item>
/// <item>"booth/inside": the room behind the windows, 224 × 48, centred at (0, 102). Seated workers go in front of
/// it with their feet at y 22, so their heads fill the window row (y 80..124): seats at y 131.1 sit under a node
/// at (0, −109.1).</item>
/// <item>"booth/door_1".."_4": the roller shutter for each booth, the size of "booth/inside" and closed at its place.
/// Raised 44.5 (a shutter node moving from y 143 to 187.5, the door 41 below it) it hides behind the sign above
/// the windows. Draw it between the workers and the booth.</item>
/// <item>"gauge/ticket": the frame of the ticket gauge over a visitor, 64 × 22; its fill (40 × 8) sits 8 right of
/// the frame's centre. "gauge/work_0" fills it for a worker, "gauge/work_1" for the player (the trash gauge too).
/// "gauge/hand": the hand shown while the player does the work.</item>
/// </list>
/// The windows' centres are at the seat positions for the booth's window count: x 35; 42, −19; 73, 21, −31;
/// 73, 21, −31, −83.
/// </summary>
internal static class BoothPictures
{
    private const int Width = 248;
    private const int Height = 244;
    private const float Centre = Width / 2f;

    private static readonly float[][] WindowCentres = [[35], [42, -19], [73, 21, -31], [73, 21, -31, -83]];
    private static readonly float[] WindowWidths = [76, 54, 44, 44];

    // Heights in booth units from the floor.
    private const float CounterTop = 80;
    private const float WindowTop = 124;
    private const float SignTop = 178;
    private const float AwningBottom = 170;
    private const float AwningTop = 206;
    private const float CabinHalf = 116;

    private const int InsideWidth = 224;
    private const int InsideHeight = 48;

    private static readonly SKColor Plank = Palette.Wood;
    private static readonly SKColor Trim = SKColor.Parse("#FFF3DA");
    private static readonly SKColor Room = SKColor.Parse("#1D5670");
    private static readonly SKColor Steel = SKColor.Parse("#BFD6E2");
    private static readonly SKColor Ink = SKColor.Parse("#23426B");
    private static readonly SKColor Worker = SKColor.Parse("#5DC44E");
    private static readonly SKColor Player = SKColor.Parse("#FFB43C");

    public static void Register(PictureRegistry r)
    {
        for (var windows = 1; windows <= 4; windows++)
        {
            var n = windows;
            r.Add($"booth/booth_{n}", Width, Height, c => Front(c, n));
            r.Add($"booth/door_{n}", InsideWidth, InsideHeight, c => Door(c, n));
        }
        r.Add("booth/inside", InsideWidth, InsideHeight, Inside);
        r.Add("gauge/ticket", BoothGauges.FrameWidth, BoothGauges.FrameHeight, c => BoothGauges.Frame(c, Ticket));
        r.Add("gauge/work_0", BoothGauges.FillWidth, BoothGauges.FillHeight, c => BoothGauges.Fill(c, Worker));
        r.Add("gauge/work_1", BoothGauges.FillWidth, BoothGauges.FillHeight, c => BoothGauges.Fill(c, Player));
        r.Add("gauge/hand", 26, 30, BoothGauges.TapHand);
    }

    private static float X(float boothX) => Centre + boothX;

    private static float Y(float boothY) => Height - boothY;

    private static SKRect Window(int windows, int i)
    {
        var half = WindowWidths[windows - 1] / 2;
        var x = WindowCentres[windows - 1][i];
        return new SKRect(X(x - half), Y(WindowTop), X(x + half), Y(CounterTop));
    }

    private static void Front(SKCanvas c, int windows)
    {
        Cabin(c);
        Posters(c, windows);
        Sign(c);
        Crest(c);
        Awning(c);
        Counter(c);
        for (var i = 0; i < windows; i++)
            OpenWindow(c, Window(windows, i));
    }

    private static void Cabin(SKCanvas c)
    {
        var wall = new SKRect(X(-CabinHalf), Y(SignTop), X(CabinHalf), Y(0));
        using var body = Shapes.RoundRect(wall, 6);
        Painter.Shadow(c, body, 2, 3, 0.25f);
        Painter.Shape(c, body, Plank, outline: 3f, lightTop: 0.15f, darkBottom: 0.85f);
        using var seam = Painter.Stroke(Palette.Fade(Palette.Shade(Plank, 0.62f), 0.55f), 1.6f);
        for (var x = -CabinHalf + 18; x < CabinHalf; x += 18)
            c.DrawLine(X(x), wall.Top + 4, X(x), wall.Bottom - 4, seam);
    }

    // Whatever wall the windows leave on the left carries a picture of the fish inside.
    private static void Posters(SKCanvas c, int windows)
    {
        var left = WindowCentres[windows - 1][^1] - WindowWidths[windows - 1] / 2;
        var room = left - -CabinHalf;
        if (room < 40)
            return;
        var width = MathF.Min(room - 16, 64);
        var cx = -CabinHalf + room / 2;
        var poster = new SKRect(X(cx - width / 2), Y(WindowTop + 2), X(cx + width / 2), Y(CounterTop - 2));
        using var card = Shapes.RoundRect(poster, 4);
        Painter.Shape(c, card, Palette.LightWater, outline: 2.2f, lightTop: 0.3f);
        using (var water = Painter.Vertical(poster, Palette.Fade(Palette.Water, 0f), Palette.Fade(Palette.Water, 0.55f)))
            c.DrawRoundRect(poster, 4, 4, water);
        var fishY = poster.MidY - 2;
        using var fish = new SKPath();
        fish.AddOval(new SKRect(poster.MidX - 12, fishY - 8, poster.MidX + 10, fishY + 8));
        fish.MoveTo(poster.MidX - 10, fishY);
        fish.LineTo(poster.MidX - 20, fishY - 8);
        fish.LineTo(poster.MidX - 20, fishY + 8);
        fish.Close();
        using var shape = fish.Simplify() ?? new SKPath(fish);
        Painter.Shape(c, shape, Palette.Coral, outline: 1.8f, lightTop: 0.35f);
        using (var eye = Painter.Solid(Ink))
            c.DrawCircle(poster.MidX + 4, fishY - 2, 1.8f, eye);
        using var bubble = Painter.Stroke(Palette.Fade(SKColors.White, 0.85f), 1.4f);
        c.DrawCircle(poster.MidX + 14, fishY - 10, 2.5f, bubble);
        c.DrawCircle(poster.MidX + 18, fishY - 17, 1.8f, bubble);
    }

    // The board over the windows with a ticket and a fish on it; it also hides the raised shutter.
    private static void Sign(SKCanvas c)
    {
        var board = new SKRect(X(-CabinHalf + 6), Y(AwningBottom - 2), X(CabinHalf - 6), Y(WindowTop + 6));
        using var panel = Shapes.RoundRect(board, 6);
        Painter.Shape(c, panel, Palette.Navy, outline: 2.5f, lightTop: 0.2f);
        using (var border = Painter.Stroke(Palette.Gold, 2f))
            c.DrawRoundRect(SKRect.Inflate(board, -4, -4), 4, 4, border);
        Ticket(c, board.MidX, board.MidY, 17);
        foreach (var side in new[] { -1f, 1f })
        {
            Emblems.Sparkle(c, board.MidX + side * 48, board.MidY - 3, 6, Palette.Gold);
            Emblems.Sparkle(c, board.MidX + side * 80, board.MidY + 4, 4.5f, Palette.LightWater);
        }
    }

    private static void Crest(SKCanvas c)
    {
        using var arch = new SKPath();
        arch.MoveTo(X(-70), Y(AwningTop - 4));
        arch.CubicTo(X(-60), Y(Height - 2), X(60), Y(Height - 2), X(70), Y(AwningTop - 4));
        arch.Close();
        Painter.Shape(c, arch, Palette.Shade(Plank, 0.95f), outline: 3f, lightTop: 0.3f);
        using (var bulbs = Painter.Solid(SKColor.Parse("#FFF1B0")))
        using (var glow = Painter.Solid(Palette.Fade(SKColor.Parse("#FFE27A"), 0.45f)))
        {
            for (var i = 0; i < 7; i++)
            {
                var t = i / 6f;
                var x = X(-56 + 112 * t);
                var y = Y(AwningTop + 6 + 22 * MathF.Sin(MathF.PI * t));
                c.DrawCircle(x, y, 4.5f, glow);
                c.DrawCircle(x, y, 2.4f, bulbs);
            }
        }
        var medallionY = Y(AwningTop + 16);
        using var disc = Shapes.Circle(Centre, medallionY, 13);
        Painter.Shape(c, disc, Palette.Gold, outline: 2.2f, lightTop: 0.4f);
        using var inner = Shapes.Circle(Centre, medallionY, 8.5f);
        Painter.Shape(c, inner, Palette.Water, outline: 1.6f, lightTop: 0.35f);
        Painter.Highlight(c, Centre - 3, medallionY - 4, 4, 2.5f);
    }

    // A striped awning with a scalloped edge over the sign.
    private static void Awning(SKCanvas c)
    {
        const int Stripes = 12;
        var left = X(-CabinHalf - 6);
        var right = X(CabinHalf + 6);
        var top = Y(AwningTop);
        var bottom = Y(AwningBottom);
        var stripe = (right - left) / Stripes;
        using var cloth = new SKPath();
        cloth.MoveTo(left + 6, top);
        cloth.LineTo(right - 6, top);
        cloth.LineTo(right, bottom - 6);
        for (var i = Stripes - 1; i >= 0; i--)
            cloth.ArcTo(new SKRect(left + i * stripe, bottom - 12, left + (i + 1) * stripe, bottom), 0, 180, false);
        cloth.Close();
        Painter.Shadow(c, cloth, 3, 2.5f, 0.3f);
        Painter.Shape(c, cloth, Palette.Cream, outline: 0);
        c.Save();
        c.ClipPath(cloth, antialias: true);
        using (var red = Painter.Vertical(new SKRect(0, top, 1, bottom), Palette.Lighten(Palette.Coral, 0.1f), Palette.Shade(Palette.Coral, 0.9f)))
        {
            for (var i = 0; i < Stripes; i += 2)
                c.DrawRect(new SKRect(left + i * stripe, top, left + (i + 1) * stripe, bottom + 2), red);
        }
        c.Restore();
        using var edge = Painter.Stroke(Palette.Shade(Palette.Coral, 0.62f), 2.5f);
        c.DrawPath(cloth, edge);
        Painter.Gloss(c, cloth, 0.3f, 0.35f, 3f);
    }

    // The counter under the windows: a ledge, framed panels and a ticket emblem.
    private static void Counter(SKCanvas c)
    {
        var front = new SKRect(X(-CabinHalf + 4), Y(CounterTop - 6), X(CabinHalf - 4), Y(6));
        using var panel = Shapes.RoundRect(front, 4);
        Painter.Shape(c, panel, Trim, outline: 2.5f, lightTop: 0.2f, darkBottom: 0.9f);
        using (var band = Painter.Solid(Palette.Coral))
            c.DrawRect(new SKRect(front.Left + 2, front.Top + 12, front.Right - 2, front.Top + 17), band);
        using (var frame = Painter.Stroke(Palette.Fade(Palette.Shade(Trim, 0.7f), 0.8f), 1.8f))
        {
            for (var i = 0; i < 4; i++)
            {
                var x = front.Left + 10 + i * (front.Width - 20) / 4;
                c.DrawRoundRect(new SKRect(x + 4, front.Top + 24, x + (front.Width - 20) / 4 - 4, front.Bottom - 8), 4, 4, frame);
            }
        }
        using var kick = Shapes.RoundRect(new SKRect(X(-CabinHalf), Y(8), X(CabinHalf), Y(0)), 3);
        Painter.Shape(c, kick, Palette.Shade(Plank, 0.75f), outline: 2f);
        using var ledge = Shapes.RoundRect(new SKRect(X(-CabinHalf - 4), Y(CounterTop + 1), X(CabinHalf + 4), Y(CounterTop - 8)), 3);
        Painter.Shape(c, ledge, Plank, outline: 2.5f, lightTop: 0.4f);
    }

    // Cuts a window through the booth and frames it; the glass keeps only a glint.
    private static void OpenWindow(SKCanvas c, SKRect opening)
    {
        using (var clear = new SKPaint { IsAntialias = true, BlendMode = SKBlendMode.Clear })
            c.DrawRoundRect(opening, 5, 5, clear);
        using (var frame = Painter.Stroke(Palette.Shade(Trim, 0.7f), 6f))
            c.DrawRoundRect(opening, 5, 5, frame);
        using (var trim = Painter.Stroke(Trim, 3.5f))
            c.DrawRoundRect(opening, 5, 5, trim);
        using var glint = Painter.Stroke(Palette.Fade(SKColors.White, 0.45f), 2.5f);
        c.DrawLine(opening.Right - 14, opening.Top + 6, opening.Right - 24, opening.Top + 20, glint);
        c.DrawLine(opening.Right - 8, opening.Top + 8, opening.Right - 12, opening.Top + 14, glint);
        using var tray = Shapes.RoundRect(new SKRect(opening.MidX - 12, opening.Bottom - 3, opening.MidX + 12, opening.Bottom + 3), 2.5f);
        Painter.Shape(c, tray, Palette.Shade(Trim, 0.9f), outline: 1.5f);
    }

    private static void Inside(SKCanvas c)
    {
        var room = new SKRect(0, 0, InsideWidth, InsideHeight);
        using (var wall = Painter.Vertical(room, Palette.Lighten(Room, 0.12f), Palette.Shade(Room, 0.8f)))
            c.DrawRect(room, wall);
        using (var light = Painter.Radial(new SKPoint(InsideWidth / 2f, 0), InsideWidth * 0.6f, Palette.Fade(SKColor.Parse("#FFF1C4"), 0.35f), Palette.Fade(SKColor.Parse("#FFF1C4"), 0)))
            c.DrawRect(room, light);
        using var shelf = Shapes.RoundRect(new SKRect(-4, 15, InsideWidth + 4, 19), 2);
        Painter.Shape(c, shelf, Palette.Shade(Palette.Wood, 0.8f), outline: 1.2f);
        // Rolls of tickets and a cash box along the shelf, showing between the workers.
        for (var x = 14f; x < InsideWidth; x += 52)
        {
            using var roll = Shapes.Circle(x, 10, 4.5f);
            Painter.Shape(c, roll, Palette.Lighten(Palette.Coral, 0.3f), outline: 1.2f);
            using var box = Shapes.RoundRect(new SKRect(x + 20, 6, x + 32, 15), 2);
            Painter.Shape(c, box, Palette.Gold, outline: 1.2f, lightTop: 0.4f);
        }
    }

    // A roller shutter of pale steel slats, with a handle at the foot of each window.
    private static void Door(SKCanvas c, int windows)
    {
        var shutter = new SKRect(0, 0, InsideWidth, InsideHeight);
        using (var steel = Painter.Vertical(shutter, Palette.Lighten(Steel, 0.25f), Palette.Shade(Steel, 0.9f)))
            c.DrawRect(shutter, steel);
        using (var slat = Painter.Stroke(Palette.Shade(Steel, 0.72f), 1.4f))
        using (var shine = Painter.Stroke(Palette.Fade(SKColors.White, 0.5f), 1))
        {
            for (var y = 5f; y < InsideHeight - 6; y += 5)
            {
                c.DrawLine(0, y, InsideWidth, y, slat);
                c.DrawLine(0, y + 1.5f, InsideWidth, y + 1.5f, shine);
            }
        }
        using var bar = Shapes.RoundRect(new SKRect(0, InsideHeight - 7, InsideWidth, InsideHeight), 2);
        Painter.Shape(c, bar, Palette.Shade(Steel, 0.78f), outline: 1.4f);
        foreach (var x in WindowCentres[windows - 1])
        {
            var cx = InsideWidth / 2f + x;
            using var handle = Shapes.RoundRect(new SKRect(cx - 7, InsideHeight - 6, cx + 7, InsideHeight - 2.5f), 1.7f);
            Painter.Shape(c, handle, Ink, outline: 1f, lightTop: 0.4f);
        }
    }

    /// <summary>A ticket stub: a coral card with notched ends, a perforation and a star.</summary>
    private static void Ticket(SKCanvas c, float cx, float cy, float half)
    {
        var card = new SKRect(cx - half, cy - half * 0.6f, cx + half, cy + half * 0.6f);
        using var body = Shapes.RoundRect(card, half * 0.15f);
        using var notches = new SKPath();
        notches.AddCircle(card.Left, cy, half * 0.2f);
        notches.AddCircle(card.Right, cy, half * 0.2f);
        using var stub = body.Op(notches, SKPathOp.Difference) ?? new SKPath(body);
        Painter.Shape(c, stub, Palette.Coral, outline: MathF.Max(1.2f, half * 0.1f), lightTop: 0.35f);
        using (var dash = Painter.Stroke(Palette.Fade(SKColors.White, 0.8f), MathF.Max(1f, half * 0.07f)))
        {
            dash.PathEffect = SKPathEffect.CreateDash([half * 0.12f, half * 0.12f], 0);
            c.DrawLine(cx + half * 0.35f, card.Top + 2, cx + half * 0.35f, card.Bottom - 2, dash);
        }
        using var star = Shapes.Star(cx - half * 0.22f, cy + half * 0.03f, half * 0.32f, half * 0.14f);
        Painter.Shape(c, star, Palette.Gold, outline: MathF.Max(0.8f, half * 0.05f), lightTop: 0.4f);
    }

    private static void Ticket(SKCanvas c, float cx, float cy) => Ticket(c, cx, cy, 8.5f);
}
