using System.Collections.Immutable;
using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.UI;
using static Brinewick.Game.Gallery.GalleryWidgets;

namespace Brinewick.Game.Gallery;

/// <summary>
/// Gallery scenes of fishing at three quarters of the screen: each zone with its rod, gauge, cast button and bait
/// button (hold the cast button to sweep the needle, let go to cast; the catch follows), the catch panel for a fish,
/// a special fish and a decoration piece, and the bait list at a middle rank, on a store of the scene's own.
/// </summary>
internal sealed class FishingGalleryScenes : IGallerySceneSource
{
    private const float ScreenScale = 0.75f;
    private static readonly Vector2 ButtonSize = new(170, 48);
    private static readonly ImmutableArray<string> ZonePictures = ["view/fishing_lake", "view/fishing_ocean", "view/fishing_deepsea"];

    public void Register(GalleryRegistry gallery)
    {
        gallery.Add("Fishing/Lake", stage => BuildZone(stage, 0, rank: 3));
        gallery.Add("Fishing/Ocean", stage => BuildZone(stage, 1, rank: 9));
        gallery.Add("Fishing/Deep sea", stage => BuildZone(stage, 2, rank: 18));
        gallery.Add("Fishing/Catch panel", BuildResults);
        gallery.Add("Fishing/Bait list", stage =>
        {
            var fishing = Screen(stage, 0, rank: 10);
            fishing.ShowBaitList();
        });
    }

    private static void BuildZone(Transform stage, int zone, int rank)
    {
        var fishing = Screen(stage, zone, rank);
        fishing._uiBaitList?.InitSelectBait(zone * 6 + 1);
        AddButton(stage, "plain", "New target", new Vector2(0, -300), ButtonSize, fishing.InitPointGauge);
    }

    private static void BuildResults(Transform stage)
    {
        var fishing = Screen(stage, 0, rank: 3);
        (string Caption, int Catch)[] catches = [("Fish", 22), ("Special fish", 34), ("Piece", -12), ("Nothing", 0)];
        var x = -(catches.Length - 1) * (ButtonSize.X + 10) / 2;
        foreach (var (caption, caught) in catches)
        {
            AddButton(stage, "plain", caption, new Vector2(x, -300), ButtonSize, () => Show(fishing, caught));
            x += ButtonSize.X + 10;
        }
        AddButton(stage, "cancel", "Wrong water", new Vector2(0, -250), ButtonSize, () => fishing._uiFishResult?.ShowResult_FAIL());
        Show(fishing, 22);
    }

    private static void Show(UIFishingManager fishing, int caught)
    {
        fishing.iResultFishIndex = caught;
        fishing._uiFishResult?.ShowResult_SUCCESS(caught);
    }

    // The zone's backdrop with the angler and a HUD to pay from, scaled down with the panels that open over it.
    private static UIFishingManager Screen(Transform stage, int zone, int rank)
    {
        stage.gameObject.AddComponent<FishingGallerySandbox>().Enter(rank);
        var screen = AddNode(stage, "Screen", new Vector2(0, 30));
        screen.transform.localScale = new Vector3(ScreenScale, ScreenScale, 1);
        AddImage(screen.transform, ZonePictures[zone], Vector2.Zero, Canvas.referenceSize);
        var hud = CommonInfo.Create(screen.transform);
        var fishing = UIFishingManager.Create(screen.transform, null);
        (fishing._uiBaitList!._commonInfo, fishing._uiFishResult!._commonInfo) = (hud, hud);
        // The gallery's list stays usable beside the panels.
        foreach (var panel in screen.GetComponentsInChildren<Panel>(includeInactive: true))
            panel.modal = false;
        switch (zone)
        {
            case 0: fishing.ShowObject_LAKE(); break;
            case 1: fishing.ShowObject_OCEAN(); break;
            default: fishing.ShowObject_DEAPSEA(); break;
        }
        return fishing;
    }
}
