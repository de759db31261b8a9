using Brinewick.Engine.Core;
using Brinewick.Engine.Storage;

namespace Brinewick.Game;

/// <summary>
/// Runs a fish stock scene on a store of its own, filled with sample fish, so nothing it sells or exhibits reaches
/// the player's saves; the previous store, the stock and manage-value mirrors, the selection, the rank and the
/// language come back when the scene goes.
/// </summary>
internal sealed class FishStockGallerySandbox : Component
{
    private IKeyValueStore? _previousStore;
    private string _previousLanguage = "English";
    private Font _previousFont;
    private int _previousRank;
    private int _previousManageValue;
    private int _previousSelection;
    private int[][] _previousStock = [];

    /// <summary>Switches to a fresh in-memory store holding <paramref name="stock"/> (species, owned, exhibited) and loads it.</summary>
    public void Enter(int rank, long gold, IEnumerable<(int Fish, int Owned, int Exhibited)> stock)
    {
        _previousStore = StoreInUse();
        (_previousLanguage, _previousFont) = (UserInfo.m_szUserLanguage, UserInfo.m_CurrentFont);
        (_previousRank, _previousManageValue) = (UIInvestManager.m_iInvestLevel, GameManager.m_iManageValue);
        _previousSelection = UIFishList.m_iCurrentSelectFishIndex;
        _previousStock = [.. StockMirrors().Select(mirror => mirror.ToArray())];

        SettingsStore.Use(new InMemoryKeyValueStore());
        UIInvestManager.m_iInvestLevel = rank;
        Global.MY_GOLD = gold.ToString(System.Globalization.CultureInfo.InvariantCulture);
        foreach (var (fish, owned, exhibited) in stock)
        {
            FishManager.SetFishHaveCount(fish, owned);
            FishManager.SetFishExhibitCount(fish, exhibited);
            FishManager.SetFishNewCheck(fish, 1);
        }
        FishManager.LoadFishStock();
        Array.Clear(FishManager.m_iFishManageValue);
        UIFishList.m_iCurrentSelectFishIndex = 0;
    }

    /// <summary>Shows the scene in <paramref name="language"/>, in that language's face.</summary>
    public static void UseLanguage(string language) => UserInfo.SetLanguage(language, language switch
    {
        "Japanese" => Font.Japanese,
        "ChineseSimplified" => Font.ChineseSimplified,
        "ChineseTraditional" => Font.ChineseTraditional,
        _ => Font.Korean,
    });

    protected override void OnDestroy()
    {
        if (_previousStore is not null)
            SettingsStore.Use(_previousStore);
        var mirrors = StockMirrors();
        for (var i = 0; i < mirrors.Length && i < _previousStock.Length; i++)
            _previousStock[i].CopyTo(mirrors[i], 0);
        (UIInvestManager.m_iInvestLevel, GameManager.m_iManageValue) = (_previousRank, _previousManageValue);
        UIFishList.m_iCurrentSelectFishIndex = _previousSelection;
        UserInfo.SetLanguage(_previousLanguage, _previousFont);
    }

    private static int[][] StockMirrors() =>
    [
        FishManager.m_iFishHaveCount, FishManager.m_iFishExhibitCount, FishManager.m_iFishNewCheck,
        FishManager.m_iFishTotalHaveCount, FishManager.m_iFishTotalExhibitCount, FishManager.m_iFishManageValue,
    ];

    // The store offers no question for whether one is installed; without one there is nothing to put back.
    private static IKeyValueStore? StoreInUse()
    {
        try
        {
            return SettingsStore.Current;
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }
}
