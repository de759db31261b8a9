using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.UI;
using static Brinewick.Game.UI.SystempPopupLook;

namespace Brinewick.Game.Fish;

public sealed partial class UIFishThumb
{
    /// <summary>The size a thumbnail is built at; a holder scales it to the room it has.</summary>
    public static readonly Vector2 ThumbSize = new(156, 120);

    private static readonly Vector2 IconMargin = new(16, 16);

    /// <summary>
    /// Builds an empty thumbnail named <paramref name="name"/> under <paramref name="parent"/>: the grade background
    /// and the icon on it, neither taking presses, so a button under the thumbnail still does.
    /// </summary>
    public static UIFishThumb Create(Transform parent, string name, Vector2 position)
    {
        var root = Child(parent, name);
        root.transform.localPosition = new Vector3(position, 0);
        var thumb = root.AddComponent<UIFishThumb>();
        thumb.iconBox = ThumbSize - IconMargin;
        thumb.image_BG = Picture(root.transform, "grade/bg_1", Vector2.Zero, ThumbSize, ImageType.Sliced);
        thumb.image_BG.raycastTarget = false;
        thumb.image_Icon = Picture(root.transform, "fish", Vector2.Zero, Vector2.One);
        (thumb.image_Icon.sprite, thumb.image_Icon.raycastTarget) = (null, false);
        return thumb;
    }
}
