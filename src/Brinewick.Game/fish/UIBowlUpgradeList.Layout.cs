using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.UI;
using static Brinewick.Game.UI.SystempPopupLook;

namespace Brinewick.Game.Fish;

public sealed partial class UIBowlUpgradeList
{
    private static readonly Vector2 HeadingSize = new(330, 50);
    private static readonly Vector2 BadgeSize = new(30, 30);
    private const float HeadingY = 205;
    private const float FirstButtonY = 110;
    private const float ButtonGap = 122;

    /// <summary>
    /// Zone <paramref name="page"/>'s upgrade list centred at <paramref name="centre"/>: an "Upgrade" heading that
    /// carries the list's marks, and one button per track, "Expand Tank" first.
    /// </summary>
    public static UIBowlUpgradeList Create(Transform parent, UIBowlManager page, Vector2 centre)
    {
        var node = Child(parent, "UpgradeList");
        node.transform.localPosition = new Vector3(centre, 0);
        var list = node.AddComponent<UIBowlUpgradeList>();
        var zone = (int)page._bowlType;
        (list._UpgradeListType, list._uiBowlManager) = ((UPGRADELIST_TYPE)zone, page);

        var heading = Picture(node.transform, "ui/title_bar", new Vector2(0, HeadingY), HeadingSize, ImageType.Sliced);
        var caption = Text(heading.transform, "", new Vector2(0, 2), HeadingSize - new Vector2(40, 12), 24, Palette.Cream);
        (caption.outlineColor, caption.outlineWidth, caption.overflow, caption.wrap) = (Palette.DeepWater, 2, TextOverflow.Shrink, false);
        UI_Localization_UITEXT.Attach(caption, TextIds.Upgrade);
        var corner = new Vector2(HeadingSize.X / 2 - 12, HeadingSize.Y / 2 - 6);
        list.g_TabNewImage = Badge(heading.transform, "ui/badge_new", corner - new Vector2(32, 0));
        list.g_TabNoticeImage = Badge(heading.transform, "ui/badge_notice", corner);
        page.g_TabNewImage[1] = list.g_TabNewImage;
        page.g_TabNoticeImage[1] = list.g_TabNoticeImage;

        for (var track = 1; track <= 3; track++)
        {
            var at = new Vector2(0, FirstButtonY - (track - 1) * ButtonGap);
            list._uiBowlUpgradeSelect[track - 1] = UIBowlUpgradeSelect.Create(node.transform, list, zone * 10 + track, at);
        }
        return list;
    }

    private static GameObject Badge(Transform parent, string picture, Vector2 at)
    {
        var badge = Picture(parent, picture, at, BadgeSize);
        badge.gameObject.SetActive(false);
        return badge.gameObject;
    }
}
