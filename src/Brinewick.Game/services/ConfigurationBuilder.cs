namespace Brinewick.Game.Services;

/// <summary>The products the game asks the store for, in order, before the store is made ready.</summary>
public sealed class ConfigurationBuilder
{
    private readonly List<(string Id, ProductType Type)> _products = [];

    /// <summary>The products asked for so far.</summary>
    public IReadOnlyList<(string Id, ProductType Type)> products => _products;

    /// <summary>Asks for product <paramref name="id"/> of <paramref name="type"/>; asking twice keeps the first.</summary>
    public ConfigurationBuilder AddProduct(string id, ProductType type)
    {
        ArgumentException.ThrowIfNullOrEmpty(id);
        if (!_products.Exists(product => product.Id == id))
            _products.Add((id, type));
        return this;
    }
}
