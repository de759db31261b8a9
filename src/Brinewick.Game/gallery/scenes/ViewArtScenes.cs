/*
 * Builds all the views at once in the same frame and switches between them by activating one and
 * deactivating the rest. The hall comes from Hall as a scrolling strip, the other views are plain
 * pictures, and each is kept in a list beside its caption text. A button's position in the row is
 * its index in that list, so the captions and the list have to keep the same order, with the hall
 * first.
 */
using System.Collections.Immutable;
using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.UI;
using static Brinewick.Game.Gallery.GalleryWidgets;

namespace Brinewick.Game.Gallery;

/// <summary>
/// The backgrounds of the views at three quarters of their size, one at a time: the buttons pick a view; the hall,
/// wider than a screen, is its three tiles side by side in a strip that drags sideways.
/// </summary>
internal sealed class ViewArtScenes : IGallerySceneSource
{
    private const float Scale = 0.75f;
    private static readonly Vector2 Screen = new(1280, 720);
    /// <summary>
    /// 960 by 540. Static fields are initialised in the order they are written, so Screen has to
    /// stay above this one.
    /// </summary>
    private static readonly Vector2 Frame = Screen * Scale;
    private static readonly Vector2 FrameCentre = new(0, 40);
    private static readonly Vector2 ButtonSize = new(128, 48);

    // The hall's tiles from left to right and their widths; together they are one picture 3200 wide.
    private static readonly ImmutableArray<(string Picture, float Width)> HallTiles =
    [
        ("view/aquarium_hall", 1280),
        ("view/aquarium_hall_2", 1280),
        ("view/aquarium_hall_3", 640),
    ];

    private static readonly ImmutableArray<(string Caption, string Picture)> Views =
    [
        ("Park", "view/park"),
        ("Fishing park", "view/fishing_park"),
        ("Lake", "view/fishing_lake"),
        ("Ocean", "view/fishing_ocean"),
        ("Deep sea", "view/fishing_deepsea"),
        ("Staff room", "view/staff_room"),
    ];

    public void Register(GalleryRegistry gallery) => gallery.Add("Art/Views", Build);

    private static void Build(Transform stage)
    {
        // A plate 8 larger than the frame leaves a border of 4 on each side.
        AddImage(stage, "ui/white", FrameCentre, Frame + new Vector2(8, 8), tint: Palette.DeepWater);
        var caption = AddLabel(stage, string.Empty, new Vector2(0, -262), new Vector2(900, 30), 22, Palette.Navy);
        caption.wrap = false;

        var shown = new List<(GameObject View, string Text)>
        {
            (Hall(stage), "view/aquarium_hall + _2 + _3 — 3200 × 720, drag sideways"),
        };
        foreach (var (_, picture) in Views)
        {
            var view = AddImage(stage, picture, FrameCentre, Frame);
            shown.Add((view.gameObject, $"{picture} — 1280 × 720"));
        }

        string[] captions = ["Hall", .. Views.Select(v => v.Caption)];
        // Centres the row: seven buttons at a pitch of 134 run from -402 to 402.
        var x = -(captions.Length - 1) * (ButtonSize.X + 6) / 2;
        for (var i = 0; i < captions.Length; i++)
        {
            // A copy for each pass, as the callbacks would otherwise share the loop variable and
            // see its final value.
            var index = i;
            AddButton(stage, "plain", captions[i], new Vector2(x, -300), ButtonSize, () => Show(shown, index, caption));
            x += ButtonSize.X + 6;
        }
        // Until this call every view is active, one over another, and the caption is empty.
        Show(shown, 0, caption);
    }

    private static void Show(List<(GameObject View, string Text)> views, int index, Label caption)
    {
        for (var i = 0; i < views.Count; i++)
            views[i].View.SetActive(i == index);
        caption.text = views[index].Text;
    }

    private static GameObject Hall(Transform stage)
    {
        var strip = AddNode(stage, "Hall", FrameCentre).AddComponent<ScrollView>();
        strip.size = Frame;
        strip.vertical = false;
        strip.horizontal = true;
        var content = AddNode(strip.transform, "Tiles", Vector2.Zero);
        content.transform.localScale = new Vector3(Scale, Scale, 1);
        strip.content = content.transform;

        var left = 0f;
        // Tiles are laid out at full size from the content's top left corner, with centres at x
        // 640, 1920 and 2880.
        foreach (var (picture, width) in HallTiles)
        {
            AddImage(content.transform, picture, new Vector2(left + width / 2, -Screen.Y / 2), new Vector2(width, Screen.Y));
            left += width;
        }
        // The scroll view measures in its own units, outside the content's scale, so the 3200 of
        // the tiles becomes 2400 against a frame 960 wide.
        strip.contentSize = new Vector2(left * Scale, Frame.Y);
        return strip.gameObject;
    }
}
