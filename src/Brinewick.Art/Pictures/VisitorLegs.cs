using Brinewick.Art.Painting;
using SkiaSharp;

namespace Brinewick.Art.Pictures;

/// <summary>
/// A look's lower half for one walk frame: hips, legs, trousers or skirt and shoes, standing on the bottom edge of
/// the picture. The top of it hides under the hem of the top. The workers' legs stand and walk the same way.
/// </summary>
internal static class VisitorLegs
{
    /// <summary>The hips', the ankles' and the floor's height in the legs picture's pixels.</summary>
    public const float HipY = 9;
    public const float AnkleY = 28.5f;
    public const float Floor = 34;

    /// <summary>Where the far and the near ankle are in each frame: standing, near foot forward, far foot forward.</summary>
    public static readonly (float Far, float Near)[] Ankles = [(13, 23), (9, 27), (25, 11)];

    /// <summary>Where the far and the near leg leave the hips.</summary>
    public static readonly (float Far, float Near) Hips = (14.5f, 21.5f);

    private static readonly SKColor Sock = SKColor.Parse("#FAFAFA");

    /// <summary>
    /// The frame must be 0..2, because it indexes Ankles directly; the sway switch below would
    /// accept others.
    /// </summary>
    public static void Draw(SKCanvas c, VisitorLook look, int frame)
    {
        var (farAnkle, nearAnkle) = Ankles[frame];
        // Moves a skirt's hem one unit toward the near foot's side, right in frame 1 and left in
        // frame 2.
        var sway = frame switch { 1 => 1f, 2 => -1f, _ => 0f };
        if (look.Bottom == BottomStyle.LongSkirt)
        {
            // Shoes go first so that the hem at 29 falls over their tops, which start at 27; the
            // legs would be hidden, so none are drawn.
            Shoe(c, farAnkle, look.Shoes, far: true);
            Shoe(c, nearAnkle, look.Shoes, far: false);
            Skirt(c, look.BottomColour, hem: 29, halfWidth: 15.5f, sway);
            return;
        }
        Leg(c, Hips.Far, farAnkle, look, far: true);
        Leg(c, Hips.Near, nearAnkle, look, far: false);
        if (look.Bottom == BottomStyle.Skirt)
            Skirt(c, look.BottomColour, hem: 19, halfWidth: 14.5f, sway);
        else
            Seat(c, look.BottomColour);
    }

    private static void Leg(SKCanvas c, float hipX, float ankleX, VisitorLook look, bool far)
    {
        var hip = new SKPoint(hipX, HipY);
        var ankle = new SKPoint(ankleX, AnkleY);
        var cloth = far ? Palette.Shade(look.BottomColour, 0.86f) : look.BottomColour;
        var skin = far ? Palette.Shade(look.Skin, 0.9f) : look.Skin;
        switch (look.Bottom)
        {
            case BottomStyle.Trousers or BottomStyle.Jeans:
                VisitorTops.Limb(c, hip, ankle, 8, cloth);
                if (look.Bottom == BottomStyle.Jeans)
                    Cuff(c, ankle, Palette.Lighten(cloth, 0.3f));
                break;
            case BottomStyle.Shorts:
                // Skin, sock and cloth overlap in that order. The bare leg starts at 0.35 of the
                // way down and the wider cloth ends at 0.42, y 17.2, so no gap opens between them.
                VisitorTops.Limb(c, Along(hip, ankle, 0.35f), ankle, 6, skin);
                Cuff(c, ankle, Sock);
                VisitorTops.Limb(c, hip, Along(hip, ankle, 0.42f), 9, cloth);
                break;
            // Only the short skirt gets here, since Draw returns early for the long one.
            default:
                VisitorTops.Limb(c, hip, ankle, 6, skin);
                break;
        }
        Shoe(c, ankleX, look.Shoes, far);
    }

    private static SKPoint Along(SKPoint from, SKPoint to, float t) => new(from.X + (to.X - from.X) * t, from.Y + (to.Y - from.Y) * t);

    /// <summary>
    /// Serves as the jeans' turn-up and as a sock. It reaches from y 24.5 to 29, and the shoe drawn
    /// afterwards covers its lower part.
    /// </summary>
    private static void Cuff(SKCanvas c, SKPoint ankle, SKColor colour)
    {
        using var cuff = Shapes.RoundRect(new SKRect(ankle.X - 4.5f, ankle.Y - 4, ankle.X + 4.5f, ankle.Y + 0.5f), 1.5f);
        Painter.Shape(c, cuff, colour, outline: 1.2f, lightTop: 0.2f);
    }

    private static void Shoe(SKCanvas c, float ankleX, SKColor colour, bool far) =>
        Shoe(c, ankleX, far ? Palette.Shade(colour, 0.85f) : colour);

    /// <summary>A shoe in <paramref name="colour"/> with its toe to the front (right), resting on the floor.</summary>
    public static void Shoe(SKCanvas c, float ankleX, SKColor colour)
    {
        using var shoe = new SKPath();
        shoe.MoveTo(ankleX - 4.5f, Floor - 1.2f);
        shoe.LineTo(ankleX - 4.5f, AnkleY);
        shoe.QuadTo(ankleX - 4.5f, AnkleY - 1.5f, ankleX - 1, AnkleY - 1.5f);
        shoe.QuadTo(ankleX + 7.5f, AnkleY - 0.5f, ankleX + 7.5f, Floor - 2.2f);
        shoe.QuadTo(ankleX + 7.5f, Floor - 1.2f, ankleX + 6, Floor - 1.2f);
        shoe.Close();
        Painter.Shape(c, shoe, colour, outline: 1.6f, lightTop: 0.35f);
    }

    /// <summary>The hips of trousers and shorts, bridging both legs under the hem.</summary>
    public static void Seat(SKCanvas c, SKColor colour)
    {
        using var seat = Shapes.RoundRect(new SKRect(9, 0, 27, HipY + 5), 4);
        Painter.Shape(c, seat, colour, outline: 2f, lightTop: 0.1f);
    }

    /// <summary>
    /// The waist stays at x 10..26 and only the hem sways, so the skirt keeps meeting the top. With
    /// a half width of 14.5 and a sway of 1, the hem runs from 4.5 to 33.5.
    /// </summary>
    private static void Skirt(SKCanvas c, SKColor colour, float hem, float halfWidth, float sway)
    {
        using var skirt = new SKPath();
        skirt.MoveTo(10, 0);
        skirt.LineTo(26, 0);
        skirt.QuadTo(18 + halfWidth * 0.75f + sway, hem * 0.5f, 18 + halfWidth + sway, hem);
        skirt.QuadTo(18 + sway, hem + 2.5f, 18 - halfWidth + sway, hem);
        skirt.QuadTo(18 - halfWidth * 0.75f + sway, hem * 0.5f, 10, 0);
        skirt.Close();
        Painter.Shape(c, skirt, colour, outline: 2f, lightTop: 0.18f, darkBottom: 0.86f);
        using var fold = Painter.Stroke(Palette.Fade(Palette.Shade(colour, 0.7f), 0.6f), 1.2f);
        c.DrawLine(15, 6, 13 - halfWidth * 0.2f + sway, hem - 1, fold);
        c.DrawLine(21, 6, 23 + halfWidth * 0.2f + sway, hem - 1, fold);
    }
}
