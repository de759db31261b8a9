/*
 * Drives the views with keys, drags and presses, and checks where the sliding strip comes to rest.
 * The strip's x tells the place: 1600 is the park, 0 the aquarium and -1600 the fishing park. GoTo
 * brings a rig to its starting place by calling the view manager directly, the test then sends the
 * input, and AssertAt compares view and position with the expected place. The tables name places
 * by the same words that these two helpers understand.
 */
using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.Input;
using Brinewick.Engine.UI;
using static Brinewick.Game.UI.UIManager.CURRENT_VIEW;
using Brinewick.Game.UI;

namespace Brinewick.Game.Tests.UI;

public sealed class ViewInputTests
{
    private static readonly Vector2 HallFloor = new(0, -200);

    // Zone 1's card in the fishing park, where the screen shows it once the strip rests there.
    private static readonly Vector2 LakeCard = new(-340, -60);

    private static void GoTo(ViewRig rig, string place)
    {
        // The aquarium has no case, because a new rig already starts there and only needs to
        // settle.
        switch (place)
        {
            case "park":
                rig.Views.GotoTheAcuaPark();
                break;
            case "fishing park":
                rig.Views.GotoTheFishingPark();
                break;
            case "lake":
                rig.Views.GotoTheFishingPark();
                // The slide must end before the zone is opened, since a move started during
                // another takes over from it.
                rig.Settle();
                rig.Views.GotoTheOcean(1);
                break;
        }
        rig.Settle();
    }

    // The strip has come to rest on the named view.
    private static void AssertAt(ViewRig rig, string view)
    {
        switch (view)
        {
            case "park": Assert.Equal((ACUAPARK, 1600f), (rig.View, rig.StripX)); break;
            case "aquarium": Assert.Equal((ACUARIUM, 0f), (rig.View, rig.StripX)); break;
            // Takes any other name as the fishing park, so a misspelt place in a table is checked
            // against that one.
            default: Assert.True(AtFishingPark(rig), $"view {rig.View} at {rig.StripX}"); break;
        }
    }

    /// <summary>
    /// The view reads NONE at the fishing park and also during a slide, so it proves nothing alone.
    /// The strip's position, the open panel and the closed zones settle the matter.
    /// </summary>
    private static bool AtFishingPark(ViewRig rig) =>
        rig.View == NONE && rig.StripX == -1600f && rig.Views.Panel_FishingPark!.activeSelf
        && rig.Views.fishingZoneViews.All(zone => !zone!.activeSelf);

    /// <summary>
    /// The park lies at the left end and the fishing park at the right, so an arrow pointing beyond
    /// either changes nothing. From the lake, Left leads back to the fishing park and not straight
    /// to the aquarium.
    /// </summary>
    public static TheoryData<string, Key, string> Keys() => new()
    {
        { "aquarium", Key.Left, "park" },
        { "aquarium", Key.Right, "fishing park" },
        { "park", Key.Right, "aquarium" },
        { "park", Key.Left, "park" },
        { "fishing park", Key.Left, "aquarium" },
        { "fishing park", Key.Right, "fishing park" },
        { "lake", Key.Left, "fishing park" },
    };

    [Theory]
    [MemberData(nameof(Keys))]
    public void An_arrow_key_presses_the_navigation_button_on_its_side(string from, Key key, string to)
    {
        using var rig = new ViewRig();
        GoTo(rig, from);

        rig.Key(key);
        rig.Settle();

        AssertAt(rig, to);
    }

    [Fact]
    public void Arrow_keys_and_drags_do_nothing_under_a_modal_popup()
    {
        using var rig = new ViewRig();
        var popup = new GameObject("Popup");
        popup.transform.SetParent(rig.Canvas.transform, worldPositionStays: false);
        var panel = popup.AddComponent<Panel>();
        (panel.modal, panel.depth) = (true, 300);
        popup.AddComponent<Image>().size = new Vector2(400, 300);

        // Both inputs would lead to the park if they got through, so neither can cancel the other
        // and hide a failure.
        rig.Key(Key.Left);
        rig.Drag(HallFloor, HallFloor + new Vector2(400, 0));
        rig.Settle();

        Assert.Equal((ACUARIUM, 0f), (rig.View, rig.StripX));
    }

