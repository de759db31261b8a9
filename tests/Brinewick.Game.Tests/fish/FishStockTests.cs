/*
 * Follows the stock from the store through the start-up load to the live fish, and then through
 * presses that exhibit or sell. Each action must keep several records in step: the count per
 * species, the totals and manage value per zone, the overall manage value, the gold and the number
 * of live fish. Tests fill the store through the rig before Start, because the totals are summed
 * during the load. Exhibited fish alone count towards the manage value, while a sale pays gold.
 */
using Brinewick.Engine.Core;
using Brinewick.Engine.Storage;
using Brinewick.Engine.UI;
using Brinewick.Game.Fish;
using Brinewick.Game.Day;
using Brinewick.Game.Foundation;
using Brinewick.Game.UI;

namespace Brinewick.Game.Tests.Fish;

/// <summary>The stock in the game scene: stored counts, live fish, the player's exhibit and sell presses and what they change.</summary>
public sealed class FishStockTests : IDisposable
{
    /// <summary>
    /// The balance a fresh store starts with; expected gold is this plus the sales.
    /// </summary>
    private const long NewPlayerGold = 500;

    private readonly FishStockRig _rig = new();

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// Gives the component behind a panel button, so a test can call its OnClick without going
    /// through the UI Button.
    /// </summary>
    private static UIFishButtonMng ActionButton(GameObject? button) => button!.GetComponent<UIFishButtonMng>()!;

    [Fact]
    public void A_new_player_has_no_fish_no_live_fish_and_no_fish_manage_value()
    {
        _rig.Start();

        Assert.All(Enumerable.Range(0, FishManager.FishIndexCount), i => Assert.Equal(0, _rig.LiveFish(i)));
        Assert.Equal([0, 0, 0], FishManager.m_iFishManageValue);
        Assert.Equal([0, 0, 0], FishManager.m_iFishTotalHaveCount);
        Assert.Equal(0, GameManager.m_iManageValue);
        Assert.True(_rig.Panel.g_FishEmpty!.activeSelf);
    }

    [Fact]
    public void The_start_up_load_sums_the_zones_and_the_scene_makes_one_live_fish_per_exhibited_fish_inside_its_tank()
    {
        // Owned per zone is 3 + 1, 5 and 2 + 4; on display it is 2 + 1, 0 and 2 + 3.
        _rig.Stock((12, 3, 2), (64, 1, 1), (143, 5, 0), (264, 2, 2), (212, 4, 3)).Start();

        Assert.Equal([4, 5, 6], FishManager.m_iFishTotalHaveCount);
        Assert.Equal([3, 0, 5], FishManager.m_iFishTotalExhibitCount);
        Assert.Equal((2, 1, 0, 2, 3), (_rig.LiveFish(12), _rig.LiveFish(64), _rig.LiveFish(143), _rig.LiveFish(264), _rig.LiveFish(212)));
        // Value times fish on display: zone 0 gives 2 × 4 + 123 = 131, and zone 1 gives 0 although
        // five fish are owned there.
        Assert.Equal([2 * 4 + 123, 0, 2 * 5785 + 3 * 889], FishManager.m_iFishManageValue);
        Assert.Equal(FishManager.m_iFishManageValue.Sum(), GameManager.m_iManageValue);
        // Species 143 is left out, as it has no live fish to check.
        foreach (var fish in new[] { 12, 64, 264, 212 })
            Assert.All(_rig.Fish.lst_currentFishAI[fish], live => AssertInsideLevelZeroTank(fish, live.transform.localPosition));
    }

