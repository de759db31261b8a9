using Brinewick.Engine.Rendering;
using Brinewick.Engine.UI;

namespace Brinewick.Desktop.Hosting;

/// <summary>Draws whatever the runtime's canvases show.</summary>
internal sealed class CanvasDrawer(CanvasSystem canvases) : IFrameDrawer
{
    public void Fill(DrawList list) => canvases.Fill(list);
}
