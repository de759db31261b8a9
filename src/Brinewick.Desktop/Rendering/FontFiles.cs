using Brinewick.Art.Text;

namespace Brinewick.Desktop.Rendering;

/// <summary>
/// The TrueType files the text renderer draws with: the regional faces in slot order (slot 1 first) and the wide
/// face that draws any character none of them has.
/// </summary>
internal sealed record FontFiles(IReadOnlyList<byte[]> Faces, byte[]? Fallback)
{
    /// <summary>Reads every face shipped beside the executable.</summary>
    public static FontFiles FromLibrary() => new(
        Enumerable.Range(FontLibrary.Korean, FontLibrary.FaceCount).Select(FontLibrary.ReadBytes).ToArray(),
        FontLibrary.ReadFallbackBytes());
}
