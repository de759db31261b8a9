namespace Brinewick.Desktop.Hosting;

/// <summary>Where the game backend is: the <c>--backend</c> option, else the <see cref="Variable"/> variable, else nowhere.</summary>
internal static class BackendAddress
{
    /// <summary>The environment variable that names the backend when the command line does not.</summary>
    public const string Variable = "BRINEWICK_BACKEND_URL";

    /// <summary>The backend's address: <paramref name="option"/> when given, else the variable's if it is an address, else none.</summary>
    public static Uri? Resolve(Uri? option, Func<string, string?> environment)
    {
        ArgumentNullException.ThrowIfNull(environment);
        if (option is not null)
            return option;
        var value = environment(Variable);
        return string.IsNullOrWhiteSpace(value) || !TryParse(value, out var address) ? null : address;
    }

    /// <summary>An http or https address given on the command line.</summary>
    /// <exception cref="FormatException">The text is no http or https address.</exception>
    public static Uri Parse(string value) =>
        TryParse(value, out var address) ? address : throw new FormatException($"'{value}' is not an http or https address");

    // The backend's routes are relative, so the address always ends in "/".
    private static bool TryParse(string value, out Uri address)
    {
        var text = value.EndsWith('/') ? value : value + "/";
        if (Uri.TryCreate(text, UriKind.Absolute, out var parsed) && parsed.Scheme is "http" or "https")
        {
            address = parsed;
            return true;
        }
        address = null!;
        return false;
    }
}
