using Brinewick.Engine.Core;
using Brinewick.Engine.Diagnostics;

namespace Brinewick.Game.Decor;

/// <summary>
/// The park's shop panel: a row per shop with its build price, or once built its level, daily pay, popularity and
/// the price of its next level, and the button that builds or upgrades it.
/// </summary>
/// <remarks>
/// A refusal (at the top level, short of gold or pearls) is a toast and changes nothing. The first build of a shop
/// is celebrated by the new-shop notice, which hides this panel until it is closed. The widget tree is built in
/// UIParkShopManager.Layout.
/// </remarks>
public sealed partial class UIParkShopManager : Component
{
    /// <summary>A shop at this level or above takes no further step.</summary>
    public const int LastUpgradableLevel = ParkShopTable.MaxLevel - 1;

    // The guide's goal "Open a Shop in the Park", cleared by building shop 1.
    private const int ParkShopGuide = 20;

    /// <summary>The rows, shop i at entry i − 1.</summary>
    public UIParkShopList?[] _uiParkShopList = new UIParkShopList?[ParkShopTable.ShopCount];

    /// <summary>The park whose buildings follow the levels.</summary>
    public ParkManager? _parkManager;

    /// <summary>The notice that celebrates a newly built shop.</summary>
    public UINewParkShopNotice? _uiNewParkShopNotice;

    /// <summary>The wallet that pays; the game scene's HUD when not set.</summary>
    public CommonInfo? _commonInfo;

    /// <summary>The shop pictures by shop index; entry 0 is not used.</summary>
    public string?[] sprite_Shop = new string?[ParkShopTable.ShopCount + 1];

    /// <summary>Opens the panel with every row brought up to date.</summary>
    public void ShowParkShop()
    {
        gameObject.SetActive(true);
        PlaySound(Sound_EffectManager._incetance?._ButtonBase01);
        RefreshRows();
    }

    /// <summary>Closes the panel.</summary>
    public void HideParkShop() => gameObject.SetActive(false);

    /// <summary>Brings every row up to date.</summary>
    public void RefreshRows()
    {
        foreach (var row in _uiParkShopList)
            row?.initShopList();
    }

    /// <summary>
    /// Builds shop <paramref name="_shopIndex"/> or raises it a level, paying the step's gold or pearls; refused
    /// with text 137 at the top level, and by the wallet's toast without the money.
    /// </summary>
    public void SetShopUpgrade(int _shopIndex)
    {
        if (!ParkShopTable.IsShop(_shopIndex))
            return;
        var level = GetParkShopLevel(_shopIndex);
        if (level > LastUpgradableLevel)
        {
            ShowToast(TextIds.CannotUpgradeFurther);
            return;
        }
        if (!Pay(iParkShopPrice(_shopIndex, level)))
            return;

        var sounds = Sound_EffectManager._incetance;
        if (level == 0)
        {
            Notice()?.ShowNotice_PARKSHOP(_shopIndex);
            PlaySound(sounds?._ButtonReward02);
        }
        else
        {
            PlaySound(sounds?._ButtonReward01);
        }
        SetParkShopLevel(_shopIndex, level + 1);
        if (_shopIndex == 1)
            UIGuideManager.ClearGuide(ParkShopGuide);
        _uiParkShopList[_shopIndex - 1]?.initShopList();
        if ((_parkManager ?? ParkManager._incetance) is { } park)
            park.InitShop();
        else
            ParkManager.CountShopPopularity();
    }

    private UINewParkShopNotice? Notice() => _uiNewParkShopNotice ?? UIManager._incetance?._uiNewParkShopNotice;

    private bool Pay(int price)
    {
        if ((_commonInfo ?? UIManager._incetance?._commonInfo) is not { } wallet)
        {
            Log.Warning("A park shop cannot be bought without the game scene's wallet.");
            return false;
        }
        return price < 0 ? wallet.TrySpendPearl(-price) : wallet.TrySpendGold(price);
    }

    private static void ShowToast(int text) =>
        GlobalToast_UGUI._incetance?.ShowMessage(Cs_Localization_UITEXT.GetGameText(text, "", "", ""));

    private static void PlaySound(string? clip) => Sound_EffectManager._incetance?.PlaySound(clip);
}
