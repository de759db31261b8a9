using System.Globalization;
using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.UI;

namespace Brinewick.Game.Decor;

/// <summary>
/// The celebration of a newly built shop: its picture over a turning light, its name, and what it pays and brings
/// at level 1. It covers the shop panel while shown; closing it brings the panel back.
/// </summary>
public sealed partial class UINewParkShopNotice : Component
{
    private const float ShineDegreesPerSecond = 90f;

    public Label? text_Name;
    public Label? text_ShopDailyPay;

    /// <summary>The popularity the shop brings at level 1.</summary>
    public Label? text_ShopGetParkManageValue;

    public Image? image_Object;

    /// <summary>The light turning behind the picture.</summary>
    public Transform? t_Effect;

    /// <summary>The shop panel hidden while the notice is shown.</summary>
    public UIParkShopManager? _uiParkShopManager;

    /// <summary>The shop the notice shows; 0 while hidden.</summary>
    public int ShownShop { get; private set; }

    /// <summary>Shows the notice for shop <paramref name="_shopIndex"/>, hiding the shop panel until it is closed.</summary>
    public void ShowNotice_PARKSHOP(int _shopIndex)
    {
        ShownShop = _shopIndex;
        gameObject.SetActive(true);
        Panel()?.gameObject.SetActive(false);
        if (text_Name is not null)
        {
            text_Name.text = UIParkShopManager.GetParkShopName(_shopIndex);
            text_Name.fontSlot = UserInfo.m_CurrentFont.slot;
        }
        SetText(text_ShopDailyPay, Utility.SetComma(UIParkShopManager.iParkShopDailyPay(_shopIndex, 1)));
        SetText(text_ShopGetParkManageValue,
            UIParkShopManager.iParkShopPopularValue(_shopIndex, 1).ToString(CultureInfo.InvariantCulture));
        if (image_Object is null)
            return;
        image_Object.sprite = Panel()?.sprite_Shop is { } pictures && _shopIndex < pictures.Length && pictures[_shopIndex] is { } picture
            ? picture
            : ParkPictureNames.Shop(_shopIndex, 1);
        image_Object.SetNativeSize();
        var scale = PictureScale(_shopIndex);
        image_Object.transform.localScale = new Vector3(scale, scale, 1);
    }

    /// <summary>Closes the notice and brings the shop panel back.</summary>
    public void CloseNotice()
    {
        ShownShop = 0;
        gameObject.SetActive(false);
        Panel()?.gameObject.SetActive(true);
    }

    /// <summary>The picture's scale: 3, or 2.6 for the burger joint and the ice cream truck and 2.8 for the gift shop, whose pictures are wider.</summary>
    public static float PictureScale(int shop) => shop switch
    {
        2 or 3 => 2.6f,
        6 => 2.8f,
        _ => 3f,
    };

    protected override void Update()
    {
        if (t_Effect is null)
            return;
        var angles = t_Effect.localEulerAngles;
        t_Effect.localEulerAngles = angles with { Z = angles.Z + ShineDegreesPerSecond * Time.deltaTime };
    }

    private UIParkShopManager? Panel() => _uiParkShopManager ?? UIManager._incetance?._uiParkShopManager;

    private static void SetText(Label? label, string text)
    {
        if (label is not null)
            label.text = text;
    }
}
