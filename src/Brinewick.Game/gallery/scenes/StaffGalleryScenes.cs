using System.Collections.Immutable;
using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.UI;
using static Brinewick.Game.Gallery.GalleryWidgets;

namespace Brinewick.Game.Gallery;

/// <summary>
/// Gallery scenes of the staff's screens under the HUD, each at a point of a game and in a language of its own: the
/// hiring screen with its cards (a candidate hired, a card still locked), a new player's first candidates, the job
/// panels with held, free and locked positions, and the staff room with working and idle workers, once to look round
/// and once filling a position. Every button of the screens works as in the game; the buttons below add money, bring
/// the week's reset back and switch the screen shown.
/// </summary>
internal sealed class StaffGalleryScenes : IGallerySceneSource
{
    private const float ScreenScale = 0.75f;
    private static readonly Vector2 ButtonSize = new(170, 50);

    private enum Opening { Hiring, Tickets, TrashCans, Promotion, StaffRoom, FillingTrashCan }

    private sealed record Sample(string Name, string Language, int Rank, long Gold, int Pearls, Opening Opens, Action Arrange);

    private static readonly ImmutableArray<Sample> Samples =
    [
        new("Hiring, a candidate hired (English)", "English", 3, 8_000, 140, Opening.Hiring, HiredFromCardTwo),
        new("Hiring, a new player's first cards (Korean)", "Korean", 2, 500, 0, Opening.Hiring, () => { }),
        new("Ticket positions (English)", "English", 6, 2_000_000, 0, Opening.Tickets, WorkingStaff),
        new("Trash-can positions (Traditional Chinese)", "ChineseTraditional", 6, 2_000_000, 0, Opening.TrashCans, WorkingStaff),
        new("Promotion positions (English)", "English", 6, 40_000, 0, Opening.Promotion, WorkingStaff),
        new("Staff room (Japanese)", "Japanese", 6, 50_000, 0, Opening.StaffRoom, WorkingStaff),
        new("Staff room filling a position (English)", "English", 6, 50_000, 0, Opening.FillingTrashCan, WorkingStaff),
    ];

    public void Register(GalleryRegistry gallery)
    {
        foreach (var sample in Samples)
            gallery.Add("Staff screens/" + sample.Name, stage => Build(stage, sample));
    }

    private static void Build(Transform stage, Sample sample)
    {
        stage.gameObject.AddComponent<StaffGallerySandbox>().Enter(sample.Language, sample.Rank, sample.Gold, sample.Pearls, sample.Arrange);

        var screen = AddNode(stage, "Screen", new Vector2(0, 34));
        screen.transform.localScale = new Vector3(ScreenScale, ScreenScale, 1);
        AddImage(screen.transform, "ui/white", Vector2.Zero, Canvas.referenceSize, tint: Palette.Water);
        var hud = CommonInfo.Create(screen.transform);
        var staff = UIWorkerContainer.Create(screen.transform);
        SystempPopup.Create(screen.transform);
        GlobalToast_UGUI.Create(screen.transform);
        // The gallery's list stays usable beside the screens.
        foreach (var panel in screen.GetComponentsInChildren<Panel>(includeInactive: true))
            panel.modal = false;
        Open(staff, sample.Opens);
        AddControls(stage, staff, hud);
    }

    private static void Open(UIWorkerContainer staff, Opening opening)
    {
        switch (opening)
        {
            case Opening.Tickets: staff.ShowPanel(UIWorkerContainer.TicketTab); break;
            case Opening.TrashCans: staff.ShowPanel(UIWorkerContainer.TrashCanTab); break;
            case Opening.Promotion: staff.ShowPanel(UIWorkerContainer.PromotionTab); break;
            case Opening.StaffRoom:
                staff.ShowPanel();
                staff.ShowStaffRoom();
                staff._uiWorkerWaitRoom?.ShowWorkerInfoPopup(3);
                break;
            case Opening.FillingTrashCan:
                staff.ShowPanel(UIWorkerContainer.TrashCanTab);
                staff._uiTrashCanManager?.ShowWorkerWaitRoom(1);
                staff._uiWorkerWaitRoom?.ShowWorkerInfoPopup(7);
                break;
            default: staff.ShowPanel(); break;
        }
    }

    private static void AddControls(Transform stage, UIWorkerContainer staff, CommonInfo hud)
    {
        (string Skin, string Caption, Action Click)[] buttons =
        [
            ("confirm", "+1,000,000 gold", () => hud.SetGold(1_000_000)),
            ("confirm", "+100 pearls", () => hud.SetPearl(100)),
            ("plain", "New week", () => NewWeek(staff)),
            ("plain", "Staff room", staff.ShowStaffRoom),
        ];
        var x = -(buttons.Length - 1) * (ButtonSize.X + 12) / 2;
        foreach (var (skin, caption, click) in buttons)
        {
            AddButton(stage, skin, caption, new Vector2(x, -280), ButtonSize, click);
            x += ButtonSize.X + 12;
        }
    }

    // What the day close does on a week's first day.
    private static void NewWeek(UIWorkerContainer staff)
    {
        UIWorkerHireManager.RestoreWeeklyReset();
        staff._uiWorkerHireManager?.RemainResetText();
    }

    // Card 2 unlocked and hired from, card 3 still locked; the hired worker waits in the staff room.
    private static void HiredFromCardTwo()
    {
        UIWorkerHireManager.WORKER_HIRE_FLAG = 1;
        UIWorkerHireManager.WORKER_LOCK_SLOT_02 = 1;
        (UIWorkerHireManager.WORKER_HIRE_SLOT01, UIWorkerHireManager.WORKER_HIRE_SLOT02, UIWorkerHireManager.WORKER_HIRE_SLOT03) = (4, -17, 30);
        UIWorkerHireManager.LoadHireCards();
        Seat(1, 17);
    }

    // Ten seats bought, eight workers: a seller, two cleaners and a promoter at work, the others idle; the second
    // ticket position and the first two trash-can positions bought.
    private static void WorkingStaff()
    {
        for (var slot = 2; slot <= 10; slot++)
            UIWorkerWaitRoom.SetWorkingState(slot, UIWorkerWaitRoom.Idle);
        var staff = GameState.Running.Staff;
        staff.Tickets.SetBought(2);
        staff.TrashCans.SetBought(2);
        (int Slot, int Worker, StaffJob? Job, int Position)[] seats =
        [
            (1, 1, StaffJob.Ticket, 1), (2, 9, StaffJob.TrashCan, 1), (3, 20, null, 0), (4, 18, StaffJob.TrashCan, 2),
            (5, 11, StaffJob.Promotion, 1), (6, 25, null, 0), (7, 6, null, 0), (9, 28, null, 0),
        ];
        foreach (var (slot, worker, job, position) in seats)
        {
            Seat(slot, worker);
            if (job is null)
                continue;
            staff.PositionsOf(job).SetWorker(position, worker);
            UIWorkerWaitRoom.SetWorkingState(slot, job.CodeOf(position));
        }
    }

    private static void Seat(int slot, int worker)
    {
        WorkerManager.SetMyHaveWorker(slot, worker);
        WorkerManager.m_iWorkerTotalHaveCount += 1;
    }
}
