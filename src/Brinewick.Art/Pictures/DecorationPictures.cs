/*
 * Registers pictures under names starting "deco/", each with a pixel size and a callback that
 * paints it. Register walks DecorationArt.All for the tank pictures and piece icons, then the
 * pearl shell zones, then adds the page's fixed parts. The painters keep no state between calls
 * and work from back to front in picture pixels, so a size given in Register and the coordinates
 * in its painter must change together.
 */
using Brinewick.Art.Painting;
using Brinewick.Engine.Rendering;
using SkiaSharp;

namespace Brinewick.Art.Pictures;

/// <summary>
/// The decorations' pictures: each decoration as it stands in its tank ("deco/11", its front part "deco/15_front"),
/// the icon of one of its pieces ("deco/piece_11", a jigsaw piece cut from the decoration; for the pearl shells
/// 10, 20, 30 the zone's shell itself), and the decoration page's tile, gauge, exhibited check and placing icon.
/// </summary>
internal static class DecorationPictures
{
    private const int IconSize = 96;
    private const int TileWidth = 104;
    private const int TileHeight = 128;

    private static readonly SKColor TileEdge = SKColor.Parse("#9EC9DD");
    private static readonly SKColor PieceBack = SKColor.Parse("#DDF3F8");

    public static void Register(PictureRegistry r)
    {
        foreach (var deco in DecorationArt.All)
        {
            // Back and front are registered at one size, so the two line up when laid over each
            // other. The loop variable is new on each turn, so a callback keeps its own decoration
            // however late it runs.
            r.Add($"deco/{deco.Index}", deco.Width, deco.Height, c => deco.Paint(c, deco.Width, deco.Height, DecorationArt.Part.Back));
            if (deco.HasFront)
                r.Add($"deco/{deco.Index}_front", deco.Width, deco.Height, c => deco.Paint(c, deco.Width, deco.Height, DecorationArt.Part.Front));
            r.Add($"deco/piece_{deco.Index}", IconSize, IconSize, c => Piece(c, deco));
        }
        for (var zone = 0; zone < TankPearlShell.Zones.Length; zone++)
        {
            // Read here and not in the callback, which would see zone as it stands when it runs:
            // after the loop, that is past the end of Zones.
            var shell = TankPearlShell.Zones[zone].Shell;
            // Zone 0 gives 10 and zone 1 gives 20; a decoration with such an index would claim the
            // same name.
            r.Add($"deco/piece_{(zone + 1) * 10}", IconSize, IconSize, c => ShellIcon(c, shell));
        }
        // The frame's corner ends 3 + 16 = 19 pixels in, so a border of 24 holds the whole curve.
        r.Add("deco/tile", TileWidth, TileHeight, new SliceBorder(24, 24, 24, 24), c => Tile(c, Palette.Cream, TileEdge));
        r.Add("deco/tile_selected", TileWidth, TileHeight, new SliceBorder(24, 24, 24, 24), c => Tile(c, Palette.Gold, Palette.Shade(Palette.Gold, 0.75f)));
        r.Add("deco/gauge_back", 84, 14, new SliceBorder(7, 7, 7, 7), GaugeBack);
        r.Add("deco/gauge_fill", 80, 10, GaugeFill);
        r.Add("deco/exhibited", 52, 52, Exhibited);
        r.Add("deco/place", 64, 56, Place);
    }

    // The decoration drawn whole into a jigsaw piece: a rounded square with a knob on two sides.
    private static void Piece(SKCanvas c, DecorationArt.Decoration deco)
    {
        using var piece = JigsawPiece(12, 16, IconSize - 16, IconSize - 12);
        Painter.Shadow(c, piece, 2f, 2.5f, 0.3f);
        Painter.Shape(c, piece, PieceBack, outline: 2.4f, lightTop: 0.3f);
        c.Save();
        c.ClipPath(piece, antialias: true);
        // The smaller ratio fits the decoration into 60 by 60 undistorted. One of 120 by 80 gets
        // 0.5 and is drawn 60 by 40 from (18, 38), so it stands on y = 78, 6 above the piece's
        // lower edge.
        var scale = MathF.Min(60f / deco.Width, 60f / deco.Height);
        c.Translate(IconSize / 2f - deco.Width * scale / 2, IconSize - 18 - deco.Height * scale);
        c.Scale(scale);
        deco.Paint(c, deco.Width, deco.Height, DecorationArt.Part.Whole);
        // Ends the clip and the scale together, as the gloss takes the piece in icon pixels.
        c.Restore();
        Painter.Gloss(c, piece, 0.35f, 0.35f, 4f);
    }

