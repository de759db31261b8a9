using Brinewick.Engine.Core;

namespace Brinewick.Game.Visitors;

/// <summary>
/// Every call of the trash, the coins and the pearl shells into parts of the game that are not built yet, in one
/// place. Each member does what the game does while that part is missing: the pearl shells on display as the tanks
/// read them. Whoever builds an owner replaces its members with the real calls: <c>DecoManager.GetDecoExhibitState</c>.
/// The guide is called here already.
/// </summary>
internal static class PickupSeams
{
    /// <summary>Whether zone <paramref name="zone"/>'s pearl shell decoration is on display.</summary>
    public static bool PearlShellOnDisplay(int zone) => TankSeams.PearlShellOnDisplay(zone);

    /// <summary>Marks guide <paramref name="guide"/> as done.</summary>
    public static void ClearGuide(int guide) => UIGuideManager.ClearGuide(guide);

    /// <summary>The day's settlement, which collects the tips.</summary>
    public static UICalculate? DaySettlement() =>
        UIManager._incetance?._uiCalculate ?? Component.FindObjectOfType<UICalculate>(includeInactive: true);

    /// <summary>The wallet the pearls go to.</summary>
    public static CommonInfo? Wallet() =>
        GameManager._incetance?._commonInfo ?? Component.FindObjectOfType<CommonInfo>(includeInactive: true);

    /// <summary>The work gauge fill <paramref name="index"/> (0 a worker's, 1 the player's): the view manager's, else the art kit's.</summary>
    public static string WorkGaugePicture(int index) =>
        UIManager._incetance?.sprite_WorkGauge is { } pictures && index < pictures.Length && pictures[index] is { } picture
            ? picture
            : "gauge/work_" + index.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
