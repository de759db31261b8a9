using Brinewick.Engine.Core;

namespace Brinewick.Game.Gallery;

/// <summary>One scene of the gallery: where it is listed and how it builds itself onto the stage.</summary>
/// <param name="Path">"Category/Name", as listed on the left.</param>
/// <param name="Build">Builds the scene's objects under the stage transform it is given.</param>
public sealed record GalleryEntry(string Path, Action<Transform> Build)
{
    /// <summary>The part of <see cref="Path"/> before the first '/'.</summary>
    public string Category => Path[..Path.IndexOf('/')];

    /// <summary>The part of <see cref="Path"/> after the first '/'.</summary>
    public string Title => Path[(Path.IndexOf('/') + 1)..];
}
