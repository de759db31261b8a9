using System.Collections.Immutable;
using System.Globalization;
using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.Tweens;
using Brinewick.Engine.UI;

namespace Brinewick.Game.Foundation;

/// <summary>
/// The head-up display of the game scene: gold, pearls, the manage value and the rank medal. It is the only way the
/// game changes either currency. The wallet never refuses and never clamps: callers check affordability first, and
/// a caller that does not can drive a currency below 0. Sums beyond the number range are held at its ends.
/// </summary>
public sealed partial class CommonInfo : Component
{
    // A changed value pops up and settles back: the labels rest at the pulse's end scale.
    private static readonly Vector3 PulseFrom = new(0.4f);
    private static readonly Vector3 PulseTo = new(0.3f);
    private const float PulseSeconds = 0.2f;

    /// <summary>The medal shown for each rank 1..19; other ranks keep the medal they have.</summary>
    private static readonly ImmutableArray<int> MedalByLevel = [-1, 0, 0, 1, 1, 2, 2, 3, 3, 4, 4, 5, 5, 6, 6, 7, 7, 8, 8, 8];

    public Label? lbl_myGold;
    public Label? lbl_myPearl;
    public Label? lbl_manageValue;

    /// <summary>HUD icons that play a short appear animation each time they are shown.</summary>
    public Image? image_Pearl;
    public Image? image_Heart;

    /// <summary>The nine medal pictures, by medal 0..8.</summary>
    public string[] sprite_Medal = [];
    public Image? image_Rank;
    public Label? lbl_myRank;

    // The labels follow what they show for as long as the HUD lives, also before its first frame.
    protected override void Awake() => FollowValues();

    // The first frame shows the stored values without pulses and computes the ticket price once.
    protected override void Start()
    {
        SetGold(0);
        SetPearl(0);
        SetManageValue(0);
        MyRank();
    }

    protected override void OnDestroy() => StopFollowingValues();

    /// <summary>
    /// Adds <paramref name="gold"/> (negative to spend) to the stored gold; the HUD shows the new sum with a pulse, or
    /// for a change of 0 shows the sum again.
    /// </summary>
    /// <remarks>
    /// A stored text that is not a number counts as 0 and is left as it is until a change of gold replaces it, so
    /// showing the HUD never writes over a save.
    /// </remarks>
    public void SetGold(long gold)
    {
        var sum = HeldSum(Global.GetMyGold(), gold);
        if (gold != 0)
            Global.MY_GOLD = sum.ToString(CultureInfo.InvariantCulture);
        Wallet.Gold.Value = sum;
        if (gold == 0)
            ShowGold();
        else
            Pulse(lbl_myGold);
    }

    /// <summary>
    /// Adds <paramref name="jewel"/> (negative to spend) to the stored pearls, which the HUD shows with a pulse (for a
    /// change of 0 it shows them again); a gain also bursts a pearl effect, plays the heart-charge sound and replays
    /// the pearl icon's appear animation.
    /// </summary>
    public void SetPearl(int jewel)
    {
        var pearls = HeldSum(Global.MY_JEWEL, jewel);
        if (jewel != 0)
            Global.MY_JEWEL = pearls;
        Wallet.Pearls.Value = pearls;
        if (jewel == 0)
        {
            ShowPearls();
            return;
        }
        if (jewel >= 1)
            CelebratePearls();
        Pulse(lbl_myPearl);
    }

    /// <summary>
    /// Shows <paramref name="jewel"/> pearls gained that are already stored, written in one go with what paid them:
    /// the HUD follows the store and celebrates as <see cref="SetPearl"/> does, without a second write.
    /// </summary>
    public void ShowStoredPearlGain(int jewel)
    {
        Wallet.Pearls.Value = Global.MY_JEWEL;
        if (jewel >= 1)
            CelebratePearls();
        Pulse(lbl_myPearl);
    }

    /// <summary>
    /// Adds <paramref name="_manageValue"/> to the aquarium's manage value, which the HUD shows (for a change of 0 it
    /// shows it again), and reprices the ticket.
    /// </summary>
    public void SetManageValue(int _manageValue)
    {
        GameManager.m_iManageValue += _manageValue;
        if (_manageValue == 0)
            ShowManageValue();
        GameManager._incetance?.SetTicketPrice();
    }

    /// <summary>Shows the aquarium's rank and the medal for it.</summary>
    public void MyRank()
    {
        var level = UIInvestManager.m_iInvestLevel;
        if (lbl_myRank is not null)
            lbl_myRank.text = level.ToString(CultureInfo.InvariantCulture);
        var medal = MedalOf(level);
        if (image_Rank is not null && medal >= 0 && medal < sprite_Medal.Length)
            image_Rank.sprite = sprite_Medal[medal];
    }

