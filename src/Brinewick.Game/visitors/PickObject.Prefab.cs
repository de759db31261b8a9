using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.Tweens;
using Brinewick.Engine.UI;

namespace Brinewick.Game.Visitors;

public sealed partial class PickObject
{
    /// <summary>The gold coin's picture.</summary>
    public const string CoinPicture = "pickup/gold";

    private const float BobSeconds = 0.6f;

    private static readonly Vector2 HitSize = new(56, 56);
    private static readonly Vector2 CoinSize = new(34, 34);
    private static readonly Vector3 BobHeight = new(0, 6, 0);

    /// <summary>
    /// Builds a gold coin template under <paramref name="parent"/>: the coin bobbing on the floor and the tap that
    /// collects it. Keep the parent hidden; copies are the dropped coins.
    /// </summary>
    public static PickObject Create(Transform parent)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var root = new GameObject("GoldCoin");
        root.transform.SetParent(parent, worldPositionStays: false);
        var coin = root.AddComponent<PickObject>();
        // A larger hit area than the coin, so a small coin on the floor is easy to tap.
        root.AddComponent<Image>().size = HitSize;
        root.AddComponent<Button>().onClick += coin.PickGold;

        var look = new GameObject("Coin");
        look.transform.SetParent(root.transform, worldPositionStays: false);
        var image = look.AddComponent<Image>();
        (image.sprite, image.size, image.raycastTarget) = (CoinPicture, CoinSize, false);
        var bob = look.AddComponent<TweenPosition>();
        (bob.from, bob.to) = (Vector3.Zero, BobHeight);
        (bob.duration, bob.style, bob.method) = (BobSeconds, TweenStyle.PingPong, EaseMethod.EaseInOut);
        return coin;
    }
}