    [Fact]
    public void A_damaged_count_reads_as_0_and_an_exhibited_count_left_above_it_is_brought_down_and_stored()
    {
        _rig.Stock((22, 4, 3), (23, 2, 1));
        // Written behind the game's back: the digests no longer match, so the values read as 0.
        _rig.Store.SetInt("FISH_MAKE_22", 9);
        // Here the exhibited count is the damaged one, so the two owned fish of species 23 remain.
        // For species 22 the owned count reads as 0, which pulls its 3 exhibited down to 0.
        _rig.Store.SetInt("FISH_EXHIBIT_23", 2);
        _rig.Start();

        Assert.Equal((0, 0, 2, 0), (FishManager.GetFishHaveCount(22), FishManager.GetFishExhibitCount(22),
            FishManager.GetFishHaveCount(23), FishManager.GetFishExhibitCount(23)));
        // This getter does not simply return the count in memory, so it shows that the correction
        // was stored as well.
        Assert.Equal(0, FishManager.TempGetFishExhibitCount(22));
        Assert.Equal((2, 0), (FishManager.m_iFishTotalHaveCount[0], FishManager.m_iFishTotalExhibitCount[0]));
        Assert.Equal(0, _rig.LiveFish(22));
    }

    [Fact]
    public void Setters_store_a_species_at_once_and_keep_an_index_that_is_no_species_in_memory_only()
    {
        // A bare game over the same store is enough, since the setters need no scene.
        using var game = new BareGame(_rig.Store);

        FishManager.SetFishHaveCount(233, 6);
        FishManager.SetFishExhibitCount(233, 2);
        FishManager.SetFishNewCheck(233, 1);
        // 35 and 0 are no species. The count for 35 stays readable in memory, but no key is
        // written for it.
        FishManager.SetFishHaveCount(35, 4);
        FishManager.SetFishNewCheck(0, 1);

        Assert.Equal((6, 2, 1), (EncryptedPrefs.GetInt("FISH_MAKE_233"), EncryptedPrefs.GetInt("FISH_EXHIBIT_233"),
            EncryptedPrefs.GetInt("FISH_NEW_233")));
        Assert.Equal((4, false, 0), (FishManager.GetFishHaveCount(35), EncryptedPrefs.HasKey("FISH_MAKE_35"),
            FishManager.TempGetFishHaveCount(35)));
        Assert.Equal(0, FishManager.GetFishNewCheck(0));
        // The memory is static, so the leftover values are cleared for later tests.
        FishManager.SetFishHaveCount(35, 0);
        FishManager.SetFishNewCheck(0, 0);
    }

    /// <summary>
    /// The manage value moves only when the display changes: selling 12 from 3 owned and 3 shown
    /// takes off its value of 4, but from 3 owned and 1 shown a stored fish goes and the value
    /// stays.
    /// </summary>
    public static TheoryData<string, int, int, int, int, int, int, int> Presses => new()
    {
        // kind, fish, owned, exhibited, owned after, exhibited after, live after, manage value change
        { "exhibit", 12, 3, 1, 3, 2, 2, 4 },
        { "exhibit", 12, 2, 2, 2, 2, 2, 0 },              // every owned fish is on display already
        { "exhibit", 264, 1, 0, 1, 1, 1, 5785 },
        { "sell", 12, 3, 3, 2, 2, 2, -4 },                // all on display: one comes off first
        { "sell", 12, 3, 1, 2, 1, 1, 0 },                 // one was in storage: the display stays
        { "sell", 164, 1, 1, 0, 0, 0, -917 },             // the last one
    };

