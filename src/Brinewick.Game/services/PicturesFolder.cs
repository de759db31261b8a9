namespace Brinewick.Game.Services;

/// <summary>
/// Where the player's pictures go: the desktop's pictures directory as the user's directory settings name it
/// (<c>user-dirs.dirs</c> in the configuration folder), else <c>~/Pictures</c>, with the game's own subfolder.
/// The settings file is read as text; no program is started to ask for it.
/// </summary>
public static class PicturesFolder
{
    /// <summary>The game's subfolder of the pictures directory.</summary>
    public const string GameFolderName = "Brinewick";

    private const string PicturesKey = "XDG_PICTURES_DIR";
    private const string HomePrefix = "$HOME";

    /// <summary>The game's pictures folder for the user running it, from this process's environment.</summary>
    public static string ForThisUser()
    {
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        var settings = UserDirsPath(home, Environment.GetEnvironmentVariable("XDG_CONFIG_HOME"));
        return GameFolder(home, ReadSettings(settings));
    }

    /// <summary>The user's directory settings file: in <paramref name="configHome"/> when that is an absolute path, else in <c>~/.config</c>.</summary>
    public static string UserDirsPath(string home, string? configHome)
    {
        var config = !string.IsNullOrEmpty(configHome) && Path.IsPathRooted(configHome) ? configHome : Path.Combine(home, ".config");
        return Path.Combine(config, "user-dirs.dirs");
    }

    /// <summary>The game's folder inside the pictures directory that <paramref name="settings"/> names (null: no settings file).</summary>
    public static string GameFolder(string home, string? settings) =>
        Path.Combine(PicturesDirectory(home, settings) ?? Path.Combine(home, "Pictures"), GameFolderName);

    // The last line that sets the pictures directory wins; a value that is neither "$HOME/..." nor absolute
    // names nothing, so the default is used.
    private static string? PicturesDirectory(string home, string? settings)
    {
        string? found = null;
        foreach (var line in (settings ?? "").Split('\n'))
        {
            if (Value(line.Trim()) is { } value)
                found = Resolve(home, value) ?? found;
        }
        return found;
    }

    private static string? Value(string line)
    {
        if (line.StartsWith('#') || !line.StartsWith(PicturesKey + "=", StringComparison.Ordinal))
            return null;
        var value = line[(PicturesKey.Length + 1)..];
        return value.Length >= 2 && value[0] == '"' && value[^1] == '"' ? value[1..^1] : null;
    }

    private static string? Resolve(string home, string value)
    {
        if (value == HomePrefix)
            return home;
        if (value.StartsWith(HomePrefix + "/", StringComparison.Ordinal))
            return Path.Combine(home, value[(HomePrefix.Length + 1)..]);
        return value.StartsWith('/') ? value : null;
    }

    private static string? ReadSettings(string path)
    {
        try
        {
            return File.Exists(path) ? File.ReadAllText(path) : null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
