using static Brinewick.Game.UI.UIManager.CURRENT_VIEW;

namespace Brinewick.Game.Fish;

public sealed partial class UIFishingManager
{
    /// <summary>The special point a cast earns when the needle stopped on the target mark.</summary>
    public const int TargetHitPoint = 7;

    /// <summary>The catch of a cast just made, from the current view, the equipped bait and the rod.</summary>
    public int GetResultFishIndex(int _specialPoint) =>
        CatchTable.DecideCatch(CurrentView(), UIBaitList.EquippedBait(),
            EtcUpgradeManager.GetEtcUpgrade(EtcUpgradeManager.FishingRod), _specialPoint);

    private UIManager.CURRENT_VIEW CurrentView() =>
        (_uiManager ?? UIManager._incetance)?._currentView ?? NONE;
}
