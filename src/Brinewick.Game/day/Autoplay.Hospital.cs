namespace Brinewick.Game.Day;

public sealed partial class Autoplay
{
    /// <summary>
    /// The way out of a weekday too tired to open with the month's vacations used up: the small hospital, pressed as
    /// a player presses it (the hospital button, the small stay's choice, the system popup's confirm). It takes the
    /// day whatever the wallet holds; the player then waits out its heart animation like any other blocked moment.
    /// </summary>
    private static AutoplayChoice? TakeSmallHospital(AutoplayDay today)
    {
        if (UIManager._incetance?._uiHospital is not { } hospital || SystempPopup._systemPopup is not { } popup)
            return null;
        hospital.ShowHospital();
        hospital.ShowHospitalPopup(UIHospital.SmallStay);
        popup._systemPopupConfirm[(int)SystempPopup.PopupType.TypeB]?.SetClick();
        if (GameManager.m_iPlayDay != today.Day)
            return AutoplayChoice.Hospital;
        hospital.HideHospital();
        return null;
    }
}
