using System.Numerics;
using Brinewick.Engine.Core;
using static Brinewick.Game.UI.SystempPopupLook;

namespace Brinewick.Game.Decor;

public sealed partial class UIFunitureList
{
    private static readonly Vector2 ListCentre = new(-240, -24);
    private const float RowStep = 110;

    /// <summary>
    /// Builds the page on <paramref name="page"/> (a page object of <paramref name="panel"/>'s window): a row per
    /// kind down the window's left half, describing the selection in the panel's description area and paying
    /// from <paramref name="wallet"/>.
    /// </summary>
    public static UIFunitureList Create(Transform page, UIIntegrationManager panel, CommonInfo? wallet)
    {
        ArgumentNullException.ThrowIfNull(page);
        var list = page.gameObject.AddComponent<UIFunitureList>();
        (list._uiIntegrationManager, list._commonInfo) = (panel, wallet);
        var rows = Child(page, "Rows").transform;
        rows.localPosition = new Vector3(ListCentre, 0);
        for (var index = 1; index <= FunitureTable.KindCount; index++)
        {
            var y = ((FunitureTable.KindCount - 1) / 2f - (index - 1)) * RowStep;
            list._uiFunitureInfo[index] = UIFunitureInfo.Create(rows, list, index, new Vector2(0, y));
        }
        return list;
    }
}
