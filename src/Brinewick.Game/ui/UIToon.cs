using System.Collections;
using Brinewick.Engine.Core;
using Brinewick.Engine.Scheduling;
using Brinewick.Engine.UI;

namespace Brinewick.Game.UI;

/// <summary>
/// The effects of one page of the opening comic, run by themselves whenever the page is shown: a picture that
/// flickers like a failing lamp, a picture that shows after a pause, and the hero's line that grows by a second
/// line when the page's last picture shows. Each effect is there only when its field is set.
/// </summary>
/// <remarks>
/// Hiding the page ends its routines, so a page shown again starts its effects over, the flicker with a new
/// random pause. The waits are real seconds, as the comic's are. The flicker rolls dice of its own, so reading the
/// comic never shifts the game's seeded sequence.
/// </remarks>
public sealed class UIToon : Component
{
    private const float ShortestDark = 0.3f;
    private const float LongestDark = 4f;

    private static readonly WaitForSecondsRealtime FlickerOff = new(0.05f);
    private static readonly WaitForSecondsRealtime HanSumDelay = new(3.6f);
    private static readonly WaitForSecondsRealtime LastPictureDelay = new(6f);

    [NotCopied] private readonly RandomSequence _flickerDice = new();

    /// <summary>The flickering picture.</summary>
    public GameObject? g_Image01;

    /// <summary>The picture shown after a pause.</summary>
    public GameObject? g_HanSum;

    /// <summary>The page's last picture, shown with the second line.</summary>
    public GameObject? g_Image04;

    /// <summary>The hero's line that grows.</summary>
    public Label? text_Ment04;

    /// <summary>The running flicker, while the page shows.</summary>
    public Coroutine? cou_toonLight;

    protected override void OnEnable()
    {
        if (g_Image01 is not null)
        {
            g_Image01.SetActive(true);
            cou_toonLight = StartCoroutine(toonLight());
        }
        if (g_HanSum is not null)
        {
            g_HanSum.SetActive(false);
            StartCoroutine(delayHanSum());
        }
        if (g_Image04 is not null)
        {
            g_Image04.SetActive(false);
            StartCoroutine(delayToon04());
        }
    }

    protected override void OnDisable() => cou_toonLight = null;

    private IEnumerator toonLight()
    {
        while (true)
        {
            yield return new WaitForSecondsRealtime(_flickerDice.Range(ShortestDark, LongestDark));
            g_Image01?.SetActive(false);
            yield return FlickerOff;
            g_Image01?.SetActive(true);
            yield return null;
        }
    }

    private IEnumerator delayHanSum()
    {
        yield return HanSumDelay;
        g_HanSum?.SetActive(true);
    }

    private IEnumerator delayToon04()
    {
        var line = Text(TextIds.ImDoneWithExamLife);
        if (text_Ment04 is not null)
        {
            text_Ment04.fontSlot = UserInfo.m_CurrentFont.slot;
            text_Ment04.text = line;
        }
        yield return LastPictureDelay;
        text_Ment04?.text = line + "\n" + Text(TextIds.LetsStartOver);
        g_Image04?.SetActive(true);
    }

    private static string Text(int number) => Cs_Localization_UITEXT.GetGameText(number, "", "", "");
}
