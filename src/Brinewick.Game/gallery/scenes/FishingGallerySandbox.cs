namespace Brinewick.Game.Gallery;

/// <summary>
/// Runs a fishing scene on a store of its own holding sample gold, heart and bait at the scene's rank, so nothing
/// it buys or catches reaches the player's saves; the previous store, rank, heart and cast step come back when the
/// scene goes.
/// </summary>
internal sealed class FishingGallerySandbox : GallerySandbox
{
    private int _previousRank;
    private int _previousHeart;
    private int[] _previousBait = [];

    public void Enter(int rank)
    {
        (_previousRank, _previousHeart, _previousBait) =
            (UIInvestManager.m_iInvestLevel, GameManager.m_iHeartValue, [.. UIBaitList.m_iBaitHaveCount]);
        UseFreshStore();
        (UIInvestManager.m_iInvestLevel, GameManager.m_iHeartValue) = (rank, 200);
        Global.MY_GOLD = "250000";
        for (var bait = 1; bait <= UIBaitList.BaitCount; bait++)
            UIBaitList.SetBaitHaveCount(bait, bait <= rank ? 5 : 0);
    }

    protected override void RestoreState()
    {
        (UIInvestManager.m_iInvestLevel, GameManager.m_iHeartValue) = (_previousRank, _previousHeart);
        _previousBait.CopyTo(UIBaitList.m_iBaitHaveCount, 0);
        UIFishingManager.iFishingStep = UIFishingManager.StepIdle;
    }
}
