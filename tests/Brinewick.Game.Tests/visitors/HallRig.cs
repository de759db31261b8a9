using Brinewick.Engine.Core;
using Brinewick.Engine.Hosting;
using Brinewick.Engine.Storage;
using Brinewick.Game.Tests.Gallery;
using Brinewick.Game.Day;
using Brinewick.Game.Visitors;
using Brinewick.Game.Foundation;
using Brinewick.Game.UI;

namespace Brinewick.Game.Tests.Visitors;

/// <summary>
/// The game scene on a fresh in-memory store, or on the store of an earlier run (start-up load and a new player), stepped headlessly at a fixed frame,
/// with a seeded random and a log that keeps problems; helpers that look at the visitor manager and the booth.
/// </summary>
internal sealed class HallRig : IDisposable
{
    public HallRig(int seed = 7, float frameSeconds = 0.05f, IKeyValueStore? store = null)
    {
        Gallery = new GalleryRig();
        SettingsStore.Use(store ?? new InMemoryKeyValueStore());
        Gallery.Host.FrameSeconds = frameSeconds;
        StartupLoad.Run();
        GameRandom.InitState(seed);
        Gallery.LoadGameScene();
    }

    public GalleryRig Gallery { get; }
    public HeadlessHost Host => Gallery.Host;
    public GameManager Game => Gallery.State.Day.Manager ?? throw new InvalidOperationException("no game manager");
    public HumanManager Visitors => Gallery.State.Visitors.Manager ?? throw new InvalidOperationException("no visitor manager");
    public TicketBooth Booth => Visitors._ticketBooth!;
    public UICalculate Settlement => Gallery.State.UI.Manager?._uiCalculate ?? throw new InvalidOperationException("no settlement");

    /// <summary>The live aquarium visitors (templates excluded).</summary>
    public HumanAI[] LiveVisitors() => Visitors.t_HumanContainer!.GetComponentsInChildren<HumanAI>(includeInactive: true);

    /// <summary>Sells the oldest waiting ticket by hand, as a careful player does when no hand sale runs.</summary>
    public void SellNextTicket()
    {
        if (!GameManager.m_bUserPickTicketState && Booth.lst_humanTicket.Count > 0)
            Booth.lst_humanTicket[0].SelectTicket();
    }

    public void Dispose() => Gallery.Dispose();
}
