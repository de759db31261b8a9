/*
 * Builds one sound recipe per clip, pairing the clip's name with a loudness class and a composing
 * method that writes tones into a mix buffer. Effect wraps that method in a function of the sample
 * rate, so no audio is computed until a recipe is run. Composing methods place tones by start time
 * in seconds with an optional gain, taking timbres from Click, Bell, Glock, Marimba and Brass, and
 * scattered pings from Sparkle. Nothing is shared between them: each run gets its own buffer, and
 * variation comes from noise sources with fixed seeds, so a clip keeps the same pattern from one
 * render to the next.
 */
using Brinewick.Art.Audio.Synthesis;
using static Brinewick.Art.Audio.Synthesis.Notes;
using Brinewick.Engine.Audio;

namespace Brinewick.Art.Audio;

/// <summary>The short effects: clicks, chimes, coins and splashes, each a few enveloped oscillators.</summary>
internal static class EffectSounds
{
    // Longer than any effect, so every tone rings out; the recipe trims what is left silent.
    private const float MixSeconds = 2.5f;

    /// <summary>
    /// Each read of the property builds new recipes but composes nothing. The composing methods are
    /// private, so an effect can be heard only if it is listed here with its clip name and loudness
    /// class.
    /// </summary>
    public static IEnumerable<SoundRecipe> All =>
    [
        Effect(SoundClips.ButtonBase01, LoudnessClass.Tick, ButtonPop),
        Effect(SoundClips.ButtonBase02, LoudnessClass.Tick, ButtonTick),
        Effect(SoundClips.ButtonBase03, LoudnessClass.Tick, ButtonBloop),
        Effect(SoundClips.ButtonBuy, LoudnessClass.Confirmation, CashRegister),
        Effect(SoundClips.ButtonSell, LoudnessClass.Confirmation, CoinsClink),
        Effect(SoundClips.ButtonTab01, LoudnessClass.Tick, TabTap),
        Effect(SoundClips.ButtonReward01, LoudnessClass.Reward, RewardArpeggio),
        Effect(SoundClips.ButtonReward02, LoudnessClass.Reward, RewardFanfare),
        Effect(SoundClips.BadSound, LoudnessClass.Confirmation, ErrorBuzz),
        Effect(SoundClips.BadSound02, LoudnessClass.Confirmation, UhOh),
        Effect(SoundClips.UnLock, LoudnessClass.Reward, UnlockChime),
        Effect(SoundClips.Equip, LoudnessClass.Confirmation, EquipClink),
        Effect(SoundClips.Slide, LoudnessClass.Tick, Whoosh),
        Effect(SoundClips.Result, LoudnessClass.Reward, ResultJingle),
        Effect(SoundClips.Result02, LoudnessClass.Reward, ResultTaDa),
        Effect(SoundClips.Nice, LoudnessClass.Confirmation, NiceDing),
        Effect(SoundClips.Paper, LoudnessClass.Tick, PaperRustle),
        Effect(SoundClips.Fishing, LoudnessClass.Confirmation, CastAndSplash),
        Effect(SoundClips.FishingReel, LoudnessClass.Tick, ReelRatchet),
        Effect(SoundClips.PickTrash, LoudnessClass.Tick, PickUp),
        Effect(SoundClips.SceneMove, LoudnessClass.Confirmation, SceneSwoosh),
        Effect(SoundClips.GetCoin, LoudnessClass.Tick, Coin),
        Effect(SoundClips.TicketDoor, LoudnessClass.Tick, DoorChime),
        Effect(SoundClips.HeartCharge, LoudnessClass.Reward, ChargeUp),
        Effect(SoundClips.VacationTick, LoudnessClass.Tick, WoodTick),
        Effect(SoundClips.CameraShutter, LoudnessClass.Confirmation, Shutter),
    ];

