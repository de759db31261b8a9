using System.Numerics;
using Brinewick.Engine.Core;

namespace Brinewick.Game.Decor;

/// <summary>
/// The game scene's keeper of the decorations: the catalog by the names the game reads it by, the pieces collected
/// and the exhibit states, the zones' manage sums that raise the aquarium's manage value (and so the ticket price),
/// and the drawing of the exhibited decorations inside their tanks. There is one in the game scene; it registers
/// itself in <see cref="_incetance"/>.
/// </summary>
/// <remarks>
/// This file holds the sums and the drawing; the stored values are in DecoManager.Stored, exhibiting in
/// DecoManager.Exhibit, the objects in the tanks in DecoManager.Prefab.
/// </remarks>
public sealed partial class DecoManager : Component
{
    /// <summary>The scene's instance, or <c>null</c> before the game scene made one.</summary>
    public static DecoManager? _incetance { get => State.Manager; set => State.Manager = value; }

    /// <summary>Per zone, the manage value of the exhibited decorations; rebuilt at every scene start.</summary>
    public static int[] m_iDecoManageValue => State.ManageValues;

    private static DecoState State => GameState.Running.Deco;

    private const int ZoneCount = FishManager.ZoneCount;

    /// <summary>The three zones' decoration pages, by zone.</summary>
    public UIDecoList?[] _uiDecoList = new UIDecoList?[ZoneCount];

    /// <summary>Each decoration's art behind the fish, by decoration index.</summary>
    public GameObject?[] g_DecosBack = new GameObject?[DecoCatalog.IndexCount];

    /// <summary>The part of some decorations that stands in front of the fish, by decoration index.</summary>
    public GameObject?[] g_DecosFoward = new GameObject?[DecoCatalog.IndexCount];

    /// <summary>Each zone's pearl shell, with its gauge; the open shell moves to <see cref="g_DecoPearl_Back"/>.</summary>
    public GameObject?[] g_DecoPearl_Object = new GameObject?[ZoneCount];

    /// <summary>The place behind the fish each zone's open pearl shell lies in, moved with the shell.</summary>
    public GameObject?[] g_DecoPearl_Back = new GameObject?[ZoneCount];

    /// <summary>The wallet and HUD that pearls and manage value are booked with; the scene's when not set.</summary>
    public CommonInfo? _commonInfo;

    protected override void Awake() => _incetance = this;

    // Start, not Awake: the HUD and the game manager the sums are booked with must exist by then.
    protected override void Start()
    {
        foreach (var zone in Enumerable.Range(0, ZoneCount))
            SetDecoPieceCount(DecoCatalog.PearlShellOf(zone), 1);
        StartDecoValue();
        MakeDeco();
    }

    protected override void OnDestroy()
    {
        if (_incetance == this)
            _incetance = null;
    }

    /// <summary>
    /// Rebuilds the three zones' sums from the exhibited decorations (10..19, 20..29, 30..39) and adds them to the
    /// aquarium's manage value. What the sums of an earlier game scene added is taken back first, since that value
    /// outlives the scene and would otherwise count those decorations twice.
    /// </summary>
    public void StartDecoValue()
    {
        for (var zone = 0; zone < ZoneCount; zone++)
        {
            BookManageValue(-m_iDecoManageValue[zone]);
            m_iDecoManageValue[zone] = ZoneSum(zone);
        }
        for (var zone = 0; zone < ZoneCount; zone++)
            BookManageValue(m_iDecoManageValue[zone]);
    }

    /// <summary>
    /// Shows every exhibited decoration that fits its tank's current level and moves it to its place for that level,
    /// so the decorations spread out as a tank grows. Nothing is hidden here: a decoration once shown stays.
    /// </summary>
    public void MakeDeco()
    {
        for (var zone = 0; zone < ZoneCount; zone++)
        {
            var level = UIBowlManager.GetTankLevel(zone);
            foreach (var deco in DecoCatalog.IndexesOf(zone))
            {
                if (GetDecoExhibitState(deco) >= 1 && DecoCatalog.Of(deco).TankLevel <= level)
                    Place(deco, zone, level);
            }
        }
    }

    /// <summary>The sum of the manage values of zone <paramref name="zone"/>'s exhibited decorations.</summary>
    public static int ZoneSum(int zone)
    {
        var sum = 0;
        for (var deco = (zone + 1) * 10; deco < (zone + 2) * 10; deco++)
        {
            if (GetDecoExhibitState(deco) >= 1)
                sum += GetDecoManageValue(deco);
        }
        return sum;
    }

    private void Place(int deco, int zone, int level)
    {
        var at = DecoPlacement.PlaceOf(deco, level);
        if (DecoCatalog.IsPearlShell(deco))
        {
            Show(g_DecoPearl_Object[zone], at);
            Show(g_DecoPearl_Back[zone], at);
            return;
        }
        // The front part is drawn in the same frame as the back, so both stand at one place.
        Show(g_DecosBack[deco], at);
        Show(g_DecosFoward[deco], at);
    }

    private static void Show(GameObject? art, Vector2 at)
    {
        if (art is null)
            return;
        art.transform.localPosition = new Vector3(at, 0);
        art.SetActive(true);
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

    // The keeper's own wallet, else the HUD of the view manager's directory or the one the game manager holds.
    private CommonInfo? Wallet() =>
        _commonInfo is { IsAlive: true } own ? own
        : UIManager._incetance?._commonInfo is { IsAlive: true } hud ? hud
        : GameManager._incetance?._commonInfo is { IsAlive: true } labels ? labels
        : null;
}
