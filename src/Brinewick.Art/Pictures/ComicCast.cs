using Brinewick.Art.Pictures.Fish;
using SkiaSharp;
using static Brinewick.Art.Pictures.BottomStyle;
using static Brinewick.Art.Pictures.HairStyle;
using static Brinewick.Art.Pictures.Headwear;
using static Brinewick.Art.Pictures.TopStyle;

namespace Brinewick.Art.Pictures;

/// <summary>The faces of the visitors' reaction heads, by the units digit of a head entry.</summary>
internal enum ComicFace { Calm, Pleased, Amazed, Frowning, Sad, Delighted, HeartEyed, Sleepy, Laughing, Startled }

/// <summary>
/// The comics' cast, put together from the visitors' parts so they belong to the game's world: the hero (messy hair,
/// glasses, a hoodie), the investors in their suits and a few visitors, and the fish from the species' own painter.
/// </summary>
internal static class ComicCast
{
    /// <summary>The hero: the first skin tone, so the reaction heads of entries 10..19 are theirs.</summary>
    public static readonly VisitorLook Hero = new(2, Spiky, SKColor.Parse("#2E2630"), Glasses, SKColor.Parse("#3A3A48"),
        Hoodie, SKColor.Parse("#5F86C4"), SKColor.Parse("#FAFAFA"), Jeans, SKColor.Parse("#3E5C8C"), SKColor.Parse("#EDEFF2"));

    /// <summary>The investors: dark jackets over light shirts.</summary>
    public static readonly VisitorLook[] Investors =
    [
        new(11, SidePart, SKColor.Parse("#B9BCC4"), Glasses, SKColor.Parse("#4A4F5C"), Jacket, SKColor.Parse("#3B4254"),
            SKColor.Parse("#FFF3D6"), Trousers, SKColor.Parse("#3B4254"), SKColor.Parse("#24222C")),
        new(26, Bun, SKColor.Parse("#24222C"), None, SKColor.Parse("#FAFAFA"), Jacket, SKColor.Parse("#7B2E3F"),
            SKColor.Parse("#FAFAFA"), Trousers, SKColor.Parse("#7B2E3F"), SKColor.Parse("#24222C")),
        new(15, Balding, SKColor.Parse("#8A8F9C"), None, SKColor.Parse("#FAFAFA"), Jacket, SKColor.Parse("#2F4A7A"),
            SKColor.Parse("#FAFAFA"), Trousers, SKColor.Parse("#2F4A7A"), SKColor.Parse("#24222C")),
    ];

    /// <summary>A visitor look by its index 1..30.</summary>
    public static VisitorLook Visitor(int index) => VisitorLooks.All[index - 1];

    /// <summary>
    /// Draws <paramref name="look"/> standing with the feet at (<paramref name="x"/>, <paramref name="feet"/>),
    /// <paramref name="scale"/> times the game's size, with <paramref name="face"/>; mirrored to face left. Leg frame 0
    /// stands, 1 and 2 step.
    /// </summary>
    public static void Figure(SKCanvas c, VisitorLook look, float x, float feet, float scale, ComicFace face,
        bool facingLeft = false, int legs = 0, bool armsUp = false)
    {
        c.Save();
        c.Translate(x, feet);
        c.Scale(facingLeft ? -scale : scale, scale);
        var hands = armsUp ? (Near: new SKPoint(22, 62), Far: new SKPoint(-20, 64)) : (Near: new SKPoint(16, 30), Far: new SKPoint(-16, 34));
        Part(c, hands.Far, VisitorRig.HandSize, g => VisitorTops.Hand(g, look));
        if (armsUp)
            Arms(c, look, hands);
        Part(c, new SKPoint(0, 17), VisitorRig.LegsSize, g => VisitorLegs.Draw(g, look, legs));
        Upper(c, look, face);
        Part(c, hands.Near, VisitorRig.HandSize, g => VisitorTops.Hand(g, look));
        c.Restore();
    }

