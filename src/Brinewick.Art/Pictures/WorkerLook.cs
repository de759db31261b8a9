using SkiaSharp;

namespace Brinewick.Art.Pictures;

internal enum WorkerHairStyle { Crop, SidePart, Buzz, Fringe, Quiff, Curls, Receding, TiedBack, Ponytail, Bob, Bangs, Long, Wavy, Pigtails, LowBun, Braid, Pixie, CurlyLong }

internal enum WorkerEyes { Round, Lashes, Smiling, Almond }

internal enum WorkerBrows { Soft, Thick, Arched }

internal enum WorkerMouth { Smile, Grin, Small, Smirk }

/// <summary>What else a face carries.</summary>
[Flags]
internal enum WorkerMarks { None = 0, Freckles = 1, Moustache = 2, Beard = 4, Stubble = 8, Glasses = 16, Blush = 32, Earrings = 64 }

/// <summary>The job a worker is best at, from their place in their grade: it picks the uniform they wear off duty.</summary>
internal enum WorkerJob { Seller, Promoter, Cleaner }

/// <summary>
/// One of the 30 workers: the face and hair that make them themselves. Their uniform comes from the job they are
/// put on; off duty (cards, the staff room) they wear the uniform of the job they are best at.
/// </summary>
internal sealed record WorkerLook(
    int Index,
    SKColor Skin,
    WorkerHairStyle Hair,
    SKColor HairColour,
    WorkerEyes Eyes,
    WorkerBrows Brows,
    WorkerMouth Mouth,
    WorkerMarks Marks,
    SKColor Accent)
{
    /// <summary>The worker's picture folder, "worker/01" .. "worker/30".</summary>
    public string Folder => $"worker/{Index:00}";

    /// <summary>0 for a man (odd index), 1 for a woman (even index), as the game's gender rule reads it.</summary>
    public int Gender => Index % 2 == 0 ? 1 : 0;

    /// <summary>The grade, 0..9, shown as the worker's career in years.</summary>
    public int Career => (Index - 1) / 3;

    /// <summary>In every grade the first is the seller, the second the promoter, the third the cleaner.</summary>
    public WorkerJob Job => (WorkerJob)((Index - 1) % 3);

    public bool Has(WorkerMarks mark) => (Marks & mark) != 0;
}
