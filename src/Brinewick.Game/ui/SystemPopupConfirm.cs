using Brinewick.Engine.Core;

namespace Brinewick.Game.UI;

/// <summary>
/// The confirm button of a system popup: runs the action the popup was opened with, then closes the popup.
/// </summary>
public sealed class SystemPopupConfirm : Component
{
    /// <summary>What confirming does. Only the values from <see cref="REVIEW_GO"/> on carry an action.</summary>
    public enum PopupConfirm
    {
        NONE = 0,
        SHOP_BUY_JEWEL01 = 1,
        SHOP_BUY_JEWEL02 = 2,
        SHOP_BUY_JEWEL03 = 3,
        SHOP_BUY_JEWEL04 = 4,
        SHOP_BUY_JEWEL05 = 5,
        SHOP_BUY_JEWEL06 = 6,
        SHOP_BUY_GO = 7,
        SHOP_BUY_GOLD01 = 8,
        SHOP_BUY_GOLD02 = 9,
        SHOP_BUY_GOLD03 = 10,
        SHOP_BUY_GOLD04 = 11,
        SHOP_BUY_GOLD05 = 12,
        SHOP_BUY_GOLD06 = 13,
        SHOP_REWARD_ADS01 = 14,
        SHOP_REWARD_ADS02 = 15,
        SHOP_REWARD_ADS03 = 16,
        SHOP_REWARD_ADS04 = 17,
        SHOP_REWARD_ADS05 = 18,
        SHOP_BUY_PACKAGE01 = 19,
        SHOP_BUY_PACKAGE02 = 20,
        SHOP_BUY_PACKAGE03 = 21,
        SHOP_BUY_PACKAGE04 = 22,
        SHOP_BUY_PACKAGE05 = 23,
        NONE01 = 24,
        NONE02 = 25,
        NONE03 = 26,
        NONE04 = 27,
        NONE05 = 28,
        NONE06 = 29,
        NONE07 = 30,
        NONE08 = 31,
        NONE09 = 32,
        NONE10 = 33,
        REVIEW_GO = 34,
        UPGRADE_WORKER_WAITROOM = 35,
        GAME_EXIT = 36,
        HOSPITAL_FREE = 37,
        HOSPITAL_PAID = 38,
    }

    /// <summary>The action confirming runs.</summary>
    public PopupConfirm _popupConfirm;

    /// <summary>The popup confirming closes.</summary>
    public GameObject? g_SystemPopup;

    /// <summary>The button's click handler.</summary>
    public void OnClick() => SetClick();

    /// <summary>
    /// Runs the action, then closes the popup. A staff-room slot the player cannot pay for is refused with "Not
    /// Enough Gold" and the popup stays open.
    /// </summary>
    public void SetClick()
    {
        switch (_popupConfirm)
        {
            case PopupConfirm.REVIEW_GO:
                AppServices.urlOpener.OpenURL(AppServices.StorePageUrl);
                Global.REVIEW_CHK = 1;
                break;
            case PopupConfirm.UPGRADE_WORKER_WAITROOM:
                if (!BuyStaffRoomSlot())
                    return;
                break;
            case PopupConfirm.GAME_EXIT:
                AppServices.applicationQuit.Quit();
                break;
            case PopupConfirm.HOSPITAL_FREE:
                UIManager._incetance?._uiHospital?.SetHospital01();
                break;
            case PopupConfirm.HOSPITAL_PAID:
                UIManager._incetance?._uiHospital?.SetHospital02();
                break;
        }
        g_SystemPopup?.SetActive(false);
    }

    private static bool BuyStaffRoomSlot()
    {
        if (!WindowSeams.BuyStaffRoomSlot())
            return false;
        var sounds = Sound_EffectManager._incetance;
        sounds?.PlaySound(sounds._UnLock);
        return true;
    }
}
