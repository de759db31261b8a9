using SkiaSharp;

namespace Brinewick.Art.Pictures;

/// <summary>How one tank looks: its name in picture names, swim bounds per level, drawing scale, scenery and colours.</summary>
internal sealed record TankStyle(
    string Name,
    IReadOnlyList<(float Left, float Top, float Right, float Bottom)> Bounds,
    float Scale,
    Action<SKCanvas, TankLayout> Scenery,
    SKColor WaterTop,
    SKColor WaterBottom,
    SKColor SandTop,
    SKColor SandBottom);
