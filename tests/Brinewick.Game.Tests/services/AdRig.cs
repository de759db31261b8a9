using Brinewick.Engine.Diagnostics;
using Brinewick.Engine.Hosting;
using Brinewick.Engine.Storage;
using Brinewick.Game.Services;

namespace Brinewick.Game.Tests.Services;

/// <summary>
/// A game with nothing but the ad manager, over a store the test may keep for a restart, its two house networks made
/// with the test's settings and the primary started as the title does. Frames are half a second of real time, so the
/// clock the cooldowns and breaks count is the test's.
/// </summary>
internal sealed class AdRig : IDisposable
{
    public const float FrameSeconds = 0.5f;

    private readonly IDisposable _listening;

    public AdRig(AdSettings? settings = null, IKeyValueStore? store = null, Action? arrange = null)
    {
        Store = store ?? new InMemoryKeyValueStore();
        SettingsStore.Use(Store);
        arrange?.Invoke();
        Settings = settings ?? new AdSettings();
        Networks = RewardedAdNetworks.House(Host.Runtime, Settings);
        RewardedAdNetworks.Use(Host.Runtime, Networks);
        AdNetworkStart.Primary(Host.Runtime);
        _listening = Log.Listen((_, line) =>
        {
            lock (Lines)
                Lines.Add(line);
        });
        Ads = AdManager.Create();
        Host.Step();
    }

    public HeadlessHost Host { get; } = new(FrameSeconds);

    public IKeyValueStore Store { get; }

    public AdSettings Settings { get; }

    public RewardedAdNetworks Networks { get; }

    public AdManager Ads { get; }

    public List<string> Lines { get; } = [];

    public HouseAdNetwork Primary => (HouseAdNetwork)Networks.primary;

    public HouseAdNetwork Fallback => (HouseAdNetwork)Networks.fallback;

    /// <summary>The break on screen, of either network.</summary>
    public HouseBreak? Break => Primary.currentBreak ?? Fallback.currentBreak;

    /// <summary>Lets <paramref name="seconds"/> of real time pass with the break on screen, then presses its close button.</summary>
    public void WatchAndClose(float seconds)
    {
        var shown = Break ?? throw new InvalidOperationException("no break on screen");
        Host.RunSeconds(seconds);
        shown.btn_Close!.Click();
        Host.Step();
    }

    public void Dispose()
    {
        _listening.Dispose();
        Host.Dispose();
    }
}
