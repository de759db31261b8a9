using System.Collections.Immutable;
using Brinewick.Engine.Core;

namespace Brinewick.Game.Staff;

/// <summary>
/// The trash cans' job panel: six positions of cleaners, one per trash can. Position 1 is open from the start, the others are bought once
/// with gold; the player picks a position here and chooses its worker in the staff room. This file holds the
/// positions themselves, which the wage bill and the map's figures are worked out from.
/// </summary>
public sealed partial class UITrashCanManager : UIJobPanel
{
    private static JobPositionState Positions => GameState.Running.Staff.TrashCans;

    /// <summary>The gold price of opening each position, by position − 1.</summary>
    public static ImmutableArray<int> SLOT_OPEN_PRICE => StaffJob.TrashCan.Prices;

    /// <summary>The worker index at each position 1..6 (element 0 unused); 0 when the position is free.</summary>
    public static int[] m_iTrashCanWorkerSlot => Positions.Workers;

    /// <summary>1 for each bought position 2..6; position 1 is always open.</summary>
    public static int[] m_iTrashCanLockSlot => Positions.Locks;

    /// <summary>The staff-room slot of the worker at position p, at p − 1; 0 when none. Filled by the staff room.</summary>
    public static int[] m_iCurrentWorker_WaitRoomSlotNum => Positions.WaitRoomSlots;

    /// <summary>The position picked to be filled from the staff room, 1..6, or 0 for none.</summary>
    public static int m_iCurrentSelectTrashCanPosition { get => Positions.SelectedPosition; set => Positions.SelectedPosition = value; }

    /// <summary>The start-up load's step for the trash-can positions: their workers and locks from the store.</summary>
    public static void LoadTrashCanSlots() => Positions.Load();
}
