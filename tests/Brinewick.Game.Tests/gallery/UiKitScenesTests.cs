/*
 * Opens the gallery scenes of the game assembly in a headless rig and uses them as a player would,
 * by tapping widgets and pressing keys. Open builds the browser at a path, ButtonCaptioned finds
 * what to tap, and Texts redraws and returns the strings on screen, which is how most results are
 * read.
 */
using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.Input;
using Brinewick.Engine.Rendering;
using Brinewick.Engine.UI;
using Brinewick.Game.Gallery;

namespace Brinewick.Game.Tests.Gallery;

public class UiKitScenesTests
{
    /// <summary>
    /// Fills the theory from the registry itself, so a newly registered scene is tested without a
    /// change here.
    /// </summary>
    public static TheoryData<string> AllScenes()
    {
        var data = new TheoryData<string>();
        foreach (var entry in GalleryRegistry.FromSources(typeof(GalleryScene).Assembly).entries)
            data.Add(entry.Path);
        return data;
    }

    private static GalleryBrowser Open(GalleryRig rig, string path)
    {
        var browser = GalleryScene.Build(GalleryRegistry.FromSources(typeof(GalleryScene).Assembly), path);
        // An unknown path falls back to the first scene, so without this check a renamed scene
        // would be tested as a different one.
        Assert.Equal(path, browser.current?.Path);
        return browser;
    }

    /// <summary>
    /// Single throws when no button or more than one carries the caption, so captions looked up
    /// here must be unique within their scene.
    /// </summary>
    private static Button ButtonCaptioned(GalleryBrowser browser, string caption) =>
        browser.stage.GetComponentsInChildren<Button>().Single(b => b.GetComponentInChildren<Label>()?.text == caption);

    /// <summary>
    /// Draws afresh on each call, so a result kept in a variable shows the screen as it was at that
    /// moment.
    /// </summary>
    private static string[] Texts(GalleryRig rig) =>
        rig.Draw().ToArray().Where(c => c.Kind == DrawKind.Text).Select(c => c.Text!).ToArray();

    [Theory]
    [MemberData(nameof(AllScenes))]
    public void Every_scene_builds_runs_and_draws_without_warnings(string path)
    {
        using var rig = new GalleryRig();
        Open(rig, path);

        rig.Host.RunSeconds(1);
        var commands = rig.Draw().Length;

        Assert.Empty(rig.Problems);
        Assert.True(commands > 20, $"{path} drew only {commands} commands");
    }

    [Fact]
    public void The_disabled_button_reports_no_click_until_it_is_enabled()
    {
        using var rig = new GalleryRig();
        var browser = Open(rig, "UI kit/Buttons");

        rig.Tap(ButtonCaptioned(browser, "Disabled"));
        var whileDisabled = Texts(rig);
        rig.Tap(ButtonCaptioned(browser, "Enable the fourth button"));
        // The button keeps its caption once enabled, so the same lookup finds it again.
        rig.Tap(ButtonCaptioned(browser, "Disabled"));

        Assert.Contains("Press a button.", whileDisabled);
        // The count of 1 proves the tap made while it was disabled was not counted.
        Assert.Contains("Disabled clicked (1)", Texts(rig));
    }

    [Fact]
    public void The_speed_radio_group_keeps_one_speed_on()
    {
        using var rig = new GalleryRig();
        var browser = Open(rig, "UI kit/Toggles");
        var fast = browser.stage.GetComponentsInChildren<Toggle>().Single(t => t.GetComponentInChildren<Label>()!.text == "Fast");

        rig.Tap(fast);
        // Tapping the toggle that is already on must not turn it off, or the group would be left
        // with no speed.
        rig.Tap(fast);

        Assert.Contains(Texts(rig), t => t.Contains("speed Fast"));
    }

    [Fact]
    public void The_popup_is_modal_and_answers_enter_and_escape()
    {
        using var rig = new GalleryRig();
        var browser = Open(rig, "UI kit/Popup");
        var open = ButtonCaptioned(browser, "Open popup");
        // The popup is inactive until it is opened, so the search has to include inactive panels.
        var popup = browser.stage.GetComponentsInChildren<Panel>(includeInactive: true).Single(p => p.modal);

        rig.Tap(open);
        var shown = popup.gameObject.activeSelf;
        // Asks what a pointer would hit where the open button lies; nothing or some other widget
        // will do, but not the button or a child of it.
        var underneath = rig.Canvases.Raycast(new Vector2(open.transform.position.X, open.transform.position.Y));
        rig.Key(Key.Enter);
        var confirmed = Texts(rig);
        // This tap reaches the button only if Enter has closed the modal popup.
        rig.Tap(open);
        rig.Key(Key.Escape);

        Assert.True(shown);
        Assert.False(underneath is not null && underneath.transform.IsChildOf(open.transform));
        Assert.Contains("Confirmed: the aquarium opens.", confirmed);
        Assert.Contains("Cancelled.", Texts(rig));
        Assert.False(popup.gameObject.activeSelf);
    }

    [Fact]
    public void The_long_list_draws_only_the_rows_in_view_and_follows_the_jump_buttons()
    {
        using var rig = new GalleryRig();
        var browser = Open(rig, "UI kit/Scrolling list");
        var view = browser.stage.GetComponentInChildren<ScrollView>()!;

        var atTop = Texts(rig).Where(t => t.StartsWith("No. ", StringComparison.Ordinal)).ToArray();
        rig.Tap(ButtonCaptioned(browser, "Bottom"));
        rig.Host.Step();
        var atBottom = Texts(rig);

        // All 200 rows exist as children; it is the drawing that leaves out those beyond the view,
        // 7 to 10 being drawn at the top.
        Assert.Equal(200, view.content!.childCount);
        Assert.InRange(atTop.Length, 7, 10);
        Assert.Equal("No. 001", atTop[0]);
        Assert.Contains("No. 200", atBottom);
        Assert.Contains("Scrolled 100%", atBottom);
    }
}
