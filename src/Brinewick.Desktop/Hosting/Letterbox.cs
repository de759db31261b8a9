using System.Numerics;

namespace Brinewick.Desktop.Hosting;

/// <summary>
/// Fits the fixed canvas into a window of any size, keeping its shape: the canvas is scaled as large as
/// fits and centred, the rest are bars. Also maps window pixels back to canvas units
/// (origin at the centre, y up).
/// </summary>
internal readonly record struct Letterbox(int X, int Y, int Width, int Height, float Scale)
{
    public const int CanvasWidth = 1280;
    public const int CanvasHeight = 720;

    public static Letterbox Fit(int windowWidth, int windowHeight)
    {
        if (windowWidth <= 0 || windowHeight <= 0)
            return default;

        var scale = MathF.Min(windowWidth / (float)CanvasWidth, windowHeight / (float)CanvasHeight);
        var width = Math.Min(windowWidth, (int)MathF.Round(CanvasWidth * scale));
        var height = Math.Min(windowHeight, (int)MathF.Round(CanvasHeight * scale));
        return new Letterbox((windowWidth - width) / 2, (windowHeight - height) / 2, width, height, scale);
    }

    /// <summary>False for a minimised window, where nothing is drawn and no pointer can be mapped.</summary>
    public bool IsEmpty => Width == 0 || Height == 0;

    /// <summary>
    /// A window pixel position in canvas units. Points on the bars map outside the canvas on purpose:
    /// a drag that leaves the picture still moves and ends where the pointer really is.
    /// </summary>
    public Vector2 ToCanvas(float windowX, float windowY)
    {
        if (IsEmpty)
            return Vector2.Zero;
        var x = (windowX - X) * CanvasWidth / Width - CanvasWidth / 2f;
        var y = CanvasHeight / 2f - (windowY - Y) * CanvasHeight / Height;
        return new Vector2(x, y);
    }
}
