using System.Collections;
using Brinewick.Engine.Core;
using Brinewick.Engine.Scheduling;

namespace Brinewick.Game.Presentation;

/// <summary>Left on shaking artwork by the scenes: when shown it waits a moment and does nothing more.</summary>
public sealed class tweenScaleShake_Sub : Component
{
    protected override void OnEnable() => StartCoroutine(Shake());

    private static IEnumerator Shake()
    {
        yield return new WaitForSeconds(0f);
    }
}
