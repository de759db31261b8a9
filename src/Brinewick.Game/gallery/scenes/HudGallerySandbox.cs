namespace Brinewick.Game.Gallery;

/// <summary>
/// Runs the HUD scene on a store of its own, so sample gold and pearls never reach the player's saves, and puts
/// the previous store, the rank and manage-value mirrors, the language and the speed
/// button's state back when the scene goes.
/// </summary>
internal sealed class HudGallerySandbox : GallerySandbox
{
    private int _previousRank;
    private int _previousManageValue;
    private string _previousLanguage = "";
    private int _previousSpeed;

    /// <summary>Switches to a fresh in-memory store, remembering what was in use.</summary>
    public void Enter()
    {
        (_previousRank, _previousManageValue) = (UIInvestManager.m_iInvestLevel, GameManager.m_iManageValue);
        (_previousLanguage, _previousSpeed) = (UserInfo.m_szUserLanguage, GameManager.GAME_SPEED);
        UseFreshStore();
    }

    // The HUD scene switches language name only, with no change of face, so the name alone is put back.
    protected override void RestoreState()
    {
        (UIInvestManager.m_iInvestLevel, GameManager.m_iManageValue) = (_previousRank, _previousManageValue);
        (UserInfo.m_szUserLanguage, GameManager.GAME_SPEED) = (_previousLanguage, _previousSpeed);
    }
}
