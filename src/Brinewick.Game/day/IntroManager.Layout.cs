using System.Collections.Immutable;
using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.Rendering;
using Brinewick.Engine.Tweens;
using Brinewick.Engine.UI;
using static Brinewick.Game.UI.SystempPopupLook;

namespace Brinewick.Game.Day;

public sealed partial class IntroManager
{
    // Drawing layers: the swimmers behind the glass, the title in front of it, visitors on the floor, the popup.
    private const int SwimmerDepth = 1;
    private const int TitleDepth = 2;
    private const int VisitorDepth = 3;
    private const int PopupDepth = 500;

    // The glass of the tank window in the backdrop, inside its frame.
    private static readonly RectF Glass = new(-594, -226, 1188, 554);

    private static readonly Vector2 LogoAt = new(0, 178);
    private static readonly Vector2 WelcomeAt = new(0, 30);
    private static readonly Vector2 StartAt = new(0, -138);
    private static readonly Vector2 StartSize = new(440, 112);
    private static readonly Vector2 QuitWindowSize = new(580, 330);

    // Fish crossing the window: picture, height, seconds per crossing, size, heading right, head start (0..1).
    private static readonly ImmutableArray<(string Picture, float Y, float Seconds, float Scale, bool Rightwards, float Phase)> Swimmers =
    [
        ("title/fish_0", 96, 24, 1f, true, 0.15f),
        ("title/fish_1", -60, 19, 0.85f, false, 0.55f),
        ("title/fish_2", 250, 30, 0.7f, true, 0.7f),
        ("title/fish_0", -150, 22, 0.6f, false, 0.05f),
        ("title/fish_1", 180, 27, 0.55f, false, 0.35f),
    ];

    // Bubbles rising through the window: x, seconds per rise, size, head start (0..1).
    private static readonly ImmutableArray<(float X, float Seconds, float Size, float Phase)> Bubbles =
    [
        (-470, 7.5f, 22, 0.1f), (-430, 9f, 14, 0.6f), (-120, 8f, 18, 0.35f),
        (260, 6.5f, 26, 0.8f), (300, 9.5f, 14, 0.2f), (520, 8.5f, 20, 0.5f),
    ];

    /// <summary>
    /// Builds the title scene in the active scene: first <see cref="Global"/> (whose creation runs the start-up
    /// load), the music player and the effect player as root objects of their own, then the title screen: the
    /// hall with its tank window, fish and bubbles, the wordmark, the welcome line, the start button (shown
    /// later), the loading line, the visitors' layer and the quit popup.
    /// </summary>
    public static IntroManager Create()
    {
        var longLived = CreateLongLivedObjects();
        var root = new GameObject(SceneName);
        root.AddComponent<Canvas>();
        var manager = root.AddComponent<IntroManager>();
        (manager.g_Global, manager.g_BGNSOUND, manager.g_EFFECTSOUND) = (longLived[0], longLived[1], longLived[2]);

        Picture(root.transform, "title/backdrop", Vector2.Zero, Canvas.referenceSize).raycastTarget = false;
        BuildWindowLife(root.transform);
        var title = Layer(root.transform, "Title", TitleDepth);
        BuildTitle(title.transform);
        manager.g_GameStart = [BuildStartButton(title.transform, manager)];
        manager.g_Loading = BuildLoading(title.transform);
        manager.t_HumanContainer_INTRO = Layer(root.transform, "HumanContainer_INTRO", VisitorDepth).transform;
        manager._humanAI = HumanAI.BuildTemplates(root.transform);
        manager.g_GameExitPopup = BuildQuitPopup(root.transform);
        return manager;
    }

    /// <summary>
    /// Creates the objects that live for the whole run, each a root object of its own: <see cref="Global"/> first,
    /// since its creation runs the start-up load every other part reads, then the music and the effect player.
    /// </summary>
    internal static GameObject[] CreateLongLivedObjects()
    {
        var global = new GameObject(nameof(Global));
        global.AddComponent<Global>();
        return [global, BGM_Sound.Create().gameObject, Sound_EffectManager.Create().gameObject];
    }

    // Fish and bubbles behind the glass, cut to the window.
    private static void BuildWindowLife(Transform parent)
    {
        var layer = Layer(parent, "WindowLife", SwimmerDepth);
        var panel = layer.GetComponent<Panel>()!;
        (panel.clipping, panel.clipRect) = (true, Glass);

        var edge = Glass.Width / 2 + 80;
        foreach (var (picture, y, seconds, scale, rightwards, phase) in Swimmers)
        {
            var fish = Picture(layer.transform, picture, new Vector2(0, y), new Vector2(96, 60) * scale);
            fish.flipX = !rightwards;
            fish.color = Color.white.WithAlpha(0.92f);
            var x = rightwards ? edge : -edge;
            Drift(fish.gameObject, new Vector3(-x, y, 0), new Vector3(x, y, 0), seconds, phase);
        }
        foreach (var (x, seconds, size, phase) in Bubbles)
        {
            var bubble = Picture(layer.transform, "fx/bubble", new Vector2(x, 0), new Vector2(size, size));
            Drift(bubble.gameObject, new Vector3(x, Glass.Y - size, 0), new Vector3(x + 24, Glass.Top + size, 0), seconds, phase);
        }
    }

