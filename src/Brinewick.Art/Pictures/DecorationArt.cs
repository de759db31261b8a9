/*
 * Holds the drawn decorations as a table, All, in which each entry pairs an index and a picture
 * size with a Paint action. Paint receives the canvas, the width and height and the part wanted,
 * and draws with its feet near the bottom edge, mostly from fractions of that size. Only the five
 * indexes named in HasFront have a method that looks at the part; the others draw the same thing
 * whichever is asked for. So HasFront and the methods that test the part must be kept in step.
 * Boulder and GlowDots are shared by several entries, and the fixed seeds passed to them and to
 * TankFlora shape each piece.
 */
using Brinewick.Art.Painting;
using SkiaSharp;

namespace Brinewick.Art.Pictures;

/// <summary>
/// The decorations the player exhibits in the tanks, each drawn standing on the bottom edge of its own picture so
/// the game can set its feet on the sand. Five of them also have a part that stands in front of the fish; the back
/// picture holds everything else. The shapes share the tanks' flora so an exhibit looks grown in its tank.
/// </summary>
internal static class DecorationArt
{
    /// <summary>Which part of a decoration a picture shows.</summary>
    public enum Part
    {
        /// <summary>
        /// What stands behind the fish. The methods with two layers skip their near pieces for it.
        /// </summary>
        Back,
        /// <summary>
        /// Only the near pieces, meant to be laid over the fish, in the same coordinates as the
        /// back so that the two line up.
        /// </summary>
        Front,
        /// <summary>
        /// Both layers in one picture. The layered methods test for "not Front" and "not Back", so
        /// this value passes both tests; SeaMustard alone treats it as Back.
        /// </summary>
        Whole,
    }

    /// <summary>One decoration: its index, its picture's size in tank units and its drawing.</summary>
    public sealed record Decoration(int Index, int Width, int Height, Action<SKCanvas, float, float, Part> Paint)
    {
        /// <summary>Whether part of it stands in front of the fish.</summary>
        public bool HasFront => Index is 15 or 21 or 27 or 33 or 34;
    }

    /// <summary>
    /// The base tint for several plants and the moss. Darker and lighter variants are derived from
    /// these colours where they are used, so a change here carries through to them.
    /// </summary>
    private static readonly SKColor LeafGreen = SKColor.Parse("#4FAE4A");
    private static readonly SKColor DeepGreen = SKColor.Parse("#2F7D3A");
    private static readonly SKColor Stone = SKColor.Parse("#9AA3A8");
    private static readonly SKColor Granite = SKColor.Parse("#7C7F86");
    private static readonly SKColor Moai = SKColor.Parse("#8E8A80");
    private static readonly SKColor Mustard = SKColor.Parse("#7A8A2E");
    private static readonly SKColor Yellow = SKColor.Parse("#F2C23C");
    private static readonly SKColor Reef = SKColor.Parse("#FF7A6B");
    private static readonly SKColor Pink = SKColor.Parse("#FF8FC0");
    private static readonly SKColor Seaweed = SKColor.Parse("#3E9A6A");
    /// <summary>
    /// The dark rock of three entries: the glowing boulder, the sponge's foot and the huge deep
    /// rock.
    /// </summary>
    private static readonly SKColor Basalt = SKColor.Parse("#4A4E66");
    private static readonly SKColor Bone = SKColor.Parse("#EDE8DA");
    private static readonly SKColor Glass = SKColor.Parse("#CFE8F2");
    private static readonly SKColor Sponge = SKColor.Parse("#E8A95C");
    private static readonly SKColor ChestWood = SKColor.Parse("#8A5A32");

