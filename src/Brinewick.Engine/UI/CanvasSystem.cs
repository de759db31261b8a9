using System.Numerics;
using Brinewick.Engine.Diagnostics;
using Brinewick.Engine.Hosting;
using Brinewick.Engine.Input;
using Brinewick.Engine.Rendering;

namespace Brinewick.Engine.UI;

/// <summary>
/// The UI of one runtime: the enabled canvases, the pictures and text measurer widgets use, pointer routing to
/// buttons and scroll views, and the walk that fills a frame's <see cref="DrawList"/>.
/// </summary>
/// <remarks>
/// There is one per runtime, created by the first canvas or by the host through <see cref="For"/>. It listens to
/// the runtime's input and runs as a frame system.
/// </remarks>
public sealed class CanvasSystem : IFrameSystem, IInputListener
{
    private readonly List<Canvas> _canvases = [];
    private readonly DrawOrder _order = new();
    private readonly CanvasRenderer _renderer;
    private readonly PointerRouter _pointer;
    private readonly HashSet<string> _missingPictures = [];
    private IPictureCatalog _pictures = new EmptyPictureCatalog();

    private CanvasSystem()
    {
        _renderer = new CanvasRenderer(new UIDrawContext(this));
        _pointer = new PointerRouter(this);
    }

    /// <summary>The canvas system of <paramref name="runtime"/>, installed on first use.</summary>
    public static CanvasSystem For(GameRuntime runtime)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        if (runtime.GetSystem<CanvasSystem>() is { } existing)
            return existing;
        var system = new CanvasSystem();
        runtime.AddSystem(system);
        runtime.Input.AddListener(system);
        return system;
    }

    /// <summary>Where images look their pictures up. Until the host sets the art kit's catalog, no picture exists.</summary>
    public IPictureCatalog pictures
    {
        get => _pictures;
        set
        {
            ArgumentNullException.ThrowIfNull(value);
            _pictures = value;
            _missingPictures.Clear();
        }
    }

    /// <summary>How labels measure text to wrap and align it; the host installs one that knows its fonts.</summary>
    public ITextMeasurer textMeasurer { get; set; } = new ApproximateTextMeasurer();

    /// <summary>How far, in canvas units, a press may move before it becomes a drag of the scroll view under it.</summary>
    public float dragThreshold { get; set; } = 10;

    /// <summary>The enabled canvases in drawing order.</summary>
    public IReadOnlyList<Canvas> canvases => _canvases;

    /// <summary>
    /// Appends the commands of every enabled canvas, back to front, to <paramref name="list"/> (which the caller
    /// clears). Inactive objects, invisible widgets and widgets outside their clip add nothing.
    /// </summary>
    public void Fill(DrawList list)
    {
        ArgumentNullException.ThrowIfNull(list);
        _order.Build(_canvases);
        _renderer.Fill(_order, list);
    }

    /// <summary>
    /// The top-most widget at <paramref name="canvasPoint"/> that takes presses: canvases, then panels by depth,
    /// then tree order, searched from the top. <c>null</c> when nothing is hit or a modal panel covers the point.
    /// </summary>
    public Widget? Raycast(Vector2 canvasPoint)
    {
        _order.Build(_canvases);
        var entries = _order.Entries;
        var layers = _order.Layers;
        for (var l = layers.Count - 1; l >= 0; l--)
        {
            var layer = layers[l];
            for (var i = layer.Start + layer.Count - 1; i >= layer.Start; i--)
                if (IsHit(entries[i], canvasPoint))
                    return entries[i].Widget;
            if (layer.Panel is { } panel && panel.Blocks(canvasPoint))
                return null;
        }
        return null;
    }

    /// <summary>
    /// Clicks the default button of the top-most panel that has a usable one (the game binds this to Enter); a panel
    /// whose default is missing or hidden answers with its cancel button, so Enter on a popup with only a way out
    /// takes it. Panels beneath a modal panel are not considered.
    /// </summary>
    /// <returns>Whether a button was clicked.</returns>
    public bool PressDefaultButton() => PressTopMost(static panel => Usable(panel.defaultButton) ?? panel.cancelButton);

    /// <summary>Clicks the cancel button of the top-most panel that has a usable one (the game binds this to Escape).</summary>
    /// <returns>Whether a button was clicked.</returns>
    public bool PressCancelButton() => PressTopMost(static panel => panel.cancelButton);

    void IInputListener.OnInput(in InputEvent e) => _pointer.OnInput(e);

    void IFrameSystem.Tick() => _pointer.DropInactiveTargets();

    internal void Register(Canvas canvas)
    {
        if (!_canvases.Contains(canvas))
            _canvases.Add(canvas);
        SortCanvases();
    }

    internal void Unregister(Canvas canvas) => _canvases.Remove(canvas);

    /// <summary>Insertion sort: stable, so canvases of equal order stay in the order they were enabled.</summary>
    internal void SortCanvases()
    {
        for (var i = 1; i < _canvases.Count; i++)
        {
            var canvas = _canvases[i];
            var j = i - 1;
            for (; j >= 0 && _canvases[j].sortingOrder > canvas.sortingOrder; j--)
                _canvases[j + 1] = _canvases[j];
            _canvases[j + 1] = canvas;
        }
    }

    /// <summary>Logs a missing picture once per name, so a broken name cannot flood the log every frame.</summary>
    internal void ReportMissingPicture(string name)
    {
        if (_missingPictures.Add(name))
            Log.Warning($"Picture '{name}' does not exist; the image draws nothing.");
    }

    private bool IsHit(in DrawOrder.Entry entry, Vector2 point) =>
        entry.Widget.raycastTarget
        && _order.VisibleArea(entry).Contains(point.X, point.Y)
        && entry.Widget.ContainsCanvasPoint(point);

    private static Button? Usable(Button? button) => button is { isActiveAndEnabled: true, isEnabled: true } ? button : null;

    private bool PressTopMost(Func<Panel, Button?> pick)
    {
        _order.Build(_canvases);
        var layers = _order.Layers;
        for (var l = layers.Count - 1; l >= 0; l--)
        {
            if (layers[l].Panel is not { } panel)
                continue;
            if (Usable(pick(panel)) is { } button)
            {
                button.Click();
                return true;
            }
            if (panel.modal)
                return false;
        }
        return false;
    }
}
