/*
 * Draws the park's shop buildings and the shop panel's pictures from shapes, and registers them
 * under keys that start with park/. Register walks the Looks table and binds a shop's colours, its
 * symbol and a tier into a callback, which leads through Building to either Storefront or Truck.
 * Those two place the shared parts, such as Roof, Sign and Awning, by coordinates worked out from
 * the body rectangle, and Sign calls the symbol method stored in the look. Painting order gives
 * depth, so moving a call can hide or uncover a part. Nothing is kept between calls except
 * read-only tables and colours.
 */
using System.Globalization;
using Brinewick.Art.Painting;
using Brinewick.Engine.Rendering;
using SkiaSharp;

namespace Brinewick.Art.Pictures;

/// <summary>
/// The park's six shop buildings in six tiers each (one more every ten levels: an awning, flower boxes, string
/// lights, roof flags, a gold crown of trim), their small pictures for the shop panel, the panel's row cards, the
/// sign on an empty lot and the park's shop button. A building stands with its bottom edge on its lot.
/// </summary>
internal static class ParkShopPictures
{
    /// <summary>
    /// The buildings are centred by this size, but their heights are literals for a canvas of 180,
    /// so another value needs those redrawn too.
    /// </summary>
    private const int BuildingSize = 180;
    private const int IconSize = 80;
    private const int Tiers = 6;
    /// <summary>
    /// Must not exceed the number of entries in Looks, or Register fails with an index out of
    /// range; entries beyond it would be ignored.
    /// </summary>
    private const int ShopCount = 6;

    // Each shop's walls, roof and the symbol its sign carries, so the six read apart at a glance.
    private sealed record ShopLook(SKColor Wall, SKColor Roof, SKColor Trim, Action<SKCanvas, float, float, float> Symbol);

    /// <summary>
    /// The position sets the shop number used in the picture keys: entry 0 is shop 1. Reordering
    /// gives shops other looks, and the third entry is also the one drawn as a truck. The last
    /// argument is a method that takes the canvas, a centre and a radius.
    /// </summary>
    private static readonly ShopLook[] Looks =
    [
        new(SKColor.Parse("#E8F4F2"), SKColor.Parse("#2BB3A3"), SKColor.Parse("#1F8C80"), Basket),
        new(SKColor.Parse("#FFF1D6"), SKColor.Parse("#E2533F"), SKColor.Parse("#B93A2A"), Burger),
        new(SKColor.Parse("#FDE7F1"), SKColor.Parse("#F48FB8"), SKColor.Parse("#D0608C"), Cone),
        new(SKColor.Parse("#EAF2FF"), SKColor.Parse("#5B8DEF"), SKColor.Parse("#3A66C4"), Balloons),
        new(SKColor.Parse("#F3ECFF"), SKColor.Parse("#8C6CE0"), SKColor.Parse("#6447B8"), TopHat),
        new(SKColor.Parse("#FFF6E0"), SKColor.Parse("#F2A93B"), SKColor.Parse("#C47F18"), GiftBox),
    ];

    private static readonly SKColor Glass = SKColor.Parse("#9FDCF0");
    private static readonly SKColor Planter = SKColor.Parse("#9C6A43");

    /// <summary>
    /// Shops count from 1 and tiers from 0, so the building keys run from park/shop_1_0 to
    /// park/shop_6_5: 36 buildings, plus one icon per shop.
    /// </summary>
    public static void Register(PictureRegistry r)
    {
        for (var shop = 1; shop <= ShopCount; shop++)
        {
            var look = Looks[shop - 1];
            // Tied to the third entry of Looks, the one with the cone symbol; moving that entry
            // means changing this number.
            var truck = shop == 3;
            for (var tier = 0; tier < Tiers; tier++)
            {
                // A for loop has a single variable that its lambdas would share, so a callback run
                // after the loop would see tier 6. The copy gives each callback its own value;
                // look and truck are declared inside the loop body and need no copy.
                var level = tier;
                r.Add(Name($"park/shop_{shop}_{tier}"), BuildingSize, BuildingSize, c => Building(c, look, truck, level));
            }
            r.Add(Name($"park/shop_icon_{shop}"), IconSize, IconSize, c => Icon(c, look, truck));
        }
        // A border of 34 leaves a middle of 28 units. The outer corners end at 21 (3 + 18) and the
        // inner ones at 22 (10 + 12), so the curves of both row cards fall within the border.
        r.Add("park/shop_row", 96, 96, new SliceBorder(34, 34, 34, 34), Row);
        r.Add("park/shop_row_locked", 96, 96, new SliceBorder(34, 34, 34, 34), LockedRow);
        r.Add("park/lot_sign", 56, 64, LotSign);
        r.Add("park/shop_button", 112, 112, ShopButton);
    }

