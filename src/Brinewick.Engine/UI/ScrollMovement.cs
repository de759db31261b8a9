namespace Brinewick.Engine.UI;

/// <summary>How a scroll view treats its content's ends.</summary>
public enum ScrollMovement
{
    /// <summary>The content can be pulled past an end with growing resistance and springs back when released.</summary>
    Elastic,

    /// <summary>The content stops hard at its ends.</summary>
    Clamped,
}
