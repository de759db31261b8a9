/*
 * Plays fishing trips through the running game scene, from the cast to the kept or sold catch,
 * along with choosing and buying bait. A test first fills the store with Saved, then Start runs
 * the scene over it, and EnterZone walks to the water where one is needed; the saved values have
 * to be in place before the scene starts. Game time passes as the rig runs it, so the seconds
 * given decide which stage of a cast the checks see. Bait, heart, gold and the fishing step are
 * read from static members, the catch and its panels from the scene.
 */
using System.Numerics;
using Brinewick.Engine.Input;
using static Brinewick.Game.UI.UIManager.CURRENT_VIEW;
using Brinewick.Game.Day;
using Brinewick.Game.Fish;
using Brinewick.Game.Foundation;

namespace Brinewick.Game.Tests.Fish;

public sealed class FishingTripTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for every test case, so each one gets its own rig,
    /// which Dispose ends afterwards.
    /// </summary>
    private readonly FishingRig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void A_new_player_is_equipped_with_the_first_bait_and_the_choice_is_stored()
    {
        _rig.Saved().Start();

        Assert.Empty(_rig.Scene.Problems);
        Assert.Equal(1, UIBaitList.BAIT_EQUIP_INDEX);
    }

    [Theory]
    [InlineData(0, 200, "Not Enough Bait")]
    [InlineData(3, 0, "Too tired... Not enough Heart")]
    public void A_cast_without_bait_or_heart_is_refused_and_spends_nothing(int bait, int heart, string toast)
    {
        // One case has heart but no bait, the other three baits but no heart, so each refusal has
        // a single cause.
        _rig.Saved(heart: heart, bait: (1, bait)).Start().EnterZone(1);

        _rig.Cast();

        Assert.Equal(toast, _rig.Toast());
        Assert.Equal(0, UIFishingManager.iFishingStep);
        Assert.Equal(bait, UIBaitList.BAIT_HAVE_01);
        Assert.Equal(heart, GameManager.HEART_VALUE);
    }

    [Fact]
    public void A_cast_spends_one_bait_and_one_heart_and_ends_in_a_first_catch_announced_before_its_panel()
    {
        _rig.Saved(bait: (1, 3)).Start().EnterZone(1);

        // Letting go spends the bait and the heart at once, before any bite: 3 baits become 2, and
        // the default 200 heart becomes 199.
        _rig.Cast();

        Assert.Equal(UIFishingManager.StepWaiting, UIFishingManager.iFishingStep);
        Assert.Equal(2, UIBaitList.BAIT_HAVE_01);
        Assert.Equal(199, GameManager.HEART_VALUE);
        Assert.Equal("2", _rig.Bait.text_equipBaitHavaCount!.text);
        // The 7.5 seconds run here exceed the longest wait of 6.655. With no lake fish owned yet
        // the catch is certain to be 11, so the test needs no luck.
        _rig.WaitForBite();
        Assert.Equal(0, UIFishingManager.iFishingStep);
        Assert.Equal(11, _rig.Fishing.iResultFishIndex);
        Assert.True(_rig.Notice.gameObject.activeSelf);
        Assert.Equal(1, FishManager.TempGetFishNewCheck(11));

        // The new-fish notice comes first and holds the panel back; showing the result is what
        // swaps one for the other.
        _rig.Fishing.ShowSuccessResult();
        Assert.False(_rig.Notice.gameObject.activeSelf);
        Assert.True(_rig.Result.g_UISuccess!.activeSelf);
        Assert.Equal("50", _rig.Result.text_SellPrice!.text);
    }

    [Fact]
    public void Letting_go_at_once_casts_with_no_power_and_holding_on_casts_by_itself_at_the_gauge_s_end()
    {
        _rig.Saved(bait: (1, 5)).Start().EnterZone(1);
        var castRod = _rig.Fishing.g_FishingRod01_Step[1]!;
        var line = _rig.Fishing._rodRopeImage[0]!;

        // Press and release follow with no time run between them, so the needle is still at its
        // start and the power is 0. The rod then turns to 35 * 0 + 40 = 40 degrees.
        _rig.Fishing.OnFishingGauge();
        _rig.Fishing.OffFishingGauge();
        _rig.Run(0.1f);
        Assert.Equal(40f, castRod.transform.localEulerAngles.Z, 2);
        Assert.Equal(new Vector3(5.5f, 4, 5), line.transform.localScale);
        _rig.WaitForBite();
        _rig.Result.HideResult();
        _rig.Notice.gameObject.SetActive(false);

        _rig.Hold();
        // Four seconds carry the needle to its end at 273 with the button still down. The power
        // there is (360 - 273) / 90 = 87/90, which turns the rod to about 73.83 degrees. The
        // release that follows comes after the cast is already out.
        _rig.Run(4f);
        Assert.Equal(UIFishingManager.StepWaiting, UIFishingManager.iFishingStep);
        Assert.Equal(273f, _rig.Fishing.needleAngle);
        Assert.Equal(35f * 87 / 90 + 40, castRod.transform.localEulerAngles.Z, 2);
        _rig.Release();
    }

    [Fact]
    public void Space_held_and_let_go_casts_as_the_button_does()
    {
        _rig.Saved(bait: (1, 2)).Start().EnterZone(1);
        Assert.Equal(2, UIBaitList.BAIT_HAVE_01);

        _rig.Send(InputEvent.Down(Key.Space));
        _rig.Run(0.3f);
        Assert.Equal(UIFishingManager.StepSweeping, UIFishingManager.iFishingStep);
        // The sweep alone costs nothing; the bait goes when the key is let go.
        Assert.Equal(2, UIBaitList.BAIT_HAVE_01);
        _rig.Send(InputEvent.Up(Key.Space));
        _rig.Run(0.1f);

        Assert.Equal(UIFishingManager.StepWaiting, UIFishingManager.iFishingStep);
        Assert.Equal(1, UIBaitList.BAIT_HAVE_01);
    }

    [Fact]
    public void While_the_line_is_out_the_bait_list_and_leaving_the_zone_are_refused()
    {
        _rig.Saved(bait: (1, 2)).Start().EnterZone(1);
        _rig.Cast();

        // The checks below run about 1.3 seconds in all, less than the shortest wait for a bite,
        // so the line is still out when leaving is tried.
        _rig.Fishing.ShowBaitList();
        _rig.Run(0.1f);
        Assert.Equal("Unavailable while fishing", _rig.Toast());
        Assert.False(_rig.Bait.gameObject.activeSelf);

        _rig.Views.GotoTheFishZone_Fishing();
        _rig.Run(1f);
        Assert.Equal(FISING_LAKE, _rig.Views._currentView);
    }

    [Fact]
    public void A_kept_fish_joins_the_stock_once_however_often_keep_is_pressed_and_survives_a_restart()
    {
        _rig.Saved(bait: (1, 1)).Start().EnterZone(1);
        _rig.Cast();
        _rig.WaitForBite();
        _rig.Fishing.ShowSuccessResult();

        // Keep is pressed twice on the panel and then asked of the manager directly, and the three
        // calls together may add one fish.
        _rig.Result.ResultSaveFish();
        _rig.Result.ResultSaveFish();
        _rig.Fishing.SaveFish();

        Assert.Equal(1, FishManager.GetFishHaveCount(11));
        Assert.Equal(1, FishManager.m_iFishTotalHaveCount[0]);
        Assert.False(_rig.Result.gameObject.activeSelf);
        Assert.True(_rig.Views.g_FishManagerNewImage is null || _rig.Views.g_FishManagerNewImage.activeSelf);

        // Starting again over the same store shows that the fish was written and not just held in
        // memory. The one bait owned was spent on the cast, so its count comes back as 0.
        _rig.Start();
        Assert.Equal(1, FishManager.GetFishHaveCount(11));
        Assert.Equal(1, FishManager.m_iFishTotalHaveCount[0]);
        Assert.Equal(0, UIBaitList.GetBaitHaveCount(1));
    }

    [Fact]
    public void A_fish_sold_on_the_spot_pays_once_and_leaves_the_stock_as_it_was()
    {
        _rig.Saved(gold: 1000, bait: (1, 1)).Start().EnterZone(1);
        _rig.Cast();
        _rig.WaitForBite();
        _rig.Fishing.ShowSuccessResult();

        // The second sale and the later keep must both find the catch already settled: 1000 + 50
        // is paid once and no fish reaches the stock.
        _rig.Result.ResultSellFish();
        _rig.Result.ResultSellFish();
        _rig.Result.ResultSaveFish();

        Assert.Equal(1050, Global.GetMyGold());
        Assert.Equal(0, FishManager.GetFishHaveCount(11));
        Assert.Equal(0, FishManager.m_iFishTotalHaveCount[0]);
    }

    [Fact]
    public void A_kept_piece_is_stored_under_its_decoration_s_key_and_the_panel_offers_no_sale()
    {
        _rig.Saved(bait: (1, 1)).Start().EnterZone(1);
        // The catch is set by hand, since a drawn piece would come up in about 35 % of casts. A
        // piece is the negative of its decoration's number, so -11 is stored under DECO_PIECE_11.
        FishManager.m_iFishTotalHaveCount[0] = 1;
        _rig.Fishing.iResultFishIndex = -11;
        _rig.Result.ShowResult_SUCCESS(-11);

        Assert.False(_rig.Result.g_SellBTN!.activeSelf);
        Assert.Equal("Aquatic Plant [S]", _rig.Result.text_Name!.text);
        _rig.Result.ResultSaveFish();
        _rig.Fishing.SaveFish();

        Assert.Equal(1, EncryptedPrefs.GetInt("DECO_PIECE_11"));
    }

    // Enter keeps a fish or a piece, and closes an empty line or a lost cast; it never sells.
    [Theory]
    [InlineData(11, 1)]
    [InlineData(-11, 0)]
    [InlineData(0, 0)]
    [InlineData(null, 0)]
    public void Enter_on_the_catch_keeps_it_or_closes_and_never_sells(int? caught, int fishKept)
    {
        _rig.Saved(bait: (1, 1)).Start().EnterZone(1);
        var gold = Global.GetMyGold();
        // Null stands for the lost cast, which opens the failure panel, while 0 opens the success
        // panel with nothing on the line. Both leave the catch index at 0.
        _rig.Fishing.iResultFishIndex = caught ?? 0;
        if (caught is { } index)
            _rig.Result.ShowResult_SUCCESS(index);
        else
            _rig.Result.ShowResult_FAIL();
        _rig.Run(0.5f);

        _rig.Scene.Key(Key.Enter);
        _rig.Run(0.5f);

        Assert.False(_rig.Result.gameObject.activeSelf);
        Assert.Equal(gold, Global.GetMyGold());
        Assert.Equal(fishKept, FishManager.GetFishHaveCount(11));
        Assert.Equal(caught == -11 ? 1 : 0, EncryptedPrefs.GetInt("DECO_PIECE_11"));
    }

    [Fact]
    public void Freshwater_bait_in_the_ocean_loses_the_cast_to_the_failure_panel()
    {
        // The rig owns bait 1 alone, a lake bait, which catches nothing in the ocean. The cast
        // still costs its bait and heart.
        _rig.Saved(rank: 7, bait: (1, 1)).Start().EnterZone(2);

        _rig.Cast();
        _rig.WaitForBite();

        Assert.True(_rig.Result.g_UIFail!.activeSelf);
        Assert.Equal(0, _rig.Fishing.iResultFishIndex);
        Assert.Equal(0, UIBaitList.BAIT_HAVE_01);
        Assert.Equal(199, GameManager.HEART_VALUE);
    }

    /// <summary>
    /// Each rank up to 18 opens one more bait; rank 19 shows that the list ends at 18.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(7, 7)]
    [InlineData(18, 18)]
    [InlineData(19, 18)]
    public void The_list_shows_the_baits_the_rank_opens(int rank, int shown)
    {
        _rig.Saved(rank: rank).Start().EnterZone(1);

        _rig.Fishing.ShowBaitList();

        Assert.Equal(shown, _rig.Bait._uiBaitSelect.Count(button => button!.gameObject.activeSelf));
    }

    [Fact]
    public void Buying_pays_the_price_before_the_purchase_once_per_double_click_and_a_short_wallet_is_refused()
    {
        // The first bait costs 60, so 100 gold leaves 40. The price then rises to 61 for the next
        // one, and the amount paid must be the 60 shown before the purchase, not the raised price.
        _rig.Saved(gold: 100).Start().EnterZone(1);
        _rig.Fishing.ShowBaitList();
        var buy = _rig.Bait.GetComponentsInChildren<Brinewick.Engine.UI.Button>().Single(b => b.name == "BuyButton");

        buy.Click();
        buy.Click();
        Assert.Equal(40, Global.GetMyGold());
        Assert.Equal(1, UIBaitList.BAIT_HAVE_01);
        Assert.Equal(1, UIBaitList.BAIT_BUY_01);
        Assert.Equal("61", _rig.Bait.text_BaitPrice!.text);

        // Half a second separates this click from the double click, so it counts as a new purchase
        // and is refused because 40 gold does not cover 61.
        _rig.Run(0.5f);
        buy.Click();
        Assert.Equal("Not Enough Gold", _rig.Toast());
        Assert.Equal(40, Global.GetMyGold());
        Assert.Equal(1, UIBaitList.BAIT_HAVE_01);
    }
}
