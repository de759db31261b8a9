/*
 * Runs the hall scene from the engine's frame calls. Watch hands over the visitors and the
 * readout; until then Update and LateUpdate do nothing. Update lets guests in and sells tickets,
 * and LateUpdate then writes the resulting counts.
 */
using System.Globalization;
using Brinewick.Engine.Core;
using Brinewick.Engine.UI;

namespace Brinewick.Game.Gallery;

/// <summary>
/// Keeps the hall gallery scene going: lets a visitor in every few seconds, sells the waiting tickets in turn while
/// selling is switched on, and shows the queue and the takings every frame.
/// </summary>
internal sealed class HallGalleryDriver : Component
{
    private const float SecondsBetweenVisitors = 2.5f;
    private const int MostVisitors = 24;

    private HumanManager? _visitors;
    private Label? _readout;
    /// <summary>
    /// Starts full, so the first visitor comes without a wait.
    /// </summary>
    private float _sinceLastVisitor = SecondsBetweenVisitors;
    private bool _selling = true;
    private bool _shutterOpen;
    private int _sold;

    public void Watch(HumanManager visitors, Label readout) => (_visitors, _readout) = (visitors, readout);

    public void ToggleSelling() => _selling = !_selling;

    public void ToggleShutter()
    {
        _shutterOpen = !_shutterOpen;
        if (_shutterOpen)
            _visitors?._ticketBooth?.TicketBoothOpen();
        else
            _visitors?._ticketBooth?.TicketBoothClose();
    }

    /// <summary>
    /// The shutter starts out closed, so this first toggle opens it; Watch must come earlier, or no
    /// booth is there to open.
    /// </summary>
    protected override void Start() => ToggleShutter();

    protected override void Update()
    {
        if (_visitors is null)
            return;
        _sinceLastVisitor += Time.deltaTime;
        // The time keeps growing while the hall is full, so a guest enters as soon as a place is
        // free.
        if (_sinceLastVisitor >= SecondsBetweenVisitors && _visitors.t_HumanContainer!.childCount < MostVisitors)
        {
            _sinceLastVisitor = 0;
            _visitors.MakeGuest();
        }
        // Sells at most one ticket a frame, from the front.
        if (_selling && !GameManager.m_bUserPickTicketState && _visitors._ticketBooth is { lst_humanTicket.Count: > 0 } booth)
        {
            booth.lst_humanTicket[0].SelectTicket();
            _sold++;
        }
    }

    protected override void LateUpdate()
    {
        if (_visitors is null || _readout is null)
            return;
        _readout.text = string.Create(CultureInfo.InvariantCulture,
            $"Queueing {_visitors.lst_waitHumanAI.Count} · inside {_visitors.lst_InPlayHumanAI.Count} · hand sales {_sold} · selling {(_selling ? "on" : "off")}");
    }

    /// <summary>
    /// The flag is static and would otherwise outlive the scene.
    /// </summary>
    protected override void OnDestroy() => GameManager.m_bUserPickTicketState = false;
}
