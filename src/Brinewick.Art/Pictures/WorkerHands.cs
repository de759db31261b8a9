using Brinewick.Art.Painting;
using SkiaSharp;

namespace Brinewick.Art.Pictures;

/// <summary>
/// A worker's hand in their skin: the visitors' round hand with its thumb turned forward, a little smaller so its
/// outline stays inside the picture; used for both hands.
/// </summary>
internal static class WorkerHands
{
    public static void Draw(SKCanvas c, SKColor skin)
    {
        using var hand = new SKPath();
        hand.AddCircle(5.7f, 6, 4.3f);
        hand.AddCircle(8.6f, 4.7f, 1.9f);
        using var mitten = hand.Simplify() ?? new SKPath(hand);
        Painter.Shape(c, mitten, skin, outline: 1.8f, lightTop: 0.25f);
    }
}
