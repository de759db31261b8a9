using System.Numerics;
using Brinewick.Engine.Core;

namespace Brinewick.Game.UI;

/// <summary>A folding info panel: its button shows or hides the panel and turns the arrow to match.</summary>
public sealed class UIGameInfo : Component
{
    // Degrees about the view axis: the arrow points to fold when the panel is open, to unfold when it is shut.
    private const float OpenArrow = 90f;
    private const float ShutArrow = 270f;

    /// <summary>The folding panel.</summary>
    public GameObject? g_GameInfo;

    /// <summary>The arrow on the fold button.</summary>
    public Transform? t_GameInfoArrow;

    /// <summary>The button's click handler: folds an open panel, unfolds a shut one.</summary>
    public void OnClick() => SetGameInfo();

    /// <summary>Plays the tab click, then hides a shown panel or shows a hidden one, turning the arrow with it.</summary>
    public void SetGameInfo()
    {
        var sounds = Sound_EffectManager._incetance;
        sounds?.PlaySound(sounds._ButtonTab01);
        if (g_GameInfo is null)
            return;
        var open = !g_GameInfo.activeSelf;
        g_GameInfo.SetActive(open);
        if (t_GameInfoArrow is not null)
            t_GameInfoArrow.localEulerAngles = new Vector3(0, 0, open ? OpenArrow : ShutArrow);
    }
}
