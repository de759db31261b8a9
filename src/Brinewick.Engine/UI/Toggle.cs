using Brinewick.Engine.Core;
using Brinewick.Engine.Diagnostics;

namespace Brinewick.Engine.UI;

/// <summary>
/// A button that stays on or off, showing <see cref="graphic"/> (a checkmark, a lit tab) while on. In a
/// <see cref="ToggleGroup"/> it behaves as a radio button: turning one on turns the others off.
/// </summary>
public sealed class Toggle : Button
{
    private bool _isOn;
    private ToggleGroup? _group;

    /// <summary>Raised with the new state whenever <see cref="isOn"/> changes, by a click or by code.</summary>
    public event Action<bool>? onValueChanged;

    /// <summary>The object shown while the toggle is on and hidden while it is off.</summary>
    public GameObject? graphic { get; set; }

    /// <summary>Whether the toggle is on. Setting it raises <see cref="onValueChanged"/> when the value changes.</summary>
    public bool isOn
    {
        get => _isOn;
        set => Set(value, notify: true);
    }

    /// <summary>The radio group the toggle belongs to, or <c>null</c>.</summary>
    public ToggleGroup? group
    {
        get => _group;
        set
        {
            if (_group == value)
                return;
            if (isActiveAndEnabled)
                _group?.Remove(this);
            _group = value;
            if (isActiveAndEnabled)
                _group?.Add(this);
        }
    }

    /// <summary>Changes the state without raising <see cref="onValueChanged"/> (for restoring a saved state).</summary>
    public void SetIsOnWithoutNotify(bool value) => Set(value, notify: false);

    /// <inheritdoc/>
    protected override void OnClicked()
    {
        if (_isOn && _group is { allowSwitchOff: false })
            return;
        isOn = !_isOn;
    }

    /// <inheritdoc/>
    protected override void OnEnable()
    {
        base.OnEnable();
        _group?.Add(this);
        ShowGraphic();
    }

    /// <inheritdoc/>
    protected override void OnDisable()
    {
        base.OnDisable();
        _group?.Remove(this);
    }

    private void Set(bool value, bool notify)
    {
        if (_isOn == value)
            return;
        _isOn = value;
        ShowGraphic();
        if (value)
            _group?.TurnOffOthers(this);
        if (!notify)
            return;
        try
        {
            onValueChanged?.Invoke(value);
        }
        catch (Exception exception)
        {
            Log.Error($"A change handler of toggle '{name}' threw: {exception}");
        }
    }

    private void ShowGraphic() => graphic?.SetActive(_isOn);
}
