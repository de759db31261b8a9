namespace Brinewick.Game.Day;

public sealed partial class Autoplay
{
    /// <summary>
    /// The dearest large-hospital stay the player takes: up to here 110 heart cost fewer pearls than the days of rest
    /// they save are worth; dearer stays would eat the pearls the hiring cards wait for.
    /// </summary>
    public const int DearestLargeStay = 10;

    /// <summary>
    /// Whether a careful player checks into the large hospital before the coming day: the heart is below what the
    /// player keeps for opening and fishing, the stay costs no more than <see cref="DearestLargeStay"/> pearls, the
    /// pearls cover it, and the heart it brings fits under the top.
    /// </summary>
    public static bool LargeStayPays() =>
        GameManager.m_iHeartValue < RestingHeart
        && GameManager.m_iHeartValue + HospitalRules.LargeStayHeart <= DayState.MaxHeart
        && UIHospital.GetHospitalPrice02() <= DearestLargeStay
        && Global.MY_JEWEL >= UIHospital.GetHospitalPrice02();

    /// <summary>
    /// The large hospital, pressed as a player presses it: the hospital button, the large stay's choice, the system
    /// popup's confirm, then the panel closes once its heart animation has played. The day goes on; whether the stay
    /// was taken, so the day waits for its animation.
    /// </summary>
    private static bool TakeLargeHospital()
    {
        if (!LargeStayPays() || UIManager._incetance?._uiHospital is not { } hospital || SystempPopup._systemPopup is not { } popup)
            return false;
        var heart = GameManager.m_iHeartValue;
        hospital.ShowHospital();
        hospital.ShowHospitalPopup(UIHospital.LargeStay);
        popup._systemPopupConfirm[(int)SystempPopup.PopupType.TypeB]?.SetClick();
        if (GameManager.m_iHeartValue > heart)
            return true;
        hospital.HideHospital();
        return false;
    }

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
