using Brinewick.Art.Atlas;
using Brinewick.Engine.Hosting;
using Brinewick.Engine.Rendering;
using Brinewick.Engine.UI;

namespace Brinewick.Bench;

/// <summary>
/// The game scene's first screen on the busiest open day: the HUD over a full hall, full tanks and a full staff at
/// work; furnished, also every piece of furniture and the top wallpaper (with its garland) and floor.
/// </summary>
internal sealed class HallBenchmarkScene : IDrawBenchmarkFrame
{
    private readonly HeadlessHost _host;

    public HallBenchmarkScene(PictureCatalog catalog, ITextMeasurer measurer, bool furnished = false)
    {
        _host = FullHallGame.Start(1f / 60f, fullTanks: true, fullStaff: true, furnished: furnished, prepare: host =>
        {
            var canvases = CanvasSystem.For(host.Runtime);
            canvases.pictures = catalog;
            canvases.textMeasurer = measurer;
        });
        FullHallGame.FillTheHall(_host);
        Canvases = CanvasSystem.For(_host.Runtime);
    }

    public CanvasSystem Canvases { get; }

    public void Dispose() => _host.Dispose();
}
