using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.Diagnostics;
using Brinewick.Engine.Rendering;

namespace Brinewick.Engine.UI;

/// <summary>
/// Makes its object pressable. A press squashes the object to <see cref="pressedScale"/> and darkens its widget;
/// letting go springs it back, and letting go over the same button, without the press having become a scroll,
/// raises <see cref="onClick"/>. A disabled button greys out and ignores presses.
/// </summary>
/// <remarks>
/// The squash changes the transform's local scale only while it runs and returns it exactly to what it was at
/// the press, so it does not fight a scale set by game code between presses.
/// </remarks>
public class Button : Component, IPointerPressHandler
{
    // An underdamped spring: quick, with a small overshoot on the way back, as a soft button would.
    private const float Stiffness = 900f;
    private const float Damping = 30f;
    private const float RestEpsilon = 0.0005f;

    private bool _isEnabled = true;
    private string? _disabledSprite;
    private string? _pressedSprite;
    [NotCopied] private bool _pressed;
    [NotCopied] private bool _animating;
    [NotCopied] private float _squash = 1;
    [NotCopied] private float _squashVelocity;
    [NotCopied] private Vector3 _restScale;

    /// <summary>Raised on every click, after the button's own reaction (a toggle has already flipped).</summary>
    public event Action? onClick;

    /// <summary>The widget that shows the pressed and disabled tints; the object's own widget when not set.</summary>
    public Widget? targetGraphic { get; set; }

    /// <summary>Whether the button can be pressed. Turning it off greys it and cancels a press in progress.</summary>
    public bool isEnabled
    {
        get => _isEnabled;
        set
        {
            if (_isEnabled == value)
                return;
            _isEnabled = value;
            if (!value)
                Release();
            ApplyTint();
        }
    }

    /// <summary>How far the button shrinks while held.</summary>
    public float pressedScale { get; set; } = 0.95f;

    /// <summary>The tint laid over the widget while held.</summary>
    public Color pressedTint { get; set; } = new(0.85f, 0.85f, 0.85f);

    /// <summary>The tint laid over the widget while disabled, unless <see cref="disabledSprite"/> shows instead.</summary>
    public Color disabledTint { get; set; } = new(0.62f, 0.62f, 0.62f);

    /// <summary>A picture the target image shows untinted while the button is held, instead of <see cref="pressedTint"/>.</summary>
    public string? pressedSprite
    {
        get => _pressedSprite;
        set
        {
            _pressedSprite = value;
            ApplyTint();
        }
    }

    /// <summary>
    /// A picture the target image shows while the button is disabled (a grey button), since a tint can only
    /// darken a coloured picture, not take its colour away.
    /// </summary>
    public string? disabledSprite
    {
        get => _disabledSprite;
        set
        {
            _disabledSprite = value;
            ApplyTint();
        }
    }

    /// <summary>Whether the button is held down right now.</summary>
    public bool isPressed => _pressed;

    /// <summary>Clicks the button as a player would (the default-button key, tests): nothing happens while disabled.</summary>
    public void Click()
    {
        if (!_isEnabled || !isActiveAndEnabled)
            return;
        OnClicked();
        try
        {
            onClick?.Invoke();
        }
        catch (Exception exception)
        {
            Log.Error($"A click handler of button '{name}' threw: {exception}");
        }
    }

    void IPointerPressHandler.OnPointerPress(Vector2 canvasPoint)
    {
        if (!_isEnabled)
            return;
        if (!_animating)
            _restScale = transform.localScale;
        _pressed = true;
        _animating = true;
        ApplyTint();
    }

    void IPointerPressHandler.OnPointerRelease(Vector2 canvasPoint, bool overSameTarget)
    {
        var wasPressed = _pressed;
        Release();
        if (wasPressed && overSameTarget)
            Click();
    }

    void IPointerPressHandler.OnPointerCancel() => Release();

    /// <summary>What a click does before <see cref="onClick"/> is raised; a toggle flips here.</summary>
    protected virtual void OnClicked() { }

    /// <inheritdoc/>
    protected override void Awake() => targetGraphic ??= GetComponent<Widget>();

    /// <inheritdoc/>
    protected override void OnEnable() => ApplyTint();

    /// <inheritdoc/>
    protected override void OnDisable()
    {
        Release();
        if (_animating)
            SettleAtRest();
    }

    /// <inheritdoc/>
    protected override void Update()
    {
        if (!_animating)
            return;
        var dt = Math.Min(Runtime.Clock.unscaledDeltaTime, 1f / 30f);
        var target = _pressed ? pressedScale : 1f;
        _squashVelocity += (Stiffness * (target - _squash) - Damping * _squashVelocity) * dt;
        _squash += _squashVelocity * dt;
        if (!_pressed && MathF.Abs(_squash - 1) < RestEpsilon && MathF.Abs(_squashVelocity) < RestEpsilon * 100)
        {
            SettleAtRest();
            return;
        }
        transform.localScale = new Vector3(_restScale.X * _squash, _restScale.Y * _squash, _restScale.Z);
    }

    private void Release()
    {
        if (!_pressed)
            return;
        _pressed = false;
        ApplyTint();
    }

    private void SettleAtRest()
    {
        _animating = false;
        _squash = 1;
        _squashVelocity = 0;
        transform.localScale = _restScale;
    }

    private void ApplyTint()
    {
        if (targetGraphic is null)
            return;
        var image = targetGraphic as Image;
        var stateSprite = image is null ? null : !_isEnabled ? _disabledSprite : _pressed ? _pressedSprite : null;
        if (image is not null)
            image.overrideSprite = stateSprite;
        targetGraphic.stateTint = stateSprite is not null ? Color.white
            : !_isEnabled ? disabledTint
            : _pressed ? pressedTint
            : Color.white;
    }
}