    /// <summary>Every decoration of the catalog that is made of pieces, by index; sizes match the game's placements.</summary>
    public static readonly IReadOnlyList<Decoration> All =
    [
        new(11, 48, 64, (c, w, h, _) => TankFlora.SwordPlant(c, w / 2, h - 4, h - 10, LeafGreen)),
        new(12, 64, 96, (c, w, h, _) => { TankFlora.StemPlant(c, w / 2 - 10, h - 4, h - 12, LeafGreen, 12); TankFlora.RibbonGrass(c, w / 2 + 12, h - 4, h - 30, DeepGreen, 3); }),
        new(13, 76, 48, (c, w, h, _) => Boulder(c, w / 2, h - 2, w - 8, h - 6, Stone, 13)),
        new(14, 124, 92, HugeRock),
        new(15, 96, 156, BigPlant),
        new(16, 72, 124, MoaiStatue),
        new(21, 64, 116, SeaMustard),
        new(22, 72, 72, (c, w, h, _) => TankFlora.BranchCoral(c, w / 2, h - 4, h - 8, Yellow, 22)),
        new(23, 92, 60, (c, w, h, _) => Boulder(c, w / 2, h - 2, w - 8, h - 6, Granite, 23)),
        new(24, 92, 92, (c, w, h, _) => { TankFlora.FanCoral(c, w / 2, h - 6, h - 10, Reef, 24); TankFlora.BrainCoral(c, w / 2 + 22, h - 6, 14, Palette.Shade(Reef, 0.85f)); }),
        new(25, 104, 100, PinkCoral),
        new(26, 152, 92, TunnelRock),
        new(27, 84, 176, Kelp),
        new(31, 104, 64, (c, w, h, _) => { Boulder(c, w / 2, h - 2, w - 8, h - 6, Basalt, 31); GlowDots(c, w / 2, h - 24, 28, 31); }),
        new(32, 92, 104, (c, w, h, _) => TankFlora.BranchCoral(c, w / 2, h - 4, h - 8, Bone, 32)),
        new(33, 52, 136, VenusBasket),
        new(34, 72, 144, PingPongSponge),
        new(35, 172, 112, HugeDeepRock),
        new(36, 112, 84, TreasureChest),
    ];

    // A rounded rock of a few lumps, lit from above, with a soft shadow on the sand.
    private static void Boulder(SKCanvas c, float cx, float bottom, float width, float height, SKColor colour, int seed)
    {
        using var rock = new SKPath();
        var lumps = 7;
        // The path starts and ends at the full width on the ground, because the lumps at either
        // end may be drawn in by their random factor.
        rock.MoveTo(cx - width / 2, bottom);
        for (var i = 0; i <= lumps; i++)
        {
            // Angles run from 180 to 360 degrees, where the sine is zero or negative, so the eight
            // points arch upwards from the left foot to the right.
            var a = MathF.PI + i * MathF.PI / lumps;
            // For a Unit value from 0 to 1 the factor lies between 0.86 and 1, so a lump can only
            // dent the half ellipse and the rock stays within the width and height asked for.
            var r = 0.86f + 0.14f * Fish.Seeded.Unit(seed, i);
            rock.LineTo(cx + MathF.Cos(a) * width / 2 * r, bottom + MathF.Sin(a) * height * r);
        }
        rock.LineTo(cx + width / 2, bottom);
        rock.Close();
        using var round = new SKPath();
        // The corner effect rounds the polygon's angles with a radius of a quarter of the height.
        // GetFillPath turns the result into a real path, so shadow, fill and outline all follow
        // the same rounded shape.
        using (var effect = SKPathEffect.CreateCorner(height / 4))
        using (var paint = new SKPaint { PathEffect = effect })
            paint.GetFillPath(rock, round);
        Painter.Shadow(c, round, 2f, 3f, 0.3f);
        Painter.Shape(c, round, colour, outline: 2f, lightTop: 0.35f);
        using var crack = Painter.Stroke(Palette.Shade(colour, 0.7f), 1.4f);
        // Crack and highlight are placed by shares of the size, so they keep their place on the
        // small boulders and the huge ones.
        c.DrawLine(cx - width * 0.1f, bottom - height * 0.7f, cx + width * 0.05f, bottom - height * 0.35f, crack);
        Painter.Highlight(c, cx - width * 0.18f, bottom - height * 0.72f, width * 0.12f, height * 0.08f, 0.45f);
    }

    private static void HugeRock(SKCanvas c, float w, float h, Part part)
    {
        Boulder(c, w * 0.42f, h - 2, w * 0.8f, h - 6, Granite, 14);
        // The second, lower boulder overlaps the right side of the first and is painted over it:
        // they cover 2 to 82 and 57 to 99 percent of the width. Different seeds keep their
        // outlines from matching.
        Boulder(c, w * 0.78f, h - 2, w * 0.42f, h * 0.5f, Stone, 41);
        TankFlora.MossBall(c, w * 0.3f, h * 0.2f + 6, 9, LeafGreen, 14);
    }

