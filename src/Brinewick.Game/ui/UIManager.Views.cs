using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.Scheduling;
using Brinewick.Engine.Tweens;

namespace Brinewick.Game.UI;

public sealed partial class UIManager
{
    // Local x of the strip that puts each place on screen.
    private const float AquariumLakeX = 0f;
    private const float AquariumOceanX = -980f;
    private const float ParkX = 1600f;
    private const float FishingParkX = -1600f;
    private const float ZoneReturnX = -2550f;

    private const float SlideSeconds = 0.55f;
    private const float SectionSeconds = 0.5f;
    private const float ZoneSwitchSeconds = 0.6f;

    private const int LakeZone = 1;
    private const int OceanZone = 2;
    private const int DeepSeaZone = 3;
    private const int FishingParkAmbience = 2;
    private const int ParkMusic = 0;
    private const int AquariumMusic = 1;

    private const int TutorialStepLeavingFishing = 10;
    private const int TutorialStepGoingFishing = 4;

    private static readonly WaitForSeconds ZoneSwitchWait = new(ZoneSwitchSeconds);

    // The fade-covered half of a zone change still to come; a newer move cancels it, so the last move wins.
    private Coroutine? _zoneSwitch;

    // The fishing park has no view of its own (it counts as NONE), so this tells that the strip is there or on its way.
    private bool _atFishingPark;

    /// <summary>Slides to the park; nothing when the park is already the view.</summary>
    public void GotoTheAcuaPark()
    {
        if (_currentView == CURRENT_VIEW.ACUAPARK)
            return;
        BeginMove();
        LeaveHall();
        ShowAll(Panel_AcuaParks, true);
        _currentView = CURRENT_VIEW.NONE;
        PlayEffect(Effects()?._sceneMove);
        SlideTo(ParkX, SlideSeconds, _eventAcuaPark);
        Show(g_AcuaParkGoBTN, false);
        Show(g_FishingParkGoBTN, false);
    }

    /// <summary>The end of the slide to the park.</summary>
    public void CompleteAcuaPark()
    {
        _currentView = _beforeView = CURRENT_VIEW.ACUAPARK;
        Show(g_AcuariumGoBTN, true);
        PlayMusic(ParkMusic);
    }

    /// <summary>Slides to the fishing park; nothing when the strip is already there or on its way.</summary>
    public void GotoTheFishingPark()
    {
        if (_currentView == CURRENT_VIEW.FISHING_PARK || _atFishingPark)
            return;
        // The tutorial's first pointer is on this button, and its step makes the walk itself.
        if (TutorialStep() == TutorialStepGoingFishing && RunTutorialStep())
            return;
        BeginMove();
        LeaveHall();
        _atFishingPark = true;
        Show(Panel_FishingPark, true);
        _currentView = CURRENT_VIEW.NONE;
        PlayEffect(Effects()?._sceneMove);
        SlideTo(FishingParkX, SlideSeconds, _eventOcean);
        Show(g_AcuaParkGoBTN, false);
        Show(g_FishingParkGoBTN, false);
        PlayAmbience(FishingParkAmbience);
    }

    /// <summary>
    /// Enters fishing zone <paramref name="_index"/> (1 lake, 2 ocean, 3 deep sea) under a fade. The ocean needs rank
    /// 7 and the deep sea rank 13, else the rank toast is shown; an index outside 1..3 does nothing.
    /// </summary>
    public void GotoTheOcean(int _index)
    {
        if (_index is < LakeZone or > DeepSeaZone)
            return;
        if (!ZoneOpen(_index))
        {
            ShowToast(TextIds.RankTooLow);
            return;
        }
        PlayEffect(Effects()?._ButtonBase02);
        BeginMove();
        LeaveHall();
        _zoneSwitch = StartCoroutine(_GotoTheOcean(_index));
    }

    /// <summary>Records the chosen fishing zone as the view and the view before.</summary>
    public void CompleteOcean()
    {
        var zone = ZoneView(iOceanIndex);
        if (zone != CURRENT_VIEW.NONE)
            _currentView = _beforeView = zone;
        Show(g_AcuariumGoBTN_LEFT, true);
    }

    /// <summary>Leaves a fishing zone for the fishing park under a fade; refused with a toast while a cast runs.</summary>
    public void GotoTheFishZone_Fishing()
    {
        if (FishingCastRunning())
        {
            ShowToast(TextIds.UnavailableWhileFishing);
            return;
        }
        PlayEffect(Effects()?._ButtonBase02);
        BeginMove();
        _zoneSwitch = StartCoroutine(_GotoTheFishZone_Fishing());
    }

