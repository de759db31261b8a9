/*
 * Gives UI tests a live canvas without a window: a headless host, a canvas object and a canvas
 * system that looks up pictures in a fake catalog. Tests build widgets with the Add helpers, feed
 * pointer events that each run one frame, and then inspect Draw or the widgets. FakePictures hands
 * out the ids found in draw commands and translates them back to names. Disposing the rig disposes
 * the host, so nothing from it should be used afterwards.
 */
using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.Hosting;
using Brinewick.Engine.Input;
using Brinewick.Engine.Rendering;
using Brinewick.Engine.UI;

namespace Brinewick.Engine.Tests.UI;

/// <summary>A running runtime with one canvas, a small picture catalog and helpers to build widgets and feed the pointer.</summary>
internal sealed class CanvasRig : IDisposable
{
    public CanvasRig()
    {
        // The host comes first, since the canvas object and the canvas system both belong to its
        // runtime.
        Host = new HeadlessHost();
        CanvasObject = new GameObject("Canvas");
        Canvas = CanvasObject.AddComponent<Canvas>();
        System = CanvasSystem.For(Host.Runtime);
        System.pictures = Pictures;
    }

    public HeadlessHost Host { get; }
    public GameObject CanvasObject { get; }
    public Canvas Canvas { get; }
    public CanvasSystem System { get; }
    public FakePictures Pictures { get; } = new();
    public DrawList List { get; } = new();

    /// <summary>
    /// A null parent means the canvas root. The node is parented before it is positioned, so x and
    /// y are relative to the parent.
    /// </summary>
    public T Add<T>(string name, Transform? parent = null, float x = 0, float y = 0, float width = 100, float height = 100)
        where T : Widget, new()
    {
        var node = new GameObject(name);
        node.transform.SetParent(parent ?? CanvasObject.transform, worldPositionStays: false);
        node.transform.localPosition = new Vector3(x, y, 0);
        var widget = node.AddComponent<T>();
        widget.size = new Vector2(width, height);
        return widget;
    }

    public Panel AddPanel(string name, int depth, Transform? parent = null)
    {
        var node = new GameObject(name);
        node.transform.SetParent(parent ?? CanvasObject.transform, worldPositionStays: false);
        var panel = node.AddComponent<Panel>();
        panel.depth = depth;
        return panel;
    }

    public (Button Button, Image Image) AddButton(string name, Transform? parent = null, float x = 0, float y = 0,
        float width = 100, float height = 100)
    {
        var image = Add<Image>(name, parent, x, y, width, height);
        // This name is in the fake catalog from the start, so a plain button draws without further
        // setup.
        image.sprite = "button";
        return (image.gameObject.AddComponent<Button>(), image);
    }

    /// <summary>Draws the canvas afresh and returns its commands.</summary>
    public ReadOnlySpan<DrawCommand> Draw()
    {
        // The same list is reused for each call, so take what you need from one result before
        // drawing again.
        List.Clear();
        System.Fill(List);
        return List.Commands;
    }

    public void Press(float x, float y) => Send(InputEvent.PointerDown(x, y));
    public void MoveTo(float x, float y) => Send(InputEvent.PointerMove(x, y));
    public void Release(float x, float y) => Send(InputEvent.PointerUp(x, y));
    public void Wheel(float x, float y, float steps) => Send(InputEvent.Scroll(x, y, steps));

    public void Tap(float x, float y)
    {
        Press(x, y);
        Release(x, y);
    }

    /// <summary>
    /// Stepping after each event gives it a frame of its own. Tap therefore takes two frames, and a
    /// press is never merged with its release.
    /// </summary>
    public void Send(InputEvent e)
    {
        Host.Runtime.Input.Enqueue(e);
        Host.Step();
    }

    public void Dispose() => Host.Dispose();
}

/// <summary>A picture catalog that knows the pictures it was told about; picture ids count up from 1.</summary>
internal sealed class FakePictures : IPictureCatalog
{
    private readonly Dictionary<string, PictureInfo> _pictures = new()
    {
        ["button"] = new PictureInfo(1, "button", 64, 32, SliceBorder.None),
    };

    public int Lookups { get; private set; }

    public PictureInfo Add(string name, int width, int height, SliceBorder border = default)
    {
        // The id is taken before the insert: with just the built-in picture present, the first new
        // name gets 2.
        var info = new PictureInfo(_pictures.Count + 1, name, width, height, border);
        _pictures[name] = info;
        return info;
    }

    /// <summary>
    /// Searches by value because the dictionary is keyed by name. An unknown id such as 7 comes
    /// back as "#7", which keeps a failed assertion readable.
    /// </summary>
    public string NameOf(int id)
    {
        foreach (var info in _pictures.Values)
            if (info.Id == id)
                return info.Name;
        return $"#{id}";
    }

    public bool TryGet(string name, out PictureInfo info)
    {
        // Counts every request, found or not, so tests can tell whether callers look pictures up
        // again.
        Lookups++;
        return _pictures.TryGetValue(name, out info);
    }
}