    /// <summary>
    /// The level is looked up once, when the recipe is made, while composing waits until the recipe
    /// is called with a sample rate. Composing methods therefore think only in seconds and hertz
    /// and need not know the rate.
    /// </summary>
    private static SoundRecipe Effect(string name, LoudnessClass loudness, Action<MixBuffer> compose) =>
        new(name, IsLoop: false, SoundLevels.Effects[loudness], sampleRate =>
        {
            // The buffer is not circular because an effect plays once; in a circular one, as the
            // loops use, a late tail would sound over the start. The largest sum of start, hold
            // and release is in RewardFanfare: 0.32 + 0.7 + 0.3 = 1.32 s, well inside the mix
            // length.
            var mix = new MixBuffer(MixSeconds, sampleRate, circular: false);
            compose(mix);
            return mix.Samples;
        });

    private static void ButtonPop(MixBuffer m)
    {
        m.Add(0, new Tone { Frequency = 1050, EndFrequency = 620, Attack = 0.001f, Decay = 0.025f, Sustain = 0, Hold = 0.07f, Release = 0.02f });
        m.Add(0, Click(0.008f, 3000), 0.25f);
    }

    private static void ButtonTick(MixBuffer m)
    {
        m.Add(0, new Tone { Frequency = 1500, EndFrequency = 1150, Attack = 0.001f, Decay = 0.02f, Sustain = 0, Hold = 0.06f, Release = 0.02f });
        m.Add(0, new Tone { Wave = Waveform.Triangle, Frequency = 3000, Attack = 0.001f, Decay = 0.008f, Sustain = 0, Hold = 0.03f, Release = 0.01f }, 0.3f);
    }

    private static void ButtonBloop(MixBuffer m) =>
        m.Add(0, new Tone { Frequency = 420, EndFrequency = 780, GlideSeconds = 0.06f, Attack = 0.003f, Decay = 0.05f, Sustain = 0.2f, Hold = 0.08f, Release = 0.05f });

    private static void TabTap(MixBuffer m)
    {
        m.Add(0, new Tone { Frequency = 820, EndFrequency = 700, FmRatio = 2.3f, FmIndex = 1.2f, FmDecay = 0.01f, Attack = 0.001f, Decay = 0.035f, Sustain = 0, Hold = 0.07f, Release = 0.02f });
        m.Add(0, new Tone { Wave = Waveform.Noise, LowPass = 2500, Attack = 0.001f, Decay = 0.006f, Sustain = 0, Hold = 0.02f, Release = 0.01f, Seed = 7 }, 0.3f);
    }

    /// <summary>
    /// A noise click and a falling thump mark the drawer at 0, then C7 and E7 ring together at 0.07
    /// s and G7 joins at 0.12 s. Gain and modulation index both drop as the pitch rises, which
    /// keeps the top notes from turning shrill.
    /// </summary>
    private static void CashRegister(MixBuffer m)
    {
        m.Add(0, Click(0.03f, 1200, seed: 11), 0.7f);
        m.Add(0, new Tone { Frequency = 190, EndFrequency = 90, Attack = 0.001f, Decay = 0.04f, Sustain = 0, Hold = 0.08f, Release = 0.03f }, 0.6f);
        m.Add(0.07f, Bell(Frequency("C7"), 0.55f, ratio: 3.01f, index: 1.3f), 0.55f);
        m.Add(0.07f, Bell(Frequency("E7"), 0.55f, ratio: 3.01f, index: 1.1f), 0.45f);
        m.Add(0.12f, Bell(Frequency("G7"), 0.45f, ratio: 3.01f, index: 0.8f), 0.3f);
    }

    private static void CoinsClink(MixBuffer m)
    {
        m.Add(0f, Bell(Frequency("G6"), 0.2f, ratio: 3.5f, index: 1f), 0.6f);
        m.Add(0.07f, Bell(Frequency("C7"), 0.22f, ratio: 3.5f, index: 1f), 0.6f);
        m.Add(0.14f, Bell(Frequency("E7"), 0.35f, ratio: 3.5f, index: 1f), 0.6f);
    }

