namespace Brinewick.Game.Services;

/// <summary>What the game answers when the store delivers a purchase.</summary>
public enum PurchaseProcessingResult
{
    /// <summary>Granted: the store consumes the purchase and never delivers it again.</summary>
    Complete = 0,

    /// <summary>Not granted yet: the store keeps the purchase and delivers it again at the next start.</summary>
    Pending = 1,
}
