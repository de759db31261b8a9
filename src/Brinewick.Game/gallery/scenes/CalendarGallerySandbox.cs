using Brinewick.Engine.Core;
using Brinewick.Engine.Storage;

namespace Brinewick.Game;

/// <summary>
/// Runs a calendar or decision-popup scene on a store of its own, so its sample days, weather and guide flag never
/// reach the player's saves, and puts the previous store, day number and rank back when the scene goes.
/// </summary>
internal sealed class CalendarGallerySandbox : Component
{
    private IKeyValueStore? _previousStore;
    private int _previousPlayDay;
    private int _previousRank;
    private int _previousHeart;

    /// <summary>Switches to a fresh in-memory store on day <paramref name="playDay"/> at rank <paramref name="rank"/>.</summary>
    public void Enter(int playDay, int rank)
    {
        _previousStore = StoreInUse();
        (_previousPlayDay, _previousRank, _previousHeart) =
            (GameManager.m_iPlayDay, UIInvestManager.m_iInvestLevel, GameManager.m_iHeartValue);
        SettingsStore.Use(new InMemoryKeyValueStore());
        (GameManager.m_iPlayDay, UIInvestManager.m_iInvestLevel) = (playDay, rank);
    }

    // The store offers no question for whether one is installed; without one there is nothing to put back.
    private static IKeyValueStore? StoreInUse()
    {
        try
        {
            return SettingsStore.Current;
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }

    protected override void OnDestroy()
    {
        if (_previousStore is not null)
            SettingsStore.Use(_previousStore);
        (GameManager.m_iPlayDay, UIInvestManager.m_iInvestLevel, GameManager.m_iHeartValue) =
            (_previousPlayDay, _previousRank, _previousHeart);
    }
}
