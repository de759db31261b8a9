/*
 * Checks how GalleryRegistry orders, splits and refuses scene paths, and that the registry read
 * from the game assembly holds the UI kit scenes. Paths have the form category/title.
 */
using Brinewick.Engine.Diagnostics;
using Brinewick.Game.Gallery;

namespace Brinewick.Game.Tests.Gallery;

public class GalleryRegistryTests
{
    /// <summary>
    /// Stands for a scene's build step; these tests look at the entries and never at a stage.
    /// </summary>
    private static void Nothing(Brinewick.Engine.Core.Transform stage) { }

    [Fact]
    public void Scenes_are_listed_by_path_whatever_order_they_were_added_in()
    {
        var registry = new GalleryRegistry();
        registry.Add("UI kit/Toggles", Nothing);
        registry.Add("Motion/Tweens", Nothing);
        registry.Add("UI kit/Buttons", Nothing);

        Assert.Equal(["Motion/Tweens", "UI kit/Buttons", "UI kit/Toggles"], registry.entries.Select(e => e.Path));
        // Index 1 after sorting is UI kit/Buttons, though it was added last.
        Assert.Equal(("UI kit", "Buttons"), (registry.entries[1].Category, registry.entries[1].Title));
    }

    /// <summary>
    /// The first four lack a slash, a category or a title; the last is well formed and refused just
    /// because the test has already added it.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("No category")]
    [InlineData("/Buttons")]
    [InlineData("UI kit/")]
    [InlineData("UI kit/Buttons")]
    public void A_malformed_or_repeated_path_is_refused_with_an_error(string path)
    {
        var registry = new GalleryRegistry();
        registry.Add("UI kit/Buttons", Nothing);
        var errors = new List<string>();
        void Sink(LogLevel level, string line)
        {
            if (level == LogLevel.Error)
                errors.Add(line);
        }

        // Listens around the second Add alone, so the single error counted must come from the
        // refused path.
        using (Log.Listen(Sink))
            registry.Add(path, Nothing);

        Assert.Single(registry.entries);
        Assert.Single(errors);
    }

    [Fact]
    public void The_game_assembly_sources_list_the_ui_kit_scenes()
    {
        var registry = GalleryRegistry.FromSources(typeof(GalleryScene).Assembly);

        var paths = registry.entries.Select(e => e.Path).ToArray();
        // The first argument is the larger set: the listed scenes must be present, and others may
        // be added freely.
        Assert.Subset(paths.ToHashSet(), new HashSet<string>
        {
            "UI kit/Buttons", "UI kit/Toggles", "UI kit/Tabs", "UI kit/Badges and icons", "UI kit/Labels in five languages",
            "UI kit/Label layout", "UI kit/Images", "UI kit/Popup", "UI kit/Scrolling list",
        });
    }
}
