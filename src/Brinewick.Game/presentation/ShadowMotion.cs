using System.Numerics;
using Brinewick.Engine.Core;

namespace Brinewick.Game.Presentation;

/// <summary>
/// A trailing shadow: glides towards <see cref="t_player"/> while farther than <see cref="fMinDis"/>, facing the
/// way the character's body faces, and hides itself once it has caught up. <see cref="index"/> 0 moves after
/// the frame's other movement, 1 with it.
/// </summary>
public sealed class ShadowMotion : Component
{
    private const float StillDistance = 0.00001f;

    public int index;
    public Transform? t_player;
    public Transform? t_PlayerChild;
    public float fMoveSpeed;
    public float fMinDis = 0.65f;

    protected override void Update()
    {
        if (index == 1)
            Follow();
    }

    protected override void LateUpdate()
    {
        if (index == 0)
            Follow();
    }

    private void Follow()
    {
        if (t_player is null)
            return;
        var offset = t_player.position - transform.position;
        var distance = offset.Length();
        if (distance <= fMinDis)
        {
            gameObject.SetActive(false);
            return;
        }
        var direction = distance < StillDistance ? Vector3.Zero : offset / distance;
        transform.position += direction * fMoveSpeed * Time.deltaTime;
        FaceLikeBody();
    }

    private void FaceLikeBody()
    {
        if (t_PlayerChild is null)
            return;
        var angles = transform.localEulerAngles;
        angles.Y = t_PlayerChild.localEulerAngles.Y;
        transform.localEulerAngles = angles;
    }
}
