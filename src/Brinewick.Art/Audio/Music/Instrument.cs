using Brinewick.Art.Audio.Synthesis;

namespace Brinewick.Art.Audio.Music;

/// <summary>Plays one symbol of a pattern (a note name or a drum letter) for a number of seconds.</summary>
internal delegate IEnumerable<Tone> Instrument(string symbol, float seconds);