    /// <summary>
    /// Notes start 0.07 s apart, at 0, 0.07, 0.14 and 0.21 s. Only the last is held for 0.5 s
    /// instead of 0.2 s, so the run comes to rest on the top C while the sparkle plays.
    /// </summary>
    private static void RewardArpeggio(MixBuffer m)
    {
        string[] notes = ["C6", "E6", "G6", "C7"];
        for (var i = 0; i < notes.Length; i++)
            m.Add(i * 0.07f, Glock(Frequency(notes[i]), i == notes.Length - 1 ? 0.5f : 0.2f), 0.55f);
        Sparkle(m, 0.2f, 5, seed: 3);
    }

    /// <summary>
    /// The run starts its five notes at 0 to 0.24 s, 0.06 s apart, and the closing chord follows at
    /// 0.32 s. Adding a note to the run without moving the chord would close that gap.
    /// </summary>
    private static void RewardFanfare(MixBuffer m)
    {
        string[] notes = ["C5", "E5", "G5", "C6", "E6"];
        for (var i = 0; i < notes.Length; i++)
            m.Add(i * 0.06f, Glock(Frequency(notes[i]), 0.18f), 0.45f);
        foreach (var note in new[] { "C6", "E6", "G6" })
        {
            m.Add(0.32f, Glock(Frequency(note), 0.8f), 0.35f);
            // Half the frequency is one octave down, so C6 gets a C5 under it. This slower,
            // sustained layer gives body to the chord, whose bell-like notes fade quickly.
            m.Add(0.32f, new Tone { Wave = Waveform.Triangle, Frequency = Frequency(note) / 2, Attack = 0.02f, Decay = 0.4f, Sustain = 0.5f, Hold = 0.7f, Release = 0.3f, VibratoRate = 5, VibratoDepth = 0.08f }, 0.25f);
        }
        Sparkle(m, 0.35f, 8, seed: 5);
    }

    private static void ErrorBuzz(MixBuffer m)
    {
        // The same buzz is played twice. Hold and release take 0.1 + 0.04 = 0.14 s, just under the
        // 0.15 s spacing, so the two stay separate; a longer hold would merge them.
        foreach (var at in new[] { 0f, 0.15f })
        {
            var buzz = new Tone { Wave = Waveform.Square, Frequency = 196, EndFrequency = 175, DetuneCents = 18, LowPass = 1400, Attack = 0.004f, Decay = 0.1f, Sustain = 0.8f, Hold = 0.1f, Release = 0.04f };
            m.Add(at, buzz, 0.8f);
        }
    }

    /// <summary>
    /// The first note's hold and release end at 0.12 + 0.04 = 0.16 s, exactly where the sliding
    /// second note starts. The quiet square tone makes the same slide an octave lower, with a low
    /// cutoff to dull its edge.
    /// </summary>
    private static void UhOh(MixBuffer m)
    {
        m.Add(0, new Tone { Wave = Waveform.Triangle, Frequency = Frequency("E4"), Attack = 0.005f, Decay = 0.1f, Sustain = 0.7f, Hold = 0.12f, Release = 0.04f });
        m.Add(0.16f, new Tone { Wave = Waveform.Triangle, Frequency = Frequency("C4"), EndFrequency = Frequency("A3"), Attack = 0.005f, Decay = 0.15f, Sustain = 0.6f, Hold = 0.22f, Release = 0.08f });
        m.Add(0.16f, new Tone { Wave = Waveform.Square, Frequency = Frequency("C3"), EndFrequency = Frequency("A2"), LowPass = 700, Attack = 0.005f, Decay = 0.15f, Sustain = 0.5f, Hold = 0.22f, Release = 0.08f }, 0.3f);
    }

    private static void UnlockChime(MixBuffer m)
    {
        m.Add(0, Click(0.012f, 2000, seed: 13), 0.5f);
        m.Add(0, new Tone { Frequency = 300, EndFrequency = 160, Attack = 0.001f, Decay = 0.03f, Sustain = 0, Hold = 0.05f, Release = 0.02f }, 0.4f);
        string[] notes = ["G5", "C6", "E6", "G6"];
        // The four notes start at 0.05, 0.115, 0.18 and 0.245 s, after the latch sound at 0. The
        // long C7 at 0.3 s then continues the climb at nearly the same pace.
        for (var i = 0; i < notes.Length; i++)
            m.Add(0.05f + i * 0.065f, Glock(Frequency(notes[i]), 0.25f), 0.5f);
        m.Add(0.3f, new Tone { Frequency = Frequency("C7"), Attack = 0.02f, Decay = 0.4f, Sustain = 0.3f, Hold = 0.45f, Release = 0.3f, VibratoRate = 7, VibratoDepth = 0.15f }, 0.2f);
        Sparkle(m, 0.3f, 6, seed: 17);
    }

