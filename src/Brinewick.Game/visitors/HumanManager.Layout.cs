using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.UI;
using static Brinewick.Game.Presentation.Nodes;

namespace Brinewick.Game.Visitors;

public sealed partial class HumanManager
{
    /// <summary>The visitors draw over the hall and its tanks, under the navigation and the HUD.</summary>
    public const int VisitorDepth = 1;

    // The hall's content has its origin at the top-left corner of the first screen; hall units have theirs at
    // that screen's centre.
    private static readonly Vector3 HallOrigin = new(640, -360, 0);
    private static readonly Vector3 ExitReference = new(-620, -291, 0);
    private const int FloatingTextCount = 12;
    private const int CentredTextCount = 6;

    /// <summary>
    /// Builds the visitor manager in the hall <paramref name="hall"/> (the hall view's scrolling content): one layer
    /// in hall units holding the booth with its queue, the dropped trash and coins, the event day's mascots, the
    /// visitors and their floating texts, and the hidden templates of visitors, investors and workers; park visitors
    /// walk in a layer of <paramref name="park"/> when there is a park
    /// view. The game manager <paramref name="game"/> learns the exit's reference point and, where it has none, the
    /// floating texts shown at an object and those centred on a point.
    /// </summary>
    public static HumanManager Create(Transform hall, Transform? park, GameManager? game)
    {
        ArgumentNullException.ThrowIfNull(hall);
        var layer = Node(hall, "Visitors", HallOrigin);
        layer.AddComponent<Panel>().depth = VisitorDepth;
        var manager = layer.AddComponent<HumanManager>();

        var places = Node(layer.transform, "Places", Vector3.Zero).transform;
        manager._ticketBooth = TicketBooth.Create(layer.transform, places);
        manager.t_HumanTicketPos01 = Node(places, "ExitReference", ExitReference).transform;
        manager.t_ObjectContainer = Node(layer.transform, "ObjectContainer", Vector3.Zero).transform;
        HumanEventCrew.Create(layer.transform);
        manager.t_HumanContainer = Node(layer.transform, "HumanContainer", Vector3.Zero).transform;
        var texts = FloatingTextPrefabs.Pool(layer.transform, "ItemTexts", FloatingTextCount, FloatingTextPrefabs.ItemText);
        var centred = FloatingTextPrefabs.Pool(layer.transform, "ItemTexts_Center", CentredTextCount, FloatingTextPrefabs.ItemTextCentre);
        if (park is not null)
            manager.t_HumanContainer_PARK = Node(park, "HumanContainer_PARK", Vector3.Zero).transform;

        manager._humanAI = HumanAI.BuildTemplates(layer.transform);
        manager._humanWorker = HumanWorker.BuildTemplates(layer.transform);
        manager._humanInvest = [.. HumanInvest.BuildTemplates(layer.transform).Skip(1)];
        BuildPickupTemplates(manager, Node(layer.transform, "PickupTemplates", Vector3.Zero));
        if (game is not null)
        {
            game.t_HumanTicketPos01 = manager.t_HumanTicketPos01;
            game._poolItemText ??= texts;
            game._poolItemText_Center ??= centred;
        }
        return manager;
    }

    // The dropped objects' templates live under a hidden holder: a live template of trash would dirty.
    private static void BuildPickupTemplates(HumanManager manager, GameObject holder)
    {
        holder.SetActive(false);
        manager.sprite_Head = [.. Enumerable.Range(0, manager.sprite_Head.Length).Select(HumanAI.HeadPicture)];
        manager.sprite_ShopHat = HumanAI.ShopHatPictures();
        manager.sprite_Balloon = HumanAI.BalloonPictures();
        for (var kind = 0; kind < manager._Trash.Length; kind++)
            manager._Trash[kind] = PickTrash.Create(holder.transform, kind);
        manager._pickObj_GOLD = PickObject.Create(holder.transform);
    }
}
