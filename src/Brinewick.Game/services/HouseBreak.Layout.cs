/*
 * Builds the widgets of a house break in code and returns a component whose fields point at those
 * that change later. Create makes the root canvas, backdrop and frame, then hangs the spot,
 * ribbon, text plate and countdown row on the frame. Open calls it before setting the length and
 * callbacks, and ShowTime then fills in the countdown, so nothing here may read that state.
 * Positions are offsets from the parent's centre, with y pointing up.
 */
using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.Rendering;
using Brinewick.Engine.UI;
using static Brinewick.Game.UI.SystempPopupLook;

namespace Brinewick.Game.Services;

public sealed partial class HouseBreak
{
    /// <summary>A break draws over every window and popup; only toasts draw over it.</summary>
    public const int SortingOrder = 180;

    /// <summary>The countdown badge while the break runs.</summary>
    public const string BadgePicture = "ads/countdown";

    /// <summary>The countdown badge once the reward is earned.</summary>
    public const string BadgeDonePicture = "ads/countdown_done";

    /// <summary>The size every spot picture is drawn at.</summary>
    public static readonly Vector2 SpotSize = new(940, 360);

    private const float BackdropAlpha = 0.9f;
    /// <summary>
    /// Half of this, 520 by 310, is the distance from the centre to the edges. The title, ribbon
    /// and close button are placed from it; the offsets below are fixed and must be moved by hand
    /// if it changes.
    /// </summary>
    private static readonly Vector2 FrameSize = new(1040, 620);
    private static readonly Vector2 SpotAt = new(0, 40);
    private static readonly Vector2 FeatureAt = new(190, 30);
    private static readonly Vector2 FeatureBox = new(380, 230);
    /// <summary>
    /// The row under the spot is packed tightly: the plate spans x -470 to 170, the 100-wide badge
    /// 200 to 300 and the 180-wide labels 300 to 480.
    /// </summary>
    private static readonly Vector2 BodyAt = new(-150, -205);
    private static readonly Vector2 BodySize = new(640, 104);
    private static readonly Vector2 BadgeAt = new(250, -205);
    private static readonly Vector2 CountdownAt = new(390, -188);
    private static readonly Vector2 WarningAt = new(390, -228);
    private static readonly Vector2 ProgressAt = new(0, -283);
    private static readonly Vector2 ProgressSize = new(940, 18);

    // The break's widgets on a canvas of its own, over the whole screen.
    private static HouseBreak Create(HouseSpot spot, HouseSpotContent content, Transform? parent)
    {
        var root = new GameObject(nameof(HouseBreak));
        root.transform.SetParent(parent, worldPositionStays: false);
        root.AddComponent<Canvas>().sortingOrder = SortingOrder;
        var panel = AddModalPanel(root, 0);
        // Added before the widgets because the button handlers bind to it and the helpers store
        // their widgets in its fields.
        var view = root.AddComponent<HouseBreak>();
        Backdrop(root.transform).color = Color.white.WithAlpha(BackdropAlpha);
        var frame = Picture(root.transform, "ads/break_frame", Vector2.Zero, FrameSize, ImageType.Sliced).transform;

        var picture = Picture(frame, spot.Picture, SpotAt, SpotSize);
        // The handler looks up the click callback at press time, so it can be attached before Open
        // has set one.
        picture.gameObject.AddComponent<Button>().onClick += view.OnSpotClick;
        if (content.Feature is { } feature)
        {
            var shown = Picture(frame, feature, SpotAt + FeatureAt, FeatureBox);
            // The feature covers x 0 to 380 of the spot and would otherwise take presses meant for
            // the button beneath it.
            shown.raycastTarget = false;
            UIFishManager.FitPicture(shown, feature, FeatureBox, maxGrowth: 4f);
        }
        Tag(frame);
        view.text_Title = TitleLabel(frame, content.Title, new Vector2(0, FrameSize.Y / 2 - 50), new Vector2(760, 56), 38);
        Body(view, frame, content.Body);
        Countdown(view, frame);

        // Centred at (490, 280), the 68-wide square overhangs the frame's corner by 4 units each
        // way.
        var close = Picture(frame, "ads/close", FrameSize / 2 - new Vector2(30, 30), new Vector2(68, 68));
        close.name = "Close";
        view.btn_Close = close.gameObject.AddComponent<Button>();
        view.btn_Close.onClick += view.Close;
        panel.cancelButton = view.btn_Close;
        return view;
    }

    // The network's ribbon in the frame's top-left corner.
    private static void Tag(Transform frame)
    {
        var tag = Picture(frame, "ads/break_tag", new Vector2(-FrameSize.X / 2 + 120, FrameSize.Y / 2 - 14), new Vector2(220, 52));
        tag.raycastTarget = false;
        var label = Text(tag.transform, Cs_Localization_UITEXT.GetGameText(TextIds.RewardBreak, "", "", ""),
            new Vector2(0, 2), new Vector2(190, 40), 22, Palette.Cream);
        (label.overflow, label.wrap, label.outlineColor, label.outlineWidth) = (TextOverflow.Shrink, false, Palette.DeepWater, 2);
    }

    private static void Body(HouseBreak view, Transform frame, string body)
    {
        var plate = Picture(frame, "ui/frame_cream", BodyAt, BodySize, ImageType.Sliced);
        plate.raycastTarget = false;
        var text = Message(plate.transform, Vector2.Zero, BodySize - new Vector2(40, 16));
        (text.text, text.fontSize) = (body, 26);
        view.text_Body = text;
    }

    private static void Countdown(HouseBreak view, Transform frame)
    {
        view.image_Badge = Picture(frame, BadgePicture, BadgeAt, new Vector2(100, 100));
        view.image_Badge.raycastTarget = false;
        view.text_Seconds = Text(view.image_Badge.transform, "", new Vector2(0, 2), new Vector2(80, 60), 44, Color.white);
        (view.text_Seconds.outlineColor, view.text_Seconds.outlineWidth) = (Palette.DeepWater, 3);

        view.text_Countdown = Text(frame, "", CountdownAt, new Vector2(180, 40), 24, Palette.Cream);
        // The wording is set once here; ShowTime only hides the label when the countdown ends.
        view.text_Warning = Text(frame, Cs_Localization_UITEXT.GetGameText(TextIds.CloseNowAndTheRewardIsLost, "", "", ""),
            WarningAt, new Vector2(180, 34), 17, Palette.PaleGold);
        foreach (var label in new[] { view.text_Countdown, view.text_Warning })
            (label.overflow, label.minFontSize, label.outlineColor, label.outlineWidth) = (TextOverflow.Shrink, 12, Palette.DeepWater, 2);

        Picture(frame, "ads/progress_track", ProgressAt, ProgressSize, ImageType.Sliced).raycastTarget = false;
        // Created after the track, at the same place and size, to lie over it. ShowTime sets the
        // filled share: 3 of 15 seconds watched gives 0.2.
        view.image_Progress = Picture(frame, "ads/progress_fill", ProgressAt, ProgressSize, ImageType.Filled);
        (view.image_Progress.fillMethod, view.image_Progress.raycastTarget) = (FillMethod.Horizontal, false);
    }
}
