using System.Globalization;
using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.Tweens;
using Brinewick.Engine.UI;
using static Brinewick.Game.Presentation.Nodes;

namespace Brinewick.Game.Visitors;

public sealed partial class PickTrash
{
    /// <summary>How many kinds of trash visitors drop.</summary>
    public const int KindCount = 2;

    private const int StepCount = LastDirtStep + 1;
    private const float SmellRiseSeconds = 1.1f;
    private const int StateTextCount = 8;

    /// <summary>The cleaning gauge's frame.</summary>
    public const string GaugeFramePicture = "gauge/trash";

    /// <summary>The player's hand while cleaning.</summary>
    public const string HandPicture = "gauge/hand";

    // The pictures' own sizes; a larger hit area than the trash, so a small piece on the floor is easy to tap.
    private static readonly Vector2 HitSize = new(70, 56);
    private static readonly Vector2 LookSize = new(44, 30);
    private static readonly Vector3 SmellPosition = new(0, 30, 0);
    private static readonly Vector2 SmellSize = new(36, 40);
    private static readonly Vector3 GaugePosition = new(0, 34, 0);
    private static readonly Vector2 GaugeFrameSize = new(64, 22);
    // The frame's trough sits 8 right of its centre, behind the broom badge on its left.
    private static readonly Vector3 GaugeFillPosition = new(8, 0, 0);
    private static readonly Vector2 GaugeFillSize = new(40, 8);
    private static readonly Vector3 HandPosition = new(30, -10, 0);
    private static readonly Vector2 HandSize = new(26, 30);

    /// <summary>
    /// The game scene's step for the trash's cleanliness texts: a pool of them beside the dropped trash, in the
    /// visitors' layer, where the trash's own position places them; a game manager that has its pool keeps it.
    /// </summary>
    public static void AddCleanlinessTexts()
    {
        if (GameManager._incetance is not { _poolStateText: null } game
            || FindObjectOfType<HumanManager>(includeInactive: true)?.t_ObjectContainer?.parent is not { } layer)
            return;
        game._poolStateText = FloatingTextPrefabs.Pool(layer, "StateTexts", StateTextCount, FloatingTextPrefabs.StateText);
    }

    /// <summary>The picture of trash <paramref name="kind"/> (0 or 1) at dirt step <paramref name="step"/>.</summary>
    public static string LookPicture(int kind, int step) =>
        string.Create(CultureInfo.InvariantCulture, $"trash/{kind}_{step}");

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
            var look = Part(root.transform, "Step" + step.ToString(CultureInfo.InvariantCulture), LookPicture(kind, step),
                Vector3.Zero, LookSize);
            look.gameObject.SetActive(step == 0);
            trash.g_TrashStep[step] = look.gameObject;
        }
        trash.g_TrashEffect = Smell(root.transform);
        (trash.g_TrashGauge, trash._image_TrashGauge, trash.g_WorkHand) = Gauge(root.transform);
        return trash;
    }

    // The smell wavers upwards over trash left lying too long.
    private static GameObject Smell(Transform trash)
    {
        var smell = Part(trash, "Smell", "trash/smell", SmellPosition, SmellSize);
        var rise = smell.gameObject.AddComponent<TweenPosition>();
        (rise.from, rise.to) = (SmellPosition, SmellPosition + new Vector3(0, 8, 0));
        (rise.duration, rise.style, rise.method) = (SmellRiseSeconds, TweenStyle.PingPong, EaseMethod.EaseInOut);
        smell.gameObject.SetActive(false);
        return smell.gameObject;
    }

    // The gauge carries the player's hand, so the hand goes wherever the gauge is drawn.
    private static (GameObject Gauge, Image Fill, GameObject Hand) Gauge(Transform trash)
    {
        var gauge = Node(trash, "TrashGauge", GaugePosition);
        Part(gauge.transform, "Frame", GaugeFramePicture, Vector3.Zero, GaugeFrameSize);
        var fill = Part(gauge.transform, "Fill", PickupSeams.WorkGaugePicture(PlayerGauge), GaugeFillPosition, GaugeFillSize);
        (fill.type, fill.fillMethod, fill.fillAmount) = (ImageType.Filled, FillMethod.Horizontal, 0f);
        var hand = Part(gauge.transform, "WorkHand", HandPicture, HandPosition, HandSize);
        hand.gameObject.SetActive(false);
        gauge.SetActive(false);
        return (gauge, fill, hand.gameObject);
    }
}
