using System.Reflection;
using Brinewick.Engine.Core;
using Brinewick.Engine.Diagnostics;
using Brinewick.Engine.Tweens;
using Brinewick.Game.Tests.Visitors;
using Brinewick.Game.Day;
using Brinewick.Game.Decor;
using Brinewick.Game.Fish;
using Brinewick.Game.Foundation;
using Brinewick.Game.Presentation;
using Brinewick.Game.Staff;
using Brinewick.Game.UI;
using Brinewick.Game.Visitors;

namespace Brinewick.Game.Tests.Journeys;

/// <summary>
/// Two months of the scripted player's days, one day at a time, each followed by a few quiet seconds: every quiet
/// moment must find the hall and the runtime as the one before it, and memory flat.
/// </summary>
[Collection(ProcessAlone.Name)]
public sealed class SoakTests : IClassFixture<SoakTests.SoakRun>
{
    private readonly SoakRun _run;

    public SoakTests(SoakRun run) => _run = run;

    [Fact]
    public void Every_day_ends_without_a_problem_in_the_log()
    {
        Assert.All(_run.Days, day => Assert.Null(day.StopReason));
        Assert.Empty(_run.Problems);
    }

    [Fact]
    public void No_visitor_ticket_trash_or_coin_outlives_its_day()
    {
        Assert.All(_run.Days, day => Assert.True(day.LeftOvers.Count == 0, $"day {day.Day}: {string.Join(", ", day.LeftOvers)}"));
    }

    // The fish and pearl shells the player exhibits, the workers it puts to work, the park shops it builds, what a new
    // rank opens and the menu's buttons as they appear (the collection book's with its first set) are the only things
    // meant to stay: leaving the fish aside, which come and go as the player shows better ones, while the same shells
    // grow pearls, the same workers hold the positions, the shops stand and the rank holds, the runtime counts nothing
    // more than it did the quiet moment before, apart from the pooled objects (the tanks' bubbles) in flight.
    [Fact]
    public void The_runtime_holds_no_more_objects_routines_tweens_or_calls_from_day_to_day()
    {
        var comparable = 0;
        foreach (var (before, after) in _run.Days.Zip(_run.Days.Skip(1)))
        {
            Assert.Equal(before.Pools, after.Pools);
            Assert.Equal(0, after.Runtime.PendingDestroys);
            if (before.Shells != after.Shells || before.Staff != after.Staff || before.Rank != after.Rank || before.Menu != after.Menu
                || before.Park != after.Park)
                continue;
            comparable++;
            Assert.True(before.Settled == after.Settled, $"day {before.Day}: {before.Settled}\nday {after.Day}: {after.Settled}");
        }
        // Hires and shells come within the first days; from then on nearly every day is compared.
        Assert.True(comparable >= SoakRun.DayCount / 2, $"only {comparable} days kept the staff, shells and rank of the day before");
    }

    [Fact]
    public void Memory_after_a_full_collection_stays_flat_from_the_tenth_day_on()
    {
        var (tenth, last) = (_run.SettledDayBytes, _run.LastDayBytes);

        Assert.True(last - tenth < SoakRun.MemoryMarginBytes, $"day {SoakRun.SettledDay}: {tenth:N0} bytes, day {SoakRun.DayCount}: {last:N0} bytes");
    }

    /// <summary>What a quiet moment after a day found.</summary>
    public sealed record QuietMoment(
        int Day,
        string? StopReason,
        RuntimeCensus Runtime,
        int PooledUpdating,
        RuntimeCensus Swimmers,
        string Shells,
        string Staff,
        string Pools,
        IReadOnlyList<string> LeftOvers,
        int Rank,
        int Tweeners,
        string Menu,
        string Park)
    {
        /// <summary>
        /// The census without the fish on show, without the frame calls of pooled objects in flight, and without the
        /// tweens, which an object gets the first time it moves (a HUD value pulsing for the first time, say) and keeps
        /// for the next time.
        /// </summary>
        public RuntimeCensus Settled => Runtime with
        {
            SceneObjects = Runtime.SceneObjects - Swimmers.SceneObjects,
            UpdatingComponents = Runtime.UpdatingComponents - PooledUpdating - Swimmers.UpdatingComponents,
            Components = Runtime.Components - Tweeners - Swimmers.Components,
            PendingDelayedCalls = Runtime.PendingDelayedCalls - Swimmers.PendingDelayedCalls,
        };
    }

    /// <summary>The days played once for the whole class, at the scripted player's frame step.</summary>
    public sealed class SoakRun : IDisposable
    {
        public const int DayCount = 60;
        public const int SettledDay = 10;

        /// <summary>
        /// Growth allowed between the tenth and the last day: well above the noise of a collection, far below what a
        /// day's visitors, trash and texts would leave if each day kept them.
        /// </summary>
        public const long MemoryMarginBytes = 512 * 1024;

        // Longer than the settlement's close, the HUD's pulses, the floating texts and a vacation day's show, so each
        // moment is at rest.
        private const float QuietSeconds = 7f;

        private readonly HallRig _rig = new(seed: 1, frameSeconds: Autoplay.FrameSeconds);