    /// <summary>
    /// Slides back to the aquarium: from the park with <paramref name="_dir"/> 0, from the fishing side otherwise
    /// (refused with a toast while a cast runs).
    /// </summary>
    public void GotoTheAcuarium(int _dir)
    {
        var fromZone = InFishingZone();
        if (_dir != 0)
        {
            if (FishingCastRunning())
            {
                ShowToast(TextIds.UnavailableWhileFishing);
                return;
            }
            if (TutorialStep() == TutorialStepLeavingFishing)
                AdvanceTutorialStep(TutorialStepLeavingFishing + 1);
        }
        BeginMove();
        // A zone covers the strip, so the strip swings in from the far end of the fishing grounds.
        var fromX = fromZone ? ZoneReturnX : StripX();
        StopAmbience();
        _currentView = CURRENT_VIEW.NONE;
        PlayEffect(Effects()?._sceneMove);
        Slide(fromX, AquariumLakeX, SlideSeconds);
        SetAcuariumGo();
    }

    /// <summary>The part every return slide shares: its finish event, the fishing side put away, the buttons hidden.</summary>
    public void SetAcuariumGo()
    {
        SetSlideFinish(_eventAcuarium);
        HideFishingZones();
        Show(Panel_FishingPark, true);
        Show(g_AcuariumGoBTN, false);
        Show(g_AcuariumGoBTN_LEFT, false);
        Show(g_FishingParkGoBTN_LEFT, false);
        Show(g_FishingBTN, false);
        HidePointTextEffect();
    }

    /// <summary>The end of a return slide, and the start of the scene: the aquarium becomes the view.</summary>
    public void CompleteAcuarium()
    {
        if (_beforeView is CURRENT_VIEW.FISING_LAKE or CURRENT_VIEW.FISHING_OCEAN)
            StopAmbience();
        else if (_beforeView != CURRENT_VIEW.ACUARIUM && StoryComicSeen())
            PlayMusic(AquariumMusic);
        ShowAll(Panel_AcuaParks, false);
        Show(Panel_FishingPark, false);
        _currentView = _beforeView = CURRENT_VIEW.ACUARIUM;
        Show(g_FishingParkGoBTN, true);
        Show(g_AcuaParkGoBTN, true);
    }

    /// <summary>Scrolls to the aquarium's lake section.</summary>
    public void AcuariumMove_LAKE() => MoveToSection(AquariumLakeX);

    /// <summary>Scrolls to the aquarium's ocean section.</summary>
    public void AcuariumMove_OCEAN() => MoveToSection(AquariumOceanX);

    /// <summary>Restarts <paramref name="t"/> from <paramref name="_from"/> to <paramref name="_to"/> over <paramref name="_duration"/> seconds.</summary>
    [SuppressMessage("Performance", "CA1822:Mark members as static", Justification = "An instance operation of the view manager in the game's rules.")]
    public void TweenPosision(TweenPosition t, Vector3 _from, Vector3 _to, float _duration)
    {
        t.from = _from;
        t.to = _to;
        t.duration = _duration;
        t.ResetToBeginning();
        t.enabled = true;
    }

    /// <summary>Whether the rank opens fishing zone <paramref name="zone"/>.</summary>
    public static bool ZoneOpen(int zone) => ZoneRules.IsOpen(zone - LakeZone, UIInvestManager.m_iInvestLevel);

    private IEnumerator _GotoTheOcean(int zone)
    {
        SceneFade();
        yield return ZoneSwitchWait;
        _zoneSwitch = null;
        iOceanIndex = zone;
        if (zone != LakeZone)
            HideNewZoneMark(zone - 1);
        _currentView = ZoneView(zone);
        // Under the fade the strip is put where the zones lie, whichever view the move started from.
        PlaceStrip(FishingParkX);
        ShowFishingZone(zone);
        Show(g_AcuariumGoBTN_LEFT, true);
        Show(g_FishingParkGoBTN_LEFT, true);
        Show(Panel_FishingPark, false);
        Show(g_AcuaParkGoBTN, false);
        Show(g_FishingBTN, true);
        EquipStoredBait();
        PlayAmbience(zone);
        CompleteOcean();
    }

