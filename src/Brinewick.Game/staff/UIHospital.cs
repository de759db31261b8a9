using Brinewick.Engine.Core;
using Brinewick.Engine.Diagnostics;
using Brinewick.Engine.Tweens;
using Brinewick.Engine.UI;

namespace Brinewick.Game.Staff;

/// <summary>
/// The hospital: two stays that refill the aquarium's heart. The small hospital costs gold (two fifths of the last
/// settlement's profit) and takes the day; the large hospital costs pearls (more with every stay, the first free)
/// and lets the day go on. Each choice is confirmed in the system popup; then touches are blocked while the stay's
/// heart animation plays.
/// </summary>
/// <remarks>
/// The small stay has no balance test, so gold may fall below 0: whatever the wallet holds, a player too tired to open
/// and without a vacation left can always move the day on here. Its price, heart and day change are booked together
/// at the confirmation, so no restart can keep one without the others; the animation only shows them. It is closed
/// while a day is open or closing, since it would end a day that is still under way. The widget tree is built in
/// UIHospital.Layout, the stored count in UIHospital.Stored.
/// </remarks>
public sealed partial class UIHospital : Component
{
    /// <summary>The small hospital's heart animation, by its entry in <see cref="g_HeartEffect"/>.</summary>
    public const int SmallStay = 1;

    /// <summary>The large hospital's heart animation.</summary>
    public const int LargeStay = 2;

    /// <summary>Shown while the next large-hospital stay is free.</summary>
    public GameObject? g_FreeNotice;

    /// <summary>The two heart animations, entry 0 the small hospital's, entry 1 the large's; each reports its end.</summary>
    public GameObject?[] g_HeartEffect = new GameObject?[2];

    /// <summary>The small hospital's gold price.</summary>
    public Label? text_HospitalationPrice01;

    /// <summary>The large hospital's pearl price.</summary>
    public Label? text_HospitalationPrice02;

    /// <summary>The small hospital's choice, closed while a day is under way.</summary>
    public Button? btn_Hospital01;

    /// <summary>The large hospital's choice.</summary>
    public Button? btn_Hospital02;

    /// <summary>The window, which scales in when the panel opens.</summary>
    public TweenScale? _openTween;

    /// <summary>The small hospital's price in gold, as last worked out.</summary>
    public int FreeHospitalPrice;

    /// <summary>The large hospital's price in pearls, as last worked out.</summary>
    public int PaidHospitalPrice;

    /// <summary>Where the heart animations fly to: the HUD's heart.</summary>
    public Transform? _TargetHeart;

    // The stay whose animation plays, SmallStay or LargeStay; 0 while none does.
    [NotCopied] private int _stayInProgress;

    // Whether this panel raised the touch blocker, so it lowers only its own.
    [NotCopied] private bool _blockedTouches;

    /// <summary>Whether a stay's heart animation is playing.</summary>
    public bool IsStayInProgress => _stayInProgress != 0;

    /// <summary>The hospital button: opens the panel, which works its prices out each time it is shown.</summary>
    public void ShowHospital()
    {
        PlaySound(Sounds?._ButtonBase01);
        if (gameObject.activeSelf)
            InitHospital();
        else
            gameObject.SetActive(true);
        if (_openTween is not null)
        {
            _openTween.ResetToBeginning();
            _openTween.PlayForward();
        }
    }

    /// <summary>The close mark: hides the panel, unless a stay's animation is playing.</summary>
    public void HideHospital()
    {
        if (IsStayInProgress)
            return;
        PlaySound(Sounds?._ButtonBase01);
        gameObject.SetActive(false);
    }

