/*
 * Describes the looks of the workers as data, without drawing anything. The colour fields come
 * first and the All table combines them with bare names that the static usings bring in, so a row
 * reads as skin, hair style, hair colour, eyes, brows, mouth, marks and one more colour.
 * WorkerPictures.Register walks All once and hands each entry to the head, hair, hand and portrait
 * drawing. Static fields initialise in textual order, so the colours must stay above All: moved
 * below it, they would still be default, fully transparent values when the rows are built.
 */
using SkiaSharp;
using static Brinewick.Art.Pictures.WorkerBrows;
using static Brinewick.Art.Pictures.WorkerEyes;
using static Brinewick.Art.Pictures.WorkerHairStyle;
using static Brinewick.Art.Pictures.WorkerMarks;
using static Brinewick.Art.Pictures.WorkerMouth;

namespace Brinewick.Art.Pictures;

/// <summary>
/// The 30 workers by worker index. Odd indices are men and even ones women, as the game's gender rule reads them;
/// the later grades are older hands, and a few of them show it.
/// </summary>
internal static class WorkerLooks
{
    /// <summary>
    /// Skin colours, used as the second argument of a row. A six-digit string parses to an opaque
    /// colour; a malformed one makes Parse throw while the class initialises, so the first use of
    /// All would fail rather than one worker.
    /// </summary>
    private static readonly SKColor Porcelain = SKColor.Parse("#FFE2C8");
    private static readonly SKColor Light = SKColor.Parse("#FFD6B4");
    private static readonly SKColor Peach = SKColor.Parse("#F2BF93");
    private static readonly SKColor Tan = SKColor.Parse("#D9A06F");
    private static readonly SKColor Brown = SKColor.Parse("#B07A50");
    private static readonly SKColor Deep = SKColor.Parse("#86573A");

    /// <summary>
    /// Hair colours, used as the fourth argument of a row, after the hair style. Black to Blond
    /// recur or look natural; Plum and Rose serve one worker each, 16 and 8.
    /// </summary>
    private static readonly SKColor Black = SKColor.Parse("#25222B");
    private static readonly SKColor Dark = SKColor.Parse("#4A3024");
    private static readonly SKColor Chestnut = SKColor.Parse("#8A4B2C");
    private static readonly SKColor Auburn = SKColor.Parse("#A8432C");
    private static readonly SKColor Ginger = SKColor.Parse("#D2702F");
    private static readonly SKColor Honey = SKColor.Parse("#D9A441");
    private static readonly SKColor Blond = SKColor.Parse("#EED07A");
    private static readonly SKColor Mocha = SKColor.Parse("#7A4E3A");
    private static readonly SKColor Plum = SKColor.Parse("#6E3F7F");
    private static readonly SKColor Rose = SKColor.Parse("#E27A9C");
    /// <summary>
    /// Declared beside the hair colours but used as the last argument, in rows 11 and 29, both of
    /// which wear glasses. Changing it alters no hair.
    /// </summary>
    private static readonly SKColor Navy = SKColor.Parse("#2C3E66");

    /// <summary>
    /// Colours for the last argument of a row. They are separate from the uniform colours in
    /// WorkerTops, even where the hex value is the same, as with Coral and the promoter's jacket,
    /// so changing one leaves the other as it is.
    /// </summary>
    private static readonly SKColor Coral = SKColor.Parse("#FF7A6B");
    private static readonly SKColor Teal = SKColor.Parse("#2FA7A0");
    private static readonly SKColor Gold = SKColor.Parse("#E8B23A");
    private static readonly SKColor Ink = SKColor.Parse("#2B3440");
    private static readonly SKColor Violet = SKColor.Parse("#8C6CE0");

    /// <summary>Entry i − 1 is worker i.</summary>
    public static readonly WorkerLook[] All =
    [
        new(1, Light, SidePart, Dark, Round, Thick, Smile, Moustache, Ink),
        new(2, Porcelain, Ponytail, Blond, Lashes, Soft, Grin, Freckles | Blush, Coral),
        new(3, Tan, Buzz, Black, Round, Thick, Grin, None, Ink),
        new(4, Light, Bangs, Black, Lashes, Soft, Smile, Blush, Coral),
        new(5, Peach, Fringe, Ginger, Round, Soft, Grin, Freckles, Ink),
        new(6, Tan, Long, Dark, Almond, Arched, Smile, Earrings, Gold),
        new(7, Light, Quiff, Honey, Round, Soft, Smirk, None, Ink),
        new(8, Porcelain, Pigtails, Rose, Lashes, Soft, Grin, Blush, Teal),
        new(9, Deep, Curls, Black, Round, Thick, Smile, Beard, Ink),
        new(10, Peach, Wavy, Auburn, Lashes, Arched, Smile, Freckles, Gold),

        new(11, Light, SidePart, Black, Almond, Soft, Small, Glasses, Navy),
        new(12, Brown, LowBun, Dark, Lashes, Arched, Grin, Earrings, Coral),
        new(13, Tan, Crop, Blond, Smiling, Soft, Grin, None, Ink),
        new(14, Light, Wavy, Chestnut, Round, Soft, Small, Glasses, Violet),
        new(15, Tan, TiedBack, Black, Almond, Thick, Smirk, Stubble, Ink),
        new(16, Porcelain, Pixie, Plum, Lashes, Arched, Grin, Earrings, Teal),
        new(17, Peach, Curls, Chestnut, Round, Soft, Grin, Freckles, Ink),
        new(18, Light, Braid, Ginger, Lashes, Soft, Smile, Freckles | Blush, Teal),
        new(19, Deep, Crop, Black, Smiling, Thick, Smile, None, Ink),
        new(20, Tan, Ponytail, Black, Almond, Arched, Smile, None, Coral),

        new(21, Light, Receding, Chestnut, Round, Thick, Smile, Beard, Ink),
        new(22, Peach, Bob, Blond, Round, Soft, Smile, Glasses, Coral),
        new(23, Light, Fringe, Black, Smiling, Soft, Grin, None, Ink),
        new(24, Deep, CurlyLong, Black, Lashes, Arched, Grin, Earrings, Gold),
        new(25, Tan, SidePart, Chestnut, Almond, Thick, Smile, Beard, Ink),
        new(26, Light, LowBun, Auburn, Lashes, Arched, Small, Earrings, Gold),
        new(27, Brown, Buzz, Dark, Round, Thick, Smirk, Stubble | Moustache, Ink),
        new(28, Porcelain, Long, Mocha, Almond, Soft, Smile, None, Violet),
        new(29, Peach, Quiff, Black, Smiling, Soft, Smile, Glasses, Navy),
        new(30, Brown, Bob, Chestnut, Round, Arched, Grin, Glasses | Earrings, Violet),
    ];
}
