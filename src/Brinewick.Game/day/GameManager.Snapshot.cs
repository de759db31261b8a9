using System.Collections;
using Brinewick.Engine.Scheduling;

namespace Brinewick.Game.Day;

public sealed partial class GameManager
{
    private const float SnapshotDelay = 0.25f;

    private static readonly WaitForSeconds SnapshotWait = new(SnapshotDelay);

    /// <summary>The shutter: its sound and the white flash restarted.</summary>
    public void VirtualPicture()
    {
        PlayEffect(Sound_EffectManager._incetance?._CameraShutter);
        g_CameraShutterFade?.SetActive(false);
        g_CameraShutterFade?.SetActive(true);
    }

    /// <summary>Hides the shutter's flash.</summary>
    public void ShutterFadeOff() => g_CameraShutterFade?.SetActive(false);

    /// <summary>Saves a photo of the screen a moment from now.</summary>
    public void SetCamera() => StartCoroutine(_setCamera());

    // "Image saved" is only said once the saver reports the photo saved; a failed save is told as an error.
    private IEnumerator _setCamera()
    {
        yield return SnapshotWait;
        Screenshots.Take(Runtime);
    }
}
