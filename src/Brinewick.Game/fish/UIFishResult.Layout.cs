/*
 * Builds the catch panel's object tree and connects it to the UIFishResult component that runs it.
 * Create adds that component first, because both page builders store their parts on it and
 * subscribe its methods to their buttons. Each builder gets a titled window from Window, fills it
 * and returns its object for Create to keep. The finished tree has a hidden root, an active
 * success page and an inactive failure page, so showing a failure means switching both pages as
 * well as the root.
 */
using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.Rendering;
using Brinewick.Engine.Tweens;
using Brinewick.Engine.UI;
using static Brinewick.Game.UI.SystempPopupLook;

namespace Brinewick.Game.Fish;

public sealed partial class UIFishResult
{
    /// <summary>The catch shows over the fishing view and its bait list, under the system popups.</summary>
    public const int ResultDepth = 320;

    /// <summary>
    /// Child positions are measured from the window's centre with y upwards, so the usable area
    /// runs from -230 to 230 across and from -210 to 210 in height.
    /// </summary>
    private static readonly Vector2 WindowSize = new(460, 420);
    private static readonly Vector2 ButtonSize = new(118, 58);

    /// <summary>
    /// Builds the hidden catch panel under <paramref name="parent"/> (an object at the origin of a canvas): a
    /// success page with the catch's thumbnail, name, sell price and manage value and the sell and keep buttons,
    /// and a failure page that only closes. Layout positions of the two buttons are local to the window's bottom
    /// row, where the panel places them for each kind of catch.
    /// </summary>
    public static UIFishResult Create(Transform parent)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var root = Child(parent, nameof(UIFishResult));
        var panel = AddModalPanel(root, ResultDepth);
        var result = root.AddComponent<UIFishResult>();
        Backdrop(root.transform);

        result.g_UISuccess = SuccessPage(result, root.transform);
        result.g_UIFail = FailPage(result, root.transform);
        root.SetActive(false);
        return result;
    }

    /// <summary>
    /// Fills the success window with blank name, price and manage value labels, and stores on the
    /// result the parts that differ from catch to catch.
    /// </summary>
    private static GameObject SuccessPage(UIFishResult result, Transform root)
    {
        var window = Window(root, "Success", GameText(TextIds.FishingSuccess));
        var shine = Picture(window, "fishing/notice_shine", new Vector2(0, 70), new Vector2(260, 260));
        (shine.raycastTarget, shine.color) = (false, Color.white.WithAlpha(0.5f));
        result.image_ThumbFrame = Picture(window, "fishing/thumb", new Vector2(0, 70), new Vector2(190, 150));
        result.image_ThumbFrame.raycastTarget = false;
        // Parented to the frame, so zero means the frame's centre and the fish moves with it;
        // fish/11 is only the picture it starts with.
        result.image_Thumb = Picture(result.image_ThumbFrame.transform, "fish/11", Vector2.Zero, new Vector2(120, 60));
        result.image_Thumb.raycastTarget = false;

        var special = Picture(window, "fishing/special_ribbon", new Vector2(0, 150), new Vector2(220, 52));
        special.raycastTarget = false;
        var specialText = Text(special.transform, GameText(TextIds.SpecialFish), new Vector2(0, 3), new Vector2(190, 40), 24, Color.white);
        (specialText.outlineColor, specialText.outlineWidth, specialText.overflow, specialText.wrap) =
            (Palette.WarmOutline, 2, TextOverflow.Shrink, false);
        // The caption is a child of the ribbon, so switching this one object shows or hides both.
        result.g_SpecialText = special.gameObject;

        result.text_Name = Text(window, "", new Vector2(0, -22), new Vector2(400, 40), 30, Palette.Navy);
        (result.text_Name.overflow, result.text_Name.wrap) = (TextOverflow.Shrink, false);
        result.text_SellPrice = ValueRow(window, "icon/gold", new Vector2(-90, -66), Palette.PriceGold);
        result.text_ManageValue = ValueRow(window, "icon/manage", new Vector2(90, -66), Palette.GainGreen);
        var manageCaption = Text(window, GameText(TextIds.ManageValue), new Vector2(90, -94), new Vector2(170, 24), 16, Palette.TextInk);
        manageCaption.overflow = TextOverflow.Shrink;

        var row = Child(window, "Buttons").transform;
        // The row's offset adds to the buttons' own: -40 and -113 put them at -153 in the window,
        // level with the failure page's close button. At 118 wide and centred on -64 and 64, they
        // leave a gap of 10 between them.
        row.localPosition = new Vector3(0, -40, 0);
        var sell = Button(row, "plain", GameText(TextIds.Sell), new Vector2(-64, -113), ButtonSize);
        sell.name = "SellButton";
        sell.onClick += result.ResultSellFish;
        var keep = Button(row, "confirm", GameText(TextIds.Keep), new Vector2(64, -113), ButtonSize);
        keep.name = "KeepButton";
        keep.onClick += result.ResultSaveFish;
        (result.g_SellBTN, result.g_SaveBTN) = (sell.gameObject, keep.gameObject);
        return window.gameObject;
    }

    private static GameObject FailPage(UIFishResult result, Transform root)
    {
        var window = Window(root, "Fail", GameText(TextIds.FishGotAway));
        Picture(window, "fishing/line_snapped", new Vector2(0, 40), new Vector2(200, 160)).raycastTarget = false;
        var message = Message(window, new Vector2(0, -70), new Vector2(400, 60));
        message.text = GameText(TextIds.FishGotAway);
        var close = Button(window, "plain", GameText(TextIds.Close), new Vector2(0, -153), new Vector2(160, 58));
        close.onClick += result.HideResult;
        // Kept on the result as well as wired, so the panel's other code can reach this button
        // without searching the tree.
        result._failClose = close;
        window.gameObject.SetActive(false);
        return window.gameObject;
    }

    /// <summary>
    /// Both pages get their window here, each with its own opening tween. The tween is handed to a
    /// TweenReset on the window, whereas UIFishManager keeps its tween in a field and restarts it
    /// in ShowPanel.
    /// </summary>
    private static Transform Window(Transform root, string name, string title)
    {
        var (window, open) = ScalingWindow(root, Vector2.Zero, WindowSize);
        window.name = name;
        window.gameObject.AddComponent<TweenReset>().ts = open;
        var bar = TitleBar(window.transform, WindowSize, 320);
        TitleLabel(bar.transform, title, new Vector2(0, 2), new Vector2(280, 50), fontSize: 28);
        return window.transform;
    }

    /// <summary>
    /// Places an icon and its value around one point and returns only the label, since the icon
    /// stays fixed. For a point at x -90 the icon is centred on -146 and the label on -76.
    /// </summary>
    private static Label ValueRow(Transform window, string icon, Vector2 at, Color color)
    {
        Picture(window, icon, at + new Vector2(-56, 0), new Vector2(32, 32)).raycastTarget = false;
        var value = Text(window, "", at + new Vector2(14, 0), new Vector2(120, 34), 26, color);
        (value.outlineColor, value.outlineWidth, value.wrap, value.overflow) = (Color.white, 2, false, TextOverflow.Shrink);
        return value;
    }

    /// <summary>
    /// For texts without inserted values; the string is looked up once, while the panel is being
    /// built.
    /// </summary>
    private static string GameText(int text) => Cs_Localization_UITEXT.GetGameText(text, "", "", "");
}