    private static void BigPlant(SKCanvas c, float w, float h, Part part)
    {
        // The tall plants make up the back layer. The two stems have seeds of their own and differ
        // by 10 units in height.
        if (part != Part.Front)
        {
            TankFlora.SwordPlant(c, w / 2, h - 4, h - 10, DeepGreen);
            TankFlora.StemPlant(c, w * 0.2f, h - 4, h - 30, LeafGreen, 15);
            TankFlora.StemPlant(c, w * 0.8f, h - 4, h - 40, LeafGreen, 51);
        }
        // The near clump reaches only 42 percent of the height, about 66 of 156 units, so fish
        // passing behind it stay visible above. It stands 2 units lower and is lighter, which sets
        // it off from the back layer.
        if (part != Part.Back)
            TankFlora.SwordPlant(c, w / 2, h - 2, h * 0.42f, Palette.Lighten(LeafGreen, 0.15f));
    }

    private static void MoaiStatue(SKCanvas c, float w, float h, Part part)
    {
        // One outline from the left foot over the head to the right foot; closing it draws the
        // straight base.
        using var body = new SKPath();
        body.MoveTo(w * 0.2f, h - 2);
        body.LineTo(w * 0.24f, h * 0.28f);
        body.QuadTo(w * 0.26f, h * 0.04f, w * 0.52f, h * 0.04f);
        body.QuadTo(w * 0.76f, h * 0.06f, w * 0.74f, h * 0.3f);
        body.LineTo(w * 0.84f, h - 2);
        body.Close();
        Painter.Shadow(c, body, 2f, 3f, 0.3f);
        Painter.Shape(c, body, Moai, outline: 2.2f, lightTop: 0.3f);
        using var ink = Painter.Stroke(Palette.Shade(Moai, 0.55f), 3f);
        // Three strokes make the face: a level brow, a slanting nose and a level mouth. They are
        // fractions of the picture, as is the outline, so both scale together.
        c.DrawLine(w * 0.3f, h * 0.26f, w * 0.7f, h * 0.26f, ink);
        c.DrawLine(w * 0.52f, h * 0.28f, w * 0.56f, h * 0.5f, ink);
        c.DrawLine(w * 0.4f, h * 0.6f, w * 0.66f, h * 0.6f, ink);
        // Painted last so that the moss lies over the statue's right foot.
        TankFlora.MossBall(c, w * 0.76f, h - 8, 8, LeafGreen, 16);
    }

    private static void SeaMustard(SKCanvas c, float w, float h, Part part)
    {
        // Front has two blades; Back and Whole both get the four tall ones, so Whole comes out the
        // same as Back here.
        var count = part == Part.Front ? 2 : 4;
        for (var i = 0; i < count; i++)
        {
            var x = part == Part.Front ? w * (0.3f + 0.4f * i) : w * (0.15f + 0.23f * i);
            // Front blades take 45 percent of the height and back ones 75 to 95. In the 116 high
            // picture that is about 52 against 87 to 110, so the front hides only the lower part
            // of a fish.
            var height = part == Part.Front ? h * 0.45f : h * (0.75f + 0.2f * Fish.Seeded.Unit(21, i));
            // Centred on zero, this leans a tip up to 12 units either way while the foot stays at
            // x.
            var sway = (Fish.Seeded.Unit(21, i + 8) - 0.5f) * 24;
            TankFlora.Blade(c, x, h - 2, x + sway, h - height, 7f, Palette.Shade(Mustard, 0.85f + 0.1f * i));
        }
    }

    private static void PinkCoral(SKCanvas c, float w, float h, Part part)
    {
        // Three growths in shades of one pink, side by side and falling in height: the branches
        // nearly fill the picture, the fan takes 60 percent of it and the anemone 18 units.
        TankFlora.BranchCoral(c, w * 0.38f, h - 4, h - 8, Pink, 25);
        TankFlora.FanCoral(c, w * 0.72f, h - 4, h * 0.6f, Palette.Shade(Pink, 0.85f), 52);
        TankFlora.Anemone(c, w * 0.16f, h - 4, 18, Palette.Shade(Pink, 0.7f), Palette.Lighten(Pink, 0.3f), glow: false);
    }

    private static void TunnelRock(SKCanvas c, float w, float h, Part part)
    {
        using var arch = new SKPath();
        arch.MoveTo(4, h - 2);
        arch.QuadTo(2, 6, w * 0.5f, 6);
        arch.QuadTo(w - 2, 6, w - 4, h - 2);
        // From here the path turns back along the inside of the arch, so the opening is never
        // filled and whatever lies behind shows through. In the 152 by 92 picture it runs from
        // about x 46 to 106 and rises to about y 39.
        arch.LineTo(w * 0.7f, h - 2);
        arch.QuadTo(w * 0.68f, h * 0.42f, w * 0.5f, h * 0.42f);
        arch.QuadTo(w * 0.32f, h * 0.42f, w * 0.3f, h - 2);
        arch.Close();
        Painter.Shadow(c, arch, 2f, 3f, 0.3f);
        Painter.Shape(c, arch, Granite, outline: 2.2f, lightTop: 0.35f);
        TankFlora.BrainCoral(c, w * 0.2f, 22, 12, Yellow);
        TankFlora.Starfish(c, w * 0.78f, h * 0.3f, 10, Reef);
        Painter.Highlight(c, w * 0.4f, 16, w * 0.12f, 4, 0.4f);
    }

