/*
 * Checks which links ShellUrlOpener passes on and how it reports the rest. The launcher is a
 * delegate, so the tests hand in a list or a throwing function and no desktop program is started.
 */
using System.ComponentModel;
using Brinewick.Game.Tests.Presentation;
using Brinewick.Game.Services;

namespace Brinewick.Game.Tests.UI;

public sealed class ShellUrlOpenerTests
{
    [Theory]
    [InlineData("market://details?id=com.brinewick.aquarium", true)]
    [InlineData("https://example.org/help", true)]
    [InlineData("mailto:support@example.org?subject=Brinewick%20Cs", true)]
    [InlineData("/usr/bin/xterm", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("not a link", false)]
    [InlineData("", false)]
    public void Only_web_mail_and_store_links_reach_the_desktop(string url, bool opened)
    {
        using var log = new LogLines();
        var launched = new List<string>();

        Assert.Equal(opened, new ShellUrlOpener(launched.Add).OpenURL(url));

        // An accepted link arrives unchanged and only once, without a log line. A refused one
        // never reaches the launcher and leaves one line.
        Assert.Equal(opened ? [url] : [], launched);
        Assert.Equal(opened ? 0 : 1, log.Lines.Count);
    }

    [Fact]
    public void A_desktop_without_a_handler_is_reported_as_not_opened()
    {
        using var log = new LogLines();
        // Win32Exception is what .NET throws when the system cannot start a process. The opener
        // must turn it into false and a log line, not let it escape to the game.
        var opener = new ShellUrlOpener(_ => throw new Win32Exception("no handler"));

        Assert.False(opener.OpenURL("https://example.org"));
        Assert.Single(log.Lines);
    }
}
