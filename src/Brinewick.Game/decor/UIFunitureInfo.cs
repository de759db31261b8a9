using System.Globalization;
using Brinewick.Engine.Core;
using Brinewick.Engine.UI;

namespace Brinewick.Game.Decor;

/// <summary>
/// One row of the furniture page: the kind's picture and name, the pieces owned out of <see cref="MAX_COUNT"/>, a
/// frame while it is selected and a mark while its next piece can be bought at the aquarium's rank. Pressing it
/// selects the kind.
/// </summary>
public sealed partial class UIFunitureInfo : Component
{
    /// <summary>The page the row belongs to.</summary>
    public UIFunitureList? _uiFunitureList;

    /// <summary>"2/3".</summary>
    public Label? text_Count;

    /// <summary>The kind's name.</summary>
    public Label? text_Name;

    /// <summary>Shown while the row is selected.</summary>
    public GameObject? g_SelectImage;

    /// <summary>Shown while the next piece is open to the aquarium's rank.</summary>
    public GameObject? g_NoticeImage;

    /// <summary>The furniture this row stands for, 1..4.</summary>
    public int Index;

    /// <summary>The most pieces of the kind.</summary>
    public int MAX_COUNT = FunitureTable.MaxCount;

    /// <summary>The picture of furniture <paramref name="index"/> for lists: its first piece.</summary>
    public static string PictureOf(int index) =>
        "interior/funiture_icon_" + index.ToString(CultureInfo.InvariantCulture);

    /// <summary>Shows furniture <paramref name="_index"/>: its name, pieces owned and notice mark.</summary>
    public void InitInfo(int _index)
    {
        Index = _index;
        var owned = UIFunitureList.GetFunitureCount(_index);
        if (text_Count is not null)
            text_Count.text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", owned, MAX_COUNT);
        if (text_Name is not null)
        {
            text_Name.text = UIFunitureList.GetFunitureName(_index);
            text_Name.fontSlot = UserInfo.m_CurrentFont.slot;
        }
        g_NoticeImage?.SetActive(owned < MAX_COUNT && FunitureTable.RankAllows(DecorPurchases.Rank(), owned));
    }

    /// <summary>Selects this row's furniture on the page.</summary>
    public void OnClick()
    {
        DecorPurchases.PlaySelect();
        _uiFunitureList?.SetSelect(Index);
    }
}
