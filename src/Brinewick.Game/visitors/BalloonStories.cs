using System.Collections.Frozen;
using Brinewick.Engine.Core;
using static Brinewick.Game.Visitors.BalloonAnswer;

namespace Brinewick.Game.Visitors;

/// <summary>The catalog of the events a visitor's balloon offers, and the gold its answers pay.</summary>
public static class BalloonStories
{
    /// <summary>The heart balloon: tapped for one heart, no dialog.</summary>
    public const int Heart = 1;

    /// <summary>The photo request.</summary>
    public const int Photo = 2;

    /// <summary>The streamer asking to broadcast.</summary>
    public const int Streamer = 3;

    /// <summary>A visitor found a wallet.</summary>
    public const int FoundWallet = 4;

    /// <summary>The found money.</summary>
    public const int FoundMoney = 16;

    /// <summary>The wallet's owner asks for it; shown at once, without a balloon.</summary>
    public const int WalletOwner = 44;

    /// <summary>Events below this show a balloon to tap.</summary>
    public const int FirstWithoutBalloon = 30;

    private const double ManageFactor = 2;
    private const double PhotoFactor = 4.5;
    private const int GoldFloor = 100;

    /// <summary>Every event by its number.</summary>
    public static FrozenDictionary<int, BalloonStory> Catalog { get; } = new BalloonStory[]
    {
        new(Heart, 2.1f, 0, 0, 0, Close, Close),
        new(Photo, 2.2f, 351, 352, 353, Close, PhotoReward),
        new(Streamer, 2.1f, 360, 362, 353, Close, StartStreaming),
        new(FoundWallet, 2.5f, 363, 364, 365, TakeWallet, KeepWallet),
        new(5, 2.5f, 467, 468, 469, SadFace, Kindness),
        new(6, 2.5f, 470, 468, 469, SadFace, Kindness, OtherQuestion: 471),
        new(7, 2.5f, 472, 473, 474, SadFaceLeaves, Kindness),
        new(8, 2.5f, 475, 476, 477, SadFace, Kindness),
        new(9, 2.5f, 478, 468, 474, SadFace, Kindness),
        new(10, 2.5f, 479, 473, 480, SadFaceLeaves, Kindness),
        new(11, 2.5f, 481, 482, 483, SadFace, Kindness),
        new(12, 2.5f, 484, 468, 485, SadFace, Kindness),
        new(13, 2.5f, 486, 473, 487, SadFaceLeaves, Kindness),
        new(14, 2.5f, 488, 489, 477, SadFace, Kindness),
        new(15, 2.5f, 490, 468, 469, SadFace, Kindness),
        new(FoundMoney, 2.5f, 491, 364, 365, TakeMoney, Kindness),
        new(WalletOwner, 0f, 371, 0, 0, Close, Close),
    }.ToFrozenDictionary(story => story.Index);

    /// <summary>The story of event <paramref name="index"/>, or <c>null</c> for a number that is none.</summary>
    public static BalloonStory? Find(int index) => Catalog.GetValueOrDefault(index);

    /// <summary>
    /// The gold of a found wallet or found money: the manage value × 2, truncated, or 101..124 at random while that
    /// is 100 or less.
    /// </summary>
    public static int ManageGold(int manageValue) => Floored(manageValue * ManageFactor);

    /// <summary>The photo's reward: the rule of <see cref="ManageGold"/> with × 4.5.</summary>
    public static int PhotoGold(int manageValue) => Floored(manageValue * PhotoFactor);

    // The random number is only drawn for a small reward.
    private static int Floored(double gold)
    {
        var whole = (int)gold;
        return whole <= GoldFloor ? GoldFloor + GameRandom.Range(1, 25) : whole;
    }
}
