/*
 * Builds the outlines that pictures fill, stroke or clip to, without drawing anything or keeping
 * state. Each call makes a new SKPath and hands it over, so the caller owns it and must dispose
 * it, as the painters do with using. Coordinates are the canvas's own, with y growing downwards.
 * Heart and Drop stretch a unit outline over a rectangle, so its proportions become theirs.
 */
using SkiaSharp;

namespace Brinewick.Art.Painting;

/// <summary>Paths of the shapes the pictures are built from.</summary>
internal static class Shapes
{
    public static SKPath RoundRect(SKRect rect, float radius)
    {
        var path = new SKPath();
        path.AddRoundRect(new SKRoundRect(rect, radius, radius));
        return path;
    }

    /// <summary>A rectangle with only its top corners rounded (tabs).</summary>
    public static SKPath TopRoundRect(SKRect rect, float radius)
    {
        var round = new SKRoundRect();
        var corner = new SKPoint(radius, radius);
        // Radii run clockwise from the top left, so the two empty points are the bottom right and
        // bottom left, which stay square.
        round.SetRectRadii(rect, [corner, corner, SKPoint.Empty, SKPoint.Empty]);
        var path = new SKPath();
        path.AddRoundRect(round);
        return path;
    }

    public static SKPath Circle(float cx, float cy, float radius)
    {
        var path = new SKPath();
        path.AddCircle(cx, cy, radius);
        return path;
    }

    /// <summary>A plump heart filling <paramref name="r"/>.</summary>
    public static SKPath Heart(SKRect r)
    {
        float X(float u) => r.Left + u * r.Width;
        float Y(float v) => r.Top + v * r.Height;
        var path = new SKPath();
        // Runs from the notch down the left side to the tip and back up the right. The curves stay
        // inside the rectangle: the lobes peak at about 0.09 of its height and the tip sits at
        // 0.97.
        path.MoveTo(X(0.5f), Y(0.26f));
        path.CubicTo(X(0.38f), Y(0.02f), X(0.02f), Y(0.02f), X(0.02f), Y(0.34f));
        path.CubicTo(X(0.02f), Y(0.6f), X(0.3f), Y(0.78f), X(0.5f), Y(0.97f));
        path.CubicTo(X(0.7f), Y(0.78f), X(0.98f), Y(0.6f), X(0.98f), Y(0.34f));
        path.CubicTo(X(0.98f), Y(0.02f), X(0.62f), Y(0.02f), X(0.5f), Y(0.26f));
        path.Close();
        return path;
    }

    /// <summary>A star with rounded points.</summary>
    public static SKPath Star(float cx, float cy, float outer, float inner, int points = 5, float rotationDegrees = -90)
    {
        var path = new SKPath();
        var count = points * 2;
        for (var i = 0; i < count; i++)
        {
            // Corners alternate between the two radii, 180 / points degrees apart: 5 points give
            // 10 corners 36 degrees apart, and -90 puts the first straight up. The edges are
            // straight lines; an outline from Painter.Stroke rounds the corners through its round
            // joins.
            var angle = (rotationDegrees + i * 180f / points) * MathF.PI / 180f;
            var radius = i % 2 == 0 ? outer : inner;
            var x = cx + radius * MathF.Cos(angle);
            var y = cy + radius * MathF.Sin(angle);
            if (i == 0)
                path.MoveTo(x, y);
            else
                path.LineTo(x, y);
        }
        path.Close();
        return path;
    }

    /// <summary>A four-pointed glint with concave sides.</summary>
    public static SKPath Glint(float cx, float cy, float radius, float waist)
    {
        var path = new SKPath();
        path.MoveTo(cx, cy - radius);
        // The control point sets the bend: a waist of radius / 2 lies on the chord and gives a
        // straight side, and a smaller one pulls the side inwards.
        path.QuadTo(cx + waist, cy - waist, cx + radius, cy);
        path.QuadTo(cx + waist, cy + waist, cx, cy + radius);
        path.QuadTo(cx - waist, cy + waist, cx - radius, cy);
        path.QuadTo(cx - waist, cy - waist, cx, cy - radius);
        path.Close();
        return path;
    }

    /// <summary>A puffy cloud of three puffs on a flat base, centred on (<paramref name="cx"/>, <paramref name="cy"/>), <paramref name="width"/> wide.</summary>
    public static SKPath Cloud(float cx, float cy, float width)
    {
        var h = width * 0.42f;
        using var puffs = new SKPath();
        puffs.AddCircle(cx - width * 0.26f, cy + h * 0.12f, h * 0.38f);
        puffs.AddCircle(cx - width * 0.04f, cy - h * 0.12f, h * 0.52f);
        puffs.AddCircle(cx + width * 0.22f, cy + h * 0.04f, h * 0.42f);
        puffs.AddRoundRect(new SKRoundRect(new SKRect(cx - width * 0.46f, cy, cx + width * 0.46f, cy + h * 0.5f), h * 0.25f));
        // Simplify merges the overlapping pieces into one outline, so a stroke does not trace the
        // seams between them. It returns null on failure, and the fallback must be a copy because
        // puffs is disposed on return.
        return puffs.Simplify() ?? new SKPath(puffs);
    }

    /// <summary>A water drop, its point at the top.</summary>
    public static SKPath Drop(SKRect r)
    {
        float X(float u) => r.Left + u * r.Width;
        float Y(float v) => r.Top + v * r.Height;
        var path = new SKPath();
        path.MoveTo(X(0.5f), Y(0f));
        path.CubicTo(X(0.62f), Y(0.22f), X(1f), Y(0.45f), X(1f), Y(0.68f));
        path.CubicTo(X(1f), Y(0.88f), X(0.77f), Y(1f), X(0.5f), Y(1f));
        path.CubicTo(X(0.23f), Y(1f), X(0f), Y(0.88f), X(0f), Y(0.68f));
        path.CubicTo(X(0f), Y(0.45f), X(0.38f), Y(0.22f), X(0.5f), Y(0f));
        path.Close();
        return path;
    }
}
