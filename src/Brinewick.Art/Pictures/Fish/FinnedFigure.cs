/*
 * Turns a fish's look into paths and anchor points for a painter to fill and stroke; nothing is
 * drawn here. The constructor does the work in a fixed order: it works out the lengths, builds the
 * body and samples its outline into _top and _bottom, then builds the fins and rays, which follow
 * those samples through TopAt and BottomAt. Negative y is up, towards the back. The figure owns
 * the paths in its properties and frees them in Dispose, so it must outlive their use, whereas the
 * path from LureStalk belongs to the caller.
 */
using SkiaSharp;

namespace Brinewick.Art.Pictures.Fish;

/// <summary>
/// The outline of a finned fish built from its look: body, tail, fins and the points details are placed at.
/// The snout is at x = 0 (or the tip of a bill or long nose), the tail end at x = <see cref="FishLook.Length"/>,
/// the body's axis at y = 0. <c>swing</c> (0 or 1) flicks the tail for the second swimming frame.
/// </summary>
internal sealed class FinnedFigure : IDisposable
{
    /// <summary>
    /// Points taken per curve. The back and the belly have two curves each, which gives 2 * 24 + 1
    /// = 49 points with the joint counted once.
    /// </summary>
    private const int Samples = 24;

    // Tail length as a share of the fish and tail spread as a share of the depth, per kind.
    private static readonly Dictionary<TailKind, (float Length, float Spread)> TailProportions = new()
    {
        [TailKind.Forked] = (0.22f, 1.05f),
        [TailKind.Crescent] = (0.2f, 1.3f),
        [TailKind.Round] = (0.18f, 0.8f),
        [TailKind.Square] = (0.16f, 0.85f),
        [TailKind.Fan] = (0.34f, 1.45f),
        [TailKind.Veil] = (0.42f, 1.6f),
        [TailKind.Shark] = (0.26f, 1.3f),
        [TailKind.Point] = (0.1f, 0.5f),
        [TailKind.Clavus] = (0.08f, 0.95f),
    };

    /// <summary>
    /// Share of the whole length that lies ahead of the body. Both tables are read by key, so a
    /// kind without an entry throws in the constructor.
    /// </summary>
    private static readonly Dictionary<NoseKind, float> NoseLengths = new()
    {
        [NoseKind.Plain] = 0f,
        [NoseKind.Bill] = 0.2f,
        [NoseKind.Blade] = 0.14f,
        [NoseKind.Cone] = 0.09f,
    };

    /// <summary>
    /// Outline points in order of rising x, from Start to End. Sample fills them while the body is
    /// built; until then they are all (0, 0).
    /// </summary>
    private readonly SKPoint[] _top = new SKPoint[Samples * 2 + 1];
    private readonly SKPoint[] _bottom = new SKPoint[Samples * 2 + 1];

    public FinnedFigure(FishLook look, float swing)
    {
        Look = look;
        var length = look.Length;
        Depth = length * look.Depth;
        Start = length * NoseLengths[look.Nose];
        var (tailShare, spread) = TailProportions[look.Tail];
        // The tail's share is taken from what the nose leaves. For length 100, a bill and a forked
        // tail of size 1, Start is 20, End is 20 + 80 * 0.78 = 82.4 and the tail gets 17.6.
        End = Start + (length - Start) * (1 - tailShare * look.TailSize);
        NoseY = look.Mouth switch
        {
            MouthKind.Upturned => -Depth * 0.12f,
            MouthKind.Under => -Depth * 0.04f,
            _ => Depth * 0.06f,
        };

        // Has to come before the fins and rays, since it fills the samples they read, and after
        // Start, End, Depth and NoseY, which it needs itself.
        Body = BuildBody();
        Tail = BuildTail(spread * look.TailSize * Depth, swing);
        Dorsal = look.Dorsal == FinKind.None ? null : BuildEdgeFin(look.DorsalFrom, look.DorsalTo, look.DorsalHeight * Depth, look.Dorsal, up: true);
        Anal = look.AnalHeight <= 0 ? null
            : BuildEdgeFin(look.AnalFrom, look.AnalTo, look.AnalHeight * Depth, look.AnalTo - look.AnalFrom > 0.35f ? FinKind.Low : FinKind.Triangle, up: false);
        Pectoral = BuildPectoral();
        Rays = BuildRays();
        EyeRadius = MathF.Max(2.2f, look.Eye * Depth);
        // A larger eye sits further back and slightly higher. With Depth 40 and a radius of 4, y
        // is -4 - 0.6 = -4.6.
        EyeCentre = new SKPoint(Start + BodyLength * 0.1f + EyeRadius * 0.7f, -Depth * 0.1f - EyeRadius * 0.15f);
    }

