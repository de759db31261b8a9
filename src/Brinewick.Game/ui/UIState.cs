namespace Brinewick.Game.UI;

/// <summary>
/// The interface's part of the game state: the managers of the game scene's interface, the toast and the system
/// popup, and why the quit popup is open.
/// </summary>
public sealed class UIState
{
    /// <summary>Why the quit popup is open; see <see cref="PopupManager.m_iMessageIndex"/>.</summary>
    public int MessageIndex { get; set; }

    /// <summary>The game scene's interface manager; see <see cref="UIManager._incetance"/>.</summary>
    public UIManager? Manager { get; set; }

    /// <summary>The toast; see <see cref="GlobalToast_UGUI._incetance"/>.</summary>
    public GlobalToast_UGUI? Toast { get; set; }

    /// <summary>The system popup; see <see cref="SystempPopup._systemPopup"/>.</summary>
    public SystempPopup? SystemPopup { get; set; }
}
