/*
 * Makes a component or a frame system throw in each frame and then inspects the error lines that
 * the log capture collected. A line with a stack trace counts as a full report, and one without as
 * a short repeat. The host keeps running through the faults, so many frames can be stepped in one
 * call.
 */
using Brinewick.Engine.Core;
using Brinewick.Engine.Diagnostics;
using Brinewick.Engine.Hosting;
using Brinewick.Engine.Tests.Core;

namespace Brinewick.Engine.Tests.Hosting;

/// <summary>A fault that comes back every frame is traced once and then only counted, so it cannot flood the log.</summary>
public sealed class RepeatedErrorTests : IDisposable
{
    /// <summary>
    /// Begins each frame line of a .NET stack trace, which tells a full report from a short one.
    /// </summary>
    private const string Trace = "   at ";

    private readonly HeadlessHost _host = new();
    private readonly LogCapture _log = new();

    public void Dispose()
    {
        _log.Dispose();
        _host.Dispose();
    }

    public static TheoryData<string> Sources => ["component", "frame system"];

    [Theory]
    [MemberData(nameof(Sources))]
    public void A_fault_repeating_every_frame_is_traced_once_then_counted(string source)
    {
        if (source == "component")
            new GameObject("hud").AddComponent<ActionComponent>().OnUpdate = () => throw new IOException("disk full");
        else
            _host.Runtime.AddSystem(new FailingSystem());

        _host.RunFrames(1_000);

        var errors = _log.Of(LogLevel.Error).ToList();
        Assert.Single(errors, error => error.Contains(Trace));
        // A thousand faults leave one traced line and four short ones, the last of which gives the
        // running total.
        Assert.Equal(5, errors.Count);
        Assert.Contains("again", errors[1]);
        Assert.Contains("1,000 times", errors[^1]);
    }

    [Fact]
    public void Another_fault_of_the_same_component_is_traced_on_its_own()
    {
        var frame = 0;
        // The message alternates, starting with "disk full" on frame 0. Both faults come from the
        // same component and have the same exception type, so the message has to tell them apart.
        new GameObject("hud").AddComponent<ActionComponent>().OnUpdate =
            () => throw new IOException(frame++ % 2 == 0 ? "disk full" : "file removed");

        _host.RunFrames(20);

        var traced = _log.Of(LogLevel.Error).Where(error => error.Contains(Trace)).ToList();
        Assert.Equal(2, traced.Count);
        Assert.Contains(traced, error => error.Contains("disk full"));
        Assert.Contains(traced, error => error.Contains("file removed"));
    }

    private sealed class FailingSystem : IFrameSystem
    {
        public void Tick() => throw new IOException("disk full");
    }
}
