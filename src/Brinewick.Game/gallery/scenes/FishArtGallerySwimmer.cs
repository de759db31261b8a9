using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.UI;

namespace Brinewick.Game.Gallery;

/// <summary>
/// Swims a fish picture back and forth inside a tank's swim bounds in the gallery, turning at the walls and
/// flicking its tail; a floor crawler walks along the floor instead. The picture faces left, so it is mirrored
/// while the fish swims right.
/// </summary>
internal sealed class FishArtGallerySwimmer : Component
{
    private const float FlickSeconds = 0.3f;

    private float _flickWaited;
    private bool _swimFrame;

    public Image? image;
    public string restPicture = string.Empty;
    public string swimPicture = string.Empty;

    /// <summary>Left, top, right, bottom of the bounds, in the parent's units.</summary>
    public Vector4 bounds;
    public float speed = 15f;
    public bool movingRight;
    public bool movingUp;

    /// <summary>The height a floor crawler keeps; null for a swimmer.</summary>
    public float? floor;

    protected override void Update()
    {
        if (image is null)
            return;
        var half = image.size / 2;
        var p = transform.localPosition;
        var step = Time.deltaTime * speed;
        if (movingRight)
            movingRight = bounds.Z > p.X + half.X;
        else
            movingRight = !(bounds.X < p.X - half.X);
        p.X += movingRight ? step : -step;
        if (floor is { } y)
        {
            p.Y = y;
        }
        else
        {
            movingUp = movingUp ? p.Y + half.Y < bounds.Y : !(p.Y - half.Y > bounds.W);
            p.Y += (movingUp ? step : -step) * 0.3f;
        }
        transform.localPosition = p;
        image.flipX = movingRight;
        Flick();
    }

    private void Flick()
    {
        _flickWaited += Time.deltaTime;
        if (_flickWaited < FlickSeconds)
            return;
        _flickWaited -= FlickSeconds;
        _swimFrame = !_swimFrame;
        image!.sprite = _swimFrame ? swimPicture : restPicture;
    }
}
