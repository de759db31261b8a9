using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.Rendering;
using Brinewick.Engine.UI;
using static Brinewick.Game.UI.SystempPopupLook;

namespace Brinewick.Game.Decor;

/// <summary>
/// A cream card of the interior pages, pressed to select what it shows, with the selection frame around it hidden
/// until the card is the selected one.
/// </summary>
internal static class SelectableCard
{
    /// <summary>
    /// Builds the card <paramref name="name"/> of <paramref name="size"/> at <paramref name="position"/> under
    /// <paramref name="parent"/>; returns the card, its button and its hidden frame.
    /// </summary>
    public static (Image Face, Button Button, GameObject Selection) Create(Transform parent, string name, Vector2 position, Vector2 size)
    {
        var face = Picture(parent, "ui/frame_cream", position, size, ImageType.Sliced);
        face.name = name;
        var button = face.gameObject.AddComponent<Button>();

        var frame = Picture(face.transform, "facility/select_frame", Vector2.Zero, size + new Vector2(10, 10), ImageType.Sliced);
        (frame.name, frame.raycastTarget) = ("Selection", false);
        frame.gameObject.SetActive(false);
        return (face, button, frame.gameObject);
    }
}
