/*
 * Registers and paints the furniture pictures in plain vector shapes. Register walks the size
 * table and adds one drawing callback per piece, plus an icon callback for each kind. Either
 * callback ends in Draw, which lays the shadow and hands over to the painter for that kind; Icon
 * only sets a scale and offset first and asks for piece 3. The painters work in the picture's own
 * pixels from the width and height in the table, and paint back to front, so the order of their
 * steps decides what hides what.
 */
using Brinewick.Art.Painting;
using SkiaSharp;

namespace Brinewick.Art.Pictures;

/// <summary>
/// The hall's furniture, each kind at its three pieces, plainer to grander: "interior/funiture_K_P" for kind K
/// (1 trash bin 64 × 88, 2 bench 176 × 96, 3 mini cactus 60 × 80, 4 potted monstera 104 × 156) and piece P (1..3),
/// standing with its feet on the bottom edge and a soft shadow under it; and "interior/funiture_icon_K" (96 × 96),
/// the third piece, the kind at its grandest, centred for lists.
/// </summary>
internal static class FurniturePictures
{
    /// <summary>
    /// These sizes are both the registered picture size and the width and height the painters lay
    /// out from. The painters mix edge-relative and fixed offsets, so a new size shifts some parts
    /// and leaves others where they are.
    /// </summary>
    private static readonly (int Kind, int Width, int Height)[] Sizes = [(1, 64, 88), (2, 176, 96), (3, 60, 80), (4, 104, 156)];

    /// <summary>
    /// Shared by the first cactus pot and the first monstera pot, so a change shows in both.
    /// </summary>
    private static readonly SKColor Terracotta = SKColor.Parse("#D9784A");
    private static readonly SKColor Leaf = SKColor.Parse("#3FA35B");
    private static readonly SKColor Iron = SKColor.Parse("#3E4A5C");

    public static void Register(PictureRegistry r)
    {
        foreach (var (kind, width, height) in Sizes)
        {
            for (var piece = 1; piece <= 3; piece++)
            {
                // A for loop has one variable for its whole run, so a callback that captured piece
                // itself and ran after the loop would see 4. The copy gives each callback its own
                // number.
                var (k, p) = (kind, piece);
                r.Add($"interior/funiture_{k}_{p}", width, height, c => Draw(c, k, p, width, height));
            }
            var (iconKind, w, h) = (kind, width, height);
            r.Add($"interior/funiture_icon_{iconKind}", 96, 96, c => Icon(c, iconKind, w, h));
        }
    }

    private static void Icon(SKCanvas c, int kind, int width, int height)
    {
        // The tighter side sets the scale, leaving at least 2 pixels free on each edge of the
        // 96-pixel square. The bench gets 92 / 176, about 0.52, and becomes 92 × 50; the cactus
        // gets 92 / 80 = 1.15 and is enlarged.
        var scale = MathF.Min(92f / width, 92f / height);
        // The offset is set before the scale so that it counts in icon pixels. For the bench it is
        // 2 across and about 23 down.
        c.Translate(48 - width * scale / 2, 48 - height * scale / 2);
        c.Scale(scale);
        Draw(c, kind, 3, width, height);
    }

    /// <summary>
    /// The shadow goes down first so the furniture covers its middle. A kind other than 1 to 3 is
    /// painted as the monstera.
    /// </summary>
    private static void Draw(SKCanvas c, int kind, int piece, float width, float height)
    {
        // Legs, bin and pots end 4 or 5 pixels above the bottom edge, so a shadow centred at
        // height - 4 sits right at their feet.
        Shadow(c, width / 2, height - 4, width * 0.42f);
        switch (kind)
        {
            case 1: TrashBin(c, piece, width, height); break;
            case 2: Bench(c, piece, width, height); break;
            case 3: Cactus(c, piece, width, height); break;
            default: Monstera(c, piece, width, height); break;
        }
    }

    private static void Shadow(SKCanvas c, float cx, float cy, float rx) =>
        ViewPictures.Glow(c, cx, cy, rx, 5, SKColors.Black, 0.35f);

