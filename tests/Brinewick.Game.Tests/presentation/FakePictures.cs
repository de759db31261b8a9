using Brinewick.Engine.Rendering;

namespace Brinewick.Game.Tests.Presentation;

/// <summary>A picture catalog that knows every name it is asked for, each 20 pixels wide and 10 high.</summary>
public sealed class FakePictures : IPictureCatalog
{
    public bool TryGet(string name, out PictureInfo info)
    {
        info = new PictureInfo(name.Length, name, 20, 10, SliceBorder.None);
        return true;
    }
}
