using System.Collections;
using Brinewick.Engine.Core;
using Brinewick.Engine.Scheduling;
using Brinewick.Engine.Tweens;
using Brinewick.Engine.UI;

namespace Brinewick.Game.UI;

/// <summary>
/// The ending comic, played when the final investment is won: the investors' five congratulation lines fade in one
/// after another over the full aquarium, its glass catching the light again and again; then the celebration page,
/// where the credits come one line after another and the closing line offers the way back to the aquarium.
/// </summary>
/// <remarks>
/// It plays from the start every time it is called and ends only when the player presses the closing line, which
/// stores <see cref="TOON_CREDIT_FLAG"/>. Its waits are real seconds, as the opening comic's are. The widget tree
/// is built in UIToonEnding.Layout.
/// </remarks>
public sealed partial class UIToonEnding : Component
{
    /// <summary>How many congratulation lines follow one another, from text 424 on.</summary>
    public const int InvestLineCount = 5;

    private const int GlassShines = 10;

    private static readonly WaitForSecondsRealtime LineGap = new(1.8f);
    private static readonly WaitForSecondsRealtime LineShown = new(2.5f);
    private static readonly WaitForSecondsRealtime AfterLastLine = new(3.6f);
    private static readonly WaitForSecondsRealtime BeforeCredits = new(3f);
    private static readonly WaitForSecondsRealtime CreditGap = new(1.9f);
    private static readonly WaitForSecondsRealtime AfterCredits = new(3f);
    private static readonly WaitForSecondsRealtime GlassGap = new(3.2f);

    /// <summary>1 once the player closed the ending's credits; stored under "TOON_CREDIT_FLAG". No feature reads it.</summary>
    public static int TOON_CREDIT_FLAG
    {
        get => EncryptedPrefs.GetInt(nameof(TOON_CREDIT_FLAG));
        set => EncryptedPrefs.SetInt(nameof(TOON_CREDIT_FLAG), value);
    }

    /// <summary>The two pages: the congratulations and the celebration with the credits.</summary>
    public GameObject?[] g_Toon = new GameObject?[2];

    /// <summary>The glass's shines, each playing across the glass when shown.</summary>
    public GameObject?[] g_Glass = [];

    /// <summary>The credit lines, in order; each shows with its own entrance.</summary>
    public GameObject?[] g_CreditText = [];

    /// <summary>The closing line, which closes the ending when pressed.</summary>
    public GameObject? g_ReturnGameText;

    /// <summary>The congratulation line; it fades in when shown.</summary>
    public Label? text_InvestText;

    /// <summary>The fade that takes the congratulation line away.</summary>
    public TweenAlpha? _tweenAlpha_InvestText;

    /// <summary>0 for the congratulations, 1 once the celebration page shows.</summary>
    public int iEndingStep;

    /// <summary>
    /// With <see cref="iEndingStep"/> 0 shows the ending from its first page and starts the congratulations; with 1
    /// turns to the celebration page.
    /// </summary>
    public void ShowToonEnding()
    {
        if (iEndingStep == 0)
        {
            StopAllCoroutines();
            ResetPages();
            gameObject.SetActive(true);
            ShowPage(0);
            StartCoroutine(SetInvestText());
            return;
        }
        ShowPage(1);
    }

    /// <summary>The closing line: the credits were seen; the ending goes and would play from the start next time.</summary>
    public void HideCredit()
    {
        TOON_CREDIT_FLAG = 1;
        iEndingStep = 0;
        gameObject.SetActive(false);
    }

    private IEnumerator SetInvestText()
    {
        StartCoroutine(GlassEffect());
        yield return LineGap;
        for (var line = 0; line < InvestLineCount; line++)
        {
            ShowInvestLine(TextIds.WowIAmImpressed + line);
            yield return LineShown;
            FadeInvestLine();
            yield return line < InvestLineCount - 1 ? LineGap : AfterLastLine;
        }
        iEndingStep = 1;
        ShowToonEnding();
        yield return BeforeCredits;
        foreach (var credit in g_CreditText)
        {
            Restart(credit);
            yield return CreditGap;
        }
        yield return AfterCredits;
        Restart(g_ReturnGameText);
    }

    private IEnumerator GlassEffect()
    {
        for (var shine = 0; shine < GlassShines; shine++)
        {
            yield return GlassGap;
            foreach (var glass in g_Glass)
                Restart(glass);
        }
    }

    private void ShowInvestLine(int text)
    {
        if (text_InvestText is null)
            return;
        text_InvestText.fontSlot = UserInfo.m_CurrentFont.slot;
        text_InvestText.text = Cs_Localization_UITEXT.GetGameText(text, "", "", "");
        Restart(text_InvestText.gameObject);
    }

    private void FadeInvestLine()
    {
        if (_tweenAlpha_InvestText is null)
            return;
        _tweenAlpha_InvestText.ResetToBeginning();
        _tweenAlpha_InvestText.PlayForward();
    }

    private void ShowPage(int page)
    {
        for (var index = 0; index < g_Toon.Length; index++)
            g_Toon[index]?.SetActive(index == page);
    }

    // What an earlier run showed goes, so every run shows its lines one after another again.
    private void ResetPages()
    {
        text_InvestText?.gameObject.SetActive(false);
        foreach (var glass in g_Glass)
            glass?.SetActive(false);
        foreach (var credit in g_CreditText)
            credit?.SetActive(false);
        g_ReturnGameText?.SetActive(false);
    }

    // Hiding and showing again replays the object's entrance.
    private static void Restart(GameObject? target)
    {
        target?.SetActive(false);
        target?.SetActive(true);
    }
}
