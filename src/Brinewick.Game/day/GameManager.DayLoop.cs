using System.Collections;
using System.Globalization;
using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.Input;
using Brinewick.Engine.Scheduling;
using Brinewick.Engine.UI;

namespace Brinewick.Game.Day;

public sealed partial class GameManager
{
    private const float ClockSecondsPerSpeed = 5f;
    private const float ShakeSecond = 480f;
    private const float GuestTimerAtOpening = 30f;
    private const float InvestSpeedLossPerLevel = 0.013f;
    private const float BaseGameSpeed = 1.5f;
    private const string ClosedClockText = "11:00 AM";
    private const float OpenButtonHideSeconds = 0.3f;
    private const int GameMusic = 1;
    private const int FirstVisitMusic = 2;
    private const int InvestMusic = 3;
    private const float TransformParentDelay = 0.2f;

    private static readonly WaitForSeconds OpenButtonHideWait = new(OpenButtonHideSeconds);

    // Between the clock running out and the settlement; a day is settled once per closing.
    private bool _dayClosing;

    // The kind of the day that is open, which the popularity badges show; null between days.
    private DayKind? _openDayKind;

    // The whole clock minute last shown, so the label is rebuilt once a game minute rather than every frame.
    private int _shownClockMinute = -1;

    /// <summary>Whether a day is open or closing: it has begun and its settlement is still to come.</summary>
    public bool IsDayUnderway => bDayOpenState || _dayClosing;

    /// <summary>
    /// The speed factor of the day clock and of visitors: (1 − 0.013 × investment level) × 1.5, so every rank
    /// makes the day a little longer.
    /// </summary>
    public static float GetGameSpeedValue() =>
        (1f - InvestSpeedLossPerLevel * UIInvestManager.m_iInvestLevel) * BaseGameSpeed;

    /// <summary>
    /// One tick of the open day: advances the clock and the guest timer, shows the clock, shakes the icon in the
    /// last hour, lets in at most one visitor and starts closing at 540. A closed day does nothing.
    /// </summary>
    private void updateGame()
    {
        if (!bDayOpenState)
            return;
        var step = GetGameSpeedValue() * ClockSecondsPerSpeed * Time.deltaTime;
        fCurrentSecond += step;
        fMakeHumanSecond += step;
        ShowClock();
        if (fCurrentSecond >= ShakeSecond)
            _gameTimer?.ShakeTimerIcon();
        if (fMakeHumanSecond >= GetMakeGuestTime())
        {
            fMakeHumanSecond = 0f;
            MakeGuest();
        }
        if (fCurrentSecond >= fOneDayStartSecond + fOneDaySecond)
            SetDayClose_Start();
    }

    /// <summary>
    /// The clock text of <paramref name="clockSecond"/>: its game minutes shown as hours and its seconds as minutes,
    /// both whole and two digits, and " PM" (60 reads "01:00 PM", 540 "09:00 PM").
    /// </summary>
    public static string ClockText(float clockSecond)
    {
        var hours = (int)(clockSecond / 60f);
        var minutes = (int)(clockSecond % 60f);
        return string.Create(CultureInfo.InvariantCulture, $"{hours:00}:{minutes:00} PM");
    }

    private void ShowClock()
    {
        var minute = (int)fCurrentSecond;
        if (minute == _shownClockMinute || _gameTimer?.text_Timer is not { } label)
            return;
        _shownClockMinute = minute;
        label.text = ClockText(fCurrentSecond);
    }

    private void ShowClosedClock()
    {
        _shownClockMinute = -1;
        if (_gameTimer?.text_Timer is { } label)
            label.text = ClosedClockText;
    }

    /// <summary>The open-day button: plays the click and raises the day's decision popup.</summary>
    public void SetOpenPopup()
    {
        PlayEffect(Sound_EffectManager._incetance?._ButtonBase01);
        ShowDecisionPopup(CalendarDay());
        AdvanceTutorialFrom(13);
    }

    /// <summary>
    /// Opens the day: spends its heart (refusing with text 153 when there is not enough), or starts the
    /// investment day instead; otherwise sets the day's popularity, clears the day's lists and starts the clock.
    /// </summary>
    public void SetDayOpen()
    {
        // A second press while the day runs or closes would spend its heart twice and restart the clock.
        if (bDayOpenState || _dayClosing)
        {
            HideDecisionPopup();
            return;
        }
        var day = CalendarDay();
        var cost = ApplyWeatherToHeartCost(UICaldendar.HEART_DECREASE[TermsDay()]);
        if (m_iHeartValue < Math.Abs(cost))
        {
            PulseUniform(text_HeartValue);
            ShowHospitalNotice(true);
            ShowToast(Cs_Localization_UITEXT.GetGameText(TextIds.TooTired, "", "", ""));
            StandAsideTutorial();
            return;
        }

        HideDecisionPopup();
        if (VisitorsOfTheDayLeft())
            return;

        FinishTutorial();
        SpendOpeningHeart(cost);
        ShowHeartSpent(cost);
        StartCoroutine(dayOpenButton());
        SetWeatherMiniIcon(true);

        // A day judged before the game ended is the investment day it was, even when its success reached the top rank.
        if (CalendarRules.InvestorsCome(day, UIInvestManager.m_iInvestLevel) || UIInvestManager.IsJudged(m_iPlayDay))
        {
            SetInvestDay();
            return;
        }
        if (day is 9 or 17)
            StartStreamingEvent();

        _openDayKind = CalendarRules.KindOf(TermsDay());
        m_iPopuplar_Day = CalendarRules.Popularity(_openDayKind.Value);
        ResetTheDay();

        bDayOpenState = true;
        OpenTicketBooth();
        fCurrentSecond = fOneDayStartSecond;
        ShowDayStartBanner();
        AdvanceTutorialFrom(14);
        ClearGuide(2);
    }

