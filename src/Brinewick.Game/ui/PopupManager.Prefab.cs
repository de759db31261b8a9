using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.UI;
using static Brinewick.Game.UI.SystempPopupLook;

namespace Brinewick.Game.UI;

public sealed partial class PopupManager
{
    /// <summary>The quit popup's canvas draws over the scenes' windows; only toasts draw over it.</summary>
    public const int SortingOrder = 150;

    private static readonly Vector2 WindowSize = new(560, 320);
    private static readonly Vector2 ButtonSize = new(220, 76);

    /// <summary>
    /// Builds a manager on a new root object named "PopupManager", with the hidden quit popup on its own canvas:
    /// the question, OK (quits), Cancel and the close mark (both return to the game).
    /// </summary>
    public static PopupManager Create()
    {
        var root = new GameObject(nameof(PopupManager));
        root.AddComponent<Canvas>().sortingOrder = SortingOrder;
        var manager = root.AddComponent<PopupManager>();
        manager.g_UiPopup = BuildQuitPopup(root.transform, manager.HidePopup);
        return manager;
    }

    /// <summary>
    /// Builds the hidden quit popup under <paramref name="root"/>: OK quits when the popup asks to, Cancel and
    /// the close mark run <paramref name="close"/>. Enter presses OK and Escape the close mark.
    /// </summary>
    internal static GameObject BuildQuitPopup(Transform root, Action close)
    {
        var (popup, window) = Popup(root, "QuitPopup", depth: 0, WindowSize);
        Message(window, new Vector2(0, 30), new Vector2(480, 120)).text =
            Cs_Localization_UITEXT.GetGameText(TextIds.QuitTheGame, "", "", "");

        var ok = Button(window, "confirm", Cs_Localization_UITEXT.GetGameText(TextIds.Ok, "", "", ""),
            new Vector2(-125, -95), ButtonSize);
        var quit = ok.gameObject.AddComponent<Popup_OK>();
        quit.g_Window = popup;
        ok.onClick += quit.OnClick;

        var cancel = Button(window, "cancel", Cs_Localization_UITEXT.GetGameText(TextIds.Cancel, "", "", ""),
            new Vector2(125, -95), ButtonSize);
        cancel.onClick += close;
        var mark = CloseMark(window, WindowSize);
        mark.onClick += close;

        var panel = popup.GetComponent<Panel>()!;
        panel.defaultButton = ok;
        panel.cancelButton = mark;
        return popup;
    }
}
