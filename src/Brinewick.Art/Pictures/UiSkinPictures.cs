/*
 * Paints the window skin's pieces with Skia drawing calls. Register gives the registry a name, a
 * pixel size, a slice border for the pieces that stretch, and a callback that paints on the canvas
 * it is handed; Register itself draws nothing. The painters' coordinates are written for the
 * registered sizes, so a size changed in Register has to be matched in its painter. Each painter
 * works from back to front, keeps nothing between calls and disposes of the paths and paints it
 * creates.
 */
using Brinewick.Art.Painting;
using Brinewick.Engine.Rendering;
using SkiaSharp;

namespace Brinewick.Art.Pictures;

/// <summary>The window skin: panels, title bars, buttons, tabs, badges, toasts and small controls.</summary>
internal static class UiSkinPictures
{
    private const int ButtonWidth = 160;
    private const int ButtonHeight = 72;
    /// <summary>
    /// Shared by the normal, pressed and disabled images, so a button can change state without its
    /// stretch zones moving. On a 160 by 72 image it leaves 100 columns (160 - 30 - 30) and 8 rows
    /// (72 - 34 - 30) to stretch.
    /// </summary>
    private static readonly SliceBorder ButtonBorder = new(30, 34, 30, 30);

    /// <summary>
    /// Each entry yields two pictures and its name becomes part of their keys: "confirm" gives
    /// ui/button_confirm and ui/button_confirm_pressed. Renaming an entry therefore renames both
    /// pictures.
    /// </summary>
    private static readonly (string Name, SKColor Color)[] Buttons =
    [
        ("confirm", Palette.Confirm),
        ("cancel", Palette.Cancel),
        ("plain", Palette.Plain),
    ];

    public static void Register(PictureRegistry r)
    {
        r.Add("ui/panel", 128, 128, new SliceBorder(40, 40, 40, 40), Panel);
        r.Add("ui/title_bar", 128, 64, new SliceBorder(30, 28, 30, 28), TitleBar);
        r.Add("ui/frame_cream", 96, 96, new SliceBorder(28, 28, 28, 28), FrameCream);
        foreach (var (name, color) in Buttons)
        {
            // The foreach variable is new on each pass, so every stored callback keeps its own
            // colour even when it runs after the loop has ended.
            r.Add($"ui/button_{name}", ButtonWidth, ButtonHeight, ButtonBorder, c => Button(c, color, pressed: false));
            r.Add($"ui/button_{name}_pressed", ButtonWidth, ButtonHeight, ButtonBorder, c => Button(c, color, pressed: true));
        }
        r.Add("ui/button_disabled", ButtonWidth, ButtonHeight, ButtonBorder, DisabledButton);
        r.Add("ui/tab_on", 128, 56, new SliceBorder(26, 8, 26, 26), c => Tab(c, selected: true));
        r.Add("ui/tab_off", 128, 56, new SliceBorder(26, 8, 26, 26), c => Tab(c, selected: false));
        r.Add("ui/close", 64, 64, Close);
        r.Add("ui/badge_new", 72, 36, BadgeNew);
        r.Add("ui/badge_notice", 36, 36, BadgeNotice);
        r.Add("ui/toast", 96, 64, new SliceBorder(28, 28, 28, 28), Toast);
        // A single flat colour looks the same at any size, so these two tiny squares need no slice
        // border.
        r.Add("ui/backdrop", 4, 4, c => c.Clear(SKColors.Black));
        r.Add("ui/white", 4, 4, c => c.Clear(SKColors.White));
        // The side borders take up the full 16 pixels of width, so only the middle 48 rows are
        // left to stretch. Pill's 1 pixel margin plus its radius of 7 fits the 8 pixel border
        // exactly, which keeps the round ends undistorted.
        r.Add("ui/scrollbar", 16, 64, new SliceBorder(8, 8, 8, 8), c => Pill(c, 16, 64, Palette.Fade(Palette.Navy, 0.7f)));
        r.Add("ui/scrollbar_track", 16, 64, new SliceBorder(8, 8, 8, 8), c => Pill(c, 16, 64, Palette.Fade(Palette.Navy, 0.18f)));
        r.Add("ui/checkbox_off", 48, 48, c => Checkbox(c, ticked: false));
        r.Add("ui/checkbox_on", 48, 48, c => Checkbox(c, ticked: true));
    }

