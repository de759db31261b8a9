namespace Brinewick.Game.Services;

/// <summary>The handle to what a ready store offers beyond buying.</summary>
public interface IExtensionProvider
{
    /// <summary>The store's name, for the log.</summary>
    string storeName { get; }
}
