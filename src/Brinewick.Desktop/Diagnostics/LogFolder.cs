namespace Brinewick.Desktop.Diagnostics;

/// <summary>Where run logs go: the user's state folder, as the XDG base-directory rules define it.</summary>
internal static class LogFolder
{
    /// <summary>
    /// <c>$XDG_STATE_HOME/brinewick</c>, or <c>~/.local/state/brinewick</c> when the variable is unset,
    /// empty or relative (the rules say a relative value is to be ignored).
    /// </summary>
    public static string Resolve(Func<string, string?> environment, string homeFolder)
    {
        var stateHome = environment("XDG_STATE_HOME");
        if (string.IsNullOrEmpty(stateHome) || !Path.IsPathRooted(stateHome))
            stateHome = Path.Combine(homeFolder, ".local", "state");
        return Path.Combine(stateHome, "brinewick");
    }

    public static string ResolveForThisUser() =>
        Resolve(Environment.GetEnvironmentVariable, Environment.GetFolderPath(Environment.SpecialFolder.UserProfile));
}
