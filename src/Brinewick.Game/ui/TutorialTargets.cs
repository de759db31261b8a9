using Brinewick.Engine.Core;
using Brinewick.Engine.UI;

namespace Brinewick.Game.UI;

/// <summary>
/// The control each pointer of the tutorial and each hint of the guide points at, found in the running game scene
/// when asked, since some of them come and go (a visitor's ticket, the fish panel's exhibit button).
/// </summary>
public static class TutorialTargets
{
    /// <summary>The control of the chain's pointer <paramref name="index"/> (1..12).</summary>
    public static GameObject? OfPointer(int index)
    {
        var views = UIManager._incetance;
        return index switch
        {
            1 => views?.g_FishingParkGoBTN,
            2 => LakeCard(),
            3 => FishingButton(UIFishButtonMng.ButtonKind.BAIT_BUY),
            4 => views?.g_FishingBTN,
            5 => views?._uiFishResult?.g_SaveBTN,
            6 => views?.g_AcuariumGoBTN_LEFT,
            7 => views?._uiMainMenu?.ButtonOf(UIMainMenu.ButtonKind.FISH_MANAGER),
            8 => ExhibitControl(views?._uiFishManager),
            9 => GameManager._incetance?.g_DayOpenButton01,
            10 => views?._uiDayWorkPopup?.g_DayPlayBTN ?? Component.FindObjectOfType<UIDayWorkPopup>()?.g_DayPlayBTN,
            11 => HumanManager._incetance?._ticketBooth?.lst_humanTicket.FirstOrDefault()?.gameObject,
            12 => views?._commonInfo?.speedButton?.gameObject,
            _ => null,
        };
    }

    /// <summary>The control of the second set's pointer <paramref name="index"/>: 2 is the fishing view's bait button.</summary>
    public static GameObject? OfSecondPointer(int index) => index == 2 ? BaitButton() : null;

    /// <summary>The control of the guide's hint <paramref name="hint"/> (0..8).</summary>
    public static GameObject? OfHint(int hint)
    {
        var views = UIManager._incetance;
        var menu = views?._uiMainMenu;
        return hint switch
        {
            0 => menu?.ButtonOf(UIMainMenu.ButtonKind.FISH_MANAGER),
            1 => GameManager._incetance?.g_DayOpenButton01,
            2 => menu?.ButtonOf(UIMainMenu.ButtonKind.WORKER_MANAGER),
            3 => StaffTab(views, UIWorkerContainer.TicketTab),
            4 => menu?.ButtonOf(UIMainMenu.ButtonKind.BOWL_MANAGER),
            5 => StaffTab(views, UIWorkerContainer.TrashCanTab),
            6 => menu?.ButtonOf(UIMainMenu.ButtonKind.INTEGRATION_MANAGER),
            7 => StaffTab(views, UIWorkerContainer.PromotionTab),
            8 => views?.g_AcuaParkGoBTN,
            _ => null,
        };
    }

    private static GameObject? LakeCard() =>
        Component.FindObjectsOfType<FishingZoneButton>().FirstOrDefault(card => card.iZone == 1)?.gameObject;

    private static GameObject? BaitButton() =>
        UIManager._incetance?._uiFishingManager?.gameObject.GetComponentsInChildren<Button>(includeInactive: true)
            .FirstOrDefault(button => button.name == "BaitButton")?.gameObject;

    private static GameObject? FishingButton(UIFishButtonMng.ButtonKind kind) =>
        Component.FindObjectsOfType<UIFishButtonMng>().FirstOrDefault(button => button._buttonKind == kind)?.gameObject;

    // The exhibit button once a species is picked; until then the button of the first species owned.
    private static GameObject? ExhibitControl(UIFishManager? panel)
    {
        if (panel is null)
            return null;
        if (panel.g_FishBuyBTN is { activeInHierarchy: true } exhibit)
            return exhibit;
        return panel._uiFishSelect.FirstOrDefault(select => select is { gameObject.activeInHierarchy: true }
            && FishManager.GetFishHaveCount(select.iFishIndex) > 0)?.gameObject;
    }

    private static GameObject? StaffTab(UIManager? views, int tab) =>
        views?._uiWorkerContainer?._tabButton?.image_Tabs.ElementAtOrDefault(tab - 1)?.gameObject;
}
