using System.Runtime.InteropServices;
using Brinewick.Engine.Input;

namespace Brinewick.Desktop.Input;

/// <summary>
/// The desktop's clipboard through the window's own library (the window framework has no clipboard of its own);
/// nothing is loaded that the window did not already load.
/// </summary>
internal sealed unsafe class SdlClipboard : IClipboard
{
    private static readonly string[] LibraryNames = ["libSDL2-2.0.so.0", "SDL2.dll", "libSDL2-2.0.0.dylib", "SDL2"];

    private readonly delegate* unmanaged[Cdecl]<byte*> _getText;
    private readonly delegate* unmanaged[Cdecl]<void*, void> _free;

    private SdlClipboard(nint getText, nint free)
    {
        _getText = (delegate* unmanaged[Cdecl]<byte*>)getText;
        _free = (delegate* unmanaged[Cdecl]<void*, void>)free;
    }

    /// <summary>The clipboard, or null when the library or its clipboard calls cannot be found.</summary>
    public static SdlClipboard? TryOpen()
    {
        foreach (var name in LibraryNames)
        {
            if (!NativeLibrary.TryLoad(name, out var library))
                continue;
            if (NativeLibrary.TryGetExport(library, "SDL_GetClipboardText", out var get)
                && NativeLibrary.TryGetExport(library, "SDL_free", out var free))
                return new SdlClipboard(get, free);
        }
        return null;
    }

    /// <inheritdoc/>
    public string? GetText()
    {
        var text = _getText();
        if (text is null)
            return null;
        try
        {
            var value = Marshal.PtrToStringUTF8((nint)text);
            return string.IsNullOrEmpty(value) ? null : value;
        }
        finally
        {
            _free(text);
        }
    }
}
