using System.Collections;
using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.Scheduling;
using Brinewick.Engine.Tweens;
using Brinewick.Engine.UI;

namespace Brinewick.Game.Visitors;

/// <summary>
/// One of the three investors of an investment day: walks in from the entrance to its place in the hall, stands
/// with a twinkle in its eye, and leaves once the verdict is out. The middle one (index 2) reads the evaluation's
/// caption and delivers the verdict; the last one out (index 3) moves the game to the next day.
/// </summary>
/// <remarks>The figure's parts are built in HumanInvest.Prefab.</remarks>
public sealed partial class HumanInvest : Component
{
    /// <summary>The investor who evaluates.</summary>
    public const int Evaluator = 2;

    /// <summary>The investor whose leaving ends the day.</summary>
    public const int LastOut = 3;

    /// <summary>Seconds the walk in takes, whatever the distance.</summary>
    public const float WalkInSeconds = 9.5f;

    // The row stands at the back of the visitors' floor, where the menu bar never hides it.
    private const float PlaceY = -215f;
    private const float ExitSecondsPerUnit = 0.007f;
    private const float CaptionStepSeconds = 0.45f;
    private const float BeforeCaptionSeconds = 1.35f;
    private const int AfterVerdictMusic = 1;

    private static readonly string[] Dots = ["", ".", "..", "..."];
    private static readonly int[] Checks = [TextIds.CheckingManagement, TextIds.CheckingSatisfaction, TextIds.CheckingBalance];

    /// <summary>The investor's own transform.</summary>
    public Transform? t_transform;

    /// <summary>The evaluation's caption over the middle investor.</summary>
    public Label? text_investText;

    /// <summary>The plate the caption is shown on.</summary>
    public GameObject? g_InvestCaption;

    /// <summary>The twinkle in the investor's eye while standing.</summary>
    public GameObject? g_EyeTwinkle;

    /// <summary>1, 2 or 3: the investor's place in the row and its part in the visit.</summary>
    public int iInvestHumanIndex = 1;

    /// <summary>The length of the current walk.</summary>
    public float fDestinationDis;

    /// <summary>Seconds between walk animation frames.</summary>
    public float fAnimationGapTime = 0.2f;

    /// <summary>Body frames of the walk cycle; frame 0 is also the idle pose.</summary>
    public GameObject?[] g_AnimationImage_Body = [];

    /// <summary>The arms the hand animation swings.</summary>
    public Transform? t_LeftArm;
    public Transform? t_RighttArm;

    [NotCopied] private WalkingFigure? _gait;
    [NotCopied] private bool _leaving;

    // Everything above the legs: it rises a little on each step and breathes while the investor stands.
    private Transform? _upperBody;

    /// <summary>The walk animation runs.</summary>
    public bool bWalkAnimState => _gait is { Walking: true };

    /// <summary>Where investor <paramref name="index"/> stands for the evaluation: the row runs right to left.</summary>
    public static Vector3 Place(int index) => new(140 - 70 * index, PlaceY, 0);

    /// <summary>
    /// The caption's steps in order, each with the seconds it stays: the evaluation line twice through its dots,
    /// three checks once each, and the revenue check whose last dots linger.
    /// </summary>
    public static IEnumerable<(string Text, float Seconds)> CaptionSteps()
    {
        var inProgress = GameText(TextIds.EvaluationInProgress);
        for (var round = 0; round < 2; round++)
        {
            foreach (var dots in Dots)
                yield return (inProgress + dots, CaptionStepSeconds);
        }
        foreach (var check in Checks)
        {
            foreach (var dots in Dots)
                yield return (GameText(check) + dots, CaptionStepSeconds);
        }
        var revenue = GameText(TextIds.CheckingRevenue);
        for (var step = 0; step < Dots.Length; step++)
            yield return (revenue + Dots[step], step == Dots.Length - 1 ? 1.5f * CaptionStepSeconds : CaptionStepSeconds);
    }

    /// <summary>Seconds from arrival to the verdict.</summary>
    public static float EvaluationSeconds() => BeforeCaptionSeconds + CaptionSteps().Sum(step => step.Seconds);

    protected override void Start()
    {
        t_transform ??= transform;
        PlayWalkAnimation();
        startMove();
    }

    /// <summary>Faces right and walks to the investor's place in the row in <see cref="WalkInSeconds"/>.</summary>
    public void startMove()
    {
        transform.localEulerAngles = Vector3.Zero;
        var place = Place(iInvestHumanIndex);
        fDestinationDis = Vector3.Distance(transform.localPosition, place);
        Walk(place, WalkInSeconds, StartInvest);
    }

    /// <summary>Arrived: stands with the twinkle; the middle investor starts the evaluation.</summary>
    public void StartInvest()
    {
        PlayAnimation_Idle();
        g_EyeTwinkle?.SetActive(true);
        if (iInvestHumanIndex == Evaluator)
            StartCoroutine(PlayInvest());
    }

    /// <summary>The evaluation: the caption's steps, then the verdict and its result panel.</summary>
    public IEnumerator PlayInvest()
    {
        yield return new WaitForSeconds(BeforeCaptionSeconds);
        text_investText?.fontSlot = UserInfo.m_CurrentFont.slot;
        g_InvestCaption?.SetActive(true);
        foreach (var (text, seconds) in CaptionSteps())
        {
            text_investText?.text = text;
            yield return new WaitForSeconds(seconds);
        }
        g_InvestCaption?.SetActive(false);
        UIInvestManager.DeliverVerdict(UIManager._incetance?._uiInvestManager);
        PlayMusic(AfterVerdictMusic);
    }

    /// <summary>Leaves: faces left and walks out past the entrance, then is gone.</summary>
    public void exitHuman()
    {
        if (_leaving)
            return;
        _leaving = true;
        g_EyeTwinkle?.SetActive(false);
        PlayWalkAnimation();
        transform.localEulerAngles = new Vector3(0, 180, 0);
        var exit = HumanManager._incetance?.ExitPoint() ?? HumanManager.GuestSpawn;
        fDestinationDis = Vector3.Distance(transform.localPosition, exit);
        Walk(exit, fDestinationDis * ExitSecondsPerUnit, RemoveGuest);
    }

    /// <summary>Out of the aquarium: the last investor moves the game to the next day; every investor is removed.</summary>
    public void RemoveGuest()
    {
        if (iInvestHumanIndex == LastOut)
            GameManager._incetance?.SetDayClose_EventEnd();
        Destroy(gameObject);
    }

    /// <summary>Runs the walk animation.</summary>
    public void PlayWalkAnimation() => Gait.Walk();

    /// <summary>Stops the walk animation and stands in the idle pose.</summary>
    public void PlayAnimation_Idle() => Gait.Stand();

    private WalkingFigure Gait =>
        _gait ??= new WalkingFigure(this, g_AnimationImage_Body, _upperBody, (t_LeftArm, t_RighttArm), fAnimationGapTime, Motion);

    private void Walk(Vector3 target, float seconds, Action arrived)
    {
        var done = false;
        var leg = TweenPosition.Begin(gameObject, seconds, target);
        leg.SetOnFinished(() =>
        {
            if (done)
                return;
            done = true;
            arrived();
        });
    }

    private static string GameText(int text) => Cs_Localization_UITEXT.GetGameText(text, "", "", "");

    private static void PlayMusic(int clipIndex)
    {
        var player = BGM_Sound.Instance;
        if (clipIndex < player._bgm_Clip.Length)
            player.SOUNDPLAY_BGM(player._bgm_Clip[clipIndex]);
    }
}
