using System.Collections;
using System.Globalization;
using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.Scheduling;
using Brinewick.Engine.Tweens;
using Brinewick.Engine.UI;

namespace Brinewick.Game.Staff;

/// <summary>
/// The short show of a vacation day: the panel fades in over a beach day, the battery fills one segment at a time,
/// the heart the day restored rises from it, and the panel fades out again. The vacation itself (the heart and the
/// move to the next day) is the game manager's, made before the show starts; the panel also keeps the month's count
/// of vacation days.
/// </summary>
/// <remarks>
/// The show takes no presses, so the player may go on with the next day while it plays. The widget tree is built in
/// UIVacation.Layout, the stored count in UIVacation.Stored.
/// </remarks>
public sealed partial class UIVacation : Component, IVacationPanel
{
    /// <summary>Vacation days a month brings: a new game's, and again on every calendar day 1.</summary>
    public const int VacationsPerMonth = 7;

    // A segment waiting to be charged stands this far off to the right, out of sight.
    private const float OffScreenX = 11111f;
    private const int StatusCycles = 7;

    private static readonly Vector3 HeartValueHome = new(-27.4f, -14f, 0f);
    private static readonly string[] StatusDots = ["", ".", "..", "..."];

    private static readonly WaitForSeconds FadeInWait = new(1.62f);
    private static readonly WaitForSeconds SegmentWait = new(0.6f);
    private static readonly WaitForSeconds FullWait = new(0.5f);
    private static readonly WaitForSeconds FadeOutWait = new(0.7f);
    private static readonly WaitForSeconds StatusWait = new(0.92f);
    private const float FadeInSeconds = 1.1f;
    private const float FadeOutSeconds = 0.75f;

    /// <summary>Vacation days left this month; mirror of <see cref="HOLYDAY_COUNT"/>.</summary>
    public static int m_iMonthHolydayCount { get => State.VacationsLeft; set => State.VacationsLeft = value; }

    /// <summary>The fade of the whole panel.</summary>
    public TweenAlpha? _tweenAlpha_Vacation;

    /// <summary>The status line: "On vacation" with dots that come and go.</summary>
    public Label? text_ing;

    /// <summary>
    /// The heart the day restored, "+27", shown once the battery is full; its parent is put back under the battery at
    /// each show.
    /// </summary>
    public Label? text_heart;

    /// <summary>Lifts the heart label from the battery once it is full.</summary>
    public TweenPosition? _tweenPosition_HeartValue;

    /// <summary>The battery's segments in the order they charge.</summary>
    public GameObject?[] g_Battery = [];

    /// <summary>The beach day behind the battery; it moves on a frame as the battery charges.</summary>
    public Image? image_Scene;

    /// <summary>The beach day's frames, from morning to the sleeper's "z"s.</summary>
    public string[] sprite_Scene = [];

    private static StaffState State => GameState.Running.Staff;

    /// <summary>
    /// Plays the show of the vacation taken on calendar day <paramref name="_vacationDay"/> (1..29); a show still
    /// playing starts over.
    /// </summary>
    public void VacationUI(int _vacationDay)
    {
        gameObject.SetActive(true);
        StopAllCoroutines();
        if (text_heart is not null)
        {
            text_heart.gameObject.SetActive(false);
            if (text_heart.transform.parent is { } holder)
                holder.localPosition = HeartValueHome;
        }
        foreach (var segment in g_Battery)
        {
            if (segment is not null)
                segment.transform.localPosition = new Vector3(OffScreenX, 0, 0);
        }
        ShowSceneFrame(0);
        StartCoroutine(_vacationUI(_vacationDay));
        StartCoroutine(_textIng());
    }

    /// <summary>
    /// The heart the show announces for calendar day <paramref name="day"/>: the day's vacation heart and the level
    /// of facility upgrade 2; nothing for a number that is no calendar day.
    /// </summary>
    public static int ShownHeartGain(int day) =>
        CalendarRules.IsCalendarDay(day) ? UICaldendar.HEART_INCREASE[day] + EtcUpgradeManager.GetEtcUpgrade(2) : 0;

    private IEnumerator _vacationUI(int day)
    {
        Fade(0f, 1f, FadeInSeconds);
        yield return FadeInWait;
        for (var index = 0; index < g_Battery.Length; index++)
        {
            PlaySound(Sounds?._vacationTick);
            if (g_Battery[index] is { } segment)
                segment.transform.localPosition = Vector3.Zero;
            ShowSceneFrame((index + 1) * sprite_Scene.Length / g_Battery.Length - 1);
            if (index == g_Battery.Length - 1)
                ShowHeartGain(day);
            yield return SegmentWait;
        }
        yield return FullWait;
        Fade(1f, 0f, FadeOutSeconds);
        yield return FadeOutWait;
        gameObject.SetActive(false);
    }

    private IEnumerator _textIng()
    {
        var status = Cs_Localization_UITEXT.GetGameText(TextIds.OnVacation, "", "", "");
        if (text_ing is not null)
            text_ing.fontSlot = UserInfo.m_CurrentFont.slot;
        for (var step = 0; step < StatusCycles * StatusDots.Length; step++)
        {
            if (text_ing is not null)
                text_ing.text = status + StatusDots[step % StatusDots.Length];
            yield return StatusWait;
        }
    }

    private void ShowHeartGain(int day)
    {
        if (text_heart is not null)
        {
            text_heart.text = "+" + ShownHeartGain(day).ToString(CultureInfo.InvariantCulture);
            text_heart.gameObject.SetActive(true);
        }
        if (_tweenPosition_HeartValue is not null)
        {
            _tweenPosition_HeartValue.ResetToBeginning();
            _tweenPosition_HeartValue.PlayForward();
        }
        PlaySound(Sounds?._heartCharge);
    }

    private void Fade(float from, float to, float seconds)
    {
        if (_tweenAlpha_Vacation is null)
            return;
        (_tweenAlpha_Vacation.from, _tweenAlpha_Vacation.to, _tweenAlpha_Vacation.duration) = (from, to, seconds);
        _tweenAlpha_Vacation.ResetToBeginning();
        _tweenAlpha_Vacation.PlayForward();
    }

    private void ShowSceneFrame(int frame)
    {
        if (image_Scene is not null && frame >= 0 && frame < sprite_Scene.Length)
            image_Scene.sprite = sprite_Scene[frame];
    }

    private static Sound_EffectManager? Sounds => Sound_EffectManager._incetance;

    private static void PlaySound(string? clip) => Sounds?.PlaySound(clip);
}
