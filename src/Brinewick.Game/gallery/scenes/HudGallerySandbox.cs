using Brinewick.Engine.Core;
using Brinewick.Engine.Storage;

namespace Brinewick.Game;

/// <summary>
/// Runs the HUD scene on a store of its own, so sample gold and pearls never reach the player's saves, and puts
/// the previous store, the rank and manage-value mirrors, the language and the speed
/// button's state back when the scene goes.
/// </summary>
internal sealed class HudGallerySandbox : Component
{
    private IKeyValueStore? _previousStore;
    private int _previousRank;
    private int _previousManageValue;
    private string _previousLanguage = "";
    private int _previousSpeed;

    /// <summary>Switches to a fresh in-memory store, remembering what was in use.</summary>
    public void Enter()
    {
        _previousStore = StoreInUse();
        (_previousRank, _previousManageValue) = (UIInvestManager.m_iInvestLevel, GameManager.m_iManageValue);
        (_previousLanguage, _previousSpeed) = (UserInfo.m_szUserLanguage, GameManager.GAME_SPEED);
        SettingsStore.Use(new InMemoryKeyValueStore());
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
        (UIInvestManager.m_iInvestLevel, GameManager.m_iManageValue) = (_previousRank, _previousManageValue);
        (UserInfo.m_szUserLanguage, GameManager.GAME_SPEED) = (_previousLanguage, _previousSpeed);
    }
}
