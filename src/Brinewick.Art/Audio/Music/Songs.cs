/*
 * Builds four looping songs as data: each property pairs a tempo, a length in steps and a set of
 * tracks whose notes are written as pattern text. Nothing is parsed or rendered here. SoundRecipes
 * reads the list and wraps each song's Render method in a recipe, and only when that runs does
 * Song parse the patterns, call the instruments and mix the tones. A mistake in a pattern
 * therefore surfaces during synthesis, not when the song is built.
 */
using static Brinewick.Art.Audio.Music.Lines;
using Brinewick.Engine.Audio;

namespace Brinewick.Art.Audio.Music;

/// <summary>The music loops, all in major keys: bright for the title and park, calm for the aquarium.</summary>
internal static class Songs
{
    /// <summary>
    /// Sixteen bars of eight eighth-note steps, 16 * 8 = 128. Song.Render throws unless every
    /// track's pattern adds up to exactly this many steps, so a bar that gains a note must lose the
    /// same length elsewhere: "G5:6 .:2" counts 6 + 2 = 8, and the title's drums are 15 repeated
    /// bars plus one closing bar. Tempo sets the playing time: at 112 bpm a step lasts 60 / 112 / 2
    /// = 0.268 s, so the loop runs about 34.3 s, while at 76 bpm it runs about 50.5 s.
    /// </summary>
    private const int SixteenBars = 128;

    /// <summary>
    /// A song has to be listed here to become a clip. Each read builds new Song records, but
    /// SoundRecipes reads the list once and keeps the result. The order feeds the order of the
    /// recipes, which goes into the sound cache's key and file layout, so moving an entry makes
    /// existing cache files miss. The clip name comes from the index each song passes to
    /// SoundClips.Music, not from its place here. Notes and tempo are not part of the key; after
    /// changing them, a cached file stops matching only if the sound version differs too.
    /// </summary>
    public static IReadOnlyList<Song> All => [TitleAndPark, Aquarium, FirstDays, InvestmentDay];

    /// <summary>F major, 112 bpm: marimba over a bouncing bass and a light backbeat.</summary>
    private static Song TitleAndPark => new(SoundClips.Music[0], 112, SixteenBars,
    [
        new Track(Instruments.Marimba,
            "A5 C6 A5 F5 G5:2 A5:2 | G5 E5 C5 E5 G5:2 C6:2 | A5 F5 D5 F5 A5:2 D6:2 | D6:2 C6:2 Bb5:2 G5:2 | " +
            "A5 C6 F6:2 E6 D6 C6:2 | G5:2 C6:2 E6:3 . | D6 C6 Bb5 A5 G5:2 F5:2 | E5:2 G5:2 C6:4 | " +
            "D5 F5 Bb5 F5 D6:2 Bb5:2 | C6 G5 E5 G5 C6:2 E6:2 | E6:2 C6:2 A5:2 C6:2 | D6 E6 F6:2 E6:2 D6:2 | " +
            "D6:3 C6 Bb5:2 D6:2 | C6:3 Bb5 G5:2 E5:2 | F5 G5 A5 C6 A5:2 F5:2 | G5:2 Bb5:2 C6:2 E5:2", 0.55f),
        new Track(Instruments.WarmPad,
            "F3+A3+C4:8 | E3+G3+C4:8 | D3+F3+A3:8 | D3+F3+Bb3:4 E3+G3+C4:4 | F3+A3+C4:8 | E3+G3+C4:8 | D3+F3+Bb3:8 | E3+G3+C4:8 | " +
            "D3+F3+Bb3:8 | E3+G3+C4:8 | E3+A3+C4:8 | D3+F3+A3:8 | D3+F3+Bb3:8 | E3+G3+C4:8 | F3+A3+C4:8 | E3+G3+Bb3+C4:8", 0.12f),
        new Track(Instruments.PizzBass,
            Bass("R2 . R3 . R2 . R3 F2", "F/C C/G D/A Bb/F|C/G F/C C/G Bb/F C/G Bb/F C/G A/E D/A Bb/F C/G F/C C/G"), 0.5f),
        new Track(Instruments.Drums,
            Repeat("K H S H K H S H", 15) + " | K H S H K S S S", 0.35f),
    ]);

