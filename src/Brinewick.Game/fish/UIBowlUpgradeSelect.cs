using Brinewick.Engine.Core;
using Brinewick.Engine.UI;

namespace Brinewick.Game.Fish;

/// <summary>One button of a zone's upgrade list: pressing it shows its upgrade in the description.</summary>
public sealed partial class UIBowlUpgradeSelect : Component
{
    public UIBowlUpgradeList? _uiBowlUpgradeList;

    /// <summary>The current level of the button's upgrade.</summary>
    public Label? text_upgradeCount;

    /// <summary>Shown while the next level can be bought by rank.</summary>
    public GameObject? g_NoticeImage;

    /// <summary>Shown while the button's upgrade is described.</summary>
    public GameObject? g_SelectImage;

    /// <summary>The upgrade index the button stands for.</summary>
    public int m_iUpgradeIndex;

    /// <summary>The button's click handler.</summary>
    public void OnClick()
    {
        var sounds = Sound_EffectManager._incetance;
        sounds?.PlaySound(sounds._ButtonBase01);
        _uiBowlUpgradeList?.InitBowlUpgradeSelect(m_iUpgradeIndex);
    }

    /// <summary>
    /// Shows the available mark while the rank allows the next level of <paramref name="_upgradeIndex"/> and the
    /// track is below its highest level. Whether the pearl shell is on display does not count here.
    /// </summary>
    public void ShowNotice(int _upgradeIndex) => g_NoticeImage?.SetActive(UIBowlManager.IsBuyableByRank(_upgradeIndex));
}
