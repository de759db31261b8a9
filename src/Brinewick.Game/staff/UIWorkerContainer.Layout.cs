using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.UI;
using static Brinewick.Game.Staff.StaffLayout;
using static Brinewick.Game.UI.SystempPopupLook;

namespace Brinewick.Game.Staff;

public sealed partial class UIWorkerContainer
{
    /// <summary>The panel's drawing depth in its canvas: over the hall and the HUD, under the popups.</summary>
    public const int PanelDepth = 300;

    private const float TabWidth = 210;
    private static readonly Vector2 WindowSize = new(1140, 650);
    private static readonly Vector2 TabRowStart = new(-WindowSize.X / 2 + 40, 236);
    private static readonly Vector2 StaffRoomButtonAt = new(WindowSize.X / 2 - 120, 236);
    private static readonly Vector2 StaffRoomButtonSize = new(180, 56);
    private static readonly Vector2 HandOverTab = new(TabWidth / 2 - 34, 30);
    private static readonly int[] TabCaptions = [TextIds.Hiring, TextIds.TicketBooth, TextIds.Janitor, TextIds.Promotion];

    /// <summary>
    /// Builds the staff panel, hidden, under <paramref name="canvas"/> (an object at the origin of a canvas): a window
    /// titled "Staff" with the hiring, ticket, trash-can and promotion tabs and the staff room's button, and the staff
    /// room itself. The close mark, Escape and the back key close it.
    /// </summary>
    public static UIWorkerContainer Create(Transform canvas)
    {
        ArgumentNullException.ThrowIfNull(canvas);
        var (popup, window) = Popup(canvas, nameof(UIWorkerContainer), PanelDepth, WindowSize);
        var container = Child(canvas, "WorkerContainer").AddComponent<UIWorkerContainer>();
        container.g_Panel = popup;
        if (window.GetComponentInChildren<Label>(includeInactive: true) is { } title)
            UI_Localization_UITEXT.Attach(title, TextIds.Staff);

        var pages = Child(window, "Pages").transform;
        var captions = TabCaptions.Select(text => Cs_Localization_UITEXT.GetGameText(text, "", "", "")).ToArray();
        container._tabButton = UITabButton.Create(pages, captions, TabRowStart, TabWidth);
        LocalizeTabs(container._tabButton);

        var room = UIWorkerWaitRoom.Create(canvas, popup);
        container._uiWorkerWaitRoom = room;
        var tabPages = container._tabButton.g_Window;
        container._uiWorkerHireManager = UIWorkerHireManager.Create(tabPages[HiringTab - 1]!.transform, canvas);
        container._uiTicketManager = UITicketManager.Create(tabPages[TicketTab - 1]!.transform, room);
        container._uiTrashCanManager = UITrashCanManager.Create(tabPages[TrashCanTab - 1]!.transform, room);
        container._uiPromotionManager = UIPromotionManager.Create(tabPages[PromotionTab - 1]!.transform, room);
        (room._uiTicketManager, room._uiTrashCanManager, room._uiPromotionManager) =
            (container._uiTicketManager, container._uiTrashCanManager, container._uiPromotionManager);
        GateJobTabs(container);
        BuildStaffRoomButton(container, window);

        var close = CloseMark(window, WindowSize);
        close.onClick += container.HidePanel;
        popup.GetComponent<Panel>()!.cancelButton = close;
        return container;
    }

    // The tab captions follow the language, as the panel is built once for the run.
    private static void LocalizeTabs(UITabButton tabs)
    {
        for (var tab = 0; tab < tabs.image_Tabs.Length; tab++)
        {
            if (tabs.image_Tabs[tab]?.GetComponentInChildren<Label>(includeInactive: true) is { } caption)
                UI_Localization_UITEXT.Attach(caption, TabCaptions[tab]);
        }
    }

    // The job tabs start hidden; the hiring screen shows them as the guide opens them, each with a pointing hand
    // the first time, which goes once its tab is pressed.
    private static void GateJobTabs(UIWorkerContainer container)
    {
        var screen = container._uiWorkerHireManager!;
        for (var tab = TicketTab; tab <= PromotionTab; tab++)
        {
            var header = container._tabButton!.image_Tabs[tab - 1]!;
            var hand = Picture(header.transform, "calendar/guide_hand", HandOverTab, new Vector2(56, 56));
            hand.raycastTarget = false;
            hand.gameObject.SetActive(false);
            header.GetComponent<Button>()!.onClick += () => hand.gameObject.SetActive(false);
            header.gameObject.SetActive(false);
            (screen.g_TabDisable[tab - 1], screen.g_TabHandGuide[tab - 1]) = (header.gameObject, hand.gameObject);
        }
    }

    private static void BuildStaffRoomButton(UIWorkerContainer container, Transform window)
    {
        var button = Button(window, "plain", null, StaffRoomButtonAt, StaffRoomButtonSize);
        button.name = "StaffRoom";
        button.onClick += container.ShowStaffRoom;
        StaffPicture(button.transform, "staff/seat", "menu/staff", new Vector2(-54, 4), new Vector2(44, 48), ImageType.Simple)
            .raycastTarget = false;
        container.text_StaffCount = Line(button.transform, new Vector2(24, 3), new Vector2(100, 36), 24, Palette.Navy);
    }
}
