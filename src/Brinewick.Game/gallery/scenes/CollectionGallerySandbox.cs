using Brinewick.Engine.Core;

namespace Brinewick.Game.Gallery;

/// <summary>
/// Keeps the collection book's claimed sets of a gallery scene apart from the player's: the sets given are claimed
/// in the scene's own store (a <see cref="FishStockGallerySandbox"/> installed first), and the claimed-state mirror
/// comes back when the scene goes.
/// </summary>
internal sealed class CollectionGallerySandbox : Component
{
    private int[] _previousClaims = [];

    /// <summary>Claims <paramref name="claimedSets"/> in the store in use and loads the book's state from it.</summary>
    public void Enter(IEnumerable<int> claimedSets)
    {
        _previousClaims = [.. UICollectManager.m_iFishCollectState];
        foreach (var set in claimedSets)
            UICollectManager.SetFishCollectState(set, 1);
        UICollectManager.LoadFishCollect();
    }

    protected override void OnDestroy() => _previousClaims.CopyTo(UICollectManager.m_iFishCollectState, 0);
}
