using System.Numerics;
using Brinewick.Engine.Core;

namespace Brinewick.Game.Fish;

/// <summary>
/// The game scene's keeper of the fish: the species catalog, how many of each the player owns and exhibits, and the
/// live fish that swim in the three tanks. Exhibited fish add their manage value to the aquarium's, which sets the
/// ticket price. There is one in the game scene; it registers itself in <see cref="_incetance"/>.
/// </summary>
/// <remarks>
/// This file holds the live fish; the catalog, the stored counts and the player's exhibit and sell actions live in
/// the other FishManager files, the calls into the tutorial and the guide in FishSeams.
/// </remarks>
public sealed partial class FishManager : Component
{
    /// <summary>The scene's instance, or <c>null</c> before the game scene made one.</summary>
    public static FishManager? _incetance { get => State.Manager; set => State.Manager = value; }

    /// <summary>Per zone, the manage value of the live exhibited fish; rebuilt at every scene start.</summary>
    public static int[] m_iFishManageValue => State.ManageValues;

    private static FishState State => GameState.Running.Fish;

    /// <summary>The picture of each species by fish index, for result panels, notices and thumbnails.</summary>
    public string?[] sprite_Fish = [.. Enumerable.Range(0, FishIndexCount).Select(i => IsFishSpecies(i) ? $"fish/{i}" : null)];

    /// <summary>The three zone lists of the fish management panel, by zone.</summary>
    public UIFishList?[] _uiFishList = new UIFishList?[ZoneCount];

    /// <summary>One live-fish template per fish index; a species without one gets the standard template of its kind.</summary>
    public FishAI?[] _fishAI = new FishAI?[FishIndexCount];

    /// <summary>The parent of each zone's live fish: the tank containers of the hall.</summary>
    public Transform?[] t_FishContainer = new Transform?[ZoneCount];

    /// <summary>The wallet and HUD that gold and manage value are booked with; the scene's when not set.</summary>
    public CommonInfo? _commonInfo;

    /// <summary>The live fish of each species by fish index, in the order they were made.</summary>
    public List<FishAI>[] lst_currentFishAI = [.. Enumerable.Range(0, FishIndexCount).Select(_ => new List<FishAI>())];

    private Transform? _templates;

    protected override void Awake() => _incetance = this;

    // Start, not Awake: the scene hands over the containers and panels after the component is added, and the HUD
    // and the game manager that InitFish books the manage value with must exist by then.
    protected override void Start() => InitFish();

    protected override void OnDestroy()
    {
        if (_incetance == this)
            _incetance = null;
    }

    /// <summary>
    /// Builds every live fish: for each owned species, as many as are exhibited. The zone manage values start from 0;
    /// what the fish of an earlier game scene added to the aquarium's manage value is taken back first, since that
    /// value outlives the scene and would otherwise count those fish twice.
    /// </summary>
    public void InitFish()
    {
        for (var zone = 0; zone < ZoneCount; zone++)
        {
            BookManageValue(-m_iFishManageValue[zone]);
            m_iFishManageValue[zone] = 0;
        }
        for (var index = 0; index < FishIndexCount; index++)
        {
            if (m_iFishHaveCount[index] <= 0)
                continue;
            for (var made = 0; made < m_iFishExhibitCount[index]; made++)
                MakeFish(index);
        }
    }

    /// <summary>
    /// Makes one live fish of the species at a random place inside its tank's swim bounds and books its manage value
    /// with its zone and the aquarium.
    /// </summary>
    public void MakeFish(int _fishIndex)
    {
        if (!IsFishSpecies(_fishIndex))
            return;
        var zone = GetFishZone(_fishIndex);
        var fish = Instantiate(Template(_fishIndex), Container(zone));
        fish.name = $"Fish{_fishIndex}";
        fish.transform.localPosition = RandomSwimPosition(zone, UIBowlManager.GetTankLevel(zone));
        fish.transform.localScale = Vector3.One;
        fish._fishManager = this;
        fish.gameObject.SetActive(true);
        SetAddFish(_fishIndex, fish);

        var manageValue = GetFishManageValue(_fishIndex);
        m_iFishManageValue[zone] += manageValue;
        BookManageValue(manageValue);
    }

    /// <summary>Appends a live fish to its species' list; an index that is no species is ignored.</summary>
    public void SetAddFish(int _fishIndex, FishAI _fishAI)
    {
        if (IsFishSpecies(_fishIndex))
            lst_currentFishAI[_fishIndex].Add(_fishAI);
    }

    /// <summary>Removes the species' most recently made live fish, if any. Counts and manage values are the caller's.</summary>
    public void SetDeleteFish(int _fishIndex)
    {
        if (!IsFishSpecies(_fishIndex) || lst_currentFishAI[_fishIndex] is not { Count: > 0 } live)
            return;
        Destroy(live[^1].gameObject);
        live.RemoveAt(live.Count - 1);
    }

    /// <summary>A point drawn uniformly inside the swim bounds of zone <paramref name="zone"/>'s tank at <paramref name="level"/>.</summary>
    public static Vector3 RandomSwimPosition(int zone, int level)
    {
        var bounds = zone == 2 ? GameManager.BowlSize03 : GameManager.BowlSize;
        var row = Math.Clamp(level, 0, bounds.GetLength(0) - 1);
        var x = GameRandom.Range(bounds[row, 0], bounds[row, 2]);
        var y = GameRandom.Range(bounds[row, 3], bounds[row, 1]);
        return new Vector3(x, y, 0);
    }

    /// <summary>
    /// Adds <paramref name="delta"/> to the aquarium's manage value through the HUD, which shows it and reprices the
    /// ticket; without a HUD (a scene under test, the gallery) the value and the price still follow.
    /// </summary>
    private void BookManageValue(int delta)
    {
        if (delta == 0)
            return;
        if (Wallet() is { } hud)
        {
            hud.SetManageValue(delta);
            return;
        }
        GameManager.m_iManageValue += delta;
        GameManager._incetance?.SetTicketPrice();
    }

    private FishAI Template(int fishIndex)
    {
        if (_fishAI[fishIndex] is { IsAlive: true } template)
            return template;
        _templates ??= HiddenHolder();
        return _fishAI[fishIndex] = FishAI.CreateTemplate(fishIndex, _templates).GetComponent<FishAI>()!;
    }

    // The tanks hand their containers to the game manager when the hall is built.
    private Transform Container(int zone)
    {
        if (t_FishContainer[zone] is { IsAlive: true } container)
            return container;
        var tank = GameManager._incetance?.g_FishContainer is { Length: ZoneCount } tanks ? tanks[zone]?.transform : null;
        return t_FishContainer[zone] = tank ?? OwnContainer(zone);
    }

    // Without the hall's tanks the fish still live somewhere, out of sight, so counts, lists and manage values stay true.
    private Transform OwnContainer(int zone)
    {
        var container = new GameObject($"FishContainer{zone}");
        container.transform.SetParent(transform, worldPositionStays: false);
        container.SetActive(false);
        return container.transform;
    }

    private Transform HiddenHolder()
    {
        var holder = new GameObject("FishTemplates");
        holder.transform.SetParent(transform, worldPositionStays: false);
        holder.SetActive(false);
        return holder.transform;
    }
}
