using Brinewick.Art;
using Brinewick.Art.Audio;

namespace Brinewick.Art.Tests;

/// <summary>Every clip synthesised once for the tests that listen to them.</summary>
public sealed class SoundBankFixture
{
    public SoundBank Bank { get; } = ArtLibrary.Load(null).Sounds;
}
