using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.Diagnostics;
using Brinewick.Engine.Input;
using Brinewick.Engine.UI;

namespace Brinewick.Game.Gallery;

/// <summary>
/// The gallery's controller: the list of scenes on the left, the chosen scene on the stage at the right. Up and
/// Down (and Page Up, Page Down, Home, End) walk the list; Enter and Escape press the default and cancel
/// buttons of the top-most panel, as the game will.
/// </summary>
public sealed class GalleryBrowser : Component
{
    private const int PageStep = 5;

    private readonly List<Button> _entryButtons = [];
    private readonly List<int> _entryRows = [];
    private GalleryRegistry _registry = new();
    private Transform? _stage;
    private Label? _title;
    private ScrollView? _list;
    private GridLayout? _rows;

    /// <summary>The listed scenes.</summary>
    public IReadOnlyList<GalleryEntry> entries => _registry.entries;

    /// <summary>The position of the scene on the stage in <see cref="entries"/>, or -1 before any is shown.</summary>
    public int currentIndex { get; private set; } = -1;

    /// <summary>The scene on the stage, or <c>null</c>.</summary>
    public GalleryEntry? current => currentIndex >= 0 ? _registry.entries[currentIndex] : null;

    /// <summary>The transform scenes build under.</summary>
    public Transform stage => _stage ?? throw new InvalidOperationException("The gallery has not been built.");

    /// <summary>
    /// Clears the stage and builds scene <paramref name="index"/> on it. A scene that throws while building is
    /// replaced by a message saying so, and the error is logged.
    /// </summary>
    public void Show(int index)
    {
        if (index < 0 || index >= _registry.entries.Count)
            return;
        ClearStage();
        currentIndex = index;
        var entry = _registry.entries[index];
        _title!.text = $"{entry.Category}  ›  {entry.Title}";
        MarkSelected(index);
        ScrollIntoView(_entryRows[index]);
        try
        {
            entry.Build(stage);
        }
        catch (Exception exception)
        {
            Log.Error($"Gallery scene '{entry.Path}' failed to build: {exception}");
            ClearStage();
            GalleryWidgets.AddLabel(stage, $"This scene could not be built.\n{exception.Message}", Vector2.Zero,
                new Vector2(GalleryRegistry.StageWidth - 80, 200), 26, Palette.Coral);
        }
    }

    /// <summary>Shows the scene listed under <paramref name="path"/>.</summary>
    /// <returns>Whether such a scene is listed.</returns>
    public bool Show(string path)
    {
        var index = _registry.IndexOf(path);
        if (index < 0)
            return false;
        Show(index);
        return true;
    }

    /// <inheritdoc/>
    protected override void Update()
    {
        var input = Runtime.Input;
        if (input.GetKeyDown(Key.Enter))
            CanvasSystem.For(Runtime).PressDefaultButton();
        if (input.GetKeyDown(Key.Escape))
            CanvasSystem.For(Runtime).PressCancelButton();
        var step = KeyStep(input);
        if (step != 0 && _registry.entries.Count > 0)
            Show(Math.Clamp(currentIndex + step, 0, _registry.entries.Count - 1));
    }

    internal void Attach(GalleryRegistry registry, Transform stageRoot, Label title, ScrollView list, GridLayout rows)
    {
        _registry = registry;
        _stage = stageRoot;
        _title = title;
        _list = list;
        _rows = rows;
    }

    internal void AddEntryButton(Button button, int row)
    {
        _entryButtons.Add(button);
        _entryRows.Add(row);
    }

    private int KeyStep(InputState input)
    {
        if (input.GetKeyDown(Key.Down))
            return 1;
        if (input.GetKeyDown(Key.Up))
            return -1;
        if (input.GetKeyDown(Key.PageDown))
            return PageStep;
        if (input.GetKeyDown(Key.PageUp))
            return -PageStep;
        if (input.GetKeyDown(Key.Home))
            return -currentIndex;
        if (input.GetKeyDown(Key.End))
            return _registry.entries.Count;
        return 0;
    }

    /// <summary>
    /// Takes the old scene off the stage at once, hidden so it gets no more input or frames, and destroys it at
    /// the end of the frame.
    /// </summary>
    private void ClearStage()
    {
        for (var i = stage.childCount - 1; i >= 0; i--)
        {
            var child = stage.GetChild(i).gameObject;
            child.SetActive(false);
            child.transform.SetParent(null, worldPositionStays: false);
            Destroy(child);
        }
    }

    private void MarkSelected(int index)
    {
        for (var i = 0; i < _entryButtons.Count; i++)
        {
            var selected = i == index;
            var image = (Image)_entryButtons[i].targetGraphic!;
            image.sprite = selected ? "ui/button_confirm" : "ui/button_plain";
            _entryButtons[i].pressedSprite = selected ? "ui/button_confirm_pressed" : "ui/button_plain_pressed";
        }
    }

    /// <summary>Scrolls the list just enough to show the row of the chosen scene.</summary>
    private void ScrollIntoView(int row)
    {
        var pitch = _rows!.cellSize.Y + _rows.spacing.Y;
        var top = _rows.padding + row * pitch;
        var bottom = top + _rows.cellSize.Y;
        var offset = _list!.scrollOffset.Y;
        if (top < offset)
            offset = top - _rows.padding;
        else if (bottom > offset + _list.height)
            offset = bottom + _rows.padding - _list.height;
        _list.scrollOffset = new Vector2(0, offset);
    }
}
