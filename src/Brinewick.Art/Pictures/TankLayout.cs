using SkiaSharp;

namespace Brinewick.Art.Pictures;

/// <summary>
/// Where the parts of one tank picture lie, in the container's units from the picture's top-left corner (y down):
/// frame, lid, water, the sand line the crawlers stand on.
/// </summary>
internal sealed class TankLayout
{
    /// <summary>Units between the swim bounds and the picture's left and right edges.</summary>
    public const float Side = 22;

    /// <summary>Units between the top of the swim bounds and the picture's top edge.</summary>
    public const float Top = 28;

    /// <summary>Units between the bottom of the swim bounds and the picture's bottom edge.</summary>
    public const float Bottom = 50;

    public const float Frame = 8;
    public const float Lid = 16;

    public TankLayout(TankStyle style, int level)
    {
        Style = style;
        Level = level;
        var b = style.Bounds[level];
        Width = b.Right - b.Left + 2 * Side;
        Height = b.Top - b.Bottom + Top + Bottom;
        Water = new SKRect(Frame, Lid, Width - Frame, Height - Frame);
        SandLine = Top + (b.Top - b.Bottom) + 10;
    }

    public TankStyle Style { get; }
    public int Level { get; }
    public float Width { get; }
    public float Height { get; }
    public SKRect Water { get; }

    /// <summary>The back edge of the sand, a little below where the swimmers' bounds end.</summary>
    public float SandLine { get; }

    public int PixelWidth => (int)MathF.Ceiling(Width * Style.Scale);
    public int PixelHeight => (int)MathF.Ceiling(Height * Style.Scale);

    /// <summary>A seed for the scatter of this tank and level, so each picture is laid out its own way.</summary>
    public int Seed => Style.Name.Length * 100 + Level * 7 + 1;

    /// <summary>The sand's back edge at <paramref name="x"/>: gentle dunes.</summary>
    public float SandAt(float x) => SandLine + 3 * MathF.Sin(x / 37f + Level) + 2 * MathF.Sin(x / 13f);
}
