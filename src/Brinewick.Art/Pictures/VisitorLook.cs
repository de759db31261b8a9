using SkiaSharp;

namespace Brinewick.Art.Pictures;

internal enum HairStyle { Crop, Spiky, SidePart, Curly, Balding, Pixie, Bob, Long, Ponytail, Bun, Pigtails, Wavy }

/// <summary>What a look wears on or around its hair; drawn into the hair picture, so every face shows it.</summary>
internal enum Headwear { None, Cap, Beanie, Bow, Headband, Flower, Glasses }

internal enum TopStyle { TShirt, Striped, Hoodie, Collared, Sweater, Jacket, Blouse, Dress }

internal enum BottomStyle { Trousers, Jeans, Shorts, Skirt, LongSkirt }

/// <summary>
/// One of the 30 visitor looks: the parts it is dressed in and their colours. The skin comes from the look's
/// group (looks 1..10, 11..20, 21..30), as the reaction heads of a group share it.
/// </summary>
internal sealed record VisitorLook(
    int Index,
    HairStyle Hair,
    SKColor HairColour,
    Headwear Headwear,
    SKColor HeadwearColour,
    TopStyle Top,
    SKColor TopColour,
    SKColor TopAccent,
    BottomStyle Bottom,
    SKColor BottomColour,
    SKColor Shoes)
{
    /// <summary>The tens digit of the look's reaction heads, 1..3; it picks the skin tone.</summary>
    public int Group => (Index - 1) / 10 + 1;

    public SKColor Skin => VisitorHeads.Skins[Group];
}
