using System.Collections;
using Brinewick.Engine.Core;
using Brinewick.Engine.Scheduling;

namespace Brinewick.Game.Presentation;

/// <summary>
/// Flip-book animation: shows one of its frame objects at a time. Each time the object is shown it plays by
/// <see cref="iAnimationType"/>: 0 once through and gone, 2 round and round, 3 round a number of times and
/// then the whole object hides itself. Other types do nothing.
/// </summary>
public sealed class Animation2d : Component
{
    private const int PlayOnce = 0;
    private const int PlayLoop = 2;
    private const int PlayLoopThenHide = 3;

    public int iAnimationType;
    public float fAnimationGapTime;
    public float fStartDelay;
    public int loopHideCount;
    public GameObject?[] g_AnimationImage = [];
    public int currentLoopCount;

    protected override void OnEnable()
    {
        if (g_AnimationImage.Length == 0)
            return;
        switch (iAnimationType)
        {
            case PlayOnce:
                StartCoroutine(AnimationOnce());
                break;
            case PlayLoop:
                StartCoroutine(AnimationLoop());
                break;
            case PlayLoopThenHide:
                StartCoroutine(AnimationLoopCount());
                break;
        }
    }

    private IEnumerator AnimationOnce()
    {
        ShowOnly(-1);
        yield return new WaitForSeconds(fStartDelay);
        for (var frame = 0; frame < g_AnimationImage.Length; frame++)
        {
            ShowOnly(frame);
            yield return new WaitForSeconds(fAnimationGapTime);
        }
        ShowOnly(-1);
    }

    private IEnumerator AnimationLoop()
    {
        ShowOnly(0);
        yield return new WaitForSeconds(fStartDelay);
        var frame = 0;
        while (true)
        {
            yield return new WaitForSeconds(fAnimationGapTime);
            frame = (frame + 1) % g_AnimationImage.Length;
            ShowOnly(frame);
        }
    }

    private IEnumerator AnimationLoopCount()
    {
        // A pooled effect is shown again and again; each showing counts its loops afresh.
        currentLoopCount = 0;
        ShowOnly(0);
        var frame = 0;
        while (true)
        {
            yield return new WaitForSeconds(fAnimationGapTime);
            frame = (frame + 1) % g_AnimationImage.Length;
            ShowOnly(frame);
            if (frame != 0)
                continue;
            currentLoopCount++;
            if (loopHideCount > 0 && currentLoopCount >= loopHideCount)
            {
                gameObject.SetActive(false);
                // Hiding has already stopped this routine; ending it inside the same step trips the scheduler.
                yield return null;
                yield break;
            }
        }
    }

    /// <summary>Shows frame <paramref name="index"/> and hides the others (all of them for -1).</summary>
    private void ShowOnly(int index)
    {
        for (var i = 0; i < g_AnimationImage.Length; i++)
            g_AnimationImage[i]?.SetActive(i == index);
    }
}
