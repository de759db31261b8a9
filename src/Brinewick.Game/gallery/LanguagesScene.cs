using System.Collections.Immutable;
using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.UI;
using static Brinewick.Game.Gallery.GalleryWidgets;

namespace Brinewick.Game.Gallery;

/// <summary>
/// The same two sentences in the game's five languages: once on a wide line and once wrapped in a narrow box,
/// where alphabetic text breaks at spaces and Korean, Japanese and Chinese text between characters. Each language
/// is set in its own region's face, whatever the run's language is.
/// </summary>
internal sealed class LanguagesScene : IGallerySceneSource
{
    internal static readonly ImmutableArray<(string Language, string Sample, Font Font)> Samples =
    [
        ("English", "The otters are waiting for lunch. Shall we open the aquarium today?", Font.Korean),
        ("한국어", "수달들이 점심을 기다리고 있어요. 오늘 수족관 문을 열까요?", Font.Korean),
        ("日本語", "カワウソたちがお昼ごはんを待っています。今日は水族館を開けましょうか？", Font.Japanese),
        ("简体中文", "水獭们正在等午饭呢。今天要开馆吗？", Font.ChineseSimplified),
        ("繁體中文", "水獺們正在等午餐呢。今天要開館嗎？", Font.ChineseTraditional),
    ];

    public void Register(GalleryRegistry gallery) => gallery.Add("UI kit/Labels in five languages", Build);

    private static void Build(Transform stage)
    {
        AddHeading(stage, "One line each, shrunk to fit", new Vector2(-440, 280));
        for (var i = 0; i < Samples.Length; i++)
        {
            var y = 220 - i * 56;
            var name = AddLabel(stage, Samples[i].Language, new Vector2(-370, y), new Vector2(140, 44), 24, Palette.Navy,
                HorizontalAlign.Left);
            name.wrap = false;
            name.fontSlot = Samples[i].Font.slot;
            var line = AddLabel(stage, Samples[i].Sample, new Vector2(80, y), new Vector2(760, 44), 28, Palette.DeepWater,
                HorizontalAlign.Left);
            line.wrap = false;
            line.fontSlot = Samples[i].Font.slot;
            line.overflow = TextOverflow.Shrink;
            line.minFontSize = 14;
        }

        AddHeading(stage, "Wrapped in narrow boxes", new Vector2(-440, -70));
        for (var i = 0; i < Samples.Length; i++)
        {
            var x = -384 + i * 192;
            AddImage(stage, "ui/white", new Vector2(x, -200), new Vector2(176, 200), tint: Palette.LightWater.WithAlpha(0.35f));
            var box = AddLabel(stage, Samples[i].Sample, new Vector2(x, -200), new Vector2(164, 190), 22, Palette.Navy,
                HorizontalAlign.Left, VerticalAlign.Top);
            box.overflow = TextOverflow.Shrink;
            box.minFontSize = 12;
            box.fontSlot = Samples[i].Font.slot;
        }
    }
}
