using Brinewick.Desktop.Hosting;

namespace Brinewick.Desktop.Tests;

public class LetterboxTests
{
    [Theory]
    [InlineData(1280, 720, 0, 0, 1280, 720)]
    [InlineData(2560, 1440, 0, 0, 2560, 1440)]
    [InlineData(1920, 1200, 0, 60, 1920, 1080)] // taller: bars above and below
    [InlineData(1000, 720, 0, 79, 1000, 562)] // narrower than the canvas
    [InlineData(2000, 720, 360, 0, 1280, 720)] // wider: bars left and right
    [InlineData(641, 361, 0, 0, 641, 361)] // odd size rounds, never overflows
    [InlineData(1, 1, 0, 0, 1, 1)]
    public void Fits_the_canvas_centred_at_the_largest_scale(int windowWidth, int windowHeight, int x, int y, int width, int height)
    {
        var box = Letterbox.Fit(windowWidth, windowHeight);

        Assert.Equal((x, y, width, height), (box.X, box.Y, box.Width, box.Height));
        Assert.True(box.X + box.Width <= windowWidth && box.Y + box.Height <= windowHeight);
    }

    [Theory]
    [InlineData(0, 720)]
    [InlineData(1280, 0)]
    [InlineData(-5, -5)]
    public void A_minimised_window_is_empty_and_maps_to_the_centre(int windowWidth, int windowHeight)
    {
        var box = Letterbox.Fit(windowWidth, windowHeight);

        Assert.True(box.IsEmpty);
        Assert.Equal(System.Numerics.Vector2.Zero, box.ToCanvas(100, 100));
    }

    [Theory]
    [InlineData(1280, 720, 640, 360, 0, 0)]
    [InlineData(1280, 720, 0, 0, -640, 360)] // top-left of the window is the canvas's top-left
    [InlineData(1280, 720, 1280, 720, 640, -360)]
    [InlineData(2000, 720, 360, 0, -640, 360)] // the picture starts after the left bar
    [InlineData(2000, 720, 100, 360, -900, 0)] // on the bar: outside the canvas, not clamped
    [InlineData(1920, 1200, 960, 60, 0, 360)]
    [InlineData(640, 360, 320, 90, 0, 180)] // half size: every window pixel is two canvas units
    public void Maps_window_pixels_to_canvas_units_with_y_up(int windowWidth, int windowHeight, float px, float py, float cx, float cy)
    {
        var at = Letterbox.Fit(windowWidth, windowHeight).ToCanvas(px, py);

        Assert.Equal(cx, at.X, 0.01f);
        Assert.Equal(cy, at.Y, 0.01f);
    }
}
