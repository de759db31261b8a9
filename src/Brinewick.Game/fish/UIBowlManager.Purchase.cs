using Brinewick.Engine.Core;
using Brinewick.Engine.Diagnostics;

namespace Brinewick.Game.Fish;

public sealed partial class UIBowlManager
{
    private const int ExpandLakeGuide = 9;

    // The second click of a double click lands well within this; a deliberate next purchase comes later.
    private const float RepeatPressSeconds = 0.4f;

    private float _lastPurchaseTime = float.NegativeInfinity;

    /// <summary>
    /// The upgrade button: buys the next level of the zone's selected upgrade. Each check that fails says why in a
    /// toast and changes nothing: a pearl track needs the zone's pearl shell on display, no track goes past its
    /// highest level, the rank must allow the level, and the wallet must hold the price. A press that follows a
    /// purchase at once (the second click of a double click) buys nothing.
    /// </summary>
    public void SetUpgrade()
    {
        if (Time.unscaledTime - _lastPurchaseTime < RepeatPressSeconds)
            return;
        var upgrade = UIBowlUpgradeList.SelectedUpgrade(zone);
        var level = GetBowlUpgradeLevel(upgrade);
        if (Refusal(upgrade, level) is { } refusal)
        {
            Toast(refusal);
            return;
        }
        if (!Pay(TankUpgradeTable.PriceOf(upgrade, level)))
            return;
        _lastPurchaseTime = Time.unscaledTime;
        SetBowlUpgradeLevel(upgrade, level + 1);
        var sounds = Sound_EffectManager._incetance;
        sounds?.PlaySound(sounds._ButtonReward01);
        AfterPurchase(upgrade);
    }

    /// <summary>The text of the first check that refuses the next level of <paramref name="upgrade"/>, or <c>null</c> when only the price is left to check.</summary>
    public static int? Refusal(int upgrade, int level)
    {
        var track = TrackOf(upgrade);
        if (track != 1 && DecoManager.GetDecoExhibitState(DecoCatalog.PearlShellOf(ZoneOf(upgrade))) < 1)
            return TextIds.DisplayThePearlShellFirst;
        if (level >= TankUpgradeTable.MaxLevelOf(upgrade))
            return TextIds.CannotUpgradeFurther;
        if (UIInvestManager.m_iInvestLevel < TankUpgradeTable.RankRequirement(upgrade, level))
            return TextIds.RankTooLow;
        return null;
    }

    // Pearls when the price is negative, gold otherwise; the wallet says "Not Enough ..." itself when short. Without
    // a wallet nothing can be paid, so nothing is bought.
    private static bool Pay(int price)
    {
        if (Wallet() is not { } wallet)
        {
            Log.Warning("Tank upgrade refused: no wallet in the scene to pay with.");
            return false;
        }
        if (price < 0)
        {
            if (!CommonInfo.CanAffordPearl(-price))
                return false;
            wallet.SetPearl(price);
            return true;
        }
        if (!CommonInfo.CanAffordGold(price))
            return false;
        wallet.SetGold(-price);
        return true;
    }

    private void AfterPurchase(int upgrade)
    {
        InitBowlManager();
        _uiBowlManagerContainer?.RefreshTabCaptions();
        _uiBowlUpgradeList?.InitBowlUpgradeSelect(upgrade);
        _uiBowlUpgradeList?.InitList();
        if (TrackOf(upgrade) != 1)
            return;
        GameManager._incetance?.InitBowl(zone);
        DecoManager._incetance?.MakeDeco();
        TankSeams.ShowEquippedInterior();
        if (upgrade == TankUpgradeIndex(0))
            TankSeams.ClearGuide(ExpandLakeGuide);
    }

    private static CommonInfo? Wallet()
    {
        if (UIManager._incetance?._commonInfo is { IsAlive: true } hud)
            return hud;
        if (GameManager._incetance?._commonInfo is { IsAlive: true } dayHud)
            return dayHud;
        return FindObjectOfType<CommonInfo>(includeInactive: true);
    }

    private static void Toast(int text) =>
        GlobalToast_UGUI._incetance?.ShowMessage(Cs_Localization_UITEXT.GetGameText(text, "", "", ""));
}
