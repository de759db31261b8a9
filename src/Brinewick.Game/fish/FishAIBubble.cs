using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.UI;

namespace Brinewick.Game.Fish;

/// <summary>
/// A bubble a fish blew: it rises with a slight wobble, grows a little on the way, and bursts (hides) at the
/// water's surface, ready for the pool to hand out again.
/// </summary>
public sealed class FishAIBubble : Component
{
    private const float RiseSpeed = 34f;
    private const float WobbleWidth = 3f;
    private const float WobblePerSecond = 5f;
    private const float GrowPerSecond = 0.25f;
    private const float LongestSeconds = 12f;

    /// <summary>The height, in the parent's units, at which the bubble bursts.</summary>
    public float fSurfaceY = float.PositiveInfinity;

    private float _age;
    private float _startX;
    private Vector3 _startScale = Vector3.One;

    /// <summary>Sets the surface the bubble bursts at, in its parent's units.</summary>
    public void RiseTo(float surfaceY) => fSurfaceY = surfaceY;

    protected override void OnEnable()
    {
        _age = 0;
        _startX = transform.localPosition.X;
        _startScale = transform.localScale;
    }

    protected override void Update()
    {
        var seconds = Time.deltaTime;
        if (seconds <= 0)
            return;
        _age += seconds;
        var position = transform.localPosition;
        position.Y += RiseSpeed * seconds;
        position.X = _startX + WobbleWidth * MathF.Sin(_age * WobblePerSecond);
        transform.localPosition = position;
        transform.localScale = _startScale * (1 + GrowPerSecond * _age);
        if (position.Y >= fSurfaceY || _age >= LongestSeconds)
            gameObject.SetActive(false);
    }

    /// <summary>A hidden bubble under <paramref name="parent"/>, for a pool to hand out.</summary>
    public static FishAIBubble Create(Transform parent, float size)
    {
        var node = new GameObject("Bubble");
        node.transform.SetParent(parent, worldPositionStays: false);
        var picture = node.AddComponent<Image>();
        (picture.sprite, picture.size, picture.raycastTarget) = ("fx/bubble", new Vector2(size), false);
        var bubble = node.AddComponent<FishAIBubble>();
        node.SetActive(false);
        return bubble;
    }
}
