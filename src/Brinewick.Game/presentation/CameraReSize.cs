using Brinewick.Engine.Core;

namespace Brinewick.Game.Presentation;

/// <summary>Fits a camera to the screen's shape against the 1280×720 reference. Kept for scenes that ask for it; nothing calls it on its own.</summary>
public sealed class CameraReSize : Component
{
    private const float ReferenceWidth = 1280f;
    private const float ReferenceHeight = 720f;

    /// <summary>The screen to fit; the host's letterboxed canvas unless a test or host says otherwise.</summary>
    public ScreenMetrics screen = ScreenMetrics.reference;

    /// <summary>
    /// Sets an orthographic camera's size to the ratio (1280 / screen width) / (720 / screen height), or
    /// multiplies a perspective camera's field of view by it.
    /// </summary>
    public void ReSizingOrthographic(Camera camera)
    {
        ArgumentNullException.ThrowIfNull(camera);
        if (screen.width <= 0f || screen.height <= 0f)
            return;
        var ratio = ReferenceWidth / screen.width / (ReferenceHeight / screen.height);
        if (camera.orthographic)
            camera.orthographicSize = ratio;
        else
            camera.fieldOfView *= ratio;
    }
}
