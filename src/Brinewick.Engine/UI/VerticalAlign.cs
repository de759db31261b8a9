namespace Brinewick.Engine.UI;

/// <summary>Where a label's block of lines sits across its height.</summary>
public enum VerticalAlign
{
    Top,
    Middle,
    Bottom,
}