    /// <summary>C major, 84 bpm: electric piano, a soft pad and shaker; the drums rest for the first four bars.</summary>
    private static Song Aquarium => new(SoundClips.Music[1], 84, SixteenBars,
    [
        new Track(Instruments.ElectricPiano,
            "E5:2 G5:2 B5:3 . | A5:2 G5:2 E5:4 | F5:2 A5:2 C6:2 A5:2 | G5:6 .:2 | " +
            "E5:2 G5:2 C6:3 B5 | B5:2 D6:2 B5:2 G5:2 | A5:2 F5:2 D5:2 B4:2 | C5:6 .:2 | " +
            "G5 A5 G5:2 E5:2 C5:2 | E5:2 A5:2 C6:4 | C6:2 A5:2 F5:2 A5:2 | B5:2 D6:2 G5:4 | " +
            "E6:3 D6 C6:2 B5:2 | A5:2 C6:2 E5:4 | F5:2 A5:2 G5:2 D5:2 | C5:2 E5:2 G5:4", 0.5f),
        new Track(Instruments.SoftPad,
            "C4+E4+G4+B4:8 | A3+C4+E4+G4:8 | F3+A3+C4+E4:8 | G3+B3+D4:8 | C4+E4+G4+B4:8 | E3+G3+B3+D4:8 | F3+A3+C4:4 G3+B3+D4:4 | C4+E4+G4:8 | " +
            "C4+E4+G4:8 | A3+C4+E4:8 | F3+A3+C4+E4:8 | G3+B3+D4+F4:8 | C4+E4+G4+B4:8 | A3+C4+E4+G4:8 | F3+A3+C4:4 G3+B3+D4:4 | C4+E4+G4:8", 0.16f),
        new Track(Instruments.RoundBass,
            Bass("R2:3 R2 F2:2 R2:2", "C/G A/E F/C G/D C/G E/B F/C|G/D C/G C/G A/E F/C G/D C/G A/E F/C|G/D C/G"), 0.45f),
        new Track(Instruments.Drums,
            Repeat(". T . T . T . T", 4) + " | " + Repeat("K T . T K T R T", 12), 0.3f),
    ], EchoLevel: 0.3f);

    /// <summary>G major, 76 bpm: a music box and pad with a slow bass and no drums, for the quiet start.</summary>
    private static Song FirstDays => new(SoundClips.Music[2], 76, SixteenBars,
    [
        new Track(Instruments.MusicBox,
            "D6:2 B5:2 G5:2 B5:2 | A5:4 F#5:2 A5:2 | G5:2 B5:2 E6:3 D6 | C6:2 E6:2 G5:4 | " +
            "D6:2 B5:2 D6:2 G6:2 | F#6:2 E6:2 B5:4 | C6:2 A5:2 D6:2 F#5:2 | G5:6 .:2 | " +
            "E6:2 D6:2 C6:2 G5:2 | F#5:2 A5:2 D6:4 | D6:2 B5:2 F#5:2 B5:2 | E6:4 B5:2 G5:2 | " +
            "G5:2 C6:2 E6:2 G6:2 | F#6:3 E6 D6:2 A5:2 | E6:2 C6:2 A5:2 F#5:2 | G5:2 B5:2 D6:4", 0.5f),
        new Track(Instruments.SoftPad,
            "G3+B3+D4:8 | F#3+A3+D4:8 | E3+G3+B3:8 | E3+G3+C4:8 | G3+B3+D4:8 | E3+G3+B3:8 | A3+C4+E4:4 F#3+A3+D4:4 | G3+B3+D4:8 | " +
            "E3+G3+C4:8 | F#3+A3+D4:8 | F#3+B3+D4:8 | E3+G3+B3:8 | E3+G3+C4:8 | F#3+A3+D4:8 | E3+G3+C4:4 F#3+A3+D4:4 | G3+B3+D4:8", 0.2f),
        new Track(Instruments.RoundBass,
            Bass("R2:4 F2:4", "G/D D/A E/B C/G G/D E/B A/E|D/A G/D C/G D/A B/F# E/B C/G D/A C/G|D/A G/D"), 0.4f),
    ], EchoLevel: 0.35f);

    /// <summary>D major, 104 bpm: a plucked lead over a busy bass and full drums, for the investors' visit.</summary>
    private static Song InvestmentDay => new(SoundClips.Music[3], 104, SixteenBars,
    [
        new Track(Instruments.Pluck,
            "F#5 A5 D6:2 A5 F#5 A5:2 | B5:2 F#5:2 D5:2 F#5:2 | G5 B5 D6:2 B5 G5 B5:2 | C#6:3 B5 A5:2 E5:2 | " +
            "F#5 A5 D6:2 E6 D6 C#6:2 | D6:2 B5:2 F#5:4 | G5 F#5 E5 G5 B5:2 E6:2 | C#6:2 E6:2 A5:4 | " +
            "B5:2 D6:2 G6:3 . | E6 D6 C#6 B5 A5:4 | A5:2 C#6:2 F#6:2 E6:2 | D6:3 C#6 B5:2 F#5:2 | " +
            "G5 A5 B5 D6 G6:2 D6:2 | E6:2 B5:2 G5:2 B5:2 | C#6 D6 E6:2 A5:2 C#6:2 | E6:2 C#6:2 G5:2 A5:2", 0.3f),
        new Track(Instruments.WarmPad,
            "F#3+A3+D4:8 | F#3+B3+D4:8 | G3+B3+D4:8 | E3+A3+C#4:8 | F#3+A3+D4:8 | F#3+B3+D4:8 | E3+G3+B3:8 | E3+A3+C#4:8 | " +
            "G3+B3+D4:8 | E3+A3+C#4:8 | F#3+A3+C#4:8 | F#3+B3+D4:8 | G3+B3+D4:8 | E3+G3+B3:8 | E3+A3+C#4:8 | E3+G3+C#4:8", 0.12f),
        new Track(Instruments.PizzBass,
            Bass("R2 . R3 R2 R2 . R3 F2", "D/A B/F# G/D A/E D/A B/F# E/B A/E G/D A/E F#/C# B/F# G/D E/B A/E A/E"), 0.5f),
        new Track(Instruments.Drums,
            Repeat("K H S H K K S H", 15) + " | K H S H S S S+O S", 0.35f),
    ], EchoLevel: 0.2f);
}
