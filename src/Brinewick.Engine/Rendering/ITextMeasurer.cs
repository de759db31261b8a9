namespace Brinewick.Engine.Rendering;

/// <summary>Measures text so labels can wrap, align and shrink without knowing how glyphs are drawn.</summary>
public interface ITextMeasurer
{
    /// <summary>Width in canvas units of <paramref name="text"/> on one line.</summary>
    float MeasureWidth(string text, int fontSlot, float size);

    /// <summary>Distance between two baselines for the font at this size.</summary>
    float LineHeight(int fontSlot, float size);
}

/// <summary>
/// A measurer for hosts with no fonts (tests, headless runs): wide characters take a full em,
/// narrow ones a little over half, which is close enough for layout decisions.
/// </summary>
public sealed class ApproximateTextMeasurer : ITextMeasurer
{
    public float MeasureWidth(string text, int fontSlot, float size)
    {
        float width = 0;
        foreach (var c in text)
            width += c < 0x1100 ? size * 0.55f : size;
        return width;
    }

    public float LineHeight(int fontSlot, float size) => size * 1.25f;
}
