using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.Rendering;
using Brinewick.Engine.Tweens;
using Brinewick.Engine.UI;

namespace Brinewick.Game.Day;

/// <summary>The HUD's day clock: its label and an icon that shakes and flushes during the day's last hour.</summary>
public sealed partial class GameTimer : Component
{
    /// <summary>The clock label.</summary>
    public Label? text_Timer;

    /// <summary>The clock icon.</summary>
    public Image? image_Timer;

    /// <summary>A colour tween on the icon, disabled until the icon shakes.</summary>
    public TweenColor? _tweenColor_Timer;

    /// <summary>A rotation tween on the icon, disabled until the icon shakes.</summary>
    public TweenRotation? _tweenRotation_Timer;

    /// <summary>The icon is shaking.</summary>
    public bool isShake;

    // Start, not Awake: the HUD builder wires the icon and its tweens after adding the component.
    protected override void Start() => InitTimerIcon();

    /// <summary>Stops the shaking and puts the icon back upright and white.</summary>
    public void InitTimerIcon()
    {
        isShake = false;
        if (_tweenColor_Timer is not null)
            _tweenColor_Timer.enabled = false;
        if (_tweenRotation_Timer is not null)
            _tweenRotation_Timer.enabled = false;
        if (image_Timer is null)
            return;
        image_Timer.transform.localRotation = Quaternion.Identity;
        image_Timer.color = Color.white;
    }

    /// <summary>Starts the shaking once; later calls while it shakes change nothing.</summary>
    public void ShakeTimerIcon()
    {
        if (isShake)
            return;
        isShake = true;
        if (_tweenColor_Timer is not null)
            _tweenColor_Timer.enabled = true;
        if (_tweenRotation_Timer is not null)
            _tweenRotation_Timer.enabled = true;
    }
}
