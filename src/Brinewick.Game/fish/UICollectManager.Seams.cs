namespace Brinewick.Game.Fish;

/// <summary>
/// The book's one call into a part of the game that is not built yet: the pearl shop's new mark
/// (<c>UIShopManager.g_NewImage</c>), raised with the book's own the first time the book opens. Until the shop
/// exists there is no mark to raise; whoever builds it replaces this member with the real call.
/// </summary>
public sealed partial class UICollectManager
{
    private static void ShowShopNewMark() { }
}
