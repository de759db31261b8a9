using SkiaSharp;

namespace Brinewick.Art.Pictures;

/// <summary>
/// The sizes of a visitor's parts (one pixel per canvas unit) and where the head sits in its pictures. A visitor
/// stands about 110 units tall. Each part is placed by its centre, at these canvas points from the feet (y up,
/// facing right):
/// <list type="table">
/// <item><term>legs</term><description>(0, 17): the bottom edge is the floor</description></item>
/// <item><term>top</term><description>(0, 44): the body point</description></item>
/// <item><term>hands</term><description>near (16, 30), far (−16, 34): the body point + (±16, −14 / −10), swung in to
/// ±12 on every other walk frame</description></item>
/// <item><term>head and hair</term><description>(0, 84), both</description></item>
/// <item><term>shop hats</term><description>head + (−2, 28) for hats 0 and 1, head + (−2, 38) for 2 and 3</description></item>
/// <item><term>balloon</term><description>(36, 76): its string ends at the near hand</description></item>
/// </list>
/// </summary>
internal static class VisitorRig
{
    public static readonly SKSizeI LegsSize = new(36, 34);
    public static readonly SKSizeI TopSize = new(40, 36);
    public static readonly SKSizeI HandSize = new(12, 12);
    public static readonly SKSizeI HeadSize = new(HeadWidth, HeadHeight);
    public static readonly SKSizeI HairSize = new(HairWidth, HairHeight);
    public static readonly SKSizeI BalloonSize = new(40, 92);

    private const int HeadWidth = 56;
    private const int HeadHeight = 50;
    private const int HairWidth = 64;
    private const int HairHeight = 72;

    /// <summary>How far the head picture's pixels are from the hair picture's: both share a centre.</summary>
    public const float HairOffsetX = (HairWidth - HeadWidth) / 2f;
    public const float HairOffsetY = (HairHeight - HeadHeight) / 2f;

    /// <summary>The head in the head picture's pixels (y down): the centre and radii of its oval.</summary>
    public const float HeadX = HeadWidth / 2f;
    public const float HeadY = HeadHeight / 2f;
    public const float HeadRx = 23;
    public const float HeadRy = 21.5f;

    /// <summary>The eyes' height and their x, far then near, in the head picture's pixels; the face looks right.</summary>
    public const float EyeY = 27;
    public const float EyeLeft = 27;
    public const float EyeRight = 40;

    /// <summary>The ear, on the far side of the head, in the head picture's pixels.</summary>
    public const float EarX = 8;
    public const float EarY = 28;
}
