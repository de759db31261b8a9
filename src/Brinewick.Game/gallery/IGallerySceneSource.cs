namespace Brinewick.Game.Gallery;

/// <summary>
/// Adds scenes to the gallery. Any non-abstract class of the game implementing it, with a parameterless
/// constructor, is found when the gallery starts; nothing else needs to know about it.
/// </summary>
/// <example>
/// <code>
/// internal sealed class TweenGalleryScenes : IGallerySceneSource
/// {
///     public void Register(GalleryRegistry gallery)
///     {
///         gallery.Add("Motion/Position tween", BuildPositionTween);
///     }
/// }
/// </code>
/// </example>
public interface IGallerySceneSource
{
    /// <summary>Adds this source's scenes, one <see cref="GalleryRegistry.Add"/> call each.</summary>
    void Register(GalleryRegistry gallery);
}
