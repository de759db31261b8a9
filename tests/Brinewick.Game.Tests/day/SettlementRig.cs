using System.Globalization;
using Brinewick.Engine.Core;
using Brinewick.Engine.Hosting;
using Brinewick.Engine.Storage;
using Brinewick.Engine.UI;
using Brinewick.Game.Tests.Presentation;
using Brinewick.Game.Day;
using Brinewick.Game.Foundation;
using Brinewick.Game.Presentation;
using Brinewick.Game.Visitors;

namespace Brinewick.Game.Tests.Day;

/// <summary>
/// The settlement with its review page and the HUD's wallet in a headless runtime over a store the test chooses,
/// on a day number and rank of its choosing. <see cref="Restart"/> throws the runtime away and builds everything
/// again over the same store, the way the game starts after being killed.
/// </summary>
internal sealed class SettlementRig : IDisposable
{
    private readonly int _rank;

    public SettlementRig(IKeyValueStore? store = null, int playDay = 5, int rank = 1, long gold = 1_000)
    {
        Store = store ?? new InMemoryKeyValueStore();
        Host = NewHost();
        SettingsStore.Use(Store);
        GameRandom.InitState(7);
        _rank = rank;
        UIInvestManager.m_iInvestLevel = rank;
        GameManager.m_iPlayDay = playDay;
        GameManager.PLAY_DAY = playDay;
        Global.MY_GOLD = gold.ToString(CultureInfo.InvariantCulture);
        Build();
    }

    public IKeyValueStore Store { get; private set; }
    public SoundRecorder Sounds { get; } = new();
    public HeadlessHost Host { get; private set; } = null!;
    public CommonInfo Wallet { get; private set; } = null!;
    public UICalculate Settlement { get; private set; } = null!;

    /// <summary>The day's figures as the booth, the coins and the verdicts collect them.</summary>
    public void SellTickets(int tickets, int price, int good = 0, int bad = 0)
    {
        Settlement.iGetProfit += tickets * price;
        Settlement.iGuestCount += tickets;
        UIDailyReview.m_iReviewGoodValue += good;
        UIDailyReview.m_iReviewBadValue += bad;
    }

    /// <summary>
    /// The close as the game manager does it: rent and wages set, the settlement shown, then the next day stored.
    /// </summary>
    public void CloseDay(int rent, int wages)
    {
        Settlement.iRentPrice = rent;
        Settlement.iWorkerPay = wages;
        Settlement.ShowCalculate();
        GameManager.m_iPlayDay += 1;
        GameManager.PLAY_DAY = GameManager.m_iPlayDay;
    }

    /// <summary>
    /// A new run over <paramref name="store"/> (or the same store) at the test's rank: a new runtime, whose game loads
    /// the day values again.
    /// </summary>
    public void Restart(IKeyValueStore? store = null)
    {
        Host.Dispose();
        Store = store ?? Store;
        Host = NewHost();
        SettingsStore.Use(Store);
        UIInvestManager.m_iInvestLevel = _rank;
        GameManager.LoadStoredValues();
        Build();
    }

    public void Dispose() => Host.Dispose();

    private HeadlessHost NewHost() => new(frameSeconds: 0.05f, audio: Sounds);

    private void Build()
    {
        Sound_EffectManager.Create();
        var canvas = new GameObject("Canvas");
        canvas.AddComponent<Canvas>();
        Wallet = CommonInfo.Create(canvas.transform);
        Settlement = UICalculate.Create(canvas.transform, Wallet);
        Host.Step();
    }
}
