/*
 * Tests the popup that offers a vacation, an ordinary opening or a festival before a day begins.
 * SetDayWorkPopup fills it for a given day, and SetOpenPopup on the manager raises it for today.
 * The texts, choices and heart figures depend on the day's kind, the rank and the calendar's
 * weather. Pressing a choice goes through the manager, which spends or restores heart, starts the
 * day or moves to the next one, or refuses with a toast. Every test gets its own rig and popup
 * from Build.
 */
using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.UI;
using static Brinewick.Game.Day.WeatherType;
using Brinewick.Game.Day;
using Brinewick.Game.Foundation;
using Brinewick.Game.Staff;

namespace Brinewick.Game.Tests.Day;

public sealed class DayWorkPopupTests : IDisposable
{
    private const string Unlimited = "※ Unlimited on weekends and holidays";
    private const string Sunny_ = "It's a Sunny Day Today";
    private const string Rain = "Rain Is Expected Today";

    /// <summary>
    /// The constructor calls Build at once, which disposes this first rig and puts another in its
    /// place.
    /// </summary>
    private GameManagerRig _rig = new();
    private UIDayWorkPopup _popup = null!;

    public DayWorkPopupTests() => Build();

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// Replaces the rig and the popup; tests call it again for another day, rank, weather or heart.
    /// The old rig is disposed before the new one is made, because both work on the same static
    /// game state. References to the former popup must not be kept across a call.
    /// </summary>
    private void Build(WeatherType weather = Sunny, int playDay = 1, int investLevel = 1, int heart = 200)
    {
        _rig.Dispose();
        _rig = new GameManagerRig(weather, playDay, investLevel, heart);
        var canvas = new GameObject("Canvas");
        canvas.AddComponent<Canvas>();
        // The popup gets the rig's calendar, from which it takes the weather line and the adjusted
        // cost.
        _popup = UIDayWorkPopup.Create(canvas.transform, _rig.Calendar);
        _rig.Host.Step();
    }

    private static string Text(int number, string value = "") => Cs_Localization_UITEXT.GetGameText(number, value, "", "");

    /// <summary>
    /// Looks at the whole chain of parents, so a label inside a hidden group counts as hidden even
    /// if it is active itself.
    /// </summary>
    private static bool Shown(Component? part) => part is not null && part.gameObject.activeInHierarchy;

    /// <summary>
    /// The fixed order puts the vacation first and the way to open the day second, whether that is
    /// the plain or the festival choice.
    /// </summary>
    private GameObject[] ShownChoices() =>
        [.. new[] { _popup.g_VacationBTN!, _popup.g_DayPlayBTN!, _popup.g_EventBTN! }.Where(choice => choice.activeSelf)];

    /// <summary>
    /// Clicks and then runs one frame, so what the choice sets off has happened before the
    /// assertions.
    /// </summary>
    private void Press(GameObject? choice)
    {
        choice!.GetComponent<Button>()!.Click();
        _rig.Host.Step();
    }

    // The popup is refilled on every showing; the days shown before leave nothing behind.
    public static TheoryData<int, int, WeatherType, int, string, string?, string?, string, string, string> Days => new()
    {
        { 3, 1, Sunny, 233, "※ Vacations Left This Month: 7", Sunny_, null, "Open", "+27", "-22" },
        { 17, 1, Cloudy, 233, "※ Vacations Left This Month: 7", Rain, null, "Open", "+21", "-16" },
        { 6, 1, Cloudy, 230, Unlimited, Rain, "+63", "Open", "+40", "-23" },
        { 7, 1, Sunny, 231, Unlimited, Sunny_, "+77", "Open", "+42", "-33" },
        { 10, 1, Cloudy, 229, Unlimited, Rain, "+95", "Festival", "+45", "-28" },
        { 12, 1, Sunny, 227, Unlimited, null, null, "Open", "+27", "-26" },
        { 12, 18, Sunny, 227, Unlimited, null, null, "Open", "+27", "-26" },
        // From rank 19 on an investment day is presented as day 1, priced by its own weather (never rolled).
        { 19, 19, Sunny, 233, "※ Vacations Left This Month: 7", null, null, "Open", "+27", "-19" },
        { 26, 20, Cloudy, 233, "※ Vacations Left This Month: 7", null, null, "Open", "+27", "-19" },
    };

