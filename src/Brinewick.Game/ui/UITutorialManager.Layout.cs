using System.Collections.Immutable;
using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.Rendering;
using Brinewick.Engine.UI;
using static Brinewick.Game.UI.SystempPopupLook;

namespace Brinewick.Game.UI;

public sealed partial class UITutorialManager
{
    /// <summary>The spotlight draws over every panel and popup of the scene, under the system popup.</summary>
    public const int SpotlightDepth = 400;

    /// <summary>The pages draw over the spotlight.</summary>
    public const int PagesDepth = 410;

    /// <summary>The frames of the tapping hand, in order.</summary>
    public static readonly ImmutableArray<string> HandFrames = ["tutorial/hand_0", "tutorial/hand_1", "tutorial/hand_2", "tutorial/hand_1"];

    private static readonly Vector2 HandSize = new(84, 104);
    private static readonly Vector2 PageSize = new(760, 500);
    private static readonly Vector2 PagePictureSize = new(680, 330);
    private static readonly Vector2 NextButtonSize = new(96, 96);
    private static readonly Vector2 CaptionSize = new(420, 80);

    // Each page: its illustration and its line.
    private static readonly ImmutableArray<(string Picture, int Text)> Pages =
    [
        ("tutorial/page_open", TextIds.WelcomeToYourAquarium),
        ("tutorial/page_exhibit", TextIds.CatchDisplayAndWelcome),
        ("tutorial/page_fishing", TextIds.StartByGoingFishing),
    ];

    /// <summary>
    /// Builds the tutorial under <paramref name="canvasRoot"/> (an object at the origin of a canvas): the spotlight
    /// layer with the chain's pointers, and over it the three pages with their next button, all hidden.
    /// </summary>
    public static UITutorialManager Create(Transform canvasRoot)
    {
        ArgumentNullException.ThrowIfNull(canvasRoot);
        var root = Child(canvasRoot, nameof(UITutorialManager));
        var tutorial = root.AddComponent<UITutorialManager>();
        var spotlight = BuildSpotlight(root.transform);
        for (var pointer = 1; pointer < PointerCount; pointer++)
        {
            var at = pointer;
            var hand = MakePointer(spotlight.transform, $"Point{at}", () => TutorialTargets.OfPointer(at));
            AddCaption(hand, CaptionOf(at));
            tutorial.g_TutorialPoint[at] = hand.gameObject;
        }
        var bait = MakePointer(spotlight.transform, "Point02_2", () => TutorialTargets.OfSecondPointer(2));
        AddCaption(bait, TextIds.BuySomeBait);
        tutorial.g_TutorialPoint02[2] = bait.gameObject;
        spotlight.pointers = () => tutorial.Pointers();
        BuildPages(tutorial, root.transform);
        return tutorial;
    }

    /// <summary>A hand that taps on what <paramref name="target"/> finds, hidden until shown.</summary>
    public static TutorialPointer MakePointer(Transform parent, string name, Func<GameObject?> target, bool blocks = true)
    {
        var node = Child(parent, name);
        var pointer = node.AddComponent<TutorialPointer>();
        var hand = Picture(node.transform, HandFrames[0], Vector2.Zero, HandSize);
        // The fingertip sits at the top of the picture, a little left of its middle.
        hand.pivot = new Vector2(0.38f, 1f);
        hand.raycastTarget = false;
        (pointer.target, pointer.image_Hand, pointer.sprite_Frames, pointer.bBlocksOthers) = (target, hand, [.. HandFrames], blocks);
        node.SetActive(false);
        return pointer;
    }

    /// <summary>
    /// The caption of the chain's pointer <paramref name="index"/>: what to do with the control it taps on, for the
    /// pointers of the bait, the cast, the catch, the exhibit, the day and the ticket; 0 for the pointers whose way
    /// the pages have told (to the lake, back to the hall, the game speed).
    /// </summary>
    public static int CaptionOf(int index) => index switch
    {
        3 => TextIds.BuySomeBait,
        4 => TextIds.HoldAndReleaseToCast,
        5 => TextIds.KeepTheFishYouCaught,
        7 or 8 => TextIds.PutYourFishOnDisplay,
        9 or 10 => TextIds.OpenTheAquariumForTheDay,
        11 => TextIds.TapATicketToSellIt,
        _ => 0,
    };

