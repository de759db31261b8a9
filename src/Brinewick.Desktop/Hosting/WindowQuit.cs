using Brinewick.Game;
using Brinewick.Game.Services;

namespace Brinewick.Desktop.Hosting;

/// <summary>The game's quit on the desktop: the window closes once the frame in progress is over.</summary>
internal sealed class WindowQuit(Microsoft.Xna.Framework.Game window) : IApplicationQuit
{
    public void Quit() => window.Exit();
}
