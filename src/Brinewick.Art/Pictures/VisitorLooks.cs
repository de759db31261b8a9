/*
 * Holds the wardrobe table: named colours first, then one row per visitor that combines them with
 * hair, headwear, top and bottom styles. VisitorPictures walks the table and builds picture names
 * from each row's index, which also decides the skin through the look's group, so indexes must be
 * unique and stay in 1..30. The static usings let rows name styles bare, which works while no two
 * of the four enums share a member name used here. Static fields initialise in textual order, so
 * the colours must stay above the table or rows would copy empty colours.
 */
using SkiaSharp;
using static Brinewick.Art.Pictures.BottomStyle;
using static Brinewick.Art.Pictures.HairStyle;
using static Brinewick.Art.Pictures.Headwear;
using static Brinewick.Art.Pictures.TopStyle;

namespace Brinewick.Art.Pictures;

/// <summary>
/// The 30 visitor looks by visitor index. In each group of ten the first five are men and boys and the last five
/// women and girls, as the game's gender rule reads the index; the groups differ in skin tone.
/// </summary>
internal static class VisitorLooks
{
    private static readonly SKColor Brown = SKColor.Parse("#5A3A26");
    /// <summary>
    /// Serves as hair and as shoes, so a change here recolours both.
    /// </summary>
    private static readonly SKColor Black = SKColor.Parse("#24222C");
    private static readonly SKColor Blond = SKColor.Parse("#E8C46A");
    private static readonly SKColor Ginger = SKColor.Parse("#C8682E");
    private static readonly SKColor Grey = SKColor.Parse("#B9BCC4");
    private static readonly SKColor White = SKColor.Parse("#F4F1EA");
    private static readonly SKColor Chestnut = SKColor.Parse("#8A4B2C");
    /// <summary>
    /// Not a hair colour alone: look 27 has it for hair and skirt, and looks 10 and 30 for their
    /// glasses.
    /// </summary>
    private static readonly SKColor Plum = SKColor.Parse("#6E3F7F");

    private static readonly SKColor Coral = SKColor.Parse("#FF7A6B");
    private static readonly SKColor Navy = SKColor.Parse("#2F4A7A");
    /// <summary>
    /// Used for bottoms only, but not tied to the jeans style: looks 4 and 20 wear it as shorts,
    /// while the jeans of looks 11 and 24 are Navy.
    /// </summary>
    private static readonly SKColor Denim = SKColor.Parse("#4C74B0");
    private static readonly SKColor Khaki = SKColor.Parse("#C9AE78");
    private static readonly SKColor Leaf = SKColor.Parse("#5DBB63");
    private static readonly SKColor Teal = SKColor.Parse("#2FA7A0");
    /// <summary>
    /// Look 7 uses it for both dress and skirt. Each dress row repeats its top colour as the bottom
    /// colour, because the two halves are separate pictures that must read as one garment; change
    /// both together.
    /// </summary>
    private static readonly SKColor Sky = SKColor.Parse("#7CC8EE");
    private static readonly SKColor Mustard = SKColor.Parse("#E0B23C");
    private static readonly SKColor Cocoa = SKColor.Parse("#7B5438");
    private static readonly SKColor Cherry = SKColor.Parse("#E0464F");
    private static readonly SKColor Rose = SKColor.Parse("#F49AB8");
    private static readonly SKColor Lilac = SKColor.Parse("#A98BDB");
    /// <summary>
    /// Mostly an accent, and what an accent paints depends on the top: the shirt under look 10's
    /// jacket, the diamond on the sweaters of looks 12 and 30. Look 19 has it as the sweater
    /// itself.
    /// </summary>
    private static readonly SKColor Cream = SKColor.Parse("#FFF3D6");
    private static readonly SKColor Charcoal = SKColor.Parse("#4A4F5C");
    private static readonly SKColor Olive = SKColor.Parse("#8C9A4A");
    private static readonly SKColor Orange = SKColor.Parse("#F6994A");
    private static readonly SKColor Mint = SKColor.Parse("#9EE0C4");
    /// <summary>
    /// Also fills the headwear colour in the rows whose headwear is None, since the record needs a
    /// value in that position. Look 16's flower uses it for real.
    /// </summary>
    private static readonly SKColor Snow = SKColor.Parse("#FAFAFA");
    /// <summary>
    /// Appears only as a shoe colour, so it can be changed without touching any clothes.
    /// </summary>
    private static readonly SKColor Sneaker = SKColor.Parse("#EDEFF2");

