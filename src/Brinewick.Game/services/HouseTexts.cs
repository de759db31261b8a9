using System.Collections.Immutable;

namespace Brinewick.Game.Services;

/// <summary>The text numbers the house network brought into the text table: the break's own lines and its spots' texts.</summary>
public static class HouseTexts
{
    /// <summary>Every text number of the break and of its spots.</summary>
    public static ImmutableArray<int> Own { get; } =
    [
        TextIds.RewardBreak, TextIds.RewardInSeconds, TextIds.RewardEarnedCloseToCollect, TextIds.CloseNowAndTheRewardIsLost,
        .. HouseSpots.All.SelectMany(spot => new[] { spot.TitleText, spot.BodyText }),
    ];
}
