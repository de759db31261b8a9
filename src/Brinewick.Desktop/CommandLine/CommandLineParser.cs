/*
 * Turns the argument list into a filled LaunchOptions or a one-line refusal. Parse walks the
 * arguments once from left to right, looks each name up in the option table and runs the matching
 * row's setter on one shared LaunchOptions. Setters that convert text throw FormatException, which
 * Parse turns into a failed result naming the option. Rules between options wait for Validate,
 * after the last argument, so the order in which options are given does not affect them. Usage
 * prints the same table, so a new row shows up in the help too.
 */
using System.Globalization;
using System.Numerics;
using System.Text;
using Brinewick.Desktop.Hosting;
using Brinewick.Game;
using Brinewick.Game.Day;
using Brinewick.Game.Gallery;
using Brinewick.Game.UI;

namespace Brinewick.Desktop.CommandLine;

/// <summary>
/// Reads the command line against one table of options. A new option is one more row in
/// <see cref="Options"/> and one more property on <see cref="LaunchOptions"/>.
/// </summary>
internal static class CommandLineParser
{
    /// <summary>
    /// Row order is the order of the help lines, and names must be unique because the lookup stops
    /// at the first match. Setters run in command-line order, so when an option is repeated the
    /// last value wins. Setters that store the text as it stands accept an empty string; Validate
    /// refuses it later. The --gallery-scene row also sets Gallery, which brings it under
    /// Validate's gallery rules.
    /// </summary>
    public static readonly IReadOnlyList<OptionSpec> Options =
    [
        new("--data-dir", "DIR", "keep saves in DIR instead of the usual folder",
            (o, v) => o.DataDir = v),
        new("--smoke", "FILE", "open the window, run the frames, save a PNG of the canvas to FILE and exit",
            (o, v) => o.SmokeFile = v),
        new("--frames", "N", $"number of frames to run before exiting (smoke and headless runs: {LaunchOptions.DefaultFrames})",
            (o, v) => o.Frames = ParseCount(v)),
        OptionSpec.Switch("--headless", "run without a window at a fixed frame time",
            o => o.Headless = true),
        new("--seed", "N", "seed the game's random numbers so a run repeats exactly",
            (o, v) => o.Seed = ParseInteger(v)),
        OptionSpec.Switch("--gallery", "start in the gallery of pictures and widgets",
            o => o.Gallery = true),
        new("--gallery-scene", "PATH", "start in the gallery showing the scene PATH, such as \"Fish/Tanks\"",
            (o, v) => (o.Gallery, o.GalleryScene) = (true, ParseGalleryScene(v))),
        new("--language", "NAME", "use NAME (Korean, Japanese, ChineseSimplified, English, French, ...) as the device language this run",
            (o, v) => o.Language = ParseLanguage(v)),
        new("--scene", "NAME", $"start in the scene NAME ({string.Join(", ", BootScenes.Order)}) instead of the logo",
            (o, v) => o.Scene = ParseScene(v)),
        new("--backend", "URL", $"talk to the game backend at URL (default: the {BackendAddress.Variable} variable, else none)",
            (o, v) => o.Backend = BackendAddress.Parse(v)),
        OptionSpec.Switch("--autoplay", "with --headless: a scripted player plays a new game in memory (or the --data-dir save) and prints each day",
            o => o.Autoplay = true),
        new("--days", "N", $"days the autoplay plays ({LaunchOptions.DefaultDays})",
            (o, v) => o.Days = ParseCount(v)),
        new("--history", "FILE", "with --autoplay: write the history of the settled days to FILE as CSV at the end",
            (o, v) => o.HistoryFile = v),
        new("--write-icons", "DIR", "write the launcher icon at the icon theme's sizes under DIR (as DIR/hicolor/NxN/apps) and exit",
            (o, v) => o.IconFolder = v),
        OptionSpec.Switch("--help", "show this help and exit",
            o => o.ShowHelp = true),
    ];

    public static ParseResult Parse(IReadOnlyList<string> args)
    {
        var options = new LaunchOptions();
        for (var i = 0; i < args.Count; i++)
        {
            var (name, inlineValue) = SplitInlineValue(args[i]);
            if (name is "-h" or "-?")
                name = "--help";

            var option = Find(name);
            if (option is null)
                return ParseResult.Fail(name.StartsWith('-') ? $"unknown option '{name}'" : $"unexpected argument '{args[i]}'");

            // Null means no "=" was given, while "--headless=" yields an empty string, so that is
            // refused here too.
            if (!option.TakesValue && inlineValue is not null)
                return ParseResult.Fail($"option '{name}' takes no value");

            var value = inlineValue ?? "";
            if (option.TakesValue && inlineValue is null)
            {
                // The next argument is taken only if it does not look like an option: "--data-dir
                // --headless" reports a missing value instead of saving in a folder called
                // "--headless". A value that starts with a dash and is no number has to be written
                // inline, as in "--data-dir=-saves".
                if (i + 1 >= args.Count || IsOptionName(args[i + 1]))
                    return ParseResult.Fail($"option '{name}' needs a value {option.ValueName}");
                // Advancing the loop's own index keeps the value from being read again as an
                // argument.
                value = args[++i];
            }

            try
            {
                // A switch ignores the empty string passed here. Only FormatException becomes a
                // refusal, so a new setter must report bad input with that type; others leave
                // Parse.
                option.Apply(options, value);
            }
            catch (FormatException e)
            {
                return ParseResult.Fail($"option '{name}': {e.Message}");
            }
        }

        return Validate(options);
    }

