using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.Tweens;
using Brinewick.Engine.UI;

namespace Brinewick.Game.Fish;

/// <summary>
/// The angler of the three fishing views. Holding the cast button sweeps a needle over the power gauge; letting go
/// (or the needle reaching its end) casts, which spends one heart and one piece of the equipped bait. A moment
/// after the float lands the catch is shown: a fish to keep or sell, a decoration piece to keep, or nothing.
/// Whether the needle stopped on the gauge's target mark raises the chance of the special fish.
/// </summary>
/// <remarks>
/// This file holds the cast; the catch decision is <see cref="CatchTable"/>'s, asked in UIFishingManager.Catch;
/// the wait for the bite and what follows it in UIFishingManager.Result, the widget tree in UIFishingManager.Layout.
/// </remarks>
public sealed partial class UIFishingManager : Component
{
    /// <summary>Idle: nothing of a cast is under way.</summary>
    public const int StepIdle = 0;

    /// <summary>The cast button is held and the needle sweeps.</summary>
    public const int StepSweeping = 1;

    /// <summary>The line is out: waiting for the catch.</summary>
    public const int StepWaiting = 2;

    // The needle starts upright and turns clockwise, so its angle falls from a full turn to where it stops.
    private const float NeedleRest = 360f;
    private const float NeedleStop = 273f;
    private const float QuarterTurn = 90f;
    private const float StartSpeed = 20f;
    /// <summary>How fast the needle's speed grows while the cast button is held, in degrees a second each second.</summary>
    public const float SpeedGrowth = 55f;

    private const int TutorialCast = 7;
    private const int TutorialOpenBaitList = 5;

    // How long the rod's cast swing takes before the float lands, in game seconds: the splash of the cast sound.
    private const float CastSwingSeconds = 0.45f;

    private static readonly Vector3 PulseFrom = new(0.4f);
    private static readonly Vector3 PulseTo = new(0.3f);
    private const float PulseSeconds = 0.2f;

    /// <summary>Where the cast is: <see cref="StepIdle"/>, <see cref="StepSweeping"/> or <see cref="StepWaiting"/>.</summary>
    public static int iFishingStep { get => GameState.Running.Fish.FishingStep; set => GameState.Running.Fish.FishingStep = value; }

    /// <summary>Whether the needle moves.</summary>
    public bool bFishingGuageState;

    /// <summary>The needle, turned about z.</summary>
    public Transform? t_FishingGaugePivot;

    /// <summary>The target mark, turned about z to <see cref="FishingPointValue"/>.</summary>
    public Transform? t_FishingPointGaugePivot;

    /// <summary>The target mark's angle, −85 to −10 degrees.</summary>
    public float FishingPointValue;

    public float fGaugeSpeed = StartSpeed;
    public float fMaxGaugeSpeed = 72f;

    /// <summary>The burst shown when the needle stopped on the target.</summary>
    public GameObject? g_PointTextEffect;

    // Per zone (lake, ocean, deep sea): where the float lands, the float, the line and the rod pair (idle, cast).
    public Transform?[] t_FishFloatPos = new Transform?[FishManager.ZoneCount];
    public GameObject?[] g_FishingFloat = new GameObject?[FishManager.ZoneCount];
    public Image?[] _rodRopeImage = new Image?[FishManager.ZoneCount];
    public GameObject?[] g_FishingRod01_Step = new GameObject?[2];
    public GameObject?[] g_FishingRod02_Step = new GameObject?[2];
    public GameObject?[] g_FishingRod03_Step = new GameObject?[2];

    // The scenery of each zone, shown only in its own view.
    public GameObject?[] g_ObjectLake = [];
    public GameObject?[] g_ObjectOcean = [];
    public GameObject?[] g_ObjectDeepsea = [];

    // The chosen zone's parts.
    public Transform? t_CurrentFishFloatPos;
    public GameObject? g_CurrentFishingFloat;
    public GameObject?[] g_CurrentFishingRod = new GameObject?[2];
    public Image? _currentRodRopeImage;

    /// <summary>The pending catch: a fish index (&gt; 0), a decoration piece as its index negated (&lt; 0), or 0.</summary>
    public int iResultFishIndex;

    public UIBaitList? _uiBaitList;
    public UIManager? _uiManager;
    public UIFishResult? _uiFishResult;
    public UINewFishNotice? _uiNewFishNotice;

