using System.Runtime.InteropServices;

namespace Brinewick.Desktop.Hosting;

/// <summary>
/// The window library's own error reporting: its last error text, and a message box a player who started the
/// game from a desktop menu sees without a terminal. Both are best effort: without the library, or without a
/// display for the box, nothing happens.
/// </summary>
internal static unsafe class SdlMessages
{
    private const uint ErrorBox = 0x10;

    // The names the library goes by on Linux, Windows and macOS; the window's own copy is looked for first.
    private static readonly string[] LibraryNames = ["libSDL2-2.0.so.0", "SDL2.dll", "libSDL2-2.0.0.dylib", "SDL2"];

    /// <summary>Shows <paramref name="message"/> in an error box titled <paramref name="title"/> and waits for the
    /// player to close it.</summary>
    /// <returns>Whether the box was shown.</returns>
    public static bool TryShowError(string title, string message)
    {
        if (Export("SDL_ShowSimpleMessageBox") is not { } show)
            return false;
        var utf8Title = Marshal.StringToCoTaskMemUTF8(title);
        var utf8Message = Marshal.StringToCoTaskMemUTF8(message);
        try
        {
            return ((delegate* unmanaged[Cdecl]<uint, nint, nint, nint, int>)show)(ErrorBox, utf8Title, utf8Message, 0) == 0;
        }
        finally
        {
            Marshal.FreeCoTaskMem(utf8Title);
            Marshal.FreeCoTaskMem(utf8Message);
        }
    }

    /// <summary>The library's last error text, or <see langword="null"/> when it has none or cannot be reached.</summary>
    public static string? LastError()
    {
        if (Export("SDL_GetError") is not { } getError)
            return null;
        var text = Marshal.PtrToStringUTF8(((delegate* unmanaged[Cdecl]<nint>)getError)());
        return string.IsNullOrWhiteSpace(text) ? null : text;
    }

    private static nint? Export(string name)
    {
        foreach (var library in LibraryNames)
        {
            // The window's copy ships beside the game; the plain name finds one already loaded or installed.
            if (!NativeLibrary.TryLoad(library, typeof(Microsoft.Xna.Framework.Game).Assembly, null, out var handle)
                && !NativeLibrary.TryLoad(library, out handle))
                continue;
            if (NativeLibrary.TryGetExport(handle, name, out var export))
                return export;
        }
        return null;
    }
}
