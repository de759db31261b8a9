using Brinewick.Engine.Core;

namespace Brinewick.Game.Visitors;

/// <summary>
/// A gold coin a leaving visitor dropped. A tap turns it into a tip for the day's settlement, worth a fifth to a
/// half of the ticket price give or take ten gold; the coins nobody tapped are collected the same way, silently,
/// when the day closes.
/// </summary>
public sealed partial class PickObject : Component
{
    /// <summary>The index of a gold coin.</summary>
    public const int GoldIndex = 1;

    private const int GoldItem = 1;
    private const int CoinGuide = 18;
    private const float LeastTipShare = 0.2f;
    private const float MostTipShare = 0.5f;
    private const int LeastTipChange = -10;
    private const int MostTipChange = 9;

    // A coin pays once, however many taps reach it before it is gone at the end of the frame.
    [NotCopied] private bool _collected;

    /// <summary>
    /// A tip for a ticket price of <paramref name="ticketPrice"/>: price × a random share in [0.2, 0.5] plus a random
    /// whole −10..9, truncated.
    /// </summary>
    public static int Tip(int ticketPrice)
    {
        var share = GameRandom.Range(LeastTipShare, MostTipShare);
        var change = GameRandom.Range(LeastTipChange, MostTipChange + 1);
        return (int)(share * ticketPrice + change);
    }

    /// <summary>The player's tap: the coin sound, and for gold (<paramref name="_index"/> 1) a tip booked and shown.</summary>
    public void SetPickObject(int _index)
    {
        if (_collected)
            return;
        Sound_EffectManager._incetance?.PlaySound(Sound_EffectManager._incetance._getCoin);
        Collect(_index, byTap: true);
    }

    /// <summary>Collects a coin left at the day's close: as a tap, without the sound; the close empties the coin list itself.</summary>
    public void SetPickObject_Auto(int _index)
    {
        if (_collected)
            return;
        Collect(_index, byTap: false);
    }

    private void PickGold() => SetPickObject(GoldIndex);

    private void Collect(int index, bool byTap)
    {
        _collected = true;
        if (index == GoldIndex && GameManager._incetance is { } manager)
        {
            var tip = Tip(manager.GetTicketPrice(false));
            manager.ShowItemText(transform, GoldItem, tip);
            if (PickupSeams.DaySettlement() is { } settlement)
                settlement.iTipProfit += tip;
            if (byTap)
                manager.lst_PickGold.Remove(this);
            PickupSeams.ClearGuide(CoinGuide);
        }
        Destroy(gameObject);
    }
}
