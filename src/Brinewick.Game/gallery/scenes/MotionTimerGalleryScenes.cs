/*
 * Builds three gallery pages: timed showing, hiding and removal; layout for other screen sizes;
 * and the frame rate display. Register links each page to its builder, and the first two builders
 * split their page into helpers that each add one exhibit. In the timer page each helper gets the
 * height of its row and wires a button to the objects it made, mostly by switching them on and
 * off, which is what starts the attached components. The screen page needs no input: it feeds
 * made-up screen measurements to the fitting components and shows what they work out.
 */
using System.Globalization;
using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.Rendering;
using Brinewick.Engine.Tweens;
using Brinewick.Engine.UI;
using static Brinewick.Game.Gallery.GalleryWidgets;

namespace Brinewick.Game.Gallery;

/// <summary>Gallery scenes of the helpers that show, hide and remove things on a timer, fit the screen, and count frames.</summary>
internal sealed class MotionTimerGalleryScenes : IGallerySceneSource
{
    /// <summary>
    /// The timer rows share two columns: buttons centred here, 220 wide and so reaching from -450
    /// to -230, and exhibits placed around ShowX.
    /// </summary>
    private const float ButtonX = -340f;
    private const float ShowX = 120f;
    private static readonly Vector2 ButtonSize = new(220, 56);

    public void Register(GalleryRegistry gallery)
    {
        gallery.Add("Motion/Timers and visibility", BuildTimers);
        gallery.Add("Motion/Screen fitting", BuildScreenFitting);
        gallery.Add("Motion/Frame rate", BuildFrameRate);
    }

    private static void BuildTimers(Transform stage)
    {
        AddHeading(stage, "Shown later, hidden later, removed later", new Vector2(-460, 290), 900);
        // Rows are 110 units apart, which leaves room for the status lines about 40 units below
        // some of them.
        BuildShowLater(stage, 215);
        BuildHideLater(stage, 105);
        BuildRemoveLater(stage, -5);
        BuildHideTogether(stage, -115);
        BuildEntranceReplay(stage, -225);
    }

    private static void BuildShowLater(Transform stage, float y)
    {
        var badge = AddImage(stage, "ui/badge_new", new Vector2(ShowX + 200, y), new Vector2(64, 64));
        badge.gameObject.SetActive(false);
        // The timer sits on this separate node because the badge is hidden at first and could not
        // run a timer that shows itself. The node starts switched off, so the one-second wait
        // begins with a click and not when the page opens.
        var owner = AddNode(stage, "Owner", new Vector2(ShowX, y));
        owner.SetActive(false);
        AddLabel(owner.transform, "Shown: the badge follows in 1 s", Vector2.Zero, new Vector2(300, 40), 20, Palette.Navy);
        var timer = owner.AddComponent<TimeActiveTrue>();
        (timer.fTime, timer.g_Target, timer.HideOff) = (1f, badge.gameObject, true);
        AddButton(stage, "plain", "Show / hide", new Vector2(ButtonX, y), ButtonSize, () => owner.SetActive(!owner.activeSelf));
    }

    private static void BuildHideLater(Transform stage, float y)
    {
        // The coins hang from a node beside the sparkle, not from the sparkle itself, because
        // children of the sparkle would vanish with it just when a coin should fly.
        var burstPoint = AddNode(stage, "BurstPoint", new Vector2(ShowX + 150, y));
        var coins = new GameObject?[3];
        for (var i = 0; i < coins.Length; i++)
            coins[i] = FlyingCoin(burstPoint.transform);
        var pool = burstPoint.AddComponent<ObjectPool>();
        pool.g_Object = coins;

        var sparkle = AddImage(stage, "fx/sparkle", new Vector2(ShowX, y), new Vector2(72, 72), tint: Palette.Gold);
        var pulse = sparkle.gameObject.AddComponent<TweenScale>();
        (pulse.from, pulse.to, pulse.duration, pulse.style) = (new Vector3(0.8f), new Vector3(1.15f), 0.4f, TweenStyle.PingPong);
        var timer = sparkle.gameObject.AddComponent<TimeActiveFlase>();
        (timer.fTime, timer._buildGoldGetEffect) = (1.5f, pool);
        // Off then on restarts the 1.5 s wait whether the sparkle is already hidden or still
        // showing.
        AddButton(stage, "plain", "Replay", new Vector2(ButtonX, y), ButtonSize, () =>
        {
            sparkle.gameObject.SetActive(false);
            sparkle.gameObject.SetActive(true);
        });
        AddLabel(stage, "hides after 1.5 s and throws a coin", new Vector2(ShowX + 30, y - 42), new Vector2(360, 28), 18, Palette.Navy);
    }

