using SkiaSharp;

namespace Brinewick.Art.Pictures.Fish;

/// <summary>The body plan a species is drawn from. <see cref="Finned"/> is the parametric fish; the rest are creatures of their own.</summary>
internal enum FishBody { Finned, Crayfish, Isopod, Turtle, Jellyfish, Seahorse, Octopus, Nautilus, Snail, Blob, SeaAngel }

internal enum TailKind { Forked, Crescent, Round, Square, Fan, Veil, Shark, Point, Clavus }

internal enum FinKind { None, Triangle, Low, Spiny, Sail, Tall, Pennant }

internal enum PectoralKind { Small, Wing, Lobed, Stilt, Broad }

internal enum NoseKind { Plain, Bill, Blade, Cone }

internal enum MouthKind { Small, Wide, Lips, Fangs, Teeth, Upturned, Under }

internal enum PatternKind { None, Bars, ClownBars, Collar, Stripe, Stripes, Spots, Blotches, Wavy, Mottled, Scales, TangMark }

/// <summary>Small features a species may add on top of its body plan.</summary>
[Flags]
internal enum FishDetail
{
    None = 0,
    GillSlits = 1 << 0,
    Scutes = 1 << 1,
    Spines = 1 << 2,
    Finlets = 1 << 3,
    Adipose = 1 << 4,
    EarSpot = 1 << 5,
    Lure = 1 << 6,
    Photophores = 1 << 7,
    Throat = 1 << 8,
    LateralLine = 1 << 9,
    Translucent = 1 << 10,
    DomeHead = 1 << 11,
}

/// <summary>
/// How one species looks. A fish faces left (the way a live fish swims before it is turned around), and is drawn
/// at one pixel per canvas unit, <see cref="Length"/> pixels from snout to tail. Ratios are of the length unless
/// said otherwise; colours are the back, belly, fins, pattern marks and one accent (belly flush, finlets, ear spot).
/// </summary>
internal sealed record FishLook
{
    public required int Id { get; init; }
    public FishBody Body { get; init; } = FishBody.Finned;
    /// <summary>Snout to tail of a fish; the width of the drawing for the other body plans (a jelly's bell, a turtle's shell and head).</summary>
    public required float Length { get; init; }

    /// <summary>Body depth as a share of the length.</summary>
    public float Depth { get; init; } = 0.3f;

    /// <summary>Where along the body the depth is greatest (0 snout, 1 tail root).</summary>
    public float Peak { get; init; } = 0.38f;

    /// <summary>0 for a pointed head, 1 for a round one.</summary>
    public float Bluntness { get; init; } = 0.55f;

    /// <summary>Height of the tail root as a share of the depth.</summary>
    public float Peduncle { get; init; } = 0.28f;

    public TailKind Tail { get; init; } = TailKind.Forked;

    /// <summary>Scales the tail's length and spread.</summary>
    public float TailSize { get; init; } = 1f;

    public FinKind Dorsal { get; init; } = FinKind.Triangle;
    public float DorsalFrom { get; init; } = 0.35f;
    public float DorsalTo { get; init; } = 0.62f;

    /// <summary>Dorsal fin height as a share of the depth.</summary>
    public float DorsalHeight { get; init; } = 0.35f;

    public float AnalFrom { get; init; } = 0.62f;
    public float AnalTo { get; init; } = 0.8f;

    /// <summary>Anal fin height as a share of the depth; 0 leaves it out.</summary>
    public float AnalHeight { get; init; } = 0.22f;

    public PectoralKind Pectoral { get; init; } = PectoralKind.Small;
    public NoseKind Nose { get; init; } = NoseKind.Plain;
    public MouthKind Mouth { get; init; } = MouthKind.Small;
    public int Barbels { get; init; }

    /// <summary>Eye radius as a share of the depth.</summary>
    public float Eye { get; init; } = 0.11f;

    public PatternKind Pattern { get; init; } = PatternKind.None;
    public int PatternCount { get; init; }
    public FishDetail Details { get; init; } = FishDetail.None;

    public required SKColor Back { get; init; }
    public required SKColor Belly { get; init; }
    public required SKColor Fin { get; init; }
    public SKColor Mark { get; init; } = SKColors.Transparent;
    public SKColor Accent { get; init; } = SKColors.Transparent;

    /// <summary>The light of a deep-sea species: an aura round the body and its glowing spots. Transparent for none.</summary>
    public SKColor Glow { get; init; } = SKColors.Transparent;

    public bool Glows => Glow.Alpha > 0;
}
