using System.Collections.Immutable;
using System.Numerics;
using Brinewick.Engine.Core;

namespace Brinewick.Game.Presentation;

/// <summary>
/// Drifts three clouds to the left forever: a cloud that has gone off the left edge is put back in the queue,
/// 900 units behind the cloud ahead of it, each at its own height.
/// </summary>
public sealed class CloudMove : Component
{
    private const float LeftEdge = -1300f;
    private const float Spacing = 900f;

    // For each cloud: which cloud it queues behind, and the height it comes back at.
    private static readonly ImmutableArray<(int Behind, float Height)> Requeue = [(2, 0f), (0, 64f), (1, -50f)];

    public Transform?[] t_Cloud = new Transform?[3];
    public float moveSpeed = 10f;

    protected override void Update()
    {
        var step = moveSpeed * Time.deltaTime;
        for (var i = 0; i < t_Cloud.Length && i < Requeue.Length; i++)
        {
            var cloud = t_Cloud[i];
            if (cloud is null)
                continue;
            var position = cloud.localPosition;
            position.X -= step;
            cloud.localPosition = position;
            if (position.X <= LeftEdge)
                PutBehind(cloud, Requeue[i]);
        }
    }

    private void PutBehind(Transform cloud, (int Behind, float Height) slot)
    {
        var leader = t_Cloud[slot.Behind];
        if (leader is null)
            return;
        cloud.localPosition = new Vector3(leader.localPosition.X + Spacing, slot.Height, cloud.localPosition.Z);
    }
}
