/*
 * Builds the widget tree of the options screen in code and wires its clicks to the manager's
 * handlers. Create makes the root and the manager, then fills the manager's fields as the helpers
 * return the objects they built; the handlers and Start work through those fields, so a helper
 * that stops filling one leaves the matching null-conditional call silently doing nothing. The
 * coupon window and the language notice hang under the root beside the screen, not inside it. The
 * HUD button is made separately by CreateOpenButton, which needs a manager that already exists.
 */
using System.Collections.Immutable;
using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.UI;
using static Brinewick.Game.UI.SystempPopupLook;

namespace Brinewick.Game.Services;

public sealed partial class OptionManager
{
    /// <summary>Over the management panels, under the tutorial's spotlight, the popups and the toasts.</summary>
    public const int PanelDepth = 380;

    /// <summary>The coupon window and the language notice, over the options screen.</summary>
    public const int WindowDepth = 385;

    /// <summary>A language button: the stored index it chooses, its name in its own language and the font that draws it.</summary>
    public sealed record LanguageChoice(int Index, string Name, Font Font);

    /// <summary>The language buttons, in the order they stand.</summary>
    public static readonly ImmutableArray<LanguageChoice> Languages =
    [
        new(Global.EnglishLanguageIndex, "English", Font.Korean),
        new(2, "한국어", Font.Korean),
        new(3, "日本語", Font.Japanese),
        new(4, "简体中文", Font.ChineseSimplified),
        new(5, "繁體中文", Font.ChineseTraditional),
    ];

    private static readonly Vector2 OpenButtonAt = new(528, 257);
    private static readonly Vector2 OpenButtonSize = new(64, 64);
    private static readonly Vector2 WindowSize = new(760, 560);
    private static readonly Vector2 SwitchSize = new(150, 60);
    private static readonly Vector2 LanguageButtonSize = new(128, 60);
    private static readonly Vector2 ActionButtonSize = new(210, 72);
    private static readonly Vector2 CouponWindowSize = new(600, 340);
    private static readonly Vector2 FieldSize = new(440, 68);
    private static readonly Vector2 NoticeWindowSize = new(580, 330);
    /// <summary>
    /// Row heights are measured upwards from the window's centre, so with a height of 560 they must
    /// stay within -280 to 280. The two switch rows lie 80 apart, which leaves 20 between switches
    /// 60 high. The action row spans -230 to -158, 50 above the bottom edge.
    /// </summary>
    private const float MusicRow = 150;
    private const float EffectsRow = 70;
    private const float LanguageTitleRow = -10;
    private const float LanguageRow = -78;
    private const float ActionRow = -194;

    /// <summary>
    /// Builds the options screen under <paramref name="parent"/> (an object at the origin of a canvas): the manager
    /// on a shown root, the hidden screen with its switches, language buttons and action buttons, the coupon window
    /// and the language notice.
    /// </summary>
    public static OptionManager Create(Transform parent)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var root = Child(parent, nameof(OptionManager));
        var manager = root.AddComponent<OptionManager>();
        var (screen, window) = Popup(root.transform, "g_OptionPanel", PanelDepth, WindowSize);
        manager.g_OptionPanel = screen;
        // The tween is taken from the window, not from the screen that ShowPanel activates, so
        // that the window is what scales. ShowPanel rewinds and replays it on each opening.
        manager._openTween = window.GetComponent<Engine.Tweens.TweenScale>();
        Localized(Title(window), TextIds.Options);
        CloseMark(window, WindowSize).onClick += manager.HidePanel;

        (manager.g_BGM_ON, manager.g_BGM_OFF) = SwitchRow(manager, window, MusicRow, "options/icon_music", TextIds.Music, OptionBtn.BUTTON_TYPE.BGM);
        (manager.g_SFX_ON, manager.g_SFX_OFF) = SwitchRow(manager, window, EffectsRow, "options/icon_sound", TextIds.SoundEffects, OptionBtn.BUTTON_TYPE.SFX);
        LanguageButtons(manager, window);
        ActionButtons(manager, window);

