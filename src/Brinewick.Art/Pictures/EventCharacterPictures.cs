/*
 * Registers two body frames and a hand for each mascot, and paints them from ovals and short paths
 * in fixed pixels. A kind counts from 1 and picks both the colour, at kind - 1, and the features
 * that Body and Face add. Body sets the layering: feet, body, belly, then stripes or fin, then the
 * face, with the gloss last.
 */
using System.Globalization;
using Brinewick.Art.Painting;
using SkiaSharp;

namespace Brinewick.Art.Pictures;

/// <summary>
/// The decorative event characters, mascots that come out on event days, facing right.
/// <list type="bullet">
/// <item>"event_char/K/body_0", "_1" (K = 1 penguin, 2 dolphin, 3 clownfish; 80 × 96, centred on the body, feet at
/// the bottom): frame 0 stands, frame 1 steps or cheers.</item>
/// <item>"event_char/K/hand" (18 × 18): the mascot's flipper or fin, placed by its program about (±16, −12) from the
/// body's centre.</item>
/// </list>
/// </summary>
internal static class EventCharacterPictures
{
    private const int Width = 80;
    private const int Height = 96;

    private static readonly SKColor Penguin = SKColor.Parse("#2E3D52");
    private static readonly SKColor Dolphin = SKColor.Parse("#5AA9E6");
    private static readonly SKColor Clownfish = SKColor.Parse("#FF8A3D");
    private static readonly SKColor Beak = SKColor.Parse("#FFB238");
    private static readonly SKColor Eye = SKColor.Parse("#1E2630");

    /// <summary>
    /// The order fixes the kind numbers and the length sets how many mascots are registered. A
    /// fourth colour would get a plain body with a white belly and a mouth, as the other features
    /// are tied to kinds 1 to 3.
    /// </summary>
    private static readonly SKColor[] Colours = [Penguin, Dolphin, Clownfish];

    public static void Register(PictureRegistry r)
    {
        for (var kind = 1; kind <= Colours.Length; kind++)
        {
            // A for loop has one variable for all its turns; a callback that used kind itself and
            // ran after the loop would read 4 and index past Colours.
            var k = kind;
            var folder = "event_char/" + k.ToString(CultureInfo.InvariantCulture);
            r.Add(folder + "/body_0", Width, Height, c => Body(c, k, 0));
            r.Add(folder + "/body_1", Width, Height, c => Body(c, k, 1));
            r.Add(folder + "/hand", 18, 18, c => Hand(c, k));
        }
    }

    private static void Body(SKCanvas c, int kind, int frame)
    {
        var colour = Colours[kind - 1];
        // Feet come first so that the body, whose lowest point is y = 86, covers their tops at 84.
        Feet(c, frame);
        using var body = new SKPath();
        body.AddOval(new SKRect(12, 14, 68, 86));
        Painter.Shadow(c, body, 2, 2, 0.25f);
        Painter.Shape(c, body, colour, outline: 3f, lightTop: 0.3f);
        using var belly = new SKPath();
        belly.AddOval(new SKRect(22, 36, 58, 82));
        Painter.Shape(c, belly, kind == 2 ? SKColor.Parse("#DDF3FF") : SKColors.White, outline: 0f, lightTop: 0.1f);
        // Stripes cross the belly but must stay beneath the face, since the upper band, y = 34 to
        // 43, runs behind the cheeks and mouth.
        if (kind == 3)
            Stripes(c, body);
        if (kind == 2)
            Fin(c, colour);
        Face(c, kind, frame);
        Painter.Gloss(c, body, 0.35f, 0.3f, 6f);
    }

    // Frame 1 lifts the near foot, so a walk alternates the two.
    private static void Feet(SKCanvas c, int frame)
    {
        foreach (var (x, lift) in new[] { (30f, 0f), (50f, frame == 1 ? 5f : 0f) })
        {
            // A standing foot spans y = 84 to 94; lifted by 5 it spans 79 to 89.
            using var foot = Shapes.RoundRect(new SKRect(x - 9, 84 - lift, x + 9, 94 - lift), 5);
            Painter.Shape(c, foot, Beak, outline: 2f);
        }
    }

    private static void Stripes(SKCanvas c, SKPath body)
    {
        c.Save();
        // The bands run from x = 8 to 72, wider than the body's 12 to 68, and the clip trims their
        // ends to its curve.
        c.ClipPath(body, antialias: true);
        using var white = Painter.Solid(SKColors.White);
        using var edge = Painter.Stroke(Eye, 2f);
        foreach (var y in new[] { 34f, 60f })
        {
            var band = new SKRect(8, y, 72, y + 9);
            c.DrawRect(band, white);
            c.DrawLine(8, y, 72, y, edge);
            c.DrawLine(8, y + 9, 72, y + 9, edge);
        }
        c.Restore();
    }

    private static void Fin(SKCanvas c, SKColor colour)
    {
        using var fin = new SKPath();
        // The base at y = 18 lies inside the body's oval, which leaves no gap between fin and
        // back.
        fin.MoveTo(30, 18);
        fin.QuadTo(38, 2, 50, 4);
        fin.QuadTo(44, 10, 46, 18);
        fin.Close();
        Painter.Shape(c, fin, colour, outline: 2.5f);
    }

    // Frame 1 is the cheer: the eyes close in happy arcs and the mouth opens.
    private static void Face(SKCanvas c, int kind, int frame)
    {
        using var ink = Painter.Stroke(Eye, 2.6f);
        using var dot = Painter.Solid(Eye);
        foreach (var x in new[] { 32f, 50f })
        {
            // Angles run clockwise from the right, so 200 to 340 degrees is the top of the oval,
            // an upward arch. The closed mouth's 20 to 160 is the bottom, a smile.
            if (frame == 1)
                c.DrawArc(new SKRect(x - 5, 27, x + 5, 35), 200, 140, false, ink);
            else
                c.DrawCircle(x, 31, 3.6f, dot);
        }
        using (var cheek = Painter.Solid(Palette.Fade(Palette.Coral, 0.55f)))
        {
            c.DrawOval(27, 40, 4, 2.5f, cheek);
            c.DrawOval(55, 40, 4, 2.5f, cheek);
        }
        // The penguin's beak replaces the mouth, hence the early return; its cheer only drops the
        // lower tip from y = 44 to 47.
        if (kind == 1)
        {
            using var beak = new SKPath();
            beak.MoveTo(36, 37);
            beak.LineTo(52, 38);
            beak.LineTo(44, frame == 1 ? 47 : 44);
            beak.Close();
            Painter.Shape(c, beak, Beak, outline: 1.8f);
            return;
        }
        if (frame == 1)
        {
            using var mouth = Painter.Solid(SKColor.Parse("#C2413B"));
            c.DrawArc(new SKRect(36, 36, 52, 48), 0, 180, true, mouth);
        }
        else
        {
            c.DrawArc(new SKRect(37, 36, 51, 44), 20, 140, false, ink);
        }
    }

    private static void Hand(SKCanvas c, int kind)
    {
        using var hand = new SKPath();
        // A circle of radius 6, with 3 pixels left around it for the outline.
        hand.AddOval(new SKRect(3, 3, 15, 15));
        Painter.Shape(c, hand, Colours[kind - 1], outline: 2f, lightTop: 0.3f);
    }
}
