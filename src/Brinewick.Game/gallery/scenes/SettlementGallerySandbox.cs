namespace Brinewick.Game.Gallery;

/// <summary>
/// Runs a settlement scene on a store of its own, so its sample gold and settlements never reach the player's
/// saves, in the scene's language; the previous store, language, day, rank and review state come back when the
/// scene goes.
/// </summary>
internal sealed class SettlementGallerySandbox : GallerySandbox
{
    private int _previousPlayDay;
    private int _previousRank;
    private int _previousClean;
    private bool _previousEarlyReviews;

    /// <summary>Switches to a fresh in-memory store holding <paramref name="gold"/>, on day <paramref name="playDay"/>.</summary>
    public void Enter(string language, int playDay, int rank, long gold)
    {
        (_previousPlayDay, _previousRank, _previousClean) =
            (GameManager.m_iPlayDay, UIInvestManager.m_iInvestLevel, GameManager.m_iCleanValue);
        _previousEarlyReviews = UIDailyReview.bReviewState_01;

        UseFreshStore();
        ShowIn(language);
        (GameManager.m_iPlayDay, UIInvestManager.m_iInvestLevel) = (playDay, rank);
        UIDailyReview.LoadReviewState();
        Global.MY_GOLD = gold.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    protected override void RestoreState()
    {
        (GameManager.m_iPlayDay, UIInvestManager.m_iInvestLevel, GameManager.m_iCleanValue) =
            (_previousPlayDay, _previousRank, _previousClean);
        UIDailyReview.bReviewState_01 = _previousEarlyReviews;
        (UIDailyReview.m_iReviewGoodValue, UIDailyReview.m_iReviewBadValue) = (0, 0);
    }
}
