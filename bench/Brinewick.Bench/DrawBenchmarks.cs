using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Jobs;
using Brinewick.Art;
using Brinewick.Desktop.Hosting;
using Brinewick.Desktop.Rendering;
using Brinewick.Engine.Rendering;
using Microsoft.Xna.Framework.Graphics;

namespace Brinewick.Bench;

/// <summary>
/// One frame of a busy canvas (3,000 sprites and 300 labels of the UI kit, the three full tanks, the game scene's
/// first screen over a full hall, bare or with every piece of furniture and the top wallpaper and floor, or the park
/// view at its fullest): the game's renderer walking the canvas tree into a draw list and
/// drawing it, against a bare sprite-batch loop over the same sprites and strings worked out in advance.
/// Both run in this process on one real window (run under a virtual screen when there is no display); the
/// ratio column is the renderer's cost over the bare loop's.
/// </summary>
[Config(typeof(DrawBenchmarkConfig))]
public class DrawBenchmarks : IDisposable
{
    private DrawBenchmarkWindow _window = null!;
    private PictureTextures _pictures = null!;
    private FontFaces _fonts = null!;
    private DrawListRenderer _renderer = null!;
    private IDrawBenchmarkFrame _scene = null!;
    private DrawBenchmarkBareFrame _bare = null!;
    private readonly DrawList _list = new();

    [Params("widgets", "tanks", "hall", "furnished-hall", "park")]
    public string Frame { get; set; } = "widgets";

    [GlobalSetup]
    public void Setup()
    {
        var art = ArtLibrary.Load(ArtLibrary.DefaultCacheDirectory());
        var assets = HostAssets.From(art);
        _window = new DrawBenchmarkWindow();
        _pictures = new PictureTextures(_window.Device, assets.Pages, assets.Regions);
        _pictures.UploadAll();
        _fonts = new FontFaces(assets.Fonts, _pictures.GlyphSpace);
        _renderer = new DrawListRenderer(_window.Device, _pictures, _fonts);
        var measurer = new FontTextMeasurer(_fonts);
        _scene = Frame switch
        {
            "tanks" => new TankBenchmarkScene(art.Catalog, measurer),
            "hall" => new HallBenchmarkScene(art.Catalog, measurer),
            "furnished-hall" => new HallBenchmarkScene(art.Catalog, measurer, furnished: true),
            "park" => new ParkBenchmarkScene(art.Catalog, measurer),
            _ => new DrawBenchmarkScene(art.Catalog, measurer),
        };

        _scene.Canvases.Fill(_list);
        _bare = new DrawBenchmarkBareFrame(_window.Device, _list, _pictures, _fonts);
        Console.WriteLine($"// draw benchmark frame '{Frame}': {_bare.SpriteCount} sprites, {_bare.LabelCount} labels, {assets.Pages.Count} atlas pages");

        // Both sides rasterise every glyph they use once before anything is measured.
        Renderer();
        BareSpriteBatch();
        _window.WaitForDrawing();
    }

    [IterationCleanup]
    public void WaitForDrawing() => _window.WaitForDrawing();

    [Benchmark(Baseline = true, Description = "bare SpriteBatch loop")]
    public void BareSpriteBatch()
    {
        _window.BeginFrame();
        _bare.Draw();
    }

    [Benchmark(Description = "renderer from canvas tree")]
    public void Renderer()
    {
        _window.BeginFrame();
        _list.Clear();
        _scene.Canvases.Fill(_list);
        _renderer.Draw(_list);
    }

    [Benchmark(Description = "canvas tree to draw list only")]
    public void FillOnly()
    {
        _list.Clear();
        _scene.Canvases.Fill(_list);
    }

    /// <summary>Releases what the setup made; the benchmark runner calls it once after the last case.</summary>
    [GlobalCleanup]
    public void Dispose()
    {
        Dispose(disposing: true);
        GC.SuppressFinalize(this);
    }

    protected virtual void Dispose(bool disposing)
    {
        if (!disposing)
            return;
        _bare.Dispose();
        _scene.Dispose();
        _renderer.Dispose();
        _fonts.Dispose();
        _pictures.Dispose();
        _window.Dispose();
    }

    private sealed class DrawBenchmarkConfig : ManualConfig
    {
        public DrawBenchmarkConfig()
        {
            // Each case runs in a process of its own, whose main thread owns the window and its graphics
            // context. One frame per iteration, so the wait for the driver between frames stays outside
            // the measurement.
            AddJob(Job.Default
                .WithInvocationCount(1)
                .WithUnrollFactor(1)
                .WithWarmupCount(20)
                .WithIterationCount(200));
        }
    }
}