    /// <summary>
    /// Makes one reusable coin for the pool. It is switched off before its components are added, so
    /// nothing plays until the pool enables it.
    /// </summary>
    private static GameObject FlyingCoin(Transform parent)
    {
        var coin = AddImage(parent, "fx/coin", Vector2.Zero, new Vector2(40, 40));
        coin.gameObject.SetActive(false);
        var rise = coin.gameObject.AddComponent<TweenPosition>();
        (rise.to, rise.duration, rise.method) = (new Vector3(0, 60, 0), 0.8f, EaseMethod.EaseOut);
        var fade = coin.gameObject.AddComponent<TweenAlpha>();
        (fade.from, fade.to, fade.duration) = (1f, 0f, 0.8f);
        // A pooled coin is shown again and again, so both finished tweens are handed to TweenReset
        // to begin afresh each time.
        var reset = coin.gameObject.AddComponent<TweenReset>();
        (reset.ts_pos, reset.ta) = (rise, [fade]);
        // Equal to the length of both tweens, so the coin switches itself off just as it has risen
        // 60 units and faded out. Change the three values together.
        coin.gameObject.AddComponent<TimeActiveFlase>().fTime = 0.8f;
        return coin.gameObject;
    }

    private static void BuildRemoveLater(Transform stage, float y)
    {
        var row = AddNode(stage, "Copies", new Vector2(ShowX, y));
        // Stays hidden for good and serves only as the source for copies.
        var template = AddImage(stage, "fx/bubble", Vector2.Zero, new Vector2(36, 36));
        template.gameObject.SetActive(false);
        var status = AddLabel(stage, "", new Vector2(ShowX + 30, y - 40), new Vector2(420, 28), 18, Palette.Navy);
        // Both lists are shared by the two callbacks below: the button adds to them and the ticker
        // prunes them. Clicking again before the old copies are gone puts new ones on the same
        // spots, and the counts go above five.
        var quick = new List<GameObject>();
        var slow = new List<GameObject>();
        AddButton(stage, "plain", "Make copies", new Vector2(ButtonX, y), ButtonSize, () =>
        {
            for (var i = 0; i < 5; i++)
            {
                // The left group stands at -190 to -30 within the row and the right group at 30 to
                // 190, in steps of 40.
                quick.Add(Copy(template.gameObject, row.transform, new Vector2(-190 + i * 40, 0), lifetime: c => c.AddComponent<TimeDestroy>().fTime = 2f));
                slow.Add(Copy(template.gameObject, row.transform, new Vector2(30 + i * 40, 0), lifetime: c => c.AddComponent<DelayDestroy>()));
            }
        });
        // Destroyed copies stay in the lists until they are pruned here, so a count can lag by up
        // to 0.25 s. The status line is blank until the first tick.
        MotionGalleryTicker.Every(row, 0.25f, () =>
        {
            quick.RemoveAll(copy => !copy.IsAlive);
            slow.RemoveAll(copy => !copy.IsAlive);
            status.text = $"left: gone after 2 s ({quick.Count}); right: after 3 to 16 s ({slow.Count})";
        });
    }

