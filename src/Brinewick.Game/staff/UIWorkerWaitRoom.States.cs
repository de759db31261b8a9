using System.Collections.Immutable;
using Brinewick.Engine.Core;

namespace Brinewick.Game.Staff;

/// <summary>
/// The staff room: its 16 slots, bought one by one, where the player inspects a worker, assigns an idle worker to
/// the job position picked on a job panel, releases a worker from its job and fires one. This file holds the
/// working state of every slot, the one record of who does which job besides the job panels' own positions.
/// </summary>
public sealed partial class UIWorkerWaitRoom : Component
{
    /// <summary>The working state of a slot not bought yet.</summary>
    public const int Locked = -1;

    /// <summary>The working state of an open slot whose worker, if any, does nothing.</summary>
    public const int Idle = 0;

    /// <summary>The gold price of opening each slot, by slot − 1.</summary>
    public static readonly ImmutableArray<int> WORKER_SLOT_PRICE =
    [
        0, 300, 1500, 7000, 32000, 96000, 260000, 700000, 1650000, 3600000, 7200000, 14000000, 28000000, 60000000,
        120000000, 240000000,
    ];

    private static StaffState State => GameState.Running.Staff;

    /// <summary>
    /// The working state of each slot 1..16 (element 0 unused): <see cref="Locked"/>, <see cref="Idle"/>, or the code
    /// of the job position its worker holds (11..14 tickets, 21..26 trash cans, 31..36 promotion).
    /// </summary>
    public static int[] m_iWorkerWolkingState => State.WorkingStates;

    /// <summary>The slot whose worker popup was opened last; the popup's actions work on it.</summary>
    public static int m_iCurrentSelectWaitWorker { get => State.InspectedSlot; set => State.InspectedSlot = value; }

    /// <summary>The slot whose purchase is being confirmed; 0 for none.</summary>
    public static int m_iSlotOpenPopupIndex { get => State.SlotOnOffer; set => State.SlotOnOffer = value; }

    /// <summary>The working state of <paramref name="slot"/>; <see cref="Locked"/> for a number that is no slot.</summary>
    public static int GetWorkingState(int slot) => IsSlotOrNobody(slot) ? m_iWorkerWolkingState[slot] : Locked;

    /// <summary>Sets the working state of <paramref name="slot"/> in memory and, for 1..16, in its key.</summary>
    public static void SetWorkingState(int slot, int state)
    {
        if (!IsSlotOrNobody(slot))
            return;
        m_iWorkerWolkingState[slot] = state;
        StoredWorkingStates[slot] = state;
    }

    /// <summary>The stored working state of <paramref name="slot"/>; 0 for any other number. Read while loading.</summary>
    public static int TempGetWorkingState(int slot) => StoredWorkingStates[slot];

    /// <summary>Whether <paramref name="state"/> is a code the staff room knows: locked, idle or a job position's.</summary>
    public static bool IsKnownWorkingState(int state) => state is Locked or Idle || StaffJob.OfCode(state) is not null;

    /// <summary>The start-up load's step for the staff room: every slot's working state from the store.</summary>
    public static void LoadWorkingStates()
    {
        for (var slot = 0; slot <= StaffState.SlotCount; slot++)
            m_iWorkerWolkingState[slot] = TempGetWorkingState(slot);
    }

    private static bool IsSlotOrNobody(int slot) => slot >= 0 && slot <= StaffState.SlotCount;
}
