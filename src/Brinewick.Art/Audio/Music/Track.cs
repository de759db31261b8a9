namespace Brinewick.Art.Audio.Music;

/// <summary>One part of a song: an instrument, its pattern and its level in the mix.</summary>
internal sealed record Track(Instrument Instrument, string Pattern, float Volume);
