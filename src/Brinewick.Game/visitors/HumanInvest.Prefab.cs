using System.Globalization;
using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.Rendering;
using Brinewick.Engine.UI;
using static Brinewick.Game.Presentation.FigureBuild;
using static Brinewick.Game.Presentation.Nodes;

namespace Brinewick.Game.Visitors;

public sealed partial class HumanInvest
{
    /// <summary>How many investors come: three.</summary>
    public const int InvestorCount = 3;

    // The investor's own parts beside the build it shares with visitors and workers: a suit's top, a briefcase in
    // the near hand, the eye's twinkle and, over the middle one, the caption plate.
    private static readonly Vector3 BodyPoint = new(0, 44, 0);
    private static readonly Vector2 TopSize = new(64, 64);
    private static readonly Vector3 BriefcaseAt = new(2, -12, 0);
    private static readonly Vector2 BriefcaseSize = new(30, 26);
    private static readonly Vector3 TwinkleAt = new(12, 90, 0);
    private static readonly Vector2 TwinkleSize = new(22, 22);
    private static readonly Vector3 CaptionAt = new(0, 152, 0);
    private static readonly Vector2 CaptionSize = new(560, 64);

    // A measured, unhurried walk; the suit barely bobs.
    private static readonly FigureMotion Motion = new(StepBob: new Vector3(0, 1.5f, 0), BreathIn: new Vector3(1.015f, 1.015f, 1f));

    /// <summary>Part <paramref name="part"/> ("head", "hair", "hand", "top") of investor <paramref name="index"/> (1..3).</summary>
    public static string OwnPicture(int index, string part) =>
        string.Create(CultureInfo.InvariantCulture, $"investor/{index}/{part}");

    /// <summary>The suit trousers' walk frame <paramref name="frame"/> (0 stands, 1 and 2 step), shared by all three.</summary>
    public static string LegsPicture(int frame) => string.Create(CultureInfo.InvariantCulture, $"investor/legs_{frame}");

    /// <summary>
    /// Builds the three investor templates in a hidden holder under <paramref name="parent"/> (a live template would
    /// walk): entry <c>k</c> of the result is investor <c>k</c>, entry 0 stays empty.
    /// </summary>
    public static GameObject?[] BuildTemplates(Transform parent) =>
        FigureBuild.BuildTemplates(parent, "InvestorTemplates", InvestorCount, (holder, index) => BuildTemplate(holder, index).gameObject);

    /// <summary>
    /// Builds investor <paramref name="index"/> (1..3) under <paramref name="parent"/>: back to front the far hand,
    /// the legs' walk frames, then the upper body that bobs and breathes: the suit, the head, the hair, the eye's
    /// twinkle (hidden), the near hand with the briefcase; the middle investor also carries the caption plate
    /// (hidden). Its origin is at the feet.
    /// </summary>
    public static HumanInvest BuildTemplate(Transform parent, int index)
    {
        ArgumentNullException.ThrowIfNull(parent);
        ArgumentOutOfRangeException.ThrowIfLessThan(index, 1);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(index, InvestorCount);
        var root = Root(parent, string.Create(CultureInfo.InvariantCulture, $"Investor{index}"));
        var investor = root.AddComponent<HumanInvest>();
        (investor.iInvestHumanIndex, investor.t_transform) = (index, root.transform);
        investor.fAnimationGapTime = 0.22f;

        investor.t_RighttArm = Part(Node(root.transform, "BodyBack", BodyPoint).transform, "FarHand",
            OwnPicture(index, "hand"), WalkingFigure.FarHandIdle, HandSize).transform;
        investor.g_AnimationImage_Body = [.. WalkCycle.Select((frame, step) => LegsFrame(root.transform, frame, step))];
        var upper = Node(root.transform, "UpperBody", Vector3.Zero).transform;
        investor._upperBody = upper;
        Part(upper, "Top", OwnPicture(index, "top"), BodyPoint, TopSize);
        Part(upper, "Head", OwnPicture(index, "head"), HeadAt, HeadSize);
        Part(upper, "Hair", OwnPicture(index, "hair"), HeadAt, HairSize);
        investor.g_EyeTwinkle = Part(upper, "EyeTwinkle", "investor/twinkle", TwinkleAt, TwinkleSize).gameObject;
        investor.g_EyeTwinkle.SetActive(false);
        var nearHand = Part(Node(upper, "BodyFront", BodyPoint).transform, "NearHand",
            OwnPicture(index, "hand"), WalkingFigure.NearHandIdle, HandSize);
        investor.t_LeftArm = nearHand.transform;
        Part(nearHand.transform, "Briefcase", "investor/briefcase", BriefcaseAt, BriefcaseSize);
        if (index == Evaluator)
            investor.text_investText = Caption(investor, root.transform);
        return investor;
    }

    // The caption rides on a plate of its own over the row, so the heads never hide it.
    private static Label Caption(HumanInvest investor, Transform root)
    {
        var plate = Part(root, "CaptionPlate", "investor/caption_plate", CaptionAt, CaptionSize);
        plate.type = ImageType.Sliced;
        var caption = Node(plate.transform, "Caption", Vector3.Zero).AddComponent<Label>();
        (caption.size, caption.fontSize, caption.color) = (CaptionSize - new Vector2(40, 12), 28, Palette.Cream);
        (caption.horizontalAlign, caption.verticalAlign) = (HorizontalAlign.Center, VerticalAlign.Middle);
        (caption.overflow, caption.wrap, caption.minFontSize) = (TextOverflow.Shrink, false, 14);
        (caption.outlineColor, caption.outlineWidth) = (Palette.DeepWater, 2);
        investor.g_InvestCaption = plate.gameObject;
        plate.gameObject.SetActive(false);
        return caption;
    }

    private static GameObject LegsFrame(Transform root, int frame, int step)
    {
        var legs = Part(root, string.Create(CultureInfo.InvariantCulture, $"Legs{step}"), LegsPicture(frame), LegsAt, LegsSize);
        legs.gameObject.SetActive(step == 0);
        return legs.gameObject;
    }
}
