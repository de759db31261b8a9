using Brinewick.Art.Painting;
using SkiaSharp;
using static Brinewick.Art.Pictures.VisitorLegs;

namespace Brinewick.Art.Pictures;

/// <summary>
/// An investor's suit in the workers' build: the jacket with its lapels over a white shirt and tie, arms hanging
/// in long sleeves, and the trousers and polished shoes in the visitors' walk frames. Drawn in the character's units
/// through <see cref="WorkerRig.Top"/> and the legs' pixels.
/// </summary>
internal static class InvestorSuits
{
    private const float ArmWidth = 7.4f;

    private static readonly SKColor Shirt = SKColor.Parse("#FAFAFA");
    private static readonly SKColor Shoes = SKColor.Parse("#1E1A1C");
    private static readonly SKColor Trousers = SKColor.Parse("#33363F");

    private static FigureSpace S => WorkerRig.Top;

    /// <summary>The jacket, shirt and tie of <paramref name="look"/>, standing.</summary>
    public static void Top(SKCanvas c, InvestorLook look)
    {
        var (near, far) = WorkerRig.Arms(WorkerPose.Idle);
        Arm(c, far, Palette.Shade(look.Suit, 0.82f));
        using var torso = Torso();
        Painter.Shape(c, torso, look.Suit, outline: 2.2f, lightTop: 0.18f, darkBottom: 0.86f);
        c.Save();
        c.ClipPath(torso, antialias: true);
        ShirtAndTie(c, look);
        Buttons(c, look);
        c.Restore();
        Lapels(c, look);
        Arm(c, near, look.Suit);
    }

    /// <summary>Suit trousers and shoes in walk frame <paramref name="frame"/> (0 stands, 1 and 2 step).</summary>
    public static void Legs(SKCanvas c, int frame)
    {
        var (farAnkle, nearAnkle) = Ankles[frame];
        Leg(c, Hips.Far, farAnkle, far: true);
        Leg(c, Hips.Near, nearAnkle, far: false);
        Seat(c, Trousers);
    }

    private static void Leg(SKCanvas c, float hipX, float ankleX, bool far)
    {
        var ankle = new SKPoint(ankleX, AnkleY);
        VisitorTops.Limb(c, new SKPoint(hipX, HipY), ankle, 8, far ? Palette.Shade(Trousers, 0.82f) : Trousers);
        Shoe(c, ankleX, far ? Palette.Shade(Shoes, 0.85f) : Shoes);
        // Polished: a glint on the toe.
        using var glint = Painter.Stroke(Palette.Fade(SKColors.White, far ? 0.35f : 0.6f), 1.2f);
        c.DrawLine(ankleX + 2, Floor - 4.4f, ankleX + 5, Floor - 4.0f, glint);
    }

    // A tailored torso: square shoulders, a jacket that reaches below the belt.
    private static SKPath Torso()
    {
        var path = new SKPath();
        path.MoveTo(S.At(-12, 54));
        path.QuadTo(S.At(-11.5f, 60), S.At(-5, 60));
        path.LineTo(S.At(5, 60));
        path.QuadTo(S.At(11.5f, 60), S.At(12, 54));
        path.LineTo(S.At(13.5f, 28));
        path.QuadTo(S.At(13.5f, 25), S.At(10, 25));
        path.LineTo(S.At(-10, 25));
        path.QuadTo(S.At(-13.5f, 25), S.At(-13.5f, 28));
        path.Close();
        return path;
    }

