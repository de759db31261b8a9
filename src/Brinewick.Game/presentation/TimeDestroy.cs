using Brinewick.Engine.Core;

namespace Brinewick.Game.Presentation;

/// <summary>Removes a one-off effect copy <see cref="fTime"/> seconds after it was made.</summary>
public sealed class TimeDestroy : Component
{
    public float fTime;

    protected override void Start() => Destroy(gameObject, fTime);
}
