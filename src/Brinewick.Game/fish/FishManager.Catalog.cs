using System.Collections.Immutable;

namespace Brinewick.Game.Fish;

public sealed partial class FishManager
{
    /// <summary>One species of the catalog: its fish index, the text number of its name, whether it is the special
    /// last member of its group, what one exhibited fish adds to the manage value and the gold one fish sells for.</summary>
    public readonly record struct FishSpecies(int Index, int NameText, bool Special, int ManageValue, int SellPrice);

    /// <summary>The number of zones: lake, ocean and deep sea.</summary>
    public const int ZoneCount = 3;

    /// <summary>The length of every table indexed by fish index; the highest species is 264.</summary>
    public const int FishIndexCount = 270;

    /// <summary>Each zone owns the fish indexes from zone × 100 to zone × 100 + this − 1.</summary>
    public const int IndexesPerZone = 70;

    /// <summary>Every species, zone by zone and group by group.</summary>
    public static readonly IReadOnlyList<FishSpecies> Species =
    [
        // Lake (freshwater).
        new(11, 265, false, 2, 50),
        new(12, 266, false, 4, 125),
        new(13, 267, true, 9, 341),
        new(21, 268, false, 9, 370),
        new(22, 269, false, 11, 537),
        new(23, 270, true, 20, 1091),
        new(31, 271, false, 17, 1007),
        new(32, 272, false, 20, 1294),
        new(33, 273, false, 23, 1625),
        new(34, 274, true, 39, 2910),
        new(41, 275, false, 31, 2500),
        new(42, 276, false, 35, 2995),
        new(43, 277, false, 39, 3550),
        new(44, 278, true, 61, 5966),
        new(51, 279, false, 48, 4989),
        new(52, 280, false, 53, 5768),
        new(53, 281, false, 58, 6628),
        new(54, 282, true, 89, 10682),
        new(61, 283, false, 70, 8838),
        new(62, 284, false, 76, 10000),
        new(63, 285, false, 82, 11269),
        new(64, 286, true, 123, 17602),
        // Ocean (saltwater); the flyingfish's name came later and sits outside the run of ocean names.
        new(111, 287, false, 105, 13901),
        new(112, 288, false, 120, 16380),
        new(113, 289, true, 185, 26331),
        new(121, 290, false, 155, 22873),
        new(122, 291, false, 172, 26173),
        new(123, 292, true, 258, 40071),
        new(131, 293, false, 215, 34500),
        new(132, 294, false, 236, 39560),
        new(133, 295, false, 258, 45360),
        new(134, 296, true, 375, 66670),
        new(141, 297, false, 312, 56293),
        new(142, 298, false, 337, 63462),
        new(143, 2988, false, 364, 70010),
        new(144, 299, true, 520, 102524),
        new(151, 300, false, 433, 88853),
        new(152, 301, false, 465, 97800),
        new(153, 302, false, 498, 106506),
        new(154, 303, true, 698, 153025),
        new(161, 304, false, 584, 131676),
        new(162, 305, false, 624, 143266),
        new(163, 306, false, 665, 155847),
        new(164, 307, true, 917, 220045),
        // Deep sea.
        new(211, 381, false, 805, 177702),
        new(212, 382, false, 889, 200706),
        new(213, 383, false, 977, 225897),
        new(214, 384, true, 1368, 321142),
        new(221, 385, false, 1192, 300007),
        new(222, 386, false, 1296, 315434),
        new(223, 387, false, 1405, 343702),
        new(224, 388, true, 1925, 488954),
        new(231, 389, false, 1676, 437791),
        new(232, 390, false, 1805, 475772),
        new(233, 391, false, 1941, 520437),
        new(234, 392, true, 2611, 711237),
        new(241, 393, false, 2280, 630926),
        new(242, 394, false, 2440, 685482),
        new(243, 395, false, 2609, 749802),
        new(244, 396, true, 3458, 999045),
        new(251, 397, false, 3033, 902476),
        new(252, 398, false, 3232, 1005760),
        new(253, 399, false, 3441, 1024193),
        new(254, 400, true, 4501, 1378868),
        new(261, 401, false, 3970, 1241841),
        new(262, 402, false, 4216, 1343446),
        new(263, 403, false, 4475, 1442974),
        new(264, 404, true, 5785, 1895067),
    ];

    // The catalog by fish index, so every query is one array read; indexes that are no species hold the empty entry.
    private static readonly ImmutableArray<FishSpecies> SpeciesByIndex = BySpeciesIndex();

    /// <summary>Whether <paramref name="_fishIndex"/> names one of the 68 species.</summary>
    public static bool IsFishSpecies(int _fishIndex) => Entry(_fishIndex).Index != 0;

    /// <summary>The zone of a fish index: 0 lake below 100, 1 ocean below 200, 2 deep sea from 200 on.</summary>
    public static int GetFishZone(int _fishIndex) => _fishIndex < 100 ? 0 : _fishIndex < 200 ? 1 : 2;

    /// <summary>The species' name in the current language; "" for an index that is no species.</summary>
    public static string GetFishName(int _fishIndex) =>
        IsFishSpecies(_fishIndex) ? Cs_Localization_UITEXT.GetGameText(Entry(_fishIndex).NameText, "", "", "") : "";

    /// <summary>Whether the species is the special last member of its group.</summary>
    public static bool GetFishSpecial(int _fishIndex) => Entry(_fishIndex).Special;

    /// <summary>What one exhibited fish of the species adds to the manage value; 0 for an index that is no species.</summary>
    public static int GetFishManageValue(int _fishIndex) => Entry(_fishIndex).ManageValue;

    /// <summary>The gold one fish of the species sells for; 0 for an index that is no species.</summary>
    public static int GetFishSellPrice(int _fishIndex) => Entry(_fishIndex).SellPrice;

    /// <summary>The species of zone <paramref name="zone"/> in ascending fish index.</summary>
    public static IEnumerable<FishSpecies> SpeciesOfZone(int zone) => Species.Where(s => GetFishZone(s.Index) == zone);

    private static FishSpecies Entry(int fishIndex) =>
        fishIndex >= 0 && fishIndex < FishIndexCount ? SpeciesByIndex[fishIndex] : default;

    private static ImmutableArray<FishSpecies> BySpeciesIndex()
    {
        var table = new FishSpecies[FishIndexCount];
        foreach (var species in Species)
            table[species.Index] = species;
        return [.. table];
    }
}
