/*
 * Checks the two components that write prices on labels. PriceManager looks at the device's
 * language: outside Korea it replaces the price and, for some items, the currency icon.
 * LocalizationPrice instead goes by the game's language and fills its label when its object
 * becomes active. The tests build small scenes by hand and compare the label text and the icons.
 */
using Brinewick.Engine.Core;
using Brinewick.Engine.Hosting;
using Brinewick.Engine.UI;
using Brinewick.Game.Foundation;

namespace Brinewick.Game.Tests.Foundation;

public sealed class PriceLabelTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly string _device = DeviceInfo.systemLanguage;
    /// <summary>
    /// Read after the host field is initialised, since the language belongs to the running game.
    /// </summary>
    private readonly string _language = UserInfo.m_szUserLanguage;

    public void Dispose()
    {
        // Both languages are restored before the host is disposed, while the game that holds the
        // user's language is still running.
        DeviceInfo.systemLanguage = _device;
        UserInfo.m_szUserLanguage = _language;
        _host.Dispose();
    }

    /// <summary>
    /// Builds an item as a scene would hold it: a placeholder price, the Korean icon on and the
    /// English one off. A test can thus tell an untouched label or icon from one the component has
    /// set.
    /// </summary>
    private static (PriceManager Price, GameObject Korean, GameObject English) PackageLabel(PriceManager.PriceType type)
    {
        var item = new GameObject("Package");
        var price = item.AddComponent<PriceManager>();
        price._PriceType = type;
        price.text_Price = new GameObject("Price").AddComponent<Label>();
        price.text_Price.text = "scene price";
        price.g_KorCostIcon = new GameObject("Won");
        price.g_EngCostIcon = new GameObject("Dollar");
        price.g_EngCostIcon.SetActive(false);
        return (price, price.g_KorCostIcon, price.g_EngCostIcon);
    }

    /// <summary>
    /// The banner item swaps its icon just as the sale items do. The value 9 has no price of its
    /// own and ends with an empty label, not the scene's text, and with its icons unchanged.
    /// </summary>
    [Theory]
    [InlineData(PriceManager.PriceType.PACKAGE01_NOSALE, "3,700", false)]
    [InlineData(PriceManager.PriceType.PACKAGE01_SALE, "2,300", true)]
    [InlineData(PriceManager.PriceType.ETC_NOADS_REWARD_NOSALE, "8,500", false)]
    [InlineData(PriceManager.PriceType.ETC_NOADS_REWARD_SALE, "5,600", true)]
    [InlineData(PriceManager.PriceType.ETC_NOADS_BANNER, "1,700", true)]
    [InlineData(PriceManager.PriceType.PACKAGE02_NOSALE, "4,200", false)]
    [InlineData(PriceManager.PriceType.PACKAGE02_SALE, "2,800", true)]
    [InlineData(PriceManager.PriceType.FRAME03_NOSALE, "4,000", false)]
    [InlineData(PriceManager.PriceType.FRAME03_SALE, "2,500", true)]
    [InlineData((PriceManager.PriceType)9, "", false)]
    public void Outside_Korea_the_label_shows_the_items_price_and_sale_items_swap_to_the_English_icon(
        PriceManager.PriceType type, string expected, bool englishIcon)
    {
        DeviceInfo.systemLanguage = "English";
        var (price, korean, english) = PackageLabel(type);

        // Nothing calls PriceApply here, so this also checks that the component applies the price
        // by itself when it starts.
        _host.Step();

        Assert.Equal(expected, price.text_Price!.text);
        Assert.Equal(!englishIcon, korean.activeSelf);
        Assert.Equal(englishIcon, english.activeSelf);
    }

    [Fact]
    public void On_a_Korean_device_the_scenes_price_and_icons_stay()
    {
        DeviceInfo.systemLanguage = "Korean";
        var (price, korean, english) = PackageLabel(PriceManager.PriceType.PACKAGE01_SALE);

        price.PriceApply();

        Assert.Equal("scene price", price.text_Price!.text);
        Assert.True(korean.activeSelf);
        Assert.False(english.activeSelf);
    }

    /// <summary>
    /// The shown amount does not follow from the number in the member's name: price_9900 reads
    /// 11,000원 in Korean and $7.99 in Chinese. A language without a currency of its own here, such
    /// as French, gets dollars, and a pack without a price gives an empty text.
    /// </summary>
    [Theory]
    [InlineData("Korean", LocalizationPrice.InappPrice.price_9900, "11,000원")]
    [InlineData("Korean", LocalizationPrice.InappPrice.price_0, "0원")]
    [InlineData("Japanese", LocalizationPrice.InappPrice.price_5500, "¥610")]
    [InlineData("Japanese", LocalizationPrice.InappPrice.price_9900, "¥1220")]
    [InlineData("English", LocalizationPrice.InappPrice.price_1100, "$0.99")]
    [InlineData("ChineseSimplified", LocalizationPrice.InappPrice.price_9900, "$7.99")]
    [InlineData("French", LocalizationPrice.InappPrice.price_5500, "$3.99")]
    [InlineData("English", (LocalizationPrice.InappPrice)4, "")]
    public void A_pearl_pack_price_is_shown_in_the_game_languages_currency_when_the_label_is_shown(
        string language, LocalizationPrice.InappPrice pack, string expected)
    {
        UserInfo.m_szUserLanguage = language;
        var node = new GameObject("Pack");
        // Kept inactive while the pack and the label are assigned, so that the component does not
        // run before it has them.
        node.SetActive(false);
        var price = node.AddComponent<LocalizationPrice>();
        price.e_InappPrice = pack;
        price.text_Price = new GameObject("Price").AddComponent<Label>();

        // Activation alone must fill the label; no frame is run before the assert.
        node.SetActive(true);

        Assert.Equal(expected, price.text_Price.text);
    }
}
