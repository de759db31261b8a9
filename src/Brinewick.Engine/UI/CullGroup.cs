using Brinewick.Engine.Core;
using Brinewick.Engine.Rendering;

namespace Brinewick.Engine.UI;

/// <summary>
/// Lets the canvas skip a whole subtree, unvisited, while <see cref="bounds"/> lies wholly outside what can
/// show (the screen or the clip it is in). For many-part things that spend most of their time off screen,
/// such as the visitors walking a hall wider than the screen.
/// </summary>
public sealed class CullGroup : Component
{
    /// <summary>A rectangle in the object's own units around everything its subtree draws.</summary>
    public RectF bounds;
}
