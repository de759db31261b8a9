using SkiaSharp;

namespace Brinewick.Art.Pictures;

/// <summary>
/// A worker's portrait for cards and lists: head, hair and shoulders in the uniform of the job they are best at,
/// bare-headed so their hair shows, drawn from the same parts as the figure at four thirds of its size. The
/// portrait shows the character from x −36 to 36 and from y 116 down to 44.
/// </summary>
internal static class WorkerPortraits
{
    private const float Scale = 4f / 3;
    private const float Left = -36;
    private const float Top = 116;

    public static void Draw(SKCanvas c, WorkerLook look)
    {
        var outfit = look.Job switch
        {
            WorkerJob.Cleaner => WorkerOutfit.Cleaner,
            WorkerJob.Promoter => WorkerOutfit.Promoter,
            _ => WorkerOutfit.Seller,
        };
        Part(c, WorkerRig.Top, g => WorkerTops.Draw(g, outfit, WorkerPose.Idle));
        Part(c, WorkerRig.Head, g => WorkerHeads.Draw(g, look));
        Part(c, WorkerRig.Hair, g => WorkerHair.Draw(g, look));
    }

    // Draws a part with its picture's top-left corner where the rig puts it.
    private static void Part(SKCanvas c, FigureSpace space, Action<SKCanvas> draw)
    {
        var left = space.CentreX - space.Width / 2;
        var top = space.CentreY + space.Height / 2;
        c.Save();
        c.Scale(Scale);
        c.Translate(left - Left, Top - top);
        c.ClipRect(new SKRect(0, 0, space.Width, space.Height));
        draw(c);
        c.Restore();
    }
}