    private static void Panel(SKCanvas c)
    {
        // The margin is 3 pixels on three sides but 7 at the bottom. The corner curves end 31
        // pixels in (3 + 28), inside the registered border of 40, so stretching leaves them alone.
        var body = new SKRect(3, 3, 125, 121);
        using var path = Shapes.RoundRect(body, 28);
        Painter.Shadow(c, path, 3, 2.5f, 0.22f);
        using (var fill = Painter.Vertical(body, Palette.Paper, Palette.PaperShade))
            c.DrawPath(path, fill);
        // The light line runs 7 pixels inside the body, from (10, 10) to (118, 114), with a
        // smaller radius so that its corners stay roughly parallel to the outer ones.
        using (var inner = Shapes.RoundRect(Inset(body, 7), 22))
        using (var line = Painter.Stroke(Palette.Fade(SKColors.White, 0.9f), 2f))
            c.DrawPath(inner, line);
        using var edge = Painter.Stroke(Palette.CreamEdge, Painter.Outline);
        c.DrawPath(path, edge);
    }

    private static void TitleBar(SKCanvas c)
    {
        var body = new SKRect(2, 2, 126, 60);
        using var path = Shapes.RoundRect(body, 22);
        Painter.Shadow(c, path, 2, 1.5f, 0.25f);
        Painter.Shape(c, path, Palette.Navy, lightTop: 0.18f, darkBottom: 0.92f);
        Painter.Gloss(c, path, strength: 0.28f, depth: 0.42f);
    }

    private static void FrameCream(SKCanvas c)
    {
        var body = new SKRect(2, 2, 94, 94);
        using var path = Shapes.RoundRect(body, 20);
        using (var fill = Painter.Vertical(body, SKColor.Parse("#F7E8CB"), SKColor.Parse("#FBF0DC")))
            c.DrawPath(path, fill);
        // An inner shadow along the top makes the frame read as set into the panel.
        c.Save();
        // The clip keeps the square-cornered shade inside the rounded frame. It must be lifted
        // before the edge is stroked, or the outer half of that stroke would be cut away.
        c.ClipPath(path, antialias: true);
        // The shade fades to zero alpha at y 14, where the rectangle ends, so no hard line shows
        // there.
        using (var shade = Painter.Vertical(new SKRect(0, 2, 96, 14), Palette.Fade(Palette.Shade(Palette.CreamEdge, 0.8f), 0.35f), Palette.Fade(Palette.CreamEdge, 0f)))
            c.DrawRect(new SKRect(0, 2, 96, 14), shade);
        c.Restore();
        using var edge = Painter.Stroke(Palette.CreamEdge, 2.5f);
        c.DrawPath(path, edge);
    }

    private static void Button(SKCanvas c, SKColor color, bool pressed) => PushButton.Draw(c, ButtonWidth, ButtonHeight, color, pressed);

    private static void DisabledButton(SKCanvas c)
    {
        var body = new SKRect(3, 7, ButtonWidth - 3, ButtonHeight - 6);
        using var path = Shapes.RoundRect(body, PushButton.Radius);
        // The lip spans y 11 to 68 and is painted before the face, which ends at y 66, so it shows
        // as a thin strip below. The outline further down runs from the face's top to the lip's
        // bottom and encloses both as one shape.
        using (var lip = Shapes.RoundRect(new SKRect(body.Left, body.Top + 4, body.Right, ButtonHeight - 4), PushButton.Radius))
        using (var lipPaint = Painter.Solid(Palette.Shade(Palette.Disabled, 0.78f)))
            c.DrawPath(lip, lipPaint);
        using (var fill = Painter.Vertical(body, Palette.Lighten(Palette.Disabled, 0.15f), Palette.Disabled))
            c.DrawPath(path, fill);
        using var outline = Shapes.RoundRect(new SKRect(body.Left, body.Top, body.Right, ButtonHeight - 4), PushButton.Radius);
        using var stroke = Painter.Stroke(Palette.Shade(Palette.Disabled, 0.72f), Painter.Outline);
        c.DrawPath(outline, stroke);
    }

    private static void Tab(SKCanvas c, bool selected)
    {
        // The selected tab starts 6 pixels higher than the others, inside an image of the same
        // size.
        var top = selected ? 3f : 9f;
        // The body ends at y 60 while the image is only 56 high, so the bottom outline falls
        // outside the picture and the tab stays open towards what lies below it.
        var body = new SKRect(2.5f, top, 125.5f, 60f);
        using var path = Shapes.TopRoundRect(body, 20);
        var fill = selected ? Palette.Cream : SKColor.Parse("#7C9CC4");
        using (var paint = Painter.Vertical(body, selected ? SKColors.White : Palette.Lighten(fill, 0.15f), fill))
            c.DrawPath(path, paint);
        if (!selected)
            Painter.Gloss(c, path, strength: 0.25f, depth: 0.4f);
        using var stroke = Painter.Stroke(selected ? Palette.CreamEdge : Palette.Shade(fill, 0.7f), Painter.Outline);
        c.DrawPath(path, stroke);
    }

