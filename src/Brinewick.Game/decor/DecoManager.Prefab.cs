using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.UI;
using static Brinewick.Game.Presentation.Nodes;

namespace Brinewick.Game.Decor;

public sealed partial class DecoManager
{
    /// <summary>
    /// The game scene's step for the decorations: the keeper, linked to the tank pages' decoration lists, and in
    /// each of the hall's tanks every decoration of its zone and its pearl shell, hidden until exhibited. The
    /// decorations are shown on the keeper's first frame.
    /// </summary>
    public static void Build(GameScene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        var hall = FindObjectOfType<UIBowlHall>(includeInactive: true);
        var manager = Create(scene.canvas, hall);
        if (scene.views?._uiBowlManagerContainer is { } panel)
            LinkPages(manager, panel);
    }

    /// <summary>
    /// The keeper under <paramref name="parent"/>, with every decoration's art in <paramref name="hall"/>'s tanks
    /// (none without a hall). Each tank gets a layer behind its fish, made before the fish come, and a layer in
    /// front of them, a panel of its own that draws after the hall's pictures and fish.
    /// </summary>
    public static DecoManager Create(Transform parent, UIBowlHall? hall)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var manager = Node(parent, nameof(DecoManager), Vector2.Zero).AddComponent<DecoManager>();
        for (var zone = 0; zone < ZoneCount && hall is not null; zone++)
        {
            if (hall.t_Tank[zone] is { } tank)
                FurnishTank(manager, tank, zone);
        }
        return manager;
    }

    /// <summary>The picture of decoration <paramref name="decoIndex"/> in its tank, behind the fish.</summary>
    public static string BackPicture(int decoIndex) => $"deco/{decoIndex}";

    /// <summary>The picture of the part of decoration <paramref name="decoIndex"/> in front of the fish.</summary>
    public static string FrontPicture(int decoIndex) => $"deco/{decoIndex}_front";

    /// <summary>The icon of one piece of decoration <paramref name="decoIndex"/>, as lists and fishing results show it.</summary>
    public static string PiecePicture(int decoIndex) => $"deco/piece_{decoIndex}";

    private static void LinkPages(DecoManager manager, UIBowlManagerContainer panel)
    {
        for (var zone = 0; zone < ZoneCount; zone++)
        {
            if (panel._uiBowlManager[zone]?._uiDecoList is { } list)
                (manager._uiDecoList[zone], list._decoManager) = (list, manager);
        }
    }

    private static void FurnishTank(DecoManager manager, Transform tank, int zone)
    {
        var back = Node(tank, "DecoBack", Vector2.Zero).transform;
        var forward = Node(tank, "DecoForward", Vector2.Zero);
        // At the depth of the layer the tank is drawn in, so it comes right after the tank's own panel.
        forward.AddComponent<Panel>().depth = EnclosingDepth(tank);
        foreach (var deco in DecoCatalog.IndexesOf(zone))
        {
            if (DecoCatalog.IsPearlShell(deco))
            {
                PearlShell(manager, back, forward.transform, zone);
                continue;
            }
            manager.g_DecosBack[deco] = Art(back, BackPicture(deco), deco);
            if (DecoPlacement.HasFrontPart(deco))
                manager.g_DecosFoward[deco] = Art(forward.transform, FrontPicture(deco), deco);
        }
    }

    // The shell and its gauge in front of the fish, with a place behind them its open shell moves to.
    private static void PearlShell(DecoManager manager, Transform back, Transform forward, int zone)
    {
        var behind = Node(back, $"PearlBack{zone}", Vector2.Zero);
        var shell = Node(forward, $"Pearl{zone}", Vector2.Zero);
        PearlInfo.Create(behind.transform, shell.transform, zone + 1, Vector2.Zero);
        behind.SetActive(false);
        shell.SetActive(false);
        (manager.g_DecoPearl_Back[zone], manager.g_DecoPearl_Object[zone]) = (behind, shell);
    }

    private static int EnclosingDepth(Transform tank)
    {
        for (var at = tank; at is not null; at = at.parent)
        {
            if (at.GetComponent<Panel>() is { } panel)
                return panel.depth;
        }
        return 0;
    }

    private static GameObject Art(Transform layer, string picture, int deco)
    {
        var image = Node(layer, picture, Vector2.Zero).AddComponent<Image>();
        (image.sprite, image.size, image.raycastTarget) = (picture, DecoPlacement.SizeOf(deco), false);
        image.gameObject.SetActive(false);
        return image.gameObject;
    }
}
