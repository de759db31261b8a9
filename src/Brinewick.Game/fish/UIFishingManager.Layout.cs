using System.Collections.Immutable;
using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.Rendering;
using Brinewick.Engine.Tweens;
using Brinewick.Engine.UI;
using static Brinewick.Game.UI.SystempPopupLook;

namespace Brinewick.Game.Fish;

public sealed partial class UIFishingManager
{
    /// <summary>The angler draws over the zone's backdrop and under the navigation buttons and the HUD.</summary>
    public const int FishingDepth = 8;

    // The angler stands on the deck at the lower left; the rod turns about its handle.
    private static readonly Vector2 RodHandle = new(-430, -160);
    private static readonly Vector2 RodSize = new(300, 26);
    private const float IdleRodAngle = 62f;
    private const float RodTip = 286f;

    // The line leaves the tip bending back towards the water; its picture is one unit of the length the power sets.
    private static readonly Vector2 LineUnit = new(20, 8);
    private const float LineAngle = -95f;

    // Where each zone's float lands, before the cast's small drift.
    private static readonly ImmutableArray<Vector2> FloatMarks = [new(-136, -62), new(-126, -70), new(-130, -58)];
    private static readonly Vector2 FloatSize = new(34, 58);

    // The gauge and the cast button sit on the right, clear of the open-day button in the corner under the HUD.
    private static readonly Vector2 GaugePivot = new(300, -196);
    private static readonly Vector2 GaugeSize = new(196, 196);
    private static readonly Vector2 NeedleSize = new(24, 176);
    private static readonly Vector2 TargetSize = new(40, 196);
    private static readonly Vector2 CastButtonAt = new(552, -146);
    private static readonly Vector2 CastButtonSize = new(132, 132);
    private static readonly Vector2 BaitButtonAt = new(-548, -282);
    private static readonly Vector2 BaitButtonSize = new(116, 116);

    private const float FloatBobSeconds = 1.1f;
    private const float HitShowSeconds = 1.2f;

    /// <summary>
    /// Builds the hidden fishing manager under <paramref name="canvasRoot"/> (an object at the origin of a canvas)
    /// with its bait list, catch panel and new-fish notice, and hands them and the cast button to
    /// <paramref name="views"/>: each zone's rod, line and float, the power gauge with its needle and target mark,
    /// the cast button and the bait button with the equipped bait.
    /// </summary>
    public static UIFishingManager Create(Transform canvasRoot, UIManager? views)
    {
        ArgumentNullException.ThrowIfNull(canvasRoot);
        var root = Child(canvasRoot, nameof(UIFishingManager));
        root.AddComponent<Panel>().depth = FishingDepth;
        var manager = root.AddComponent<UIFishingManager>();
        manager._uiManager = views;

        BuildZone(manager, root.transform, 0, manager.g_FishingRod01_Step, parts => manager.g_ObjectLake = parts);
        BuildZone(manager, root.transform, 1, manager.g_FishingRod02_Step, parts => manager.g_ObjectOcean = parts);
        BuildZone(manager, root.transform, 2, manager.g_FishingRod03_Step, parts => manager.g_ObjectDeepsea = parts);
        BuildGauge(manager, root.transform);
        var cast = BuildCastButton(manager, root.transform);

        manager._uiBaitList = UIBaitList.Create(canvasRoot);
        BuildBaitButton(manager, root.transform, manager._uiBaitList);
        manager._uiFishResult = UIFishResult.Create(canvasRoot);
        manager._uiFishResult._uiFishingManager = manager;
        manager._uiNewFishNotice = UINewFishNotice.Create(canvasRoot);
        manager._uiNewFishNotice.GetComponent<Button>()!.onClick += manager.ShowSuccessResult;

        if (views is not null)
        {
            (views._uiFishingManager, views._uiBaitList, views._uiFishResult, views._uiNewFishNotice) =
                (manager, manager._uiBaitList, manager._uiFishResult, manager._uiNewFishNotice);
            views.g_FishingBTN = cast;
            cast.SetActive(false);
        }
        manager.SetUpAtCreation();
        root.SetActive(false);
        return manager;
    }

    private static void BuildZone(UIFishingManager manager, Transform root, int zone, GameObject?[] rods,
        Action<GameObject?[]> setScenery)
    {
        var parts = Child(root, $"Zone{zone + 1}");
        var idle = Rod(parts.transform, zone, "Rod", IdleRodAngle);
        var cast = Rod(parts.transform, zone, "CastRod", 40);
        var line = Picture(cast.transform, "fishing/line", new Vector2(RodTip, 0), LineUnit);
        (line.pivot, line.raycastTarget, line.name) = (new Vector2(0, 1), false, "Line");
        line.transform.localEulerAngles = new Vector3(0, 0, LineAngle);
        (rods[0], rods[1]) = (idle, cast);
        cast.SetActive(false);

        var mark = Child(parts.transform, "FloatMark").transform;
        mark.localPosition = new Vector3(FloatMarks[zone], 0);
        manager.t_FishFloatPos[zone] = mark;
        manager.g_FishingFloat[zone] = Float(parts.transform, zone);
        manager._rodRopeImage[zone] = line;
        setScenery([parts]);
        parts.SetActive(false);
    }