    public FishLook Look { get; }
    public float Depth { get; }

    /// <summary>Where the body begins (after a bill or long nose).</summary>
    public float Start { get; }

    /// <summary>Where the body meets the tail.</summary>
    public float End { get; }

    public float BodyLength => End - Start;
    public float NoseY { get; }
    public float EyeRadius { get; }
    public SKPoint EyeCentre { get; }

    /// <summary>The body with its nose, one outline.</summary>
    public SKPath Body { get; }

    public SKPath Tail { get; }
    public SKPath? Dorsal { get; }
    public SKPath? Anal { get; }
    public SKPath Pectoral { get; }

    /// <summary>Long thin rays (a tripod fish's stilts, a pennant's streamer), stroked rather than filled.</summary>
    public SKPath? Rays { get; }

    /// <summary>The x of a point a share <paramref name="along"/> of the way from the body's start to its end.</summary>
    public float At(float along) => Start + BodyLength * along;

    /// <summary>
    /// Height of the body's back at x; a bill or other long nose is not in the samples. Left of
    /// Start it stays at NoseY and right of End at the tail root's edge.
    /// </summary>
    public float TopAt(float x) => Interpolate(_top, x);

    public float BottomAt(float x) => Interpolate(_bottom, x);

    /// <summary>Everything the figure covers, strokes included.</summary>
    public SKRect Bounds
    {
        get
        {
            // SKRect is a struct, so the unions below change only this local copy. Path bounds
            // count control points too and can be a little wider than the visible curve.
            var bounds = Body.Bounds;
            bounds.Union(Tail.Bounds);
            bounds.Union(Pectoral.Bounds);
            if (Dorsal is not null)
                bounds.Union(Dorsal.Bounds);
            if (Anal is not null)
                bounds.Union(Anal.Bounds);
            if (Rays is not null)
            {
                var rays = Rays.Bounds;
                rays.Inflate(2, 2);
                bounds.Union(rays);
            }
            if (Look.Details.HasFlag(FishDetail.Lure))
                bounds.Union(LureBulb);
            // Barbels have no path in this class, so a box around the mouth is reserved for them,
            // reaching 0.6 of the depth down from the snout.
            if (Look.Barbels > 0)
                bounds.Union(new SKRect(Start - Depth * 0.1f, NoseY, Start + Depth * 0.5f, NoseY + Depth * 0.6f));
            return bounds;
        }
    }

    /// <summary>The glowing bulb at the end of an angler's lure, hanging in front of its forehead.</summary>
    public SKRect LureBulb
    {
        get
        {
            var tip = LureTip;
            var r = MathF.Max(3f, Depth * 0.09f);
            return new SKRect(tip.X - r, tip.Y - r, tip.X + r, tip.Y + r);
        }
    }

    /// <summary>The stalk from the forehead to the lure's bulb.</summary>
    public SKPath LureStalk()
    {
        // Starts 2 units below the back's surface, so the stalk's foot is sunk into the body.
        var root = new SKPoint(At(0.2f), TopAt(At(0.2f)) + 2);
        var tip = LureTip;
        var stalk = new SKPath();
        stalk.MoveTo(root);
        stalk.QuadTo(root.X + Depth * 0.1f, tip.Y - Depth * 0.2f, tip.X, tip.Y);
        return stalk;
    }

    /// <summary>
    /// Lies ahead of Start, so x is negative for a fish with a plain nose; Bounds takes this in
    /// through the bulb.
    /// </summary>
    private SKPoint LureTip => new(Start - Depth * 0.12f, -Depth * 0.85f);

    public void Dispose()
    {
        Body.Dispose();
        Tail.Dispose();
        Dorsal?.Dispose();
        Anal?.Dispose();
        Pectoral.Dispose();
        Rays?.Dispose();
    }

