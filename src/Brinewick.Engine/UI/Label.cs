using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.Rendering;

namespace Brinewick.Engine.UI;

/// <summary>
/// Text in its rectangle: wrapped to the width (at spaces, or between any two CJK characters), aligned
/// horizontally and vertically, and fitted to the height by its <see cref="overflow"/> mode. Each line is one
/// text command.
/// </summary>
/// <remarks>
/// The lines are laid out again only when the text, the font, the width (or, for modes that depend on it, the
/// height) or the measurer change; a label that stays the same costs no measuring and no allocation per frame.
/// Labels do not take presses unless <see cref="Widget.raycastTarget"/> is turned on.
/// </remarks>
public sealed class Label : Widget
{
    private string _text = string.Empty;
    private int _fontSlot;
    private float _fontSize = 24;
    private float _minFontSize = 10;
    private bool _wrap = true;
    private TextOverflow _overflow = TextOverflow.Overflow;
    private float _lineSpacing = 1;

    [NotCopied] private readonly List<string> _lines = [];
    [NotCopied] private readonly List<float> _lineWidths = [];
    [NotCopied] private bool _layoutValid;
    [NotCopied] private ITextMeasurer? _measuredWith;
    [NotCopied] private float _layoutWidth;
    [NotCopied] private float _layoutHeight;
    [NotCopied] private float _renderedSize;
    [NotCopied] private float _lineHeight;
    [NotCopied] private int _visibleLines;

    /// <summary>Creates a label that lets presses through to what lies beneath it.</summary>
    public Label() => raycastTarget = false;

    /// <summary>The text; "\n" starts a new line.</summary>
    public string text
    {
        get => _text;
        set => Change(ref _text, value ?? string.Empty);
    }

    /// <summary>Which of the host's fonts to use; 0 is the default font.</summary>
    public int fontSlot
    {
        get => _fontSlot;
        set => Change(ref _fontSlot, value);
    }

    /// <summary>The font size in canvas units (the size the text has before shrinking).</summary>
    public float fontSize
    {
        get => _fontSize;
        set => Change(ref _fontSize, Math.Max(1, value));
    }

    /// <summary>The smallest size <see cref="TextOverflow.Shrink"/> goes down to.</summary>
    public float minFontSize
    {
        get => _minFontSize;
        set => Change(ref _minFontSize, Math.Max(1, value));
    }

    /// <summary>Whether lines wrap at the widget's width; without wrapping only "\n" breaks lines.</summary>
    public bool wrap
    {
        get => _wrap;
        set => Change(ref _wrap, value);
    }

    /// <summary>What happens to text that does not fit the rectangle.</summary>
    public TextOverflow overflow
    {
        get => _overflow;
        set => Change(ref _overflow, value);
    }

    /// <summary>The distance between lines as a multiple of the font's line height.</summary>
    public float lineSpacing
    {
        get => _lineSpacing;
        set => Change(ref _lineSpacing, Math.Max(0, value));
    }

    /// <summary>Where the lines sit across the width.</summary>
    public HorizontalAlign horizontalAlign { get; set; } = HorizontalAlign.Left;

    /// <summary>Where the block of lines sits across the height.</summary>
    public VerticalAlign verticalAlign { get; set; } = VerticalAlign.Top;

    /// <summary>The colour of the outline around each glyph.</summary>
    public Color outlineColor { get; set; } = Color.black;

    /// <summary>The outline's thickness in canvas units; 0 draws none.</summary>
    public float outlineWidth { get; set; }

    /// <summary>The number of lines drawn.</summary>
    public int lineCount => Layout(CanvasSystem.For(Runtime)).visible;

    /// <summary>The size the text is drawn at: <see cref="fontSize"/>, or less after shrinking.</summary>
    public float renderedFontSize
    {
        get
        {
            Layout(CanvasSystem.For(Runtime));
            return _renderedSize;
        }
    }

    /// <summary>The height all lines of the text take at the drawn size.</summary>
    public float preferredHeight => BlockHeight(Layout(CanvasSystem.For(Runtime)).all);

    /// <inheritdoc/>
    internal override RectF DrawBounds(CanvasSystem system)
    {
        var rect = localRect;
        if (_overflow is TextOverflow.Clamp or TextOverflow.Shrink)
            return rect;
        var (_, visible) = Layout(system);
        var top = BlockTop(rect, BlockHeight(visible));
        var bottom = top - BlockHeight(visible);
        var x0 = rect.X;
        var x1 = rect.Right;
        for (var i = 0; i < visible; i++)
        {
            var x = LineLeft(rect, _lineWidths[i]);
            x0 = MathF.Min(x0, x);
            x1 = MathF.Max(x1, x + _lineWidths[i]);
        }
        var y0 = MathF.Min(rect.Y, bottom);
        var y1 = MathF.Max(rect.Top, top);
        return new RectF(x0, y0, x1 - x0, y1 - y0);
    }