    private static void Drift(GameObject target, Vector3 from, Vector3 to, float seconds, float phase)
    {
        var drift = target.AddComponent<TweenPosition>();
        (drift.from, drift.to, drift.duration, drift.style) = (from, to, seconds, TweenStyle.Loop);
        drift.tweenFactor = phase;
    }

    private static void BuildTitle(Transform parent)
    {
        Picture(parent, "title/glow", LogoAt + new Vector2(0, -20), new Vector2(1000, 440)).color = Color.white.WithAlpha(0.3f);
        var logo = Picture(parent, "title/logo", LogoAt, new Vector2(760, 250));
        var bob = logo.gameObject.AddComponent<TweenPosition>();
        (bob.from, bob.to, bob.duration, bob.style, bob.method) =
            (new Vector3(LogoAt, 0), new Vector3(LogoAt + new Vector2(0, 8), 0), 2.4f, TweenStyle.PingPong, EaseMethod.EaseInOut);

        var welcome = Text(parent, "", WelcomeAt, new Vector2(900, 56), 34, Palette.Cream);
        welcome.outlineColor = Palette.Navy;
        welcome.outlineWidth = 3;
        welcome.wrap = false;
        welcome.overflow = TextOverflow.Shrink;
        welcome.minFontSize = 18;
        UI_Localization_UITEXT.Attach(welcome, TextIds.WelcomeToYourAquarium);
    }

    // The start button pulses gently while it waits; it is hidden until the title has settled.
    private static GameObject BuildStartButton(Transform parent, IntroManager manager)
    {
        var image = Picture(parent, "title/start_button", StartAt, StartSize);
        image.name = "GameStart";
        var button = image.gameObject.AddComponent<Button>();
        button.onClick += manager.StartGame;

        var caption = Caption(image.transform, "", new Vector2(0, 6), StartSize - new Vector2(70, 30));
        caption.fontSize = 40;
        caption.minFontSize = 20;
        caption.outlineColor = Color.FromHex("#7A1E18");
        caption.outlineWidth = 3;
        UI_Localization_UITEXT.Attach(caption, TextIds.OpenAquarium);

        var pulse = image.gameObject.AddComponent<TweenScale>();
        (pulse.from, pulse.to, pulse.duration, pulse.style, pulse.method) =
            (Vector3.One, new Vector3(1.06f, 1.06f, 1), 0.8f, TweenStyle.PingPong, EaseMethod.EaseInOut);
        image.gameObject.SetActive(false);
        return image.gameObject;
    }

    private static GameObject BuildLoading(Transform parent)
    {
        var loading = Text(parent, "", StartAt, new Vector2(600, 60), 34, Palette.Cream);
        loading.name = "Loading";
        loading.outlineColor = Palette.Navy;
        loading.outlineWidth = 3;
        UI_Localization_UITEXT.Attach(loading, TextIds.Loading);
        loading.gameObject.SetActive(false);
        return loading.gameObject;
    }

    private static GameObject BuildQuitPopup(Transform parent)
    {
        var (popup, window) = Popup(parent, "GameExitPopup", PopupDepth, QuitWindowSize);
        window.gameObject.AddComponent<TweenReset>();
        UI_Localization_UITEXT.Attach(Message(window, new Vector2(0, 30), new Vector2(500, 130)), TextIds.QuitTheGame);

        var yes = Button(window, "confirm", "", new Vector2(-130, -100), new Vector2(230, 76));
        UI_Localization_UITEXT.Attach(yes.GetComponentInChildren<Label>(includeInactive: true)!, TextIds.Yes);
        yes.onClick += () => AppServices.applicationQuit.Quit();

        var no = Button(window, "cancel", "", new Vector2(130, -100), new Vector2(230, 76));
        UI_Localization_UITEXT.Attach(no.GetComponentInChildren<Label>(includeInactive: true)!, TextIds.No);
        no.onClick += () => popup.SetActive(false);
        CloseMark(window, QuitWindowSize).onClick += () => popup.SetActive(false);

        var panel = popup.GetComponent<Panel>()!;
        (panel.defaultButton, panel.cancelButton) = (yes, no);
        return popup;
    }

    private static GameObject Layer(Transform parent, string name, int depth)
    {
        var layer = new GameObject(name);
        layer.transform.SetParent(parent, worldPositionStays: false);
        layer.AddComponent<Panel>().depth = depth;
        return layer;
    }
}
