/*
 * Covers EffectManager as a single shared instance and as a maker of effect copies. Instance
 * creates a manager when there is none and then keeps returning it, while a second manager added
 * by hand gives way to the first. MakeEffect copies a template and places the copy in local or
 * world coordinates, optionally under a parent and with a scale.
 */
using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.Hosting;
using Brinewick.Game.Presentation;

namespace Brinewick.Game.Tests.Presentation;

public sealed class EffectManagerTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Without_a_manager_one_is_made_on_an_object_named_EffectManager_and_kept()
    {
        var made = EffectManager.Instance;

        Assert.Equal("EffectManager", made.name);
        Assert.Same(made, EffectManager.Instance);
    }

    [Fact]
    public void A_second_manager_logs_the_duplicate_line_and_removes_itself()
    {
        using var log = new LogLines();
        var first = new GameObject("first").AddComponent<EffectManager>();
        var second = new GameObject("second").AddComponent<EffectManager>();

        // Gives the duplicate a frame to go before IsAlive is read.
        _host.Step();

        Assert.Equal(["A singleton already exists! Destroying new one."], log.Lines);
        Assert.False(second.IsAlive);
        Assert.Same(first, EffectManager.Instance);
    }

    [Fact]
    public void Effects_are_copies_placed_locally_or_in_the_world_under_a_parent_with_a_scale()
    {
        var manager = EffectManager.Instance;
        var template = new GameObject("hit");
        var parent = new GameObject("tank");
        // The offset parent tells the two modes apart: world (110, 100, 0) becomes local (10, 0,
        // 0), while local (5, 0, 0) ends up at world (105, 100, 0).
        parent.transform.localPosition = new Vector3(100, 100, 0);

        var plain = manager.MakeEffect(template, new Vector3(1, 2, 3))!;
        var world = manager.MakeEffect(template, new Vector3(110, 100, 0), new Vector3(2, 2, 2), parent.transform, isLocal: false)!;
        var local = manager.MakeEffect(template, new Vector3(5, 0, 0), Vector3.One, parent.transform, isLocal: true)!;

        Assert.NotSame(template, plain);
        Assert.Equal(new Vector3(1, 2, 3), plain.transform.localPosition);
        Assert.Same(parent.transform, world.transform.parent);
        Assert.Equal(new Vector3(10, 0, 0), world.transform.localPosition);
        Assert.Equal(new Vector3(2, 2, 2), world.transform.localScale);
        Assert.Equal(new Vector3(105, 100, 0), local.transform.position);
    }

    [Fact]
    public void Asking_for_an_effect_without_a_template_makes_nothing()
    {
        using var log = new LogLines();

        // A null template is answered with null and one logged line, not an exception, so a caller
        // has to allow for a null result.
        Assert.Null(EffectManager.Instance.MakeEffect(null, Vector3.Zero));
        Assert.Single(log.Lines);
    }
}
