using System.Globalization;
using Brinewick.Engine.Storage;
using Brinewick.Game.Foundation;
using Brinewick.Game.Services;
using Brinewick.Game.Tests.Gallery;

namespace Brinewick.Desktop.Tests;

/// <summary>
/// The process the shop's kill test kills: a game over the save in a folder buys pack 2 and confirms it in the
/// offline store's dialog, then prints its pearls and waits, never stepping the frame that would grant the pack.
/// </summary>
internal static class ShopBuyer
{
    public const string Command = "shop-buyer";
    public const string ConfirmedLine = "confirmed; pearls=";

    // Stops by itself should the test that started it die without killing it.
    private static readonly TimeSpan MaxLifetime = TimeSpan.FromSeconds(30);

    public static int Run(string directory)
    {
        using var store = SqliteKeyValueStore.Open(directory).Store;
        using var game = GalleryRig.StartGame(store);
        var shop = game.State.UI.Manager?._uiShopManager ?? throw new InvalidOperationException("the game scene has no shop");
        var pearls = Global.MY_JEWEL;
        shop.BuyTry(2);
        ((OfflineStore)StorePurchasing.Of(game.Host.Runtime)).dialog!.OnBuy();
        Console.Out.WriteLine(ConfirmedLine + pearls.ToString(CultureInfo.InvariantCulture));
        Thread.Sleep(MaxLifetime);
        return 0;
    }
}
