/*
 * Checks the autoplay options in two ways: through the parser alone, and by running the program's
 * Main and reading what it prints. xUnit makes a new instance of the class for each test case, so
 * the constructor and Dispose bracket every case with a fresh temporary folder and with state and
 * cache variables pointing into it. The tests that run the program go through RunMain, which swaps
 * the console writers for the length of the call and hands back the exit code with the captured
 * text.
 */
using Brinewick.Desktop.CommandLine;
using Brinewick.Game.Tests;

namespace Brinewick.Desktop.Tests;

// Runs the program in this process: its console and its environment variables are the whole process's.
[Collection(ProcessAlone.Name)]
public sealed class AutoplayCommandLineTests : IDisposable
{
    /// <summary>
    /// The new GUID keeps cases, and test runs going on at the same time, from sharing a folder.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "brinewick-autoplay-tests-" + Guid.NewGuid().ToString("N"));
    /// <summary>
    /// Field initializers run before the constructor body, so this holds the value from before the
    /// redirection. It is null when the variable was not set.
    /// </summary>
    private readonly string? _stateHome = Environment.GetEnvironmentVariable("XDG_STATE_HOME");
    private readonly string? _cacheHome = Environment.GetEnvironmentVariable("XDG_CACHE_HOME");

    public AutoplayCommandLineTests()
    {
        Directory.CreateDirectory(_folder);
        Environment.SetEnvironmentVariable("XDG_STATE_HOME", Path.Combine(_folder, "state"));
        Environment.SetEnvironmentVariable("XDG_CACHE_HOME", Path.Combine(_folder, "cache"));
    }

    public void Dispose()
    {
        // A null value removes the variable, so one that was unset before the test is unset again
        // rather than left empty.
        Environment.SetEnvironmentVariable("XDG_STATE_HOME", _stateHome);
        Environment.SetEnvironmentVariable("XDG_CACHE_HOME", _cacheHome);
        Directory.Delete(_folder, recursive: true);
    }

    /// <summary>
    /// Without '--days' the count falls back to LaunchOptions.DefaultDays. The third case shows
    /// that the order of the options does not matter and that '--days=7' reads like '--days 7'.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--headless", "--autoplay" }, LaunchOptions.DefaultDays)]
    [InlineData(new[] { "--headless", "--autoplay", "--days", "100" }, 100)]
    [InlineData(new[] { "--autoplay", "--days=7", "--headless", "--seed", "3" }, 7)]
    public void Autoplay_takes_its_days(string[] args, int days)
    {
        var result = CommandLineParser.Parse(args);

        Assert.True(result.Succeeded, result.Error);
        Assert.True(result.Options!.Autoplay);
        Assert.Equal(days, result.Options.DaysOrDefault);
    }

    /// <summary>
    /// Three kinds of refusal: an option without the partner it depends on, a count below 1, and an
    /// option at the end of the line with no value after it.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--autoplay" }, "option '--autoplay' needs '--headless'")]
    [InlineData(new[] { "--headless", "--days", "3" }, "option '--days' needs '--autoplay'")]
    [InlineData(new[] { "--headless", "--autoplay", "--days", "0" }, "option '--days': '0' is not a count of at least 1")]
    [InlineData(new[] { "--headless", "--autoplay", "--days" }, "option '--days' needs a value N")]
    public void Autoplay_options_out_of_place_are_refused(string[] args, string error) =>
        Assert.Equal(error, CommandLineParser.Parse(args).Error);

    [Fact]
    public void A_headless_autoplay_prints_a_line_a_day_and_a_summary_the_same_for_the_same_seed()
    {
        // The two runs differ only in their save folder. With a shared one, the second run would
        // start from the save left by the first and could print other days.
        var first = RunMain("--headless", "--autoplay", "--days", "12", "--seed", "4", "--data-dir", Path.Combine(_folder, "a"));
        var second = RunMain("--headless", "--autoplay", "--days", "12", "--seed", "4", "--data-dir", Path.Combine(_folder, "b"));

        Assert.Equal(0, first.Code);
        Assert.Equal(first.Output, second.Output);
        // Dropping empty entries keeps the newline at the end of the output from counting as one
        // more line.
        var lines = first.Output.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        // Twelve day lines and one summary line make 13.
        Assert.Equal(13, lines.Length);
        Assert.StartsWith("day     1  ", lines[0]);
        Assert.StartsWith("autoplay: 12 days", lines[^1]);
    }

    [Fact]
    public void An_autoplay_without_a_save_folder_leaves_the_players_save_alone()
    {
        // The constructor and Dispose do not handle this variable, so the test saves it here and
        // puts it back in the finally block, even when an assertion throws.
        var dataHome = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        Environment.SetEnvironmentVariable("XDG_DATA_HOME", Path.Combine(_folder, "data"));
        try
        {
            Assert.Equal(0, RunMain("--headless", "--autoplay", "--days", "2", "--seed", "4").Code);
            // The folder is not created by the test, so its mere existence after the run would
            // mean that the program had written to the player's data home.
            Assert.False(Directory.Exists(Path.Combine(_folder, "data")));
        }
        finally
        {
            Environment.SetEnvironmentVariable("XDG_DATA_HOME", dataHome);
        }
    }

    /// <summary>
    /// Standard error goes to a writer that nobody reads, so only standard output is returned. The
    /// old writers come back in the finally block, also when Main throws.
    /// </summary>
    private static (int Code, string Output) RunMain(params string[] args)
    {
        var (oldOut, oldError) = (Console.Out, Console.Error);
        var output = new StringWriter();
        Console.SetOut(output);
        Console.SetError(new StringWriter());
        try
        {
            // Tuple elements are evaluated from left to right, so the text is taken after Main has
            // returned and holds the whole output.
            return (Program.Main(args), output.ToString());
        }
        finally
        {
            Console.SetOut(oldOut);
            Console.SetError(oldError);
        }
    }
}
