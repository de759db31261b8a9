using System.Collections;
using Brinewick.Engine.Core;
using Brinewick.Engine.Scheduling;
using Brinewick.Engine.UI;

namespace Brinewick.Game.Visitors;

/// <summary>
/// The ticket gauge above a visitor at a booth slot. It fills while a seated worker or the player sells the
/// ticket (the player one at a time); when full the sale is booked into the day's settlement, a review is counted
/// and the visitor walks into the hall.
/// </summary>
/// <remarks>The component sits on the gauge object, which is shown only while the visitor stands at its slot.</remarks>
public sealed partial class HumanTicket : Component
{
    private const float PlayerSpeed = 0.14f;
    private const float WorkerSpeedPerSkill = 0.008f;
    private const float SlowestWorker = 0.13f;
    private const float FastestWorker = 0.75f;
    private const int WorkerGauge = 0;
    private const int PlayerGauge = 1;
    private const int TicketGuide = 3;

    /// <summary>The visitor.</summary>
    public HumanAI? _humanAI;

    /// <summary>The gauge; its fill is the selling progress.</summary>
    public Image? _image_TicketLoad;

    /// <summary>The hand shown while the player sells this ticket.</summary>
    public GameObject? g_TicketHand;

    /// <summary>Fill per second.</summary>
    public float fTicketSelectSpeed = PlayerSpeed;

    /// <summary>The gauge has been shown: the visitor stands at a booth slot.</summary>
    public bool bStartTicketState;

    /// <summary>A seller, worker or player, has taken this ticket.</summary>
    public bool bTicketFlag;

    /// <summary>The player is selling this ticket.</summary>
    public bool userPickTicketState;

    /// <summary>The worker selling this ticket, if a worker does.</summary>
    [NotCopied] public HumanWorker? _currentTicketWorker;

    [NotCopied] private float _fill;
    [NotCopied] private bool _soldByWorker;
    [NotCopied] private Coroutine? _selling;

    /// <summary>How far the sale has come, 0..1.</summary>
    public float fill => _fill;

    private TicketBooth? Booth => _humanAI?._humanManager?._ticketBooth;

    /// <summary>Shows the gauge empty; showing it offers the ticket to the sellers.</summary>
    public void InitTicket()
    {
        SetFill(0);
        bStartTicketState = true;
        gameObject.SetActive(true);
    }

    // The gauge was shown: it waits for a seller, unless a free seated worker takes it at once.
    protected override void OnEnable()
    {
        if (!bStartTicketState)
            return;
        userPickTicketState = false;
        Booth?.lst_humanTicket.Add(this);
        MatchTicket();
        if (VisitorSeams.TutorialStep() == 15)
            VisitorSeams.SetTutorialStep(16, refresh: true);
    }

    /// <summary>Hands the ticket to the first free seated worker, if any; otherwise it waits for one or for the player.</summary>
    public void MatchTicket() => Booth?.HandToSeller(this);

    /// <summary>Worker <paramref name="_workerIndex"/> starts selling, at the speed of its skill 1.</summary>
    public void SelectTicket_Worker(int _workerIndex)
    {
        if (bTicketFlag)
            return;
        bTicketFlag = true;
        _soldByWorker = true;
        Booth?.lst_humanTicket.Remove(this);
        fTicketSelectSpeed = humanTicketSpeed(WorkerManager.GetWorkerStat01(_workerIndex));
        ShowGauge(WorkerGauge);
        if (_fill == 0)
            StartSelling();
    }

    /// <summary>The player taps the gauge: sells it by hand, unless someone sells it already or another hand sale runs.</summary>
    public void SelectTicket()
    {
        if (bTicketFlag)
            return;
        if (GameManager.m_bUserPickTicketState)
        {
            GlobalToast_UGUI._incetance?.ShowMessage(Cs_Localization_UITEXT.GetGameText(TextIds.AlreadyTicketing, "", "", ""));
            return;
        }
        bTicketFlag = true;
        Sound_EffectManager._incetance?.PlaySound(Sound_EffectManager._incetance._ButtonBase03);
        g_TicketHand?.SetActive(true);
        userPickTicketState = true;
        GameManager.m_bUserPickTicketState = true;
        Booth?.lst_humanTicket.Remove(this);
        ShowGauge(PlayerGauge);
        if (_fill == 0)
            StartSelling();
        AdvanceTutorial();
        VisitorSeams.ClearGuide(TicketGuide);
    }