    /// <summary>Whether the stored gold covers <paramref name="price"/>; if not, says "Not Enough Gold" in a toast.</summary>
    public static bool CanAffordGold(long price) => Affords(Global.GetMyGold() >= price, TextIds.NotEnoughGold);

    /// <summary>Whether the stored pearls cover <paramref name="price"/>; if not, says "Not Enough Pearls" in a toast.</summary>
    public static bool CanAffordPearl(int price) => Affords(Global.MY_JEWEL >= price, TextIds.NotEnoughPearls);

    /// <summary>
    /// Spends <paramref name="price"/> gold when the wallet holds it and says whether it did; a refusal shows
    /// "Not Enough Gold" and changes nothing.
    /// </summary>
    public bool TrySpendGold(long price)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(price);
        if (!CanAffordGold(price))
            return false;
        SetGold(-price);
        return true;
    }

    /// <summary>
    /// Spends <paramref name="price"/> pearls when the wallet holds them and says whether it did; a refusal shows
    /// "Not Enough Pearls" and changes nothing.
    /// </summary>
    public bool TrySpendPearl(int price)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(price);
        if (!CanAffordPearl(price))
            return false;
        SetPearl(-price);
        return true;
    }

    /// <summary>Replays the pearl icon's appear animation.</summary>
    public void pearlScale() => Replay(image_Pearl);

    /// <summary>Replays the heart icon's appear animation.</summary>
    public void heartScale() => Replay(image_Heart);

    /// <summary>The medal of rank <paramref name="level"/>, or -1 for a rank outside 1..19.</summary>
    public static int MedalOf(int level) => level >= 1 && level < MedalByLevel.Length ? MedalByLevel[level] : -1;

    private static FoundationState Wallet => GameState.Running.Foundation;

    private void FollowValues()
    {
        Wallet.Gold.BindValueChanged(OnGoldChanged);
        Wallet.Pearls.BindValueChanged(OnPearlsChanged);
        GameState.Running.Day.ManageValue.BindValueChanged(OnManageValueChanged);
        GameState.Running.Visitors.InvestLevel.BindValueChanged(OnRankChanged);
    }

    private void StopFollowingValues()
    {
        Wallet.Gold.UnbindValueChanged(OnGoldChanged);
        Wallet.Pearls.UnbindValueChanged(OnPearlsChanged);
        GameState.Running.Day.ManageValue.UnbindValueChanged(OnManageValueChanged);
        GameState.Running.Visitors.InvestLevel.UnbindValueChanged(OnRankChanged);
    }

    private void OnGoldChanged(ValueChangedEvent<long> _) => ShowGold();

    private void OnPearlsChanged(ValueChangedEvent<int> _) => ShowPearls();

    private void OnManageValueChanged(ValueChangedEvent<int> _) => ShowManageValue();

    private void OnRankChanged(ValueChangedEvent<int> _) => MyRank();

    private void ShowGold() => Show(lbl_myGold, Utility.SetComma(Wallet.Gold.Value));

    private void ShowPearls() => Show(lbl_myPearl, Utility.SetComma(Wallet.Pearls.Value));

    private void ShowManageValue() => Show(lbl_manageValue, Utility.SetComma(GameManager.m_iManageValue));

    private static void Show(Label? label, string text)
    {
        if (label is not null)
            label.text = text;
    }

    private static bool Affords(bool affordable, int refusalText)
    {
        if (!affordable)
            GlobalToast_UGUI._incetance?.ShowMessage(Cs_Localization_UITEXT.GetGameText(refusalText, "", "", ""));
        return affordable;
    }

    private void CelebratePearls()
    {
        GameManager._incetance?._poolPearlEffect?.ObjectMake(Vector3.Zero, isLocal: true);
        var sounds = Sound_EffectManager._incetance;
        sounds?.PlaySound(sounds._heartCharge);
        Replay(image_Pearl);
    }

    // Hiding and showing again restarts whatever the icon plays when it is shown.
    private static void Replay(Image? icon)
    {
        if (icon is null)
            return;
        icon.gameObject.SetActive(false);
        icon.gameObject.SetActive(true);
    }

    private static void Pulse(Label? label)
    {
        if (label is null)
            return;
        var tween = TweenScale.Begin(label.gameObject, PulseSeconds, PulseTo);
        tween.from = PulseFrom;
        tween.ignoreTimeScale = true;
        tween.ResetToBeginning();
    }

    private static long HeldSum(long stored, long change) => long.CreateSaturating((Int128)stored + change);

    private static int HeldSum(int stored, int change) => int.CreateSaturating((long)stored + change);
}
