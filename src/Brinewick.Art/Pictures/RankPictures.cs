/*
 * Paints nine rank medals from one table that gives each its metal, laurel, star count and gem.
 * Register walks that table and hands the registry one draw callback per row; the callback runs
 * Medal, which paints from back to front: ribbon, halo, disc, laurel, stars, gem. The layers call
 * on one another for nothing and fit together through the shared centre and radius constants, so
 * moving one of these shifts the whole medal inside its 72 by 88 canvas. The static fields are
 * read and not changed while drawing.
 */
using Brinewick.Art.Painting;
using SkiaSharp;

namespace Brinewick.Art.Pictures;

/// <summary>
/// The nine rank medals of the HUD, "hud/medal_0" to "hud/medal_8": bronze, silver, gold and platinum, each metal
/// climbing within its tier by a laurel and then more stars, with the last one crowned by a gem.
/// </summary>
internal static class RankPictures
{
    private const int Width = 72;
    private const int Height = 88;
    /// <summary>
    /// The disc sits low on the canvas: its top edge is at 55 - 27 = 28, which leaves room for the
    /// ribbon and knot, and its bottom edge at 82 leaves 6 units for outline and shadow.
    /// </summary>
    private const float CentreX = 36;
    private const float CentreY = 55;
    private const float Radius = 27;

    // Gold and platinum medals have a scalloped edge; platinum also shimmers in pearl colours.
    private sealed record Tier(SKColor Metal, SKColor Ribbon, SKColor Stripe, bool Scalloped, bool Shimmer);

    /// <summary>
    /// The four tiers must stay above Medals: static initialisers run in textual order, and Medals
    /// copies these references, so a tier declared below it would be stored there as null.
    /// </summary>
    private static readonly Tier Bronze = new(SKColor.Parse("#CD8448"), SKColor.Parse("#1F7FB5"), SKColor.Parse("#6FD3E8"), false, false);
    private static readonly Tier Silver = new(SKColor.Parse("#BFCAD6"), SKColor.Parse("#23426B"), SKColor.Parse("#FFF7E6"), false, false);
    private static readonly Tier Gold = new(Palette.Gold, SKColor.Parse("#F25C54"), SKColor.Parse("#FFF7E6"), true, false);
    private static readonly Tier Platinum = new(SKColor.Parse("#D9E3F5"), SKColor.Parse("#7B5CD6"), SKColor.Parse("#FFC9E4"), true, true);

    /// <summary>
    /// The first and last colours are equal, so the sweep gradient closes its circle without a
    /// visible seam. The five stops fall at 0, 90, 180, 270 and 360 degrees.
    /// </summary>
    private static readonly SKColor[] ShimmerColors =
        [SKColor.Parse("#BDEBF7"), SKColor.Parse("#E3D3FF"), SKColor.Parse("#FFD3EA"), SKColor.Parse("#FFF3C9"), SKColor.Parse("#BDEBF7")];

    // Per medal: its tier, whether it wears a laurel, how many small stars sit under the big one, and the gem.
    private static readonly (Tier Tier, bool Laurel, int Stars, bool Gem)[] Medals =
    [
        (Bronze, false, 0, false), (Bronze, true, 1, false),
        (Silver, false, 0, false), (Silver, true, 1, false),
        (Gold, false, 0, false), (Gold, true, 1, false),
        (Platinum, false, 1, false), (Platinum, true, 2, false), (Platinum, true, 3, true),
    ];

    /// <summary>
    /// The row index becomes the number in the picture's name, so reordering Medals changes which
    /// medal a name stands for, and a new row adds a new name.
    /// </summary>
    public static void Register(PictureRegistry r)
    {
        for (var rank = 0; rank < Medals.Length; rank++)
        {
            // Declared inside the loop so that each callback captures its own row. A callback that
            // indexed Medals by rank would share the loop variable, which is 9 once the loop ends.
            var medal = Medals[rank];
            r.Add($"hud/medal_{rank}", Width, Height, c => Medal(c, medal.Tier, medal.Laurel, medal.Stars, medal.Gem));
        }
    }

