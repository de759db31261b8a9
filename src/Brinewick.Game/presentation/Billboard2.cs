using Brinewick.Engine.Core;

namespace Brinewick.Game.Presentation;

/// <summary>Turns towards <see cref="Target"/> without tipping: the tilt about x is cleared after looking.</summary>
public sealed class Billboard2 : Component
{
    public Transform? Target;

    protected override void Update()
    {
        if (Target is null)
            return;
        transform.LookAt(Target.position);
        var angles = transform.eulerAngles;
        angles.X = 0f;
        transform.eulerAngles = angles;
    }
}
