using SkiaSharp;

namespace Brinewick.Art.Pictures;

/// <summary>
/// The sizes of a worker's parts and the joints of its poses. Workers share the visitors' build (about 110 units
/// tall, facing right) and place their parts by their centres at these points from the feet, y up:
/// <list type="table">
/// <item><term>legs</term><description>(0, 17), the bottom edge on the floor; sitting, the same point with the upper
/// body 3 lower</description></item>
/// <item><term>top</term><description>(0, 44), the body point; 64 × 64, wide enough for raised and reaching arms</description></item>
/// <item><term>head and hair</term><description>(0, 84), both</description></item>
/// <item><term>hat</term><description>(0, 100): the top 40 rows of the hair's picture</description></item>
/// <item><term>costume head</term><description>(0, 88)</description></item>
/// <item><term>broom</term><description>(24, 28)</description></item>
/// <item><term>hands</term><description>per pose, at the end of each of its <see cref="Arms"/></description></item>
/// </list>
/// </summary>
internal static class WorkerRig
{
    public static readonly SKSizeI LegsSize = VisitorRig.LegsSize;
    public static readonly SKSizeI TopSize = new(64, 64);
    public static readonly SKSizeI HandSize = VisitorRig.HandSize;
    public static readonly SKSizeI CostumeHandSize = new(16, 16);
    public static readonly SKSizeI HeadSize = VisitorRig.HeadSize;
    public static readonly SKSizeI HairSize = VisitorRig.HairSize;
    public static readonly SKSizeI HatSize = new(64, 40);
    public static readonly SKSizeI CostumeHeadSize = new(84, 80);
    public static readonly SKSizeI BroomSize = new(60, 72);
    public static readonly SKSizeI PortraitSize = new(96, 96);

    public static readonly FigureSpace Top = new(TopSize.Width, TopSize.Height, 0, 44);
    public static readonly FigureSpace Head = new(HeadSize.Width, HeadSize.Height, 0, 84);
    public static readonly FigureSpace Hair = new(HairSize.Width, HairSize.Height, 0, 84);
    public static readonly FigureSpace CostumeHead = new(CostumeHeadSize.Width, CostumeHeadSize.Height, 0, 88);
    public static readonly FigureSpace Broom = new(BroomSize.Width, BroomSize.Height, 24, 28);

    /// <summary>An arm from its shoulder over its elbow to its wrist; the hand is placed at <see cref="Hand"/>.</summary>
    public readonly record struct Arm(SKPoint Shoulder, SKPoint Elbow, SKPoint Wrist, SKPoint Hand);

    private static readonly SKPoint NearShoulder = new(10, 56);
    private static readonly SKPoint FarShoulder = new(-10, 56);
    private static readonly Arm NearDown = new(NearShoulder, new(12.5f, 45), new(15, 34), new(16, 30));
    private static readonly Arm FarDown = new(FarShoulder, new(-12.5f, 46), new(-15, 37), new(-16, 34));

    /// <summary>
    /// The arms of each pose, near (the hand in front of the body) and far. Walking swings both hands in to x ±12 on
    /// every other step of the idle pose, as visitors do.
    /// </summary>
    public static (Arm Near, Arm Far) Arms(WorkerPose pose) => pose switch
    {
        WorkerPose.Sell0 => (new(NearShoulder, new(18, 45), new(21, 56.5f), new(21.5f, 60)), FarDown),
        WorkerPose.Sell1 => (new(NearShoulder, new(19.5f, 49), new(23, 60.5f), new(23.5f, 63.5f)), FarDown),
        WorkerPose.Wave0 => (new(NearShoulder, new(21, 51), new(24, 62), new(24.5f, 65)), FarDown),
        WorkerPose.Wave1 => (new(NearShoulder, new(20.5f, 50.5f), new(26, 60), new(27.5f, 62)), FarDown),
        WorkerPose.Sweep0 or WorkerPose.Sweep1 or WorkerPose.Sweep2 => SweepArms(SweepFrame(pose)),
        _ => (NearDown, FarDown),
    };

    /// <summary>Whether the far arm and hand come round in front of the body (both hands on the broom).</summary>
    public static bool FarArmInFront(WorkerPose pose) => pose is WorkerPose.Sweep0 or WorkerPose.Sweep1 or WorkerPose.Sweep2;

    /// <summary>The broom of sweep frame 0..2: the upper grip (the far hand), the lower grip (the near hand) and the bristles on the floor.</summary>
    public static (SKPoint Upper, SKPoint Lower, SKPoint Foot) BroomLine(int frame)
    {
        (SKPoint Upper, SKPoint Foot) line = frame switch
        {
            1 => (new(4, 50), new(18, 3)),
            2 => (new(8, 49), new(42, 4)),
            _ => (new(6, 50), new(30, 2)),
        };
        var lower = new SKPoint(line.Upper.X + (line.Foot.X - line.Upper.X) * 0.36f, line.Upper.Y + (line.Foot.Y - line.Upper.Y) * 0.36f);
        return (line.Upper, lower, line.Foot);
    }

    private static int SweepFrame(WorkerPose pose) => pose switch
    {
        WorkerPose.Sweep1 => 1,
        WorkerPose.Sweep2 => 2,
        _ => 0,
    };

    private static (Arm Near, Arm Far) SweepArms(int frame)
    {
        var (upper, lower, _) = BroomLine(frame);
        var near = new Arm(NearShoulder, new((NearShoulder.X + lower.X) / 2 + 4, (NearShoulder.Y + lower.Y) / 2), lower, lower);
        var far = new Arm(FarShoulder, new((FarShoulder.X + upper.X) / 2, (FarShoulder.Y + upper.Y) / 2 - 5), upper, upper);
        return (near, far);
    }
}
