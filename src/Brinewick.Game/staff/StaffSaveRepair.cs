using System.Globalization;
using Brinewick.Engine.Diagnostics;

namespace Brinewick.Game.Staff;

/// <summary>
/// The last step of loading the staff: mends what play can never write, so a damaged or edited save neither crashes
/// a panel nor pays a wage twice. Each mend is one log line. A staff-room slot's working state is the record of who
/// holds a job: a job position keeps its worker only while exactly one seated slot carries the position's code, and
/// takes that slot's worker when they differ. An empty slot that still carries a code holds nothing; its code is
/// the one-time repair's to clear, once per save.
/// </summary>
public static class StaffSaveRepair
{
    /// <summary>Mends the loaded roster, working states, job positions, hiring cards and weekly reset.</summary>
    public static void RepairStoredStaff()
    {
        RepairRoster();
        RepairWorkingStates();
        foreach (var job in StaffJob.All)
            RepairPositions(GameState.Running.Staff.PositionsOf(job));
        RepairHireCards();
        RepairResetCount();
        WorkerManager.m_iWorkerTotalHaveCount = WorkerManager.CountSeatedWorkers();
    }

    private static void RepairRoster()
    {
        for (var slot = 1; slot <= StaffState.SlotCount; slot++)
        {
            var worker = WorkerManager.GetMyHaveWorker(slot);
            if (worker == 0 || WorkerTable.IsWorker(worker))
                continue;
            Mend($"staff-room slot {slot} held worker index {worker}, which is no worker; the slot is empty now");
            WorkerManager.SetMyHaveWorker(slot, 0);
        }
    }

    // A code below locked stays locked; any other unknown code was at least bought, so the slot stays open.
    private static void RepairWorkingStates()
    {
        for (var slot = 1; slot <= StaffState.SlotCount; slot++)
        {
            var state = UIWorkerWaitRoom.GetWorkingState(slot);
            if (UIWorkerWaitRoom.IsKnownWorkingState(state))
                continue;
            var mended = state < UIWorkerWaitRoom.Locked ? UIWorkerWaitRoom.Locked : UIWorkerWaitRoom.Idle;
            Mend($"staff-room slot {slot} had working state {state}, which is no state; it is {mended} now");
            UIWorkerWaitRoom.SetWorkingState(slot, mended);
        }
    }

    private static void RepairPositions(JobPositionState positions)
    {
        var job = positions.Job;
        var holders = new int[job.PositionCount + 1];
        for (var slot = 1; slot <= StaffState.SlotCount; slot++)
        {
            var code = UIWorkerWaitRoom.GetWorkingState(slot);
            if (!job.HasCode(code))
                continue;
            var position = job.PositionOf(code);
            if (WorkerManager.GetMyHaveWorker(slot) == 0)
                continue;
            if (HolderProblem(positions, position, slot, holders[position]) is { } problem)
            {
                Mend($"staff-room slot {slot} held {job} position {position}, {problem}; the worker is idle now");
                UIWorkerWaitRoom.SetWorkingState(slot, UIWorkerWaitRoom.Idle);
                continue;
            }
            holders[position] = slot;
        }

        for (var position = 1; position <= job.PositionCount; position++)
            MatchPosition(positions, position, holders[position]);
    }

    private static string? HolderProblem(JobPositionState positions, int position, int slot, int earlierHolder)
    {
        if (!positions.IsOpen(position))
            return "which is not bought";
        if (earlierHolder != 0)
            return $"which slot {earlierHolder} holds already";
        return null;
    }

    // The position takes its holder's worker, or is freed when no slot holds it.
    private static void MatchPosition(JobPositionState positions, int position, int holder)
    {
        positions.WaitRoomSlots[position - 1] = holder;
        var worker = positions.Workers[position];
        var holderWorker = WorkerManager.GetMyHaveWorker(holder);
        if (worker == holderWorker)
            return;
        var job = positions.Job;
        if (holder == 0)
            Mend($"{job} position {position} held worker index {worker}, but no staff-room slot holds the position; it is free now");
        else
            Mend($"{job} position {position} held worker index {worker}, but its staff-room slot {holder} seats worker {holderWorker}; it holds {holderWorker} now");
        positions.SetWorker(position, holderWorker);
    }

    private static void RepairHireCards()
    {
        for (var card = 1; card <= StaffState.CardCount; card++)
        {
            var candidate = UIWorkerHireManager.m_iWorkerHireSlot[card];
            if (candidate == 0 || WorkerTable.IsWorker(Math.Abs(candidate)))
                continue;
            Mend($"hiring card {card} offered worker index {candidate}, which is no worker; the card is empty until the next draw");
            UIWorkerHireManager.ClearCard(card);
        }
    }

    private static void RepairResetCount()
    {
        var resets = UIWorkerHireManager.m_iRemainResetDay;
        if (resets is 0 or 1)
            return;
        var mended = Math.Clamp(resets, 0, 1);
        Mend($"{resets} weekly hiring resets were left, more than one or fewer than none; {mended} is left now");
        UIWorkerHireManager.m_iRemainResetDay = mended;
        UIWorkerHireManager.REMAIN_RESET_COUNT = mended;
    }

    private static void Mend(FormattableString what) =>
        Log.Warning("Staff save mended: " + what.ToString(CultureInfo.InvariantCulture) + ".");
}
