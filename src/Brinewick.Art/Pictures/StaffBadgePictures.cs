using Brinewick.Art.Painting;
using Brinewick.Engine.Rendering;
using SkiaSharp;

namespace Brinewick.Art.Pictures;

/// <summary>
/// The small pieces the staff screens put together: gender signs, the career rosette, the job symbols and their
/// tiles, the skill bars and their fills, position numbers and the gold and pearl price plates.
/// </summary>
internal static class StaffBadgePictures
{
    public const int SkillFillWidth = 136;
    public const int SkillFillHeight = 14;

    /// <summary>The skill colours: every skill in brown, the worker's best one in orange.</summary>
    public static readonly SKColor Skill = new(125, 76, 50);
    public static readonly SKColor SkillHigh = new(255, 97, 13);

    private static readonly SKColor TroughInk = SKColor.Parse("#3B4A66");
    private static readonly SKColor Rosette = SKColor.Parse("#FFB833");
    private static readonly SliceBorder PlateBorder = new(46, 12, 22, 12);

    public static void Register(PictureRegistry r)
    {
        r.Add("staff/gender_0", 40, 40, c => StaffEmblems.Gender(c, 0, 20, 20, 18));
        r.Add("staff/gender_1", 40, 40, c => StaffEmblems.Gender(c, 1, 20, 20, 18));
        r.Add("staff/career", 64, 64, Career);
        for (var job = 1; job <= 3; job++)
        {
            var j = job;
            r.Add($"staff/job_{job}", 64, 64, c => JobTile(c, j));
            r.Add($"staff/skill_icon_{job}", 32, 32, c => SkillIcon(c, j, 16, 16, 15));
        }
        r.Add("staff/skill_bar", SkillFillWidth + 12, SkillFillHeight + 10, SkillBar);
        r.Add("staff/skill_fill", SkillFillWidth, SkillFillHeight, c => SkillFill(c, Skill));
        r.Add("staff/skill_fill_high", SkillFillWidth, SkillFillHeight, c => SkillFill(c, SkillHigh));
        for (var number = 1; number <= 6; number++)
        {
            var n = number;
            r.Add($"staff/number_{number}", 36, 36, c => Number(c, n));
        }
        r.Add("staff/plate_gold", 160, 44, PlateBorder, c => Plate(c, (g, x, y, radius) => Emblems.Coin(g, x, y, radius)));
        r.Add("staff/plate_pearl", 160, 44, PlateBorder, c => Plate(c, (g, x, y, radius) => Emblems.Pearl(g, x, y, radius)));
    }

    // A gold rosette with ribbon tails; the game writes the career's years on its plain centre.
    private static void Career(SKCanvas c)
    {
        foreach (var side in new[] { -1f, 1f })
        {
            using var tail = new SKPath();
            tail.MoveTo(32 + side * 4, 40);
            tail.LineTo(32 + side * 16, 62);
            tail.LineTo(32 + side * 9, 58);
            tail.LineTo(32 + side * 6, 63);
            tail.LineTo(32 - side * 5, 42);
            tail.Close();
            Painter.Shape(c, tail, side < 0 ? Palette.Water : Palette.Cancel, outline: 1.8f);
        }
        using var petals = Shapes.Star(32, 29, 28, 23, points: 12);
        Painter.Shadow(c, petals, 2, 1.5f, 0.3f);
        Painter.Shape(c, petals, Rosette, outline: 2.2f, lightTop: 0.3f, darkBottom: 0.85f);
        using var disc = Shapes.Circle(32, 29, 18);
        Painter.Shape(c, disc, Palette.Cream, outline: 2f, lightTop: 0f, darkBottom: 0.92f);
        using var rim = Painter.Stroke(Palette.Fade(Palette.Shade(Rosette, 0.75f), 0.7f), 1.4f);
        c.DrawCircle(32, 29, 15.5f, rim);
        Painter.Highlight(c, 24, 20, 5, 3, 0.7f);
    }

