using System.Numerics;
using Brinewick.Game.Visitors;
using Brinewick.Game.Day;

namespace Brinewick.Game.Tests.Visitors;

public sealed class PickTrashTests
{
    // The player cleans at 0.14 of the gauge a second, so a piece takes about 7.14 seconds.
    private const float PlayerCleaning = 7.14f;

    /// <summary>
    /// The period fits 3.8 + 0.048 × level: level 25 adds 1.2 seconds and level 50 adds 2.4.
    /// </summary>
    [Theory]
    [InlineData(0, 3.8f)]
    [InlineData(25, 5.0f)]
    [InlineData(50, 6.2f)]
    public void Left_lying_trash_dirties_a_step_a_period_and_its_last_step_costs_five_cleanliness_once(int deodorizer, float period)
    {
        using var rig = new PickupRig(deodorizerLevel: deodorizer, cleanliness: 4);
        var trash = rig.DropTrash();
        Assert.Equal(period, trash.fTrashDirtyTime, 3);

        // The runs stop 0.2 seconds before and after each of the two changes: with a period of 3.8
        // that is at 3.6, 4.0, 7.4 and 7.8 seconds.
        rig.Run(period - 0.2f);
        AssertLook(trash, 0);
        rig.Run(0.4f);
        AssertLook(trash, 1);
        rig.Run(period - 0.4f);
        AssertLook(trash, 1);
        Assert.Equal(4, GameManager.m_iCleanValue);
        Assert.False(trash.g_TrashEffect!.activeSelf);

        rig.Run(0.4f);
        AssertLook(trash, 2);
        // 4 - 5 gives -1: cleanliness may fall below zero.
        Assert.Equal(-1, GameManager.m_iCleanValue);
        Assert.True(trash.g_TrashEffect.activeSelf);
        Assert.Equal(["-5"], rig.FloatingTexts());

        // Three more periods change nothing, because a timer of -1 marks that no further step is
        // due.
        rig.Run(3 * period);
        AssertLook(trash, 2);
        Assert.Equal(-1, GameManager.m_iCleanValue);
        Assert.Equal(-1f, trash.fTrashDirtyTimer);
    }

    // Cleaning outlasts a dirt step, so these also show that the dirt stays where the cleaning found it.
    [Theory]
    [InlineData(0, 3)]
    [InlineData(1, 1)]
    [InlineData(2, -5)]
    public void The_players_cleaning_gives_cleanliness_back_by_the_dirt_step_it_found(int step, int net)
    {
        // Cleaning gives back 3 at step 0 and 1 at step 1. At step 2 it gives nothing, so the net
        // -5 is the cost already taken when the trash reached that step.
        using var rig = new PickupRig();
        var trash = rig.DropTrash();
        // Lands half a second into the wanted step, clear of the change itself.
        rig.Run(step * trash.fTrashDirtyTime + 0.5f);

        trash.SetPickTrash();

        Assert.True(PickTrash.m_bUserPickTrashState);
        // The list holds only pieces still waiting for someone, so the tap takes this one off it
        // at once.
        Assert.Empty(rig.Manager.lst_PickTrash01);
        Assert.True(trash.g_WorkHand!.activeSelf);
        Assert.True(trash.g_TrashGauge!.activeSelf);
        Assert.Contains("_pickTrash", rig.Sounds.Clips);
        // 6.94 seconds into the cleaning the piece is still there; the next 0.4 carry it past
        // 7.14.
        rig.Run(PlayerCleaning - 0.2f);
        Assert.True(trash.IsAlive);
        Assert.Equal(step, trash.iTrashDirtyStep);

        rig.Run(0.4f);
        Assert.False(trash.IsAlive);
        Assert.Equal(net, GameManager.m_iCleanValue);
        Assert.False(PickTrash.m_bUserPickTrashState);
    }

    [Fact]
    public void The_player_cleans_one_piece_at_a_time_and_a_second_tap_on_it_cleans_nothing_twice()
    {
        using var rig = new PickupRig();
        var first = rig.DropTrash(new(-100, 0));
        var second = rig.DropTrash(new(100, 0));

        first.SetPickTrash();
        second.SetPickTrash();
        rig.Run(0.2f);
        Assert.Equal("Already Cleaning", rig.ToastText);
        Assert.False(second.bTrashFlag);
        Assert.False(second.g_TrashGauge!.activeSelf);
        Assert.Equal([second], rig.Manager.lst_PickTrash01);

        first.SetPickTrash();
        rig.Run(PlayerCleaning + 0.15f);
        Assert.False(first.IsAlive);
        // 3 and not 6: the second tap on the same piece neither starts another cleaning nor adds
        // to the reward.
        Assert.Equal(3, GameManager.m_iCleanValue);

        second.SetPickTrash();
        Assert.True(second.bTrashFlag);
    }

    [Fact]
    public void A_piece_gone_while_the_player_cleans_it_frees_the_player_for_the_next()
    {
        using var rig = new PickupRig();
        var first = rig.DropTrash();
        var second = rig.DropTrash(new(80, 0));
        first.SetPickTrash();

        // The piece disappears without finishing, so the shared flag must not leave the player
        // busy; otherwise the second tap would only bring the toast.
        Brinewick.Engine.Core.Component.Destroy(first.gameObject);
        rig.Host.Step();
        second.SetPickTrash();
        rig.Run(0.2f);

        Assert.True(second.bTrashFlag);
        Assert.Null(rig.ToastText);
    }

