/*
 * Checks CommonInfo, the HUD that shows gold, pearls, manage value and rank and also changes the
 * wallet. Each test puts figures into static fields such as Global.MY_GOLD, calls the HUD, then
 * compares both the stored figure and the label text. A headless host supplies frames and time, a
 * recorder catches sounds, and a toast object shows refusals. Tests that need a GameManager create
 * one themselves and hand it the HUD's labels where it has to show values.
 */
using System.Globalization;
using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.Hosting;
using Brinewick.Engine.Storage;
using Brinewick.Engine.Tweens;
using Brinewick.Engine.UI;
using Brinewick.Game.Tests.Presentation;
using Brinewick.Engine.Audio;
using Brinewick.Game.Foundation;
using Brinewick.Game.UI;
using Brinewick.Game.Day;
using Brinewick.Game.Presentation;
using Brinewick.Game.Visitors;

namespace Brinewick.Game.Tests.Foundation;

public sealed class CommonInfoTests : IDisposable
{
    /// <summary>
    /// Given to the host as its audio output, so tests can assert which clips were played, or that
    /// none were.
    /// </summary>
    private readonly SoundRecorder _sounds = new();
    private readonly HeadlessHost _host;
    private readonly CommonInfo _hud;
    private readonly GlobalToast_UGUI _toast;

    /// <summary>
    /// The host comes first because the objects made below live in its runtime. The static fields
    /// are reset because they keep their values from one test to the next.
    /// </summary>
    public CommonInfoTests()
    {
        _host = new HeadlessHost(audio: _sounds);
        SettingsStore.Use(new InMemoryKeyValueStore());
        UserInfo.m_szUserLanguage = "English";
        (GameManager._incetance, GameManager.m_iManageValue, UIInvestManager.m_iInvestLevel) = (null, 0, 1);
        _toast = GlobalToast_UGUI.Create();
        Sound_EffectManager.Create();
        _hud = CommonInfo.Create(new GameObject("Canvas").transform);
    }

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// A label pulses when it has an enabled scale tween from 0.4 to 0.3; a missing or disabled
    /// tween counts as no pulse.
    /// </summary>
    private static bool Pulsing(Label? label) =>
        label!.GetComponent<TweenScale>() is { enabled: true } pulse && pulse.from == new Vector3(0.4f) && pulse.to == new Vector3(0.3f);

    /// <summary>
    /// Advances the host by 0.2 seconds before reading the toast, so callers read the wallet first
    /// and call this last.
    /// </summary>
    private string ToastAfterItShows()
    {
        _host.RunSeconds(0.2f);
        return _toast.g_MessageContainer!.activeSelf ? _toast.text_Message!.text : "(no toast)";
    }

    /// <summary>
    /// Stored text, change, stored text afterwards, shown text. Near the top, 9223372036854775000 +
    /// 1000 would pass the largest 64-bit number, so the sum stops at 9223372036854775807 and does
    /// not wrap to a negative one.
    /// </summary>
    public static TheoryData<string, long, string, string> GoldChanges => new()
    {
        { "1000", -120, "880", "880" },
        { "3000000000", 5, "3000000005", "3,000,000,005" },          // beyond 32 bits, added without loss
        { "100", -500, "-400", "-400" },                               // the wallet never refuses
        { "9223372036854775000", 1000, "9223372036854775807", "9,223,372,036,854,775,807" }, // held at the top
        { "", 50, "50", "50" },                                         // unreadable gold counts as 0
        { "12x", -3, "-3", "-3" },
    };

    [Theory]
    [MemberData(nameof(GoldChanges))]
    public void Gold_changes_are_stored_as_64_bit_text_and_shown_with_separators_and_a_pulse(string stored, long change,
        string storedAfter, string shown)
    {
        Global.MY_GOLD = stored;

        _hud.SetGold(change);

        Assert.Equal((storedAfter, shown), (Global.MY_GOLD, _hud.lbl_myGold!.text));
        Assert.True(Pulsing(_hud.lbl_myGold));
    }

    /// <summary>
    /// A change of 0 only refreshes the label. Empty gold is shown as "0" but stays empty in the
    /// save, so displaying it cannot overwrite what was stored.
    /// </summary>
    [Theory]
    [InlineData("1000", "1,000")]
    [InlineData("", "0")]
    public void Showing_gold_without_a_change_neither_pulses_nor_writes_over_the_save(string stored, string shown)
    {
        Global.MY_GOLD = stored;

        _hud.SetGold(0);

        Assert.Equal((stored, shown), (Global.MY_GOLD, _hud.lbl_myGold!.text));
        Assert.False(Pulsing(_hud.lbl_myGold));
    }

