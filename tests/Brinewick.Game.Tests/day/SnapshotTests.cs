/*
 * Takes a photo through the game manager and checks what the player and the log are told once the
 * screenshot saver has answered. The fake saver answers at once or leaves its request pending, so
 * a test decides when the outcome arrives. The rig supplies the running game and its last toast,
 * and a log listener collects the messages in a list shared with the assertions.
 */
using Brinewick.Engine.Diagnostics;
using Brinewick.Game.Services;
using Brinewick.Game.Foundation;
using Brinewick.Game.Presentation;
using Brinewick.Game.UI;

namespace Brinewick.Game.Tests.Day;

public sealed class SnapshotTests : IDisposable
{
    private readonly GameManagerRig _rig = new();
    private readonly List<(LogLevel Level, string Message)> _log = [];
    private readonly IDisposable _listening;

    /// <summary>
    /// Field initializers run first, so the rig is already built and what it logged while starting
    /// is not in the list.
    /// </summary>
    public SnapshotTests() => _listening = Log.Listen((level, message) => _log.Add((level, message)));

    public void Dispose()
    {
        _listening.Dispose();
        _rig.Dispose();
    }

    private static string ImageSaved => Cs_Localization_UITEXT.GetGameText(TextIds.ImageSaved, "", "", "");

    private void TakePhoto()
    {
        _rig.Manager.SetCamera();
        _rig.Host.RunSeconds(0.5f);
    }

    [Fact]
    public void A_saved_photo_says_image_saved_and_logs_the_file()
    {
        var saver = new FakeSaver(ScreenshotResult.Success("/pictures/shot.jpg"));
        AppServices.UseScreenshotSaver(_rig.Host.Runtime, saver);

        TakePhoto();

        Assert.Equal(1, saver.Requests);
        Assert.Equal(ImageSaved, _rig.LastToast);
        Assert.Contains((LogLevel.Info, "Success : /pictures/shot.jpg"), _log);
    }

    [Theory]
    [InlineData(true, "Could not save the picture in /readonly: Access denied")]
    [InlineData(false, "No screenshot saver is installed.")]
    public void A_failed_photo_shows_the_error_and_logs_it_without_throwing(bool installed, string error)
    {
        // In the second case no saver is registered, so the error text has to come from the game
        // itself.
        if (installed)
            AppServices.UseScreenshotSaver(_rig.Host.Runtime, new FakeSaver(ScreenshotResult.Failure(error)));

        TakePhoto();

        // The player gets one fixed sentence for both causes; the cause itself is checked in the
        // log.
        Assert.Equal("The picture could not be saved.", _rig.LastToast);
        Assert.Contains((LogLevel.Warning, "Error : " + error), _log);
        Assert.DoesNotContain(_log, line => line.Message.StartsWith("Success : ", StringComparison.Ordinal));
    }

    [Fact]
    public void Nothing_is_announced_before_the_saver_answers()
    {
        var saver = new FakeSaver(null);
        AppServices.UseScreenshotSaver(_rig.Host.Runtime, saver);

        TakePhoto();
        Assert.NotEqual(ImageSaved, _rig.LastToast);

        // No frame runs between completing the request and the check, so the toast must be set
        // during the completion.
        saver.Pending!.Complete(ScreenshotResult.Success("/pictures/late.jpg"));
        Assert.Equal(ImageSaved, _rig.LastToast);
    }

    // Answers every request with the given outcome, or leaves it pending when there is none.
    private sealed class FakeSaver(ScreenshotResult? answer) : IScreenshotSaver
    {
        public int Requests { get; private set; }

        public ScreenshotRequest? Pending { get; private set; }

        public ScreenshotRequest SaveScreenshot()
        {
            Requests++;
            // A null answer falls through to a pending request, which is kept so that the test can
            // complete it later.
            if (answer is { } result)
                return ScreenshotRequest.Answered(result);
            Pending = new ScreenshotRequest();
            return Pending;
        }
    }
}
