/*
 * Measures the finished clips as a listener would hear them: loudness against each recipe's
 * target, silence around effects, headroom when many play together, and the share of bass in one
 * ambient loop. The tests read the fixture's shared bank and turn its samples into floats near -1
 * to 1 first. Targets and limits come from SoundRecipes and SoundLevels, so a changed level there
 * moves the expectations here.
 */
using Brinewick.Art.Audio;
using Brinewick.Art.Audio.Synthesis;
using Brinewick.Engine.Audio;

namespace Brinewick.Art.Tests;

public class SoundMixTests(SoundBankFixture fixture) : IClassFixture<SoundBankFixture>
{
    private const float MusicVolume = 0.5f;
    /// <summary>
    /// A thousandth of the clip's own peak, or 60 dB below it.
    /// </summary>
    private const float SilenceBelowPeak = 0.001f;

    public static TheoryData<string> AllClips => [.. SoundRecipes.All.Select(recipe => recipe.Name)];
    public static TheoryData<string> EffectNames => [.. SoundClips.Effects];

    [Theory]
    [MemberData(nameof(AllClips))]
    public void Every_clip_sits_at_its_loudness_below_full_scale_and_starts_near_zero(string name)
    {
        var recipe = SoundRecipes.All.Single(r => r.Name == name);
        var samples = Floats(fixture.Bank.Clips[name]);
        var peak = samples.Max(MathF.Abs);
        // A loop is judged over its full length, an effect by its loudest stretch, so that a long
        // quiet tail does not drag the figure down.
        var loudness = recipe.IsLoop ? Loudness.Whole(samples, SoundBank.SampleRate) : Loudness.LoudestWindow(samples, SoundBank.SampleRate);
        // A clip already at the peak ceiling cannot be made louder by gain alone, so it may fall
        // short of its target by the larger slack; the rest must be within 0.5.
        var floor = peak >= SoundLevels.Peak - 0.001f ? recipe.Lufs - SoundLevels.PeakLimitedSlack : recipe.Lufs - 0.5f;

        Assert.InRange(loudness, floor, recipe.Lufs + 0.5f);
        Assert.True(peak <= SoundLevels.Peak + 0.0001f, $"{name} peaks at {peak}");
        Assert.True(MathF.Abs(samples[0]) < 0.01f, $"{name} starts at {samples[0]}");
    }

    [Theory]
    [MemberData(nameof(EffectNames))]
    public void Effects_ring_out_fully_and_carry_only_a_moment_of_silence_at_either_end(string name)
    {
        var samples = Floats(fixture.Bank.Clips[name]);
        var threshold = samples.Max(MathF.Abs) * SilenceBelowPeak;
        var leading = Array.FindIndex(samples, s => MathF.Abs(s) > threshold);
        // For a clip of pure silence both searches give -1: leading passes, but trailing becomes
        // the whole length.
        var trailing = samples.Length - 1 - Array.FindLastIndex(samples, s => MathF.Abs(s) > threshold);

        Assert.True(leading <= Milliseconds(5), $"{name} opens with {leading} silent samples");
        // A sound cut by the end of its buffer has no quiet tail at all; one that rang out keeps the short one it was given.
        Assert.InRange(trailing, Milliseconds(8), Milliseconds(12));
    }

    [Fact]
    public void The_six_loudest_effects_together_over_the_music_stay_below_full_scale()
    {
        var loudest = SoundClips.Effects
            .Select(name => Floats(fixture.Bank.Clips[name]))
            .OrderByDescending(samples => samples.Max(MathF.Abs))
            .Take(6)
            .ToArray();
        // As long as the longest of the six; they all start at sample 0, and shorter ones simply
        // stop adding.
        var sum = new float[loudest.Max(samples => samples.Length)];
        foreach (var samples in loudest)
        {
            for (var i = 0; i < samples.Length; i++)
                sum[i] += samples[i] * AudioMix.EffectsBus;
        }
        // The highest music peak is added as a constant, as if it fell on the very moment when the
        // effects peak.
        var music = SoundClips.Music.Max(name => Floats(fixture.Bank.Clips[name]).Max(MathF.Abs)) * MusicVolume;

        Assert.True(sum.Max(MathF.Abs) + music < 1f, $"effects {sum.Max(MathF.Abs)} + music {music}");
    }

    [Fact]
    public void The_deep_sea_bed_carries_enough_of_its_sound_above_the_bass_for_small_speakers()
    {
        var samples = Floats(fixture.Bank.Clips[SoundClips.Ambient[1]]);
        var low = default(OnePoleFilter);
        low.SetCutoff(150, SoundBank.SampleRate);
        double all = 0, bass = 0;
        // The filter starts from zero, so the first round only settles it. The sums restart each
        // round while the filter state carries over, as it would when the loop repeats, and only
        // the second round counts.
        for (var round = 0; round < 2; round++)
        {
            (all, bass) = (0, 0);
            foreach (var s in samples)
            {
                var b = low.LowPass(s);
                all += s * s;
                bass += b * b;
            }
        }

        // For a silent clip the ratio is NaN, which fails the comparison.
        Assert.True(bass / all < 0.6, $"{bass / all:P0} of the deep sea is below 150 Hz");
    }

    private static int Milliseconds(int ms) => ms * SoundBank.SampleRate / 1000;

    private static float[] Floats(PcmClip clip) => [.. clip.Samples.Select(s => s / 32767f)];
}
