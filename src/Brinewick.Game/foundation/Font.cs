namespace Brinewick.Game.Foundation;

/// <summary>
/// A font of the host, by the slot number labels carry. Slot 0 is the run's font, which the host draws with the
/// face of the language being played; the four regional faces follow, for text that must keep one script's forms
/// whatever the run's language is (a language's own name in a list of languages, say).
/// </summary>
/// <param name="slot">The label font slot.</param>
public readonly record struct Font(int slot)
{
    /// <summary>The Korean face, which also draws English and every language without a face of its own.</summary>
    public static readonly Font Korean = new(1);

    /// <summary>The Japanese face.</summary>
    public static readonly Font Japanese = new(2);

    /// <summary>The simplified-Chinese face.</summary>
    public static readonly Font ChineseSimplified = new(3);

    /// <summary>The traditional-Chinese face.</summary>
    public static readonly Font ChineseTraditional = new(4);
}
