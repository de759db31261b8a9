using System.Globalization;
using Brinewick.Engine.Core;
using Brinewick.Engine.UI;

namespace Brinewick.Game.Decor;

/// <summary>
/// One decoration's button on its zone's page: the piece icon, a gauge and "collected/needed" of its pieces, the
/// exhibited mark once it is in the tank, and the new and ready marks. Pressing it describes the decoration.
/// </summary>
/// <remarks>The widget tree is in UIDecoSelect.Prefab.</remarks>
public sealed partial class UIDecoSelect : Component
{
    public UIDecoList? _uiDecoList;

    /// <summary>Shown while the pieces are complete and the decoration waits to be exhibited.</summary>
    public GameObject? g_NoticeImage;

    /// <summary>Shown from the first piece until the player has looked.</summary>
    public GameObject? g_NewImage;

    /// <summary>Shown once the decoration is exhibited.</summary>
    public GameObject? g_BuyComplete;

    /// <summary>Shown while the decoration is described.</summary>
    public GameObject? g_SelectImage;

    /// <summary>Filled by the share of the pieces collected.</summary>
    public Image? image_MakeGauge;

    /// <summary>Collected "/" needed.</summary>
    public Label? text_MakeValue;

    /// <summary>The decoration index the button stands for.</summary>
    public int iDecoIndex;

    /// <summary>
    /// Shows the button with its pieces: collected against needed and the gauge filled by their share; once
    /// exhibited, a full gauge, collected/collected (more pieces may have come since) and the exhibited mark.
    /// </summary>
    public void SetDeco()
    {
        gameObject.SetActive(true);
        var collected = DecoManager.GetDecoPieceCount(iDecoIndex);
        var needed = DecoManager.GetDecoMakeCount(iDecoIndex);
        var exhibited = DecoManager.GetDecoExhibitState(iDecoIndex) >= 1;
        var shownNeed = exhibited ? collected : needed;
        if (text_MakeValue is not null)
            text_MakeValue.text = Number(collected) + "/" + Number(shownNeed);
        if (image_MakeGauge is not null)
            image_MakeGauge.fillAmount = exhibited || needed <= 0 ? 1f : Math.Clamp((float)collected / needed, 0f, 1f);
        g_BuyComplete?.SetActive(exhibited);
    }

    /// <summary>Hides the button of a decoration none of whose pieces was found yet.</summary>
    public void Hide() => gameObject.SetActive(false);

    /// <summary>The button's click handler.</summary>
    public void OnClick()
    {
        var sounds = Sound_EffectManager._incetance;
        sounds?.PlaySound(sounds._ButtonBase01);
        _uiDecoList?.InitDecoSelect(iDecoIndex);
    }

    // Leaving the page is the player having looked at what was new.
    protected override void OnDisable() => g_NewImage?.SetActive(false);

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
