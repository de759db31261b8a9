using Brinewick.Engine.Rendering;

namespace Brinewick.Engine.UI;

/// <summary>One piece of an image: which part of the picture (0..1, y up) goes to which local rectangle.</summary>
internal readonly record struct ImagePiece(RectF Source, RectF Destination);

/// <summary>Cuts an image's rectangle into the pieces its draw mode needs.</summary>
internal static class ImageGeometry
{
    private static readonly RectF WholePicture = new(0, 0, 1, 1);

    /// <summary>
    /// Nine pieces where corners keep their size, edges stretch one way and the centre both ways. Borders are
    /// in picture pixels, which are canvas units at native size; when the rectangle is smaller than two
    /// borders, both borders shrink in proportion so the corners never overlap.
    /// </summary>
    public static int Sliced(in PictureInfo picture, RectF rect, Span<ImagePiece> pieces)
    {
        var border = picture.Border;
        if (border.IsEmpty || picture.Width <= 0 || picture.Height <= 0)
            return Simple(rect, pieces);

        var (left, right) = FitBorders(border.Left, border.Right, rect.Width);
        var (bottom, top) = FitBorders(border.Bottom, border.Top, rect.Height);

        Span<float> dstX = [rect.X, rect.X + left, rect.Right - right, rect.Right];
        Span<float> dstY = [rect.Y, rect.Y + bottom, rect.Top - top, rect.Top];
        Span<float> srcX = [0, border.Left / (float)picture.Width, 1 - border.Right / (float)picture.Width, 1];
        Span<float> srcY = [0, border.Bottom / (float)picture.Height, 1 - border.Top / (float)picture.Height, 1];

        var count = 0;
        for (var row = 0; row < 3; row++)
        for (var column = 0; column < 3; column++)
        {
            var width = dstX[column + 1] - dstX[column];
            var height = dstY[row + 1] - dstY[row];
            if (width <= 0 || height <= 0)
                continue;
            var source = new RectF(srcX[column], srcY[row], srcX[column + 1] - srcX[column], srcY[row + 1] - srcY[row]);
            pieces[count++] = new ImagePiece(source, new RectF(dstX[column], dstY[row], width, height));
        }
        return count;
    }

    /// <summary>The part of the picture revealed by <paramref name="amount"/> (0..1), growing from one end.</summary>
    public static int Filled(RectF rect, FillMethod method, FillOrigin origin, float amount, Span<ImagePiece> pieces)
    {
        amount = Math.Clamp(amount, 0f, 1f);
        if (amount <= 0)
            return 0;

        var fromEnd = origin == FillOrigin.End;
        RectF source, destination;
        if (method == FillMethod.Horizontal)
        {
            var u = fromEnd ? 1 - amount : 0;
            source = new RectF(u, 0, amount, 1);
            destination = new RectF(rect.X + u * rect.Width, rect.Y, amount * rect.Width, rect.Height);
        }
        else
        {
            var v = fromEnd ? 1 - amount : 0;
            source = new RectF(0, v, 1, amount);
            destination = new RectF(rect.X, rect.Y + v * rect.Height, rect.Width, amount * rect.Height);
        }

        pieces[0] = new ImagePiece(source, destination);
        return 1;
    }

    public static int Simple(RectF rect, Span<ImagePiece> pieces)
    {
        pieces[0] = new ImagePiece(WholePicture, rect);
        return 1;
    }

    private static (float, float) FitBorders(int first, int second, float length)
    {
        var total = first + second;
        if (total <= length || total == 0)
            return (first, second);
        var scale = length / total;
        return (first * scale, second * scale);
    }
}
