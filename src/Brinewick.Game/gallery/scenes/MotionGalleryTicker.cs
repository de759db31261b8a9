using Brinewick.Engine.Core;

namespace Brinewick.Game.Gallery;

/// <summary>Keeps a gallery scene moving on its own: calls <see cref="onTick"/> every <see cref="interval"/> seconds while shown.</summary>
internal sealed class MotionGalleryTicker : Component
{
    private float _waited;

    public float interval = 1f;
    public Action? onTick;

    /// <summary>Adds a ticker to <paramref name="owner"/> that calls <paramref name="tick"/> every <paramref name="seconds"/>.</summary>
    public static MotionGalleryTicker Every(GameObject owner, float seconds, Action tick)
    {
        var ticker = owner.AddComponent<MotionGalleryTicker>();
        (ticker.interval, ticker.onTick) = (seconds, tick);
        return ticker;
    }

    protected override void Update()
    {
        _waited += Time.deltaTime;
        if (_waited < interval)
            return;
        _waited -= interval;
        onTick?.Invoke();
    }
}
