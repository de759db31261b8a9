using Brinewick.Art.Painting;
using SkiaSharp;

namespace Brinewick.Art.Pictures;

/// <summary>
/// A worker's hair, in a picture centred on the head centre like the visitors' hair. Every style keeps to the crown
/// and the back and sides of the head, so the uniform caps, laid over it, hide what they should: a style is a mass
/// of hair with the face cut out along its fringe line, and the ear too where the hair leaves it free.
/// </summary>
internal static class WorkerHair
{
    // The head centre and the ear in the hair picture's pixels.
    private const float Cx = VisitorRig.HeadX + VisitorRig.HairOffsetX;
    private const float Cy = VisitorRig.HeadY + VisitorRig.HairOffsetY;
    private static readonly SKRect Ear = new(
        VisitorRig.EarX + VisitorRig.HairOffsetX - 6, VisitorRig.EarY + VisitorRig.HairOffsetY - 8,
        VisitorRig.EarX + VisitorRig.HairOffsetX + 6, VisitorRig.EarY + VisitorRig.HairOffsetY + 8);

    public static void Draw(SKCanvas c, WorkerLook look)
    {
        using var hair = Mass(look.Hair);
        Painter.Shape(c, hair, look.HairColour, outline: 2.2f, lightTop: 0.22f, darkBottom: 0.88f);
        if (look.Hair == WorkerHairStyle.Buzz)
            Stipple(c, hair, look.HairColour);
        else
            Strands(c, hair, look.HairColour);
        Ties(c, look);
    }

    private static SKPath Mass(WorkerHairStyle style) => style switch
    {
        WorkerHairStyle.Crop => Cut(Dome(24), Face(22, 23, 50, 25), true),
        WorkerHairStyle.SidePart => Cut(Dome(25), Swoop(), true),
        WorkerHairStyle.Buzz => Cut(Shell(), Face(21, 23, 50, 25), true),
        WorkerHairStyle.Fringe => Cut(Dome(24), Scallops(), true),
        WorkerHairStyle.Quiff => Cut(Join(Dome(24), Shapes.Circle(44, 15, 10)), Face(23, 24, 52, 27), true),
        WorkerHairStyle.Curls => Cut(Curls(16, 7.5f), Face(24, 25, 48, 27), true),
        WorkerHairStyle.Receding => Receding(),
        WorkerHairStyle.TiedBack => Cut(Join(Dome(24), Tail(-1, 30, 48)), Face(22, 22, 48, 25), true),
        WorkerHairStyle.Ponytail => Cut(Join(Dome(24), Tail(-1, 24, 62)), Face(22, 23, 48, 25), true),
        WorkerHairStyle.Bob => Cut(Join(Dome(25), Falls(56, 54)), Face(25, 21, 44, 27), false),
        WorkerHairStyle.Bangs => Cut(Join(Dome(25), Falls(54, 52)), Bangs(30), false),
        WorkerHairStyle.Long => Cut(Join(Dome(25), Falls(70, 68)), Face(24, 21, 44, 26), false),
        WorkerHairStyle.Wavy => Cut(Join(Dome(25), Waves()), Face(24, 21, 46, 27), false),
        WorkerHairStyle.Pigtails => Cut(Join(Dome(25), Tail(1, 44, 70), Tail(49, 44, 68)), Bangs(29), false),
        WorkerHairStyle.LowBun => Cut(Join(Dome(24), Shapes.Circle(8, 50, 9)), Face(22, 22, 47, 25), true),
        WorkerHairStyle.Braid => Cut(Join(Dome(25), Braid()), Face(23, 21, 45, 26), true),
        WorkerHairStyle.Pixie => Cut(Dome(24), Points(), true),
        _ => Cut(Join(Curls(14, 8.5f), Falls(66, 62), Locks()), Face(24, 23, 46, 27), false),
    };

    /// <summary>The hair's basic mass: an oval a little larger than the head, standing <paramref name="lift"/> above its centre.</summary>
    private static SKPath Dome(float lift)
    {
        var path = new SKPath();
        path.AddOval(new SKRect(Cx - 26, Cy - lift - 2, Cx + 26, Cy + 21));
        return path;
    }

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

