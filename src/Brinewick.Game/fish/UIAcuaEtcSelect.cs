using System.Globalization;
using Brinewick.Engine.Core;
using Brinewick.Engine.UI;

namespace Brinewick.Game.Fish;

/// <summary>
/// One button of the facility upgrade page: the upgrade's picture, name and level, and a mark while its next level
/// can be bought at the aquarium's rank. Pressing it selects the upgrade.
/// </summary>
public sealed partial class UIAcuaEtcSelect : Component
{
    /// <summary>The page the button belongs to.</summary>
    public UIAcuaEtcList? _uiAcuaEtcList;

    /// <summary>The level, "Lv.3" or "Lv.MAX".</summary>
    public Label? lbl_upgradeCount;

    /// <summary>The upgrade's name.</summary>
    public Label? lbl_upgradeName;

    /// <summary>Shown while the next level is open to the aquarium's rank.</summary>
    public GameObject? g_NewImage;

    /// <summary>The upgrade this button selects.</summary>
    public int iUpgradeIndex;

    /// <summary>The picture of upgrade <paramref name="upgradeIndex"/>.</summary>
    public static string PictureOf(int upgradeIndex) =>
        "facility/upgrade_" + upgradeIndex.ToString(CultureInfo.InvariantCulture);

    // Every time the button comes on screen its mark and name follow the rank and language of the moment.
    protected override void OnEnable()
    {
        ShowNotice(iUpgradeIndex);
        if (lbl_upgradeName is null)
            return;
        lbl_upgradeName.text = EtcUpgradeManager.GetUpgradeName(iUpgradeIndex, EtcUpgradeManager.GetEtcUpgrade(iUpgradeIndex));
        lbl_upgradeName.fontSlot = UserInfo.m_CurrentFont.slot;
    }

    /// <summary>Shows the mark while upgrade <paramref name="_upgradeIndex"/> is below its maximum and its next
    /// level is open to the aquarium's rank.</summary>
    public void ShowNotice(int _upgradeIndex)
    {
        if (g_NewImage is null || !EtcUpgradeManager.UpgradeIndexes.Contains(_upgradeIndex))
            return;
        var level = EtcUpgradeManager.GetEtcUpgrade(_upgradeIndex);
        var open = level < EtcUpgradeManager.UPGRADE_MAX_LEVEL(_upgradeIndex)
            && EtcUpgradeManager.RankAllows(UIInvestManager.m_iInvestLevel, level);
        g_NewImage.SetActive(open);
    }

    /// <summary>Selects this button's upgrade on the page.</summary>
    public void OnClick()
    {
        var sounds = Sound_EffectManager._incetance;
        sounds?.PlaySound(sounds._ButtonBase01);
        _uiAcuaEtcList?.InitEtcUpgrade(iUpgradeIndex);
    }
}
