namespace Brinewick.Art.Audio.Synthesis;

/// <summary>
/// White noise from a fixed seed (xorshift), so every run synthesises the same samples. It is the
/// synthesiser's own generator and never touches the game's random numbers.
/// </summary>
internal struct NoiseSource(uint seed)
{
    private uint _state = seed == 0 ? 0x9E3779B9u : seed;

    /// <summary>Returns the next sample, uniform in [-1, 1).</summary>
    public float Next()
    {
        _state ^= _state << 13;
        _state ^= _state >> 17;
        _state ^= _state << 5;
        return _state / 2147483648f - 1f;
    }
}
