/*
 * Runs the game on a device set to each of four East Asian languages and inspects the labels on
 * the logo, the title, the game scene, the day panel and the fish panel. EnglishTextsThatDifferIn
 * first builds a lookup of English wordings that ought to be translated. Problems then scans the
 * active labels against it at each stop and also checks the font slot. The findings are collected
 * and asserted only at the end, so one run reports the faults of all the screens together.
 */
using Brinewick.Engine.Core;
using Brinewick.Engine.Input;
using Brinewick.Engine.UI;
using Brinewick.Game.Day;
using Brinewick.Game.Foundation;
using Brinewick.Game.UI;

namespace Brinewick.Game.Tests.Journeys;

public sealed class LanguageJourneyTests : IDisposable
{
    // Past every numbered text the table holds.
    private const int LastTextNumber = 3000;

    private readonly JourneyRig _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Pairs each device language name with the font slot that its own script should be drawn with.
    /// </summary>
    public static TheoryData<string, int> Languages => new()
    {
        { "Korean", Font.Korean.slot },
        { "Japanese", Font.Japanese.slot },
        { "ChineseSimplified", Font.ChineseSimplified.slot },
        { "ChineseTraditional", Font.ChineseTraditional.slot },
    };

    [Theory]
    [MemberData(nameof(Languages))]
    public void A_device_in_another_language_sees_the_title_the_game_and_its_panels_in_that_language_and_its_face(
        string language, int ownFace)
    {
        // Built before the launch, because building it switches the static user language back and
        // forth, which would disturb a running game.
        var english = EnglishTextsThatDifferIn(language);
        _game.Launch(language);
        _game.Run(JourneyRig.LogoSeconds);
        Assert.Equal(language, UserInfo.m_szUserLanguage);
        var problems = Problems(english, ownFace);

        _game.Run(JourneyRig.StartButtonSeconds);
        problems.AddRange(Problems(english, ownFace));
        _game.Tap(Component.FindObjectOfType<IntroManager>()!.g_GameStart[0]);
        _game.Run(0.5f);
        problems.AddRange(Problems(english, ownFace));

        _game.Tap(_game.Day.g_DayOpenButton01);
        _game.Run(0.5f);
        problems.AddRange(Problems(english, ownFace));
        _game.Key(Key.Escape);
        _game.Run(0.5f);
        _game.OpenFromMenu(UIMainMenu.ButtonKind.FISH_MANAGER);
        problems.AddRange(Problems(english, ownFace));

        // A label that stays on screen is found at several stops, so repeats are dropped before
        // the report.
        Assert.Empty(problems.Distinct());
        Assert.Empty(_game.Problems);
    }

    // The table's English texts whose translation into the language reads differently, by their English wording.
    private static Dictionary<string, int> EnglishTextsThatDifferIn(string language)
    {
        var byWording = new Dictionary<string, int>();
        for (var number = 1; number <= LastTextNumber; number++)
        {
            if (!Cs_Localization_UITEXT.HasText(number))
                continue;
            // GetGameText answers in the current user language, so the language is set before each
            // of the two readings.
            UserInfo.m_szUserLanguage = "English";
            var wording = Cs_Localization_UITEXT.GetGameText(number, "", "", "");
            UserInfo.m_szUserLanguage = language;
            // Wordings that are empty or the same in both languages are left out, since they could
            // not reveal a missed translation. Where two numbers share a wording, TryAdd keeps the
            // first.
            if (wording.Length > 0 && Cs_Localization_UITEXT.GetGameText(number, "", "", "") != wording)
                byWording.TryAdd(wording, number);
        }
        return byWording;
    }

    // Every label on screen: none left in English where the table has the language's wording, and none in the
    // language's own script drawn with another region's face.
    private static List<string> Problems(Dictionary<string, int> english, int ownFace)
    {
        var problems = new List<string>();
        foreach (var label in Component.FindObjectsOfType<Label>())
        {
            if (!label.gameObject.activeInHierarchy || string.IsNullOrWhiteSpace(label.text))
                continue;
            // Only a label whose whole text equals an English wording is reported; one that joins
            // it with other characters does not match.
            if (english.TryGetValue(label.text, out var number))
                problems.Add($"{label.gameObject.name} shows text {number} in English: \"{label.text}\"");
            // Slot 0 is accepted for every language, so only another region's slot is reported.
            if (label.text.Any(IsEastAsian) && label.fontSlot != 0 && label.fontSlot != ownFace)
                problems.Add($"{label.gameObject.name} draws \"{label.text}\" with face {label.fontSlot}");
        }
        return problems;
    }

    /// <summary>
    /// A plain threshold: 'A' (U+0041) is below it, while Hangul, kana and Chinese characters lie
    /// above.
    /// </summary>
    private static bool IsEastAsian(char c) => c >= '\u1100';
}