        public SoakRun()
        {
            for (var day = 1; day <= DayCount; day++)
            {
                var player = Autoplay.Play(_rig.Host, 1);
                _rig.Host.RunSeconds(QuietSeconds);
                Days.Add(Observe(day, player));
                // A full collection is costly, so memory is measured only on the two days the test compares.
                if (day == SettledDay)
                    SettledDayBytes = ManagedBytes();
            }
            LastDayBytes = ManagedBytes();
        }

        public List<QuietMoment> Days { get; } = [];

        /// <summary>The managed memory after a full collection at the quiet moment after the tenth day.</summary>
        public long SettledDayBytes { get; }

        /// <summary>The managed memory after a full collection at the quiet moment after the last day.</summary>
        public long LastDayBytes { get; }

        public IReadOnlyList<string> Problems => _rig.Gallery.Problems;

        public void Dispose() => _rig.Dispose();

        private QuietMoment Observe(int day, Autoplay player) => new(
            day,
            player.stopReason,
            _rig.Host.Runtime.TakeCensus(),
            PooledUpdating(),
            Swimmers(),
            Shells(),
            Staff(),
            Pools(),
            LeftOvers(),
            UIInvestManager.m_iInvestLevel,
            Component.FindObjectsOfType<Tweener>(includeInactive: true).Length,
            Menu(),
            string.Join(",", Enumerable.Range(1, ParkShopTable.ShopCount).Select(UIParkShopManager.GetParkShopLevel)));

        // Which of the main menu's buttons show.
        private static string Menu() => string.Join(",", Component.FindObjectsOfType<UIMainMenu>()
            .SelectMany(menu => menu.g_MenuButton).Select(button => button is { activeSelf: true } ? 1 : 0));

        // Which pearl shells grow pearls in the tanks: a decoration of pieces only shows a picture built with the
        // tank, a shell brings its gauge to life.
        private static string Shells() => string.Join(",",
            DecoCatalog.Indexes.Where(deco => DecoManager.IsDecoPearl(deco) && DecoManager.GetDecoExhibitState(deco) >= 1));

        // The objects, components, frame calls and bubble timers of the fish swimming in the tanks.
        private static RuntimeCensus Swimmers()
        {
            var fish = Component.FindObjectsOfType<FishAI>(includeInactive: true);
            var parts = fish.Select(swimmer => swimmer.GetComponentsInChildren<Component>(includeInactive: true)).ToList();
            return new RuntimeCensus(
                parts.Sum(components => components.OfType<Transform>().Count()),
                parts.Sum(components => components.Length),
                parts.Sum(components => components.Where(c => c.isActiveAndEnabled).Sum(c => Overrides(c, "Update") + Overrides(c, "LateUpdate"))),
                0,
                fish.Count(swimmer => swimmer.IsInvoking()),
                0,
                0);
        }

        // The worker at each position of each job.
        private static string Staff() => string.Join(",",
            StaffJob.All.Select(job => string.Join(" ", GameState.Running.Staff.PositionsOf(job).Workers.Skip(1))));

        // Each pool's size and whether all its objects still live: pooled objects are reused, never destroyed.
        private static string Pools() => string.Join(",", Component.FindObjectsOfType<ObjectPool>(includeInactive: true)
            .Select(pool => $"{pool.name}:{pool.g_Object.Length}:{pool.g_Object.All(o => o is { IsAlive: true })}"));

        // The frame calls of the pooled objects shown at the moment, counted as the runtime counts them: once for
        // Update and once for LateUpdate.
        private static int PooledUpdating() => Component.FindObjectsOfType<ObjectPool>(includeInactive: true)
            .SelectMany(pool => pool.g_Object)
            .Where(pooled => pooled is { activeInHierarchy: true })
            .SelectMany(pooled => pooled!.GetComponentsInChildren<Component>())
            .Where(component => component.isActiveAndEnabled)
            .Sum(component => Overrides(component, "Update") + Overrides(component, "LateUpdate"));

        private static int Overrides(Component component, string frameMethod) =>
            component.GetType().GetMethod(frameMethod, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType == typeof(Component) ? 0 : 1;

        private List<string> LeftOvers()
        {
            var visitors = _rig.Visitors;
            var counts = new (string Name, int Count)[]
            {
                ("waiting visitors", visitors.lst_waitHumanAI.Count),
                ("made visitors", visitors.lst_makeHumanAI.Count),
                ("visitors in the hall", visitors.lst_InPlayHumanAI.Count),
                ("visitor heights", visitors.lst_makeHumanY.Count),
                ("queue places", visitors.arr_waithumanAI.Count(v => v is not null)),
                ("visitor objects", visitors.t_HumanContainer!.childCount),
                ("dropped objects", visitors.t_ObjectContainer!.childCount),
                ("ticket gauges", _rig.Booth.lst_humanTicket.Count),
                ("booth seats", _rig.Booth.lst_TicketingHuman.Count(v => v is not null)),
                ("trash", _rig.Game.lst_PickTrash01.Count),
                ("coins", _rig.Game.lst_PickGold.Count),
                ("player holding trash", PickTrash.m_bUserPickTrashState ? 1 : 0),
                ("player selling a ticket", GameManager.m_bUserPickTicketState ? 1 : 0),
            };
            return [.. counts.Where(c => c.Count != 0).Select(c => $"{c.Name} {c.Count}")];
        }

        private static long ManagedBytes()
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
            GC.Collect();
            return GC.GetTotalMemory(forceFullCollection: true);
        }
    }
}
