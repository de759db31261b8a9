using Brinewick.Engine.Core;

namespace Brinewick.Game.Staff;

/// <summary>
/// What the three job panels share: a row of positions, each opening the staff room to be filled, and the gold
/// purchase of the positions after the first. Showing a panel clears its picked position and refreshes its row.
/// </summary>
public abstract partial class UIJobPanel : Component
{
    /// <summary>The staff room the positions are filled from.</summary>
    public UIWorkerWaitRoom? _uiWorkerWaitRoom;

    /// <summary>One entry per position, position p at p − 1.</summary>
    public UIWorkerList?[] _uiWorkerList = [];

    /// <summary>This panel's job and its positions.</summary>
    protected abstract JobPositionState JobPositions { get; }

    /// <summary>Refreshes the panel as the player sees it: its row and what goes with it.</summary>
    protected abstract void Refresh();

    protected override void OnEnable()
    {
        JobPositions.SelectedPosition = 0;
        Refresh();
    }

    /// <summary>Shows every position as it stands.</summary>
    protected void RefreshList()
    {
        var positions = JobPositions;
        for (var i = 0; i < _uiWorkerList.Length; i++)
            _uiWorkerList[i]?.InitWorkerList(positions.Workers[i + 1], positions.Locks[i + 1]);
    }

    /// <summary>
    /// Picks position <paramref name="position"/> (0 picks none) and opens the staff room; the worker holding the
    /// position is marked there. The other panels' picks are cleared, so the staff room fills only this one.
    /// </summary>
    public virtual void ShowWorkerWaitRoom(int position)
    {
        var staff = GameState.Running.Staff;
        foreach (var job in StaffJob.All)
            staff.PositionsOf(job).SelectedPosition = 0;
        var positions = JobPositions;
        positions.SelectedPosition = positions.Job.IsPosition(position) ? position : 0;
        if (_uiWorkerWaitRoom is not { } room)
            return;
        room.ShowWaitRoom();
        if (positions.SelectedPosition > 0 && positions.WaitRoomSlots[positions.SelectedPosition - 1] is var holder and > 0)
            room.ShowTargetArrow(holder);
    }

    /// <summary>
    /// Buys position <paramref name="position"/> for its gold price, or refuses with text 139 when the gold is short;
    /// a position already open is never paid for again; then shows it free. Whether it was bought.
    /// </summary>
    protected bool BuyPosition(int position)
    {
        var positions = JobPositions;
        if (!StaffOffice.BuyPosition(positions.Job, position))
            return false;
        EntryOf(position)?.InitWorkerList(positions.Workers[position], positions.Locks[position]);
        StaffSeams.Play(sounds => sounds._UnLock);
        return true;
    }

    private UIWorkerList? EntryOf(int position) =>
        position >= 1 && position <= _uiWorkerList.Length ? _uiWorkerList[position - 1] : null;
}
