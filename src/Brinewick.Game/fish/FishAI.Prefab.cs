using System.Collections.Frozen;
using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.UI;

namespace Brinewick.Game.Fish;

public sealed partial class FishAI
{
    // A picture the catalog does not know still gets a body of a small fish's size.
    private static readonly Vector2 FallbackSize = new(60, 30);

    // Slow movers glide or crawl; long open-water hunters cruise fast. Everyone else keeps the default speed.
    private static readonly FrozenDictionary<int, float> Speeds = new Dictionary<int, float>
    {
        [23] = 6, [212] = 5, [241] = 4,
        [44] = 9, [154] = 9, [134] = 7, [144] = 6, [254] = 7, [264] = 6, [223] = 8, [231] = 8, [232] = 9,
        [141] = 22, [151] = 24, [163] = 24, [164] = 21, [143] = 20, [111] = 19,
    }.ToFrozenDictionary();

    // Jellies, turtles and floor dwellers blow no bubbles.
    private static readonly FrozenSet<int> NoBubbles = FrozenSet.Create(23, 44, 144, 154, 212, 241, 254, 264);

    private const float BubbleScale = 1f;

    /// <summary>
    /// A hidden live-fish template of species <paramref name="fishIndex"/> under <paramref name="holder"/>: the
    /// species' picture at its own size, half of it as the fish's extents, its speed and, unless it is a species that
    /// blows none, a bubble point at its mouth (the picture faces left, so the mouth is on the left).
    /// </summary>
    public static GameObject CreateTemplate(int fishIndex, Transform holder)
    {
        ArgumentNullException.ThrowIfNull(holder);
        var template = new GameObject($"Fish{fishIndex}");
        template.transform.SetParent(holder, worldPositionStays: false);
        var picture = template.AddComponent<Image>();
        picture.sprite = $"fish/{fishIndex}";
        picture.raycastTarget = false;
        if (!picture.SetNativeSize())
            picture.size = FallbackSize;

        var fish = template.AddComponent<FishAI>();
        fish.iFishIndex = fishIndex;
        fish.t_transform = template.transform;
        fish.image_Fish = picture;
        fish.v3_FishSize = new Vector3(picture.size / 2, 0);
        fish.fMoveSpeed = Speeds.TryGetValue(fishIndex, out var speed) ? speed : fish.fMoveSpeed;
        if (!NoBubbles.Contains(fishIndex))
            fish.t_BubblePoint = BubblePoint(template.transform, picture.size);
        template.SetActive(false);
        return template;
    }

    /// <summary>
    /// A swimming copy of species <paramref name="fishIndex"/> in <paramref name="tank"/>, at a random place inside its
    /// zone's swim bounds at tank level <paramref name="level"/>, made from the species' template under
    /// <paramref name="templates"/> (built there the first time). For scenes that fill tanks without the fish stock.
    /// </summary>
    public static FishAI CreateLive(int fishIndex, int level, Transform tank, Transform templates)
    {
        ArgumentNullException.ThrowIfNull(templates);
        var template = templates.Find($"Fish{fishIndex}")?.gameObject ?? CreateTemplate(fishIndex, templates);
        var fish = Component.Instantiate(template, tank);
        fish.transform.localPosition = FishManager.RandomSwimPosition(FishManager.GetFishZone(fishIndex), level);
        fish.SetActive(true);
        return fish.GetComponent<FishAI>()!;
    }

    private static Transform BubblePoint(Transform fish, Vector2 size)
    {
        var point = new GameObject("BubblePoint");
        point.transform.SetParent(fish, worldPositionStays: false);
        point.transform.localPosition = new Vector3(-size.X / 2 + 4, size.Y * 0.08f, 0);
        point.transform.localScale = new Vector3(BubbleScale);
        return point.transform;
    }
}
