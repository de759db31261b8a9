using System.Collections.Immutable;
using System.Globalization;
using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.Rendering;
using Brinewick.Engine.UI;
using static Brinewick.Game.Presentation.FigureBuild;
using static Brinewick.Game.Presentation.Nodes;

namespace Brinewick.Game.Staff;

public sealed partial class HumanWorker
{
    // The worker's own parts beside the build it shares with the visitors: a uniform's hat on top and a mascot's
    // larger head in place of head, hair and hat.
    private static readonly Vector3 HandPoint = new(0, 44, 0);
    private static readonly Vector3 TopAt = new(0, 44, 0);
    private static readonly Vector3 BroomAt = new(24, 28, 0);
    private static readonly Vector3 HatAt = new(0, 100, 0);
    private static readonly Vector3 CostumeHeadAt = new(0, 88, 0);
    private static readonly Vector2 TopSize = new(64, 64);
    private static readonly Vector2 BroomSize = new(60, 72);
    private static readonly Vector2 HatSize = new(64, 40);
    private static readonly Vector2 CostumeHeadSize = new(84, 80);
    private static readonly Vector2 MittSize = new(16, 16);

    private const int LegFrames = 3;

    // Within a grade of three the first is best at tickets, the second at promotion, the third at cleaning; off duty
    // a worker wears the uniform of that best job.
    private static readonly ImmutableArray<string> OffDutyUniforms = [SellerUniform, PromoterUniform, CleanerUniform];

    private const string SellerUniform = "seller";
    private const string CleanerUniform = "cleaner";
    private const string PromoterUniform = "promoter";

    /// <summary>The three mascot costumes: 0 clownfish, 1 penguin, 2 crab.</summary>
    public const int CostumeCount = 3;

    /// <summary>Worker <paramref name="worker"/>'s own part <paramref name="part"/> ("head", "hair", "hand").</summary>
    public static string OwnPicture(int worker, string part) =>
        string.Create(CultureInfo.InvariantCulture, $"worker/{worker:00}/{part}");

    /// <summary>Part <paramref name="part"/> ("top", "hat", "legs_0", …) of uniform <paramref name="uniform"/>.</summary>
    public static string UniformPicture(string uniform, string part) => "worker/" + uniform + "/" + part;

    /// <summary>The folder of mascot costume <paramref name="costume"/> (0..2), a uniform of its own.</summary>
    public static string Costume(int costume) => "costume_" + costume.ToString(CultureInfo.InvariantCulture);

    /// <summary>The uniform worker <paramref name="worker"/> wears off duty: that of the job it is best at.</summary>
    public static string OffDutyUniform(int worker) =>
        OffDutyUniforms[(Math.Max(worker, WorkerTable.FirstWorker) - 1) % WorkerTable.WorkersPerGrade];

    /// <summary>
    /// Builds the 30 worker templates in a hidden holder under <paramref name="parent"/> (a live template would
    /// work): entry <c>w</c> of the result is worker <c>w</c>'s, entry 0 stays empty.
    /// </summary>
    public static GameObject?[] BuildTemplates(Transform parent) =>
        FigureBuild.BuildTemplates(parent, "WorkerTemplates", WorkerTable.LastWorker,
            (holder, worker) => BuildTemplate(holder, worker).gameObject);

