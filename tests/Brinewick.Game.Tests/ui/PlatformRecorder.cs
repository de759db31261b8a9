using Brinewick.Engine.Hosting;
using Brinewick.Game.Services;
namespace Brinewick.Game.Tests.UI;

/// <summary>
/// Stands in for the platform of one running game: records the links it was asked to open and whether the game
/// asked to quit.
/// </summary>
internal sealed class PlatformRecorder : IUrlOpener, IApplicationQuit, IDisposable
{
    private readonly GameRuntime _runtime;

    public PlatformRecorder(GameRuntime runtime)
    {
        _runtime = runtime;
        AppServices.Use(runtime, this, this);
    }

    public List<string> OpenedLinks { get; } = [];

    public int QuitRequests { get; private set; }

    public bool OpenURL(string url)
    {
        OpenedLinks.Add(url);
        return true;
    }

    public void Quit() => QuitRequests++;

    public void Dispose() => AppServices.Use(_runtime, null, null);
}
