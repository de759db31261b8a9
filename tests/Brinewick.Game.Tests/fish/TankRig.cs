using System.Globalization;
using Brinewick.Engine.Storage;
using Brinewick.Engine.UI;
using Brinewick.Game.Tests.Gallery;
using Brinewick.Game.Decor;
using Brinewick.Game.Fish;
using Brinewick.Game.Foundation;
using Brinewick.Game.UI;
using Brinewick.Game.Visitors;

namespace Brinewick.Game.Tests.Fish;

/// <summary>
/// The game scene in a headless runtime whose canvases know the art kit's pictures, on a fresh store (or the one
/// given) after the start-up load, at a given rank, gold and pearls, with the tank panel, the hall's tanks and the
/// toast at hand. Tank levels and selections start from the store, every other figure from a new player.
/// </summary>
internal sealed class TankRig : IDisposable
{
    public TankRig(int rank, long? gold = null, int? pearls = null, IKeyValueStore? store = null,
        (int Upgrade, int Level)[]? levels = null, int[]? shells = null)
    {
        SettingsStore.Use(store ?? new InMemoryKeyValueStore());
        StartupLoad.Run();
        if (gold is { } purse)
            Global.MY_GOLD = purse.ToString(CultureInfo.InvariantCulture);
        if (pearls is { } jewels)
            Global.MY_JEWEL = jewels;
        foreach (var (upgrade, level) in levels ?? [])
            UIBowlManager.SetBowlUpgradeLevel(upgrade, level);
        foreach (var zone in shells ?? [])
            DecoManager.SetDecoExhibitState(DecoCatalog.PearlShellOf(zone), 1);
        UIInvestManager.m_iInvestLevel = rank;

        Gallery.LoadGameScene();
    }

    public GalleryRig Gallery { get; } = new();

    public UIBowlManagerContainer Panel => Gallery.State.UI.Manager!._uiBowlManagerContainer!;

    public UIBowlHall Hall => Gallery.State.UI.Manager!.rect_MainGameContent!.GetComponentInChildren<UIBowlHall>(includeInactive: true)!;

    public UIBowlManager Page(int zone) => Panel._uiBowlManager[zone]!;

    public string? LastToast => Gallery.State.UI.Toast?.text_Message is { text: { Length: > 0 } text } ? text : null;

    /// <summary>Opens the panel at <paramref name="zone"/>'s page and selects <paramref name="upgrade"/> by pressing its button.</summary>
    public void Select(int zone, int upgrade)
    {
        Panel.ShowBowlManager(zone);
        Gallery.Host.Step();
        var button = Page(zone)._uiBowlUpgradeList!._uiBowlUpgradeSelect.Single(b => b!.m_iUpgradeIndex == upgrade)!;
        Gallery.Tap(button);
    }

    /// <summary>Presses the upgrade button of <paramref name="zone"/>'s page.</summary>
    public void PressUpgrade(int zone) => Gallery.Tap(Page(zone).g_UpgradeBTN!.GetComponent<Button>()!);

    /// <summary>The tank level picture of <paramref name="zone"/> that is shown, or -1.</summary>
    public int ShownTankPicture(int zone) => Array.FindIndex(Hall.g_TankLevels[zone], picture => picture!.activeSelf);

    public void Dispose() => Gallery.Dispose();
}
