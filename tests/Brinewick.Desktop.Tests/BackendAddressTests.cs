using Brinewick.Desktop.CommandLine;
using Brinewick.Desktop.Hosting;
using Brinewick.Desktop.Input;
using Brinewick.Engine.Input;
using XnaKeys = Microsoft.Xna.Framework.Input.Keys;

namespace Brinewick.Desktop.Tests;

public class BackendAddressTests
{
    /// <summary>
    /// The second case keeps its path and closing slash. Under the URI rules, a relative route is
    /// joined below '/api/' only when that slash is there.
    /// </summary>
    [Theory]
    [InlineData("http://127.0.0.1:5080", "http://127.0.0.1:5080/")]
    [InlineData("https://backend.example/api/", "https://backend.example/api/")]
    public void The_option_takes_an_http_address_as_the_base_of_the_routes(string value, string expected)
    {
        var parsed = CommandLineParser.Parse(["--backend", value]);

        Assert.Equal(new Uri(expected), parsed.Options!.Backend);
    }

    /// <summary>
    /// The first and last values are well-formed addresses and fail on their scheme alone, while
    /// the middle one is no address at all.
    /// </summary>
    [Theory]
    [InlineData("ftp://backend.example")]
    [InlineData("not an address")]
    [InlineData("file:///etc/passwd")]
    public void The_option_refuses_anything_but_an_http_address(string value)
    {
        var parsed = CommandLineParser.Parse(["--backend", value]);

        Assert.Null(parsed.Options);
        Assert.Contains("--backend", parsed.Error, StringComparison.Ordinal);
    }

    /// <summary>
    /// A blank variable, or one with another scheme, gives no backend and no exception, unlike a
    /// bad option, which the parser refuses with an error.
    /// </summary>
    [Theory]
    [InlineData("http://option.test/", "http://variable.test", "http://option.test/")]
    [InlineData(null, "http://variable.test", "http://variable.test/")]
    [InlineData(null, "  ", null)]
    [InlineData(null, "gopher://variable.test", null)]
    [InlineData(null, null, null)]
    public void The_option_wins_over_the_variable_and_without_either_there_is_no_backend(string? option, string? variable, string? expected)
    {
        // The lookup answers for one name only, so a Resolve that read some other variable would
        // get null and fail the second case.
        var resolved = BackendAddress.Resolve(option is null ? null : new Uri(option),
            name => name == BackendAddress.Variable ? variable : null);

        Assert.Equal(expected is null ? null : new Uri(expected), resolved);
    }

    /// <summary>
    /// Each key counts only with its own modifier: V alone gives Key.None, and so does Ctrl with C.
    /// </summary>
    [Theory]
    [InlineData(XnaKeys.V, true, false, Key.Paste)]
    [InlineData(XnaKeys.Insert, false, true, Key.Paste)]
    [InlineData(XnaKeys.V, false, false, Key.None)]
    [InlineData(XnaKeys.C, true, false, Key.None)]
    public void Ctrl_V_and_Shift_Insert_are_the_paste_gesture(XnaKeys key, bool control, bool shift, Key expected)
    {
        Assert.Equal(expected, KeyMap.WithModifier(key, control, shift));
    }
}