    /// <summary>
    /// The caller owns the returned path and disposes it. The knobs swell beyond the given
    /// rectangle: such a cubic reaches three quarters of its control offset, 0.75 × 9 × 1.7 ≈ 11.5
    /// pixels, so a top of 16 peaks near 4.5 and a right of 80 near 91.5. Each side needs 2 × (9 +
    /// 6) = 30 pixels, or corner and knob would cross.
    /// </summary>
    private static SKPath JigsawPiece(float left, float top, float right, float bottom)
    {
        var path = new SKPath();
        var midX = (left + right) / 2;
        var midY = (top + bottom) / 2;
        const float Knob = 9;
        path.MoveTo(left + 6, top);
        path.LineTo(midX - Knob, top);
        path.CubicTo(midX - Knob * 1.6f, top - Knob * 1.7f, midX + Knob * 1.6f, top - Knob * 1.7f, midX + Knob, top);
        path.LineTo(right - 6, top);
        path.QuadTo(right, top, right, top + 6);
        path.LineTo(right, midY - Knob);
        path.CubicTo(right + Knob * 1.7f, midY - Knob * 1.6f, right + Knob * 1.7f, midY + Knob * 1.6f, right, midY + Knob);
        path.LineTo(right, bottom - 6);
        path.QuadTo(right, bottom, right - 6, bottom);
        path.LineTo(left + 6, bottom);
        path.QuadTo(left, bottom, left, bottom - 6);
        path.LineTo(left, top + 6);
        path.QuadTo(left, top, left + 6, top);
        path.Close();
        return path;
    }

    private static void ShellIcon(SKCanvas c, SKColor shell)
    {
        using var halo = Shapes.Circle(IconSize / 2f, IconSize / 2f, 40);
        // The gradient fades to nothing at 40, the circle's own radius, so the halo shows no rim.
        using (var fill = Painter.Radial(new SKPoint(IconSize / 2f, IconSize / 2f), 40, Palette.Fade(Palette.PearlSheen, 0.55f), Palette.Fade(Palette.Pearl, 0f)))
            c.DrawPath(halo, fill);
        c.Save();
        c.Translate(6, 14);
        TankPearlShell.Closed(c, shell);
        c.Restore();
        Emblems.Sparkle(c, 76, 22, 8, SKColors.White);
    }

    private static void Tile(SKCanvas c, SKColor fill, SKColor edge)
    {
        using var frame = Shapes.RoundRect(new SKRect(3, 3, TileWidth - 3, TileHeight - 3), 16);
        using (var paint = Painter.Vertical(frame.Bounds, Palette.Lighten(fill, 0.3f), fill))
            c.DrawPath(frame, paint);
        using var stroke = Painter.Stroke(edge, 3f);
        c.DrawPath(frame, stroke);
    }

    /// <summary>
    /// The end curves finish 1 + 6 = 7 pixels in, matching the slice border registered for this
    /// picture.
    /// </summary>
    private static void GaugeBack(SKCanvas c)
    {
        using var trough = Shapes.RoundRect(new SKRect(1, 1, 83, 13), 6);
        using var fill = Painter.Solid(Palette.Fade(Palette.Navy, 0.35f));
        c.DrawPath(trough, fill);
    }

    private static void GaugeFill(SKCanvas c)
    {
        using var bar = Shapes.RoundRect(new SKRect(0, 0, 80, 10), 5);
        using var fill = Painter.Vertical(bar.Bounds, Palette.Lighten(Palette.Confirm, 0.3f), Palette.Confirm);
        c.DrawPath(bar, fill);
    }

    // A green disc with a white tick: this decoration is in its tank.
    private static void Exhibited(SKCanvas c)
    {
        using var disc = Shapes.Circle(26, 26, 22);
        Painter.Shape(c, disc, Palette.Confirm, outline: 2.4f, lightTop: 0.35f);
        using var tick = Painter.Stroke(SKColors.White, 5.5f);
        tick.StrokeCap = SKStrokeCap.Round;
        tick.StrokeJoin = SKStrokeJoin.Round;
        using var path = new SKPath();
        path.MoveTo(15, 27);
        path.LineTo(23, 35);
        path.LineTo(38, 18);
        c.DrawPath(path, tick);
    }

    // A small tank with a plant going in: put this decoration in the tank.
    private static void Place(SKCanvas c)
    {
        using var tank = Shapes.RoundRect(new SKRect(6, 18, 58, 52), 6);
        using (var water = Painter.Vertical(tank.Bounds, Palette.LightWater, Palette.Water))
            c.DrawPath(tank, water);
        // Painted over the water but before the glass, so the tank's outline stays unbroken where
        // they meet.
        TankFlora.SwordPlant(c, 32, 50, 26, SKColor.Parse("#7BD86A"));
        using var glass = Painter.Stroke(SKColors.White, 3f);
        c.DrawPath(tank, glass);
        using var arrow = Painter.Stroke(Palette.Gold, 4.5f);
        // Separate lines have no joins, so the round caps close the arrow's tip at (32, 17), just
        // above the tank's edge at 18.
        arrow.StrokeCap = SKStrokeCap.Round;
        c.DrawLine(32, 2, 32, 16, arrow);
        c.DrawLine(25, 10, 32, 17, arrow);
        c.DrawLine(39, 10, 32, 17, arrow);
    }
}
