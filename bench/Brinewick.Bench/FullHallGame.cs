using Brinewick.Engine.Core;
using Brinewick.Engine.Hosting;
using Brinewick.Engine.Storage;
using Brinewick.Game;
using Brinewick.Game.Day;
using Brinewick.Game.Fish;
using Brinewick.Game.Foundation;
using Brinewick.Game.UI;
using Brinewick.Game.Visitors;

namespace Brinewick.Bench;

/// <summary>
/// The game scene of a new game in memory, and the busiest hall it gets on an open day: 60 visitors (four at
/// the booth with their gauges, one in line, the rest walking in and looking around) and 20 pieces of trash,
/// with the three tanks at their highest level full of fish when asked for.
/// </summary>
internal static class FullHallGame
{
    public const int Visitors = 60;
    public const int QueueingVisitors = 5;
    public const int Trash = 20;
    private const int TopTankLevel = 5;
    private const int TopRank = 19;

    /// <param name="prepare">Runs on the new host before the scene loads (to give its canvas pictures and a text measurer).</param>
    public static HeadlessHost Start(float frameSeconds, bool fullTanks = false, Action<HeadlessHost>? prepare = null)
    {
        var host = new HeadlessHost(frameSeconds);
        SettingsStore.Use(new InMemoryKeyValueStore());
        GameRandom.InitState(1);
        if (fullTanks)
            FillTanks();
        prepare?.Invoke(host);
        GameScene.Register(host.Runtime.Scenes);
        BootScenes.Start(host.Runtime.Scenes, GameScene.SceneName);
        host.RunFrames(2);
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

    // A new player's state with every tank expanded to the top and stocked to its exhibit limit.
    private static void FillTanks()
    {
        StartupLoad.Run();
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
