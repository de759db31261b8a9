using Brinewick.Engine.UI;

namespace Brinewick.Game.Staff;

public sealed partial class UITicketManager
{
    /// <summary>The guide goal that a first seller in the booth clears.</summary>
    public const int FirstSellerGuide = 5;

    /// <summary>The guide goal that a second seller in the booth clears.</summary>
    public const int SecondSellerGuide = 21;

    /// <summary>The ticket price the booth sells at today.</summary>
    public Label? text_TicketPrice;

    protected override JobPositionState JobPositions => Positions;

    protected override void Refresh() => InitTicketManager();

    /// <summary>Shows every position and today's ticket price.</summary>
    public void InitTicketManager()
    {
        RefreshList();
        if (text_TicketPrice is not null && GameManager._incetance is { } day)
            text_TicketPrice.text = Utility.SetComma(day.GetTicketPrice(true));
    }

    /// <summary>A position's button: picks it (0 picks none, to look into the staff room) and opens the staff room.</summary>
    public override void ShowWorkerWaitRoom(int position)
    {
        StaffSeams.Play(sounds => sounds._ButtonBase01);
        base.ShowWorkerWaitRoom(position);
    }

    /// <summary>A locked position's buy button: buys it for gold, which opens its window at the booth.</summary>
    public void SetTicketSlotOpen(int position) => BuyPosition(position);

    /// <summary>Clears the guide goals a seller at position 1, or at position 2 or 3, reaches.</summary>
    internal static void ClearSellerGuides()
    {
        if (m_iTicketWorkerSlot[1] > 0)
            StaffSeams.ClearGuide(FirstSellerGuide);
        if (m_iTicketWorkerSlot[2] > 0 || m_iTicketWorkerSlot[3] > 0)
            StaffSeams.ClearGuide(SecondSellerGuide);
    }
}
