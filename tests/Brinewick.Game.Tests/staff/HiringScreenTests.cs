/*
 * Drives the hiring screen in a game scene through StaffRig: drawing the three candidate cards,
 * hiring from them, unlocking cards 2 and 3 with pearls, and redrawing by weekly reset or
 * advertisement. The cards live twice in static state, in m_iWorkerHireSlot by card number and in
 * the WORKER_HIRE_SLOT fields, and the tests check that both agree. A test sets its cards, day or
 * seats in the rig's arrange step, then opens the staff panel and presses buttons or calls the
 * screen directly.
 */
using Brinewick.Engine.Core;
using Brinewick.Game.Day;
using Brinewick.Game.Foundation;
using Brinewick.Game.Staff;

namespace Brinewick.Game.Tests.Staff;

public sealed class HiringScreenTests
{
    [Fact]
    public void The_first_visit_draws_three_cards_once_and_later_visits_show_them_as_they_were()
    {
        using var rig = new StaffRig();
        rig.OpenStaff();
        int[] first = [.. UIWorkerHireManager.m_iWorkerHireSlot];

        // Index 0 stands for no card, so the checks skip it and cards are read at 1 to 3.
        Assert.All(first.Skip(1), candidate => Assert.InRange(candidate, 1, 30));
        Assert.Equal(first.Skip(1), [UIWorkerHireManager.WORKER_HIRE_SLOT01, UIWorkerHireManager.WORKER_HIRE_SLOT02, UIWorkerHireManager.WORKER_HIRE_SLOT03]);
        Assert.Equal(WorkerManager.GetWorkerName(first[1]), rig.Hiring._uiWorkerHireInfo[0]!._labels.text_Name!.text);
        // Cards 2 and 3 never offer grade 0.
        Assert.All(first.Skip(2), candidate => Assert.True(candidate > 3));

        // Closing and reopening must not draw again; the first visit's candidates have to come
        // back unchanged.
        rig.Staff.HidePanel();
        rig.OpenStaff();
        Assert.Equal(first, UIWorkerHireManager.m_iWorkerHireSlot);
    }

    [Fact]
    public void Hiring_seats_the_candidate_in_the_first_free_slot_once_however_often_the_card_is_pressed()
    {
        using var rig = new StaffRig(arrange: () => HaveCards(7, 11, 22));
        rig.OpenStaff();

        rig.Tap(rig.HireButton(1));
        // Calls the hire directly after the tap, so a second request is tested even if the button
        // can no longer be pressed.
        rig.Hiring.SetWorkerHire(1);

        Assert.Equal((7, 1), (WorkerManager.GetMyHaveWorker(1), WorkerManager.m_iWorkerTotalHaveCount));
        // A hired candidate stays on its card as its negative number, here -7, which tells a used
        // card from one on offer.
        Assert.Equal((-7, -7), (UIWorkerHireManager.m_iWorkerHireSlot[1], UIWorkerHireManager.WORKER_HIRE_SLOT01));
        Assert.Equal(7, WorkerManager.MY_WORKER_01);
        Assert.True(rig.Hiring._uiWorkerHireInfo[0]!.g_BuyComplete!.activeSelf);
        Assert.Equal(0, WorkerManager.GetEmptyWorkerSlot());
    }

    [Fact]
    public void A_full_staff_room_refuses_with_its_text_and_the_card_stays_on_offer()
    {
        using var rig = new StaffRig(arrange: () =>
        {
            HaveCards(7, 11, 22);
            // Seats worker 3 in slot 1, the one slot open in this room, so no place is left for
            // the candidate.
            StaffRig.Seat(1, 3);
        });
        rig.OpenStaff();

        rig.Tap(rig.HireButton(1));

        Assert.Equal(StaffRig.Text(TextIds.NotEnoughSpaceInTheStaffRoom), rig.Toast);
        Assert.Equal((7, 1), (UIWorkerHireManager.m_iWorkerHireSlot[1], WorkerManager.m_iWorkerTotalHaveCount));
    }

