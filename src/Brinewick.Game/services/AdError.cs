namespace Brinewick.Game.Services;

/// <summary>Why a rewarded-ad network refused to initialise, load or show.</summary>
public enum AdError
{
    /// <summary>The network was asked before it was initialised.</summary>
    NotInitialized,

    /// <summary>An identifier (game or placement) is empty.</summary>
    InvalidArgument,

    /// <summary>No advertisement is ready: the network's frequency cap is reached.</summary>
    NoFill,

    /// <summary>Another advertisement of the network is on screen.</summary>
    AlreadyShowing,
}
