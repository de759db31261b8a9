/*
 * Builds four gallery pages that show motion components at work, each made by a static method that
 * fills the stage it is given with pictures, captions and buttons. Register pairs a menu path with
 * each page's builder. The builders only create and configure; the movement comes from the
 * attached components, from MotionGalleryTicker callbacks and from button clicks. What must
 * outlive a builder, such as the bubble counter, is held by the closures given to those callbacks.
 * Where a component must not start half configured, its node is switched off first and on again
 * once the values are set.
 */
using System.Collections.Immutable;
using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.Tweens;
using Brinewick.Engine.UI;
using static Brinewick.Game.Gallery.GalleryWidgets;

namespace Brinewick.Game.Gallery;

/// <summary>Gallery scenes of the helpers that animate artwork: flip-books, clouds, rising and spinning art, followers and facing.</summary>
internal sealed class MotionGalleryScenes : IGallerySceneSource
{
    public void Register(GalleryRegistry gallery)
    {
        gallery.Add("Motion/Frame animation", BuildFrameAnimation);
        gallery.Add("Motion/Clouds", BuildClouds);
        gallery.Add("Motion/Rise and spin", BuildRiseAndSpin);
        gallery.Add("Motion/Follow and face", BuildFollowAndFace);
    }

    private static void BuildFrameAnimation(Transform stage)
    {
        AddHeading(stage, "Flip-book animation: once, forever, and twice round then gone", new Vector2(-460, 280), 900);

        // The frames swell from 40 to 56, then swap to the sparkle at 72 and shrink to 44, so the
        // bubble seems to burst.
        var pop = FlipBook(stage, new Vector2(-300, 60), type: 0, ("fx/bubble", 40), ("fx/bubble", 56), ("fx/sparkle", 72), ("fx/sparkle", 44));
        pop.fStartDelay = 0.4f;
        Caption(stage, "Once, after a short delay", new Vector2(-300, -40));
        AddButton(stage, "plain", "Play again", new Vector2(-300, -120), new Vector2(200, 56), () => Replay(pop.gameObject));

        FlipBook(stage, new Vector2(0, 60), type: 2, Spin);
        Caption(stage, "Forever", new Vector2(0, -40));

        var twice = FlipBook(stage, new Vector2(300, 60), type: 3, Spin);
        twice.loopHideCount = 2;
        Caption(stage, "Twice round, then hidden", new Vector2(300, -40));
        AddButton(stage, "plain", "Play again", new Vector2(300, -120), new Vector2(200, 56), () => Replay(twice.gameObject));

        // Both finite flip-books run out, so a ticker restarts them without a click. Its first
        // call comes after 3 s, not at once. It sits on a node of its own, because a ticker only
        // counts while its owner is shown and the animated nodes are switched off and on.
        MotionGalleryTicker.Every(AddNode(stage, "Replayer", Vector2.Zero), 3f, () =>
        {
            Replay(pop.gameObject);
            Replay(twice.gameObject);
        });
    }

    // A coin that seems to turn: the same picture narrowing and widening again.
    private static readonly ImmutableArray<(string Picture, float Width)> Spin = [("icon/gold", 64), ("icon/gold", 44), ("icon/gold", 12), ("icon/gold", 44)];

    /// <summary>
    /// Makes one picture object per frame, all centred on the same root, and hands them to
    /// Animation2d in the order given. The height stays at 64 and only the width follows the frame,
    /// so a frame of width 12 looks like a coin seen nearly edge on.
    /// </summary>
    private static Animation2d FlipBook(Transform stage, Vector2 position, int type, params ImmutableArray<(string Picture, float Width)> frames)
    {
        var root = AddNode(stage, "FlipBook", position);
        // Switching the root off before the component is added means the component is first
        // enabled with its type, gap time and frames in place.
        root.SetActive(false);
        var animation = root.AddComponent<Animation2d>();
        animation.iAnimationType = type;
        animation.fAnimationGapTime = 0.12f;
        animation.g_AnimationImage = [.. frames.Select(frame => (GameObject?)AddImage(root.transform, frame.Picture, Vector2.Zero, new Vector2(frame.Width, 64)).gameObject)];
        root.SetActive(true);
        return animation;
    }

