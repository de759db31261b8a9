/*
 * Calls the moves of the view manager directly and checks the view, the strip's position, the
 * buttons and the panels they lead to. Slides join the aquarium, the park and the fishing park,
 * while the fishing zones open and close under a fade. Both take time, so tests use Run to stop
 * partway through a move and Settle to let it end. Several start a second move before the first is
 * over, to see that the later one wins. The last tests leave navigation for the menu lock, the
 * notice badge and the stream's audience.
 */
using Brinewick.Engine.Core;
using Brinewick.Engine.UI;
using static Brinewick.Game.UI.UIManager.CURRENT_VIEW;
using Brinewick.Game.UI;
using Brinewick.Game.Foundation;

namespace Brinewick.Game.Tests.UI;

public sealed class ViewNavigationTests
{
    private const string RankTooLow = "Your Rank is too low.\nSecure an investment first.";

    [Fact]
    public void The_scene_starts_in_the_aquarium_with_only_the_ways_out_of_it_offered()
    {
        using var rig = new ViewRig();

        Assert.Equal((ACUARIUM, ACUARIUM), (rig.View, rig.Views._beforeView));
        Assert.Equal(["g_AcuaParkGoBTN", "g_FishingParkGoBTN"], rig.ShownButtons());
        Assert.False(rig.Views.Panel_AcuaParks[0]!.activeSelf);
        Assert.False(rig.Views.Panel_FishingPark!.activeSelf);
        Assert.Same(rig.Views, UIManager._incetance);
    }

    /// <summary>
    /// The fishing park has no view value of its own and settles on NONE, so only its position and
    /// its way back show that the slide has ended.
    /// </summary>
    public static TheoryData<string, float, UIManager.CURRENT_VIEW, string[]> Slides() => new()
    {
        { "park", 1600, ACUAPARK, ["g_AcuariumGoBTN"] },
        { "fishing park", -1600, NONE, ["g_AcuariumGoBTN_LEFT"] },
    };

    [Theory]
    [MemberData(nameof(Slides))]
    public void A_slide_leaves_the_view_unset_until_it_ends_and_the_way_back_leads_home(string place, float x,
        UIManager.CURRENT_VIEW settled, string[] buttons)
    {
        using var rig = new ViewRig();
        Action go = place == "park" ? rig.Views.GotoTheAcuaPark : rig.Views.GotoTheFishingPark;
        // The argument tells which side the player returns from: 0 from the park, 1 from the
        // fishing park.
        Action back = place == "park" ? () => rig.Views.GotoTheAcuarium(0) : () => rig.Views.GotoTheAcuarium(1);

        go();
        rig.Run(0.3f);
        // Read partway through the slide. Without a view and without buttons, the player has
        // nothing to press that would start another move.
        var midway = (rig.View, rig.ShownButtons().Length);
        rig.Settle();
        Assert.Equal((NONE, 0), midway);
        Assert.Equal((settled, x), (rig.View, rig.StripX));
        Assert.Equal(buttons, rig.ShownButtons());

        back();
        rig.Settle();
        Assert.Equal((ACUARIUM, 0f), (rig.View, rig.StripX));
        Assert.Equal(["g_AcuaParkGoBTN", "g_FishingParkGoBTN"], rig.ShownButtons());
        Assert.False(rig.Views.Panel_AcuaParks[0]!.activeSelf);
        Assert.False(rig.Views.Panel_FishingPark!.activeSelf);
    }

    [Fact]
    public void Asking_again_for_the_park_or_the_fishing_park_once_there_does_not_restart_the_slide()
    {
        using var rig = new ViewRig();
        rig.Views.GotoTheFishingPark();
        rig.Settle();
        // A single step after the repeated call is enough, because a restarted slide would already
        // have taken the strip away from its resting place.
        rig.Views.GotoTheFishingPark();
        rig.Host.Step();
        var fishingParkX = rig.StripX;

        rig.Views.GotoTheAcuarium(1);
        rig.Settle();
        rig.Views.GotoTheAcuaPark();
        rig.Settle();
        rig.Views.GotoTheAcuaPark();
        rig.Host.Step();

        Assert.Equal(-1600f, fishingParkX);
        Assert.Equal((ACUAPARK, 1600f), (rig.View, rig.StripX));
        // A disabled tween means that no slide is running, which the position after one step might
        // not show.
        Assert.False(rig.Views._tweenPosition_MainGame!.enabled);
    }

