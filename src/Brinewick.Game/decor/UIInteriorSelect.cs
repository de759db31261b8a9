using System.Globalization;
using Brinewick.Engine.Core;
using Brinewick.Engine.UI;

namespace Brinewick.Game.Decor;

/// <summary>
/// One design button of the wallpaper or floor page: the design's picture and level, a frame while it is
/// selected, a mark while it is equipped and a padlock while it is not owned. Pressing it selects the design.
/// </summary>
public sealed partial class UIInteriorSelect : Component
{
    /// <summary>The page the button belongs to.</summary>
    public UIInteriorList? _uiInteriorList;

    /// <summary>The design this button selects.</summary>
    public int m_iInteriorIndex;

    /// <summary>Shown while the design is equipped.</summary>
    public GameObject? g_UsedImage;

    /// <summary>Shown while the design is selected.</summary>
    public GameObject? g_SelectImage;

    /// <summary>Shown while the design is not owned.</summary>
    public GameObject? g_LockImage;

    /// <summary>The picture of design <paramref name="interiorIndex"/>: a small view of its wall or floor.</summary>
    public static string PictureOf(int interiorIndex) =>
        "interior/thumb_" + interiorIndex.ToString(CultureInfo.InvariantCulture);

    /// <summary>Selects this button's design on its page.</summary>
    public void OnClick()
    {
        DecorPurchases.PlaySelect();
        _uiInteriorList?.InitInteriorSelect(m_iInteriorIndex);
    }
}
