/*
 * Builds one furniture row on a selectable card and hands its parts to the row component, which
 * updates them later. Name and count start empty until UIFunitureList.InitList fills them through
 * InitInfo, which also sets the notice mark. A press goes through OnClick to the page's SetSelect,
 * which switches the selection frames.
 */
using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.Rendering;
using Brinewick.Engine.UI;
using static Brinewick.Game.UI.SystempPopupLook;

namespace Brinewick.Game.Decor;

public sealed partial class UIFunitureInfo
{
    /// <summary>The size of one row.</summary>
    public static readonly Vector2 RowSize = new(430, 96);

    /// <summary>Builds the row of furniture <paramref name="index"/> at <paramref name="position"/> under <paramref name="parent"/>.</summary>
    public static UIFunitureInfo Create(Transform parent, UIFunitureList list, int index, Vector2 position)
    {
        var (face, button, selection) = SelectableCard.Create(parent, $"Funiture_{index}", position, RowSize);
        var info = face.gameObject.AddComponent<UIFunitureInfo>();
        (info._uiFunitureList, info.Index, info.g_SelectImage) = (list, index, selection);
        button.onClick += info.OnClick;

        // Set only here: InitInfo renews the name, count and mark but leaves this picture as
        // built.
        Picture(face.transform, PictureOf(index), new Vector2(-RowSize.X / 2 + 52, 0), new Vector2(80, 80)).raycastTarget = false;
        // Across the 430 wide row the picture spans -203 to -123, the name -116 to 104 and the
        // count 109 to 205, leaving gaps of only 7 and 5.
        info.text_Name = RowText(face.transform, new Vector2(-6, 0), new Vector2(220, 56), 25, Palette.Navy, HorizontalAlign.Left);
        info.text_Count = RowText(face.transform, new Vector2(RowSize.X / 2 - 58, 0), new Vector2(96, 40), 27, Palette.Water,
            HorizontalAlign.Right);
        (info.text_Count.outlineColor, info.text_Count.outlineWidth) = (Color.white, 2);
        info.g_NoticeImage = Badge(face.transform, "ui/badge_notice", RowSize / 2 - new Vector2(8, 8), new Vector2(30, 30));
        return info;
    }

    private static Label RowText(Transform row, Vector2 position, Vector2 size, float fontSize, Color color, HorizontalAlign align)
    {
        // Long text stays on one line and shrinks, down to 14, to keep within its column.
        var label = Text(row, "", position, size, fontSize, color);
        (label.horizontalAlign, label.wrap, label.overflow, label.minFontSize, label.raycastTarget) =
            (align, false, TextOverflow.Shrink, 14, false);
        return label;
    }
}
