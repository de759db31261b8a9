namespace Brinewick.Art.Pictures.Fish;

/// <summary>
/// Repeatable scatter for spots, pebbles and plants: a hash of a seed and a counter, so a picture comes out the
/// same on every machine and every start (the disk cache depends on that).
/// </summary>
internal static class Seeded
{
    /// <summary>A number in [0, 1) fixed by <paramref name="seed"/> and <paramref name="n"/>.</summary>
    public static float Unit(int seed, int n)
    {
        var h = (uint)seed * 0x9E3779B1u ^ (uint)n * 0x85EBCA77u;
        h ^= h >> 15;
        h *= 0x2C1B3C6Du;
        h ^= h >> 12;
        h *= 0x297A2D39u;
        h ^= h >> 15;
        return (h >> 8) / (float)(1 << 24);
    }

    /// <summary>A number in [<paramref name="min"/>, <paramref name="max"/>) fixed by the seed and counter.</summary>
    public static float Range(int seed, int n, float min, float max) => min + (max - min) * Unit(seed, n);
}