    /// <summary>
    /// Works out both prices and shows them: the small stay's with thousands separators, the large stay's as a plain
    /// number, and the free-stay notice while no large stay has been taken.
    /// </summary>
    public void InitHospital()
    {
        FreeHospitalPrice = GetHospitalPrice01();
        PaidHospitalPrice = GetHospitalPrice02();
        if (text_HospitalationPrice01 is not null)
            text_HospitalationPrice01.text = Utility.SetComma(FreeHospitalPrice);
        if (text_HospitalationPrice02 is not null)
            text_HospitalationPrice02.text = PaidHospitalPrice.ToString(System.Globalization.CultureInfo.InvariantCulture);
        g_FreeNotice?.SetActive(PAID_HOSPITAL_COUNT <= 0);
        ShowSmallStayOpen();
    }

    /// <summary>
    /// A choice: asks in the system popup whether to check in, <paramref name="type"/> 1 into the small hospital for
    /// its gold price, 2 into the large one for its pearls.
    /// </summary>
    public void ShowHospitalPopup(int type)
    {
        PlaySound(Sounds?._ButtonBase01);
        if (IsStayInProgress || SystempPopup._systemPopup is not { } popup)
            return;
        InitHospital();
        if (type == LargeStay)
        {
            popup.ShowPopup(SystempPopup.PopupType.TypeB, SystemPopupConfirm.PopupConfirm.HOSPITAL_PAID,
                GameText(TextIds.LargeHospitalDischargesAtOnce), SystempPopup.CurrencyType.JEWEL, PaidHospitalPrice);
            return;
        }
        if (type == SmallStay && SmallStayOpen())
        {
            popup.ShowPopup(SystempPopup.PopupType.TypeB, SystemPopupConfirm.PopupConfirm.HOSPITAL_FREE,
                GameText(TextIds.SmallHospitalTakesADay), SystempPopup.CurrencyType.GOLD, FreeHospitalPrice);
        }
    }

    /// <summary>
    /// The small stay, once confirmed: pays its gold whatever the wallet holds, restores 55 heart and moves to the next
    /// day without a settlement, then plays its heart animation with touches blocked.
    /// </summary>
    public void SetHospital01()
    {
        if (IsStayInProgress || !SmallStayOpen() || Wallet() is not (var manager, var wallet))
            return;
        FreeHospitalPrice = GetHospitalPrice01();
        wallet.SetGold(-FreeHospitalPrice);
        manager.SetHeart(HospitalRules.SmallStayHeart);
        HideDayChoices();
        manager.SetDayClose_EventEnd();
        StartStay(SmallStay);
    }

    /// <summary>
    /// The large stay, once confirmed: refused with "Not Enough Pearls" when the pearls fall short of its price;
    /// otherwise counts the stay, pays the pearls, restores 110 heart and plays its heart animation. The day goes on.
    /// </summary>
    public void SetHospital02()
    {
        if (IsStayInProgress || Wallet() is not (var manager, var wallet))
            return;
        PaidHospitalPrice = GetHospitalPrice02();
        if (!CommonInfo.CanAffordPearl(PaidHospitalPrice))
            return;
        CountPaidStay();
        wallet.SetPearl(-PaidHospitalPrice);
        manager.SetHeart(HospitalRules.LargeStayHeart);
        HideHospitalNotice();
        StartStay(LargeStay);
    }

    /// <summary>
    /// The end of heart animation <paramref name="index"/> (1 small, 2 large): the charge sound, touches free again, the
    /// panel hidden and the heart gained shown on the calendar; any other number shows a gain of 0.
    /// </summary>
    public void HeartComplete(int index)
    {
        PlaySound(Sounds?._heartCharge);
        _stayInProgress = 0;
        ReleaseTouches();
        gameObject.SetActive(false);
        UIManager._incetance?._uicalendar?.SetInCreaseHeart(HeartGainOf(index));
    }

    /// <summary>The small hospital's gold price: two fifths of the last settlement's profit, or else ten per point of manage value.</summary>
    public static int GetHospitalPrice01() =>
        int.CreateSaturating(HospitalRules.SmallStayPrice(UICalculate.m_iYesterDayProfit, ManageValueSum()));

    /// <summary>The large hospital's pearl price: 2 for each stay so far, at most 25.</summary>
    public static int GetHospitalPrice02() => HospitalRules.LargeStayPrice(PAID_HOSPITAL_COUNT);

