/*
 * Checks how the logo scene picks the game's language and font from the stored language index and
 * the device's language. Each test sets these inputs, creates the LogoManager, runs one frame and
 * reads the outcome from UserInfo.
 */
using Brinewick.Engine.Core;
using Brinewick.Engine.Hosting;
using Brinewick.Engine.Storage;
using Brinewick.Game.Day;
using Brinewick.Game.Foundation;

namespace Brinewick.Game.Tests.Foundation;

public sealed class LanguageChoiceTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public LanguageChoiceTests() => SettingsStore.Use(new InMemoryKeyValueStore());

    public void Dispose()
    {
        // The reset puts an English device and language back after each case, so that a Japanese
        // or French setting is not left behind for a later test.
        _host.Dispose();
        (UserInfo.m_szUserLanguage, UserInfo.m_CurrentFont, DeviceInfo.systemLanguage) = ("English", Font.Korean, "English");
        Global.m_iSelectLanguageIndex = 0;
    }

    // Stored language index and device language, and the run's language and font.
    public static TheoryData<int, string, string, int> Choices => new()
    {
        { 0, "Japanese", "Japanese", 2 },
        { 0, "Korean", "Korean", 1 },
        { 0, "ChineseSimplified", "ChineseSimplified", 3 },
        { 0, "ChineseTraditional", "ChineseTraditional", 4 },
        { 0, "English", "English", 1 },
        { 0, "French", "French", 1 },
        { 1, "Japanese", "English", 1 },
        { 2, "English", "Korean", 1 },
        { 3, "English", "Japanese", 2 },
        { 4, "Korean", "ChineseSimplified", 3 },
        { 5, "Korean", "ChineseTraditional", 4 },
        { 6, "Japanese", "English", 1 },
        { -1, "Japanese", "English", 1 },
    };

    /// <summary>
    /// Index 0 follows the device, 1 to 5 override it, and an index outside that range gives
    /// English even on a Japanese device.
    /// </summary>
    [Theory]
    [MemberData(nameof(Choices))]
    public void The_logo_settles_the_language_and_its_font_from_the_stored_choice_or_the_device(
        int storedIndex, string device, string language, int fontSlot)
    {
        (Global.LANGUAGE_INDEX, DeviceInfo.systemLanguage) = (storedIndex, device);

        LogoManager.Create();
        _host.Step();

        Assert.Equal((language, fontSlot), (UserInfo.m_szUserLanguage, UserInfo.m_CurrentFont.slot));
        // The stored index is taken over as it is, even when out of range: 6 stays 6 although the
        // language becomes English.
        Assert.Equal(storedIndex, Global.m_iSelectLanguageIndex);
    }

    [Fact]
    public void A_french_device_reads_english_texts_in_the_korean_font()
    {
        DeviceInfo.systemLanguage = "French";

        LogoManager.Create();
        _host.Step();

        // The language name itself stays "French"; it is the text lookup that falls back to
        // English.
        Assert.Equal("OK", Cs_Localization_UITEXT.GetGameText(58, "", "", ""));
        Assert.Equal(Font.Korean, UserInfo.m_CurrentFont);
    }
}