    /// <summary>
    /// Taking a FormattableString delays the formatting until the culture is given, so the keys do
    /// not depend on the machine's regional settings. Shop 2 at tier 3 gives park/shop_2_3. A plain
    /// string parameter would format with the current culture first.
    /// </summary>
    private static string Name(FormattableString name) => name.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Shared by the full-size pictures and by Icon, so a change to a building shows in both.
    /// </summary>
    private static void Building(SKCanvas c, ShopLook look, bool truck, int tier)
    {
        if (truck)
            Truck(c, look, tier);
        else
            Storefront(c, look, tier);
    }

    // A small shop: walls, a glass door and window, a roof, a sign with the shop's symbol; every tier adds to it.
    private static void Storefront(SKCanvas c, ShopLook look, int tier)
    {
        // The shop grows by 3 units on each side per tier around a fixed middle at x 90. Tier 0
        // runs from 28 to 152 and tier 5 from 13 to 167, where the roof's overhang of 10 still
        // ends at 3 and 177.
        var width = 124 + tier * 6;
        var left = (BuildingSize - width) / 2f;
        var body = new SKRect(left, 70, left + width, 174);
        // This shape is used for its shadow alone, a low strip at the foot that grounds the shop;
        // it is never painted itself.
        using (var shadow = Shapes.RoundRect(new SKRect(body.Left - 4, 166, body.Right + 4, 178), 6))
            Painter.Shadow(c, shadow, 0, 3, 0.25f);
        using (var walls = Shapes.RoundRect(body, 6))
            Painter.Shape(c, walls, look.Wall, 2.5f, lightTop: 0.1f, darkBottom: 0.9f);
        using (var plinth = Shapes.RoundRect(new SKRect(body.Left, 162, body.Right, 174), 4))
            Painter.Shape(c, plinth, Palette.Shade(look.Trim, 0.9f), 2f);

        // Window and door hang on the body's sides and middle, so they widen with the tier: the
        // window is 44 wide at tier 0 and 59 at tier 5. The gap of 14 between them stays the same.
        Window(c, new SKRect(body.Left + 10, 104, body.MidX - 8, 146));
        Door(c, new SKRect(body.MidX + 6, 100, body.Right - 14, 162), look.Trim);
        // The roof comes after the walls because its lower edge at 74 has to cover their top at
        // 70, and the sign comes after the roof because its plate, from 38 to 74, lies over it.
        Roof(c, body, look, tier);
        Sign(c, body.MidX, 56, look, tier);
        // Separate tests and not an else chain, because the extras add up: tier 3 has the awning,
        // the flower box and the lights. The awning must follow the window, whose top it overlaps
        // by 4.
        if (tier >= 1)
            Awning(c, new SKRect(body.Left + 4, 94, body.MidX - 2, 108), look.Roof);
        if (tier >= 2)
            FlowerBox(c, body.Left + 8, body.MidX - 6, 150);
        if (tier >= 3)
            StringLights(c, body.Left - 2, body.Right + 2, 78);
        if (tier >= 4)
            RoofFlags(c, body, look.Roof);
        if (tier >= 5)
            Crown(c, body.MidX, 18);
    }

