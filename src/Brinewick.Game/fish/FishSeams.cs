using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.UI;

namespace Brinewick.Game;

/// <summary>
/// Every call of the fish stock and its action button into a part of the game that is not built yet, in one
/// place. Each member does what the game does while that part is missing, so fish can still be exhibited and
/// sold: no cast is ever under way, every tank stays at level 0 with its level-0 limit, the tutorial and guides
/// do not react, the live fish are plain pictures that keep still, and the button kinds of other panels do
/// nothing. Whoever builds the owner replaces its members with the real calls:
/// the fishing manager (<c>UIFishingManager.iFishingStep</c>); the tanks (<c>UIBowlManager.GetBowlUpgradeLevel</c>,
/// <c>UIBowlManager.BOWL_FISH_MAXEXHIBIT</c>, the tank containers of the hall); the live fish (<c>FishAI</c>, its
/// templates and its <c>_fishManager</c>); the tutorial and guides (<c>UITutorialManager.m_iTutorialStep</c>,
/// <c>UIGuideManager.ClearGuide</c>); decorations (<c>DECO_EXHIBIT</c>), facility upgrades (<c>ETC_UPGRADE</c>),
/// bait (<c>BAIT_BUY</c>) and interiors (<c>INTERIOR_BUY</c>, <c>INTERIOR_EQUIP</c>).
/// </summary>
internal static class FishSeams
{
    // The exhibit limit by tank level belongs to the tanks; it is here only until they bring theirs.
    private static readonly int[] LevelZeroLimits = [8, 11, 14, 17, 20, 23];

    private const int DisplayGuide = 1;

    /// <summary>The fishing manager's cast step; never under way while fishing is missing.</summary>
    public static int FishingStep() => 0;

    /// <summary>The level of zone <paramref name="zone"/>'s tank.</summary>
    public static int TankLevel(int zone) => UIBowlManager.GetTankLevel(zone);

    /// <summary>How many fish a zone may show at tank level <paramref name="level"/>.</summary>
    public static int ExhibitLimit(int level) =>
        UIBowlManager.BOWL_FISH_MAXEXHIBIT[Math.Clamp(level, 0, UIBowlManager.BOWL_FISH_MAXEXHIBIT.Length - 1)];

    /// <summary>The hall's three tank containers, or none while the tanks are not built.</summary>
    public static Transform?[] TankContainers() =>
        GameManager._incetance is { g_FishContainer.Length: FishManager.ZoneCount } manager
            ? [.. manager.g_FishContainer.Select(container => container?.transform)]
            : [];

    /// <summary>A live-fish template of the species: its swimming picture at its own size.</summary>
    public static GameObject LiveFishTemplate(int fishIndex, Transform holder) => FishAI.CreateTemplate(fishIndex, holder);

    /// <summary>Gives a live fish its manager.</summary>
    public static void GiveManager(GameObject fish, FishManager manager) => fish.GetComponent<FishAI>()?._fishManager = manager;

    public static int TutorialStep() => 0;

    public static void ShowTutorialStep(int step) { }

    /// <summary>Clears the guide goal "Display a Fish".</summary>
    public static void ClearDisplayGuide() => ClearGuide(DisplayGuide);

    public static void DecoExhibit() { }

    public static void EtcUpgrade() { }

    public static void BaitBuy() { }

    public static void InteriorBuy() { }

    public static void InteriorEquip() { }

    private static void ClearGuide(int guide) { }
}
