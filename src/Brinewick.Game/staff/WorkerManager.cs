namespace Brinewick.Game.Staff;

/// <summary>
/// The roster of the staff room (which worker sits in which of its 16 slots) and every worker's attributes, which
/// follow from the worker index through <see cref="WorkerTable"/>. What a slot's worker is doing is the staff room's
/// working state (<see cref="UIWorkerWaitRoom.m_iWorkerWolkingState"/>), not kept here.
/// </summary>
public static partial class WorkerManager
{
    private static StaffState State => GameState.Running.Staff;

    /// <summary>The worker index in each staff-room slot 1..16 (element 0 unused), 0 when empty; the same worker may sit in several.</summary>
    public static int[] m_iMyHaveWorker => State.Roster;

    /// <summary>How many slots hold a worker.</summary>
    public static int m_iWorkerTotalHaveCount { get => State.RosterCount; set => State.RosterCount = value; }

    /// <summary>Worker <paramref name="index"/>'s name in the current language (text 320 + index); "" for no worker.</summary>
    public static string GetWorkerName(int index) =>
        WorkerTable.IsWorker(index)
            ? Cs_Localization_UITEXT.GetGameText(WorkerTable.NameTextBase + index, "", "", "")
            : "";

    /// <summary>Worker <paramref name="index"/>'s age; 0 for no worker.</summary>
    public static int GetWorkerAge(int index) => WorkerTable.RowOf(index).Age;

    /// <summary>Worker <paramref name="index"/>'s ticketing skill, which sets its selling speed at the booth; 0 for no worker.</summary>
    public static int GetWorkerStat01(int index) => WorkerTable.RowOf(index).Stat01;

    /// <summary>Worker <paramref name="index"/>'s promotion skill, which promoters add to the popularity; 0 for no worker.</summary>
    public static int GetWorkerStat02(int index) => WorkerTable.RowOf(index).Stat02;

    /// <summary>Worker <paramref name="index"/>'s cleaning skill, which sets its sweeping speed; 0 for no worker.</summary>
    public static int GetWorkerStat03(int index) => WorkerTable.RowOf(index).Stat03;

    /// <summary>Worker <paramref name="index"/>'s daily wage in gold while it holds a job; 0 for no worker.</summary>
    public static int GetWorkerPrice(int index) => WorkerTable.RowOf(index).Wage;

    /// <summary>1 (female) for an even worker index 2..30, 0 otherwise.</summary>
    public static int GetWorkerGender(int index) => WorkerTable.GenderOf(index);

    /// <summary>Worker <paramref name="index"/>'s career in years, its grade 0..9; 0 for no worker.</summary>
    public static int GetWorkerCareer(int index) => WorkerTable.GradeOf(index);

    /// <summary>The worker index in staff-room slot <paramref name="slot"/>; 0 for an empty slot or no slot.</summary>
    public static int GetMyHaveWorker(int slot) => IsSlotOrNobody(slot) ? m_iMyHaveWorker[slot] : 0;

    /// <summary>Seats <paramref name="index"/> in <paramref name="slot"/> (0 empties it), in memory and, for 1..16, in its key.</summary>
    public static void SetMyHaveWorker(int slot, int index)
    {
        if (!IsSlotOrNobody(slot))
            return;
        m_iMyHaveWorker[slot] = index;
        StoredRoster[slot] = index;
    }

    /// <summary>The stored worker index of slot <paramref name="slot"/>; 0 for any other number. Read while loading.</summary>
    public static int TempGetMyHaveWorker(int slot) => StoredRoster[slot];

    /// <summary>
    /// The first staff-room slot that is open, idle and empty, or 0 when the room has none. A locked slot and a slot
    /// still carrying a job code are skipped even when nobody sits there.
    /// </summary>
    public static int GetEmptyWorkerSlot()
    {
        for (var slot = 1; slot <= StaffState.SlotCount; slot++)
        {
            if (UIWorkerWaitRoom.GetWorkingState(slot) == UIWorkerWaitRoom.Idle && m_iMyHaveWorker[slot] == 0)
                return slot;
        }
        return 0;
    }

    /// <summary>The number of slots holding a worker index above 0.</summary>
    public static int CountSeatedWorkers() => m_iMyHaveWorker.Count(index => index > 0);

    /// <summary>The start-up load's step for the roster: every slot from the store, then the count.</summary>
    public static void LoadMyHaveWorker()
    {
        for (var slot = 0; slot <= StaffState.SlotCount; slot++)
            m_iMyHaveWorker[slot] = TempGetMyHaveWorker(slot);
        m_iWorkerTotalHaveCount = CountSeatedWorkers();
    }

    private static bool IsSlotOrNobody(int slot) => slot >= 0 && slot <= StaffState.SlotCount;
}
