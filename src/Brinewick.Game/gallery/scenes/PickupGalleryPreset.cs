using Brinewick.Engine.Core;

namespace Brinewick.Game.Gallery;

/// <summary>
/// Puts a gallery piece into the state it is shown in, once, right after the component it sits behind has
/// started: trash held at a dirt step, a shell's gauge part-filled.
/// </summary>
internal sealed class PickupGalleryPreset : Component
{
    public Action? atStart;

    protected override void Start() => atStart?.Invoke();
}
