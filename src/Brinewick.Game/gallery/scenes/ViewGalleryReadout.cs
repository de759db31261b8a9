using System.Globalization;
using Brinewick.Engine.Core;
using Brinewick.Engine.UI;

namespace Brinewick.Game.Gallery;

/// <summary>Shows, every frame, the view manager's current view, the view before, the rank and where the strip is.</summary>
internal sealed class ViewGalleryReadout : Component
{
    private UIManager? _views;
    private Label? _label;

    public void Watch(UIManager views, Label label) => (_views, _label) = (views, label);

    protected override void LateUpdate()
    {
        if (_views is null || _label is null)
            return;
        var x = _views.t_MainGame?.localPosition.X ?? 0;
        _label.text = string.Create(CultureInfo.InvariantCulture,
            $"View {_views._currentView} · before {_views._beforeView} · rank {UIInvestManager.m_iInvestLevel} · strip x {x:0}");
    }
}
