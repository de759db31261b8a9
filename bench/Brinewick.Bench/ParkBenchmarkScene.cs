using Brinewick.Art.Atlas;
using Brinewick.Engine.Hosting;
using Brinewick.Engine.Rendering;
using Brinewick.Engine.UI;

namespace Brinewick.Bench;

/// <summary>The park view at its fullest: every shop at its top level, a show on the stage and 40 park visitors.</summary>
internal sealed class ParkBenchmarkScene : IDrawBenchmarkFrame
{
    private readonly HeadlessHost _host;

    public ParkBenchmarkScene(PictureCatalog catalog, ITextMeasurer measurer)
    {
        _host = FullParkGame.Start(1f / 60f, prepare: host =>
        {
            var canvases = CanvasSystem.For(host.Runtime);
            canvases.pictures = catalog;
            canvases.textMeasurer = measurer;
        });
        Canvases = CanvasSystem.For(_host.Runtime);
    }

    public CanvasSystem Canvases { get; }

    public void Dispose() => _host.Dispose();
}
