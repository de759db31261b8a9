/*
 * Pins down the command line's contract with two tables, one of accepted lines and one of refused
 * lines. Both tests hand the arguments to CommandLineParser.Parse. An accepted row names one
 * property of LaunchOptions and the value it must have, and a refused row gives the full text of
 * the error. A new option therefore usually needs rows in both tables.
 */
using Brinewick.Desktop.CommandLine;

namespace Brinewick.Desktop.Tests;

public class CommandLineParserTests
{
    /// <summary>
    /// Each row holds the arguments, the property to read and its expected value. The same
    /// arguments appear in several rows when they settle more than one property: '--gallery-scene'
    /// sets its path and turns Gallery on as well. A repeated option takes its last value, so
    /// '--frames 3 --frames 9' gives 9. Language names match in any letter case and are stored in
    /// one spelling, so 'FRENCH' becomes 'French'. A negative number is taken as a value, as
    /// '--seed -5' shows.
    /// </summary>
    public static TheoryData<string[], string, object?> Accepted => new()
    {
        { [], nameof(LaunchOptions.StopsByItself), false },
        { ["--data-dir", "/tmp/saves"], nameof(LaunchOptions.DataDir), "/tmp/saves" },
        { ["--data-dir=/tmp/a b"], nameof(LaunchOptions.DataDir), "/tmp/a b" },
        { ["--smoke", "shot.png"], nameof(LaunchOptions.SmokeFile), "shot.png" },
        { ["--smoke", "shot.png"], nameof(LaunchOptions.FramesOrDefault), LaunchOptions.DefaultFrames },
        { ["--smoke", "shot.png", "--frames", "7"], nameof(LaunchOptions.FramesOrDefault), 7 },
        { ["--frames=30"], nameof(LaunchOptions.Frames), 30 },
        { ["--headless"], nameof(LaunchOptions.Headless), true },
        { ["--headless"], nameof(LaunchOptions.StopsByItself), true },
        { ["--seed", "-5"], nameof(LaunchOptions.Seed), -5 },
        { ["--seed", "2147483647"], nameof(LaunchOptions.Seed), int.MaxValue },
        { ["--gallery"], nameof(LaunchOptions.Gallery), true },
        { ["-h"], nameof(LaunchOptions.ShowHelp), true },
        { ["--help", "--gallery"], nameof(LaunchOptions.ShowHelp), true },
        { ["--frames", "3", "--frames", "9"], nameof(LaunchOptions.Frames), 9 },
        { [], nameof(LaunchOptions.Language), null },
        { ["--language", "Japanese"], nameof(LaunchOptions.Language), "Japanese" },
        { ["--language=chinesetraditional"], nameof(LaunchOptions.Language), "ChineseTraditional" },
        { ["--language", "FRENCH"], nameof(LaunchOptions.Language), "French" },
        { ["--scene", "Intro"], nameof(LaunchOptions.Scene), "Intro" },
        { ["--scene=Game", "--language", "Korean"], nameof(LaunchOptions.Scene), "Game" },
        { ["--headless", "--autoplay", "--scene", "Game"], nameof(LaunchOptions.Scene), "Game" },
        { ["--headless", "--autoplay", "--days", "2147483647"], nameof(LaunchOptions.Days), int.MaxValue },
        { ["--gallery-scene", "UI kit/Buttons"], nameof(LaunchOptions.GalleryScene), "UI kit/Buttons" },
        { ["--gallery-scene", "UI kit/Buttons"], nameof(LaunchOptions.Gallery), true },
        { ["--write-icons", "/tmp/icons"], nameof(LaunchOptions.IconFolder), "/tmp/icons" },
        { ["--headless", "--autoplay", "--history", "days.csv"], nameof(LaunchOptions.HistoryFile), "days.csv" },
    };

    /// <summary>
    /// The property is looked up by name at run time, which lets one test body check values of
    /// different types. The rows use nameof, so renaming a property cannot leave a stale name
    /// behind.
    /// </summary>
    [Theory]
    [MemberData(nameof(Accepted))]
    public void Accepts_valid_command_lines(string[] args, string property, object? expected)
    {
        var result = CommandLineParser.Parse(args);

        // This comes before the property is read because a refused line has no options object to
        // read from. The parser's own error becomes the failure message.
        Assert.True(result.Succeeded, result.Error);
        Assert.Equal(expected, typeof(LaunchOptions).GetProperty(property)!.GetValue(result.Options));
    }

