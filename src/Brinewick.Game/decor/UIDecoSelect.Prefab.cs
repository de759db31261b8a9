using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.Rendering;
using Brinewick.Engine.UI;
using static Brinewick.Game.UI.SystempPopupLook;

namespace Brinewick.Game.Decor;

public sealed partial class UIDecoSelect
{
    /// <summary>The size of one decoration's tile on its page.</summary>
    public static readonly Vector2 TileSize = new(104, 128);

    private static readonly Vector2 IconBox = new(76, 70);
    private static readonly Vector2 GaugeSize = new(84, 14);
    private static readonly Vector2 BadgeSize = new(28, 28);

    /// <summary>
    /// The tile of decoration <paramref name="decoIndex"/> at <paramref name="at"/>: its piece icon over a gauge and
    /// the piece count, a glow while selected, the exhibited check, the new mark on the left corner and the ready
    /// mark on the right.
    /// </summary>
    public static UIDecoSelect Create(Transform parent, UIDecoList list, int decoIndex, Vector2 at)
    {
        var glow = Picture(parent, "deco/tile_selected", at, TileSize + new Vector2(12, 12), ImageType.Sliced);
        (glow.name, glow.raycastTarget) = ($"Selected{decoIndex}", false);

        var tile = Picture(parent, "deco/tile", at, TileSize, ImageType.Sliced);
        tile.name = $"Deco{decoIndex}";
        var select = tile.gameObject.AddComponent<UIDecoSelect>();
        (select._uiDecoList, select.iDecoIndex, select.g_SelectImage) = (list, decoIndex, glow.gameObject);
        tile.gameObject.AddComponent<Button>().onClick += select.OnClick;
        Picture(tile.transform, DecoManager.PiecePicture(decoIndex), new Vector2(0, 18), IconBox).raycastTarget = false;

        Picture(tile.transform, "deco/gauge_back", new Vector2(0, -30), GaugeSize, ImageType.Sliced).raycastTarget = false;
        var fill = Picture(tile.transform, "deco/gauge_fill", new Vector2(0, -30), GaugeSize - new Vector2(4, 4));
        (fill.type, fill.fillMethod, fill.fillAmount, fill.raycastTarget) = (ImageType.Filled, FillMethod.Horizontal, 0f, false);
        select.image_MakeGauge = fill;
        select.text_MakeValue = Text(tile.transform, "", new Vector2(0, -50), new Vector2(96, 24), 19, Palette.Navy);
        select.text_MakeValue.wrap = false;

        select.g_BuyComplete = Badge(tile.transform, "deco/exhibited", new Vector2(TileSize.X / 2 - 18, TileSize.Y / 2 - 20), new Vector2(34, 34));
        select.g_NewImage = Badge(tile.transform, "ui/badge_new", new Vector2(-TileSize.X / 2 + 12, TileSize.Y / 2 - 10), BadgeSize);
        select.g_NoticeImage = Badge(tile.transform, "ui/badge_notice", new Vector2(TileSize.X / 2 - 12, TileSize.Y / 2 - 10), BadgeSize);
        glow.gameObject.SetActive(false);
        tile.gameObject.SetActive(false);
        return select;
    }
}
