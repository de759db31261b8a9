using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.Storage;
using Brinewick.Engine.UI;
using Brinewick.Game.Tests.Gallery;
using Brinewick.Game.UI;
using Brinewick.Game.Fish;
using Brinewick.Game.Foundation;
using Brinewick.Game.Visitors;

namespace Brinewick.Game.Tests.UI;

/// <summary>
/// The game scene of a new player's store at a given rank, with the given species already found, started the way a
/// run starts it (the start-up load, then the scene, settled for a few frames). Presses land where the widgets are
/// drawn, so a cover over a button takes the press as it would from the player.
/// </summary>
internal sealed class MainMenuRig : IDisposable
{
    public MainMenuRig(int rank, params int[] found)
    {
        SettingsStore.Use(new InMemoryKeyValueStore());
        Scene.Host.FrameSeconds = 0.05f;
        StartupLoad.Run();
        UIInvestManager.m_iInvestLevel = rank;
        foreach (var fish in found)
            FishManager.SetFishNewCheck(fish, 1);
        Scene.LoadGameScene();
    }

    public GalleryRig Scene { get; } = new();

    public UIManager Views => Scene.State.UI.Manager ?? throw new InvalidOperationException("no view manager");

    public UIMainMenu Menu => Views._uiMainMenu ?? throw new InvalidOperationException("no main menu");

    public string Toast => Scene.State.UI.Toast?.text_Message?.text ?? "";

    /// <summary>Presses the menu button of <paramref name="kind"/> where it is drawn.</summary>
    public void Press(UIMainMenu.ButtonKind kind)
    {
        var button = Menu.ButtonOf(kind) ?? throw new InvalidOperationException($"no {kind} button");
        Scene.Tap(button.transform);
        Scene.Host.Step();
    }

    /// <summary>Whether the panel a button of <paramref name="kind"/> opens is on screen.</summary>
    public bool IsOpen(UIMainMenu.ButtonKind kind) => PanelOf(kind) is { activeInHierarchy: true };

    public GameObject? PanelOf(UIMainMenu.ButtonKind kind) => kind switch
    {
        UIMainMenu.ButtonKind.FISH_MANAGER => Views._uiFishManager?.gameObject,
        UIMainMenu.ButtonKind.BOWL_MANAGER => Views._uiBowlManagerContainer?.g_Panel,
        UIMainMenu.ButtonKind.INTEGRATION_MANAGER => Views._uiIntegrationManager?.gameObject,
        UIMainMenu.ButtonKind.COLLECT => Views._uiCollectManager?.gameObject,
        UIMainMenu.ButtonKind.WORKER_MANAGER => Views._uiWorkerContainer?.g_Panel,
        UIMainMenu.ButtonKind.SHOP => Views._uiShopManager?.g_ShopWindow,
        _ => null,
    };

    /// <summary>The canvas rectangle a centred image covers: (left, bottom, right, top).</summary>
    public static Vector4 Bounds(GameObject target)
    {
        var image = target.GetComponent<Image>() ?? throw new InvalidOperationException($"{target.name} draws nothing");
        var centre = target.transform.position;
        var half = image.size * new Vector2(target.transform.lossyScale.X, target.transform.lossyScale.Y) / 2;
        return new Vector4(centre.X - half.X, centre.Y - half.Y, centre.X + half.X, centre.Y + half.Y);
    }

    public static bool Overlap(Vector4 a, Vector4 b) => a.X < b.Z && b.X < a.Z && a.Y < b.W && b.Y < a.W;

    public void Dispose() => Scene.Dispose();
}