    // The heart and the opening are stored as one: a run that ends before the day is over gets the heart back.
    private void SpendOpeningHeart(int cost)
    {
        var before = m_iHeartValue;
        m_iHeartValue += cost;
        DayOpening.Store(m_iPlayDay, before - m_iHeartValue, m_iHeartValue);
        ShowHeartChange(cost);
    }

    /// <summary>
    /// The heart cost <paramref name="rawHeartDelta"/> (negative) of today's weather: × 1.15 sunny, × 0.85 cloudy,
    /// rounded with halves to the even neighbour, keeping the sign.
    /// </summary>
    public int ApplyWeatherToHeartCost(int rawHeartDelta) =>
        CalendarRules.WeatherHeartCost(rawHeartDelta, GetTodayWeather());

    /// <summary>The investment day: investors instead of visitors, touches blocked, the clock never starts.</summary>
    public void SetInvestDay()
    {
        PlayMusic(InvestMusic);
        g_GameTouchBlock?.SetActive(true);
        MakeHumanInvest();
    }

    /// <summary>
    /// Begins closing: stops the clock, shows the closing banner, settles at once when nobody is inside, and
    /// sends the queue home.
    /// </summary>
    public void SetDayClose_Start()
    {
        _dayClosing = true;
        bDayOpenState = false;
        m_bUserPickTicketState = false;
        g_AlertEnd?.SetActive(true);
        if (!VisitorsInside())
            SetDayClose_End();
        SendQueueHome();
        CloseTicketBooth();
    }

    /// <summary>
    /// Settles the day (rent, wages, the settlement panel) and moves to the next day, once per closing: visitors
    /// leaving together may each believe they were the last one out.
    /// </summary>
    public void SetDayClose_End()
    {
        if (!_dayClosing)
            return;
        _dayClosing = false;
        ResetGameSpeed();
        StopSellers();
        CollectLeftCoins();
        EndParkShow();
        g_DayOpenButton01?.SetActive(true);
        SetWeatherMiniIcon(false);
        var rent = -SettlementRules.DailyRent(UIInvestManager.m_iInvestLevel);
        ShowSettlement(rent, -WorkerWages());

        MoveToNextDay();
        _openDayKind = null;
        m_iPopuplar_Day = 0;
        StoreAndShowNewDay();
        AdvanceStreamingEvent();
        ResetWeeklyHiring();
        SavePoints.DayChanged();
    }

    /// <summary>Moves to the next day without a settlement: vacations, investment days, short hospital stays.</summary>
    public void SetDayClose_EventEnd()
    {
        ResetGameSpeed();
        // A show booked for a day that passes without opening ends with it, rather than running into the next day.
        EndParkShow();
        g_DayOpenButton01?.SetActive(true);
        MoveToNextDay();
        StoreAndShowNewDay();
        AdvanceStreamingEvent();
        ResetWeeklyHiring();
        SavePoints.DayOver(m_iPlayDay - 1);
    }

    /// <summary>
    /// Spends the day on vacation: regains the day's heart and moves on. On ordinary weekdays it costs one of the
    /// month's vacations and is refused with text 308 when none is left; weekends, holidays and investment days are free.
    /// </summary>
    public void SetVacation()
    {
        if (bDayOpenState || _dayClosing)
            return;
        // Taken before the day moves on: the vacation panel shows the day the vacation was spent on.
        var vacationDay = CalendarDay();
        var day = TermsDay();
        if (VacationCounts(day))
        {
            var left = VacationsLeft();
            if (left <= 0)
            {
                ShowToast(Cs_Localization_UITEXT.GetGameText(TextIds.NoVacationDaysLeft, "", "", ""));
                return;
            }
            SetVacationsLeft(left - 1);
        }

        ShowHospitalNotice(false);
        SetHeart(UICaldendar.HEART_INCREASE[day]);
        SetDayClose_EventEnd();
        HideDecisionPopup();
        ShowVacation(vacationDay);
    }

    /// <summary>
    /// The visitors of the open day: the popularity with large crowds thinned (× 0.97 from 150 up to × 0.80 above
    /// 599), divided by 9.2 and rounded up, plus 5 during the streaming event's third step.
    /// </summary>
    /// <remarks>Decimal keeps exact multiples of 9.2 (92, 184, …) from rounding up by a float's last bit.</remarks>
    public float GetDay_GuestCount()
    {
        var popularity = GetTotalPopularValue();
        var count = decimal.Ceiling(popularity * CrowdFactor(popularity) / 9.2m);
        if (StreamingStep() == 3)
            count += 5;
        return (float)count;
    }

