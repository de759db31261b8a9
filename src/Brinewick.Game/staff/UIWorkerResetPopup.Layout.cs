using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.Rendering;
using Brinewick.Engine.UI;
using static Brinewick.Game.Staff.StaffLayout;
using static Brinewick.Game.UI.SystempPopupLook;

namespace Brinewick.Game.Staff;

public sealed partial class UIWorkerResetPopup
{
    /// <summary>The dialog's drawing depth: over the staff panel, under the system popups.</summary>
    public const int PopupDepth = 320;

    private static readonly Vector2 WindowSize = new(600, 500);
    private static readonly Vector2 ResetButtonAt = new(0, 10);
    private static readonly Vector2 ResetButtonSize = new(300, 64);
    private static readonly Vector2 AdButtonAt = new(0, -124);
    private static readonly Vector2 AdButtonSize = new(360, 64);

    /// <summary>
    /// Builds the reset dialog, hidden, under <paramref name="canvas"/>: the resets left, the reset button with its
    /// cover and the days until the next reset, the advertisement button with its cooldown, the week's rule and the
    /// close mark, for <paramref name="screen"/>.
    /// </summary>
    public static UIWorkerResetPopup Create(Transform canvas, UIWorkerHireManager screen)
    {
        var (popup, window) = Popup(canvas, nameof(UIWorkerResetPopup), PopupDepth, WindowSize);
        var dialog = popup.AddComponent<UIWorkerResetPopup>();
        (dialog.g_Popup, dialog._uiWorkerHireManager) = (popup, screen);
        if (window.GetComponentInChildren<Label>(includeInactive: true) is { } title)
            UI_Localization_UITEXT.Attach(title, TextIds.ResetCandidates);

        dialog.text_ResetInfo = Line(window, new Vector2(0, 142), new Vector2(520, 44), 30, Palette.Navy);
        var reset = TextButton(window, "confirm", TextIds.ResetCandidates, ResetButtonAt, ResetButtonSize, 26);
        reset.onClick += dialog.UseReset;
        dialog.text_RemainResetDayInfo = Line(window, ResetButtonAt + new Vector2(0, 56), new Vector2(420, 34), 24, Palette.GainGreen);
        dialog.g_ResetLock = Cover(window, ResetButtonAt, ResetButtonSize);
        var advertisement = TextButton(window, "plain", TextIds.WatchAnAdToReset, AdButtonAt, AdButtonSize, 26);
        advertisement.onClick += dialog.WatchResetAd;
        dialog.btn_AdReset = advertisement;
        dialog.text_AdTimeText = Line(window, AdButtonAt + new Vector2(0, 54), new Vector2(420, 34), 24, Palette.GainGreen);
        Caption(window, TextIds.WeeklyResetsRefillEveryMonday, new Vector2(0, -205), new Vector2(540, 34), 22, Palette.TextInk);

        var close = CloseMark(window, WindowSize);
        close.onClick += dialog.HidePopup;
        popup.GetComponent<Panel>()!.cancelButton = close;
        return dialog;
    }

    // A grey cover over the reset button that takes its presses while no reset is left.
    private static GameObject Cover(Transform window, Vector2 at, Vector2 size)
    {
        var cover = Picture(window, "ui/button_disabled", at, size, ImageType.Sliced);
        cover.color = Color.white.WithAlpha(0.92f);
        Picture(cover.transform, "menu/lock", new Vector2(-size.X / 2 + 36, 2), new Vector2(40, 40)).raycastTarget = false;
        cover.gameObject.SetActive(false);
        return cover.gameObject;
    }
}