    // The ice cream truck: a rounded van with a serving hatch, wheels and a cone on its roof.
    private static void Truck(SKCanvas c, ShopLook look, int tier)
    {
        // The van gains 1 unit on each side per tier, from 152 wide at tier 0 to 162 at tier 5.
        // Its awning is there from the start, so going from tier 0 to tier 1 changes nothing but
        // the width; bunting and the gold sign follow at tier 2.
        var body = new SKRect(14 - tier, 86, 166 + tier, 156);
        using (var shadow = Shapes.RoundRect(new SKRect(body.Left + 6, 164, body.Right - 6, 176), 6))
            Painter.Shadow(c, shadow, 0, 3, 0.28f);
        using (var van = Shapes.RoundRect(body, 22))
        {
            Painter.Shape(c, van, look.Wall, 2.5f, lightTop: 0.15f);
            // The stripe from 138 to 148 crosses the bottom corners, which begin to curve at 134,
            // so without the clip it would stick out past the van's outline.
            c.Save();
            c.ClipPath(van, antialias: true);
            using (var stripe = Painter.Solid(look.Roof))
                c.DrawRect(new SKRect(body.Left, 138, body.Right, 148), stripe);
            c.Restore();
            Painter.Gloss(c, van, strength: 0.35f, depth: 0.3f);
        }
        using (var cab = Shapes.RoundRect(new SKRect(body.Right - 34, 96, body.Right - 8, 124), 8))
            Painter.Shape(c, cab, Glass, 2f, lightTop: 0.35f);
        // The hatch stops 46 from the right side and the cab window starts 34 from it, which keeps
        // 12 units of wall between them at any tier.
        var hatch = new SKRect(body.Left + 18, 98, body.Right - 46, 132);
        Window(c, hatch);
        Awning(c, new SKRect(hatch.Left - 4, 90, hatch.Right + 4, 104), look.Roof);
        // The wheels reach from 146 to 174 and the body ends at 156, so they are painted after the
        // van to stand in front of its lower edge.
        foreach (var x in new[] { body.Left + 32, body.Right - 32 })
        {
            using var tyre = Shapes.Circle(x, 160, 14);
            Painter.Shape(c, tyre, SKColor.Parse("#3A3F4A"), 2f, lightTop: 0.2f);
            using var hub = Shapes.Circle(x, 160, 6);
            Painter.Shape(c, hub, Palette.Steel, 1.5f, lightTop: 0.4f);
        }
        Sign(c, body.MidX - 6, 66, look, tier);
        if (tier >= 2)
            Bunting(c, body.Left + 10, body.Right - 10, 88);
        if (tier >= 3)
            StringLights(c, body.Left + 6, body.Right - 6, 84);
        // The rectangle is pulled in by 10 on both sides because the flags fly outwards from their
        // poles. At tier 5 the tips then land at x 3 and 177, inside the canvas of 180.
        if (tier >= 4)
            RoofFlags(c, new SKRect(body.Left + 10, 86, body.Right - 10, 156), look.Roof);
        if (tier >= 5)
            Crown(c, body.MidX - 6, 24);
    }

    /// <summary>
    /// A trapezium that overhangs the walls by 10 at the eaves and is drawn in by 8 at the top. The
    /// top edge rises by 2 per tier, from 44 to 34. The tile lines lie at 52, 60 and 68, since the
    /// loop stops before 72.
    /// </summary>
    private static void Roof(SKCanvas c, SKRect body, ShopLook look, int tier)
    {
        using var roof = new SKPath();
        roof.MoveTo(body.Left - 10, 74);
        roof.LineTo(body.Left + 8, 44 - tier * 2);
        roof.LineTo(body.Right - 8, 44 - tier * 2);
        roof.LineTo(body.Right + 10, 74);
        roof.Close();
        Painter.Shape(c, roof, look.Roof, 2.5f, lightTop: 0.25f);
        using var tiles = Painter.Stroke(Palette.Fade(Palette.Shade(look.Roof, 0.7f), 0.45f), 1.5f);
        for (var y = 52f; y < 72; y += 8)
            c.DrawLine(body.Left - 4, y, body.Right + 4, y, tiles);
    }

