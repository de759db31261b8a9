using Brinewick.Art;
using Brinewick.Art.Atlas;
using Brinewick.Art.Audio;
using Brinewick.Art.Text;

namespace Brinewick.Desktop.Hosting;

/// <summary>The art the window uploads once at start: atlas pages with each picture's region (id 1 first), font files and sound clips.</summary>
internal sealed record HostAssets(
    IReadOnlyList<AtlasPage> Pages,
    IReadOnlyList<AtlasRegion> Regions,
    IReadOnlyList<byte[]> Fonts,
    IReadOnlyCollection<PcmClip> Clips)
{
    public static HostAssets From(ArtLibrary art)
    {
        var regions = art.Catalog.All.Select(picture => art.GetRegion(picture.Id)).ToArray();
        var fonts = Enumerable.Range(0, FontLibrary.SlotCount).Select(FontLibrary.ReadBytes).ToArray();
        return new HostAssets(art.Pages, regions, fonts, art.Sounds.Clips.Values.ToArray());
    }
}