    private SKPath BuildBody()
    {
        var half = Depth / 2;
        var ped = Depth * Look.Peduncle / 2;
        var peak = Start + Look.Peak * BodyLength;
        var blunt = Look.Bluntness;
        var nose = new SKPoint(Start, NoseY);
        var top = new SKPoint(peak, -half);
        var bottom = new SKPoint(peak, half);
        var tailTop = new SKPoint(End, -ped);
        var tailBottom = new SKPoint(End, ped);
        var forward = peak - Start;
        var backward = End - peak;

        // Each row holds a start point, two controls and an end point. Bluntness moves the first
        // control from the snout's own height (0, pointed) to the full half depth (1, steep). At
        // the peak the controls on both sides sit at half depth, so the curves join without a
        // kink. Peak has to lie between 0 and 1 for x to rise along the row, which the lookup by x
        // relies on.
        SKPoint[][] topCurves =
        [
            [nose, new(Start + forward * 0.05f, NoseY - (half + NoseY) * blunt), new(Start + forward * 0.45f, -half), top],
            [top, new(peak + backward * 0.5f, -half), new(End - backward * 0.25f, -ped - (half - ped) * 0.1f), tailTop],
        ];
        SKPoint[][] bottomCurves =
        [
            [nose, new(Start + forward * 0.05f, NoseY + (half - NoseY) * blunt), new(Start + forward * 0.45f, half), bottom],
            [bottom, new(peak + backward * 0.5f, half), new(End - backward * 0.25f, ped + (half - ped) * 0.1f), tailBottom],
        ];
        Sample(topCurves, _top);
        Sample(bottomCurves, _bottom);

        var body = new SKPath();
        body.MoveTo(nose);
        foreach (var c in topCurves)
            body.CubicTo(c[1], c[2], c[3]);
        body.LineTo(tailBottom);
        // The belly is walked back from tail to snout, so the curves come in reverse order, each
        // with its points swapped round.
        for (var i = bottomCurves.Length - 1; i >= 0; i--)
            body.CubicTo(bottomCurves[i][2], bottomCurves[i][1], bottomCurves[i][0]);
        body.Close();

        using var snout = BuildNose();
        if (snout is null)
            return body;
        // Op returns null when the union fails, and a copy of the plain body is used then. Either
        // way joined is a separate path, so body can be freed.
        var joined = body.Op(snout, SKPathOp.Union) ?? new SKPath(body);
        body.Dispose();
        return joined;
    }

    /// <summary>
    /// The tip is at x = 0 and the base sits 0.2 to 0.3 of the depth behind Start, sunk into the
    /// body so that the union leaves no gap. Null tells BuildBody that there is nothing to join.
    /// </summary>
    private SKPath? BuildNose()
    {
        if (Look.Nose == NoseKind.Plain)
            return null;
        var path = new SKPath();
        var d = Depth;
        switch (Look.Nose)
        {
            case NoseKind.Bill:
                path.MoveTo(Start + d * 0.2f, NoseY - d * 0.16f);
                path.QuadTo(Start * 0.5f, NoseY - d * 0.06f, 0, NoseY - d * 0.03f);
                path.QuadTo(Start * 0.5f, NoseY + d * 0.02f, Start + d * 0.2f, NoseY + d * 0.08f);
                break;
            case NoseKind.Blade:
                path.MoveTo(Start + d * 0.3f, -d * 0.3f);
                path.CubicTo(Start * 0.4f, -d * 0.26f, 0, -d * 0.16f, 0, -d * 0.08f);
                path.CubicTo(0, -d * 0.02f, Start * 0.5f, NoseY - d * 0.02f, Start + d * 0.3f, NoseY + d * 0.04f);
                break;
            default:
                path.MoveTo(Start + d * 0.25f, -d * 0.3f);
                path.QuadTo(Start * 0.3f, -d * 0.12f, 0, NoseY - d * 0.06f);
                path.QuadTo(Start * 0.4f, NoseY + d * 0.08f, Start + d * 0.25f, NoseY + d * 0.2f);
                break;
        }
        path.Close();
        return path;
    }

