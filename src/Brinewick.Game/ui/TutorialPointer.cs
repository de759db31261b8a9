using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.Rendering;
using Brinewick.Engine.UI;

namespace Brinewick.Game.UI;

/// <summary>
/// A hand (or an arrow) that taps on one control: every frame it finds its control, follows it wherever the
/// control moves and shows while the control is on screen, with its caption (what to do) beside it. A pointer whose
/// control is not on screen (another view, a panel not open yet) waits unseen.
/// </summary>
public sealed class TutorialPointer : Component
{
    // The canvas's own rectangle: a control outside it cannot be pressed, so nothing points at it.
    private static readonly RectF Screen = new(-640, -360, 1280, 720);

    // Below this height a hand would reach off the screen's foot, so it points down from above instead.
    private const float LowestUpwardHand = -230;

    // The caption keeps this far from the control, the hand and the screen's edges.
    private const float CaptionGap = 12;

    /// <summary>Finds the control pointed at; <c>null</c> while there is none.</summary>
    [NotCopied] public Func<GameObject?>? target;

    /// <summary>The hand's or arrow's picture, its tip at the object's origin.</summary>
    public Image? image_Hand;

    /// <summary>The frames of the tapping motion, shown in turn.</summary>
    public string[] sprite_Frames = [];

    /// <summary>Real seconds a frame of the motion shows.</summary>
    public float fFrameSeconds = 0.16f;

    /// <summary>Whether the pointer dims the screen and lets presses reach its control alone.</summary>
    public bool bBlocksOthers = true;

    /// <summary>The plate of the pointer's caption, shown beside its control; none for a pointer without one.</summary>
    public Image? image_Caption;

    /// <summary>The control pointed at while it is on screen.</summary>
    public GameObject? TargetOnScreen()
    {
        if (target?.Invoke() is not { activeInHierarchy: true } control || AreaOf(control) is not { } area)
            return null;
        return Screen.Contains(area.X + area.Width / 2, area.Y + area.Height / 2) ? control : null;
    }

    /// <summary>The canvas rectangle of the control pointed at while it is on screen.</summary>
    public RectF? TargetArea() => gameObject.activeInHierarchy && TargetOnScreen() is { } control ? AreaOf(control) : null;

    /// <summary>The axis-aligned canvas rectangle around the widget of <paramref name="control"/>.</summary>
    public static RectF? AreaOf(GameObject control)
    {
        ArgumentNullException.ThrowIfNull(control);
        if ((control.GetComponent<Widget>() ?? control.GetComponentInChildren<Widget>()) is not { } widget)
            return null;
        var rect = widget.localRect;
        Vector3[] corners =
        [
            new(rect.X, rect.Y, 0), new(rect.X + rect.Width, rect.Y, 0),
            new(rect.X, rect.Y + rect.Height, 0), new(rect.X + rect.Width, rect.Y + rect.Height, 0),
        ];
        var world = corners.Select(widget.transform.TransformPoint).ToArray();
        var (left, right) = (world.Min(p => p.X), world.Max(p => p.X));
        var (bottom, top) = (world.Min(p => p.Y), world.Max(p => p.Y));
        return new RectF(left, bottom, right - left, top - bottom);
    }

    protected override void LateUpdate()
    {
        if (image_Hand is null)
            return;
        var area = TargetOnScreen() is { } control ? AreaOf(control) : null;
        image_Hand.gameObject.SetActive(area is not null);
        image_Caption?.gameObject.SetActive(area is not null);
        if (area is not { } at)
            return;
        var centre = new Vector2(at.X + at.Width / 2, at.Y + at.Height / 2);
        transform.position = new Vector3(centre, 0);
        var fromAbove = centre.Y < LowestUpwardHand;
        image_Hand.transform.localEulerAngles = new Vector3(0, 0, fromAbove ? 180 : 0);
        if (sprite_Frames.Length > 0)
            image_Hand.sprite = sprite_Frames[(int)(Time.unscaledTime / fFrameSeconds) % sprite_Frames.Length];
        PlaceCaption(at, centre, fromAbove);
    }

    // Over the control, clear of the hand (which hangs below the fingertip, or stands over it when it points down);
    // under the hand when the top of the screen leaves no room. Always wholly on screen.
    private void PlaceCaption(RectF control, Vector2 tip, bool fromAbove)
    {
        if (image_Caption is not { } plate)
            return;
        var (half, hand) = (plate.size / 2, image_Hand?.size.Y ?? 0);
        var top = fromAbove ? tip.Y + hand : control.Top;
        var y = top + CaptionGap + half.Y;
        if (y + half.Y > Screen.Top - CaptionGap)
            y = (fromAbove ? control.Y : tip.Y - hand) - CaptionGap - half.Y;
        var x = Math.Clamp(tip.X, Screen.X + half.X + CaptionGap, Screen.Right - half.X - CaptionGap);
        plate.transform.position = new Vector3(x, y, 0);
    }
}