        // Parented to the root, so hiding g_OptionPanel alone would leave this window and the
        // notice standing; HidePanel closes all three for that reason.
        manager.g_Coupon = BuildCouponWindow(manager, root.transform);
        manager.g_LanguageNoticePopup = BuildLanguageNotice(manager, root.transform);
        return manager;
    }

    /// <summary>
    /// Builds one setting's row from left to right: icon, caption, switch. With x measured from the
    /// window's centre, the icon ends at -272, the caption spans -260 to 40 and the switch 165 to
    /// 315. Both state objects are returned because the manager shows one and hides the other; they
    /// overlap exactly until Start picks one from the stored setting.
    /// </summary>
    private static (GameObject On, GameObject Off) SwitchRow(OptionManager manager, Transform window, float y, string icon, int caption,
        OptionBtn.BUTTON_TYPE kind)
    {
        Picture(window, icon, new Vector2(-300, y), new Vector2(56, 56)).raycastTarget = false;
        var label = Text(window, "", new Vector2(-110, y), new Vector2(300, 50), 28, Palette.Navy);
        label.horizontalAlign = HorizontalAlign.Left;
        Localized(label, caption);

        var switchButton = Button(window, "plain", null, new Vector2(240, y), SwitchSize);
        switchButton.name = kind.ToString();
        // The button's own picture is made invisible and serves only as the click area; what the
        // player sees are the two state pictures laid over it.
        switchButton.GetComponent<Image>()!.alpha = 0;
        var option = switchButton.gameObject.AddComponent<OptionBtn>();
        (option._BUTTON_TYPE, option._OptionMng) = (kind, manager);
        switchButton.onClick += option.OnClick;
        // The words are shifted to opposite sides: 84 wide and centred at -22, the word for on
        // spans -64 to 20, and the one for off spans -20 to 64. In a pill reaching from -75 to 75,
        // that leaves 55 free for the knob on the other side.
        return (SwitchState(switchButton.transform, "options/switch_on", TextIds.SwitchOn, -22),
                SwitchState(switchButton.transform, "options/switch_off", TextIds.SwitchOff, 22));
    }

    // One look of a switch: the pill with its knob and the word of its state on the side the knob leaves free.
    private static GameObject SwitchState(Transform switchButton, string picture, int word, float wordX)
    {
        var state = Picture(switchButton, picture, Vector2.Zero, SwitchSize);
        // The state picture covers the whole button, so it must let clicks through to the button
        // beneath.
        state.raycastTarget = false;
        var caption = Caption(state.transform, "", new Vector2(wordX, 2), new Vector2(84, 40));
        caption.fontSize = 22;
        Localized(caption, word);
        return state.gameObject;
    }

    private static void LanguageButtons(OptionManager manager, Transform window)
    {
        Localized(Text(window, "", new Vector2(0, LanguageTitleRow), new Vector2(400, 44), 26, Palette.Navy), TextIds.Language);
        var step = LanguageButtonSize.X + 12;
        // Centres the row whatever the number of languages. Five buttons with a step of 140 start
        // at -(5 - 1) * 140 / 2 = -280 and end at 280; with half a button added the row reaches
        // 344, inside the window's 380. A sixth would reach 414 and stick out.
        var x = -(Languages.Length - 1) * step / 2;
        foreach (var language in Languages)
        {
            // Decided once, while building. It stays right because confirming another language
            // quits the game. The highlighted button remains clickable, and SetLanguagePopup
            // answers it with a toast.
            var current = language.Index == Global.m_iSelectLanguageIndex;
            var button = Button(window, current ? "confirm" : "plain", null, new Vector2(x, LanguageRow), LanguageButtonSize);
            button.name = "Language " + language.Index;
            var name = Caption(button.transform, language.Name, new Vector2(0, 3), LanguageButtonSize - new Vector2(16, 12));
            // The name is fixed text in its own language, so it needs that language's font, not
            // the one in use for the run.
            name.fontSlot = language.Font.slot;
            var index = language.Index;
            button.onClick += () => manager.SetLanguagePopup(index);
            x += step;
        }
    }

    private static void ActionButtons(OptionManager manager, Transform window)
    {
        var coupon = ActionButton(manager, window, -230, "options/icon_coupon", TextIds.Coupon, OptionBtn.BUTTON_TYPE.OPTION_COUPON);
        // Opening the coupon window is subscribed here in addition to the OptionBtn handler that
        // ActionButton adds; the other two buttons have only the latter.
        coupon.onClick += manager.ShowCoupon;
        ActionButton(manager, window, 0, "options/icon_support", TextIds.Support, OptionBtn.BUTTON_TYPE.OPTION_CS);
        ActionButton(manager, window, 230, "options/icon_trophy", TextIds.Achievements, OptionBtn.BUTTON_TYPE.OPTION_ACHIEVEMENT);
    }

    private static Button ActionButton(OptionManager manager, Transform window, float x, string icon, int caption, OptionBtn.BUTTON_TYPE kind)
    {
        var button = Button(window, "plain", null, new Vector2(x, ActionRow), ActionButtonSize);
        button.name = kind.ToString();
        Picture(button.transform, icon, new Vector2(-70, 3), new Vector2(52, 52)).raycastTarget = false;
        var label = Caption(button.transform, "", new Vector2(28, 3), new Vector2(136, 52));
        Localized(label, caption);
        var option = button.gameObject.AddComponent<OptionBtn>();
        (option._BUTTON_TYPE, option._OptionMng) = (kind, manager);
        button.onClick += option.OnClick;
        return button;
    }

    private static GameObject BuildCouponWindow(OptionManager manager, Transform parent)
    {
        var (popup, window) = Popup(parent, "g_Coupon", WindowDepth, CouponWindowSize);
        Localized(Title(window), TextIds.Coupon);
        CloseMark(window, CouponWindowSize).onClick += manager.HideCoupon;
        manager._inputCoupon = Field(window, new Vector2(0, 30));
        var redeem = Button(window, "confirm", null, new Vector2(0, -100), new Vector2(240, 76));
        Localized(Caption(redeem.transform, "", new Vector2(0, 3), new Vector2(216, 60)), TextIds.Redeem);
        redeem.onClick += manager.UseCoupon;
        // Submitting the field does the same as the redeem button; the submitted text passed to
        // the handler is ignored.
        manager._inputCoupon.onSubmit += _ => manager.UseCoupon();
        return popup;
    }

    // The coupon field: a sunken box with its hint, its text and a caret, holding at most one code's length.
    private static TextField Field(Transform window, Vector2 centre)
    {
        var box = Picture(window, "options/field", centre, FieldSize, ImageType.Sliced);
        box.name = "_inputCoupon";
        // Leaves a margin of 22 left and right: 440 - 44 = 396 wide. The caret therefore starts at
        // -198, the left edge of the text.
        var textSize = FieldSize - new Vector2(44, 16);
        var text = Text(box.transform, "", Vector2.Zero, textSize, 30, Palette.Navy);
        (text.horizontalAlign, text.wrap, text.name) = (HorizontalAlign.Left, false, "Text");
        var hint = Text(box.transform, "", Vector2.Zero, textSize, 26, Palette.Navy.WithAlpha(0.45f));
        (hint.horizontalAlign, hint.wrap, hint.overflow, hint.name) = (HorizontalAlign.Left, false, TextOverflow.Shrink, "Placeholder");
        Localized(hint, TextIds.EnterCouponCode);
        var caret = Picture(box.transform, "options/caret", new Vector2(-textSize.X / 2, 0), new Vector2(4, 38));
        (caret.raycastTarget, caret.name) = (false, "Caret");
        var field = box.gameObject.AddComponent<TextField>();
        (field.textLabel, field.placeholder, field.caret, field.characterLimit) = (text, hint, caret, CouponCode.MaxLength);
        return field;
    }

    /// <summary>
    /// The options button of the HUD, beside the game-speed button in the top-right corner, opening
    /// <paramref name="manager"/>'s screen.
    /// </summary>
    public static Button CreateOpenButton(Transform hudLayer, OptionManager manager)
    {
        ArgumentNullException.ThrowIfNull(hudLayer);
        ArgumentNullException.ThrowIfNull(manager);
        var image = Picture(hudLayer, "options/gear_button", OpenButtonAt, OpenButtonSize);
        image.name = "OptionButton";
        var button = image.gameObject.AddComponent<Button>();
        button.onClick += () =>
        {
            // Looked up at the click, not when the button is built, and allowed to be null: the
            // screen then opens without a sound.
            var sounds = Sound_EffectManager._incetance;
            sounds?.PlaySound(sounds._ButtonBase01);
            manager.ShowPanel();
        };
        return button;
    }

    private static GameObject BuildLanguageNotice(OptionManager manager, Transform parent)
    {
        var (popup, window) = Popup(parent, "g_LanguageNoticePopup", WindowDepth, NoticeWindowSize);
        Localized(Message(window, new Vector2(0, 30), new Vector2(500, 130)), TextIds.LanguageAppliesAfterRestart);
        var confirm = Button(window, "confirm", null, new Vector2(-120, -100), new Vector2(200, 70));
        Localized(Caption(confirm.transform, "", new Vector2(0, 3), new Vector2(176, 56)), TextIds.Ok);
        // SetLanguage stores the index that SetLanguagePopup remembered before showing this
        // notice, so the notice must not be opened by another route. Cancelling only hides it; the
        // remembered index stays until the next choice overwrites it.
        confirm.onClick += manager.SetLanguage;
        var cancel = Button(window, "cancel", null, new Vector2(120, -100), new Vector2(200, 70));
        Localized(Caption(cancel.transform, "", new Vector2(0, 3), new Vector2(176, 56)), TextIds.Cancel);
        cancel.onClick += manager.CancelLanguage;
        return popup;
    }

    /// <summary>
    /// Takes a text number, not a string, which is why the labels passed here are created empty.
    /// </summary>
    private static void Localized(Label label, int text) => UI_Localization_UITEXT.Attach(label, text);

    /// <summary>The title label on the bar of a window made by the popup look.</summary>
    internal static Label Title(Transform window) => window.GetChild(0).GetChild(0).GetComponent<Label>()!;
}