    // The needle's angle, kept here rather than read back from the transform, which folds a full turn to 0.
    [NotCopied] private float _needleAngle = NeedleRest;

    /// <summary>The needle's angle: 360 at rest, falling to 273 at the gauge's end.</summary>
    public float needleAngle => _needleAngle;

    /// <summary>How far the needle has turned from rest, in the target mark's degrees: 0 at rest, −87 at the end.</summary>
    public float needleTurn => _needleAngle - NeedleRest;

    // The cast step outlives scenes; a new game scene starts with no cast under way.
    protected override void Awake() => iFishingStep = StepIdle;

    /// <summary>What the manager does once it exists: a new player has no bait equipped, so the first bait is; the target is placed.</summary>
    public void SetUpAtCreation()
    {
        if (UIBaitList.BAIT_EQUIP_INDEX <= 0)
            UIBaitList.BAIT_EQUIP_INDEX = 1;
        _uiBaitList?.InitSelectBait(UIBaitList.BAIT_EQUIP_INDEX);
        InitPointGauge();
    }

    // A cast left under way when its scene goes would block exhibiting in the next one.
    protected override void OnDestroy() => iFishingStep = StepIdle;

    protected override void Update()
    {
        if (bFishingGuageState && !MoveNeedle(Time.deltaTime))
            return;
        if (iFishingStep == StepSweeping && !bFishingGuageState)
            FireFishing(GetFishingGuagePower(_needleAngle));
    }

    /// <summary>Enters the lake: its rod, float and scenery become the current ones.</summary>
    public void ShowObject_LAKE() => ShowZone(0, g_FishingRod01_Step);

    /// <summary>Enters the ocean: its rod, float and scenery become the current ones.</summary>
    public void ShowObject_OCEAN() => ShowZone(1, g_FishingRod02_Step);

    /// <summary>Enters the deep sea: its rod, float and scenery become the current ones.</summary>
    public void ShowObject_DEAPSEA() => ShowZone(2, g_FishingRod03_Step);

    /// <summary>The bait button: opens the bait list, refused while a cast is under way.</summary>
    public void ShowBaitList()
    {
        if (iFishingStep != StepIdle)
        {
            Toast(TextIds.UnavailableWhileFishing);
            return;
        }
        _uiBaitList?.g_BaitButtonNewImage?.SetActive(false);
        _uiBaitList?.Show();
        if (FishingSeams.TutorialStep() == TutorialOpenBaitList)
            FishingSeams.ShowTutorialStep(TutorialOpenBaitList + 1);
    }

    /// <summary>
    /// The cast button went down: the needle starts, unless the line is already out, the equipped bait is used up
    /// ("Not Enough Bait") or the heart is spent ("Too tired... Not enough Heart", with the heart pulsing).
    /// </summary>
    public void OnFishingGauge()
    {
        if (iFishingStep == StepWaiting)
            return;
        if (UIBaitList.GetBaitHaveCount(UIBaitList.EquippedBait()) <= 0)
        {
            Toast(TextIds.NotEnoughBait);
            return;
        }
        if (GameManager.m_iHeartValue <= 0)
        {
            PulseHeart();
            Toast(TextIds.TooTired);
            return;
        }
        PlaySound(Sound_EffectManager._incetance?._fishingReel);
        bFishingGuageState = true;
        iFishingStep = StepSweeping;
        fGaugeSpeed = StartSpeed;
        if (FishingSeams.TutorialStep() == TutorialCast)
            FishingSeams.ShowTutorialStep(TutorialCast + 1);
    }

    /// <summary>The cast button came up: the needle stops where it is, and the next frame casts.</summary>
    public void OffFishingGauge() => bFishingGuageState = false;

    /// <summary>
    /// Casts with <paramref name="_power"/> (0..1), only while the needle was sweeping: one piece of bait and one
    /// heart are spent, the rod swings out and the float lands a moment later. The power only shapes the picture.
    /// </summary>
    public void FireFishing(float _power)
    {
        if (iFishingStep != StepSweeping)
            return;
        iFishingStep = StepWaiting;
        var bait = UIBaitList.EquippedBait();
        UIBaitList.SetBaitHaveCount(bait, UIBaitList.GetBaitHaveCount(bait) - 1);
        _uiBaitList?.InitBaitList();
        _uiBaitList?.InitEquipBait(bait);
        GameManager._incetance?.SetHeart(-1);
        CalendarOf()?.SetDecreaseHeart(-1);

        ShowRod(cast: true);
        if (g_CurrentFishingRod[1] is { } castRod)
            castRod.transform.localEulerAngles = new Vector3(0, 0, 35 * _power + 40);
        _currentRodRopeImage?.transform.localScale = new Vector3(11 * _power + 5.5f, 4, 5);
        PlaySound(Sound_EffectManager._incetance?._fishing);
        Invoke(nameof(MakeFishFloat), CastSwingSeconds);
    }