    // The sign above the roof's edge; from the second tier on it has a gold border.
    private static void Sign(SKCanvas c, float cx, float cy, ShopLook look, int tier)
    {
        var plate = new SKRect(cx - 30, cy - 18, cx + 30, cy + 18);
        using var board = Shapes.RoundRect(plate, 10);
        Painter.Shadow(c, board, 2, 2, 0.25f);
        // The plate's normal outline is set to 0 where the gold rim will take its place. Tiers
        // count from 0, so the rim first appears on the third of the six looks.
        Painter.Shape(c, board, Palette.Cream, tier >= 2 ? 0 : 2.5f, lightTop: 0.1f);
        if (tier >= 2)
        {
            using var rim = Painter.Stroke(Palette.Gold, 3.5f);
            c.DrawPath(board, rim);
        }
        // A radius of 14 on a plate 18 high from its middle leaves about 4 units clear above and
        // below the symbol.
        look.Symbol(c, cx, cy, 14);
    }

    /// <summary>
    /// Serves as the shop window and as the truck's hatch. The bar follows the pane's middle, but
    /// the shine uses fixed offsets from its left side, so a pane much narrower than 14 would let
    /// it run out of the glass.
    /// </summary>
    private static void Window(SKCanvas c, SKRect pane)
    {
        using var glass = Shapes.RoundRect(pane, 4);
        Painter.Shape(c, glass, Glass, 2.5f, lightTop: 0.4f);
        using var bar = Painter.Stroke(Palette.Fade(SKColors.White, 0.8f), 2.5f);
        c.DrawLine(pane.MidX, pane.Top + 2, pane.MidX, pane.Bottom - 2, bar);
        using var shine = Painter.Stroke(Palette.Fade(SKColors.White, 0.6f), 3f);
        c.DrawLine(pane.Left + 6, pane.Bottom - 8, pane.Left + 14, pane.Top + 8, shine);
    }

    private static void Door(SKCanvas c, SKRect door, SKColor trim)
    {
        using var frame = Shapes.TopRoundRect(door, 10);
        Painter.Shape(c, frame, trim, 2.5f, lightTop: 0.2f);
        // The glass stops 20 above the door's bottom, against 5 on the other sides, to leave a
        // solid panel for the knob, which sits 14 above the bottom.
        using var glass = Shapes.TopRoundRect(new SKRect(door.Left + 5, door.Top + 5, door.Right - 5, door.Bottom - 20), 7);
        Painter.Shape(c, glass, Glass, 1.5f, lightTop: 0.45f);
        using var knob = Shapes.Circle(door.Right - 8, door.Bottom - 14, 2.5f);
        Painter.Shape(c, knob, Palette.Gold, 1f);
    }

    private static void Awning(SKCanvas c, SKRect area, SKColor colour)
    {
        // Aims at stripes about 12 wide, with at least 3, then divides the width evenly so that
        // they fill the area exactly. The shop button's awning is 56 wide: 56 / 12 rounds to 5
        // stripes of 11.2. An odd count begins and ends with the colour, an even one ends in
        // white.
        var stripes = (int)MathF.Max(3, MathF.Round(area.Width / 12));
        var step = area.Width / stripes;
        for (var i = 0; i < stripes; i++)
        {
            using var flap = new SKPath();
            var x = area.Left + i * step;
            flap.MoveTo(x, area.Top);
            flap.LineTo(x + step, area.Top);
            flap.LineTo(x + step, area.Bottom - 3);
            // The control point lies 4 below the area, but a quadratic curve goes just halfway
            // towards it, so the flap's lowest point is 0.5 below the area's bottom.
            flap.QuadTo(x + step / 2, area.Bottom + 4, x, area.Bottom - 3);
            flap.Close();
            Painter.Shape(c, flap, i % 2 == 0 ? colour : SKColors.White, 1.5f, lightTop: 0.2f);
        }
    }