    /// <summary>
    /// Draws the upper body of <paramref name="look"/> (top, head and hair, no legs) with the body point at
    /// (<paramref name="x"/>, <paramref name="bodyY"/>): a figure behind a desk or cut by the panel's edge.
    /// </summary>
    public static void Bust(SKCanvas c, VisitorLook look, float x, float bodyY, float scale, ComicFace face, bool facingLeft = false,
        float tilt = 0)
    {
        c.Save();
        c.Translate(x, bodyY);
        c.Scale(facingLeft ? -scale : scale, scale);
        c.Translate(0, 44);
        c.RotateDegrees(tilt, 0, -44);
        Upper(c, look, face);
        c.Restore();
    }

    /// <summary>Only the head and hair of <paramref name="look"/>, the head's centre at (<paramref name="x"/>, <paramref name="y"/>).</summary>
    public static void Head(SKCanvas c, VisitorLook look, float x, float y, float scale, ComicFace face, bool facingLeft = false, float tilt = 0)
    {
        c.Save();
        c.Translate(x, y);
        c.RotateDegrees(tilt);
        c.Scale(facingLeft ? -scale : scale, scale);
        c.Translate(0, 84);
        Part(c, new SKPoint(0, 84), VisitorRig.HeadSize, g => VisitorHeads.Draw(g, HeadEntry(look, face)));
        Part(c, new SKPoint(0, 84), VisitorRig.HairSize, g => VisitorHair.Draw(g, look));
        c.Restore();
    }

    /// <summary>One hand of <paramref name="look"/> centred at (<paramref name="x"/>, <paramref name="y"/>).</summary>
    public static void Hand(SKCanvas c, VisitorLook look, float x, float y, float scale)
    {
        c.Save();
        c.Translate(x - 6 * scale, y - 6 * scale);
        c.Scale(scale);
        VisitorTops.Hand(c, look);
        c.Restore();
    }

    /// <summary>
    /// The species <paramref name="fishId"/> centred at (<paramref name="x"/>, <paramref name="y"/>),
    /// <paramref name="length"/> long, heading right unless <paramref name="headingLeft"/>.
    /// </summary>
    public static void Swimmer(SKCanvas c, int fishId, float x, float y, float length, bool headingLeft = false, float swing = 0.3f)
    {
        var look = FishLooks.All.First(l => l.Id == fishId);
        var bounds = CreatureArt.Bounds(look, swing);
        var scale = length / Math.Max(1, bounds.Width);
        c.Save();
        c.Translate(x, y);
        // The species' own drawing heads left, towards x = 0.
        c.Scale(headingLeft ? scale : -scale, scale);
        c.Translate(-bounds.MidX, -bounds.MidY);
        CreatureArt.Paint(c, look, swing, glow: look.Glows);
        c.Restore();
    }

    private static int HeadEntry(VisitorLook look, ComicFace face) => look.Group * 10 + (int)face;

    private static void Upper(SKCanvas c, VisitorLook look, ComicFace face)
    {
        Part(c, new SKPoint(0, 44), VisitorRig.TopSize, g => VisitorTops.Draw(g, look));
        Part(c, new SKPoint(0, 84), VisitorRig.HeadSize, g => VisitorHeads.Draw(g, HeadEntry(look, face)));
        Part(c, new SKPoint(0, 84), VisitorRig.HairSize, g => VisitorHair.Draw(g, look));
    }

    // Raised arms in the top's colour from the shoulders to the hands, for a cheer.
    private static void Arms(SKCanvas c, VisitorLook look, (SKPoint Near, SKPoint Far) hands)
    {
        foreach (var (shoulder, hand) in new[] { (new SKPoint(12, 54), hands.Near), (new SKPoint(-12, 54), hands.Far) })
            VisitorTops.Limb(c, Flip(shoulder), Flip(new SKPoint(hand.X, hand.Y - 3)), 7, look.TopColour);
    }

    private static SKPoint Flip(SKPoint p) => new(p.X, -p.Y);

    // A part's picture drawn with its centre at the character point, in the figure's units (y up).
    private static void Part(SKCanvas c, SKPoint centre, SKSizeI size, Action<SKCanvas> draw)
    {
        c.Save();
        c.Translate(centre.X - size.Width / 2f, -centre.Y - size.Height / 2f);
        draw(c);
        c.Restore();
    }
}
