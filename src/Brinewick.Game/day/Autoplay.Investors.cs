namespace Brinewick.Game.Day;

public sealed partial class Autoplay
{
    // The investors' verdict waits on its panel: the player reads it and presses on through the bait and a
    // new zone's popup, as after a settlement.
    private static void CloseInvestResults()
    {
        if (UIManager._incetance is not { _uiInvestManager: { } panel } views)
            return;
        if (panel.g_InvestSuccess is { activeSelf: true })
            panel.SetInvestOpenBait();
        if (panel.g_Invest_OpenBait is { activeSelf: true })
            panel.HideInvestBait();
        if (panel.g_InvestFail is { activeSelf: true })
            panel.HideInvestFail();
        if (views.g_NewOceanOpenPopup is { activeSelf: true })
            views.HideOceanOpenPopup();
    }
}
