using Brinewick.Art.Painting;
using SkiaSharp;

namespace Brinewick.Art.Pictures;

/// <summary>A worker's hand in their skin: the visitors' round hand with its thumb turned forward, used for both hands.</summary>
internal static class WorkerHands
{
    public static void Draw(SKCanvas c, SKColor skin)
    {
        using var hand = new SKPath();
        hand.AddCircle(6, 6.5f, 4.6f);
        hand.AddCircle(9.2f, 5, 2);
        using var mitten = hand.Simplify() ?? new SKPath(hand);
        Painter.Shape(c, mitten, skin, outline: 1.8f, lightTop: 0.25f);
    }
}
