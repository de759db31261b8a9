using Brinewick.Engine.Rendering;

namespace Brinewick.Engine.UI;

/// <summary>The catalog in use until a host installs the art kit's: it knows no picture.</summary>
internal sealed class EmptyPictureCatalog : IPictureCatalog
{
    public bool TryGet(string name, out PictureInfo info)
    {
        info = default;
        return false;
    }
}
