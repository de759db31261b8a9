using Brinewick.Desktop.Hosting;
using Brinewick.Game.Services;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using XnaColor = Microsoft.Xna.Framework.Color;

namespace Brinewick.Desktop.Rendering;

/// <summary>
/// The window's screenshot saver: a request waits for the next drawn frame, whose canvas is scaled to twice its
/// size, encoded as a JPEG and written into the player's pictures folder.
/// </summary>
internal sealed class WindowScreenshotSaver(GraphicsDevice device) : IScreenshotSaver
{
    /// <summary>The screenshot's size, twice the canvas's in each direction.</summary>
    public const int Scale = 2;

    private readonly List<ScreenshotRequest> _pending = [];

    /// <summary>Whether a request waits for the next frame's canvas.</summary>
    public bool HasPending => _pending.Count > 0;

    /// <inheritdoc/>
    public ScreenshotRequest SaveScreenshot()
    {
        var request = new ScreenshotRequest();
        _pending.Add(request);
        return request;
    }

    /// <summary>Answers the waiting requests with one picture of <paramref name="canvas"/>; leaves no render target set.</summary>
    public void TakePending(RenderTarget2D canvas, SpriteBatch batch)
    {
        if (_pending.Count == 0)
            return;
        var result = ScreenshotFile.Write(PicturesFolder.ForThisUser(), DateTime.Now, Capture(canvas, batch));
        var answered = _pending.ToArray();
        _pending.Clear();
        foreach (var request in answered)
            request.Complete(result);
    }

    private byte[] Capture(RenderTarget2D canvas, SpriteBatch batch)
    {
        var width = Letterbox.CanvasWidth * Scale;
        var height = Letterbox.CanvasHeight * Scale;
        using var target = new RenderTarget2D(device, width, height, false, SurfaceFormat.Color, DepthFormat.None);
        device.SetRenderTarget(target);
        device.Clear(XnaColor.Black);
        batch.Begin(SpriteSortMode.Deferred, BlendState.Opaque, SamplerState.LinearClamp);
        batch.Draw(canvas, new Rectangle(0, 0, width, height), XnaColor.White);
        batch.End();
        device.SetRenderTarget(null);
        var pixels = new byte[width * height * 4];
        target.GetData(pixels);
        return JpegEncoder.Encode(pixels, width, height);
    }
}