    /// <summary>A worker's fill per second: skill 1 × 0.008, at most 0.75 and at least 0.13.</summary>
    public static float humanTicketSpeed(int _workerAbility) =>
        Math.Max(Math.Min(_workerAbility * WorkerSpeedPerSkill, FastestWorker), SlowestWorker);

    /// <summary>The visitor goes home at the day's close: the gauge is hidden and emptied, and the visitor stops queueing.</summary>
    public void HideTicket()
    {
        StopSelling();
        gameObject.SetActive(false);
        SetFill(0);
        if (_humanAI is not null)
            _humanAI.iWaitingGuestCount = 0;
    }

    // The visitor runs the sale, so the gauge can hide itself at the end without cutting short the routine that
    // hides it.
    private Component Seller => _humanAI as Component ?? this;

    private void StartSelling() => _selling = Seller.StartCoroutine(_selectTicket());

    private void StopSelling()
    {
        Seller.StopCoroutine(_selling);
        _selling = null;
    }

    private IEnumerator _selectTicket()
    {
        while (_fill < 1)
        {
            SetFill(Math.Min(1, _fill + Time.deltaTime * fTicketSelectSpeed));
            if (_fill < 1)
                yield return null;
        }
        CompleteSale();
    }

    private void CompleteSale()
    {
        if (_soldByWorker)
            ReleaseSeller();
        BookSale();
        _selling = null;
        _humanAI?.moveHuman_02();
        gameObject.SetActive(false);
        if (userPickTicketState)
            GameManager.m_bUserPickTicketState = false;
        SetFill(0);
    }

    // A seller removed from its seat meanwhile has nothing to be freed for.
    private void ReleaseSeller()
    {
        var seller = _currentTicketWorker;
        _currentTicketWorker = null;
        if (seller is { IsAlive: true } && seller.bTicketingPlay)
            seller.SetCompleteTicket();
    }

    // The price goes to the day's settlement, not the wallet; the review's odds of being bad fall with the rank.
    private static void BookSale()
    {
        if (UIManager._incetance?._uiCalculate is { } settlement && GameManager._incetance is { } game)
        {
            settlement.iGetProfit += game.GetTicketPrice(true);
            settlement.iGuestCount += 1;
        }
        if (Utility.bProbability(BadReviewChance(UIInvestManager.m_iInvestLevel)))
            UIDailyReview.m_iReviewBadValue += 1;
        else
            UIDailyReview.m_iReviewGoodValue += 1;
    }

    /// <summary>The chance in percent that a sold ticket brings a bad review: 50 − 3 × rank.</summary>
    public static int BadReviewChance(int investLevel) => 50 - 3 * investLevel;

    private static void AdvanceTutorial()
    {
        switch (VisitorSeams.TutorialStep())
        {
            case 16:
                VisitorSeams.SetTutorialStep(17, refresh: true);
                break;
            case 17:
                VisitorSeams.SetTutorialStep(18, refresh: false);
                break;
            case 18:
                VisitorSeams.SetTutorialStep(19, refresh: true);
                break;
        }
    }

    private void ShowGauge(int kind)
    {
        if (_image_TicketLoad is null)
            return;
        var pictures = UIManager._incetance?.sprite_WorkGauge;
        _image_TicketLoad.sprite = pictures is not null && kind < pictures.Length && pictures[kind] is { } picture
            ? picture
            : WorkGaugePictures[kind];
    }

    private void SetFill(float value)
    {
        _fill = value;
        if (_image_TicketLoad is not null)
            _image_TicketLoad.fillAmount = value;
    }
}
