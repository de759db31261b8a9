using Brinewick.Engine.Core;
using Brinewick.Engine.UI;

namespace Brinewick.Game.Fish;

/// <summary>
/// The action button of the management panels: one component whose kind says what a press does (sell or exhibit a
/// fish of the selected species, exhibit a decoration, buy a facility upgrade, bait or an interior). It sits on an
/// object with a <see cref="Button"/>, added after the button, and answers that button's clicks.
/// </summary>
/// <remarks>
/// A second press that follows the first within <see cref="RepeatSeconds"/> of real time is taken as the same
/// press (a double click, a bounce, a click and a key on one frame), so one intent spends or sells once.
/// </remarks>
public sealed class UIFishButtonMng : Component
{
    public enum ButtonKind
    {
        NONE = 0,
        FISH_BUY = 1,
        FISH_SELL = 2,
        DECO_EXHIBIT = 3,
        ETC_UPGRADE = 4,
        BAIT_BUY = 5,
        NULL1 = 6,
        NULL2 = 7,
        NULL3 = 8,
        FISH_EXHIBIT = 9,
        INTERIOR_BUY = 10,
        INTERIOR_EQUIP = 11,
    }

    /// <summary>How long after an accepted press another one is ignored, in real seconds.</summary>
    public const float RepeatSeconds = 0.3f;

    public ButtonKind _buttonKind;

    /// <summary>The fish keeper the fish kinds act on; the scene's one when not set.</summary>
    public FishManager? _fishManager;

    /// <summary>The bait list whose selected bait the bait kind buys.</summary>
    public UIBaitList? _uiBaitList;

    /// <summary>The decoration keeper the decoration kind exhibits with; the scene's one when not set.</summary>
    public DecoManager? _decoManager;

    /// <summary>The facility upgrade page whose selection the facility kind buys.</summary>
    public UIAcuaEtcList? _uiAcuaEtcList;

    /// <summary>The wallpaper or floor page whose selection the interior kinds buy and equip.</summary>
    public UIInteriorList? _uiInteriorList;

    [NotCopied] private float _acceptedAt = float.NegativeInfinity;

    protected override void Awake()
    {
        if (GetComponent<Button>() is { } button)
            button.onClick += OnClick;
    }

    /// <summary>The button's click handler: acts once per press.</summary>
    public void OnClick()
    {
        var now = Time.unscaledTime;
        if (now - _acceptedAt < RepeatSeconds)
            return;
        _acceptedAt = now;
        SetClick();
    }

    /// <summary>Does what the button's kind says, for the selection of the panel it belongs to.</summary>
    public void SetClick()
    {
        switch (_buttonKind)
        {
            case ButtonKind.FISH_SELL:
                FishKeeper()?.SellFish(UIFishList.m_iCurrentSelectFishIndex);
                break;
            case ButtonKind.FISH_EXHIBIT:
                FishKeeper()?.ExhibitFish(UIFishList.m_iCurrentSelectFishIndex);
                break;
            case ButtonKind.DECO_EXHIBIT:
                (_decoManager is { IsAlive: true } keeper ? keeper : DecoManager._incetance)?.SetDecoExhibit();
                break;
            case ButtonKind.ETC_UPGRADE:
                _uiAcuaEtcList?.BuyEtcUpgrade();
                break;
            case ButtonKind.BAIT_BUY:
                _uiBaitList?.BuyBait();
                break;
            case ButtonKind.INTERIOR_BUY:
                _uiInteriorList?.BuyInterior();
                break;
            case ButtonKind.INTERIOR_EQUIP:
                _uiInteriorList?.EquipInterior();
                break;
        }
    }

    private FishManager? FishKeeper() => _fishManager is { IsAlive: true } keeper ? keeper : FishManager._incetance;
}
