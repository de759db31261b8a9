using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.Tweens;
using Brinewick.Engine.UI;
using static Brinewick.Game.Presentation.Nodes;

namespace Brinewick.Game.Presentation;

/// <summary>
/// Builds the burst the pearl counter gives off when pearls are gained, and pools of them: a sparkle swelling on
/// the counter's pearl while small pearls fly out around it, all fading out within a little over half a second.
/// A burst plays each time its pool hands it out and hides itself when done; as the HUD's own motion it takes the
/// same real time at any game speed.
/// </summary>
public static class PearlBurstPrefab
{
    private const float BurstSeconds = 0.6f;
    private const float MotionSeconds = 0.55f;
    private const int FlyingPearls = 6;
    private const float FlyDistance = 54f;

    private static readonly Vector2 SparkleSize = new(60);
    private static readonly Vector2 PearlSize = new(18);

    /// <summary>A pool of <paramref name="count"/> hidden bursts centred on <paramref name="parent"/>'s origin.</summary>
    public static ObjectPool Pool(Transform parent, int count)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(count);
        var pool = Node(parent, "PearlEffects", Vector3.Zero).AddComponent<ObjectPool>();
        pool.g_Object = [.. Enumerable.Range(0, count).Select(_ => Build(parent))];
        return pool;
    }

    /// <summary>A hidden burst at <paramref name="parent"/>'s origin.</summary>
    public static GameObject Build(Transform parent)
    {
        var burst = Node(parent, "PearlEffect", Vector3.Zero);
        burst.SetActive(false);
        var hide = burst.AddComponent<TimeActiveFlase>();
        (hide.fTime, hide.ignoreTimeScale) = (BurstSeconds, true);

        var sparkle = Part(burst.transform, "Sparkle", "fx/sparkle", Vector3.Zero, SparkleSize);
        var grow = Motion<TweenScale>(sparkle);
        (grow.from, grow.to) = (new Vector3(0.3f, 0.3f, 1f), new Vector3(1.3f, 1.3f, 1f));
        Replay(sparkle, scale: grow);

        for (var i = 0; i < FlyingPearls; i++)
        {
            var angle = MathF.Tau * i / FlyingPearls;
            var pearl = Part(burst.transform, "Pearl", "icon/pearl", Vector3.Zero, PearlSize);
            var fly = Motion<TweenPosition>(pearl);
            (fly.from, fly.to) = (Vector3.Zero, new Vector3(MathF.Cos(angle), MathF.Sin(angle), 0f) * FlyDistance);
            Replay(pearl, position: fly);
        }
        return burst;
    }

    private static T Motion<T>(Image image) where T : Tweener, new()
    {
        var tween = image.gameObject.AddComponent<T>();
        (tween.duration, tween.method, tween.ignoreTimeScale) = (MotionSeconds, EaseMethod.EaseOut, true);
        return tween;
    }

    // Every part fades as it moves; showing the burst replays both from the start.
    private static void Replay(Image image, TweenScale? scale = null, TweenPosition? position = null)
    {
        var fade = Motion<TweenAlpha>(image);
        (fade.from, fade.to) = (1f, 0f);
        var replay = image.gameObject.AddComponent<TweenReset>();
        (replay.ts, replay.ts_pos, replay.ta) = (scale, position, [fade]);
    }
}
