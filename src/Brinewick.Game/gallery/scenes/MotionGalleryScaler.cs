using System.Globalization;
using Brinewick.Engine.Core;
using Brinewick.Engine.UI;

namespace Brinewick.Game.Gallery;

/// <summary>A canvas scaler for the gallery that only reports the match it is given, on a label.</summary>
internal sealed class MotionGalleryScaler : Component, ICanvasScaler
{
    private float _match;

    public Label? readout;
    public string caption = "";

    public float matchWidthOrHeight
    {
        get => _match;
        set
        {
            _match = value;
            if (readout is not null)
                readout.text = string.Format(CultureInfo.InvariantCulture, "{0}: canvas match {1:0.##}", caption, value);
        }
    }
}
