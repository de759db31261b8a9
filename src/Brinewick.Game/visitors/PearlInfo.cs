using System.Globalization;
using Brinewick.Engine.Core;
using Brinewick.Engine.UI;

namespace Brinewick.Game.Visitors;

/// <summary>
/// The gauge of a zone's pearl shell. The shell grows pearls slowly while closed; once the gauge is full it opens
/// with its pearls ready, and a tap on it collects them and closes it again. The zone's tank upgrades shorten the
/// growth ("Pearl Maker") and add pearls to each collection ("Pearl Mogul").
/// </summary>
/// <remarks>
/// The gauge hides itself while the shell is open, which also pauses its growing; growth is never stored and starts
/// from empty whenever the shell is made again.
/// </remarks>
public sealed partial class PearlInfo : Component
{
    /// <summary>The base growth time of the pearls in seconds.</summary>
    public static readonly float fPearlChargeTime = 1200f;

    private const float SecondsPerMakerLevel = 20f;
    private const float ShortestGrowth = 0.1f;
    private const int MogulTrack = 2;
    private const int MakerTrack = 3;
    private const int ZoneCount = 3;

    /// <summary>The growth of the next pearls, 0..1.</summary>
    public Image? _image_PearlGauge;

    /// <summary>"+" and the number of pearls ready, on the open shell.</summary>
    public Label? text_pearlCount;

    /// <summary>The collected count; its parent is the balloon shown on collection.</summary>
    public Label? text_pearlBalloonCount;

    /// <summary>The open shell.</summary>
    public GameObject? g_OpenClam;

    /// <summary>The closed shell.</summary>
    public GameObject? g_CloseClam;

    /// <summary>The shell's art, moved between the two drawing layers below.</summary>
    public Transform? t_PearlParent;

    /// <summary>The layer behind the fish, where the open shell lies.</summary>
    public Transform? t_DecoContainerBack;

    /// <summary>The layer in front of the fish, where the closed shell lies.</summary>
    public Transform? t_DecoContainerFoward;

    /// <summary>The pearls are ready and the shell is open.</summary>
    public bool bPearlCharge;

    /// <summary>The shell's zone: 1 lake, 2 ocean, 3 deep sea.</summary>
    public int iPearIndex;

    /// <summary>Seconds the pearls take to grow with "Pearl Maker" at <paramref name="makerLevel"/>: 1200 − 20 per level, at least 0.1.</summary>
    public static float GrowthSeconds(int makerLevel) =>
        Math.Max(fPearlChargeTime - SecondsPerMakerLevel * makerLevel, ShortestGrowth);

    /// <summary>Pearls per collection with "Pearl Mogul" at <paramref name="mogulLevel"/>: one more than the level.</summary>
    public static int PearlsPerCollection(int mogulLevel) => mogulLevel + 1;

    // The gauge's fill is the growth; a shell built without a gauge keeps it here.
    private float Fill
    {
        get => _image_PearlGauge?.fillAmount ?? _fill;
        set
        {
            if (_image_PearlGauge is { } gauge)
                gauge.fillAmount = value;
            else
                _fill = Math.Clamp(value, 0f, 1f);
        }
    }

    [NotCopied] private float _fill;

    protected override void Start()
    {
        bPearlCharge = false;
        Fill = 0f;
        ShowClosed();
    }

    protected override void Update()
    {
        if (bPearlCharge)
            return;
        Fill += Time.deltaTime / GrowthSeconds(UpgradeLevel(MakerTrack));
        if (Fill >= 1f)
            ShowReady();
    }

    /// <summary>
    /// The tap on the open shell: collects its pearls into the wallet, shows them in the balloon and closes the
    /// shell to grow the next ones. A closed shell ignores the tap.
    /// </summary>
    public void PickPearl()
    {
        if (!bPearlCharge || PickupSeams.Wallet() is not { } wallet)
            return;
        bPearlCharge = false;
        Fill = 0f;
        ShowClosed();
        var pearls = PearlsPerCollection(UpgradeLevel(MogulTrack));
        wallet.SetPearl(pearls);
        if (text_pearlBalloonCount is not null)
        {
            text_pearlBalloonCount.text = string.Format(CultureInfo.InvariantCulture, "+{0}", pearls);
            text_pearlBalloonCount.transform.parent?.gameObject.SetActive(true);
        }
        Sound_EffectManager._incetance?.PlaySound(Sound_EffectManager._incetance._ButtonReward01);
    }

    private void ShowReady()
    {
        bPearlCharge = true;
        MoveShell(t_DecoContainerBack);
        if (text_pearlCount is not null)
            text_pearlCount.text = "+" + PearlsPerCollection(UpgradeLevel(MogulTrack)).ToString(CultureInfo.InvariantCulture);
        g_OpenClam?.SetActive(true);
        g_CloseClam?.SetActive(false);
        gameObject.SetActive(false);
    }

    private void ShowClosed()
    {
        MoveShell(t_DecoContainerFoward);
        g_CloseClam?.SetActive(true);
        g_OpenClam?.SetActive(false);
        gameObject.SetActive(true);
    }

    private void MoveShell(Transform? layer)
    {
        if (t_PearlParent is not null && layer is not null)
            t_PearlParent.SetParent(layer, worldPositionStays: false);
    }

    // The zone's level of a pearl track; a shell outside the three zones has none.
    private int UpgradeLevel(int track) =>
        iPearIndex is >= 1 and <= ZoneCount ? UIBowlManager.GetBowlUpgradeLevel((iPearIndex - 1) * 10 + track) : 0;
}
