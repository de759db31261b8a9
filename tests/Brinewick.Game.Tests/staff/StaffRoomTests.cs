/*
 * Exercises the staff room and its worker popup as a player meets them: StaffRig arranges gold and
 * seated workers before the scene loads, then the test opens the staff panel, shows the room and
 * taps seats where they are drawn. Results are read from the widgets, the toast and the static
 * managers. Two tests instead build a lone UIWorkerButtonManager and call OnClick themselves,
 * which reaches the button's refusals without the popup. The _waitWorker array counts from 0, so
 * slot 1 is entry 0.
 */
using Brinewick.Engine.Core;
using Brinewick.Engine.UI;
using Brinewick.Game.Day;
using Brinewick.Game.Foundation;
using Brinewick.Game.Staff;
using Brinewick.Game.UI;
using static Brinewick.Game.Staff.UIWorkerButtonManager;

namespace Brinewick.Game.Tests.Staff;

public sealed class StaffRoomTests
{
    [Fact]
    public void A_new_game_shows_slot_1_open_and_the_other_fifteen_covered_with_their_prices()
    {
        using var rig = new StaffRig();
        rig.OpenStaff();
        rig.Staff.ShowStaffRoom();

        var seats = rig.Room._waitWorker;
        Assert.True(seats[0]!.g_Seat!.activeSelf);
        Assert.True(seats[0]!.g_EmptyWorker!.activeSelf);
        Assert.All(seats.Skip(1), seat => Assert.True(seat!.g_LockImage!.activeSelf));
        Assert.Equal(
            ["300", "1,500", "7,000", "32,000", "96,000", "260,000", "700,000", "1,650,000", "3,600,000", "7,200,000",
                "14,000,000", "28,000,000", "60,000,000", "120,000,000", "240,000,000"],
            seats.Skip(1).Select(seat => seat!.text_SlotBuyPrice!.text));
        Assert.False(rig.Staff.g_Panel!.activeSelf);
    }

    [Fact]
    public void A_seat_bought_out_of_order_costs_its_own_price_once_however_often_the_purchase_is_confirmed()
    {
        // Worker 4 fills slot 1, so slot 3 becomes the first free one once it is bought, although
        // slot 2 before it stays locked. The purse of 2,000 less 1,500 leaves 500.
        using var rig = new StaffRig(gold: 2_000, arrange: () => StaffRig.Seat(1, 4));
        rig.OpenStaff();
        rig.Staff.ShowStaffRoom();

        rig.Tap(rig.Room._waitWorker[2]!.g_LockImage);
        var confirm = SystempPopup._systemPopup!._systemPopupConfirm[1]!;
        Assert.Equal("1,500", SystempPopup._systemPopup.lbl_CurrencyValue[1]!.text);
        // OnClick is called directly because the second confirmation has to arrive even if the
        // first has closed the question; Tap would stop at a button no longer on screen.
        confirm.OnClick();
        confirm.OnClick();

        Assert.Equal(500, Global.GetMyGold());
        Assert.Equal((UIWorkerWaitRoom.Locked, UIWorkerWaitRoom.Idle), (UIWorkerWaitRoom.GetWorkingState(2), UIWorkerWaitRoom.GetWorkingState(3)));
        Assert.Equal(0, UIWorkerWaitRoom.WORKER_WOLKING_STATE03);
        Assert.True(rig.Room._waitWorker[2]!.g_Seat!.activeSelf);
        Assert.Equal(3, WorkerManager.GetEmptyWorkerSlot());
    }

    [Fact]
    public void A_seat_the_player_cannot_pay_for_is_refused_and_its_question_stays()
    {
        // One coin less than the 300 that slot 2 costs.
        using var rig = new StaffRig(gold: 299);
        rig.OpenStaff();
        rig.Staff.ShowStaffRoom();

        rig.Tap(rig.Room._waitWorker[1]!.g_LockImage);
        SystempPopup._systemPopup!._systemPopupConfirm[1]!.OnClick();

        Assert.Equal(StaffRig.Text(TextIds.NotEnoughGold), rig.Toast);
        Assert.Equal((299, UIWorkerWaitRoom.Locked), (Global.GetMyGold(), UIWorkerWaitRoom.GetWorkingState(2)));
        Assert.True(SystempPopup._systemPopup.g_SystemPopup[1]!.activeSelf);
    }

    // The popup of an idle worker with no position picked, of one with a position picked, and of one at work.
    [Fact]
    public void The_popup_offers_what_the_worker_can_do_and_describes_them()
    {
        using var rig = new StaffRig(arrange: () =>
        {
            StaffRig.Seat(1, 13);
            StaffRig.SeatAtWork(2, 30, StaffJob.TrashCan, 1);
        });
        rig.OpenStaff();
        var room = rig.Room;
        rig.Staff.ShowStaffRoom();

        rig.Tap(room._waitWorker[0]!.g_Seat);
        Assert.Equal((false, true, false, true), Buttons(room));
        Assert.Equal(StaffRig.Text(TextIds.Assign), room.text_DisAssignButton!.text);
        Assert.Equal("James (24)", room._labels.text_Name!.text);
        Assert.Equal((Palette.SkillBestInRoom, Palette.SkillInk), (room._labels.text_Value01!.color, room._labels.text_Value02!.color));

        // Firing acts on the worker whose popup is open, here the one in slot 1. It leaves the
        // seat empty, and an empty seat opens no popup, so the same worker is seated again for the
        // last step.
        room.SetWorkerFire();
        rig.Scene.Host.Step();
        Assert.Equal(0, WorkerManager.GetMyHaveWorker(1));
        StaffRig.Seat(1, 13);

        rig.Tap(room._waitWorker[1]!.g_Seat);
        // For a worker at work, release replaces fire, and the disabled assign button shows the
        // job held instead of the word for assigning.
        Assert.Equal((false, true, true, false), Buttons(room));
        Assert.Equal(StaffRig.Text(TextIds.Cleaning), room.text_DisAssignButton.text);

        room.HideWaitRoom();
        rig.OpenTab(UIWorkerContainer.PromotionTab);
        // Picking a position brings the room back with that position waiting to be filled, which
        // is what replaces the disabled assign button with a live one carrying promotion's own
        // kind.
        rig.Tap(StaffRig.Tile(rig.Staff._uiPromotionManager!, 1).gameObject);
        rig.Tap(room._waitWorker[0]!.g_Seat);
        Assert.Equal((true, false, false, true), Buttons(room));
        Assert.Equal(ButtonKind.WORKER_ASSIGN_PROMOTION, room._uiWorkerButtonManager_ASSIGN!._buttonKind);
    }

