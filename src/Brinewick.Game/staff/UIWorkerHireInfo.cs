using System.Collections;
using Brinewick.Engine.Core;
using Brinewick.Engine.Scheduling;
using Brinewick.Engine.UI;

namespace Brinewick.Game.Staff;

/// <summary>
/// One card of the hiring screen: the candidate's portrait, name, age, gender, skills, career and wage, the hired
/// mark once the candidate was hired from it, and the lock cover of a card not yet unlocked. A redraw turns the card
/// over and back with the new candidate.
/// </summary>
public sealed partial class UIWorkerHireInfo : Component
{
    private const float FlipFrameSeconds = 0.06f;

    private static readonly WaitForSecondsRealtime FlipWait = new(FlipFrameSeconds);

    /// <summary>The card's number, 1..3.</summary>
    public int iCardIndex;

    /// <summary>What the card shows of its candidate.</summary>
    public WorkerLabels _labels = new();

    /// <summary>The face's contents, hidden while the card turns.</summary>
    public GameObject? g_Content;

    /// <summary>The card's hire button.</summary>
    public GameObject? g_HireButton;

    /// <summary>The hired mark.</summary>
    public GameObject? g_BuyComplete;

    /// <summary>The lock cover of a card not yet unlocked, with its unlock button.</summary>
    public GameObject? g_WorkerLock;

    /// <summary>The picture that shows the card turning during a redraw.</summary>
    public Image? image_Flip;

    // The running redraw, so a second redraw starts the turn again instead of playing two at once.
    [NotCopied] private Coroutine? _turning;

    /// <summary>
    /// Fills the card from <paramref name="value"/>: a worker index on offer, its negative once hired (the card shows
    /// its hired mark and its hire button no longer hires), 0 for no candidate.
    /// </summary>
    public void InitInfo(int value)
    {
        var worker = Math.Abs(value);
        _labels.SetFonts();
        _labels.Show(worker, WorkerLabels.Marking.OneBest);
        g_Content?.SetActive(_turning is null && worker > 0);
        g_BuyComplete?.SetActive(value < 0);
        if (g_HireButton?.GetComponent<Button>() is { } hire)
            hire.isEnabled = value > 0;
    }

    /// <summary>
    /// Turns the card over at once and back again <paramref name="delay"/> real seconds later, showing what it holds
    /// now, so cards redrawn together turn away together and come back one after another.
    /// </summary>
    public void PlayRedraw(float delay)
    {
        if (!gameObject.activeInHierarchy)
            return;
        if (_turning is not null)
            StopCoroutine(_turning);
        _turning = StartCoroutine(Turn(delay));
    }

    private IEnumerator Turn(float delay)
    {
        g_Content?.SetActive(false);
        image_Flip?.gameObject.SetActive(true);
        foreach (var picture in TurningAway)
        {
            ShowFlip(picture);
            yield return FlipWait;
        }
        if (delay > 0)
            yield return new WaitForSecondsRealtime(delay);
        foreach (var picture in TurningIn)
        {
            ShowFlip(picture);
            yield return FlipWait;
        }
        EndTurn();
    }

    private void ShowFlip(string picture)
    {
        if (image_Flip is not null)
            image_Flip.sprite = StaffPictures.Or(image_Flip, picture, null);
    }

    // A turn cut short by the screen closing ends with the card face up, as a later visit shows it.
    protected override void OnDisable()
    {
        if (_turning is null)
            return;
        StopCoroutine(_turning);
        EndTurn();
    }

    private void EndTurn()
    {
        _turning = null;
        image_Flip?.gameObject.SetActive(false);
        g_Content?.SetActive(UIWorkerHireManager.m_iWorkerHireSlot[iCardIndex] != 0);
    }
}
