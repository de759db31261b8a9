using Microsoft.Xna.Framework.Graphics;

namespace Brinewick.Desktop.Rendering;

/// <summary>
/// Saves the canvas render target as a PNG. The target is read rather than the back buffer, which some
/// drivers (the offscreen one among them) hand back wrong.
/// </summary>
internal static class Screenshot
{
    public static void Save(RenderTarget2D target, string path)
    {
        var pixels = new byte[target.Width * target.Height * 4];
        target.GetData(pixels);
        var folder = Path.GetDirectoryName(Path.GetFullPath(path));
        if (!string.IsNullOrEmpty(folder))
            Directory.CreateDirectory(folder);
        PngWriter.Write(path, pixels, target.Width, target.Height);
    }
}