    private SKPath BuildTail(float spread, float swing)
    {
        var tl = Look.Length - End;
        // Sinks the front of the tail into the body so no gap opens between them: a tail of 10
        // starts 4 ahead of End, one of 20 is held to 5.
        var root = End - MathF.Min(5f, tl * 0.3f + 1);
        var ped = Depth * Look.Peduncle / 2;
        var s = spread / 2;
        var x = End;
        var path = new SKPath();
        path.MoveTo(root, -ped);
        // Each case goes from the upper root corner round the rear edge to the lower one. x + tl
        // is the tail's end and s is half the spread.
        switch (Look.Tail)
        {
            case TailKind.Forked:
                path.QuadTo(x + tl * 0.45f, -ped - s * 0.3f, x + tl, -s);
                path.QuadTo(x + tl * 0.6f, -s * 0.3f, x + tl * 0.42f, 0);
                path.QuadTo(x + tl * 0.6f, s * 0.3f, x + tl, s);
                path.QuadTo(x + tl * 0.45f, ped + s * 0.3f, root, ped);
                break;
            case TailKind.Crescent:
                path.QuadTo(x + tl * 0.3f, -s * 0.55f, x + tl, -s);
                path.QuadTo(x + tl * 0.4f, -s * 0.25f, x + tl * 0.3f, 0);
                path.QuadTo(x + tl * 0.4f, s * 0.25f, x + tl, s);
                path.QuadTo(x + tl * 0.3f, s * 0.55f, root, ped);
                break;
            case TailKind.Round:
                path.CubicTo(x + tl * 0.35f, -s, x + tl, -s * 0.9f, x + tl, 0);
                path.CubicTo(x + tl, s * 0.9f, x + tl * 0.35f, s, root, ped);
                break;
            case TailKind.Square:
                path.QuadTo(x + tl * 0.4f, -s * 0.8f, x + tl, -s);
                path.QuadTo(x + tl * 0.88f, 0, x + tl, s);
                path.QuadTo(x + tl * 0.4f, s * 0.8f, root, ped);
                break;
            case TailKind.Fan:
                path.CubicTo(x + tl * 0.3f, -s * 0.9f, x + tl * 0.7f, -s * 1.05f, x + tl * 0.9f, -s * 0.8f);
                path.QuadTo(x + tl * 1.02f, -s * 0.45f, x + tl * 0.86f, -s * 0.25f);
                path.QuadTo(x + tl * 1.04f, 0, x + tl * 0.86f, s * 0.25f);
                path.QuadTo(x + tl * 1.02f, s * 0.45f, x + tl * 0.9f, s * 0.8f);
                path.CubicTo(x + tl * 0.7f, s * 1.05f, x + tl * 0.3f, s * 0.9f, root, ped);
                break;
            case TailKind.Veil:
                path.CubicTo(x + tl * 0.4f, -s * 0.75f, x + tl * 0.8f, -s * 0.7f, x + tl * 0.95f, -s * 0.45f);
                path.QuadTo(x + tl * 1.02f, -s * 0.05f, x + tl * 0.9f, s * 0.25f);
                path.QuadTo(x + tl * 1.0f, s * 0.6f, x + tl * 0.78f, s * 0.95f);
                path.QuadTo(x + tl * 0.62f, s * 1.2f, x + tl * 0.45f, s * 1.05f);
                path.CubicTo(x + tl * 0.3f, s * 0.8f, x + tl * 0.1f, s * 0.5f, root, ped);
                break;
            case TailKind.Shark:
                path.QuadTo(x + tl * 0.5f, -ped - s * 0.35f, x + tl, -s * 1.15f);
                path.QuadTo(x + tl * 0.72f, -s * 0.3f, x + tl * 0.5f, s * 0.05f);
                path.QuadTo(x + tl * 0.62f, s * 0.3f, x + tl * 0.55f, s * 0.62f);
                path.QuadTo(x + tl * 0.25f, s * 0.35f, root, ped);
                break;
            case TailKind.Point:
                path.QuadTo(x + tl * 0.5f, -ped * 0.9f, x + tl, 0);
                path.QuadTo(x + tl * 0.5f, ped * 0.9f, root, ped);
                break;
            case TailKind.Clavus:
                path.CubicTo(x + tl * 0.6f, -s * 1.05f, x + tl, -s * 0.7f, x + tl, -s * 0.35f);
                path.QuadTo(x + tl * 0.8f, -s * 0.15f, x + tl, 0);
                path.QuadTo(x + tl * 0.8f, s * 0.15f, x + tl, s * 0.35f);
                path.CubicTo(x + tl, s * 0.7f, x + tl * 0.6f, s * 1.05f, root, ped);
                break;
        }
        path.Close();

        // Seen from the side, a tail swung towards the viewer looks shorter and tilted.
        if (swing != 0)
        {
            // Scaling comes first, then the turn, both about the root so that the tail stays
            // attached. At swing 1 a point on the axis 20 behind the root ends about 13.9 behind
            // it and 1.9 lower.
            var flick = SKMatrix.CreateScale(1 - 0.3f * swing, 1, root, 0).PostConcat(SKMatrix.CreateRotationDegrees(8 * swing, root, 0));
            path.Transform(flick);
        }
        return path;
    }

