using Brinewick.Engine.Input;

namespace Brinewick.Desktop.Input;

/// <summary>Keeps one key-down per press: the platform repeats key-down while a key is held, the game wants the press.</summary>
internal sealed class KeyFilter
{
    private readonly bool[] _held = new bool[Enum.GetValues<Key>().Max(k => (int)k) + 1];

    /// <summary>True when this is a new press rather than a repeat.</summary>
    public bool Press(Key key)
    {
        if (key == Key.None || _held[(int)key])
            return false;
        _held[(int)key] = true;
        return true;
    }

    /// <summary>True when the key was down.</summary>
    public bool Release(Key key)
    {
        if (key == Key.None || !_held[(int)key])
            return false;
        _held[(int)key] = false;
        return true;
    }
}
