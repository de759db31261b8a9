using System.Collections;
using Brinewick.Engine.Core;
using Brinewick.Engine.Scheduling;
using Brinewick.Engine.UI;

namespace Brinewick.Game.UI;

/// <summary>
/// The opening comic: the pages of the hero leaving years of exam preparation behind to start over with an
/// aquarium, turned one at a time with the page button. It plays the first time the game scene starts and at
/// every start after that until the player has turned its last page once; turning the last page stores
/// <see cref="TOON_FLAG"/>, plays the aquarium's music and hands over to whatever waits for the comic to end.
/// </summary>
/// <remarks>
/// Each page's own animation calls <see cref="ShowNextBTN"/> when it has played; the page effects are each page's
/// <see cref="UIToon"/>. Nothing of the comic's progress is stored, so a game quit in the middle shows it again
/// from its first page. The comic is the interface's own motion: its waits are real seconds, whatever the game's
/// speed. The widget tree is built in UIToonManager.Layout.
/// </remarks>
public sealed partial class UIToonManager : Component
{
    /// <summary>The page button's label on every page but the last.</summary>
    public const string NextLabel = "NEXT >>";

    /// <summary>The page button's label on the last page.</summary>
    public const string StartLabel = "START >>";

    private const int AquariumMusic = 1;

    private static readonly WaitForSecondsRealtime PageButtonWait = new(0.5f);
    private static readonly WaitForSecondsRealtime LastPageButtonWait = new(3f);

    /// <summary>1 once the opening comic was finished; stored under "TOON_FLAG".</summary>
    public static int TOON_FLAG
    {
        get => EncryptedPrefs.GetInt(nameof(TOON_FLAG));
        set => EncryptedPrefs.SetInt(nameof(TOON_FLAG), value);
    }

    /// <summary>The pages, in reading order.</summary>
    public GameObject?[] g_Toon = [];

    /// <summary>The page button.</summary>
    public GameObject? g_ToonNextBTN;

    /// <summary>The page button's label.</summary>
    public Label? text_Next;

    /// <summary>The page on show, 0 at the start.</summary>
    public int iToonStep;

    /// <summary>
    /// Listeners of the end of the comic, told once when its last page is turned; a comic already seen never shows
    /// and tells nobody, so whoever waits for it asks <see cref="AfterToon"/>.
    /// </summary>
    public List<Action> _eventToonEnd = [];

    /// <summary>Whether the comic is on screen.</summary>
    public bool IsShowing => gameObject.activeSelf;

    /// <summary>Shows the comic from its first page, unless it was finished before.</summary>
    public void StartToon()
    {
        if (TOON_FLAG != 0)
            return;
        iToonStep = 0;
        gameObject.SetActive(true);
        for (var page = 0; page < g_Toon.Length; page++)
            g_Toon[page]?.SetActive(page == iToonStep);
        g_ToonNextBTN?.SetActive(false);
    }

    /// <summary>
    /// Runs <paramref name="action"/> once the comic has ended: at once when it is not on screen, else when its last
    /// page is turned.
    /// </summary>
    public void AfterToon(Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        if (IsShowing)
            _eventToonEnd.Add(action);
        else
            action();
    }

    /// <summary>The page's animation has played: the page button shows after a short pause, longer on the last page.</summary>
    public void ShowNextBTN()
    {
        if (isActiveAndEnabled)
            StartCoroutine(_ShowNextBTN());
    }

    /// <summary>The page button: the next page, or after the last one the end of the comic.</summary>
    public void NextToon()
    {
        iToonStep += 1;
        PlayEffect(Sound_EffectManager._incetance?._ButtonBase02);
        if (iToonStep < g_Toon.Length)
        {
            g_Toon[iToonStep - 1]?.SetActive(false);
            g_Toon[iToonStep]?.SetActive(true);
            g_ToonNextBTN?.SetActive(false);
            return;
        }
        gameObject.SetActive(false);
        g_ToonNextBTN?.SetActive(false);
        TOON_FLAG = 1;
        PlayMusic(AquariumMusic);
        TellToonEnd();
    }

    private IEnumerator _ShowNextBTN()
    {
        var last = iToonStep >= g_Toon.Length - 1;
        yield return last ? LastPageButtonWait : PageButtonWait;
        text_Next?.text = last ? StartLabel : NextLabel;
        g_ToonNextBTN?.SetActive(true);
    }

    private void TellToonEnd()
    {
        var listeners = _eventToonEnd.ToArray();
        _eventToonEnd.Clear();
        foreach (var listener in listeners)
            listener();
    }

    private static void PlayEffect(string? clip) => Sound_EffectManager._incetance?.PlaySound(clip);

    private static void PlayMusic(int clipIndex)
    {
        var player = BGM_Sound.Instance;
        if (clipIndex < player._bgm_Clip.Length)
            player.SOUNDPLAY_BGM(player._bgm_Clip[clipIndex]);
    }
}
