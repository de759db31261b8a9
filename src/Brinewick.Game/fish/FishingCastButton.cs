using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.Input;
using Brinewick.Engine.UI;

namespace Brinewick.Game.Fish;

/// <summary>
/// The cast button of the fishing views: held down (the mouse button, or Space while the button could be
/// pressed) the needle sweeps, let go the line is cast.
/// </summary>
public sealed class FishingCastButton : Component, IPointerPressHandler
{
    public UIFishingManager? _uiFishingManager;

    // Space held counts as a press only when it began as one, so letting go of a key pressed elsewhere casts nothing.
    [NotCopied] private bool _keyHeld;

    void IPointerPressHandler.OnPointerPress(Vector2 canvasPoint) => _uiFishingManager?.OnFishingGauge();

    void IPointerPressHandler.OnPointerRelease(Vector2 canvasPoint, bool overSameTarget) => _uiFishingManager?.OffFishingGauge();

    void IPointerPressHandler.OnPointerCancel() => _uiFishingManager?.OffFishingGauge();

    protected override void Update()
    {
        var input = Runtime.Input;
        if (input.GetKeyDown(Key.Space) && Reachable())
        {
            _keyHeld = true;
            _uiFishingManager?.OnFishingGauge();
        }
        if (_keyHeld && !input.GetKey(Key.Space))
        {
            _keyHeld = false;
            _uiFishingManager?.OffFishingGauge();
        }
    }

    protected override void OnDisable() => _keyHeld = false;

    // A panel over the view (the bait list, the catch, a popup) takes the key as it would take a click.
    private bool Reachable()
    {
        var centre = transform.position;
        return CanvasSystem.For(Runtime).Raycast(new Vector2(centre.X, centre.Y)) is { } hit && hit.transform.IsChildOf(transform);
    }
}
