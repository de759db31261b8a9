/*
 * Checks what popups show, what their confirm buttons do and which popup gets Enter and Escape, on
 * a headless host without the game scene. SystempPopup supplies the TypeA and TypeB panels, and
 * PopupManager supplies the quit question that Escape brings up when neither panel is open. A test
 * opens a popup, then either calls a button's OnClick directly or sends a key through the input
 * queue and steps the host. The results are read from the panels, the toast, the static Global
 * values and the PlatformRecorder, which counts quits and keeps links without acting on them.
 */
using Brinewick.Engine.Core;
using Brinewick.Engine.Hosting;
using Brinewick.Engine.Input;
using Brinewick.Engine.Storage;
using Brinewick.Engine.UI;
using Brinewick.Game.Tests.Presentation;
using static Brinewick.Game.UI.SystemPopupConfirm;
using Brinewick.Game.UI;
using Brinewick.Game.Day;
using Brinewick.Game.Foundation;
using Brinewick.Game.Presentation;
using Brinewick.Game.Services;

namespace Brinewick.Game.Tests.UI;

public sealed class PopupTests : IDisposable
{
    private readonly SoundRecorder _sounds = new();
    private readonly HeadlessHost _host;
    private readonly PlatformRecorder _platform;
    private readonly SystempPopup _popup;
    private readonly PopupManager _manager;
    private readonly GlobalToast_UGUI _toast;

    public PopupTests()
    {
        _host = new HeadlessHost(audio: _sounds);
        _platform = new PlatformRecorder(_host.Runtime);
        SettingsStore.Use(new InMemoryKeyValueStore());
        // These statics outlive a test, so they are set anew each time. English matters to the
        // test that compares the toast's text, and the index must start at 0 for the quit test to
        // see it become 1.
        UserInfo.m_szUserLanguage = "English";
        (GameManager._incetance, PopupManager.m_iMessageIndex) = (null, 0);
        var canvas = new GameObject("Canvas");
        canvas.AddComponent<Canvas>();
        _popup = SystempPopup.Create(canvas.transform);
        _manager = PopupManager.Create();
        _toast = GlobalToast_UGUI.Create();
        Sound_EffectManager.Create();
        // Lets the objects built above go through one frame before a test sends its first key.
        _host.Step();
    }

    public void Dispose()
    {
        // The recorder goes first, because its Dispose hands the host's runtime to AppServices and
        // should do so while the host still stands.
        _platform.Dispose();
        _host.Dispose();
    }

    /// <summary>
    /// The popup's arrays line up by type: index 0 holds the panel, text and confirm button of type
    /// A, and index 1 those of type B.
    /// </summary>
    private GameObject TypeA => _popup.g_SystemPopup[0]!;

    private GameObject TypeB => _popup.g_SystemPopup[1]!;

    private GameObject Quit => _manager.g_UiPopup!;

    private void Press(Key key)
    {
        // The press and the release each get a frame of their own. Without the release the key
        // would stay held, and a second Press of it would not be a new one.
        _host.Runtime.Input.Enqueue(InputEvent.Down(key));
        _host.Step();
        _host.Runtime.Input.Enqueue(InputEvent.Up(key));
        _host.Step();
    }

    /// <summary>
    /// Message, currency and price are the same for every caller, so its tests differ only in the
    /// panel and the kind of confirm.
    /// </summary>
    private void Open(SystempPopup.PopupType type, PopupConfirm confirm) =>
        _popup.ShowPopup(type, confirm, "Question?", SystempPopup.CurrencyType.GOLD, 300);

    [Fact]
    public void A_type_A_popup_shows_the_message_and_arms_its_confirm_button()
    {
        Open(SystempPopup.PopupType.TypeA, PopupConfirm.REVIEW_GO);

        Assert.True(TypeA.activeSelf);
        Assert.False(TypeB.activeSelf);
        Assert.Equal("Question?", _popup.lbl_Text[0]!.text);
        Assert.Equal(PopupConfirm.REVIEW_GO, _popup._systemPopupConfirm[0]!._popupConfirm);
    }