    [Theory]
    [MemberData(nameof(Presses))]
    public void A_press_changes_the_counts_the_live_fish_the_manage_value_and_the_gold_as_its_kind_says(string kind, int fish,
        int owned, int exhibited, int ownedAfter, int exhibitedAfter, int liveAfter, int manageChange)
    {
        _rig.Stock((fish, owned, exhibited)).Start();
        var zone = FishManager.GetFishZone(fish);
        // Read after Start, because the load has already counted the fish on display.
        var manageBefore = GameManager.m_iManageValue;
        _rig.Select(zone, fish);

        ActionButton(kind == "sell" ? _rig.Panel.g_FishSellBTN : _rig.Panel.g_FishBuyBTN).OnClick();
        // Gives a toast time to appear before the last check expects none.
        _rig.Scene.Host.RunSeconds(0.3f);

        Assert.Equal((ownedAfter, exhibitedAfter, liveAfter), (FishManager.GetFishHaveCount(fish),
            FishManager.GetFishExhibitCount(fish), _rig.LiveFish(fish)));
        Assert.Equal((ownedAfter, exhibitedAfter), (FishManager.TempGetFishHaveCount(fish), FishManager.TempGetFishExhibitCount(fish)));
        // One species is stocked, so the totals of its zone must equal its own counts.
        Assert.Equal((ownedAfter, exhibitedAfter), (FishManager.m_iFishTotalHaveCount[zone], FishManager.m_iFishTotalExhibitCount[zone]));
        Assert.Equal(manageChange, GameManager.m_iManageValue - manageBefore);
        Assert.Equal(GameManager.m_iManageValue, FishManager.m_iFishManageValue.Sum());
        var sold = owned - ownedAfter;
        // An exhibit sells nothing and leaves 500. Selling the single 164 gives 500 + 220045 =
        // 220545.
        Assert.Equal(NewPlayerGold + sold * FishManager.GetFishSellPrice(fish), Global.GetMyGold());
        Assert.Equal("", _rig.Toast());
    }

    [Fact]
    public void A_full_tank_refuses_the_next_exhibit_with_a_toast_and_changes_nothing()
    {
        // 5 + 3 fill the 8 places, so species 22 has two fish and no room.
        _rig.Stock((11, 5, 5), (21, 3, 3), (22, 2, 0)).Start();
        _rig.Select(0, 22);

        ActionButton(_rig.Panel.g_FishBuyBTN).OnClick();
        _rig.Scene.Host.RunSeconds(0.3f);

        Assert.Equal("The tank is full\nPlease expand it", _rig.Toast());
        Assert.Equal((0, 0, 8), (FishManager.GetFishExhibitCount(22), _rig.LiveFish(22), FishManager.m_iFishTotalExhibitCount[0]));
        Assert.Equal("8/8", _rig.Panel._uiFishList[0]!.text_FishListExhibitCount!.text);
    }

    [Fact]
    public void Exhibiting_while_a_cast_is_under_way_is_refused_with_a_toast_and_changes_nothing()
    {
        _rig.Stock((22, 2, 0)).Start();
        _rig.Select(0, 22);
        // A step other than 0 means a cast is under way. The field is static, so it is put back
        // before the assertions, where a failure could otherwise leave it set.
        UIFishingManager.iFishingStep = 1;

        _rig.Fish.ExhibitFish(22);
        UIFishingManager.iFishingStep = 0;
        _rig.Scene.Host.RunSeconds(0.3f);

        Assert.Equal("Unavailable while fishing", _rig.Toast());
        Assert.Equal((0, 0, 0), (FishManager.GetFishExhibitCount(22), _rig.LiveFish(22), FishManager.m_iFishTotalExhibitCount[0]));
    }

    [Fact]
    public void Selling_or_exhibiting_without_an_owned_selection_does_nothing()
    {
        _rig.Stock((12, 1, 0)).Start();
        // Clears the selection, so neither the argument nor the selection names an owned species.
        UIFishList.m_iCurrentSelectFishIndex = 0;

        _rig.Fish.SellFish(0);
        _rig.Fish.ExhibitFish(0);
        // 13 is a real species with no fish owned, unlike 0, which is no species.
        _rig.Fish.SellFish(13);
        _rig.Fish.ExhibitFish(13);

        Assert.Equal((1, 0, 0), (FishManager.GetFishHaveCount(12), FishManager.GetFishExhibitCount(12), FishManager.GetFishHaveCount(13)));
        Assert.Equal(NewPlayerGold, Global.GetMyGold());
    }

