using Brinewick.Engine.Core;

namespace Brinewick.Game.Presentation;

/// <summary>Picks how the canvas scales once, at start: on a wide screen (height at most 0.6 of the width) by width over height, otherwise 0.</summary>
public sealed class CanvasSizeMaker : Component
{
    private const float WideScreenRatio = 0.6f;

    public ICanvasScaler? _canvasScaler;

    /// <summary>The screen to fit; the host's letterboxed canvas unless a test or host says otherwise.</summary>
    public ScreenMetrics screen = ScreenMetrics.reference;

    protected override void Start()
    {
        if (_canvasScaler is null || screen.width <= 0f)
            return;
        var wide = screen.height / screen.width <= WideScreenRatio;
        _canvasScaler.matchWidthOrHeight = wide ? screen.width / screen.height : 0f;
    }
}
