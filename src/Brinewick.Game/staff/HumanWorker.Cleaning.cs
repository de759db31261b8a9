using System.Collections.Immutable;
using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.Tweens;

namespace Brinewick.Game.Staff;

public sealed partial class HumanWorker
{
    private const float PatrolLeft = -300f;
    private const float PatrolTop = -210f;
    private const float PatrolBottom = -315f;
    private const float PatrolUpSpeed = 0.1f;
    private const float PatrolDownSpeed = 0.04f;
    private const float SweepFrameSeconds = 0.16f;

    // The walk to trash takes 3.9 seconds per hundred units: the patrol's own pace.
    private const float TrashWalkSecondsPerUnit = 0.039f;

    // Where a cleaner stands to sweep: beside the trash on the side it comes from, a little behind it.
    private static readonly Vector3 SweepFromLeft = new(-30, 25, 0);
    private static readonly Vector3 SweepFromRight = new(30, 25, 0);

    // The hall widens with the rank, and the patrol with it: the first section up to rank 6, two up to rank 12,
    // then all three.
    private static readonly ImmutableArray<(int UpToRank, float Right)> PatrolReach = [(6, 550f), (12, 1350f), (int.MaxValue, 2222f)];

    // Both hands on the broom, frames 0, 1, 0, 2; the far hand holds it in front of the top.
    private static readonly ImmutableArray<WorkPose> SweepPoses =
    [
        new(UniformPicture(CleanerUniform, "top_sweep_0"), new(14.6f, -11.3f, 0), new(6, 6, 0), UniformPicture(CleanerUniform, "broom_0")),
        new(UniformPicture(CleanerUniform, "top_sweep_1"), new(9.0f, -10.9f, 0), new(4, 6, 0), UniformPicture(CleanerUniform, "broom_1")),
        new(UniformPicture(CleanerUniform, "top_sweep_0"), new(14.6f, -11.3f, 0), new(6, 6, 0), UniformPicture(CleanerUniform, "broom_0")),
        new(UniformPicture(CleanerUniform, "top_sweep_2"), new(20.2f, -11.2f, 0), new(8, 5, 0), UniformPicture(CleanerUniform, "broom_2")),
    ];

    private bool IsSweeping => bTrashPlay && g_Broom is { activeSelf: true };

    /// <summary>The right end of a cleaner's patrol at rank <paramref name="investLevel"/>: 550, 1350 from rank 7, 2222 from rank 13.</summary>
    public static float PatrolRight(int investLevel)
    {
        foreach (var (upToRank, right) in PatrolReach)
        {
            if (investLevel <= upToRank)
                return right;
        }
        return PatrolReach[^1].Right;
    }

    // A cleaner sets off in a random direction and takes the first waiting trash, unless trash was offered to it
    // before it first ran.
    private void StartCleaning()
    {
        RestartWalkAnimation();
        bMove_Right = GameRandom.Range(0, 2) == 0;
        bMove_Up = GameRandom.Range(0, 2) == 0;
        if (_currentPickTrash is null)
            SetCompleteTrash();
    }

    /// <summary>
    /// The cleaner's step: while it goes for trash it only watches that the player has not taken the trash over
    /// (then it stops where it is and looks for the next); otherwise it patrols the hall, across at walking pace
    /// and slowly up and down.
    /// </summary>
    public void moveAI()
    {
        if (bTrashPlay)
        {
            if (!IsSweeping && _currentPickTrash is not { IsAlive: true, bTrashFlag: false })
            {
                StopWalkingThere();
                SetCompleteTrash();
            }
            return;
        }
        StepAcross(PatrolLeft, PatrolRight(UIInvestManager.m_iInvestLevel), fMoveSpeed);
        StepUpAndDown(PatrolBottom, PatrolTop, PatrolUpSpeed * fMoveSpeed, PatrolDownSpeed * fMoveSpeed);
    }

