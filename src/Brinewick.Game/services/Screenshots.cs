using Brinewick.Engine.Diagnostics;
using Brinewick.Engine.Hosting;

namespace Brinewick.Game.Services;

/// <summary>
/// Takes a screenshot with the running game's saver and tells the player how it went: "Image saved" only once
/// the file is written, the error otherwise, each with its log line. The photo event and the screenshot key
/// both come here.
/// </summary>
public static class Screenshots
{
    /// <summary>Asks <paramref name="runtime"/>'s saver for a screenshot and reports the outcome when it is known.</summary>
    public static void Take(GameRuntime? runtime) => AppServices.ScreenshotSaverOf(runtime).SaveScreenshot().OnDone(Report);

    private static void Report(ScreenshotResult result)
    {
        if (!result.Saved)
        {
            Log.Warning("Error : " + result.Message);
            GlobalToast_UGUI._incetance?.ShowMessage(Cs_Localization_UITEXT.GetGameText(TextIds.PictureNotSaved, "", "", ""));
            return;
        }
        Log.Info("Success : " + result.Message);
        GlobalToast_UGUI._incetance?.ShowMessage_GOOD(Cs_Localization_UITEXT.GetGameText(TextIds.ImageSaved, "", "", ""));
    }
}
