namespace Brinewick.Art.Tests;

/// <summary>The test classes that share one drawing of the built-in pictures, rather than one drawing each.</summary>
[CollectionDefinition(Name)]
public sealed class SharedDefaultAtlas : ICollectionFixture<DefaultAtlasFixture>
{
    public const string Name = "Default atlas";
}
