namespace Brinewick.Game.Services;

/// <summary>A product as the store knows it: its identifier, kind, price text and whether it can be bought now.</summary>
public sealed class Product(string id, ProductType type, bool availableToPurchase, string localizedPriceString)
{
    /// <summary>The product identifier, the application ID and the product's own suffix.</summary>
    public string id { get; } = id;

    /// <summary>How the store treats the product once bought.</summary>
    public ProductType type { get; } = type;

    /// <summary>Whether the store would sell the product now.</summary>
    public bool availableToPurchase { get; } = availableToPurchase;

    /// <summary>The price as the store writes it.</summary>
    public string localizedPriceString { get; } = localizedPriceString;

    /// <inheritdoc/>
    public override string ToString() => id;
}
