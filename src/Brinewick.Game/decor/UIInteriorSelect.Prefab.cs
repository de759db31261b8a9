/*
 * Builds one design button: a pressable card holding the design's picture, its level and two
 * badges. UIInteriorList.Create calls it for each design of a page and keeps the result in the
 * panel's _uiInteriorSelect, where ShowMarks finds it to switch the frame, padlock and used mark.
 */
using System.Globalization;
using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.Rendering;
using Brinewick.Engine.UI;
using static Brinewick.Game.UI.SystempPopupLook;

namespace Brinewick.Game.Decor;

public sealed partial class UIInteriorSelect
{
    /// <summary>The size of one design button.</summary>
    public static readonly Vector2 CellSize = new(140, 146);

    /// <summary>
    /// Centred at y 18, the picture spans -27 to 63, clear of the level text, whose box ends at
    /// -33.
    /// </summary>
    private static readonly Vector2 ThumbSize = new(120, 90);

    /// <summary>
    /// Builds the button of design <paramref name="interiorIndex"/> at <paramref name="position"/> under
    /// <paramref name="parent"/>, selecting it on <paramref name="list"/> when pressed.
    /// </summary>
    public static UIInteriorSelect Create(Transform parent, UIInteriorList list, int interiorIndex, Vector2 position)
    {
        var (face, button, selection) = SelectableCard.Create(parent, $"Design_{interiorIndex}", position, CellSize);
        var select = face.gameObject.AddComponent<UIInteriorSelect>();
        (select._uiInteriorList, select.m_iInteriorIndex, select.g_SelectImage) = (list, interiorIndex, selection);
        button.onClick += select.OnClick;

        // Ignores raycasts so that a press on the picture still reaches the card's button.
        Picture(face.transform, PictureOf(interiorIndex), new Vector2(0, 18), ThumbSize).raycastTarget = false;
        var level = Text(face.transform, "Lv." + InteriorTable.LevelOf(interiorIndex).ToString(CultureInfo.InvariantCulture),
            new Vector2(0, -50), new Vector2(120, 34), 24, Palette.Navy);
        (level.raycastTarget, level.outlineColor, level.outlineWidth) = (false, Color.white, 2);

        select.g_LockImage = Badge(face.transform, "interior/lock", new Vector2(0, 18), new Vector2(48, 48));
        // Half the cell less half the mark gives (52, 55), flush with the top right corner.
        select.g_UsedImage = Badge(face.transform, "interior/used_mark", new Vector2(CellSize.X / 2 - 18, CellSize.Y / 2 - 18), new Vector2(36, 36));
        return select;
    }
}
