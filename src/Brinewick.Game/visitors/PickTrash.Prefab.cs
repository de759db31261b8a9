using System.Globalization;
using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.Tweens;
using Brinewick.Engine.UI;

namespace Brinewick.Game;

public sealed partial class PickTrash
{
    /// <summary>How many kinds of trash visitors drop.</summary>
    public const int KindCount = 2;

    private const int StepCount = LastDirtStep + 1;
    private const float SmellRiseSeconds = 1.1f;

    private static readonly Vector2 HitSize = new(76, 64);
    private static readonly Vector2 LookSize = new(60, 48);
    private static readonly Vector3 SmellPosition = new(2, 36, 0);
    private static readonly Vector2 SmellSize = new(48, 40);
    private static readonly Vector3 HandPosition = new(26, 10, 0);
    private static readonly Vector2 HandSize = new(36, 36);
    private static readonly Vector3 GaugePosition = new(0, 46, 0);
    private static readonly Vector2 GaugeBackSize = new(70, 16);
    private static readonly Vector2 GaugeFillSize = new(64, 10);

    /// <summary>The picture of trash <paramref name="kind"/> (0 or 1) at dirt step <paramref name="step"/>.</summary>
    public static string LookPicture(int kind, int step) =>
        string.Create(CultureInfo.InvariantCulture, $"trash/{kind + 1}_{step}");

    /// <summary>
    /// Builds a template of trash <paramref name="kind"/> (0 or 1) under <paramref name="parent"/>: its look at each
    /// dirt step (step 0 shown), the smell, the player's hand and the cleaning gauge above it, and the tap that
    /// starts cleaning. Keep the parent hidden: a live copy dirties and costs cleanliness.
    /// </summary>
    public static PickTrash Create(Transform parent, int kind)
    {
        ArgumentNullException.ThrowIfNull(parent);
        ArgumentOutOfRangeException.ThrowIfNegative(kind);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(kind, KindCount);

        var root = Node(parent, "Trash" + (kind + 1).ToString(CultureInfo.InvariantCulture), Vector3.Zero);
        var trash = root.AddComponent<PickTrash>();
        var hit = root.AddComponent<Image>();
        hit.size = HitSize;
        root.AddComponent<Button>().onClick += trash.SetPickTrash;

        trash.g_TrashStep = new GameObject?[StepCount];
        for (var step = 0; step < StepCount; step++)
        {
            var look = Picture(root.transform, "Step" + step.ToString(CultureInfo.InvariantCulture), LookPicture(kind, step),
                Vector3.Zero, LookSize);
            look.gameObject.SetActive(step == 0);
            trash.g_TrashStep[step] = look.gameObject;
        }
        trash.g_TrashEffect = Smell(root.transform);
        trash.g_WorkHand = Picture(root.transform, "WorkHand", "trash/hand", HandPosition, HandSize).gameObject;
        trash.g_WorkHand.SetActive(false);
        (trash.g_TrashGauge, trash._image_TrashGauge) = Gauge(root.transform);
        return trash;
    }

    // The smell wavers upwards over trash left lying too long.
    private static GameObject Smell(Transform trash)
    {
        var smell = Picture(trash, "Smell", "trash/smell", SmellPosition, SmellSize);
        var rise = smell.gameObject.AddComponent<TweenPosition>();
        (rise.from, rise.to) = (SmellPosition, SmellPosition + new Vector3(0, 8, 0));
        (rise.duration, rise.style, rise.method) = (SmellRiseSeconds, TweenStyle.PingPong, EaseMethod.EaseInOut);
        smell.gameObject.SetActive(false);
        return smell.gameObject;
    }

    private static (GameObject Gauge, Image Fill) Gauge(Transform trash)
    {
        var gauge = Node(trash, "TrashGauge", GaugePosition);
        var back = Picture(gauge.transform, "Back", "ui/gauge_back", Vector3.Zero, GaugeBackSize);
        back.type = ImageType.Sliced;
        var fill = Picture(gauge.transform, "Fill", "ui/gauge_fill", Vector3.Zero, GaugeFillSize);
        (fill.type, fill.fillMethod, fill.fillAmount) = (ImageType.Filled, FillMethod.Horizontal, 0f);
        gauge.SetActive(false);
        return (gauge, fill);
    }

    private static Image Picture(Transform parent, string name, string picture, Vector3 position, Vector2 size)
    {
        var image = Node(parent, name, position).AddComponent<Image>();
        (image.sprite, image.size, image.raycastTarget) = (picture, size, false);
        return image;
    }

    private static GameObject Node(Transform parent, string name, Vector3 position)
    {
        var node = new GameObject(name);
        node.transform.SetParent(parent, worldPositionStays: false);
        node.transform.localPosition = position;
        return node;
    }
}
