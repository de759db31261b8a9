using Brinewick.Art.Painting;
using SkiaSharp;
using static Brinewick.Art.Pictures.VisitorLegs;

namespace Brinewick.Art.Pictures;

/// <summary>
/// A uniform's lower half: trousers and shoes standing on the bottom edge of the picture, in the visitors' walk
/// frames (0 stands, 1 steps the near foot forward, 2 the far foot) or sitting (frame <see cref="Sitting"/>: thighs
/// forward on a seat, shins down to the floor). Legs pictures use the visitors' pixels: hips at y 9, floor at 34.
/// </summary>
internal static class WorkerLegs
{
    /// <summary>The frame number of the seated legs.</summary>
    public const int Sitting = 3;

    // Seated: hips, knees and ankles, far then near.
    private static readonly (SKPoint Hip, SKPoint Knee, SKPoint Ankle)[] Seated =
    [
        (new(13, 12), new(26, 13), new(24.5f, AnkleY)),
        (new(19, 13.5f), new(28.5f, 15), new(27, AnkleY)),
    ];

    private static readonly SKColor SellerTrousers = SKColor.Parse("#2F3F66");
    private static readonly SKColor SellerShoes = SKColor.Parse("#2A2A33");
    private static readonly SKColor Overalls = SKColor.Parse("#2FA7A0");
    private static readonly SKColor Boots = SKColor.Parse("#3C5A8A");
    private static readonly SKColor PromoterTrousers = SKColor.Parse("#4C74B0");
    private static readonly SKColor Sneakers = SKColor.Parse("#F4F4F6");
    private static readonly SKColor SneakerTrim = SKColor.Parse("#FF7A6B");

    public static void Draw(SKCanvas c, WorkerOutfit outfit, int frame)
    {
        var cloth = Cloth(outfit);
        if (frame == Sitting)
        {
            for (var leg = 0; leg < Seated.Length; leg++)
            {
                var far = leg == 0;
                var (hip, knee, ankle) = Seated[leg];
                var shade = far ? Palette.Shade(cloth, 0.86f) : cloth;
                VisitorTops.Limb(c, hip, knee, 8, shade);
                VisitorTops.Limb(c, knee, ankle, 8, shade);
                Finish(c, outfit, ankle, far);
            }
            using var lap = Shapes.RoundRect(new SKRect(9, 0, 25, HipY + 7), 4);
            Painter.Shape(c, lap, cloth, outline: 2f, lightTop: 0.1f);
            return;
        }
        var (farAnkle, nearAnkle) = Ankles[frame];
        Leg(c, outfit, Hips.Far, farAnkle, far: true);
        Leg(c, outfit, Hips.Near, nearAnkle, far: false);
        Seat(c, cloth);
    }

    private static SKColor Cloth(WorkerOutfit outfit) => outfit switch
    {
        WorkerOutfit.Cleaner => Overalls,
        WorkerOutfit.Promoter => PromoterTrousers,
        _ => SellerTrousers,
    };

    private static void Leg(SKCanvas c, WorkerOutfit outfit, float hipX, float ankleX, bool far)
    {
        var cloth = Cloth(outfit);
        var ankle = new SKPoint(ankleX, AnkleY);
        VisitorTops.Limb(c, new SKPoint(hipX, HipY), ankle, 8, far ? Palette.Shade(cloth, 0.86f) : cloth);
        Finish(c, outfit, ankle, far);
    }

    // What ends a leg: rolled cuffs over rubber boots for the overalls, shoes for the rest.
    private static void Finish(SKCanvas c, WorkerOutfit outfit, SKPoint ankle, bool far)
    {
        switch (outfit)
        {
            case WorkerOutfit.Cleaner:
                Boot(c, ankle.X, far);
                using (var cuff = Shapes.RoundRect(new SKRect(ankle.X - 5, ankle.Y - 6, ankle.X + 5, ankle.Y - 2), 1.5f))
                    Painter.Shape(c, cuff, Palette.Lighten(Overalls, far ? 0.15f : 0.3f), outline: 1.2f);
                break;
            case WorkerOutfit.Promoter:
                Shoe(c, ankle.X, far ? Palette.Shade(Sneakers, 0.88f) : Sneakers);
                using (var stripe = Painter.Stroke(SneakerTrim, 1.4f))
                    c.DrawLine(ankle.X - 1, Floor - 4.2f, ankle.X + 5, Floor - 3.4f, stripe);
                break;
            default:
                Shoe(c, ankle.X, far ? Palette.Shade(SellerShoes, 0.85f) : SellerShoes);
                break;
        }
    }

    // A tall rubber boot, up to the cuff of the overalls.
    private static void Boot(SKCanvas c, float ankleX, bool far)
    {
        using var boot = new SKPath();
        boot.MoveTo(ankleX - 4.8f, Floor - 1.2f);
        boot.LineTo(ankleX - 4.8f, AnkleY - 5);
        boot.LineTo(ankleX + 4.2f, AnkleY - 5);
        boot.LineTo(ankleX + 4.2f, AnkleY - 1.5f);
        boot.QuadTo(ankleX + 8, AnkleY - 0.5f, ankleX + 8, Floor - 2.2f);
        boot.QuadTo(ankleX + 8, Floor - 1.2f, ankleX + 6.5f, Floor - 1.2f);
        boot.Close();
        Painter.Shape(c, boot, far ? Palette.Shade(Boots, 0.85f) : Boots, outline: 1.6f, lightTop: 0.35f);
    }
}
