using System.Collections.Immutable;
using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.Rendering;
using Brinewick.Engine.Tweens;
using Brinewick.Engine.UI;
using static Brinewick.Game.UI.SystempPopupLook;

namespace Brinewick.Game.UI;

public sealed partial class UIToonManager
{
    /// <summary>Over every panel and popup of the game scene; under the system popup, which tells of a failed save.</summary>
    public const int ToonDepth = 450;

    private const float PanelPopSeconds = 0.3f;
    private const float PanelPopFrom = 0.92f;
    private static readonly Vector2 NextButtonAt = new(512, -318);
    private static readonly Vector2 NextButtonSize = new(220, 64);

    /// <summary>A comic panel: its picture, centre and size on the page, and the lines laid over it.</summary>
    private sealed record ToonPanel(string Picture, Vector2 Centre, Vector2 Size, ImmutableArray<ToonLine> Lines);

    /// <summary>A line over a panel: its text, where on the panel it goes and how it is set.</summary>
    private sealed record ToonLine(int Text, Vector2 At, Vector2 Size, ToonLineKind Kind);

    private enum ToonLineKind { Speech, Caption }

    private sealed record ToonPageLayout(ImmutableArray<ToonPanel> Panels, float PlaySeconds);

    // The lines sit in the balloons and caption boxes the panel pictures draw; see the art kit's comic pictures.
    private static readonly ToonPanel Night = new("comic/opening_1a", new(0, 228), new(1232, 216),
        [new(TextIds.AnotherYearOfExams, new(-300, 52), new(540, 70), ToonLineKind.Caption)]);
    private static readonly ToonPanel Desk = new("comic/opening_1b", new(-258, -116), new(716, 440), []);
    private static readonly ToonPanel Failed = new("comic/opening_1c", new(366, -116), new(500, 440),
        [new(TextIds.FailedAgain, new(0, 146), new(400, 92), ToonLineKind.Speech)]);
    private static readonly ToonPanel Memory = new("comic/opening_2a", new(-312, 188), new(608, 296),
        [new(TextIds.LovedFishSinceLittle, new(96, 90), new(340, 84), ToonLineKind.Speech)]);
    private static readonly ToonPanel Sigh = new("comic/opening_2b", new(312, 188), new(608, 296), []);
    private static readonly ToonPanel Decision = new("comic/opening_2c", new(0, -156), new(1232, 360), []);
    private static readonly ToonPanel Building = new("comic/opening_3a", new(0, 196), new(1232, 280),
        [new(TextIds.ComicOldAquarium, new(-320, 96), new(540, 58), ToonLineKind.Caption)]);
    private static readonly ToonPanel EmptyHall = new("comic/opening_3b", new(0, -148), new(1232, 376),
        [new(TextIds.ComicItCouldBeWonderful, new(300, 116), new(440, 84), ToonLineKind.Speech)]);
    private static readonly ToonPanel Catch = new("comic/opening_4a", new(-366, 0), new(500, 672),
        [new(TextIds.ComicGotOne, new(70, 256), new(240, 64), ToonLineKind.Speech)]);
    private static readonly ToonPanel FirstFish = new("comic/opening_4b", new(258, 0), new(716, 672),
        [
            new(TextIds.ComicMyVeryFirstFish, new(40, 250), new(520, 84), ToonLineKind.Speech),
            new(TextIds.ComicAquariumOpens, new(0, -300), new(640, 50), ToonLineKind.Caption),
        ]);

    // The decision page plays until its last picture and the hero's second line have shown.
    private static readonly ImmutableArray<ToonPageLayout> Pages =
    [
        new([Night, Desk, Failed], 2.4f),
        new([Memory, Sigh], 6.4f),
        new([Building, EmptyHall], 1.8f),
        new([Catch, FirstFish], 1.8f),
    ];

    // Where the hero's growing line and the sigh go on the decision page's second panel.
    private static readonly Vector2 GrowingLineAt = new(70, 85);
    private static readonly Vector2 GrowingLineSize = new(440, 96);
    private static readonly Vector2 SighAt = new(-112, -12);
    private static readonly Vector2 SighSize = new(120, 96);

    // Where the lamp's light falls on the desk panel.
    private static readonly Vector2 LampLightAt = new(-150, 40);
    private static readonly Vector2 LampLightSize = new(360, 360);

