/*
 * Assembles one upgrade button as a tree of widgets: a face that takes the press, then picture,
 * name, level and notice mark laid over it. Create wires the component to its list and upgrade
 * index and leaves both labels empty. OnEnable later fills the name and sets the mark, while the
 * list's InitList writes the level.
 */
using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.Rendering;
using Brinewick.Engine.UI;
using static Brinewick.Game.UI.SystempPopupLook;

namespace Brinewick.Game.Fish;

public sealed partial class UIAcuaEtcSelect
{
    /// <summary>The size of one button of the list.</summary>
    public static readonly Vector2 RowSize = new(430, 78);

    /// <summary>
    /// Builds the button of upgrade <paramref name="upgradeIndex"/> at <paramref name="position"/> under
    /// <paramref name="parent"/>, selecting it on <paramref name="list"/> when pressed.
    /// </summary>
    public static UIAcuaEtcSelect Create(Transform parent, UIAcuaEtcList list, int upgradeIndex, Vector2 position)
    {
        var face = Picture(parent, "ui/frame_cream", position, RowSize, ImageType.Sliced);
        face.name = $"Upgrade_{upgradeIndex}";
        var select = face.gameObject.AddComponent<UIAcuaEtcSelect>();
        (select._uiAcuaEtcList, select.iUpgradeIndex) = (list, upgradeIndex);
        face.gameObject.AddComponent<Button>().onClick += select.OnClick;

        // The centre is at -215 + 44 = -171, so the picture spans -201 to -141 and clears the
        // name, which starts at -130. With no raycast target, presses on it reach the face.
        Picture(face.transform, PictureOf(upgradeIndex), new Vector2(-RowSize.X / 2 + 44, 0), new Vector2(60, 60))
            .raycastTarget = false;
        select.lbl_upgradeName = RowText(face.transform, new Vector2(-12, 0), new Vector2(236, 56), 24, Palette.Navy,
            HorizontalAlign.Left);
        select.lbl_upgradeCount = RowText(face.transform, new Vector2(RowSize.X / 2 - 58, 0), new Vector2(96, 40), 25,
            Palette.Water, HorizontalAlign.Right);
        select.lbl_upgradeCount.outlineColor = Color.white;
        select.lbl_upgradeCount.outlineWidth = 2;

        // The centre (207, 31) lets the 30-unit mark stick out 7 units past the face's top right
        // corner.
        var mark = Picture(face.transform, "ui/badge_notice", RowSize / 2 - new Vector2(8, 8), new Vector2(30, 30));
        mark.name = "Available";
        mark.raycastTarget = false;
        select.g_NewImage = mark.gameObject;
        mark.gameObject.SetActive(false);
        return select;
    }

    private static Label RowText(Transform row, Vector2 position, Vector2 size, float fontSize, Color color,
        HorizontalAlign align)
    {
        var label = Text(row, "", position, size, fontSize, color);
        label.horizontalAlign = align;
        label.wrap = false;
        // Long text stays on one line and shrinks, down to size 14, instead of spilling into the
        // next column.
        label.overflow = TextOverflow.Shrink;
        label.minFontSize = 14;
        label.raycastTarget = false;
        return label;
    }
}