    /// <inheritdoc/>
    protected internal override void OnFill(UIDrawContext context)
    {
        var (_, visible) = Layout(context.system);
        if (visible == 0)
            return;
        var rect = localRect;
        var top = BlockTop(rect, BlockHeight(visible));
        var tint = color * stateTint;
        var outline = outlineColor.WithAlpha(outlineColor.a * tint.a);
        var step = _lineHeight * _lineSpacing;
        for (var i = 0; i < visible; i++)
        {
            if (_lines[i].Length == 0)
                continue;
            var topLeft = new Vector2(LineLeft(rect, _lineWidths[i]), top - i * step);
            context.AddText(_lines[i], _fontSlot, _renderedSize, topLeft, tint, outline, outlineWidth);
        }
    }

    /// <inheritdoc/>
    protected override void OnRectChanged()
    {
        // Only the width always matters; the height matters to the modes that fit the text into it.
        if (width != _layoutWidth || (HeightMatters && height != _layoutHeight))
            _layoutValid = false;
    }

    private bool HeightMatters => _overflow is TextOverflow.Clamp or TextOverflow.Shrink;

    private (int all, int visible) Layout(CanvasSystem system)
    {
        var measurer = system.textMeasurer;
        if (!_layoutValid || !ReferenceEquals(measurer, _measuredWith))
            Relayout(measurer);
        return (_lines.Count, _visibleLines);
    }

    private void Relayout(ITextMeasurer measurer)
    {
        _measuredWith = measurer;
        _layoutWidth = width;
        _layoutHeight = height;
        _layoutValid = true;

        _renderedSize = _overflow == TextOverflow.Shrink ? LargestSizeThatFits(measurer) : _fontSize;
        BreakLines(measurer, _renderedSize);
        _visibleLines = _overflow == TextOverflow.Clamp ? Math.Min(_lines.Count, LinesThatFit(height)) : _lines.Count;

        if (_overflow == TextOverflow.ResizeHeight)
            height = BlockHeight(_lines.Count);
    }

    /// <summary>
    /// Searches whole sizes between the minimum and the full size for the largest one whose lines fit; a text that
    /// fits nowhere is drawn at the minimum.
    /// </summary>
    private float LargestSizeThatFits(ITextMeasurer measurer)
    {
        if (FitsAt(measurer, _fontSize))
            return _fontSize;
        var low = (int)MathF.Ceiling(_minFontSize);
        var high = (int)MathF.Ceiling(_fontSize) - 1;
        var best = _minFontSize;
        while (low <= high)
        {
            var middle = (low + high) / 2;
            if (FitsAt(measurer, middle))
            {
                best = middle;
                low = middle + 1;
            }
            else
            {
                high = middle - 1;
            }
        }
        return MathF.Max(best, _minFontSize);
    }

    private bool FitsAt(ITextMeasurer measurer, float size)
    {
        var cutWord = BreakLines(measurer, size);
        if (cutWord || BlockHeight(_lines.Count) > height + 0.01f)
            return false;
        foreach (var lineWidth in _lineWidths)
            if (lineWidth > width + 0.01f)
                return false;
        return true;
    }

    private bool BreakLines(ITextMeasurer measurer, float size)
    {
        _lines.Clear();
        _lineWidths.Clear();
        _lineHeight = measurer.LineHeight(_fontSlot, size);
        if (_text.Length == 0)
            return false;
        var cutWord = TextWrapper.Wrap(_text, _wrap, width, measurer, _fontSlot, size, _lines);
        foreach (var line in _lines)
            _lineWidths.Add(measurer.MeasureWidth(line, _fontSlot, size));
        return cutWord;
    }

    private int LinesThatFit(float available)
    {
        if (available + 0.01f < _lineHeight)
            return 0;
        var step = _lineHeight * _lineSpacing;
        return step <= 0 ? _lines.Count : 1 + (int)((available + 0.01f - _lineHeight) / step);
    }

    /// <summary>The first line's full height, then one spacing step for each further line.</summary>
    private float BlockHeight(int lines) => lines == 0 ? 0 : _lineHeight + (lines - 1) * _lineHeight * _lineSpacing;

    private float BlockTop(RectF rect, float blockHeight) => verticalAlign switch
    {
        VerticalAlign.Middle => rect.Y + (rect.Height + blockHeight) / 2,
        VerticalAlign.Bottom => rect.Y + blockHeight,
        _ => rect.Top,
    };

    private float LineLeft(RectF rect, float lineWidth) => horizontalAlign switch
    {
        HorizontalAlign.Center => rect.X + (rect.Width - lineWidth) / 2,
        HorizontalAlign.Right => rect.Right - lineWidth,
        _ => rect.X,
    };

    private void Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        _layoutValid = false;
    }
}