    [Fact]
    public void A_pearl_gain_bursts_chimes_and_replays_the_icon_while_a_loss_only_pulses()
    {
        var pool = new GameObject("PearlEffects").AddComponent<ObjectPool>();
        pool.g_Object = [new GameObject("Burst")];
        // The burst starts inactive, so its active flag later tells whether the pool has played
        // it.
        pool.g_Object[0]!.SetActive(false);
        var manager = new GameObject("GameManager").AddComponent<GameManager>();
        manager._poolPearlEffect = pool;
        Global.MY_JEWEL = 10;

        // The loss goes first, while no sound or burst has happened yet; after a gain the checks
        // for silence would mean nothing.
        _hud.SetPearl(-5);
        Assert.Equal((5, "5"), (Global.MY_JEWEL, _hud.lbl_myPearl!.text));
        Assert.True(Pulsing(_hud.lbl_myPearl));
        Assert.Empty(_sounds.Played);
        Assert.False(pool.g_Object[0]!.activeSelf);

        _hud.SetPearl(3);
        Assert.Equal((8, "8"), (Global.MY_JEWEL, _hud.lbl_myPearl.text));
        Assert.Equal([SoundClips.HeartCharge], _sounds.Clips);
        Assert.True(pool.g_Object[0]!.activeSelf);
        Assert.True(_hud.image_Pearl!.GetComponent<TweenScale>()!.enabled);
    }

    [Fact]
    public void Pearls_past_the_number_range_are_held_at_its_end()
    {
        // One below the limit, so adding 5 would wrap to a negative number if the sum were not
        // held at int.MaxValue.
        Global.MY_JEWEL = int.MaxValue - 1;

        _hud.SetPearl(5);

        Assert.Equal(int.MaxValue, Global.MY_JEWEL);
    }

    [Fact]
    public void The_first_frame_shows_the_stored_values_without_pulses()
    {
        (Global.MY_GOLD, Global.MY_JEWEL, GameManager.m_iManageValue, UIInvestManager.m_iInvestLevel) = ("12345", 1200, 4321, 7);

        // No setter is called; this single frame alone has to bring the stored figures onto the
        // labels.
        _host.Step();

        Assert.Equal(["12,345", "1,200", "4,321", "7"],
            new[] { _hud.lbl_myGold, _hud.lbl_myPearl, _hud.lbl_manageValue, _hud.lbl_myRank }.Select(label => label!.text));
        Assert.Equal("ui/medal_3", _hud.image_Rank!.sprite);
        Assert.False(Pulsing(_hud.lbl_myGold) || Pulsing(_hud.lbl_myPearl));
        Assert.Equal("12345", Global.MY_GOLD);
        Assert.Empty(_sounds.Played);
    }

    [Fact]
    public void A_manage_value_change_adds_to_the_total_and_reprices_the_ticket()
    {
        var manager = new GameObject("GameManager").AddComponent<GameManager>();
        // Gives the manager the HUD's aquarium labels, among them the ticket price that the change
        // must refresh.
        _hud.HandAquariumLabelsTo(manager);
        GameManager.m_iManageValue = 1000;

        _hud.SetManageValue(250);

        Assert.Equal(1250, GameManager.m_iManageValue);
        Assert.Equal("1,250", _hud.lbl_manageValue!.text);
        // Compared with the manager's own price for the new total, so the test does not repeat the
        // price formula.
        Assert.Equal(Utility.SetComma(manager.GetTicketPrice(false)), _hud.aquariumValues!.TicketPrice.text);
    }