    private static void FlowerBox(SKCanvas c, float left, float right, float y)
    {
        SKColor[] petals = [Palette.Coral, Palette.Gold, Palette.PearlSheen, SKColors.White];
        // One bloom per whole 9 units. At tier 2 the span from 30 to 84 gives 54 / 9 = 6; a span
        // below 9 would give an empty box. Odd blooms sit 3 higher, which breaks up the row.
        var count = (int)((right - left) / 9);
        for (var i = 0; i < count; i++)
        {
            using var bloom = Shapes.Circle(left + 5 + i * 9, y - 4 - (i % 2) * 3, 4.5f);
            Painter.Shape(c, bloom, petals[i % petals.Length], 1.2f, lightTop: 0.4f);
        }
        // Painted after the blooms, so its front edge covers the foot of the lower ones and they
        // seem to grow out of it.
        using var box = Shapes.RoundRect(new SKRect(left, y - 2, right, y + 8), 3);
        Painter.Shape(c, box, Planter, 2f, lightTop: 0.25f);
    }

    private static void StringLights(SKCanvas c, float left, float right, float y)
    {
        using var wire = Painter.Stroke(Palette.Fade(SKColor.Parse("#3A3F4A"), 0.7f), 1.2f);
        using var line = new SKPath();
        line.MoveTo(left, y);
        // The curve passes halfway to its control point, so the wire sags by 7 in the middle, not
        // 14.
        line.QuadTo((left + right) / 2, y + 14, right, y);
        c.DrawPath(line, wire);
        SKColor[] bulbs = [Palette.Gold, Palette.Coral, Palette.LightWater, Palette.Confirm];
        using var measure = new SKPathMeasure(line);
        for (var i = 1; i < 10; i++)
        {
            // Positions are measured along the wire's length, which keeps the nine bulbs evenly
            // spaced on the curve. Counting from 1 to 9 leaves both ends free, where the wire is
            // fastened. The bulb hangs 3 below the wire, and its halo goes underneath it.
            measure.GetPosition(measure.Length * i / 10, out var p);
            using var halo = Shapes.Circle(p.X, p.Y + 3, 6);
            Painter.Glow(c, halo, Palette.Fade(bulbs[i % bulbs.Length], 0.55f), 3);
            using var bulb = Shapes.Circle(p.X, p.Y + 3, 3);
            Painter.Shape(c, bulb, bulbs[i % bulbs.Length], 1f, lightTop: 0.5f);
        }
    }

    private static void Bunting(SKCanvas c, float left, float right, float y)
    {
        SKColor[] flags = [Palette.Coral, Palette.Gold, Palette.LightWater, Palette.Confirm];
        // A pennant is 12 wide and takes 14 with its gap. On the truck at tier 2 the span is 136,
        // which gives 9 pennants; what is left over stays bare at the right end.
        var count = (int)((right - left) / 14);
        for (var i = 0; i < count; i++)
        {
            var x = left + i * 14;
            using var flag = new SKPath();
            flag.MoveTo(x, y);
            flag.LineTo(x + 12, y);
            flag.LineTo(x + 6, y + 11);
            flag.Close();
            Painter.Shape(c, flag, flags[i % flags.Length], 1f, lightTop: 0.3f);
        }
    }

    private static void RoofFlags(SKCanvas c, SKRect body, SKColor colour)
    {
        // The factor flip mirrors the flag: -1 sends the left one to the left and 1 the right one
        // to the right. Of the body just the left, right and top are used, so callers can pass any
        // rectangle whose top is the roof line.
        foreach (var (x, flip) in new[] { (body.Left + 6, -1f), (body.Right - 6, 1f) })
        {
            using var pole = Painter.Stroke(Palette.Navy, 2.5f);
            c.DrawLine(x, body.Top - 2, x, body.Top - 44, pole);
            using var flag = new SKPath();
            flag.MoveTo(x, body.Top - 44);
            flag.QuadTo(x + flip * 12, body.Top - 46, x + flip * 22, body.Top - 38);
            flag.QuadTo(x + flip * 12, body.Top - 34, x, body.Top - 30);
            flag.Close();
            Painter.Shape(c, flag, colour, 1.5f, lightTop: 0.35f);
        }
    }

