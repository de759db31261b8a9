/*
 * Builds the widget tree that the other half of the class shows, fills and hides. Create makes the
 * component first, then hangs the balloon, dialog, bubble and camera under its node and stores the
 * parts in the component's fields, with the taps wired to its handlers. The root stays active
 * while each of these four starts hidden, so later code only switches active flags. Some panels
 * have no field of their own and are reached as the parent of their label, so the nesting built
 * here is something the other half depends on.
 */
using System.Globalization;
using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.Rendering;
using Brinewick.Engine.UI;
using static Brinewick.Game.Presentation.Nodes;

namespace Brinewick.Game.Visitors;

public sealed partial class EventBalloon
{
    /// <summary>The balloon picture's size before the catalog's scale (2.1..2.5 make it 67..80 wide).</summary>
    public static readonly Vector2 BalloonNativeSize = new(32, 36);

    /// <summary>The dialog's frame; every text of the catalog fits its question area in all five languages.</summary>
    public static readonly Vector2 DialogSize = new(320, 176);

    /// <summary>The question's area in the dialog.</summary>
    public static readonly Vector2 QuestionSize = new(288, 76);

    /// <summary>A No or Yes button.</summary>
    public static readonly Vector2 AnswerSize = new(136, 50);

    /// <summary>The speech bubble's frame.</summary>
    public static readonly Vector2 BubbleSize = new(236, 60);

    private const float QuestionFont = 27;
    private const float CaptionFont = 26;
    /// <summary>
    /// Floor for the shrinking of every label made by Text: a question starts at 27 and may go down
    /// to 13 to fit its area.
    /// </summary>
    private const float SmallestFont = 13;
    private static readonly Vector3 BalloonAt = new(0, 170, 0);
    /// <summary>
    /// Dialog, balloon and bubble share the space above the head, so WalletReward and
    /// StartStreaming close the dialog before the bubble shows.
    /// </summary>
    private static readonly Vector3 DialogAt = new(0, 236, 0);
    private static readonly Vector3 QuestionAt = new(0, 30, 0);
    /// <summary>
    /// Computed from DialogSize, here -176 / 2 - 11 = -99. Static fields initialise in textual
    /// order, so DialogSize must stay declared above this line and ExitAt; below them it would
    /// still be zero and give -11.
    /// </summary>
    private static readonly Vector3 TailAt = new(0, -DialogSize.Y / 2 - 11, 0);
    private static readonly Vector2 TailSize = new(36, 26);
    /// <summary>
    /// The button centres lie 148 apart and each button is 136 wide, which leaves a gap of 12;
    /// widening AnswerSize means moving both.
    /// </summary>
    private static readonly Vector3 NoAt = new(-74, -46, 0);
    private static readonly Vector3 YesAt = new(74, -46, 0);
    private static readonly Vector2 CaptionSize = new(120, 40);
    /// <summary>
    /// The reward and save button use the same strip as No and Yes, which is why TakePhoto hides
    /// the answers when it shows them.
    /// </summary>
    private static readonly Vector3 RewardAt = new(-38, -40, 0);
    private static readonly Vector2 RewardSize = new(196, 60);
    private static readonly Vector3 RewardValueAt = new(24, -2, 0);
    private static readonly Vector2 RewardValueSize = new(120, 40);
    private static readonly Vector3 SaveAt = new(106, -40, 0);
    private static readonly Vector2 SaveSize = new(72, 60);
    /// <summary>
    /// Follows the frame's upper right corner: (160 - 10, 88 - 10) = (150, 78).
    /// </summary>
    private static readonly Vector3 ExitAt = new(DialogSize.X / 2 - 10, DialogSize.Y / 2 - 10, 0);
    private static readonly Vector2 ExitSize = new(44, 44);
    private static readonly Vector3 WalletAt = new(0, -44, 0);
    private static readonly Vector2 WalletButtonSize = new(224, 54);
    private static readonly Vector3 WalletCaptionAt = new(22, 0, 0);
    private static readonly Vector2 WalletCaptionSize = new(160, 40);
    private static readonly Vector3 BubbleAt = new(0, 168, 0);
    private static readonly Vector2 BubbleTextSize = new(212, 42);
    private static readonly Vector3 CameraAt = new(30, 66, 0);
    private static readonly Vector2 CameraSize = new(48, 40);