    /// <summary>
    /// The ranks sit on both sides of each limit: the second zone is refused at 6 and opens at 7,
    /// the third is refused at 12 and opens at 13.
    /// </summary>
    [Theory]
    [InlineData(1, 1, FISING_LAKE)]
    [InlineData(2, 6, NONE)]
    [InlineData(2, 7, FISHING_OCEAN)]
    [InlineData(3, 12, NONE)]
    [InlineData(3, 13, FISHING_DEEPSEA)]
    public void A_zone_opens_by_rank_and_switches_under_the_fade(int zone, int rank, UIManager.CURRENT_VIEW expected)
    {
        using var rig = new ViewRig(rank);
        rig.Views.GotoTheFishingPark();
        rig.Settle();

        rig.Views.GotoTheOcean(zone);
        // The switch comes between 0.5 and 0.7 seconds, around the moment when the fade covers the
        // screen, so the player does not see the panels change.
        rig.Run(0.5f);
        var beforeSwitch = rig.View;
        rig.Run(0.2f);

        Assert.Equal(NONE, beforeSwitch);
        Assert.Equal(expected, rig.View);
        var opened = expected != NONE;
        Assert.Equal(opened ? null : RankTooLow, rig.ToastText);
        Assert.Equal(opened, rig.Views.fishingZoneViews[zone - 1]!.activeSelf);
        Assert.Equal(!opened, rig.Views.Panel_FishingPark!.activeSelf);
        // A refused zone leaves the index as it was. Asking for zone 2 at rank 6 keeps it at 1.
        Assert.Equal(opened ? zone : 1, rig.Views.iOceanIndex);
        Assert.Equal(opened ? ["g_AcuariumGoBTN_LEFT", "g_FishingParkGoBTN_LEFT"] : ["g_AcuariumGoBTN_LEFT"], rig.ShownButtons());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    public void A_zone_that_does_not_exist_changes_nothing(int zone)
    {
        // Rank 19 is above the limits of all three zones, so the rank cannot be what stops these
        // calls.
        using var rig = new ViewRig(19);
        rig.Views.GotoTheOcean(zone);
        rig.Settle();

        Assert.Equal((ACUARIUM, 1), (rig.View, rig.Views.iOceanIndex));
        Assert.False(rig.Views._tweenAlpha_FadeView!.gameObject.activeSelf);
    }

    [Fact]
    public void Leaving_a_zone_fades_back_to_the_fishing_park_and_the_way_home_swings_in_from_the_far_end()
    {
        using var rig = new ViewRig();
        rig.Views.GotoTheFishingPark();
        rig.Settle();
        rig.Views.GotoTheOcean(1);
        rig.Settle();

        rig.Views.GotoTheFishZone_Fishing();
        rig.Settle();
        Assert.Equal(NONE, rig.View);
        Assert.True(rig.Views.Panel_FishingPark!.activeSelf);
        Assert.All(rig.Views.fishingZoneViews, zone => Assert.False(zone!.activeSelf));
        Assert.Equal(["g_AcuariumGoBTN_LEFT"], rig.ShownButtons());

        // Goes into the zone once more, to take the way home from there without a stop at the
        // fishing park.
        rig.Views.GotoTheOcean(1);
        rig.Settle();
        rig.Views.GotoTheAcuarium(1);
        rig.Host.Step();
        // Read after a single step, which shows where the slide began. The strip is near -2500,
        // well beyond the fishing park's -1600, and then travels to 0.
        var firstStep = rig.StripX;
        rig.Settle();

        Assert.InRange(firstStep, -2550f, -2400f);
        Assert.Equal(ACUARIUM, rig.View);
        Assert.All(rig.Views.fishingZoneViews, zone => Assert.False(zone!.activeSelf));
        Assert.Equal(["g_AcuaParkGoBTN", "g_FishingParkGoBTN"], rig.ShownButtons());
    }

    [Fact]
    public void The_last_move_started_decides_where_the_player_ends_up()
    {
        using var rig = new ViewRig();
        rig.Views.GotoTheFishingPark();
        rig.Settle();

        rig.Views.GotoTheOcean(1);
        // At 0.3 seconds the fade has not yet reached its switch. The switch still to come must be
        // dropped, or the zone would open after the player has gone home.
        rig.Run(0.3f);
        rig.Views.GotoTheAcuarium(1);
        rig.Settle();

        Assert.Equal((ACUARIUM, 0f), (rig.View, rig.StripX));
        Assert.All(rig.Views.fishingZoneViews, zone => Assert.False(zone!.activeSelf));
        Assert.Equal(["g_AcuaParkGoBTN", "g_FishingParkGoBTN"], rig.ShownButtons());
    }

    [Fact]
    public void A_section_move_started_during_a_slide_still_ends_in_the_aquarium_with_its_buttons()
    {
        using var rig = new ViewRig(7);
        rig.Views.GotoTheAcuaPark();
        // The slide to the park is under way here, so the view is NONE, no buttons show and the
        // park's panel is out. The section move has to put all three right, although it ends at
        // -980 and not at 0.
        rig.Run(0.2f);

        rig.Views.AcuariumMove_OCEAN();
        rig.Settle();

        Assert.Equal((ACUARIUM, -980f), (rig.View, rig.StripX));
        Assert.Equal(["g_AcuaParkGoBTN", "g_FishingParkGoBTN"], rig.ShownButtons());
        Assert.False(rig.Views.Panel_AcuaParks[0]!.activeSelf);
    }

    [Fact]
    public void The_fade_covers_the_screen_in_the_middle_and_a_second_fade_keeps_it_covered()
    {
        using var rig = new ViewRig();
        var cover = rig.Views._tweenAlpha_FadeView!.GetComponent<Image>()!;

        // Counted from this call, the cover is full at 0.6 seconds, the second fade starts at 1.2,
        // the cover is still there at 1.8 and it is gone by 3.0. The end of the first fade must
        // not switch off the cover under the second.
        rig.Views.SceneFade();
        rig.Run(0.6f);
        var covered = cover.alpha;
        rig.Run(0.6f);
        rig.Views.SceneFade();
        rig.Run(0.6f);
        var stillShown = cover.gameObject.activeSelf;
        rig.Run(1.2f);

        Assert.Equal(1f, covered, 3);
        Assert.True(stillShown);
        Assert.False(cover.gameObject.activeSelf);
    }

    [Theory]
    [InlineData(1, false, true)]
    [InlineData(2, true, false)]
    public void An_aquarium_past_its_first_rank_counts_as_through_the_tutorial_and_unlocks_the_menu(int rank,
        bool tutorialDone, bool lockShown)
    {
        GameObject? menuLock = null;
        using var rig = new ViewRig(rank, views =>
        {
            menuLock = new GameObject("g_CommonButtonLock");
            // The lock starts in the opposite state to the expected one, so a manager that left it
            // alone would fail in both cases.
            menuLock.SetActive(!lockShown);
            views.g_CommonButtonLock = menuLock;
        });

        Assert.Equal(tutorialDone, EncryptedPrefs.GetInt("TUTORIAL_FLAG") == 1);
        Assert.Equal(lockShown, menuLock!.activeSelf);
    }

    [Fact]
    public void Badges_and_panels_are_reached_through_the_manager_while_their_view_is_away()
    {
        using var rig = new ViewRig();
        var badge = new GameObject("g_WorkerManagerNoticeImage");
        var popup = new GameObject("g_NewOceanOpenPopup");
        // The badge starts hidden and the popup starts shown, so each check needs a real change
        // made through the manager.
        badge.SetActive(false);
        (rig.Views.g_WorkerManagerNoticeImage, rig.Views.g_NewOceanOpenPopup) = (badge, popup);
        rig.Views.GotoTheAcuaPark();
        rig.Settle();

        // Index 1 belongs to another button and must leave this badge dark. Only index 2 lights
        // it.
        UIManager._incetance!.ShowMainButtonNotice(1);
        var afterOtherIndex = badge.activeSelf;
        UIManager._incetance.ShowMainButtonNotice(2);
        UIManager._incetance.HideOceanOpenPopup();

        Assert.False(afterOtherIndex);
        Assert.True(badge.activeSelf);
        Assert.False(popup.activeSelf);
    }

    [Fact]
    public void The_audience_comes_in_one_viewer_at_a_time_in_visitor_faces_and_leaves_together()
    {
        using var rig = new ViewRig();
        var audience = rig.Views._streamingChar;

        rig.Views.ShowStreamText();
        // No viewer has come by 0.7 seconds and one is there by 0.9. Half a second for each viewer
        // after that brings in the whole row, and 1.6 seconds later it has left together.
        rig.Run(0.7f);
        var beforeFirst = audience.Count(v => v.gameObject.activeSelf);
        rig.Run(0.2f);
        var first = audience.Count(v => v.gameObject.activeSelf);
        rig.Run(0.5f * audience.Length);
        var all = audience.Count(v => v.gameObject.activeSelf);
        rig.Run(1.6f);

        Assert.Equal((0, 1, audience.Length), (beforeFirst, first, all));
        Assert.All(audience, v => Assert.False(v.gameObject.activeSelf));
        // Hidden viewers keep their pictures, so the faces can be checked after they have left.
        // The pattern accepts head_15, head_25 and head_35 and no others.
        Assert.All(audience, v => Assert.Matches("^visitor/head_[123]5$", v.image_StreamFace!.sprite));
    }
}
