using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.UI;

namespace Brinewick.Game.Decor;

/// <summary>
/// The park beside the aquarium: a building on each built shop's lot (an empty lot otherwise), the stage where a
/// booked celebrity performs before a crowd, the places park visitors walk between, and the timer that sends a new
/// park visitor in every few seconds while the park is on screen, open day or not.
/// </summary>
/// <remarks>The widget tree is built in ParkManager.Layout.</remarks>
public sealed partial class ParkManager : Component
{
    /// <summary>Where a booked celebrity stands on the stage.</summary>
    public static readonly Vector3 StageCharacterAt = new(0, -104, 0);

    private const float FirstVisitorSeconds = 3f;
    private const float ShortestVisitorGap = 2.33f;
    private const float LongestVisitorGap = 12.1f;
    private const float CelebrityFrameSeconds = 0.4f;

    /// <summary>The scene's park; see <see cref="ParkState.Manager"/>.</summary>
    public static ParkManager? _incetance { get => GameState.Running.Park.Manager; set => GameState.Running.Park.Manager = value; }

    public GameManager? _gameManager;
    public HumanManager? _humanManager;

    /// <summary>Shop i's building at entry i − 1.</summary>
    public GameObject?[] g_MainShop = new GameObject?[ParkShopTable.ShopCount];

    /// <summary>Shop i's empty lot at entry i − 1.</summary>
    public GameObject?[] g_MainShop_Empty = new GameObject?[ParkShopTable.ShopCount];

    /// <summary>Show e's celebrity at entry e − 1.</summary>
    public GameObject?[] g_EventStageCharacter = new GameObject?[ParkEventTable.EventCount];

    /// <summary>The stage's lights and crowd while a show runs.</summary>
    public GameObject? g_EventEffect;

    /// <summary>The four corners of the park visitors' walk.</summary>
    public Transform?[] t_humanParkPositon_Coner = new Transform?[4];

    /// <summary>Where visitors stop at shop i, at entry i − 1.</summary>
    public Transform?[] t_humanParkPositon_Shop = new Transform?[ParkShopTable.ShopCount];

    /// <summary>Where visitors gather to watch a show.</summary>
    public Transform? t_humanParkPosition_Stage;

    public float fMakeHumanTimer;
    public float fMakeHumanTime = FirstVisitorSeconds;

    private float _celebrityClock;
    private int _celebrityFrame;

    protected override void Awake() => _incetance = this;

    protected override void OnDestroy()
    {
        if (_incetance == this)
            _incetance = null;
    }

    protected override void Update()
    {
        fMakeHumanTimer += Time.deltaTime;
        if (fMakeHumanTimer >= fMakeHumanTime)
        {
            fMakeHumanTimer = 0f;
            fMakeHumanTime = GameRandom.Range(ShortestVisitorGap, LongestVisitorGap);
            (_humanManager ?? HumanManager._incetance)?.MakeGuest_PARK();
        }
        AnimateCelebrity();
    }

    /// <summary>
    /// Shows a building on every built shop's lot, in the picture of its level, and an empty lot on the others, and
    /// counts the shops' popularity into the total.
    /// </summary>
    public void InitShop()
    {
        for (var shop = 1; shop <= ParkShopTable.ShopCount; shop++)
        {
            var level = UIParkShopManager.GetParkShopLevel(shop);
            var built = level >= 1;
            g_MainShop[shop - 1]?.SetActive(built);
            g_MainShop_Empty[shop - 1]?.SetActive(!built);
            if (built && g_MainShop[shop - 1]?.GetComponent<Image>() is { } building)
                building.sprite = ParkPictureNames.Shop(shop, level);
        }
        CountShopPopularity();
    }

    /// <summary>Sets the park shops' popularity from their levels and shows the new total.</summary>
    public static void CountShopPopularity()
    {
        GameManager.m_iPopular_ParkShop = UIParkShopManager.TotalPopularValue();
        GameManager._incetance?.SetPopularValue();
    }

    /// <summary>Puts show <paramref name="_index"/>'s celebrity on the stage with the lights and the crowd.</summary>
    public void MakeEventHuman(int _index)
    {
        if (!ParkEventTable.IsEvent(_index) || g_EventStageCharacter[_index - 1] is not { } celebrity)
            return;
        celebrity.transform.localPosition = StageCharacterAt;
        celebrity.SetActive(true);
        g_EventEffect?.SetActive(true);
    }

    /// <summary>Ends the show: the stage empties and the show's popularity goes.</summary>
    public void EndEvent()
    {
        foreach (var celebrity in g_EventStageCharacter)
            celebrity?.SetActive(false);
        g_EventEffect?.SetActive(false);
        EndShow();
    }

    /// <summary>Ends the booked show in the game's values, with or without a park scene.</summary>
    public static void EndShow()
    {
        var park = GameState.Running.Park;
        (park.BookedEvent, park.BookedDay) = (0, 0);
        GameManager.m_iPopuplar_Event01 = 0;
        GameManager._incetance?.SetPopularValue();
        GameManager._incetance?.SetTicketPrice();
    }

    /// <summary>The place of corner <paramref name="corner"/> in the visitors' layer; null without it.</summary>
    public Vector3? CornerPosition(int corner) => PlaceOf(t_humanParkPositon_Coner, corner);

    /// <summary>Where visitors stop at shop <paramref name="shop"/>; null without it.</summary>
    public Vector3? ShopPosition(int shop) => PlaceOf(t_humanParkPositon_Shop, shop - 1);

    /// <summary>Where visitors watch the show; null without it.</summary>
    public Vector3? StagePosition() => t_humanParkPosition_Stage?.localPosition;

    // The booked celebrity alternates between two poses, as a performer does.
    private void AnimateCelebrity()
    {
        if (g_EventEffect is not { activeSelf: true })
            return;
        _celebrityClock += Time.deltaTime;
        var frame = (int)(_celebrityClock / CelebrityFrameSeconds) % 2;
        if (frame == _celebrityFrame)
            return;
        _celebrityFrame = frame;
        for (var show = 1; show <= ParkEventTable.EventCount; show++)
        {
            if (g_EventStageCharacter[show - 1] is { activeSelf: true } celebrity && celebrity.GetComponent<Image>() is { } pose)
                pose.sprite = ParkPictureNames.Celebrity(show, frame);
        }
    }

    private static Vector3? PlaceOf(Transform?[] places, int index) =>
        index >= 0 && index < places.Length ? places[index]?.localPosition : null;
}
