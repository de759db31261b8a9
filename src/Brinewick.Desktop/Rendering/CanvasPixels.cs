using Brinewick.Desktop.Hosting;
using Brinewick.Engine.Rendering;
using Microsoft.Xna.Framework;

namespace Brinewick.Desktop.Rendering;

/// <summary>Conversions from canvas units (origin centre, y up) and picture fractions (y up) to whole pixels (y down).</summary>
internal static class CanvasPixels
{
    public static readonly Rectangle FullCanvas = new(0, 0, Letterbox.CanvasWidth, Letterbox.CanvasHeight);

    /// <summary>A clip rectangle as a scissor rectangle on the canvas target, rounded outwards so edges are not eaten.</summary>
    public static Rectangle Scissor(RectF clip)
    {
        var left = (int)MathF.Floor(clip.X + Letterbox.CanvasWidth / 2f);
        var right = (int)MathF.Ceiling(clip.Right + Letterbox.CanvasWidth / 2f);
        var top = (int)MathF.Floor(Letterbox.CanvasHeight / 2f - clip.Top);
        var bottom = (int)MathF.Ceiling(Letterbox.CanvasHeight / 2f - clip.Y);
        return Rectangle.Intersect(new Rectangle(left, top, Math.Max(0, right - left), Math.Max(0, bottom - top)), FullCanvas);
    }

    /// <summary>The texels of <paramref name="region"/> (an atlas rectangle, rows top down) that a 0..1, y-up source covers.</summary>
    public static Rectangle SourceTexels(Rectangle region, RectF source)
    {
        if (source.X == 0 && source.Y == 0 && source.Width == 1 && source.Height == 1)
            return region;
        var x0 = region.X + (int)MathF.Round(source.X * region.Width);
        var x1 = region.X + (int)MathF.Round(source.Right * region.Width);
        var y0 = region.Y + (int)MathF.Round((1 - source.Top) * region.Height);
        var y1 = region.Y + (int)MathF.Round((1 - source.Y) * region.Height);
        return new Rectangle(x0, y0, x1 - x0, y1 - y0);
    }
}