    /// <summary>
    /// Builds the hidden comic under <paramref name="parent"/> (an object at the origin of a canvas): a modal layer of
    /// four pages over paper, each with its panels, lines and effects, and the page button in the corner.
    /// </summary>
    public static UIToonManager Create(Transform parent)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var root = Child(parent, nameof(UIToonManager));
        AddModalPanel(root, ToonDepth);
        var toon = root.AddComponent<UIToonManager>();
        Picture(root.transform, "comic/paper", Vector2.Zero, Canvas.referenceSize).raycastTarget = true;
        toon.g_Toon = [.. Pages.Select((page, index) => BuildPage(toon, root.transform, page, index))];
        AddEffects(toon.g_Toon);
        toon.g_ToonNextBTN = BuildNextButton(toon, root.transform);
        root.SetActive(false);
        return toon;
    }

    private static GameObject BuildPage(UIToonManager toon, Transform parent, ToonPageLayout layout, int index)
    {
        var page = Child(parent, "Page" + (index + 1).ToString(System.Globalization.CultureInfo.InvariantCulture));
        var panels = layout.Panels.Select(panel => BuildPanel(page.transform, panel)).ToArray();
        var animation = page.AddComponent<UIToonPage>();
        (animation.g_Panels, animation.fPlaySeconds, animation._toonManager) = (panels, layout.PlaySeconds, toon);
        page.SetActive(false);
        return page;
    }

    private static GameObject BuildPanel(Transform page, ToonPanel drawn)
    {
        var panel = Picture(page, drawn.Picture, drawn.Centre, drawn.Size);
        panel.raycastTarget = false;
        foreach (var line in drawn.Lines)
            Line(panel.transform, Cs_Localization_UITEXT.GetGameText(line.Text, "", "", ""), line.At, line.Size, line.Kind);
        Pop(panel.gameObject);
        return panel.gameObject;
    }

    // The page's effects ride on the pages built from the table: the lamp over the desk, and on the decision page
    // the sigh, the growing line and the last panel, which the effects show, not the page's animation.
    private static void AddEffects(GameObject?[] pages)
    {
        var desk = PanelOf(pages[0]!, Desk);
        var light = Picture(desk, "comic/lamp_light", LampLightAt, LampLightSize);
        light.raycastTarget = false;
        pages[0]!.AddComponent<UIToon>().g_Image01 = light.gameObject;

        var page = pages[1]!;
        var sigh = PanelOf(page, Sigh);
        var effects = page.AddComponent<UIToon>();
        effects.g_HanSum = Picture(sigh, "comic/sigh", SighAt, SighSize).gameObject;
        effects.text_Ment04 = Line(sigh, "", GrowingLineAt, GrowingLineSize, ToonLineKind.Speech);
        effects.g_Image04 = BuildPanel(page.transform, Decision);
    }

    private static Transform PanelOf(GameObject page, ToonPanel panel)
    {
        var panels = page.GetComponent<UIToonPage>()!.g_Panels;
        return panels.First(shown => shown!.GetComponent<Image>()!.sprite == panel.Picture)!.transform;
    }

    private static Label Line(Transform panel, string text, Vector2 at, Vector2 size, ToonLineKind kind)
    {
        var ink = kind == ToonLineKind.Caption ? Palette.TextInk : Palette.Navy;
        var line = Text(panel, text, at, size, kind == ToonLineKind.Caption ? 24 : 26, ink);
        (line.overflow, line.minFontSize, line.lineSpacing) = (TextOverflow.Shrink, 14, 1.1f);
        line.fontSlot = UserInfo.m_CurrentFont.slot;
        return line;
    }

    // A panel pops in as it is read.
    private static void Pop(GameObject panel)
    {
        var pop = panel.AddComponent<TweenScale>();
        (pop.from, pop.to, pop.duration, pop.method, pop.ignoreTimeScale) =
            (new Vector3(PanelPopFrom, PanelPopFrom, 1), Vector3.One, PanelPopSeconds, EaseMethod.EaseOut, true);
        panel.AddComponent<TweenReset>().ts = pop;
    }

    private static GameObject BuildNextButton(UIToonManager toon, Transform parent)
    {
        var button = Button(parent, "confirm", NextLabel, NextButtonAt, NextButtonSize);
        button.name = "g_ToonNextBTN";
        button.onClick += toon.NextToon;
        toon.text_Next = button.GetComponentInChildren<Label>();
        Pop(button.gameObject);
        button.gameObject.SetActive(false);
        return button.gameObject;
    }
}
