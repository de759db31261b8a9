using Brinewick.Engine.Core;
using Brinewick.Engine.Hosting;
using Brinewick.Engine.UI;
using Brinewick.Game.Foundation;

namespace Brinewick.Game.Tests.Foundation;

public sealed class UI_Localization_UITEXTTests : IDisposable
{
    /// <summary>
    /// Text numbers passed to Attach: 58 reads "OK" in English, and 57 places its first argument in
    /// the sentence.
    /// </summary>
    private const int TextOk = 58;
    private const int TextVisitors = 57;

    private readonly HeadlessHost _host = new();

    public UI_Localization_UITEXTTests() => UserInfo.SetLanguage("English", Font.Korean);

    public void Dispose()
    {
        _host.Dispose();
        UserInfo.SetLanguage("English", Font.Korean);
    }

    private static Label NewLabel() => new GameObject("Label").AddComponent<Label>();

    [Fact]
    public void A_label_shows_its_text_in_the_current_language_and_font()
    {
        UserInfo.SetLanguage("Japanese", Font.Japanese);
        var label = NewLabel();

        UI_Localization_UITEXT.Attach(label, TextVisitors, "12");

        Assert.Equal(Cs_Localization_UITEXT.GetGameText(TextVisitors, "12", "", ""), label.text);
        Assert.Contains("12", label.text);
        Assert.Equal(Font.Japanese.slot, label.fontSlot);
    }

    [Fact]
    public void A_shown_label_follows_a_change_of_language_at_once()
    {
        var label = NewLabel();
        UI_Localization_UITEXT.Attach(label, TextOk);
        Assert.Equal("OK", label.text);

        UserInfo.SetLanguage("Korean", Font.Korean);
        Assert.Equal("확인", label.text);
        UserInfo.SetLanguage("ChineseTraditional", Font.ChineseTraditional);
        Assert.Equal(("確定", Font.ChineseTraditional.slot), (label.text, label.fontSlot));
    }

    [Fact]
    public void A_hidden_label_catches_up_when_shown_again_and_a_destroyed_one_is_left_alone()
    {
        var hidden = NewLabel();
        UI_Localization_UITEXT.Attach(hidden, TextOk);
        var gone = NewLabel();
        UI_Localization_UITEXT.Attach(gone, TextOk);
        hidden.gameObject.SetActive(false);
        GameObject.Destroy(gone.gameObject);
        // Runs a frame so the destruction is carried out before the language changes; the change
        // must then pass without touching the dead label.
        _host.Step();

        UserInfo.SetLanguage("Korean", Font.Korean);
        // Still the English text, because a hidden label is not refreshed by the change itself but
        // on being shown again.
        Assert.Equal("OK", hidden.text);

        hidden.gameObject.SetActive(true);
        Assert.Equal("확인", hidden.text);
    }

    [Fact]
    public void Without_a_label_nothing_is_filled()
    {
        var localization = new GameObject("Bare").AddComponent<UI_Localization_UITEXT>();

        // Set by hand instead of through Attach, so no label is ever assigned and both refreshes
        // below must cope with null.
        localization.index = TextOk;
        localization.RefreshText();
        UserInfo.SetLanguage("Korean", Font.Korean);

        Assert.Null(localization.lbl_Text);
    }
}
