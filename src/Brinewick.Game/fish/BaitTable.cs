using System.Collections.Immutable;

namespace Brinewick.Game.Fish;

/// <summary>
/// The 18 baits: what each is called, which grade its detail names and what it costs, and how every purchase
/// makes the next piece dearer. Baits 1–6 fish the lake, 7–12 the ocean, 13–18 the deep sea.
/// </summary>
public static class BaitTable
{
    /// <summary>One bait: the text numbers of its name and detail line, the grade the detail names, and its price.</summary>
    public readonly record struct Bait(int NameText, int DetailText, int DetailGrade, int BasePrice);

    /// <summary>The number of baits, numbered 1 to this.</summary>
    public const int Count = 18;

    /// <summary>Every bait by number − 1: six freshwater, six saltwater, six deep-sea.</summary>
    public static readonly ImmutableArray<Bait> Baits =
    [
        new(121, 133, 6, 60),
        new(122, 135, 5, 280),
        new(123, 135, 4, 730),
        new(124, 135, 3, 1650),
        new(125, 135, 2, 3100),
        new(126, 135, 1, 5300),
        new(127, 136, 6, 11100),
        new(128, 136, 5, 14850),
        new(129, 136, 4, 21230),
        new(130, 136, 3, 31350),
        new(131, 136, 2, 47300),
        new(132, 136, 1, 80300),
        new(411, 423, 6, 139200),
        new(412, 423, 5, 176400),
        new(413, 423, 4, 238680),
        new(414, 423, 3, 327600),
        new(415, 423, 2, 465600),
        new(416, 423, 1, 652800),
    ];

    // How much dearer each purchase makes a bait, by grade. The prices were set in single precision, so the
    // steps stay floats: bait 7 after five purchases costs 13319, not 13320.
    private static readonly ImmutableArray<float> PriceSteps = [0.02f, 0.04f, 0.06f];

    /// <summary>Whether <paramref name="bait"/> is a bait number, 1..18.</summary>
    public static bool IsBait(int bait) => bait is >= 1 and <= Count;

    /// <summary>The row of bait <paramref name="bait"/> (1..18).</summary>
    public static Bait Of(int bait) => Baits[bait - 1];

    /// <summary>The grade of a bait: 1 for 7..12, 2 for 13..18, else 0.</summary>
    public static int GradeOf(int bait) => bait switch
    {
        >= 7 and <= 12 => 1,
        >= 13 and <= Count => 2,
        _ => 0,
    };

    /// <summary>
    /// What the next piece of bait <paramref name="bait"/> costs after <paramref name="bought"/> earlier purchases:
    /// its base price plus, for every one, its grade's step of the base price, the sum cut to whole gold; 0 for a
    /// number that is no bait.
    /// </summary>
    public static int PriceOf(int bait, int bought)
    {
        if (!IsBait(bait))
            return 0;
        var basePrice = Of(bait).BasePrice;
        var steps = (float)(PriceSteps[GradeOf(bait)] * bought);
        var rise = (float)(steps * basePrice);
        return basePrice + (int)rise;
    }
}