    /// <summary>
    /// Expects a template that is switched off, so the copy is off too while it is placed and given
    /// its lifetime component. Only then is it enabled, with settings such as a fTime of 2 already
    /// made.
    /// </summary>
    private static GameObject Copy(GameObject template, Transform parent, Vector2 position, Action<GameObject> lifetime)
    {
        var copy = GameObject.Instantiate(template, parent);
        copy.transform.localPosition = new Vector3(position, 0);
        lifetime(copy);
        copy.SetActive(true);
        return copy;
    }

    private static void BuildHideTogether(Transform stage, float y)
    {
        // The two marks share one spot, so only one may be visible at a time. The page starts with
        // the window shut and "closed" showing.
        var closedMark = AddLabel(stage, "closed", new Vector2(ShowX + 260, y), new Vector2(120, 32), 20, Palette.Coral);
        var openMark = AddLabel(stage, "open", new Vector2(ShowX + 260, y), new Vector2(120, 32), 20, Palette.Water);
        openMark.gameObject.SetActive(false);

        var window = AddImage(stage, "ui/panel", new Vector2(ShowX, y), new Vector2(220, 70), ImageType.Sliced);
        AddLabel(window.transform, "Window", Vector2.Zero, new Vector2(200, 40), 22, Palette.Navy);
        // The window must be off before EnableHide is added, or being enabled at build time could
        // hide the "closed" mark while the window is shut.
        window.gameObject.SetActive(false);
        window.gameObject.AddComponent<EnableHide>().g_HideObject = [closedMark.gameObject];
        var onClose = window.gameObject.AddComponent<DisableHide>();
        (onClose.iDisableType, onClose.g_Window) = (1, openMark.gameObject);

        AddButton(stage, "plain", "Open / close", new Vector2(ButtonX, y), ButtonSize, () =>
        {
            // Read before the switch, since it also picks the mark below. The button only shows a
            // mark; hiding the other is left to the window's components. On opening, EnableHide
            // hides "closed" and "open" is shown; on closing, DisableHide hides "open" and
            // "closed" is shown.
            var opening = !window.gameObject.activeSelf;
            window.gameObject.SetActive(opening);
            (opening ? openMark : closedMark).gameObject.SetActive(true);
        });
    }

    private static void BuildEntranceReplay(Transform stage, float y)
    {
        // Three tweens of 0.15 s play together: the popup grows from 0.9, slides up 20 units and
        // fades in. The slide ends at the popup's own position, so moving the popup means changing
        // the slide too.
        var popup = AddImage(stage, "ui/panel", new Vector2(ShowX, y), new Vector2(260, 80), ImageType.Sliced);
        AddLabel(popup.transform, "Welcome!", Vector2.Zero, new Vector2(240, 50), 26, Palette.Navy);
        var grow = popup.gameObject.AddComponent<TweenScale>();
        (grow.from, grow.to, grow.duration, grow.method) = (new Vector3(0.9f), Vector3.One, 0.15f, EaseMethod.EaseOut);
        var slide = popup.gameObject.AddComponent<TweenPosition>();
        (slide.from, slide.to, slide.duration, slide.method) = (new Vector3(ShowX, y - 20, 0), new Vector3(ShowX, y, 0), 0.15f, EaseMethod.EaseOut);
        var fade = popup.gameObject.AddComponent<TweenAlpha>();
        (fade.from, fade.to, fade.duration) = (0f, 1f, 0.15f);
        var reset = popup.gameObject.AddComponent<TweenReset>();
        (reset.ts_pos, reset.ta) = (slide, [fade]);
        AddButton(stage, "plain", "Show again", new Vector2(ButtonX, y), ButtonSize, () =>
        {
            popup.gameObject.SetActive(false);
            popup.gameObject.SetActive(true);
        });
    }

    private static void BuildScreenFitting(Transform stage)
    {
        AddHeading(stage, "Fitting the layout to other screens", new Vector2(-460, 290), 900);
        BuildSafeAreaMock(stage);
        BuildScaleReadouts(stage);
    }

