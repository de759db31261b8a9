using Brinewick.Engine.Core;

namespace Brinewick.Game.Visitors;

/// <summary>
/// The calls of the trash, the coins and the pearl shells into the guide, the day's settlement, the wallet and the
/// view manager's gauges, in one place.
/// </summary>
internal static class PickupSeams
{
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
