namespace Brinewick.Game.Staff;

public sealed partial class UIWorkerHireManager
{
    // Each card's candidate under "WORKER_HIRE_SLOT" and the two-digit card, encoded as the cards hold it.
    private static readonly StoredIntFamily StoredCards = new("WORKER_HIRE_SLOT", 1, StaffState.CardCount, digits: 2);

    // 1 once card 2 or 3 is unlocked, under "WORKER_LOCK_SLOT_" and the two-digit card.
    private static readonly StoredIntFamily StoredCardLocks = new("WORKER_LOCK_SLOT_", 2, StaffState.CardCount, digits: 2);

    /// <summary>1 once the first candidates were drawn.</summary>
    public static int WORKER_HIRE_FLAG
    {
        get => EncryptedPrefs.GetInt(nameof(WORKER_HIRE_FLAG));
        set => EncryptedPrefs.SetInt(nameof(WORKER_HIRE_FLAG), value);
    }

    /// <summary>Weekly resets left, 0 or 1.</summary>
    public static int REMAIN_RESET_COUNT
    {
        get => EncryptedPrefs.GetInt(nameof(REMAIN_RESET_COUNT));
        set => EncryptedPrefs.SetInt(nameof(REMAIN_RESET_COUNT), value);
    }

    /// <summary>How many of the three tab hints were shown, 0..3.</summary>
    public static int TAB_NEW_OPEN_FLAG
    {
        get => EncryptedPrefs.GetInt(nameof(TAB_NEW_OPEN_FLAG));
        set => EncryptedPrefs.SetInt(nameof(TAB_NEW_OPEN_FLAG), value);
    }

    // The stored candidate of each card.
    public static int WORKER_HIRE_SLOT01 { get => StoredCards[1]; set => StoredCards[1] = value; }
    public static int WORKER_HIRE_SLOT02 { get => StoredCards[2]; set => StoredCards[2] = value; }
    public static int WORKER_HIRE_SLOT03 { get => StoredCards[3]; set => StoredCards[3] = value; }

    // Whether card 2 or 3 is unlocked.
    public static int WORKER_LOCK_SLOT_02 { get => StoredCardLocks[2]; set => StoredCardLocks[2] = value; }
    public static int WORKER_LOCK_SLOT_03 { get => StoredCardLocks[3]; set => StoredCardLocks[3] = value; }

    /// <summary>Takes card <paramref name="card"/>'s candidate away, in memory and in its key, until the next draw.</summary>
    internal static void ClearCard(int card)
    {
        m_iWorkerHireSlot[card] = 0;
        StoredCards[card] = 0;
    }

    /// <summary>Marks card <paramref name="card"/> (2 or 3) unlocked in its key.</summary>
    internal static void MarkCardUnlocked(int card) => StoredCardLocks[card] = 1;

    /// <summary>Whether card <paramref name="card"/> is open: card 1 always, cards 2 and 3 once unlocked.</summary>
    public static bool IsCardUnlocked(int card) => card == 1 || StoredCardLocks[card] == 1;
}
