using System.Collections;
using Brinewick.Engine.Diagnostics;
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

    // "Image saved" is only said once the saver reports the photo saved; a failed save is logged instead of
    // being announced as a success.
    private static IEnumerator _setCamera()
    {
        yield return SnapshotWait;
        var (saved, message) = SaveScreenshot();
        if (!saved)
        {
            Log.Warning("Error : " + message);
            yield break;
        }
        Log.Info("Success : " + message);
        GlobalToast_UGUI._incetance?.ShowMessage_GOOD(Cs_Localization_UITEXT.GetGameText(TextIds.ImageSaved, "", "", ""));
    }
}
