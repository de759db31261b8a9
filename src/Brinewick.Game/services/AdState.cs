namespace Brinewick.Game.Services;

/// <summary>The rewarded advertisements' part of the game state: the cooldown left of each reward.</summary>
public sealed class AdState
{
    /// <summary>See <see cref="AdManager.m_iPearlAdRemainTime"/>.</summary>
    public int PearlAdRemainTime { get; set; }

    /// <summary>See <see cref="AdManager.m_iWorkerResetAdRemainTime"/>.</summary>
    public int WorkerResetAdRemainTime { get; set; }
}
