using Brinewick.Engine.Core;
using Brinewick.Engine.Input;
using Brinewick.Engine.Storage;
using Brinewick.Game.Tests.Gallery;
using Brinewick.Game.Fish;
using Brinewick.Game.UI;
using Brinewick.Game.Day;
using Brinewick.Game.Decor;
using Brinewick.Game.Foundation;
using Brinewick.Game.Visitors;

namespace Brinewick.Game.Tests.Fish;

/// <summary>
/// The game scene over a store the test fills first (gold, rank, heart, bait), started as a run starts it; the
/// helpers walk to a fishing zone and work the cast button as a player holds and lets go of it.
/// </summary>
internal sealed class FishingRig(IKeyValueStore? store = null) : GameRunRig<FishingRig>(store, seed: 7)
{
    public UIManager Views => Scene.State.UI.Manager ?? throw new InvalidOperationException("no view manager");

    public UIFishingManager Fishing => Views._uiFishingManager ?? throw new InvalidOperationException("no fishing manager");

    public UIBaitList Bait => Views._uiBaitList!;

    public UIFishResult Result => Views._uiFishResult!;

    public UINewFishNotice Notice => Views._uiNewFishNotice!;

    /// <summary>Stores what a game played before would have left: its first day, the wallet, rank, heart and owned bait.</summary>
    public FishingRig Saved(long gold = 500, int rank = 1, int heart = 200, params (int Bait, int Owned)[] bait)
    {
        using var earlierRun = new BareGame(Store);
        EncryptedPrefs.SetInt("NEW_PLAYER_01", 1);
        GameManager.PLAY_DAY = 1;
        Global.MY_GOLD = gold.ToString(System.Globalization.CultureInfo.InvariantCulture);
        UIInvestManager.INVEST_LEVEL = rank;
        GameManager.HEART_VALUE = heart;
        // Every game's first set-up gives it the first wallpaper and floor, equipped.
        (UIInteriorList.INTERIOR_HAVE_11, UIInteriorList.INTERIOR_HAVE_21) = (1, 1);
        (UIInteriorList.WALL_EQUIP_INDEX, UIInteriorList.FLOOR_EQUIP_INDEX) = (11, 21);
        foreach (var (number, owned) in bait)
            UIBaitList.SetBaitHaveCount(number, owned);
        return this;
    }


    /// <summary>Walks from the aquarium to fishing zone <paramref name="zone"/> (1 lake, 2 ocean, 3 deep sea).</summary>
    public FishingRig EnterZone(int zone)
    {
        Views.GotoTheFishingPark();
        Run(2);
        Views.GotoTheOcean(zone);
        Run(2);
        return this;
    }

    /// <summary>Holds the cast button for <paramref name="seconds"/> and lets go.</summary>
    public void Cast(float seconds = 0.5f)
    {
        Hold();
        Run(seconds);
        Release();
    }

    public void Hold()
    {
        var at = Views.g_FishingBTN!.transform.position;
        Send(InputEvent.PointerDown(at.X, at.Y));
    }

    public void Release()
    {
        var at = Views.g_FishingBTN!.transform.position;
        Send(InputEvent.PointerUp(at.X, at.Y));
    }

    /// <summary>Runs past the longest wait for a bite.</summary>
    public void WaitForBite() => Run(7.5f);

    public void Send(InputEvent e)
    {
        Scene.Host.Runtime.Input.Enqueue(e);
        Scene.Host.Step();
    }

    public void Run(float seconds) => Scene.Host.RunSeconds(seconds);

    public void Click(GameObject? button) => Scene.Tap(button!.GetComponent<Brinewick.Engine.UI.Button>()!);

    /// <summary>The toast on screen once its short delay has passed, or "" when none shows.</summary>
    public string Toast()
    {
        Run(0.2f);
        return GlobalToast_UGUI._incetance?.g_MessageContainer is { activeSelf: true } ? GlobalToast_UGUI._incetance.text_Message!.text : "";
    }
}
