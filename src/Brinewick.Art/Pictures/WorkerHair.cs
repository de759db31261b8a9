using Brinewick.Art.Painting;
using SkiaSharp;
using static Brinewick.Art.Pictures.HairPainter;

namespace Brinewick.Art.Pictures;

/// <summary>
/// A worker's hair, in a picture centred on the head centre like the visitors' hair. Every style keeps to the crown
/// and the back and sides of the head, so the uniform caps, laid over it, hide what they should: a style is a mass
/// of hair with the face cut out along its fringe line, and the ear too where the hair leaves it free.
/// </summary>
internal static class WorkerHair
{
    // The strands over the crown, across the top and down the back.
    private static readonly (SKPoint From, SKPoint Bend, SKPoint To)[] StrandLines =
    [
        (new(20, 17), new(28, 18), new(33, 25)),
        (new(35, 13), new(43, 15), new(47, 23)),
        (new(13, 30), new(13, 40), new(11, 52)),
    ];

    public static void Draw(SKCanvas c, WorkerLook look)
    {
        using var hair = Mass(look.Hair);
        Fill(c, hair, look.HairColour);
        if (look.Hair == WorkerHairStyle.Buzz)
            Stipple(c, hair, look.HairColour);
        else
            Strands(c, hair, look.HairColour, StrandLines);
        // Hair ties take the look's accent colour.
        Ties(c, TiePlaces(look.Hair), look.Accent);
    }

    private static SKPath Mass(WorkerHairStyle style) => style switch
    {
        WorkerHairStyle.Crop => Cut(Dome(24), Face(22, 23, 50, 25), true),
        WorkerHairStyle.SidePart => Cut(Dome(25), Swoop(), true),
        WorkerHairStyle.Buzz => Cut(Shell(), Face(21, 23, 50, 25), true),
        WorkerHairStyle.Fringe => Cut(Dome(24), Scallops(), true),
        WorkerHairStyle.Quiff => Cut(Join(Dome(24), Shapes.Circle(44, 15, 10)), Face(23, 24, 52, 27), true),
        WorkerHairStyle.Curls => Cut(Curls(16, 7.5f), Face(24, 25, 48, 27), true),
        WorkerHairStyle.Receding =>
            Receding(Join(Dome(23), Shapes.RoundRect(new SKRect(4, 22, 22, 52), 8)), new SKRect(Cx - 2, Cy - 30, Cx + 36, Cy - 4)),
        WorkerHairStyle.TiedBack => Cut(Join(Dome(24), Tail(-1, 30, 48)), Face(22, 22, 48, 25), true),
        WorkerHairStyle.Ponytail => Cut(Join(Dome(24), Tail(-1, 24, 62)), Face(22, 23, 48, 25), true),
        WorkerHairStyle.Bob => Cut(Join(Dome(25), Falls(56, 54)), Face(25, 21, 44, 27), false),
        WorkerHairStyle.Bangs => Cut(Join(Dome(25), Falls(54, 52)), Bangs(30), false),
        WorkerHairStyle.Long => Cut(Join(Dome(25), Falls(70, 68)), Face(24, 21, 44, 26), false),
        WorkerHairStyle.Wavy => Cut(Join(Dome(25), Waves([(4, 30, 62), (47, 30, 58)], step: 8, radius: 4.5f)), Face(24, 21, 46, 27), false),
        WorkerHairStyle.Pigtails => Cut(Join(Dome(25), Tail(1, 44, 70), Tail(49, 44, 68)), Bangs(29), false),
        WorkerHairStyle.LowBun => Cut(Join(Dome(24), Shapes.Circle(8, 50, 9)), Face(22, 22, 47, 25), true),
        WorkerHairStyle.Braid => Cut(Join(Dome(25), Braid()), Face(23, 21, 45, 26), true),
        WorkerHairStyle.Pixie => Cut(Dome(24), Points((22, 27), (27, 31), (31, 23), (36, 29), (41, 23), (46, 29), (51, 25), (56, 31)), true),
        _ => Cut(Join(Curls(14, 8.5f), Falls(66, 62), Locks()), Face(24, 23, 46, 27), false),
    };

    // The workers' curls ring the crown a little closer and wider round than the visitors'.
    private static SKPath Curls(int count, float radius) =>
        HairPainter.Curls(count, radius, from: 0.9f, sweep: 1.2f, new SKSize(22, 21), drop: -3);

    // A close-cropped shell that only just covers the skull, shaved short at the nape below the ear.
    private static SKPath Shell()
    {
        var path = new SKPath();
        path.AddOval(new SKRect(Cx - 25.5f, Cy - 25, Cx + 25.5f, Cy + 20));
        using var nape = new SKPath();
        nape.AddRect(new SKRect(0, Ear.Bottom - 6, 24, 72));
        using var shell = path;
        return shell.Op(nape, SKPathOp.Difference) ?? new SKPath(shell);
    }

    // A side part: the fringe sweeps back from a part over the near eye.
    private static SKPath Swoop() => Fringe(path =>
    {
        path.CubicTo(18, 27, 26, 21, 33, 23);
        path.CubicTo(41, 25, 49, 25, 57, 31);
    });

    // A tousled fringe of rounded locks over the forehead.
    private static SKPath Scallops() => Fringe(path =>
    {
        path.LineTo(21, 30);
        path.QuadTo(25, 33, 28, 27);
        path.QuadTo(32, 31, 36, 26);
        path.QuadTo(40, 30, 44, 26);
        path.QuadTo(48, 30, 52, 27);
        path.QuadTo(55, 31, 58, 29);
    });

    // Ringlets falling round the back and the near cheek of long curly hair.
    private static SKPath Locks()
    {
        var path = new SKPath();
        for (var y = 44f; y < 68; y += 7)
        {
            path.AddCircle(6, y, 6);
            path.AddCircle(16, y + 3, 5.5f);
            path.AddCircle(54, y - 2, 5);
        }
        using var locks = path;
        return locks.Simplify() ?? new SKPath(locks);
    }

    // A braid down the back: a chain of plaits from the nape.
    private static SKPath Braid()
    {
        var path = new SKPath();
        for (var i = 0; i < 4; i++)
            path.AddOval(new SKRect(1 + (i % 2) * 1.5f, 36 + i * 7.5f, 12 + (i % 2) * 1.5f, 46 + i * 7.5f));
        using var braid = path;
        return braid.Simplify() ?? new SKPath(braid);
    }

    // Clipped hair shows as a fine grain rather than strands.
    private static void Stipple(SKCanvas c, SKPath hair, SKColor colour)
    {
        c.Save();
        c.ClipPath(hair, antialias: true);
        using var grain = Painter.Solid(Palette.Fade(Palette.Lighten(colour, 0.35f), 0.45f));
        for (var y = 14f; y < 48; y += 4)
        {
            for (var x = 8f + (y % 8) / 2; x < 56; x += 4)
                c.DrawCircle(x, y, 0.6f, grain);
        }
        c.Restore();
    }

    private static (float X, float Y)[] TiePlaces(WorkerHairStyle style) => style switch
    {
        WorkerHairStyle.Ponytail => [(5, 33)],
        WorkerHairStyle.Pigtails => [(8, 48), (56, 48)],
        WorkerHairStyle.Braid => [(7, 66)],
        WorkerHairStyle.TiedBack => [(5, 36)],
        _ => [],
    };
}
