/*
 * Holds the in-memory and the SQLite settings store to the same behaviour: typed reads with
 * defaults, overwriting, batches and deletes. Theory data passes a store's name, which Create
 * turns into a new, empty store, so the test bodies know only IKeyValueStore. SQLite stores live
 * in a temporary folder belonging to the test instance, and Dispose closes them before that folder
 * goes.
 */
using Brinewick.Engine.Storage;

namespace Brinewick.Engine.Tests.Storage;

/// <summary>Behaviour every settings store shares, run against each implementation.</summary>
public sealed class KeyValueStoreContractTests : IDisposable
{
    private readonly TempDirectory _directory = new();
    /// <summary>
    /// Holds the stores with a file behind them; Create does not add the in-memory one.
    /// </summary>
    private readonly List<IDisposable> _opened = [];

    public static TheoryData<string> Stores => ["memory", "sqlite"];

    /// <summary>
    /// Crosses both stores with every written and read kind. A kind added to the enum joins the
    /// pairs by itself, but the switches in the test using them would treat it as text until given
    /// a case.
    /// </summary>
    public static TheoryData<string, StoreValueKind, StoreValueKind> KindPairs()
    {
        var data = new TheoryData<string, StoreValueKind, StoreValueKind>();
        foreach (var store in new[] { "memory", "sqlite" })
        foreach (var written in Enum.GetValues<StoreValueKind>())
        foreach (var read in Enum.GetValues<StoreValueKind>())
            data.Add(store, written, read);
        return data;
    }

    public void Dispose()
    {
        // Stores close first because an open database file cannot be deleted on every platform.
        foreach (var store in _opened)
            store.Dispose();
        _directory.Dispose();
    }

    [Theory]
    [MemberData(nameof(Stores))]
    public void A_fresh_store_answers_every_read_with_the_default(string kind)
    {
        var store = Create(kind);

        Assert.Equal(0, store.Count);
        Assert.False(store.HasKey("PLAY_DAY"));
        // The defaults differ from 0 and the empty string, so a store that returned a type's blank
        // value instead of the argument would fail.
        Assert.Equal(7, store.GetInt("PLAY_DAY", 7));
        Assert.Equal(2.5f, store.GetFloat("PLAY_DAY", 2.5f));
        Assert.Equal("none", store.GetString("PLAY_DAY", "none"));
        Assert.False(store.TryGetValue("PLAY_DAY", out _));
    }

    [Theory]
    [MemberData(nameof(KindPairs))]
    public void A_value_reads_back_only_as_the_kind_it_was_written_as(string kind, StoreValueKind written, StoreValueKind read)
    {
        var store = Create(kind);
        // Twelve can be expressed in all the kinds, so a store that converted between them would
        // be caught. Written as 12f and read with GetInt("K", -3), it must give -3, not 12.
        switch (written)
        {
            case StoreValueKind.Integral: store.SetInt("K", 12); break;
            case StoreValueKind.FloatingPoint: store.SetFloat("K", 12f); break;
            default: store.SetString("K", "12"); break;
        }

        var same = written == read;
        switch (read)
        {
            case StoreValueKind.Integral: Assert.Equal(same ? 12 : -3, store.GetInt("K", -3)); break;
            case StoreValueKind.FloatingPoint: Assert.Equal(same ? 12f : -3f, store.GetFloat("K", -3f)); break;
            default: Assert.Equal(same ? "12" : "dflt", store.GetString("K", "dflt")); break;
        }

        // A read of the wrong kind falls back to the default, yet the key still exists and keeps
        // the kind it was written with.
        Assert.True(store.HasKey("K"));
        Assert.True(store.TryGetValue("K", out var value));
        Assert.Equal(written, value.Kind);
    }

    [Theory]
    [MemberData(nameof(Stores))]
    public void Writing_another_kind_replaces_the_value_and_its_kind(string kind)
    {
        var store = Create(kind);
        store.SetString("K", "text");

        store.SetInt("K", 5);

        Assert.Equal(5, store.GetInt("K", 0));
        // Getting the default back shows the old text is gone; a store keeping one value per kind
        // would still return "text".
        Assert.Equal("", store.GetString("K", ""));
        Assert.Equal(1, store.Count);
    }

    [Theory]
    [MemberData(nameof(Stores))]
    public void A_batch_writes_every_entry_and_a_repeated_key_keeps_its_last_value(string kind)
    {
        var store = Create(kind);

        // The repeated key also changes kind, from integer 1 to float 3, so the last entry must
        // replace both value and kind. Three entries leave two keys.
        store.SetAll(
            new StoreEntry("A", StoreValue.FromInt(1)),
            new StoreEntry("B", StoreValue.FromText("b")),
            new StoreEntry("A", StoreValue.FromFloat(3f)));

        Assert.Equal(3f, store.GetFloat("A", 0f));
        Assert.Equal("b", store.GetString("B", ""));
        Assert.Equal(2, store.Count);
    }

    [Theory]
    [MemberData(nameof(Stores))]
    public void Deleting_removes_listed_keys_only_and_ignores_absent_ones(string kind)
    {
        var store = Create(kind);
        store.SetInt("A", 1);
        store.SetInt("B", 2);
        store.SetInt("C", 3);

        store.DeleteKeys("A", "C", "never-written");
        store.DeleteKey("also-absent");

        Assert.False(store.HasKey("A"));
        Assert.False(store.HasKey("C"));
        Assert.Equal(2, store.GetInt("B", 0));
        Assert.Equal(1, store.Count);
    }

    [Theory]
    [MemberData(nameof(Stores))]
    public void A_batch_with_a_null_key_is_refused_before_anything_is_written(string kind)
    {
        var store = Create(kind);

        // The good entry comes first, so a store that checked keys only while writing would
        // already have saved A when it reached the null one.
        Assert.Throws<ArgumentNullException>(() =>
            store.SetAll(new StoreEntry("A", StoreValue.FromInt(1)), new StoreEntry(null!, StoreValue.FromInt(2))));

        Assert.False(store.HasKey("A"));
    }

    /// <summary>
    /// Any name but "memory" opens SQLite. The folder is the same for the whole test, so a second
    /// SQLite store in one test would meet the first one's open file.
    /// </summary>
    private IKeyValueStore Create(string kind)
    {
        if (kind == "memory")
            return new InMemoryKeyValueStore();

        var store = SqliteKeyValueStore.Open(_directory.Path).Store;
        _opened.Add(store);
        return store;
    }
}
