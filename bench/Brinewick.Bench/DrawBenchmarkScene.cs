using System.Numerics;
using Brinewick.Art.Atlas;
using Brinewick.Engine.Core;
using Brinewick.Engine.Rendering;

namespace Brinewick.Bench;

/// <summary>A busy frame: 3,000 sprites of the game's pictures and 300 labels in five scripts.</summary>
internal sealed class DrawBenchmarkScene
{
    public const int SpriteCount = 3000;
    public const int LabelCount = 300;

    private static readonly string[] Words =
    [
        "Ticket 1,250", "Gold 98,400", "수족관 입장권", "오늘의 방문객", "水族館の入場券", "本日の来館者",
        "今日的游客", "水族馆门票", "今日的遊客", "水族館門票", "Clownfish", "Deep sea tank",
    ];

    private readonly List<DrawCommand> _commands = [];

    public DrawBenchmarkScene(PictureCatalog catalog, ITextMeasurer measurer)
    {
        GameRandom.InitState(2024);
        var pictures = catalog.All;
        for (var i = 0; i < SpriteCount; i++)
        {
            var picture = pictures[GameRandom.Range(0, pictures.Count)];
            var size = new Vector2(picture.Width, picture.Height) * GameRandom.Range(0.5f, 1.2f);
            var transform = Matrix3x2.CreateScale(size) * Matrix3x2.CreateTranslation(-size / 2);
            if (i % 10 == 0)
                transform *= Matrix3x2.CreateRotation(GameRandom.Range(-3f, 3f));
            transform *= Matrix3x2.CreateTranslation(GameRandom.Range(-600f, 600f), GameRandom.Range(-340f, 340f));
            _commands.Add(new DrawCommand { Kind = DrawKind.Sprite, Picture = picture.Id, Source = new RectF(0, 0, 1, 1), Transform = transform, Tint = Color.white, Clip = -1 });
        }
        for (var i = 0; i < LabelCount; i++)
        {
            var text = Words[i % Words.Length];
            var size = GameRandom.Range(18, 40);
            var at = Matrix3x2.CreateTranslation(GameRandom.Range(-640f, 640f - measurer.MeasureWidth(text, 0, size)), GameRandom.Range(-300f, 360f));
            _commands.Add(new DrawCommand
            {
                Kind = DrawKind.Text, Text = text, FontSize = size, Transform = at, Tint = Color.FromHex("#FFF7E6"), Clip = -1,
                OutlineColor = Color.FromHex("#23426B"), OutlineWidth = i % 10 == 0 ? 2 : 0,
            });
        }
    }

    public void Fill(DrawList list)
    {
        foreach (var c in _commands)
        {
            if (c.Kind == DrawKind.Sprite)
                list.AddSprite(c.Picture, c.Source, c.Transform, c.Tint, c.Clip);
            else
                list.AddText(c.Text!, c.FontSlot, c.FontSize, c.Transform, c.Tint, c.OutlineColor, c.OutlineWidth, c.Clip);
        }
    }
}
