using System.Globalization;
using Brinewick.Engine.Core;

namespace Brinewick.Game.Day;

public sealed partial class Autoplay
{
    // How many times its price the spendable gold must cover before the player spends it on the hall: a wallpaper or
    // floor only adds to the tips, a piece of furniture only nudges the visitors' chances, so neither comes before
    // what fills the tanks and the staff room.
    private const int DesignCover = 6;
    private const int FunitureCover = 4;

    // The furniture the player buys, best first: the bin keeps the hall clean, the monstera brings more coins than
    // the cactus for the gold, the bench more hearts.
    private static readonly int[] FunituresByWorth =
        [FunitureTable.TrashBin, FunitureTable.Monstera, FunitureTable.Bench, FunitureTable.Cactus];

    [NotCopied] private int _furnishedOnDay;

    /// <summary>What the player's hall has: the equipped wallpaper and floor and the pieces of each furniture.</summary>
    public static string InteriorSummary() => string.Create(CultureInfo.InvariantCulture,
        $"{UIInteriorList.GetInteriorName(UIInteriorList.WALL_EQUIP_INDEX)}, {UIInteriorList.GetInteriorName(UIInteriorList.FLOOR_EQUIP_INDEX)}, furniture {string.Join('/', Enumerable.Range(1, FunitureTable.KindCount).Select(UIFunitureList.GetFunitureCount))}");

    /// <summary>Once between two days: the next wallpaper and floor are bought and equipped, then the furniture, while the gold beyond the reserve pays.</summary>
    private void BuyInterior()
    {
        if (_furnishedOnDay == GameManager.m_iPlayDay || UIManager._incetance?._uiIntegrationManager is not { } panel
            || UIMainMenu.IsLocked(UIMainMenu.ButtonKind.INTEGRATION_MANAGER, UIManager._incetance))
            return;
        _furnishedOnDay = GameManager.m_iPlayDay;
        while (BuyANextDesign(panel) || BuyAFuniture(panel))
        {
        }
    }

    private static bool BuyANextDesign(UIIntegrationManager panel)
    {
        foreach (var type in (ReadOnlySpan<UIInteriorList.INTERIOR_TYPE>)[UIInteriorList.INTERIOR_TYPE.WALL, UIInteriorList.INTERIOR_TYPE.FLOOR])
        {
            if (NextDesign(type) is not { } design || panel._uiInteriorLists[(int)type] is not { } list)
                continue;
            if (UIInteriorList.GetInteriorPrice(design) * DesignCover > SpendableGold())
                continue;
            list.InitList(type);
            list.InitInteriorSelect(design);
            list.BuyInterior();
            if (UIInteriorList.GetInteriorHaveCount(design) != 1)
                continue;
            list.EquipInterior();
            return true;
        }
        return false;
    }

    // The lowest design of its kind not owned yet.
    private static int? NextDesign(UIInteriorList.INTERIOR_TYPE type)
    {
        var first = type == UIInteriorList.INTERIOR_TYPE.WALL ? InteriorTable.FirstWall : InteriorTable.FirstFloor;
        for (var design = first; design < first + 7; design++)
        {
            if (UIInteriorList.GetInteriorHaveCount(design) != 1)
                return design;
        }
        return null;
    }

    private static bool BuyAFuniture(UIIntegrationManager panel)
    {
        if (panel._uiFunitureList is not { } list)
            return false;
        foreach (var kind in FunituresByWorth)
        {
            var owned = UIFunitureList.GetFunitureCount(kind);
            if (owned >= FunitureTable.MaxCount || !FunitureTable.RankAllows(UIInvestManager.m_iInvestLevel, owned))
                continue;
            if (UIFunitureList.GetFuniturePrice(kind, owned) * FunitureCover > SpendableGold())
                continue;
            list.SetSelect(kind);
            list.SetBuyFuniture();
            if (UIFunitureList.GetFunitureCount(kind) > owned)
                return true;
        }
        return false;
    }
}
