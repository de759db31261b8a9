namespace Brinewick.Game.Presentation;

/// <summary>
/// Whatever decides how the reference canvas is scaled to the screen: 0 keeps the reference width, 1 the
/// reference height, values between blend the two.
/// </summary>
/// <remarks>The desktop host letterboxes the canvas and keeps no such setting; a host that scales to fill the screen implements it.</remarks>
public interface ICanvasScaler
{
    float matchWidthOrHeight { get; set; }
}
