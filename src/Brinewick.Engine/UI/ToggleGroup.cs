using Brinewick.Engine.Core;

namespace Brinewick.Engine.UI;

/// <summary>Keeps at most one of its toggles on, as radio buttons or tabs do.</summary>
public sealed class ToggleGroup : Component
{
    [NotCopied] private readonly List<Toggle> _toggles = [];

    /// <summary>Whether clicking the toggle that is on may turn it off, leaving none on.</summary>
    public bool allowSwitchOff { get; set; }

    /// <summary>The active toggle that is on, or <c>null</c>.</summary>
    public Toggle? activeToggle
    {
        get
        {
            foreach (var toggle in _toggles)
                if (toggle.isOn)
                    return toggle;
            return null;
        }
    }

    internal void Add(Toggle toggle)
    {
        if (_toggles.Contains(toggle))
            return;
        _toggles.Add(toggle);
        if (toggle.isOn)
            TurnOffOthers(toggle);
    }

    internal void Remove(Toggle toggle) => _toggles.Remove(toggle);

    internal void TurnOffOthers(Toggle keep)
    {
        foreach (var toggle in _toggles.ToArray())
            if (toggle != keep)
                toggle.isOn = false;
    }
}
