using Brinewick.Art.Pictures;
using Brinewick.Engine.Rendering;

namespace Brinewick.Desktop.Tests.GameAndArt;

/// <summary>The art kit's picture names and sizes, without painting a picture: a name the kit lacks is not found.</summary>
internal sealed class ArtKitPictures : IPictureCatalog
{
    private readonly Dictionary<string, PictureInfo> _byName = [];

    public ArtKitPictures()
    {
        foreach (var picture in PictureRegistry.CreateDefault().Pictures)
            _byName[picture.Name] = new PictureInfo(_byName.Count + 1, picture.Name, picture.Width, picture.Height, picture.Border);
    }

    /// <summary>Every name the kit draws.</summary>
    public IReadOnlyCollection<string> Names => _byName.Keys;

    public bool TryGet(string name, out PictureInfo info) => _byName.TryGetValue(name, out info);
}
