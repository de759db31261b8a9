namespace Brinewick.Game.Services;

/// <summary>The products a ready store offers, looked up by identifier.</summary>
public sealed class StoreProducts(IReadOnlyList<Product> all)
{
    /// <summary>Every product, in the order they were asked for.</summary>
    public IReadOnlyList<Product> all { get; } = all;

    /// <summary>The product with <paramref name="id"/>, or <see langword="null"/> when the store has none.</summary>
    public Product? WithID(string id) => all.FirstOrDefault(product => product.id == id);
}
