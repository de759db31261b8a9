using System.Collections;
using Brinewick.Engine.Core;
using Brinewick.Engine.Scenes;
using Brinewick.Engine.Scheduling;

namespace Brinewick.Game.Day;

/// <summary>
/// The logo scene: settles the language and font for the whole run, shows the maker's title (with a notice on the
/// first few starts) and then loads the title scene.
/// </summary>
public sealed partial class LogoManager : Component
{
    /// <summary>The name the logo scene is registered and loaded under.</summary>
    public const string SceneName = "Logo";

    private const int NoticeStarts = 5;
    private const float TitleDelaySeconds = 0.9f;
    private const float TitleSeconds = 4f;

    /// <summary>The maker's title, hidden until the logo has settled.</summary>
    public GameObject? g_ConpanyTitle;

    /// <summary>The notice shown on the first starts.</summary>
    public GameObject? g_NoticeText;

    /// <summary>The fonts of the four regional faces; every language without a face of its own uses Korean's.</summary>
    public Font _KorFont = Font.Korean;
    public Font _JapFont = Font.Japanese;
    public Font _CNFont = Font.ChineseSimplified;
    public Font _TWFont = Font.ChineseTraditional;

    /// <summary>The number of starts that reached the maker's title.</summary>
    public static int NoticeCnt
    {
        get => EncryptedPrefs.GetInt(nameof(NoticeCnt));
        set => EncryptedPrefs.SetInt(nameof(NoticeCnt), value);
    }

    /// <summary>
    /// Fixes the run's language from the stored choice (or the device's language when it is 0) and the font that
    /// suits it, with this scene's fonts.
    /// </summary>
    public void SetLanguage() => SetLanguage(_KorFont, _JapFont, _CNFont, _TWFont);

    /// <inheritdoc cref="SetLanguage()"/>
    public void InitFont() => SetLanguage();

    /// <summary>
    /// Fixes the run's language as <see cref="SetLanguage()"/> does, with the given fonts; for runs that start past
    /// the logo scene.
    /// </summary>
    public static void SetLanguage(Font korean, Font japanese, Font chineseSimplified, Font chineseTraditional)
    {
        var index = Global.LANGUAGE_INDEX;
        Global.m_iSelectLanguageIndex = index;
        var language = Global.LanguageName(index);
        var font = language switch
        {
            "Japanese" => japanese,
            "ChineseSimplified" => chineseSimplified,
            "ChineseTraditional" => chineseTraditional,
            _ => korean,
        };
        UserInfo.SetLanguage(language, font);
    }

    protected override void Start()
    {
        SetLanguage();
        StartCoroutine(delayIntro());
    }

    private IEnumerator delayIntro()
    {
        yield return new WaitForSeconds(TitleDelaySeconds);
        g_ConpanyTitle?.SetActive(true);
        NoticeCnt += 1;
        g_NoticeText?.SetActive(NoticeCnt <= NoticeStarts);
        yield return new WaitForSeconds(TitleSeconds);
        SceneManager.LoadSceneAsync(IntroManager.SceneName);
    }
}
