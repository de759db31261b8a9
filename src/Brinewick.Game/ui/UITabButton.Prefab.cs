using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.UI;
using static Brinewick.Game.Presentation.Nodes;

namespace Brinewick.Game.UI;

public sealed partial class UITabButton
{
    private const float TabHeight = 56;
    private const float TabGap = 6;

    /// <summary>
    /// Builds a row of tab headers with <paramref name="captions"/>, their left end at <paramref name="rowStart"/>
    /// under <paramref name="parent"/>, and one empty page per tab at the parent's origin for the caller to fill.
    /// Pressing a header plays the tab click and shows its page; tab 1 starts shown.
    /// </summary>
    public static UITabButton Create(Transform parent, IReadOnlyList<string> captions, Vector2 rowStart, float tabWidth)
    {
        ArgumentNullException.ThrowIfNull(captions);
        var tabs = Node(parent, nameof(UITabButton), Vector2.Zero).AddComponent<UITabButton>();
        var pages = new GameObject?[captions.Count];
        var headers = new Image?[captions.Count];
        for (var i = 0; i < captions.Count; i++)
        {
            var tab = i + 1;
            pages[i] = Node(parent, $"Page{tab}", Vector2.Zero);
            var centre = rowStart + new Vector2(tabWidth / 2 + i * (tabWidth + TabGap), 0);
            headers[i] = Header(parent, captions[i], centre, tabWidth);
            headers[i]!.gameObject.AddComponent<Button>().onClick += () => tabs.PressTab(tab);
        }
        (tabs.g_Window, tabs.image_Tabs) = (pages, headers);
        tabs.SetTab(1);
        return tabs;
    }

    private void PressTab(int tab)
    {
        var sounds = Sound_EffectManager._incetance;
        sounds?.PlaySound(sounds._ButtonTab01);
        SetTab(tab);
    }

    private static Image Header(Transform parent, string caption, Vector2 centre, float width)
    {
        var header = Node(parent, $"Tab {caption}", centre).AddComponent<Image>();
        header.sprite = OtherTab;
        header.type = ImageType.Sliced;
        header.size = new Vector2(width, TabHeight);
        var label = Node(header.transform, "Caption", new Vector2(0, 2)).AddComponent<Label>();
        label.text = caption;
        label.size = new Vector2(width - 24, TabHeight - 14);
        label.fontSize = 24;
        label.minFontSize = 14;
        label.wrap = false;
        label.overflow = TextOverflow.Shrink;
        label.color = Palette.Navy;
        label.horizontalAlign = HorizontalAlign.Center;
        label.verticalAlign = VerticalAlign.Middle;
        return header;
    }
}
