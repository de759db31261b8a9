/*
 * Checks how save notices reach the player through the game scene's popup. Notices posted before
 * the popup exists wait in the SaveNotices of the runtime and are then shown together, one to a
 * line. A notice posted while the popup is there shows at once, and the same text does not come up
 * a second time.
 */
using Brinewick.Engine.Core;
using Brinewick.Engine.Hosting;
using Brinewick.Engine.Storage;
using Brinewick.Engine.UI;
using Brinewick.Game.Foundation;
using Brinewick.Game.UI;

namespace Brinewick.Game.Tests.UI;

public sealed class SaveNoticesTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly GameObject _canvas;

    public SaveNoticesTests()
    {
        SettingsStore.Use(new InMemoryKeyValueStore());
        UserInfo.m_szUserLanguage = "English";
        _canvas = new GameObject("Canvas");
        _canvas.AddComponent<Canvas>();
    }

    public void Dispose() => _host.Dispose();

    private SaveNotices Notices => SaveNotices.Of(_host.Runtime);

    private static string Text(int number) => Cs_Localization_UITEXT.GetGameText(number, "", "", "");

    // What the game scene does when it builds its popup.
    private SystempPopup BuildScenePopup()
    {
        var popup = SystempPopup.Create(_canvas.transform);
        // Has to follow the creation of the popup, which it fills with whatever is waiting. With
        // nothing waiting, the popup stays closed.
        SaveNotices.ShowWaitingIn(popup);
        return popup;
    }

    [Fact]
    public void Notices_posted_before_the_game_scene_wait_for_its_popup_and_share_it()
    {
        Notices.Post(SaveNotices.RestoredText);
        Notices.Post(SaveNotices.DiskFullText);

        var popup = BuildScenePopup();

        Assert.True(popup.g_SystemPopup[0]!.activeSelf);
        Assert.Equal(Text(SaveNotices.RestoredText) + "\n" + Text(SaveNotices.DiskFullText), popup.lbl_Text[0]!.text);
        // With the kind NONE, confirming a notice closes the popup and sets off nothing else.
        Assert.Equal(SystemPopupConfirm.PopupConfirm.NONE, popup._systemPopupConfirm[0]!._popupConfirm);
    }

    [Fact]
    public void A_notice_is_shown_at_once_while_the_popup_is_there_and_never_again()
    {
        var popup = BuildScenePopup();
        Assert.False(popup.g_SystemPopup[0]!.activeSelf);

        Notices.Post(SaveNotices.DiskFullText);
        Assert.True(popup.g_SystemPopup[0]!.activeSelf);
        Assert.Equal("Progress cannot be saved: the disk is full.", popup.lbl_Text[0]!.text);

        // Closes the notice as the player would. The same text is then posted three times, as
        // repeated failing writes would do, and must not open the popup again.
        popup._systemPopupConfirm[0]!.SetClick();
        for (var write = 0; write < 3; write++)
            Notices.Post(SaveNotices.DiskFullText);

        Assert.False(popup.g_SystemPopup[0]!.activeSelf);
    }
}
