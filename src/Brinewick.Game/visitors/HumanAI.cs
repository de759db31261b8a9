using System.Collections.Immutable;
using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.UI;

namespace Brinewick.Game.Visitors;

/// <summary>
/// One visitor, running its whole life on its own. An aquarium visitor queues at the ticket booth, waits for its
/// ticket, walks to its spot in the hall, looks around, leaves (perhaps dropping trash or a coin) and is destroyed;
/// a park visitor follows the park's corners and shops; a title visitor walks once across the screen and hides.
/// </summary>
/// <remarks>
/// This file holds the state, the queue and the way in and out; the walking legs and the walk animation live in
/// HumanAI.Walk, the look-around in HumanAI.LookAround, the park route in HumanAI.Park and the template builder in
/// HumanAI.Prefab.
/// </remarks>
public sealed partial class HumanAI : Component, IIntroGuest
{
    /// <summary>Where a visitor walks.</summary>
    public enum HumanType
    {
        ACUARIUM = 0,
        ACUAPARK = 1,
        INTRO = 2,
    }

    private const int OverflowPosition = 5;
    private const float LateTicketSecond = 450f;
    private const float LateMinX = -330f;
    private const float LateMaxX = -80f;
    private const float HallMinX = -300f;
    private const float HallMinY = -320f;
    private const float HallMaxY = -195f;
    private const float WalkInSecondsPerUnit = 0.0067f;
    private const float WalkOutSecondsPerUnit = 0.007f;
    private const float GoHomeSecondsPerUnit = 0.008f;
    private const int GoldItem = 1;
    private static readonly Vector3 DropOffset = new(30, -23.5f, 0);

    // The hall widens with the rank: the first section up to rank 6, two up to rank 12, then all three.
    private static readonly ImmutableArray<(int UpToRank, float MaxX)> HallReach = [(6, 450f), (12, 1250f), (int.MaxValue, 2100f)];

    /// <summary>The kind of visitor, set by its creator before it first runs.</summary>
    public HumanType _humanType;

    /// <summary>The visitor's own transform.</summary>
    public Transform? t_transform;

    /// <summary>The look, 1..30; selects the faces and the gender.</summary>
    public int iGuestIndex;

    /// <summary>The manager that made the visitor.</summary>
    public HumanManager? _humanManager;

    /// <summary>The ticket gauge above the visitor.</summary>
    public HumanTicket? _humanTicket;

    /// <summary>The visitor's event balloon, its story dialog and speech bubble.</summary>
    public EventBalloon? _eventBalloon;

    /// <summary>Queue walking speed in units per second, before the speed factor.</summary>
    public float fMoveSpeed = 90f;

    /// <summary>The face, hair and shop hat; the hat is hidden unless one is worn.</summary>
    public Image? _head;
    public Image? _hair;
    public Image? _Hat;

    /// <summary>A toy balloon the visitor carries; hidden by default.</summary>
    public GameObject? g_Balloon;

    /// <summary>The visitor's spot in the hall.</summary>
    public float fDestinationX;
    public float fDestinationY;

    /// <summary>Length of the walking leg in progress.</summary>
    public float fDestinationDis;

    /// <summary>Queue position: 1..4 a booth slot, 5 first in the overflow line, 6 and more further back, 0 not queueing.</summary>
    public int iWaitingGuestCount;

    /// <summary>1..4 while the visitor stands at its booth slot, else 0.</summary>
    public int iTicketingPositionIndex;

    /// <summary>The visitor has reached its queue position and stands idle.</summary>
    public bool bWaitTicketFlag;

    /// <summary>The visitor has started to leave.</summary>
    public bool bGuestExitState;

    /// <summary>Scratch flag of the last-visitor test.</summary>
    public bool bAllGuestNotExit;

    /// <summary>Passed to the balloon when it is hidden.</summary>
    public int iGuestFloor;

    /// <summary>0: the face may change; 4: the sad face is fixed.</summary>
    public int fixFace;

    /// <summary>Seconds the current event balloon has been up; 999 once it is finished.</summary>
    public float eventDelayTime;

    // Set once the ticket is sold, so the queue step leaves the visitor alone from then on.
    [NotCopied] private bool _hasTicket;

    protected override void Awake() => t_transform = transform;

    protected override void Start()
    {
        switch (_humanType)
        {
            case HumanType.ACUARIUM:
                StartAquariumVisit();
                break;
            case HumanType.ACUAPARK:
                PlayWalkAnimation();
                moveHumanPark_01();
                break;
        }
    }