    private static void EquipClink(MixBuffer m)
    {
        m.Add(0, Click(0.01f, 2500, seed: 19), 0.5f);
        // The bells wait 0.02 s so the click, with 0.01 s of hold and 0.003 s of release, is over
        // first. 2640 Hz is 1.5 times 1760 Hz, a fifth above it.
        m.Add(0.02f, Bell(1760, 0.25f, ratio: 3.7f, index: 1.5f), 0.6f);
        m.Add(0.02f, Bell(2640, 0.2f, ratio: 2.9f, index: 1f), 0.3f);
    }

    private static void Whoosh(MixBuffer m) =>
        m.Add(0, new Tone { Wave = Waveform.Noise, LowPass = 500, LowPassEnd = 4500, HighPass = 250, Attack = 0.12f, Decay = 0.2f, Sustain = 0.6f, Hold = 0.2f, Release = 0.14f, Seed = 23 });

    private static void ResultJingle(MixBuffer m)
    {
        string[] notes = ["G5", "C6", "E6"];
        for (var i = 0; i < notes.Length; i++)
            m.Add(i * 0.1f, Marimba(Frequency(notes[i])), 0.5f);
        foreach (var note in new[] { "G5", "C6", "E6" })
            m.Add(0.32f, Glock(Frequency(note), 0.75f), 0.3f);
        m.Add(0.32f, new Tone { Wave = Waveform.Triangle, Frequency = Frequency("C4"), Attack = 0.01f, Decay = 0.3f, Sustain = 0.4f, Hold = 0.6f, Release = 0.25f }, 0.35f);
    }

    /// <summary>
    /// A short chord leads to a long one at 0.18 s. Three notes sound at once in each, so the gain
    /// per note is kept low: the brass layer adds up to 3 × 0.25 = 0.75 before the bells and bass.
    /// </summary>
    private static void ResultTaDa(MixBuffer m)
    {
        foreach (var note in new[] { "G5", "B5", "D6" })
            m.Add(0, Brass(Frequency(note), 0.12f), 0.25f);
        foreach (var note in new[] { "C6", "E6", "G6" })
        {
            m.Add(0.18f, Brass(Frequency(note), 0.75f), 0.25f);
            m.Add(0.18f, Glock(Frequency(note), 0.9f), 0.2f);
        }
        m.Add(0.18f, new Tone { Wave = Waveform.Triangle, Frequency = Frequency("C3"), Attack = 0.01f, Decay = 0.3f, Sustain = 0.5f, Hold = 0.8f, Release = 0.3f }, 0.4f);
        Sparkle(m, 0.25f, 8, seed: 29);
    }

    private static void NiceDing(MixBuffer m)
    {
        m.Add(0, Glock(Frequency("E6"), 0.15f), 0.55f);
        m.Add(0.09f, Glock(Frequency("A6"), 0.45f), 0.55f);
        Sparkle(m, 0.12f, 4, seed: 31);
    }

    private static void PaperRustle(MixBuffer m)
    {
        var noise = new NoiseSource(37);
        for (var i = 0; i < 7; i++)
        {
            // The first burst starts at exactly 0 so the sound has no delay. Later ones sit 0.04 s
            // apart plus 0 to 0.02 s of jitter, taking noise values as -1 to 1, so burst 1 falls
            // between 0.04 and 0.06 s and the order holds.
            var at = i == 0 ? 0f : i * 0.04f + (noise.Next() + 1f) * 0.01f;
            var burst = new Tone { Wave = Waveform.Noise, HighPass = 1200, LowPass = 4500, Attack = 0.003f, Decay = 0.015f, Sustain = 0, Hold = 0.03f, Release = 0.01f, Seed = (uint)(41 + i) };
            // The gain varies from 0.3 to 0.7. It draws from the same source as the start time, so
            // adding, removing or reordering draws changes every later burst.
            m.Add(at, burst, 0.5f + 0.2f * noise.Next());
        }
    }

