using System.Runtime.InteropServices;

namespace Brinewick.Desktop.Hosting;

/// <summary>
/// Keeps the screen awake while the game asks for it and its window has the focus, through the window library's
/// own screen-saver switch; the screen saver is allowed again as soon as either stops being true.
/// </summary>
internal sealed unsafe class ScreenSaverSwitch
{
    // The names the library goes by on Linux, Windows and macOS; the window has loaded one of them.
    private static readonly string[] LibraryNames = ["libSDL2-2.0.so.0", "SDL2.dll", "libSDL2-2.0.0.dylib", "SDL2"];

    private readonly delegate* unmanaged[Cdecl]<void> _disable;
    private readonly delegate* unmanaged[Cdecl]<void> _enable;
    private bool? _inhibited;

    private ScreenSaverSwitch(nint disable, nint enable)
    {
        _disable = (delegate* unmanaged[Cdecl]<void>)disable;
        _enable = (delegate* unmanaged[Cdecl]<void>)enable;
    }

    /// <summary>The switch of the loaded window library, or null when the library or its switch cannot be found.</summary>
    public static ScreenSaverSwitch? TryFind()
    {
        foreach (var name in LibraryNames)
        {
            if (!NativeLibrary.TryLoad(name, out var library))
                continue;
            if (NativeLibrary.TryGetExport(library, "SDL_DisableScreenSaver", out var disable)
                && NativeLibrary.TryGetExport(library, "SDL_EnableScreenSaver", out var enable))
                return new ScreenSaverSwitch(disable, enable);
        }
        return null;
    }

    /// <summary>Inhibits the screen saver when both hold, allows it otherwise; the library is called only on a change.</summary>
    public void Update(bool neverSleep, bool focused)
    {
        var inhibit = neverSleep && focused;
        if (_inhibited == inhibit)
            return;
        _inhibited = inhibit;
        if (inhibit)
            _disable();
        else
            _enable();
    }
}
