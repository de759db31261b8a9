namespace Brinewick.Game.Visitors;

/// <summary>What one answer of a balloon story does.</summary>
public enum BalloonAnswer
{
    /// <summary>Only closes the dialog.</summary>
    Close,

    /// <summary>One kindness.</summary>
    Kindness,

    /// <summary>One kindness, and the wallet's owner will come asking for it.</summary>
    KeepWallet,

    /// <summary>The manage rule's gold for the player, and the wallet chain starts over.</summary>
    TakeWallet,

    /// <summary>The manage rule's gold for the player.</summary>
    TakeMoney,

    /// <summary>The visitor's face turns sad and stays so.</summary>
    SadFace,

    /// <summary>The sad face, and the visitor leaves at once.</summary>
    SadFaceLeaves,

    /// <summary>The photo is taken and the photo rule's gold paid; the dialog stays open for saving it.</summary>
    PhotoReward,

    /// <summary>The streamer broadcasts: the audience shows and the streaming chain moves on.</summary>
    StartStreaming,
}
