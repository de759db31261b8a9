using Brinewick.Art.Painting;
using Brinewick.Engine.Rendering;
using SkiaSharp;

namespace Brinewick.Art.Pictures;

/// <summary>
/// The backgrounds that say a fish's grade, "grade/bg_1".."grade/bg_6" by species group and "grade/special_1"..
/// "grade/special_6" for a group's special fish, the plain "grade/unknown" behind a species not found yet, and the
/// collection book's emblem ("book/emblem"), claimed-reward stamp ("book/stamp") and the plate under a species'
/// name ("book/name_plate").
/// </summary>
internal static class CollectionPictures
{
    private const int TileSize = 96;
    private static readonly SliceBorder TileBorder = new(28, 28, 28, 28);

    // The same colour per group as the fish list's buttons, so a species wears one colour everywhere.
    private static readonly SKColor[] GroupColors =
    [
        SKColor.Parse("#D9F2EC"), SKColor.Parse("#D6EBFF"), SKColor.Parse("#E6DCFF"),
        SKColor.Parse("#FFE6C4"), SKColor.Parse("#FFD8D6"), SKColor.Parse("#FFEFA8"),
    ];
    private static readonly SKColor[] SpecialGroupColors =
    [
        SKColor.Parse("#9EE3D2"), SKColor.Parse("#A8D2FF"), SKColor.Parse("#C9B5FF"),
        SKColor.Parse("#FFC98A"), SKColor.Parse("#FFAFA8"), SKColor.Parse("#FFDC5C"),
    ];

    private static readonly SKColor UnknownColor = SKColor.Parse("#B9C9DD");
    private static readonly SKColor CoverColor = SKColor.Parse("#1F7FB5");

    public static void Register(PictureRegistry r)
    {
        for (var group = 1; group <= GroupColors.Length; group++)
        {
            var index = group - 1;
            r.Add($"grade/bg_{group}", TileSize, TileSize, TileBorder, c => Tile(c, GroupColors[index], special: false));
            r.Add($"grade/special_{group}", TileSize, TileSize, TileBorder, c => Tile(c, SpecialGroupColors[index], special: true));
        }
        r.Add("grade/unknown", TileSize, TileSize, TileBorder, Unknown);
        r.Add("book/emblem", 64, 64, Emblem);
        r.Add("book/stamp", 112, 112, Stamp);
        r.Add("book/name_plate", 64, 30, new SliceBorder(15, 0, 15, 0), NamePlate);
    }

    // A rounded tile lit from the middle, as if the fish sat under a lamp; a special fish's has a gold rim and sparkles.
    private static void Tile(SKCanvas c, SKColor color, bool special)
    {
        var body = new SKRect(3, 3, TileSize - 3, TileSize - 3);
        using var path = Shapes.RoundRect(body, 20);
        using (var fill = Painter.Vertical(body, Palette.Lighten(color, 0.35f), Palette.Shade(color, 0.93f)))
            c.DrawPath(path, fill);
        c.Save();
        c.ClipPath(path, antialias: true);
        using (var light = Painter.Radial(new SKPoint(48, 50), 40, Palette.Fade(SKColors.White, 0.55f), Palette.Fade(SKColors.White, 0f)))
            c.DrawCircle(48, 50, 40, light);
        c.Restore();
        Painter.Gloss(c, path, strength: 0.35f, depth: 0.3f, inset: 4f);
        if (special)
        {
            using var rim = Painter.Stroke(Palette.Gold, 4.5f);
            c.DrawPath(path, rim);
            using var edge = Painter.Stroke(Palette.Shade(Palette.Gold, 0.62f), 1.5f);
            c.DrawPath(path, edge);
            Emblems.Sparkle(c, 14, 14, 9, Palette.Gold);
            Emblems.Sparkle(c, TileSize - 14, TileSize - 14, 7, Palette.Gold);
            return;
        }
        using var outline = Painter.Stroke(Palette.Shade(color, 0.7f), 2.5f);
        c.DrawPath(path, outline);
    }