    // A job's symbol on a glossy tile of its colour, for titles and tags.
    private static void JobTile(SKCanvas c, int job)
    {
        var tile = new SKRect(3, 3, 61, 61);
        using var path = Shapes.RoundRect(tile, 16);
        Painter.Shadow(c, path, 2, 1.5f, 0.3f);
        Painter.Shape(c, path, StaffEmblems.JobColour(job), outline: 2.5f, lightTop: 0.28f, darkBottom: 0.85f);
        Painter.Gloss(c, path, 0.3f, 0.4f, 4f);
        using (var disc = Shapes.Circle(32, 32, 23))
        using (var paint = Painter.Solid(Palette.Fade(SKColors.White, 0.9f)))
            c.DrawPath(disc, paint);
        StaffEmblems.Job(c, job, 32, 33, 36);
    }

    /// <summary>A job's symbol in a white disc: the label of a skill row.</summary>
    public static void SkillIcon(SKCanvas c, int job, float cx, float cy, float radius)
    {
        using var disc = Shapes.Circle(cx, cy, radius - 1);
        Painter.Shape(c, disc, SKColors.White, outline: 2f, lightTop: 0f, darkBottom: 0.92f);
        using (var ring = Painter.Stroke(StaffEmblems.JobColour(job), 1.6f))
            c.DrawCircle(cx, cy, radius - 3.5f, ring);
        StaffEmblems.Job(c, job, cx, cy + 0.5f, radius * 1.35f);
    }

    /// <summary>The dark trough a skill fill lies in, with a cream rim.</summary>
    public static void Trough(SKCanvas c, SKRect trough)
    {
        var rim = new SKRect(trough.Left - 3, trough.Top - 3, trough.Right + 3, trough.Bottom + 3);
        using (var outer = Shapes.RoundRect(rim, rim.Height / 2))
            Painter.Shape(c, outer, Palette.Cream, outline: 1.8f, lightTop: 0.3f);
        GaugeBar.Trough(c, trough, TroughInk);
    }

    private static void SkillBar(SKCanvas c) => Trough(c, new SKRect(6, 5, 6 + SkillFillWidth, 5 + SkillFillHeight));

    private static void SkillFill(SKCanvas c, SKColor colour) =>
        GaugeBar.Fill(c, SkillFillWidth, SkillFillHeight, colour, shineY: 3.5f, shineWidth: 2f, shineAlpha: 0.55f, shineInset: 5);

    // A position number: a digit on a navy disc (digits read the same in every language).
    private static void Number(SKCanvas c, int number)
    {
        using var disc = Shapes.Circle(18, 17.5f, 15.5f);
        Painter.Shadow(c, disc, 1.5f, 1f, 0.25f);
        Painter.Shape(c, disc, Palette.Navy, outline: 2.2f, lightTop: 0.3f);
        Painter.Gloss(c, disc, 0.35f, 0.42f, 3f);
        Lettering.Centered(c, number.ToString(System.Globalization.CultureInfo.InvariantCulture), 18, 17.5f, 20, SKColors.White, Palette.Shade(Palette.Navy, 0.6f), 2.5f);
    }

    // A cream plate for a price or a wage, its currency on the left end; the middle stretches under the number.
    private static void Plate(SKCanvas c, Action<SKCanvas, float, float, float> currency)
    {
        var body = new SKRect(14, 5, 157, 39);
        using var path = Shapes.RoundRect(body, 17);
        Painter.Shadow(c, path, 1.5f, 1.2f, 0.25f);
        using (var fill = Painter.Vertical(body, SKColors.White, Palette.PaperShade))
            c.DrawPath(path, fill);
        using (var edge = Painter.Stroke(Palette.CreamEdge, 2.5f))
            c.DrawPath(path, edge);
        currency(c, 21, 22, 18);
    }
}
