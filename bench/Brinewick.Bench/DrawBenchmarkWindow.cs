using Brinewick.Desktop.Hosting;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using XnaColor = Microsoft.Xna.Framework.Color;

namespace Brinewick.Bench;

/// <summary>
/// A real game window with its graphics device and a 1280×720 canvas target, made without running a
/// game loop so a benchmark can draw into it directly.
/// </summary>
internal sealed class DrawBenchmarkWindow : IDisposable
{
    private readonly Microsoft.Xna.Framework.Game _game;
    private readonly GraphicsDeviceManager _graphics;
    private readonly XnaColor[] _probe = new XnaColor[1];

    public DrawBenchmarkWindow()
    {
        _game = new Microsoft.Xna.Framework.Game();
        _graphics = new GraphicsDeviceManager(_game)
        {
            PreferredBackBufferWidth = Letterbox.CanvasWidth,
            PreferredBackBufferHeight = Letterbox.CanvasHeight,
            SynchronizeWithVerticalRetrace = false,
        };
        ((IGraphicsDeviceManager)_graphics).CreateDevice();
        Canvas = new RenderTarget2D(Device, Letterbox.CanvasWidth, Letterbox.CanvasHeight, false,
            SurfaceFormat.Color, DepthFormat.None, 0, RenderTargetUsage.PreserveContents);
    }

    public GraphicsDevice Device => _graphics.GraphicsDevice;

    public RenderTarget2D Canvas { get; }

    /// <summary>Starts a frame on the canvas target.</summary>
    public void BeginFrame()
    {
        Device.SetRenderTarget(Canvas);
        Device.Clear(XnaColor.Black);
    }

    /// <summary>
    /// Waits until the driver has finished every queued draw (reading a pixel back forces it), so one
    /// frame's rasterising never lands in the next frame's measurement.
    /// </summary>
    public void WaitForDrawing()
    {
        Canvas.GetData(0, new Rectangle(0, 0, 1, 1), _probe, 0, 1);
        Device.SetRenderTarget(null);
    }

    public void Dispose()
    {
        Canvas.Dispose();
        _graphics.Dispose();
        _game.Dispose();
    }
}
