namespace Brinewick.Game.Services;

/// <summary>How the store treats a product once bought.</summary>
public enum ProductType
{
    /// <summary>Used up when granted: bought again and again, and redelivered until the game reports it granted.</summary>
    Consumable = 0,
}
