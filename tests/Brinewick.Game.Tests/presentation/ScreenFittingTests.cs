/*
 * Checks how a canvas scaler, a camera and a safe-area rectangle adapt to the shape of the screen.
 * A test builds its components on a fresh HeadlessHost and hands them a ScreenMetrics in place of
 * a real display. The canvas and safe-area results are read after one host step, while the camera
 * is resized by a direct call.
 */
using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.Hosting;
using Brinewick.Engine.Rendering;
using Brinewick.Engine.UI;
using Brinewick.Game.Presentation;

namespace Brinewick.Game.Tests.Presentation;

public sealed class ScreenFittingTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    private sealed class RecordingScaler : ICanvasScaler
    {
        /// <summary>
        /// Starts at -1, which no row expects, so a scaler that was never written to cannot pass
        /// the rows expecting 0.
        /// </summary>
        public float matchWidthOrHeight { get; set; } = -1f;
    }

    private static ScreenMetrics Screen(float width, float height) => new(width, height, new RectF(0, 0, width, height));

    [Theory]
    [InlineData(1280f, 720f, 1280f / 720f)]
    [InlineData(1000f, 600f, 1000f / 600f)]
    [InlineData(1024f, 768f, 0f)]
    [InlineData(720f, 1280f, 0f)]
    public void The_canvas_matches_by_width_over_height_only_on_wide_screens(float width, float height, float expected)
    {
        var scaler = new RecordingScaler();
        var maker = new GameObject("canvas").AddComponent<CanvasSizeMaker>();
        (maker._canvasScaler, maker.screen) = (scaler, Screen(width, height));

        _host.Step();

        Assert.Equal(expected, scaler.matchWidthOrHeight, 4);
    }

    /// <summary>
    /// The orthographic size is replaced, not scaled: at 1440×720 it is (1280/720) / (1440/720) =
    /// 0.8889 whatever it was before. The field of view is multiplied: 60 × (1280/720) / (1024/768)
    /// = 80.
    /// </summary>
    [Theory]
    [InlineData(true, 1280f, 720f, 5f, 1f)]
    [InlineData(true, 1440f, 720f, 5f, 0.8889f)]
    [InlineData(false, 1024f, 768f, 60f, 80f)]
    public void A_camera_is_resized_by_the_screen_shape_against_1280_by_720(bool orthographic, float width, float height, float before, float expected)
    {
        var camera = new GameObject("camera").AddComponent<Camera>();
        camera.orthographic = orthographic;
        camera.orthographicSize = camera.fieldOfView = before;
        var resizer = new GameObject("resizer").AddComponent<CameraReSize>();
        resizer.screen = Screen(width, height);

        resizer.ReSizingOrthographic(camera);

        Assert.Equal(expected, orthographic ? camera.orthographicSize : camera.fieldOfView, 3);
    }

    /// <summary>
    /// Only x is widened. In the third row 10 - 40 is held at 0 and the width becomes 1200 + 80, so
    /// the right edge is 1280, not 1250. In the fourth, 1230 + 90 is cut back to 1280.
    /// </summary>
    [Theory]
    // safe area (x, y, width, height) on a 1280×720 screen → anchors (min x, min y, max x, max y)
    [InlineData(0f, 0f, 1280f, 720f, 0f, 0f, 1f, 1f)]
    [InlineData(100f, 20f, 1080f, 680f, 60f / 1280f, 20f / 720f, 1220f / 1280f, 700f / 720f)]
    [InlineData(10f, 0f, 1200f, 720f, 0f, 0f, 1f, 1f)]
    [InlineData(1270f, 0f, 10f, 720f, 1230f / 1280f, 0f, 1f, 1f)]
    public void The_safe_area_is_widened_by_40_pixels_a_side_and_kept_on_screen(
        float x, float y, float w, float h, float minX, float minY, float maxX, float maxY)
    {
        var fitter = new GameObject("hud").AddComponent<SafeArea>();
        fitter.screen = new ScreenMetrics(1280f, 720f, new RectF(x, y, w, h));

        _host.Step();

        Assert.Equal(minX, fitter.anchorMin.X, 4);
        Assert.Equal(minY, fitter.anchorMin.Y, 4);
        Assert.Equal(maxX, fitter.anchorMax.X, 4);
        Assert.Equal(maxY, fitter.anchorMax.Y, 4);
    }

    [Fact]
    public void The_fitted_rectangle_is_laid_over_the_canvas()
    {
        var hud = new GameObject("hud");
        var widget = hud.AddComponent<Widget>();
        var fitter = hud.AddComponent<SafeArea>();
        // Widening gives screen x 60..1140 and y 20..620; taking off half the screen, 640 and 360,
        // gives the canvas ranges below.
        fitter.screen = new ScreenMetrics(1280f, 720f, new RectF(100f, 20f, 1000f, 600f));

        _host.Step();

        // Canvas x -580..500 and y -340..260: centred at (-40, -40).
        Assert.Equal(new Vector2(1080f, 600f), widget.size);
        Assert.Equal(new Vector3(-40f, -40f, 0f), hud.transform.localPosition);
    }
}
