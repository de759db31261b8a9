using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.UI;

namespace Brinewick.Game.Fish;

/// <summary>
/// The panel that shows a cast's catch: a fish with its sell price and manage value, to sell on the spot or keep;
/// a decoration piece, only to keep; or the line that came back empty, or the failure of a bait in the wrong water.
/// </summary>
public sealed partial class UIFishResult : Component
{
    private static readonly Vector3 SellAtSide = new(-64, -113, 0);
    private static readonly Vector3 KeepAtSide = new(64, -113, 0);
    private static readonly Vector3 KeepAlone = new(0, -113, 0);

    public Label? text_Name;
    public Label? text_SellPrice;
    public Label? text_ManageValue;

    /// <summary>The catch's thumbnail: its frame and its picture.</summary>
    public Image? image_ThumbFrame;
    public Image? image_Thumb;

    public GameObject? g_UISuccess;
    public GameObject? g_UIFail;
    public GameObject? g_SpecialText;
    public GameObject? g_SellBTN;
    public GameObject? g_SaveBTN;

    /// <summary>The catch shown: a fish index, a decoration piece as its negated index, or 0.</summary>
    public int iCurrentFishIndex;

    /// <summary>The fishing manager whose pending catch the buttons settle.</summary>
    public UIFishingManager? _uiFishingManager;

    /// <summary>The wallet a sale is paid into; the game scene's HUD when not set.</summary>
    public CommonInfo? _commonInfo;

    private Button? _failClose;

    /// <summary>Shows catch <paramref name="_fishIndex"/>: a fish, a decoration piece (negative) or nothing (0).</summary>
    public void ShowResult_SUCCESS(int _fishIndex)
    {
        PlaySound(Sound_EffectManager._incetance?._ButtonReward01);
        iCurrentFishIndex = _fishIndex;
        gameObject.SetActive(true);
        g_UIFail?.SetActive(false);
        g_SpecialText?.SetActive(false);
        g_UISuccess?.SetActive(true);
        g_SellBTN?.SetActive(true);
        if (_fishIndex > 0)
            ShowFish(_fishIndex);
        else if (_fishIndex < 0)
            ShowPiece(-_fishIndex);
        else
            ShowNothing();
    }

    /// <summary>Shows that the bait did not suit the water: the cast is lost.</summary>
    public void ShowResult_FAIL()
    {
        PlaySound(Sound_EffectManager._incetance?._BadSound02);
        iCurrentFishIndex = 0;
        gameObject.SetActive(true);
        g_UISuccess?.SetActive(false);
        g_UIFail?.SetActive(true);
        PressedByEnter(_failClose);
    }

    /// <summary>
    /// The sell button: the fish shown is sold for its price and does not enter the stock. The catch is taken as
    /// it is sold, so a second press, or the keep button after it, pays and keeps nothing.
    /// </summary>
    public void ResultSellFish()
    {
        var fish = iCurrentFishIndex;
        iCurrentFishIndex = 0;
        HideResult();
        if (fish <= 0)
            return;
        _uiFishingManager?.DropResult();
        PlaySound(Sound_EffectManager._incetance?._ButtonSell);
        Wallet()?.SetGold(FishManager.GetFishSellPrice(fish));
    }

    /// <summary>The keep button: the fishing manager takes the pending catch into the stock.</summary>
    public void ResultSaveFish()
    {
        iCurrentFishIndex = 0;
        if (_uiFishingManager is { } manager)
            manager.SaveFish();
        else
            HideResult();
    }

    /// <summary>Closes the panel.</summary>
    public void HideResult()
    {
        g_UISuccess?.SetActive(false);
        g_UIFail?.SetActive(false);
        gameObject.SetActive(false);
    }

    private void ShowFish(int fish)
    {
        g_SellBTN?.transform.localPosition = SellAtSide;
        g_SaveBTN?.SetActive(true);
        g_SaveBTN?.transform.localPosition = KeepAtSide;
        PressedByEnter(g_SaveBTN?.GetComponent<Button>());
        SetLabel(text_Name, FishManager.GetFishName(fish));
        SetLabel(text_SellPrice, Utility.SetComma(FishManager.GetFishSellPrice(fish)));
        SetLabel(text_ManageValue, "+" + Utility.SetComma(FishManager.GetFishManageValue(fish)));
        ShowThumb(FishManager._incetance?.sprite_Fish[fish] ?? $"fish/{fish}", fish);
        if (FishManager.GetFishSpecial(fish))
            g_SpecialText?.SetActive(true);
    }

    private void ShowPiece(int deco)
    {
        g_SellBTN?.SetActive(false);
        g_SaveBTN?.SetActive(true);
        g_SaveBTN?.transform.localPosition = KeepAlone;
        PressedByEnter(g_SaveBTN?.GetComponent<Button>());
        SetLabel(text_Name, DecoManager.GetDecoName(deco));
        SetLabel(text_SellPrice, "");
        SetLabel(text_ManageValue, "+" + Utility.SetComma(DecoManager.GetDecoManageValue(deco)));
        ShowThumb(DecoManager.PiecePicture(deco), 0);
    }

    // An empty line: only the sell button, which closes the panel.
    private void ShowNothing()
    {
        g_SaveBTN?.SetActive(false);
        g_SellBTN?.transform.localPosition = KeepAlone;
        PressedByEnter(g_SellBTN?.GetComponent<Button>());
        SetLabel(text_Name, "");
        SetLabel(text_SellPrice, "0");
        SetLabel(text_ManageValue, "");
        image_Thumb?.gameObject.SetActive(false);
    }

    // Enter keeps what was caught, or closes a page that has nothing to keep; it never sells.
    private void PressedByEnter(Button? button)
    {
        if (GetComponent<Panel>() is { } panel)
            panel.defaultButton = button;
    }

    // Special fish sit on a gold frame, the others on the zone's water.
    private void ShowThumb(string picture, int fish)
    {
        if (image_Thumb is { } thumb)
        {
            thumb.gameObject.SetActive(true);
            thumb.sprite = picture;
            FitThumb(thumb);
        }
        if (image_ThumbFrame is { } frame)
            frame.sprite = fish > 0 && FishManager.GetFishSpecial(fish) ? "fishing/thumb_special" : "fishing/thumb";
    }

    private void FitThumb(Image thumb)
    {
        if (!thumb.SetNativeSize() || image_ThumbFrame is not { } frame)
            return;
        var room = frame.size * 0.8f;
        var scale = MathF.Min(1, MathF.Min(room.X / thumb.size.X, room.Y / thumb.size.Y));
        thumb.size *= scale;
    }

    private static void SetLabel(Label? label, string text)
    {
        if (label is null)
            return;
        label.text = text;
        label.fontSlot = UserInfo.m_CurrentFont.slot;
    }

    private CommonInfo? Wallet() =>
        _commonInfo is { IsAlive: true } own ? own
        : UIManager._incetance?._commonInfo is { IsAlive: true } hud ? hud
        : GameManager._incetance?._commonInfo;

    private static void PlaySound(string? clip) => Sound_EffectManager._incetance?.PlaySound(clip);
}