    private static void Close(SKCanvas c)
    {
        using var path = Shapes.Circle(32, 31, 27);
        Painter.Shadow(c, path, 2.5f, 1.5f, 0.3f);
        Painter.Shape(c, path, Palette.Cancel, lightTop: 0.25f);
        Painter.Gloss(c, path, strength: 0.5f, depth: 0.45f, inset: 5f);
        // Two separate strokes in one path: the second MoveTo lifts the pen, so no line joins the
        // arms. They cross at (32, 31), the circle's centre.
        using var cross = new SKPath();
        cross.MoveTo(22, 21);
        cross.LineTo(42, 41);
        cross.MoveTo(42, 21);
        cross.LineTo(22, 41);
        Painter.RaisedMark(c, cross, 6.5f, Palette.Shade(Palette.Cancel, 0.6f), 8.5f, 1.5f);
    }

    private static void BadgeNew(SKCanvas c)
    {
        var body = new SKRect(2, 2, 70, 33);
        // The radius is half the body's height of 31, which makes the ends full half circles. The
        // text is centred on (36, 17.5), the middle of the same body.
        using var path = Shapes.RoundRect(body, 15.5f);
        Painter.Shadow(c, path, 1.5f, 1f, 0.25f);
        Painter.Shape(c, path, Palette.Notice, outline: 2.5f, lightTop: 0.3f);
        Painter.Gloss(c, path, strength: 0.45f, depth: 0.45f, inset: 3f);
        Lettering.Centered(c, "NEW", 36, 17.5f, 19, SKColors.White, Palette.Shade(Palette.Notice, 0.55f), 3f);
    }

    private static void BadgeNotice(SKCanvas c)
    {
        using var path = Shapes.Circle(18, 17.5f, 15.5f);
        Painter.Shadow(c, path, 1.5f, 1f, 0.25f);
        Painter.Shape(c, path, Palette.Notice, outline: 2.5f, lightTop: 0.3f);
        Painter.Gloss(c, path, strength: 0.45f, depth: 0.45f, inset: 3f);
        using var bar = Painter.Stroke(SKColors.White, 5f);
        // The bar ends at y 19.5 and the dot starts at 23, which keeps the two parts of the
        // exclamation mark apart.
        c.DrawLine(18, 9.5f, 18, 19.5f, bar);
        using var dot = Painter.Solid(SKColors.White);
        c.DrawCircle(18, 26, 3f, dot);
    }

    private static void Toast(SKCanvas c)
    {
        var body = new SKRect(2, 2, 94, 62);
        using var path = Shapes.RoundRect(body, 24);
        // Both ends of the gradient have an alpha of 0.92, so a little of what is behind the toast
        // shows through.
        using (var fill = Painter.Vertical(body, Palette.Fade(Palette.Lighten(Palette.Navy, 0.08f), 0.92f), Palette.Fade(Palette.Shade(Palette.Navy, 0.85f), 0.92f)))
            c.DrawPath(path, fill);
        using var edge = Painter.Stroke(Palette.Fade(SKColors.White, 0.35f), 2f);
        c.DrawPath(path, edge);
    }

    private static void Pill(SKCanvas c, float width, float height, SKColor color)
    {
        var body = new SKRect(1, 1, width - 1, height - 1);
        using var paint = Painter.Solid(color);
        // The radius comes from the width alone, so the ends are half circles as long as the shape
        // is at least as tall as it is wide. A width of 16 gives a 14 pixel body and a radius of
        // 7.
        c.DrawRoundRect(body, (width - 2) / 2, (width - 2) / 2, paint);
    }

    private static void Checkbox(SKCanvas c, bool ticked)
    {
        var body = new SKRect(3, 3, 45, 44);
        using var path = Shapes.RoundRect(body, 11);
        Painter.Shadow(c, path, 1.5f, 1f, 0.2f);
        if (ticked)
        {
            Painter.Shape(c, path, Palette.Confirm, lightTop: 0.25f);
            Painter.Gloss(c, path, strength: 0.45f, depth: 0.45f, inset: 3f);
        }
        else
        {
            using (var fill = Painter.Vertical(body, SKColor.Parse("#F3E6CC"), SKColors.White))
                c.DrawPath(path, fill);
            using var edge = Painter.Stroke(Palette.CreamEdge, Painter.Outline);
            c.DrawPath(path, edge);
            // The empty box is finished here; only the ticked one goes on to the mark below.
            return;
        }
        using var tick = new SKPath();
        tick.MoveTo(13, 24);
        tick.LineTo(21, 32);
        tick.LineTo(35, 15);
        Painter.RaisedMark(c, tick, 6f, Palette.Shade(Palette.Confirm, 0.55f), 8f, 1.5f);
    }

    /// <summary>
    /// Moves each side inwards, so width and height both shrink by twice the amount; it must stay
    /// below half the shorter side or the rectangle turns inside out.
    /// </summary>
    private static SKRect Inset(SKRect r, float by) => new(r.Left + by, r.Top + by, r.Right - by, r.Bottom - by);
}