    /// <summary>
    /// A null weather line or popularity means that the part is hidden. Day 12 is an investment day
    /// and has no weather, so its cost stays at 26 even in a sunny rig. At rank 19 and above such a
    /// day costs 19, the weekday's price without weather.
    /// </summary>
    [Theory]
    [MemberData(nameof(Days))]
    public void Each_kind_of_day_shows_its_texts_weather_popularity_choices_and_heart(int day, int rank,
        WeatherType weather, int info, string remain, string? weatherLine, string? popularity, string openChoice,
        string heartUp, string heartDown)
    {
        Build(weather, playDay: day, investLevel: rank);
        // Fills the popup with a holiday and then an investment day first. Their festival choice,
        // popularity and hidden weather line would show up below if the last filling did not reset
        // them.
        _popup.SetDayWorkPopup(10);
        _popup.SetDayWorkPopup(12);

        _popup.SetDayWorkPopup(day);

        Assert.True(_popup.gameObject.activeSelf);
        Assert.Equal(Text(info), _popup.text_Info!.text);
        Assert.Equal(remain, _popup.text_remainHolyDay!.text);
        Assert.Equal(weatherLine, Shown(_popup.text_weather) ? _popup.text_weather!.text : null);
        Assert.Equal(popularity, Shown(_popup.text_popPoint) ? _popup.text_popPoint!.text : null);
        Assert.Equal(["Vacation", openChoice], ShownChoices().Select(choice => choice.name));
        Assert.Equal(heartUp, _popup.text_HeartUP!.text);
        Assert.Equal(heartDown, _popup.text_HeartDown!.text);
        // The festival choice has a cost label of its own, which must be filled on every kind of
        // day.
        Assert.Equal(heartDown, _popup.text_HeartDown_EVENT!.text);
    }

    [Fact]
    public void Without_weather_the_popup_claims_none_and_shows_the_plain_cost()
    {
        _popup.SetDayWorkPopup(3);
        Assert.Equal(Sunny_, _popup.text_weather!.text);

        // Without a calendar the popup must fall back to the table's 19 instead of the sunny 22,
        // and hide the line it showed a moment ago.
        _popup._uicalendar = null;
        _popup.SetDayWorkPopup(3);

        Assert.False(Shown(_popup.text_weather));
        Assert.Equal("-19", _popup.text_HeartDown!.text);
    }

    [Fact]
    public void The_vacation_choice_sits_left_the_open_choice_right_and_Enter_closes_without_spending()
    {
        // Day 3 is a weekday with the plain opening and day 24 a holiday with the festival, so
        // both opening choices are checked at the same place.
        foreach (var day in new[] { 3, 24 })
        {
            _popup.gameObject.SetActive(true);
            _popup.SetDayWorkPopup(day);
            var (vacation, open) = (ShownChoices()[0], ShownChoices()[1]);

            Assert.Equal(new Vector3(-70, -90, 0), vacation.transform.localPosition);
            Assert.Equal(new Vector3(70, -90, 0), open.transform.localPosition);
            // Enter presses the canvas's default button. That must be one that only closes the
            // popup, so a stray key press cannot use up the day.
            Assert.True(CanvasSystem.For(_rig.Host.Runtime).PressDefaultButton());
            _rig.Host.Step();
            Assert.False(_popup.gameObject.activeSelf);
            Assert.Equal(200, GameManager.HEART_VALUE);
        }
    }

    [Fact]
    public void The_open_day_button_raises_the_popup_for_today()
    {
        // Day 35 is the 6th of the second month, a Saturday. The popup must work with the day of
        // the month: 27 * 0.85 = 22.95, shown as -23.
        Build(Cloudy, playDay: 29 + 6);

        _rig.Manager.SetOpenPopup();

        Assert.True(_popup.gameObject.activeSelf);
        Assert.Equal(Text(230), _popup.text_Info!.text);
        Assert.Equal("-23", _popup.text_HeartDown!.text);
    }

    [Fact]
    public void Opening_spends_the_shown_heart_starts_the_day_and_hides_the_popup()
    {
        _rig.Manager.SetOpenPopup();

        Press(_popup.g_DayPlayBTN);

        Assert.True(_rig.Manager.bDayOpenState);
        // A sunny weekday costs 19 * 1.15 = 21.85, rounded to 22.
        Assert.Equal(200 - 22, GameManager.m_iHeartValue);
        Assert.False(_popup.gameObject.activeSelf);
    }

    [Theory]
    [InlineData(19, 19)]
    [InlineData(26, 20)]
    [InlineData(3, 1)]
    [InlineData(12, 18)]
    public void Opening_spends_exactly_the_heart_the_popup_showed(int day, int rank)
    {
        Build(Sunny, playDay: day, investLevel: rank);
        _rig.Manager.SetOpenPopup();
        // The label already carries its minus sign, so the shown number is added to the starting
        // 200 below. Display and payment are worked out at different moments and must agree, also
        // on investment days that are priced as day 1.
        var shown = int.Parse(_popup.text_HeartDown!.text, System.Globalization.CultureInfo.InvariantCulture);

        Press(_popup.g_DayPlayBTN);

        Assert.Equal(200 + shown, GameManager.m_iHeartValue);
    }

