namespace Brinewick.Game.Services;

/// <summary>Opens a link with whatever the platform offers for it (a browser, the store app, the mail program).</summary>
public interface IUrlOpener
{
    /// <summary>Asks the platform to open <paramref name="url"/>.</summary>
    /// <returns>Whether the platform took the link; a refused or unopenable link is logged by the opener.</returns>
    bool OpenURL(string url);
}
