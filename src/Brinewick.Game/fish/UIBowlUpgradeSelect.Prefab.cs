/*
 * Builds one upgrade button in code and wires it to the component that answers its clicks. Create
 * lays a gold glow under a framed button, puts icon, name, level and badge inside the frame, and
 * stores the changing pieces in the fields. Glow and badge start hidden and the level empty, so
 * the button says nothing about the player's progress until those fields are updated; ShowNotice
 * does that for the badge.
 */
using System.Collections.Immutable;
using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.UI;
using static Brinewick.Game.UI.SystempPopupLook;

namespace Brinewick.Game.Fish;

public sealed partial class UIBowlUpgradeSelect
{
    private static readonly Vector2 ButtonSize = new(320, 108);
    private static readonly Vector2 IconBox = new(84, 72);
    private static readonly Vector2 BadgeSize = new(30, 30);

    // Expand Tank shows the zone's tank, Pearl Mogul a pearl, Pearl Maker the shell that grows them.
    private static readonly ImmutableArray<string> TrackIcons = ["", "icon/pearl", "tank/pearl_shell_closed"];

    /// <summary>The button of upgrade <paramref name="upgradeIndex"/> at <paramref name="at"/>: its icon, name and level, a glow while selected and a mark while available.</summary>
    public static UIBowlUpgradeSelect Create(Transform parent, UIBowlUpgradeList list, int upgradeIndex, Vector2 at)
    {
        // The glow is a sibling of the frame, made first and 14 units larger each way (334 × 122
        // against 320 × 108), which leaves a 7-unit rim on every side.
        var glow = Picture(parent, "ui/frame_cream", at, ButtonSize + new Vector2(14, 14), ImageType.Sliced);
        (glow.name, glow.color) = ($"Selected{upgradeIndex}", Palette.Gold);
        glow.raycastTarget = false;

        var frame = Picture(parent, "ui/frame_cream", at, ButtonSize, ImageType.Sliced);
        frame.name = $"Upgrade{upgradeIndex}";
        var select = frame.gameObject.AddComponent<UIBowlUpgradeSelect>();
        (select._uiBowlUpgradeList, select.m_iUpgradeIndex, select.g_SelectImage) = (list, upgradeIndex, glow.gameObject);
        frame.gameObject.AddComponent<Button>().onClick += select.OnClick;

        var track = UIBowlManager.TrackOf(upgradeIndex);
        // Tracks count from 1 and TrackIcons from 0, so track 2 reads entry 1, the pearl. Track 1
        // takes its zone's tank picture instead and never reads entry 0.
        var icon = track == 1 ? UIBowlManager.TankPicture(UIBowlManager.ZoneOf(upgradeIndex), 3) : TrackIcons[track - 1];
        Picture(frame.transform, icon, new Vector2(-ButtonSize.X / 2 + 56, 0), track == 1 ? new Vector2(84, 50) : IconBox * 0.8f)
            .raycastTarget = false;

        var name = Text(frame.transform, UIBowlManager.GetUpgradeName(upgradeIndex), new Vector2(50, 16), new Vector2(200, 36), 24, Palette.Navy);
        (name.wrap, name.overflow, name.minFontSize, name.horizontalAlign) = (false, TextOverflow.Shrink, 12, HorizontalAlign.Left);
        name.fontSlot = UserInfo.m_CurrentFont.slot;
        select.text_upgradeCount = Text(frame.transform, "", new Vector2(50, -20), new Vector2(200, 32), 22, Palette.Water);
        (select.text_upgradeCount.horizontalAlign, select.text_upgradeCount.wrap) = (HorizontalAlign.Left, false);

        // The centre falls at (146, 40), so the 30-unit badge sticks out of the frame's corner by
        // one unit.
        var notice = Picture(frame.transform, "ui/badge_notice", ButtonSize / 2 - new Vector2(14, 14), BadgeSize);
        notice.raycastTarget = false;
        notice.gameObject.SetActive(false);
        select.g_NoticeImage = notice.gameObject;
        glow.gameObject.SetActive(false);
        return select;
    }
}
