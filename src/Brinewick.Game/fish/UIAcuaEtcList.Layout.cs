using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.Rendering;
using Brinewick.Engine.UI;
using static Brinewick.Game.UI.SystempPopupLook;

namespace Brinewick.Game.Fish;

public sealed partial class UIAcuaEtcList
{
    private static readonly Vector2 ListCentre = new(-240, -20);
    private const float RowStep = 84;

    /// <summary>
    /// Builds the page on <paramref name="page"/> (a page object of <paramref name="panel"/>'s window): a button per
    /// upgrade down the window's left half and the selection frame, describing the selection in the panel's
    /// description area and paying from <paramref name="wallet"/>. Showing the page object shows the page.
    /// </summary>
    public static UIAcuaEtcList Create(Transform page, UIIntegrationManager panel, CommonInfo? wallet)
    {
        ArgumentNullException.ThrowIfNull(page);
        var list = page.gameObject.AddComponent<UIAcuaEtcList>();
        (list._uiIntegrationManager, list._commonInfo) = (panel, wallet);
        BuildButtons(list, page);
        return list;
    }

    private static void BuildButtons(UIAcuaEtcList list, Transform page)
    {
        var buttons = Child(page, "Upgrades").transform;
        buttons.localPosition = new Vector3(ListCentre, 0);
        var count = EtcUpgradeManager.UpgradeIndexes.Count;
        for (var row = 0; row < count; row++)
        {
            var upgrade = EtcUpgradeManager.UpgradeIndexes[row];
            var y = ((count - 1) / 2f - row) * RowStep;
            list._uiAcuaEtcSelect[upgrade] = UIAcuaEtcSelect.Create(buttons, list, upgrade, new Vector2(0, y));
        }

        var frame = Picture(buttons, "facility/select_frame", Vector2.Zero, UIAcuaEtcSelect.RowSize + new Vector2(10, 10),
            ImageType.Sliced);
        (frame.name, frame.raycastTarget) = ("Selection", false);
        list.g_SelectImage = frame.gameObject;
    }
}
