using System.Globalization;
using Brinewick.Engine.Storage;

namespace Brinewick.Game.Services;

/// <summary>
/// The offline store's record of its transactions, kept in the save under keys of its own: a counter and one text per
/// transaction, "pending" and the product from the moment the player confirms, "completed" once the game has granted
/// it. The store's own bookkeeping, so it goes straight to the store, beside the game's digested values.
/// </summary>
public sealed class PurchaseLedger(IKeyValueStore store)
{
    /// <summary>The number of the last transaction recorded.</summary>
    public const string CountKey = "STORE_TXN_COUNT";

    private const string EntryPrefix = "STORE_TXN_";
    private const string Pending = "pending";
    private const string Completed = "completed";

    /// <summary>The key of transaction <paramref name="transaction"/>.</summary>
    public static string KeyOf(int transaction) => EntryPrefix + transaction.ToString(CultureInfo.InvariantCulture);

    /// <summary>Records a confirmed purchase of <paramref name="productId"/>, pending until granted; returns its number.</summary>
    public int Begin(string productId)
    {
        var transaction = store.GetInt(CountKey, 0) + 1;
        store.SetAll(
            new StoreEntry(CountKey, StoreValue.FromInt(transaction)),
            new StoreEntry(KeyOf(transaction), StoreValue.FromText($"{Pending} {productId}")));
        return transaction;
    }

    /// <summary>The entry that marks <paramref name="transaction"/> of <paramref name="productId"/> as granted, to be written with the grant.</summary>
    public static StoreEntry Completion(int transaction, string productId) =>
        new(KeyOf(transaction), StoreValue.FromText($"{Completed} {productId}"));

    /// <summary>The transactions confirmed and never granted, oldest first, with their products.</summary>
    public IReadOnlyList<(int Transaction, string ProductId)> PendingTransactions()
    {
        var pending = new List<(int, string)>();
        var count = store.GetInt(CountKey, 0);
        for (var transaction = 1; transaction <= count; transaction++)
        {
            var (state, productId) = Read(transaction);
            if (state == Pending)
                pending.Add((transaction, productId));
        }
        return pending;
    }

    /// <summary>Whether <paramref name="transaction"/> is recorded as granted.</summary>
    public bool IsCompleted(int transaction) => Read(transaction).State == Completed;

    private (string State, string ProductId) Read(int transaction)
    {
        var text = store.GetString(KeyOf(transaction), "");
        var space = text.IndexOf(' ', StringComparison.Ordinal);
        return space < 0 ? (text, "") : (text[..space], text[(space + 1)..]);
    }
}
