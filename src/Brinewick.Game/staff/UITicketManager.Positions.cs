using System.Collections.Immutable;
using Brinewick.Engine.Core;

namespace Brinewick.Game.Staff;

/// <summary>
/// The ticket booth's job panel: four positions of ticket sellers at the booth's windows. Position 1 is open from the start, the others are bought once
/// with gold; the player picks a position here and chooses its worker in the staff room. This file holds the
/// positions themselves, which the wage bill and the map's figures are worked out from.
/// </summary>
public sealed partial class UITicketManager : UIJobPanel
{
    private static JobPositionState Positions => GameState.Running.Staff.Tickets;

    /// <summary>The gold price of opening each position, by position − 1.</summary>
    public static ImmutableArray<int> SLOT_OPEN_PRICE => StaffJob.Ticket.Prices;

    /// <summary>The worker index at each position 1..4 (element 0 unused); 0 when the position is free.</summary>
    public static int[] m_iTicketWorkerSlot => Positions.Workers;

    /// <summary>1 for each bought position 2..4; position 1 is always open.</summary>
    public static int[] m_iTicketLockSlot => Positions.Locks;

    /// <summary>The staff-room slot of the worker at position p, at p − 1; 0 when none. Filled by the staff room.</summary>
    public static int[] m_iCurrentWorker_WaitRoomSlotNum => Positions.WaitRoomSlots;

    /// <summary>The position picked to be filled from the staff room, 1..4, or 0 for none.</summary>
    public static int m_iCurrentSelectTicketPosition { get => Positions.SelectedPosition; set => Positions.SelectedPosition = value; }

    /// <summary>The start-up load's step for the ticket positions: their workers and locks from the store.</summary>
    public static void LoadTicketSlots() => Positions.Load();
}
