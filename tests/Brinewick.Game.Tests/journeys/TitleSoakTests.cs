using Brinewick.Engine.Core;
using Brinewick.Engine.Hosting;
using Brinewick.Engine.Storage;
using Brinewick.Game.Day;

namespace Brinewick.Game.Tests.Journeys;

/// <summary>A title screen left open: its walkers keep coming, and only those still crossing remain.</summary>
public sealed class TitleSoakTests : IDisposable
{
    // The longest crossing over the shortest time between two walkers, and the one setting out.
    private const int MostWalkersAtOnce = 29 * 100 / 253 + 1;

    private readonly HeadlessHost _host = new(frameSeconds: 0.1f);

    public TitleSoakTests()
    {
        SettingsStore.Use(new InMemoryKeyValueStore());
        GameRandom.InitState(3);
        IntroManager.m_bStartFlag = false;
    }

    public void Dispose()
    {
        _host.Dispose();
        IntroManager.m_bStartFlag = false;
    }

    [Fact]
    public void Ten_minutes_on_the_title_leave_only_the_walkers_still_crossing()
    {
        var title = IntroManager.Create();
        _host.RunSeconds(60);
        var afterAMinute = _host.Runtime.TakeCensus().SceneObjects;

        _host.RunSeconds(540);

        var walkers = title.t_HumanContainer_INTRO!;
        Assert.InRange(walkers.childCount, 1, MostWalkersAtOnce);
        var perWalker = walkers.GetChild(0).GetComponentsInChildren<Transform>(includeInactive: true).Length;
        Assert.InRange(_host.Runtime.TakeCensus().SceneObjects, 0, afterAMinute + MostWalkersAtOnce * perWalker);
    }
}
