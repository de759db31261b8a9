/*
 * Checks the counts that TakeCensus reports for a runtime. One test starts one of each kind of
 * counted work, takes a census after a single frame, and takes further ones when the work has run
 * out and when the objects are gone.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;
using Brinewick.Engine.Core;
using Brinewick.Engine.Diagnostics;
using Brinewick.Engine.Hosting;
using Brinewick.Engine.Scheduling;
using Brinewick.Engine.Tests.Core;
using Brinewick.Engine.Tweens;

namespace Brinewick.Engine.Tests.Hosting;

public sealed class RuntimeCensusTests : IDisposable
{
    private readonly HeadlessHost _host = new(frameSeconds: 0.1f);

    public void Dispose() => _host.Dispose();

    public sealed class Busy : Component
    {
        public static IEnumerator Wait()
        {
            yield return new WaitForSeconds(1f);
        }

        [SuppressMessage("Performance", "CA1822:Mark members as static", Justification = "Invoke finds its method by name among instance methods.")]
        public void Ping() { }
    }

    // A long run is judged by these counts coming back down: each must see what starts and what ends.
    [Fact]
    public void Counts_what_runs_and_lets_go_of_it_as_it_ends()
    {
        var root = new GameObject("root");
        new GameObject("child").transform.SetParent(root.transform);
        root.AddComponent<ActionComponent>();
        var busy = root.AddComponent<Busy>();
        busy.StartCoroutine(Busy.Wait());
        busy.Invoke(nameof(Busy.Ping), 2f);
        root.AddComponent<TweenScale>().duration = 1f;
        Component.Destroy(new GameObject("doomed"), 3f);
        _host.Step();

        // The objects are root, child and doomed. Each brings a transform, and root adds three
        // components of its own, so there are 3 + 3 = 6 components.
        Assert.Equal(new RuntimeCensus(SceneObjects: 3, Components: 6, UpdatingComponents: 2, RunningRoutines: 1,
            PendingDelayedCalls: 1, PlayingTweens: 1, PendingDestroys: 1), _host.Runtime.TakeCensus());

        // Long enough for the longest of the jobs, the three-second destroy; the routine, the
        // tween and the two-second call end before it. The doomed object takes its transform
        // along, so components drop from 6 to 5.
        _host.RunSeconds(3.5f);
        Assert.Equal(new RuntimeCensus(2, 5, 2, 0, 0, 0, 0), _host.Runtime.TakeCensus());

        // Destroying root takes the child with it, which brings each count to zero, the default of
        // the record.
        Component.Destroy(root);
        _host.Step();
        Assert.Equal(default, _host.Runtime.TakeCensus());
    }
}
