using SkiaSharp;

namespace Brinewick.Art.Pictures;

/// <summary>
/// Where a visitor's parts go: picture sizes (one pixel per canvas unit) and the canvas position of each picture's
/// centre, measured from the visitor's feet with y up, facing right. A visitor stands about 110 units tall.
/// </summary>
/// <remarks>
/// The hands hang from the body point at (16, −14) for the near hand and (−16, −10) for the far one, so a walk can
/// swing them in and out along x; the low shop hats sit 28 above the head centre and the tall ones 38 above it,
/// each 2 back.
/// </remarks>
internal static class VisitorRig
{
    public static readonly SKSizeI LegsSize = new(36, 34);
    public static readonly SKPoint LegsCentre = new(0, 17);

    /// <summary>The top's centre is the body point the hands hang from.</summary>
    public static readonly SKSizeI TopSize = new(40, 36);
    public static readonly SKPoint Body = new(0, 44);

    public static readonly SKSizeI HandSize = new(12, 12);
    public static readonly SKPoint NearHand = new(16, 30);
    public static readonly SKPoint FarHand = new(-16, 34);

    /// <summary>The hair picture is centred on the head centre too, so both are placed at the same point.</summary>
    public static readonly SKSizeI HeadSize = new(56, 50);
    public static readonly SKSizeI HairSize = new(64, 72);
    public static readonly SKPoint Head = new(0, 84);

    public static readonly SKPoint LowHat = new(-2, 112);
    public static readonly SKPoint TallHat = new(-2, 122);

    /// <summary>The carried balloon's string ends at the near hand; the balloon floats above and ahead of the head.</summary>
    public static readonly SKSizeI BalloonSize = new(40, 92);
    public static readonly SKPoint Balloon = new(36, 76);

    /// <summary>The head in the head picture's pixels (y down): centre and radii of its oval.</summary>
    public const float HeadX = 28;
    public const float HeadY = 26;
    public const float HeadRx = 23;
    public const float HeadRy = 21.5f;

    /// <summary>The eyes' height and their x, left then right, in the head picture's pixels; the face looks right.</summary>
    public const float EyeY = 28;
    public const float EyeLeft = 27;
    public const float EyeRight = 40;

    /// <summary>The ear, on the far side of the head, in the head picture's pixels.</summary>
    public const float EarX = 8;
    public const float EarY = 29;
}
