namespace Brinewick.Desktop.Tests;

/// <summary>A window run that cannot have its window, or its save, ends at once with one line that says why and
/// exit code 1, instead of running on where nobody sees it.</summary>
public sealed class WindowRefusalTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "brinewick-window-" + Guid.NewGuid().ToString("N"));

    private string Saves => Path.Combine(_folder, "saves");

    public void Dispose()
    {
        if (Directory.Exists(_folder))
            Directory.Delete(_folder, recursive: true);
    }

    private IEnumerable<string> Logs()
    {
        var folder = Path.Combine(_folder, "brinewick");
        if (!Directory.Exists(folder))
            yield break;
        foreach (var log in Directory.GetFiles(folder, "*.log"))
        {
            using var stream = new FileStream(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            yield return new StreamReader(stream).ReadToEnd();
        }
    }

    public static TheoryData<string, string, Dictionary<string, string?>> Displays => new()
    {
        { "no display at all", "no display", new() { ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null, ["SDL_VIDEODRIVER"] = null } },
        { "a display that is not there", "the window cannot be opened", new() { ["DISPLAY"] = AbsentDisplay(), ["WAYLAND_DISPLAY"] = null, ["SDL_VIDEODRIVER"] = "x11" } },
    };

    // A display number no X server on this machine listens on: one with neither a socket nor a lock file, so a
    // virtual screen someone happens to run does not open the window.
    private static string AbsentDisplay()
    {
        for (var number = 77; ; number++)
        {
            if (!File.Exists($"/tmp/.X11-unix/X{number}") && !File.Exists($"/tmp/.X{number}-lock"))
                return $":{number}";
        }
    }

    [Theory]
    [MemberData(nameof(Displays))]
    public void A_window_without_a_display_exits_1_with_one_line_saying_how_to_run_headless(string label, string said,
        Dictionary<string, string?> environment)
    {
        using var game = DesktopChild.Start(_folder, ["--data-dir", Saves], environment);

        Assert.Equal(1, game.WaitForExit());
        var line = Assert.Single(game.Errors);
        Assert.Contains(said, line);
        Assert.True(line.Contains("--headless"), $"{label}: {line}");
    }

    [Fact]
    public void A_second_window_on_the_same_save_exits_1_with_one_line()
    {
        var window = new Dictionary<string, string?> { ["SDL_VIDEODRIVER"] = "offscreen", ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null };
        using var first = DesktopChild.Start(_folder, ["--data-dir", Saves], window);
        first.WaitFor(() => Logs().Any(log => log.Contains("saves: ")), "opening its save");

        using var second = DesktopChild.Start(_folder, ["--data-dir", Saves], window);

        Assert.Equal(1, second.WaitForExit());
        Assert.Contains("in use by another running copy", Assert.Single(second.Errors));
    }
}