    // A phone screen drawn at 0.42 scale, with a notch on the left and rounded corners on the right: its safe
    // area runs from 90 to 1190 px.
    private static void BuildSafeAreaMock(Transform stage)
    {
        // Drawn at true pixel size and then scaled, so everything inside is laid out in phone
        // pixels. On the stage it takes about 538 by 302 units.
        var screen = AddImage(stage, "ui/white", new Vector2(-190, 60), new Vector2(1280, 720), tint: Color.black);
        screen.transform.localScale = new Vector3(0.42f, 0.42f, 1f);
        var fitted = AddImage(screen.transform, "ui/white", Vector2.Zero, new Vector2(100, 100), tint: Palette.Coral);
        var fit = fitted.gameObject.AddComponent<SafeArea>();
        // Stands in for the real screen's measurements. The area starts at 90 and is 1100 wide, so
        // it ends at 1190, leaving 90 px on each side.
        fit.screen = new ScreenMetrics(1280f, 720f, new RectF(90f, 0f, 1100f, 720f));
        // Centring works only because the safe area's middle, 90 + 550 = 640, is also the middle
        // of the screen. It is added after the coral panel to cover it, leaving just the 40 px
        // strips in view.
        AddImage(screen.transform, "ui/white", Vector2.Zero, new Vector2(1100, 720), tint: Palette.Water);
        AddLabel(stage, "Blue: the safe area, 90 to 1190 px. Coral: the fitted panel, 40 px wider on each side, held on the screen.",
            new Vector2(-190, -140), new Vector2(540, 80), 18, Palette.Navy);
    }

    private static void BuildScaleReadouts(Transform stage)
    {
        (string Name, float Width, float Height)[] screens = [("1280×720", 1280, 720), ("1024×768", 1024, 768), ("2400×1080", 2400, 1080)];
        // Each screen takes two lines, the match at y and the camera size 32 below. The blocks
        // start at 190, 80 and -30.
        var y = 190f;
        foreach (var (name, width, height) in screens)
        {
            var metrics = new ScreenMetrics(width, height, new RectF(0, 0, width, height));
            var readout = AddLabel(stage, "", new Vector2(300, y), new Vector2(340, 30), 20, Palette.Navy, HorizontalAlign.Left);
            // Takes the place of a real canvas scaler: when CanvasSizeMaker sets the match, the
            // value is written to the label and the gallery's own canvas is left alone. Label and
            // caption are set before the maker gets the scaler, because a match set without a
            // label is not shown.
            var scaler = readout.gameObject.AddComponent<MotionGalleryScaler>();
            (scaler.readout, scaler.caption) = (readout, name);
            var maker = readout.gameObject.AddComponent<CanvasSizeMaker>();
            (maker._canvasScaler, maker.screen) = (scaler, metrics);

            var camera = AddNode(stage, "Camera", Vector2.Zero).AddComponent<Camera>();
            var resize = camera.gameObject.AddComponent<CameraReSize>();
            resize.screen = metrics;
            // Called directly so the camera's size is worked out before the next statement prints
            // it. The screen measurements must be set first.
            resize.ReSizingOrthographic(camera);
            AddLabel(stage, string.Format(CultureInfo.InvariantCulture, "camera size {0:0.##}", camera.orthographicSize),
                new Vector2(300, y - 32), new Vector2(340, 30), 18, Palette.Water, HorizontalAlign.Left);
            y -= 110f;
        }
    }

    private static void BuildFrameRate(Transform stage)
    {
        AddHeading(stage, "Frame rate", new Vector2(-460, 290), 900);
        // The display gets no settings here. The refresh rate and the corner named in the label
        // are plain text, to be kept in step with FpsDisplay by hand.
        AddNode(stage, "FrameRate", Vector2.Zero).AddComponent<FpsDisplay>();
        AddLabel(stage, "The frame rate, refreshed five times a second, shows at the bottom-left corner of the screen.",
            Vector2.Zero, new Vector2(700, 80), 22, Palette.Navy);
    }
}
