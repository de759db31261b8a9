using Brinewick.Engine.Diagnostics;
using Brinewick.Engine.Hosting;

namespace Brinewick.Game.Services;

/// <summary>
/// The platform services the game asks for by name: opening links, quitting and saving screenshots. They live in
/// the running game's services; the host installs its own there with
/// <see cref="Use(GameRuntime, IUrlOpener?, IApplicationQuit?)"/> and <see cref="UseScreenshotSaver"/> at start-up
/// (a test installs fakes). Until then each refuses and says so, so a host that forgot one never fails silently.
/// </summary>
public static class AppServices
{
    /// <summary>The application's identifier on the store; store links and product identifiers are built from it.</summary>
    public const string ApplicationId = "com.brinewick.aquarium";

    /// <summary>The link to the game's page in the platform's store app.</summary>
    public const string StorePageUrl = "market://details?id=" + ApplicationId;

    private static readonly NoPlatform None = new();

    /// <summary>Opens links: the running game's opener.</summary>
    public static IUrlOpener urlOpener => UrlOpenerOf(GameRuntime.Running);

    /// <summary>Quits the application: the running game's quit.</summary>
    public static IApplicationQuit applicationQuit => ApplicationQuitOf(GameRuntime.Running);

    /// <summary>The link opener installed on <paramref name="runtime"/>, else one that refuses.</summary>
    public static IUrlOpener UrlOpenerOf(GameRuntime? runtime) =>
        runtime is not null && runtime.Services.TryGet<IUrlOpener>(out var opener) ? opener : None;

    /// <summary>The quit installed on <paramref name="runtime"/>, else one that refuses.</summary>
    public static IApplicationQuit ApplicationQuitOf(GameRuntime? runtime) =>
        runtime is not null && runtime.Services.TryGet<IApplicationQuit>(out var quit) ? quit : None;

    /// <summary>The screenshot saver installed on <paramref name="runtime"/>, else one that refuses.</summary>
    public static IScreenshotSaver ScreenshotSaverOf(GameRuntime? runtime) =>
        runtime is not null && runtime.Services.TryGet<IScreenshotSaver>(out var saver) ? saver : None;

    /// <summary>Installs <paramref name="saver"/> on <paramref name="runtime"/>; none goes back to refusing.</summary>
    public static void UseScreenshotSaver(GameRuntime runtime, IScreenshotSaver? saver)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        Install(runtime.Services, saver);
    }

    /// <summary>Installs services on the running game; one left out goes back to refusing.</summary>
    /// <exception cref="InvalidOperationException">No game is running on this thread.</exception>
    public static void Use(IUrlOpener? opener, IApplicationQuit? quit) =>
        Use(GameRuntime.Running ?? throw new InvalidOperationException("Platform services belong to a running game; none runs on this thread."),
            opener, quit);

    /// <summary>Installs services on <paramref name="runtime"/>; one left out goes back to refusing.</summary>
    public static void Use(GameRuntime runtime, IUrlOpener? opener, IApplicationQuit? quit)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        Install(runtime.Services, opener);
        Install(runtime.Services, quit);
    }

    private static void Install<T>(ServiceContainer services, T? service) where T : class
    {
        if (service is null)
            services.Remove<T>();
        else
            services.Add(service);
    }

    private sealed class NoPlatform : IUrlOpener, IApplicationQuit, IScreenshotSaver
    {
        public bool OpenURL(string url)
        {
            Log.Warning($"No link opener is installed; '{url}' was not opened.");
            return false;
        }

        public void Quit() => Log.Warning("No application quit is installed; the game keeps running.");

        public ScreenshotRequest SaveScreenshot() =>
            ScreenshotRequest.Answered(ScreenshotResult.Failure("No screenshot saver is installed."));
    }
}
