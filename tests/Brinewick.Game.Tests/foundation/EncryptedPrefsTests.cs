/*
 * Checks that integers, floats and texts are saved with a digest beside them, and that a read
 * which fails its check gives the caller's default instead. The tests write through the static
 * EncryptedPrefs, while `_store`, handed to the game in the constructor, is a second way to the
 * same entries, so a test can edit or inspect them behind the game's back. A saved value takes
 * three entries: the value, its digest and the index of the hash key used. The later tests pin the
 * digest formula and the MD5 routine beneath it.
 */
using Brinewick.Engine.Core;
using Brinewick.Engine.Storage;
using Brinewick.Game.Foundation;

namespace Brinewick.Game.Tests.Foundation;

public sealed class EncryptedPrefsTests : IDisposable
{
    private const string Key = "PLAY_DAY";
    /// <summary>
    /// These two names must match the ones EncryptedPrefs builds from the key, since the tests
    /// reach the companion entries through the raw store.
    /// </summary>
    private const string Check = Key + "_encryption_check";
    private const string UsedKey = Key + "_used_key";

    private readonly InMemoryKeyValueStore _store = new();
    /// <summary>
    /// Held only to be disposed: making it is what puts `_store` behind the static EncryptedPrefs
    /// calls.
    /// </summary>
    private readonly BareGame _game;

    public EncryptedPrefsTests() => _game = new BareGame(_store);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_fresh_install_reads_every_key_as_the_default()
    {
        Assert.Equal(0, EncryptedPrefs.GetInt("PLAY_DAY"));
        Assert.Equal("", EncryptedPrefs.GetString("MY_GOLD"));
        Assert.Equal(0f, EncryptedPrefs.GetFloat("F"));
        // An explicit default must come back too, which shows that the absent key is not simply
        // read as a stored 0.
        Assert.Equal(7, EncryptedPrefs.GetInt("PLAY_DAY", 7));
        Assert.False(EncryptedPrefs.HasKey("PLAY_DAY"));
    }

    [Theory]
    [InlineData(5)]
    [InlineData(0)]
    [InlineData(-1)]
    [InlineData(int.MaxValue)]
    [InlineData(int.MinValue)]
    public void An_integer_reads_back_as_written(int value)
    {
        EncryptedPrefs.SetInt(Key, value);

        // 99 is none of the written values, so a failed read cannot pass for a good one; without
        // it, the case of 0 would prove nothing.
        Assert.Equal(value, EncryptedPrefs.GetInt(Key, 99));
    }

    [Theory]
    [InlineData(1.5f)]
    [InlineData(-2.25f)]
    [InlineData(0.0004f)]
    [InlineData(3.0e30f)]
    public void A_float_reads_back_as_written(float value)
    {
        EncryptedPrefs.SetFloat(Key, value);

        Assert.Equal(value, EncryptedPrefs.GetFloat(Key, 99f));
    }

    [Theory]
    [InlineData("")]
    [InlineData("1234567890123")]
    [InlineData("3,1,2,0,1")]
    [InlineData("물고기 金魚")]
    public void A_text_reads_back_as_written(string value)
    {
        EncryptedPrefs.SetString(Key, value);

        Assert.Equal(value, EncryptedPrefs.GetString(Key, "default"));
    }

    /// <summary>
    /// Each action spoils one of the three entries of a saved 5. The hash key index runs from 0 to
    /// 4, so (index + 1) % 5 always names a different but existing key, while 5 and -1 lie just
    /// outside the range.
    /// </summary>
    public static TheoryData<string, Action<IKeyValueStore>> Tampering => new()
    {
        { "value edited", store => store.SetInt(Key, 6) },
        { "value rewritten as text", store => store.SetString(Key, "5") },
        { "digest removed", store => store.DeleteKey(Check) },
        { "digest altered", store => store.SetString(Check, Flip(store.GetString(Check, ""))) },
        { "digest stored as an integer", store => store.SetInt(Check, 0) },
        { "other hash key named", store => store.SetInt(UsedKey, (store.GetInt(UsedKey, 0) + 1) % 5) },
        { "hash key index too large", store => store.SetInt(UsedKey, 5) },
        { "hash key index negative", store => store.SetInt(UsedKey, -1) },
    };

