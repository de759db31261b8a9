using Brinewick.Engine.Input;

namespace Brinewick.Desktop.Input;

/// <summary>Turns the set of keys held in a frame into key-down and key-up events, one each per press.</summary>
internal sealed class KeyTracker
{
    private static readonly Key[] AllKeys = Enum.GetValues<Key>().Where(k => k != Key.None).ToArray();

    private readonly bool[] _held = new bool[AllKeys.Max(k => (int)k) + 1];
    private readonly bool[] _now = new bool[AllKeys.Max(k => (int)k) + 1];

    public void Sample(ReadOnlySpan<Key> held, ICollection<InputEvent> events)
    {
        Array.Clear(_now);
        foreach (var key in held)
            if (key != Key.None)
                _now[(int)key] = true;

        foreach (var key in AllKeys)
        {
            var index = (int)key;
            if (_now[index] == _held[index])
                continue;
            events.Add(_now[index] ? InputEvent.Down(key) : InputEvent.Up(key));
            _held[index] = _now[index];
        }
    }
}