    [Theory]
    [InlineData("aquarium", 300, "park")]
    [InlineData("aquarium", -300, "fishing park")]
    [InlineData("aquarium", 120, "aquarium")]
    [InlineData("aquarium", -120, "aquarium")]
    [InlineData("park", -300, "aquarium")]
    [InlineData("park", 300, "park")]
    [InlineData("fishing park", 300, "aquarium")]
    [InlineData("fishing park", -300, "fishing park")]
    public void A_drag_far_enough_moves_to_the_neighbour_and_a_short_one_slides_back(string from, float distance, string to)
    {
        using var rig = new ViewRig();
        GoTo(rig, from);

        // A drag to the right pulls in the place on the left. From the aquarium, 300 to the right
        // ends in the park, while 120 falls short and the strip slides back to 0. At either end
        // there is no neighbour to pull in.
        rig.Drag(HallFloor, HallFloor + new Vector2(distance, 0));
        rig.Settle();

        AssertAt(rig, to);
    }

    [Fact]
    public void The_strip_follows_the_pointer_while_dragged_but_never_past_a_neighbour()
    {
        using var rig = new ViewRig();
        // The events are sent one by one so that the strip can be read between them. A move of 90
        // shifts it by 90, while one of 2500 stops at 1600, where the park is fully in view.
        rig.Send(InputEvent.PointerDown(HallFloor.X, HallFloor.Y));
        rig.Send(InputEvent.PointerMove(HallFloor.X + 90, HallFloor.Y));
        var followed = rig.StripX;
        rig.Send(InputEvent.PointerMove(HallFloor.X + 2500, HallFloor.Y));
        var furthest = rig.StripX;
        rig.Send(InputEvent.PointerUp(HallFloor.X + 2500, HallFloor.Y));
        rig.Settle();

        Assert.Equal(90f, followed);
        Assert.Equal(1600f, furthest);
        Assert.Equal(ACUAPARK, rig.View);
    }

    [Theory]
    [InlineData(6, true)]
    [InlineData(60, false)]
    public void A_press_that_stays_within_the_drag_threshold_is_a_click(float moved, bool clicked)
    {
        using var rig = new ViewRig();
        GoTo(rig, "fishing park");

        rig.Drag(LakeCard, LakeCard + new Vector2(moved, 0), steps: 3);
        rig.Settle();

        // The strip rests at -1600 either way, because a zone opens without a slide and a drag of
        // 60 slides back. Only the view tells a click from a drag.
        Assert.Equal(clicked ? FISING_LAKE : NONE, rig.View);
        Assert.Equal(-1600f, rig.StripX);
    }

    [Fact]
    public void A_locked_zone_card_shows_its_lock_and_refuses_with_the_rank_toast()
    {
        // Level 6 is one short of the second zone and far from the third, which open at 7 and 13,
        // so only the first card shows no lock.
        using var rig = new ViewRig(investLevel: 6);
        GoTo(rig, "fishing park");
        var cards = rig.Views.Panel_FishingPark!.GetComponentsInChildren<FishingZoneButton>();

        // Presses the second zone's card, 340 to the right of the first. Start and end are the
        // same point, which makes the drag a click.
        rig.Drag(LakeCard + new Vector2(340, 0), LakeCard + new Vector2(340, 0), steps: 1);
        // Long enough for the toast to come up after its short wait, and early enough that it has
        // not faded again.
        rig.Run(0.2f);

        Assert.Equal([false, true, true], cards.Select(card => card.g_Lock!.activeSelf));
        Assert.Equal("Your Rank is too low.\nSecure an investment first.", rig.ToastText);
        rig.Settle();
        Assert.True(AtFishingPark(rig));
    }
}
