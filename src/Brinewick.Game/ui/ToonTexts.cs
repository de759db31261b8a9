using System.Collections.Immutable;

namespace Brinewick.Game.UI;

/// <summary>
/// The comics' own lines, which the game's text numbering leaves free for them: the opening's captions and balloons
/// past the decision, the credits and the closing line.
/// </summary>
public static class ToonTexts
{
    /// <summary>Every number of the comics' own lines.</summary>
    public static readonly ImmutableArray<int> Own =
    [
        TextIds.ComicOldAquarium, TextIds.ComicItCouldBeWonderful, TextIds.ComicGotOne, TextIds.ComicMyVeryFirstFish,
        TextIds.ComicAquariumOpens, TextIds.CreditDesign, TextIds.CreditCode, TextIds.CreditArtByCode,
        TextIds.CreditMusicByCode, TextIds.CreditTeam, TextIds.ThankYouForPlaying, TextIds.ReturnToYourAquarium,
    ];
}
