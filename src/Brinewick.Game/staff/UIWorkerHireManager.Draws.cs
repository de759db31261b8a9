namespace Brinewick.Game.Staff;

public sealed partial class UIWorkerHireManager
{
    /// <summary>Puts <paramref name="candidate"/> (encoded as the cards hold it) on card <paramref name="card"/>, in memory and in its key.</summary>
    internal static void SetHireSlot(int card, int candidate)
    {
        m_iWorkerHireSlot[card] = candidate;
        StoredCards[card] = candidate;
    }

    /// <summary>Draws a new candidate for each card 1..3, in order, locked cards too.</summary>
    internal static void DrawAllCards()
    {
        for (var card = 1; card <= StaffState.CardCount; card++)
            SetHireSlot(card, GetHireListWorker(card));
    }
}