    /// <summary>
    /// The rows fit (level − 1) / 2 rounded down and held at 8: rank 10 gives 4, rank 16 gives 7,
    /// and rank 19 would give 9 but shows 8.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 0)]
    [InlineData(3, 1)]
    [InlineData(10, 4)]
    [InlineData(16, 7)]
    [InlineData(17, 8)]
    [InlineData(19, 8)]
    public void Each_rank_shows_its_number_and_medal(int level, int medal)
    {
        UIInvestManager.m_iInvestLevel = level;

        _hud.MyRank();

        Assert.Equal((level.ToString(CultureInfo.InvariantCulture), $"ui/medal_{medal}"), (_hud.lbl_myRank!.text, _hud.image_Rank!.sprite));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(20)]
    [InlineData(-3)]
    public void A_rank_outside_1_to_19_shows_its_number_and_keeps_the_medal(int level)
    {
        // Rank 12 sets medal 5 first, so the final check can tell a kept medal from one that was
        // never set.
        UIInvestManager.m_iInvestLevel = 12;
        _hud.MyRank();
        UIInvestManager.m_iInvestLevel = level;

        _hud.MyRank();

        Assert.Equal((level.ToString(CultureInfo.InvariantCulture), "ui/medal_5"), (_hud.lbl_myRank!.text, _hud.image_Rank!.sprite));
    }

    /// <summary>
    /// A price equal to the wallet is accepted and leaves 0. A wallet of −20 refuses even a price
    /// of 0, because −20 is less than 0. The last row needs 64-bit arithmetic. A refusal leaves the
    /// gold as it was and plays BadSound, while a purchase plays nothing.
    /// </summary>
    [Theory]
    [InlineData("5000", 5000, true, "0", "(no toast)")]
    [InlineData("5000", 4999, true, "1", "(no toast)")]
    [InlineData("4999", 5000, false, "4999", "Not Enough Gold")]
    [InlineData("-20", 0, false, "-20", "Not Enough Gold")]
    [InlineData("9000000000", 8000000000, true, "1000000000", "(no toast)")]
    public void Spending_gold_checks_the_wallet_first_and_refuses_with_a_toast(string stored, long price, bool spent,
        string storedAfter, string toast)
    {
        Global.MY_GOLD = stored;

        Assert.Equal(spent, _hud.TrySpendGold(price));
        Assert.Equal((storedAfter, toast), (Global.MY_GOLD, ToastAfterItShows()));
        Assert.Equal(spent ? [] : [SoundClips.BadSound], _sounds.Clips);
    }

    /// <summary>
    /// 30 pearls pay a price of 30 exactly; 29 are refused and stay 29.
    /// </summary>
    [Theory]
    [InlineData(30, 30, true, 0, "(no toast)")]
    [InlineData(29, 30, false, 29, "Not Enough Pearls")]
    public void Spending_pearls_checks_the_wallet_first_and_refuses_with_a_toast(int stored, int price, bool spent,
        int storedAfter, string toast)
    {
        Global.MY_JEWEL = stored;

        Assert.Equal(spent, _hud.TrySpendPearl(price));
        Assert.Equal((storedAfter, toast), (Global.MY_JEWEL, ToastAfterItShows()));
    }

    [Fact]
    public void A_refusal_is_said_in_the_players_language()
    {
        // Changed after the HUD and toast were built, so the message must follow the language at
        // the time of the refusal.
        UserInfo.m_szUserLanguage = "Japanese";
        Global.MY_GOLD = "0";

        // The check itself raises the toast, without any attempt to spend.
        Assert.False(CommonInfo.CanAffordGold(1));
        Assert.Equal("ゴールドが足りません", ToastAfterItShows());
    }

    [Fact]
    public void A_negative_price_is_a_callers_mistake_not_a_gain()
    {
        Global.MY_GOLD = "100";

        // Subtracting −50 would add 50 gold, so the call throws and the wallet stays at 100.
        Assert.Throws<ArgumentOutOfRangeException>(() => _hud.TrySpendGold(-50));
        Assert.Throws<ArgumentOutOfRangeException>(() => _hud.TrySpendPearl(-1));
        Assert.Equal("100", Global.MY_GOLD);
    }

    [Fact]
    public void The_game_manager_shows_its_values_on_the_hud_it_was_handed()
    {
        var manager = new GameObject("GameManager").AddComponent<GameManager>();
        _hud.HandAquariumLabelsTo(manager);
        GameManager.m_iHeartValue = 150;

        // Ends at −50, the lower end of the heart's range, and the label must show it.
        manager.SetHeart(-200);
        manager.SetPopularValue();

        Assert.Same(_hud, manager._commonInfo);
        Assert.Equal("-50", _hud.aquariumValues!.Heart.text);
        Assert.Equal(4, manager.g_PopularImage.Length);
        // All four popularity badges are handed over, and none is lit at this point.
        Assert.All(manager.g_PopularImage, badge => Assert.False(badge!.activeSelf));
    }
}