    /// <summary>
    /// Some neighbouring cases differ on purpose. A missing value and an empty one get different
    /// messages: '--smoke' followed by '--frames' "needs a value FILE", while '--smoke=' "needs a
    /// file name". An option name after '--smoke' is not swallowed as its value, yet '-3' after
    /// '--days' is read as a value and fails as a count. Numbers beyond the int range are called
    /// too large or too small rather than not whole. Scene names are case-sensitive, so 'intro' is
    /// refused, unlike language names. For an unknown option, the message leaves out the '=1' part.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--bogus" }, "unknown option '--bogus'")]
    [InlineData(new[] { "--frames=3", "--nope=1" }, "unknown option '--nope'")]
    [InlineData(new[] { "stray" }, "unexpected argument 'stray'")]
    [InlineData(new[] { "--data-dir" }, "option '--data-dir' needs a value DIR")]
    [InlineData(new[] { "--smoke", "--frames", "3" }, "option '--smoke' needs a value FILE")]
    [InlineData(new[] { "--frames", "abc" }, "option '--frames': 'abc' is not a whole number")]
    [InlineData(new[] { "--frames", "0" }, "option '--frames': '0' is not a count of at least 1")]
    [InlineData(new[] { "--seed", "1.5" }, "option '--seed': '1.5' is not a whole number")]
    [InlineData(new[] { "--seed", "99999999999" }, "option '--seed': '99999999999' is too large (whole numbers go from -2147483648 to 2147483647)")]
    [InlineData(new[] { "--seed", "-99999999999" }, "option '--seed': '-99999999999' is too small (whole numbers go from -2147483648 to 2147483647)")]
    [InlineData(new[] { "--headless", "--autoplay", "--days", "99999999999" }, "option '--days': '99999999999' is too large (counts go from 1 to 2147483647)")]
    [InlineData(new[] { "--headless", "--autoplay", "--days", "-3" }, "option '--days': '-3' is not a count of at least 1")]
    [InlineData(new[] { "--headless=yes" }, "option '--headless' takes no value")]
    [InlineData(new[] { "--smoke", "a.png", "--headless" }, "option '--smoke' needs the window and cannot be used with '--headless'")]
    [InlineData(new[] { "--smoke=" }, "option '--smoke' needs a file name")]
    [InlineData(new[] { "--write-icons=" }, "option '--write-icons' needs a folder name")]
    [InlineData(new[] { "--headless", "--history", "days.csv" }, "option '--history' needs '--autoplay'")]
    [InlineData(new[] { "--headless", "--autoplay", "--history=" }, "option '--history' needs a file name")]
    [InlineData(new[] { "--language", "Klingon" }, "option '--language': 'Klingon' is not a language name such as English or Japanese")]
    [InlineData(new[] { "--language", "ja_JP" }, "option '--language': 'ja_JP' is not a language name such as English or Japanese")]
    [InlineData(new[] { "--language=" }, "option '--language': '' is not a language name such as English or Japanese")]
    [InlineData(new[] { "--language", "Unknown" }, "option '--language': 'Unknown' is not a language name such as English or Japanese")]
    [InlineData(new[] { "--language" }, "option '--language' needs a value NAME")]
    [InlineData(new[] { "--scene", "intro" }, "option '--scene': 'intro' is not one of the scenes Logo, Intro, Game")]
    [InlineData(new[] { "--scene", "Gallery" }, "option '--scene': 'Gallery' is not one of the scenes Logo, Intro, Game")]
    [InlineData(new[] { "--gallery", "--scene", "Intro" }, "option '--scene' cannot be used with '--gallery'")]
    [InlineData(new[] { "--headless", "--autoplay", "--scene", "Logo" }, "option '--scene Logo' cannot be used with '--autoplay', which plays the scene Game")]
    [InlineData(new[] { "--headless", "--autoplay", "--gallery" }, "option '--gallery' cannot be used with '--autoplay', which plays the scene Game")]
    [InlineData(new[] { "--gallery-scene", "No/Such" }, "option '--gallery-scene': 'No/Such' is not a gallery scene; the gallery's list shows their paths")]
    public void Refuses_bad_command_lines_naming_the_option(string[] args, string error)
    {
        var result = CommandLineParser.Parse(args);

        Assert.False(result.Succeeded);
        // The whole text is compared, so any change to the wording of a message, or to the list of
        // scenes it quotes, has to be made in this table too.
        Assert.Equal(error, result.Error);
    }
}