    [Fact]
    public void A_locked_card_hires_nobody_until_it_is_unlocked_and_unlocking_is_paid_once()
    {
        using var rig = new StaffRig(pearls: 100, arrange: () => HaveCards(7, 11, 22));
        rig.OpenStaff();
        var card2 = rig.Hiring._uiWorkerHireInfo[1]!;

        Assert.False(card2.g_HireButton!.activeSelf);
        // Goes past the hidden button: the hire itself must refuse a locked card, not just the
        // screen.
        rig.Hiring.SetWorkerHire(2);
        Assert.Equal(0, WorkerManager.m_iWorkerTotalHaveCount);

        var unlock = card2.g_WorkerLock!.GetComponentInChildren<Brinewick.Engine.UI.Button>()!.gameObject;
        rig.Tap(unlock);
        rig.Hiring.SetLockState(2);

        // 100 pearls less the 60 for card 2 leave 40, and the direct SetLockState call after the
        // tap takes nothing more.
        Assert.Equal((40, 1), (Global.MY_JEWEL, UIWorkerHireManager.WORKER_LOCK_SLOT_02));
        Assert.Equal(1, EncryptedPrefs.GetInt("WORKER_LOCK_SLOT_02"));
        Assert.False(card2.g_WorkerLock.activeSelf);
        rig.Tap(card2.g_HireButton);
        Assert.Equal(11, WorkerManager.GetMyHaveWorker(1));
    }

    [Fact]
    public void Unlocking_without_the_pearls_is_refused_and_changes_nothing()
    {
        // One pearl short of the 150 that card 3 costs, the closest case that must be refused.
        using var rig = new StaffRig(pearls: 149, arrange: () => HaveCards(7, 11, 22));
        rig.OpenStaff();

        rig.Hiring.SetLockState(3);

        Assert.Equal(StaffRig.Text(TextIds.NotEnoughPearls), rig.Toast);
        Assert.Equal((149, 0), (Global.MY_JEWEL, UIWorkerHireManager.WORKER_LOCK_SLOT_03));
        Assert.True(rig.Hiring._uiWorkerHireInfo[2]!.g_WorkerLock!.activeSelf);
    }

    // The day the reset is tried on (day 36 is the second month's day 7), and the days the refusal names.
    [Theory]
    [InlineData(1, "Available in 7 Days")]
    [InlineData(5, "Available in 3 Days")]
    [InlineData(36, "Available in 1 Days")]
    public void A_used_up_weekly_reset_is_refused_with_the_days_until_the_next_week(int day, string refusal)
    {
        using var rig = new StaffRig(arrange: () =>
        {
            HaveCards(7, 11, 22);
            GameManager.PLAY_DAY = day;
            GameManager.m_iPlayDay = day;
        });
        rig.OpenStaff();

        rig.Hiring.ResetHireWorker(UIWorkerHireManager.WeeklyReset);

        Assert.Equal(refusal, rig.Toast);
        // A refused reset leaves the candidates as arranged; the leading 0 is the unused index.
        Assert.Equal([0, 7, 11, 22], UIWorkerHireManager.m_iWorkerHireSlot);
    }