    private static GameObject Rod(Transform parent, int zone, string name, float angle)
    {
        var rod = Picture(parent, $"fishing/rod_{zone}", RodHandle, RodSize);
        (rod.name, rod.pivot, rod.raycastTarget) = (name, new Vector2(0.04f, 0.5f), false);
        rod.transform.localEulerAngles = new Vector3(0, 0, angle);
        return rod.gameObject;
    }

    // The float bobs on the water; landing, it throws up a splash that spreads and fades.
    private static GameObject Float(Transform parent, int zone)
    {
        var fishFloat = Child(parent, "Float");
        fishFloat.transform.localPosition = new Vector3(FloatMarks[zone], 0);
        var bobber = Picture(fishFloat.transform, $"fishing/float_{zone}", Vector2.Zero, FloatSize);
        (bobber.raycastTarget, bobber.pivot) = (false, new Vector2(0.5f, 0.3f));
        var bob = bobber.gameObject.AddComponent<TweenPosition>();
        (bob.from, bob.to, bob.style, bob.duration, bob.method) =
            (new Vector3(0, 2, 0), new Vector3(0, -3, 0), TweenStyle.PingPong, FloatBobSeconds, EaseMethod.EaseInOut);

        var splash = Picture(fishFloat.transform, "fishing/splash", new Vector2(0, -6), new Vector2(120, 64));
        (splash.name, splash.raycastTarget, splash.pivot) = ("Splash", false, new Vector2(0.5f, 0.2f));
        var grow = splash.gameObject.AddComponent<TweenScale>();
        (grow.from, grow.to, grow.duration, grow.method) =
            (new Vector3(0.3f, 0.3f, 1), new Vector3(1.2f, 1.2f, 1), 0.6f, EaseMethod.EaseOut);
        var fade = splash.gameObject.AddComponent<TweenAlpha>();
        (fade.from, fade.to, fade.duration, fade.delay) = (1f, 0f, 0.5f, 0.25f);
        var replay = splash.gameObject.AddComponent<TweenReset>();
        (replay.ts, replay.ta) = (grow, [fade]);
        fishFloat.SetActive(false);
        return fishFloat;
    }

    // A quarter dial from straight up (no power) to the right (full power); the needle and the target mark turn
    // about the dial's corner.
    private static void BuildGauge(UIFishingManager manager, Transform root)
    {
        var gauge = Child(root, "Gauge").transform;
        gauge.localPosition = new Vector3(GaugePivot, 0);
        var dial = Picture(gauge, "fishing/gauge", Vector2.Zero, GaugeSize);
        (dial.pivot, dial.raycastTarget) = (new Vector2(0.1f, 0.1f), false);

        var target = Picture(gauge, "fishing/target", Vector2.Zero, TargetSize);
        (target.pivot, target.raycastTarget, target.name) = (new Vector2(0.5f, 0.1f), false, "Target");
        manager.t_FishingPointGaugePivot = target.transform;

        var needle = Picture(gauge, "fishing/needle", Vector2.Zero, NeedleSize);
        (needle.pivot, needle.raycastTarget, needle.name) = (new Vector2(0.5f, 0.07f), false, "Needle");
        manager.t_FishingGaugePivot = needle.transform;
        Picture(gauge, "fishing/gauge_hub", Vector2.Zero, new Vector2(38, 38)).raycastTarget = false;

        var hit = Picture(gauge, "fishing/target_hit", new Vector2(104, 150), new Vector2(150, 96));
        (hit.name, hit.raycastTarget) = ("PointTextEffect", false);
        var pop = hit.gameObject.AddComponent<TweenScale>();
        (pop.from, pop.to, pop.duration, pop.method) = (new Vector3(0.4f, 0.4f, 1), Vector3.One, 0.35f, EaseMethod.BounceOut);
        hit.gameObject.AddComponent<TweenReset>().ts = pop;
        hit.gameObject.AddComponent<TimeActiveFlase>().fTime = HitShowSeconds;
        hit.gameObject.SetActive(false);
        manager.g_PointTextEffect = hit.gameObject;
    }

    private static GameObject BuildCastButton(UIFishingManager manager, Transform root)
    {
        var button = Picture(root, "fishing/cast_button", CastButtonAt, CastButtonSize);
        button.name = "CastButton";
        button.gameObject.AddComponent<FishingCastButton>()._uiFishingManager = manager;
        return button.gameObject;
    }

    // The bait button shows the equipped bait on its grade's background with the pieces left, and a new mark
    // when the rank has opened a bait.
    private static void BuildBaitButton(UIFishingManager manager, Transform root, UIBaitList list)
    {
        var background = Picture(root, "fishing/bait_bg_0", BaitButtonAt, BaitButtonSize);
        background.name = "BaitButton";
        background.gameObject.AddComponent<Button>().onClick += manager.ShowBaitList;
        var bait = Picture(background.transform, "fishing/bait_01", new Vector2(0, 6), new Vector2(72, 72));
        bait.raycastTarget = false;
        var count = Text(background.transform, "0", new Vector2(0, -44), new Vector2(100, 30), 24, Color.white);
        (count.outlineColor, count.outlineWidth, count.wrap) = (Palette.Navy, 3, false);
        var mark = Picture(background.transform, "ui/badge_new", new Vector2(-44, 44), new Vector2(44, 44));
        mark.raycastTarget = false;
        mark.gameObject.SetActive(false);
        (list.image_equipbaitBG, list.image_equipBaitImage, list.text_equipBaitHavaCount, list.g_BaitButtonNewImage) =
            (background, bait, count, mark.gameObject);
    }
}
