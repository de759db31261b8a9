using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.UI;

namespace Brinewick.Game.UI;

/// <summary>
/// The main menu: a row of buttons along the bottom of the screen, beside the open-day button, each opening a
/// management panel through the panel's own method. The row closes up around the buttons on show, so a button
/// that appears later (the collection book's) takes its place at once. During an aquarium's first rank the
/// management buttons lie under a lock (<see cref="UIManager.g_CommonButtonLock"/>) that only says why.
/// </summary>
/// <remarks>
/// The new and notice badges on the buttons are the view manager's (<see cref="UIManager.g_FishManagerNewImage"/>
/// and the others): the parts that create a situation show them, and opening a panel is looking at it. The widget
/// tree is built in UIMainMenu.Layout; the buttons whose panels are not built yet are left out in UIMainMenu.Seams.
/// </remarks>
public sealed partial class UIMainMenu : Component
{
    /// <summary>What a menu button opens, in the row's order from left to right.</summary>
    public enum ButtonKind
    {
        FISH_MANAGER = 0,
        BOWL_MANAGER = 1,
        INTEGRATION_MANAGER = 2,
        WORKER_MANAGER = 3,
        COLLECT = 4,
        SHOP = 5,
    }

    /// <summary>The buttons that stay under the lock during the first rank; fishing and exhibiting stay open to the tutorial.</summary>
    public static readonly IReadOnlyList<ButtonKind> LockedKinds =
        [ButtonKind.BOWL_MANAGER, ButtonKind.INTEGRATION_MANAGER, ButtonKind.WORKER_MANAGER];

    /// <summary>The view manager whose panels the buttons open and whose badges they carry.</summary>
    public UIManager? _uiManager;

    /// <summary>The buttons by kind; a kind whose panel is not in the scene has none.</summary>
    public GameObject?[] g_MenuButton = new GameObject?[Enum.GetValues<ButtonKind>().Length];

    /// <summary>The lock's cover over each locked button, by kind, children of the lock.</summary>
    public GameObject?[] g_LockCover = new GameObject?[Enum.GetValues<ButtonKind>().Length];

    /// <summary>
    /// The holder of each button's new and notice marks, by kind; a locked button's marks stay hidden under its lock,
    /// while the parts that raise them keep their own state.
    /// </summary>
    public GameObject?[] g_Badges = new GameObject?[Enum.GetValues<ButtonKind>().Length];

    /// <summary>The tray the buttons stand on, sized to the shown buttons.</summary>
    public Image? image_Tray;

    // Which buttons were shown when the row was last laid out, one bit per kind.
    private int _laidOut = -1;

    /// <summary>The button of <paramref name="kind"/>, or <c>null</c> when its panel is not in the scene.</summary>
    public GameObject? ButtonOf(ButtonKind kind) => g_MenuButton[(int)kind];

    /// <summary>A menu button's click handler: opens the panel of <paramref name="kind"/>; its badges have been seen.</summary>
    public void OnClick(ButtonKind kind)
    {
        if (_uiManager is not { } views || OpenerOf(kind, views) is not { } open)
            return;
        var sounds = Sound_EffectManager._incetance;
        sounds?.PlaySound(sounds._ButtonBase01);
        if (kind == ButtonKind.BOWL_MANAGER)
        {
            views.g_BowlManagerNewImage?.SetActive(false);
            views.g_BowlManagerNoticeImage?.SetActive(false);
        }
        open();
    }

    // The lock says why the button under it does nothing yet.
    private static void RefuseLocked()
    {
        var sounds = Sound_EffectManager._incetance;
        sounds?.PlaySound(sounds._ButtonBase01);
        GlobalToast_UGUI._incetance?.ShowMessage(Cs_Localization_UITEXT.GetGameText(TextIds.RankTooLow, "", "", ""));
    }

    // Other parts show and hide buttons (the book's appears with its first set); the row follows on the same frame.
    protected override void LateUpdate()
    {
        var shown = ShownMask();
        if (shown != _laidOut)
            LayOut(shown);
        ShowBadgesUnlessLocked();
    }

    /// <summary>
    /// Whether <paramref name="kind"/>'s button lies under the lock of the first days, so its panel cannot be opened.
    /// </summary>
    public static bool IsLocked(ButtonKind kind, UIManager? views) =>
        LockedKinds.Contains(kind) && views?.g_CommonButtonLock is { activeSelf: true };

    private void ShowBadgesUnlessLocked()
    {
        var locked = _uiManager?.g_CommonButtonLock is { activeSelf: true };
        foreach (var kind in LockedKinds)
            g_Badges[(int)kind]?.SetActive(!locked);
    }

    private int ShownMask()
    {
        var mask = 0;
        for (var kind = 0; kind < g_MenuButton.Length; kind++)
        {
            if (g_MenuButton[kind] is { activeSelf: true })
                mask |= 1 << kind;
        }
        return mask;
    }

    // The row is right-aligned against the open-day button and grows to the left.
    private void LayOut(int shown)
    {
        _laidOut = shown;
        var count = BitOperations.PopCount((uint)shown);
        var x = RowRight - ButtonSize.X / 2 - (count - 1) * ButtonStep;
        for (var kind = 0; kind < g_MenuButton.Length; kind++)
        {
            if ((shown & (1 << kind)) == 0)
            {
                g_LockCover[kind]?.SetActive(false);
                continue;
            }
            Place(g_MenuButton[kind], x);
            Place(g_LockCover[kind], x);
            g_LockCover[kind]?.SetActive(true);
            x += ButtonStep;
        }
        SizeTray(count);
    }

    private static void Place(GameObject? target, float x)
    {
        if (target is not null)
            target.transform.localPosition = new Vector3(x, 0, 0);
    }

    private void SizeTray(int count)
    {
        if (image_Tray is null)
            return;
        image_Tray.gameObject.SetActive(count > 0);
        var width = count * ButtonSize.X + (count - 1) * ButtonGap + 2 * TrayPadding;
        image_Tray.size = new Vector2(width, ButtonSize.Y + 2 * TrayPadding);
        image_Tray.transform.localPosition = new Vector3(RowRight + TrayPadding - width / 2, 0, 0);
    }
}
