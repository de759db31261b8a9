using System.Globalization;
using System.Numerics;
using Brinewick.Engine.Rendering;
using Brinewick.Engine.Tweens;
using Brinewick.Engine.UI;

namespace Brinewick.Game.Day;

public sealed partial class GameManager
{
    private const int MaxHeart = 200;
    private const int MinHeart = -50;
    private const int BaseMaxClean = 20;
    private const int MinClean = -20;
    private const int BaseMaxKind = 5;
    private const int CleanUpgrade = 5;
    private const int KindUpgrade = 6;
    private const float PulseSeconds = 0.2f;

    private static readonly Vector3 LabelScale = new(0.3f);
    private static readonly Vector3 PulseStart = new(0.4f);
    private static readonly Vector3 StretchStart = new(0.3f, 0.5f, 0.3f);
    private static readonly Vector3 SquashStart = new(0.3f, 0f, 0.3f);

    /// <summary>Adds <paramref name="_value"/> to the heart, kept within −50..200, stores and shows it.</summary>
    public void SetHeart(int _value)
    {
        m_iHeartValue = Math.Clamp(m_iHeartValue + _value, MinHeart, MaxHeart);
        HEART_VALUE = m_iHeartValue;
        ShowSigned(text_HeartValue, m_iHeartValue.ToString(CultureInfo.InvariantCulture), m_iHeartValue);
        if (_value != 0)
            PulseUniform(text_HeartValue);
    }

    /// <summary>
    /// Adds <paramref name="_value"/> to cleanliness, kept within −20..(20 + facility upgrade 5), stores it and
    /// shows it with its maximum; a gain stretches the label, a loss squashes it.
    /// </summary>
    public void SetCleanValue(int _value)
    {
        var max = BaseMaxClean + GetEtcUpgrade(CleanUpgrade);
        m_iCleanValue = Math.Max(Math.Min(m_iCleanValue + _value, max), MinClean);
        CLEAN_VALUE = m_iCleanValue;
        ShowSigned(text_CleanValue, OutOf(m_iCleanValue, max), m_iCleanValue);
        if (_value > 0)
            Pulse(text_CleanValue, StretchStart);
        else if (_value < 0)
            Pulse(text_CleanValue, SquashStart);
    }

    /// <summary>
    /// Adds <paramref name="_value"/> to kindness, at most 5 + facility upgrade 6 and without a lower bound, stores
    /// it and shows it with its maximum; a gain stretches the label and plays the heart-charge sound.
    /// </summary>
    public void SetKindValue(int _value)
    {
        var max = BaseMaxKind + GetEtcUpgrade(KindUpgrade);
        m_iKindValue = Math.Min(m_iKindValue + _value, max);
        KIND_VALUE = m_iKindValue;
        if (text_KindValue is not null)
            text_KindValue.text = OutOf(m_iKindValue, max);
        if (_value <= 0)
            return;
        Pulse(text_KindValue, StretchStart);
        PlayEffect(Sound_EffectManager._incetance?._heartCharge);
    }

    /// <summary>Shows the total popularity.</summary>
    public void SetPopularValue()
    {
        var total = GetTotalPopularValue();
        if (text_PopularValue is not null)
            text_PopularValue.text = total.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// The popularity of workers, park shops, the open day and the running show together. It also shows the
    /// badge of the day's kind (Saturday, Sunday or public holiday) and the show's badge.
    /// </summary>
    public int GetTotalPopularValue()
    {
        ShowPopularBadges();
        return m_iPopular_Worker + m_iPopular_ParkShop + m_iPopuplar_Day + m_iPopuplar_Event01;
    }

    private void ShowPopularBadges()
    {
        foreach (var badge in g_PopularImage)
            badge?.SetActive(false);
        var dayBadge = _openDayKind switch
        {
            DayKind.Saturday => 0,
            DayKind.Sunday => 1,
            DayKind.Holiday => 2,
            _ => -1,
        };
        ShowBadge(dayBadge);
        if (m_iPopuplar_Event01 > 0)
            ShowBadge(3);
    }

    private void ShowBadge(int index)
    {
        if (index >= 0 && index < g_PopularImage.Length)
            g_PopularImage[index]?.SetActive(true);
    }

    private static string OutOf(int value, int max) =>
        string.Create(CultureInfo.InvariantCulture, $"{value}/{max}");

    private static void ShowSigned(Label? label, string text, int value)
    {
        if (label is null)
            return;
        label.text = text;
        label.color = value < 0 ? Palette.CostRed : Color.white;
    }

    private static void PulseUniform(Label? label) => Pulse(label, PulseStart);

    private static void Pulse(Label? label, Vector3 from)
    {
        if (label is null)
            return;
        var tween = TweenScale.Begin(label.gameObject, PulseSeconds, LabelScale);
        tween.from = from;
        tween.ResetToBeginning();
    }
}