    // A fin along the back or belly: its edge follows the body's outline at a height shaped by the kind.
    private SKPath BuildEdgeFin(float from, float to, float height, FinKind kind, bool up)
    {
        const int Steps = 18;
        const float Inset = 3f;
        var x1 = At(from);
        var x2 = At(to);
        // The sign turns height into up or down, as y grows downwards. Subtracting it at the first
        // and last point puts the fin's foot 3 units inside the body.
        var sign = up ? -1f : 1f;
        float Edge(float x) => up ? TopAt(x) : BottomAt(x);
        var sweep = kind switch { FinKind.Triangle => 0.4f, FinKind.Tall => 0.3f, FinKind.Spiny => 0.2f, FinKind.Pennant => 0.5f, _ => 0.08f };

        var path = new SKPath();
        path.MoveTo(x1, Edge(x1) - sign * Inset);
        for (var i = 0; i <= Steps; i++)
        {
            var u = i / (float)Steps;
            var p = Profile(kind, u);
            // Dropping the odd steps to 62 percent of the profile gives the fin its row of spines.
            if (kind == FinKind.Spiny && i % 2 == 1)
                p *= 0.62f;
            var x = x1 + (x2 - x1) * u;
            path.LineTo(x + sweep * height * p, Edge(x) + sign * height * p);
        }
        path.LineTo(x2, Edge(x2) - sign * Inset);
        path.Close();
        return path;
    }

    /// <summary>
    /// Height share at u, the position along the fin's base. Low reaches 0.5 at u = 0.05 and is
    /// flat at 1 from 0.2 to 0.7; Tall peaks at about 0.84 at u = 0.1 and still has 0.18 at the
    /// end. The last case, used by triangle, spiny and pennant fins, peaks at 0.4. Its Max matters
    /// because rounding can push the cosine just below zero, and Pow of a negative number with
    /// exponent 0.8 is NaN.
    /// </summary>
    private static float Profile(FinKind kind, float u) => kind switch
    {
        FinKind.Low => MathF.Sqrt(MathF.Min(1f, MathF.Min(u / 0.2f, (1 - u) / 0.3f))),
        FinKind.Sail => MathF.Sin(MathF.PI * MathF.Pow(u, 0.75f)) * (1 - 0.25f * u),
        FinKind.Tall => MathF.Min(1f, u / 0.1f) * (0.18f + 0.82f * (1 - u) * (1 - u)),
        _ => u < 0.4f ? MathF.Sin(u / 0.4f * MathF.PI / 2) : MathF.Pow(MathF.Max(0f, MathF.Cos((u - 0.4f) / 0.6f * MathF.PI / 2)), 0.8f),
    };

    private SKPath BuildPectoral()
    {
        // An eye of more than 0.1 of the depth pushes the fin back by the excess: with Depth 40,
        // an eye of 0.25 adds 10 - 4 = 6.
        var ax = At(0.24f) + EyeAllowance();
        var ay = Depth * 0.14f;
        var d = Depth;
        var path = new SKPath();
        path.MoveTo(ax, ay);
        switch (Look.Pectoral)
        {
            case PectoralKind.Wing:
                var w = BodyLength * 0.78f;
                path.CubicTo(ax + w * 0.2f, ay - d * 1.3f, ax + w * 0.75f, ay - d * 1.6f, ax + w, ay - d * 1.1f);
                path.CubicTo(ax + w * 0.7f, ay - d * 0.3f, ax + w * 0.3f, ay + d * 0.1f, ax, ay + d * 0.08f);
                break;
            case PectoralKind.Lobed:
                path.CubicTo(ax + d * 0.2f, ay - d * 0.05f, ax + d * 0.45f, ay + d * 0.1f, ax + d * 0.62f, ay + d * 0.42f);
                path.QuadTo(ax + d * 0.5f, ay + d * 0.62f, ax + d * 0.3f, ay + d * 0.45f);
                path.QuadTo(ax + d * 0.12f, ay + d * 0.25f, ax, ay + d * 0.1f);
                break;
            case PectoralKind.Broad:
                path.QuadTo(ax + d * 0.5f, ay - d * 0.05f, ax + d * 1.05f, ay + d * 0.55f);
                path.QuadTo(ax + d * 0.55f, ay + d * 0.8f, ax + d * 0.15f, ay + d * 0.5f);
                break;
            default:
                var l = d * 0.42f;
                path.QuadTo(ax + l * 0.55f, ay - l * 0.3f, ax + l, ay + l * 0.25f);
                path.QuadTo(ax + l * 0.45f, ay + l * 0.5f, ax, ay + l * 0.15f);
                break;
        }
        path.Close();
        return path;
    }

