using System.Numerics;
using Brinewick.Engine.Core;

namespace Brinewick.Engine.UI;

/// <summary>
/// A viewport the size of the widget that shows part of a larger <see cref="content"/> and scrolls it by drag,
/// with inertia after the release, and by the mouse wheel. Everything below the scroll view is clipped to the
/// viewport, for drawing and for presses.
/// </summary>
/// <remarks>
/// The content's transform is placed by the scroll view: its origin is the content's top-left corner, which sits
/// at the viewport's top-left corner when scrolled to the start, so rows go downwards (negative y) from there.
/// Scrolling uses real time, so lists keep moving while the game is paused.
/// </remarks>
public sealed class ScrollView : Widget, IPointerDragHandler, IPointerScrollHandler
{
    private const float StopSpeed = 1f;
    private const float SettleDistance = 0.01f;

    private Vector2 _contentSize;
    [NotCopied] private Vector2 _offset;
    [NotCopied] private Vector2 _velocity;
    [NotCopied] private Vector2 _previousOffset;
    [NotCopied] private Vector2 _dragStartOffset;
    [NotCopied] private Vector2 _dragDistance;
    [NotCopied] private bool _dragging;

    /// <summary>The object that scrolls; normally the scroll view's only child.</summary>
    public Transform? content { get; set; }

    /// <summary>The content's width and height in canvas units; a <see cref="GridLayout"/> on the content keeps it.</summary>
    public Vector2 contentSize
    {
        get => _contentSize;
        set
        {
            _contentSize = Vector2.Max(value, Vector2.Zero);
            if (movementType == ScrollMovement.Clamped)
                _offset = Clamp(_offset);
            PlaceContent();
        }
    }

    /// <summary>Whether the content scrolls up and down.</summary>
    public bool vertical { get; set; } = true;

    /// <summary>Whether the content scrolls sideways.</summary>
    public bool horizontal { get; set; }

    /// <summary>Whether the ends are soft (pulled past with resistance, springing back) or hard.</summary>
    public ScrollMovement movementType { get; set; } = ScrollMovement.Elastic;

    /// <summary>About how many seconds an elastic end takes to spring back.</summary>
    public float elasticity { get; set; } = 0.1f;

    /// <summary>Whether the content keeps moving after a drag is released.</summary>
    public bool inertia { get; set; } = true;

    /// <summary>The share of its speed the content keeps after one second of gliding.</summary>
    public float decelerationRate { get; set; } = 0.135f;

    /// <summary>Canvas units scrolled per wheel step.</summary>
    public float scrollSensitivity { get; set; } = 60f;

    /// <summary>How far the content is scrolled from its start, in canvas units (x to the right, y downwards).</summary>
    public Vector2 scrollOffset
    {
        get => _offset;
        set
        {
            _offset = Clamp(Mask(value));
            _velocity = Vector2.Zero;
            PlaceContent();
        }
    }

    /// <summary>
    /// The scroll position as a fraction of the scrollable range on each axis: 0 at the start (left, top),
    /// 1 at the end (right, bottom). An axis whose content fits the viewport reads 0.
    /// </summary>
    public Vector2 scrollPosition
    {
        get
        {
            var range = maxOffset;
            return new Vector2(range.X > 0 ? _offset.X / range.X : 0, range.Y > 0 ? _offset.Y / range.Y : 0);
        }
        set => scrollOffset = Vector2.Clamp(value, Vector2.Zero, Vector2.One) * maxOffset;
    }

    /// <summary>The gliding speed in canvas units per second (along <see cref="scrollOffset"/>).</summary>
    public Vector2 velocity
    {
        get => _velocity;
        set => _velocity = Mask(value);
    }

    /// <summary>The largest offset on each axis: how much of the content does not fit the viewport.</summary>
    public Vector2 maxOffset => Vector2.Max(Vector2.Zero, _contentSize - size);

    /// <summary>Whether the content is held by a drag right now.</summary>
    public bool isDragging => _dragging;

    void IPointerDragHandler.OnBeginDrag(Vector2 pressPoint)
    {
        _dragging = true;
        _velocity = Vector2.Zero;
        _dragStartOffset = _offset;
        _previousOffset = _offset;
        _dragDistance = Vector2.Zero;
    }

