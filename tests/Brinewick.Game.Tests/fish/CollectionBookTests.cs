/*
 * Runs the collection book in a scene whose caught species are stocked beforehand, then claims set
 * rewards and reads the pictures, marks and counts. Found stocks the species, Start brings up the
 * scene, and OpenBook shows the panel; they are used in that order. Rewards are claimed both by
 * tapping the button and by calling GetRewardCollect, since the method has to refuse a wrong claim
 * even when no button stands in the way. Species and sets have separate numbers that overlap, so
 * 11 may mean either a fish or a set.
 */
using Brinewick.Engine.Core;
using Brinewick.Engine.UI;
using Brinewick.Game.Fish;
using Brinewick.Game.Foundation;
using Brinewick.Game.UI;
using Brinewick.Game.Visitors;

namespace Brinewick.Game.Tests.Fish;

/// <summary>The collection book in the game scene: its pictures and silhouettes, its marks and its set rewards.</summary>
public sealed class CollectionBookTests : IDisposable
{
    private readonly FishStockRig _rig = new();

    public void Dispose() => _rig.Dispose();

    private static UICollectManager Book => UIManager._incetance?._uiCollectManager ?? throw new InvalidOperationException("no book");

    private static int Pearls => Global.MY_JEWEL;

    /// <summary>Species caught at some time, none of them kept.</summary>
    private FishStockRig Found(params int[] species) => _rig.Stock([.. species.Select(fish => (fish, 0, 0))]);

    /// <summary>
    /// The button is found beside the set's completion mark, so it depends on both sharing a parent
    /// and on the child being named Claim.
    /// </summary>
    private static Button ClaimButton(int set) =>
        Book.g_RewardComplete[set]!.transform.parent!.Find("Claim")!.GetComponent<Button>()!;

    /// <summary>
    /// The extra frame lets the scene catch up with the opened panel before a test taps or reads
    /// it.
    /// </summary>
    private void OpenBook()
    {
        Book.ShowPanel();
        _rig.Scene.Host.Step();
    }

    /// <summary>
    /// Species 11, 12 and 13 complete set 11, worth 3 pearls. Two taps and a direct call together
    /// must pay those 3 once, and the claim is stored as 1.
    /// </summary>
    [Fact]
    public void A_complete_set_pays_its_pearls_once_however_often_its_button_is_pressed()
    {
        Found(11, 12, 13).Start();
        OpenBook();
        var before = Pearls;

        _rig.Scene.Tap(ClaimButton(11));
        Assert.Equal(before + 3, Pearls);
        _rig.Scene.Tap(ClaimButton(11));
        Book.GetRewardCollect(11);

        Assert.Equal(before + 3, Pearls);
        Assert.Equal((1, 1), (EncryptedPrefs.GetInt("FISH_COLLECT_11"), UICollectManager.GetFishCollectState(11)));
        Assert.Equal((true, false), (Book.g_RewardComplete[11]!.activeSelf, Book.g_FishNotice[11]!.activeSelf));
    }

    [Fact]
    public void A_claimed_set_stays_claimed_over_a_restart_and_pays_nothing_more()
    {
        Found(11, 12, 13).Start();
        OpenBook();
        _rig.Scene.Tap(ClaimButton(11));
        var afterClaim = Pearls;

        // Starting the same rig again plays the restart, so the claimed state has to come back
        // from what was saved.
        _rig.Start();
        OpenBook();
        _rig.Scene.Tap(ClaimButton(11));
        Book.GetRewardCollect(11);

        Assert.Equal(afterClaim, Pearls);
        Assert.Equal((true, false), (Book.g_RewardComplete[11]!.activeSelf, Book.g_FishNotice[11]!.activeSelf));
        Assert.False(Book.g_TabNoticeImage[0]!.activeSelf);
    }

    /// <summary>
    /// Species 13 is missing. The tap tests the covered button, and the direct call tests that the
    /// method checks for completeness by itself.
    /// </summary>
    [Fact]
    public void An_incomplete_set_keeps_its_button_covered_and_pays_nothing_even_when_called()
    {
        Found(11, 12).Start();
        OpenBook();
        var before = Pearls;

        _rig.Scene.Tap(ClaimButton(11));
        Assert.Equal(before, Pearls);
        Book.GetRewardCollect(11);

        Assert.Equal(before, Pearls);
        Assert.Equal(0, UICollectManager.GetFishCollectState(11));
        Assert.Equal((true, false), (Book.g_RewardButtonDisable[11]!.activeSelf, Book.g_RewardComplete[11]!.activeSelf));
    }

