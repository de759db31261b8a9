namespace Brinewick.Desktop.CommandLine;

/// <summary>
/// One command-line option: its name, the placeholder of its value (null for a switch), a line of help
/// and how it sets the options. <see cref="Apply"/> throws <see cref="FormatException"/> for a bad value.
/// </summary>
internal sealed record OptionSpec(string Name, string? ValueName, string Help, Action<LaunchOptions, string> Apply)
{
    public bool TakesValue => ValueName is not null;

    /// <summary>A switch: an option without a value.</summary>
    public static OptionSpec Switch(string name, string help, Action<LaunchOptions> apply) =>
        new(name, null, help, (options, _) => apply(options));
}
