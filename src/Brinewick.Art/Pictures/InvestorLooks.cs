using SkiaSharp;
using static Brinewick.Art.Pictures.WorkerBrows;
using static Brinewick.Art.Pictures.WorkerEyes;
using static Brinewick.Art.Pictures.WorkerHairStyle;
using static Brinewick.Art.Pictures.WorkerMarks;
using static Brinewick.Art.Pictures.WorkerMouth;

namespace Brinewick.Art.Pictures;

/// <summary>One of the three investors: a face in the workers' style and the suit and tie that set them apart.</summary>
internal sealed record InvestorLook(int Index, WorkerLook Face, SKColor Suit, SKColor Tie)
{
    /// <summary>The investor's picture folder, "investor/1" .. "investor/3".</summary>
    public string Folder => $"investor/{Index}";
}

/// <summary>
/// The three investors by their place in the row: a grey-haired chair in charcoal, a sharp partner in navy with
/// glasses, and a bearded backer in brown. Older and sterner than the staff, so they read as visitors of weight.
/// </summary>
internal static class InvestorLooks
{
    private static readonly SKColor Light = SKColor.Parse("#FFD6B4");
    private static readonly SKColor Peach = SKColor.Parse("#F2BF93");
    private static readonly SKColor Brown = SKColor.Parse("#B07A50");

    private static readonly SKColor Silver = SKColor.Parse("#B9BCC4");
    private static readonly SKColor Black = SKColor.Parse("#25222B");
    private static readonly SKColor Dark = SKColor.Parse("#4A3024");

    /// <summary>Entry i − 1 is investor i.</summary>
    public static readonly InvestorLook[] All =
    [
        new(1, new WorkerLook(101, Light, Receding, Silver, Round, Thick, Small, Moustache, SKColor.Parse("#2B3440")),
            SKColor.Parse("#3A3F4B"), SKColor.Parse("#C8373F")),
        new(2, new WorkerLook(102, Peach, Bob, Black, Almond, Arched, Smirk, Glasses | Earrings, SKColor.Parse("#2B3440")),
            SKColor.Parse("#24365E"), SKColor.Parse("#E8B23A")),
        new(3, new WorkerLook(103, Brown, SidePart, Dark, Round, Thick, Small, Beard, SKColor.Parse("#2B3440")),
            SKColor.Parse("#5A4434"), SKColor.Parse("#2FA7A0")),
    ];
}
