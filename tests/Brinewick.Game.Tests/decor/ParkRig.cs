using Brinewick.Engine.Storage;
using Brinewick.Game.Day;
using Brinewick.Game.Decor;
using Brinewick.Game.Foundation;
using Brinewick.Game.Tests.Day;
using Brinewick.Game.Tests.Gallery;
using Brinewick.Game.UI;

namespace Brinewick.Game.Tests.Decor;

/// <summary>
/// A run of the whole game scene over a store prepared beforehand: the wallet, the heart, the shops' levels and a
/// month of one weather, so what the park does is seen through the panels a player presses.
/// </summary>
internal sealed class ParkRig : IDisposable
{
    public ParkRig(long gold = 0, int pearls = 0, int heart = 200, int[]? levels = null, WeatherType weather = WeatherType.Sunny)
    {
        var store = new InMemoryKeyValueStore();
        using (new BareGame(store))
        {
            StartupLoad.Run();
            Global.MY_GOLD = gold.ToString(System.Globalization.CultureInfo.InvariantCulture);
            Global.MY_JEWEL = pearls;
            GameManager.HEART_VALUE = heart;
            for (var shop = 1; levels is not null && shop <= levels.Length; shop++)
                UIParkShopManager.SetParkShopLevel(shop, levels[shop - 1]);
            GameManagerRig.SetMonthWeather(UICaldendar.GetCalendarMonthIndex(1), weather);
        }
        Scene = GalleryRig.StartGame(store);
    }

    public GalleryRig Scene { get; }

    public UIManager Views => Scene.State.UI.Manager ?? throw new InvalidOperationException("no view manager");

    public GameManager Day => Scene.State.Day.Manager ?? throw new InvalidOperationException("no game manager");

    public ParkManager Park => Scene.State.Park.Manager ?? throw new InvalidOperationException("no park");

    public UIParkShopManager Shops => Views._uiParkShopManager ?? throw new InvalidOperationException("no shop panel");

    public UIParkEventList Shows => Views._uiParkEventList ?? throw new InvalidOperationException("no show list");

    public UICalculate Settlement => Views._uiCalculate ?? throw new InvalidOperationException("no settlement");

    public string? Toast => Scene.State.UI.Toast?.text_Message?.text;

    /// <summary>Which celebrities stand on the stage, show 1 first.</summary>
    public bool[] OnStage => [.. Park.g_EventStageCharacter.Select(c => c!.activeSelf)];

    /// <summary>The decision popup's festival choice: the show list opens over it.</summary>
    public void OpenShowList()
    {
        Day.SetOpenPopup();
        Views._uiDayWorkPopup!.ShowEventList();
    }

    public void Dispose() => Scene.Dispose();
}
