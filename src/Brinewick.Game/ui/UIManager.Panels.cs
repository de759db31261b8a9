namespace Brinewick.Game.UI;

/// <summary>
/// The panel directory: one reference to each panel of the game scene, set by the scene's builder, so any part of
/// the game reaches a panel through <see cref="_incetance"/> whether or not the panel is on screen. A panel that is
/// built later adds its reference here, one line, and its builder step in <see cref="GameScene"/> sets it.
/// </summary>
public sealed partial class UIManager
{
    /// <summary>The HUD: gold, pearls, manage value and rank.</summary>
    public CommonInfo? _commonInfo;

    /// <summary>The calendar panel.</summary>
    public UICaldendar? _uicalendar;

    /// <summary>The day's settlement, with the review page.</summary>
    public UICalculate? _uiCalculate;

    /// <summary>The settlement's review page.</summary>
    public UIDailyReview? _uiDailyReview;

    /// <summary>The day's decision popup.</summary>
    public UIDayWorkPopup? _uiDayWorkPopup;

    /// <summary>The fish management panel.</summary>
    public UIFishManager? _uiFishManager;

    /// <summary>The facility upgrade page, the first page of the aquarium-management panel.</summary>
    public UIAcuaEtcList? _uiAcuaEtcList;

    /// <summary>The aquarium-management panel.</summary>
    public UIIntegrationManager? _uiIntegrationManager;

    /// <summary>The furniture page of the aquarium-management panel.</summary>
    public UIFunitureList? _uiFunitureList;

    /// <summary>The main menu along the bottom of the screen.</summary>
    public UIMainMenu? _uiMainMenu;

    /// <summary>The tank management panel.</summary>
    public UIBowlManagerContainer? _uiBowlManagerContainer;

    /// <summary>The fishing views' angler, with the cast and the catch.</summary>
    public UIFishingManager? _uiFishingManager;

    /// <summary>The bait list of the fishing views.</summary>
    public UIBaitList? _uiBaitList;

    /// <summary>The catch panel of the fishing views.</summary>
    public UIFishResult? _uiFishResult;

    /// <summary>The announcement of a species caught for the first time.</summary>
    public UINewFishNotice? _uiNewFishNotice;

    /// <summary>The collection book.</summary>
    public UICollectManager? _uiCollectManager;

    /// <summary>The investors' panel.</summary>
    public UIInvestManager? _uiInvestManager;

    /// <summary>The show of a vacation day, which keeps the month's vacation count.</summary>
    public UIVacation? _uiVacation;

    /// <summary>The hospital with its two stays.</summary>
    public UIHospital? _uiHospital;

    /// <summary>The staff panel: the hiring screen and the three job panels.</summary>
    public UIWorkerContainer? _uiWorkerContainer;

    /// <summary>The hiring screen.</summary>
    public UIWorkerHireManager? _uiWorkerHireManager;

    /// <summary>The staff room.</summary>
    public UIWorkerWaitRoom? _uiWorkerWaitRoom;

    /// <summary>The ticket-job panel.</summary>
    public UITicketManager? _uiTicketManager;

    /// <summary>The trash-can job panel, owner of the cleaners on the map.</summary>
    public UITrashCanManager? _uiTrashCanManager;

    /// <summary>The promotion job panel, owner of the promoters on the map.</summary>
    public UIPromotionManager? _uiPromotionManager;

    /// <summary>The park's shop panel.</summary>
    public UIParkShopManager? _uiParkShopManager;

    /// <summary>The celebration of a newly built park shop.</summary>
    public UINewParkShopNotice? _uiNewParkShopNotice;

    /// <summary>The park's show booking panel, opened by the decision popup's festival choice.</summary>
    public UIParkEventList? _uiParkEventList;

    /// <summary>The opening comic.</summary>
    public UIToonManager? _uiToonManager;

    /// <summary>The ending comic, played when the final investment is won.</summary>
    public UIToonEnding? _uiToonEnding;

    /// <summary>The pearl shop.</summary>
    public UIShopManager? _uiShopManager;
}
