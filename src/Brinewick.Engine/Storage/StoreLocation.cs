namespace Brinewick.Engine.Storage;

/// <summary>
/// Finds the directory of the save store: the host's <c>--data-dir</c> option, else the
/// <c>BRINEWICK_DATA_DIR</c> variable, else <c>$XDG_DATA_HOME/brinewick</c>, else <c>~/.local/share/brinewick</c>.
/// </summary>
public static class StoreLocation
{
    /// <summary>The environment variable that overrides the default location.</summary>
    public const string DataDirVariable = "BRINEWICK_DATA_DIR";

    private const string AppFolder = "brinewick";

    /// <summary>Chooses the directory, creates it and checks that files can be written in it.</summary>
    /// <param name="dataDirOption">The value of the host's <c>--data-dir</c> option, or <see langword="null"/>.</param>
    /// <returns>The full path of the directory.</returns>
    /// <exception cref="StoreUnavailableException">No directory can be chosen, created or written.</exception>
    public static string Resolve(string? dataDirOption) => Resolve(dataDirOption, Environment.GetEnvironmentVariable);

    /// <inheritdoc cref="Resolve(string?)"/>
    /// <param name="dataDirOption">The value of the host's <c>--data-dir</c> option, or <see langword="null"/>.</param>
    /// <param name="environment">Reads an environment variable; <see langword="null"/> when unset.</param>
    public static string Resolve(string? dataDirOption, Func<string, string?> environment)
    {
        var directory = Choose(dataDirOption, environment);
        try
        {
            Directory.CreateDirectory(directory);
            ProbeWrite(directory);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new StoreUnavailableException($"Cannot use the data directory {directory}: {error.Message}", error);
        }

        return directory;
    }

    /// <summary>Chooses the directory without touching the disk.</summary>
    /// <exception cref="StoreUnavailableException">Nothing is set and there is no home directory.</exception>
    public static string Choose(string? dataDirOption, Func<string, string?> environment)
    {
        if (!string.IsNullOrWhiteSpace(dataDirOption))
            return Path.GetFullPath(dataDirOption);

        if (environment(DataDirVariable) is { } fromVariable && !string.IsNullOrWhiteSpace(fromVariable))
            return Path.GetFullPath(fromVariable);

        // A relative XDG_DATA_HOME is invalid by the base-directory rules and is ignored.
        if (environment("XDG_DATA_HOME") is { } dataHome && Path.IsPathFullyQualified(dataHome))
            return Path.Combine(dataHome, AppFolder);

        var home = environment("HOME");
        if (string.IsNullOrWhiteSpace(home))
            home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        if (string.IsNullOrWhiteSpace(home))
            throw new StoreUnavailableException($"Cannot find a data directory: set {DataDirVariable} or pass --data-dir.");

        return Path.Combine(home, ".local", "share", AppFolder);
    }

    private static void ProbeWrite(string directory)
    {
        var probe = Path.Combine(directory, ".write-probe-" + Guid.NewGuid().ToString("N"));
        using var stream = new FileStream(probe, FileMode.CreateNew, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose);
        stream.WriteByte(0);
    }
}
