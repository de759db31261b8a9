namespace Brinewick.Desktop.CommandLine;

/// <summary>The outcome of reading the command line: options, or a one-line reason they were refused.</summary>
internal sealed record ParseResult(LaunchOptions? Options, string? Error)
{
    public bool Succeeded => Options is not null;

    public static ParseResult Ok(LaunchOptions options) => new(options, null);
    public static ParseResult Fail(string error) => new(null, error);
}
