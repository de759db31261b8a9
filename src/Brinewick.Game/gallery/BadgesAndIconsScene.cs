/*
 * Builds one gallery scene from sample badges, icons and HUD pieces. Register only hands Build to
 * the registry; Build runs each time the scene is chosen and puts its objects under the stage it
 * is given. The helpers place single widgets and wire up their clicks. What changes afterwards,
 * the badges' visibility and the speed button's setting, lives in those objects and handlers, so
 * it starts afresh on every build.
 */
using System.Collections.Immutable;
using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.UI;
using static Brinewick.Game.Gallery.GalleryWidgets;

namespace Brinewick.Game.Gallery;

/// <summary>
/// "New" and "notice" badges on menu buttons (a badge goes when its button is looked at), the HUD's icons,
/// value plate, rank medals and speed button.
/// </summary>
internal sealed class BadgesAndIconsScene : IGallerySceneSource
{
    private static readonly ImmutableArray<(string Picture, string Caption)> Icons =
    [
        ("icon/gold", "Gold"), ("icon/pearl", "Pearls"), ("icon/heart", "Heart"), ("icon/clean", "Cleanliness"),
        ("icon/kind", "Kindness"), ("icon/popular", "Popularity"), ("icon/ticket", "Ticket"), ("icon/manage", "Manage value"),
    ];

    /// <summary>
    /// The medal pictures are numbered from 0, so this count asks for ui/medal_0 to ui/medal_8.
    /// </summary>
    private const int MedalCount = 9;

    public void Register(GalleryRegistry gallery) => gallery.Add("UI kit/Badges and icons", Build);

    private static void Build(Transform stage)
    {
        AddHeading(stage, "Badges (press a button to look)", new Vector2(-440, 272));
        var badges = new List<GameObject>();
        badges.Add(AddBadged(stage, "Staff", "ui/badge_new", new Vector2(-330, 190)));
        badges.Add(AddBadged(stage, "Tanks", "ui/badge_notice", new Vector2(-90, 190)));
        badges.Add(AddBadged(stage, "Shop", "ui/badge_new", new Vector2(150, 190)));
        AddButton(stage, "plain", "Show again", new Vector2(370, 190), new Vector2(170, 64), () =>
        {
            // AddBadged returns the badge rather than its button, so the hidden ones can be
            // switched back on here.
            foreach (var badge in badges)
                badge.SetActive(true);
        });

        AddHeading(stage, "Icons", new Vector2(-440, 100));
        for (var i = 0; i < Icons.Length; i++)
        {
            // Four icons to a row: index 5 (Popularity) falls in column 1, row 1, so x = -400 +
            // 230 = -170 and y = 40 - 80 = -40.
            var position = new Vector2(-400 + (i % 4) * 230, 40 - (i / 4) * 80);
            AddImage(stage, Icons[i].Picture, position, new Vector2(56, 56)).SetNativeSize();
            AddLabel(stage, Icons[i].Caption, position + new Vector2(124, 0), new Vector2(160, 40), 22, Palette.Navy,
                HorizontalAlign.Left).wrap = false;
        }

        AddHeading(stage, "Head-up display", new Vector2(-440, -130));
        AddValuePlate(stage, new Vector2(-280, -190));
        for (var i = 0; i < MedalCount; i++)
            AddImage(stage, $"ui/medal_{i}", new Vector2(-20 + i * 52, -200), new Vector2(48, 60));
        AddSpeedButton(stage, new Vector2(-400, -275));
    }

    /// <summary>A menu button with a badge on its top-right corner that hides once the button is pressed.</summary>
    private static GameObject AddBadged(Transform stage, string caption, string badgePicture, Vector2 position)
    {
        var size = new Vector2(200, 72);
        var button = AddButton(stage, "plain", caption, position, size);
        // As a child of the button, the badge is placed from the button's centre: (100, 36) less
        // (12, 8) gives (88, 28), just inside the corner.
        var badge = AddImage(button.transform, badgePicture, size / 2 - new Vector2(12, 8), new Vector2(72, 36));
        badge.SetNativeSize();
        // The badge covers part of the button, so it is kept out of pointer hits and presses there
        // are left to the button.
        badge.raycastTarget = false;
        button.onClick += () => badge.gameObject.SetActive(false);
        return badge.gameObject;
    }

    private static void AddValuePlate(Transform stage, Vector2 position)
    {
        var plate = AddImage(stage, "ui/hud_bar", position, new Vector2(300, 56), ImageType.Sliced);
        AddImage(plate.transform, "icon/gold", new Vector2(-118, 0), new Vector2(44, 44));
        // The box runs from -80 to 120, clear of the icon, which ends at -96; right alignment
        // keeps the last digit in place whatever the number's length.
        var value = AddLabel(plate.transform, "1,234,567", new Vector2(20, 0), new Vector2(200, 44), 28, Palette.Cream,
            HorizontalAlign.Right);
        value.outlineColor = Palette.DeepWater;
        value.outlineWidth = 2;
        value.wrap = false;
    }

    /// <summary>The speed button switches between its two pictures, each at its native size.</summary>
    private static void AddSpeedButton(Transform stage, Vector2 position)
    {
        var image = AddImage(stage, "ui/speed_1", position, new Vector2(64, 64));
        image.SetNativeSize();
        var caption = AddLabel(stage, "Speed ×1", position + new Vector2(110, 0), new Vector2(140, 40), 22, Palette.Navy,
            HorizontalAlign.Left);
        var fast = false;
        image.gameObject.AddComponent<Button>().onClick += () =>
        {
            fast = !fast;
            image.sprite = fast ? "ui/speed_2" : "ui/speed_1";
            // This must follow the swap, since the native size is that of the picture set at the
            // time.
            image.SetNativeSize();
            caption.text = fast ? "Speed ×2" : "Speed ×1";
        };
    }
}