    /// <summary>The cast's power for a needle at <paramref name="_gaugeRotZ"/> degrees: 0 at rest, 87/90 at the gauge's end.</summary>
    public static float GetFishingGuagePower(float _gaugeRotZ)
    {
        var power = (NeedleRest - _gaugeRotZ) / QuarterTurn;
        return power > 1 ? 0 : power;
    }

    /// <summary>Puts the target mark somewhere new between −85 and −10 degrees.</summary>
    public void InitPointGauge()
    {
        FishingPointValue = GameRandom.Range(-85f, -10f);
        t_FishingPointGaugePivot?.localEulerAngles = new Vector3(0, 0, FishingPointValue);
    }

    /// <summary>Hides the fishing view's parts when the player leaves the zones.</summary>
    public void HideFishing()
    {
        g_PointTextEffect?.SetActive(false);
        _uiBaitList?.gameObject.SetActive(false);
        gameObject.SetActive(false);
    }

    // Turns the needle by one frame; false while it still sweeps, true once it has stopped at the gauge's end.
    private bool MoveNeedle(float deltaTime)
    {
        fGaugeSpeed = fGaugeSpeed <= fMaxGaugeSpeed ? fGaugeSpeed + SpeedGrowth * deltaTime : fMaxGaugeSpeed;
        _needleAngle -= fGaugeSpeed * deltaTime;
        if (_needleAngle <= NeedleStop)
        {
            _needleAngle = NeedleStop;
            bFishingGuageState = false;
        }
        ShowNeedle();
        return !bFishingGuageState;
    }

    private void ResetNeedle()
    {
        _needleAngle = NeedleRest;
        ShowNeedle();
    }

    private void ShowNeedle() => t_FishingGaugePivot?.localEulerAngles = new Vector3(0, 0, _needleAngle);

    private void ShowZone(int zone, GameObject?[] rods)
    {
        gameObject.SetActive(true);
        t_CurrentFishFloatPos = t_FishFloatPos[zone];
        g_CurrentFishingFloat = g_FishingFloat[zone];
        g_CurrentFishingRod = rods;
        _currentRodRopeImage = _rodRopeImage[zone];
        GameObject?[][] rodSets = [g_FishingRod01_Step, g_FishingRod02_Step, g_FishingRod03_Step];
        GameObject?[][] scenery = [g_ObjectLake, g_ObjectOcean, g_ObjectDeepsea];
        for (var i = 0; i < FishManager.ZoneCount; i++)
        {
            foreach (var part in scenery[i])
                part?.SetActive(i == zone);
            foreach (var rod in rodSets[i])
                rod?.SetActive(false);
            g_FishingFloat[i]?.SetActive(false);
        }
        ShowRod(cast: iFishingStep == StepWaiting);
        _uiBaitList?.InitEquipBait(UIBaitList.EquippedBait());
    }

    private void ShowRod(bool cast)
    {
        g_CurrentFishingRod[0]?.SetActive(!cast);
        g_CurrentFishingRod[1]?.SetActive(cast);
    }

    private static UICaldendar? CalendarOf() => UIManager._incetance?._uicalendar;

    private static void PulseHeart()
    {
        if (GameManager._incetance?.text_HeartValue is not { } label)
            return;
        var pulse = TweenScale.Begin(label.gameObject, PulseSeconds, PulseTo);
        pulse.from = PulseFrom;
        pulse.ignoreTimeScale = true;
        pulse.ResetToBeginning();
    }

    private static void Toast(int text) =>
        GlobalToast_UGUI._incetance?.ShowMessage(Cs_Localization_UITEXT.GetGameText(text, "", "", ""));

    private static void PlaySound(string? clip) => Sound_EffectManager._incetance?.PlaySound(clip);
}
