/*
 * Bundles atlas pages with two parallel lists, so that entry i of Pictures and entry i of Regions
 * describe the same picture.
 */
using Brinewick.Engine.Rendering;

namespace Brinewick.Art.Atlas;

/// <summary>Packed pages, the picture table and each picture's region, index for index.</summary>
internal sealed class PictureAtlas
{
    public PictureAtlas(IReadOnlyList<AtlasPage> pages, IReadOnlyList<PictureInfo> pictures, IReadOnlyList<AtlasRegion> regions)
    {
        // Only the counts are compared, so keeping both lists in the same order is up to the
        // caller.
        if (pictures.Count != regions.Count)
            throw new ArgumentException("Every picture needs exactly one region.", nameof(regions));
        Pages = pages;
        Pictures = pictures;
        Regions = regions;
    }

    public IReadOnlyList<AtlasPage> Pages { get; }
    public IReadOnlyList<PictureInfo> Pictures { get; }
    public IReadOnlyList<AtlasRegion> Regions { get; }
}
