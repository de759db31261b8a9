/*
 * Checks which instance a Singleton component settles on: the first one to wake is kept, a later
 * one destroys itself, and a new one may take the place once the old one is destroyed or its
 * runtime disposed. xUnit builds a new object of this class per test, so each test starts with its
 * own host and log capture. Objects made with a plain constructor land in the runtime of the host
 * created last.
 */
using Brinewick.Engine.Core;
using Brinewick.Engine.Diagnostics;
using Brinewick.Engine.Hosting;

namespace Brinewick.Engine.Tests.Core;

public sealed class SingletonTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly LogCapture _log = new();

    public void Dispose()
    {
        _log.Dispose();
        _host.Dispose();
    }

    public sealed class MusicPlayer : Singleton<MusicPlayer>
    {
        public int Wakes;
        public int Starts;

        protected override void OnSingletonAwake() => Wakes++;
        protected override void Start() => Starts++;
    }

    [Fact]
    public void The_first_instance_wins_and_a_later_duplicate_destroys_itself_with_the_log_line()
    {
        var first = new GameObject("music").AddComponent<MusicPlayer>();
        var second = new GameObject("music again").AddComponent<MusicPlayer>();
        _host.Step();

        Assert.Same(first, Singletons.InstanceOf<MusicPlayer>());
        Assert.Equal((1, 1), (first.Wakes, first.Starts));
        // The duplicate is turned away before OnSingletonAwake, and it gets no Start although a
        // whole frame has run.
        Assert.Equal((0, 0), (second.Wakes, second.Starts));
        Assert.False(second.gameObject.IsAlive);
        Assert.Equal(["A singleton already exists! Destroying new one."], _log.Of(LogLevel.Warning));
        // MusicPlayer does not ask to survive scene loads; the move comes from the Singleton base.
        Assert.Equal("DontDestroyOnLoad", first.gameObject.scene.name);
    }

    [Fact]
    public void A_new_instance_takes_over_once_the_old_one_is_gone()
    {
        var first = new GameObject("music").AddComponent<MusicPlayer>();
        GameObject.Destroy(first.gameObject);
        // Destroy takes effect during a frame, so the place is free only after this step.
        _host.Step();
        Assert.Null(Singletons.InstanceOf<MusicPlayer>());

        var second = new GameObject("music").AddComponent<MusicPlayer>();
        Assert.Same(second, Singletons.InstanceOf<MusicPlayer>());
        Assert.Empty(_log.Lines);
    }

    [Fact]
    public void An_instance_of_an_earlier_runtime_does_not_block_a_new_one()
    {
        new GameObject("music").AddComponent<MusicPlayer>();
        _host.Dispose();

        using var next = new HeadlessHost();
        var fresh = new GameObject("music").AddComponent<MusicPlayer>();
        Assert.Same(fresh, Singletons.InstanceOf<MusicPlayer>());
    }
}
