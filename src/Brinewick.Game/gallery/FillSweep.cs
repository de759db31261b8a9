using Brinewick.Engine.Core;
using Brinewick.Engine.UI;

namespace Brinewick.Game.Gallery;

/// <summary>Moves an image's fill amount up and down forever, so a gauge can be watched at every level.</summary>
internal sealed class FillSweep : Component
{
    /// <summary>The image whose fill moves.</summary>
    public Image? image;

    /// <summary>Seconds for one full rise and fall.</summary>
    public float period = 3;

    protected override void Update()
    {
        if (image is null || period <= 0)
            return;
        image.fillAmount = 0.5f - 0.5f * MathF.Cos(2 * MathF.PI * Time.time / period);
    }
}
