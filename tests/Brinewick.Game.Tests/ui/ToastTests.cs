/*
 * Checks when a toast appears, how long it stays and what a second message does to one that is
 * showing or fading. ShownAt steps the host to a list of moments and notes at each whether the
 * panel is up, so a toast's whole life reads as a row of true and false. The last two tests cover
 * the error sound, read from the SoundRecorder, and the font of the message.
 */
using Brinewick.Engine.Core;
using Brinewick.Engine.Hosting;
using Brinewick.Engine.Storage;
using Brinewick.Game.Tests.Presentation;
using Brinewick.Engine.Audio;
using Brinewick.Game.UI;
using Brinewick.Game.Foundation;
using Brinewick.Game.Presentation;

namespace Brinewick.Game.Tests.UI;

public sealed class ToastTests : IDisposable
{
    private readonly SoundRecorder _sounds = new();
    private readonly HeadlessHost _host;
    private readonly GlobalToast_UGUI _toast;

    public ToastTests()
    {
        // Frames of a hundredth of a second are needed because some samples lie only 0.05 seconds
        // apart, which is five frames here.
        _host = new HeadlessHost(frameSeconds: 0.01f, audio: _sounds);
        SettingsStore.Use(new InMemoryKeyValueStore());
        Sound_EffectManager.Create();
        _toast = GlobalToast_UGUI.Create();
    }

    public void Dispose() => _host.Dispose();

    private bool Shown => _toast.g_MessageContainer!.activeSelf;

    // Samples whether the panel is up at each moment (seconds after the start), stepping the clock in between.
    private bool[] ShownAt(params float[] moments)
    {
        // Each run covers only the gap since the last sample, so the moments must be given in
        // rising order: 0.1 and 0.15 run 0.1 and then 0.05 seconds. Spreading the query into an
        // array carries out the steps before the method returns.
        var elapsed = 0f;
        return [.. moments.Select(moment =>
        {
            _host.RunSeconds(moment - elapsed);
            elapsed = moment;
            return Shown;
        })];
    }

    // The times are real seconds: a faster game does not cut a message short.
    [Theory]
    [InlineData(1f)]
    [InlineData(2f)]
    public void A_toast_appears_after_a_short_wait_stays_its_time_then_fades_away(float gameSpeed)
    {
        _host.Runtime.Clock.timeScale = gameSpeed;

        _toast.ShowMessage("Not Enough Gold");

        Assert.Equal([false, true, true, false], ShownAt(0.1f, 0.15f, 1.75f, 2.1f));
        Assert.Equal("Not Enough Gold", _toast.text_Message!.text);
    }

    [Fact]
    public void A_second_toast_replaces_the_first_at_once_and_gets_its_own_full_time()
    {
        _toast.ShowMessage("first");
        _host.RunSeconds(1.0f);

        // The panel goes down for a new short wait, which the sample at 0.05 sees. Those at 1.0
        // and 1.75 lie past the first toast's end, so its timer must not close the second.
        _toast.ShowMessage("second");

        Assert.Equal("second", _toast.text_Message!.text);
        // The first toast would have gone 0.8 seconds after the second came.
        Assert.Equal([false, true, true, true, false], ShownAt(0.05f, 0.2f, 1.0f, 1.75f, 2.1f));
    }

    [Fact]
    public void A_toast_asked_for_while_the_last_one_fades_out_comes_back_and_stays()
    {
        _toast.ShowMessage("first");
        // Falls in the fade, since a toast is still up at 1.75 seconds and gone by 2.1. What is
        // left of that fade must not hide the new message.
        _host.RunSeconds(1.85f);

        _toast.ShowMessage_GOOD("second");

        Assert.Equal([true, true, false], ShownAt(0.3f, 1.7f, 2.2f));
    }

    [Fact]
    public void Only_a_refusal_sounds_the_error()
    {
        _toast.ShowMessage_GOOD("Image saved");
        Assert.Empty(_sounds.Played);

        _toast.ShowMessage("Not Enough Pearls");
        Assert.Equal([SoundClips.BadSound], _sounds.Clips);
    }

    [Fact]
    public void A_toast_is_written_in_the_font_of_the_players_language()
    {
        // The font is static, so it is put back in the finally block. Otherwise a failing check
        // would leave the Japanese font to later tests.
        var font = UserInfo.m_CurrentFont;
        try
        {
            UserInfo.m_CurrentFont = Font.Japanese;

            _toast.ShowMessage_GOOD("画像を保存しました");

            Assert.Equal(Font.Japanese.slot, _toast.text_Message!.fontSlot);
        }
        finally
        {
            UserInfo.m_CurrentFont = font;
        }
    }
}
