/*
 * Builds the day bubble's widgets in code and stores the ones that change in the component's
 * fields, which ShowDetailInfo fills later. Create makes the background, component and press
 * handler first, then the text lines, and BuildWeather adds the weather row below them. The bubble
 * is left inactive until ShowDetailInfo activates it for a day.
 */
using System.Collections.Immutable;
using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.Rendering;
using Brinewick.Engine.UI;
using static Brinewick.Game.UI.SystempPopupLook;

namespace Brinewick.Game.Day;

public sealed partial class UICaldendar_DetailInfo
{
    private static readonly Vector2 BubbleSize = new(340, 236);

    // The three effects of the weather, left to right: visitors, heart cost, ticket price.
    private static readonly ImmutableArray<string> OptionIcons = ["calendar/icon_visitors", "icon/heart", "icon/ticket"];

    /// <summary>
    /// Builds the hidden bubble under <paramref name="cells"/>, the parent of <paramref name="calendar"/>'s day
    /// cells, kept inside <paramref name="page"/> of that parent's space. A press on the bubble closes it.
    /// </summary>
    public static UICaldendar_DetailInfo Create(Transform cells, UICaldendar calendar, RectF page)
    {
        var bubble = Picture(cells, "calendar/bubble", Vector2.Zero, BubbleSize, ImageType.Sliced);
        bubble.name = "DetailInfo";
        var info = bubble.gameObject.AddComponent<UICaldendar_DetailInfo>();
        (info._uiCaldendar, info.keepInside) = (calendar, page);
        bubble.gameObject.AddComponent<Button>().onClick += info.HideDetailInfo;

        info.text_detailInfoTitle = Line(bubble.transform, new Vector2(0, 86), new Vector2(300, 38), 28, Palette.Navy);
        info.text_detailInfoText = Line(bubble.transform, new Vector2(0, 46), new Vector2(300, 44), 19, Palette.TextInk);
        // Line turns wrapping off, so this description has to turn it back on after the call.
        info.text_detailInfoText.wrap = true;

        var heart = Picture(bubble.transform, "icon/heart", new Vector2(-36, 6), new Vector2(34, 34));
        // The heart takes no raycasts, so it does not catch a press meant for the bubble's button.
        heart.raycastTarget = false;
        info.text_defailInfo_Fatigue = Line(bubble.transform, new Vector2(30, 6), new Vector2(90, 38), 30, Palette.CostRed);
        info.text_defailInfo_Fatigue.horizontalAlign = HorizontalAlign.Left;
        info.text_defailInfo_Fatigue.outlineColor = Color.white;
        info.text_defailInfo_Fatigue.outlineWidth = 2;

        BuildWeather(info, bubble.transform);
        bubble.gameObject.SetActive(false);
        return info;
    }

    // The frame, the symbol and the effect labels share one parent, so a day without weather hides them together.
    private static void BuildWeather(UICaldendar_DetailInfo info, Transform bubble)
    {
        var group = Child(bubble, "Weather").transform;
        group.localPosition = new Vector3(0, -62, 0);
        Picture(group, "calendar/weather_frame", new Vector2(-110, 0), new Vector2(84, 84)).raycastTarget = false;
        var icon = Picture(group, "calendar/weather_sunny", new Vector2(-110, 0), new Vector2(64, 64));
        icon.raycastTarget = false;
        // ShowWeather finds the group to show or hide as this icon's parent, so the icon must stay
        // a direct child of the group.
        info.image_WeatherIcon = icon;

        // The loop index is also the slot in text_WeatherOption, so the icon order must match
        // VisitorOption, HeartOption and TicketOption, and a fourth icon would overrun the
        // three-slot array.
        for (var option = 0; option < OptionIcons.Length; option++)
        {
            // Centres fall at x = -20, 56 and 132; at 76 wide the labels touch, and the last ends
            // at 170, half the bubble's width.
            var label = Line(group, new Vector2(-20 + option * 76, -22), new Vector2(76, 30), 23, Palette.Navy);
            label.name = "Option";
            label.outlineColor = Color.white;
            label.outlineWidth = 2;
            // Parented to its label, the symbol disappears with it when HideOption drops the
            // ticket effect on a sunny day.
            var symbol = Picture(label.transform, OptionIcons[option], new Vector2(0, 38), new Vector2(40, 40));
            symbol.raycastTarget = false;
            info.text_WeatherOption[option] = label;
        }
    }

    private static Label Line(Transform parent, Vector2 position, Vector2 size, float fontSize, Color color)
    {
        var label = Text(parent, "", position, size, fontSize, color);
        label.wrap = false;
        label.overflow = TextOverflow.Shrink;
        label.minFontSize = 12;
        return label;
    }
}
