/*
 * Checks the run log against real files: where its folder lies, what reaches the file and what
 * reaches stderr, which old files are pruned, and what happens when no file can be made. The tests
 * that open a log pass the folder, the start time and a StringWriter as stderr, so nothing depends
 * on the real console or state folder. A log is disposed before its file is read, and its path is
 * taken while it is still open.
 */
using Brinewick.Desktop.Diagnostics;
using Brinewick.Engine.Diagnostics;

namespace Brinewick.Desktop.Tests;

public sealed class RunLogTests : IDisposable
{
    // A process id no process has: the highest a 32-bit id reaches, far past any system's limit.
    private const int EndedRun = int.MaxValue - 1;

    /// <summary>
    /// The random part gives each test instance a folder of its own. It is not created here, so
    /// RunLog.Open also has to cope with a folder that is missing.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "brinewick-log-tests-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // Tests that never open a log leave no folder, and Directory.Delete would throw on a
        // missing one.
        if (Directory.Exists(_folder))
            Directory.Delete(_folder, recursive: true);
    }

    /// <summary>
    /// Unset, empty and relative values fall back to .local/state under the home folder; only an
    /// absolute path is taken as given.
    /// </summary>
    [Theory]
    [InlineData("/var/state", "/var/state/brinewick")]
    [InlineData(null, "/home/ann/.local/state/brinewick")]
    [InlineData("", "/home/ann/.local/state/brinewick")]
    [InlineData("relative/state", "/home/ann/.local/state/brinewick")]
    public void The_log_folder_follows_the_state_home_variable(string? stateHome, string expected)
    {
        // The variable is looked up through a function, so the test leaves the process environment
        // alone. Any other name reads as unset.
        var folder = LogFolder.Resolve(name => name == "XDG_STATE_HOME" ? stateHome : null, "/home/ann");

        Assert.Equal(expected, folder);
    }

    [Fact]
    public void Every_line_goes_to_the_file_and_only_warnings_and_errors_to_stderr()
    {
        var stderr = new StringWriter();
        string path;
        using (var log = RunLog.Open(_folder, new DateTime(2030, 1, 2, 3, 4, 5), stderr))
        {
            log.Write(LogLevel.Info, "window open");
            log.Write(LogLevel.Warning, "slow frame");
            log.Write(LogLevel.Error, "store failed");
            path = log.FilePath!;
        }

        // The start time forms the name: 2030-01-02 03:04:05 becomes 20300102-030405. What follows
        // the last dash is left open because it differs between runs.
        Assert.StartsWith(Path.Combine(_folder, "brinewick-20300102-030405-"), path);
        var lines = File.ReadAllLines(path);
        Assert.Collection(lines,
            l => Assert.EndsWith("INFO window open", l),
            l => Assert.EndsWith("WARNING slow frame", l),
            l => Assert.EndsWith("ERROR store failed", l));
        // The comparison is exact: stderr carries the level in lower case, has no time stamp and
        // omits the info line.
        Assert.Equal($"warning: slow frame{Environment.NewLine}error: store failed{Environment.NewLine}", stderr.ToString());
    }

    [Fact]
    public void A_crash_keeps_its_stack_trace_in_the_file_and_one_line_on_stderr()
    {
        var stderr = new StringWriter();
        string path;
        using (var log = RunLog.Open(_folder, DateTime.Now, stderr))
        {
            log.WriteCrash(Thrown());
            path = log.FilePath!;
        }

        Assert.Contains(nameof(Thrown), File.ReadAllText(path));
        // The trailing line break is removed first, so a line break still found means the crash
        // took more than one line.
        var message = stderr.ToString().TrimEnd();
        Assert.DoesNotContain('\n', message);
        Assert.Contains("InvalidOperationException: tank overflow", message);
        Assert.Contains(path, message);
    }

    [Fact]
    public void Old_run_files_are_pruned_to_the_newest_and_other_files_are_left_alone()
    {
        Directory.CreateDirectory(_folder);
        // Makes five files more than the limit. The day number fills four digits, so 7 gives
        // 20200007: not a real date, but it sorts by age like one.
        for (var day = 1; day <= RunLog.KeptFiles + 5; day++)
            File.WriteAllText(Path.Combine(_folder, $"brinewick-2020{day:D4}-000000-{EndedRun}.log"), "");
        File.WriteAllText(Path.Combine(_folder, "notes.txt"), "");
        // The oldest file of all belongs to a run still going: its log stays whatever its age.
        var live = $"brinewick-20190101-000000-{Environment.ProcessId}.log";
        File.WriteAllText(Path.Combine(_folder, live), "");

        using (RunLog.Open(_folder, new DateTime(2031, 1, 1), new StringWriter()))
        {
        }

        var logs = Directory.GetFiles(_folder, "brinewick-*.log").Select(Path.GetFileName).Order().ToList();
        // With K kept files, K + 5 ended runs exist before opening. The new file takes one of the
        // K places, so ended runs 1 to 6 go and 7 to K + 5 stay. The live run's file comes on top,
        // which makes K + 1.
        Assert.Equal(RunLog.KeptFiles + 1, logs.Count);
        Assert.Equal(live, logs[0]);
        Assert.Equal($"brinewick-20200007-000000-{EndedRun}.log", logs[1]);
        Assert.StartsWith("brinewick-20310101-", logs[^1]);
        Assert.True(File.Exists(Path.Combine(_folder, "notes.txt")));
    }

    [Fact]
    public void A_folder_that_cannot_be_made_leaves_stderr_only()
    {
        // A plain file stands where the parent folder would be, so no folder can be created below
        // it, whatever rights the user has.
        var blocker = Path.Combine(Path.GetTempPath(), "brinewick-log-blocker-" + Guid.NewGuid().ToString("N"));
        File.WriteAllText(blocker, "a file where the folder should be");
        try
        {
            var stderr = new StringWriter();
            using var log = RunLog.Open(Path.Combine(blocker, "brinewick"), DateTime.Now, stderr);
            log.Write(LogLevel.Error, "still reported");

            Assert.Null(log.FilePath);
            Assert.Contains("cannot write the log", stderr.ToString());
            Assert.Contains("error: still reported", stderr.ToString());
        }
        finally
        {
            File.Delete(blocker);
        }
    }

    /// <summary>
    /// Throws and catches the exception because .NET fills in a stack trace only on throwing; one
    /// merely constructed would have no method name for the test to find.
    /// </summary>
    private static Exception Thrown()
    {
        try
        {
            throw new InvalidOperationException("tank overflow");
        }
        catch (Exception e)
        {
            return e;
        }
    }
}
