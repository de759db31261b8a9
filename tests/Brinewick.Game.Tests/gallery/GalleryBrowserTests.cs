/*
 * Drives the gallery browser through a headless GalleryRig, with small registries made up here in
 * place of the game's own scenes. Each test makes the rig first, because GalleryScene.Build is
 * handed no runtime and the keys, taps and drawing that follow all go through the rig's. The
 * browser then shows one scene at a time on its stage, and the tests read the outcome from the
 * stage's children, the current entry, the drawn texts or the rig's logged problems.
 */
using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.Input;
using Brinewick.Engine.UI;
using Brinewick.Game.Gallery;
using Brinewick.Game.UI;

namespace Brinewick.Game.Tests.Gallery;

public class GalleryBrowserTests
{
    /// <summary>Three scenes in two categories; each leaves a marker object named after itself on the stage.</summary>
    private static GalleryRegistry ThreeScenes(List<string>? built = null)
    {
        // Added in path order, so an entry's index here is also its place in the loop: Alpha/One
        // 0, Alpha/Two 1, Beta/Three 2.
        var registry = new GalleryRegistry();
        foreach (var path in new[] { "Alpha/One", "Alpha/Two", "Beta/Three" })
            registry.Add(path, stage =>
            {
                built?.Add(path);
                // Naming the label after the path is what lets StageNames tell which scene is on
                // the stage.
                GalleryWidgets.AddLabel(stage, path, Vector2.Zero, new Vector2(200, 40), 20, Palette.Navy).name = path;
            });
        return registry;
    }

    private static string[] StageNames(GalleryBrowser browser)
    {
        // Reads the direct children in order, so anything an earlier scene left behind would show
        // up as an extra name.
        var names = new List<string>();
        for (var i = 0; i < browser.stage.childCount; i++)
            names.Add(browser.stage.GetChild(i).gameObject.name);
        return names.ToArray();
    }

    [Fact]
    public void The_list_has_a_heading_per_category_and_a_button_per_scene_and_the_first_scene_is_shown()
    {
        using var rig = new GalleryRig();

        var browser = GalleryScene.Build(ThreeScenes());

        // Headings and buttons are siblings in one grid, so a row's index counts the headings too:
        // 0 is Alpha, 1 and 2 its scenes, 3 is Beta, 4 its scene.
        var rows = browser.GetComponentInChildren<GridLayout>()!.transform;
        var kinds = Enumerable.Range(0, rows.childCount)
            .Select(i => rows.GetChild(i).GetComponent<Button>() is null ? "heading" : "button");
        Assert.Equal(["heading", "button", "button", "heading", "button"], kinds);
        Assert.Equal("Alpha/One", browser.current?.Path);
        Assert.Equal(["Alpha/One"], StageNames(browser));
    }

    [Fact]
    public void The_named_first_scene_opens_and_an_unknown_name_falls_back_to_the_first()
    {
        using var rig = new GalleryRig();

        var named = GalleryScene.Build(ThreeScenes(), "Beta/Three").current?.Path;
        // No scene has this path, and Build is expected to open the first entry instead of leaving
        // the stage empty.
        var unknown = GalleryScene.Build(ThreeScenes(), "Gamma/Nine").current?.Path;

        Assert.Equal(("Beta/Three", "Alpha/One"), (named, unknown));
    }

    [Fact]
    public void Pressing_a_list_button_replaces_the_stage_with_that_scene()
    {
        using var rig = new GalleryRig();
        var browser = GalleryScene.Build(ThreeScenes());
        var rows = browser.GetComponentInChildren<GridLayout>()!.transform;
        // Taken before the tap, since afterwards the stage no longer leads to it.
        var old = browser.stage.GetChild(0).gameObject;

        // Row 4 is Beta/Three: two headings and the two Alpha buttons come before it.
        rig.Tap(rows.GetChild(4).GetComponent<Button>()!);

        Assert.Equal("Beta/Three", browser.current?.Path);
        Assert.Equal(["Beta/Three"], StageNames(browser));
        // The old scene's object has to be destroyed, not just hidden or moved off the stage.
        Assert.False(old.IsAlive);
        Assert.Empty(rig.Problems);
    }

