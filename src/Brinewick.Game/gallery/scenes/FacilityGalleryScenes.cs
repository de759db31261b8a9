using System.Collections.Immutable;
using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.UI;
using static Brinewick.Game.Gallery.GalleryWidgets;

namespace Brinewick.Game.Gallery;

/// <summary>
/// Gallery scenes of the facility upgrade page under the HUD, at a few points of a game: a new aquarium that may
/// buy nothing yet, a growing one with some levels held back by its rank, and one near the top with upgrades at
/// their maximum, each in another language. The page's own button buys (or refuses with a toast); the buttons
/// below add gold and change the rank.
/// </summary>
internal sealed class FacilityGalleryScenes : IGallerySceneSource
{
    // The page is laid out for the whole canvas; the stage shows it smaller, with the controls below.
    private const float ScreenScale = 0.75f;
    private const long GoldGift = 5_000;
    private const int TopRank = 19;
    private static readonly Vector2 ButtonSize = new(170, 50);

    private sealed record Sample(string Name, string Language, int Rank, long Gold, int Selected,
        IReadOnlyDictionary<int, int> Levels);

    private static readonly ImmutableArray<Sample> Samples =
    [
        new("New aquarium, rank 1 (English)", "English", Rank: 1, Gold: 2_400, Selected: EtcUpgradeManager.FishingRod,
            new Dictionary<int, int>()),
        new("Growing aquarium, rank 4 (English)", "English", Rank: 4, Gold: 38_000, Selected: EtcUpgradeManager.TrashBin,
            new Dictionary<int, int> { [1] = 12, [4] = 3, [5] = 9, [6] = 15, [7] = 6 }),
        new("Rank gate, rank 5 (Japanese)", "Japanese", Rank: 5, Gold: 120_000, Selected: EtcUpgradeManager.FishingRod,
            new Dictionary<int, int> { [1] = 20, [4] = 14, [5] = 15, [6] = 15, [7] = 11, [8] = 8 }),
        new("Near the top, rank 19 (Korean)", "Korean", Rank: TopRank, Gold: 3_000_000_000,
            Selected: EtcUpgradeManager.PremiumReel,
            new Dictionary<int, int> { [1] = 70, [4] = 69, [5] = 50, [6] = 42, [7] = 50, [8] = 49 }),
    ];

    public void Register(GalleryRegistry gallery)
    {
        foreach (var sample in Samples)
            gallery.Add("Facility/" + sample.Name, stage => Build(stage, sample));
    }

    private static void Build(Transform stage, Sample sample)
    {
        stage.gameObject.AddComponent<FacilityGallerySandbox>().Enter(sample.Language, sample.Rank, sample.Gold, sample.Levels);
        UIAcuaEtcList.m_iCurrentSelectUpgradeIndex = sample.Selected;

        var screen = AddNode(stage, "Screen", new Vector2(0, 34));
        screen.transform.localScale = new Vector3(ScreenScale, ScreenScale, 1);
        AddImage(screen.transform, "ui/white", Vector2.Zero, Canvas.referenceSize, tint: Palette.Water);
        var hud = CommonInfo.Create(screen.transform);
        var panel = UIIntegrationManager.Create(screen.transform, hud);
        // The gallery's list stays usable beside the panel.
        panel.GetComponent<Panel>()!.modal = false;
        panel.ShowPanel();
        GlobalToast_UGUI.Create(screen.transform);

        AddControls(stage, panel, hud);
    }

    private static void AddControls(Transform stage, UIIntegrationManager page, CommonInfo hud)
    {
        (string Skin, string Caption, Action Click)[] buttons =
        [
            ("confirm", "+5,000 gold", () => hud.SetGold(GoldGift)),
            ("plain", "Rank up", () => ChangeRank(page, hud, +1)),
            ("cancel", "Rank down", () => ChangeRank(page, hud, -1)),
            ("plain", "Reopen", () => Reopen(page)),
        ];
        var x = -(buttons.Length - 1) * (ButtonSize.X + 12) / 2;
        foreach (var (skin, caption, click) in buttons)
        {
            AddButton(stage, skin, caption, new Vector2(x, -280), ButtonSize, click);
            x += ButtonSize.X + 12;
        }
    }

    private static void ChangeRank(UIIntegrationManager page, CommonInfo hud, int change)
    {
        UIInvestManager.m_iInvestLevel = Math.Clamp(UIInvestManager.m_iInvestLevel + change, 1, TopRank);
        hud.MyRank();
        Reopen(page);
    }

    // Showing the page again is what brings the buttons' marks up to date, as it is in the game.
    private static void Reopen(UIIntegrationManager page)
    {
        page.gameObject.SetActive(false);
        page.gameObject.SetActive(true);
    }
}
