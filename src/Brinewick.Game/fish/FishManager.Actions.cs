using System.Numerics;
using Brinewick.Engine.Diagnostics;
using Brinewick.Engine.Tweens;

namespace Brinewick.Game.Fish;

public sealed partial class FishManager
{
    private static readonly Vector3 PulseFrom = new(0.4f);
    private static readonly Vector3 PulseTo = new(0.3f);
    private const float PulseSeconds = 0.2f;

    /// <summary>
    /// Puts one more fish of the species on display, when one is left in storage: refused with a toast while a cast
    /// is under way or when the zone's tank is full, silently when every owned fish is already shown.
    /// </summary>
    public void ExhibitFish(int _fishIndex)
    {
        if (!IsFishSpecies(_fishIndex))
            return;
        if (UIFishingManager.iFishingStep != 0)
        {
            Refuse(TextIds.UnavailableWhileFishing);
            return;
        }
        var exhibited = GetFishExhibitCount(_fishIndex);
        if (exhibited >= GetFishHaveCount(_fishIndex))
            return;
        var zone = GetFishZone(_fishIndex);
        if (m_iFishTotalExhibitCount[zone] >= ExhibitLimit(zone))
        {
            Refuse(TextIds.TankIsFull);
            return;
        }

        m_iFishTotalExhibitCount[zone]++;
        PlaySound(Sound_EffectManager._incetance?._ButtonBase03);
        MakeFish(_fishIndex);
        PulseManageValue();
        SetFishExhibitCount(_fishIndex, exhibited + 1);
        RefreshList(zone);

        if (FishSeams.TutorialStep() == 12)
            FishSeams.ShowTutorialStep(13);
        FishSeams.ClearDisplayGuide();
    }

    /// <summary>
    /// Sells one fish of the species for its price. When every owned fish is on display, one is taken off display
    /// first, with its manage value. Selling the last one clears the selection and shows the empty panel.
    /// </summary>
    public void SellFish(int _fishIndex)
    {
        if (!IsFishSpecies(_fishIndex) || GetFishHaveCount(_fishIndex) < 1)
            return;
        if (Wallet() is not { } wallet)
        {
            Log.Error($"Fish {_fishIndex} was not sold: the scene has no wallet to take the gold.");
            return;
        }
        var zone = GetFishZone(_fishIndex);
        if (GetFishExhibitCount(_fishIndex) >= GetFishHaveCount(_fishIndex))
            TakeOffDisplay(_fishIndex, zone);

        PlaySound(Sound_EffectManager._incetance?._ButtonSell);
        var owned = GetFishHaveCount(_fishIndex) - 1;
        SetFishHaveCount(_fishIndex, owned);
        m_iFishTotalHaveCount[zone]--;
        if (owned < 1)
        {
            UIFishList.m_iCurrentSelectFishIndex = 0;
            _uiFishList[zone]?._uiFishManager?.ShowDetail(false);
        }
        wallet.SetGold(GetFishSellPrice(_fishIndex));
        RefreshList(zone);
    }

    /// <summary>How many fish zone <paramref name="zone"/>'s tank takes at its current level.</summary>
    public static int ExhibitLimit(int zone) => UIBowlManager.GetExhibitLimit(zone);

    private void TakeOffDisplay(int fishIndex, int zone)
    {
        SetDeleteFish(fishIndex);
        SetFishExhibitCount(fishIndex, GetFishExhibitCount(fishIndex) - 1);
        m_iFishTotalExhibitCount[zone]--;
        var manageValue = GetFishManageValue(fishIndex);
        m_iFishManageValue[zone] -= manageValue;
        BookManageValue(-manageValue);
        PulseManageValue();
    }

    private void RefreshList(int zone) => _uiFishList[zone]?.RefreshStock();

    // The keeper's own wallet, else the HUD of the view manager's directory or the one the game manager holds.
    private CommonInfo? Wallet() =>
        _commonInfo is { IsAlive: true } own ? own
        : UIManager._incetance?._commonInfo is { IsAlive: true } hud ? hud
        : GameManager._incetance?._commonInfo is { IsAlive: true } labels ? labels
        : null;

    private void PulseManageValue()
    {
        if (Wallet()?.lbl_manageValue is not { } label)
            return;
        var pulse = TweenScale.Begin(label.gameObject, PulseSeconds, PulseTo);
        pulse.from = PulseFrom;
        pulse.ignoreTimeScale = true;
        pulse.ResetToBeginning();
    }

    private static void Refuse(int text) =>
        GlobalToast_UGUI._incetance?.ShowMessage(Cs_Localization_UITEXT.GetGameText(text, "", "", ""));

    private static void PlaySound(string? clip) => Sound_EffectManager._incetance?.PlaySound(clip);
}
