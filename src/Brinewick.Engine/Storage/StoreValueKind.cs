namespace Brinewick.Engine.Storage;

/// <summary>The three kinds of value a settings store keeps.</summary>
public enum StoreValueKind
{
    /// <summary>A 32-bit signed integer.</summary>
    Int,

    /// <summary>A single-precision float.</summary>
    Float,

    /// <summary>A text.</summary>
    Text,
}