    private IEnumerator _GotoTheFishZone_Fishing()
    {
        SceneFade();
        PlayAmbience(FishingParkAmbience);
        yield return ZoneSwitchWait;
        _zoneSwitch = null;
        _currentView = CURRENT_VIEW.NONE;
        _atFishingPark = true;
        HideFishingZones();
        Show(Panel_FishingPark, true);
        Show(g_AcuariumGoBTN, false);
        Show(g_AcuariumGoBTN_LEFT, true);
        Show(g_FishingParkGoBTN_LEFT, false);
        Show(g_FishingBTN, false);
        HidePointTextEffect();
    }

    // A section move always ends as a return does, so whatever it interrupts, the aquarium is the view at its end.
    private void MoveToSection(float x)
    {
        BeginMove();
        Slide(StripX(), x, SectionSeconds);
        SetSlideFinish(_eventAcuarium);
        if (_currentView is not (CURRENT_VIEW.FISING_LAKE or CURRENT_VIEW.FISHING_OCEAN))
            return;
        SetAcuariumGo();
        PlayEffect(Effects()?._sceneMove);
    }

    /// <summary>What every move does first: the move it interrupts gives up its pending half.</summary>
    private void BeginMove()
    {
        StopCoroutine(_zoneSwitch);
        _zoneSwitch = null;
        _atFishingPark = false;
    }

    // The game speed is the hall's: away from it (fishing, the park) the game runs at normal speed.
    private static void LeaveHall() => GameManager._incetance?.ResetGameSpeed();

    /// <summary>The fishing park's slide has ended: the way back is offered; the view stays NONE until a zone is chosen.</summary>
    private void CompleteFishingPark() => Show(g_AcuariumGoBTN_LEFT, true);

    private void SlideTo(float x, float seconds, List<Action> finished)
    {
        Slide(StripX(), x, seconds);
        SetSlideFinish(finished);
    }

    private void Slide(float fromX, float toX, float seconds)
    {
        if (_tweenPosition_MainGame is null)
            return;
        TweenPosision(_tweenPosition_MainGame, new Vector3(fromX, 0, 0), new Vector3(toX, 0, 0), seconds);
    }

    /// <summary>Puts the strip at <paramref name="x"/> at once, ending a running slide without its finish event.</summary>
    private void PlaceStrip(float x)
    {
        if (_tweenPosition_MainGame is not null)
            _tweenPosition_MainGame.enabled = false;
        if (t_MainGame is not null)
            t_MainGame.localPosition = new Vector3(x, 0, 0);
    }

    private void SetSlideFinish(List<Action> listeners)
    {
        if (_tweenPosition_MainGame is null)
            return;
        _tweenPosition_MainGame.onFinished.Clear();
        foreach (var listener in listeners)
            _tweenPosition_MainGame.onFinished.Add(listener);
    }

    private float StripX() => t_MainGame?.localPosition.X ?? 0f;

    private bool InFishingZone() =>
        _currentView is CURRENT_VIEW.FISING_LAKE or CURRENT_VIEW.FISHING_OCEAN or CURRENT_VIEW.FISHING_DEEPSEA;

    private static CURRENT_VIEW ZoneView(int zone) => zone switch
    {
        LakeZone => CURRENT_VIEW.FISING_LAKE,
        OceanZone => CURRENT_VIEW.FISHING_OCEAN,
        DeepSeaZone => CURRENT_VIEW.FISHING_DEEPSEA,
        _ => CURRENT_VIEW.NONE,
    };

    private void ShowFishingZone(int zone)
    {
        for (var i = 0; i < fishingZoneViews.Length; i++)
            Show(fishingZoneViews[i], i == zone - 1);
        ShowFishingZoneObjects(zone);
    }

    private void HideFishingZones()
    {
        ShowAll(fishingZoneViews, false);
        HideFishingManager();
    }

    private static Sound_EffectManager? Effects() => Sound_EffectManager._incetance;

    private static void PlayEffect(string? clip) => Effects()?.PlaySound(clip);

    private static void ShowToast(int text) =>
        GlobalToast_UGUI._incetance?.ShowMessage(Cs_Localization_UITEXT.GetGameText(text, "", "", ""));

    private static void PlayMusic(int clipIndex)
    {
        var player = BGM_Sound.Instance;
        if (clipIndex < player._bgm_Clip.Length)
            player.SOUNDPLAY_BGM(player._bgm_Clip[clipIndex]);
    }

    private static void PlayAmbience(int zone) => BGM_Sound.Instance.BGM_SubPlay(zone);

    private static void StopAmbience() => BGM_Sound.Instance.BGM_SubStop();
}