    /// <summary>
    /// The cast's noise ends at 0.22 + 0.12 = 0.34 s, leaving a short silence before the line
    /// lands. The plop and the splash noise share the start at 0.42 s so they are heard as one
    /// impact, and the drops follow from about 0.5 s.
    /// </summary>
    private static void CastAndSplash(MixBuffer m)
    {
        m.Add(0, new Tone { Wave = Waveform.Noise, LowPass = 5000, LowPassEnd = 900, HighPass = 400, Attack = 0.05f, Decay = 0.2f, Sustain = 0.5f, Hold = 0.22f, Release = 0.12f, Seed = 43 }, 0.5f);
        m.Add(0.42f, new Tone { Frequency = 520, EndFrequency = 140, GlideSeconds = 0.09f, Attack = 0.002f, Decay = 0.06f, Sustain = 0, Hold = 0.12f, Release = 0.04f }, 0.7f);
        m.Add(0.42f, new Tone { Wave = Waveform.Noise, LowPass = 3500, LowPassEnd = 700, Attack = 0.004f, Decay = 0.12f, Sustain = 0, Hold = 0.35f, Release = 0.1f, Seed = 47 }, 0.6f);
        var noise = new NoiseSource(53);
        for (var i = 0; i < 5; i++)
        {
            // Pitches fall between 1300 and 2000 Hz, and each drop glides up to 1.6 times its own,
            // as from 1300 to 2080 Hz. Starts are 0.06 s apart and shift by at most 0.02 s either
            // way, so drops keep their order.
            var pitch = 1300 + 700 * (noise.Next() + 1f) / 2f;
            var drop = new Tone { Frequency = pitch, EndFrequency = pitch * 1.6, Attack = 0.001f, Decay = 0.02f, Sustain = 0, Hold = 0.04f, Release = 0.01f };
            m.Add(0.5f + i * 0.06f + 0.02f * noise.Next(), drop, 0.2f);
        }
    }

    // Each pawl click is dulled noise plus a short ringing tick, so the ratchet sounds like a part, not hiss.
    private static void ReelRatchet(MixBuffer m)
    {
        const int clicks = 22;
        for (var i = 0; i < clicks; i++)
        {
            // Clicks are spread evenly over 0.8 s, about 0.036 s apart, with the last at 21 × 0.8
            // / 22 ≈ 0.76 s. Multiplying by 0.8f before dividing keeps this out of integer
            // division, which would put every click at 0.
            var at = i * 0.8f / clicks;
            m.Add(at, Click(0.006f, 900, seed: (uint)(59 + i), lowPass: 4500), 0.5f);
            // The pitch cycles through 1850, 1910 and 1970 Hz, and each click above has its own
            // noise seed, so the fast repeats do not sound like one copied sample.
            m.Add(at, new Tone { Frequency = 1850 + 60 * (i % 3), FmRatio = 2.7f, FmIndex = 0.6f, FmDecay = 0.004f, Attack = 0.0005f, Decay = 0.008f, Sustain = 0, Hold = 0.02f, Release = 0.008f }, 0.45f);
        }
    }

    private static void PickUp(MixBuffer m)
    {
        m.Add(0, Click(0.006f, 2500, seed: 61), 0.3f);
        m.Add(0, new Tone { Frequency = 600, EndFrequency = 1350, GlideSeconds = 0.07f, Attack = 0.002f, Decay = 0.05f, Sustain = 0.3f, Hold = 0.09f, Release = 0.05f });
    }

