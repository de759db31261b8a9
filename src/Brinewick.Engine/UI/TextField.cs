using System.Numerics;
using System.Text;
using Brinewick.Engine.Core;
using Brinewick.Engine.Input;

namespace Brinewick.Engine.UI;

/// <summary>
/// A one-line text box the player types into. A press on its object (a widget, usually the box's picture) focuses
/// it and puts the caret at the pressed character; while focused it takes the typed characters, Backspace, Delete,
/// the arrows, Home, End and the paste gesture (from the runtime's <see cref="IClipboard"/>), and Enter submits. A
/// press anywhere else, or hiding it, lets the focus go.
/// </summary>
/// <remarks>
/// Only printable characters go in: control characters (line breaks and tabs among them) are dropped, whether typed,
/// pasted or set by code, and the text never grows past <see cref="characterLimit"/>. The field draws through its
/// <see cref="textLabel"/> (left-aligned), its <see cref="placeholder"/> (shown while the text is empty) and its
/// <see cref="caret"/> (a thin widget that blinks while the field is focused).
/// </remarks>
public sealed class TextField : Component, IPointerPressHandler, IInputListener
{
    private const float BlinkSeconds = 0.5f;

    private string _text = string.Empty;
    private int _caret;
    private int _characterLimit;
    [NotCopied] private bool _focused;
    [NotCopied] private float _focusedAt;

    /// <summary>Raised with the new text whenever the text changes, by the player or by code.</summary>
    public event Action<string>? onValueChanged;

    /// <summary>Raised with the text when the player presses Enter in the focused field.</summary>
    public event Action<string>? onSubmit;

    /// <summary>The label that shows the text; it should be left-aligned and not wrap.</summary>
    public Label? textLabel { get; set; }

    /// <summary>What the empty field shows (a hint such as "Enter a code"); hidden while there is text.</summary>
    public Label? placeholder { get; set; }

    /// <summary>The caret, placed after the character it stands behind and shown blinking while focused.</summary>
    public Widget? caret { get; set; }

    /// <summary>The most characters the text may hold; 0 for no limit. Lowering it cuts the text down at once.</summary>
    public int characterLimit
    {
        get => _characterLimit;
        set
        {
            _characterLimit = Math.Max(0, value);
            SetText(_text);
        }
    }

    /// <summary>The text; setting it drops control characters, holds it to the limit and puts the caret at its end.</summary>
    public string text
    {
        get => _text;
        set
        {
            SetText(value ?? string.Empty);
            _caret = _text.Length;
        }
    }

    /// <summary>Where the caret stands: the number of characters before it.</summary>
    public int caretPosition
    {
        get => _caret;
        set => _caret = Math.Clamp(value, 0, _text.Length);
    }

    /// <summary>Whether the field takes the keyboard now.</summary>
    public bool isFocused => _focused;

    /// <summary>Takes the keyboard; the caret goes to the end of the text.</summary>
    public void Focus()
    {
        _caret = _text.Length;
        if (_focused || !isActiveAndEnabled)
            return;
        _focused = true;
        _focusedAt = Time.unscaledTime;
        Runtime.Input.AddListener(this);
    }

    /// <summary>Lets the keyboard go.</summary>
    public void Blur()
    {
        if (!_focused)
            return;
        _focused = false;
        Runtime.Input.RemoveListener(this);
    }

    /// <summary>Puts <paramref name="typed"/> in at the caret, as far as the limit allows, and moves the caret past it.</summary>
    public void Insert(string typed)
    {
        ArgumentNullException.ThrowIfNull(typed);
        var printable = Printable(typed);
        var room = _characterLimit == 0 ? printable.Length : Math.Max(0, _characterLimit - _text.Length);
        if (room == 0 || printable.Length == 0)
            return;
        var part = printable[..Math.Min(room, printable.Length)];
        var at = _caret;
        SetText(_text.Insert(at, part));
        _caret = at + part.Length;
    }

    /// <summary>Removes the character before the caret.</summary>
    public void Backspace()
    {
        if (_caret == 0)
            return;
        var at = _caret - 1;
        SetText(_text.Remove(at, 1));
        _caret = at;
    }