    // 1: a teal bin with a swing lid; 2: steel with a pedal and brass bands; 3: wood-panelled with a shell crest.
    private static void TrashBin(SKCanvas c, int piece, float w, float h)
    {
        var body = new SKRect(10, 22, w - 10, h - 5);
        var colour = piece switch { 1 => SKColor.Parse("#39A9A0"), 2 => Palette.Steel, _ => SKColor.Parse("#A86B3C") };
        using (var shape = new SKPath())
        {
            shape.MoveTo(body.Left, body.Top);
            shape.LineTo(body.Right, body.Top);
            shape.LineTo(body.Right - 4, body.Bottom);
            shape.LineTo(body.Left + 4, body.Bottom);
            shape.Close();
            Painter.Shape(c, shape, colour, 2f, lightTop: 0.3f);
            Painter.Gloss(c, shape, 0.3f, 0.5f, 4);
        }
        using (var rib = Painter.Stroke(Palette.Fade(Palette.Shade(colour, 0.6f), 0.6f), 2f))
        {
            // Each rib's foot moves 8% of its distance from the centre line inwards, to go with
            // the tapered sides. At width 64 the ribs start at 21, 31 and 41 and end near 21.9,
            // 31.1 and 40.3.
            for (var x = body.Left + 11; x < body.Right - 6; x += 10)
                c.DrawLine(x, body.Top + 10, x - (x - w / 2) * 0.08f, body.Bottom - 8, rib);
        }
        if (piece >= 2)
        {
            foreach (var y in (ReadOnlySpan<float>)[body.Top + 6, body.Bottom - 10])
            {
                using var band = Shapes.RoundRect(new SKRect(body.Left - 1, y - 3, body.Right + 1, y + 3), 2);
                Painter.Shape(c, band, Palette.Gold, 1.2f, lightTop: 0.5f);
            }
        }
        if (piece == 2)
        {
            using var pedal = Shapes.RoundRect(new SKRect(w / 2 - 9, h - 9, w / 2 + 9, h - 4), 2);
            Painter.Shape(c, pedal, Iron, 1.2f);
        }
        if (piece == 3)
        {
            using var crest = Shapes.Circle(w / 2, body.MidY + 4, 9);
            Painter.Shape(c, crest, Palette.Gold, 1.5f, lightTop: 0.5f);
            using var shell = Painter.Stroke(Palette.Shade(Palette.Gold, 0.55f), 1.2f);
            // Five lines fan out from one point low on the crest. Adding the absolute value of i
            // lowers the outer tips by up to 2 pixels, so the tips form an arc that stays inside
            // the circle of radius 9.
            for (var i = -2; i <= 2; i++)
                c.DrawLine(w / 2, body.MidY + 10, w / 2 + i * 3.5f, body.MidY - 2 + MathF.Abs(i), shell);
        }
        // The lid reaches 2 pixels below the top of the body and is painted after it, which hides
        // the body's top outline. The knob overlaps the lid by 1 pixel in the same way.
        using var lid = Shapes.RoundRect(new SKRect(6, 12, w - 6, 24), 5);
        Painter.Shape(c, lid, Palette.Shade(colour, 0.85f), 2f, lightTop: 0.45f);
        using var knob = Shapes.RoundRect(new SKRect(w / 2 - 8, 5, w / 2 + 8, 13), 3);
        Painter.Shape(c, knob, piece == 1 ? Palette.Shade(colour, 0.7f) : Palette.Gold, 1.5f, lightTop: 0.5f);
    }

