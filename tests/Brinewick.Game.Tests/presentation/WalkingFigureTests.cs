using Brinewick.Engine.Core;
using Brinewick.Engine.Hosting;
using Brinewick.Game.Staff;
using Brinewick.Game.Visitors;

namespace Brinewick.Game.Tests.Presentation;

/// <summary>The walk both kinds of figure share: each keeps its own step, and every copy walks on its own.</summary>
public sealed class WalkingFigureTests : IDisposable
{
    private readonly HeadlessHost _host = new(frameSeconds: 0.01f);
    private readonly Transform _stage = new GameObject("Stage").transform;

    public void Dispose() => _host.Dispose();

    // The template of a figure that has stood once, so it holds a walk of its own a careless copy would share.
    private static GameObject Template(string kind)
    {
        var holder = new GameObject("Holder").transform;
        if (kind == "visitor")
        {
            var visitor = HumanAI.BuildTemplate(holder, 3);
            visitor.PlayAnimation_Idle();
            return visitor.gameObject;
        }
        var worker = HumanWorker.BuildTemplate(holder, 4);
        worker.PlayAnimation_Idle();
        return worker.gameObject;
    }

    // A copy of the template on the stage, with its walk, its stand and whether it walks.
    private (Transform Root, Action Walk, Action Stand, Func<bool> Walking) Copy(GameObject template)
    {
        var copy = Component.Instantiate(template, _stage);
        if (copy.GetComponent<HumanAI>() is { } visitor)
        {
            visitor._humanType = HumanAI.HumanType.INTRO;
            return (visitor.transform, visitor.PlayWalkAnimation, visitor.PlayAnimation_Idle, () => visitor.bWalkAnimState);
        }
        var worker = copy.GetComponent<HumanWorker>()!;
        return (worker.transform, worker.PlayWalkAnimation, worker.PlayAnimation_Idle, () => worker.bWalkAnimState);
    }

    [Theory]
    [InlineData("visitor", 2f)]
    [InlineData("worker", -1.5f)]
    public void A_step_moves_the_upper_body_by_the_figures_own_bob_and_standing_puts_it_back(string kind, float bob)
    {
        var figure = Copy(Template(kind));
        var upper = figure.Root.Find("UpperBody")!;

        figure.Walk();
        var heights = new HashSet<float>();
        for (var step = 0; step < 120; step++)
        {
            _host.Step();
            heights.Add(upper.localPosition.Y);
        }
        figure.Stand();

        Assert.Equal(new[] { 0f, bob }.Order(), heights.Order());
        Assert.Equal(0f, upper.localPosition.Y);
    }

    [Theory]
    [InlineData("visitor")]
    [InlineData("worker")]
    public void Copies_of_one_template_walk_and_stand_on_their_own(string kind)
    {
        var template = Template(kind);
        var walker = Copy(template);
        var stander = Copy(template);

        walker.Walk();
        stander.Walk();
        stander.Stand();
        _host.RunFrames(30);

        Assert.Equal((true, false), (walker.Walking(), stander.Walking()));
    }
}
