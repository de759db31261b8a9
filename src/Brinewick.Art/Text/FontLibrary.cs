namespace Brinewick.Art.Text;

/// <summary>
/// The font files shipped with the game, found by the font slot that draw commands name. Slot 0 is the run's
/// font: the host draws it with the face of the language being played. Slots 1 to 4 are the regional faces,
/// asked for by labels that must keep one script's forms whatever the run's language is.
/// </summary>
public static class FontLibrary
{
    /// <summary>The run's font: drawn with the face of the run's language (Korean's face until one is chosen).</summary>
    public const int DefaultSlot = 0;

    /// <summary>The Korean face; it also draws English and every language without a face of its own.</summary>
    public const int Korean = 1;

    /// <summary>The Japanese face.</summary>
    public const int Japanese = 2;

    /// <summary>The simplified-Chinese face.</summary>
    public const int ChineseSimplified = 3;

    /// <summary>The traditional-Chinese face.</summary>
    public const int ChineseTraditional = 4;

    // The regional faces by slot, from slot 1; beside the executable.
    private static readonly string[] FaceFiles =
    [
        "fonts/noto/NotoSansKR-Subset.ttf",
        "fonts/noto/NotoSansJP-Subset.ttf",
        "fonts/noto/NotoSansSC-Subset.ttf",
        "fonts/noto/NotoSansTC-Subset.ttf",
    ];

    // The regional faces hold only what the game's texts use; this wide face draws any other character.
    private const string FallbackFile = "fonts/wqy-microhei.ttf";

    /// <summary>Gets the number of font slots: the run's font and the regional faces.</summary>
    public static int SlotCount => FaceFiles.Length + 1;

    /// <summary>Gets the number of regional faces (slots 1 to <see cref="FaceCount"/>).</summary>
    public static int FaceCount => FaceFiles.Length;

    /// <summary>Gets the full path of the face that draws characters no regional face has.</summary>
    public static string FallbackPath => BesideExecutable(FallbackFile);

    /// <summary>
    /// Returns the full path of the TrueType file of a font slot. The run's font has no file of its own; its path
    /// is the Korean face's, which is also the face of the lettering drawn into pictures.
    /// </summary>
    /// <exception cref="ArgumentOutOfRangeException"><paramref name="slot"/> names no font.</exception>
    public static string PathFor(int slot)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(slot);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(slot, SlotCount);
        return BesideExecutable(FaceFiles[Math.Max(slot, Korean) - 1]);
    }

    /// <summary>Reads the TrueType file of a font slot.</summary>
    /// <exception cref="FileNotFoundException">The font was not copied beside the executable.</exception>
    public static byte[] ReadBytes(int slot) => File.ReadAllBytes(PathFor(slot));

    /// <summary>Reads the TrueType file of the fallback face.</summary>
    /// <exception cref="FileNotFoundException">The font was not copied beside the executable.</exception>
    public static byte[] ReadFallbackBytes() => File.ReadAllBytes(FallbackPath);

    /// <summary>
    /// The regional face of a language, by the language names the game uses ("Korean", "Japanese",
    /// "ChineseSimplified", "ChineseTraditional"); every other name, English included, is drawn with Korean's face.
    /// </summary>
    public static int SlotFor(string? language) => language switch
    {
        "Japanese" => Japanese,
        "ChineseSimplified" => ChineseSimplified,
        "ChineseTraditional" => ChineseTraditional,
        _ => Korean,
    };

    private static string BesideExecutable(string file) => Path.Combine(AppContext.BaseDirectory, file);
}
