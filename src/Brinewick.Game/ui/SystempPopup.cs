using System.Collections.Immutable;
using Brinewick.Engine.Core;
using Brinewick.Engine.Tweens;
using Brinewick.Engine.UI;

namespace Brinewick.Game.UI;

/// <summary>
/// The system popup: a message with a confirm button whose action the caller chooses, in two layouts. Type A
/// shows the message only; type B also shows a price with its currency.
/// </summary>
public sealed partial class SystempPopup : Component
{
    /// <summary>The two layouts, by their entry in the per-type arrays.</summary>
    public enum PopupType
    {
        TypeA = 0,
        TypeB = 1,
    }

    /// <summary>The currency of a type B price.</summary>
    public enum CurrencyType
    {
        GOLD = 0,
        JEWEL = 1,
        CUBE = 2,
    }

    private static readonly ImmutableArray<string> DefaultCurrencyPictures = ["icon/gold", "icon/pearl"];

    /// <summary>The live popup.</summary>
    public static SystempPopup? _systemPopup { get => GameState.Running.UI.SystemPopup; set => GameState.Running.UI.SystemPopup = value; }

    /// <summary>The popups by type.</summary>
    public GameObject?[] g_SystemPopup = new GameObject?[2];

    /// <summary>The message label of each type.</summary>
    public Label?[] lbl_Text = new Label?[2];

    /// <summary>The price icon of each type; only type B shows one.</summary>
    public Image?[] image_CurrencyIcon = new Image?[2];

    /// <summary>The price amount of each type; only type B shows one.</summary>
    public Label?[] lbl_CurrencyValue = new Label?[2];

    /// <summary>The confirm button of each type.</summary>
    public SystemPopupConfirm?[] _systemPopupConfirm = new SystemPopupConfirm?[2];

    /// <summary>
    /// Opens the popup of <paramref name="_type"/> with <paramref name="_text"/> and gives its confirm button the
    /// action <paramref name="_confirm"/>. A type B popup also shows <paramref name="_currencyValue"/> with the
    /// picture of <paramref name="_currentType"/>; for <see cref="CurrencyType.CUBE"/> the picture stays as it was.
    /// </summary>
    public void ShowPopup(PopupType _type, SystemPopupConfirm.PopupConfirm _confirm, string _text,
        CurrencyType _currentType, int _currencyValue)
    {
        if (_type is not (PopupType.TypeA or PopupType.TypeB))
            return;
        var index = (int)_type;
        if (_type == PopupType.TypeB)
            ShowPrice(index, _currentType, _currencyValue);
        if (At(lbl_Text, index) is { } text)
        {
            text.fontSlot = UserInfo.m_CurrentFont.slot;
            text.text = _text;
        }
        if (At(_systemPopupConfirm, index) is { } confirm)
            confirm._popupConfirm = _confirm;
        Open(At(g_SystemPopup, index));
    }

    protected override void Awake() => _systemPopup = this;

    protected override void OnDestroy()
    {
        if (_systemPopup == this)
            _systemPopup = null;
    }

    private void ShowPrice(int index, CurrencyType currency, int amount)
    {
        if (At(image_CurrencyIcon, index) is { } icon && CurrencyPicture(currency) is { } picture)
        {
            icon.sprite = picture;
            icon.SetNativeSize();
        }
        if (At(lbl_CurrencyValue, index) is { } value)
            value.text = Utility.SetComma(amount);
    }

    // The view manager's currency pictures, gold then pearls; without one (a popup shown on its own) the art kit's
    // pictures of the same currencies.
    private static string? CurrencyPicture(CurrencyType currency)
    {
        var index = currency switch
        {
            CurrencyType.GOLD => 0,
            CurrencyType.JEWEL => 1,
            _ => -1,
        };
        if (index < 0)
            return null;
        var pictures = UIManager._incetance?.sprite_Currency;
        return pictures is not null && index < pictures.Length && pictures[index] is { } picture
            ? picture
            : DefaultCurrencyPictures[index];
    }

    // The window inside the popup scales in, if it carries the tween for it.
    private static void Open(GameObject? popup)
    {
        if (popup is null)
            return;
        popup.SetActive(true);
        foreach (var tween in popup.GetComponentsInChildren<TweenScale>())
        {
            tween.Play(forward: true);
            tween.ResetToBeginning();
        }
    }

    private static T? At<T>(T?[] items, int index) where T : class => index < items.Length ? items[index] : null;
}