    // 1: a plain slatted park bench; 2: slats with a backrest on iron legs; 3: a navy velvet settee in gold.
    private static void Bench(SKCanvas c, int piece, float w, float h)
    {
        var wood = piece == 1 ? SKColor.Parse("#C98E55") : SKColor.Parse("#A8683A");
        var seatTop = h - 40;
        var legColour = piece == 1 ? Palette.Shade(wood, 0.7f) : piece == 2 ? Iron : Palette.Gold;
        // The legs start 8 pixels below the seat top, and the seat or cushion painted later covers
        // their upper ends.
        foreach (var x in (ReadOnlySpan<float>)[20, w - 28])
        {
            using var leg = Shapes.RoundRect(new SKRect(x, seatTop + 8, x + 8, h - 5), 2);
            Painter.Shape(c, leg, legColour, 1.5f);
        }
        if (piece == 3)
        {
            using var back = Shapes.TopRoundRect(new SKRect(12, 8, w - 12, seatTop + 4), 22);
            Painter.Shape(c, back, SKColor.Parse("#2C4E8C"), 2.5f, lightTop: 0.3f);
            using var tuft = Painter.Solid(Palette.Fade(SKColor.Parse("#1C3566"), 0.8f));
            // At width 176 this gives tufts at 36, 62, 88, 114 and 140, evenly set about the
            // middle. Another width would need a new start or step to stay centred.
            for (var x = 36f; x < w - 24; x += 26)
                c.DrawCircle(x, 28, 2.5f, tuft);
            using var trim = Painter.Stroke(Palette.Gold, 2.5f);
            c.DrawPath(back, trim);
            // Painted after the back and its gold trim, so that it hides their lower edge.
            using var cushion = Shapes.RoundRect(new SKRect(6, seatTop - 4, w - 6, seatTop + 14), 8);
            Painter.Shape(c, cushion, SKColor.Parse("#3561A8"), 2f, lightTop: 0.4f);
            Painter.Gloss(c, cushion, 0.3f, 0.5f, 3);
            // The settee is complete here; going on would paint the wooden seat slats over the
            // cushion.
            return;
        }
        if (piece == 2)
        {
            foreach (var y in (ReadOnlySpan<float>)[14, 28])
            {
                using var slat = Shapes.RoundRect(new SKRect(12, y, w - 12, y + 10), 3);
                Painter.Shape(c, slat, wood, 1.5f, lightTop: 0.35f);
            }
            foreach (var x in (ReadOnlySpan<float>)[22, w - 26])
            {
                using var post = Shapes.RoundRect(new SKRect(x - 2, 12, x + 4, seatTop), 2);
                Painter.Shape(c, post, Iron, 1.2f);
            }
            using var arm = Painter.Stroke(Iron, 4f);
            // Two separate lines meet at each arm's corner, and round caps fill the notch that
            // flat ends would leave there.
            arm.StrokeCap = SKStrokeCap.Round;
            c.DrawLine(8, seatTop - 14, 8, seatTop + 6, arm);
            c.DrawLine(w - 8, seatTop - 14, w - 8, seatTop + 6, arm);
            c.DrawLine(8, seatTop - 14, 22, seatTop - 14, arm);
            c.DrawLine(w - 22, seatTop - 14, w - 8, seatTop - 14, arm);
        }
        for (var i = 0; i < 2; i++)
        {
            // The second slat starts where the first ends and is 10% darker, which sets the two
            // apart.
            using var slat = Shapes.RoundRect(new SKRect(8, seatTop + i * 9, w - 8, seatTop + i * 9 + 9), 3);
            Painter.Shape(c, slat, Palette.Shade(wood, 1f - i * 0.1f), 1.5f, lightTop: 0.4f);
        }
    }

