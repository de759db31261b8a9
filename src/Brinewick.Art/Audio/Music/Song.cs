using Brinewick.Art.Audio.Synthesis;

namespace Brinewick.Art.Audio.Music;

/// <summary>
/// A looping piece: tempo, length in eighth-note steps and its tracks, mixed into a circular buffer so
/// notes ringing past the end sound over the start, as they do when the loop repeats.
/// </summary>
internal sealed record Song(string Name, double Bpm, int Steps, IReadOnlyList<Track> Tracks, float EchoLevel = 0.25f)
{
    public double StepSeconds => 60.0 / Bpm / 2.0;

    public float[] Render(int sampleRate)
    {
        var length = (int)Math.Round(Steps * StepSeconds * sampleRate);
        var mix = new MixBuffer(length, sampleRate, circular: true);
        // Songs repeat the same notes and drum hits over and over; each distinct one is synthesised once.
        var rendered = new Dictionary<Tone, float[]>();
        foreach (var track in Tracks)
            RenderTrack(mix, track, rendered);
        // A dotted-eighth echo glues the parts together and keeps the space from sounding dry.
        if (EchoLevel > 0)
            mix.Echo((float)(StepSeconds * 3), EchoLevel, taps: 4);
        return mix.Samples;
    }

    private void RenderTrack(MixBuffer mix, Track track, Dictionary<Tone, float[]> rendered)
    {
        var (events, steps) = Pattern.Parse(track.Pattern);
        if (steps != Steps)
            throw new InvalidOperationException($"A track of '{Name}' lasts {steps} steps instead of {Steps}.");
        foreach (var e in events)
        {
            var start = (int)Math.Round(e.Step * StepSeconds * mix.SampleRate);
            var seconds = (float)(e.Length * StepSeconds);
            foreach (var symbol in e.Symbols)
            {
                foreach (var tone in track.Instrument(symbol, seconds))
                {
                    if (!rendered.TryGetValue(tone, out var samples))
                        rendered[tone] = samples = ToneRenderer.Render(tone, mix.SampleRate);
                    mix.Add(start, samples, track.Volume);
                }
            }
        }
    }
}
