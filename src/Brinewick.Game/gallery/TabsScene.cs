/*
 * Creates all pages and tabs at once and switches between them by activating and deactivating page
 * nodes. For each entry of Pages, Build makes a page inside the window and a tab on the stage,
 * then joins them through the tab's change callback. The tabs share one ToggleGroup, which sits on
 * the window.
 */
using System.Collections.Immutable;
using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.UI;
using static Brinewick.Game.Gallery.GalleryWidgets;

namespace Brinewick.Game.Gallery;

/// <summary>A tabbed window: tabs are toggles of one group, each showing its own page.</summary>
internal sealed class TabsScene : IGallerySceneSource
{
    private static readonly ImmutableArray<(string Tab, string Page)> Pages =
    [
        ("Fish", "Fish caught on trips wait here until they are sold or put into a tank."),
        ("Decorations", "Corals, rocks and sunken ships make a tank more valuable to visitors."),
        ("Workers", "Part-time workers sell tickets, empty the bins and hand out flyers."),
    ];

    public void Register(GalleryRegistry gallery) => gallery.Add("UI kit/Tabs", Build);

    private static void Build(Transform stage)
    {
        var window = AddImage(stage, "ui/panel", new Vector2(0, -40), new Vector2(760, 440), ImageType.Sliced);
        var group = window.gameObject.AddComponent<ToggleGroup>();
        var tabWidth = 200f;
        for (var i = 0; i < Pages.Length; i++)
        {
            var page = AddPage(window.transform, Pages[i].Page);
            // Three tabs land at x -230, 0 and 230, centred on the window. A fourth would be
            // centred at 460, beyond the window's right edge at 380.
            var tab = AddTab(stage, Pages[i].Tab, new Vector2(-230 + i * (tabWidth + 30), 210), tabWidth);
            tab.group = group;
            // The page variable belongs to this pass of the loop, so each callback switches its
            // own page.
            tab.onValueChanged += on => page.SetActive(on);
            tab.isOn = i == 0;
            // Set directly so that the starting page does not depend on whether the assignment
            // above raised a change.
            page.SetActive(i == 0);
        }
    }

    private static Toggle AddTab(Transform parent, string caption, Vector2 position, float width)
    {
        var off = AddImage(parent, "ui/tab_off", position, new Vector2(width, 56), ImageType.Sliced);
        var tab = off.gameObject.AddComponent<Toggle>();
        var on = AddImage(off.transform, "ui/tab_on", Vector2.Zero, new Vector2(width, 56), ImageType.Sliced);
        // This image covers the one that carries the Toggle, so it must let presses through to it.
        on.raycastTarget = false;
        on.gameObject.SetActive(false);
        tab.graphic = on.gameObject;
        var label = AddLabel(off.transform, caption, new Vector2(0, 2), new Vector2(width - 30, 44), 26, Palette.Navy);
        label.wrap = false;
        label.overflow = TextOverflow.Shrink;
        return tab;
    }

    private static GameObject AddPage(Transform window, string text)
    {
        // Text and button share this node, so one SetActive call hides or shows both.
        var page = AddNode(window, "Page", Vector2.Zero);
        var label = AddLabel(page.transform, text, new Vector2(0, 40), new Vector2(640, 200), 30, Palette.Navy);
        label.lineSpacing = 1.2f;
        AddButton(page.transform, "confirm", "OK", new Vector2(0, -140), new Vector2(200, 72));
        return page;
    }
}
