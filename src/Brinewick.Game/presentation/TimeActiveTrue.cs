using System.Collections;
using Brinewick.Engine.Core;
using Brinewick.Engine.Scheduling;

namespace Brinewick.Game.Presentation;

/// <summary>Each time it is shown: after <see cref="fTime"/> seconds shows <see cref="g_Target"/>; with <see cref="HideOff"/>, hiding it hides the target again.</summary>
public sealed class TimeActiveTrue : Component
{
    public float fTime;
    public GameObject? g_Target;
    public bool HideOff;

    protected override void OnEnable() => StartCoroutine(ShowLater());

    protected override void OnDisable()
    {
        if (HideOff)
            g_Target?.SetActive(false);
    }

    private IEnumerator ShowLater()
    {
        yield return new WaitForSeconds(fTime);
        g_Target?.SetActive(true);
    }
}
