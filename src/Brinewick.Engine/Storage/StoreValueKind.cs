namespace Brinewick.Engine.Storage;

/// <summary>The three kinds of value a settings store keeps.</summary>
public enum StoreValueKind
{
    /// <summary>A 32-bit signed integer.</summary>
    Integral,

    /// <summary>A single-precision float.</summary>
    FloatingPoint,

    /// <summary>A text.</summary>
    Text,
}
