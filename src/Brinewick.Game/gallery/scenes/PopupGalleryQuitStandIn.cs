using Brinewick.Engine.Core;

namespace Brinewick.Game.Gallery;

/// <summary>
/// Lets the quit question be tried in the gallery: while the scene is up, quitting only says in a toast that the
/// game would end, and the host's own quit comes back when the scene goes.
/// </summary>
internal sealed class GalleryQuitStandIn : Component, IApplicationQuit
{
    private IUrlOpener? _previousOpener;
    private IApplicationQuit? _previousQuit;

    /// <summary>The toast that says so.</summary>
    public GlobalToast_UGUI? toast;

    /// <summary>Takes the place of the host's quit, remembering it.</summary>
    public void Enter()
    {
        (_previousOpener, _previousQuit) = (AppServices.UrlOpenerOf(Runtime), AppServices.ApplicationQuitOf(Runtime));
        AppServices.Use(Runtime, _previousOpener, this);
    }

    public void Quit() => toast?.ShowMessage_GOOD("The game would end here.");

    protected override void OnDestroy() => AppServices.Use(Runtime, _previousOpener, _previousQuit);
}
