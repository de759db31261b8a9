using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.UI;

namespace Brinewick.Game.UI;

/// <summary>
/// Lets the player drag the view strip towards a neighbouring view: the strip follows the pointer, and a release
/// far enough along moves to that view as its button would, while a shorter one slides back. A press that never
/// passes the canvas's drag threshold stays a click on whatever is under it.
/// </summary>
/// <remarks>
/// Only a settled view can be dragged: the park, the aquarium and the fishing park. Fishing zones, transitions
/// and the hall while its own scroll view is on keep their drags to themselves.
/// </remarks>
public sealed class ViewStripDrag : Component, IPointerDragHandler
{
    /// <summary>How far, in canvas units, a drag must carry the strip to change the view.</summary>
    public const float SwitchDistance = 160f;

    private const float SettleSeconds = 0.25f;

    /// <summary>The view manager whose strip this is.</summary>
    public UIManager? manager;

    private UIManager.StripStop _stop = UIManager.StripStop.None;
    private float _startX;

    void IPointerDragHandler.OnBeginDrag(Vector2 pressPoint)
    {
        _stop = manager?.currentStop ?? UIManager.StripStop.None;
        _startX = transform.localPosition.X;
    }

    void IPointerDragHandler.OnDrag(Vector2 delta)
    {
        if (_stop == UIManager.StripStop.None)
            return;
        var (low, high) = UIManager.DragRange(_stop);
        var x = Math.Clamp(transform.localPosition.X + delta.X, _startX + low, _startX + high);
        transform.localPosition = new Vector3(x, 0, 0);
    }

    void IPointerDragHandler.OnEndDrag()
    {
        if (_stop == UIManager.StripStop.None || manager is null)
            return;
        var carried = transform.localPosition.X - _startX;
        _stop = UIManager.StripStop.None;
        if (Math.Abs(carried) < SwitchDistance || !manager.MoveAlongStrip(carried > 0))
            manager.SettleStrip(_startX, SettleSeconds);
    }
}
