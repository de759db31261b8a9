namespace Brinewick.Engine.UI;

/// <summary>What a label does with text taller (or, unwrapped, wider) than its rectangle.</summary>
public enum TextOverflow
{
    /// <summary>Draws every line, even past the rectangle's edges.</summary>
    Overflow,

    /// <summary>Drops the lines that do not fit the height.</summary>
    Clamp,

    /// <summary>Lowers the font size until the text fits, but not below the label's minimum size.</summary>
    Shrink,

    /// <summary>Keeps the width and grows or shrinks the height to the text.</summary>
    ResizeHeight,
}
