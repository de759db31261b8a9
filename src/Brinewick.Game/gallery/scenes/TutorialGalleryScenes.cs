using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.Rendering;
using Brinewick.Engine.UI;
using static Brinewick.Game.Gallery.GalleryWidgets;

namespace Brinewick.Game.Gallery;

/// <summary>
/// Gallery scenes of the tutorial and the guide, each on a store of its own: the three explanation pages turned by
/// their own next button; the pointing hand and the guide's arrow frame by frame, and a working pointer with its
/// caption in each language over a stand-in button inside the spotlight's frame; the guide panel with a goal that
/// the controls clear and collect.
/// </summary>
internal sealed class TutorialGalleryScenes : IGallerySceneSource
{
    private const float ScreenScale = 0.72f;
    private static readonly Vector2 ControlSize = new(170, 48);
    private static readonly string[] Languages = ["English", "Korean", "Japanese", "ChineseSimplified", "ChineseTraditional"];

    public void Register(GalleryRegistry gallery)
    {
        gallery.Add("Tutorial/Pages", BuildPages);
        gallery.Add("Tutorial/Pointers", BuildPointers);
        gallery.Add("Tutorial/Guide panel", BuildGuide);
    }

    private static void BuildPages(Transform stage)
    {
        var screen = Screen(stage);
        var tutorial = UITutorialManager.Create(screen);
        UITutorialManager.m_iTutorialStep = 0;
        tutorial.SetTutorial();
        AddButton(stage, "plain", "First page", new Vector2(0, -GalleryRegistry.StageHeight / 2 + 30), ControlSize, () =>
        {
            foreach (var page in (GameObject?[])[tutorial.g_TutorialStartDescription02, tutorial.g_TutorialStartDescription03])
                page?.SetActive(false);
            UITutorialManager.m_iTutorialStep = 0;
            tutorial.SetTutorial();
        });
    }

    // The frames in a row over a working pointer: the caption follows the language picked below it.
    private static void BuildPointers(Transform stage)
    {
        Sandbox(stage);
        string[] frames = [.. UITutorialManager.HandFrames.Take(3), "tutorial/arrow_0", "tutorial/arrow_1"];
        for (var i = 0; i < frames.Length; i++)
            AddImage(stage, frames[i], new Vector2(-300 + i * 120, 220), new Vector2(84, 104));

        var target = AddButton(stage, "confirm", Cs_Localization_UITEXT.GetGameText(TextIds.OpenAquarium, "", "", ""),
            new Vector2(0, -60), new Vector2(190, 84));
        var ring = AddImage(stage, "tutorial/spotlight_ring", new Vector2(0, -60), new Vector2(238, 132), ImageType.Sliced);
        ring.raycastTarget = false;
        var captions = new List<TutorialPointer>();
        for (var i = 0; i < Languages.Length; i++)
        {
            FishStockGallerySandbox.UseLanguage(Languages[i]);
            var pointer = UITutorialManager.MakePointer(stage, $"Pointer {Languages[i]}", () => target.gameObject, blocks: false);
            UITutorialManager.AddCaption(pointer, TextIds.OpenTheAquariumForTheDay);
            pointer.gameObject.SetActive(i == 0);
            captions.Add(pointer);
        }
        FishStockGallerySandbox.UseLanguage("English");
        for (var i = 0; i < Languages.Length; i++)
        {
            var shown = i;
            AddButton(stage, "plain", Languages[i], new Vector2(-380 + i * 190, -GalleryRegistry.StageHeight / 2 + 30), ControlSize,
                () => captions.ForEach(pointer => pointer.gameObject.SetActive(pointer == captions[shown])));
        }
    }

    private static void BuildGuide(Transform stage)
    {
        var screen = Screen(stage);
        AddImage(screen, "view/aquarium_hall", Vector2.Zero, Canvas.referenceSize);
        var guide = UIGuideManager.Create(screen, screen);
        UIGuideManager.m_iGuideIndex = 4;
        guide.ShowGuide();
        (string Caption, Action Click)[] controls =
        [
            ("Clear the goal", () => UIGuideManager.ClearGuide(UIGuideManager.m_iGuideIndex)),
            ("Collect", guide.CompleteGuide),
            ("Help", guide.ShowGuidePoint),
        ];
        for (var i = 0; i < controls.Length; i++)
            AddButton(stage, "plain", controls[i].Caption, new Vector2(-200 + i * 200, -GalleryRegistry.StageHeight / 2 + 30), ControlSize, controls[i].Click);
    }

    // A scaled copy of the game's screen over a store of its own, so the scene's steps and goals reach no save.
    private static Transform Screen(Transform stage)
    {
        Sandbox(stage);
        var height = Canvas.referenceSize.Y * ScreenScale;
        var screen = AddNode(stage, "Screen", new Vector2(0, GalleryRegistry.StageHeight / 2 - height / 2 - 8));
        screen.transform.localScale = new Vector3(ScreenScale, ScreenScale, 1);
        var clip = screen.AddComponent<Panel>();
        (clip.clipping, clip.clipRect, clip.depth) = (true, new RectF(-640, -360, 1280, 720), 2);
        AddImage(screen.transform, "ui/white", Vector2.Zero, Canvas.referenceSize, tint: Palette.LightWater);
        return screen.transform;
    }

    private static void Sandbox(Transform stage)
    {
        stage.gameObject.AddComponent<FishStockGallerySandbox>().Enter(rank: 1, gold: 1_000, []);
        FishStockGallerySandbox.UseLanguage("English");
    }
}