    void IPointerDragHandler.OnDrag(Vector2 delta)
    {
        // Dragging up shows what is further down: the offset grows as the pointer moves up or left. The pointer
        // moves in canvas units, the content in the scroll view's own (scaled while a panel pops in).
        var scale = transform.lossyScale;
        var local = new Vector2(scale.X == 0 ? 0 : delta.X / scale.X, scale.Y == 0 ? 0 : delta.Y / scale.Y);
        _dragDistance += new Vector2(-local.X, local.Y);
        var wanted = Mask(_dragStartOffset + _dragDistance);
        _offset = movementType == ScrollMovement.Elastic ? Stretch(wanted) : Clamp(wanted);
        PlaceContent();
    }

    void IPointerDragHandler.OnEndDrag() => _dragging = false;

    void IPointerScrollHandler.OnScroll(float steps)
    {
        var step = -steps * scrollSensitivity;
        var delta = vertical ? new Vector2(0, step) : new Vector2(step, 0);
        scrollOffset = _offset + delta;
    }

    /// <inheritdoc/>
    protected override void LateUpdate()
    {
        var dt = Runtime.Clock.unscaledDeltaTime;
        if (dt <= 0)
            return;
        if (_dragging)
            TrackDragSpeed(dt);
        else
            Glide(dt);
        _previousOffset = _offset;
        PlaceContent();
    }

    /// <inheritdoc/>
    protected override void OnRectChanged() => PlaceContent();

    private void TrackDragSpeed(float dt)
    {
        var frameVelocity = (_offset - _previousOffset) / dt;
        _velocity = Vector2.Lerp(_velocity, frameVelocity, MathF.Min(1, dt * 10));
    }

    private void Glide(float dt)
    {
        var x = Axis(_offset.X, _velocity.X, maxOffset.X, horizontal, dt);
        var y = Axis(_offset.Y, _velocity.Y, maxOffset.Y, vertical, dt);
        _offset = new Vector2(x.offset, y.offset);
        _velocity = new Vector2(x.velocity, y.velocity);
    }

    private (float offset, float velocity) Axis(float offset, float speed, float max, bool enabled, float dt)
    {
        if (!enabled)
            return (0, 0);
        var inRange = Math.Clamp(offset, 0, max);
        if (movementType == ScrollMovement.Elastic && offset != inRange)
            return SpringBack(offset, inRange, speed, dt);
        if (!inertia)
            return (inRange, 0);

        offset += speed * dt;
        speed *= MathF.Pow(decelerationRate, dt);
        if (MathF.Abs(speed) < StopSpeed)
            speed = 0;
        if (movementType == ScrollMovement.Clamped && (offset < 0 || offset > max))
            return (Math.Clamp(offset, 0, max), 0);
        return (offset, speed);
    }

    /// <summary>A critically damped spring towards the end that was overshot, settling in about <see cref="elasticity"/> seconds.</summary>
    private (float offset, float velocity) SpringBack(float offset, float target, float speed, float dt)
    {
        var omega = 2f / MathF.Max(0.0001f, elasticity);
        var x = omega * dt;
        var decay = 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
        var change = offset - target;
        var temp = (speed + omega * change) * dt;
        speed = (speed - omega * temp) * decay;
        var next = target + (change + temp) * decay;
        var crossed = (change > 0) != (next - target > 0);
        if (crossed || MathF.Abs(next - target) < SettleDistance)
            return (target, 0);
        return (next, speed);
    }

    /// <summary>Past an end the content follows the pointer less and less, never more than a viewport away.</summary>
    private Vector2 Stretch(Vector2 wanted)
    {
        var inRange = Clamp(wanted);
        var over = wanted - inRange;
        return inRange + new Vector2(Rubber(over.X, width), Rubber(over.Y, height));
    }

    private static float Rubber(float overshoot, float viewSize)
    {
        if (overshoot == 0 || viewSize <= 0)
            return 0;
        var pulled = (1 - 1 / (MathF.Abs(overshoot) * 0.55f / viewSize + 1)) * viewSize;
        return MathF.CopySign(pulled, overshoot);
    }

    private Vector2 Clamp(Vector2 offset) => Vector2.Clamp(offset, Vector2.Zero, maxOffset);

    private Vector2 Mask(Vector2 value) => new(horizontal ? value.X : 0, vertical ? value.Y : 0);

    private void PlaceContent()
    {
        if (content is null)
            return;
        var rect = localRect;
        var z = content.localPosition.Z;
        content.localPosition = new Vector3(rect.X - _offset.X, rect.Top + _offset.Y, z);
    }
}