    [Theory]
    [InlineData(SystempPopup.CurrencyType.GOLD, 1500000, "icon/gold", "1,500,000")]
    [InlineData(SystempPopup.CurrencyType.JEWEL, 30, "icon/pearl", "30")]
    public void A_type_B_popup_shows_the_price_with_its_currency(SystempPopup.CurrencyType currency, int amount,
        string picture, string shown)
    {
        _popup.ShowPopup(SystempPopup.PopupType.TypeB, PopupConfirm.HOSPITAL_PAID, "Stay?", currency, amount);

        Assert.True(TypeB.activeSelf);
        Assert.Equal((picture, shown), (_popup.image_CurrencyIcon[1]!.sprite, _popup.lbl_CurrencyValue[1]!.text));
        Assert.Equal(PopupConfirm.HOSPITAL_PAID, _popup._systemPopupConfirm[1]!._popupConfirm);
    }

    [Fact]
    public void A_cube_price_keeps_the_currency_picture_shown_last_and_an_unknown_type_opens_nothing()
    {
        _popup.ShowPopup(SystempPopup.PopupType.TypeB, PopupConfirm.NONE, "", SystempPopup.CurrencyType.JEWEL, 5);
        // The jewel price before it left the pearl picture in place. The cube price changes the
        // number from 5 to 7 but brings no picture of its own.
        _popup.ShowPopup(SystempPopup.PopupType.TypeB, PopupConfirm.NONE, "", SystempPopup.CurrencyType.CUBE, 7);
        Assert.Equal(("icon/pearl", "7"), (_popup.image_CurrencyIcon[1]!.sprite, _popup.lbl_CurrencyValue[1]!.text));

        // The calls above left type B open, so it is closed by hand before the unknown type is
        // tried. The value 2 lies just past the two panels.
        TypeB.SetActive(false);
        _popup.ShowPopup((SystempPopup.PopupType)2, PopupConfirm.NONE, "x", SystempPopup.CurrencyType.GOLD, 1);
        Assert.False(TypeA.activeSelf || TypeB.activeSelf);
    }

    [Fact]
    public void Accepting_the_review_opens_the_store_page_and_remembers_it()
    {
        Open(SystempPopup.PopupType.TypeA, PopupConfirm.REVIEW_GO);

        _popup._systemPopupConfirm[0]!.OnClick();

        // OnClick runs without a host step, so the link, the review flag and the closing must all
        // come from the call itself.
        Assert.Equal(["market://details?id=" + AppServices.ApplicationId], _platform.OpenedLinks);
        Assert.Equal(1, Global.REVIEW_CHK);
        Assert.False(TypeA.activeSelf);
    }

    [Theory]
    [InlineData(PopupConfirm.GAME_EXIT, 1)]
    [InlineData(PopupConfirm.NONE, 0)]
    [InlineData(PopupConfirm.SHOP_BUY_GOLD03, 0)]
    [InlineData(PopupConfirm.HOSPITAL_FREE, 0)]
    public void Confirming_runs_the_action_of_its_kind_and_closes(PopupConfirm kind, int quits)
    {
        Open(SystempPopup.PopupType.TypeA, kind);

        _popup._systemPopupConfirm[0]!.OnClick();

        // Of the kinds tried here only GAME_EXIT reaches the platform. The others do no more than
        // close the popup, as far as the recorder can tell.
        Assert.Equal(quits, _platform.QuitRequests);
        Assert.Empty(_platform.OpenedLinks);
        Assert.False(TypeA.activeSelf);
    }

    [Fact]
    public void A_staff_room_slot_the_player_cannot_pay_for_is_refused_and_the_popup_stays_open()
    {
        // Gives the purchase a wallet to ask: a game manager that has been handed the labels of
        // the HUD. The next test leaves it out.
        var gameManager = new GameObject("GameManager").AddComponent<GameManager>();
        CommonInfo.Create(new GameObject("Hud").transform).HandAquariumLabelsTo(gameManager);
        // A balance below zero cannot cover even a price of zero, so the test does not depend on
        // what the slot costs.
        Global.MY_GOLD = "-10";
        Open(SystempPopup.PopupType.TypeB, PopupConfirm.UPGRADE_WORKER_WAITROOM);

        _popup._systemPopupConfirm[1]!.OnClick();
        _host.RunSeconds(0.2f);

        Assert.True(TypeB.activeSelf);
        Assert.Equal("Not Enough Gold", _toast.text_Message!.text);
        Assert.Equal("-10", Global.MY_GOLD);
    }