    private static void BuildClouds(Transform stage)
    {
        AddHeading(stage, "Clouds drift left and queue up again behind the last one", new Vector2(-460, 280), 900);
        AddImage(stage, "ui/white", new Vector2(0, 20), new Vector2(940, 420), tint: Palette.LightWater);
        // The clouds travel from -1300 to about 1400 units; shrunk to fit the stage.
        var sky = AddNode(stage, "Sky", new Vector2(0, 20));
        // Child positions are multiplied by 0.28: the travel from -1300 to 1400 becomes -364 to
        // 392 on the stage, inside the backdrop's edges at -470 and 470.
        sky.transform.localScale = new Vector3(0.28f, 0.28f, 1f);
        var clouds = new Transform?[3];
        // Multiplied by 4 below, these give 0, 256 and -200 in the sky's own units, or about 0, 72
        // and -56 on the stage. The list needs an entry for each cloud.
        float[] heights = [0f, 64f, -50f];
        for (var i = 0; i < clouds.Length; i++)
            clouds[i] = Cloud(sky.transform, new Vector2(i * 900f, heights[i] * 4f));
        var drift = sky.AddComponent<CloudMove>();
        (drift.t_Cloud, drift.moveSpeed) = (clouds, 260f);
        Caption(stage, "Each cloud that reaches the left edge comes back 900 units behind the one ahead of it.", new Vector2(0, -240));
    }

    private static Transform Cloud(Transform sky, Vector2 position) =>
        AddImage(sky, "fx/cloud", position, new Vector2(640, 320)).transform;

    private static void BuildRiseAndSpin(Transform stage)
    {
        AddHeading(stage, "Bubbles rise and vanish at their height; spinners turn about their axes", new Vector2(-460, 280), 900);
        AddImage(stage, "ui/white", new Vector2(-230, -20), new Vector2(460, 500), tint: Palette.Water);

        // Rising art counts its height in small units (it hides at 13), so the column is scaled up.
        const float ColumnScale = 30f;
        // With the column's origin at y -250 and a scale of 30, the hiding height of 13 lies 390
        // stage units up, at y 140. The x range of -6 to 6 spans 180 units to each side of the
        // column.
        var column = AddNode(stage, "Column", new Vector2(-230, -250));
        column.transform.localScale = new Vector3(ColumnScale, ColumnScale, 1f);
        // The bubbles are spread evenly from -6 to 6, in steps of 12 / 7. Dividing by the length
        // less one needs at least two bubbles.
        var bubbles = new GameObject?[8];
        for (var i = 0; i < bubbles.Length; i++)
            bubbles[i] = RisingBubble(column.transform, x: -6f + i * 12f / (bubbles.Length - 1), 1f / ColumnScale);
        var pool = column.AddComponent<ObjectPool>();
        pool.g_Object = bubbles;
        // Holds each index of the bubble array once, so eight ticks use every bubble and
        // neighbours do not rise in a row. It must change along with the number of bubbles.
        var order = new[] { 3, 6, 1, 5, 0, 7, 2, 4 };
        var next = 0;
        MotionGalleryTicker.Every(column, 0.35f, () =>
        {
            // The index has to be set before the call below, which works on the entry it selects.
            // The first tick picks 3, the ninth wraps round to 3 again.
            pool.iObjectCount = order[next++ % order.Length];
            pool.ObjectMake_ENABLE(0f);
        });

        (string Axis, string Caption, float X)[] spinners = [("x", "about x", 70), ("y", "about y", 180), ("z", "about z", 290), ("w", "\"w\": about x", 400)];
        // The last entry passes an axis name other than x, y or z to show what updateRotate does
        // then. The captions are 110 wide, the same as the spacing, so their boxes meet without
        // overlapping.
        foreach (var (axis, caption, x) in spinners)
        {
            var star = AddImage(stage, "fx/sparkle", new Vector2(x, 40), new Vector2(80, 80), tint: Palette.Gold);
            var spin = star.gameObject.AddComponent<updateRotate>();
            (spin.fRotSpeed, spin.RotPos) = (120f, axis);
            Caption(stage, caption, new Vector2(x, -40), 110);
        }
    }

