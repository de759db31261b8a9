namespace Brinewick.Game.Services;

/// <summary>How a shown rewarded advertisement ended.</summary>
public enum AdCompletionState
{
    /// <summary>The network cannot tell.</summary>
    UNKNOWN,

    /// <summary>Closed before its end: it earns nothing.</summary>
    SKIPPED,

    /// <summary>Watched to the end: it earns its reward.</summary>
    COMPLETED,
}