    // 1: a round cactus in terracotta; 2: a tall one with arms in a painted pot; 3: in flower, in a blue glazed pot.
    private static void Cactus(SKCanvas c, int piece, float w, float h)
    {
        var potTop = h - 28;
        var green = SKColor.Parse("#5BAE5A");
        using (var stem = new SKPath())
        {
            if (piece == 1)
                stem.AddOval(new SKRect(w / 2 - 17, potTop - 30, w / 2 + 17, potTop + 4));
            else
            {
                // The column and both arms go into one path, so they are filled and outlined in a
                // single call. Each arm stands 2 pixels clear of the column.
                stem.AddRoundRect(new SKRect(w / 2 - 10, 8, w / 2 + 10, potTop + 4), 10, 10);
                stem.AddRoundRect(new SKRect(w / 2 - 24, potTop - 34, w / 2 - 12, potTop - 12), 6, 6);
                stem.AddRoundRect(new SKRect(w / 2 + 12, potTop - 42, w / 2 + 24, potTop - 20), 6, 6);
            }
            Painter.Shape(c, stem, green, 1.8f, lightTop: 0.35f);
        }
        if (piece >= 2)
        {
            // Short thick strokes bridge the 2-pixel gaps between column and arms, running
            // slightly into the column to cover its outline.
            using var joint = Painter.Stroke(Palette.Shade(green, 0.7f), 4f);
            c.DrawLine(w / 2 - 12, potTop - 16, w / 2 - 9, potTop - 16, joint);
            c.DrawLine(w / 2 + 9, potTop - 24, w / 2 + 12, potTop - 24, joint);
        }
        using (var spine = Painter.Stroke(Palette.Fade(SKColors.White, 0.85f), 1f))
        {
            for (var i = 0; i < 10; i++)
            {
                // For scatter values from 0 to 1, x stays within 8 pixels of the centre and y runs
                // from 26 to 50 on the round cactus, or 14 to 46 on the tall one. The differing
                // first arguments, 71 and 72, matter: one shared value for x and y would put the
                // spines on a straight line.
                var x = w / 2 - 8 + 16 * ViewPictures.Scatter(71, i);
                var y = (piece == 1 ? potTop - 26 : 14) + (piece == 1 ? 24 : potTop - 20) * ViewPictures.Scatter(72, i);
                c.DrawLine(x - 2, y - 1, x + 2, y + 1, spine);
            }
        }
        if (piece == 3)
        {
            using var flower = Shapes.Star(w / 2, 9, 8, 4, 6);
            Painter.Shape(c, flower, SKColor.Parse("#FF7FB0"), 1.2f, lightTop: 0.5f);
            using var heart = Painter.Solid(Palette.Gold);
            c.DrawCircle(w / 2, 9, 2.5f, heart);
        }
        var pot = piece switch { 1 => Terracotta, 2 => SKColor.Parse("#F2E2C4"), _ => SKColor.Parse("#2F7FC0") };
        // The pot follows the plant because the stem runs 4 pixels below the pot's top, and the
        // rim has to cover that end.
        Pot(c, new SKRect(w / 2 - 18, potTop, w / 2 + 18, h - 4), pot, piece == 3);
        if (piece == 2)
        {
            using var band = Painter.Stroke(Palette.Coral, 2.5f);
            c.DrawLine(w / 2 - 14, potTop + 12, w / 2 + 14, potTop + 12, band);
        }
    }

    // 1: a young monstera in a clay pot; 2: fuller, in a woven basket; 3: lush, in a white pot with a gold band.
    private static void Monstera(SKCanvas c, int piece, float w, float h)
    {
        var potTop = h - 44;
        var leaves = piece switch { 1 => 4, 2 => 6, _ => 8 };
        var spread = piece switch { 1 => 0.7f, 2 => 0.85f, _ => 1f };
        using (var stalk = Painter.Stroke(SKColor.Parse("#2F7D45"), 2.5f))
        {
            for (var i = 0; i < leaves; i++)
            {
                // Stalks get a loop of their own so that they lie behind all the leaves. Both
                // loops must pass LeafPlace the same arguments, or the stalks would miss their
                // leaves.
                var (tip, _) = LeafPlace(i, leaves, w, potTop, spread);
                c.DrawLine(w / 2, potTop + 4, tip.X, tip.Y + 8, stalk);
            }
        }
        for (var i = 0; i < leaves; i++)
        {
            var (centre, angle) = LeafPlace(i, leaves, w, potTop, spread);
            // Leaf size grows with the spread: 20.6, 23.3 and 26 for the three pieces. Alternating
            // shades keep overlapping neighbours apart.
            MonsteraLeaf(c, centre, 18 * spread + 8, angle, i % 2 == 0 ? Leaf : Palette.Shade(Leaf, 0.85f));
        }
        var rim = new SKRect(w / 2 - 26, potTop, w / 2 + 26, h - 4);
        if (piece == 2)
        {
            Pot(c, rim, SKColor.Parse("#D8B477"), rimBand: false);
            using var weave = Painter.Stroke(Palette.Fade(SKColor.Parse("#9C7440"), 0.7f), 1.5f);
            for (var y = rim.Top + 8; y < rim.Bottom - 2; y += 6)
                c.DrawLine(rim.Left + 4, y, rim.Right - 4, y, weave);
            // The basket is already painted, and the call below would cover it with the white pot.
            return;
        }
        Pot(c, rim, piece == 1 ? Terracotta : SKColor.Parse("#F7F4EE"), piece == 3);
    }