    private static void Unknown(SKCanvas c)
    {
        var body = new SKRect(3, 3, TileSize - 3, TileSize - 3);
        using var path = Shapes.RoundRect(body, 20);
        using (var fill = Painter.Vertical(body, Palette.Lighten(UnknownColor, 0.25f), UnknownColor))
            c.DrawPath(path, fill);
        // Set into the page, like an empty frame waiting for its picture.
        c.Save();
        c.ClipPath(path, antialias: true);
        using (var shade = Painter.Vertical(new SKRect(0, 3, TileSize, 16), Palette.Fade(Palette.Navy, 0.22f), Palette.Fade(Palette.Navy, 0f)))
            c.DrawRect(new SKRect(0, 3, TileSize, 16), shade);
        c.Restore();
        using var dash = Painter.Stroke(Palette.Fade(Palette.Navy, 0.35f), 2.5f);
        dash.PathEffect = SKPathEffect.CreateDash([7, 6], 0);
        c.DrawPath(path, dash);
    }

    // A blue book with cream pages and a gold fish on its cover.
    private static void Emblem(SKCanvas c)
    {
        using var pages = Shapes.RoundRect(new SKRect(12, 10, 56, 58), 6);
        Painter.Shadow(c, pages, 2, 1.5f, 0.3f);
        Painter.Shape(c, pages, Palette.Cream, outline: 2.5f, lightTop: 0.1f);
        using var cover = Shapes.RoundRect(new SKRect(6, 6, 50, 56), 7);
        Painter.Shape(c, cover, CoverColor, outline: 3f, lightTop: 0.28f);
        Painter.Gloss(c, cover, strength: 0.4f, depth: 0.4f, inset: 4f);
        using (var spine = Painter.Solid(Palette.Shade(CoverColor, 0.72f)))
            c.DrawRect(new SKRect(8, 8, 14, 54), spine);

        using var fish = new SKPath();
        fish.MoveTo(19, 31);
        fish.CubicTo(24, 22, 36, 22, 41, 31);
        fish.CubicTo(36, 40, 24, 40, 19, 31);
        fish.Close();
        fish.MoveTo(41, 31);
        fish.LineTo(47, 25);
        fish.LineTo(47, 37);
        fish.Close();
        Painter.Shape(c, fish, Palette.Gold, outline: 2f, lightTop: 0.35f);
        using var eye = Painter.Solid(Palette.Navy);
        c.DrawCircle(25, 30, 1.8f, eye);
    }

    // A cream pill with a soft edge, opaque, so a name laid over another hides it.
    private static void NamePlate(SKCanvas c)
    {
        var body = new SKRect(1.5f, 1.5f, 62.5f, 28.5f);
        using (var fill = Painter.Vertical(body, SKColors.White, Palette.Cream))
            c.DrawRoundRect(body, 13.5f, 13.5f, fill);
        using var edge = Painter.Stroke(Palette.CreamEdge, 1.5f);
        c.DrawRoundRect(body, 13.5f, 13.5f, edge);
    }

    // A gold rosette with a green tick: the set's reward has been taken.
    private static void Stamp(SKCanvas c)
    {
        using var rosette = Shapes.Star(56, 56, 52, 45, points: 18);
        Painter.Shadow(c, rosette, 2.5f, 2f, 0.3f);
        Painter.Shape(c, rosette, Palette.Gold, outline: 3f, lightTop: 0.35f);
        using var disc = Shapes.Circle(56, 56, 36);
        Painter.Shape(c, disc, Palette.Confirm, outline: 3f, lightTop: 0.3f);
        Painter.Gloss(c, disc, strength: 0.45f, depth: 0.42f, inset: 5f);
        using (var ring = Painter.Stroke(Palette.Fade(SKColors.White, 0.7f), 2f))
            c.DrawCircle(56, 56, 30, ring);

        using var tick = new SKPath();
        tick.MoveTo(40, 57);
        tick.LineTo(52, 69);
        tick.LineTo(73, 44);
        Painter.RaisedMark(c, tick, 9f, Palette.Shade(Palette.Confirm, 0.55f), 12f, 2);
    }
}