    /// <summary>Removes the character after the caret.</summary>
    public void Delete()
    {
        if (_caret < _text.Length)
            SetText(_text.Remove(_caret, 1));
    }

    /// <summary>Puts the clipboard's text in at the caret; an empty or unreadable clipboard changes nothing.</summary>
    public void Paste()
    {
        if (Runtime is { } runtime && runtime.Services.TryGet<IClipboard>(out var clipboard) && clipboard.GetText() is { } pasted)
            Insert(pasted);
    }

    /// <inheritdoc/>
    public void OnInput(in InputEvent e)
    {
        if (!_focused)
            return;
        switch (e.Kind)
        {
            case InputEventKind.Text:
                Insert(e.Character.ToString());
                break;
            case InputEventKind.KeyDown:
                OnKey(e.Key);
                break;
            case InputEventKind.PointerDown when !IsOnField(new Vector2(e.X, e.Y)):
                Blur();
                break;
        }
    }

    /// <inheritdoc/>
    public void OnPointerPress(Vector2 canvasPoint)
    {
        Focus();
        _caret = CaretIndexAt(canvasPoint);
    }

    /// <inheritdoc/>
    public void OnPointerRelease(Vector2 canvasPoint, bool overSameTarget) { }

    /// <inheritdoc/>
    public void OnPointerCancel() { }

    /// <inheritdoc/>
    protected override void OnDisable() => Blur();

    /// <inheritdoc/>
    protected override void LateUpdate()
    {
        if (placeholder is not null)
            placeholder.gameObject.SetActive(_text.Length == 0);
        if (caret is null)
            return;
        var blinkOn = (int)((Time.unscaledTime - _focusedAt) / BlinkSeconds) % 2 == 0;
        caret.gameObject.SetActive(_focused && blinkOn);
        if (textLabel is not null)
            caret.transform.localPosition = caret.transform.localPosition with { X = LabelLeft() + PrefixWidth(_caret) };
    }

    private void OnKey(Key key)
    {
        switch (key)
        {
            case Key.Backspace: Backspace(); break;
            case Key.Delete: Delete(); break;
            case Key.Left: caretPosition = _caret - 1; break;
            case Key.Right: caretPosition = _caret + 1; break;
            case Key.Home: _caret = 0; break;
            case Key.End: _caret = _text.Length; break;
            case Key.Paste: Paste(); break;
            case Key.Enter: onSubmit?.Invoke(_text); break;
        }
    }

    private void SetText(string value)
    {
        var clean = Printable(value);
        if (_characterLimit > 0 && clean.Length > _characterLimit)
            clean = clean[.._characterLimit];
        _caret = Math.Min(_caret, clean.Length);
        if (clean == _text)
            return;
        _text = clean;
        if (textLabel is not null)
            textLabel.text = clean;
        onValueChanged?.Invoke(clean);
    }

    // The caret goes to the character boundary nearest the press; with no label to measure, to the end.
    private int CaretIndexAt(Vector2 canvasPoint)
    {
        if (textLabel is null)
            return _text.Length;
        var local = textLabel.transform.InverseTransformPoint(new Vector3(canvasPoint, 0));
        var x = local.X - textLabel.localRect.X;
        var best = 0;
        for (var i = 1; i <= _text.Length; i++)
        {
            if (Math.Abs(PrefixWidth(i) - x) < Math.Abs(PrefixWidth(best) - x))
                best = i;
        }
        return best;
    }

    private bool IsOnField(Vector2 canvasPoint) => gameObject.GetComponent<Widget>() is not { } area || area.ContainsCanvasPoint(canvasPoint);

    // Where the label's text starts, in the caret's parent space (the caret is expected beside the label).
    private float LabelLeft() => textLabel!.transform.localPosition.X + textLabel.localRect.X;

    private float PrefixWidth(int length)
    {
        if (textLabel is null || length == 0)
            return 0;
        var measurer = CanvasSystem.For(Runtime).textMeasurer;
        return measurer.MeasureWidth(_text[..length], textLabel.fontSlot, textLabel.renderedFontSize);
    }

    private static string Printable(string value)
    {
        var clean = new StringBuilder(value.Length);
        foreach (var character in value)
        {
            if (!char.IsControl(character))
                clean.Append(character);
        }
        return clean.ToString();
    }
}
