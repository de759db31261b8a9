namespace Brinewick.Desktop.Hosting;

/// <summary>
/// Whether the window has a display to open on. Without one the window library opens it nowhere and the run
/// never ends, so a window run without a display is refused with one line instead.
/// </summary>
internal static class DisplayCheck
{
    /// <summary>What a player without a display can do instead.</summary>
    public const string HeadlessHint = "run with --headless to play without a window (for example --headless --autoplay)";

    /// <summary>
    /// Why the window has no display, or <see langword="null"/> when it has one: on Linux, <c>DISPLAY</c> or
    /// <c>WAYLAND_DISPLAY</c> is set, or <c>SDL_VIDEODRIVER</c> names the window library's driver outright.
    /// </summary>
    /// <param name="environment">Reads an environment variable; <see langword="null"/> when unset.</param>
    public static string? Problem(Func<string, string?> environment)
    {
        // Other desktops always have a display; their window library says so itself when it cannot open.
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD())
            return null;
        if (IsSet(environment, "DISPLAY") || IsSet(environment, "WAYLAND_DISPLAY") || IsSet(environment, "SDL_VIDEODRIVER"))
            return null;
        return "no display to open the window on (neither DISPLAY nor WAYLAND_DISPLAY is set); " + HeadlessHint;
    }

    /// <summary>The line for a window the window library could not make.</summary>
    public static string CannotOpen(string reason) => $"the window cannot be opened ({reason}); {HeadlessHint}";

    private static bool IsSet(Func<string, string?> environment, string name) =>
        !string.IsNullOrWhiteSpace(environment(name));
}
