using System.Globalization;

namespace Brinewick.Game.Services;

/// <summary>
/// What a house spot says about this game at the moment it is shown: its title and body with the game's own values
/// in them, and the picture of the game's content it shows over its backdrop (the featured fish), if any.
/// </summary>
/// <param name="Title">The spot's title in the current language.</param>
/// <param name="Body">The spot's text in the current language.</param>
/// <param name="Feature">A picture of the game shown over the spot's own, or <c>null</c>.</param>
public sealed record HouseSpotContent(string Title, string Body, string? Feature)
{
    /// <summary>Fills <paramref name="spot"/> from the running game; <paramref name="shown"/> counts the spots shown before, so the featured fish changes.</summary>
    public static HouseSpotContent Of(HouseSpot spot, int shown)
    {
        ArgumentNullException.ThrowIfNull(spot);
        var (value01, value02, feature) = spot.Kind switch
        {
            HouseSpotKind.Fish => FeaturedFish(shown),
            HouseSpotKind.Invest => NextInvestment(),
            HouseSpotKind.Book => (Number(SpeciesOnShow()), "", (string?)null),
            _ => ("", "", null),
        };
        return new HouseSpotContent(Cs_Localization_UITEXT.GetGameText(spot.TitleText, "", "", ""),
            Cs_Localization_UITEXT.GetGameText(spot.BodyText, value01, value02, ""), feature);
    }

    // A species the player has not exhibited yet, taken in turn, so the spot points at something still to do.
    private static (string, string, string?) FeaturedFish(int shown)
    {
        var missing = FishManager.Species.Where(species => FishManager.GetFishExhibitCount(species.Index) == 0).ToList();
        var pool = missing.Count > 0 ? missing : [.. FishManager.Species];
        var fish = pool[shown % pool.Count];
        return (FishManager.GetFishName(fish.Index), Number(fish.ManageValue), $"fish/{fish.Index}");
    }

    private static (string, string, string?) NextInvestment()
    {
        var level = UIInvestManager.m_iInvestLevel;
        return (Utility.SetComma(InvestRules.ManageValueAt(level)), Number(InvestRules.WorkersAt(level)), null);
    }

    private static int SpeciesOnShow() => FishManager.Species.Count(species => FishManager.GetFishExhibitCount(species.Index) > 0);

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
