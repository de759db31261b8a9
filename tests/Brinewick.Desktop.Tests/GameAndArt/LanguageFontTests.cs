using Brinewick.Art.Text;
using Brinewick.Engine.Hosting;
using Brinewick.Engine.Storage;
using Brinewick.Game.Day;
using Brinewick.Game.Foundation;

namespace Brinewick.Desktop.Tests.GameAndArt;

/// <summary>
/// The logo settles the run's font from its language, and the host draws that font's slot with the art kit's face;
/// the art kit also picks a face by language name. The two choices must agree, or a language reads in another
/// region's glyphs.
/// </summary>
public sealed class LanguageFontTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public LanguageFontTests() => SettingsStore.Use(new InMemoryKeyValueStore());

    public void Dispose()
    {
        _host.Dispose();
        (UserInfo.m_szUserLanguage, UserInfo.m_CurrentFont, DeviceInfo.systemLanguage) = ("English", Font.Korean, "English");
        Global.m_iSelectLanguageIndex = 0;
    }

    [Fact]
    public void The_logo_scene_fonts_are_the_hosts_regional_faces()
    {
        var logo = LogoManager.Create();

        Assert.Equal(
            [FontLibrary.Korean, FontLibrary.Japanese, FontLibrary.ChineseSimplified, FontLibrary.ChineseTraditional],
            new[] { logo._KorFont, logo._JapFont, logo._CNFont, logo._TWFont }.Select(font => font.slot));
    }

    // The stored language index (0: the device's, here French) of every language the game offers.
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void The_run_font_the_logo_settles_is_the_face_the_art_kit_picks_for_the_language(int storedIndex)
    {
        (Global.LANGUAGE_INDEX, DeviceInfo.systemLanguage) = (storedIndex, "French");

        LogoManager.Create().SetLanguage();

        Assert.Equal(FontLibrary.SlotFor(UserInfo.m_szUserLanguage), UserInfo.m_CurrentFont.slot);
    }
}
