using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.Rendering;
using Brinewick.Engine.UI;

namespace Brinewick.Game.UI;

/// <summary>
/// The dimming around the tutorial's pointed control: while a blocking pointer's control is on screen, four dim
/// bands cover everything but a bright cut-out around it, and the layer takes every press outside the cut-out, so
/// that control alone can be pressed (the keys that press controls ask the same question of the screen). With no
/// pointed control on screen the layer is clear and lets everything through.
/// </summary>
public sealed class TutorialSpotlight : Component
{
    // The cut-out reaches a little past the control, so its edge does not cut into the control's picture.
    private const float Margin = 10;

    // The frame's soft glow reaches over the dim bands and just into the cut-out.
    private const float RingOverlap = 14;

    /// <summary>The pointers that lead the player, in order of precedence.</summary>
    [NotCopied] public Func<IEnumerable<TutorialPointer>>? pointers;

    /// <summary>The layer's panel, modal while a control is pointed at.</summary>
    public Panel? _panel;

    /// <summary>The dim bands: below, above, left and right of the cut-out.</summary>
    public Image?[] image_Dims = new Image?[4];

    /// <summary>The bright frame around the cut-out.</summary>
    public Image? image_Ring;

    /// <summary>The cut-out in canvas units while a control is pointed at.</summary>
    public RectF? Opening { get; private set; }

    protected override void LateUpdate()
    {
        Opening = PointedArea() is { } area
            ? new RectF(area.X - Margin, area.Y - Margin, area.Width + 2 * Margin, area.Height + 2 * Margin)
            : null;
        if (_panel is { } panel)
            (panel.modal, panel.modalOpening) = (Opening is not null, Opening);
        Show(Opening);
    }

    private RectF? PointedArea()
    {
        foreach (var pointer in pointers?.Invoke() ?? [])
        {
            if (pointer.bBlocksOthers && pointer.TargetArea() is { } area)
                return area;
        }
        return null;
    }

    private void Show(RectF? opening)
    {
        foreach (var dim in image_Dims)
            dim?.gameObject.SetActive(opening is not null);
        image_Ring?.gameObject.SetActive(opening is not null);
        if (opening is not { } o)
            return;
        const float Left = -640, Right = 640, Bottom = -360, Top = 360;
        Band(0, Left, Bottom, Right, o.Y);
        Band(1, Left, o.Top, Right, Top);
        Band(2, Left, o.Y, o.X, o.Top);
        Band(3, o.Right, o.Y, Right, o.Top);
        if (image_Ring is { } ring)
        {
            ring.transform.localPosition = new Vector3(o.X + o.Width / 2, o.Y + o.Height / 2, 0);
            ring.size = new Vector2(o.Width, o.Height) + new Vector2(2 * RingOverlap);
        }
    }

    private void Band(int index, float left, float bottom, float right, float top)
    {
        if (image_Dims[index] is not { } dim)
            return;
        var (width, height) = (MathF.Max(0, right - left), MathF.Max(0, top - bottom));
        dim.transform.localPosition = new Vector3(left + width / 2, bottom + height / 2, 0);
        dim.size = new Vector2(width, height);
    }
}
