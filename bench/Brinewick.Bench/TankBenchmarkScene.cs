using System.Numerics;
using Brinewick.Art.Atlas;
using Brinewick.Engine.Core;
using Brinewick.Engine.Hosting;
using Brinewick.Engine.Rendering;
using Brinewick.Engine.Storage;
using Brinewick.Engine.UI;
using Brinewick.Game;
using Brinewick.Game.Fish;

namespace Brinewick.Bench;

/// <summary>
/// The three tanks of the hall at their highest level, each full of swimming fish of its zone, shrunk so
/// all three are on screen at once: the heaviest aquarium picture the game draws.
/// </summary>
internal sealed class TankBenchmarkScene : IDrawBenchmarkFrame
{
    private const int TopLevel = 5;
    private const float HallScale = 0.4f;
    // The middle of the hall's three alcoves, at the canvas centre once shrunk.
    private const float HallMiddle = 980;

    private readonly HeadlessHost _host;

    public TankBenchmarkScene(PictureCatalog catalog, ITextMeasurer measurer)
    {
        _host = new HeadlessHost();
        Canvases = CanvasSystem.For(_host.Runtime);
        Canvases.pictures = catalog;
        Canvases.textMeasurer = measurer;
        SettingsStore.Use(new InMemoryKeyValueStore());
        GameRandom.InitState(2024);

        var canvas = new GameObject("Canvas");
        canvas.AddComponent<Canvas>();
        var holder = new GameObject("Hall");
        holder.transform.SetParent(canvas.transform, worldPositionStays: false);
        holder.transform.localScale = new Vector3(HallScale, HallScale, 1);
        holder.transform.localPosition = new Vector3(-HallMiddle * HallScale, 0, 0);
        var templates = new GameObject("FishTemplates");
        templates.SetActive(false);

        for (var zone = 0; zone < 3; zone++)
            UIBowlManager.SetBowlUpgradeLevel(UIBowlManager.TankUpgradeIndex(zone), TopLevel);
        var hall = UIBowlHall.Create(holder.transform, panel: null);
        hall.ShowLevels();
        for (var zone = 0; zone < 3; zone++)
        {
            hall.t_Tank[zone]!.gameObject.SetActive(true);
            Fill(zone, hall.t_Tank[zone]!, templates.transform);
        }
        FishCount = hall.t_Tank.Sum(tank => tank!.childCount);

        // Awake, Start and the first swim steps happen here, not in the measured frames.
        for (var frame = 0; frame < 10; frame++)
            _host.Step();
    }

    public CanvasSystem Canvases { get; }

    /// <summary>Objects under the three tanks: the fish and what the tank itself holds.</summary>
    public int FishCount { get; }

    public void Dispose() => _host.Dispose();

    private static void Fill(int zone, Transform tank, Transform templates)
    {
        var species = FishManager.SpeciesOfZone(zone).Select(s => s.Index).ToArray();
        for (var i = 0; i < UIBowlManager.BOWL_FISH_MAXEXHIBIT[TopLevel]; i++)
            FishAI.CreateLive(species[i % species.Length], TopLevel, tank, templates);
    }
}
