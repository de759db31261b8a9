namespace Brinewick.Art.Text;

/// <summary>The font files shipped with the game, found by the font slot that draw commands name.</summary>
public static class FontLibrary
{
    /// <summary>The slot of the font every language uses.</summary>
    public const int DefaultSlot = 0;

    // Slot → file beside the executable. Per-language fonts become further rows of this table.
    private static readonly string[] SlotFiles = ["fonts/wqy-microhei.ttf"];

    /// <summary>Gets the number of font slots.</summary>
    public static int SlotCount => SlotFiles.Length;

    /// <summary>Returns the full path of the TrueType file of a font slot.</summary>
    /// <exception cref="ArgumentOutOfRangeException"><paramref name="slot"/> names no font.</exception>
    public static string PathFor(int slot)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(slot);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(slot, SlotFiles.Length);
        return Path.Combine(AppContext.BaseDirectory, SlotFiles[slot]);
    }

    /// <summary>Reads the TrueType file of a font slot.</summary>
    /// <exception cref="FileNotFoundException">The font was not copied beside the executable.</exception>
    public static byte[] ReadBytes(int slot) => File.ReadAllBytes(PathFor(slot));
}
