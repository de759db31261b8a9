using Brinewick.Engine.Core;

namespace Brinewick.Game.Presentation;

/// <summary>Copies a character's place and its body's facing every frame, for things that ride along with it.</summary>
public sealed class PlayerFollow : Component
{
    public Transform? _player;
    public Transform? _player_child;

    protected override void Update()
    {
        if (_player is not null)
            transform.localPosition = _player.localPosition;
        if (_player_child is not null)
            transform.localRotation = _player_child.localRotation;
    }
}
