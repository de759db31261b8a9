using System.Numerics;
using Brinewick.Engine.Core;
using static Brinewick.Game.UI.SystempPopupLook;

namespace Brinewick.Game.Decor;

public sealed partial class UIDecoList
{
    private const int Columns = 3;
    private static readonly Vector2 FirstTile = new(-UIDecoSelect.TileSize.X - TileGap, 110);
    private const float TileGap = 8;

    /// <summary>
    /// Zone <paramref name="page"/>'s decoration page centred at <paramref name="centre"/>: a grid of three columns
    /// with the zone's pearl shell first and its decorations in catalog order. The page's tab marks are the
    /// page's first tab's.
    /// </summary>
    public static UIDecoList Create(Transform parent, UIBowlManager page, Vector2 centre)
    {
        ArgumentNullException.ThrowIfNull(page);
        var node = Child(parent, "DecoList");
        node.transform.localPosition = new Vector3(centre, 0);
        var list = node.AddComponent<UIDecoList>();
        var zone = (int)page._bowlType;
        (list._DecoListType, list._uiBowlManager) = ((DECOLIST_TYPE)zone, page);
        (list.g_TabNewImage, list.g_TabNoticeImage) = (page.g_TabNewImage[0], page.g_TabNoticeImage[0]);

        var slot = 0;
        foreach (var deco in DecoCatalog.IndexesOf(zone))
        {
            var at = FirstTile + new Vector2(slot % Columns, -(slot / Columns)) * (UIDecoSelect.TileSize + new Vector2(TileGap, TileGap));
            list._uiDecoSelect[deco] = UIDecoSelect.Create(node.transform, list, deco, at);
            slot++;
        }
        return list;
    }
}
