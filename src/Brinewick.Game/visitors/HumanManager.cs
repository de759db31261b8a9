using System.Numerics;
using Brinewick.Engine.Core;

namespace Brinewick.Game.Visitors;

/// <summary>
/// Creates the visitors: one aquarium visitor each time the day loop's guest timer runs out, and park visitors for
/// the park's timer. It keeps the day's lists of visitors (queueing, of the day, inside) and the queue's four booth
/// slots; each visitor runs its own life in its <see cref="HumanAI"/>.
/// </summary>
/// <remarks>The widget tree (containers, the booth, the visitor templates) is built in HumanManager.Layout.</remarks>
public sealed partial class HumanManager : Component
{
    /// <summary>Where a new aquarium visitor appears: outside the entrance, on the queue's line.</summary>
    public static readonly Vector3 GuestSpawn = new(-850, -291, 0);

    /// <summary>Where a new park visitor appears, left of the park.</summary>
    public static readonly Vector3 ParkGuestSpawn = new(-800, 110, 0);

    private const int LookCount = 30;
    private const int BalloonChance = 15;
    private const int HatChance = 15;
    private const int BalloonShop = 4;
    private const int HatShop = 5;

    /// <summary>The scene's instance, or <c>null</c> before the game scene made one.</summary>
    public static HumanManager? _incetance { get => GameState.Running.Visitors.Manager; set => GameState.Running.Visitors.Manager = value; }

    /// <summary>Visitor templates: entries 1..30 are the 30 looks; entry 0 is not used.</summary>
    public GameObject?[] _humanAI = new GameObject?[LookCount + 1];

    /// <summary>Worker figure templates: entry <c>w</c> is worker <c>w</c>'s (1..30); entry 0 is not used.</summary>
    public GameObject?[] _humanWorker = new GameObject?[WorkerTable.LastWorker + 1];

    /// <summary>The reaction faces, by face number (11..16, 21..26, 31..36 are used).</summary>
    public string?[] sprite_Head = new string?[40];

    /// <summary>Hats sold by the park's hat shop.</summary>
    public string?[] sprite_ShopHat = [];

    /// <summary>Colours of a carried toy balloon (the first three are used).</summary>
    public string?[] sprite_Balloon = [];

    /// <summary>Aquarium visitors created and not yet past their ticket, in arrival order.</summary>
    public List<HumanAI> lst_waitHumanAI = [];

    /// <summary>All aquarium visitors of the day that have not started to leave.</summary>
    public List<HumanAI> lst_makeHumanAI = [];

    /// <summary>Visitors that hold a ticket and are inside the hall.</summary>
    public List<HumanAI> lst_InPlayHumanAI = [];

    /// <summary>Destination heights of the day's visitors, highest first; a visitor's index here is its drawing order.</summary>
    public List<float> lst_makeHumanY = [];

    /// <summary>The queue's booth slots: entries 0..3 are slots 1..4 (entry 4 is never filled).</summary>
    public HumanAI?[] arr_waithumanAI = new HumanAI?[5];

    /// <summary>The dropped gold coin's template.</summary>
    public PickObject? _pickObj_GOLD;

    /// <summary>The templates of the two kinds of dropped trash.</summary>
    public PickTrash?[] _Trash = new PickTrash?[PickTrash.KindCount];

    /// <summary>The parent of dropped trash and coins.</summary>
    public Transform? t_ObjectContainer;

    /// <summary>The parent of aquarium visitors.</summary>
    public Transform? t_HumanContainer;

    /// <summary>The parent of park visitors.</summary>
    public Transform? t_HumanContainer_PARK;

    /// <summary>The ticket booth.</summary>
    public TicketBooth? _ticketBooth;

    /// <summary>The reference point of the exit; visitors leave 230 units left of it.</summary>
    public Transform? t_HumanTicketPos01;

    protected override void Awake() => _incetance = this;

    protected override void OnDestroy()
    {
        if (_incetance == this)
            _incetance = null;
    }

