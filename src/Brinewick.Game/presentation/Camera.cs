using Brinewick.Engine.Core;

namespace Brinewick.Game.Presentation;

/// <summary>
/// The viewpoint the scenes describe: where it sits and looks (its transform) and how wide it sees. The canvas
/// is drawn flat at a fixed 1280×720 and letterboxed by the host, so nothing draws through a camera; facing
/// helpers turn artwork towards it and screen fitting resizes it.
/// </summary>
public sealed class Camera : Component
{
    /// <summary>Whether it projects without perspective; then <see cref="orthographicSize"/> sets how much it sees.</summary>
    public bool orthographic = true;

    /// <summary>Half the visible height of an orthographic camera, in world units.</summary>
    public float orthographicSize = 1f;

    /// <summary>The vertical field of view of a perspective camera, in degrees.</summary>
    public float fieldOfView = 60f;

    /// <summary>The first enabled camera on an active object of the loaded scenes, or <c>null</c>.</summary>
    public static Camera? main => FindObjectOfType<Camera>();
}