    /// <summary>
    /// Sets are numbered 11 to 16, 21 to 26 and 31 to 36, so 17 and 20 fall in the gaps and 40 lies
    /// past the end.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(17)]
    [InlineData(20)]
    [InlineData(40)]
    [InlineData(-5)]
    public void A_number_that_is_no_set_pays_nothing_and_stores_nothing(int set)
    {
        // With all species found, a missing catch cannot be the reason for the refusal; only the
        // set number can.
        Found([.. FishManager.Species.Select(s => s.Index)]).Start();
        var before = Pearls;

        Book.GetRewardCollect(set);

        Assert.Equal((before, 0), (Pearls, UICollectManager.GetFishCollectState(set)));
    }

    [Fact]
    public void Every_set_pays_the_pearls_of_its_zone_and_group()
    {
        Found([.. FishManager.Species.Select(s => s.Index)]).Start();
        var paid = new List<(int Set, int Pearls)>();

        foreach (var set in UICollectManager.Sets)
        {
            var before = Pearls;
            // The book is never opened here: claiming works on the panel object while it is
            // closed.
            Book.GetRewardCollect(set);
            paid.Add((set, Pearls - before));
        }

        // The tens digit is the zone and the last digit the group, and the reward is twice the
        // zone plus the group: set 24 pays 2 × 2 + 4 = 8.
        Assert.Equal(
        [
            (11, 3), (12, 4), (13, 5), (14, 6), (15, 7), (16, 8),
            (21, 5), (22, 6), (23, 7), (24, 8), (25, 9), (26, 10),
            (31, 7), (32, 8), (33, 9), (34, 10), (35, 11), (36, 12),
        ], paid);
        Assert.All(UICollectManager.Sets, set => Assert.Equal(1, UICollectManager.TempGetFishCollectState(set)));
    }

    [Fact]
    public void Found_species_show_their_picture_and_name_and_the_others_their_silhouette()
    {
        Found(21, 23, 143).Start();
        OpenBook();

        foreach (var species in FishManager.Species)
            Assert.Equal(species.Index is 21 or 23 or 143, Book.g_FishImageEnable[species.Index]!.activeSelf);
        var slot = Book.g_FishImageEnable[22]!.transform.parent!;
        // A species not yet found keeps its slot, where the silhouette stands in for the picture
        // and the grade background is the unknown one.
        var silhouette = slot.Find("Silhouette")!.GetComponent<UIFishThumb>()!;
        Assert.Equal(("fish/22_silhouette", "grade/unknown"), (silhouette.image_Icon!.sprite, silhouette.image_BG!.sprite));
        Assert.Equal("fish/23", Book.g_FishImageEnable[23]!.GetComponentInChildren<UIFishThumb>()!.image_Icon!.sprite);
        Assert.Equal("Koi", Book.g_FishImageEnable[21]!.GetComponentInChildren<Label>()!.text);
        Assert.Equal(("Obtained : 3/68", "2/22", "1/22", "0/24"), (Book.text_Title!.text, Book.text_ZoneCount[0]!.text,
            Book.text_ZoneCount[1]!.text, Book.text_ZoneCount[2]!.text));
    }

    [Fact]
    public void A_species_caught_while_the_book_is_closed_shows_its_picture_when_the_book_opens_again()
    {
        Found(11).Start();
        OpenBook();
        Book.HidePanel();

        // Marks the species as caught behind the closed book and then asks for a refresh; the
        // reopened book must show both the picture and the new count.
        FishManager.SetFishNewCheck(12, 1);
        FishingSeams.RefleshFishCollect();
        OpenBook();

        Assert.True(Book.g_FishImageEnable[12]!.activeSelf);
        Assert.Equal("2/22", Book.text_ZoneCount[0]!.text);
    }

    [Theory]
    [InlineData(1, false, false)]
    [InlineData(7, true, false)]
    [InlineData(13, true, true)]
    public void The_ocean_and_deep_sea_pages_come_with_the_rank(int rank, bool ocean, bool deepSea)
    {
        _rig.Start();
        // The rank is set after the start and before the opening, which is when the pages are
        // shown or hidden.
        UIInvestManager.m_iInvestLevel = rank;

        OpenBook();

        Assert.Equal((true, ocean, deepSea), (Book.g_BowlTab[0]!.activeSelf, Book.g_BowlTab[1]!.activeSelf, Book.g_BowlTab[2]!.activeSelf));
    }
}