    [Fact]
    public void The_weekly_reset_redraws_every_card_once_and_an_advertisement_redraws_without_using_it()
    {
        using var rig = new StaffRig(arrange: () =>
        {
            // Card 1 starts as already hired, so the reset must also replace a used card with a
            // fresh candidate from 1 to 30.
            HaveCards(-7, 11, 22);
            UIWorkerHireManager.RestoreWeeklyReset();
        });
        rig.OpenStaff();
        var dialog = rig.Hiring._uiWorkerResetPopup!;
        rig.Tap(rig.Hiring.text_ResetText!.transform.parent!.Find("Button_plain")?.gameObject);
        Assert.True(dialog.g_Popup!.activeSelf);
        Assert.False(dialog.g_ResetLock!.activeSelf);

        dialog.UseReset();

        Assert.Equal((0, 0), (UIWorkerHireManager.m_iRemainResetDay, UIWorkerHireManager.REMAIN_RESET_COUNT));
        Assert.All(UIWorkerHireManager.m_iWorkerHireSlot.Skip(1), candidate => Assert.InRange(candidate, 1, 30));
        Assert.False(dialog.g_Popup.activeSelf);
        // The cards turn away and come back with their new candidates.
        Assert.False(rig.Hiring._uiWorkerHireInfo[2]!.g_Content!.activeSelf);
        // Gives the turning animation time to finish before the contents are expected to show
        // again.
        rig.Scene.Host.RunSeconds(1.5f);
        Assert.All(rig.Hiring._uiWorkerHireInfo, card => Assert.True(card!.g_Content!.activeSelf));

        // ToArray takes a copy, so a redraw that writes into the same array cannot change the
        // value compared below.
        var afterReset = UIWorkerHireManager.m_iWorkerHireSlot.ToArray();
        // A fixed seed makes the redraw the same in each run, so the check that the cards differ
        // cannot fail by chance.
        GameRandom.InitState(99);
        rig.Hiring.ResetHireWorker(UIWorkerHireManager.AdvertisementReward);
        Assert.Equal(0, UIWorkerHireManager.m_iRemainResetDay);
        Assert.NotEqual(afterReset, UIWorkerHireManager.m_iWorkerHireSlot);
    }

    /// <summary>
    /// The day given is the one being closed: closing 7 leads into day 8, which starts a week and
    /// returns the reset, while closing 29 leads into day 30, which does not.
    /// </summary>
    [Theory]
    [InlineData(7, 1)]
    [InlineData(28, 1)]
    [InlineData(29, 0)]
    public void The_day_close_gives_the_reset_back_on_a_weeks_first_day_and_raises_the_staff_mark(int playDay, int resets)
    {
        using var rig = new StaffRig(arrange: () =>
        {
            GameManager.PLAY_DAY = playDay;
            GameManager.m_iPlayDay = playDay;
        });
        rig.OpenStaff();
        // The visit before the close lowers the staff mark, so a mark seen afterwards was raised
        // by the close itself.
        rig.Staff.HidePanel();

        GameManager._incetance!.SetDayClose_EventEnd();

        Assert.Equal((resets, resets), (UIWorkerHireManager.m_iRemainResetDay, UIWorkerHireManager.REMAIN_RESET_COUNT));
        Assert.Equal(resets == 1, rig.Views.g_WorkerManagerNoticeImage!.activeSelf);
        // Read before the panel is opened again: the close has to refresh the text on its own.
        Assert.Equal(StaffRig.Text(TextIds.RemainingResets, resets.ToString(System.Globalization.CultureInfo.InvariantCulture)),
            rig.Hiring.text_ResetText!.text);
        rig.OpenStaff();
        Assert.False(rig.Views.g_WorkerManagerNoticeImage.activeSelf);
    }

    /// <summary>
    /// Puts known candidates on the cards in place of random ones; it must run before the staff
    /// panel is opened, which would otherwise make the first draw.
    /// </summary>
    private static void HaveCards(int card1, int card2, int card3)
    {
        // Marks the first draw as done, so that opening the screen keeps these cards.
        UIWorkerHireManager.WORKER_HIRE_FLAG = 1;
        (UIWorkerHireManager.WORKER_HIRE_SLOT01, UIWorkerHireManager.WORKER_HIRE_SLOT02, UIWorkerHireManager.WORKER_HIRE_SLOT03) =
            (card1, card2, card3);
        // Copies the three saved fields into m_iWorkerHireSlot, the array the screen's results are
        // checked against.
        UIWorkerHireManager.LoadHireCards();
    }
}
