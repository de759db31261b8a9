namespace Brinewick.Engine.UI;

/// <summary>A component that reacts to the mouse wheel over its widget or a widget below it.</summary>
public interface IPointerScrollHandler
{
    /// <summary>The wheel turned by <paramref name="steps"/>, positive away from the player.</summary>
    void OnScroll(float steps);
}
