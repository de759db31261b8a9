using System.Collections.Immutable;
using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.UI;
using static Brinewick.Game.Presentation.Nodes;

namespace Brinewick.Game.Visitors;

public sealed partial class HumanTicket
{
    /// <summary>The gauge's frame and the selling hand.</summary>
    public const string FramePicture = "gauge/ticket";
    public const string HandPicture = "gauge/hand";

    /// <summary>The fill of a worker's sale (0) and of the player's (1), while the view manager offers none.</summary>
    public static readonly ImmutableArray<string> WorkGaugePictures = ["gauge/work_0", "gauge/work_1"];

    // A larger hit area than the gauge, so a small gauge over a visitor's head is easy to tap.
    private static readonly Vector2 HitSize = new(84, 56);
    private static readonly Vector2 FrameSize = new(64, 22);
    private static readonly Vector2 FillSize = new(40, 8);
    private static readonly Vector3 FillAt = new(8, 0, 0);
    private static readonly Vector3 HandAt = new(30, -10, 0);
    private static readonly Vector2 HandSize = new(26, 30);

    /// <summary>
    /// Builds the hidden ticket gauge of <paramref name="visitor"/> at <paramref name="at"/> under
    /// <paramref name="parent"/>: the frame, the fill growing from the left, the hand and the tap that sells it.
    /// </summary>
    public static HumanTicket Create(Transform parent, Vector3 at, HumanAI visitor)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var root = new GameObject("TicketGauge");
        root.transform.SetParent(parent, worldPositionStays: false);
        root.transform.localPosition = at;
        var ticket = root.AddComponent<HumanTicket>();
        ticket._humanAI = visitor;
        root.AddComponent<Image>().size = HitSize;
        root.AddComponent<Button>().onClick += ticket.SelectTicket;

        Part(root.transform, "Frame", FramePicture, Vector3.Zero, FrameSize);
        var fill = Part(root.transform, "Fill", WorkGaugePictures[PlayerGauge], FillAt, FillSize);
        (fill.type, fill.fillMethod, fill.fillOrigin, fill.fillAmount) = (ImageType.Filled, FillMethod.Horizontal, FillOrigin.Start, 0);
        ticket._image_TicketLoad = fill;
        ticket.g_TicketHand = Part(root.transform, "Hand", HandPicture, HandAt, HandSize).gameObject;
        ticket.g_TicketHand.SetActive(false);
        root.SetActive(false);
        return ticket;
    }
}
