using System.Collections.Frozen;
using System.Globalization;
using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.UI;

namespace Brinewick.Game.Fish;

/// <summary>
/// A thumbnail: a fish, decoration or bait icon at its own size on the background of its grade. Large species and
/// decorations are drawn smaller, by a scale of their own, so every icon sits well on the same background.
/// </summary>
public sealed partial class UIFishThumb : Component
{
    private const int LastGradedFish = 269;
    private const int DecoBackground = 1;
    private const string UnknownBackground = "grade/unknown";

    // Species and decorations not listed keep their own size.
    private static readonly FrozenDictionary<int, Vector2> FishIconScales = Scales(
        ([23, 62, 143, 152, 153, 161], new(0.9f, 0.9f)),
        ([43], new(0.85f, 0.85f)),
        ([63], new(0.75f, 0.8f)),
        ([64], new(0.6f, 0.66f)),
        ([151, 154, 223, 233, 234, 242, 254], new(0.8f, 0.8f)),
        ([163, 243, 252, 262], new(0.7f, 0.7f)),
        ([164], new(0.6f, 0.62f)),
        ([222], new(0.7f, 0.75f)),
        ([244], new(0.6f, 0.64f)),
        ([251, 263], new(0.6f, 0.6f)),
        ([253], new(0.5f, 0.55f)),
        ([261], new(0.65f, 0.65f)),
        ([264], new(0.75f, 0.75f)));

    private static readonly FrozenDictionary<int, Vector2> DecoIconScales = Scales(
        ([14], new(0.47f, 0.47f)),
        ([15, 16], new(0.52f, 0.52f)),
        ([21, 22, 23, 33, 34], new(0.9f, 0.9f)),
        ([25], new(0.65f, 0.65f)),
        ([26], new(0.43f, 0.43f)),
        ([27], new(0.4f, 0.4f)),
        ([31, 32], new(0.8f, 0.8f)),
        ([35], new(0.5f, 0.5f)),
        ([36], new(0.45f, 0.55f)));

    public Image? image_BG;
    public Image? image_Icon;

    /// <summary>The room the icon has on the background; a larger icon is shrunk, in its own proportions, to fit.</summary>
    public Vector2 iconBox = new(140, 104);

    /// <summary>How much larger than its own size the icon is drawn, where a holder shows it larger than life.</summary>
    public float iconGrowth = 1f;

    /// <summary>Shows species <paramref name="_fishindex"/>'s icon on the background of its group, special or not.</summary>
    public void SetImage_FISH(string? sprite_Icon, int _fishindex)
    {
        gameObject.SetActive(true);
        ShowIcon(sprite_Icon, FishIconScale(_fishindex));
        var group = _fishindex / 10 % 10;
        ShowBackground(_fishindex > LastGradedFish ? null
            : FishManager.GetFishSpecial(_fishindex) ? SpecialGradePicture(group) : GradePicture(group));
    }

    /// <summary>Shows decoration <paramref name="_decoindex"/>'s icon on the special background of the first grade.</summary>
    public void SetImage_DECO(string? sprite_Icon, int _decoindex)
    {
        gameObject.SetActive(true);
        ShowIcon(sprite_Icon, DecoIconScale(_decoindex));
        ShowBackground(SpecialGradePicture(DecoBackground));
    }

    /// <summary>Shows bait <paramref name="_index"/>'s icon on a background that rises with the water it is for.</summary>
    public void SetImage_BAIT(string? sprite_Icon, int _index)
    {
        gameObject.SetActive(true);
        ShowIcon(sprite_Icon, Vector2.One);
        ShowBackground(GradePicture(_index < 7 ? 1 : _index <= 12 ? 3 : 4));
    }

    /// <summary>
    /// Shows the silhouette of species <paramref name="fishIndex"/>, as large as its picture will be, on the plain
    /// background of a species not found yet.
    /// </summary>
    public void SetImage_SILHOUETTE(int fishIndex)
    {
        gameObject.SetActive(true);
        ShowIcon($"fish/{Number(fishIndex)}_silhouette", FishIconScale(fishIndex));
        ShowBackground(UnknownBackground);
    }

    /// <summary>The icon scale of a species: (x, y), 1 × 1 unless its picture is drawn smaller.</summary>
    public static Vector2 FishIconScale(int fishIndex) => FishIconScales.GetValueOrDefault(fishIndex, Vector2.One);

    /// <summary>The icon scale of a decoration: (x, y), 1 × 1 unless its picture is drawn smaller.</summary>
    public static Vector2 DecoIconScale(int decoIndex) => DecoIconScales.GetValueOrDefault(decoIndex, Vector2.One);

    /// <summary>The background of grade <paramref name="element"/>: the view manager's, else the built-in one.</summary>
    public static string? GradePicture(int element) => Background(UIManager._incetance?.sprite_gradeBG, element, "grade/bg_");

    /// <summary>The background of a special fish of grade <paramref name="element"/>: the view manager's, else the built-in one.</summary>
    public static string? SpecialGradePicture(int element) =>
        Background(UIManager._incetance?.sprite_gradeSpecialBG, element, "grade/special_");

    // At its own size and scale; only an icon too large for the background is shrunk further, keeping its shape.
    private void ShowIcon(string? picture, Vector2 scale)
    {
        if (image_Icon is not { } icon)
            return;
        icon.sprite = picture;
        icon.SetNativeSize();
        icon.size *= iconGrowth;
        var drawn = icon.size * scale;
        var fit = drawn.X > 0 && drawn.Y > 0 ? MathF.Min(1f, MathF.Min(iconBox.X / drawn.X, iconBox.Y / drawn.Y)) : 1f;
        icon.transform.localScale = new Vector3(scale * fit, 1);
    }

    private void ShowBackground(string? picture)
    {
        if (image_BG is not { } background)
            return;
        background.sprite = picture;
        background.enabled = picture is not null;
    }

    // A grade the view manager has a picture for uses it; the six species groups have built-in ones.
    private static string? Background(string?[]? pictures, int element, string builtInPrefix)
    {
        if (pictures is not null && element >= 0 && element < pictures.Length && pictures[element] is { } picture)
            return picture;
        return element is >= 1 and <= 6 ? builtInPrefix + Number(element) : null;
    }

    private static FrozenDictionary<int, Vector2> Scales(params ReadOnlySpan<(int[] Indexes, Vector2 Scale)> rows)
    {
        var scales = new Dictionary<int, Vector2>();
        foreach (var (indexes, scale) in rows)
        {
            foreach (var index in indexes)
                scales.Add(index, scale);
        }
        return scales.ToFrozenDictionary();
    }

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
