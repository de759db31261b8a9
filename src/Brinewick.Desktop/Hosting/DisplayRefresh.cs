using System.Runtime.InteropServices;

namespace Brinewick.Desktop.Hosting;

/// <summary>The refresh rate of the display a window is on, asked of the window library.</summary>
internal static unsafe class DisplayRefresh
{
    // The names the library goes by on Linux, Windows and macOS; the window has loaded one of them.
    private static readonly string[] LibraryNames = ["libSDL2-2.0.so.0", "SDL2.dll", "libSDL2-2.0.0.dylib", "SDL2"];

    // The library's display mode: pixel format, width, height, refresh rate, driver data.
    [StructLayout(LayoutKind.Sequential)]
    private struct DisplayMode
    {
        public uint Format;
        public int Width;
        public int Height;
        public int RefreshRate;
        public nint DriverData;
    }

    /// <summary>Frames per second of the window's display, or zero when the display or the library does not say.</summary>
    public static int Of(nint window)
    {
        foreach (var name in LibraryNames)
        {
            if (!NativeLibrary.TryLoad(name, out var library))
                continue;
            if (!NativeLibrary.TryGetExport(library, "SDL_GetWindowDisplayIndex", out var displayIndex)
                || !NativeLibrary.TryGetExport(library, "SDL_GetCurrentDisplayMode", out var currentMode))
                continue;
            var index = ((delegate* unmanaged[Cdecl]<nint, int>)displayIndex)(window);
            if (index < 0)
                return 0;
            DisplayMode mode;
            var failed = ((delegate* unmanaged[Cdecl]<int, DisplayMode*, int>)currentMode)(index, &mode);
            return failed == 0 ? Math.Max(0, mode.RefreshRate) : 0;
        }
        return 0;
    }
}