    [Theory]
    [MemberData(nameof(Tampering))]
    public void A_value_changed_behind_the_game_reads_as_the_default_and_stays_stored(string label, Action<IKeyValueStore> tamper)
    {
        EncryptedPrefs.SetInt(Key, 5);
        tamper(_store);
        // Taken after the tampering and compared after the reads, so the test fails if a read
        // repairs, rewrites or deletes what it rejects.
        var tampered = Entries();

        Assert.Equal(0, EncryptedPrefs.GetInt(Key));
        Assert.Equal(42, EncryptedPrefs.GetInt(Key, 42));
        Assert.True(EncryptedPrefs.HasKey(Key), label);
        Assert.Equal(tampered, Entries());
    }

    [Fact]
    public void The_next_set_after_tampering_makes_the_key_good_again()
    {
        EncryptedPrefs.SetInt(Key, 5);
        _store.SetInt(Key, 6);

        // A set writes the value with a matching digest and does not depend on the state of the
        // entries it replaces.
        EncryptedPrefs.SetInt(Key, 7);

        Assert.Equal(7, EncryptedPrefs.GetInt(Key));
    }

    /// <summary>
    /// The writes and reads are delegates because the rows are built apart from the test instance;
    /// they must run only once the constructor has set up the game. Zero and empty text are
    /// included because a wrong-type read of them could look right without an explicit default.
    /// </summary>
    public static TheoryData<string, Action, Func<object>, object> WrongType => new()
    {
        { "text read as int", () => EncryptedPrefs.SetString(Key, "12"), () => EncryptedPrefs.GetInt(Key, -5), -5 },
        { "int read as text", () => EncryptedPrefs.SetInt(Key, 12), () => EncryptedPrefs.GetString(Key, "d"), "d" },
        { "float read as int", () => EncryptedPrefs.SetFloat(Key, 12f), () => EncryptedPrefs.GetInt(Key, -5), -5 },
        { "zero int read as float", () => EncryptedPrefs.SetInt(Key, 0), () => EncryptedPrefs.GetFloat(Key, -5f), -5f },
        { "empty text read as int", () => EncryptedPrefs.SetString(Key, ""), () => EncryptedPrefs.GetInt(Key, -5), -5 },
    };

    [Theory]
    [MemberData(nameof(WrongType))]
    public void A_value_read_as_another_type_yields_the_default(string label, Action write, Func<object> read, object expected)
    {
        write();

        Assert.Equal(expected, read());
        Assert.True(EncryptedPrefs.HasKey(Key), label);
    }

    /// <summary>
    /// The cases fit a digest taken over the value in thousandths, rounded down: 1.5 and 1.5009
    /// both give 1500, but 1.501 gives 1501 and 1.4999 gives 1499. Below zero the rounding still
    /// goes down, so -2.2496 stays at -2250 while -2.2504 becomes -2251.
    /// </summary>
    [Theory]
    [InlineData(1.5f, 1.5004f, true)]
    [InlineData(1.5f, 1.5009f, true)]
    [InlineData(1.5f, 1.501f, false)]
    [InlineData(1.5f, 1.4999f, false)]
    [InlineData(-2.25f, -2.2496f, true)]
    [InlineData(-2.25f, -2.2504f, false)]
    public void A_float_changed_within_its_thousandth_still_passes(float written, float edited, bool passes)
    {
        EncryptedPrefs.SetFloat(Key, written);
        _store.SetFloat(Key, edited);

        Assert.Equal(passes ? edited : -1f, EncryptedPrefs.GetFloat(Key, -1f));
    }

    [Fact]
    public void DeleteKey_removes_the_value_and_both_companions()
    {
        EncryptedPrefs.SetInt(Key, 5);
        EncryptedPrefs.SetInt("OTHER", 1);

        EncryptedPrefs.DeleteKey(Key);

        Assert.False(_store.HasKey(Key));
        Assert.False(_store.HasKey(Check));
        Assert.False(_store.HasKey(UsedKey));
        // The three entries left are those of OTHER, so the delete took nothing beyond its own
        // key.
        Assert.Equal(3, _store.Count);
    }

    [Fact]
    public void Saving_values_leaves_the_games_dice_where_they_were()
    {
        GameRandom.InitState(9);
        // ToList makes the draws happen here; a lazy sequence would draw only at the comparison,
        // after the generator was seeded again.
        var untouched = Enumerable.Range(0, 10).Select(_ => GameRandom.Range(0, 1000)).ToList();
        GameRandom.InitState(9);

        var besideSaves = Enumerable.Range(0, 10).Select(i =>
        {
            EncryptedPrefs.SetInt(Key, i);
            EncryptedPrefs.SetString("MY_GOLD", i.ToString(System.Globalization.CultureInfo.InvariantCulture));
            return GameRandom.Range(0, 1000);
        }).ToList();

        Assert.Equal(untouched, besideSaves);
    }

