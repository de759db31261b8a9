namespace Brinewick.Art.Atlas;

/// <summary>
/// Where a picture lies in the atlas: page index and pixel rectangle, <see cref="X"/>/<see cref="Y"/>
/// being its top-left corner with rows counted from the top of the page.
/// </summary>
public readonly record struct AtlasRegion(int Page, int X, int Y, int Width, int Height);
