/*
 * Runs cleaner figures in a simulated game scene and checks which piece of trash they go for, how
 * they walk and sweep, and where they patrol. A test seats a worker on the trash job through the
 * rig, drops pieces, then steps the host frame by frame until a flag or position shows the result.
 * Waiting pieces sit in the game's lst_PickTrash01, and a piece leaves that list when a cleaner
 * takes it as its _currentPickTrash. The order of seating and dropping matters: trash dropped
 * before any cleaner is seated waits, while trash dropped beside an idle one is taken at once.
 */
using System.Numerics;
using Brinewick.Engine.Tweens;
using Brinewick.Game.Staff;
using Brinewick.Game.Visitors;

namespace Brinewick.Game.Tests.Staff;

/// <summary>Cleaners on the map of the game scene: their patrol, their walk to trash and the trash they are offered.</summary>
public sealed class CleanerTests : IDisposable
{
    // Worker 15 cleans at skill 28: 0.252 of the gauge a second.
    private const int Cleaner = 15;
    /// <summary>
    /// A different worker from Cleaner, so the successor in the replacement test is not the same
    /// person seated again.
    /// </summary>
    private const int OtherCleaner = 12;

    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so each case gets its own scene
    /// and Dispose ends it.
    /// </summary>
    private readonly StaffHallRig _rig = new();

    public void Dispose() => _rig.Dispose();

    public enum AtOpening
    {
        NoCleanerYet,
        CleanerBusy,
    }

    [Theory]
    [InlineData(AtOpening.NoCleanerYet)]
    [InlineData(AtOpening.CleanerBusy)]
    public void Trash_still_lying_when_a_day_opens_is_offered_to_the_cleaners_like_new_trash(AtOpening cleaner)
    {
        // The busy cleaner must already be sweeping before the next piece drops; an idle one would
        // take that piece at once and leave nothing waiting for the opening.
        var busyWith = cleaner == AtOpening.CleanerBusy ? SweepingCleaner() : null;
        var left = _rig.DropTrash(-200, -300);
        Assert.Contains(left, _rig.Game.lst_PickTrash01);

        _rig.Game.SetDayOpen();
        Assert.True(_rig.Game.bDayOpenState);
        // Exactly one entry: opening the day must not list a piece twice that was already waiting.
        Assert.Equal([left], _rig.Game.lst_PickTrash01);
        if (busyWith is null)
            _rig.Put(2, Cleaner, StaffJob.TrashCan);

        var figure = _rig.FigureAt(StaffJob.TrashCan, 1)!;
        Assert.True(_rig.Host.RunUntil(() => left.bTrashFlag_Worker, maxFrames: 3_000), "the cleaner never came to the trash");
        Assert.True(_rig.Host.RunUntil(() => !left.IsAlive, maxFrames: 1_000));
        Assert.Null(figure._currentPickTrash);
        // Without a busy cleaner there is no earlier piece and the check passes; with one, its own
        // piece must be gone by now too.
        Assert.False(busyWith?.IsAlive ?? false);
    }

    [Fact]
    public void Trash_the_player_holds_when_a_day_opens_is_not_offered_again()
    {
        var held = _rig.DropTrash(-200, -300);
        held.SetPickTrash();

        _rig.Game.SetDayOpen();

        Assert.Empty(_rig.Game.lst_PickTrash01);
        Assert.True(PickTrash.m_bUserPickTrashState);
    }

