namespace Brinewick.Game.Gallery;

/// <summary>
/// Runs a staff scene on a store of its own, in the scene's language, with the scene's rank and staff: the roster,
/// the staff room, the job positions and the hiring cards. The player's store, language, rank and staff come back
/// when the scene goes.
/// </summary>
internal sealed class StaffGallerySandbox : GallerySandbox
{
    private readonly StaffState _previous = new();
    private int _previousRank;

    /// <summary>
    /// Switches to a fresh in-memory store holding <paramref name="gold"/> and <paramref name="pearls"/>, a new
    /// player's staff (slot 1 open, nobody hired) at rank <paramref name="rank"/>, then lets <paramref name="arrange"/> hire, open and
    /// assign through the game's own setters.
    /// </summary>
    public void Enter(string language, int rank, long gold, int pearls, Action arrange)
    {
        ArgumentNullException.ThrowIfNull(arrange);
        _previousRank = UIInvestManager.m_iInvestLevel;
        Copy(GameState.Running.Staff, _previous);

        UseFreshStore();
        ShowIn(language);
        Copy(new StaffState(), GameState.Running.Staff);
        for (var slot = 1; slot <= StaffState.SlotCount; slot++)
            UIWorkerWaitRoom.SetWorkingState(slot, slot == 1 ? UIWorkerWaitRoom.Idle : UIWorkerWaitRoom.Locked);
        UIInvestManager.m_iInvestLevel = rank;
        Global.MY_GOLD = gold.ToString(System.Globalization.CultureInfo.InvariantCulture);
        Global.MY_JEWEL = pearls;
        arrange();
    }

    protected override void RestoreState()
    {
        UIInvestManager.m_iInvestLevel = _previousRank;
        Copy(_previous, GameState.Running.Staff);
    }

    private static void Copy(StaffState from, StaffState to)
    {
        from.Roster.CopyTo(to.Roster);
        from.WorkingStates.CopyTo(to.WorkingStates);
        from.HireCards.CopyTo(to.HireCards);
        (to.RosterCount, to.ResetsLeft, to.InspectedSlot, to.SlotOnOffer) =
            (from.RosterCount, from.ResetsLeft, from.InspectedSlot, from.SlotOnOffer);
        foreach (var job in StaffJob.All)
        {
            var (source, target) = (from.PositionsOf(job), to.PositionsOf(job));
            source.Workers.CopyTo(target.Workers);
            source.Locks.CopyTo(target.Locks);
            source.WaitRoomSlots.CopyTo(target.WaitRoomSlots);
            target.SelectedPosition = source.SelectedPosition;
        }
    }
}
