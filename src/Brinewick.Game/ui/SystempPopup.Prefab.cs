using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.UI;
using static Brinewick.Game.UI.SystempPopupLook;

namespace Brinewick.Game.UI;

public sealed partial class SystempPopup
{
    /// <summary>The drawing depth of the popups inside their canvas: above the game's panels.</summary>
    public const int PopupDepth = 500;

    private const float CurrencyIconScale = 0.6f;

    private static readonly Vector2 WindowSize = new(580, 350);
    /// <summary>
    /// In type B the buttons stand at x = -130 and 130, so they span -245 to -15 and 15 to 245: a
    /// gap of 30 inside a window reaching 290 each way.
    /// </summary>
    private static readonly Vector2 ButtonSize = new(230, 76);

    /// <summary>
    /// Builds both popups, hidden, under <paramref name="parent"/> (an object at the origin of a canvas) and makes
    /// the result <see cref="_systemPopup"/>. Enter presses the message popup's OK and the priced popup's cancel
    /// button, Escape the close mark; the cancel button and the close mark hide it without an action.
    /// </summary>
    public static SystempPopup Create(Transform parent)
    {
        var root = Child(parent, nameof(SystempPopup));
        var popup = root.AddComponent<SystempPopup>();
        BuildTypeA(popup, root.transform);
        BuildTypeB(popup, root.transform);
        return popup;
    }

    private static void BuildTypeA(SystempPopup owner, Transform root)
    {
        var (popup, window) = Popup(root, "SystemPopup_TypeA", PopupDepth, WindowSize);
        owner.g_SystemPopup[0] = popup;
        owner.lbl_Text[0] = Message(window, new Vector2(0, 30), new Vector2(500, 150));
        var confirm = Button(window, "confirm", Cs_Localization_UITEXT.GetGameText(TextIds.Ok, "", "", ""),
            new Vector2(0, -110), ButtonSize);
        owner._systemPopupConfirm[0] = Confirm(confirm, popup);
        Finish(popup, confirm, CloseMark(window, WindowSize));
    }

    private static void BuildTypeB(SystempPopup owner, Transform root)
    {
        var (popup, window) = Popup(root, "SystemPopup_TypeB", PopupDepth, WindowSize);
        owner.g_SystemPopup[1] = popup;
        owner.lbl_Text[1] = Message(window, new Vector2(0, 35), new Vector2(500, 140));

        var confirm = Button(window, "confirm", null, new Vector2(-130, -110), ButtonSize);
        var icon = Picture(confirm.transform, "icon/gold", new Vector2(-62, 3), Vector2.Zero);
        icon.transform.localScale = new Vector3(CurrencyIconScale, CurrencyIconScale, 1);
        icon.SetNativeSize();
        icon.raycastTarget = false;
        owner.image_CurrencyIcon[1] = icon;
        owner.lbl_CurrencyValue[1] = Caption(confirm.transform, "0", new Vector2(22, 3), new Vector2(140, 60));
        owner._systemPopupConfirm[1] = Confirm(confirm, popup);

        var cancel = Button(window, "cancel", Cs_Localization_UITEXT.GetGameText(TextIds.Cancel, "", "", ""),
            new Vector2(130, -110), ButtonSize);
        Hides(cancel, popup);
        Finish(popup, confirm, CloseMark(window, WindowSize));
        // The confirm button of this popup pays its price; Enter must not spend by surprise.
        popup.GetComponent<Panel>()!.defaultButton = cancel;
    }

    /// <summary>
    /// Subscribes the click handler once per button; ShowPopup only replaces the action held by the
    /// returned component, so handlers don't pile up.
    /// </summary>
    private static SystemPopupConfirm Confirm(Button button, GameObject popup)
    {
        var confirm = button.gameObject.AddComponent<SystemPopupConfirm>();
        confirm.g_SystemPopup = popup;
        button.onClick += confirm.OnClick;
        return confirm;
    }

    private static void Finish(GameObject popup, Button confirm, Button close)
    {
        Hides(close, popup);
        // Popup has already added the Panel through AddModalPanel, hence the null-forgiving mark.
        var panel = popup.GetComponent<Panel>()!;
        panel.defaultButton = confirm;
        panel.cancelButton = close;
    }

    private static void Hides(Button button, GameObject popup)
    {
        var hide = button.gameObject.AddComponent<WindowHide>();
        hide.g_Window = popup;
        button.onClick += hide.OnClick;
    }
}