    /// <summary>
    /// Builds the template of worker <paramref name="worker"/> under <paramref name="parent"/>, off duty and with
    /// no job: back to front the far hand, the legs' walk frames, then the upper body that bobs and breathes: the
    /// top, the broom (hidden), the head, the hair, the three mascot heads (hidden), the near hand and the hat.
    /// Its origin is at the feet.
    /// </summary>
    public static HumanWorker BuildTemplate(Transform parent, int worker)
    {
        ArgumentNullException.ThrowIfNull(parent);
        ArgumentOutOfRangeException.ThrowIfLessThan(worker, WorkerTable.FirstWorker);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(worker, WorkerTable.LastWorker);
        var root = Root(parent, string.Create(CultureInfo.InvariantCulture, $"Worker{worker:00}"));
        var figure = root.AddComponent<HumanWorker>();
        figure.iWorkerIndex = worker;
        figure.fAnimationGapTime = StrideSeconds;

        figure._farHandPoint = Node(root.transform, "FarHandPoint", HandPoint).transform;
        figure.image_Hand_Right = Part(figure._farHandPoint, "FarHand", null, WalkingFigure.FarHandIdle, HandSize);
        figure.t_RightHand = figure.image_Hand_Right.transform;
        figure.image_Pants_Idle = LegsFrame(root.transform, 0);
        figure.image_Pants_Walk = [LegsFrame(root.transform, 1), LegsFrame(root.transform, 2)];
        figure.g_AnimationImage_Body = [.. WalkCycle.Select(frame => figure.LegsImage(frame).gameObject)];

        var upper = Node(root.transform, "UpperBody", Vector3.Zero).transform;
        figure._upperBody = upper;
        figure.image_Top = Part(upper, "Top", null, TopAt, TopSize);
        figure.g_Broom = Part(upper, "Broom", null, BroomAt, BroomSize).gameObject;
        figure.g_Broom.SetActive(false);
        figure.image_Head = Part(upper, "Head", OwnPicture(worker, "head"), HeadAt, HeadSize);
        figure.image_Hair = Part(upper, "Hair", OwnPicture(worker, "hair"), HeadAt, HairSize);
        figure.g_AnimalHead = new GameObject?[CostumeCount];
        for (var costume = 0; costume < CostumeCount; costume++)
        {
            var head = Part(upper, "AnimalHead" + costume.ToString(CultureInfo.InvariantCulture),
                UniformPicture(Costume(costume), "head"), CostumeHeadAt, CostumeHeadSize);
            head.gameObject.SetActive(false);
            figure.g_AnimalHead[costume] = head.gameObject;
        }
        var nearHandPoint = Node(upper, "NearHandPoint", HandPoint).transform;
        figure.image_Hand_Left = Part(nearHandPoint, "NearHand", null, WalkingFigure.NearHandIdle, HandSize);
        figure.t_LeftHand = figure.image_Hand_Left.transform;
        figure.image_Hat = Part(upper, "Hat", null, HatAt, HatSize);

        figure.Dress(OffDutyUniform(worker));
        return figure;
    }

    private static Image LegsFrame(Transform root, int frame) =>
        Part(root, "Legs" + frame.ToString(CultureInfo.InvariantCulture), null, LegsAt, LegsSize);

    private Image LegsImage(int frame) => frame == 0 ? image_Pants_Idle! : image_Pants_Walk[frame - 1]!;

    // The worker's own face and hair under a uniform's hat, in its top, legs and hands.
    private void Dress(string uniform)
    {
        ShowOwnHead(true);
        image_Top?.sprite = UniformPicture(uniform, "top");
        image_Hat?.sprite = UniformPicture(uniform, "hat");
        DressLegs(uniform);
        DressHands(OwnPicture(iWorkerIndex, "hand"), HandSize);
    }

    // A mascot's head in place of the worker's head, hair and hat; the suit's top, legs and mitts.
    private void DressCostume(int costume)
    {
        var uniform = Costume(costume);
        ShowOwnHead(false);
        for (var k = 0; k < g_AnimalHead.Length; k++)
            g_AnimalHead[k]?.SetActive(k == costume);
        image_Top?.sprite = UniformPicture(uniform, "top");
        DressLegs(uniform);
        DressHands(UniformPicture(uniform, "hand"), MittSize);
    }

    private void ShowOwnHead(bool shown)
    {
        image_Head?.gameObject.SetActive(shown);
        image_Hair?.gameObject.SetActive(shown);
        image_Hat?.gameObject.SetActive(shown);
        if (shown)
        {
            foreach (var head in g_AnimalHead)
                head?.SetActive(false);
        }
    }

    private void DressLegs(string uniform)
    {
        for (var frame = 0; frame < LegFrames; frame++)
            LegsImage(frame).sprite = UniformPicture(uniform, "legs_" + frame.ToString(CultureInfo.InvariantCulture));
    }

    private void DressHands(string picture, Vector2 size)
    {
        foreach (var hand in (ReadOnlySpan<Image?>)[image_Hand_Left, image_Hand_Right])
        {
            if (hand is null)
                continue;
            (hand.sprite, hand.size) = (picture, size);
        }
    }
}
