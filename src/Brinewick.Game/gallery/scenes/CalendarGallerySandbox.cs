namespace Brinewick.Game.Gallery;

/// <summary>
/// Runs a calendar or decision-popup scene on a store of its own, so its sample days, weather and guide flag never
/// reach the player's saves, and puts the previous store, day number and rank back when the scene goes.
/// </summary>
internal sealed class CalendarGallerySandbox : GallerySandbox
{
    private int _previousPlayDay;
    private int _previousRank;
    private int _previousHeart;

    /// <summary>Switches to a fresh in-memory store on day <paramref name="playDay"/> at rank <paramref name="rank"/>.</summary>
    public void Enter(int playDay, int rank)
    {
        (_previousPlayDay, _previousRank, _previousHeart) =
            (GameManager.m_iPlayDay, UIInvestManager.m_iInvestLevel, GameManager.m_iHeartValue);
        UseFreshStore();
        (GameManager.m_iPlayDay, UIInvestManager.m_iInvestLevel) = (playDay, rank);
    }

    protected override void RestoreState() =>
        (GameManager.m_iPlayDay, UIInvestManager.m_iInvestLevel, GameManager.m_iHeartValue) =
            (_previousPlayDay, _previousRank, _previousHeart);
}
