using Brinewick.Backend.Admin;

namespace Brinewick.Backend;

/// <summary>The service's entry point: <c>coupons ...</c> runs the administrator's command line, anything else serves.</summary>
public sealed class Program
{
    private Program()
    {
    }

    /// <summary>Serves until stopped, or runs one coupon command; returns the exit code.</summary>
    public static async Task<int> Main(string[] args)
    {
        ArgumentNullException.ThrowIfNull(args);
        if (args.Length > 0 && args[0] == "coupons")
            return await CouponCommand.RunAsync(args[1..], Console.Out, Console.Error).ConfigureAwait(false);

        var builder = WebApplication.CreateBuilder(args);
        // The short switches of the command line, beside the usual --Backend:Name=value.
        builder.Configuration.AddCommandLine(args, new Dictionary<string, string>
        {
            ["--database"] = $"{BackendSettings.Section}:{nameof(BackendSettings.Database)}",
            ["--postgres"] = $"{BackendSettings.Section}:{nameof(BackendSettings.Postgres)}",
        });
        builder.AddBackend();
        var app = builder.Build();
        app.UseBackend();
        await app.RunAsync().ConfigureAwait(false);
        return 0;
    }
}
