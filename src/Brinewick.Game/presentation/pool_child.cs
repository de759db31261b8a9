using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.Tweens;
using Brinewick.Engine.UI;

namespace Brinewick.Game.Presentation;

/// <summary>A floating value text: an icon and a number that drift upwards and vanish when the drift ends.</summary>
public sealed class pool_child : Component
{
    public Label? text_Value;
    public Image? image_icon;
    public TweenPosition? _tweenPosition;

    protected override void Awake() => HideWhenFloated();

    /// <summary>Hides the text until its pool hands it out again.</summary>
    public void Hide() => gameObject.SetActive(false);

    /// <summary>Starts the drift from <paramref name="from"/> to <paramref name="to"/> (local positions) from the beginning.</summary>
    public void Drift(Vector3 from, Vector3 to)
    {
        if (_tweenPosition is null)
            return;
        HideWhenFloated();
        _tweenPosition.from = from;
        _tweenPosition.to = to;
        _tweenPosition.ResetToBeginning();
        _tweenPosition.enabled = true;
    }

    // The text is gone as soon as it has floated. The drift may be set after the text woke, and a copied
    // template already carries the handler, so it is added once, wherever it is missing.
    private void HideWhenFloated()
    {
        if (_tweenPosition is not null && !_tweenPosition.onFinished.Contains(Hide))
            _tweenPosition.AddOnFinished(Hide);
    }
}
