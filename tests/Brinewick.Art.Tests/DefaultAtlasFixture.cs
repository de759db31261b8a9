using Brinewick.Art.Atlas;
using Brinewick.Art.Pictures;

namespace Brinewick.Art.Tests;

/// <summary>The built-in pictures drawn once for every test that inspects them (see <see cref="SharedDefaultAtlas"/>).</summary>
public sealed class DefaultAtlasFixture
{
    internal PictureRegistry Registry { get; } = PictureRegistry.CreateDefault();
    internal PictureAtlas Atlas { get; }

    public DefaultAtlasFixture() => Atlas = AtlasBuilder.Build(Registry);
}
