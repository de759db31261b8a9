/*
 * Listens to the synthesised clips as raw 16-bit samples: their names, loudness, length, edges and
 * repeatability. One bank from the fixture serves the whole class, and the tests only read it.
 * Effects and loops are fed in as separate name lists because an effect must fade to silence at
 * its ends while a loop must run on into itself.
 */
using Brinewick.Art.Audio;
using Brinewick.Engine.Audio;

namespace Brinewick.Art.Tests;

public class SoundBankTests(SoundBankFixture fixture) : IClassFixture<SoundBankFixture>
{
    private const float FullScale = 32767f;

    public static TheoryData<string> EffectNames => [.. SoundClips.Effects];
    public static TheoryData<string> LoopNames => [.. SoundClips.Music, .. SoundClips.Ambient];

    [Fact]
    public void The_bank_holds_exactly_the_named_effects_music_and_ambient_loops()
    {
        string[] expected = [.. SoundClips.Effects, .. SoundClips.Music, .. SoundClips.Ambient];
        Assert.Equal(expected.Order(), fixture.Bank.Clips.Keys.Order());
        Assert.Equal(26, SoundClips.Effects.Count);
    }

    [Theory]
    [MemberData(nameof(EffectNames))]
    [MemberData(nameof(LoopNames))]
    public void Every_clip_is_audible_and_never_clips(string name)
    {
        var clip = fixture.Bank.Clips[name];

        Assert.Equal(SoundBank.SampleRate, clip.SampleRate);
        Assert.True(Rms(clip.Samples) > 0.02f * FullScale, $"{name} is nearly silent");
        // The cast to int comes first because Math.Abs throws on the short value -32768, which has
        // no positive counterpart.
        Assert.True(clip.Samples.Max(s => Math.Abs((int)s)) < FullScale * 0.95f, $"{name} reaches full scale");
    }

    [Theory]
    [MemberData(nameof(EffectNames))]
    public void Effects_are_short_and_start_and_end_in_silence(string name)
    {
        var clip = fixture.Bank.Clips[name];

        Assert.False(clip.IsLoop);
        Assert.InRange(clip.Seconds, 0.05f, 2f);
        Assert.True(Math.Abs((int)clip.Samples[0]) < 0.01f * FullScale, $"{name} starts with a click");
        Assert.True(Math.Abs((int)clip.Samples[^1]) < 0.01f * FullScale, $"{name} ends with a click");
    }

    [Theory]
    [MemberData(nameof(LoopNames))]
    public void Loops_join_their_end_to_their_start_without_a_jump(string name)
    {
        var clip = fixture.Bank.Clips[name];
        var s = clip.Samples;

        Assert.True(clip.IsLoop);
        Assert.True(clip.Seconds >= 10f, $"{name} lasts only {clip.Seconds} s");
        var steps = new int[s.Length - 1];
        for (var i = 0; i < steps.Length; i++)
            steps[i] = Math.Abs(s[i + 1] - s[i]);
        Array.Sort(steps);
        // The 99th percentile of the sample-to-sample steps, not the largest, so that a few sharp
        // hits in the clip cannot excuse an audible seam. With 1000 steps this is index 990 of the
        // sorted array.
        var ordinaryStep = steps[(int)(steps.Length * 0.99)];
        var seam = Math.Abs(s[0] - s[^1]);
        Assert.True(seam <= ordinaryStep, $"{name}: the seam steps by {seam}, ordinary steps by at most {ordinaryStep}");
    }

    [Fact]
    public void Clip_lengths_for_a_silent_device_match_the_clips()
    {
        var lengths = fixture.Bank.ClipLengths();

        Assert.Equal(fixture.Bank.Clips.Count, lengths.Count);
        // Equal counts plus a successful lookup of each key mean that both hold the same names;
        // the lengths must match exactly, without tolerance.
        Assert.All(fixture.Bank.Clips, pair => Assert.Equal(pair.Value.Seconds, lengths[pair.Key]));
    }

    [Fact]
    public void Synthesis_gives_the_same_samples_every_time()
    {
        // Of the loops only the second ambient one is synthesised again; the effects all are.
        foreach (var recipe in SoundRecipes.All.Where(r => !r.IsLoop || r.Name == SoundClips.Ambient[1]))
            Assert.Equal(fixture.Bank.Clips[recipe.Name].Samples, recipe.Synthesize().Samples);
    }

    private static float Rms(ReadOnlySpan<short> samples)
    {
        // Squares are summed as double, since a few full-scale ones (about 1.07 billion each)
        // would already overflow an int.
        double sum = 0;
        foreach (var s in samples)
            sum += (double)s * s;
        return (float)Math.Sqrt(sum / samples.Length);
    }
}
