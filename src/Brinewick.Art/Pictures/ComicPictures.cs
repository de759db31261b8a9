namespace Brinewick.Art.Pictures;

/// <summary>
/// The story comics: the opening's panels and effects and the ending's pages, drawn in one comic style
/// (<see cref="ComicInk"/>) with the game's own cast (<see cref="ComicCast"/>).
/// </summary>
internal static class ComicPictures
{
    public static void Register(PictureRegistry r)
    {
        ComicOpeningPictures.Register(r);
        ComicEndingPictures.Register(r);
    }
}