    private static SKPath Join(params SKPath[] parts)
    {
        var result = new SKPath(parts[0]);
        foreach (var part in parts.Skip(1))
        {
            using var before = result;
            result = before.Op(part, SKPathOp.Union) ?? new SKPath(before);
            part.Dispose();
        }
        parts[0].Dispose();
        return result;
    }

    /// <summary>The hair minus the face, and minus the ear when the hair leaves it free.</summary>
    private static SKPath Cut(SKPath hair, SKPath face, bool earShows)
    {
        var result = hair.Op(face, SKPathOp.Difference) ?? new SKPath(hair);
        if (earShows)
        {
            using var ear = new SKPath();
            ear.AddOval(Ear);
            using var before = result;
            result = before.Op(ear, SKPathOp.Difference) ?? new SKPath(before);
        }
        hair.Dispose();
        face.Dispose();
        return result;
    }

    /// <summary>
    /// The face the hair leaves bare: right of the sideburn at <paramref name="side"/>, below a fringe that dips to
    /// <paramref name="fringeY"/> at the forehead and meets the right side at <paramref name="rightY"/>.
    /// </summary>
    private static SKPath Face(float side, float fringeY, float crownX, float rightY)
    {
        var path = new SKPath();
        path.MoveTo(side - 4, 76);
        path.LineTo(side - 4, 40);
        path.CubicTo(side - 3, fringeY + 4, crownX - 18, fringeY - 2, crownX, fringeY + 1);
        path.CubicTo(crownX + 5, fringeY + 2, 58, rightY - 1, 62, rightY + 3);
        path.LineTo(70, rightY);
        path.LineTo(70, 76);
        path.Close();
        return path;
    }

    // A side part: the fringe sweeps back from a part over the near eye.
    private static SKPath Swoop()
    {
        var path = new SKPath();
        path.MoveTo(18, 76);
        path.LineTo(18, 40);
        path.CubicTo(18, 27, 26, 21, 33, 23);
        path.CubicTo(41, 25, 49, 25, 57, 31);
        path.LineTo(70, 31);
        path.LineTo(70, 76);
        path.Close();
        return path;
    }

    // A tousled fringe of rounded locks over the forehead.
    private static SKPath Scallops()
    {
        var path = new SKPath();
        path.MoveTo(18, 76);
        path.LineTo(18, 40);
        path.LineTo(21, 30);
        path.QuadTo(25, 33, 28, 27);
        path.QuadTo(32, 31, 36, 26);
        path.QuadTo(40, 30, 44, 26);
        path.QuadTo(48, 30, 52, 27);
        path.QuadTo(55, 31, 58, 29);
        path.LineTo(70, 29);
        path.LineTo(70, 76);
        path.Close();
        return path;
    }

    // A feathered fringe of points.
    private static SKPath Points()
    {
        var path = new SKPath();
        path.MoveTo(18, 76);
        path.LineTo(18, 40);
        path.LineTo(22, 27);
        path.LineTo(27, 31);
        path.LineTo(31, 23);
        path.LineTo(36, 29);
        path.LineTo(41, 23);
        path.LineTo(46, 29);
        path.LineTo(51, 25);
        path.LineTo(56, 31);
        path.LineTo(70, 31);
        path.LineTo(70, 76);
        path.Close();
        return path;
    }

    // Straight-cut bangs; the hair falls past the cheeks on both sides.
    private static SKPath Bangs(float y)
    {
        var path = new SKPath();
        path.MoveTo(20, 76);
        path.LineTo(20, y + 6);
        path.QuadTo(21, y, 26, y);
        path.LineTo(49, y);
        path.QuadTo(53, y, 53, y + 6);
        path.LineTo(53, 76);
        path.Close();
        return path;
    }

