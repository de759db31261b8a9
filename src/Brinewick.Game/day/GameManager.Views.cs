using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.Scheduling;

namespace Brinewick.Game.Day;

public sealed partial class GameManager
{
    private const float SceneFadeSeconds = 1.4f;
    private const int FirstZoneLevel = 7;
    private const int SecondZoneLevel = 13;
    private const int FirstWall = 11;
    private const int FirstFloor = 21;
    private const int DecoratedWall = 16;

    private static readonly WaitForSeconds SceneFadeWait = new(SceneFadeSeconds);
    private static readonly Vector2 OneZoneContent = new(0f, 3900f);
    private static readonly Vector2 TwoZoneContent = new(2750f, 3900f);
    private static readonly Vector2 ThreeZoneContent = new(3800f, 3900f);

    /// <summary>Shows today's weather icon in the HUD (sunny or cloudy, none without weather), or hides both.</summary>
    public void SetWeatherMiniIcon(bool _isShow)
    {
        var icons = MiniWeatherIcons();
        foreach (var icon in icons)
            icon?.SetActive(false);
        if (!_isShow)
            return;
        var shown = GetTodayWeather() switch
        {
            WeatherType.Sunny => 0,
            WeatherType.Cloudy => 1,
            _ => -1,
        };
        if (shown >= 0 && shown < icons.Length)
            icons[shown]?.SetActive(true);
    }

    /// <summary>Hides the update notice for good.</summary>
    public void HideUpdateNotice()
    {
        g_UpdateNotice?.SetActive(false);
        UPDATE_NOTICE = 1;
    }

    // The update notice shows at every start until the player has closed it once.
    private void ShowUpdateNotice() => g_UpdateNotice?.SetActive(UPDATE_NOTICE != 1);

    /// <summary>
    /// Opens the zones the rank allows: the first zone only up to rank 6, the second from rank 7, the third from
    /// rank 13, and sizes the scrolling hall to match.
    /// </summary>
    public void SetAcuariumContainer()
    {
        var level = UIInvestManager.m_iInvestLevel;
        if (level < FirstZoneLevel)
        {
            SizeMainContent(OneZoneContent, scrolls: false);
            return;
        }
        UnlockZone(1);
        if (level >= SecondZoneLevel)
            UnlockZone(2);
        SizeMainContent(level >= SecondZoneLevel ? ThreeZoneContent : TwoZoneContent, scrolls: true);
    }

    /// <summary>Shows wallpaper <paramref name="_WallIndex"/> (11..16, 16 with its decoration) and floor <paramref name="_FloorIndex"/> (21..27).</summary>
    [SuppressMessage("Performance", "CA1822:Mark members as static", Justification = "An instance operation of the game manager in the game's rules.")]
    public void SetInterior(int _WallIndex, int _FloorIndex)
    {
        ShowOnly(InteriorWallPictures(), _WallIndex - FirstWall);
        InteriorWallDecoration()?.SetActive(_WallIndex == DecoratedWall);
        ShowOnly(InteriorFloorPictures(), _FloorIndex - FirstFloor);
    }

    /// <summary>Fades over to the park.</summary>
    public void GotothePark() => StartCoroutine(_gotothePark());

    /// <summary>Fades back to the aquarium.</summary>
    public void GototheAcuarium() => StartCoroutine(_gototheAcuarium());

    /// <summary>Does nothing: the game has no feeding action.</summary>
    [SuppressMessage("Performance", "CA1822:Mark members as static", Justification = "An instance operation of the game manager in the game's rules.")]
    public void MakeFishFood(int _index) { }

    /// <summary>A floating item text of <paramref name="_itemValue"/> at <paramref name="t"/>'s local position.</summary>
    public void ShowItemText(Transform t, int _itemIndex, int _itemValue) =>
        _poolItemText?.ObjectMake_ItemValue(t.localPosition, _itemIndex, _itemValue);

    /// <summary>A floating state text (heart, cleanliness) of <paramref name="value"/> at <paramref name="pos"/>.</summary>
    public void ShowStateText(Vector3 pos, int kind, int value) =>
        _poolStateText?.ObjectMake_StateValue(pos, kind, value);

    /// <summary>A floating item text centred on <paramref name="pos"/>.</summary>
    public void ShowItemText_CENTER(Vector3 pos, int kind, int value) =>
        _poolItemText_Center?.ObjectMake_ItemValue(pos, kind, value);

    /// <summary>Shows the tank picture and surroundings of zone <paramref name="_viewType"/> (0 lake, 1 ocean, 2 deep sea) at its tank level.</summary>
    public void InitBowl(int _viewType)
    {
        var (tanks, surroundings) = _viewType switch
        {
            0 => (g_Bowl01, g_BowlEtc01),
            1 => (g_Bowl02, g_BowlEtc02),
            2 => (g_Bowl03, g_BowlEtc03),
            _ => ([], []),
        };
        ShowLevel(tanks, surroundings, TankLevel(_viewType));
    }

    private static void ShowLevel(GameObject?[] tanks, GameObject?[] surroundings, int level)
    {
        ShowOnly(tanks, level);
        ShowOnly(surroundings, level);
    }

    private static void ShowOnly(GameObject?[] pictures, int index)
    {
        for (var i = 0; i < pictures.Length; i++)
            pictures[i]?.SetActive(i == index);
    }

    private void UnlockZone(int zone)
    {
        SetZoneObject(g_FishingZone_Fishing, zone, true);
        SetZoneObject(g_FishContainer, zone, true);
        SetZoneObject(g_FishingZone_Lock, zone, false);
    }

    private static void SetZoneObject(GameObject?[] objects, int zone, bool shown)
    {
        if (zone < objects.Length)
            objects[zone]?.SetActive(shown);
    }

    private IEnumerator _gotothePark()
    {
        SceneFade();
        yield return SceneFadeWait;
        g_AcuaParkView?.SetActive(true);
        g_AcuaParkGoBTN?.SetActive(false);
        g_AcuariumGoBTN?.SetActive(true);
    }

    private IEnumerator _gototheAcuarium()
    {
        SceneFade();
        yield return SceneFadeWait;
        g_AcuaParkView?.SetActive(false);
        g_AcuaParkGoBTN?.SetActive(true);
        g_AcuariumGoBTN?.SetActive(false);
    }
}