    /// <summary>Entry i − 1 is visitor look i.</summary>
    public static readonly VisitorLook[] All =
    [
        new(1, Crop, Brown, None, Snow, TShirt, Coral, Snow, Jeans, Denim, Sneaker),
        new(2, Spiky, Black, None, Snow, Hoodie, Leaf, Snow, Shorts, Khaki, Cherry),
        new(3, SidePart, Blond, Glasses, Charcoal, Collared, Sky, Cherry, Trousers, Navy, Cocoa),
        new(4, Curly, Ginger, None, Snow, Striped, Snow, Navy, Shorts, Denim, Sneaker),
        new(5, Balding, Grey, Glasses, Cocoa, Sweater, Mustard, Cocoa, Trousers, Cocoa, Black),
        new(6, Bob, Black, Bow, Cherry, Blouse, Snow, Rose, Skirt, Cherry, Black),
        new(7, Long, Blond, Headband, Sky, Dress, Sky, Snow, Skirt, Sky, Snow),
        new(8, Ponytail, Chestnut, None, Snow, TShirt, Mustard, Coral, Jeans, Denim, Sneaker),
        new(9, Pigtails, Ginger, Flower, Rose, Striped, Rose, Snow, Skirt, Navy, Cherry),
        new(10, Bun, Grey, Glasses, Plum, Jacket, Lilac, Cream, LongSkirt, Cocoa, Cocoa),

        new(11, Pixie, Black, None, Snow, Jacket, Charcoal, Coral, Jeans, Navy, Black),
        new(12, Curly, Black, Beanie, Orange, Sweater, Teal, Cream, Trousers, Khaki, Cocoa),
        new(13, Crop, Chestnut, Cap, Cherry, TShirt, Sky, Navy, Shorts, Olive, Sneaker),
        new(14, SidePart, Brown, None, Snow, Collared, Snow, Navy, Trousers, Charcoal, Black),
        new(15, Crop, Snow, Cap, Cocoa, Jacket, Olive, Mustard, Trousers, Cocoa, Cocoa),
        new(16, Long, Black, Flower, Snow, Blouse, Mint, Teal, LongSkirt, Teal, Cocoa),
        new(17, Ponytail, Blond, Bow, Coral, Hoodie, Coral, Snow, Jeans, Denim, Snow),
        new(18, Wavy, Chestnut, None, Snow, Dress, Cherry, Snow, Skirt, Cherry, Black),
        new(19, Bob, Ginger, Headband, Leaf, Sweater, Cream, Leaf, Skirt, Olive, Cocoa),
        new(20, Pigtails, Black, Bow, Lilac, TShirt, Lilac, Snow, Shorts, Denim, Snow),

        new(21, Spiky, Brown, None, Snow, Striped, Cherry, Snow, Jeans, Denim, Sneaker),
        new(22, Pixie, Blond, Glasses, Navy, Hoodie, Navy, Mustard, Trousers, Charcoal, Sneaker),
        new(23, Curly, Grey, Glasses, Cocoa, Collared, Mint, Cocoa, Trousers, Khaki, Cocoa),
        new(24, Crop, Black, Beanie, Teal, Jacket, Mustard, Charcoal, Jeans, Navy, Black),
        new(25, SidePart, Black, None, Snow, Sweater, Cherry, Snow, Shorts, Navy, Sneaker),
        new(26, Bun, Black, Flower, Coral, Dress, Mustard, Coral, Skirt, Mustard, Cocoa),
        new(27, Wavy, Plum, Headband, Rose, Blouse, Lilac, Snow, Skirt, Plum, Snow),
        new(28, Long, Chestnut, None, Snow, Jacket, Teal, Snow, Jeans, Denim, Black),
        new(29, Ponytail, Black, Cap, Coral, TShirt, Leaf, Mustard, Shorts, Khaki, Sneaker),
        new(30, Bob, Grey, Glasses, Plum, Sweater, Lilac, Cream, LongSkirt, Navy, Cocoa),
    ];
}