    private static void SceneSwoosh(MixBuffer m)
    {
        m.Add(0, new Tone { Wave = Waveform.Noise, LowPass = 400, LowPassEnd = 2600, HighPass = 150, Attack = 0.15f, Decay = 0.2f, Sustain = 0.5f, Hold = 0.25f, Release = 0.2f, Seed = 67 }, 0.6f);
        m.Add(0.16f, Glock(Frequency("C6"), 0.5f), 0.3f);
        m.Add(0.16f, Glock(Frequency("G6"), 0.5f), 0.25f);
    }

    private static void Coin(MixBuffer m)
    {
        m.Add(0, new Tone { Wave = Waveform.Square, Frequency = Frequency("B5"), LowPass = 5000, Attack = 0.001f, Decay = 0.2f, Sustain = 0.8f, Hold = 0.07f, Release = 0.01f }, 0.45f);
        // E6 starts at 0.07 s, when the hold of B5 ends, so the two notes run on as one upward
        // leap. The bell an octave higher adds a metallic ring.
        m.Add(0.07f, new Tone { Wave = Waveform.Square, Frequency = Frequency("E6"), LowPass = 5000, Attack = 0.001f, Decay = 0.12f, Sustain = 0.25f, Hold = 0.3f, Release = 0.08f }, 0.45f);
        m.Add(0.07f, Bell(Frequency("E7"), 0.3f, ratio: 3.5f, index: 0.7f), 0.2f);
    }

    private static void DoorChime(MixBuffer m)
    {
        m.Add(0, Bell(Frequency("E6"), 0.5f, ratio: 3.5f, index: 1.4f, decay: 0.5f), 0.6f);
        m.Add(0.2f, Bell(Frequency("C6"), 0.7f, ratio: 3.5f, index: 1.4f, decay: 0.6f), 0.6f);
    }

    /// <summary>
    /// Both rising tones triple their frequency over the same hold, 330 to 990 Hz and 660 to 1980
    /// Hz, so they stay an octave apart. That hold ends at 0.34 s, where the first chime enters;
    /// change the two times together.
    /// </summary>
    private static void ChargeUp(MixBuffer m)
    {
        m.Add(0, new Tone { Frequency = 330, EndFrequency = 990, Attack = 0.03f, Decay = 0.3f, Sustain = 0.8f, Hold = 0.34f, Release = 0.06f, VibratoRate = 14, VibratoDepth = 0.25f }, 0.5f);
        m.Add(0, new Tone { Wave = Waveform.Triangle, Frequency = 660, EndFrequency = 1980, Attack = 0.05f, Decay = 0.3f, Sustain = 0.6f, Hold = 0.34f, Release = 0.06f }, 0.2f);
        m.Add(0.34f, Glock(Frequency("C7"), 0.2f), 0.45f);
        m.Add(0.42f, Glock(Frequency("E7"), 0.35f), 0.45f);
        Sparkle(m, 0.36f, 5, seed: 71);
    }

    private static void WoodTick(MixBuffer m)
    {
        m.Add(0, new Tone { Frequency = 1250, EndFrequency = 1050, FmRatio = 1.5f, FmIndex = 2f, FmDecay = 0.008f, Attack = 0.0005f, Decay = 0.025f, Sustain = 0, Hold = 0.08f, Release = 0.02f });
        m.Add(0, new Tone { Frequency = 420, Attack = 0.0005f, Decay = 0.02f, Sustain = 0, Hold = 0.05f, Release = 0.02f }, 0.5f);
    }

    // Two dull clacks with a hollow body under each, and a short darkened slide of the blades between them.
    private static void Shutter(MixBuffer m)
    {
        foreach (var (at, gain) in new[] { (0f, 0.7f), (0.1f, 0.9f) })
        {
            // The seed follows from the start time, 73 for the clack at 0 and 83 for the one at
            // 0.1 s, so the two have different noise. The gain applies only to this noise; the
            // body tones below keep fixed gains.
            m.Add(at, Click(0.012f, 800, seed: (uint)(73 + at * 100), lowPass: 3500), gain);
            m.Add(at, new Tone { Frequency = 160, EndFrequency = 90, Attack = 0.0005f, Decay = 0.025f, Sustain = 0, Hold = 0.05f, Release = 0.02f }, 0.6f);
            m.Add(at, new Tone { Wave = Waveform.Triangle, Frequency = 620, EndFrequency = 480, Attack = 0.0005f, Decay = 0.015f, Sustain = 0, Hold = 0.04f, Release = 0.015f }, 0.45f);
        }
        m.Add(0.02f, new Tone { Wave = Waveform.Noise, LowPass = 3200, HighPass = 1200, Attack = 0.01f, Decay = 0.03f, Sustain = 0.2f, Hold = 0.06f, Release = 0.02f, Seed = 79 }, 0.25f);
    }

