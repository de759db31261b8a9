using Brinewick.Art.Painting;
using Brinewick.Engine.Rendering;
using SkiaSharp;

namespace Brinewick.Art.Pictures;

/// <summary>
/// The pearl shop and the offline store's purchase dialog: the card each offer stands on ("shop/pack_card"), the
/// three packs as piles of pearls growing with the pack ("shop/pack_1" a handful, "_2" a pouch, "_3" a chest), the
/// free-pearl offer ("shop/free_offer", a screen playing a break with pearls beside it) with its cooldown clock
/// ("shop/cooldown_clock"), and the dialog's store badge, price tag and no-payment note ("shop/store_badge",
/// "shop/price_tag", "shop/no_payment_note").
/// </summary>
internal static class ShopPictures
{
    private const int PackWidth = 200;
    private const int PackHeight = 170;

    private static readonly SKColor Pouch = SKColor.Parse("#B07CE8");
    private static readonly SKColor ChestWood = SKColor.Parse("#B9804E");
    private static readonly SKColor Ink = SKColor.Parse("#2B3440");

    public static void Register(PictureRegistry r)
    {
        r.Add("shop/pack_card", 96, 96, new SliceBorder(30, 30, 30, 30), PackCard);
        r.Add("shop/pack_1", PackWidth, PackHeight, Handful);
        r.Add("shop/pack_2", PackWidth, PackHeight, PouchPack);
        r.Add("shop/pack_3", PackWidth, PackHeight, Chest);
        r.Add("shop/free_offer", 220, 170, FreeOffer);
        r.Add("shop/cooldown_clock", 64, 64, Clock);
        r.Add("shop/store_badge", 64, 64, StoreBadge);
        r.Add("shop/price_tag", 96, 58, new SliceBorder(34, 20, 20, 20), PriceTag);
        r.Add("shop/no_payment_note", 96, 96, new SliceBorder(30, 30, 30, 30), NoPaymentNote);
    }

    // A pale lilac card with a cream rim: the pearls' own colour, so the offers stand apart from the window.
    private static void PackCard(SKCanvas c)
    {
        var body = new SKRect(3, 3, 93, 91);
        using var path = Shapes.RoundRect(body, 24);
        Painter.Shadow(c, path, 3, 3f, 0.22f);
        using (var fill = Painter.Vertical(body, SKColor.Parse("#FBF8FF"), SKColor.Parse("#ECE3FA")))
            c.DrawPath(path, fill);
        using (var rim = Painter.Stroke(Palette.CreamEdge, 3f))
            c.DrawPath(path, rim);
    }

    // A handful: five pearls in a little heap on a shell.
    private static void Handful(SKCanvas c)
    {
        Shell(c, 100, 140, 64);
        Pile(c, 100, 124, rows: [3, 2], radius: 20);
        Emblems.Sparkle(c, 150, 66, 10, Palette.Gold);
    }

    // A pouch: an open drawstring bag brimming with pearls, more spilled in front.
    private static void PouchPack(SKCanvas c)
    {
        using var bag = new SKPath();
        bag.MoveTo(54, 72);
        bag.CubicTo(34, 110, 40, 158, 100, 160);
        bag.CubicTo(160, 158, 166, 110, 146, 72);
        bag.Close();
        Painter.Shadow(c, bag, 4, 3f, 0.3f);
        Painter.Shape(c, bag, Pouch, outline: 4f, lightTop: 0.3f);
        Painter.Gloss(c, bag, strength: 0.3f, depth: 0.4f, inset: 10f);
        Pile(c, 100, 70, rows: [4, 3, 2], radius: 15);
        using (var cord = Painter.Stroke(Palette.Gold, 5f))
        {
            cord.StrokeCap = SKStrokeCap.Round;
            c.DrawLine(56, 80, 144, 80, cord);
        }
        Emblems.Pearl(c, 44, 150, 12);
        Emblems.Pearl(c, 160, 152, 11);
        Emblems.Sparkle(c, 170, 44, 11, Palette.Gold);
    }

    // A chest: an open treasure chest heaped high with pearls.
    private static void Chest(SKCanvas c)
    {
        var lidRect = new SKRect(30, 30, 170, 78);
        using var lid = Shapes.TopRoundRect(lidRect, 26);
        Painter.Shape(c, lid, Palette.Shade(ChestWood, 0.8f), outline: 4f);
        Pile(c, 100, 84, rows: [6, 5, 4, 3], radius: 12);
        var boxRect = new SKRect(26, 92, 174, 162);
        using var box = Shapes.RoundRect(boxRect, 10);
        Painter.Shadow(c, box, 4, 3f, 0.3f);
        Painter.Shape(c, box, ChestWood, outline: 4f, lightTop: 0.25f);
        using (var band = Painter.Solid(Palette.Gold))
        {
            c.DrawRect(new SKRect(26, 104, 174, 114), band);
            c.DrawRect(new SKRect(92, 92, 108, 162), band);
        }
        using (var edge = Painter.Stroke(Palette.Shade(ChestWood, 0.55f), 3f))
            c.DrawPath(box, edge);
        Emblems.Sparkle(c, 40, 40, 12, Palette.Gold);
        Emblems.Sparkle(c, 166, 60, 9, Palette.Gold);
    }

