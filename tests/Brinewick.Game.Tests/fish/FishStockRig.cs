using Brinewick.Engine.Core;
using Brinewick.Engine.Storage;
using Brinewick.Game.Tests.Gallery;
using Brinewick.Game.Fish;
using Brinewick.Game.Foundation;
using Brinewick.Game.Day;
using Brinewick.Game.UI;
using Brinewick.Game.Visitors;

namespace Brinewick.Game.Tests.Fish;

/// <summary>
/// The game scene over a store the test fills with fish first: the start-up load reads the stock, the scene builds
/// the fish keeper with its panel, the HUD and the game manager, and the keeper makes the live fish.
/// </summary>
internal sealed class FishStockRig(IKeyValueStore? store = null) : GameRunRig<FishStockRig>(store)
{
    public FishManager Fish => Scene.State.Fish.Manager ?? throw new InvalidOperationException("no fish keeper");

    public UIFishManager Panel => Scene.State.UI.Manager?._uiFishManager ?? throw new InvalidOperationException("no fish panel");

    public CommonInfo Hud => Scene.State.UI.Manager?._commonInfo ?? throw new InvalidOperationException("no HUD");

    /// <summary>Stores owned and exhibited counts, as a game played before would have left them.</summary>
    public FishStockRig Stock(params (int Fish, int Owned, int Exhibited)[] species)
    {
        using var earlierRun = new BareGame(Store);
        foreach (var (fish, owned, exhibited) in species)
        {
            FishManager.SetFishHaveCount(fish, owned);
            FishManager.SetFishExhibitCount(fish, exhibited);
            FishManager.SetFishNewCheck(fish, 1);
        }
        return this;
    }


    /// <summary>Opens the panel on zone <paramref name="zone"/>'s page and selects <paramref name="fish"/>.</summary>
    public void Select(int zone, int fish)
    {
        Panel.ShowPanel();
        Panel._tabButton!.SetTab(zone + 1);
        Scene.Host.Step();
        Panel._uiFishList[zone]!.InitFish(fish);
    }

    public int LiveFish(int fish) => Fish.lst_currentFishAI[fish].Count(f => f.IsAlive);

    public string Toast() => Scene.State.UI.Toast?.text_Message?.text ?? "";

    /// <summary>Lets the button's repeat guard pass, as a player's next deliberate press would.</summary>
    public void WaitForNextPress() => Scene.Host.RunSeconds(UIFishButtonMng.RepeatSeconds + 0.05f);
}
