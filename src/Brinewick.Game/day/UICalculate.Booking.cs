using Brinewick.Engine.Diagnostics;
using Brinewick.Engine.Storage;

namespace Brinewick.Game.Day;

public sealed partial class UICalculate
{
    /// <summary>The last settlement shown, as <see cref="DaySettlement.Format"/> writes it.</summary>
    public static string CALC_SETTLEMENT
    {
        get => EncryptedPrefs.GetString(nameof(CALC_SETTLEMENT));
        set => EncryptedPrefs.SetString(nameof(CALC_SETTLEMENT), value);
    }

    /// <summary>The name of the store backup taken once day <paramref name="day"/> is settled.</summary>
    public static string BackupName(int day) => "day-" + day;

    // A text that fails its digest reads as "" and so as no settlement: a tampered one is never booked.
    private static DaySettlement? StoredSettlement() => DaySettlement.Parse(CALC_SETTLEMENT);

    private static void Store(DaySettlement settlement) => CALC_SETTLEMENT = settlement.Format();

    /// <summary>
    /// Books the settlement's net profit once. The wallet before the booking is stored first, so a run cut short
    /// between the two writes is finished on the next start by comparing the wallet with it.
    /// </summary>
    private void Book(DaySettlement settlement)
    {
        if (settlement.IsBooked)
            return;
        if (Wallet() is not { } wallet)
        {
            Log.Warning($"The settlement of day {settlement.Day} waits: there is no wallet to book it into.");
            return;
        }

        if (settlement.State == SettlementState.Shown)
        {
            settlement = settlement with { State = SettlementState.Booking, GoldBefore = Global.GetMyGold() };
            Store(settlement);
            wallet.SetGold(settlement.Total);
        }
        else if (Global.GetMyGold() == settlement.GoldBefore)
        {
            wallet.SetGold(settlement.Total);
        }
        Store(settlement with { State = SettlementState.Booked });
        BackUpStore(settlement.Day);
    }

    private CommonInfo? Wallet() => _commonInfo ??= FindObjectOfType<CommonInfo>(includeInactive: true);

    /// <summary>
    /// Copies the store as the settled day, so a store that breaks later can start again from here. A backup that
    /// fails is logged once and the game goes on; stores kept only in memory have nothing to back up.
    /// </summary>
    private void BackUpStore(int day)
    {
        if (Runtime.Store is not SqliteKeyValueStore store)
            return;
        try
        {
            // Failures of the copy itself are logged by the store and answered with null.
            store.Backup(BackupName(day));
        }
        catch (Exception error)
        {
            Log.Warning($"The backup of settled day {day} failed: {error.Message}");
        }
    }
}
