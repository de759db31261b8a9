namespace Brinewick.Engine.Storage;

/// <summary>One stored value together with the kind it was written as.</summary>
/// <remarks>Only the payload that matches <see cref="Kind"/> carries meaning; the others read as 0, 0.0 and "".</remarks>
public readonly record struct StoreValue
{
    private readonly string? _text;

    private StoreValue(StoreValueKind kind, int intValue, float floatValue, string? text)
    {
        Kind = kind;
        IntValue = intValue;
        FloatValue = floatValue;
        _text = text;
    }

    /// <summary>Gets the kind the value was written as.</summary>
    public StoreValueKind Kind { get; }

    /// <summary>Gets the integer payload; 0 unless <see cref="Kind"/> is <see cref="StoreValueKind.Integral"/>.</summary>
    public int IntValue { get; }

    /// <summary>Gets the float payload; 0.0 unless <see cref="Kind"/> is <see cref="StoreValueKind.FloatingPoint"/>.</summary>
    public float FloatValue { get; }

    /// <summary>Gets the text payload; "" unless <see cref="Kind"/> is <see cref="StoreValueKind.Text"/>.</summary>
    public string TextValue => _text ?? "";

    /// <summary>Creates an integer value.</summary>
    public static StoreValue FromInt(int value) => new(StoreValueKind.Integral, value, 0f, null);

    /// <summary>Creates a float value.</summary>
    public static StoreValue FromFloat(float value) => new(StoreValueKind.FloatingPoint, 0, value, null);

    /// <summary>Creates a text value.</summary>
    /// <exception cref="ArgumentNullException"><paramref name="value"/> is <see langword="null"/>.</exception>
    public static StoreValue FromText(string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        return new(StoreValueKind.Text, 0, 0f, value);
    }
}