    // The shirt shows in the jacket's V, with the tie's knot under the collar and its blade down to the buttons.
    private static void ShirtAndTie(SKCanvas c, InvestorLook look)
    {
        using var front = new SKPath();
        front.MoveTo(S.At(-6.5f, 61));
        front.LineTo(S.At(6.5f, 61));
        front.LineTo(S.At(0.5f, 40));
        front.LineTo(S.At(-0.5f, 40));
        front.Close();
        Painter.Shape(c, front, Shirt, outline: 1.2f, lightTop: 0f);
        using var tie = new SKPath();
        tie.MoveTo(S.At(-1.6f, 57));
        tie.LineTo(S.At(1.6f, 57));
        tie.LineTo(S.At(2.6f, 44));
        tie.LineTo(S.At(0, 41));
        tie.LineTo(S.At(-2.6f, 44));
        tie.Close();
        Painter.Shape(c, tie, look.Tie, outline: 1f, lightTop: 0.35f);
        var knot = S.At(0, 57.5f);
        using var knotPath = Shapes.RoundRect(new SKRect(knot.X - 2.2f, knot.Y - 1.6f, knot.X + 2.2f, knot.Y + 2.2f), 1);
        Painter.Shape(c, knotPath, Palette.Shade(look.Tie, 0.85f), outline: 0.9f);
    }

    // Two buttons where the jacket closes, and a pocket square on the chest.
    private static void Buttons(SKCanvas c, InvestorLook look)
    {
        foreach (var y in (ReadOnlySpan<float>)[37f, 31.5f])
        {
            var at = S.At(0, y);
            using var button = Shapes.Circle(at.X, at.Y, 1.3f);
            Painter.Shape(c, button, Palette.Shade(look.Suit, 0.6f), outline: 0.6f, lightTop: 0.5f);
        }
        using var square = new SKPath();
        square.MoveTo(S.At(5.5f, 49));
        square.LineTo(S.At(7.5f, 52));
        square.LineTo(S.At(9.5f, 50.5f));
        square.LineTo(S.At(10.5f, 49));
        square.Close();
        Painter.Shape(c, square, Palette.Lighten(look.Tie, 0.35f), outline: 0.8f);
        using var pocket = Painter.Stroke(Palette.Shade(look.Suit, 0.7f), 1f);
        c.DrawLine(S.At(5, 49), S.At(11, 49), pocket);
    }

    // The lapels fold back over the torso's outline from the collar to the top button.
    private static void Lapels(SKCanvas c, InvestorLook look)
    {
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            using var lapel = new SKPath();
            lapel.MoveTo(S.At(side * 3, 60.5f));
            lapel.LineTo(S.At(side * 7.5f, 60));
            lapel.LineTo(S.At(side * 8.5f, 52));
            lapel.LineTo(S.At(side * 6, 50.5f));
            lapel.LineTo(S.At(side * 1, 39));
            lapel.Close();
            Painter.Shape(c, lapel, Palette.Lighten(look.Suit, 0.12f), outline: 1.2f, lightTop: 0.25f);
        }
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            using var collar = new SKPath();
            collar.MoveTo(S.At(0, 58));
            collar.LineTo(S.At(side * 5.5f, 61.5f));
            collar.LineTo(S.At(side * 4, 56));
            collar.Close();
            Painter.Shape(c, collar, Shirt, outline: 1f);
        }
    }

    // A sleeve with a strip of white cuff at the wrist.
    private static void Arm(SKCanvas c, WorkerRig.Arm arm, SKColor sleeve)
    {
        VisitorTops.Limb(c, S.At(arm.Shoulder), S.At(arm.Elbow), ArmWidth, sleeve);
        VisitorTops.Limb(c, S.At(arm.Elbow), S.At(arm.Wrist), ArmWidth, sleeve);
        using var cuff = Painter.Stroke(Shirt, 2.2f);
        var wrist = S.At(arm.Wrist);
        var elbow = S.At(arm.Elbow);
        var length = MathF.Max(0.01f, SKPoint.Distance(wrist, elbow));
        var (dx, dy) = ((elbow.X - wrist.X) / length, (elbow.Y - wrist.Y) / length);
        c.DrawLine(wrist.X - dy * 3, wrist.Y + dx * 3, wrist.X + dy * 3, wrist.Y - dx * 3, cuff);
    }
}
