using System.Numerics;
using Brinewick.Engine.Core;

namespace Brinewick.Game.Staff;

public sealed partial class HumanWorker
{
    private const float BeatRight = 301f;
    private const float LongBeatLeft = -297f;
    private const float ShortBeatLeft = -220f;
    private const float BeatTop = 0f;
    private const float BeatBottom = -287f;
    private const float UpAndDownPace = 0.9f;

    private static readonly Vector3 FacingRight = Vector3.Zero;
    private static readonly Vector3 FacingLeft = new(0, 180, 0);

    [NotCopied] private bool? _facesRight;

    /// <summary>Whether a promoter of job type <paramref name="albaType"/> walks up and down (positions 2 and 6) rather than across.</summary>
    public static bool WalksUpAndDown(int albaType) => albaType is 32 or 36;

    /// <summary>The step of the promoters of positions 1 and 5: across between −297 and 301.</summary>
    public void moveAI_31() => StepAcross(LongBeatLeft, BeatRight, fMoveSpeed);

    /// <summary>The step of the promoters of positions 3 and 4: across between −220 and 301.</summary>
    public void moveAI_33() => StepAcross(ShortBeatLeft, BeatRight, fMoveSpeed);

    /// <summary>The step of the promoters of positions 2 and 6: up and down between 0 and −287, a little slower, never turning.</summary>
    public void moveAI_32() => StepUpAndDown(BeatBottom, BeatTop, UpAndDownPace * fMoveSpeed, UpAndDownPace * fMoveSpeed);

    // Walks on towards the bound ahead, facing it; at or past it the worker only turns, and walks back from the
    // next frame on.
    private void StepAcross(float left, float right, float speed)
    {
        var position = transform.localPosition;
        if (bMove_Right)
        {
            if (position.X >= right)
            {
                bMove_Right = false;
                return;
            }
            Face(right: true);
            position.X += Time.deltaTime * speed;
        }
        else
        {
            if (position.X <= left)
            {
                bMove_Right = true;
                return;
            }
            Face(right: false);
            position.X -= Time.deltaTime * speed;
        }
        transform.localPosition = position;
    }

    // The same between a bottom and a top, each way at its own speed.
    private void StepUpAndDown(float bottom, float top, float upSpeed, float downSpeed)
    {
        var position = transform.localPosition;
        if (bMove_Up)
        {
            if (position.Y >= top)
            {
                bMove_Up = false;
                return;
            }
            position.Y += Time.deltaTime * upSpeed;
        }
        else
        {
            if (position.Y <= bottom)
            {
                bMove_Up = true;
                return;
            }
            position.Y -= Time.deltaTime * downSpeed;
        }
        transform.localPosition = position;
    }

    // Turning is only done on a change: it is asked for on every step.
    private void Face(bool right)
    {
        if (_facesRight == right)
            return;
        _facesRight = right;
        transform.localEulerAngles = right ? FacingRight : FacingLeft;
    }
}
