/*
 * Registers three demo scenes and builds each on the stage it is given. A builder lays out its
 * fixed widgets first, then starts a ticker whose callback keeps asking a pool or the effect
 * manager for another object. The pools, counters and lists live in variables captured by those
 * callbacks, while the static fields hold only layout and sample values, so building a scene again
 * starts from fresh state. Positions passed to the pools and the effect manager are meant in the
 * units of the scene's own layer or row node.
 */
using System.Collections.Immutable;
using System.Globalization;
using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.Rendering;
using Brinewick.Engine.Tweens;
using Brinewick.Engine.UI;
using static Brinewick.Game.Gallery.GalleryWidgets;

namespace Brinewick.Game.Gallery;

/// <summary>Gallery scenes of the object pools and the effect manager: floating texts, reuse in turn, one-off effects.</summary>
internal sealed class PoolGalleryScenes : IGallerySceneSource
{
    private static readonly Vector2 ButtonSize = new(230, 54);

    // Buttons of the floating-text scene: caption, whether it is a state text, the item or state, the value.
    private static readonly ImmutableArray<(string Caption, bool State, int Index, int Value)> TextButtons =
    [
        ("Gold +1,200", false, 1, 1200),
        ("Pearls +5", false, 2, 5),
        ("Kindness +3", false, 5, 3),
        ("Heart -5", true, 11, -5),
        ("Cleanliness +0", true, 2, 0),
        ("Cleanliness -5", true, 2, -5),
    ];

    /// <summary>
    /// Only hands over the builder methods; nothing is created until the gallery calls one with a
    /// stage.
    /// </summary>
    public void Register(GalleryRegistry gallery)
    {
        gallery.Add("Pools/Floating texts", BuildFloatingTexts);
        gallery.Add("Pools/Reuse in turn", BuildReuse);
        gallery.Add("Pools/One-off effects", BuildEffects);
    }

    private static void BuildFloatingTexts(Transform stage)
    {
        AddHeading(stage, "Floating item and state texts from two pools", new Vector2(-460, 290), 900);
        AddImage(stage, "ui/white", new Vector2(130, -10), new Vector2(660, 540), tint: Palette.Water);
        var layer = AddNode(stage, "Texts", new Vector2(60, -40));
        var items = FloatingTextPrefabs.Pool(layer.transform, "ItemTexts", 8, FloatingTextPrefabs.ItemText);
        var states = FloatingTextPrefabs.Pool(layer.transform, "StateTexts", 8, FloatingTextPrefabs.StateText);

        // Six buttons 80 apart run from y 200 down to -200, so a further entry in the table would
        // land at -280.
        var y = 200f;
        foreach (var entry in TextButtons)
        {
            // The skin follows the sign of the value: -5 gets "cancel", while 0 counts as not
            // negative and gets "confirm". The loop variable is new on each pass, so each click
            // emits its own entry.
            AddButton(stage, entry.Value < 0 ? "cancel" : "confirm", entry.Caption, new Vector2(-345, y), ButtonSize,
                () => Emit(items, states, entry, RandomSpot()));
            y -= 80f;
        }
        // Shared by the ticks through the closure; the remainder wraps it, so the seventh tick
        // shows the first entry again. Clicks do not advance it.
        var next = 0;
        MotionGalleryTicker.Every(layer, 0.35f, () => Emit(items, states, TextButtons[next++ % TextButtons.Length], RandomSpot()));
    }

    private static Vector3 RandomSpot() => new(GameRandom.Range(-160f, 220f), GameRandom.Range(-180f, 120f), 0f);

    /// <summary>
    /// The State flag picks the pool and with it the meaning of Index: 2 is pearls in the item pool
    /// but cleanliness in the state pool. Swapping the pools would therefore show a wrong text
    /// rather than fail to compile.
    /// </summary>
    private static void Emit(ObjectPool items, ObjectPool states, (string Caption, bool State, int Index, int Value) entry, Vector3 at)
    {
        if (entry.State)
            states.ObjectMake_StateValue(at, entry.Index, entry.Value);
        else
            items.ObjectMake_ItemValue(at, entry.Index, entry.Value);
    }