    // Digests computed outside the game from the formula and the built-in secrets, one per hash key. A change
    // of either would make every existing save read as defaults, so these must never need updating.
    [Theory]
    [InlineData("int", "5", new[] { "83a4a08f5ecc9332f5cb3ee40258da7b", "86e2244a335bd76213a98ae2ef9800c4", "74cccc6a8213e1c1778297671474b11c", "2dcbb69e8c2a6c44ba02caf5fc5f4495", "60296f97d453fba427168b463b64ee81" })]
    [InlineData("int", "-1", new[] { "2d757b516db19828b9e8f212ed4b48ea", "46d34bb688f5688e533141160b9e40f0", "c1cb6c89838fe9088ea5093efa815b05", "485f4fa7f59560c23d1701a240f538ee", "00a56d183bf64c601e6ea1924ac6c389" })]
    [InlineData("float", "1.5", new[] { "c4c6a48ef3bd005ecfcc2dd7913996c9", "171c3ec1bd8f437a4509e1b5c03296cf", "b03ea97259c48ff657b4ae66a008b5e5", "42b41c6a7eeb218f319a2da477320c41", "8675634c97ab1456af601f4caf2de673" })]
    [InlineData("string", "12,345", new[] { "e34afa0d1ad5677c6efe32a8bb032102", "bf48eb9468e09472e7600a411a64827f", "f8bcef86d12c5e8ce517824b169ba7b6", "e32a01e3a1f6a8b721028c5bdc60664e", "74db7b14cbfa8bbba9164906b7cbae34" })]
    public void The_stored_digest_matches_the_published_formula(string type, string value, string[] digestByHashKey)
    {
        var seen = new HashSet<int>();
        // Reseeding varies which hash key a save picks. The loop stops once all five have been
        // seen, and the limit of 500 seeds turns a key that never comes up into a failed count
        // below rather than an endless loop.
        for (var seed = 0; seen.Count < 5 && seed < 500; seed++)
        {
            GameRandom.InitState(seed);
            Write(type, value);

            var index = _store.GetInt(UsedKey, -1);
            seen.Add(index);
            Assert.Equal(digestByHashKey[index], _store.GetString(Check, ""));
        }

        Assert.Equal(5, seen.Count);
    }

    [Theory]
    [InlineData("", "d41d8cd98f00b204e9800998ecf8427e")]
    [InlineData("abc", "900150983cd24fb0d6963f7d28e17f72")]
    [InlineData("물고기", "f9b85de22866caaa342167e873e27a5c")]
    public void Md5_gives_lower_case_hex_of_the_utf8_bytes(string text, string expected)
    {
        Assert.Equal(expected, EncryptedPrefs.Md5(text));
        Assert.Equal(expected, Utility.Md5Sum(text));
        Assert.Equal(expected, Utility.MD5(text));
    }

    /// <summary>
    /// Parses with the invariant culture so that "1.5" means the same on a machine that writes
    /// decimals with a comma.
    /// </summary>
    private static void Write(string type, string value)
    {
        switch (type)
        {
            case "int": EncryptedPrefs.SetInt(Key, int.Parse(value, System.Globalization.CultureInfo.InvariantCulture)); break;
            case "float": EncryptedPrefs.SetFloat(Key, float.Parse(value, System.Globalization.CultureInfo.InvariantCulture)); break;
            default: EncryptedPrefs.SetString(Key, value); break;
        }
    }

    /// <summary>
    /// Pairs each entry with whether it was found, so a deleted digest compares as absent rather
    /// than as some value.
    /// </summary>
    private (bool, StoreValue)[] Entries() =>
        [.. new[] { Key, Check, UsedKey }.Select(key => (_store.TryGetValue(key, out var value), value))];

    /// <summary>
    /// Changes only the first digit, and always to a different one: "83a4…" becomes "03a4…", and a
    /// leading 0 becomes 1. The digest must not be empty.
    /// </summary>
    private static string Flip(string digest) => (digest[0] == '0' ? '1' : '0') + digest[1..];
}
