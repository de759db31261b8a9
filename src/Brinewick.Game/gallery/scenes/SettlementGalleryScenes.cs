using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.UI;
using static Brinewick.Game.Gallery.GalleryWidgets;

namespace Brinewick.Game.Gallery;

/// <summary>
/// Gallery scenes of the daily settlement under the HUD: a good day with the interior's tip bonus (English), a
/// day at a loss in a dirty aquarium (Korean), and the review page with any number of verdicts (Japanese and
/// simplified Chinese). The confirm button books the net profit into the HUD's gold once; showing the same day
/// again books nothing more.
/// </summary>
internal sealed class SettlementGalleryScenes : IGallerySceneSource
{
    // The panel is laid out for the whole canvas; the stage shows it smaller, with the controls below.
    private const float ScreenScale = 0.75f;
    private static readonly Vector2 ButtonSize = new(190, 50);

    private static readonly UICalculate.DaySettlement GoodDay = new(Day: 38, TicketProfit: 18_400, TipProfit: 1_320,
        TipBonus: 132, TipBonusPercent: 10, ParkProfit: 2_600, RentPrice: -800, WorkerPay: -1_200, Total: 20_452,
        GuestCount: 64, GoodCount: 51, BadCount: 13);

    private static readonly UICalculate.DaySettlement LossDay = new(Day: 75, TicketProfit: 940, TipProfit: 35,
        TipBonus: 0, TipBonusPercent: 0, ParkProfit: 0, RentPrice: -3_000, WorkerPay: -1_500, Total: -3_525,
        GuestCount: 4, GoodCount: 1, BadCount: 3);

    private static readonly UICalculate.DaySettlement QuietDay = new(Day: 12, TicketProfit: 2_350, TipProfit: 120,
        TipBonus: 0, TipBonusPercent: 0, ParkProfit: 0, RentPrice: -200, WorkerPay: -100, Total: 2_170,
        GuestCount: 10, GoodCount: 5, BadCount: 2);

    private static readonly UICalculate.DaySettlement BusyDay = new(Day: 240, TicketProfit: 96_800, TipProfit: 4_210,
        TipBonus: 842, TipBonusPercent: 20, ParkProfit: 12_400, RentPrice: -20_500, WorkerPay: -6_300, Total: 87_452,
        GuestCount: 151, GoodCount: 104, BadCount: 47);

    public void Register(GalleryRegistry gallery)
    {
        gallery.Add("Settlement/Good day with tip bonus (English)", stage => BuildSettlement(stage, "English", GoodDay, rank: 4, clean: 6));
        gallery.Add("Settlement/Day at a loss (Korean)", stage => BuildSettlement(stage, "Korean", LossDay, rank: 6, clean: -5));
        gallery.Add("Settlement/Review page, small aquarium (Japanese)", stage => BuildReviews(stage, "Japanese", QuietDay, rank: 2));
        gallery.Add("Settlement/Review page, grown aquarium (Simplified Chinese)", stage => BuildReviews(stage, "ChineseSimplified", BusyDay, rank: 8));
    }

    private static void BuildSettlement(Transform stage, string language, UICalculate.DaySettlement sample, int rank, int clean)
    {
        stage.gameObject.AddComponent<SettlementGallerySandbox>().Enter(language, sample.Day, rank, gold: 125_000);
        GameManager.m_iCleanValue = clean;
        GameRandom.InitState(sample.Day);
        var settlement = Screen(stage, out var hud);
        // Stored as the day's settlement, so showing it goes the way a day shown a second time goes.
        UICalculate.CALC_SETTLEMENT = sample.Format();
        settlement.ShowCalculate();

        AddButton(stage, "plain", "Show again", new Vector2(-110, -290), ButtonSize, settlement.ShowCalculate);
        AddButton(stage, "confirm", "Confirm", new Vector2(110, -290), ButtonSize, settlement.HideCalculate);
    }

    // A plain day's settlement; the buttons draw a new review page with that many verdicts.
    private static void BuildReviews(Transform stage, string language, UICalculate.DaySettlement sample, int rank)
    {
        stage.gameObject.AddComponent<SettlementGallerySandbox>().Enter(language, sample.Day, rank, gold: 8_000);
        GameRandom.InitState(rank);
        var settlement = Screen(stage, out _);
        UICalculate.CALC_SETTLEMENT = sample.Format();
        settlement.ShowCalculate();

        var review = settlement._uiDailyReview!;
        (int Good, int Bad)[] counts = [(0, 0), (1, 2), (3, 3), (5, 12)];
        var x = -(counts.Length - 1) * (ButtonSize.X + 14) / 2;
        foreach (var (good, bad) in counts)
        {
            AddButton(stage, "plain", $"{good} good, {bad} bad", new Vector2(x, -290), ButtonSize, () => ShowVerdicts(review, good, bad));
            x += ButtonSize.X + 14;
        }
    }

    private static void ShowVerdicts(UIDailyReview review, int good, int bad)
    {
        (UIDailyReview.m_iReviewGoodValue, UIDailyReview.m_iReviewBadValue) = (good, bad);
        review.SetReview();
    }

    private static UICalculate Screen(Transform stage, out CommonInfo hud)
    {
        var screen = AddNode(stage, "Screen", new Vector2(0, 34));
        screen.transform.localScale = new Vector3(ScreenScale, ScreenScale, 1);
        AddImage(screen.transform, "ui/white", Vector2.Zero, Canvas.referenceSize, tint: Palette.Water);
        hud = CommonInfo.Create(screen.transform);
        var settlement = UICalculate.Create(screen.transform, hud);
        // The gallery's list stays usable beside the panel.
        settlement.g_Panel!.GetComponent<Panel>()!.modal = false;
        return settlement;
    }
}