    /// <summary>
    /// The decay is half the hold and there is no sustain, so the noise dies away inside its length
    /// instead of being cut off. Clicks with equal settings and seed are identical, so callers that
    /// layer or repeat them pass their own seeds.
    /// </summary>
    private static Tone Click(float seconds, float highPass, uint seed = 5, float lowPass = 0) =>
        new() { Wave = Waveform.Noise, HighPass = highPass, LowPass = lowPass, Attack = 0.0005f, Decay = seconds / 2, Sustain = 0, Hold = seconds, Release = 0.003f, Seed = seed };

    /// <summary>
    /// The modulation decays in 0.6 of the volume's decay, 0.15 s for the default 0.25 s, so the
    /// bright strike fades before the note does. Ratios that are not whole numbers, such as 3.5,
    /// give the inharmonic overtones of metal.
    /// </summary>
    private static Tone Bell(double frequency, float seconds, float ratio, float index, float decay = 0.25f) =>
        new() { Frequency = frequency, FmRatio = ratio, FmIndex = index, FmDecay = decay * 0.6f, Attack = 0.0015f, Decay = decay, Sustain = 0, Hold = seconds, Release = 0.08f };

    /// <summary>
    /// The whole-number ratio of 2 keeps overtones harmonic, so these notes blend in chords where
    /// Bell would clash. A small sustain leaves a faint ring for the length of the hold.
    /// </summary>
    private static Tone Glock(double frequency, float seconds) =>
        new() { Frequency = frequency, FmRatio = 2f, FmIndex = 1.1f, FmDecay = 0.08f, Attack = 0.002f, Decay = 0.22f, Sustain = 0.05f, Hold = seconds, Release = 0.12f };

    private static Tone Marimba(double frequency) =>
        new() { Frequency = frequency, FmRatio = 4f, FmIndex = 1.4f, FmDecay = 0.03f, Attack = 0.002f, Decay = 0.12f, Sustain = 0, Hold = 0.25f, Release = 0.06f };

    /// <summary>
    /// The cutoff opens from 900 to 2500 Hz, so each note brightens after its start as a blown one
    /// does, and the slight detune thickens it.
    /// </summary>
    private static Tone Brass(double frequency, float seconds) =>
        new() { Wave = Waveform.Saw, Frequency = frequency, DetuneCents = 7, LowPass = 900, LowPassEnd = 2500, Attack = 0.025f, Decay = 0.2f, Sustain = 0.7f, Hold = seconds, Release = 0.12f, VibratoRate = 5.5f, VibratoDepth = 0.06f };

    // A few tiny high sine pings scattered after a moment: the "glitter" on rewards and chimes.
    private static void Sparkle(MixBuffer m, float from, int count, uint seed)
    {
        var noise = new NoiseSource(seed);
        for (var i = 0; i < count; i++)
        {
            // Pings start 0.05 s apart, shifted by up to 0.02 s either way, so the first can come
            // before the given time. That time must be at least 0.02 s to stay clear of negative
            // starts; the earliest used here is 0.12 s.
            var at = from + i * 0.05f + 0.02f * noise.Next();
            // Maps noise from -1 to 1 onto 3000 to 5000 Hz; a value of 0 gives 4000 Hz. The time
            // is drawn before the pitch, and swapping them would change every sparkle.
            var pitch = 3000 + 2000 * (noise.Next() + 1f) / 2f;
            m.Add(at, new Tone { Frequency = pitch, Attack = 0.001f, Decay = 0.03f, Sustain = 0, Hold = 0.06f, Release = 0.02f }, 0.08f);
        }
    }
}
