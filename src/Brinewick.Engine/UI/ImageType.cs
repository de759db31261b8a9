namespace Brinewick.Engine.UI;

/// <summary>How an image spreads its picture over its rectangle.</summary>
public enum ImageType
{
    /// <summary>The whole picture stretched to the rectangle.</summary>
    Simple,

    /// <summary>Nine pieces: corners unstretched, edges and centre stretched (the picture's slice border).</summary>
    Sliced,

    /// <summary>Only the part given by the fill amount, as for gauges.</summary>
    Filled,
}
