using System.Collections.Frozen;
using System.Numerics;

namespace Brinewick.Game.Decor;

/// <summary>
/// Where each decoration stands in its tank at every tank level, and how large its art is, in the tank container's
/// units (the swim bounds' units, y up). A decoration keeps its share of the floor's width from the left wall, so
/// the decorations spread out as the tank grows; its feet sink a little into the sand, the farther ones less.
/// </summary>
public static class DecoPlacement
{
    /// <summary>One decoration's art: its size, its share of the floor's width and how far back it stands.</summary>
    private readonly record struct Spot(float Width, float Height, float Across, float Back);

    // The sand's back edge lies 10 under the swim bounds' bottom and its front 42 under it.
    private const float FeetUnderBounds = 28;

    // The shells share the floor with the rest: right of the middle, in front.
    private static readonly FrozenDictionary<int, Spot> Spots = new Dictionary<int, Spot>
    {
        [10] = new(84, 72, 0.80f, 0), [20] = new(84, 72, 0.80f, 0), [30] = new(84, 72, 0.78f, 0),
        [11] = new(48, 64, 0.62f, 6), [12] = new(64, 96, 0.30f, 10), [13] = new(76, 48, 0.47f, 2),
        [14] = new(124, 92, 0.93f, 14), [15] = new(96, 156, 0.16f, 12), [16] = new(72, 124, 0.05f, 16),
        [21] = new(64, 116, 0.60f, 10), [22] = new(72, 72, 0.33f, 4), [23] = new(92, 60, 0.47f, 2),
        [24] = new(92, 92, 0.93f, 12), [25] = new(104, 100, 0.18f, 8), [26] = new(152, 92, 0.70f, 18),
        [27] = new(84, 176, 0.05f, 14),
        [31] = new(104, 64, 0.58f, 4), [32] = new(92, 104, 0.30f, 10), [33] = new(52, 136, 0.45f, 12),
        [34] = new(72, 144, 0.93f, 14), [35] = new(172, 112, 0.14f, 16), [36] = new(112, 84, 0.66f, 2),
    }.ToFrozenDictionary();

    /// <summary>The decorations with a part in front of the fish as well as behind them.</summary>
    public static bool HasFrontPart(int decoIndex) => decoIndex is 15 or 21 or 27 or 33 or 34;

    /// <summary>The size of decoration <paramref name="decoIndex"/>'s art in its tank; zero outside the catalog.</summary>
    public static Vector2 SizeOf(int decoIndex) =>
        Spots.TryGetValue(decoIndex, out var spot) ? new Vector2(spot.Width, spot.Height) : Vector2.Zero;

    /// <summary>
    /// The centre of decoration <paramref name="decoIndex"/>'s art in its tank at <paramref name="level"/> (0..5),
    /// standing on the sand at its share of the floor's width, kept inside the tank's walls.
    /// </summary>
    public static Vector2 PlaceOf(int decoIndex, int level)
    {
        if (!Spots.TryGetValue(decoIndex, out var spot))
            return Vector2.Zero;
        var (left, right, bottom) = Floor(DecoCatalog.ZoneOf(decoIndex), level);
        var half = spot.Width / 2;
        var x = Math.Clamp(left + spot.Across * (right - left), left + half, right - half);
        var feet = bottom - FeetUnderBounds + spot.Back;
        return new Vector2(x, feet + spot.Height / 2);
    }

    private static (float Left, float Right, float Bottom) Floor(int zone, int level)
    {
        var bounds = zone == 2 ? GameManager.BowlSize03 : GameManager.BowlSize;
        var row = Math.Clamp(level, 0, bounds.GetLength(0) - 1);
        return (bounds[row, 0], bounds[row, 2], bounds[row, 3]);
    }
}
