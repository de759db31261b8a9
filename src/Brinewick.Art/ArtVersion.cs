namespace Brinewick.Art;

/// <summary>
/// Versions of the drawing and synthesis code. Bump one whenever a change alters what it produces
/// without adding, removing or resizing a picture or clip, so the disk caches are rebuilt.
/// </summary>
internal static class ArtVersion
{
    public const int Drawing = 17;
    public const int Sound = 3;
}