    [Fact]
    public void The_arrow_and_paging_keys_walk_the_list_and_stop_at_its_ends()
    {
        using var rig = new GalleryRig();
        var browser = GalleryScene.Build(ThreeScenes());
        var seen = new List<int>();

        foreach (var key in new[] { Key.Down, Key.Down, Key.Down, Key.Up, Key.Home, Key.End, Key.PageUp })
        {
            rig.Key(key);
            seen.Add(browser.currentIndex);
        }

        // The index counts scenes without headings and starts at 0. The third Down stays at 2, the
        // last scene; Up gives 1, Home 0, End 2, and PageUp from 2 stops at 0 because a page
        // reaches past the start of so short a list.
        Assert.Equal([1, 2, 2, 1, 0, 2, 0], seen);
    }

    [Fact]
    public void A_scene_that_throws_while_building_shows_a_message_and_the_gallery_goes_on()
    {
        using var rig = new GalleryRig();
        var registry = ThreeScenes();
        registry.Add("Broken/Scene", stage =>
        {
            // Put on the stage before the throw, so the last assertion also proves that a
            // half-built scene is cleared away when the next one is shown.
            GalleryWidgets.AddNode(stage, "half built", Vector2.Zero);
            throw new InvalidOperationException("no fish today");
        });
        var browser = GalleryScene.Build(registry, "Broken/Scene");

        var message = browser.stage.GetComponentInChildren<Label>()?.text;
        // Runs a frame with the failed scene still showing, before moving on to a good one.
        rig.Host.Step();
        browser.Show("Alpha/One");

        Assert.Contains("no fish today", message);
        Assert.Contains(rig.Problems, line => line.Contains("Broken/Scene") && line.Contains("no fish today"));
        Assert.Equal(["Alpha/One"], StageNames(browser));
    }

    [Fact]
    public void Enter_and_Escape_press_the_default_and_cancel_buttons_of_the_top_most_panel()
    {
        using var rig = new GalleryRig();
        var pressed = new List<string>();
        var registry = new GalleryRegistry();
        registry.Add("Test/Dialog", stage =>
        {
            var panel = GalleryWidgets.AddNode(stage, "dialog", Vector2.Zero).AddComponent<Panel>();
            panel.depth = 10;
            panel.defaultButton = GalleryWidgets.AddButton(panel.transform, "confirm", "Yes", new Vector2(-100, 0),
                new Vector2(160, 64), () => pressed.Add("yes"));
            panel.cancelButton = GalleryWidgets.AddButton(panel.transform, "cancel", "No", new Vector2(100, 0),
                new Vector2(160, 64), () => pressed.Add("no"));
        });
        // The dialog is the sole scene, so Build opens it without being given a path.
        GalleryScene.Build(registry);

        rig.Key(Key.Enter);
        // The button actions just record their press and leave the panel open, so Escape still
        // finds it after Enter.
        rig.Key(Key.Escape);

        Assert.Equal(["yes", "no"], pressed);
    }

    [Fact]
    public void With_no_scenes_the_gallery_says_so()
    {
        using var rig = new GalleryRig();

        var browser = GalleryScene.Build(new GalleryRegistry());
        rig.Key(Key.Down);

        Assert.Null(browser.current);
        // The draw commands come as a span, which LINQ cannot query, hence the copy to an array
        // first.
        var texts = rig.Draw().ToArray().Select(c => c.Text).ToArray();
        Assert.Contains("No scenes are registered.", texts);
    }

    [Fact]
    public void Registering_adds_a_gallery_scene_that_loads_by_name()
    {
        using var rig = new GalleryRig();

        GalleryScene.Register(rig.Host.Runtime.Scenes, "UI kit/Buttons");
        rig.Host.Runtime.Scenes.LoadScene(GalleryScene.SceneName);
        // The load is given a frame before the browser is looked up by type; no Build call returns
        // it on this route.
        rig.Host.Step();

        var browser = Component.FindObjectOfType<GalleryBrowser>();
        Assert.Equal("UI kit/Buttons", browser?.current?.Path);
    }
}