    protected override void Update()
    {
        if (_humanType == HumanType.ACUARIUM)
            moveHuman_01();
    }

    // A visitor sent home before it first ran (made in the tick that closed the day) takes no place in the queue.
    private void StartAquariumVisit()
    {
        if (bGuestExitState || _humanManager is not { } manager)
            return;
        fDestinationX = GameRandom.Range(HallMinX, HallMaxX(UIInvestManager.m_iInvestLevel));
        fDestinationY = GameRandom.Range(HallMinY, HallMaxY);
        manager.lst_makeHumanY.Add(fDestinationY);
        manager.lst_makeHumanY.Sort();
        manager.lst_makeHumanY.Reverse();
        if (EventBalloon.m_iStreamingStep == 1)
        {
            EventBalloon.m_iStreamingStep = -1;
            _eventBalloon?.g_SteamCamera?.SetActive(true);
        }
        PlayWalkAnimation();
        StartGuest();
    }

    /// <summary>The right end of the hall spots at rank <paramref name="investLevel"/>: 450, 1250 from rank 7, 2100 from rank 13.</summary>
    public static float HallMaxX(int investLevel)
    {
        foreach (var (upToRank, maxX) in HallReach)
        {
            if (investLevel <= upToRank)
                return maxX;
        }
        return HallReach[^1].MaxX;
    }

    /// <summary>
    /// Takes a queue position: the drawing order of the visitor's height, then the lowest free booth slot while at
    /// most four are queueing, else the place in the overflow line.
    /// </summary>
    public void StartGuest()
    {
        if (_humanManager is not { } manager)
            return;
        var order = manager.lst_makeHumanY.IndexOf(fDestinationY);
        if (order >= 0)
            transform.SetSiblingIndex(order);
        iWaitingGuestCount = manager.lst_waitHumanAI.Count;
        if (iWaitingGuestCount > TicketBooth.SlotCount)
            return;
        var entry = manager.FirstFreeSlot();
        if (entry < 0)
            return;
        manager.arr_waithumanAI[entry] = this;
        iWaitingGuestCount = entry + 1;
    }

    /// <summary>
    /// The queue step of every frame: walks right towards the visitor's queue position, never left, and on arrival
    /// stands idle; at a booth slot it shows its ticket gauge. From the sixth place back it waits at the spawn point.
    /// </summary>
    public void moveHuman_01()
    {
        if (_hasTicket || iWaitingGuestCount is < 1 or > OverflowPosition)
            return;
        if (_humanManager?._ticketBooth is not { } booth || booth.t_TicketPosition[iWaitingGuestCount - 1] is not { } place)
            return;
        var position = transform.localPosition;
        var target = place.localPosition.X;
        if (target > position.X)
        {
            // Held at the target, so a visitor stands exactly at its place however long the frame.
            position.X = Math.Min(target, position.X + Time.deltaTime * fMoveSpeed * GameManager.GetGameSpeedValue());
            transform.localPosition = position;
            return;
        }
        ReachQueuePosition(booth);
    }

    private void ReachQueuePosition(TicketBooth booth)
    {
        var atBooth = iWaitingGuestCount <= TicketBooth.SlotCount;
        if (atBooth)
        {
            iTicketingPositionIndex = iWaitingGuestCount;
            booth.lst_TicketingHuman[iWaitingGuestCount - 1] = this;
        }
        if (bWaitTicketFlag)
            return;
        bWaitTicketFlag = true;
        PlayAnimation_Idle();
        if (!atBooth || _humanTicket is null)
            return;
        // Neighbouring slots stand closer than a gauge is wide, so every other gauge sits a row higher.
        _humanTicket.transform.localPosition = GaugeAt + (iWaitingGuestCount % 2 == 0 ? GaugeRowOffset : Vector3.Zero);
        _humanTicket.InitTicket();
    }

    /// <summary>
    /// The ticket is sold: shows the price, frees the booth slot for the queue to move up, and walks into the hall
    /// (late visitors stay near the entrance).
    /// </summary>
    public void moveHuman_02()
    {
        if (_hasTicket || _humanManager is not { } manager)
            return;
        _hasTicket = true;
        ShowTicketPrice();
        manager.lst_InPlayHumanAI.Add(this);
        var slot = iWaitingGuestCount;
        LeaveQueue(manager);
        AdvanceQueue(manager, slot);

        PlayWalkAnimation();
        if (GameManager._incetance is { fCurrentSecond: >= LateTicketSecond })
            fDestinationX = GameRandom.Range(LateMinX, LateMaxX);
        WalkTo(new Vector3(fDestinationX, fDestinationY, 0), WalkInSecondsPerUnit, LookAround);
    }

