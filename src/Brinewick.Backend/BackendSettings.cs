namespace Brinewick.Backend;

/// <summary>
/// The service's settings, read from the configuration section <c>Backend</c> (appsettings, <c>Backend__Name</c>
/// environment variables or <c>--Backend:Name=value</c> arguments).
/// </summary>
public sealed class BackendSettings
{
    /// <summary>The configuration section the settings are read from.</summary>
    public const string Section = "Backend";

    /// <summary>Where the service listens when no URL is configured: loopback only, so nothing is exposed by accident.</summary>
    public const string DefaultUrl = "http://127.0.0.1:5180";

    /// <summary>The SQLite database file, used when <see cref="Postgres"/> is not set.</summary>
    public string Database { get; set; } = DefaultDatabasePath();

    /// <summary>A PostgreSQL connection string; when set, it replaces the SQLite file.</summary>
    public string? Postgres { get; set; }

    /// <summary>PBKDF2 iterations for new password hashes; stored hashes keep the count they were made with.</summary>
    public int PasswordIterations { get; set; } = 600_000;

    /// <summary>How long a session token stays valid.</summary>
    public int SessionDays { get; set; } = 30;

    /// <summary>The largest request body accepted; every request of the protocol is a few hundred bytes.</summary>
    public int MaxBodyBytes { get; set; } = 4096;

    /// <summary>Coupon redemptions one account may try per minute.</summary>
    public int RedeemPerAccountPerMinute { get; set; } = 10;

    /// <summary>Coupon redemptions one network address may try per minute (all its accounts together).</summary>
    public int RedeemPerAddressPerMinute { get; set; } = 60;

    /// <summary><c>$XDG_DATA_HOME/brinewick/backend.db</c>, beside the game's saves.</summary>
    public static string DefaultDatabasePath()
    {
        var dataHome = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        if (string.IsNullOrEmpty(dataHome))
            dataHome = Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");
        return Path.Combine(dataHome, "brinewick", "backend.db");
    }
}
