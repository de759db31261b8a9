using System.Collections;
using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.Scheduling;

namespace Brinewick.Game.Presentation;

/// <summary>
/// Each time it is shown: after <see cref="fTime"/> seconds of game time (of real time with
/// <see cref="ignoreTimeScale"/>) sets off a burst from its pool (if any) and hides itself.
/// </summary>
public sealed class TimeActiveFlase : Component
{
    public float fTime;
    public ObjectPool? _buildGoldGetEffect;

    /// <summary>Counts real seconds, whatever the game speed: for the interface's own notices.</summary>
    public bool ignoreTimeScale;

    protected override void OnEnable() => StartCoroutine(HideLater());

    private IEnumerator HideLater()
    {
        yield return ignoreTimeScale ? new WaitForSecondsRealtime(fTime) : new WaitForSeconds(fTime);
        _buildGoldGetEffect?.ObjectMake(Vector3.Zero, isLocal: true);
        gameObject.SetActive(false);
        // Hiding has already stopped this routine; ending it inside the same step trips the scheduler.
        yield return null;
    }
}
