using System.Numerics;
using Brinewick.Engine.Core;
using static Brinewick.Game.UI.SystempPopupLook;

namespace Brinewick.Game.Decor;

public sealed partial class UIInteriorList
{
    private static readonly Vector2 GridCentre = new(-240, -24);
    private const int Columns = 3;
    private static readonly Vector2 CellStep = new(150, 156);

    /// <summary>
    /// Builds the page of <paramref name="type"/> on <paramref name="page"/> (a page object of
    /// <paramref name="panel"/>'s window): its seven design buttons in rows of three down the window's left half,
    /// describing the selection in the panel's description area and paying from <paramref name="wallet"/>.
    /// </summary>
    public static UIInteriorList Create(Transform page, UIIntegrationManager panel, CommonInfo? wallet, INTERIOR_TYPE type)
    {
        ArgumentNullException.ThrowIfNull(page);
        ArgumentNullException.ThrowIfNull(panel);
        var list = page.gameObject.AddComponent<UIInteriorList>();
        (list._uiIntegrationManager, list._commonInfo, list.m_InteriorType) = (panel, wallet, type);
        var grid = Child(page, "Designs").transform;
        grid.localPosition = new Vector3(GridCentre, 0);
        var designs = InteriorTable.Designs.Where(d => IsOfType(d, type)).ToArray();
        var rows = (designs.Length + Columns - 1) / Columns;
        for (var i = 0; i < designs.Length; i++)
        {
            var (row, column) = (i / Columns, i % Columns);
            var inRow = Math.Min(Columns, designs.Length - row * Columns);
            var at = new Vector2((column - (inRow - 1) / 2f) * CellStep.X, ((rows - 1) / 2f - row) * CellStep.Y);
            panel._uiInteriorSelect[designs[i]] = UIInteriorSelect.Create(grid, list, designs[i], at);
        }
        return list;
    }
}
