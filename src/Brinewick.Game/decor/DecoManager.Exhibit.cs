using System.Numerics;
using Brinewick.Engine.Diagnostics;
using Brinewick.Engine.Tweens;

namespace Brinewick.Game.Decor;

public sealed partial class DecoManager
{
    private const int PlaceAnAquaticPlantGuide = 7;
    private static readonly Vector3 PulseFrom = new(0.4f);
    private static readonly Vector3 PulseTo = new(0.3f);
    private const float PulseSeconds = 0.2f;

    /// <summary>
    /// The exhibit button: puts the decoration selected on the page shown last into its tank. A pearl shell is paid
    /// for in pearls, any other decoration needs all its pieces (which it keeps) and a tank of its size. A refusal is
    /// a toast and changes nothing; a decoration already exhibited (the second press of a double click) is left be.
    /// </summary>
    public void SetDecoExhibit() => ExhibitDeco(UIDecoList.SelectedDeco());

    /// <summary>Exhibits decoration <paramref name="_decoIndex"/> as the exhibit button does.</summary>
    public void ExhibitDeco(int _decoIndex)
    {
        if (!DecoCatalog.Contains(_decoIndex) || GetDecoExhibitState(_decoIndex) >= 1)
            return;
        if (Refusal(_decoIndex) is { } text)
        {
            Refuse(text);
            return;
        }
        if (IsDecoPearl(_decoIndex) && !PayForShell(_decoIndex))
            return;

        var zone = DecoCatalog.ZoneOf(_decoIndex);
        Sound_EffectManager._incetance?.PlaySound(Sound_EffectManager._incetance._ButtonBase03);
        SetDecoExhibitState(_decoIndex, 1);
        MakeDeco();
        BookManageValue(GetDecoManageValue(_decoIndex));
        PulseManageValue();
        m_iDecoManageValue[zone] = ZoneSum(zone);
        RefreshPages(zone);
        UIGuideManager.ClearGuide(PlaceAnAquaticPlantGuide);
    }

    /// <summary>
    /// Why decoration <paramref name="decoIndex"/> cannot be exhibited now, as the text of its toast, or
    /// <c>null</c> when it can: a cast under way, too few pearls for a shell or pieces for the rest, a tank too small.
    /// </summary>
    public static int? Refusal(int decoIndex)
    {
        if (UIFishingManager.iFishingStep != 0)
            return TextIds.UnavailableWhileFishing;
        if (IsDecoPearl(decoIndex))
            return Global.MY_JEWEL < GetDecoPrice(decoIndex) ? TextIds.NotEnoughPearls : null;
        if (GetDecoPieceCount(decoIndex) < GetDecoMakeCount(decoIndex))
            return TextIds.RequirementsNotMet;
        if (UIBowlManager.GetTankLevel(DecoCatalog.ZoneOf(decoIndex)) < DecoCatalog.Of(decoIndex).TankLevel)
            return TextIds.TankTooSmall;
        return null;
    }

    private bool PayForShell(int decoIndex)
    {
        if (Wallet() is not { } wallet)
        {
            Log.Error($"Pearl shell {decoIndex} was not bought: the scene has no wallet to take the pearls.");
            return false;
        }
        wallet.SetPearl(-GetDecoPrice(decoIndex));
        return true;
    }

    // The zone's decoration page and its tank page show the new state and sum.
    private void RefreshPages(int zone)
    {
        var list = _uiDecoList[zone];
        list?.InitList(list._DecoListType);
        list?._uiBowlManager?.InitBowlManager();
    }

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
}
