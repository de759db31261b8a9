/*
 * The investors' verdict is followed from its inputs to what the player sees. Aquarium writes the
 * static rank, manage value, cleanliness and jobs, then InvestState judges them and fills
 * InvestCheckState. The panel shows that result through SetInvestFail or SetInvestSuccess. After a
 * success the order is SetInvestOpenBait and then HideInvestBait, which brings up the new tank or
 * the review question. The panel calls read what InvestState left behind, so the verdict must come
 * first.
 */
using Brinewick.Engine.Core;
using Brinewick.Engine.Diagnostics;
using Brinewick.Engine.Rendering;
using Brinewick.Engine.Storage;
using Brinewick.Game.Day;
using Brinewick.Game.Fish;
using Brinewick.Game.Foundation;
using Brinewick.Game.Services;
using Brinewick.Game.Staff;
using Brinewick.Game.UI;
using Brinewick.Game.Visitors;

namespace Brinewick.Game.Tests.Visitors;

/// <summary>The investors' verdict in the game scene: the conditions of every rank, the comments, the rise and what it opens.</summary>
public sealed class InvestTests : IDisposable
{
    private readonly HallRig _rig = new();

    public void Dispose() => _rig.Dispose();

    private UIInvestManager Panel => _rig.Gallery.State.UI.Manager!._uiInvestManager!;

    private UIManager Views => _rig.Gallery.State.UI.Manager!;

