/*
 * Runs Program.Main inside the test process and checks exit codes and console text for a refused
 * option, for help and for an unusable save folder. RunMain swaps the console writers for the
 * length of one call. Each test gets its own folder, which also stands in for the state folder
 * until Dispose puts the environment back.
 */
using Brinewick.Desktop.CommandLine;
using Brinewick.Game.Tests;

namespace Brinewick.Desktop.Tests;

// Runs the program in this process: its console and its environment variables are the whole process's.
[Collection(ProcessAlone.Name)]
public sealed class ProgramTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "brinewick-program-tests-" + Guid.NewGuid().ToString("N"));
    /// <summary>
    /// Field initialisers run before the constructor body, so this holds the value from before the
    /// override; null means the variable was unset, and restoring null removes it again.
    /// </summary>
    private readonly string? _stateHome = Environment.GetEnvironmentVariable("XDG_STATE_HOME");

    public ProgramTests()
    {
        Directory.CreateDirectory(_folder);
        // Runs that get as far as logging write their log here, not into the user's state folder.
        Environment.SetEnvironmentVariable("XDG_STATE_HOME", Path.Combine(_folder, "state"));
    }

    public void Dispose()
    {
        Environment.SetEnvironmentVariable("XDG_STATE_HOME", _stateHome);
        Directory.Delete(_folder, recursive: true);
    }

    [Fact]
    public void A_refused_command_line_exits_2_with_one_reason_line_then_usage()
    {
        var (code, output, errors) = RunMain("--frames", "lots");

        Assert.Equal(2, code);
        Assert.Equal("", output);
        var lines = errors.Split('\n');
        Assert.Equal("Brinewick: option '--frames': 'lots' is not a whole number", lines[0].TrimEnd());
        Assert.StartsWith("usage:", lines[1]);
        // Usage is checked against the parser's own option table, so an option added there must
        // also appear in the usage text.
        Assert.All(CommandLineParser.Options, o => Assert.Contains(o.Name, errors));
    }

    [Fact]
    public void Help_prints_usage_and_exits_0()
    {
        var (code, output, errors) = RunMain("--help");

        Assert.Equal(0, code);
        Assert.StartsWith("usage:", output);
        Assert.Equal("", errors);
    }

    [Fact]
    public void A_save_folder_that_cannot_be_used_exits_1_with_one_line_and_no_trace()
    {
        var notAFolder = Path.Combine(_folder, "saves");
        // A plain file already holds this path, so no folder can be opened or created there.
        File.WriteAllText(notAFolder, "a file where the save folder should be");

        var (code, _, errors) = RunMain("--headless", "--data-dir", notAFolder);

        Assert.Equal(1, code);
        // A stack trace would add lines and fail this; dropping empty entries ignores the piece
        // after the final line break.
        var line = Assert.Single(errors.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.StartsWith("error: ", line);
        Assert.Contains(notAFolder, line);
    }

    private static (int Code, string Output, string Errors) RunMain(params string[] args)
    {
        var (oldOut, oldError) = (Console.Out, Console.Error);
        var output = new StringWriter();
        var errors = new StringWriter();
        Console.SetOut(output);
        Console.SetError(errors);
        try
        {
            // Tuple elements are evaluated left to right, so both writers are read only after Main
            // has returned.
            return (Program.Main(args), output.ToString(), errors.ToString());
        }
        finally
        {
            Console.SetOut(oldOut);
            Console.SetError(oldError);
        }
    }
}
