using Brinewick.Engine.Core;
using Brinewick.Engine.UI;

namespace Brinewick.Game.Fish;

/// <summary>
/// A species button of a zone's fish list: the fish on its grade background with its exhibited and owned counts, a
/// mark for a first catch not yet looked at, a mark while fish wait in storage, and the selection frame. Pressing it
/// describes the species in the panel's detail area.
/// </summary>
public sealed partial class UIFishSelect : Component
{
    public UIFishList? _uiFishList;

    /// <summary>"value01 (Owned value02)": exhibited and owned.</summary>
    public Label? lbl_fishCount;

    /// <summary>Shown after the species' first catch until the player selects it.</summary>
    public GameObject? g_NewImage;

    /// <summary>Shown while some owned fish are not on display.</summary>
    public GameObject? g_NoticeImage;

    public GameObject? g_SelectImage;

    public int iFishIndex;

    /// <summary>The press: selects and describes the species, and shows the detail area.</summary>
    public void OnClick()
    {
        if (_uiFishList is null)
            return;
        Sound_EffectManager._incetance?.PlaySound(Sound_EffectManager._incetance._ButtonBase01);
        _uiFishList.InitFish(iFishIndex);
        _uiFishList.OnClick();
    }

    /// <summary>Shows the species' counts and whether any of them wait in storage.</summary>
    public void ShowCounts()
    {
        var exhibited = FishManager.GetFishExhibitCount(iFishIndex);
        var owned = FishManager.GetFishHaveCount(iFishIndex);
        if (lbl_fishCount is not null)
        {
            lbl_fishCount.fontSlot = UserInfo.m_CurrentFont.slot;
            lbl_fishCount.text = Cs_Localization_UITEXT.GetGameText(TextIds.CountOwned, Number(exhibited), Number(owned), "");
        }
        g_NoticeImage?.SetActive(exhibited < owned);
    }

    /// <summary>Shows or hides the button; a hidden button drops its first-catch mark.</summary>
    public void Show(bool shown)
    {
        gameObject.SetActive(shown);
        if (!shown)
            g_NewImage?.SetActive(false);
    }

    public void Select(bool selected) => g_SelectImage?.SetActive(selected);

    private static string Number(int value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
