using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.UI;
using static Brinewick.Game.Staff.StaffLayout;
using static Brinewick.Game.UI.SystempPopupLook;

namespace Brinewick.Game.Staff;

public sealed partial class UITicketManager
{
    private static readonly Vector2 RowCentre = new(0, -30);

    // Four tiles fill the window at this size.
    private const float TileScale = 1.3f;
    private static readonly Vector2 PriceRowAt = new(0, 178);

    /// <summary>
    /// Builds the ticket panel on <paramref name="page"/> (a tab page of the staff panel): today's ticket price over
    /// the four positions, filled from <paramref name="room"/>.
    /// </summary>
    public static UITicketManager Create(Transform page, UIWorkerWaitRoom room)
    {
        ArgumentNullException.ThrowIfNull(page);
        var panel = page.gameObject.AddComponent<UITicketManager>();
        panel._uiWorkerWaitRoom = room;
        var row = Picture(page, "settlement/row", PriceRowAt, new Vector2(420, 52), ImageType.Sliced).transform;
        Caption(row, TextIds.TicketPrice, new Vector2(-70, 0), new Vector2(220, 36), 24, Palette.Navy, HorizontalAlign.Left);
        Picture(row, "icon/ticket", new Vector2(70, 0), new Vector2(36, 36));
        panel.text_TicketPrice = Line(row, new Vector2(140, 0), new Vector2(100, 36), 26, Palette.PriceGold, HorizontalAlign.Left);
        panel.BuildPositions(page, StaffJob.Ticket, RowCentre, TileScale, panel.SetTicketSlotOpen);
        return panel;
    }
}
