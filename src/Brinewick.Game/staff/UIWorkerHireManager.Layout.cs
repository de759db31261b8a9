using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.UI;
using static Brinewick.Game.Staff.StaffLayout;
using static Brinewick.Game.UI.SystempPopupLook;

namespace Brinewick.Game.Staff;

public sealed partial class UIWorkerHireManager
{
    private static readonly float[] CardX = [-300, 0, 300];
    private const float CardY = -4;
    private const float CardScale = 0.8f;
    private const float HireButtonY = -214;
    private static readonly Vector2 HireButtonSize = new(196, 62);
    private static readonly Vector2 ResetButtonAt = new(420, 178);
    private static readonly Vector2 ResetButtonSize = new(220, 50);

    // The hire button's art keeps its symbol in the left border; the caption takes the rest.
    private const float HireSymbolRoom = 64;

    /// <summary>
    /// Builds the hiring screen on <paramref name="page"/> (a tab page of the staff panel): the three cards with their
    /// hire buttons, the resets left and the button to the reset dialog, which is built under
    /// <paramref name="canvas"/> over the panel. The screen shows when its page does.
    /// </summary>
    public static UIWorkerHireManager Create(Transform page, Transform canvas)
    {
        ArgumentNullException.ThrowIfNull(page);
        var screen = page.gameObject.AddComponent<UIWorkerHireManager>();
        for (var card = 1; card <= StaffState.CardCount; card++)
        {
            var x = CardX[card - 1];
            var info = UIWorkerHireInfo.Create(page, screen, card, new Vector2(x, CardY), CardScale);
            info.g_HireButton = HireButton(page, screen, card, new Vector2(x, HireButtonY));
            screen._uiWorkerHireInfo[card - 1] = info;
        }
        screen.g_Guide = GuideHand(page, new Vector2(CardX[0] + 70, HireButtonY + 40));

        screen.text_ResetText = Line(page, ResetButtonAt + new Vector2(-250, 0), new Vector2(250, 34), 22, Palette.Navy,
            HorizontalAlign.Right);
        var reset = TextButton(page, "plain", TextIds.ResetCandidates, ResetButtonAt, ResetButtonSize, 22);
        screen.g_ResetNotice = Badge(reset.transform, "ui/badge_notice", ResetButtonSize / 2 - new Vector2(8, 8), new Vector2(30, 30));
        screen._uiWorkerResetPopup = UIWorkerResetPopup.Create(canvas, screen);
        reset.onClick += screen._uiWorkerResetPopup.ShowPopup;
        return screen;
    }

    // The hire button carries its card's number, as the staff buttons read it at the click.
    private static GameObject HireButton(Transform page, UIWorkerHireManager screen, int card, Vector2 at)
    {
        var image = StaffPicture(page, "staff/button_hire", "ui/button_confirm", at, HireButtonSize);
        var button = image.gameObject.AddComponent<Button>();
        (button.pressedSprite, button.disabledSprite) =
            (StaffPictures.Or(image, "staff/button_hire_pressed", "ui/button_confirm_pressed"), "ui/button_disabled");
        image.type = ImageType.Sliced;
        var symbolRoom = image.sprite == "staff/button_hire" ? HireSymbolRoom : 0f;
        var caption = SystempPopupLook.Caption(image.transform, "", new Vector2(symbolRoom / 2, 3),
            HireButtonSize - new Vector2(symbolRoom + 30, 16));
        UI_Localization_UITEXT.Attach(caption, TextIds.Hire);
        var kind = image.gameObject.AddComponent<UIWorkerButtonManager>();
        (kind._buttonKind, kind.iButtonIndex, kind._uiWorkerHireManager) = (UIWorkerButtonManager.ButtonKind.WORKER_HIRE, card, screen);
        return image.gameObject;
    }

    private static GameObject GuideHand(Transform page, Vector2 at)
    {
        var hand = Picture(page, "calendar/guide_hand", at, new Vector2(64, 64));
        hand.raycastTarget = false;
        hand.gameObject.SetActive(false);
        return hand.gameObject;
    }
}
