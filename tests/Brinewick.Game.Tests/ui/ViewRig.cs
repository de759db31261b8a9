using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.Hosting;
using Brinewick.Engine.Input;
using Brinewick.Engine.Storage;
using Brinewick.Engine.UI;
using Brinewick.Game.UI;
using Brinewick.Game.Foundation;
using Brinewick.Game.Visitors;

namespace Brinewick.Game.Tests.UI;

/// <summary>
/// The view manager built by its own layout on a canvas of a headless runtime, with a fresh store, a toast and the
/// rank the test asks for; it has started (the aquarium is the view) by the time the constructor returns.
/// </summary>
internal sealed class ViewRig : IDisposable
{
    public const float Frame = 0.05f;

    public ViewRig(int investLevel = 1, Action<UIManager>? beforeStart = null)
    {
        SettingsStore.Use(new InMemoryKeyValueStore());
        UIInvestManager.m_iInvestLevel = investLevel;
        Canvas = new GameObject("Game");
        Canvas.AddComponent<Canvas>();
        Toast = GlobalToast_UGUI.Create();
        Views = UIManager.Create(Canvas.transform);
        beforeStart?.Invoke(Views);
        Host.Step();
    }

    public HeadlessHost Host { get; } = new(frameSeconds: Frame);
    public GameObject Canvas { get; }
    public UIManager Views { get; }
    public GlobalToast_UGUI Toast { get; }

    public UIManager.CURRENT_VIEW View => Views._currentView;
    public float StripX => Views.t_MainGame!.localPosition.X;
    public string? ToastText => Toast.g_MessageContainer!.activeSelf ? Toast.text_Message!.text : null;

    public void Run(float seconds) => Host.RunSeconds(seconds);

    /// <summary>Runs until every slide and fade-covered switch has ended.</summary>
    public void Settle() => Host.RunSeconds(2f);

    public void Key(Key key)
    {
        Send(InputEvent.Down(key));
        Send(InputEvent.Up(key));
    }

    /// <summary>Presses at <paramref name="from"/>, moves in small steps to <paramref name="to"/> and lets go there.</summary>
    public void Drag(Vector2 from, Vector2 to, int steps = 8)
    {
        Send(InputEvent.PointerDown(from.X, from.Y));
        for (var i = 1; i <= steps; i++)
        {
            var at = Vector2.Lerp(from, to, i / (float)steps);
            Send(InputEvent.PointerMove(at.X, at.Y));
        }
        Send(InputEvent.PointerUp(to.X, to.Y));
    }

    public void Send(InputEvent e)
    {
        Host.Runtime.Input.Enqueue(e);
        Host.Step();
    }

    /// <summary>The names of the navigation buttons on screen, in a fixed order.</summary>
    public string[] ShownButtons() =>
        [.. new[] { Views.g_AcuaParkGoBTN, Views.g_AcuariumGoBTN, Views.g_AcuariumGoBTN_LEFT, Views.g_FishingParkGoBTN, Views.g_FishingParkGoBTN_LEFT }
            .Where(b => b!.activeSelf).Select(b => b!.name)];

    public void Dispose() => Host.Dispose();
}
