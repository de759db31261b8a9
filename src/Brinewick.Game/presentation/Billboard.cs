using Brinewick.Engine.Core;

namespace Brinewick.Game.Presentation;

/// <summary>Keeps its object facing the way the camera faces, after everything else has moved in the frame.</summary>
public sealed class Billboard : Component
{
    public Camera? camera;

    protected override void Start() => camera = Camera.main;

    protected override void LateUpdate()
    {
        if (camera is not { IsAlive: true })
            camera = Camera.main;
        if (camera is null)
            return;
        var view = camera.transform;
        transform.LookAt(transform.position + view.forward, view.up);
    }
}
