using Brinewick.Engine.Core;
using Brinewick.Game.Day;
using Brinewick.Game.Foundation;
using Brinewick.Game.Staff;
using Brinewick.Game.UI;

namespace Brinewick.Game.Tests.Journeys;

/// <summary>
/// The heart refilled as a player refills it: in the hospital, reached from the decision popup's hint, and on
/// vacation days, whose count comes back with each month; every result survives a restart.
/// </summary>
public sealed class RestJourneyTests : IDisposable
{
    private const int TooTiredText = 153;
    private const int NoVacationLeftText = 308;
    private const int NotEnoughPearlsText = 140;
    private const int LastProfit = 1_000;

    // Longer than a heart animation, its pause and its flight to the HUD.
    private const float StaySeconds = 3f;

    private readonly JourneyRig _game = new();

    public void Dispose() => _game.Dispose();

    private UIDayWorkPopup Popup => _game.Views._uiDayWorkPopup!;

    private UIHospital Hospital => _game.Views._uiHospital!;

    private SystemPopupConfirm Confirm => _game.Scene.State.UI.SystemPopup!._systemPopupConfirm[(int)SystempPopup.PopupType.TypeB]!;

    // A weekday with the heart at 15, the month's vacations used up, no gold, no pearls and the free large stay
    // already taken: neither opening nor a vacation is allowed, and the large stay costs pearls the player lacks. The
    // small stay has no balance test, so it takes the day whatever the wallet holds.
    [Fact]
    public void A_player_too_tired_to_open_without_vacations_gold_or_pearls_moves_the_day_on_in_the_small_hospital()
    {
        _game.Launch().StartFromTitle();
        (GameManager.HEART_VALUE, UIVacation.HOLYDAY_COUNT, UIHospital.PAID_HOSPITAL_COUNT) = (15, 0, 1);
        Global.MY_GOLD = "0";
        _game.Restart();
        // The last settlement of this run booked 1,000 gold, which prices the stay.
        UICalculate.m_iYesterDayProfit = LastProfit;

        _game.Tap(_game.Day.g_DayOpenButton01);
        _game.Run(0.5f);
        _game.Tap(Popup.g_DayPlayBTN);
        _game.Run(0.2f);
        Assert.Equal(JourneyRig.Text(TooTiredText), _game.Toast());
        _game.Tap(Popup.g_VacationBTN);
        _game.Run(0.2f);
        Assert.Equal(JourneyRig.Text(NoVacationLeftText), _game.Toast());
        Assert.Equal((1, 15), (GameManager.PLAY_DAY, GameManager.m_iHeartValue));

        _game.Tap(Popup.g_HospitalNotice);
        _game.Run(0.3f);
        Check(Hospital.btn_Hospital02);
        _game.Run(0.2f);
        Assert.Equal(JourneyRig.Text(NotEnoughPearlsText), _game.Toast());
        Assert.Equal((0, 1, 15), (Global.MY_JEWEL, UIHospital.PAID_HOSPITAL_COUNT, GameManager.m_iHeartValue));

        Check(Hospital.btn_Hospital01);
        Assert.True(_game.RunUntil(() => !Hospital.IsStayInProgress, StaySeconds));
        Assert.Equal((2, 70, -400L), (GameManager.PLAY_DAY, GameManager.m_iHeartValue, Global.GetMyGold()));
        Assert.False(Popup.gameObject.activeSelf);
        Assert.False(_game.Day.g_GameTouchBlock!.activeSelf);

        _game.Restart();
        Assert.Equal((2, 70, -400L), (GameManager.PLAY_DAY, GameManager.m_iHeartValue, Global.GetMyGold()));
        _game.Tap(_game.Day.g_DayOpenButton01);
        _game.Run(0.5f);
        _game.Tap(Popup.g_DayPlayBTN);
        Assert.True(_game.Day.bDayOpenState, "rested, the player opens the next day");
        Assert.Empty(_game.Problems);
    }

    [Fact]
    public void Large_stays_are_counted_across_restarts_so_the_free_one_comes_once()
    {
        _game.Launch().StartFromTitle();
        Global.MY_JEWEL = 10;
        _game.Hud.SetPearl(0);
        TakeLargeStay();
        Assert.Equal((1, 10), (UIHospital.PAID_HOSPITAL_COUNT, Global.MY_JEWEL));

        _game.Restart();
        OpenHospital();
        Assert.False(Hospital.g_FreeNotice!.activeSelf);
        Assert.Equal("2", Hospital.text_HospitalationPrice02!.text);
        Hospital.HideHospital();
        TakeLargeStay();
        Assert.Equal((2, 8), (UIHospital.PAID_HOSPITAL_COUNT, Global.MY_JEWEL));
        Assert.Empty(_game.Problems);
    }

    // The month's last day is a weekday: its vacation uses one of the two left, and the new month brings seven.
    [Fact]
    public void A_new_month_brings_seven_vacations_back_and_they_survive_a_restart()
    {
        _game.Launch().StartFromTitle();
        (GameManager.PLAY_DAY, GameManager.HEART_VALUE, UIVacation.HOLYDAY_COUNT) = (29, 100, 2);
        _game.Restart();

        _game.Tap(_game.Day.g_DayOpenButton01);
        _game.Run(0.5f);
        _game.Tap(Popup.g_VacationBTN);
        _game.Run(0.2f);
        Assert.Equal((30, 127), (GameManager.PLAY_DAY, GameManager.m_iHeartValue));
        Assert.Equal((7, 7), (UIVacation.m_iMonthHolydayCount, UIVacation.HOLYDAY_COUNT));

        _game.Restart();
        Assert.Equal(7, UIVacation.m_iMonthHolydayCount);
        _game.Tap(_game.Day.g_DayOpenButton01);
        _game.Run(0.5f);
        Assert.Equal("※ Vacations Left This Month: 7", Popup.text_remainHolyDay!.text);
        Assert.Empty(_game.Problems);
    }

    private void OpenHospital()
    {
        _game.Tap(Component.FindObjectsOfType<Engine.UI.Button>().Single(button => button.name == "HospitalButton").gameObject);
        _game.Run(0.3f);
    }

    private void TakeLargeStay()
    {
        OpenHospital();
        Check(Hospital.btn_Hospital02);
        Assert.True(_game.RunUntil(() => !Hospital.IsStayInProgress, StaySeconds));
    }

    // Presses a stay's choice, then the confirm of the popup that asks.
    private void Check(Engine.UI.Button? choice)
    {
        _game.Tap(choice?.gameObject);
        _game.Run(0.3f);
        _game.Tap(Confirm.gameObject);
    }
}