    /// <summary>The event balloons' pictures, by event index − 1 (events 1..16).</summary>
    public static string?[] BalloonPictures() =>
        [.. Enumerable.Range(1, BalloonStories.FoundMoney).Select(i => "balloon/event_" + i.ToString(CultureInfo.InvariantCulture))];

    /// <summary>
    /// Builds the hidden balloon of <paramref name="visitor"/> under its root <paramref name="parent"/>: the balloon
    /// to tap above the head, the story dialog (its own layer, over every visitor) with the No and Yes buttons, the
    /// photo's reward with its exit and save buttons and the wallet owner's button, the speech bubble, and the
    /// streamer's camera in the near hand.
    /// </summary>
    public static EventBalloon Create(Transform parent, HumanAI visitor)
    {
        ArgumentNullException.ThrowIfNull(parent);
        // The component has to exist before any widget, because the click handlers below are bound
        // to this instance.
        var balloon = Node(parent, "EventBalloon", Vector3.Zero).AddComponent<EventBalloon>();
        balloon._humanAI = visitor;
        var root = balloon.transform;

        // No picture yet: ShowBalloon sets the sprite and scale of the offered event each time.
        balloon.image_Event = Part(root, "Balloon", null, BalloonAt, BalloonNativeSize);
        balloon.image_Event.raycastTarget = true;
        balloon.image_Event.gameObject.AddComponent<Button>().onClick += balloon.EventInvoke;
        balloon.g_Balloon = Hidden(balloon.image_Event.gameObject);

        BuildDialog(balloon, root);
        BuildBubble(balloon, root);
        // The camera's active flag doubles as the streamer's mark: HumanAI.IsStreamer reads it,
        // and ChooseEvent then returns the streamer's event.
        balloon.g_SteamCamera = Hidden(Part(root, "StreamCamera", "balloon/stream_camera", CameraAt, CameraSize).gameObject);
        return balloon;
    }

    private static void BuildDialog(EventBalloon balloon, Transform root)
    {
        var dialog = Node(root, "BalloonInfo", DialogAt);
        dialog.AddComponent<Panel>().depth = HumanManager.VisitorDepth;
        var frame = Part(dialog.transform, "Frame", "balloon/dialog", Vector3.Zero, DialogSize);
        frame.raycastTarget = true;
        Part(dialog.transform, "Tail", "balloon/dialog_tail", TailAt, TailSize);
        balloon.text_BallonInfoText = Text(dialog.transform, "Question", QuestionAt, QuestionSize, QuestionFont, Palette.Navy);
        // Must follow Text, which turns wrapping off; the question is the one label here that may
        // run over several lines.
        balloon.text_BallonInfoText.wrap = true;

        balloon.text_InfoButtonNoText = Answer(dialog.transform, "No", "balloon/button_no", NoAt, balloon.EventInvoke_Bad);
        balloon.text_infoButtonYesText = Answer(dialog.transform, "Yes", "balloon/button_yes", YesAt, balloon.EventInvoke_Good);

        // Kept only through text_RewardValue, whose parent it must remain: IsRewardShown reads
        // this panel's flag to ignore a second Yes.
        var reward = Part(dialog.transform, "Reward", "balloon/photo_reward", RewardAt, RewardSize);
        balloon.text_RewardValue = Text(reward.transform, "RewardValue", RewardValueAt, RewardValueSize, 28, Palette.Cream);
        (balloon.text_RewardValue.outlineColor, balloon.text_RewardValue.outlineWidth) = (Palette.WarmOutline, 3);
        Hidden(reward.gameObject);
        balloon.g_ScreenShotSaveBTN = Hidden(Pressable(dialog.transform, "ScreenShotSave", "balloon/button_save", SaveAt, SaveSize, balloon.CameraSave));
        // The reward's exit closes the dialog: for the photo the No answer does nothing else.
        balloon.g_RewardExitBTN = Hidden(Pressable(dialog.transform, "RewardExit", "balloon/button_exit", ExitAt, ExitSize, balloon.EventInvoke_Bad));

        var wallet = Pressable(dialog.transform, "WalletReward", "balloon/button_wallet", WalletAt, WalletButtonSize, balloon.WalletReward);
        var caption = Text(wallet.transform, "Caption", WalletCaptionAt, WalletCaptionSize, CaptionFont, Color.white);
        // Written once, since no story changes it; the No and Yes captions are filled by
        // OpenDialog for each story.
        caption.text = Cs_Localization_UITEXT.GetGameText(TextIds.ReturnWallet, "", "", "");
        (caption.outlineColor, caption.outlineWidth) = (Palette.DeepWater, 2);
        balloon.g_WalletRewardBTN = Hidden(wallet);
        // Children keep their own flags while the dialog is hidden, so HideDialogButtons must run
        // before each showing or the last story's buttons would come back.
        balloon.g_BalloonInfo = Hidden(dialog);
    }