    // A screen playing a break, a pearl beside it: the free pearls are paid for by watching.
    private static void FreeOffer(SKCanvas c)
    {
        var screen = new SKRect(20, 26, 160, 122);
        using var frame = Shapes.RoundRect(screen, 14);
        Painter.Shadow(c, frame, 4, 3f, 0.3f);
        Painter.Shape(c, frame, Palette.Navy, outline: 4f);
        var glass = new SKRect(30, 36, 150, 112);
        using (var water = Painter.Vertical(glass, Palette.LightWater, Palette.Water))
            c.DrawRoundRect(glass, 8, 8, water);
        using var play = new SKPath();
        play.MoveTo(78, 52);
        play.LineTo(110, 74);
        play.LineTo(78, 96);
        play.Close();
        Painter.Shape(c, play, SKColors.White, outline: 3f);
        using (var stand = Painter.Solid(Palette.Shade(Palette.Navy, 0.8f)))
            c.DrawRect(new SKRect(80, 122, 100, 140), stand);
        Pile(c, 170, 136, rows: [2, 1], radius: 16);
        Emblems.Sparkle(c, 190, 70, 12, Palette.Gold);
    }

    private static void Clock(SKCanvas c)
    {
        using var face = Shapes.Circle(32, 32, 26);
        Painter.Shape(c, face, Palette.Cream, outline: 4f);
        using var hands = Painter.Stroke(Ink, 4f);
        hands.StrokeCap = SKStrokeCap.Round;
        c.DrawLine(32, 32, 32, 16, hands);
        c.DrawLine(32, 32, 44, 38, hands);
    }

    // The store's own mark: a pearl on a shield, so its dialog reads as the store's rather than the game's.
    private static void StoreBadge(SKCanvas c)
    {
        using var shield = new SKPath();
        shield.MoveTo(32, 4);
        shield.LineTo(58, 14);
        shield.CubicTo(58, 40, 46, 54, 32, 60);
        shield.CubicTo(18, 54, 6, 40, 6, 14);
        shield.Close();
        Painter.Shape(c, shield, Palette.Confirm, outline: 3f, lightTop: 0.3f);
        Emblems.Pearl(c, 32, 30, 13);
    }

    // A green tag with a hole for its string, the price written over it.
    private static void PriceTag(SKCanvas c)
    {
        using var tag = new SKPath();
        tag.MoveTo(4, 29);
        tag.LineTo(24, 4);
        tag.LineTo(92, 4);
        tag.LineTo(92, 54);
        tag.LineTo(24, 54);
        tag.Close();
        Painter.Shadow(c, tag, 2, 2f, 0.25f);
        Painter.Shape(c, tag, Palette.Confirm, outline: 3f, lightTop: 0.3f);
        using var hole = Painter.Solid(Palette.Cream);
        c.DrawCircle(20, 29, 5, hole);
    }

    // A pale note with a dashed edge, like a receipt: what it says is plain information, not a warning.
    private static void NoPaymentNote(SKCanvas c)
    {
        var body = new SKRect(4, 4, 92, 92);
        using (var fill = Painter.Solid(SKColor.Parse("#EAF7EC")))
            c.DrawRoundRect(body, 18, 18, fill);
        using var dash = Painter.Stroke(Palette.Shade(Palette.Confirm, 0.8f), 3f);
        dash.PathEffect = SKPathEffect.CreateDash([8, 6], 0);
        c.DrawRoundRect(body, 18, 18, dash);
    }

    private static void Shell(SKCanvas c, float cx, float cy, float halfWidth)
    {
        using var shell = new SKPath();
        shell.MoveTo(cx - halfWidth, cy - 6);
        shell.QuadTo(cx, cy + 36, cx + halfWidth, cy - 6);
        shell.Close();
        Painter.Shape(c, shell, SKColor.Parse("#FFD9C7"), outline: 4f, lightTop: 0.3f);
    }

    // A heap of pearls, its widest row at the bottom (y = baseY) and each row above sitting in the gaps below it.
    private static void Pile(SKCanvas c, float cx, float baseY, int[] rows, float radius)
    {
        for (var row = 0; row < rows.Length; row++)
        {
            var y = baseY - row * radius * 1.55f;
            var start = cx - (rows[row] - 1) * radius;
            for (var i = 0; i < rows[row]; i++)
                Emblems.Pearl(c, start + i * radius * 2f, y, radius);
        }
    }
}
