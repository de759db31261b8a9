using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.UI;
using static Brinewick.Game.Gallery.GalleryWidgets;

namespace Brinewick.Game.Gallery;

/// <summary>
/// Gallery scenes of the story comics: the opening from its first page and from each later page, in English and
/// in the other languages, and the ending from its congratulations and from its credits. The page button and the
/// closing line work as in the game; "Play again" starts the comic over.
/// </summary>
/// <remarks>
/// The scenes run on a store of their own, so finishing a comic here never marks it seen in the player's save.
/// </remarks>
internal sealed class ComicGalleryScenes : IGallerySceneSource
{
    private const float ScreenScale = 0.72f;
    private static readonly Vector2 ScreenCentre = new(0, 40);
    private static readonly Vector2 ButtonSize = new(200, 48);
    private static readonly Vector2 ButtonRow = new(0, -300);

    public void Register(GalleryRegistry gallery)
    {
        gallery.Add("Comics/Opening (English)", stage => BuildOpening(stage, "English", page: 0));
        gallery.Add("Comics/Opening, the decision (Korean)", stage => BuildOpening(stage, "Korean", page: 1));
        gallery.Add("Comics/Opening, the empty aquarium (Japanese)", stage => BuildOpening(stage, "Japanese", page: 2));
        gallery.Add("Comics/Opening, the first fish (Traditional Chinese)", stage => BuildOpening(stage, "ChineseTraditional", page: 3));
        gallery.Add("Comics/Ending (English)", stage => BuildEnding(stage, "English", credits: false));
        gallery.Add("Comics/Ending, the credits (Simplified Chinese)", stage => BuildEnding(stage, "ChineseSimplified", credits: true));
    }

    private static void BuildOpening(Transform stage, string language, int page)
    {
        stage.gameObject.AddComponent<Sandbox>().Enter(language);
        var toon = UIToonManager.Create(Screen(stage));
        void Play()
        {
            UIToonManager.TOON_FLAG = 0;
            toon.StartToon();
            for (var turned = 0; turned < page; turned++)
                toon.NextToon();
        }
        Unblock(toon.gameObject);
        Play();
        AddButton(stage, "confirm", "Play again", ButtonRow, ButtonSize, Play);
    }

    private static void BuildEnding(Transform stage, string language, bool credits)
    {
        stage.gameObject.AddComponent<Sandbox>().Enter(language);
        var ending = UIToonEnding.Create(Screen(stage));
        void Play()
        {
            ending.iEndingStep = 0;
            ending.ShowToonEnding();
            if (credits)
                ShowCredits(ending);
        }
        Unblock(ending.gameObject);
        Play();
        AddButton(stage, "confirm", "Play again", ButtonRow, ButtonSize, Play);
    }

    // The credits page at its end: every line and the closing line on show.
    private static void ShowCredits(UIToonEnding ending)
    {
        ending.StopAllCoroutines();
        ending.iEndingStep = 1;
        ending.ShowToonEnding();
        foreach (var credit in ending.g_CreditText)
            credit?.SetActive(true);
        ending.g_ReturnGameText?.SetActive(true);
    }

    // The gallery's list stays usable beside the comic.
    private static void Unblock(GameObject comic) => comic.GetComponent<Panel>()!.modal = false;

    private static Transform Screen(Transform stage)
    {
        var screen = AddNode(stage, "Screen", ScreenCentre);
        screen.transform.localScale = new Vector3(ScreenScale, ScreenScale, 1);
        return screen.transform;
    }

    /// <summary>A store of the scene's own in the scene's language, so a comic finished here is not marked seen.</summary>
    private sealed class Sandbox : GallerySandbox
    {
        public void Enter(string language)
        {
            UseFreshStore();
            ShowIn(language);
        }

        protected override void RestoreState() { }
    }
}
