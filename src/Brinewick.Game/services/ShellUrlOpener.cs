using System.Collections.Immutable;
using System.ComponentModel;
using System.Diagnostics;
using Brinewick.Engine.Diagnostics;

namespace Brinewick.Game.Services;

/// <summary>
/// Opens links with the desktop's own handler for them (the browser, the mail program, a store app where one is
/// installed). Only web, mail and store links are handed over: anything else, a file path above all, would let a
/// text the game shows start a program, so it is refused.
/// </summary>
public sealed class ShellUrlOpener : IUrlOpener
{
    private static readonly ImmutableArray<string> AllowedSchemes = ["http", "https", "mailto", "market"];

    private readonly Action<string> _launch;

    /// <summary>An opener that hands links to the desktop.</summary>
    public ShellUrlOpener()
        : this(static url => Process.Start(new ProcessStartInfo(url) { UseShellExecute = true })?.Dispose())
    {
    }

    internal ShellUrlOpener(Action<string> launch) => _launch = launch;

    /// <inheritdoc/>
    public bool OpenURL(string url)
    {
        if (!IsOpenable(url))
        {
            Log.Warning($"Refused to open '{url}': only web, mail and store links are opened.");
            return false;
        }
        try
        {
            _launch(url);
            return true;
        }
        catch (Exception exception) when (exception is Win32Exception or InvalidOperationException or PlatformNotSupportedException)
        {
            Log.Warning($"Could not open '{url}': {exception.Message}");
            return false;
        }
    }

    private static bool IsOpenable(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri) && !uri.IsFile && AllowedSchemes.Contains(uri.Scheme);
}
