using Brinewick.Engine.Core;
using Brinewick.Engine.UI;

namespace Brinewick.Game.Gallery;

/// <summary>Shows how far a scroll view is scrolled, rewriting its label only when the whole percentage changes.</summary>
internal sealed class ScrollReadout : Component
{
    /// <summary>The scroll view watched.</summary>
    public ScrollView? view;

    /// <summary>The label that shows the percentage.</summary>
    public Label? label;

    [NotCopied] private int _shown = -1;

    protected override void Update()
    {
        if (view is null || label is null)
            return;
        var percent = (int)MathF.Round(view.scrollPosition.Y * 100);
        if (percent == _shown)
            return;
        _shown = percent;
        label.text = $"Scrolled {percent}%";
    }
}
