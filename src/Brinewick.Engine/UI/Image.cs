using Brinewick.Engine.Core;
using Brinewick.Engine.Rendering;

namespace Brinewick.Engine.UI;

/// <summary>
/// Draws a named picture over its rectangle: whole (<see cref="ImageType.Simple"/>), nine-sliced so borders keep
/// their size (<see cref="ImageType.Sliced"/>), or partly, as a gauge (<see cref="ImageType.Filled"/>).
/// </summary>
/// <remarks>
/// Pictures come from <see cref="CanvasSystem.pictures"/>. A name the catalog does not know draws nothing and is
/// reported once in the log. An image without a picture draws nothing but can still take presses, which makes it
/// an invisible hit area or a press blocker.
/// </remarks>
public sealed class Image : Widget
{
    private string? _sprite;
    private string? _overrideSprite;
    private float _fillAmount = 1;
    [NotCopied] private IPictureCatalog? _resolvedFrom;
    [NotCopied] private string? _resolvedName;
    [NotCopied] private PictureInfo _picture;
    [NotCopied] private bool _found;
    [NotCopied] private readonly ImagePiece[] _pieces = new ImagePiece[9];

    /// <summary>The name of the picture to draw, as the art kit names it (for example "ui/panel"), or <c>null</c>.</summary>
    public string? sprite
    {
        get => _sprite;
        set => _sprite = value;
    }

    /// <summary>A picture drawn instead of <see cref="sprite"/> while set, without forgetting it (a disabled button's look).</summary>
    internal string? overrideSprite
    {
        get => _overrideSprite;
        set => _overrideSprite = value;
    }

    /// <summary>How the picture spreads over the rectangle.</summary>
    public ImageType type { get; set; } = ImageType.Simple;

    /// <summary>The direction a filled image grows in.</summary>
    public FillMethod fillMethod { get; set; } = FillMethod.Horizontal;

    /// <summary>The end a filled image grows from.</summary>
    public FillOrigin fillOrigin { get; set; } = FillOrigin.Start;

    /// <summary>How much of a filled image shows, 0..1 (values outside are held to that range).</summary>
    public float fillAmount
    {
        get => _fillAmount;
        set => _fillAmount = Math.Clamp(float.IsNaN(value) ? 0 : value, 0, 1);
    }

    /// <summary>Mirrors the picture left to right.</summary>
    public bool flipX { get; set; }

    /// <summary>Mirrors the picture top to bottom.</summary>
    public bool flipY { get; set; }

    /// <summary>Sizes the rectangle to the picture's own size in pixels (one pixel per canvas unit).</summary>
    /// <returns>Whether the picture exists; a missing one leaves the size as it was.</returns>
    public bool SetNativeSize()
    {
        if (!TryResolve(CanvasSystem.For(Runtime), out var picture))
            return false;
        size = new(picture.Width, picture.Height);
        return true;
    }

    /// <inheritdoc/>
    protected internal override void OnFill(UIDrawContext context)
    {
        if (!TryResolve(context.system, out var picture))
            return;
        var rect = localRect;
        var count = type switch
        {
            ImageType.Sliced => ImageGeometry.Sliced(picture, rect, _pieces),
            ImageType.Filled => ImageGeometry.Filled(rect, fillMethod, fillOrigin, _fillAmount, _pieces),
            _ => ImageGeometry.Simple(rect, _pieces),
        };
        var tint = color * stateTint;
        for (var i = 0; i < count; i++)
            context.AddSprite(picture.Id, _pieces[i].Source, Mirror(_pieces[i].Destination, rect), tint);
    }

    /// <summary>Mirrors a piece across the image's centre; the negative extent flips the picture within it.</summary>
    private RectF Mirror(RectF piece, RectF whole)
    {
        var x = piece.X;
        var y = piece.Y;
        var w = piece.Width;
        var h = piece.Height;
        if (flipX)
        {
            x = whole.X + whole.Right - piece.X;
            w = -w;
        }
        if (flipY)
        {
            y = whole.Y + whole.Top - piece.Y;
            h = -h;
        }
        return new RectF(x, y, w, h);
    }

    /// <summary>Looks the picture up once per name and catalog, so drawing each frame costs no dictionary search.</summary>
    private bool TryResolve(CanvasSystem system, out PictureInfo picture)
    {
        var name = _overrideSprite ?? _sprite;
        if (name is null)
        {
            picture = default;
            return false;
        }
        if (name != _resolvedName || !ReferenceEquals(system.pictures, _resolvedFrom))
        {
            _resolvedName = name;
            _resolvedFrom = system.pictures;
            _found = system.pictures.TryGet(name, out _picture);
            if (!_found)
                system.ReportMissingPicture(name);
        }
        picture = _picture;
        return _found;
    }
}