    /// <summary>
    /// Creates one aquarium visitor of a random look outside the entrance and appends it to the queue and to the
    /// day's visitors; with the park's balloon shop or hat shop built, some carry a balloon or wear a hat.
    /// </summary>
    public HumanAI? MakeGuest()
    {
        var guest = CopyGuest(t_HumanContainer, GuestSpawn);
        if (guest is null)
            return null;
        guest._humanType = HumanAI.HumanType.ACUARIUM;
        guest.bWaitTicketFlag = false;
        lst_waitHumanAI.Add(guest);
        lst_makeHumanAI.Add(guest);
        if (VisitorSeams.ParkShopBuilt(BalloonShop) && Utility.bProbability(BalloonChance))
            guest.ShowBalloon();
        if (VisitorSeams.ParkShopBuilt(HatShop) && Utility.bProbability(HatChance))
            guest.SetShopHat();
        return guest;
    }

    /// <summary>Creates one park visitor of a random look left of the park; it joins no list.</summary>
    public HumanAI? MakeGuest_PARK()
    {
        var guest = CopyGuest(t_HumanContainer_PARK, ParkGuestSpawn);
        if (guest is not null)
            guest._humanType = HumanAI.HumanType.ACUAPARK;
        return guest;
    }

    /// <summary>The gender of visitor look <paramref name="_guestIndex"/>: 1 for looks 1..5, 11..15, 21..25 and any other number, 2 for 6..10, 16..20, 26..30.</summary>
    public static int GetGender(int _guestIndex) =>
        _guestIndex is >= 1 and <= LookCount && (_guestIndex - 1) % 10 >= 5 ? 2 : 1;

    /// <summary>The figure template of worker <paramref name="workerIndex"/>, or <c>null</c> for an index that is no worker.</summary>
    public GameObject? WorkerTemplate(int workerIndex) =>
        WorkerTable.IsWorker(workerIndex) && workerIndex < _humanWorker.Length ? _humanWorker[workerIndex] : null;

    /// <summary>The exit point: 230 units left of <see cref="t_HumanTicketPos01"/>, or the spawn point without one.</summary>
    public Vector3 ExitPoint() =>
        t_HumanTicketPos01 is { } reference ? reference.localPosition - new Vector3(230, 0, 0) : GuestSpawn;

    /// <summary>The day opens: the day's visitors and those inside start empty, and so do the gauges waiting for a seller.</summary>
    public void ClearDayLists()
    {
        lst_makeHumanAI.Clear();
        lst_InPlayHumanAI.Clear();
        _ticketBooth?.lst_humanTicket.Clear();
    }

    /// <summary>The trash lying in the hall that nobody cleans or walks to, in the order it was dropped.</summary>
    public List<PickTrash> LyingTrash()
    {
        var lying = new List<PickTrash>();
        if (t_ObjectContainer is null)
            return lying;
        foreach (var trash in t_ObjectContainer.GetComponentsInChildren<PickTrash>())
        {
            if (trash.IsAlive && !trash.bTrashFlag && !trash.bTrashFlag_Worker && !trash.IsClaimed())
                lying.Add(trash);
        }
        return lying;
    }

    /// <summary>The day closes: every queueing visitor goes home unserved, and the queue's lists start empty.</summary>
    public void SendQueueHome()
    {
        foreach (var guest in lst_waitHumanAI.ToArray())
        {
            if (guest.IsAlive)
                guest.ReturnGuest();
        }
        lst_waitHumanAI.Clear();
        lst_makeHumanY.Clear();
        _ticketBooth?.lst_humanTicket.Clear();
    }

    /// <summary>The first free booth slot (its entry 0..3): empty, or held by a visitor that no longer exists.</summary>
    public int FirstFreeSlot()
    {
        for (var entry = 0; entry < TicketBooth.SlotCount; entry++)
        {
            if (arr_waithumanAI[entry] is not { IsAlive: true })
                return entry;
        }
        return -1;
    }

    private HumanAI? CopyGuest(Transform? container, Vector3 position)
    {
        var template = _humanAI[GameRandom.Range(0, LookCount) + 1];
        if (template is null || container is null)
            return null;
        var copy = Instantiate(template, container);
        copy.transform.localScale = Vector3.One;
        copy.transform.localPosition = position;
        var guest = copy.GetComponent<HumanAI>();
        if (guest is null)
        {
            Destroy(copy);
            return null;
        }
        guest._humanManager = this;
        return guest;
    }
}
