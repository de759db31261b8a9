using System.Collections.Immutable;
using Brinewick.Engine.Core;
using Brinewick.Engine.UI;

namespace Brinewick.Game.Foundation;

/// <summary>The price label of an in-app pearl pack, in won, yen or dollars by the game's language.</summary>
public sealed class LocalizationPrice : Component
{
    public enum InappPrice
    {
        price_0 = 0,
        price_1100 = 1,
        price_5500 = 2,
        price_9900 = 3,
    }

    private static readonly ImmutableArray<string> KoreanPrices = ["0원", "1,100원", "5,500원", "11,000원"];
    private static readonly ImmutableArray<string> EnglishPrices = ["$0", "$0.99", "$3.99", "$7.99"];
    private static readonly ImmutableArray<string> JapanesePrices = ["¥0", "¥120", "¥610", "¥1220"];

    public InappPrice e_InappPrice;
    public Label? text_Price;

    protected override void OnEnable() => InitPrice();

    /// <summary>Shows the price of <see cref="e_InappPrice"/> in the game language's currency.</summary>
    public void InitPrice()
    {
        if (text_Price is null)
            return;
        var prices = PricesFor(UserInfo.m_szUserLanguage);
        var index = (int)e_InappPrice;
        text_Price.text = index >= 0 && index < prices.Length ? prices[index] : "";
    }

    private static ImmutableArray<string> PricesFor(string language) => language switch
    {
        "Korean" => KoreanPrices,
        "Japanese" => JapanesePrices,
        _ => EnglishPrices,
    };
}
