using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.UI;
using static Brinewick.Game.UI.SystempPopupLook;

namespace Brinewick.Game.Decor;

public sealed partial class ParkManager
{
    /// <summary>The size of a shop building's picture; its bottom edge stands on its lot's front.</summary>
    public static readonly Vector2 BuildingSize = new(180, 180);

    /// <summary>The size of a celebrity's picture on the stage.</summary>
    public static readonly Vector2 CelebritySize = new(120, 160);

    // The lots along the back of the park, as the backdrop paints them: their centres and the line of their fronts.
    private static readonly float[] LotX = [-540, -360, -180, 180, 360, 540];
    private const float LotFront = -72;
    private const float BuildingSink = 8;

    // The celebrity's feet land on the stage's boards, 104 below the stage's reference point.
    private static readonly Vector2 StageAt = new(0, 120);
    private static readonly Vector2 StageLightsAt = new(0, 70);
    private static readonly Vector2 StageLightsSize = new(420, 320);
    private static readonly Vector2 CrowdAt = new(0, -128);
    private static readonly Vector2 CrowdSize = new(560, 110);

    // The visitors' layer sits lower than the view's centre, so the spawn point left of the park falls on the walk
    // in front of the shops; every place below is in the layer's units.
    private static readonly Vector3 VisitorLayerAt = new(0, -220, 0);
    private static readonly Vector3[] Corners = [new(-430, 110, 0), new(430, 110, 0), new(480, -32, 0), new(0, -110, 0)];
    private const float ShopStopY = 120;
    private static readonly Vector3 StageWatchAt = new(0, 75, 0);

    /// <summary>
    /// Builds the park on the park view <paramref name="view"/>: the shop buildings and empty lots, the stage with
    /// its celebrities, lights and crowd, behind the visitors' layer of <paramref name="visitors"/> (when there is
    /// one), and the places the visitors walk between. The buildings follow the loaded levels at once.
    /// </summary>
    public static ParkManager Create(Transform view, HumanManager? visitors, GameManager? game)
    {
        ArgumentNullException.ThrowIfNull(view);
        var park = view.gameObject.AddComponent<ParkManager>();
        // The view is hidden until the player goes there, so its manager wakes only then; the day and the visitors
        // reach it before that.
        _incetance = park;
        (park._humanManager, park._gameManager) = (visitors, game);
        var scenery = Child(view, "ParkScenery").transform;
        BuildShops(park, scenery);
        BuildStage(park, scenery);
        PlaceBehindVisitors(scenery, visitors?.t_HumanContainer_PARK);
        BuildPlaces(park, view);
        park.InitShop();
        return park;
    }

    private static void BuildShops(ParkManager park, Transform scenery)
    {
        for (var shop = 1; shop <= ParkShopTable.ShopCount; shop++)
        {
            var x = LotX[shop - 1];
            var building = Picture(scenery, ParkPictureNames.Shop(shop, 1), new Vector2(x, LotFront - BuildingSink + BuildingSize.Y / 2), BuildingSize);
            (building.name, building.raycastTarget) = ($"Shop{shop}", false);
            building.gameObject.SetActive(false);
            park.g_MainShop[shop - 1] = building.gameObject;

            var lot = Picture(scenery, ParkPictureNames.LotSign, new Vector2(x + 44, LotFront + 34), new Vector2(56, 64));
            (lot.name, lot.raycastTarget) = ($"Lot{shop}", false);
            park.g_MainShop_Empty[shop - 1] = lot.gameObject;
        }
    }

    private static void BuildStage(ParkManager park, Transform scenery)
    {
        var effect = Child(scenery, "StageEffect");
        var lights = Picture(effect.transform, ParkPictureNames.StageEffect, StageLightsAt, StageLightsSize);
        lights.raycastTarget = false;
        effect.SetActive(false);
        park.g_EventEffect = effect;

        var stage = Child(scenery, "Stage").transform;
        stage.localPosition = new Vector3(StageAt, 0);
        for (var show = 1; show <= ParkEventTable.EventCount; show++)
        {
            var celebrity = Picture(stage, ParkPictureNames.Celebrity(show, 0), Vector2.Zero, CelebritySize);
            (celebrity.name, celebrity.raycastTarget) = ($"Celebrity{show}", false);
            celebrity.transform.localPosition = StageCharacterAt;
            celebrity.gameObject.SetActive(false);
            park.g_EventStageCharacter[show - 1] = celebrity.gameObject;
        }

        var crowd = Picture(effect.transform, ParkPictureNames.Crowd, CrowdAt, CrowdSize);
        crowd.raycastTarget = false;
        crowd.transform.SetParent(effect.transform, worldPositionStays: false);
        // The crowd stands in front of the stage, so it draws after the celebrities.
        effect.transform.SetAsLastSibling();
        lights.transform.SetAsFirstSibling();
    }

    // The scenery draws under the park's visitors, who walk in front of the shops and the stage.
    private static void PlaceBehindVisitors(Transform scenery, Transform? visitorLayer)
    {
        if (visitorLayer is null)
            return;
        visitorLayer.localPosition = VisitorLayerAt;
        scenery.SetSiblingIndex(visitorLayer.GetSiblingIndex());
    }

    private static void BuildPlaces(ParkManager park, Transform view)
    {
        var places = Child(view, "ParkPlaces").transform;
        places.localPosition = VisitorLayerAt;
        for (var corner = 0; corner < Corners.Length; corner++)
            park.t_humanParkPositon_Coner[corner] = Place(places, $"Corner{corner}", Corners[corner]);
        for (var shop = 1; shop <= ParkShopTable.ShopCount; shop++)
            park.t_humanParkPositon_Shop[shop - 1] = Place(places, $"Shop{shop}", new Vector3(LotX[shop - 1], ShopStopY, 0));
        park.t_humanParkPosition_Stage = Place(places, "Stage", StageWatchAt);
    }

    private static Transform Place(Transform places, string name, Vector3 at)
    {
        var place = Child(places, name).transform;
        place.localPosition = at;
        return place;
    }
}
