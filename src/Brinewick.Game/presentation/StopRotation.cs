using System.Numerics;
using Brinewick.Engine.Core;

namespace Brinewick.Game.Presentation;

/// <summary>Pins its object in place every frame, undoing whatever its parent's motion did to it.</summary>
public sealed class StopRotation : Component
{
    public Vector3 fPixRot;
    public Vector3 fPixPos;

    protected override void Update()
    {
        transform.localEulerAngles = fPixRot;
        transform.localPosition = fPixPos;
    }
}
