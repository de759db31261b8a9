using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.UI;
using static Brinewick.Game.Gallery.GalleryWidgets;

namespace Brinewick.Game.Gallery;

/// <summary>
/// Gallery scenes of the investors: the three walking in to their row, reading the evaluation's caption and walking
/// out; and every panel of their verdict at work: a success with its medal and pearls, a failure's comments as they
/// grow more explicit, the new bait and the new-tank popup, in English and in Korean.
/// </summary>
/// <remarks>
/// These scenes have no game manager and no hall: the investors stand where the verdict leaves them until sent out,
/// and the verdicts are stored in the scene's own store.
/// </remarks>
internal sealed class InvestGalleryScenes : IGallerySceneSource
{
    private const float ScreenScale = 0.75f;
    private static readonly Vector2 ButtonSize = new(190, 48);
    private static readonly Vector2 ButtonRow = new(0, -300);
    private static readonly Vector2 RowOrigin = new(60, 180);

    public void Register(GalleryRegistry gallery)
    {
        gallery.Add("Investors/Walk and evaluation", BuildWalk);
        gallery.Add("Investors/Result panels (English)", stage => BuildPanels(stage, "English"));
        gallery.Add("Investors/Result panels (Korean)", stage => BuildPanels(stage, "Korean"));
    }

    private static void BuildWalk(Transform stage)
    {
        stage.gameObject.AddComponent<InvestGallerySandbox>().Enter("English", level: 1);
        AddImage(stage, "view/aquarium_hall", new Vector2(0, 20), new Vector2(960, 540));
        var row = AddNode(stage, "Row", RowOrigin).transform;
        var investors = new List<HumanInvest>();
        void WalkIn()
        {
            foreach (var investor in investors.Where(i => i.IsAlive))
                Component.Destroy(investor.gameObject);
            investors.Clear();
            for (var index = 1; index <= HumanInvest.InvestorCount; index++)
            {
                var investor = HumanInvest.BuildTemplate(row, index);
                investor.transform.localPosition = HumanManager.InvestorSpawn + new Vector3(index * 120, 0, 0);
                investors.Add(investor);
            }
        }
        WalkIn();
        AddButton(stage, "confirm", "Walk in again", ButtonRow - new Vector2(110, 0), ButtonSize, WalkIn);
        AddButton(stage, "plain", "Walk out", ButtonRow + new Vector2(110, 0), ButtonSize,
            () => investors.Where(i => i.IsAlive).ToList().ForEach(i => i.exitHuman()));
    }

    private static void BuildPanels(Transform stage, string language)
    {
        var sandbox = stage.gameObject.AddComponent<InvestGallerySandbox>();
        sandbox.Enter(language, level: 6);
        var screen = AddNode(stage, "Screen", new Vector2(0, 40));
        screen.transform.localScale = new Vector3(ScreenScale, ScreenScale, 1);
        AddImage(screen.transform, "view/aquarium_hall", Vector2.Zero, Canvas.referenceSize);
        var panel = UIInvestManager.Create(screen.transform, null);
        foreach (var modal in panel.GetComponentsInChildren<Panel>(includeInactive: true))
            modal.modal = false;
        var zonePopup = panel.transform.Find("g_NewOceanOpenPopup")?.gameObject;

        void HideAll()
        {
            foreach (var shown in (GameObject?[])[panel.g_InvestSuccess, panel.g_InvestFail, panel.g_Invest_OpenBait, zonePopup])
                shown?.SetActive(false);
        }
        void Success(int level)
        {
            HideAll();
            InvestGallerySandbox.Judge(level, manageValue: 999_999, workers: 16, cleanliness: 20);
            panel.SetInvestSuccess();
        }
        void Failure()
        {
            HideAll();
            InvestGallerySandbox.Judge(6, manageValue: 3_000, workers: 2, cleanliness: -3);
            panel.SetInvestFail();
        }
        void Bait()
        {
            Success(6);
            panel.SetInvestOpenBait();
        }
        void NewTank()
        {
            Bait();
            panel.HideInvestBait();
            zonePopup?.SetActive(true);
        }
        Success(6);
        AddButton(stage, "confirm", "Success 6 → 7", ButtonRow + new Vector2(-300, 0), ButtonSize, () => Success(6));
        AddButton(stage, "confirm", "Success 15 → 16", ButtonRow + new Vector2(-100, 0), ButtonSize, () => Success(15));
        AddButton(stage, "cancel", "Fail again", ButtonRow + new Vector2(100, 0), ButtonSize, Failure);
        AddButton(stage, "plain", "Bait", ButtonRow + new Vector2(300, 0), ButtonSize, Bait);
        AddButton(stage, "plain", "New tank", ButtonRow + new Vector2(300, -56), ButtonSize, NewTank);
    }

    // The scene's verdicts and their rank go to a store of its own; the player's rank and aquarium come back after.
    private sealed class InvestGallerySandbox : GallerySandbox
    {
        private (int Level, int Manage, int Clean, int[] Working) _previous;

        public void Enter(string language, int level)
        {
            _previous = (UIInvestManager.m_iInvestLevel, GameManager.m_iManageValue, GameManager.m_iCleanValue,
                [.. UIWorkerWaitRoom.m_iWorkerWolkingState]);
            UseFreshStore();
            ShowIn(language);
            UIInvestManager.m_iInvestLevel = level;
        }

        // An aquarium at rank <level> with these values, as the investors will find it.
        public static void Judge(int level, int manageValue, int workers, int cleanliness)
        {
            UIInvestManager.m_iInvestLevel = level;
            (GameManager.m_iManageValue, GameManager.m_iCleanValue) = (manageValue, cleanliness);
            for (var slot = 1; slot <= StaffState.SlotCount; slot++)
                UIWorkerWaitRoom.m_iWorkerWolkingState[slot] = slot <= workers ? 11 : 0;
        }

        protected override void RestoreState()
        {
            (UIInvestManager.m_iInvestLevel, GameManager.m_iManageValue, GameManager.m_iCleanValue) =
                (_previous.Level, _previous.Manage, _previous.Clean);
            _previous.Working.CopyTo(UIWorkerWaitRoom.m_iWorkerWolkingState);
        }
    }
}
