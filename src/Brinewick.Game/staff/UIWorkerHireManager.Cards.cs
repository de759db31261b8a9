using Brinewick.Engine.Core;

namespace Brinewick.Game.Staff;

/// <summary>
/// The hiring screen: three candidate cards, drawn with odds that improve with the facility upgrade "Hiring
/// Experienced Staff". Hiring is free and seats the worker in the first free staff-room slot; the cards are redrawn
/// with the weekly reset, restored at each week's start. Cards 2 and 3 start locked and are unlocked once for
/// pearls. This file holds the cards and the draw.
/// </summary>
public sealed partial class UIWorkerHireManager : Component
{
    private static StaffState State => GameState.Running.Staff;

    /// <summary>
    /// Each card's candidate by card 1..3 (element 0 unused): a worker index on offer, its negative once hired from the
    /// card (the card shows its hired mark), 0 for none.
    /// </summary>
    public static int[] m_iWorkerHireSlot => State.HireCards;

    /// <summary>Weekly resets left, 0 or 1.</summary>
    public static int m_iRemainResetDay { get => State.ResetsLeft; set => State.ResetsLeft = value; }

    /// <summary>The odds of the draw: a weight per grade (column) at each draw level (row).</summary>
    public static ReadOnlyGrid<int> WORKER_HIRELIST_PROB => HireOddsTable.Weights;

    /// <summary>
    /// Draws a candidate for card <paramref name="card"/>: a grade by the weights of the card's row from the card's
    /// first grade on, then one of the grade's three workers, each equally likely. 0 when the row offers nothing.
    /// </summary>
    public static int GetHireListWorker(int card)
    {
        var level = HireOddsTable.LevelOf(card, EtcUpgradeManager.GetEtcUpgrade(EtcUpgradeManager.ExperiencedStaff));
        var firstGrade = HireOddsTable.FirstGradeOf(card);
        var total = 0;
        for (var grade = firstGrade; grade < WorkerTable.GradeCount; grade++)
            total += WORKER_HIRELIST_PROB[level, grade];

        var drawn = GameRandom.Range(0, total);
        var reached = 0;
        for (var grade = firstGrade; grade < WorkerTable.GradeCount; grade++)
        {
            reached += WORKER_HIRELIST_PROB[level, grade];
            if (reached >= drawn + 1)
                return WorkerTable.WorkerOf(grade, GameRandom.Range(1, WorkerTable.WorkersPerGrade + 1));
        }
        return 0;
    }

    /// <summary>Gives the week's reset back, in memory and in its key; resets never pile up beyond one.</summary>
    public static void RestoreWeeklyReset()
    {
        m_iRemainResetDay = 1;
        REMAIN_RESET_COUNT = 1;
    }

    /// <summary>The start-up load's step for hiring: the three cards and the weekly reset from the store.</summary>
    public static void LoadHireCards()
    {
        for (var card = 1; card <= StaffState.CardCount; card++)
            m_iWorkerHireSlot[card] = StoredCards[card];
        m_iRemainResetDay = REMAIN_RESET_COUNT;
    }
}
