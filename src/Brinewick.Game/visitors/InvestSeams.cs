namespace Brinewick.Game.Visitors;

/// <summary>
/// The investors' calls into parts of the game that are not built yet, in one place. Each member does what the game
/// does while that part is missing; whoever builds the part replaces the member with the real call.
/// </summary>
/// <remarks>Not built yet: the store-review popup.</remarks>
internal static class InvestSeams
{
    /// <summary>Asks for a store review with the view manager's review popup, where the scene has one.</summary>
    public static void ShowStoreReview(UIManager? views) => views?.g_GameReviewPopup?.SetActive(true);
}