    /// <summary>
    /// Game seconds between two visitors: the day's length over n, with n = (guest count + 8) × weather
    /// (1.2 sunny, 0.85 cloudy) rounded with halves to the even neighbour, and at least 1.
    /// </summary>
    public float GetMakeGuestTime()
    {
        var visitors = Math.Round(((decimal)GetDay_GuestCount() + 8m) * VisitorWeatherFactor(GetTodayWeather()),
            MidpointRounding.ToEven);
        return fOneDaySecond / (float)Math.Max(visitors, 1m);
    }

    private static decimal CrowdFactor(int popularity) => popularity switch
    {
        < 150 => 1m,
        <= 239 => 0.97m,
        <= 329 => 0.94m,
        <= 419 => 0.91m,
        <= 509 => 0.88m,
        <= 599 => 0.84m,
        _ => 0.80m,
    };

    private static decimal VisitorWeatherFactor(WeatherType weather) => weather switch
    {
        WeatherType.Sunny => 1.2m,
        WeatherType.Cloudy => 0.85m,
        _ => 1m,
    };

    /// <summary>Today's weather from the calendar; <see cref="WeatherType.None"/> without a calendar.</summary>
    public WeatherType GetTodayWeather() => Calendar()?.GetTodayWeather() ?? WeatherType.None;

    private static int CalendarDay() => UICaldendar.GetCalendarDay(m_iPlayDay);

    // The day whose heart, popularity and vacation terms apply: the one the decision popup presents, so
    // an investment day without investors costs what the popup showed.
    private static int TermsDay() => UIDayWorkPopup.PresentedDay(CalendarDay());

    // Weekdays that are not investment days; days 9 and 17 count although the streaming event starts on them.
    private static bool VacationCounts(int day) => CalendarRules.VacationUsesADay(CalendarRules.KindOf(day));

    private void ResetTheDay()
    {
        Array.Clear(m_iGuestEventCount);
        ClearVisitorLists();
        lst_GuestEvent01.Clear();
        lst_GuestEvent02.Clear();
        lst_GuestEvent03.Clear();
        fMakeHumanSecond = GuestTimerAtOpening;
    }

    private void MoveToNextDay()
    {
        m_iPlayDay += 1;
        RefreshMonthWeather();
        if (CalendarDay() == 1)
            SetVacationsLeft(UIVacation.VacationsPerMonth);
    }

    private void StoreAndShowNewDay()
    {
        PLAY_DAY = m_iPlayDay;
        ShowClosedClock();
        _gameTimer?.InitTimerIcon();
    }

    private static void ResetWeeklyHiring()
    {
        if (IsMonday(CalendarDay()))
            RestoreHiringReset();
        ShowHiringResetText();
    }

    private static string DayText() => "Day " + m_iPlayDay.ToString(CultureInfo.InvariantCulture);

    private void ShowDayStartBanner()
    {
        if (text_DayAlert is null)
            return;
        text_DayAlert.text = DayText();
        text_DayAlert.transform.parent?.parent?.gameObject.SetActive(true);
    }

    // The second hide catches a button shown again in the moment of opening, but a day that has already passed
    // (investors gone, a short hospital stay) has shown the button for the next day, which must stay.
    private IEnumerator dayOpenButton()
    {
        var openedDay = m_iPlayDay;
        g_DayOpenButton01?.SetActive(false);
        yield return OpenButtonHideWait;
        if (m_iPlayDay == openedDay)
            g_DayOpenButton01?.SetActive(false);
    }

    // Space is the open-day button's key: it works while a press on the button would reach it, so not while the
    // button is hidden, touches are blocked or a popup covers it.
    private void OpenPopupOnSpace()
    {
        if (!Runtime.Input.GetKeyDown(Key.Space))
            return;
        if (g_GameTouchBlock is { activeInHierarchy: true } || !OpenDayButtonReachable())
            return;
        // In a fishing view Space is held to cast instead.
        if (UIManager._incetance?.g_FishingBTN is { activeInHierarchy: true })
            return;
        SetOpenPopup();
    }

    private bool OpenDayButtonReachable()
    {
        if (g_DayOpenButton01 is not { activeInHierarchy: true } button)
            return false;
        if (button.GetComponent<Button>() is null || Runtime.GetSystem<CanvasSystem>() is not { } canvases)
            return true;
        var at = button.transform.position;
        var hit = canvases.Raycast(new Vector2(at.X, at.Y));
        return hit is not null && hit.transform.IsChildOf(button.transform);
    }

    private static void ShowToast(string message) => GlobalToast_UGUI._incetance?.ShowMessage(message);

    private static void PlayEffect(string? clip) => Sound_EffectManager._incetance?.PlaySound(clip);

    private static void PlayMusic(int clipIndex)
    {
        var player = BGM_Sound.Instance;
        if (clipIndex < player._bgm_Clip.Length)
            player.SOUNDPLAY_BGM(player._bgm_Clip[clipIndex]);
    }
}
