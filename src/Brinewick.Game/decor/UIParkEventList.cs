using System.Collections.Immutable;
using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.Tweens;
using Brinewick.Engine.UI;

namespace Brinewick.Game.Decor;

/// <summary>
/// The show booking panel the festival choice opens: three celebrities to choose from (a second press on the chosen
/// one lets it go) and the button that pays the chosen show in pearls, puts it on the stage and opens the day.
/// </summary>
/// <remarks>
/// A show stays booked until the day it was paid for closes or passes, so a day that then fails to open keeps its
/// show, and pressing open again does not pay for it twice. The widget tree is built in UIParkEventList.Layout.
/// </remarks>
public sealed partial class UIParkEventList : Component
{
    // The facility upgrade whose level is added to the opening's heart cost; no upgrade has this index, so it adds 0.
    private const int HeartCostUpgrade = 3;
    private static readonly Vector3 PulseStart = new(0.4f);
    private static readonly Vector3 LabelScale = new(0.3f);
    private const float PulseSeconds = 0.2f;

    /// <summary>Pearls of each show, by event index − 1.</summary>
    public static ImmutableArray<int> m_iEventPrice => ParkEventTable.Prices;

    /// <summary>Popularity of each show, by event index − 1.</summary>
    public static ImmutableArray<int> m_iEventPopularValue => ParkEventTable.PopularValues;

    /// <summary>The show chosen in the panel, 1..3; 0 for none.</summary>
    public static int m_iSelectEvent { get => GameState.Running.Park.SelectedEvent; set => GameState.Running.Park.SelectedEvent = value; }

    public string? sprite_ButtonEnable = ParkPictureNames.ShowChoiceOn;
    public string? sprite_ButtonDisable = ParkPictureNames.ShowChoiceOff;

    /// <summary>The three choice buttons, show e at entry e − 1.</summary>
    public Image?[] image_EventChoiseButton = new Image?[ParkEventTable.EventCount];

    /// <summary>The hint towards the hospital, shown when the heart is too low to open.</summary>
    public GameObject? g_HospitalNotice;

    /// <summary>The decision popup this panel opens over.</summary>
    public GameObject? g_PlayWorkEventPopup;

    /// <summary>What pressing open will do: open without a show, or invite the chosen celebrity and open.</summary>
    public Label? text_eventMessage;

    /// <summary>The park whose stage the booked celebrity takes.</summary>
    public ParkManager? _parkManager;

    /// <summary>The wallet that pays; the game scene's HUD when not set.</summary>
    public CommonInfo? _commonInfo;

    protected override void OnEnable()
    {
        m_iSelectEvent = 0;
        g_HospitalNotice?.SetActive(false);
        ShowMessage(TextIds.NoCelebritySelected, "");
    }

    protected override void OnDisable()
    {
        m_iSelectEvent = 0;
        DisableAllButtons();
    }

    /// <summary>The celebrity's name, text 78, 80 or 81 for shows 1, 2, 3; empty for other indexes.</summary>
    public static string InviteName(int _index) =>
        ParkEventTable.IsEvent(_index)
            ? Cs_Localization_UITEXT.GetGameText(ParkEventTable.NameTexts[_index - 1], "", "", "")
            : string.Empty;

    /// <summary>Chooses show <paramref name="_index"/>, or lets it go when it is already the choice.</summary>
    public void SetEventChoise(int _index)
    {
        PlaySound(Sound_EffectManager._incetance?._ButtonBase01);
        DisableAllButtons();
        if (_index == m_iSelectEvent || !ParkEventTable.IsEvent(_index))
        {
            m_iSelectEvent = 0;
            ShowMessage(TextIds.NoCelebritySelected, "");
            return;
        }
        m_iSelectEvent = _index;
        if (image_EventChoiseButton[_index - 1] is { } button)
            button.sprite = sprite_ButtonEnable;
        ShowMessage(TextIds.InviteAndOpenRightAway, InviteName(_index));
    }

    /// <summary>
    /// The open button: refused with text 153 when the heart cannot pay the day; with a show chosen, refused with
    /// text 140 without its pearls, else the show is paid and put on the stage; then the day opens.
    /// </summary>
    public void PlayEvent()
    {
        var cost = UICaldendar.HEART_DECREASE[UIDayWorkPopup.PresentedDay(UICaldendar.GetCalendarDay())]
            + EtcUpgradeManager.GetEtcUpgrade(HeartCostUpgrade);
        if (GameManager.m_iHeartValue < Math.Abs(cost))
        {
            PulseHeart();
            g_HospitalNotice?.SetActive(true);
            ShowToast(TextIds.TooTired);
            return;
        }
        if (m_iSelectEvent > 0 && !BookShow(m_iSelectEvent))
            return;
        PlaySound(Sound_EffectManager._incetance?._ButtonBase01);
        GameManager._incetance?.SetDayOpen();
        gameObject.SetActive(false);
    }

    /// <summary>Whether a show is booked for today, paid and waiting for the day to close.</summary>
    public static bool IsShowBookedToday() =>
        GameState.Running.Park.BookedEvent > 0 && GameState.Running.Park.BookedDay == GameManager.m_iPlayDay;

    // A show already paid for today stands; the choice does not pay again.
    private bool BookShow(int show)
    {
        if (IsShowBookedToday())
            return true;
        if (!Pay(ParkEventTable.Price(show)))
            return false;
        var park = GameState.Running.Park;
        (park.BookedEvent, park.BookedDay) = (show, GameManager.m_iPlayDay);
        GameManager.m_iPopuplar_Event01 = ParkEventTable.PopularValue(show);
        ShowRaisedValues();
        (_parkManager ?? ParkManager._incetance)?.MakeEventHuman(show);
        return true;
    }

    // The HUD shows the popularity and the ticket price the show raises.
    private static void ShowRaisedValues()
    {
        GameManager._incetance?.SetPopularValue();
        GameManager._incetance?.SetTicketPrice();
    }

    private bool Pay(int pearls)
    {
        if ((_commonInfo ?? UIManager._incetance?._commonInfo) is { } wallet)
            return wallet.TrySpendPearl(pearls);
        ShowToast(TextIds.NotEnoughPearls);
        return false;
    }

    private void DisableAllButtons()
    {
        foreach (var button in image_EventChoiseButton)
        {
            if (button is not null)
                button.sprite = sprite_ButtonDisable;
        }
    }

    private void ShowMessage(int text, string name)
    {
        if (text_eventMessage is null)
            return;
        text_eventMessage.text = Cs_Localization_UITEXT.GetGameText(text, name, "", "");
        text_eventMessage.fontSlot = UserInfo.m_CurrentFont.slot;
    }

    private static void PulseHeart()
    {
        if (GameManager._incetance?.text_HeartValue is not { } label)
            return;
        var tween = TweenScale.Begin(label.gameObject, PulseSeconds, LabelScale);
        tween.from = PulseStart;
        tween.ignoreTimeScale = true;
        tween.ResetToBeginning();
    }

    private static void ShowToast(int text) =>
        GlobalToast_UGUI._incetance?.ShowMessage(Cs_Localization_UITEXT.GetGameText(text, "", "", ""));

    private static void PlaySound(string? clip) => Sound_EffectManager._incetance?.PlaySound(clip);
}