    /// <summary>
    /// Fans the leaves from -150 to -30 degrees, which points upwards because y grows downwards.
    /// Reach is 75% at the ends of the fan and full in the middle, then squeezed more across than
    /// up. For the first of 8 leaves at full spread, with potTop 112 and width 104, reach is 67.5
    /// and the centre lands near (20, 80). A single leaf takes the middle, which also avoids
    /// dividing by zero.
    /// </summary>
    private static (SKPoint Centre, float Angle) LeafPlace(int i, int count, float w, float potTop, float spread)
    {
        var t = count == 1 ? 0.5f : i / (float)(count - 1);
        var angle = (-150 + 120 * t) * MathF.PI / 180;
        var reach = (potTop - 22) * spread * (0.75f + 0.25f * MathF.Sin(t * MathF.PI));
        return (new SKPoint(w / 2 + MathF.Cos(angle) * reach * 0.55f, potTop + MathF.Sin(angle) * reach * 0.95f), angle);
    }

    // A heart-shaped leaf with the plant's splits, turned along its stalk.
    private static void MonsteraLeaf(SKCanvas c, SKPoint centre, float size, float angle, SKColor colour)
    {
        // Without this and the matching Restore, each leaf's shift and turn would add to the next
        // one's and carry on into the pot.
        c.Save();
        c.Translate(centre.X, centre.Y);
        // The leaf is drawn upright, so a quarter turn is added: a stalk angle of -90 degrees
        // gives no turn, and -150 leans the leaf 60 degrees left.
        c.RotateRadians(angle + MathF.PI / 2);
        using var leaf = Shapes.Heart(new SKRect(-size, -size, size, size * 0.9f));
        Painter.Shape(c, leaf, colour, 1.5f, lightTop: 0.3f);
        using var split = Painter.Stroke(Palette.Lighten(SKColor.Parse("#CFE9C2"), 0.2f), 2.2f);
        // The step of 2 visits only -1 and 1, mirroring the splits about the vein.
        for (var k = -1; k <= 1; k += 2)
        {
            c.DrawLine(k * size * 0.25f, -size * 0.1f, k * size * 0.85f, -size * 0.35f, split);
            c.DrawLine(k * size * 0.2f, size * 0.25f, k * size * 0.75f, size * 0.2f, split);
        }
        using var vein = Painter.Stroke(Palette.Shade(colour, 0.65f), 1.2f);
        c.DrawLine(0, -size * 0.6f, 0, size * 0.7f, vein);
        c.Restore();
    }

    /// <summary>
    /// The rectangle spans rim top to base. The sides start 6 pixels down, behind the 9-pixel rim
    /// painted over them, and the base is drawn in by 14% of the width on each side, about 5 pixels
    /// for a 36-wide pot.
    /// </summary>
    private static void Pot(SKCanvas c, SKRect rect, SKColor colour, bool rimBand)
    {
        using var body = new SKPath();
        body.MoveTo(rect.Left, rect.Top + 6);
        body.LineTo(rect.Right, rect.Top + 6);
        body.LineTo(rect.Right - rect.Width * 0.14f, rect.Bottom);
        body.LineTo(rect.Left + rect.Width * 0.14f, rect.Bottom);
        body.Close();
        Painter.Shape(c, body, colour, 1.8f, lightTop: 0.3f);
        using var rim = Shapes.RoundRect(new SKRect(rect.Left - 3, rect.Top, rect.Right + 3, rect.Top + 9), 3);
        Painter.Shape(c, rim, Palette.Lighten(colour, 0.08f), 1.8f, lightTop: 0.45f);
        if (!rimBand)
            return;
        using var band = Painter.Stroke(Palette.Gold, 3f);
        // At 16 pixels down the band clears the rim, and its ends stop 4 pixels in so that they
        // stay within the tapering sides.
        c.DrawLine(rect.Left + 4, rect.Top + 16, rect.Right - 4, rect.Top + 16, band);
    }
}
