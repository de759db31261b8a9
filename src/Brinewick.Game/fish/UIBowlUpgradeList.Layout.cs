using System.Numerics;
using Brinewick.Engine.Core;
using static Brinewick.Game.UI.SystempPopupLook;

namespace Brinewick.Game.Fish;

public sealed partial class UIBowlUpgradeList
{
    private const float FirstButtonY = 110;
    private const float ButtonGap = 122;

    /// <summary>
    /// Zone <paramref name="page"/>'s upgrade list centred at <paramref name="centre"/>: one button per track,
    /// "Expand Tank" first. Its marks are those of the page's second tab, the "Upgrade" tab.
    /// </summary>
    public static UIBowlUpgradeList Create(Transform parent, UIBowlManager page, Vector2 centre)
    {
        var node = Child(parent, "UpgradeList");
        node.transform.localPosition = new Vector3(centre, 0);
        var list = node.AddComponent<UIBowlUpgradeList>();
        var zone = (int)page._bowlType;
        (list._UpgradeListType, list._uiBowlManager) = ((UPGRADELIST_TYPE)zone, page);

        (list.g_TabNewImage, list.g_TabNoticeImage) = (page.g_TabNewImage[1], page.g_TabNoticeImage[1]);

        for (var track = 1; track <= 3; track++)
        {
            var at = new Vector2(0, FirstButtonY - (track - 1) * ButtonGap);
            list._uiBowlUpgradeSelect[track - 1] = UIBowlUpgradeSelect.Create(node.transform, list, zone * 10 + track, at);
        }
        return list;
    }
}
