/*
 * Paints the small square icons for currencies and aquarium values. Gold, pearl and heart are
 * delegated to the shared emblems, while the others have a painter here. Register only stores the
 * callbacks, and the painters keep no state between calls. They share a pattern: shadow, then
 * body, then details on top, so moving a call changes what is hidden.
 */
using Brinewick.Art.Painting;
using SkiaSharp;

namespace Brinewick.Art.Pictures;

/// <summary>The 64×64 icons of currencies and aquarium values.</summary>
internal static class IconPictures
{
    /// <summary>
    /// Sets the canvas only. The painters use literal coordinates made for 64 pixels, so a new
    /// value here would crop the drawings or leave a gap, not scale them.
    /// </summary>
    private const int Size = 64;

    public static void Register(PictureRegistry r)
    {
        r.Add("icon/gold", Size, Size, c => Emblems.Coin(c, 32, 31, 28));
        r.Add("icon/pearl", Size, Size, c => Emblems.Pearl(c, 32, 31, 26));
        r.Add("icon/heart", Size, Size, c => Emblems.Heart(c, new SKRect(4, 7, 60, 59)));
        r.Add("icon/clean", Size, Size, Clean);
        r.Add("icon/kind", Size, Size, Kind);
        r.Add("icon/popular", Size, Size, Popular);
        r.Add("icon/ticket", Size, Size, Ticket);
        r.Add("icon/manage", Size, Size, Manage);
    }

    private static void Clean(SKCanvas c)
    {
        using var drop = Shapes.Drop(new SKRect(12, 4, 50, 59));
        Painter.Shadow(c, drop, 2, 1.5f, 0.25f);
        // The gradient runs over the path's own bounds, so it follows the drop if its rectangle
        // changes.
        using (var water = Painter.Vertical(drop.Bounds, Palette.Lighten(Palette.LightWater, 0.35f), Palette.Water))
            c.DrawPath(drop, water);
        // Drawn after the water, otherwise the fill would cover the inner half of this line.
        using (var edge = Painter.Stroke(Palette.Shade(Palette.Water, 0.7f), 3f))
            c.DrawPath(drop, edge);
        Painter.Highlight(c, 23, 38, 5, 9, 0.9f);
        Emblems.Sparkle(c, 49, 15, 12, Palette.LightWater);
    }

    private static void Kind(SKCanvas c)
    {
        var face = SKColor.Parse("#FFBE4D");
        using var head = Shapes.Circle(32, 32, 27);
        Painter.Shadow(c, head, 2, 1.5f, 0.25f);
        Painter.Shape(c, head, face, lightTop: 0.35f, darkBottom: 0.9f);
        Painter.Gloss(c, head, strength: 0.35f, depth: 0.35f, inset: 5f);

        using (var blush = Painter.Solid(Palette.Fade(Palette.Coral, 0.45f)))
        {
            c.DrawOval(new SKRect(12, 34, 22, 41), blush);
            c.DrawOval(new SKRect(42, 34, 52, 41), blush);
        }
        // Derived from the face colour, so eyes and smile keep matching it if the face is
        // recoloured.
        var ink = Palette.Shade(face, 0.35f);
        using var features = Painter.Stroke(ink, 3.5f);
        // Both eyes are separate curves in one path. A quadratic curve gets only halfway to its
        // control point, so with ends at y 28 and control at 22 the lids peak at y 25.
        using (var eyes = new SKPath())
        {
            eyes.MoveTo(17, 28);
            eyes.QuadTo(22, 22, 27, 28);
            eyes.MoveTo(37, 28);
            eyes.QuadTo(42, 22, 47, 28);
            c.DrawPath(eyes, features);
        }
        using var smile = new SKPath();
        smile.MoveTo(21, 38);
        // The control point lies below the ends, so the curve sags to y 44 and reads as a smile.
        smile.QuadTo(32, 50, 43, 38);
        c.DrawPath(smile, features);
    }

    private static void Popular(SKCanvas c)
    {
        var violet = SKColor.Parse("#A07CFF");
        using var star = Shapes.Star(32, 34, 29, 13);
        Painter.Shadow(c, star, 2, 1.5f, 0.25f);
        Painter.Shape(c, star, violet, lightTop: 0.35f, darkBottom: 0.85f);
        Painter.Highlight(c, 25, 26, 6, 4, 0.75f);
        // Comes last so that it lies over the star wherever the two meet.
        Emblems.Sparkle(c, 52, 12, 9, SKColors.White);
    }

    private static void Ticket(SKCanvas c)
    {
        c.Save();
        // Tilts everything up to Restore counter-clockwise about the icon's centre, so the shapes
        // below can be laid out as a level ticket.
        c.RotateDegrees(-14, 32, 32);
        var body = new SKRect(5, 17, 59, 47);
        using var ticket = new SKPath();
        ticket.AddRoundRect(new SKRoundRect(body, 5, 5));
        using var notches = new SKPath();
        // The circles sit on the ticket's short edges at mid-height, so only their inner halves
        // bite into it, 6 pixels deep.
        notches.AddCircle(body.Left, 32, 6);
        notches.AddCircle(body.Right, 32, 6);
        // Cutting the path itself, rather than painting over it, leaves the notches transparent
        // and lets the shadow and outline follow them.
        using var shape = ticket.Op(notches, SKPathOp.Difference);
        Painter.Shadow(c, shape, 2, 1.5f, 0.25f);
        Painter.Shape(c, shape, Palette.Coral, lightTop: 0.3f, darkBottom: 0.88f);
        using (var perforation = Painter.Stroke(Palette.Fade(SKColors.White, 0.85f), 2f))
        {
            // Three pixels on, three off: over the 22-pixel line the dashes start at y 21, 27, 33
            // and 39.
            perforation.PathEffect = SKPathEffect.CreateDash([3f, 3f], 0);
            c.DrawLine(22, 21, 22, 43, perforation);
        }
        using var star = Shapes.Star(40, 32.5f, 9, 4);
        using (var paint = Painter.Solid(Palette.Fade(SKColors.White, 0.92f)))
            c.DrawPath(star, paint);
        c.Restore();
    }

    private static void Manage(SKCanvas c)
    {
        using var fish = new SKPath();
        // The fish faces left, and its lower half mirrors the upper about y 32 (control points 14
        // and 50, 12 and 52). Move points in pairs to keep it even.
        fish.MoveTo(6, 32);
        fish.CubicTo(14, 14, 38, 12, 48, 28);
        fish.LineTo(59, 17);
        fish.QuadTo(55, 32, 59, 47);
        fish.LineTo(48, 36);
        fish.CubicTo(38, 52, 14, 50, 6, 32);
        fish.Close();
        Painter.Shadow(c, fish, 2, 1.5f, 0.25f);
        Painter.Shape(c, fish, Palette.Water, lightTop: 0.35f, darkBottom: 0.85f);
        Painter.Gloss(c, fish, strength: 0.4f, depth: 0.4f, inset: 5f);
        using (var fin = Painter.Stroke(Palette.Fade(SKColors.White, 0.6f), 2.5f))
        {
            // Starts 60 degrees above the right-hand direction and sweeps 120 clockwise, giving an
            // open curve that bulges towards the tail.
            c.DrawArc(new SKRect(24, 22, 40, 42), -60, 120, false, fin);
        }
        using (var white = Painter.Solid(SKColors.White))
            c.DrawCircle(17, 29, 4.5f, white);
        // Lies wholly within the white of the eye, so it has to be painted after it.
        using var pupil = Painter.Solid(Palette.DeepWater);
        c.DrawCircle(18, 29, 2.5f, pupil);
    }
}
