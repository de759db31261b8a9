using System.Collections.Immutable;
using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.Rendering;
using Brinewick.Engine.UI;
using static Brinewick.Game.Gallery.GalleryWidgets;

namespace Brinewick.Game.Gallery;

/// <summary>
/// Gallery scene of the main menu on the hall, beside a picture of the open-day button, over a store of its own
/// with a few lake fish. Its buttons open the real panels; the controls below play what the game does to the menu:
/// a new aquarium's lock and its lifting at rank 2 (with the aquarium-management new mark), a first catch, a tank
/// expansion the rank allows, and the collection book opening up, which adds its button to the row.
/// </summary>
internal sealed class MainMenuGalleryScenes : IGallerySceneSource
{
    private const float ScreenScale = 0.72f;
    private static readonly Vector2 ControlSize = new(150, 48);
    private static readonly ImmutableArray<int> OpeningSet = [11, 12, 13];
    private static readonly ImmutableArray<(int Fish, int Owned, int Exhibited)> SampleStock = [(21, 3, 1), (22, 2, 0)];

    public void Register(GalleryRegistry gallery) => gallery.Add("Views/Main menu", Build);

    private static void Build(Transform stage)
    {
        stage.gameObject.AddComponent<FishStockGallerySandbox>().Enter(rank: 1, gold: 3_000, SampleStock);
        FishStockGallerySandbox.UseLanguage("English");

        var screenHeight = Canvas.referenceSize.Y * ScreenScale;
        var screen = AddNode(stage, "Screen", new Vector2(0, GalleryRegistry.StageHeight / 2 - screenHeight / 2 - 8));
        screen.transform.localScale = new Vector3(ScreenScale, ScreenScale, 1);
        var clip = screen.AddComponent<Panel>();
        // Over the stage's own layer, like the game's HUD over its views.
        (clip.clipping, clip.clipRect, clip.depth) = (true, new RectF(-640, -360, 1280, 720), 2);
        AddImage(screen.transform, "ui/white", Vector2.Zero, Canvas.referenceSize, tint: Palette.LightWater);
        AddImage(screen.transform, "view/aquarium_hall", Vector2.Zero, Canvas.referenceSize);
        OpenDayStandIn(screen.transform);

        var views = AddNode(stage, nameof(UIManager), Vector2.Zero).AddComponent<UIManager>();
        var hud = CommonInfo.Create(screen.transform);
        views._commonInfo = hud;
        BuildPanels(screen.transform, views, hud);
        GlobalToast_UGUI.Create(screen.transform);
        UIMainMenu.Create(screen.transform, views);
        AddControls(stage, views);
    }

    // Where the open-day button stands in the game, so the row's clearance shows.
    private static void OpenDayStandIn(Transform screen)
    {
        var plate = AddImage(screen, "ui/button_confirm", new Vector2(530, -290), new Vector2(190, 84), ImageType.Sliced);
        var caption = AddLabel(plate.transform, Cs_Localization_UITEXT.GetGameText(TextIds.OpenAquarium, "", "", ""),
            new Vector2(0, 3), new Vector2(160, 60), 24, Color.white);
        (caption.outlineColor, caption.outlineWidth) = (Color.black.WithAlpha(0.35f), 2);
    }

    // The panels stay non-modal, so the gallery's list and the controls below stay usable while one is open.
    private static void BuildPanels(Transform screen, UIManager views, CommonInfo hud)
    {
        var keeper = AddNode(screen, nameof(FishManager), Vector2.Zero).AddComponent<FishManager>();
        keeper._commonInfo = hud;
        views._uiFishManager = UIFishManager.Create(screen, keeper);
        views._uiBowlManagerContainer = UIBowlManagerContainer.Create(screen);
        views._uiIntegrationManager = UIIntegrationManager.Create(screen, hud);
        views._uiAcuaEtcList = views._uiIntegrationManager._uiAcuaEtcList;
        views._uiCollectManager = UICollectManager.Create(screen, hud);
        foreach (var panel in screen.GetComponentsInChildren<Panel>(includeInactive: true))
        {
            if (panel.transform != screen)
                panel.modal = false;
        }
    }

    private static void AddControls(Transform stage, UIManager views)
    {
        (string Skin, string Caption, Action Click)[] controls =
        [
            ("cancel", "Rank 1", () => SetRank(views, 1)),
            ("confirm", "Rank 2", () => SetRank(views, 2)),
            ("plain", "First catch", () => views.g_FishManagerNewImage?.SetActive(true)),
            ("plain", "Tank news", () => views._uiBowlManagerContainer?.ShowButtonNotice()),
            ("plain", "Book opens", () => OpenBook(views)),
        ];
        const float Gap = 10;
        var x = -(controls.Length - 1) * (ControlSize.X + Gap) / 2;
        foreach (var (skin, caption, click) in controls)
        {
            AddButton(stage, skin, caption, new Vector2(x, -282), ControlSize, click);
            x += ControlSize.X + Gap;
        }
        AddLabel(stage, "Rank 2 lifts the lock and marks the aquarium-management button, as an investment does.",
            new Vector2(0, -232), new Vector2(900, 30), 20, Palette.Navy).wrap = false;
    }

    private static void SetRank(UIManager views, int rank)
    {
        UIInvestManager.m_iInvestLevel = rank;
        views.g_CommonButtonLock?.SetActive(rank <= 1);
        if (rank == 2)
            views.g_IntegrationNewImage?.SetActive(true);
    }

    private static void OpenBook(UIManager views)
    {
        foreach (var fish in OpeningSet)
            FishManager.SetFishNewCheck(fish, 1);
        views._uiCollectManager?.RefleshFishCollect();
    }
}
