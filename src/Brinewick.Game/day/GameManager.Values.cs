using System.Globalization;
using System.Numerics;
using Brinewick.Engine.Rendering;
using Brinewick.Engine.Tweens;
using Brinewick.Engine.UI;

namespace Brinewick.Game.Day;

public sealed partial class GameManager
{
    private const float PulseSeconds = 0.2f;

    private static readonly Vector3 LabelScale = new(0.3f);
    private static readonly Vector3 PulseStart = new(0.4f);
    private static readonly Vector3 StretchStart = new(0.3f, 0.5f, 0.3f);
    private static readonly Vector3 SquashStart = new(0.3f, 0f, 0.3f);

    /// <summary>
    /// Adds <paramref name="_value"/> to the heart, which the state keeps within −50..200, and stores it; the label
    /// pulses, or for a change of 0 shows the heart again.
    /// </summary>
    public void SetHeart(int _value)
    {
        m_iHeartValue += _value;
        HEART_VALUE = m_iHeartValue;
        ShowHeartChange(_value);
    }

    // A change pulses the label; none shows the heart again.
    private void ShowHeartChange(int change)
    {
        if (change == 0)
            ShowHeart();
        else
            PulseUniform(text_HeartValue);
    }

    /// <summary>
    /// Adds <paramref name="_value"/> to cleanliness, which the state keeps within −20..(20 + facility upgrade 5),
    /// and stores it; a gain stretches the label, a loss squashes it. A change of 0 shows the value again, for a
    /// maximum that a facility upgrade raised.
    /// </summary>
    public void SetCleanValue(int _value)
    {
        m_iCleanValue += _value;
        CLEAN_VALUE = m_iCleanValue;
        if (_value > 0)
            Pulse(text_CleanValue, StretchStart);
        else if (_value < 0)
            Pulse(text_CleanValue, SquashStart);
        else
            ShowCleanValue();
    }

    /// <summary>
    /// Adds <paramref name="_value"/> to kindness, which the state keeps at most 5 + facility upgrade 6 and without
    /// a lower bound, and stores it; a gain stretches the label and plays the heart-charge sound. A change of 0 shows
    /// the value again, for a maximum that a facility upgrade raised.
    /// </summary>
    public void SetKindValue(int _value)
    {
        m_iKindValue += _value;
        KIND_VALUE = m_iKindValue;
        if (_value <= 0)
        {
            ShowKindValue();
            return;
        }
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

    private void FollowValues()
    {
        State.PlayDay.BindValueChanged(OnPlayDayChanged);
        State.Heart.BindValueChanged(OnHeartChanged);
        State.Cleanliness.BindValueChanged(OnCleanlinessChanged);
        State.Kindness.BindValueChanged(OnKindnessChanged);
        foreach (var part in PopularityParts())
            part.BindValueChanged(OnPopularityChanged);
    }

    private void StopFollowingValues()
    {
        State.PlayDay.UnbindValueChanged(OnPlayDayChanged);
        State.Heart.UnbindValueChanged(OnHeartChanged);
        State.Cleanliness.UnbindValueChanged(OnCleanlinessChanged);
        State.Kindness.UnbindValueChanged(OnKindnessChanged);
        foreach (var part in PopularityParts())
            part.UnbindValueChanged(OnPopularityChanged);
    }

    private static Bindable<int>[] PopularityParts() =>
        [State.WorkerPopularity, State.ParkShopPopularity, State.DayPopularity, State.ShowPopularity];

    private void OnPlayDayChanged(ValueChangedEvent<int> _) => ShowDayNumber();

    private void OnHeartChanged(ValueChangedEvent<int> _) => ShowHeart();

    private void OnCleanlinessChanged(ValueChangedEvent<int> _) => ShowCleanValue();

    private void OnKindnessChanged(ValueChangedEvent<int> _) => ShowKindValue();

    private void OnPopularityChanged(ValueChangedEvent<int> _) => SetPopularValue();

    private void ShowDayNumber()
    {
        if (text_Day is not null)
            text_Day.text = DayText();
    }

    private void ShowHeart() =>
        ShowSigned(text_HeartValue, m_iHeartValue.ToString(CultureInfo.InvariantCulture), m_iHeartValue);

    private void ShowCleanValue() => ShowSigned(text_CleanValue, OutOf(m_iCleanValue, State.MaxCleanliness), m_iCleanValue);

    private void ShowKindValue()
    {
        if (text_KindValue is not null)
            text_KindValue.text = OutOf(m_iKindValue, State.MaxKindness);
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
        tween.ignoreTimeScale = true;
        tween.ResetToBeginning();
    }
}
