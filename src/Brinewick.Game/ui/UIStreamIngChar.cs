using Brinewick.Engine.Core;
using Brinewick.Engine.UI;

namespace Brinewick.Game.UI;

/// <summary>
/// One viewer of the streaming event's audience: a face, a hair and a chat line. Showing the object replays its
/// appearance (its <see cref="TweenReset"/>), so the view manager hides and shows it to bring it in.
/// </summary>
public sealed class UIStreamIngChar : Component
{
    public Image? image_StreamFace;
    public Image? image_StreamHair;
    public Label? text_Talk;

    /// <summary>Gives the viewer <paramref name="face"/> and <paramref name="hair"/>; a missing picture keeps the one shown.</summary>
    public void SetLook(string? face, string? hair)
    {
        if (image_StreamFace is not null && face is not null)
            image_StreamFace.sprite = face;
        if (image_StreamHair is not null && hair is not null)
            image_StreamHair.sprite = hair;
    }
}
