using SkiaSharp;

namespace Brinewick.Art.Pictures;

internal enum CostumeKind { Fish, Penguin, Crab }

/// <summary>One of the three mascot costumes promoters wear at work: its animal and its colours.</summary>
internal sealed record WorkerCostume(int Index, CostumeKind Kind, SKColor Suit, SKColor Belly, SKColor Trim)
{
    public string Folder => $"worker/costume_{Index}";

    /// <summary>Costume 0 a clownfish, 1 a penguin, 2 a crab.</summary>
    public static readonly WorkerCostume[] All =
    [
        new(0, CostumeKind.Fish, SKColor.Parse("#FF8A3D"), SKColor.Parse("#FFFFFF"), SKColor.Parse("#2B2A33")),
        new(1, CostumeKind.Penguin, SKColor.Parse("#34384A"), SKColor.Parse("#FFFFFF"), SKColor.Parse("#FFA53A")),
        new(2, CostumeKind.Crab, SKColor.Parse("#F0524A"), SKColor.Parse("#FFC7A8"), SKColor.Parse("#FFFFFF")),
    ];
}
