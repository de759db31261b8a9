using System.Collections.Immutable;
using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.Tweens;

namespace Brinewick.Game.Visitors;

/// <summary>
/// The ticket booth: one to four windows, the shutter that opens with the day, the seats of the ticket workers,
/// the five queue positions in front of it and the visitors standing at its four slots.
/// </summary>
/// <remarks>The widget tree is built in TicketBooth.Layout; the seated ticket workers are in TicketBooth.Workers.</remarks>
public sealed partial class TicketBooth : Component
{
    /// <summary>The booth slots of the queue; the fifth queue position is the head of the overflow line.</summary>
    public const int SlotCount = 4;

    private const float SeatY = 131.1f;
    private const float ShutterSeconds = 1.3f;
    private static readonly Vector3 ShutterOpen = new(0, 187.5f, 0);
    private static readonly Vector3 ShutterClosed = new(0, 143, 0);

    // Seat x by the number of windows (row n − 1), seat 1 first.
    private static readonly ImmutableArray<ImmutableArray<float>> SeatX =
    [
        [35],
        [42, -19],
        [73, 21, -31],
        [73, 21, -31, -83],
    ];

    /// <summary>The booth art with 1, 2, 3 or 4 windows; exactly one is shown.</summary>
    public GameObject?[] g_TicketBooth = new GameObject?[SlotCount];

    /// <summary>The matching door art; the parent of entry 0 is the shutter.</summary>
    public GameObject?[] g_TicketBooth_Door = new GameObject?[SlotCount];

    /// <summary>Queue positions 1..5, position 1 the rightmost.</summary>
    public Transform?[] t_TicketPosition = new Transform?[SlotCount + 1];

    /// <summary>The seats of the ticket workers.</summary>
    public Transform?[] t_TicketBoothWorkerParent = new Transform?[SlotCount];

    /// <summary>The visitor standing at each booth slot.</summary>
    public HumanAI?[] lst_TicketingHuman = new HumanAI?[SlotCount];

    /// <summary>Shown gauges no seller has taken yet, oldest first.</summary>
    public List<HumanTicket> lst_humanTicket = [];

    protected override void Start()
    {
        InitTicketBooth();
        InitTicketWorker();
    }

    /// <summary>The number of windows: the highest bought of ticket positions 2..4, else 1.</summary>
    public static int WindowCount()
    {
        for (var window = SlotCount; window >= 2; window--)
        {
            if (UITicketManager.m_iTicketLockSlot[window] > 0)
                return window;
        }
        return 1;
    }

    /// <summary>The seat positions for <paramref name="windows"/> windows, seat 1 first.</summary>
    public static IReadOnlyList<float> SeatPositions(int windows) => SeatX[Math.Clamp(windows, 1, SlotCount) - 1];

    /// <summary>Shows the booth art and door of the unlocked windows and places the seats in front of them.</summary>
    public void InitTicketBooth()
    {
        var windows = WindowCount();
        for (var i = 0; i < SlotCount; i++)
        {
            g_TicketBooth[i]?.SetActive(i == windows - 1);
            g_TicketBooth_Door[i]?.SetActive(i == windows - 1);
        }
        var seats = SeatPositions(windows);
        for (var i = 0; i < seats.Count; i++)
            t_TicketBoothWorkerParent[i]?.localPosition = new Vector3(seats[i], SeatY, 0);
    }

    /// <summary>Opens the shutter for the day.</summary>
    public void TicketBoothOpen() => MoveShutter(ShutterOpen);

    /// <summary>Closes the shutter after the day.</summary>
    public void TicketBoothClose() => MoveShutter(ShutterClosed);

    /// <summary>Shows the ticket-job panel (a tap on the booth).</summary>
    [SuppressMessage("Performance", "CA1822:Mark members as static", Justification = "The booth's tap handler in the game's rules.")]
    public void ShowTicketManager() => VisitorSeams.ShowTicketManager();

    private void MoveShutter(Vector3 to)
    {
        Sound_EffectManager._incetance?.PlaySound(Sound_EffectManager._incetance._TicketDoor);
        if (Shutter() is { } shutter)
            TweenPosition.Begin(shutter.gameObject, ShutterSeconds, to);
    }

    private Transform? Shutter() => g_TicketBooth_Door[0]?.transform.parent;
}
