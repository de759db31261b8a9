using Brinewick.Engine.Core;

namespace Brinewick.Game.Day;

public sealed partial class Autoplay
{
    [NotCopied] private int _decoratedOnDay;
    [NotCopied] private readonly List<int> _exhibitedDecorations = [];

    /// <summary>How many decorations of pieces the player put in its tanks this run.</summary>
    public int DecorationsExhibited => _exhibitedDecorations.Count(deco => !DecoManager.IsDecoPearl(deco));

    /// <summary>How many pearl shells the player bought this run.</summary>
    public int PearlShellsBought => _exhibitedDecorations.Count(DecoManager.IsDecoPearl);

    /// <summary>The decorations (shells included) the player exhibited this run, in the order it did.</summary>
    public IReadOnlyList<int> ExhibitedDecorations => _exhibitedDecorations;

    /// <summary>
    /// Once between two days, on each open zone's decoration page: every decoration whose pieces are complete and
    /// whose tank is large enough goes in, as a player does as soon as the ready mark shows; then the zone's pearl
    /// shell is bought once the pearls cover it, since it pays its price back and opens the pearl upgrades.
    /// </summary>
    private void DecorateTanks()
    {
        if (_decoratedOnDay == GameManager.m_iPlayDay || UIManager._incetance is not { } views || DecoManager._incetance is not { } decorations
            || UIMainMenu.IsLocked(UIMainMenu.ButtonKind.BOWL_MANAGER, views))
            return;
        _decoratedOnDay = GameManager.m_iPlayDay;
        for (var zone = 0; zone < FishManager.ZoneCount; zone++)
        {
            if (!ZoneRules.IsOpen(zone, UIInvestManager.m_iInvestLevel)
                || views._uiBowlManagerContainer?._uiBowlManager[zone]?._uiDecoList is not { } page)
                continue;
            foreach (var deco in DecoCatalog.IndexesOf(zone).Where(ReadyToExhibit))
                Exhibit(decorations, page, deco);
        }
    }

    private static bool ReadyToExhibit(int deco) =>
        DecoManager.GetDecoExhibitState(deco) == 0 && DecoManager.Refusal(deco) is null;

    // Through the page, as the player does it: the decoration's button, then the exhibit button.
    private void Exhibit(DecoManager decorations, UIDecoList page, int deco)
    {
        page.InitList(page._DecoListType);
        page.InitDecoSelect(deco);
        decorations.SetDecoExhibit();
        if (DecoManager.GetDecoExhibitState(deco) >= 1)
            _exhibitedDecorations.Add(deco);
    }
}