    [Fact]
    public void Exhibiting_raises_the_manage_value_and_the_ticket_price_and_selling_it_back_lowers_them()
    {
        _rig.Stock((64, 2, 0)).Start();
        var ticket = GameManager._incetance!.text_TicketPrice!;
        Assert.Equal("50", ticket.text);
        _rig.Select(0, 64);

        _rig.Fish.ExhibitFish(64);
        Assert.Equal((123, "277"), (GameManager.m_iManageValue, ticket.text));       // 123 × 1.85 + 50, cut to whole gold
        Assert.Equal("123", _rig.Hud.lbl_manageValue!.text);
        _rig.Fish.ExhibitFish(64);
        // 246 × 1.85 + 50 = 505.1, cut to 505.
        Assert.Equal((246, "505"), (GameManager.m_iManageValue, ticket.text));

        // Both fish are on display, so each sale also takes one down and the value falls from 246
        // through 123 to 0.
        _rig.Fish.SellFish(64);
        _rig.Fish.SellFish(64);
        Assert.Equal((0, "50"), (GameManager.m_iManageValue, ticket.text));
    }

    [Fact]
    public void A_double_click_exhibits_or_sells_once_and_the_next_deliberate_press_acts_again()
    {
        _rig.Stock((31, 4, 0)).Start();
        _rig.Select(0, 31);
        // Clicks go through the UI Button here, as a player's would.
        var exhibit = _rig.Panel.g_FishBuyBTN!.GetComponent<Button>()!;
        var sell = _rig.Panel.g_FishSellBTN!.GetComponent<Button>()!;

        exhibit.Click();
        exhibit.Click();
        // A single frame is too short to end the repeat guard, so the third click is ignored as
        // well.
        _rig.Scene.Host.Step();
        exhibit.Click();
        Assert.Equal(1, FishManager.GetFishExhibitCount(31));

        _rig.WaitForNextPress();
        exhibit.Click();
        // The sale works straight after an exhibit, so the guard of one button does not block the
        // other.
        sell.Click();
        sell.Click();
        // Two exhibits and one sale: a stored fish is sold, so the two on display stay.
        Assert.Equal((4 - 1, 2), (FishManager.GetFishHaveCount(31), FishManager.GetFishExhibitCount(31)));
        Assert.Equal(NewPlayerGold + 1007, Global.GetMyGold());
    }

    [Fact]
    public void Presses_in_any_order_keep_every_count_within_what_is_owned_and_every_total_in_step()
    {
        // Four species share zone 0 and compete for its 8 places; the other two have a zone each.
        int[] fish = [11, 12, 13, 23, 111, 264];
        _rig.Stock([.. fish.Select(f => (f, 3, 1))]).Start();
        // The fixed seed repeats the same presses on each run, so a failure can be reproduced.
        var random = new Random(7);
        for (var press = 0; press < 200; press++)
        {
            var chosen = fish[random.Next(fish.Length)];
            UIFishList.m_iCurrentSelectFishIndex = chosen;
            var button = random.Next(3) == 0 ? _rig.Panel.g_FishSellBTN : _rig.Panel.g_FishBuyBTN;
            ActionButton(button).OnClick();
            // About half of the presses are followed by a wait; the others leave the next press to
            // meet the repeat guard.
            if (random.Next(2) == 0)
                _rig.WaitForNextPress();
            // After presses 50, 100, 150 and 200, two more of each species are stored and the
            // scene starts anew, so selling cannot exhaust the stock and the totals are also
            // tested through a reload.
            if (press % 50 == 49)
                _rig.Stock([.. fish.Select(f => (f, FishManager.GetFishHaveCount(f) + 2, FishManager.GetFishExhibitCount(f)))]).Start();
        }
        _rig.Scene.Host.Step();

        foreach (var f in fish)
        {
            var (owned, exhibited) = (FishManager.GetFishHaveCount(f), FishManager.GetFishExhibitCount(f));
            Assert.InRange(exhibited, 0, owned);
            // Compares the stored count with fish that really exist in the scene.
            Assert.Equal(exhibited, _rig.LiveFish(f));
        }
        for (var zone = 0; zone < FishManager.ZoneCount; zone++)
        {
            var ofZone = fish.Where(f => FishManager.GetFishZone(f) == zone).ToArray();
            Assert.Equal(ofZone.Sum(FishManager.GetFishHaveCount), FishManager.m_iFishTotalHaveCount[zone]);
            Assert.Equal(ofZone.Sum(FishManager.GetFishExhibitCount), FishManager.m_iFishTotalExhibitCount[zone]);
            Assert.Equal(ofZone.Sum(f => FishManager.GetFishExhibitCount(f) * FishManager.GetFishManageValue(f)),
                FishManager.m_iFishManageValue[zone]);
            // The tanks are never upgraded here, so the limit stays 8.
            Assert.InRange(FishManager.m_iFishTotalExhibitCount[zone], 0, 8);
        }
        Assert.Equal(FishManager.m_iFishManageValue.Sum(), GameManager.m_iManageValue);
    }