    // The prices can have changed since the panel was last up.
    protected override void OnEnable() => InitHospital();

    // A panel hidden while its animation plays (the scene going) ends the stay there: nothing may keep touches blocked.
    protected override void OnDisable()
    {
        g_FreeNotice?.SetActive(false);
        if (IsStayInProgress)
            FinishInterruptedStay();
    }

    // A day can open or close while the panel is up, under it.
    protected override void Update() => ShowSmallStayOpen();

    private void StartStay(int stay)
    {
        _stayInProgress = stay;
        BlockTouches();
        var effect = stay - 1 < g_HeartEffect.Length ? g_HeartEffect[stay - 1] : null;
        if (effect is null || !gameObject.activeInHierarchy)
        {
            HeartComplete(stay);
            return;
        }
        effect.SetActive(false);
        effect.SetActive(true);
    }

    private void FinishInterruptedStay()
    {
        var stay = _stayInProgress;
        _stayInProgress = 0;
        ReleaseTouches();
        foreach (var effect in g_HeartEffect)
            effect?.SetActive(false);
        UIManager._incetance?._uicalendar?.SetInCreaseHeart(HeartGainOf(stay));
    }

    private void BlockTouches()
    {
        if (GameManager._incetance?.g_GameTouchBlock is not { } block || block.activeSelf)
            return;
        block.SetActive(true);
        _blockedTouches = true;
    }

    private void ReleaseTouches()
    {
        if (!_blockedTouches)
            return;
        _blockedTouches = false;
        GameManager._incetance?.g_GameTouchBlock?.SetActive(false);
    }

    // A stay is paid through the game scene's wallet and changes its day; without them it is never given for nothing.
    private static (GameManager Manager, CommonInfo Wallet)? Wallet()
    {
        if (GameManager._incetance is { _commonInfo: { } wallet } manager)
            return (manager, wallet);
        Log.Warning("A hospital stay cannot be taken without the game scene's manager and wallet.");
        return null;
    }

    // The small stay ends the day, so it waits until no day is open or closing.
    private static bool SmallStayOpen() => GameManager._incetance is not { IsDayUnderway: true };

    private void ShowSmallStayOpen()
    {
        if (btn_Hospital01 is not null)
            btn_Hospital01.isEnabled = SmallStayOpen() && !IsStayInProgress;
    }

    // The day is spent in the hospital: its decision popup and the park's show list go, and so does the hint.
    private static void HideDayChoices()
    {
        HideHospitalNotice();
        if (UIManager._incetance?._uiDayWorkPopup is not { } popup)
            return;
        popup.g_EventList?.SetActive(false);
        popup.HideDayWorkPopup();
    }

    // Either stay leaves enough heart for the day ahead, so the hint towards the hospital has done its work.
    private static void HideHospitalNotice() => UIManager._incetance?._uiDayWorkPopup?.ShowHospitalNotice(false);

    private static void CountPaidStay()
    {
        var stays = PAID_HOSPITAL_COUNT;
        PAID_HOSPITAL_COUNT = stays < int.MaxValue ? Math.Max(stays, 0) + 1 : stays;
    }

    private static int HeartGainOf(int stay) => stay switch
    {
        SmallStay => HospitalRules.SmallStayHeart,
        LargeStay => HospitalRules.LargeStayHeart,
        _ => 0,
    };

    private static string GameText(int number) => Cs_Localization_UITEXT.GetGameText(number, "", "", "");

    private static Sound_EffectManager? Sounds => Sound_EffectManager._incetance;

    private static void PlaySound(string? clip) => Sounds?.PlaySound(clip);

    // The manage value of the three tanks' fish and decorations together.
    private static long ManageValueSum()
    {
        long sum = 0;
        foreach (var value in FishManager.m_iFishManageValue)
            sum += value;
        foreach (var value in DecoManager.m_iDecoManageValue)
            sum += value;
        return sum;
    }
}
