using System.Globalization;

namespace Brinewick.Game.Day;

/// <summary>
/// The reviewers wear the visitors' own pictures: the reaction heads the visitor manager lists in its
/// <c>sprite_Head</c> (entries 15, 25 and 35 smile, 13, 23 and 33 frown) and the hair of the visitor looks, which
/// shares the head's centre.
/// </summary>
public sealed partial class UIDailyReview
{
    private static string HeadPicture(int entry) => HumanAI.HeadPicture(entry);

    private static string HairPicture(int look) => string.Create(CultureInfo.InvariantCulture, $"visitor/{look}_hair");
}
