using Brinewick.Engine.Core;
using Brinewick.Engine.Hosting;
using Brinewick.Engine.Input;
using Brinewick.Engine.Storage;
using Brinewick.Engine.UI;
using Brinewick.Game.Tests.Presentation;
using Brinewick.Game.Day;
using Brinewick.Game.Fish;
using Brinewick.Game.Foundation;
using Brinewick.Game.UI;
using Brinewick.Game.Presentation;
using Brinewick.Game.Visitors;

namespace Brinewick.Game.Tests.Fish;

/// <summary>
/// The facility upgrade page, in its aquarium-management panel, on a canvas in a headless runtime, paying from a HUD wallet, with a game manager
/// whose cleanliness and friendliness labels show their maxima, a toast, and a sound recorder. Each rig is a new
/// game (no upgrade levels in memory and no selection) over a fresh store, or the one given, whose gold it keeps
/// unless given gold.
/// </summary>
internal sealed class FacilityRig : IDisposable
{
    public FacilityRig(int rank, long? gold, IKeyValueStore? store = null)
    {
        Host = new HeadlessHost(audio: Sounds);
        CanvasSystem.For(Host.Runtime);
        SettingsStore.Use(store ?? new InMemoryKeyValueStore());
        UIInvestManager.m_iInvestLevel = rank;
        if (gold is { } purse)
            Global.MY_GOLD = purse.ToString(System.Globalization.CultureInfo.InvariantCulture);

        Toast = GlobalToast_UGUI.Create();
        Sound_EffectManager.Create();
        var canvas = new GameObject("Canvas");
        canvas.AddComponent<Canvas>();
        Wallet = CommonInfo.Create(canvas.transform);
        Day = new GameObject("GameManager").AddComponent<GameManager>();
        Day.text_CleanValue = new GameObject("Clean").AddComponent<Label>();
        Day.text_KindValue = new GameObject("Kind").AddComponent<Label>();
        Page = UIIntegrationManager.Create(canvas.transform, Wallet)._uiAcuaEtcList!;
        Host.Step();
    }

    public SoundRecorder Sounds { get; } = new();
    public HeadlessHost Host { get; }
    public GlobalToast_UGUI Toast { get; }
    public CommonInfo Wallet { get; }
    public GameManager Day { get; }
    public UIAcuaEtcList Page { get; }

    public Button BuyButton => Page.g_EtcUpgradeBTN!.GetComponent<Button>()!;

    /// <summary>The last message the toast was asked to show, or null.</summary>
    public string? LastToast => Toast.text_Message is { text: { Length: > 0 } text } ? text : null;

    public void Show()
    {
        Page._uiIntegrationManager!.ShowPanel();
        Host.Step();
    }

    /// <summary>Selects <paramref name="upgrade"/> by pressing its button, as the player does.</summary>
    public void Select(int upgrade)
    {
        Tap(Page._uiAcuaEtcSelect[upgrade]!);
        Host.Step();
    }

    public void Tap(Component target)
    {
        var at = target.transform.position;
        Send(InputEvent.PointerDown(at.X, at.Y));
        Send(InputEvent.PointerUp(at.X, at.Y));
    }

    public void Dispose() => Host.Dispose();

    private void Send(InputEvent e)
    {
        Host.Runtime.Input.Enqueue(e);
        Host.Step();
    }
}
