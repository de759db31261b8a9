namespace Brinewick.Game.Day;

public sealed partial class Autoplay
{
    /// <summary>Opens hiring cards 2 and 3 once the pearls cover them: more cards, better candidates.</summary>
    private static void UnlockCards()
    {
        for (var card = 2; card <= StaffState.CardCount; card++)
        {
            if (!UIWorkerHireManager.IsCardUnlocked(card) && Global.MY_JEWEL >= HireRules.UnlockPrice(card))
                StaffOffice.UnlockCard(card);
        }
    }

    /// <summary>
    /// A card's candidate better at its own job than the weakest worker holding that job takes the place: the weaker
    /// one is fired and the candidate hired onto the freed position, when the days carry the higher wage. Whether a
    /// worker was replaced.
    /// </summary>
    private bool ReplaceAWeakWorker()
    {
        for (var card = 1; card <= StaffState.CardCount; card++)
        {
            var candidate = UIWorkerHireManager.m_iWorkerHireSlot[card];
            if (!UIWorkerHireManager.IsCardUnlocked(card) || !WorkerTable.IsWorker(candidate))
                continue;
            var job = BestJobOf(candidate);
            if (FreePosition(job) is not null || WeakestHolder(job) is not { } holder)
                continue;
            var worker = WorkerManager.GetMyHaveWorker(holder);
            if (SkillAt(job, candidate) <= SkillAt(job, worker))
                continue;
            if (!CanCarry(WorkerManager.GetWorkerPrice(candidate) - WorkerManager.GetWorkerPrice(worker)))
                continue;
            var position = job.PositionOf(UIWorkerWaitRoom.GetWorkingState(holder));
            if (!StaffOffice.Fire(holder))
                continue;
            var seat = WorkerManager.GetEmptyWorkerSlot();
            return StaffOffice.Hire(card) && StaffOffice.Assign(seat, job, position);
        }
        return false;
    }

    // The staff-room slot of the worker doing the job least well; none when nobody does it.
    private static int? WeakestHolder(StaffJob job)
    {
        int? weakest = null;
        for (var slot = 1; slot <= StaffState.SlotCount; slot++)
        {
            if (StaffJob.OfCode(UIWorkerWaitRoom.GetWorkingState(slot)) != job)
                continue;
            if (weakest is not { } found || SkillAt(job, WorkerManager.GetMyHaveWorker(slot)) < SkillAt(job, WorkerManager.GetMyHaveWorker(found)))
                weakest = slot;
        }
        return weakest;
    }

    // Tickets take skill 1, promotion skill 2, cleaning skill 3.
    private static int SkillAt(StaffJob job, int worker) =>
        job == StaffJob.Ticket ? WorkerManager.GetWorkerStat01(worker)
        : job == StaffJob.Promotion ? WorkerManager.GetWorkerStat02(worker)
        : WorkerManager.GetWorkerStat03(worker);
}