    /// <summary>
    /// Slots 8 and 16 open to the left while 1 and 9 do not, so the side follows where the seat
    /// lies in the room and not the size of its number.
    /// </summary>
    [Theory]
    [InlineData(8, true)]
    [InlineData(9, false)]
    [InlineData(16, true)]
    [InlineData(1, false)]
    public void The_popup_opens_beside_its_seat_to_the_left_only_near_the_rooms_right_edge(int slot, bool toTheLeft)
    {
        using var rig = new StaffRig(arrange: () => StaffRig.Seat(slot, 5));
        rig.OpenStaff();
        rig.Staff.ShowStaffRoom();

        rig.Tap(rig.Room._waitWorker[slot - 1]!.g_Seat);

        var seatX = rig.Room._waitWorker[slot - 1]!.transform.localPosition.X;
        Assert.Equal(toTheLeft, rig.Room.t_InfoBubble!.localPosition.X < seatX);
        Assert.Equal((!toTheLeft, toTheLeft), (rig.Room.g_Arrow[0]!.activeSelf, rig.Room.g_Arrow[1]!.activeSelf));
    }

    [Fact]
    public void An_empty_seat_has_nobody_to_inspect()
    {
        using var rig = new StaffRig();
        rig.OpenStaff();
        rig.Staff.ShowStaffRoom();

        rig.Tap(rig.Room._waitWorker[0]!.g_Seat);

        Assert.False(rig.Room.g_WorkerInfoPopup!.activeSelf);
    }

    // While the day is open the booth's assignment, releases and firing wait; the trash cans and promotion take
    // workers all the same.
    [Theory]
    [InlineData(ButtonKind.WORKER_ASSIGN_TICKET, true)]
    [InlineData(ButtonKind.WORKER_RELEASE, true)]
    [InlineData(ButtonKind.WORKER_FIRE, true)]
    [InlineData(ButtonKind.WORKER_ASSIGN_TRASHCAN, false)]
    [InlineData(ButtonKind.WORKER_ASSIGN_PROMOTION, false)]
    public void An_open_day_refuses_what_changes_the_booth_or_the_roster(ButtonKind kind, bool refused)
    {
        using var rig = new StaffRig(arrange: () => StaffRig.Seat(1, 4));
        GameManager._incetance!.bDayOpenState = true;
        // The button is made by hand and joined to the room, so each kind can be tried without
        // bringing up the popup that would offer it. A kind that is allowed leaves the toast
        // empty.
        var button = new GameObject("Button").AddComponent<UIWorkerButtonManager>();
        (button._buttonKind, button._uiWorkerWaitRoom) = (kind, rig.Room);

        button.OnClick();

        Assert.Equal(refused ? StaffRig.Text(TextIds.CannotBeChangedWhileOpen) : "", rig.Toast);
    }

    [Fact]
    public void Firing_waits_for_the_end_of_the_tutorial()
    {
        using var rig = new StaffRig(arrange: () => StaffRig.Seat(1, 4));
        // The rig starts with the tutorial over, so the flag is put back to 0 once the scene is
        // loaded. The selected slot is then set by hand, because no seat was tapped.
        EncryptedPrefs.SetInt("TUTORIAL_FLAG", 0);
        UIWorkerWaitRoom.m_iCurrentSelectWaitWorker = 1;
        var button = new GameObject("Button").AddComponent<UIWorkerButtonManager>();
        (button._buttonKind, button._uiWorkerWaitRoom) = (ButtonKind.WORKER_FIRE, rig.Room);

        button.OnClick();

        Assert.Equal(StaffRig.Text(TextIds.UnavailableDuringTutorial), rig.Toast);
        Assert.Equal((4, 1), (WorkerManager.GetMyHaveWorker(1), WorkerManager.m_iWorkerTotalHaveCount));
    }

    /// <summary>
    /// Reads each button's own active flag, in the order assign, disabled assign, release, fire, so
    /// one tuple shows both what is offered and what is hidden.
    /// </summary>
    private static (bool Assign, bool DisabledAssign, bool Release, bool Fire) Buttons(UIWorkerWaitRoom room) =>
        (room.g_WorkerInfoButton_ASSIGN!.activeSelf, room.g_WorkerInfoButton_DISABLEASSIGN!.activeSelf,
            room.g_WorkerInfoButton_RELEASE!.activeSelf, room.g_WorkerInfoButton_FIRE!.activeSelf);
}
