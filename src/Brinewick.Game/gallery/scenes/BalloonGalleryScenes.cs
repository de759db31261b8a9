using System.Collections.Immutable;
using System.Numerics;
using Brinewick.Engine.Core;
using static Brinewick.Game.Gallery.GalleryWidgets;

namespace Brinewick.Game.Gallery;

/// <summary>
/// Gallery scenes of the event balloons: every balloon on a visitor (with the streamer's camera and the event day's
/// mascots), and the story dialogs, the wallet owner, the photo reward and the speech bubbles, in each language, on
/// visitors facing either way. Balloons and buttons work as in the game.
/// </summary>
internal sealed class BalloonGalleryScenes : IGallerySceneSource
{
    private const float FigureScale = 0.8f;
    private const int PerPage = 6;
    private static readonly ImmutableArray<string> Languages = ["English", "Korean", "Japanese", "ChineseSimplified", "ChineseTraditional"];

    // The dialogs a page can show: the stories 2..16, then the wallet's owner (44), the photo's reward (−2) and the
    // streamer's and a fan's lines (−3, −33).
    private static readonly ImmutableArray<int> Dialogs = [.. Enumerable.Range(2, 15), 44, -2, -3, -33];

    public void Register(GalleryRegistry gallery)
    {
        gallery.Add("Balloons/Balloons on visitors", BuildBalloons);
        gallery.Add("Balloons/Story dialogs", BuildDialogs);
    }

    private static void BuildBalloons(Transform stage)
    {
        stage.gameObject.AddComponent<Sandbox>().Enter(Languages[0]);
        AddImage(stage, "ui/white", new Vector2(0, -20), new Vector2(950, 580), tint: Palette.Sand);
        for (var index = 1; index <= 16; index++)
        {
            var (row, column) = ((index - 1) / 8, (index - 1) % 8);
            var visitor = Visitor(stage, 1 + (index * 7) % HumanAI.LookCount, new Vector2(-400 + column * 114, 40 - row * 270), column % 2 == 1);
            visitor._eventBalloon!.ShowEventBalloon(index);
            if (index == 3)
                visitor._eventBalloon.g_SteamCamera!.SetActive(true);
        }
        for (var kind = 1; kind <= HumanEvent.Kinds; kind++)
            HumanEvent.Create(stage, kind, new Vector3(-440 + kind * 110, 250, 0), kind * 0.4f).gameObject.SetActive(true);
        AddLabel(stage, "Tap a balloon: the heart pays, a story opens its dialog", new Vector2(220, 250), new Vector2(460, 30), 18, Palette.Navy);
    }

    private static void BuildDialogs(Transform stage)
    {
        var sandbox = stage.gameObject.AddComponent<Sandbox>();
        AddImage(stage, "ui/white", new Vector2(0, -20), new Vector2(950, 580), tint: Palette.LightWater);
        var figures = AddNode(stage, "Figures", Vector2.Zero).transform;
        var (page, language) = (0, 0);
        void Show()
        {
            sandbox.Enter(Languages[language]);
            for (var i = figures.childCount - 1; i >= 0; i--)
                GameObject.Destroy(figures.GetChild(i).gameObject);
            for (var slot = 0; slot < PerPage && page * PerPage + slot < Dialogs.Length; slot++)
            {
                var (row, column) = (slot / 3, slot % 3);
                var visitor = Visitor(figures, 3 + slot * 5, new Vector2(-310 + column * 310, -290 + row * 280), slot % 2 == 1);
                Open(visitor._eventBalloon!, Dialogs[page * PerPage + slot]);
            }
        }
        var pages = (Dialogs.Length + PerPage - 1) / PerPage;
        AddButton(stage, "confirm", "Next page", new Vector2(-380, 292), new Vector2(150, 44), () => { page = (page + 1) % pages; Show(); });
        for (var i = 0; i < Languages.Length; i++)
        {
            var chosen = i;
            AddButton(stage, "plain", Languages[i], new Vector2(-200 + i * 145, 292), new Vector2(140, 44), () => { language = chosen; Show(); });
        }
        Show();
    }

    private static void Open(EventBalloon balloon, int dialog)
    {
        switch (dialog)
        {
            case -2:
                balloon.ShowEventBalloon(BalloonStories.Photo);
                balloon.EventInvoke();
                balloon.EventInvoke_Good();
                break;
            case < 0:
                balloon.ShowDefaultBalloonText(-dialog);
                break;
            case BalloonStories.WalletOwner:
                balloon.ShowEventBalloon(dialog);
                break;
            default:
                balloon.ShowEventBalloon(dialog);
                balloon.EventInvoke();
                break;
        }
    }

    private static HumanAI Visitor(Transform parent, int look, Vector2 feet, bool facingLeft)
    {
        var visitor = HumanAI.BuildTemplate(parent, look);
        visitor.transform.localPosition = new Vector3(feet, 0);
        visitor.transform.localScale = new Vector3(FigureScale, FigureScale, 1);
        if (facingLeft)
            visitor.transform.localEulerAngles = new Vector3(0, 180, 0);
        return visitor;
    }

    // A store of its own, so answers in the gallery reach no save; the language comes back when the scene goes.
    private sealed class Sandbox : GallerySandbox
    {
        private bool _entered;

        public void Enter(string language)
        {
            if (!_entered)
                UseFreshStore();
            _entered = true;
            ShowIn(language);
        }

        protected override void RestoreState() { }
    }
}
