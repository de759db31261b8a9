using Brinewick.Art.Icons;
using SkiaSharp;

namespace Brinewick.Art.Tests;

public sealed class LauncherIconTests : IDisposable
{
    private readonly TemporaryDirectory _folder = new();

    public void Dispose() => _folder.Dispose();

    public static TheoryData<int> Sizes => new(LauncherIcon.StandardSizes);

    // A launcher shows the icon on any background: the tile's rounded corners must be see-through and its middle
    // solid, at every size, or the icon shows as a square or as nothing.
    [Theory]
    [MemberData(nameof(Sizes))]
    public void Each_size_is_a_square_png_with_clear_corners_and_a_solid_middle(int size)
    {
        using var bitmap = SKBitmap.Decode(LauncherIcon.Png(size));

        Assert.Equal((size, size), (bitmap.Width, bitmap.Height));
        Assert.Equal(0, bitmap.GetPixel(0, 0).Alpha);
        Assert.Equal(0, bitmap.GetPixel(size - 1, size - 1).Alpha);
        Assert.Equal(255, bitmap.GetPixel(size / 2, size / 2).Alpha);
    }

    [Fact]
    public void The_theme_has_one_file_per_size_in_its_apps_folder()
    {
        var written = LauncherIcon.WriteTheme(_folder.Path, "brinewick");

        var expected = LauncherIcon.StandardSizes.Select(size => Path.Combine(_folder.Path, "hicolor", $"{size}x{size}", "apps", "brinewick.png"));
        Assert.Equal(expected, written);
        Assert.All(written, path => Assert.True(new FileInfo(path).Length > 0));
    }

}
