/*
 * Lists five waveforms; a value left unset is Sine, the first.
 */
namespace Brinewick.Art.Audio.Synthesis;

internal enum Waveform { Sine, Triangle, Square, Saw, Noise }