    // A big eye pushes the pectoral fin back so the fin does not cover it.
    private float EyeAllowance() => MathF.Max(0, Look.Eye * Depth - Depth * 0.1f);

    private SKPath? BuildRays()
    {
        var d = Depth;
        // Stilts win over a pennant: a fish with both gets only the three rays built here, from
        // the belly, the tail and the back.
        if (Look.Pectoral == PectoralKind.Stilt)
        {
            var rays = new SKPath();
            var pelvic = At(0.42f);
            rays.MoveTo(pelvic, BottomAt(pelvic) - 2);
            rays.QuadTo(pelvic - d * 0.1f, d * 1.2f, pelvic - d * 0.25f, d * 1.75f);
            var tailX = End + (Look.Length - End) * 0.4f;
            rays.MoveTo(tailX, d * 0.2f);
            rays.QuadTo(tailX + d * 0.3f, d * 1.1f, tailX + d * 0.55f, d * 1.75f);
            var front = At(0.28f);
            rays.MoveTo(front, TopAt(front) + 3);
            rays.QuadTo(front - d * 0.2f, -d * 0.9f, front - d * 0.55f, -d * 1.2f);
            return rays;
        }
        if (Look.Dorsal == FinKind.Pennant)
        {
            // The streamer starts near the fin's peak, which the pennant profile puts at 0.4 of
            // the base. The shift of 0.45 of the height below follows the fin's backward lean of
            // 0.5, so both have to change together.
            var tipX = At(Look.DorsalFrom + (Look.DorsalTo - Look.DorsalFrom) * 0.4f);
            var tipY = TopAt(tipX) - Look.DorsalHeight * d;
            var rays = new SKPath();
            rays.MoveTo(tipX + Look.DorsalHeight * d * 0.45f, tipY + 2);
            rays.CubicTo(End, tipY - d * 0.15f, Look.Length, tipY + d * 0.1f, Look.Length + d * 0.15f, tipY + d * 0.45f);
            return rays;
        }
        return null;
    }

    // Turns the body's curves into polylines, so fins and marks can follow the outline by x.
    private static void Sample(SKPoint[][] curves, SKPoint[] into)
    {
        var n = 0;
        // The first point is stored once and each curve then adds its points from t = 1/24 on,
        // since its start is the previous curve's end.
        into[n++] = curves[0][0];
        foreach (var c in curves)
        {
            for (var i = 1; i <= Samples; i++)
            {
                var t = i / (float)Samples;
                var u = 1 - t;
                into[n++] = new SKPoint(
                    u * u * u * c[0].X + 3 * u * u * t * c[1].X + 3 * u * t * t * c[2].X + t * t * t * c[3].X,
                    u * u * u * c[0].Y + 3 * u * u * t * c[1].Y + 3 * u * t * t * c[2].Y + t * t * t * c[3].Y);
            }
        }
    }

    private static float Interpolate(SKPoint[] line, float x)
    {
        // The points must rise in x: the scan stops at the first one not left of x and blends it
        // with the one before. Between (10, -4) and (14, -8), x = 11 gives t = 0.25 and y = -5.
        if (x <= line[0].X)
            return line[0].Y;
        for (var i = 1; i < line.Length; i++)
        {
            if (x > line[i].X)
                continue;
            var a = line[i - 1];
            var b = line[i];
            // Avoids dividing by almost zero where two points share nearly the same x.
            var t = b.X - a.X < 1e-4f ? 0 : (x - a.X) / (b.X - a.X);
            return a.Y + (b.Y - a.Y) * t;
        }
        return line[^1].Y;
    }
}