    // The top tier: a gold star crowning the building, with a shine.
    private static void Crown(SKCanvas c, float cx, float cy)
    {
        // The star reaches 15 above its centre, so the storefront's centre at y 18 leaves 3 units
        // to the canvas edge. The glow is painted before the star so that it shows around it and
        // not over it.
        using var star = Shapes.Star(cx, cy, 15, 7);
        Painter.Glow(c, star, Palette.Fade(Palette.Gold, 0.7f), 6);
        Painter.Shape(c, star, Palette.Gold, 2f, lightTop: 0.4f);
        Emblems.Sparkle(c, cx + 22, cy - 4, 6, SKColors.White);
        Emblems.Sparkle(c, cx - 20, cy + 6, 5, SKColors.White);
    }

    /// <summary>
    /// Paints the tier 0 building in small over a disc in a paler shade of the roof colour, so an
    /// icon does not change as its shop grows.
    /// </summary>
    private static void Icon(SKCanvas c, ShopLook look, bool truck)
    {
        using (var disc = Shapes.Circle(IconSize / 2f, IconSize / 2f, IconSize / 2f - 3))
        {
            Painter.Shape(c, disc, Palette.Lighten(look.Roof, 0.55f), 2.5f, lightTop: 0.2f);
        }
        c.Save();
        // (80 - 10) / 180 is about 0.39, which makes the building 70 units wide. The float literal
        // matters: with whole numbers the division would give 0 and nothing would be seen.
        var scale = (IconSize - 10f) / BuildingSize;
        // Translate comes before Scale so that the offset counts in icon units: the building then
        // spans 5 to 75 across. The other way round, 5 would shrink to about 2. Restore undoes
        // both.
        c.Translate(5, 3);
        c.Scale(scale);
        Building(c, look, truck, 0);
        c.Restore();
    }

    private static void Row(SKCanvas c)
    {
        // The inner card is inset by 7 from the outer one, and what shows of the outer one forms
        // the wooden frame.
        var card = new SKRect(3, 3, 93, 93);
        using var frame = Shapes.RoundRect(card, 18);
        Painter.Shadow(c, frame, 2, 2, 0.2f);
        Painter.Shape(c, frame, Palette.Wood, 2.5f, lightTop: 0.3f);
        using var inner = Shapes.RoundRect(new SKRect(10, 10, 86, 86), 12);
        Painter.Shape(c, inner, Palette.Cream, 2f, lightTop: 0.05f, darkBottom: 0.95f);
    }

    // A lot for sale: the row dimmed behind dark glass with a dashed edge.
    private static void LockedRow(SKCanvas c)
    {
        var card = new SKRect(3, 3, 93, 93);
        using var plate = Shapes.RoundRect(card, 18);
        // The plate is almost opaque, 96 to 98 per cent, so little behind it shows through.
        // Nothing of a normal row is drawn here.
        using (var fill = Painter.Vertical(card, Palette.Fade(Palette.Navy, 0.96f), Palette.Fade(Palette.DeepWater, 0.98f)))
            c.DrawPath(plate, fill);
        using var dash = Painter.Stroke(Palette.Fade(SKColors.White, 0.55f), 2.5f);
        // Dashes of 9 with gaps of 7 follow a rounded rectangle 7 units inside the plate's edge.
        dash.PathEffect = SKPathEffect.CreateDash([9, 7], 0);
        c.DrawRoundRect(new SKRect(10, 10, 86, 86), 12, 12, dash);
    }

    // A wooden board on a post with a coin: this lot can be bought.
    private static void LotSign(SKCanvas c)
    {
        // The post is painted first so that the board hides its top 8 units, from 30 to 38. Post,
        // board and coin share the middle at x 28.
        using (var post = Shapes.RoundRect(new SKRect(25, 30, 31, 62), 2))
            Painter.Shape(c, post, Palette.Shade(Palette.Wood, 0.85f), 2f);
        using (var board = Shapes.RoundRect(new SKRect(4, 4, 52, 38), 6))
        {
            Painter.Shadow(c, board, 2, 2, 0.25f);
            Painter.Shape(c, board, Palette.Wood, 2.5f, lightTop: 0.3f);
        }
        Emblems.Coin(c, 28, 21, 11);
    }