    private void ShowTicketPrice()
    {
        if (GameManager._incetance is not { } game)
            return;
        game.ShowItemText(transform, GoldItem, game.GetTicketPrice(true));
        if (UIManager._incetance?._currentView == UIManager.CURRENT_VIEW.ACUARIUM)
            Sound_EffectManager._incetance?.PlaySound(Sound_EffectManager._incetance._getCoin);
    }

    // Frees the visitor's booth slot and its place in the queue.
    private void LeaveQueue(HumanManager manager)
    {
        var slot = iWaitingGuestCount;
        if (slot is >= 1 and <= TicketBooth.SlotCount)
        {
            if (manager.arr_waithumanAI[slot - 1] == this)
                manager.arr_waithumanAI[slot - 1] = null;
            if (manager._ticketBooth is { } booth && booth.lst_TicketingHuman[slot - 1] == this)
                booth.lst_TicketingHuman[slot - 1] = null;
        }
        iTicketingPositionIndex = 0;
        iWaitingGuestCount = 0;
        manager.lst_waitHumanAI.Remove(this);
    }

    // The first of the overflow line takes the freed slot, everyone further back moves up one place, and whoever
    // has not been shown a gauge yet walks on.
    private static void AdvanceQueue(HumanManager manager, int freedSlot)
    {
        foreach (var waiting in manager.lst_waitHumanAI)
        {
            if (waiting.iTicketingPositionIndex <= 0)
            {
                if (waiting.iWaitingGuestCount == OverflowPosition && freedSlot is >= 1 and <= TicketBooth.SlotCount)
                {
                    waiting.iWaitingGuestCount = freedSlot;
                    manager.arr_waithumanAI[freedSlot - 1] = waiting;
                }
                else if (waiting.iWaitingGuestCount > OverflowPosition)
                {
                    waiting.iWaitingGuestCount--;
                }
            }
            if (waiting._humanTicket is not { bStartTicketState: true })
            {
                waiting.bWaitTicketFlag = false;
                waiting.PlayWalkAnimation();
            }
        }
    }

    /// <summary>
    /// Leaves the aquarium, once: drops trash or a coin, walks out and is destroyed there. After closing, the last
    /// visitor to leave completes the day's close.
    /// </summary>
    public void moveHuman_03()
    {
        if (bGuestExitState || _humanManager is not { } manager)
            return;
        RemoveGuest();
        DropGuest();
        PlayWalkAnimation();
        manager.lst_InPlayHumanAI.Remove(this);
        FaceLeft();
        WalkTo(manager.ExitPoint(), WalkOutSecondsPerUnit, DestroyGuest);

        if (GameManager._incetance is not { } game || game.bDayOpenState)
            return;
        bAllGuestNotExit = false;
        foreach (var other in manager.lst_makeHumanAI)
        {
            if (!other.bGuestExitState)
                bAllGuestNotExit = true;
        }
        if (!bAllGuestNotExit)
            game.SetDayClose_End();
    }

    /// <summary>Goes home without a visit at the day's close: the gauge is hidden and the booth slot freed.</summary>
    public void ReturnGuest()
    {
        RemoveGuest();
        // The slot is freed now rather than when the visitor is gone, so the next day's first visitors find it free.
        if (_humanManager is { } manager)
            LeaveQueue(manager);
        _humanTicket?.HideTicket();
        PlayWalkAnimation();
        FaceLeft();
        WalkTo(_humanManager?.ExitPoint() ?? HumanManager.GuestSpawn, GoHomeSecondsPerUnit, DestroyGuest);
    }

    /// <summary>Marks the visitor as leaving and drops it from the day's visitors.</summary>
    public void RemoveGuest()
    {
        bGuestExitState = true;
        _humanManager?.lst_makeHumanAI.Remove(this);
    }

    /// <summary>
    /// May drop something on the way out: trash with a chance lowered by furniture 1 and raised by the rank, else a
    /// coin with a chance that furniture 3 and 4 and kindness raise.
    /// </summary>
    public void DropGuest()
    {
        var roll = GameRandom.Range(0, 100) + 1;
        var (trash, gold) = DropChances(UIInvestManager.m_iInvestLevel, GameManager.m_iKindValue);
        if (roll <= trash)
            ThrowTrash();
        else if (roll <= gold)
            ThrowGold();
    }