    [Fact]
    public void The_stock_survives_a_restart_of_the_game_over_a_reopened_store()
    {
        // A unique folder keeps parallel and repeated runs apart.
        var folder = Path.Combine(Path.GetTempPath(), "brinewick-fish-" + Guid.NewGuid().ToString("N"));
        try
        {
            using (var store = SqliteKeyValueStore.Open(folder).Store)
            {
                // Declared inside the store's using block, so the rig is disposed first and the
                // store is closed before it is opened again.
                using var first = new FishStockRig(store).Stock((41, 3, 0), (152, 2, 2)).Start();
                first.Select(0, 41);
                first.Fish.ExhibitFish(41);
                first.Fish.ExhibitFish(41);
                first.Select(1, 152);
                // Both fish of 152 are on display, so the sale leaves 1 owned and 1 shown.
                first.Fish.SellFish(152);
            }

            using var reopened = SqliteKeyValueStore.Open(folder).Store;
            using var second = new FishStockRig(reopened).Start();

            Assert.Equal((3, 2, 2), (FishManager.GetFishHaveCount(41), FishManager.GetFishExhibitCount(41), second.LiveFish(41)));
            Assert.Equal((1, 1, 1), (FishManager.GetFishHaveCount(152), FishManager.GetFishExhibitCount(152), second.LiveFish(152)));
            // Two of species 41 at 31 each and one of species 152 at 465 make 527.
            Assert.Equal(2 * 31 + 465, GameManager.m_iManageValue);
            Assert.Equal(NewPlayerGold + 97800, Global.GetMyGold());
        }
        finally
        {
            // Runs after the reopened store and the second rig are disposed, since their using
            // declarations end with the try block.
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void A_second_game_scene_rebuilds_the_live_fish_without_counting_their_manage_value_twice()
    {
        _rig.Stock((42, 2, 2)).Start();
        // Two fish on display at 35 each make 70.
        Assert.Equal(70, GameManager.m_iManageValue);

        _rig.Scene.Host.Runtime.Scenes.LoadScene(GameScene.SceneName);
        // Gives the requested scene change a few frames to take effect before the counts are read.
        _rig.Scene.Host.RunFrames(3);

        // Adding the rebuilt fish on top of the old value would show 140 here.
        Assert.Equal((2, 70, 70), (_rig.LiveFish(42), FishManager.m_iFishManageValue[0], GameManager.m_iManageValue));
    }

    /// <summary>
    /// Checks the centre of the fish alone. Row 0 is the tank without upgrades; columns 0 and 2 are
    /// its left and right, 3 and 1 its bottom and top.
    /// </summary>
    private static void AssertInsideLevelZeroTank(int fish, System.Numerics.Vector3 at)
    {
        var bounds = FishManager.GetFishZone(fish) == 2 ? GameManager.BowlSize03 : GameManager.BowlSize;
        Assert.InRange(at.X, bounds[0, 0], bounds[0, 2]);
        Assert.InRange(at.Y, bounds[0, 3], bounds[0, 1]);
    }
}
