using Brinewick.Engine.Diagnostics;

namespace Brinewick.Game.Fish;

/// <summary>
/// Every call of the facility upgrade page into another part of the game, in one place: the rank, the wallet,
/// the HUD's cleanliness and friendliness maxima, the sounds and the toast.
/// </summary>
public sealed partial class UIAcuaEtcList
{
    private static int Rank() => UIInvestManager.m_iInvestLevel;

    private bool Pay(long price)
    {
        if ((_commonInfo ?? UIManager._incetance?._commonInfo) is not { } wallet)
        {
            Log.Warning("A facility upgrade cannot be bought without the game scene's wallet.");
            return false;
        }
        return price < 0 ? wallet.TrySpendPearl((int)Math.Min(-price, int.MaxValue)) : wallet.TrySpendGold(price);
    }

    // The HUD shows each value over its maximum; a change of 0 redraws it with the new one.
    private static void ShowNewMaximum(int upgrade)
    {
        if (GameManager._incetance is not { } day)
            return;
        if (upgrade == EtcUpgradeManager.ServiceTraining)
            day.SetKindValue(0);
        else if (upgrade == EtcUpgradeManager.TrashBin)
            day.SetCleanValue(0);
    }

    private static void PlayPurchaseSound()
    {
        var sounds = Sound_EffectManager._incetance;
        sounds?.PlaySound(sounds._ButtonReward01);
    }

    private static void ShowRefusal(int text) =>
        GlobalToast_UGUI._incetance?.ShowMessage(Cs_Localization_UITEXT.GetGameText(text, "", "", ""));
}