    [Fact]
    public void A_cleaning_interrupted_by_hiding_the_hall_goes_on_when_it_is_shown_again()
    {
        using var rig = new PickupRig();
        var trash = rig.DropTrash();
        trash.SetPickTrash();
        rig.Run(3f);

        // The hidden second does not count as cleaning: 3 seconds before and 4.44 after make 7.44,
        // just past the 7.14 needed.
        rig.Hall.gameObject.SetActive(false);
        rig.Run(1f);
        rig.Hall.gameObject.SetActive(true);
        rig.Run(PlayerCleaning - 3f + 0.3f);

        Assert.False(trash.IsAlive);
        Assert.False(PickTrash.m_bUserPickTrashState);
    }

    /// <summary>
    /// Trash drops at X 0. The rows compare 300 with 50, two equal distances of 50, and a busy
    /// cleaner at 10 with a free one at 200; an expected index of -1 means that no one is free.
    /// </summary>
    public static TheoryData<(float X, bool Busy)[], int> Cleaners => new()
    {
        { [(-300, false), (50, false)], 1 },
        { [(-50, false), (50, false)], 0 },
        { [(10, true), (200, false)], 1 },
        { [(10, true)], -1 },
        { [], -1 },
    };

    [Theory]
    [MemberData(nameof(Cleaners))]
    public void New_trash_goes_to_the_nearest_free_cleaner_the_earlier_on_a_tie_or_waits(
        (float X, bool Busy)[] cleaners, int expected)
    {
        using var rig = new PickupRig();
        var workers = cleaners.Select(c => PickTrashTestCleaner.At(c.X, 0)).ToArray();
        // Any piece in _currentPickTrash makes a cleaner busy, so a template will do. This has to
        // be set before the drop, which is when the cleaner is chosen.
        for (var i = 0; i < cleaners.Length; i++)
            workers[i]._currentPickTrash = cleaners[i].Busy ? rig.TrashTemplates[1] : null;

        var trash = rig.DropTrash();

        for (var i = 0; i < workers.Length; i++)
        {
            var sent = i == expected;
            Assert.Equal(sent, workers[i]._currentPickTrash == trash);
            // The chosen cleaner is sent exactly once, with its distance to the piece; the others
            // record no walk.
            Assert.Equal(sent ? new[] { Math.Abs(cleaners[i].X) } : [], workers[i].walks);
        }
        Assert.Equal(expected < 0, rig.Manager.lst_PickTrash01.Contains(trash));
    }

    [Fact]
    public void A_cleaner_cleans_at_its_speed_above_its_head_ignores_the_players_taps_and_is_released_once()
    {
        using var rig = new PickupRig();
        var worker = PickTrashTestCleaner.At(-120, 30);
        var trash = rig.DropTrash();

        trash.SetPickTrash(worker);
        // The cleaner already has the piece, so the player's tap changes nothing and does not even
        // bring the toast.
        trash.SetPickTrash();
        rig.Run(0.2f);

        Assert.True(trash.bTrashFlag_Worker);
        Assert.False(trash.bTrashFlag);
        Assert.False(PickTrash.m_bUserPickTrashState);
        Assert.Null(rig.ToastText);
        Assert.Equal(PickTrash.humanCleanSpeed(0), trash.fTrashRemoveSpeed);
        Assert.True(trash.g_TrashGauge!.transform.position.Y > worker.transform.position.Y);
        Assert.Equal(worker.transform.position.X, trash.g_TrashGauge.transform.position.X, 3);

        // The slowest cleaner fills the gauge at 0.13 a second: about 7.7 seconds.
        rig.Run(7.3f);
        // 0.2 + 7.3 gives 7.5 seconds, short of the 7.7 needed; the next 0.4 go past it.
        Assert.True(trash.IsAlive);
        rig.Run(0.4f);
        Assert.False(trash.IsAlive);
        Assert.Equal(1, worker.releases);
        Assert.Equal(3, GameManager.m_iCleanValue);
    }

    [Fact]
    public void Trash_the_player_took_while_a_cleaner_walked_to_it_releases_the_cleaner_on_arrival()
    {
        using var rig = new PickupRig();
        var worker = PickTrashTestCleaner.At(200, 0);
        var trash = rig.DropTrash();
        Assert.Same(trash, worker._currentPickTrash);

        trash.SetPickTrash();
        rig.Run(1f);
        // The arriving cleaner finds the piece taken and is freed at once, while the player's
        // cleaning goes on undisturbed.
        trash.SetPickTrash(worker);

        Assert.Equal(1, worker.releases);
        Assert.False(trash.bTrashFlag_Worker);
        rig.Run(PlayerCleaning);
        Assert.False(trash.IsAlive);
        // Still one release: the end of the player's cleaning must not free the cleaner a second
        // time.
        Assert.Equal(1, worker.releases);
        Assert.Equal(3, GameManager.m_iCleanValue);
    }

    /// <summary>
    /// The limits cut in at 14, where 0.126 is raised to 0.13, and at 83, where 0.747 is lowered to
    /// 0.74.
    /// </summary>
    [Theory]
    [InlineData(0, 0.13f)]
    [InlineData(14, 0.13f)]
    [InlineData(15, 0.135f)]
    [InlineData(50, 0.45f)]
    [InlineData(82, 0.738f)]
    [InlineData(83, 0.74f)]
    [InlineData(200, 0.74f)]
    public void A_cleaners_speed_is_its_skill_times_0_009_held_within_0_13_and_0_74(int skill, float speed) =>
        Assert.Equal(speed, PickTrash.humanCleanSpeed(skill), 4);

    /// <summary>
    /// Checks the step number and that only its look is active: step 1 expects false, true, false.
    /// </summary>
    private static void AssertLook(PickTrash trash, int step)
    {
        Assert.Equal(step, trash.iTrashDirtyStep);
        Assert.Equal(Enumerable.Range(0, 3).Select(i => i == step), trash.g_TrashStep.Select(look => look!.activeSelf));
    }
}
