namespace Brinewick.Game.Fish;

/// <summary>
/// The fish subsystem's part of the game state: the stock, the baits, the tank and facility levels, the book's
/// claimed sets, the panels' selections, the fishing trip's step and the scene's <see cref="FishManager"/>. The
/// arrays belong to the state and are never replaced, so the static names that hand them out stay valid.
/// </summary>
public sealed class FishState
{
    /// <summary>Owned count by fish index; see <see cref="FishManager.m_iFishHaveCount"/>.</summary>
    public int[] HaveCounts { get; } = new int[FishManager.FishIndexCount];

    /// <summary>Exhibited count by fish index; see <see cref="FishManager.m_iFishExhibitCount"/>.</summary>
    public int[] ExhibitCounts { get; } = new int[FishManager.FishIndexCount];

    /// <summary>Discovered flag by fish index; see <see cref="FishManager.m_iFishNewCheck"/>.</summary>
    public int[] NewChecks { get; } = new int[FishManager.FishIndexCount];

    /// <summary>Owned fish by zone; see <see cref="FishManager.m_iFishTotalHaveCount"/>.</summary>
    public int[] TotalHaveCounts { get; } = new int[FishManager.ZoneCount];

    /// <summary>Exhibited fish by zone; see <see cref="FishManager.m_iFishTotalExhibitCount"/>.</summary>
    public int[] TotalExhibitCounts { get; } = new int[FishManager.ZoneCount];

    /// <summary>Manage value of the live exhibited fish by zone; see <see cref="FishManager.m_iFishManageValue"/>.</summary>
    public int[] ManageValues { get; } = new int[FishManager.ZoneCount];

    /// <summary>Owned pieces by bait number; see <see cref="UIBaitList.m_iBaitHaveCount"/>.</summary>
    public int[] BaitHaveCounts { get; } = new int[UIBaitList.BaitIndexCount];

    /// <summary>Pieces ever bought by bait number; see <see cref="UIBaitList.m_iBaitBuyCount"/>.</summary>
    public int[] BaitBuyCounts { get; } = new int[UIBaitList.BaitIndexCount];

    /// <summary>Level by tank upgrade index; see <see cref="UIBowlManager.m_iBowlUpgradeLevel"/>.</summary>
    public int[] TankUpgradeLevels { get; } = new int[UIBowlManager.UpgradeIndexCount];

    /// <summary>Level by facility upgrade index; see <see cref="EtcUpgradeManager.m_iUpgradeLevel"/>.</summary>
    public int[] FacilityLevels { get; } = new int[EtcUpgradeManager.UpgradeIndexCount];

    /// <summary>Claimed flag by set number; see <see cref="UICollectManager.m_iFishCollectState"/>.</summary>
    public int[] CollectStates { get; } = new int[UICollectManager.SetIndexCount];

    /// <summary>The upgrade each zone's tank description shows; see <see cref="UIBowlUpgradeList.m_iCurrentSelectUpgradeIndex"/>.</summary>
    public int[] SelectedTankUpgrades { get; } = new int[FishManager.ZoneCount];

    /// <summary>The species the fish lists describe; see <see cref="UIFishList.m_iCurrentSelectFishIndex"/>.</summary>
    public int SelectedFish { get; set; }

    /// <summary>The bait the bait list describes; see <see cref="UIBaitList.m_iCurrentSelectBaitIndex"/>.</summary>
    public int SelectedBait { get; set; }

    /// <summary>The facility upgrade the facility list describes; see <see cref="UIAcuaEtcList.m_iCurrentSelectUpgradeIndex"/>.</summary>
    public int SelectedFacility { get; set; }

    /// <summary>Where the cast is; see <see cref="UIFishingManager.iFishingStep"/>.</summary>
    public int FishingStep { get; set; }

    /// <summary>The game scene's fish keeper; see <see cref="FishManager._incetance"/>.</summary>
    public FishManager? Manager { get; set; }
}