    private static void Kelp(SKCanvas c, float w, float h, Part part)
    {
        if (part != Part.Front)
        {
            TankFlora.Kelp(c, w * 0.35f, h - 2, h - 6, 27);
            TankFlora.Kelp(c, w * 0.7f, h - 2, h * 0.8f, 72);
        }
        // Back ends here with only the two tall kelps; Front skips those and draws the blades
        // below; Whole does both.
        if (part == Part.Back)
            return;
        for (var i = 0; i < 4; i++)
        {
            var x = w * (0.2f + 0.2f * i);
            var sway = (Fish.Seeded.Unit(27, i) - 0.5f) * 30;
            // The tip's y lies between 45 and 57 percent of the height, measured from the top, so
            // the blades fill roughly the lower half and the tall kelps rise above them.
            TankFlora.Blade(c, x, h - 2, x + sway, h * (0.45f + 0.12f * Fish.Seeded.Unit(27, i + 4)), 9f, Palette.Shade(Seaweed, 0.9f + 0.06f * i));
        }
    }

    private static void VenusBasket(SKCanvas c, float w, float h, Part part)
    {
        var rect = new SKRect(w * 0.18f, 8, w * 0.82f, h - 4);
        // The radius is 30 percent of the picture's width and the tube's half width 32 percent, so
        // the ends come out almost fully round.
        using var tube = Shapes.RoundRect(rect, w * 0.3f);
        if (part != Part.Front)
        {
            // The fill is translucent, so the tank behind still shows through the glass.
            using var fill = Painter.Vertical(rect, Palette.Fade(Glass, 0.85f), Palette.Fade(Palette.Shade(Glass, 0.75f), 0.9f));
            c.DrawPath(tube, fill);
        }
        // The lattice is the part that stands in front, so fish seem to swim behind its mesh.
        if (part == Part.Back)
            return;
        c.Save();
        // The mesh lines run past the tube on purpose; the clip trims them to its rounded outline.
        c.ClipPath(tube, antialias: true);
        using var mesh = Painter.Stroke(Palette.Fade(SKColors.White, 0.85f), 1.2f);
        // Each line drops by the tube's width as it crosses, so the loop starts that far above the
        // top. In the 52 wide picture the tube is about 33 wide and the first line starts near y
        // -25; starting at the top would leave bare corners.
        for (var y = rect.Top - rect.Width; y < rect.Bottom; y += 9)
        {
            c.DrawLine(rect.Left, y, rect.Right, y + rect.Width, mesh);
            c.DrawLine(rect.Right, y, rect.Left, y + rect.Width, mesh);
        }
        // The clip is lifted before the outline is stroked, otherwise the half of the stroke
        // outside the tube would be cut off.
        c.Restore();
        using var edge = Painter.Stroke(Palette.Shade(Glass, 0.6f), 1.6f);
        c.DrawPath(tube, edge);
    }

    private static void PingPongSponge(SKCanvas c, float w, float h, Part part)
    {
        using var stalk = Painter.Stroke(Palette.Shade(Sponge, 0.7f), 5f);
        // The foot belongs to the near layer, so the back picture's stalks end without one, and
        // the front picture laid over them covers their lower ends.
        if (part != Part.Back)
            Boulder(c, w / 2, h - 2, w * 0.8f, 22, Basalt, 34);
        // Centres as fractions of the picture. The position in this list also decides the layer,
        // so inserting or reordering entries moves balls between front and back.
        var balls = new (float X, float Y)[] { (0.5f, 0.12f), (0.28f, 0.3f), (0.72f, 0.32f), (0.36f, 0.52f), (0.66f, 0.58f), (0.5f, 0.74f) };
        for (var i = 0; i < balls.Length; i++)
        {
            var front = i % 2 == 1;
            // Odd entries are the near ones. Whole matches neither half of the test, so all six
            // balls are drawn.
            if ((part == Part.Back && front) || (part == Part.Front && !front))
                continue;
            var (bx, by) = (w * balls[i].X, h * balls[i].Y);
            // The stalk is drawn before its ball so that the ball covers its upper end. Stalks
            // share one foot, 4 units above the bottom and within the rock's height.
            c.DrawLine(w / 2, h - 4, bx, by, stalk);
            using var ball = Shapes.Circle(bx, by, front ? 16 : 13);
            Painter.Shape(c, ball, Palette.Lighten(Sponge, 0.2f), outline: 1.4f, lightTop: 0.4f);
            Painter.Highlight(c, bx - 3, by - 3, 3, 2, 0.6f);
        }
    }