    /// <summary>
    /// Returns the bubble switched off, so it does not rise until the pool enables it. The outer
    /// node moves in the column's small units, while the picture inside carries the inverse scale.
    /// </summary>
    private static GameObject RisingBubble(Transform column, float x, float counterScale)
    {
        var bubble = AddNode(column, "Bubble", new Vector2(x, 0));
        bubble.SetActive(false);
        var rise = bubble.AddComponent<updatePosition>();
        (rise.fPosSpeed, rise.HideType) = (3.5f, 1);
        var picture = AddImage(bubble.transform, "fx/bubble", Vector2.Zero, new Vector2(40, 40));
        // A scale of 1/30 inside the column's 30 comes to 1, so the picture keeps its 40 units on
        // the stage.
        picture.transform.localScale = new Vector3(counterScale, counterScale, 1f);
        return bubble;
    }

    private static void BuildFollowAndFace(Transform stage)
    {
        AddHeading(stage, "Riders copy, shadows chase, pinned art stays put, signs turn to face", new Vector2(-460, 290), 920);
        BuildRider(stage);
        BuildShadow(stage);
        BuildPinned(stage);
        BuildSigns(stage);
    }

    private static void BuildRider(Transform stage)
    {
        // Place and tilt are split over two nodes: the outer one slides and the body inside it
        // rocks. PlayerFollow is therefore given both transforms.
        var player = AddNode(stage, "Player", new Vector2(-400, 180));
        var body = AddImage(player.transform, "icon/heart", Vector2.Zero, new Vector2(64, 64));
        PingPong(player.AddComponent<TweenPosition>(), new Vector3(-400, 180, 0), new Vector3(-80, 180, 0), 2f);
        var turn = body.gameObject.AddComponent<TweenRotation>();
        (turn.to, turn.duration, turn.style) = (new Vector3(0, 0, 40), 0.7f, TweenStyle.PingPong);

        // The rider starts at the same local coordinates as the player, and the row's offset of
        // -85 is what puts it lower: at y 95 when the player is at 180.
        var row = AddNode(stage, "RiderRow", new Vector2(0, -85));
        var rider = AddImage(row.transform, "icon/kind", new Vector2(-400, 180), new Vector2(56, 56));
        var follow = rider.gameObject.AddComponent<PlayerFollow>();
        (follow._player, follow._player_child) = (player.transform, body.transform);
        Caption(stage, "The lower one copies the heart's place and tilt", new Vector2(-240, 40), 420);
    }

    private static void BuildShadow(Transform stage)
    {
        var runner = AddImage(stage, "icon/popular", new Vector2(80, 120), new Vector2(64, 64));
        // One leg is about 354 units in 1.7 s, some 208 a second on average. The shadow's speed of
        // 260 is set above that so it can catch up.
        PingPong(runner.gameObject.AddComponent<TweenPosition>(), new Vector3(80, 120, 0), new Vector3(420, 220, 0), 1.7f);
        var shadow = AddImage(stage, "icon/popular", new Vector2(250, 60), new Vector2(64, 64), tint: Palette.DeepWater.WithAlpha(0.45f));
        var chase = shadow.gameObject.AddComponent<ShadowMotion>();
        // Stage units are canvas pixels, far larger than the world units the default catch-up distance is for.
        (chase.t_player, chase.fMoveSpeed, chase.fMinDis) = (runner.transform, 260f, 8f);
        // The ticker needs a node other than the shadow, since it would stop counting once the
        // shadow hid itself. A hidden shadow returns at the next tick, up to 2.5 s later.
        MotionGalleryTicker.Every(AddNode(stage, "ShadowRespawn", Vector2.Zero), 2.5f, () =>
        {
            if (shadow.gameObject.activeSelf)
                return;
            // Moved while still hidden, so the new chase starts away from the spot where the last
            // one ended.
            shadow.transform.localPosition = new Vector3(100, 40, 0);
            shadow.gameObject.SetActive(true);
        });
        Caption(stage, "The shadow chases and hides once it catches up", new Vector2(250, 40), 420);
    }

