using Brinewick.Engine.Core;
using Brinewick.Engine.UI;

namespace Brinewick.Game.Foundation;

/// <summary>
/// The price label of a shop package, in the local currency. On a Korean device the scene's own Korean price
/// stays; elsewhere the label takes the item's price from <see cref="s_Price"/>, and sale items swap the Korean
/// currency icon for the English one.
/// </summary>
public sealed class PriceManager : Component
{
    public enum PriceType
    {
        PACKAGE01_NOSALE = 0,
        PACKAGE01_SALE = 1,
        ETC_NOADS_REWARD_NOSALE = 2,
        ETC_NOADS_REWARD_SALE = 3,
        ETC_NOADS_BANNER = 4,
        PACKAGE02_NOSALE = 5,
        PACKAGE02_SALE = 6,
        FRAME03_NOSALE = 7,
        FRAME03_SALE = 8,
    }

    /// <summary>The prices shown outside Korea, indexed as <see cref="PriceApply"/> picks them.</summary>
    public static readonly IReadOnlyList<string> s_Price =
        ["3,700", "2,300", "8,500", "5,600", "1,700", "4,000", "2,500", "4,200", "2,800"];

    private const string KoreanLanguage = "Korean";

    public PriceType _PriceType;
    public GameObject? g_KorCostIcon;
    public GameObject? g_EngCostIcon;
    public Label? text_Price;

    protected override void Start() => PriceApply();

    /// <summary>Puts the item's price on the label for the device's language.</summary>
    public void PriceApply()
    {
        if (DeviceInfo.systemLanguage == KoreanLanguage)
            return;

        var (price, englishIcon) = PriceOf(_PriceType);
        if (text_Price is not null)
            text_Price.text = price;
        if (!englishIcon)
            return;
        g_KorCostIcon?.SetActive(false);
        g_EngCostIcon?.SetActive(true);
    }

    // Package 02 takes the last two prices and frame 03 the two before them, out of enumeration order.
    private static (string Price, bool EnglishIcon) PriceOf(PriceType type) => type switch
    {
        PriceType.PACKAGE01_NOSALE => (s_Price[0], false),
        PriceType.PACKAGE01_SALE => (s_Price[1], true),
        PriceType.ETC_NOADS_REWARD_NOSALE => (s_Price[2], false),
        PriceType.ETC_NOADS_REWARD_SALE => (s_Price[3], true),
        PriceType.ETC_NOADS_BANNER => (s_Price[4], true),
        PriceType.PACKAGE02_NOSALE => (s_Price[7], false),
        PriceType.PACKAGE02_SALE => (s_Price[8], true),
        PriceType.FRAME03_NOSALE => (s_Price[5], false),
        PriceType.FRAME03_SALE => (s_Price[6], true),
        _ => ("", false),
    };
}
