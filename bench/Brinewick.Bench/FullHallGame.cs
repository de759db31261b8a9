using Brinewick.Engine.Core;
using Brinewick.Engine.Hosting;
using Brinewick.Engine.Storage;
using Brinewick.Game;
using Brinewick.Game.Day;
using Brinewick.Game.Decor;
using Brinewick.Game.Fish;
using Brinewick.Game.Foundation;
using Brinewick.Game.Staff;
using Brinewick.Game.UI;
using Brinewick.Game.Visitors;

namespace Brinewick.Bench;

/// <summary>
/// The game scene of a new game in memory, and the busiest hall it gets on an open day: 60 visitors (four at
/// the booth with their gauges, one in line, the rest walking in and looking around) and 20 pieces of trash,
/// with the three tanks at their highest level full of fish and the 16 workers of a full staff at work when
/// asked for.
/// </summary>
internal static class FullHallGame
{
    public const int Visitors = 60;
    public const int QueueingVisitors = 5;
    public const int Trash = 20;
    public const int Workers = 16;
    private const int TopTankLevel = 5;
    private const int TopRank = 19;

    // A long game's wallet, which carries a full staff's wages for as long as a benchmark plays.
    private const string LongGameGold = "98765432100";

    /// <param name="furnished">Every piece of furniture owned and the top wallpaper (with its garland) and floor equipped.</param>
    /// <param name="prepare">Runs on the new host before the scene loads (to give its canvas pictures and a text measurer).</param>
    public static HeadlessHost Start(float frameSeconds, bool fullTanks = false, bool fullStaff = false, bool furnished = false,
        Action<HeadlessHost>? prepare = null)
    {
        var host = new HeadlessHost(frameSeconds);
        SettingsStore.Use(new InMemoryKeyValueStore());
        GameRandom.InitState(1);
        if (fullTanks || fullStaff || furnished)
            StartupLoad.Run();
        if (fullTanks)
            FillTanks();
        if (fullStaff)
            FillStaff();
        if (furnished)
            Furnish();
        prepare?.Invoke(host);
        GameScene.Register(host.Runtime.Scenes);
        BootScenes.Start(host.Runtime.Scenes, GameScene.SceneName);
        host.RunFrames(2);
        var atWork = Component.FindObjectsOfType<HumanWorker>().Length;
        if (atWork != (fullStaff ? Workers : 0))
            throw new InvalidOperationException($"{atWork} workers stand on the map");
        return host;
    }

    public static void FillTheHall(HeadlessHost host)
    {
        GameManager._incetance!.SetDayOpen();
        var hall = HumanManager._incetance!;
        var made = new List<HumanAI>();
        for (var i = 0; i < Visitors; i++)
        {
            made.Add(hall.MakeGuest()!);
            host.Step();
        }
        // Past the queue's first five, every visitor is sold a ticket at once and walks into the hall.
        foreach (var visitor in made.Skip(QueueingVisitors))
            visitor.moveHuman_02();
        foreach (var visitor in made.Take(Trash))
            visitor.ThrowTrash();
        host.RunFrames(30);
    }

    // Every staff-room slot bought and every position held, each by a worker best at its job: four sellers, six
    // cleaners and six promoters of the first grades, put to work as the staff room does it.
    private static void FillStaff()
    {
        Global.MY_GOLD = LongGameGold;
        var slot = 0;
        foreach (var job in StaffJob.All)
        {
            var positions = GameState.Running.Staff.PositionsOf(job);
            var member = job == StaffJob.Ticket ? 1 : job == StaffJob.Promotion ? 2 : 3;
            for (var position = 1; position <= job.PositionCount; position++)
            {
                slot++;
                UIWorkerWaitRoom.SetWorkingState(slot, UIWorkerWaitRoom.Idle);
                WorkerManager.SetMyHaveWorker(slot, WorkerTable.WorkerOf(position - 1, member));
                positions.SetBought(position);
                if (!StaffOffice.Assign(slot, job, position))
                    throw new InvalidOperationException($"worker of slot {slot} was not put on {job} position {position}");
            }
        }
        WorkerManager.m_iWorkerTotalHaveCount = WorkerManager.CountSeatedWorkers();
    }

    // The garland's wallpaper draws the most of the seven, so it stands for all of them.
    private static void Furnish()
    {
        foreach (var design in InteriorTable.Designs)
            UIInteriorList.SetInteriorHaveCount(design, 1);
        (UIInteriorList.WALL_EQUIP_INDEX, UIInteriorList.FLOOR_EQUIP_INDEX) = (InteriorTable.DecoratedWall, InteriorTable.LastFloor);
        for (var kind = 1; kind <= FunitureTable.KindCount; kind++)
            UIFunitureList.SetFunitureCount(kind, FunitureTable.MaxCount);
    }

    // A new player's state with every tank expanded to the top and stocked to its exhibit limit.
    private static void FillTanks()
    {
        UIInvestManager.INVEST_LEVEL = TopRank;
        for (var zone = 0; zone < 3; zone++)
        {
            UIBowlManager.SetBowlUpgradeLevel(UIBowlManager.TankUpgradeIndex(zone), TopTankLevel);
            var species = FishManager.SpeciesOfZone(zone).Select(s => s.Index).ToArray();
            for (var i = 0; i < UIBowlManager.BOWL_FISH_MAXEXHIBIT[TopTankLevel]; i++)
            {
                var index = species[i % species.Length];
                FishManager.SetFishHaveCount(index, FishManager.GetFishHaveCount(index) + 1);
                FishManager.SetFishExhibitCount(index, FishManager.GetFishExhibitCount(index) + 1);
            }
        }
    }
}