    private static void BuildReuse(Transform stage)
    {
        AddHeading(stage, "A pool of three asked again and again: the oldest is taken over", new Vector2(-460, 290), 900);
        var row = AddNode(stage, "Row", new Vector2(0, 40));
        // Three bursts against a request every 0.6 s: when they are handed out in turn, the same
        // one comes round after 1.8 s.
        var bursts = new GameObject?[3];
        for (var i = 0; i < bursts.Length; i++)
            bursts[i] = NumberedBurst(row.transform, i + 1);
        var pool = row.AddComponent<ObjectPool>();
        pool.g_Object = bursts;

        const int Slots = 7;
        for (var slot = 0; slot < Slots; slot++)
            AddImage(row.transform, "ui/gauge_back", SlotPosition(slot) - new Vector2(0, 70), new Vector2(90, 14), ImageType.Sliced);
        var request = 0;
        var log = AddLabel(stage, "", new Vector2(0, -150), new Vector2(880, 80), 22, Palette.Navy);
        MotionGalleryTicker.Every(row, 0.6f, () =>
        {
            // The slot uses the count before it is raised, the log the count after: the first
            // request lands in slot 0 and reads "Request 1", and the eighth is back in slot 0.
            // Slots and bursts cycle separately, seven against three, so a burst turns up in a
            // different slot each time round.
            var handed = pool.ObjectMake(new Vector3(SlotPosition(request % Slots), 0), isLocal: true);
            request++;
            log.text = $"Request {request} was given burst {handed?.name}";
        });
    }

    /// <summary>
    /// Centred on the row for seven slots: slot 0 is at -390, slot 3 at 0 and slot 6 at 390.
    /// Changing the number of slots needs a new start value to stay centred.
    /// </summary>
    private static Vector2 SlotPosition(int slot) => new(-390 + slot * 130, 0);

    // A burst that pops in and fades over 1.6 s, long enough for the pool to run out and take it over.
    private static GameObject NumberedBurst(Transform parent, int number)
    {
        var burst = AddImage(parent, "fx/sparkle", Vector2.Zero, new Vector2(96, 96), tint: Palette.Gold);
        // The log prints this name to tell which burst was handed out, so it must match the number
        // on the label.
        burst.name = number.ToString(CultureInfo.InvariantCulture);
        // Starts hidden, so no burst is seen at the row's centre before a request places it.
        burst.gameObject.SetActive(false);
        var label = AddLabel(burst.transform, number.ToString(CultureInfo.InvariantCulture), Vector2.Zero, new Vector2(60, 50), 34, Palette.Navy);
        label.outlineColor = Color.white;
        label.outlineWidth = 3;
        var pop = burst.gameObject.AddComponent<TweenScale>();
        (pop.from, pop.to, pop.duration, pop.method) = (new Vector3(0.3f), Vector3.One, 0.3f, EaseMethod.BounceOut);
        // The fade waits 0.4 s, just past the 0.3 s pop, then takes 1.2 s. It stops at a quarter
        // opacity, so a finished burst stays faintly visible instead of vanishing.
        var fade = burst.gameObject.AddComponent<TweenAlpha>();
        (fade.from, fade.to, fade.duration, fade.delay) = (1f, 0.25f, 1.2f, 0.4f);
        var reset = burst.gameObject.AddComponent<TweenReset>();
        (reset.ts, reset.ta) = (pop, [fade]);
        return burst.gameObject;
    }

    private static void BuildEffects(Transform stage)
    {
        AddHeading(stage, "One-off effects: copies that remove themselves", new Vector2(-460, 290), 900);
        var template = EffectTemplate(stage);
        var layer = AddNode(stage, "Effects", Vector2.Zero);
        var status = AddLabel(stage, "", new Vector2(0, -260), new Vector2(600, 40), 22, Palette.Navy);
        // Kept only for the count on the label; the copies' lifetime is set by the template's
        // TimeDestroy.
        var made = new List<GameObject>();
        MotionGalleryTicker.Every(layer, 0.3f, () =>
        {
            var spot = new Vector3(GameRandom.Range(-400f, 400f), GameRandom.Range(-200f, 220f), 0f);
            var scale = new Vector3(GameRandom.Range(0.6f, 1.4f));
            // A null result is skipped, leaving the count as it was.
            if (EffectManager.Instance.MakeEffect(template, spot, scale, layer.transform, isLocal: true) is { } copy)
            {
                // The template is inactive, so a copy has to be switched on before it shows and
                // its tweens run.
                copy.SetActive(true);
                made.Add(copy);
            }
            // Dropping dead copies before counting keeps the list short. With a life of 1 s and
            // one made each 0.3 s, the label settles at about three or four.
            made.RemoveAll(effect => !effect.IsAlive);
            status.text = $"{made.Count} effects on screen";
        });
    }

    private static GameObject EffectTemplate(Transform stage)
    {
        var effect = AddImage(stage, "fx/sparkle", Vector2.Zero, new Vector2(110, 110), tint: Palette.Coral);
        effect.gameObject.SetActive(false);
        var turn = effect.gameObject.AddComponent<TweenRotation>();
        (turn.to, turn.duration) = (new Vector3(0, 0, -120), 1f);
        var fade = effect.gameObject.AddComponent<TweenAlpha>();
        (fade.from, fade.to, fade.duration) = (1f, 0f, 1f);
        // Matches the 1 s of the turn and the fade, so a copy goes just as it becomes fully
        // transparent. Change the three times together.
        effect.gameObject.AddComponent<TimeDestroy>().fTime = 1f;
        return effect.gameObject;
    }
}
