using Brinewick.Engine.Core;
using Brinewick.Engine.UI;

namespace Brinewick.Game.Foundation;

/// <summary>
/// Fills a label with a numbered text in the current language and its font each time the label is shown, and
/// again whenever the language changes while it is shown.
/// </summary>
public sealed class UI_Localization_UITEXT : Component
{
    /// <summary>The label to fill; without one nothing is filled.</summary>
    public Label? lbl_Text;

    /// <summary>The text number.</summary>
    public int index;

    /// <summary>The values the text embeds; usually empty.</summary>
    public string value01 = "";
    public string value02 = "";
    public string value03 = "";

    /// <summary>
    /// Puts a <see cref="UI_Localization_UITEXT"/> showing text <paramref name="textIndex"/> on the object of
    /// <paramref name="label"/> and fills the label at once.
    /// </summary>
    public static UI_Localization_UITEXT Attach(Label label, int textIndex, string value01 = "", string value02 = "",
        string value03 = "")
    {
        ArgumentNullException.ThrowIfNull(label);
        var localization = label.gameObject.AddComponent<UI_Localization_UITEXT>();
        (localization.lbl_Text, localization.index) = (label, textIndex);
        (localization.value01, localization.value02, localization.value03) = (value01, value02, value03);
        localization.RefreshText();
        return localization;
    }

    /// <summary>Puts <paramref name="font"/> on the label.</summary>
    public void SetFont(Font font)
    {
        if (lbl_Text is not null)
            lbl_Text.fontSlot = font.slot;
    }

    /// <summary>Puts the current font and the text in the current language on the label now.</summary>
    public void RefreshText()
    {
        SetFont(UserInfo.m_CurrentFont);
        if (lbl_Text is not null)
            lbl_Text.text = Cs_Localization_UITEXT.GetGameText(index, value01, value02, value03);
    }

    protected override void OnEnable()
    {
        UserInfo.languageChanged += RefreshText;
        RefreshText();
    }

    protected override void OnDisable() => UserInfo.languageChanged -= RefreshText;
}
