/*
 * Follows a show from its booking in the show list to its end, either at the settlement or through
 * a vacation. SetEventChoise marks a show, and PlayEvent charges the pearls, puts the celebrity on
 * the stage and tries to open the day. The booking lives in static state on GameManager, so the
 * tests check that it returns to 0 along with the empty stage. Refusals and a day that fails to
 * open are covered as well, because charge and opening are separate steps.
 */
using Brinewick.Game.Day;
using Brinewick.Game.Decor;
using Brinewick.Game.Foundation;

namespace Brinewick.Game.Tests.Decor;

/// <summary>Shows booked in the decision popup's show list, through the day they run and its close.</summary>
public sealed class ParkShowDayTests
{
    [Theory]
    [InlineData(1, 5, 20)]
    [InlineData(2, 10, 50)]
    [InlineData(3, 20, 110)]
    public void A_booked_show_is_paid_stands_on_the_stage_and_raises_popularity_and_the_ticket_price_until_the_day_is_settled(
        int show, int pearls, int popularity)
    {
        // Shop 1 at level 3 pays 2,340 and shop 2 at level 1 pays 10,000, so the settlement has
        // 12,340 of park profit to show.
        using var rig = new ParkRig(gold: 1_000, pearls: 30, levels: [3, 1]);
        var popularityBefore = rig.Day.GetTotalPopularValue();
        var priceBefore = rig.Day.GetTicketPrice(false);

        rig.OpenShowList();
        rig.Shows.SetEventChoise(show);
        rig.Shows.PlayEvent();

        Assert.True(rig.Day.bDayOpenState);
        Assert.False(rig.Shows.gameObject.activeSelf);
        Assert.Equal(30 - pearls, Global.MY_JEWEL);
        Assert.Equal(popularityBefore + popularity, rig.Day.GetTotalPopularValue());
        // A point of popularity adds one percent to the ticket price, and the fraction is cut:
        // with 50 points a price of 15 would become 22, not 22.5.
        Assert.Equal((int)(popularity * 0.01m * priceBefore + priceBefore), rig.Day.GetTicketPrice(false));
        Assert.Equal([show == 1, show == 2, show == 3], rig.OnStage);
        Assert.True(rig.Park.g_EventEffect!.activeSelf);

        Assert.True(rig.Scene.Host.RunUntil(() => rig.Settlement.IsAwaitingConfirm, maxFrames: 20_000));

        // The show is already over while the settlement still waits for its confirmation.
        Assert.Equal((0, popularityBefore), (GameManager.m_iPopuplar_Event01, rig.Day.GetTotalPopularValue()));
        Assert.Equal([false, false, false], rig.OnStage);
        Assert.False(rig.Park.g_EventEffect!.activeSelf);
        Assert.Equal(Utility.SetComma(ParkShopTable.DailyPay(1, 3) + ParkShopTable.DailyPay(2, 1)), rig.Settlement.text_ParkProfit!.text);
        Assert.Equal(priceBefore, rig.Day.GetTicketPrice(false));
    }

    [Fact]
    public void Choosing_the_same_show_twice_lets_it_go_and_the_day_opens_without_a_show_or_a_charge()
    {
        using var rig = new ParkRig(pearls: 30);

        rig.OpenShowList();
        rig.Shows.SetEventChoise(2);
        rig.Shows.SetEventChoise(2);
        Assert.Equal("[No Celebrity Selected]\nOpen anyway?", rig.Shows.text_eventMessage!.text);
        rig.Shows.PlayEvent();

        Assert.True(rig.Day.bDayOpenState);
        Assert.Equal((30, 0), (Global.MY_JEWEL, GameManager.m_iPopuplar_Event01));
        Assert.Equal([false, false, false], rig.OnStage);
    }

    /// <summary>
    /// Each row lacks one thing: 3 pearls do not cover the 5 of show 1, and a heart of 5 is too low
    /// although the pearls suffice.
    /// </summary>
    [Theory]
    [InlineData(200, 3, "Not Enough Pearls")]
    [InlineData(5, 30, "Too tired... Not enough Heart")]
    public void A_refused_booking_takes_nothing_and_opens_no_day(int heart, int pearls, string toast)
    {
        using var rig = new ParkRig(pearls: pearls, heart: heart);

        rig.OpenShowList();
        rig.Shows.SetEventChoise(1);
        rig.Shows.PlayEvent();

        Assert.Equal(toast, rig.Toast);
        Assert.False(rig.Day.bDayOpenState);
        Assert.Equal((pearls, 0), (Global.MY_JEWEL, GameManager.m_iPopuplar_Event01));
        Assert.True(rig.Shows.gameObject.activeSelf);
    }

    // The show list checks the heart before the weather; a sunny day then costs more, and the day refuses to open.
    [Fact]
    public void A_show_booked_for_a_day_that_fails_to_open_is_paid_once_and_ends_when_the_day_is_spent_on_vacation()
    {
        var calendarDay = UICaldendar.GetCalendarDay(1);
        // The table holds the heart change as a negative number, so the sign is turned to get a
        // cost.
        var plainCost = -UICaldendar.HEART_DECREASE[calendarDay];
        using var rig = new ParkRig(pearls: 30, heart: plainCost, weather: WeatherType.Sunny);
        // Guards the premise: unless the weather makes the day dearer than the heart at hand, the
        // day would open and the test would prove nothing.
        Assert.True(-rig.Day.ApplyWeatherToHeartCost(-plainCost) > plainCost);

        rig.OpenShowList();
        rig.Shows.SetEventChoise(2);
        rig.Shows.PlayEvent();
        // The list is shown again by hand to book the same show a second time; a second charge
        // would leave 10 pearls instead of 20.
        rig.Shows.gameObject.SetActive(true);
        rig.Shows.SetEventChoise(2);
        rig.Shows.PlayEvent();

        Assert.False(rig.Day.bDayOpenState);
        Assert.Equal((20, 50), (Global.MY_JEWEL, GameManager.m_iPopuplar_Event01));
        Assert.Equal([false, true, false], rig.OnStage);

        rig.Day.SetVacation();

        Assert.Equal(2, GameManager.m_iPlayDay);
        Assert.Equal(0, GameManager.m_iPopuplar_Event01);
        Assert.Equal([false, false, false], rig.OnStage);
        Assert.False(UIParkEventList.IsShowBookedToday());
    }
}
