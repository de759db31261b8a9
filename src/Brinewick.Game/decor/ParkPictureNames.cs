using System.Globalization;

namespace Brinewick.Game.Decor;

/// <summary>The names of the park's pictures in the art kit, in one place.</summary>
public static class ParkPictureNames
{
    /// <summary>The park's backdrop.</summary>
    public const string View = "view/park";

    /// <summary>The lights and notes over the stage while a show runs.</summary>
    public const string StageEffect = "park/stage_lights";

    /// <summary>The crowd in front of the stage while a show runs.</summary>
    public const string Crowd = "park/crowd";

    /// <summary>The shine behind the new-shop notice's picture.</summary>
    public const string NoticeShine = "park/notice_shine";

    /// <summary>The new-shop notice's banner.</summary>
    public const string NoticeRibbon = "park/notice_ribbon";

    /// <summary>A shop row's card.</summary>
    public const string ShopRow = "park/shop_row";

    /// <summary>The cover of a row whose shop is not built: a sold sign over the lot.</summary>
    public const string ShopRowLocked = "park/shop_row_locked";

    /// <summary>The show booking panel's choice, chosen and not.</summary>
    public const string ShowChoiceOn = "park/show_choice_on";

    /// <summary>The show booking panel's choice when not chosen.</summary>
    public const string ShowChoiceOff = "park/show_choice_off";

    /// <summary>The "for sale" sign on an empty lot.</summary>
    public const string LotSign = "park/lot_sign";

    /// <summary>The park's button that opens the shop panel.</summary>
    public const string ShopButton = "park/shop_button";

    /// <summary>Shop <paramref name="shop"/>'s building at <paramref name="level"/> (the tier of its tens of levels).</summary>
    public static string Shop(int shop, int level) =>
        string.Create(CultureInfo.InvariantCulture, $"park/shop_{shop}_{ParkShopTable.TierOf(Math.Max(level, 1))}");

    /// <summary>Shop <paramref name="shop"/>'s small picture for the panel's rows and the new-shop notice.</summary>
    public static string ShopIcon(int shop) => string.Create(CultureInfo.InvariantCulture, $"park/shop_icon_{shop}");

    /// <summary>Celebrity <paramref name="show"/> on the stage, frame <paramref name="frame"/> (0 or 1).</summary>
    public static string Celebrity(int show, int frame) =>
        string.Create(CultureInfo.InvariantCulture, $"park/celebrity_{show}_{frame}");

    /// <summary>Celebrity <paramref name="show"/>'s portrait for the booking panel.</summary>
    public static string Portrait(int show) => string.Create(CultureInfo.InvariantCulture, $"park/celebrity_{show}_portrait");
}
