using Brinewick.Desktop.Rendering;
using Brinewick.Engine.Rendering;
using Microsoft.Xna.Framework;

namespace Brinewick.Desktop.Tests;

public class CanvasPixelsTests
{
    [Theory]
    [InlineData(-640, -360, 1280, 720, 0, 0, 1280, 720)]
    [InlineData(-100, 50, 200, 100, 540, 210, 200, 100)] // y up: the clip's top is canvas 150, row 210
    [InlineData(-100.5f, 49.5f, 200, 100, 539, 210, 201, 101)] // fractions round outwards
    [InlineData(500, 300, 400, 400, 1140, 0, 140, 60)] // cut to the canvas
    [InlineData(900, 0, 50, 50, 0, 0, 0, 0)] // wholly outside: nothing
    public void A_clip_becomes_the_scissor_rectangle_it_covers(float x, float y, float w, float h, int sx, int sy, int sw, int sh)
    {
        var scissor = CanvasPixels.Scissor(new RectF(x, y, w, h));

        if (sw == 0)
            Assert.True(scissor.Width == 0 || scissor.Height == 0, $"{scissor}");
        else
            Assert.Equal(new Rectangle(sx, sy, sw, sh), scissor);
    }

    [Theory]
    [InlineData(0, 0, 1, 1, 100, 200, 40, 20)]
    [InlineData(0, 0, 0.5f, 1, 100, 200, 20, 20)] // left half (a horizontal fill)
    [InlineData(0, 0, 1, 0.25f, 100, 215, 40, 5)] // bottom quarter: the last rows of the region
    [InlineData(0, 0.75f, 1, 0.25f, 100, 200, 40, 5)] // top quarter: the first rows
    [InlineData(0.25f, 0.5f, 0.5f, 0.5f, 110, 200, 20, 10)]
    public void A_source_fraction_picks_the_texels_with_y_up(float x, float y, float w, float h, int tx, int ty, int tw, int th)
    {
        var region = new Rectangle(100, 200, 40, 20);

        Assert.Equal(new Rectangle(tx, ty, tw, th), CanvasPixels.SourceTexels(region, new RectF(x, y, w, h)));
    }
}
