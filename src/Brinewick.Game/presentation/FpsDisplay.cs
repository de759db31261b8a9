using System.Globalization;
using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.Rendering;
using Brinewick.Engine.UI;

namespace Brinewick.Game.Presentation;

/// <summary>
/// Shows the frame rate, "FPS:" and the number, in white at the bottom-left corner of the screen, refreshed
/// every 0.2 seconds of game time. It draws on a canvas of its own, above everything else.
/// </summary>
public sealed class FpsDisplay : Component
{
    private const float RefreshSeconds = 0.2f;
    private const int OnTop = 10_000;

    private int _frames;
    private float _elapsed;
    [NotCopied] private Label? _label;

    /// <summary>Frames per second over the last refresh period.</summary>
    public float frameRate;

    /// <summary>The screen to draw on; the host's letterboxed canvas unless a test or host says otherwise.</summary>
    public ScreenMetrics screen = ScreenMetrics.reference;

    protected override void Start() => _label = CreateLabel();

    protected override void Update()
    {
        _frames++;
        _elapsed += Time.deltaTime;
        if (_elapsed < RefreshSeconds)
            return;
        frameRate = _frames / _elapsed;
        _frames = 0;
        _elapsed = 0f;
        if (_label is not null)
            _label.text = string.Format(CultureInfo.InvariantCulture, "FPS:{0}", MathF.Round(frameRate, 1));
    }

    private Label CreateLabel()
    {
        var overlay = new GameObject("FpsOverlay");
        overlay.transform.SetParent(transform, worldPositionStays: false);
        // Canvas units are world units only at the origin.
        overlay.transform.position = Vector3.Zero;
        overlay.AddComponent<Canvas>().sortingOrder = OnTop;
        var holder = new GameObject("FpsText");
        holder.transform.SetParent(overlay.transform, worldPositionStays: false);
        var label = holder.AddComponent<Label>();
        label.fontSize = screen.height / 25f;
        label.color = Color.white;
        // White alone vanishes over light panels.
        label.outlineColor = Color.black.WithAlpha(0.6f);
        label.outlineWidth = 2f;
        label.wrap = false;
        label.pivot = Vector2.Zero;
        label.size = new Vector2(300f, label.fontSize * 1.5f);
        label.verticalAlign = VerticalAlign.Middle;
        holder.transform.localPosition = new Vector3(-Canvas.referenceSize.X / 2f + 4f, -Canvas.referenceSize.Y / 2f, 0f);
        return label;
    }
}