    private static void BuildBubble(EventBalloon balloon, Transform root)
    {
        // HideDefaultBalloonText finds this object as the parent of text_DefaultTalk, so the label
        // must stay its direct child.
        var bubble = Part(root, "DefaultTalk", "balloon/speech", BubbleAt, BubbleSize);
        bubble.gameObject.AddComponent<Panel>().depth = HumanManager.VisitorDepth;
        balloon.text_DefaultTalk = Text(bubble.transform, "Talk", new Vector3(0, 4, 0), BubbleTextSize, 19, Palette.Navy);
        Hidden(bubble.gameObject);
    }

    // A No or Yes button; the caption is its child, so showing the button is showing the caption's parent.
    private static Label Answer(Transform dialog, string name, string picture, Vector3 at, Action click)
    {
        var button = Pressable(dialog, name, picture, at, AnswerSize, click);
        var caption = Text(button.transform, "Caption", new Vector3(0, 2, 0), CaptionSize, CaptionFont, Color.white);
        (caption.outlineColor, caption.outlineWidth) = (Palette.DeepWater, 2);
        // Only the button is switched off; the caption's own flag stays on, so ShowButton needs to
        // activate just the parent.
        Hidden(button);
        return caption;
    }

    /// <summary>
    /// Returns the button still shown; callers hide it. Each picture needs a partner with the
    /// suffix, such as balloon/button_no_pressed for balloon/button_no.
    /// </summary>
    private static GameObject Pressable(Transform parent, string name, string picture, Vector3 at, Vector2 size, Action click)
    {
        var image = Part(parent, name, picture, at, size);
        image.raycastTarget = true;
        var button = image.gameObject.AddComponent<Button>();
        button.pressedSprite = picture + "_pressed";
        button.onClick += click;
        return image.gameObject;
    }

    /// <summary>
    /// Gives a centred, single-line label that shrinks to fit; callers change wrapping or outline
    /// afterwards.
    /// </summary>
    private static Label Text(Transform parent, string name, Vector3 at, Vector2 size, float fontSize, Color color)
    {
        var label = Node(parent, name, at).AddComponent<Label>();
        (label.size, label.fontSize, label.minFontSize, label.color) = (size, fontSize, SmallestFont, color);
        (label.wrap, label.overflow) = (false, TextOverflow.Shrink);
        (label.horizontalAlign, label.verticalAlign) = (HorizontalAlign.Center, VerticalAlign.Middle);
        return label;
    }

    /// <summary>
    /// Hands back the same object, so a part can be built, hidden and stored in one expression.
    /// </summary>
    private static GameObject Hidden(GameObject shown)
    {
        shown.SetActive(false);
        return shown;
    }
}
