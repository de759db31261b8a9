using System.Collections.Immutable;
using System.Collections;
using Brinewick.Engine.Core;
using Brinewick.Engine.Scheduling;
using Brinewick.Engine.Tweens;

namespace Brinewick.Game.UI;

public sealed partial class UIManager
{
    private const float FadeSeconds = 0.5f;
    private const float StreamFirstDelay = 0.8f;
    private const float StreamStepSeconds = 0.5f;
    private const float StreamHideDelay = 1.5f;

    // The streaming audience wears one of these visitor heads.
    private static readonly ImmutableArray<int> StreamFaceHeads = [15, 25, 35];

    // The screen is fully covered from 0.5 to 0.8 seconds into the fade; callers switch their views in there.
    private static readonly WaitForSeconds FadeHoldWait = new(0.8f);
    private static readonly WaitForSeconds StreamFirstWait = new(StreamFirstDelay);
    private static readonly WaitForSeconds StreamStepWait = new(StreamStepSeconds);

    private Coroutine? _fade;
    private Coroutine? _stream;

    /// <summary>Covers the screen for 1.6 seconds: 0.5 seconds in, a 0.3-second hold, 0.5 seconds out.</summary>
    public void SceneFade()
    {
        // A fade asked for during another one starts over, so the older one cannot uncover the screen early.
        StopCoroutine(_fade);
        _fade = StartCoroutine(_sceneFade());
    }

    /// <summary>Brings the streaming audience in one viewer after another, then hides them.</summary>
    public void ShowStreamText()
    {
        StopCoroutine(_stream);
        CancelInvoke(nameof(HideStreamText));
        _stream = StartCoroutine(_showStreamText());
    }

    /// <summary>Hides every viewer of the streaming audience.</summary>
    public void HideStreamText()
    {
        foreach (var viewer in _streamingChar)
            viewer.gameObject.SetActive(false);
    }

    private IEnumerator _sceneFade()
    {
        if (_tweenAlpha_FadeView is not { } fade)
            yield break;
        fade.gameObject.SetActive(true);
        Fade(fade, 0f, 1f);
        yield return FadeHoldWait;
        Fade(fade, 1f, 0f);
        yield return FadeHoldWait;
        fade.gameObject.SetActive(false);
        _fade = null;
    }

    private static void Fade(TweenAlpha fade, float from, float to)
    {
        (fade.from, fade.to, fade.duration) = (from, to, FadeSeconds);
        fade.ResetToBeginning();
        fade.enabled = true;
    }

    private IEnumerator _showStreamText()
    {
        yield return StreamFirstWait;
        var faces = VisitorHeadPictures(StreamFaceHeads);
        IReadOnlyList<string?> hairs = _uiDailyReview?.sprite_Hair ?? [];
        foreach (var viewer in _streamingChar)
        {
            viewer.gameObject.SetActive(false);
            viewer.gameObject.SetActive(true);
            viewer.SetLook(PickFrom(faces), PickFrom(hairs));
            PlayEffect(Effects()?._slide);
            yield return StreamStepWait;
        }
        _stream = null;
        Invoke(nameof(HideStreamText), StreamHideDelay);
    }

    private static string? PickFrom(IReadOnlyList<string?> pictures) =>
        pictures.Count == 0 ? null : pictures[GameRandom.Range(0, pictures.Count)];
}