    // Per rank: an aquarium that just meets all three conditions, and one that misses one of them (turn by turn the
    // manage value, the workers where the rank asks for any, the cleanliness).
    public static TheoryData<int, int, int, int, bool> Aquariums()
    {
        var data = new TheoryData<int, int, int, int, bool>();
        // The loop ends at 18 because that is the last rank with a verdict to pass; its success
        // leads to rank 19, the top.
        for (var level = 1; level <= 18; level++)
        {
            var (manage, workers) = (InvestRules.ManageValueAt(level), InvestRules.WorkersAt(level));
            data.Add(level, manage, workers, 1, true);
            // Rank 3 misses the manage value by one and rank 2 has cleanliness 0. A rank with
            // remainder 1 misses one worker, but if it asks for none it falls to the default, as
            // there is no worker to take away.
            switch (level % 3)
            {
                case 0: data.Add(level, manage - 1, workers, 1, false); break;
                case 1 when workers > 0: data.Add(level, manage, workers - 1, 1, false); break;
                default: data.Add(level, manage, workers, 0, false); break;
            }
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Aquariums))]
    public void Each_rank_passes_an_aquarium_that_meets_its_three_conditions_and_fails_one_that_misses_any(
        int level, int manageValue, int workers, int cleanliness, bool passes)
    {
        Aquarium(level, manageValue, workers, cleanliness);

        Assert.Equal(passes, UIInvestManager.InvestState());
        // The overall answer must agree with the three single verdicts: it passes only when none
        // of them failed.
        Assert.Equal(passes, UIInvestManager.InvestCheckState.All(verdict => verdict == UIInvestManager.Passed));
    }

    [Fact]
    public void Staff_room_workers_count_only_while_they_hold_a_job()
    {
        Aquarium(3, 315, workers: 2, cleanliness: 5);
        // Rank 3 asks for two workers, and idling slot 1 leaves only slot 2 with a job, so the
        // middle verdict alone turns to 0.
        UIWorkerWaitRoom.SetWorkingState(1, UIWorkerWaitRoom.Idle);

        Assert.Equal(1, UIInvestManager.WorkersWithJob());
        Assert.False(UIInvestManager.InvestState());
        Assert.Equal([1, 0, 1], UIInvestManager.InvestCheckState);
    }

    [Fact]
    public void A_condition_failed_again_and_again_is_said_more_plainly_until_its_need_is_named_and_a_success_clears_every_count()
    {
        var comments = new List<string>();
        for (var failure = 1; failure <= 4; failure++)
        {
            // The aquarium is set up afresh in each round, but the fail count carries over, and
            // that count picks the wording.
            Aquarium(3, manageValue: 100, workers: 2, cleanliness: 4);
            UIInvestManager.InvestState();
            Panel.SetInvestFail();
            comments.Add(Panel.text_InvestComent[0]!.text);
            Assert.Equal(failure, UIInvestManager.INVEST_FAILCOUNT_01);
        }

        // The third failure names the needed 315, and the fourth repeats that text because there
        // is no plainer one.
        Assert.Equal(["Ticket revenue is too low", "Please pay more attention to the fish tank",
            "Management must be at least 315 or above", "Management must be at least 315 or above"], comments);
        // Only the failed row is red; the two that passed stay black and carry praise.
        Assert.Equal((Palette.LossRed, Color.black, Color.black),
            (Panel.text_InvestComent[0]!.color, Panel.text_InvestComent[1]!.color, Panel.text_InvestComent[2]!.color));
        Assert.Equal(["The staff service is excellent", "I like how clean it is"], Panel.text_InvestComent[1..].Select(l => l!.text));

        // The worker and the cleanliness rows grow on their own counts.
        Aquarium(3, manageValue: 315, workers: 0, cleanliness: -2);
        // This is the first failure for workers and cleanliness, so they start with their mildest
        // texts, although the manage row has failed four times before.
        UIInvestManager.InvestState();
        Panel.SetInvestFail();
        Assert.Equal(["This is worth investing in!", "You need to hire more staff", "Cleanliness should be your top priority"],
            Panel.text_InvestComent.Select(l => l!.text));
        Aquarium(3, manageValue: 315, workers: 0, cleanliness: -2);
        UIInvestManager.InvestState();
        Panel.SetInvestFail();
        // This third failed round is the one that makes both rows name their need, just as the
        // manage row did on its third.
        UIInvestManager.InvestState();
        Panel.SetInvestFail();
        Assert.Equal(["I think there needs to be at least 2 staff or above", "You need at least 0 or more cleanliness points"],
            Panel.text_InvestComent[1..].Select(l => l!.text));

        Aquarium(3, manageValue: 315, workers: 2, cleanliness: 1);
        Assert.True(UIInvestManager.InvestState());
        Panel.SetInvestSuccess();
        Assert.Equal((0, 0, 0), (UIInvestManager.INVEST_FAILCOUNT_01, UIInvestManager.INVEST_FAILCOUNT_02, UIInvestManager.INVEST_FAILCOUNT_03));
    }

    [Fact]
    public void The_comments_reveal_one_by_one_a_second_apart()
    {
        Aquarium(1, manageValue: 0, workers: 0, cleanliness: 0);
        UIInvestManager.InvestState();
        Panel.SetInvestFail();

        Assert.True(Panel.g_InvestFail!.activeSelf);
        var shown = new List<int>();
        for (var second = 0; second < 3; second++)
        {
            // The rows are counted before the second runs, so the readings fall at 0, 1 and 2
            // seconds and the first comment must be there at once.
            shown.Add(Panel.g_InvestComent.Count(row => row!.activeSelf));
            _rig.Host.RunSeconds(1f);
        }
        Assert.Equal([1, 2, 3], shown);
    }

    [Theory]
    [InlineData(1, 4)]
    [InlineData(6, 9)]
    [InlineData(18, 21)]
    public void A_success_pays_the_rank_plus_three_pearls_and_stores_the_next_rank_together(int level, int pearls)
    {
        // Starting from 10 and not from 0 shows that the reward is added to the pearls the player
        // has: rank 1 pays 1 + 3 = 4 and leaves 14.
        Global.MY_JEWEL = 10;
        Aquarium(level, InvestRules.ManageValueAt(level), InvestRules.WorkersAt(level), 1);
        UIInvestManager.InvestState();

        Panel.SetInvestSuccess();

        // Both rank values are compared, because the running rank and INVEST_LEVEL have to rise
        // together with the pearls.
        Assert.Equal((level + 1, level + 1, 10 + pearls), (UIInvestManager.m_iInvestLevel, UIInvestManager.INVEST_LEVEL, Global.MY_JEWEL));
        Assert.Equal(10 + pearls, GameState.Running.Foundation.Pearls.Value);
        Assert.Equal(pearls.ToString(System.Globalization.CultureInfo.InvariantCulture), Panel.text_rewardPearl!.text);
        Assert.Equal((level + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), Panel.lbl_myRank!.text);
        // The colour follows the medal of the rank just reached, not of the one that was judged.
        Assert.Equal(Palette.RankInk[CommonInfo.MedalOf(level + 1)], Panel.lbl_myRank.color);
        Assert.True(Panel.g_InvestSuccess!.activeSelf);
    }

    [Fact]
    public void The_success_that_reaches_the_top_rank_starts_the_ending_instead_of_a_bait()
    {
        Aquarium(18, InvestRules.ManageValueAt(18), InvestRules.WorkersAt(18), 1);
        UIInvestManager.InvestState();
        Panel.SetInvestSuccess();

        var said = new List<string>();
        // The listener lives only for this one call, so the line about the ending must come from
        // SetInvestOpenBait and not from the success before it.
        using (Log.Listen((_, line) => said.Add(line)))
            Panel.SetInvestOpenBait();

        Assert.Equal(19, UIInvestManager.INVEST_LEVEL);
        Assert.False(Panel.g_InvestSuccess!.activeSelf);
        Assert.False(Panel.g_Invest_OpenBait!.activeSelf);
        Assert.Contains(said, line => line.Contains("rank 19: the ending starts", StringComparison.Ordinal));
        Assert.True(_rig.Gallery.State.UI.Manager!._uiToonEnding!.gameObject.activeSelf);
    }

    [Fact]
    public void Every_other_success_shows_the_bait_of_the_new_rank_marked_new_in_the_bait_list()
    {
        Aquarium(4, InvestRules.ManageValueAt(4), InvestRules.WorkersAt(4), 1);
        UIInvestManager.InvestState();
        Panel.SetInvestSuccess();

        Panel.SetInvestOpenBait();

        Assert.True(Panel.g_Invest_OpenBait!.activeSelf);
        // Rank 4 has become 5, so the picture is that of bait 5; the list below counts from 0 and
        // holds it at index 4.
        Assert.Equal(UIBaitList.PictureOf(5), Panel.image_NewBaitThumb!.sprite);
        Assert.True(Views._uiBaitList!.g_BaitButtonNewImage!.activeSelf);
        Assert.True(Views._uiBaitList._uiBaitSelect[4]!.g_NewImage!.activeSelf);
        Panel.HideInvestBait();
        // Rank 5 opens no zone, so closing the bait view must not bring up the tank popup.
        Assert.False(Views.g_NewOceanOpenPopup!.activeSelf);
    }

    [Theory]
    [InlineData(6, 1, "Saltwater Tank Open!")]
    [InlineData(12, 2, "Deepsea tank open!")]
    public void The_ranks_that_open_a_zone_mark_it_new_everywhere_and_announce_its_tank(int level, int zone, string announcement)
    {
        // The rows name the rank before the rise: 6 becomes 7 and 12 becomes 13, and those new
        // ranks open the zones.
        Aquarium(level, InvestRules.ManageValueAt(level), InvestRules.WorkersAt(level), 1);
        UIInvestManager.InvestState();
        Panel.SetInvestSuccess();
        Panel.SetInvestOpenBait();
        Panel.HideInvestBait();

        Assert.True(Panel.g_FishingZone_New[zone]!.activeSelf);
        // 3 - zone picks the other of the two zones: 1 gives 2 and 2 gives 1.
        Assert.False(Panel.g_FishingZone_New[3 - zone]!.activeSelf);
        Assert.True(Views._uiFishManager!.g_TabNewImage[zone]!.activeSelf);
        Assert.True(Views._uiCollectManager!.g_TabNewImage[zone]!.activeSelf);
        Assert.True(Views.g_NewOceanOpenPopup!.activeSelf);
        Assert.Equal(announcement, Panel.text_NewBowlText!.text);
        // The thumbnails count from 0, so zone 1 is at index 0, and 2 - zone below is the other
        // one.
        Assert.True(Panel.g_NewBowlThumb[zone - 1]!.activeSelf);
        Assert.False(Panel.g_NewBowlThumb[2 - zone]!.activeSelf);
        // ZoneOpen counts the zones from 1, so zone index 1 is asked for as 2.
        Assert.True(UIManager.ZoneOpen(zone + 1));
    }

    // A Korean player who has never reviewed is asked once at the ranks 3 and 8; confirming opens the store page.
    [Theory]
    [InlineData(2, "Korean", 0, true)]
    [InlineData(7, "Korean", 0, true)]
    [InlineData(3, "Korean", 0, false)]
    [InlineData(2, "English", 0, false)]
    [InlineData(2, "Korean", 1, false)]
    public void The_ranks_3_and_8_ask_a_Korean_player_for_a_store_review(int level, string language, int reviewed, bool asked)
    {
        var opened = new List<string>();
        // The recording opener has to be registered before the confirm click, so that the address
        // is noted in the list and no page opens during the test.
        _rig.Host.Runtime.Services.Add<IUrlOpener>(new RecordingOpener(opened));
        UserInfo.m_szUserLanguage = language;
        Global.REVIEW_CHK = reviewed;
        // The level given is again the one before the success: 2 and 7 lead to the ranks 3 and 8
        // that ask, while 3 leads to 4, which does not.
        Aquarium(level, InvestRules.ManageValueAt(level), InvestRules.WorkersAt(level), 1);
        UIInvestManager.InvestState();
        Panel.SetInvestSuccess();
        Panel.SetInvestOpenBait();
        Panel.HideInvestBait();

        var popup = SystempPopup._systemPopup!;
        Assert.Equal(asked, popup.g_SystemPopup[0]!.activeSelf);
        if (!asked)
            return;
        Assert.Equal(Cs_Localization_UITEXT.GetGameText(TextIds.EnjoyingYourAquarium, "", "", ""), popup.lbl_Text[0]!.text);
        popup._systemPopupConfirm[0]!.OnClick();
        Assert.Equal([AppServices.StorePageUrl], opened);
        // Confirming sets the same value that the last row starts with, so a player who has
        // confirmed is not asked again.
        Assert.Equal(1, Global.REVIEW_CHK);
    }

    private sealed class RecordingOpener(List<string> opened) : IUrlOpener
    {
        public bool OpenURL(string url)
        {
            opened.Add(url);
            return true;
        }
    }

    /// <summary>
    /// Sets all the inputs of a verdict at once. Slots count from 1, and the ones above the wanted
    /// number are written as Idle, so workers from an earlier call cannot linger: with workers = 2,
    /// slots 1 and 2 get a job and the rest lose theirs. The fail counts are left alone, which the
    /// repeated failures rely on.
    /// </summary>
    private static void Aquarium(int level, int manageValue, int workers, int cleanliness)
    {
        UIInvestManager.m_iInvestLevel = level;
        (GameManager.m_iManageValue, GameManager.m_iCleanValue) = (manageValue, cleanliness);
        for (var slot = 1; slot <= StaffState.SlotCount; slot++)
            UIWorkerWaitRoom.SetWorkingState(slot, slot <= workers ? 11 : UIWorkerWaitRoom.Idle);
    }
}