    /// <summary>
    /// The drop thresholds out of 100 at a rank and kindness: trash when the roll (1..100) is at most the first,
    /// else a coin when it is at most the second.
    /// </summary>
    public static (int Trash, int Gold) DropChances(int investLevel, int kindness)
    {
        var trash = (int)((1 - VisitorSeams.GetFunitureValue(1) * 0.01) * (investLevel * 1.5 + 25));
        var coinBonus = 1 + (VisitorSeams.GetFunitureValue(3) + VisitorSeams.GetFunitureValue(4)) * 0.01;
        var gold = (int)(coinBonus * (trash + (int)(kindness * 0.33) + 8));
        return (trash, gold);
    }

    /// <summary>Drops one of the two kinds of trash beside the visitor, only while the day is open.</summary>
    public void ThrowTrash()
    {
        if (GameManager._incetance is not { bDayOpenState: true } game || _humanManager is not { } manager)
            return;
        var template = manager._Trash[GameRandom.Range(0, manager._Trash.Length)];
        if (template is not null && Drop(template, manager) is { } trash)
            game.lst_PickTrash01.Add(trash);
    }

    /// <summary>Drops a gold coin beside the visitor, whatever the day.</summary>
    public void ThrowGold()
    {
        if (GameManager._incetance is not { } game || _humanManager is not { } manager || manager._pickObj_GOLD is null)
            return;
        if (Drop(manager._pickObj_GOLD, manager) is { } coin)
            game.lst_PickGold.Add(coin);
    }

    private T? Drop<T>(T template, HumanManager manager) where T : Component
    {
        if (manager.t_ObjectContainer is not { } container)
            return null;
        var dropped = Instantiate(template, container);
        dropped.transform.localScale = Vector3.One;
        dropped.transform.localPosition = transform.localPosition + DropOffset;
        dropped.gameObject.SetActive(true);
        return dropped;
    }

    /// <summary>Removes the visitor at the end of its exit walk.</summary>
    public void DestroyGuest() => Destroy(gameObject);

    /// <summary>Shows the sad face and keeps it.</summary>
    public void SetFace_04()
    {
        if (_humanManager is { } manager && _head is not null)
            _head.sprite = manager.sprite_Head[SadFace(iGuestIndex)];
        fixFace = 4;
    }

    /// <summary>Walks once from where the title placed the visitor to <paramref name="_DestinyPos"/>, then hides and goes.</summary>
    public void moveHumanIntro(int _randDir, Vector3 _DestinyPos)
    {
        _humanType = HumanType.INTRO;
        PlayWalkAnimation();
        var seconds = GameRandom.Range(24, 30);
        WalkOver(_DestinyPos, seconds, LeaveTheTitle);
    }

    // Nothing shows a title visitor again once it has crossed, and the title sends a new one every few seconds, so a
    // hidden one that stayed would pile up for as long as the title is open.
    private void LeaveTheTitle()
    {
        HumanHide();
        Destroy(gameObject);
    }

    /// <summary>Hides the visitor (the end of its walk across the title).</summary>
    public void HumanHide() => gameObject.SetActive(false);

    /// <summary>Shows the carried toy balloon in one of the first three balloon colours.</summary>
    public void ShowBalloon()
    {
        if (g_Balloon is null)
            return;
        g_Balloon.SetActive(true);
        var colours = _humanManager?.sprite_Balloon ?? [];
        if (colours.Length == 0)
            return;
        var colour = colours[GameRandom.Range(0, Math.Min(3, colours.Length))];
        foreach (var image in g_Balloon.GetComponentsInChildren<Image>(includeInactive: true))
            image.sprite = colour;
    }

    /// <summary>Puts on a random hat of the park's hat shop, a little higher for the tall ones (2 and up).</summary>
    public void SetShopHat()
    {
        var hats = _humanManager?.sprite_ShopHat ?? [];
        if (_Hat is null || hats.Length == 0)
            return;
        var hat = GameRandom.Range(0, hats.Length);
        _Hat.sprite = hats[hat];
        _Hat.SetNativeSize();
        _Hat.transform.localPosition = new Vector3(-2, hat >= 2 ? 38 : 28, 0);
        _Hat.gameObject.SetActive(true);
    }

    private void FaceLeft() => transform.localEulerAngles = new Vector3(0, 180, 0);

    private void FaceRight() => transform.localEulerAngles = Vector3.Zero;
}
