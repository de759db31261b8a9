using Brinewick.Engine.Rendering;

namespace Brinewick.Art.Atlas;

/// <summary>
/// The engine's view of the packed pictures. Ids run from 1 in registration order, so a zeroed draw
/// command never names a real picture.
/// </summary>
public sealed class PictureCatalog : IPictureCatalog
{
    private readonly PictureInfo[] _pictures;
    private readonly Dictionary<string, PictureInfo> _byName;

    internal PictureCatalog(IReadOnlyList<PictureInfo> pictures)
    {
        _pictures = [.. pictures];
        _byName = _pictures.ToDictionary(p => p.Name, StringComparer.Ordinal);
    }

    /// <summary>Gets every picture, ordered by id.</summary>
    public IReadOnlyList<PictureInfo> All => _pictures;

    /// <summary>Looks a picture up by name.</summary>
    public bool TryGet(string name, out PictureInfo info) => _byName.TryGetValue(name, out info);

    /// <summary>Returns the picture with the given id.</summary>
    /// <exception cref="ArgumentOutOfRangeException"><paramref name="id"/> names no picture.</exception>
    public PictureInfo this[int id] => _pictures[IndexOf(id)];

    internal int IndexOf(int id)
    {
        if (id < 1 || id > _pictures.Length)
            throw new ArgumentOutOfRangeException(nameof(id), id, $"Picture ids run from 1 to {_pictures.Length}.");
        return id - 1;
    }
}