    private static void ShopButton(SKCanvas c)
    {
        using var disc = Shapes.Circle(56, 56, 50);
        Painter.Shadow(c, disc, 3, 3, 0.3f);
        Painter.Shape(c, disc, Palette.Confirm, 4f, lightTop: 0.3f);
        Painter.Gloss(c, disc, strength: 0.4f, depth: 0.45f, inset: 8f);
        using (var walls = Shapes.RoundRect(new SKRect(32, 52, 80, 84), 4))
            Painter.Shape(c, walls, Palette.Cream, 2.5f);
        // Reuses the storefront's awning, here with five flaps, and covers the top 4 units of the
        // walls. It has to come after them.
        Awning(c, new SKRect(28, 38, 84, 56), Palette.Coral);
        using (var door = Shapes.TopRoundRect(new SKRect(50, 62, 64, 84), 6))
            Painter.Shape(c, door, Palette.Wood, 2f);
        // The coin's far edge is about 49 from the button's middle, so it just stays within the
        // disc's radius of 50.
        Emblems.Coin(c, 82, 30, 12);
    }

    /// <summary>
    /// Like the other symbols, it places its parts in multiples of r around the centre, so it
    /// scales with r, while line widths and some corner radii stay fixed. At r 14 the bag is 28
    /// wide and about 16 high. The apple is painted last and lies in front of the bag's rim.
    /// </summary>
    private static void Basket(SKCanvas c, float cx, float cy, float r)
    {
        using var bag = Shapes.RoundRect(new SKRect(cx - r, cy - r * 0.3f, cx + r, cy + r * 0.85f), 3);
        using var handle = Painter.Stroke(SKColor.Parse("#1F8C80"), 2.5f);
        c.DrawArc(new SKRect(cx - r * 0.6f, cy - r * 0.95f, cx + r * 0.6f, cy + r * 0.2f), 180, 180, false, handle);
        Painter.Shape(c, bag, SKColor.Parse("#2BB3A3"), 1.5f);
        using var apple = Shapes.Circle(cx - r * 0.3f, cy - r * 0.35f, r * 0.32f);
        Painter.Shape(c, apple, Palette.Coral, 1f);
    }

    /// <summary>
    /// The layers are painted from the top down, and the lettuce and the patty overlap the layer
    /// above by 0.05 r, so no gap opens between them at other sizes.
    /// </summary>
    private static void Burger(SKCanvas c, float cx, float cy, float r)
    {
        using var bun = Shapes.TopRoundRect(new SKRect(cx - r, cy - r * 0.8f, cx + r, cy - r * 0.1f), r * 0.7f);
        Painter.Shape(c, bun, SKColor.Parse("#E7A64B"), 1.5f);
        using var lettuce = Shapes.RoundRect(new SKRect(cx - r * 1.05f, cy - r * 0.15f, cx + r * 1.05f, cy + r * 0.15f), 3);
        Painter.Shape(c, lettuce, Palette.Confirm, 1f);
        using var patty = Shapes.RoundRect(new SKRect(cx - r, cy + r * 0.1f, cx + r, cy + r * 0.45f), 4);
        Painter.Shape(c, patty, SKColor.Parse("#7A4A2A"), 1f);
        using var bottom = Shapes.RoundRect(new SKRect(cx - r, cy + r * 0.45f, cx + r, cy + r * 0.8f), 4);
        Painter.Shape(c, bottom, SKColor.Parse("#E7A64B"), 1.5f);
    }

