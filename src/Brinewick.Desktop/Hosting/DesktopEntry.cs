namespace Brinewick.Desktop.Hosting;

/// <summary>The names the desktop's launcher knows the installed game by.</summary>
internal static class DesktopEntry
{
    /// <summary>The icon's name in the icon theme, and the launcher entry's file name without its extension.</summary>
    public const string IconName = "brinewick";
}
