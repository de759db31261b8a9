using System.Collections.Immutable;
using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.UI;
using static Brinewick.Game.UI.SystempPopupLook;

namespace Brinewick.Game.Fish;

public sealed partial class UIBowlManagerContainer
{
    /// <summary>The panel's drawing depth in its canvas: over the hall and the HUD, under the popups.</summary>
    public const int PanelDepth = 300;

    private const float TabWidth = 300;
    private static readonly Vector2 WindowSize = new(1140, 650);
    private static readonly Vector2 TabRowStart = new(-WindowSize.X / 2 + 40, 236);
    private static readonly Vector2 TabThumbSize = new(54, 36);
    private static readonly Vector2 BadgeSize = new(30, 30);
    private static readonly ImmutableArray<string> TabThumbs = ["tank/lake_2", "tank/ocean_2", "tank/deepsea_2"];

    /// <summary>
    /// Builds the panel, hidden, under <paramref name="parent"/> (an object at the origin of a canvas): a window
    /// titled "Tank Management" with a tab per zone (its tank's name and level beside a small picture of the tank,
    /// and its marks) over the zone's page. The close mark, Escape and the back key close it.
    /// </summary>
    public static UIBowlManagerContainer Create(Transform parent)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var (popup, window) = Popup(parent, nameof(UIBowlManagerContainer), PanelDepth, WindowSize);
        var container = Child(parent, "BowlManager").AddComponent<UIBowlManagerContainer>();
        container.g_Panel = popup;
        if (window.GetComponentInChildren<Label>(includeInactive: true) is { } title)
            UI_Localization_UITEXT.Attach(title, TextIds.TankManagement);

        var pages = Child(window, "Pages").transform;
        var captions = Enumerable.Range(0, ZoneCount).Select(zone => UIBowlManager.TankName(zone, 0)).ToArray();
        container._tabButton = UITabButton.Create(pages, captions, TabRowStart, TabWidth);
        for (var zone = 0; zone < ZoneCount; zone++)
            DressTab(container, zone);
        for (var zone = 0; zone < ZoneCount; zone++)
            container._uiBowlManager[zone] = UIBowlManager.Create(container._tabButton.g_Window[zone]!.transform, container, zone);

        var close = CloseMark(window, WindowSize);
        close.onClick += container.HideBowlManager;
        var panel = popup.GetComponent<Panel>()!;
        panel.cancelButton = close;
        return container;
    }

    // A zone's tab header: a small picture of its tank at the caption's left, and the zone's marks at its corner.
    private static void DressTab(UIBowlManagerContainer container, int zone)
    {
        var header = container._tabButton!.image_Tabs[zone]!;
        container.g_BowlTab[zone] = header.gameObject;
        Picture(header.transform, TabThumbs[zone], new Vector2(-TabWidth / 2 + 38, 2), TabThumbSize).raycastTarget = false;
        // The panel is built hidden, so the caption is looked for among inactive objects too.
        if (header.GetComponentInChildren<Label>(includeInactive: true) is { } caption)
        {
            caption.transform.localPosition = new Vector3(36, 2, 0);
            caption.size = new Vector2(TabWidth - 104, caption.size.Y);
            caption.fontSize = 20;
        }
        var corner = new Vector2(TabWidth / 2 - 10, 20);
        container.g_TabNewImage[zone] = Badge(header.transform, "ui/badge_new", corner - new Vector2(32, 0));
        container.g_TabNoticeImage[zone] = Badge(header.transform, "ui/badge_notice", corner);
    }

    private static GameObject Badge(Transform parent, string picture, Vector2 at) =>
        SystempPopupLook.Badge(parent, picture, at, BadgeSize);

    /// <summary>Puts each tank's name and current level on its tab, in the current language and font.</summary>
    public void RefreshTabCaptions()
    {
        for (var zone = 0; zone < ZoneCount; zone++)
        {
            if (g_BowlTab[zone]?.GetComponentInChildren<Label>(includeInactive: true) is not { } caption)
                continue;
            caption.text = UIBowlManager.TankName(zone, UIBowlManager.GetTankLevel(zone));
            caption.fontSlot = UserInfo.m_CurrentFont.slot;
        }
    }
}