    /// <summary>A crown of curls: an oval ringed by <paramref name="count"/> round curls of <paramref name="radius"/>.</summary>
    private static SKPath Curls(int count, float radius)
    {
        var path = new SKPath();
        path.AddOval(new SKRect(Cx - 24, Cy - 22, Cx + 24, Cy + 18));
        for (var i = 0; i < count; i++)
        {
            var angle = MathF.PI * (0.9f + i * 1.2f / (count - 1));
            path.AddCircle(Cx + MathF.Cos(angle) * 22, Cy - 3 + MathF.Sin(angle) * 21, radius);
        }
        using var curls = path;
        return curls.Simplify() ?? new SKPath(curls);
    }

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

    // Receding hair: the crown is bare, hair stays round the back of the head and above the ear.
    private static SKPath Receding()
    {
        using var pate = new SKPath();
        pate.AddOval(new SKRect(Cx - 2, Cy - 30, Cx + 36, Cy - 4));
        using var hair = Join(Dome(23), Shapes.RoundRect(new SKRect(4, 22, 22, 52), 8));
        using var back = hair.Op(pate, SKPathOp.Difference) ?? new SKPath(hair);
        return Cut(new SKPath(back), Face(22, 27, 48, 30), true);
    }

    /// <summary>Locks falling on both sides down to <paramref name="left"/> behind and <paramref name="right"/> in front.</summary>
    private static SKPath Falls(float left, float right)
    {
        var path = new SKPath();
        path.AddRoundRect(new SKRect(5, 26, 22, left), 8, 8);
        path.AddRoundRect(new SKRect(48, 26, 59, right), 6, 6);
        return path;
    }

    private static SKPath Tail(float left, float top, float bottom)
    {
        var path = new SKPath();
        var right = left + 14;
        var mid = (left + right) / 2;
        path.MoveTo(mid, top);
        path.CubicTo(right + 3, top + 6, right, bottom - 10, mid + 1, bottom);
        path.CubicTo(left, bottom - 8, left - 3, top + 8, mid, top);
        path.Close();
        return path;
    }

    // Shoulder-length hair ending in soft waves.
    private static SKPath Waves()
    {
        var path = new SKPath();
        foreach (var (x, top, bottom) in new[] { (4f, 30f, 62f), (47f, 30f, 58f) })
        {
            path.AddRoundRect(new SKRect(x + 2, top, x + 14, bottom - 4), 6, 6);
            for (var y = top + 6; y < bottom; y += 8)
            {
                path.AddCircle(x + 3, y, 4.5f);
                path.AddCircle(x + 13, y + 4, 4.5f);
            }
        }
        using var waves = path;
        return waves.Simplify() ?? new SKPath(waves);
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

    private static void Strands(SKCanvas c, SKPath hair, SKColor colour)
    {
        c.Save();
        c.ClipPath(hair, antialias: true);
        using var strand = Painter.Stroke(Palette.Fade(Palette.Shade(colour, 0.62f), 0.55f), 1.3f);
        using var path = new SKPath();
        path.MoveTo(20, 17);
        path.QuadTo(28, 18, 33, 25);
        path.MoveTo(35, 13);
        path.QuadTo(43, 15, 47, 23);
        path.MoveTo(13, 30);
        path.QuadTo(13, 40, 11, 52);
        c.DrawPath(path, strand);
        c.Restore();
        Painter.Highlight(c, 26, 17, 9, 3.2f, 0.42f);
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

    // Hair ties in the look's accent colour where the hair is gathered.
    private static void Ties(SKCanvas c, WorkerLook look)
    {
        (float X, float Y)[] ties = look.Hair switch
        {
            WorkerHairStyle.Ponytail => [(5, 33)],
            WorkerHairStyle.Pigtails => [(8, 48), (56, 48)],
            WorkerHairStyle.Braid => [(7, 66)],
            WorkerHairStyle.TiedBack => [(5, 36)],
            _ => [],
        };
        foreach (var (x, y) in ties)
        {
            using var band = Shapes.RoundRect(new SKRect(x - 4, y - 2.2f, x + 4, y + 2.2f), 2);
            Painter.Shape(c, band, look.Accent, outline: 1.2f, lightTop: 0.4f);
        }
    }
}
