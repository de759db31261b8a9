using System.Collections.Immutable;
using System.Globalization;

namespace Brinewick.Game.Decor;

/// <summary>
/// The four kinds of furniture and what each piece does: 1 trash bin (less trash), 2 bench (more heart balloons),
/// 3 mini cactus and 4 potted monstera (more coins). Up to three pieces of each; the second needs rank 7, the third
/// rank 13.
/// </summary>
public static class FunitureTable
{
    /// <summary>The kinds, 1..4.</summary>
    public const int TrashBin = 1, Bench = 2, Cactus = 3, Monstera = 4;

    /// <summary>How many kinds there are.</summary>
    public const int KindCount = 4;

    /// <summary>The most pieces of one kind.</summary>
    public const int MaxCount = 3;

    /// <summary>One kind: its name and option texts, its effect per piece in percent, the label after the option,
    /// and the gold price of pieces 1..3.</summary>
    public sealed record Kind(int NameText, int OptionText, float EffectPerPiece, string EffectLabel, ImmutableArray<long> Prices);

    /// <summary>The kinds by index 1..4 (index 0 unused).</summary>
    public static readonly ImmutableArray<Kind?> Kinds =
    [
        null,
        new(498, 502, 10f, " (10%)", [5000, 250000, 25000000]),
        new(499, 503, 7f, " (7%)", [6000, 360000, 43000000]),
        new(501, 504, 3f, " (3%)", [7000, 490000, 68000000]),
        new(500, 504, 5f, " (5%)", [9000, 720000, 102000000]),
    ];

    // The rank the piece after the one owned needs, by pieces owned 0..2.
    private static readonly ImmutableArray<int> RankForNext = [1, 7, 13];

    /// <summary>Whether <paramref name="index"/> is one of the four kinds.</summary>
    public static bool IsKind(int index) => index is >= 1 and <= KindCount;

    /// <summary>The rank that buying the next piece needs when <paramref name="owned"/> pieces are owned.</summary>
    public static int RankNeeded(int owned) => RankForNext[Math.Clamp(owned, 0, MaxCount - 1)];

    /// <summary>Whether <paramref name="rank"/> may buy the next piece when <paramref name="owned"/> are owned.</summary>
    public static bool RankAllows(int rank, int owned) => rank >= RankNeeded(owned);

    /// <summary>The price of the next piece when <paramref name="owned"/> are owned; 0 at the most or for no kind.</summary>
    public static long PriceOf(int index, int owned) =>
        IsKind(index) && owned is >= 0 and < MaxCount ? Kinds[index]!.Prices[owned] : 0;

    /// <summary>The bonus in percent of <paramref name="owned"/> pieces of kind <paramref name="index"/>.</summary>
    public static float ValueOf(int index, int owned) => IsKind(index) ? Kinds[index]!.EffectPerPiece * owned : 0f;

    /// <summary>The kind's name; empty for no kind.</summary>
    public static string NameOf(int index) =>
        IsKind(index) ? Cs_Localization_UITEXT.GetGameText(Kinds[index]!.NameText, "", "", "") : "";

    /// <summary>The option line: the total of the pieces owned, then what one piece adds ("Heart Chance +14% (7%)").</summary>
    public static string OptionOf(int index, int owned)
    {
        if (!IsKind(index))
            return "";
        var kind = Kinds[index]!;
        var total = ValueOf(index, owned).ToString(CultureInfo.InvariantCulture);
        return Cs_Localization_UITEXT.GetGameText(kind.OptionText, total, "", "") + kind.EffectLabel;
    }
}
