namespace Brinewick.Game.Day;

public sealed partial class Autoplay
{
    // A new player's game opens with the comic: the player reads each page and turns it once its button shows, and
    // plays nothing else until the comic is over.
    private static bool ReadOpeningComic()
    {
        if (UIManager._incetance?._uiToonManager is not { IsShowing: true } toon)
            return false;
        if (toon.g_ToonNextBTN is { activeInHierarchy: true })
            toon.NextToon();
        return true;
    }
}
