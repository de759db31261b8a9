namespace Brinewick.Engine.Rendering;

/// <summary>Border widths in picture pixels that stay unstretched when a picture is drawn 9-sliced.</summary>
public readonly record struct SliceBorder(int Left, int Bottom, int Right, int Top)
{
    public static SliceBorder None => default;
    public bool IsEmpty => Left == 0 && Bottom == 0 && Right == 0 && Top == 0;
}

/// <summary>What the engine knows of a named picture: a handle for draw commands, its native size and its slice border.</summary>
public readonly record struct PictureInfo(int Id, string Name, int Width, int Height, SliceBorder Border);

/// <summary>Looks named pictures up; supplied by the art kit (or a fake in tests).</summary>
public interface IPictureCatalog
{
    bool TryGet(string name, out PictureInfo info);
}
