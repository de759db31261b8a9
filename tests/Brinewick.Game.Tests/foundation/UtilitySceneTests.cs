using Brinewick.Engine.Core;
using Brinewick.Engine.Hosting;
using Brinewick.Engine.UI;
using Brinewick.Game.Foundation;

namespace Brinewick.Game.Tests.Foundation;

public sealed class UtilitySceneTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly GameObject _root;
    private readonly GameObject _deep;
    private readonly GameObject _shallow;

    // Root("x") ─┬─ A ─── x (deep, first depth-first)
    //            └─ x (shallow, hidden, first breadth-first)
    public UtilitySceneTests()
    {
        // Shares the name being searched for, so a search that wrongly counted the parent itself
        // would return this object.
        _root = new GameObject("x");
        var a = Child(_root, "A");
        _deep = Child(a, "x");
        // Attached after A on purpose: a breadth-first search would reach this one before the
        // deeper match.
        _shallow = Child(_root, "x");
        _shallow.SetActive(false);
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void The_first_match_is_found_depth_first_in_child_order_below_the_parent()
    {
        Assert.Same(_deep, Utility.FindChildByName(_root, "x"));
    }

    [Fact]
    public void All_matches_come_in_depth_first_order_with_hidden_ones()
    {
        // The hidden object must be in the result, so the search cannot skip inactive children.
        Assert.Equal([_deep, _shallow], Utility.FindChildrenByName(_root, "x"));
    }

    [Fact]
    public void Searching_for_an_absent_name_or_below_nothing_finds_nothing()
    {
        Assert.Null(Utility.FindChildByName(_root, "missing"));
        Assert.Empty(Utility.FindChildrenByName(_root, "missing"));
        Assert.Null(Utility.FindChildByName(null, "x"));
        Assert.Empty(Utility.FindChildrenByName(null, "x"));
    }

    /// <summary>
    /// A path must match at each step: "A/missing" fails at its last part and "missing/x" at its
    /// first, although an "x" exists elsewhere in the tree.
    /// </summary>
    [Theory]
    [InlineData("A/x", true)]
    [InlineData("A", true)]
    [InlineData("A/missing", false)]
    [InlineData("missing/x", false)]
    public void GetChildObj_follows_a_child_path(string path, bool found)
    {
        var result = Utility.GetChildObj(_root, path);

        Assert.Equal(found, result is not null);
        Assert.Null(Utility.GetChildObj(null, path));
    }

    /// <summary>
    /// Covers the four pairs of states, so asking for the state the object already has must leave
    /// it unchanged.
    /// </summary>
    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(false, false)]
    public void NullChkObjectActive_sets_the_state_asked_for(bool initially, bool wanted)
    {
        var target = Child(_root, "target");
        target.SetActive(initially);

        Utility.NullChkObjectActive(target, wanted);
        // Must pass without throwing; a null target is simply ignored.
        Utility.NullChkObjectActive(null, wanted);

        Assert.Equal(wanted, target.activeSelf);
    }

    [Fact]
    public void ButtonDisable_and_ButtonEnable_switch_the_buttons_presses()
    {
        var target = Child(_root, "button");
        var button = target.AddComponent<Button>();

        Utility.ButtonDisable(target);
        Assert.False(button.isEnabled);

        Utility.ButtonEnable(target);
        Assert.True(button.isEnabled);
    }

    [Fact]
    public void The_button_switches_ignore_objects_without_a_button()
    {
        // This object has no Button, so the call must neither throw nor switch off the object
        // itself, which the assertion below checks.
        Utility.ButtonDisable(_deep);
        Utility.ButtonEnable(null);

        Assert.True(_deep.activeSelf);
    }

    private static GameObject Child(GameObject parent, string name)
    {
        var child = new GameObject(name);
        // Children are listed in the order they are attached, and the depth-first expectations
        // rely on that.
        child.transform.SetParent(parent.transform, worldPositionStays: false);
        return child;
    }
}