    [Fact]
    public void A_staff_room_slot_cannot_be_bought_without_a_wallet_and_says_so()
    {
        using var log = new LogLines();
        Global.MY_GOLD = "1000";
        // The constructor set the game manager to null and none is made here, so the purchase
        // finds no wallet. It must leave the popup open and write one log line, however much gold
        // the player has.
        Open(SystempPopup.PopupType.TypeB, PopupConfirm.UPGRADE_WORKER_WAITROOM);

        _popup._systemPopupConfirm[1]!.OnClick();

        Assert.True(TypeB.activeSelf);
        Assert.Single(log.Lines);
    }

    [Fact]
    public void Enter_confirms_and_escape_closes_only_the_topmost_of_stacked_popups()
    {
        Open(SystempPopup.PopupType.TypeA, PopupConfirm.GAME_EXIT);
        Open(SystempPopup.PopupType.TypeB, PopupConfirm.NONE);

        // Type B was opened last and lies on top. Escape may close only that one, and must neither
        // reach type A nor raise the quit question.
        Press(Key.Escape);
        Assert.Equal((true, false, false), (TypeA.activeSelf, TypeB.activeSelf, Quit.activeSelf));

        // Type B returns with a kind that does nothing. The first Enter is used up by it, so no
        // quit is counted, and the second Enter reaches type A, whose GAME_EXIT makes the count 1.
        Open(SystempPopup.PopupType.TypeB, PopupConfirm.NONE);
        Press(Key.Enter);
        Assert.Equal((true, false, 0), (TypeA.activeSelf, TypeB.activeSelf, _platform.QuitRequests));

        Press(Key.Enter);
        Assert.Equal((false, 1), (TypeA.activeSelf, _platform.QuitRequests));
    }

    [Fact]
    public void Escape_with_no_popup_open_asks_to_quit_and_ok_quits()
    {
        Press(Key.Escape);
        Assert.True(Quit.activeSelf);
        // Index 1 marks the popup as the quit question. Its OK button quits for this index, but
        // not for the 2 used in a later test.
        Assert.Equal(1, PopupManager.m_iMessageIndex);

        Press(Key.Enter);

        Assert.False(Quit.activeSelf);
        Assert.Equal(1, _platform.QuitRequests);
    }

    [Fact]
    public void Escape_on_the_quit_question_returns_to_the_game()
    {
        Press(Key.Escape);

        Press(Key.Escape);

        Assert.False(Quit.activeSelf);
        Assert.Equal(0, _platform.QuitRequests);
    }

    [Fact]
    public void Holding_escape_keeps_asking_to_quit_every_frame()
    {
        // No release is sent, so the key counts as held in all the steps that follow. Hiding the
        // popup by hand before each step shows that the held key raises it again.
        _host.Runtime.Input.Enqueue(InputEvent.Down(Key.Escape));
        _host.Step();
        for (var frame = 0; frame < 3; frame++)
        {
            Quit.SetActive(false);
            _host.Step();
            Assert.True(Quit.activeSelf);
        }
    }

    [Fact]
    public void The_escape_press_that_closed_a_popup_does_not_go_on_to_ask_to_quit_while_held()
    {
        Open(SystempPopup.PopupType.TypeA, PopupConfirm.NONE);

        _host.Runtime.Input.Enqueue(InputEvent.Down(Key.Escape));
        // The first frame closes the popup while the key stays down. In the four that follow, a
        // held Escape would normally raise the quit question, so the press has to count as used
        // until it is released.
        _host.RunFrames(5);

        Assert.False(TypeA.activeSelf);
        Assert.False(Quit.activeSelf);
    }

    [Fact]
    public void The_quit_popups_ok_does_nothing_when_the_popup_was_opened_for_another_reason()
    {
        // Opens the same panel with an index other than the 1 that Escape uses, so OK has no quit
        // to confirm and leaves the panel open.
        _manager.ShowPopup(2);

        Quit.GetComponentInChildren<Popup_OK>()!.OnClick();

        Assert.True(Quit.activeSelf);
        Assert.Equal(0, _platform.QuitRequests);
    }

    [Fact]
    public void There_is_one_popup_manager_for_the_run()
    {
        using var log = new LogLines();

        var second = PopupManager.Create();
        // A frame passes before the check, so that the destruction of the second manager has taken
        // effect.
        _host.Step();

        Assert.False(second.IsAlive);
        Assert.Same(_manager, PopupManager.Instance);
        Assert.Equal(["A singleton already exists! Destroying new one."], log.Lines);
    }
}
