/*
 * Registers four scene builders, each of which fills the stage it is handed and leaves the motion
 * to the tween components it adds. Mover builds a bubble on a horizontal track, and Repeat gives a
 * tween its timing and rewinds it, so from and to are set before Repeat is called. In the styles
 * and eases scenes a ticker rewinds and replays one-shot tweens at a period longer than they run.
 * The HUD scene instead starts a short scale tween from each button, and its values live in locals
 * that the button callbacks capture.
 */
using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.Rendering;
using Brinewick.Engine.Tweens;
using Brinewick.Engine.UI;
using static Brinewick.Game.Gallery.GalleryWidgets;

namespace Brinewick.Game.Gallery;

/// <summary>Gallery scenes of the tween library: every kind, every style, every ease, and the HUD's pulses.</summary>
internal sealed class TweenGalleryScenes : IGallerySceneSource
{
    private const float RowLabelX = -330f;
    /// <summary>
    /// The track is 530 units long with its middle at x 115, the number written out for the
    /// pictures that stay in place, so moving either end means changing those too.
    /// </summary>
    private const float TrackStart = -150f;
    private const float TrackEnd = 380f;

    public void Register(GalleryRegistry gallery)
    {
        gallery.Add("Tweens/Kinds", BuildKinds);
        gallery.Add("Tweens/Styles", BuildStyles);
        gallery.Add("Tweens/Eases", BuildEases);
        gallery.Add("Tweens/HUD pulses", BuildHudPulses);
    }

    private static void BuildKinds(Transform stage)
    {
        AddHeading(stage, "One tween of each kind, playing back and forth", new Vector2(-460, 280), 900);

        RowLabel(stage, "Position", 190);
        var coin = AddImage(stage, "icon/gold", new Vector2(TrackStart, 190), new Vector2(64, 64));
        var move = coin.gameObject.AddComponent<TweenPosition>();
        (move.from, move.to) = (new Vector3(TrackStart, 190, 0), new Vector3(TrackEnd, 190, 0));
        Repeat(move, 1.6f, TweenStyle.PingPong, EaseMethod.EaseInOut);

        RowLabel(stage, "Scale", 90);
        var heart = AddImage(stage, "icon/heart", new Vector2(115, 90), new Vector2(64, 64));
        var grow = heart.gameObject.AddComponent<TweenScale>();
        (grow.from, grow.to) = (new Vector3(0.6f), new Vector3(1.3f));
        Repeat(grow, 0.8f, TweenStyle.PingPong, EaseMethod.EaseInOut);

        RowLabel(stage, "Rotation", -10);
        var sparkle = AddImage(stage, "fx/sparkle", new Vector2(115, -10), new Vector2(72, 72), tint: Palette.Gold);
        var turn = sparkle.gameObject.AddComponent<TweenRotation>();
        // One full turn about z from zero ends in the pose it began with, so the jump back of the
        // loop cannot be seen, and the linear ease keeps the speed even across it.
        turn.to = new Vector3(0, 0, -360);
        Repeat(turn, 2.4f, TweenStyle.Loop, EaseMethod.Linear);

        RowLabel(stage, "Colour", -110);
        var card = AddImage(stage, "ui/panel", new Vector2(115, -110), new Vector2(240, 70), ImageType.Sliced);
        var tint = card.gameObject.AddComponent<TweenColor>();
        (tint.from, tint.to) = (Color.white, Palette.Coral);
        Repeat(tint, 1.2f, TweenStyle.PingPong, EaseMethod.EaseInOut);

        RowLabel(stage, "Alpha", -210);
        var pearl = AddImage(stage, "icon/pearl", new Vector2(115, -210), new Vector2(64, 64));
        var fade = pearl.gameObject.AddComponent<TweenAlpha>();
        (fade.from, fade.to) = (1f, 0.1f);
        Repeat(fade, 1f, TweenStyle.PingPong, EaseMethod.EaseInOut);
    }

