using System.Collections.Immutable;
using System.Globalization;
using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.Rendering;
using Brinewick.Engine.UI;
using static Brinewick.Game.Presentation.FigureBuild;
using static Brinewick.Game.Presentation.Nodes;

namespace Brinewick.Game.Visitors;

public sealed partial class HumanAI
{
    /// <summary>How many visitor looks there are (1..30).</summary>
    public const int LookCount = 30;

    // The visitor's own parts beside the build it shares with the workers.
    private static readonly Vector3 BodyPoint = new(0, 44, 0);
    private static readonly Vector3 BalloonAt = new(36, 76, 0);
    private static readonly Vector3 GaugeAt = new(0, 140, 0);
    private static readonly Vector3 GaugeRowOffset = new(0, 26, 0);
    private static readonly Vector2 TopSize = new(40, 36);
    private static readonly Vector2 BalloonSize = new(40, 92);

    // A calmer stride for some looks, so a crowd does not step in time.
    private static readonly ImmutableArray<float> StrideSeconds = [0.18f, 0.2f, 0.22f];

    /// <summary>The art kit's reaction head <paramref name="entry"/> (0..39): tens the skin tone, units the face.</summary>
    public static string HeadPicture(int entry) => Name($"visitor/head_{entry}");

    /// <summary>The park hat shop's hats (two low caps, two tall hats).</summary>
    public static string[] ShopHatPictures() => [.. Enumerable.Range(0, 4).Select(n => Name($"visitor/shop_hat_{n}"))];

    /// <summary>The toy balloon's colours.</summary>
    public static string[] BalloonPictures() => [.. Enumerable.Range(0, 3).Select(n => Name($"visitor/balloon_{n}"))];

    /// <summary>
    /// Builds the 30 visitor templates in a hidden holder under <paramref name="parent"/> (a live template would
    /// walk): entry <c>k</c> of the result is look <c>k</c>, entry 0 stays empty.
    /// </summary>
    public static GameObject?[] BuildTemplates(Transform parent) =>
        FigureBuild.BuildTemplates(parent, "VisitorTemplates", LookCount, (holder, look) => BuildTemplate(holder, look).gameObject);

    /// <summary>
    /// Builds the template of visitor look <paramref name="look"/> under <paramref name="parent"/>: back to front the
    /// carried balloon (hidden), the far hand, the legs' walk frames, then the upper body that bobs and breathes: the
    /// top, the head with its calm face, the hair, the near hand and the shop hat (hidden); last the ticket gauge
    /// (hidden). Its origin is at the feet.
    /// </summary>
    public static HumanAI BuildTemplate(Transform parent, int look)
    {
        ArgumentNullException.ThrowIfNull(parent);
        ArgumentOutOfRangeException.ThrowIfLessThan(look, 1);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(look, LookCount);
        var root = Root(parent, Name($"Visitor{look}"));
        var visitor = root.AddComponent<HumanAI>();
        visitor.iGuestIndex = look;
        visitor.fAnimationGapTime = StrideSeconds[look % StrideSeconds.Length];

        visitor.g_Balloon = Part(root.transform, "Balloon", null, BalloonAt, BalloonSize).gameObject;
        visitor.g_Balloon.SetActive(false);
        visitor.t_RighttArm = Part(Node(root.transform, "BodyBack", BodyPoint).transform, "FarHand",
            Look(look, "hand"), WalkingFigure.FarHandIdle, HandSize).transform;
        visitor.g_AnimationImage_Body = [.. WalkCycle.Select((frame, i) => LegsFrame(root.transform, look, frame, i))];
        var upper = Node(root.transform, "UpperBody", Vector3.Zero).transform;
        visitor._upperBody = upper;
        Part(upper, "Top", Look(look, "top"), BodyPoint, TopSize);

        var headPoint = Node(upper, "HeadPoint", HeadAt).transform;
        visitor._head = Part(headPoint, "Head", HeadPicture(FaceGroupBase(look)), Vector3.Zero, HeadSize);
        visitor._hair = Part(headPoint, "Hair", Look(look, "hair"), Vector3.Zero, HairSize);
        visitor.t_LeftArm = Part(Node(upper, "BodyFront", BodyPoint).transform, "NearHand",
            Look(look, "hand"), WalkingFigure.NearHandIdle, HandSize).transform;
        visitor._Hat = Part(headPoint, "Hat", null, Vector3.Zero, Vector2.Zero);
        visitor._Hat.gameObject.SetActive(false);

        visitor._humanTicket = HumanTicket.Create(root.transform, GaugeAt, visitor);
        visitor._eventBalloon = EventBalloon.Create(root.transform, visitor);
        return visitor;
    }

    private static GameObject LegsFrame(Transform root, int look, int frame, int step)
    {
        var legs = Part(root, Name($"Legs{step}"), Look(look, $"legs_{frame}"), LegsAt, LegsSize);
        legs.gameObject.SetActive(step == 0);
        return legs.gameObject;
    }

    private static string Look(int look, string part) => Name($"visitor/{look}_{part}");

    private static string Name(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}
