/*
 * Pins down the maths and hierarchy rules of Transform: how local values combine into world
 * values, when cached matrices are renewed, what reparenting keeps, how Euler angles are ordered
 * and read back, and how children are found and sorted. Tests build small trees with Node, set
 * local values, then compare world results through AssertNear. A GameRuntime is created first
 * because new objects join its active scene; no frame is stepped, so these results have to be
 * available at once.
 */
using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.Diagnostics;
using Brinewick.Engine.Hosting;

namespace Brinewick.Engine.Tests.Core;

public sealed class TransformTests : IDisposable
{
    /// <summary>
    /// Limit on the distance between two vectors, so it means units for positions and degrees for
    /// Euler angles. Float trigonometry rules out exact equality.
    /// </summary>
    private const float Tolerance = 1e-3f;
    private readonly GameRuntime _runtime = new();

    public void Dispose() => _runtime.Dispose();

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < Tolerance, $"expected {expected}, got {actual}");

    /// <summary>
    /// Parents the node while both are still at identity, so keeping the world or the local
    /// placement gives the same result. Set poses after building the tree, or the local values may
    /// differ from what a test expects.
    /// </summary>
    private static Transform Node(string name, Transform? parent = null)
    {
        var node = new GameObject(name).transform;
        if (parent is not null)
            node.SetParent(parent);
        return node;
    }

    [Fact]
    public void A_nested_transform_combines_scale_rotation_and_position_of_its_ancestors()
    {
        var parent = Node("parent");
        var child = Node("child", parent);
        parent.localPosition = new Vector3(100, 50, 0);
        parent.localEulerAngles = new Vector3(0, 0, 90);
        parent.localScale = new Vector3(2, 2, 1);
        child.localPosition = new Vector3(10, 0, 0);

        // Scaled to 20 along x, turned a quarter to point up, moved by the parent.
        AssertNear(new Vector3(100, 70, 0), child.position);
        // The point is at 11 along x in the parent's space: scaled to 22, turned to point up, then
        // moved by (100, 50) to (100, 72).
        AssertNear(new Vector3(100, 72, 0), child.TransformPoint(new Vector3(1, 0, 0)));
        // The way back undoes the steps in reverse: (100, 70) less (100, 50) is (0, 20), turned
        // back to (20, 0), halved to (10, 0).
        AssertNear(new Vector3(10, 0, 0), parent.InverseTransformPoint(child.position));
        AssertNear(new Vector3(0, 0, 90), child.eulerAngles);
        AssertNear(new Vector3(2, 2, 1), child.lossyScale);
        AssertNear(Vector3.UnitY, child.right);
    }

    [Fact]
    public void The_cached_world_matrix_follows_changes_of_any_ancestor()
    {
        var parent = Node("parent");
        var child = Node("child", parent);
        var grandchild = Node("grandchild", child);
        grandchild.localPosition = new Vector3(1, 0, 0);
        // Reading the position before anything moves fills the cache, so the later reads would
        // show a stale matrix if a change did not reach the grandchild.
        AssertNear(new Vector3(1, 0, 0), grandchild.position);
        var version = grandchild.version;

        parent.localPosition = new Vector3(0, 5, 0);
        AssertNear(new Vector3(1, 5, 0), grandchild.position);
        Assert.NotEqual(version, grandchild.version);

        // The version marks changes, not reads: moving the grandparent altered it above, while
        // asking for an unchanged matrix must leave it as it is.
        version = grandchild.version;
        _ = grandchild.localToWorldMatrix;
        Assert.Equal(version, grandchild.version);

        // The scale stretches the grandchild's offset from 1 to 3, and y stays 5 from the top
        // node. Going back, (4, 5, 0) is 1 away from the grandchild, which is 1/3 in its tripled
        // space.
        child.localScale = new Vector3(3, 3, 3);
        AssertNear(new Vector3(3, 5, 0), grandchild.position);
        AssertNear(new Vector3(1f / 3f, 0, 0), grandchild.InverseTransformPoint(new Vector3(4, 5, 0)));

        // Without keeping the world placement the local (1, 0, 0) is left alone, and with no
        // ancestors it becomes the world position.
        grandchild.SetParent(null, worldPositionStays: false);
        AssertNear(new Vector3(1, 0, 0), grandchild.position);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Reparenting_keeps_either_the_world_or_the_local_placement(bool worldPositionStays)
    {
        var target = Node("target");
        target.localPosition = new Vector3(10, 20, 0);
        target.localEulerAngles = new Vector3(0, 0, 30);
        var newParent = Node("parent");
        newParent.localPosition = new Vector3(-5, 5, 0);
        newParent.localEulerAngles = new Vector3(0, 0, 45);
        newParent.localScale = new Vector3(2, 2, 2);

        // Keeping the world placement must rewrite the local values, for instance a local scale of
        // 0.5 to cancel the parent's 2. Keeping the local placement adds the turns instead: 45 +
        // 30 = 75 degrees.
        target.SetParent(newParent, worldPositionStays);

        if (worldPositionStays)
        {
            AssertNear(new Vector3(10, 20, 0), target.position);
            AssertNear(new Vector3(0, 0, 30), target.eulerAngles);
            AssertNear(Vector3.One, target.lossyScale);
        }
        else
        {
            AssertNear(new Vector3(10, 20, 0), target.localPosition);
            AssertNear(new Vector3(0, 0, 75), target.eulerAngles);
        }
        Assert.Same(newParent, target.parent);
        // A parented object must leave the scene's root list, or it would be counted both as a
        // root and as a child.
        Assert.DoesNotContain(target.gameObject, _runtime.Scenes.activeScene.rootObjects);
    }

    [Fact]
    public void Putting_a_transform_under_itself_or_its_descendant_is_refused()
    {
        using var log = new LogCapture();
        var root = Node("root");
        var child = Node("child", root);

        // Either call would close a loop in the parent chain, and walking up it would not end.
        // Both are refused with one error each and leave the tree as it was.
        root.SetParent(child);
        child.SetParent(child);

        Assert.Null(root.parent);
        Assert.Same(root, child.parent);
        Assert.Equal(2, log.Of(LogLevel.Error).Count());
    }

    /// <summary>
    /// Negative angles come back with 360 added, so -90 reads as 270, and a full turn reads as 0.
    /// AssertNear does not wrap, so a result just below 360 would fail the third row. The row with
    /// three different angles catches a getter and setter that disagree on the axis order.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 30, 0, 0, 30)]
    [InlineData(0, 0, -90, 0, 0, 270)]
    [InlineData(0, 0, 360, 0, 0, 0)]
    [InlineData(10, 20, 30, 10, 20, 30)]
    [InlineData(0, 90, 0, 0, 90, 0)]
    [InlineData(-30, 0, 0, 330, 0, 0)]
    public void Euler_angles_read_back_in_the_range_0_to_360(float x, float y, float z, float ex, float ey, float ez)
    {
        var target = Node("target");
        target.localEulerAngles = new Vector3(x, y, z);
        AssertNear(new Vector3(ex, ey, ez), target.localEulerAngles);
    }

    [Fact]
    public void Euler_angles_turn_about_z_then_x_then_y()
    {
        var target = Node("target");
        target.localEulerAngles = new Vector3(90, 90, 0);
        // x by 90 takes forward to down; y by 90 leaves down as it is; up goes to forward, then to right.
        AssertNear(-Vector3.UnitY, target.forward);
        AssertNear(Vector3.UnitX, target.up);
    }

    [Fact]
    public void Rotate_turns_about_the_transforms_own_axes()
    {
        var target = Node("target");
        target.localEulerAngles = new Vector3(0, 90, 0);
        // After the first turn forward is world +x. A turn about world z would swing it to +y, so
        // the check on forward tells own axes from world axes.
        target.Rotate(new Vector3(0, 0, 90));
        // A quarter turn about the own forward axis (world x): forward stays, up turns to the own left (world +z).
        AssertNear(Vector3.UnitX, target.forward);
        AssertNear(Vector3.UnitZ, target.up);
    }

    [Fact]
    public void LookAt_points_forward_at_the_target_and_ignores_its_own_position()
    {
        var target = Node("target");
        target.position = new Vector3(1, 1, 1);
        // The direction is the difference of the two points, (0, 0, 10), and not the target point
        // itself, which would tilt the view.
        target.LookAt(new Vector3(1, 1, 11), Vector3.UnitY);
        AssertNear(Vector3.UnitZ, target.forward);

        target.LookAt(new Vector3(-9, 1, 1), Vector3.UnitY);
        AssertNear(-Vector3.UnitX, target.forward);
        AssertNear(Vector3.UnitY, target.up);

        // Looking at its own position gives a zero direction that cannot be normalised, so the
        // rotation from the previous call has to stay.
        target.LookAt(target.position, Vector3.UnitY);
        AssertNear(-Vector3.UnitX, target.forward);

        // Here the direction is parallel to the up hint, so their cross product is zero and
        // another side axis is needed. The test fixes forward only and leaves the roll open.
        target.LookAt(new Vector3(1, 11, 1), Vector3.UnitY);
        AssertNear(Vector3.UnitY, target.forward);
    }

    [Fact]
    public void Find_follows_slash_separated_paths_including_inactive_children()
    {
        var root = Node("Canvas");
        var panel = Node("Panel", root);
        var button = Node("Ok", panel);
        panel.gameObject.SetActive(false);

        Assert.Same(button, root.Find("Panel/Ok"));
        Assert.Same(panel, root.Find("Panel"));
        Assert.Null(root.Find("Panel/Cancel"));
        // The first path segment is matched against direct children only, so a grandchild is not
        // found by its bare name.
        Assert.Null(root.Find("Ok"));
    }

    [Fact]
    public void Sibling_order_can_be_changed_among_children_and_among_scene_roots()
    {
        var parent = Node("parent");
        var a = Node("a", parent);
        var b = Node("b", parent);
        var c = Node("c", parent);

        a.SetAsLastSibling();
        Assert.Equal(["b", "c", "a"], Children(parent));
        // The index counts after the node is taken out: from b, c, a, moving c to 0 gives c, b, a.
        c.SetSiblingIndex(0);
        Assert.Equal(["c", "b", "a"], Children(parent));
        // An index past the end is clamped to the last place instead of throwing.
        b.SetSiblingIndex(99);
        Assert.Equal(["c", "a", "b"], Children(parent));
        Assert.Equal(1, a.GetSiblingIndex());

        var other = Node("other");
        // Scene roots follow the same rules without a parent: parent was created first, so moving
        // it last puts other at index 0.
        parent.SetAsLastSibling();
        Assert.Equal(["other", "parent"], _runtime.Scenes.activeScene.rootObjects.Select(o => o.name));
        Assert.Equal(0, other.GetSiblingIndex());
    }

    private static IEnumerable<string> Children(Transform parent) =>
        Enumerable.Range(0, parent.childCount).Select(i => parent.GetChild(i).name);
}
