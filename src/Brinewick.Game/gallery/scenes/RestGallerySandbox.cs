namespace Brinewick.Game.Gallery;

/// <summary>
/// Runs a hospital or vacation scene on a store of its own, in the scene's language, so its sample stays never reach
/// the player's saves; the previous store, language, last profit and the tanks' manage values come back when the
/// scene goes.
/// </summary>
internal sealed class RestGallerySandbox : GallerySandbox
{
    private int _previousProfit;
    private int[] _previousManageValues = [];

    /// <summary>
    /// Switches to a fresh in-memory store in <paramref name="language"/>, with <paramref name="profit"/> as the last
    /// settlement's, <paramref name="manageValue"/> on show in the freshwater tank and <paramref name="stays"/>
    /// large-hospital stays behind the player.
    /// </summary>
    public void Enter(string language, int profit, int manageValue, int stays)
    {
        (_previousProfit, _previousManageValues) = (UICalculate.m_iYesterDayProfit, [.. FishManager.m_iFishManageValue]);
        UseFreshStore();
        ShowIn(language);
        UICalculate.m_iYesterDayProfit = profit;
        Array.Clear(FishManager.m_iFishManageValue);
        FishManager.m_iFishManageValue[0] = manageValue;
        UIHospital.PAID_HOSPITAL_COUNT = stays;
    }

    protected override void RestoreState()
    {
        UICalculate.m_iYesterDayProfit = _previousProfit;
        _previousManageValues.CopyTo(FishManager.m_iFishManageValue);
    }
}
