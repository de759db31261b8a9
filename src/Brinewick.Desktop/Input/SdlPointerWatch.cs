using System.Buffers.Binary;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Brinewick.Desktop.Input;

/// <summary>
/// Sees every mouse event as the windowing library queues it, so a click shorter than a frame still
/// reaches the game as a press and a release (a once-a-frame reading would miss it). The window's own
/// library is watched; nothing is loaded that the window did not already load.
/// </summary>
internal sealed unsafe class SdlPointerWatch : IDisposable
{
    private const int EventSize = 56;
    private const uint MouseMotion = 0x400;
    private const uint MouseButtonDown = 0x401;
    private const uint MouseButtonUp = 0x402;
    private const uint MouseWheel = 0x403;
    private const byte LeftButton = 1;
    private const uint WheelFlipped = 1;

    // The names the library goes by on Linux, Windows and macOS; the window has loaded one of them.
    private static readonly string[] LibraryNames = ["libSDL2-2.0.so.0", "SDL2.dll", "libSDL2-2.0.0.dylib", "SDL2"];

    private readonly object _gate = new();
    private readonly List<RawPointerEvent> _pending = [];
    private readonly delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<nint, nint, int>, nint, void> _removeWatch;
    private GCHandle _self;

    private SdlPointerWatch(nint addWatch, nint removeWatch)
    {
        _removeWatch = (delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<nint, nint, int>, nint, void>)removeWatch;
        _self = GCHandle.Alloc(this);
        ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<nint, nint, int>, nint, void>)addWatch)(&OnEvent, GCHandle.ToIntPtr(_self));
    }

    /// <summary>Starts watching, or returns null when the library or its event watch cannot be found.</summary>
    public static SdlPointerWatch? TryStart()
    {
        foreach (var name in LibraryNames)
        {
            if (!NativeLibrary.TryLoad(name, out var library))
                continue;
            if (NativeLibrary.TryGetExport(library, "SDL_AddEventWatch", out var add)
                && NativeLibrary.TryGetExport(library, "SDL_DelEventWatch", out var remove))
                return new SdlPointerWatch(add, remove);
        }
        return null;
    }

    /// <summary>Moves the events seen since the last call into <paramref name="into"/>, oldest first.</summary>
    public void Drain(List<RawPointerEvent> into)
    {
        lock (_gate)
        {
            into.AddRange(_pending);
            _pending.Clear();
        }
    }

    public void Dispose()
    {
        if (!_self.IsAllocated)
            return;
        _removeWatch(&OnEvent, GCHandle.ToIntPtr(_self));
        _self.Free();
    }

    /// <summary>Reads a mouse event of the library's event union; false for any other event or button.</summary>
    internal static bool TryRead(ReadOnlySpan<byte> sdlEvent, out RawPointerEvent pointer)
    {
        pointer = default;
        if (sdlEvent.Length < EventSize)
            return false;
        var type = BinaryPrimitives.ReadUInt32LittleEndian(sdlEvent);
        switch (type)
        {
            case MouseMotion:
                pointer = new RawPointerEvent(RawPointerKind.Move, Int(sdlEvent, 20), Int(sdlEvent, 24));
                return true;
            case MouseButtonDown or MouseButtonUp when sdlEvent[16] == LeftButton:
                var kind = type == MouseButtonDown ? RawPointerKind.Down : RawPointerKind.Up;
                pointer = new RawPointerEvent(kind, Int(sdlEvent, 20), Int(sdlEvent, 24));
                return true;
            case MouseWheel:
                var steps = BinaryPrimitives.ReadSingleLittleEndian(sdlEvent[32..]);
                if (BinaryPrimitives.ReadUInt32LittleEndian(sdlEvent[24..]) == WheelFlipped)
                    steps = -steps;
                pointer = new RawPointerEvent(RawPointerKind.Wheel, Int(sdlEvent, 36), Int(sdlEvent, 40), steps);
                return true;
            default:
                return false;
        }
    }

    private static int Int(ReadOnlySpan<byte> bytes, int offset) => BinaryPrimitives.ReadInt32LittleEndian(bytes[offset..]);

    private void Add(in RawPointerEvent pointer)
    {
        lock (_gate)
            _pending.Add(pointer);
    }

    // Called by the library inside its event pump; an exception must not cross back into native code.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnEvent(nint userData, nint sdlEvent)
    {
        try
        {
            if (GCHandle.FromIntPtr(userData).Target is SdlPointerWatch watch
                && TryRead(new ReadOnlySpan<byte>((void*)sdlEvent, EventSize), out var pointer))
                watch.Add(pointer);
        }
        catch (Exception)
        {
            // A lost pointer event is better than a crash inside the window library.
        }
        return 1;
    }
}
