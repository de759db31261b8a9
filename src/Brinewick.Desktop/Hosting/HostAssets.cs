using Brinewick.Art;
using Brinewick.Art.Atlas;
using Brinewick.Art.Audio;
using Brinewick.Desktop.Rendering;

namespace Brinewick.Desktop.Hosting;

/// <summary>The art the window uploads once at start: atlas pages with each picture's region (id 1 first), font files and sound clips.</summary>
internal sealed record HostAssets(
    IReadOnlyList<AtlasPage> Pages,
    IReadOnlyList<AtlasRegion> Regions,
    FontFiles Fonts,
    IReadOnlyCollection<PcmClip> Clips)
{
    public static HostAssets From(ArtLibrary art)
    {
        var regions = art.Catalog.All.Select(picture => art.GetRegion(picture.Id)).ToArray();
        return new HostAssets(art.Pages, regions, FontFiles.FromLibrary(), art.Sounds.Clips.Values.ToArray());
    }
}