    private static void Medal(SKCanvas c, Tier tier, bool laurel, int stars, bool gem)
    {
        // The order matters: the disc hides the ribbon's lower ends and the middle of the halo,
        // and the gem comes last because its lower tip, at y 33, reaches over the top of the disc
        // at 28.
        Ribbon(c, tier);
        if (gem)
            Halo(c, tier.Stripe);
        Disc(c, tier);
        if (laurel)
            Laurel(c, Palette.Shade(tier.Metal, 0.6f));
        BigStar(c, tier.Metal);
        SmallStars(c, stars, tier.Metal);
        if (gem)
            Gem(c);
    }

    // Two ribbon tails meeting behind the medal, each with a light stripe, and a knot on top.
    private static void Ribbon(SKCanvas c, Tier tier)
    {
        // The side factor mirrors one tail about CentreX. For side 1 it runs from x 47 to 60 at
        // the top down to (38, 43) and (26, 37); both lower corners lie within the disc's radius,
        // so their ends stay covered.
        foreach (var side in new[] { -1, 1 })
        {
            using var tail = new SKPath();
            tail.MoveTo(CentreX + side * 2, CentreY - 12);
            tail.LineTo(CentreX + side * 24, 3);
            tail.LineTo(CentreX + side * 11, 3);
            tail.LineTo(CentreX - side * 10, CentreY - 18);
            tail.Close();
            Painter.Shape(c, tail, tier.Ribbon, outline: 2f, lightTop: 0.15f, darkBottom: 0.8f);
            using var stripe = Painter.Stroke(Palette.Fade(tier.Stripe, 0.85f), 2.5f);
            // At the top, 17.5 is the midpoint between the tail's corners at 11 and 24, which
            // keeps the stripe centred there.
            c.DrawLine(CentreX + side * 17.5f, 4.5f, CentreX - side * 3, CentreY - 15, stripe);
        }
        using var knot = Shapes.RoundRect(new SKRect(CentreX - 9, CentreY - 34, CentreX + 9, CentreY - 25), 3);
        Painter.Shape(c, knot, Palette.Shade(tier.Ribbon, 0.9f), outline: 2f);
    }

    private static void Halo(SKCanvas c, SKColor tint)
    {
        // Two units wider than the plain disc, so that a rim of light is left showing once the
        // disc is painted over it.
        using var halo = Shapes.Circle(CentreX, CentreY, Radius + 2);
        Painter.Glow(c, halo, Palette.Fade(tint, 0.9f), 5f);
    }

    // The metal disc: a shadow, a gradient body, a bevelled rim and a softer inner face.
    private static void Disc(SKCanvas c, Tier tier)
    {
        var metal = tier.Metal;
        using var disc = tier.Scalloped ? Scallops() : Shapes.Circle(CentreX, CentreY, Radius);
        Painter.Shadow(c, disc, 2.5f, 1.8f, 0.32f);
        Painter.Shape(c, disc, metal, outline: 2.5f, lightTop: 0.45f, darkBottom: 0.72f);

        // A radius of 27 - 5.5 = 21.5 leaves a ring 5.5 units wide as the rim.
        using var face = Shapes.Circle(CentreX, CentreY, Radius - 5.5f);
        using (var fill = Painter.Vertical(face.Bounds, Palette.Shade(metal, 0.86f), Palette.Lighten(metal, 0.3f)))
            c.DrawPath(face, fill);
        // Needs the filled face beneath it, and comes before the bevel and highlight so that those
        // keep their own colours.
        if (tier.Shimmer)
            Shimmer(c, face);
        using (var bevel = Painter.Stroke(Palette.Fade(Palette.Shade(metal, 0.62f), 0.8f), 1.5f))
            c.DrawPath(face, bevel);
        Painter.Highlight(c, CentreX - 10, CentreY - 13, 8, 4.5f, 0.85f);
    }

    // A circle with round bumps all along its edge, like a minted seal.
    private static SKPath Scallops()
    {
        // Sixteen bumps stand 22.5 degrees apart. Their centres are about 9.6 units from each
        // other and each bump is 6.4 wide, so the base circle shows between them. The outermost
        // point is 24.5 + 3.2 = 27.7 from the centre.
        const int Bumps = 16;
        // Held without a using because the finished path is returned, and the caller then has to
        // dispose it.
        var edge = Shapes.Circle(CentreX, CentreY, Radius - 2f);
        for (var i = 0; i < Bumps; i++)
        {
            var angle = i * 2 * MathF.PI / Bumps;
            using var bump = Shapes.Circle(CentreX + (Radius - 2.5f) * MathF.Cos(angle), CentreY + (Radius - 2.5f) * MathF.Sin(angle), 3.2f);
            using var joined = edge.Op(bump, SKPathOp.Union);
            // The union is already built, so the old outline can be freed. The new one is a copy
            // because joined is disposed at the end of this pass.
            edge.Dispose();
            edge = new SKPath(joined);
        }
        return edge;
    }