    [Fact]
    public void A_new_cleaner_takes_the_oldest_of_three_waiting_pieces_walks_beside_it_and_sweeps_at_its_skill()
    {
        // Dropped while nobody cleans, so all three wait in the order of dropping, which decides
        // the turn.
        var pieces = new[] { _rig.DropTrash(300, -300), _rig.DropTrash(-100, -240), _rig.DropTrash(100, -260) };

        var figure = _rig.Put(1, Cleaner, StaffJob.TrashCan);

        Assert.Same(pieces[0], figure._currentPickTrash);
        Assert.Equal(pieces[1..], _rig.Game.lst_PickTrash01);
        var walk = figure.GetComponent<TweenPosition>()!;
        // The walk takes 0.039 seconds a unit, about 25.6 units a second, so 400 units last 15.6
        // seconds; compared to one decimal.
        Assert.Equal(Vector3.Distance(walk.from, pieces[0].transform.localPosition) * 0.039f, walk.duration, 1);
        // The cleaner may stop on either side of the piece: for the one at (300, -300) that is
        // (270, -275) or (330, -275).
        var side = walk.to.X < pieces[0].transform.localPosition.X ? -30 : 30;
        Assert.Equal(pieces[0].transform.localPosition + new Vector3(side, 25, 0), walk.to);

        Assert.True(_rig.Host.RunUntil(() => pieces[0].bTrashFlag_Worker, maxFrames: 3_000));
        Assert.Equal(walk.to, figure.transform.localPosition);
        Assert.True(figure.g_Broom!.activeSelf);
        Assert.Equal(PickTrash.humanCleanSpeed(28), pieces[0].fTrashRemoveSpeed);
        Assert.True(_rig.Host.RunUntil(() => !pieces[0].IsAlive, maxFrames: 1_000));
        Assert.False(figure.g_Broom.activeSelf);
        Assert.Same(pieces[1], figure._currentPickTrash);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_cleaner_whose_trash_the_player_takes_stops_there_and_goes_for_the_next_or_patrols(bool anotherWaits)
    {
        var figure = _rig.Put(1, Cleaner, StaffJob.TrashCan);
        // 400 units are over 15 seconds of walking, so the cleaner is still on its way when the
        // player takes the piece a second later.
        var taken = _rig.DropTrash(figure.transform.localPosition.X + 400, -300);
        var next = anotherWaits ? _rig.DropTrash(figure.transform.localPosition.X - 200, -300) : null;
        Assert.Same(taken, figure._currentPickTrash);
        _rig.Host.RunSeconds(1);

        taken.SetPickTrash();
        // One frame lets the cleaner react to the loss before its stopping place is recorded.
        _rig.Host.Step();
        var stoppedAt = figure.transform.localPosition;
        _rig.Host.RunSeconds(1);

        // With nothing else waiting, next is null and the cleaner must hold no piece.
        Assert.Same(next, figure._currentPickTrash);
        Assert.Equal(anotherWaits, figure.bTrashPlay);
        Assert.Empty(_rig.Game.lst_PickTrash01);
        // Walking to the next piece or patrolling, it goes on from where it stopped.
        Assert.True(Vector3.Distance(stoppedAt, figure.transform.localPosition) <= 26 * 1.05f + 0.1f);
        Assert.True(taken.bTrashFlag && !taken.bTrashFlag_Worker);
    }

    [Fact]
    public void Trash_a_replaced_cleaner_was_walking_to_goes_to_its_successor()
    {
        var first = _rig.Put(1, Cleaner, StaffJob.TrashCan);
        var trash = _rig.DropTrash(first.transform.localPosition.X + 500, -300);
        Assert.Same(trash, first._currentPickTrash);

        var successor = _rig.Put(2, OtherCleaner, StaffJob.TrashCan);

        Assert.False(first.IsAlive);
        Assert.Same(trash, successor._currentPickTrash);
        Assert.True(_rig.Host.RunUntil(() => !trash.IsAlive, maxFrames: 3_000));
    }

    [Theory]
    [InlineData(6, 550f)]
    [InlineData(7, 1350f)]
    [InlineData(13, 2222f)]
    public void A_cleaner_patrols_from_minus_300_to_the_end_of_the_hall_its_rank_opens(int rank, float right)
    {
        UIInvestManager.m_iInvestLevel = rank;
        var figure = _rig.Put(1, Cleaner, StaffJob.TrashCan);
        var (left, far, low, high) = (float.MaxValue, float.MinValue, float.MaxValue, float.MinValue);

        // Long enough to cross the widest patrol both ways.
        for (var frame = 0; frame < 2 * (right + 300) / 26 / 0.05f + 200; frame++)
        {
            // Steps count as 0.05 seconds: for the 550 hall, 1700 units at 26 a second take about
            // 65 seconds, or some 1,300 frames, plus 200 to spare.
            _rig.Host.Step();
            var at = figure.transform.localPosition;
            (left, far) = (Math.Min(left, at.X), Math.Max(far, at.X));
            (low, high) = (Math.Min(low, at.Y), Math.Max(high, at.Y));
        }

        // The cleaner must reach each end and may overshoot by about one frame's walk, 26 * 0.05 =
        // 1.3 units.
        Assert.InRange(left, -300 - 1.4f, -300);
        Assert.InRange(far, right, right + 1.4f);
        Assert.InRange(low, -315 - 1, -210 + 1);
        Assert.InRange(high, -315 - 1, -210 + 1);
    }

    // A cleaner sweeping a piece of its own, so it is busy when the day opens.
    private PickTrash SweepingCleaner()
    {
        var figure = _rig.Put(2, Cleaner, StaffJob.TrashCan);
        // Places the piece so that its left standing spot, 30 aside and 25 up, is 10 units from
        // the cleaner at its own height, which keeps the walk short.
        var own = _rig.DropTrash(figure.transform.localPosition.X + 20, figure.transform.localPosition.Y - 25);
        Assert.True(_rig.Host.RunUntil(() => own.bTrashFlag_Worker, maxFrames: 1_000));
        return own;
    }
}
