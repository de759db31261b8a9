using Brinewick.Art.Painting;
using SkiaSharp;

namespace Brinewick.Art.Pictures;

/// <summary>
/// What every hair picture is built from, visitors' and workers' alike, in the hair picture's pixels (centred on the
/// head centre): the basic masses, the face and fringe lines cut out of them, and the strands and ties drawn over a
/// finished mass. A style is a mass of hair with the face cut out along its fringe line, and the ear too where the
/// hair leaves it free.
/// </summary>
internal static class HairPainter
{
    /// <summary>The head centre in the hair picture's pixels.</summary>
    public const float Cx = VisitorRig.HeadX + VisitorRig.HairOffsetX;
    public const float Cy = VisitorRig.HeadY + VisitorRig.HairOffsetY;

    /// <summary>The ear in the hair picture's pixels.</summary>
    public static readonly SKRect Ear = new(
        VisitorRig.EarX + VisitorRig.HairOffsetX - 6, VisitorRig.EarY + VisitorRig.HairOffsetY - 8,
        VisitorRig.EarX + VisitorRig.HairOffsetX + 6, VisitorRig.EarY + VisitorRig.HairOffsetY + 8);

    /// <summary>Fills a finished mass in the hair's colour, lit from the top, with its darker outline.</summary>
    public static void Fill(SKCanvas c, SKPath hair, SKColor colour) =>
        Painter.Shape(c, hair, colour, outline: 2.2f, lightTop: 0.22f, darkBottom: 0.88f);

    /// <summary>The hair's basic mass: an oval a little larger than the head, standing <paramref name="lift"/> above its centre.</summary>
    public static SKPath Dome(float lift)
    {
        var path = new SKPath();
        path.AddOval(new SKRect(Cx - 26, Cy - lift - 2, Cx + 26, Cy + 21));
        return path;
    }

    /// <summary>The union of <paramref name="parts"/>, which it disposes.</summary>
    public static SKPath Join(params SKPath[] parts)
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

    /// <summary>The hair minus the face, and minus the ear when the hair leaves it free; disposes both paths given.</summary>
    public static SKPath Cut(SKPath hair, SKPath face, bool earShows)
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
    public static SKPath Face(float side, float fringeY, float crownX, float rightY)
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

    /// <summary>
    /// The face under a fringe of its own shape: <paramref name="line"/> draws the fringe from the sideburn at (18, 40)
    /// across the forehead, and the face is closed level with where it ends.
    /// </summary>
    public static SKPath Fringe(Action<SKPath> line)
    {
        var path = new SKPath();
        path.MoveTo(18, 76);
        path.LineTo(18, 40);
        line(path);
        path.LineTo(70, path.LastPoint.Y);
        path.LineTo(70, 76);
        path.Close();
        return path;
    }

    /// <summary>A feathered fringe: straight lines through <paramref name="points"/>.</summary>
    public static SKPath Points(params (float X, float Y)[] points) => Fringe(path =>
    {
        foreach (var (x, y) in points)
            path.LineTo(x, y);
    });

    /// <summary>Straight-cut bangs at <paramref name="y"/>; the hair falls past the cheeks on both sides.</summary>
    public static SKPath Bangs(float y)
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

    /// <summary>
    /// A crown of curls: an oval ringed by <paramref name="count"/> round curls of <paramref name="radius"/>, spread
    /// from <paramref name="from"/> over <paramref name="sweep"/> half-turns on an oval of radii <paramref name="reach"/>
    /// whose centre is <paramref name="drop"/> below the head centre.
    /// </summary>
    public static SKPath Curls(int count, float radius, float from, float sweep, SKSize reach, float drop)
    {
        var path = new SKPath();
        path.AddOval(new SKRect(Cx - 24, Cy - 22, Cx + 24, Cy + 18));
        for (var i = 0; i < count; i++)
        {
            var angle = MathF.PI * (from + i * sweep / (count - 1));
            path.AddCircle(Cx + MathF.Cos(angle) * reach.Width, Cy + drop + MathF.Sin(angle) * reach.Height, radius);
        }
        using var curls = path;
        return curls.Simplify() ?? new SKPath(curls);
    }

    /// <summary>
    /// Receding hair: <paramref name="hair"/> (which it disposes) with the bare crown <paramref name="pate"/> taken out,
    /// so hair stays round the back of the head and above the ear.
    /// </summary>
    public static SKPath Receding(SKPath hair, SKRect pate)
    {
        using var crown = new SKPath();
        crown.AddOval(pate);
        var back = hair.Op(crown, SKPathOp.Difference) ?? new SKPath(hair);
        hair.Dispose();
        return Cut(back, Face(22, 27, 48, 30), true);
    }

    /// <summary>Locks falling on both sides down to <paramref name="left"/> behind and <paramref name="right"/> in front.</summary>
    public static SKPath Falls(float left, float right)
    {
        var path = new SKPath();
        path.AddRoundRect(new SKRect(5, 26, 22, left), 8, 8);
        path.AddRoundRect(new SKRect(48, 26, 59, right), 6, 6);
        return path;
    }

    /// <summary>A tail of hair 14 wide from <paramref name="left"/>, hanging from <paramref name="top"/> to <paramref name="bottom"/>.</summary>
    public static SKPath Tail(float left, float top, float bottom)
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

    /// <summary>
    /// Wavy locks on both sides: for each of <paramref name="locks"/> a column from its x, top to bottom, edged with
    /// round waves of <paramref name="radius"/> every <paramref name="step"/> down.
    /// </summary>
    public static SKPath Waves((float X, float Top, float Bottom)[] locks, float step, float radius)
    {
        var path = new SKPath();
        foreach (var (x, top, bottom) in locks)
        {
            path.AddRoundRect(new SKRect(x + 2, top, x + 14, bottom - 4), 6, 6);
            for (var y = top + 6; y < bottom; y += step)
            {
                path.AddCircle(x + 3, y, radius);
                path.AddCircle(x + 13, y + 4, radius);
            }
        }
        using var waves = path;
        return waves.Simplify() ?? new SKPath(waves);
    }

    /// <summary>
    /// Darker strands along <paramref name="lines"/> (each a curve from a point, bent towards a second, to a third),
    /// clipped to the hair, and the sheen on the crown.
    /// </summary>
    public static void Strands(SKCanvas c, SKPath hair, SKColor colour, (SKPoint From, SKPoint Bend, SKPoint To)[] lines)
    {
        c.Save();
        c.ClipPath(hair, antialias: true);
        using var strand = Painter.Stroke(Palette.Fade(Palette.Shade(colour, 0.62f), 0.55f), 1.3f);
        using var path = new SKPath();
        foreach (var (from, bend, to) in lines)
        {
            path.MoveTo(from);
            path.QuadTo(bend, to);
        }
        c.DrawPath(path, strand);
        c.Restore();
        Painter.Highlight(c, 26, 17, 9, 3.2f, 0.42f);
    }

    /// <summary>Hair ties in <paramref name="colour"/> at <paramref name="ties"/>, where the hair is gathered.</summary>
    public static void Ties(SKCanvas c, (float X, float Y)[] ties, SKColor colour)
    {
        foreach (var (x, y) in ties)
        {
            using var band = Shapes.RoundRect(new SKRect(x - 4, y - 2.2f, x + 4, y + 2.2f), 2);
            Painter.Shape(c, band, colour, outline: 1.2f, lightTop: 0.4f);
        }
    }
}
