using System.Globalization;
using Brinewick.Engine.Core;
using Brinewick.Engine.UI;

namespace Brinewick.Game.Decor;

/// <summary>
/// One row of the shop panel: a shop not built shows its lot under a lock with the build price; a built one its
/// level, name, daily pay, popularity and the price of its next level in gold or pearls.
/// </summary>
public sealed partial class UIParkShopList : Component
{
    private const string LevelPrefix = "LV. ";
    private const string MaxLabel = "MAX";

    // The currency icons when the view manager hands out none.
    private static readonly string[] CurrencyPictures = ["icon/gold", "icon/pearl"];

    /// <summary>The shop of this row, 1..6.</summary>
    public int iShopIndex;

    /// <summary>The cover of a shop not built yet, with its build price and button.</summary>
    public GameObject? g_LockImage;

    public Label? text_ShopLevel;
    public Label? text_ShopName;
    public Label? text_ShopBuyPrice;
    public Label? text_ShopUpgradePrice;
    public Label? text_ShopDailyPay;

    /// <summary>The popularity the shop brings.</summary>
    public Label? text_ShopGetParkManageValue;

    /// <summary>The currency of the next step: gold or pearls.</summary>
    public Image? image_upgradeCurrency;

    /// <summary>The shop's picture, which grows finer every ten levels.</summary>
    public Image? image_Shop;

    /// <summary>The panel whose purchase the row's buttons ask for.</summary>
    public UIParkShopManager? _uiParkShopManager;

    /// <summary>Shows the row for the shop's current level.</summary>
    public void initShopList()
    {
        SetText(text_ShopBuyPrice, Utility.SetComma(UIParkShopManager.iParkShopPrice(iShopIndex, 0)));
        var level = UIParkShopManager.GetParkShopLevel(iShopIndex);
        ShowPicture(level);
        if (level < 1)
        {
            g_LockImage?.SetActive(true);
            return;
        }
        g_LockImage?.SetActive(false);
        SetText(text_ShopLevel, LevelPrefix + level.ToString(CultureInfo.InvariantCulture));
        SetText(text_ShopName, UIParkShopManager.GetParkShopName(iShopIndex));
        if (text_ShopName is not null)
            text_ShopName.fontSlot = UserInfo.m_CurrentFont.slot;
        ShowNextStep(level);
        SetText(text_ShopDailyPay, Utility.SetComma(UIParkShopManager.iParkShopDailyPay(iShopIndex, level)));
        SetText(text_ShopGetParkManageValue,
            UIParkShopManager.iParkShopPopularValue(iShopIndex, level).ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>The row's build or upgrade button.</summary>
    public void PressUpgrade() => _uiParkShopManager?.SetShopUpgrade(iShopIndex);

    private void ShowNextStep(int level)
    {
        if (level > UIParkShopManager.LastUpgradableLevel)
        {
            SetText(text_ShopUpgradePrice, MaxLabel);
            image_upgradeCurrency?.gameObject.SetActive(false);
            return;
        }
        var price = UIParkShopManager.iParkShopPrice(iShopIndex, level);
        SetText(text_ShopUpgradePrice, Utility.SetComma(Math.Abs(price)));
        if (image_upgradeCurrency is null)
            return;
        image_upgradeCurrency.gameObject.SetActive(true);
        var icons = UIManager._incetance?.sprite_Currency;
        var currency = price < 0 ? 1 : 0;
        image_upgradeCurrency.sprite = icons is { Length: 2 } ? icons[currency] : CurrencyPictures[currency];
        image_upgradeCurrency.size = CurrencyIconSize;
    }

    private void ShowPicture(int level)
    {
        if (image_Shop is null)
            return;
        image_Shop.sprite = ParkPictureNames.Shop(iShopIndex, level);
    }

    private static void SetText(Label? label, string text)
    {
        if (label is not null)
            label.text = text;
    }
}
