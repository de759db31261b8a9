using Brinewick.Engine.Core;
using Brinewick.Engine.Storage;

namespace Brinewick.Game;

/// <summary>
/// Runs a settlement scene on a store of its own, so its sample gold and settlements never reach the player's
/// saves, in the scene's language; the previous store, language, day, rank and review state come back when the
/// scene goes.
/// </summary>
internal sealed class SettlementGallerySandbox : Component
{
    private IKeyValueStore? _previousStore;
    private string _previousLanguage = "English";
    private Font _previousFont;
    private int _previousPlayDay;
    private int _previousRank;
    private int _previousClean;
    private bool _previousEarlyReviews;

    /// <summary>Switches to a fresh in-memory store holding <paramref name="gold"/>, on day <paramref name="playDay"/>.</summary>
    public void Enter(string language, int playDay, int rank, long gold)
    {
        _previousStore = StoreInUse();
        (_previousLanguage, _previousFont) = (UserInfo.m_szUserLanguage, UserInfo.m_CurrentFont);
        (_previousPlayDay, _previousRank, _previousClean) =
            (GameManager.m_iPlayDay, UIInvestManager.m_iInvestLevel, GameManager.m_iCleanValue);
        _previousEarlyReviews = UIDailyReview.bReviewState_01;

        SettingsStore.Use(new InMemoryKeyValueStore());
        UserInfo.SetLanguage(language, FontOf(language));
        (GameManager.m_iPlayDay, UIInvestManager.m_iInvestLevel) = (playDay, rank);
        UIDailyReview.LoadReviewState();
        Global.MY_GOLD = gold.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    private static Font FontOf(string language) => language switch
    {
        "Japanese" => Font.Japanese,
        "ChineseSimplified" => Font.ChineseSimplified,
        "ChineseTraditional" => Font.ChineseTraditional,
        _ => Font.Korean,
    };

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

    protected override void OnDestroy()
    {
        if (_previousStore is not null)
            SettingsStore.Use(_previousStore);
        UserInfo.SetLanguage(_previousLanguage, _previousFont);
        (GameManager.m_iPlayDay, UIInvestManager.m_iInvestLevel, GameManager.m_iCleanValue) =
            (_previousPlayDay, _previousRank, _previousClean);
        UIDailyReview.bReviewState_01 = _previousEarlyReviews;
        (UIDailyReview.m_iReviewGoodValue, UIDailyReview.m_iReviewBadValue) = (0, 0);
    }
}
