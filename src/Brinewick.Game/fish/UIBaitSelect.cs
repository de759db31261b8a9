using System.Globalization;
using Brinewick.Engine.Core;
using Brinewick.Engine.UI;

namespace Brinewick.Game.Fish;

/// <summary>One bait's button in the bait list: its picture, owned count, new mark and selection frame.</summary>
public sealed class UIBaitSelect : Component
{
    /// <summary>The list the button belongs to.</summary>
    public UIBaitList? _uiBaitList;

    /// <summary>The bait the button stands for, 1..18.</summary>
    public int iBaitIndex;

    public Label? lbl_haveCount;
    public GameObject? g_NewImage;
    public GameObject? g_SelectImage;

    /// <summary>Shows the button with <paramref name="haveCount"/> pieces owned.</summary>
    public void Show(int haveCount)
    {
        gameObject.SetActive(true);
        if (lbl_haveCount is not null)
            lbl_haveCount.text = haveCount.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The button's press: the bait has been seen, and the list selects and equips it.</summary>
    public void SetClick()
    {
        g_NewImage?.SetActive(false);
        _uiBaitList?.InitSelectBait(iBaitIndex);
    }
}