    private static void Shimmer(SKCanvas c, SKPath face)
    {
        // Multiply tints what is already painted instead of covering it, so the gradient of the
        // face stays visible through the colours.
        using var paint = new SKPaint { IsAntialias = true, BlendMode = SKBlendMode.Multiply };
        paint.Shader = SKShader.CreateSweepGradient(new SKPoint(CentreX, CentreY), ShimmerColors);
        c.DrawPath(face, paint);
    }

    // Leaves along both sides of the inner face.
    private static void Laurel(SKCanvas c, SKColor color)
    {
        using var leaf = Painter.Solid(Palette.Fade(color, 0.9f));
        for (var i = 0; i < 4; i++)
        {
            // Gives 112, 138, 164 and 190 degrees, clockwise from the right, so the leaves climb
            // from the lower left to just above the middle; the mirrored pass fills the right
            // side.
            var angle = 112 + i * 26;
            foreach (var mirror in new[] { 1, -1 })
            {
                c.Save();
                // The transforms act on the oval in reverse order: it is tilted by 28 degrees,
                // pushed out 17.5 units, turned to its angle, mirrored and moved to the centre.
                // Without Save and Restore they would pile up from leaf to leaf.
                c.Translate(CentreX, CentreY);
                c.Scale(mirror, 1);
                c.RotateDegrees(angle);
                c.Translate(Radius - 9.5f, 0);
                c.RotateDegrees(-28);
                c.DrawOval(new SKRect(-1.6f, -3.8f, 1.6f, 3.8f), leaf);
                c.Restore();
            }
        }
    }

    private static void BigStar(SKCanvas c, SKColor metal)
    {
        // Centred at y 54, which is 15.5 above the row of small stars. That equals the two outer
        // radii, 11.5 and 4, so the star shapes do not overlap.
        using var star = Shapes.Star(CentreX, CentreY - 1, 11.5f, 5f);
        Painter.Shape(c, star, Palette.Lighten(metal, 0.4f), outline: 1.8f, lightTop: 0.6f, darkBottom: 0.95f);
        Painter.Highlight(c, CentreX - 3, CentreY - 6, 3.5f, 2.5f, 0.9f);
    }

    private static void SmallStars(SKCanvas c, int count, SKColor metal)
    {
        const float Gap = 8.5f;
        // Centres the row: one star sits at x 36, two at 31.75 and 40.25, three at 27.5, 36 and
        // 44.5. With a count of zero the loop draws nothing.
        var left = CentreX - (count - 1) * Gap / 2f;
        for (var i = 0; i < count; i++)
        {
            using var star = Shapes.Star(left + i * Gap, CentreY + 14.5f, 4f, 1.8f);
            // Stroked before the white fill, which covers the inner half of the line and leaves
            // about 1.1 units of dark edge outside.
            using (var edge = Painter.Stroke(Palette.Shade(metal, 0.5f), 2.2f))
                c.DrawPath(star, edge);
            using var fill = Painter.Solid(SKColors.White);
            c.DrawPath(star, fill);
        }
    }

    // A pink-violet gem set into the knot, with a glint.
    private static void Gem(SKCanvas c)
    {
        using var gem = new SKPath();
        gem.MoveTo(CentreX, CentreY - 38);
        gem.LineTo(CentreX + 7, CentreY - 30);
        gem.LineTo(CentreX, CentreY - 22);
        gem.LineTo(CentreX - 7, CentreY - 30);
        gem.Close();
        Painter.Shape(c, gem, Palette.PearlSheen, outline: 1.8f, lightTop: 0.5f, darkBottom: 0.75f);
        // The glint sits at (55, 33), about 29 units from the disc's centre, so just beyond its
        // rim and not on the gem.
        Emblems.Sparkle(c, CentreX + 19, CentreY - 22, 8, SKColors.White);
    }
}
