namespace Brinewick.Engine.UI;

/// <summary>Where a label's lines sit across its width.</summary>
public enum HorizontalAlign
{
    Left,
    Center,
    Right,
}