    [Fact]
    public void A_vacation_on_an_investment_day_without_investors_counts_like_the_weekday_it_is_shown_as()
    {
        Build(Sunny, playDay: 19, investLevel: 19);
        _rig.Manager.SetOpenPopup();

        Press(_popup.g_VacationBTN);

        // The month starts with 7 vacations. A real investment day would use none, but at rank 19
        // this one is presented as a weekday and so takes one.
        Assert.Equal(6, EncryptedPrefs.GetInt("HOLYDAY_COUNT"));
    }

    [Fact]
    public void Opening_without_enough_heart_is_refused_and_points_to_the_hospital()
    {
        // One heart short of the 22 that a sunny weekday costs.
        Build(Sunny, heart: 21);
        _rig.Manager.SetOpenPopup();

        Press(_popup.g_DayPlayBTN);

        Assert.False(_rig.Manager.bDayOpenState);
        Assert.Equal(21, GameManager.m_iHeartValue);
        Assert.Equal(Text(153), _rig.LastToast);
        // After a refusal the popup stays open with the hospital notice, so another choice can
        // still be made.
        Assert.True(_popup.gameObject.activeSelf);
        Assert.True(_popup.g_HospitalNotice!.activeSelf);
    }

    [Fact]
    public void A_weekday_vacation_restores_heart_uses_a_vacation_and_moves_to_the_next_day()
    {
        Build(Sunny, playDay: 2, heart: 100);
        _rig.Manager.SetOpenPopup();

        Press(_popup.g_VacationBTN);

        // 100 + 27, the restoring value of a weekday; the weather changes only the cost of opening
        // and not this gain.
        Assert.Equal(127, GameManager.m_iHeartValue);
        Assert.Equal(3, GameManager.m_iPlayDay);
        Assert.Equal(6, EncryptedPrefs.GetInt("HOLYDAY_COUNT"));
        Assert.False(_popup.gameObject.activeSelf);
    }

    [Fact]
    public void A_weekday_vacation_without_vacations_left_is_refused()
    {
        Build(Sunny, playDay: 2, heart: 100);
        // Set before the popup is raised, because the number of vacations left is written when it
        // is filled.
        UIVacation.SetMonthHolydayCount(0);
        _rig.Manager.SetOpenPopup();
        Assert.Equal("※ Vacations Left This Month: 0", _popup.text_remainHolyDay!.text);

        Press(_popup.g_VacationBTN);

        Assert.Equal(Text(308), _rig.LastToast);
        // A refusal changes neither the heart nor the day.
        Assert.Equal((100, 2), (GameManager.m_iHeartValue, GameManager.m_iPlayDay));
        Assert.True(_popup.gameObject.activeSelf);
    }

    [Fact]
    public void The_festival_choice_leads_to_the_show_list_or_without_one_opens_the_day()
    {
        Build(Sunny, playDay: 10);
        var showList = new GameObject("ShowList");
        showList.SetActive(false);
        _popup.g_EventList = showList;
        _rig.Manager.SetOpenPopup();

        Press(_popup.g_EventBTN);
        // With a show list present, the festival choice only brings up the list; the day is not
        // yet open at this point.
        Assert.True(showList.activeSelf);
        Assert.False(_rig.Manager.bDayOpenState);

        _popup.g_EventList = null;
        Press(_popup.g_EventBTN);
        Assert.True(_rig.Manager.bDayOpenState);
        // A sunny holiday costs 33 * 1.15 = 37.95, rounded to 38. It is paid once, so the earlier
        // press that only showed the list cost nothing.
        Assert.Equal(200 - 38, GameManager.m_iHeartValue);
    }

    [Fact]
    public void Closing_the_popup_leaves_the_day_as_it_was()
    {
        _rig.Manager.SetOpenPopup();

        // Uses the panel's own cancel button, a different way out from the Enter key, with the
        // same result: no heart spent and the day unchanged.
        _popup.GetComponent<Panel>()!.cancelButton!.Click();

        Assert.False(_popup.gameObject.activeSelf);
        Assert.False(_rig.Manager.bDayOpenState);
        Assert.Equal((200, 1), (GameManager.m_iHeartValue, GameManager.m_iPlayDay));
    }
}
