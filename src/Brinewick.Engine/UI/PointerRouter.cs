using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.Input;

namespace Brinewick.Engine.UI;

/// <summary>
/// Follows one pointer from press to release: the press goes to the handler under it, a move past the drag
/// threshold hands the gesture to the drag handler under it (cancelling the press), and a release over the same
/// press handler is a click.
/// </summary>
internal sealed class PointerRouter
{
    private readonly CanvasSystem _system;
    private IPointerPressHandler? _press;
    private IPointerDragHandler? _drag;
    private Vector2 _pressPoint;
    private Vector2 _lastPoint;
    private bool _pressing;
    private bool _dragging;

    public PointerRouter(CanvasSystem system) => _system = system;

    public void OnInput(in InputEvent e)
    {
        var point = new Vector2(e.X, e.Y);
        switch (e.Kind)
        {
            case InputEventKind.PointerDown: Down(point); break;
            case InputEventKind.PointerMove: Move(point); break;
            case InputEventKind.PointerUp: Up(point); break;
            case InputEventKind.Wheel: Wheel(point, e.Wheel); break;
        }
    }

    /// <summary>A target hidden or destroyed mid-gesture stops taking part in it.</summary>
    public void DropInactiveTargets()
    {
        if (_press is not null && !IsLive(_press))
        {
            _press.OnPointerCancel();
            _press = null;
        }
        if (_drag is not null && !IsLive(_drag))
        {
            if (_dragging)
                _drag.OnEndDrag();
            _drag = null;
            _dragging = false;
        }
    }

    private void Down(Vector2 point)
    {
        if (_pressing)
            EndGesture(point, allowClick: false);
        var hit = _system.Raycast(point);
        _press = FindHandler<IPointerPressHandler>(hit);
        _drag = FindHandler<IPointerDragHandler>(hit);
        _pressPoint = point;
        _lastPoint = point;
        _pressing = true;
        _press?.OnPointerPress(point);
    }

    private void Move(Vector2 point)
    {
        if (!_pressing)
            return;
        if (!_dragging && _drag is not null && Vector2.Distance(point, _pressPoint) > _system.dragThreshold)
            BeginDrag();
        if (_dragging)
            _drag!.OnDrag(point - _lastPoint);
        _lastPoint = point;
    }

    private void Up(Vector2 point)
    {
        if (!_pressing)
            return;
        Move(point);
        EndGesture(point, allowClick: true);
    }

    private void Wheel(Vector2 point, float steps) =>
        FindHandler<IPointerScrollHandler>(_system.Raycast(point))?.OnScroll(steps);

    private void BeginDrag()
    {
        _press?.OnPointerCancel();
        _press = null;
        _dragging = true;
        _drag!.OnBeginDrag(_pressPoint);
        _lastPoint = _pressPoint;
    }

    private void EndGesture(Vector2 point, bool allowClick)
    {
        if (_dragging)
            _drag?.OnEndDrag();
        else if (_press is not null && allowClick && IsLive(_press))
            _press.OnPointerRelease(point, FindHandler<IPointerPressHandler>(_system.Raycast(point)) == _press);
        else
            _press?.OnPointerCancel();
        _press = null;
        _drag = null;
        _pressing = false;
        _dragging = false;
    }

    /// <summary>The nearest enabled handler on the hit widget's object or above it.</summary>
    private static T? FindHandler<T>(Widget? hit) where T : class
    {
        for (var node = hit?.transform; node is not null; node = node.parent)
            if (node.GetComponent<T>() is { } handler && IsLive(handler))
                return handler;
        return null;
    }

    private static bool IsLive(object handler) => handler is Component { isActiveAndEnabled: true, IsAlive: true };
}
