using Brinewick.Engine.Core;

namespace Brinewick.Game.UI;

/// <summary>A button that removes a window made from a template (see <see cref="WindowMake"/>).</summary>
public sealed class WindowDestroy : Component
{
    /// <summary>The window to remove.</summary>
    public GameObject? g_Window;

    /// <summary>The button's click handler: removes the window at the end of the frame.</summary>
    public void OnClick() => Destroy(g_Window);
}