    private static void BuildStyles(Transform stage)
    {
        AddHeading(stage, "Once stops and reports; loop jumps back; ping-pong turns", new Vector2(-460, 280), 900);

        RowLabel(stage, "Once", 170);
        var once = Mover(stage, 170, TweenStyle.Once);
        var finishes = AddLabel(stage, "Finished 0 times", new Vector2(115, 120), new Vector2(400, 32), 20, Palette.Navy);
        var count = 0;
        // The count goes up before the plural is chosen, as the holes of the string are evaluated
        // from left to right: the first finish reads "Finished 1 time", the second "Finished 2
        // times".
        once.AddOnFinished(() => finishes.text = $"Finished {++count} time{(count == 1 ? "" : "s")}");
        // The move takes 1.5 seconds of each 2.5, so the bubble rests at the end for about a
        // second and the finish can be read before the next run.
        MotionGalleryTicker.Every(once.gameObject, 2.5f, () =>
        {
            once.ResetToBeginning();
            once.PlayForward();
        });

        RowLabel(stage, "Loop", 40);
        Mover(stage, 40, TweenStyle.Loop);

        RowLabel(stage, "Ping-pong", -90);
        Mover(stage, -90, TweenStyle.PingPong);

        RowLabel(stage, "Toggle", -220);
        var toggled = Mover(stage, -220, TweenStyle.Once);
        // Disabled so that the bubble waits at the start of its track until the button calls
        // Toggle.
        toggled.enabled = false;
        AddButton(stage, "plain", "Toggle", new Vector2(-330, -275), new Vector2(160, 56), toggled.Toggle);
    }

    private static void BuildEases(Transform stage)
    {
        AddHeading(stage, "The same move with each ease, and a custom curve that overshoots", new Vector2(-460, 285), 900);
        var rows = new List<Tweener>();
        var y = 215f;
        foreach (var method in Enum.GetValues<EaseMethod>())
        {
            RowLabel(stage, method.ToString(), y);
            rows.Add(Mover(stage, y, TweenStyle.Once, method));
            // After the loop y is already one row below the last ease, which is where the custom
            // curve goes; a new ease method adds a row and pushes that one down by 72.
            y -= 72f;
        }
        RowLabel(stage, "Custom curve", y);
        var custom = Mover(stage, y, TweenStyle.Once);
        // The curve maps time to the share of the way covered: at 0.7 of the duration it stands at
        // 1.12, past the end value, and it settles back to 1 at the end.
        custom.animationCurve = new AnimationCurve(
            new Keyframe(0f, 0f, 0f, 2.4f),
            new Keyframe(0.7f, 1.12f),
            new Keyframe(1f, 1f));
        rows.Add(custom);

        // One ticker restarts all the rows in the same call, which keeps them in step for
        // comparison; with moves of 1.5 seconds they rest for 0.7 before the next start.
        MotionGalleryTicker.Every(AddNode(stage, "Restarter", Vector2.Zero), 2.2f, () =>
        {
            foreach (var row in rows)
            {
                row.ResetToBeginning();
                row.PlayForward();
            }
        });
    }