    public static string Usage()
    {
        var text = new StringBuilder();
        text.AppendLine("usage: Brinewick [options]");
        text.AppendLine();
        // The longest signature sets the column, and two more spaces separate it from the help
        // text.
        var width = Options.Max(o => Signature(o).Length);
        foreach (var option in Options)
            text.Append("  ").Append(Signature(option).PadRight(width + 2)).AppendLine(option.Help);
        return text.ToString();
    }

    /// <summary>
    /// Reports the first broken rule only. In these checks null means the option was not given, and
    /// an empty string means it was given without text, as in "--smoke=".
    /// </summary>
    private static ParseResult Validate(LaunchOptions options)
    {
        if (options.SmokeFile is not null && options.Headless)
            return ParseResult.Fail("option '--smoke' needs the window and cannot be used with '--headless'");
        if (options.SmokeFile is "")
            return ParseResult.Fail("option '--smoke' needs a file name");
        if (options.Autoplay && !options.Headless)
            return ParseResult.Fail("option '--autoplay' needs '--headless'");
        if (options.Days is not null && !options.Autoplay)
            return ParseResult.Fail("option '--days' needs '--autoplay'");
        if (options.HistoryFile is not null && !options.Autoplay)
            return ParseResult.Fail("option '--history' needs '--autoplay'");
        if (options.HistoryFile is "")
            return ParseResult.Fail("option '--history' needs a file name");
        if (options.IconFolder is "")
            return ParseResult.Fail("option '--write-icons' needs a folder name");
        if (options.DataDir is "")
            return ParseResult.Fail("option '--data-dir' needs a folder name");
        if (options.Gallery && options.Scene is not null)
            return ParseResult.Fail("option '--scene' cannot be used with '--gallery'");
        // The scripted player plays the game scene; it would wait for it in vain anywhere else.
        if (options.Autoplay && options.Gallery)
            return ParseResult.Fail("option '--gallery' cannot be used with '--autoplay', which plays the scene " + GameScene.SceneName);
        // Naming the game scene explicitly is allowed, since that is the scene the autoplay runs
        // in anyway.
        if (options.Autoplay && options.Scene is not null && options.Scene != GameScene.SceneName)
            return ParseResult.Fail($"option '--scene {options.Scene}' cannot be used with '--autoplay', which plays the scene {GameScene.SceneName}");
        return ParseResult.Ok(options);
    }

    /// <summary>
    /// Matches the exact, case-sensitive name; abbreviations are not recognised. Null lets Parse
    /// word the refusal.
    /// </summary>
    private static OptionSpec? Find(string name)
    {
        foreach (var option in Options)
            if (option.Name == name)
                return option;
        return null;
    }

    // "--frames=60" is accepted as well as "--frames 60".
    private static (string Name, string? Value) SplitInlineValue(string arg)
    {
        // Single-dash arguments stay whole, so "-h=1" is reported as an unknown option rather than
        // read as help.
        if (!arg.StartsWith("--", StringComparison.Ordinal))
            return (arg, null);
        var equals = arg.IndexOf('=');
        // Splits at the first "=" only: "--data-dir=a=b" gives the value "a=b".
        return equals < 0 ? (arg, null) : (arg[..equals], arg[(equals + 1)..]);
    }

    // A negative number is a value, not an option, so "--seed -5" works (and one too small is told as such).
    private static bool IsOptionName(string arg) =>
        arg.StartsWith('-') && !BigInteger.TryParse(arg, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out _);

    private static string Signature(OptionSpec option) =>
        option.TakesValue ? $"{option.Name} {option.ValueName}" : option.Name;

    private static int ParseInteger(string value) => ParseInRange(value, int.MinValue);

    private static int ParseCount(string value) => ParseInRange(value, 1);

    // A whole number out of range is told as such, with the range, rather than as no number at all.
    private static int ParseInRange(string value, int min)
    {
        // BigInteger has no upper limit, so 3000000000 parses and reaches the range checks below.
        // Only a leading sign is allowed: "1.5", "1,000" and " 5" are refused here.
        if (!BigInteger.TryParse(value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number))
            throw new FormatException($"'{value}' is not a whole number");
        // A minimum of 1 marks a count, so "--frames 0" and "--frames -3" both stop here with the
        // plainer message.
        if (min == 1 && number < 1)
            throw new FormatException($"'{value}' is not a count of at least 1");
        var range = min == 1 ? $"counts go from 1 to {int.MaxValue}" : $"whole numbers go from {min} to {int.MaxValue}";
        if (number > int.MaxValue)
            throw new FormatException($"'{value}' is too large ({range})");
        // Reached only by plain whole numbers, such as "--seed -3000000000", because counts below
        // their minimum were refused above.
        if (number < min)
            throw new FormatException($"'{value}' is too small ({range})");
        // The explicit BigInteger conversion throws OverflowException outside int's range; the
        // checks above rule that out.
        return (int)number;
    }

    /// <summary>
    /// Stores the name FindName returns, not the text typed.
    /// </summary>
    private static string ParseLanguage(string value) =>
        DeviceLanguage.FindName(value) ?? throw new FormatException($"'{value}' is not a language name such as English or Japanese");

    /// <summary>
    /// The registry is built only when the option is used, and a negative index means the path is
    /// not in it.
    /// </summary>
    private static string ParseGalleryScene(string value) =>
        GalleryRegistry.FromSources(typeof(GalleryScene).Assembly).IndexOf(value) >= 0
            ? value
            : throw new FormatException($"'{value}' is not a gallery scene; the gallery's list shows their paths");

    /// <summary>
    /// The comparison is case-sensitive, and the refusal lists the accepted names.
    /// </summary>
    private static string ParseScene(string value) =>
        BootScenes.Order.FirstOrDefault(scene => scene == value)
        ?? throw new FormatException($"'{value}' is not one of the scenes {string.Join(", ", BootScenes.Order)}");

}
