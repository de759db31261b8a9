namespace Brinewick.Engine.Input;

/// <summary>
/// Sees every input event, in the order it arrived, during the input phase of the frame that applies it (the UI
/// canvas routes pointer events to its widgets this way).
/// </summary>
public interface IInputListener
{
    /// <summary>Handles one event; called in the input phase, in the order the events arrived.</summary>
    void OnInput(in InputEvent e);
}