    private static void HugeDeepRock(SKCanvas c, float w, float h, Part part)
    {
        Boulder(c, w * 0.4f, h - 2, w * 0.76f, h - 8, Basalt, 35);
        Boulder(c, w * 0.8f, h - 2, w * 0.36f, h * 0.55f, Palette.Shade(Basalt, 1.15f), 53);
        // Worms and lights come after both boulders so that they lie on the rock and are not
        // hidden by it.
        TankFlora.TubeWorms(c, w * 0.22f, h - 10, 26, 35);
        GlowDots(c, w * 0.5f, h * 0.35f, 40, 35);
    }

    private static void TreasureChest(SKCanvas c, float w, float h, Part part)
    {
        // The chest's body fills the lower part; its top edge at 42 percent of the height is the
        // line the coins are set on.
        var box = new SKRect(8, h * 0.42f, w - 8, h - 3);
        using (var body = Shapes.RoundRect(box, 6))
        {
            Painter.Shadow(c, body, 2f, 3f, 0.3f);
            Painter.Shape(c, body, ChestWood, outline: 2f, lightTop: 0.25f);
        }
        // The lid stands open, gold glinting inside.
        using (var glow = Shapes.RoundRect(new SKRect(14, h * 0.3f, w - 14, h * 0.5f), 8))
            Painter.Glow(c, glow, Palette.Gold, 8);
        // The coins are spread evenly from 22 units inside the left edge to 22 inside the right,
        // with every second one raised by 2. For a width of 112 their centres fall at 22, 39, 56,
        // 73 and 90.
        for (var i = 0; i < 5; i++)
            Emblems.Coin(c, 22 + i * (w - 44) / 4, h * 0.42f - 2 * (i % 2), 8);
        using (var lid = new SKPath())
        {
            lid.MoveTo(10, h * 0.34f);
            // The curve passes halfway between its ends' level and the control point, so in the 84
            // high picture the lid's lower edge peaks near y 13. That leaves the gap in which the
            // gold shows.
            lid.QuadTo(w / 2, -2, w - 10, h * 0.34f);
            lid.LineTo(w - 18, h * 0.1f);
            lid.QuadTo(w / 2, -14, 18, h * 0.1f);
            lid.Close();
            Painter.Shape(c, lid, Palette.Shade(ChestWood, 0.9f), outline: 2f, lightTop: 0.3f);
        }
        using var band = Painter.Stroke(Palette.Gold, 3f);
        // The straps stop 2 units short of the body's top and bottom so that they stay within its
        // outline.
        c.DrawLine(w * 0.3f, box.Top + 2, w * 0.3f, box.Bottom - 2, band);
        c.DrawLine(w * 0.7f, box.Top + 2, w * 0.7f, box.Bottom - 2, band);
        Emblems.Padlock(c, w / 2, box.Top + box.Height * 0.45f, 16);
        Emblems.Sparkle(c, w * 0.76f, h * 0.3f, 7, SKColors.White);
    }

    // The deep sea's small lights: glowing specks on a rock.
    private static void GlowDots(SKCanvas c, float cx, float cy, float spread, int seed)
    {
        for (var i = 0; i < 5; i++)
        {
            // Offsets reach as far as spread to each side but only 0.3 of it up or down, which
            // keeps the lights in a flat cluster: for a spread of 28, up to 28 across and 8.4 in
            // height.
            var x = cx + (Fish.Seeded.Unit(seed, i) - 0.5f) * spread * 2;
            // The offset of 5 matches the number of dots. With more of them, the sixth would take
            // its x from the same draw as the first one's y, so raise both together.
            var y = cy + (Fish.Seeded.Unit(seed, i + 5) - 0.5f) * spread * 0.6f;
            using var dot = Shapes.Circle(x, y, 2.2f);
            Painter.Glow(c, dot, Palette.LightWater, 4);
            using var fill = Painter.Solid(Palette.Lighten(Palette.LightWater, 0.4f));
            c.DrawPath(dot, fill);
        }
    }
}