    private static void BuildPinned(Transform stage)
    {
        var free = AddImage(stage, "fx/sparkle", new Vector2(-320, -140), new Vector2(80, 80), tint: Palette.Gold);
        var spin = free.gameObject.AddComponent<updateRotate>();
        (spin.fRotSpeed, spin.RotPos) = (140f, "z");
        Caption(stage, "spins", new Vector2(-320, -215), 140);

        var pinned = AddImage(stage, "fx/sparkle", new Vector2(-160, -140), new Vector2(80, 80), tint: Palette.Gold);
        var held = pinned.gameObject.AddComponent<updateRotate>();
        (held.fRotSpeed, held.RotPos) = (140f, "z");
        // Both sparkles have the same spin settings, so any difference comes from StopRotation.
        // The pinned place repeats the picture's own position, and the two must be changed
        // together.
        pinned.gameObject.AddComponent<StopRotation>().fPixPos = new Vector3(-160, -140, 0);
        Caption(stage, "spins, but pinned", new Vector2(-160, -215), 160);
    }

    private static void BuildSigns(Transform stage)
    {
        var target = AddImage(stage, "icon/gold", new Vector2(60, -260), new Vector2(40, 40));
        // The path lies at z 150 while the signs stand at z 0. Without that depth the coin would
        // be in the plane of the sign that has to turn towards it.
        PingPong(target.gameObject.AddComponent<TweenPosition>(), new Vector3(60, -260, 150), new Vector3(440, -260, 150), 2.2f);
        var facing = Sign(stage, "Faces the coin", new Vector2(150, -140));
        facing.gameObject.AddComponent<Billboard2>().Target = target.transform;

        var view = new GameObject("ViewCamera").AddComponent<Camera>();
        // Parenting the camera to the stage ties it to the scene; its local pose is kept rather
        // than its world pose.
        view.transform.SetParent(stage, worldPositionStays: false);
        var look = view.gameObject.AddComponent<TweenRotation>();
        (look.from, look.to, look.duration, look.style, look.method) = (new Vector3(0, -50, 0), new Vector3(0, 50, 0), 2f, TweenStyle.PingPong, EaseMethod.EaseInOut);
        Sign(stage, "Faces like the camera", new Vector2(350, -140)).gameObject.AddComponent<Billboard>();
    }

    private static Image Sign(Transform stage, string text, Vector2 position)
    {
        var sign = AddImage(stage, "ui/panel", position, new Vector2(170, 90), ImageType.Sliced);
        AddLabel(sign.transform, text, Vector2.Zero, new Vector2(150, 70), 18, Palette.Navy);
        return sign;
    }

    /// <summary>
    /// Sets up an endless eased swing between two local positions. Callers pass the full start and
    /// end, not offsets from where the object stands.
    /// </summary>
    private static void PingPong(TweenPosition tween, Vector3 from, Vector3 to, float duration)
    {
        (tween.from, tween.to, tween.duration, tween.style, tween.method) = (from, to, duration, TweenStyle.PingPong, EaseMethod.EaseInOut);
        // Comes last so the tween restarts from the ends just set rather than from those it had
        // when it was added.
        tween.ResetToBeginning();
    }

    /// <summary>
    /// Restarts components that begin their work on being enabled. It also works on a target that
    /// has already hidden itself: the first call then changes nothing and the second shows it.
    /// </summary>
    private static void Replay(GameObject target)
    {
        target.SetActive(false);
        target.SetActive(true);
    }

    private static void Caption(Transform stage, string text, Vector2 position, float width = 880)
    {
        AddLabel(stage, text, position, new Vector2(width, 60), 20, Palette.Navy);
    }
}
