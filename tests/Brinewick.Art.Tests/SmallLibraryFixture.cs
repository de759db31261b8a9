using Brinewick.Art;

namespace Brinewick.Art.Tests;

/// <summary>A library of the two test pictures, without a disk cache, made once.</summary>
public sealed class SmallLibraryFixture
{
    public ArtLibrary Library { get; } = ArtLibrary.Load(null, AtlasCacheTests.SmallRegistry(), 1, 1);
}
