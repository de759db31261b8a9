using System.Numerics;
using Brinewick.Engine.Core;

namespace Brinewick.Game.Presentation;

/// <summary>Spins about one of its own axes, named by <see cref="RotPos"/> ("x", "y" or "z"; anything else means x).</summary>
public sealed class updateRotate : Component
{
    public float fRotSpeed;
    public string RotPos = "z";

    protected override void Update() => transform.Rotate(Axis(RotPos), fRotSpeed * Time.deltaTime);

    private static Vector3 Axis(string? name) => name switch
    {
        "y" => Vector3.UnitY,
        "z" => Vector3.UnitZ,
        _ => Vector3.UnitX,
    };
}
