using System.Numerics;
using Brinewick.Art.Atlas;
using Brinewick.Engine.Core;
using Brinewick.Engine.Hosting;
using Brinewick.Engine.Rendering;
using Brinewick.Engine.UI;

namespace Brinewick.Bench;

/// <summary>
/// A busy canvas tree: 3,000 images of the UI kit's pictures, one sprite each (a tenth of them turned),
/// spread over three panels, with 300 one-line labels in five scripts (a tenth outlined) among them.
/// </summary>
internal sealed class DrawBenchmarkScene : IDrawBenchmarkFrame
{
    public const int ImageCount = 3000;
    public const int LabelCount = 300;

    private static readonly string[] Words =
    [
        "Ticket 1,250", "Gold 98,400", "수족관 입장권", "오늘의 방문객", "水族館の入場券", "本日の来館者",
        "今日的游客", "水族馆门票", "今日的遊客", "水族館門票", "Clownfish", "Deep sea tank",
    ];

    private readonly HeadlessHost _host;

    public DrawBenchmarkScene(PictureCatalog catalog, ITextMeasurer measurer)
    {
        _host = new HeadlessHost();
        Canvases = CanvasSystem.For(_host.Runtime);
        Canvases.pictures = catalog;
        Canvases.textMeasurer = measurer;
        GameRandom.InitState(2024);

        var canvas = new GameObject("Canvas");
        canvas.AddComponent<Canvas>();
        var panels = Enumerable.Range(0, 3).Select(depth => AddPanel(canvas.transform, depth)).ToArray();
        // The window skin and icons, as a busy panel shows them; backgrounds would only measure fill rate.
        var pictures = catalog.All.Where(p => p.Name.StartsWith("ui/", StringComparison.Ordinal) || p.Name.StartsWith("icon/", StringComparison.Ordinal)).ToArray();
        // Labels come between the images, as they sit on buttons and panels in the game's windows.
        const int imagesPerLabel = ImageCount / LabelCount;
        for (var i = 0; i < ImageCount; i++)
        {
            var panel = panels[i % panels.Length];
            AddImage(panel, pictures[GameRandom.Range(0, pictures.Length)], turned: i % 10 == 0);
            if (i % imagesPerLabel != imagesPerLabel - 1)
                continue;
            var label = i / imagesPerLabel;
            AddLabel(panel, Words[label % Words.Length], outlined: label % 10 == 0);
        }

        // Awake, Start and the first layout of every label happen here, not in the measured frames.
        _host.Step();
    }

    public CanvasSystem Canvases { get; }

    public void Dispose() => _host.Dispose();

    private static Transform AddPanel(Transform parent, int depth)
    {
        var panel = new GameObject($"Panel {depth}");
        panel.transform.SetParent(parent, worldPositionStays: false);
        panel.AddComponent<Panel>().depth = depth;
        return panel.transform;
    }

    private static void AddImage(Transform parent, PictureInfo picture, bool turned)
    {
        var image = new GameObject(picture.Name).AddComponent<Image>();
        image.transform.SetParent(parent, worldPositionStays: false);
        image.sprite = picture.Name;
        image.size = new Vector2(picture.Width, picture.Height) * GameRandom.Range(0.5f, 1.2f);
        image.transform.localPosition = new Vector3(GameRandom.Range(-600f, 600f), GameRandom.Range(-340f, 340f), 0);
        if (turned)
            image.transform.localEulerAngles = new Vector3(0, 0, GameRandom.Range(-180f, 180f));
    }

    private static void AddLabel(Transform parent, string text, bool outlined)
    {
        var label = new GameObject("Label").AddComponent<Label>();
        label.transform.SetParent(parent, worldPositionStays: false);
        label.pivot = Vector2.Zero;
        label.size = new Vector2(320, 48);
        label.wrap = false;
        label.text = text;
        label.fontSize = GameRandom.Range(18, 40);
        label.color = Color.FromHex("#FFF7E6");
        label.transform.localPosition = new Vector3(GameRandom.Range(-640f, 320f), GameRandom.Range(-360f, 310f), 0);
        if (outlined)
        {
            label.outlineColor = Color.FromHex("#23426B");
            label.outlineWidth = 2;
        }
    }
}