    private static void Cone(SKCanvas c, float cx, float cy, float r)
    {
        using var wafer = new SKPath();
        wafer.MoveTo(cx - r * 0.6f, cy - r * 0.1f);
        wafer.LineTo(cx + r * 0.6f, cy - r * 0.1f);
        wafer.LineTo(cx, cy + r);
        wafer.Close();
        Painter.Shape(c, wafer, SKColor.Parse("#E7A64B"), 1.5f);
        // The scoop is painted after the wafer and reaches 0.3 r below its upper edge, about 4
        // units at r 14, so it seems to sit in the cone.
        using var scoop = Shapes.Circle(cx, cy - r * 0.4f, r * 0.6f);
        Painter.Shape(c, scoop, SKColor.Parse("#F48FB8"), 1.5f, lightTop: 0.35f);
    }

    private static void Balloons(SKCanvas c, float cx, float cy, float r)
    {
        using var str = Painter.Stroke(Palette.Navy, 1f);
        SKColor[] colours = [Palette.Coral, SKColor.Parse("#5B8DEF"), Palette.Gold];
        for (var i = 0; i < 3; i++)
        {
            // Gives offsets of -0.6 r, 0 and 0.6 r, with the middle balloon 0.2 r higher. Balloons
            // are 0.76 r wide, so neighbours overlap slightly and the later one is in front. All
            // strings meet at (cx, cy + r).
            var x = cx + (i - 1) * r * 0.6f;
            var y = cy - r * 0.35f - (i == 1 ? r * 0.2f : 0);
            c.DrawLine(x, y + r * 0.45f, cx, cy + r, str);
            using var balloon = new SKPath();
            balloon.AddOval(new SKRect(x - r * 0.38f, y - r * 0.5f, x + r * 0.38f, y + r * 0.45f));
            Painter.Shape(c, balloon, colours[i], 1.2f, lightTop: 0.4f);
        }
    }

    private static void TopHat(SKCanvas c, float cx, float cy, float r)
    {
        // Built first but painted last, since the brim has to cover the lower end of the crown,
        // which reaches 0.1 r into it.
        using var brim = Shapes.RoundRect(new SKRect(cx - r, cy + r * 0.45f, cx + r, cy + r * 0.75f), 3);
        using var crown = Shapes.RoundRect(new SKRect(cx - r * 0.6f, cy - r * 0.8f, cx + r * 0.6f, cy + r * 0.55f), 3);
        Painter.Shape(c, crown, SKColor.Parse("#3A2F52"), 1.5f);
        using var band = Painter.Solid(SKColor.Parse("#8C6CE0"));
        c.DrawRect(new SKRect(cx - r * 0.6f, cy + r * 0.15f, cx + r * 0.6f, cy + r * 0.4f), band);
        Painter.Shape(c, brim, SKColor.Parse("#3A2F52"), 1.5f);
    }

    private static void GiftBox(SKCanvas c, float cx, float cy, float r)
    {
        using var box = Shapes.RoundRect(new SKRect(cx - r * 0.85f, cy - r * 0.35f, cx + r * 0.85f, cy + r * 0.85f), 3);
        Painter.Shape(c, box, Palette.Coral, 1.5f);
        using var ribbon = Painter.Solid(Palette.Gold);
        c.DrawRect(new SKRect(cx - r * 0.15f, cy - r * 0.35f, cx + r * 0.15f, cy + r * 0.85f), ribbon);
        // The lid comes after the ribbon and hides its top 0.1 r. The bow's two loops are centred
        // at 0.8 r above the middle with a half height of 0.2 r, so they rest on the lid's upper
        // edge at 0.6 r.
        using var lid = Shapes.RoundRect(new SKRect(cx - r, cy - r * 0.6f, cx + r, cy - r * 0.25f), 3);
        Painter.Shape(c, lid, Palette.Coral, 1.5f);
        using var bow = Painter.Stroke(Palette.Gold, 2.5f);
        c.DrawOval(cx - r * 0.35f, cy - r * 0.8f, r * 0.3f, r * 0.2f, bow);
        c.DrawOval(cx + r * 0.35f, cy - r * 0.8f, r * 0.3f, r * 0.2f, bow);
    }
}
