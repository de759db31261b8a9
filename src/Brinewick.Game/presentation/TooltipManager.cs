using Brinewick.Engine.Core;

namespace Brinewick.Game.Presentation;

/// <summary>Carried by scenes that hold a tooltip object; it has no behaviour of its own.</summary>
public sealed class TooltipManager : Component
{
    public GameObject? g_Tip;
}
