using System.Numerics;
using Brinewick.Engine.Diagnostics;

namespace Brinewick.Engine.Input;

/// <summary>
/// The input of the current frame. Hosts queue events at any time with <see cref="Enqueue"/>; the runtime
/// applies them at the start of the next frame, so the frame-long answers (<see cref="GetKeyDown"/>,
/// <see cref="pointerDown"/>, <see cref="wheelDelta"/>) hold for exactly that frame.
/// </summary>
public sealed class InputState
{
    private static readonly int KeyCount = Enum.GetValues<Key>().Length;

    private readonly object _queueLock = new();
    private readonly List<InputEvent> _queue = [];
    private readonly List<InputEvent> _frameEvents = [];
    private readonly List<IInputListener> _listeners = [];
    private readonly bool[] _held = new bool[KeyCount];
    private readonly bool[] _downThisFrame = new bool[KeyCount];
    private readonly bool[] _upThisFrame = new bool[KeyCount];

    /// <summary>The last known pointer position in canvas units (origin at the centre, y up).</summary>
    public Vector2 pointerPosition { get; private set; }

    /// <summary>Whether the pointer (mouse button or touch) is held down.</summary>
    public bool pointerPressed { get; private set; }

    /// <summary>Whether the pointer went down during this frame.</summary>
    public bool pointerDown { get; private set; }

    /// <summary>Whether the pointer was released during this frame.</summary>
    public bool pointerUp { get; private set; }

    /// <summary>Wheel steps of this frame, positive away from the player.</summary>
    public float wheelDelta { get; private set; }

    /// <summary>Whether the back key (Escape) went down during this frame.</summary>
    public bool backKeyDown => GetKeyDown(Key.Escape);

    /// <summary>The events applied in this frame, in order.</summary>
    public IReadOnlyList<InputEvent> frameEvents => _frameEvents;

    /// <summary>Whether <paramref name="key"/> went down during this frame.</summary>
    public bool GetKeyDown(Key key) => IsValid(key) && _downThisFrame[(int)key];

    /// <summary>Whether <paramref name="key"/> is held.</summary>
    public bool GetKey(Key key) => IsValid(key) && _held[(int)key];

    /// <summary>Whether <paramref name="key"/> was released during this frame.</summary>
    public bool GetKeyUp(Key key) => IsValid(key) && _upThisFrame[(int)key];

    /// <summary>Queues an event for the next frame; safe to call from any thread.</summary>
    public void Enqueue(InputEvent e)
    {
        lock (_queueLock)
            _queue.Add(e);
    }

    /// <summary>Adds a listener that sees every event after the ones added before it; adding it twice has no effect.</summary>
    public void AddListener(IInputListener listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        if (!_listeners.Contains(listener))
            _listeners.Add(listener);
    }

    /// <summary>Removes a listener.</summary>
    public void RemoveListener(IInputListener listener) => _listeners.Remove(listener);

    /// <summary>The input phase: forgets last frame's edges, then applies and routes the queued events.</summary>
    internal void ApplyQueued()
    {
        Array.Clear(_downThisFrame);
        Array.Clear(_upThisFrame);
        pointerDown = false;
        pointerUp = false;
        wheelDelta = 0;
        _frameEvents.Clear();
        lock (_queueLock)
        {
            _frameEvents.AddRange(_queue);
            _queue.Clear();
        }
        foreach (var e in _frameEvents)
        {
            Apply(e);
            Route(e);
        }
    }

    private void Apply(in InputEvent e)
    {
        switch (e.Kind)
        {
            case InputEventKind.PointerDown:
                pointerPosition = new Vector2(e.X, e.Y);
                pointerPressed = true;
                pointerDown = true;
                break;
            case InputEventKind.PointerMove:
                pointerPosition = new Vector2(e.X, e.Y);
                break;
            case InputEventKind.PointerUp:
                pointerPosition = new Vector2(e.X, e.Y);
                pointerPressed = false;
                pointerUp = true;
                break;
            case InputEventKind.Wheel:
                pointerPosition = new Vector2(e.X, e.Y);
                wheelDelta += e.Wheel;
                break;
            case InputEventKind.KeyDown when IsValid(e.Key):
                if (!_held[(int)e.Key])
                    _downThisFrame[(int)e.Key] = true;
                _held[(int)e.Key] = true;
                break;
            case InputEventKind.KeyUp when IsValid(e.Key):
                if (_held[(int)e.Key])
                    _upThisFrame[(int)e.Key] = true;
                _held[(int)e.Key] = false;
                break;
        }
    }

    private void Route(in InputEvent e)
    {
        if (_listeners.Count == 0)
            return;
        foreach (var listener in _listeners.ToArray())
        {
            try
            {
                listener.OnInput(e);
            }
            catch (Exception exception)
            {
                Log.Error($"Input listener {listener.GetType().Name} threw on {e.Kind}: {exception}");
            }
        }
    }

    private static bool IsValid(Key key) => (uint)key < (uint)KeyCount;
}
