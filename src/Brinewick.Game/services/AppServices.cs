using Brinewick.Engine.Diagnostics;

namespace Brinewick.Game.Services;

/// <summary>
/// The platform services the game asks for by name: opening links and quitting. The host installs its own with
/// <see cref="Use"/> at start-up (a test installs fakes); until then both refuse and say so in the log, so a
/// host that forgot one never fails silently.
/// </summary>
public static class AppServices
{
    /// <summary>The application's identifier on the store; store links and product identifiers are built from it.</summary>
    public const string ApplicationId = "com.brinewick.aquarium";

    /// <summary>The link to the game's page in the platform's store app.</summary>
    public const string StorePageUrl = "market://details?id=" + ApplicationId;

    private static readonly NoPlatform None = new();

    /// <summary>Opens links.</summary>
    public static IUrlOpener urlOpener { get; private set; } = None;

    /// <summary>Quits the application.</summary>
    public static IApplicationQuit applicationQuit { get; private set; } = None;

    /// <summary>Installs the host's services; one left out goes back to refusing.</summary>
    public static void Use(IUrlOpener? opener, IApplicationQuit? quit)
    {
        urlOpener = opener ?? None;
        applicationQuit = quit ?? None;
    }

    private sealed class NoPlatform : IUrlOpener, IApplicationQuit
    {
        public bool OpenURL(string url)
        {
            Log.Warning($"No link opener is installed; '{url}' was not opened.");
            return false;
        }

        public void Quit() => Log.Warning("No application quit is installed; the game keeps running.");
    }
}