    /// <summary>Gives <paramref name="pointer"/> the caption of text <paramref name="text"/> (none for 0): a plate over the dimming that takes no presses.</summary>
    internal static void AddCaption(TutorialPointer pointer, int text)
    {
        if (text == 0)
            return;
        var plate = Picture(pointer.transform, "tutorial/caption", Vector2.Zero, CaptionSize, ImageType.Sliced);
        (plate.name, plate.raycastTarget) = ("Caption", false);
        var line = Text(plate.transform, Cs_Localization_UITEXT.GetGameText(text, "", "", ""), Vector2.Zero,
            CaptionSize - new Vector2(36, 16), 26, Color.white);
        (line.overflow, line.minFontSize, line.outlineColor, line.outlineWidth, line.raycastTarget) =
            (TextOverflow.Shrink, 14, Palette.DeepWater, 2, false);
        pointer.image_Caption = plate;
    }

    private IEnumerable<TutorialPointer> Pointers() =>
        g_TutorialPoint.Concat(g_TutorialPoint02).OfType<GameObject>().Select(p => p.GetComponent<TutorialPointer>()).OfType<TutorialPointer>();

    private static TutorialSpotlight BuildSpotlight(Transform root)
    {
        var layer = Child(root, "Spotlight");
        var spotlight = layer.AddComponent<TutorialSpotlight>();
        spotlight._panel = layer.AddComponent<Panel>();
        spotlight._panel.depth = SpotlightDepth;
        for (var band = 0; band < spotlight.image_Dims.Length; band++)
        {
            var dim = Picture(layer.transform, "ui/white", Vector2.Zero, Vector2.Zero);
            (dim.name, dim.color) = ($"Dim{band}", Palette.DeepWater.WithAlpha(0.62f));
            dim.gameObject.SetActive(false);
            spotlight.image_Dims[band] = dim;
        }
        var ring = Picture(layer.transform, "tutorial/spotlight_ring", Vector2.Zero, Vector2.One, ImageType.Sliced);
        ring.raycastTarget = false;
        ring.gameObject.SetActive(false);
        spotlight.image_Ring = ring;
        return spotlight;
    }

    private static void BuildPages(UITutorialManager tutorial, Transform root)
    {
        var lockNext = Child(root, "TutorialLockNext");
        AddModalPanel(lockNext, PagesDepth);
        Backdrop(lockNext.transform);
        tutorial.g_TutorialLockNext = lockNext;

        var collider = Picture(lockNext.transform, "ui/white", Vector2.Zero, Canvas.referenceSize);
        (collider.name, collider.color) = ("TutoDescCollider01", Color.white.WithAlpha(0f));
        var tap = collider.gameObject.AddComponent<Button>();
        (tap.pressedScale, tap.pressedTint) = (1f, Color.white);
        tap.onClick += tutorial.OnPageButton;
        tutorial.g_TutoDescCollider01 = collider.gameObject;

        var pages = Pages.Select((page, i) => Page(lockNext.transform, i + 1, page.Picture, page.Text)).ToArray();
        (tutorial.g_TutorialStartDescription01, tutorial.g_TutorialStartDescription02, tutorial.g_TutorialStartDescription03) =
            (pages[0], pages[1], pages[2]);

        var next = Picture(lockNext.transform, "tutorial/next", PageSize / 2 * new Vector2(1, -1) + new Vector2(-20, 10), NextButtonSize);
        next.name = "Button_Rights";
        next.gameObject.AddComponent<Button>().onClick += tutorial.OnPageButton;
        tutorial.Button_Rights = next.gameObject;
        lockNext.GetComponent<Panel>()!.defaultButton = next.gameObject.GetComponent<Button>();
        foreach (var hidden in (GameObject?[])[collider.gameObject, .. pages, next.gameObject, lockNext])
            hidden?.SetActive(false);
    }

    private static GameObject Page(Transform parent, int number, string picture, int text)
    {
        var (window, _) = ScalingWindow(parent, Vector2.Zero, PageSize);
        window.name = $"TutorialStartDescription0{number}";
        window.raycastTarget = false;
        var art = Picture(window.transform, picture, new Vector2(0, 50), PagePictureSize);
        art.raycastTarget = false;
        var line = Text(window.transform, Cs_Localization_UITEXT.GetGameText(text, "", "", ""), new Vector2(0, -180),
            new Vector2(620, 90), 32, Palette.Navy);
        (line.overflow, line.minFontSize) = (TextOverflow.Shrink, 18);
        return window.gameObject;
    }
}
