namespace Brinewick.Game.Foundation;

/// <summary>
/// A value that tells its listeners when it changes, so a label shows it without being refreshed by hand. A set that
/// leaves the value as it was (the same value, or one the clamp brings back to it) tells no one.
/// </summary>
/// <typeparam name="T">The value's type, compared with its default equality.</typeparam>
public sealed class Bindable<T>
{
    private readonly Func<T, T>? _clamp;
    private T _value;

    /// <summary>Creates the value at <paramref name="value"/>, brought within <paramref name="clamp"/> when one is given.</summary>
    /// <param name="value">The starting value.</param>
    /// <param name="clamp">Brings every value set into the allowed range; <c>null</c> allows every value.</param>
    public Bindable(T value, Func<T, T>? clamp = null)
    {
        _clamp = clamp;
        _value = Clamp(value);
    }

    /// <summary>Raised after <see cref="Value"/> changed, with the value before and after.</summary>
    public event Action<ValueChangedEvent<T>>? ValueChanged;

    /// <summary>The value; setting it clamps it first and tells the listeners if it then differs.</summary>
    public T Value
    {
        get => _value;
        set
        {
            var next = Clamp(value);
            if (EqualityComparer<T>.Default.Equals(_value, next))
                return;
            var previous = _value;
            _value = next;
            ValueChanged?.Invoke(new ValueChangedEvent<T>(previous, next));
        }
    }

    /// <summary>
    /// Listens to the changes with <paramref name="onChange"/>; with <paramref name="runOnceImmediately"/> it is also
    /// called at once with the current value as both before and after, so a label shows the value from the start.
    /// </summary>
    public void BindValueChanged(Action<ValueChangedEvent<T>> onChange, bool runOnceImmediately = false)
    {
        ArgumentNullException.ThrowIfNull(onChange);
        ValueChanged += onChange;
        if (runOnceImmediately)
            onChange(new ValueChangedEvent<T>(_value, _value));
    }

    /// <summary>Stops <paramref name="onChange"/> listening; a listener that was not bound is ignored.</summary>
    public void UnbindValueChanged(Action<ValueChangedEvent<T>> onChange) => ValueChanged -= onChange;

    /// <summary>The current value.</summary>
    public override string ToString() => _value?.ToString() ?? "";

    private T Clamp(T value) => _clamp is null ? value : _clamp(value);
}
