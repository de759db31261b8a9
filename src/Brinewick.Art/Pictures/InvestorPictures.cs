using Brinewick.Art.Painting;
using Brinewick.Engine.Rendering;
using SkiaSharp;

namespace Brinewick.Art.Pictures;

/// <summary>
/// The three investors in the visitors' build, facing right (mirror the whole investor to face left), with their
/// briefcase, the twinkle in their eye and the evaluation's caption plate; README.md lists every name with its size
/// and place.
/// </summary>
internal static class InvestorPictures
{
    private const int WalkFrames = 3;

    public static readonly SKSizeI BriefcaseSize = new(30, 26);
    public static readonly SKSizeI TwinkleSize = new(22, 22);
    public static readonly SKSizeI CaptionPlateSize = new(160, 64);

    private static readonly SKColor Leather = SKColor.Parse("#6B3F22");
    private static readonly SKColor Brass = SKColor.Parse("#E8B23A");

    public static void Register(PictureRegistry r)
    {
        foreach (var look in InvestorLooks.All)
        {
            r.Add($"{look.Folder}/head", WorkerRig.HeadSize.Width, WorkerRig.HeadSize.Height, c => WorkerHeads.Draw(c, look.Face));
            r.Add($"{look.Folder}/hair", WorkerRig.HairSize.Width, WorkerRig.HairSize.Height, c => WorkerHair.Draw(c, look.Face));
            r.Add($"{look.Folder}/hand", WorkerRig.HandSize.Width, WorkerRig.HandSize.Height, c => WorkerHands.Draw(c, look.Face.Skin));
            r.Add($"{look.Folder}/top", WorkerRig.TopSize.Width, WorkerRig.TopSize.Height, c => InvestorSuits.Top(c, look));
        }
        for (var frame = 0; frame < WalkFrames; frame++)
        {
            var f = frame;
            r.Add($"investor/legs_{frame}", WorkerRig.LegsSize.Width, WorkerRig.LegsSize.Height, c => InvestorSuits.Legs(c, f));
        }
        r.Add("investor/briefcase", BriefcaseSize.Width, BriefcaseSize.Height, Briefcase);
        r.Add("investor/twinkle", TwinkleSize.Width, TwinkleSize.Height, Twinkle);
        r.Add("investor/caption_plate", CaptionPlateSize.Width, CaptionPlateSize.Height, new SliceBorder(30, 30, 30, 30), CaptionPlate);
    }

    // A leather case hanging from the hand: the handle at the top centre, where the hand holds it.
    private static void Briefcase(SKCanvas c)
    {
        using var handle = Painter.Stroke(Palette.Shade(Leather, 0.7f), 2.4f);
        c.DrawRoundRect(new SKRect(10, 2, 20, 10), 3, 3, handle);
        using var body = Shapes.RoundRect(new SKRect(2, 7, 28, 25), 3);
        Painter.Shape(c, body, Leather, outline: 1.6f, lightTop: 0.3f);
        using var seam = Painter.Stroke(Palette.Shade(Leather, 0.72f), 1f);
        c.DrawLine(3, 13, 27, 13, seam);
        foreach (var x in (ReadOnlySpan<float>)[8f, 22f])
        {
            using var clasp = Shapes.RoundRect(new SKRect(x - 2.2f, 11, x + 2.2f, 15.5f), 0.8f);
            Painter.Shape(c, clasp, Brass, outline: 0.8f, lightTop: 0.5f);
        }
    }

    // A four-pointed glint with a soft halo: the investor has spotted a good deal.
    private static void Twinkle(SKCanvas c)
    {
        var centre = TwinkleSize.Width / 2f;
        using var halo = Painter.Radial(new SKPoint(centre, centre), centre, Palette.Fade(SKColors.White, 0.7f), Palette.Fade(SKColors.White, 0f));
        c.DrawCircle(centre, centre, centre, halo);
        using var glint = Shapes.Star(centre, centre, centre - 1, 2.2f, points: 4, rotationDegrees: 0);
        Painter.Shape(c, glint, SKColor.Parse("#FFF6C2"), outline: 0.9f, lightTop: 0.2f);
    }

    // A dark glassy plate for the caption, rounded at the ends, with a small pointer down to the speaker.
    private static void CaptionPlate(SKCanvas c)
    {
        using var plate = Shapes.RoundRect(new SKRect(2, 2, CaptionPlateSize.Width - 2, CaptionPlateSize.Height - 8), 22);
        Painter.Shadow(c, plate, 2, 3, 0.3f);
        Painter.Shape(c, plate, Palette.Fade(Palette.DeepWater, 0.92f), outline: 2.4f, lightTop: 0.25f);
        Painter.Gloss(c, plate, 0.3f, 0.4f, 4);
        using var pointer = new SKPath();
        var mid = CaptionPlateSize.Width / 2f;
        pointer.AddPoly([new(mid - 8, CaptionPlateSize.Height - 9), new(mid + 8, CaptionPlateSize.Height - 9), new(mid, CaptionPlateSize.Height - 1)]);
        using var fill = Painter.Solid(Palette.Fade(Palette.DeepWater, 0.92f));
        c.DrawPath(pointer, fill);
    }
}
