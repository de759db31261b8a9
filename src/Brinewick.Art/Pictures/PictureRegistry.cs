using Brinewick.Engine.Rendering;
using SkiaSharp;

namespace Brinewick.Art.Pictures;

/// <summary>
/// The list of every picture the game can draw, in registration order. Each subsystem registers its
/// pictures from one file of its own (see <see cref="BuiltInPictures"/>).
/// </summary>
public sealed class PictureRegistry
{
    /// <summary>The largest side a picture may have; it must fit an atlas page with its margin.</summary>
    public const int MaxSide = 2040;

    private readonly List<PictureDefinition> _pictures = [];
    private readonly HashSet<string> _names = new(StringComparer.Ordinal);

    /// <summary>Gets the pictures in registration order.</summary>
    public IReadOnlyList<PictureDefinition> Pictures => _pictures;

    /// <summary>Creates a registry holding every built-in picture.</summary>
    public static PictureRegistry CreateDefault()
    {
        var registry = new PictureRegistry();
        foreach (var register in BuiltInPictures.Groups)
            register(registry);
        return registry;
    }

    /// <summary>Registers a picture that is drawn whole (no slice border).</summary>
    public void Add(string name, int width, int height, Action<SKCanvas> paint) =>
        Add(name, width, height, SliceBorder.None, paint);

    /// <summary>Registers a picture, 9-sliced with <paramref name="border"/> when that is not empty.</summary>
    /// <exception cref="ArgumentException">
    /// The name is not a lower-case path, is already registered, or the size or border does not fit.
    /// </exception>
    public void Add(string name, int width, int height, SliceBorder border, Action<SKCanvas> paint)
    {
        ArgumentNullException.ThrowIfNull(paint);
        if (!IsValidName(name))
            throw new ArgumentException($"Picture name '{name}' is not a lower-case path like \"ui/panel\".", nameof(name));
        if (width < 1 || height < 1 || width > MaxSide || height > MaxSide)
            throw new ArgumentException($"Picture '{name}' is {width}×{height}; each side must be 1..{MaxSide}.", nameof(width));
        if (!BorderFits(border, width, height))
            throw new ArgumentException($"Slice border {border} does not fit picture '{name}' of {width}×{height}.", nameof(border));
        if (!_names.Add(name))
            throw new ArgumentException($"Picture '{name}' is registered twice.", nameof(name));
        _pictures.Add(new PictureDefinition(name, width, height, border, paint));
    }

    private static bool IsValidName(string name)
    {
        if (string.IsNullOrEmpty(name) || name[0] == '/' || name[^1] == '/' || name.Contains("//", StringComparison.Ordinal))
            return false;
        foreach (var c in name)
        {
            if (c is not ((>= 'a' and <= 'z') or (>= '0' and <= '9') or '_' or '-' or '/'))
                return false;
        }
        return true;
    }

    private static bool BorderFits(SliceBorder b, int width, int height) =>
        b.Left >= 0 && b.Right >= 0 && b.Top >= 0 && b.Bottom >= 0
        && b.Left + b.Right <= width && b.Top + b.Bottom <= height;
}
