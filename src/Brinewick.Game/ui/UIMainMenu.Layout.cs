using System.Collections.Immutable;
using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.Rendering;
using Brinewick.Engine.UI;
using static Brinewick.Game.UI.SystempPopupLook;

namespace Brinewick.Game.UI;

public sealed partial class UIMainMenu
{
    // The row sits along the bottom edge, its right end clear of the open-day button (from x = 435) and its
    // left end, with all six buttons, clear of the bait button of the fishing views (to x = -490).
    private const float RowY = -296;
    private const float RowRight = 416;
    private static readonly Vector2 ButtonSize = new(96, 96);
    private const float ButtonGap = 12;
    private const float ButtonStep = 96 + ButtonGap;
    private const float TrayPadding = 10;
    private static readonly Vector2 IconSize = new(64, 64);
    private static readonly Vector2 IconAt = new(0, 4);
    private static readonly Vector2 NewBadgeAt = new(-22, 44);
    private static readonly Vector2 NewBadgeSize = new(54, 27);
    private static readonly Vector2 NoticeBadgeAt = new(40, 40);
    private static readonly Vector2 NoticeBadgeSize = new(30, 30);
    private static readonly Vector2 LockIconSize = new(56, 56);

    private static readonly ImmutableArray<string> Icons = ["menu/fish", "menu/tank", "menu/aquarium", "menu/staff", "book/emblem", "menu/shop"];

    /// <summary>
    /// Builds the menu under <paramref name="parent"/> (an object at the origin of a canvas, over the views) with a
    /// button for each panel <paramref name="views"/> holds, their badges, and the lock (hidden; the view manager
    /// shows it at start for a new aquarium). Build it once the panels are in the directory.
    /// </summary>
    public static UIMainMenu Create(Transform parent, UIManager views)
    {
        ArgumentNullException.ThrowIfNull(parent);
        ArgumentNullException.ThrowIfNull(views);
        var root = Child(parent, nameof(UIMainMenu));
        root.transform.localPosition = new Vector3(0, RowY, 0);
        var menu = root.AddComponent<UIMainMenu>();
        menu._uiManager = views;
        views._uiMainMenu = menu;

        // The tray only shows the row; a press between two buttons still reaches the hall.
        menu.image_Tray = Picture(root.transform, "menu/tray", Vector2.Zero, ButtonSize, ImageType.Sliced);
        (menu.image_Tray.name, menu.image_Tray.raycastTarget) = ("Tray", false);
        foreach (var kind in Enum.GetValues<ButtonKind>())
        {
            if (OpenerOf(kind, views) is not null)
                menu.g_MenuButton[(int)kind] = MenuButton(menu, root.transform, kind, views);
        }
        views.g_CommonButtonLock = BuildLock(menu, root.transform);
        return menu;
    }

    private static GameObject MenuButton(UIMainMenu menu, Transform row, ButtonKind kind, UIManager views)
    {
        if (kind == ButtonKind.COLLECT && views._uiCollectManager is { } book)
        {
            // The book's own opener brings its new and notice marks; it stays hidden until the book opens up.
            views.g_CollectButton = UICollectManager.CreateOpenButton(row, book, Vector2.Zero);
            return views.g_CollectButton;
        }
        if (kind == ButtonKind.SHOP && views._uiShopManager is { } shop)
        {
            // The shop's own opener brings its new mark; it appears with the book's button.
            views.g_ShopButton = UIShopManager.CreateOpenButton(row, shop);
            return views.g_ShopButton;
        }
        var button = Button(row, "plain", null, Vector2.Zero, ButtonSize);
        button.name = kind.ToString();
        Picture(button.transform, Icons[(int)kind], IconAt, IconSize).raycastTarget = false;
        button.onClick += () => menu.OnClick(kind);
        var badges = Child(button.transform, "Badges");
        menu.g_Badges[(int)kind] = badges;
        AddBadges(badges.transform, kind, views);
        return button.gameObject;
    }

    private static void AddBadges(Transform button, ButtonKind kind, UIManager views)
    {
        switch (kind)
        {
            case ButtonKind.FISH_MANAGER:
                views.g_FishManagerNewImage = Badge(button, "ui/badge_new", NewBadgeAt, NewBadgeSize);
                break;
            case ButtonKind.BOWL_MANAGER:
                views.g_BowlManagerNewImage = Badge(button, "ui/badge_new", NewBadgeAt, NewBadgeSize);
                views.g_BowlManagerNoticeImage = Badge(button, "ui/badge_notice", NoticeBadgeAt, NoticeBadgeSize);
                break;
            case ButtonKind.INTEGRATION_MANAGER:
                views.g_IntegrationNewImage = Badge(button, "ui/badge_new", NewBadgeAt, NewBadgeSize);
                // The facility page's mark (raised with a new rank) goes when the page is shown.
                views._uiAcuaEtcList?.g_NoticeImage = Badge(button, "ui/badge_notice", NoticeBadgeAt, NoticeBadgeSize);
                break;
            case ButtonKind.WORKER_MANAGER:
                // Raised when the week's hiring reset comes back; opening the staff panel is seeing it.
                views.g_WorkerManagerNoticeImage = Badge(button, "ui/badge_notice", NoticeBadgeAt, NoticeBadgeSize);
                break;
        }
    }

    // One cover per locked button, each taking the press that would have opened its panel.
    private static GameObject BuildLock(UIMainMenu menu, Transform row)
    {
        var lockLayer = Child(row, "g_CommonButtonLock");
        foreach (var kind in LockedKinds)
        {
            if (menu.ButtonOf(kind) is null)
                continue;
            var cover = Picture(lockLayer.transform, "ui/button_disabled", Vector2.Zero, ButtonSize, ImageType.Sliced);
            (cover.name, cover.color) = ($"Lock {kind}", Color.white.WithAlpha(0.88f));
            cover.gameObject.AddComponent<Button>().onClick += RefuseLocked;
            Picture(cover.transform, "menu/lock", Vector2.Zero, LockIconSize).raycastTarget = false;
            menu.g_LockCover[(int)kind] = cover.gameObject;
        }
        lockLayer.SetActive(false);
        return lockLayer;
    }
}