    /// <summary>
    /// Sends the cleaner to its <see cref="_currentPickTrash"/>, <paramref name="distance"/> away: the trash leaves
    /// the waiting list so no other cleaner claims it, and the cleaner walks to its side and starts sweeping there.
    /// </summary>
    public void SetTrashPlay(float distance)
    {
        if (_currentPickTrash is not { IsAlive: true } trash)
            return;
        GameManager._incetance?.lst_PickTrash01.Remove(trash);
        bTrashPlay = true;
        var at = TrashPlace(trash);
        var right = at.X > transform.localPosition.X;
        Face(right);
        var walk = TweenPosition.Begin(gameObject, distance * TrashWalkSecondsPerUnit, at + (right ? SweepFromLeft : SweepFromRight));
        walk.SetOnFinished(new Arrival(this).Run);
    }

    /// <summary>
    /// The cleaner has arrived: with the trash still there it stands, takes out the broom and sweeps at its skill's
    /// speed (the trash releases it again at once if the player took it meanwhile); with the trash gone it patrols on.
    /// </summary>
    public void StartTrashCan()
    {
        if (_currentPickTrash is not { IsAlive: true } trash)
        {
            bTrashPlay = false;
            _currentPickTrash = null;
            PlayWalkAnimation();
            return;
        }
        g_Broom?.SetActive(true);
        HoldBroomInFront(true);
        PlayWorkAnimation(SweepPoses, SweepFrameSeconds);
        trash.SetPickTrash(this);
    }

    /// <summary>The sweeping is done or abandoned: the broom goes away and the cleaner looks for the next trash.</summary>
    public void SetCompleteTrash()
    {
        if (!IsAlive)
            return;
        bTrashPlay = false;
        StopWorkAnimation();
        HoldBroomInFront(false);
        g_Broom?.SetActive(false);
        PlayWalkAnimation();
        _currentPickTrash = null;
        SearchTrash();
    }

    /// <summary>Claims the oldest waiting trash, if any, and walks to it.</summary>
    public void SearchTrash()
    {
        if (GameManager._incetance?.lst_PickTrash01 is not { } waiting)
            return;
        waiting.RemoveAll(trash => !trash.IsAlive);
        if (waiting.Count == 0)
            return;
        _currentPickTrash = waiting[0];
        SetTrashPlay(Vector3.Distance(transform.position, waiting[0].transform.position));
    }

    // Trash claimed but not swept yet goes back to the front of the waiting list and is offered to the others.
    private void GiveBackTrash()
    {
        if (!bTrashPlay || IsSweeping || _currentPickTrash is not { IsAlive: true, bTrashFlag: false } trash)
            return;
        StopWalkingThere();
        (bTrashPlay, _currentPickTrash) = (false, null);
        GameManager._incetance?.lst_PickTrash01.Insert(0, trash);
        trash.SearchTrashWorker();
    }

    // The cleaner stops where it stands; the walk's end never comes.
    private void StopWalkingThere() => GetComponent<TweenPosition>()?.enabled = false;

    // The trash's place in the space the cleaner walks in.
    private Vector3 TrashPlace(PickTrash trash)
    {
        var world = trash.transform.position;
        var local = transform.parent?.InverseTransformPoint(world) ?? world;
        return local with { Z = 0 };
    }

    // While sweeping the far hand holds the broom in front of the top; otherwise it swings behind the body.
    private void HoldBroomInFront(bool inFront)
    {
        if (_farHandPoint is null || _upperBody is null || g_Broom is null)
            return;
        if (inFront)
        {
            _farHandPoint.SetParent(_upperBody, worldPositionStays: false);
            _farHandPoint.SetSiblingIndex(g_Broom.transform.GetSiblingIndex() + 1);
            return;
        }
        _farHandPoint.SetParent(transform, worldPositionStays: false);
        _farHandPoint.SetAsFirstSibling();
    }

    // The walk's end runs the arrival once however often the tween reports its finish, and not at all for a walk
    // that was stopped or replaced.
    private sealed class Arrival(HumanWorker cleaner)
    {
        private readonly PickTrash? _trash = cleaner._currentPickTrash;
        private bool _done;

        public void Run()
        {
            if (_done || !cleaner.IsAlive || cleaner._currentPickTrash != _trash)
                return;
            _done = true;
            cleaner.StartTrashCan();
        }
    }
}