    private static void BuildHudPulses(Transform stage)
    {
        AddHeading(stage, "HUD values pulse when they change", new Vector2(-460, 280), 900);
        AddImage(stage, "ui/hud_bar", new Vector2(0, 150), new Vector2(820, 110), ImageType.Sliced);

        var gold = 12_345L;
        AddImage(stage, "icon/gold", new Vector2(-330, 150), new Vector2(56, 56));
        var goldLabel = HudValue(stage, Utility.SetComma(gold), new Vector2(-170, 150));
        var clean = 10;
        AddImage(stage, "icon/clean", new Vector2(90, 150), new Vector2(56, 56));
        var cleanLabel = HudValue(stage, $"{clean}/20", new Vector2(230, 150));

        AddButton(stage, "confirm", "+100 gold", new Vector2(-250, -20), new Vector2(220, 64), () =>
        {
            gold += 100;
            goldLabel.text = Utility.SetComma(gold);
            Pulse(goldLabel.gameObject, new Vector3(0.4f));
        });
        AddButton(stage, "confirm", "Clean +1", new Vector2(10, -20), new Vector2(200, 64), () =>
        {
            // Held at 20 at the top and at -20 by the other button; at a limit the number stays
            // the same but the pulse still plays.
            clean = Math.Min(20, clean + 1);
            cleanLabel.text = $"{clean}/20";
            Pulse(cleanLabel.gameObject, new Vector3(0.3f, 0.5f, 0.3f));
        });
        AddButton(stage, "cancel", "Clean -1", new Vector2(250, -20), new Vector2(200, 64), () =>
        {
            clean = Math.Max(-20, clean - 1);
            cleanLabel.text = $"{clean}/20";
            cleanLabel.color = clean < 0 ? Palette.CostRed : Color.white;
            Pulse(cleanLabel.gameObject, new Vector3(0.3f, 0f, 0.3f));
        });
        AddLabel(stage, "Gold pulses from 0.4 to 0.3 in 0.2 seconds; cleanliness stretches when it rises and squashes when it falls.",
            new Vector2(0, -140), new Vector2(820, 80), 22, Palette.Navy);
    }

    // The HUD's labels are drawn large and shown at 0.3 scale, which is what the pulse returns them to.
    private static Label HudValue(Transform stage, string text, Vector2 position)
    {
        // At a scale of 0.3 the 96 font shows at about 29 units, the 700 by 120 box at 210 by 36
        // and the outline of 6 at 1.8.
        var label = AddLabel(stage, text, position, new Vector2(700, 120), 96, Color.white);
        label.wrap = false;
        label.outlineColor = Palette.DeepWater;
        label.outlineWidth = 6;
        label.transform.localScale = new Vector3(0.3f);
        return label;
    }

    /// <summary>
    /// Plays a label's scale from the given start back to its resting 0.3. A start of (0.3, 0.5,
    /// 0.3) stretches only the height, and (0.3, 0, 0.3) lets it grow from nothing.
    /// </summary>
    private static void Pulse(GameObject label, Vector3 from)
    {
        var pulse = TweenScale.Begin(label, 0.2f, new Vector3(0.3f));
        // Begin is given only the target and the duration, so the start is set on the tween it
        // returns.
        pulse.from = from;
    }

    private static TweenPosition Mover(Transform stage, float y, TweenStyle style, EaseMethod method = EaseMethod.Linear)
    {
        // The groove is 40 longer than the path, 20 past each end, because the bubble's centre
        // travels right to the ends.
        AddImage(stage, "ui/gauge_back", new Vector2((TrackStart + TrackEnd) / 2, y), new Vector2(TrackEnd - TrackStart + 40, 18), ImageType.Sliced);
        var bubble = AddImage(stage, "fx/bubble", new Vector2(TrackStart, y), new Vector2(48, 48));
        var move = bubble.gameObject.AddComponent<TweenPosition>();
        (move.from, move.to) = (new Vector3(TrackStart, y, 0), new Vector3(TrackEnd, y, 0));
        Repeat(move, 1.5f, style, method);
        return move;
    }

    /// <summary>
    /// Takes any kind of tween through the shared base type. The rewind comes last so that the
    /// tween starts from its first value with the new settings in place.
    /// </summary>
    private static void Repeat(Tweener tween, float duration, TweenStyle style, EaseMethod method)
    {
        (tween.duration, tween.style, tween.method) = (duration, style, method);
        tween.ResetToBeginning();
    }

    private static void RowLabel(Transform stage, string text, float y)
    {
        var label = AddLabel(stage, text, new Vector2(RowLabelX, y), new Vector2(240, 40), 24, Palette.Navy, HorizontalAlign.Right);
        label.wrap = false;
    }
}
