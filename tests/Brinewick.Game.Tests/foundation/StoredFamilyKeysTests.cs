/*
 * Checks that the setters of each numbered family write the saved keys expected of them and no
 * others. Owners pairs a family name with its table length and setter, and Families pairs the same
 * name with its expected keys. The theory calls the setter for the numbers from 0 up to the table
 * length, compares the expected keys, deletes them and requires an empty store. This works only
 * because each test has a store and a game of its own.
 */
using System.Globalization;
using Brinewick.Engine.Storage;
using Brinewick.Game.Decor;
using Brinewick.Game.Fish;
using Brinewick.Game.Foundation;
using Brinewick.Game.Staff;

namespace Brinewick.Game.Tests.Foundation;

/// <summary>
/// Every numbered family the game stores, written through its owner for every number its table takes: exactly
/// the saved game's keys receive the values, and no number outside the family writes a key of its own.
/// </summary>
public sealed class StoredFamilyKeysTests : IDisposable
{
    /// <summary>
    /// The lambdas look up GameState.Running when they are called, not when this static dictionary
    /// is built, so they reach the game the current test has created. The "bought" setters take no
    /// value, so their lambdas drop the second argument.
    /// </summary>
    private static readonly Dictionary<string, (int TableLength, Action<int, int> Write)> Owners = new()
    {
        ["bait owned"] = (UIBaitList.BaitIndexCount, UIBaitList.SetBaitHaveCount),
        ["bait bought"] = (UIBaitList.BaitIndexCount, UIBaitList.SetBaitBuyCount),
        ["fish owned"] = (FishManager.FishIndexCount, FishManager.SetFishHaveCount),
        ["fish exhibited"] = (FishManager.FishIndexCount, FishManager.SetFishExhibitCount),
        ["fish discovered"] = (FishManager.FishIndexCount, FishManager.SetFishNewCheck),
        ["decoration pieces"] = (DecoCatalog.IndexCount, DecoManager.SetDecoPieceCount),
        ["decoration exhibits"] = (DecoCatalog.IndexCount, DecoManager.SetDecoExhibitState),
        ["collection sets"] = (UICollectManager.SetIndexCount, UICollectManager.SetFishCollectState),
        ["tank upgrades"] = (UIBowlManager.m_iBowlUpgradeLevel.Length, UIBowlManager.SetBowlUpgradeLevel),
        ["facility upgrades"] = (EtcUpgradeManager.m_iUpgradeLevel.Length, EtcUpgradeManager.SetEtcUpgrade),
        ["staff roster"] = (WorkerManager.m_iMyHaveWorker.Length, WorkerManager.SetMyHaveWorker),
        ["staff-room working states"] = (UIWorkerWaitRoom.m_iWorkerWolkingState.Length, UIWorkerWaitRoom.SetWorkingState),
        ["ticket workers"] = (UITicketManager.m_iTicketWorkerSlot.Length, (p, w) => GameState.Running.Staff.Tickets.SetWorker(p, w)),
        ["ticket positions bought"] = (UITicketManager.m_iTicketLockSlot.Length, (p, _) => GameState.Running.Staff.Tickets.SetBought(p)),
        ["trash-can workers"] = (UITrashCanManager.m_iTrashCanWorkerSlot.Length, (p, w) => GameState.Running.Staff.TrashCans.SetWorker(p, w)),
        ["trash-can positions bought"] = (UITrashCanManager.m_iTrashCanLockSlot.Length, (p, _) => GameState.Running.Staff.TrashCans.SetBought(p)),
        ["promotion workers"] = (UIPromotionManager.m_iPromotionWorkerSlot.Length, (p, w) => GameState.Running.Staff.Promotions.SetWorker(p, w)),
        ["promotion positions bought"] = (UIPromotionManager.m_iPromotionLockSlot.Length, (p, _) => GameState.Running.Staff.Promotions.SetBought(p)),
    };

    /// <summary>
    /// Field initialisers run before the constructor body, so the store exists when BareGame
    /// receives it.
    /// </summary>
    private readonly InMemoryKeyValueStore _store = new();
    private readonly BareGame _game;

    // A game of its own: its mirrors start empty and go with it.
    public StoredFamilyKeysTests() => _game = new BareGame(_store);

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The names must match those in Owners, or the lookup in the test throws. The keys are spelled
    /// out apart from the setters, so a changed prefix or digit format in the game fails here. The
    /// "bought" families begin at 02, which means that buying position 1 must store nothing.
    /// </summary>
    public static TheoryData<string, string[]> Families => new()
    {
        { "bait owned", Keys("BAIT_HAVE_", TwoDigits(1, 18)) },
        { "bait bought", Keys("BAIT_BUY_", TwoDigits(1, 18)) },
        { "fish owned", Keys("FISH_MAKE_", SpeciesNumbers()) },
        { "fish exhibited", Keys("FISH_EXHIBIT_", SpeciesNumbers()) },
        { "fish discovered", Keys("FISH_NEW_", SpeciesNumbers()) },
        { "decoration pieces", Keys("DECO_PIECE_", [.. Plain(10, 16), .. Plain(20, 27), .. Plain(30, 36)]) },
        { "decoration exhibits", Keys("DECO_EXHIBIT_", [.. Plain(10, 16), .. Plain(20, 27), .. Plain(30, 36)]) },
        { "collection sets", Keys("FISH_COLLECT_", [.. Plain(11, 16), .. Plain(21, 26), .. Plain(31, 36)]) },
        { "tank upgrades", Keys("BOWL_UPGRADE_", ["01", "02", "03", "11", "12", "13", "21", "22", "23"]) },
        { "facility upgrades", Keys("UPGRADE_LEVEL_", TwoDigits(1, 8)) },
        { "staff roster", Keys("MY_WORKER_", TwoDigits(1, 16)) },
        { "staff-room working states", Keys("WORKER_WOLKING_STATE", TwoDigits(1, 16)) },
        { "ticket workers", Keys("TICKET_WORKER_SLOT", TwoDigits(1, 4)) },
        { "ticket positions bought", Keys("TICKET_LOCK_SLOT", TwoDigits(2, 4)) },
        { "trash-can workers", Keys("TRASHCAN_WORKER_SLOT", TwoDigits(1, 6)) },
        { "trash-can positions bought", Keys("TRASHCAN_LOCK_SLOT", TwoDigits(2, 6)) },
        { "promotion workers", Keys("PROMOTION_WORKER_SLOT", TwoDigits(1, 6)) },
        { "promotion positions bought", Keys("PROMOTION_LOCK_SLOT", TwoDigits(2, 6)) },
    };

    [Theory]
    [MemberData(nameof(Families))]
    public void A_family_writes_exactly_its_saved_keys(string family, string[] keys)
    {
        var (tableLength, write) = Owners[family];
        // Starts at 0 and covers the gaps too. For decoration pieces that includes 17 to 19, which
        // lie between two runs of keys and must be ignored without an exception.
        for (var number = 0; number < tableLength; number++)
            write(number, 1);

        // Comparing pairs puts the key into the failure message; the bare numbers would not say
        // which key was wrong.
        Assert.All(keys, key => Assert.Equal((key, 1), (key, EncryptedPrefs.GetInt(key))));
        // Deleting through EncryptedPrefs also removes what it stores beside a value, which a
        // plain delete on the store would leave behind to be counted.
        foreach (var key in keys)
            EncryptedPrefs.DeleteKey(key);
        // Whatever is still stored was written under a key that is not in the expected list.
        Assert.Equal(0, _store.Count);
    }

    private static string[] Keys(string prefix, IEnumerable<string> numbers) => [.. numbers.Select(n => prefix + n)];

    /// <summary>
    /// Range takes a count, not an end, hence last - first + 1: TwoDigits(2, 4) asks for three
    /// numbers and gives 02, 03 and 04.
    /// </summary>
    private static IEnumerable<string> TwoDigits(int first, int last) =>
        Enumerable.Range(first, last - first + 1).Select(n => n.ToString("00", CultureInfo.InvariantCulture));

    private static IEnumerable<string> Plain(int first, int last) =>
        Enumerable.Range(first, last - first + 1).Select(n => n.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// Species numbers come from the game's own list, so a new species is covered without a change
    /// here.
    /// </summary>
    private static IEnumerable<string> SpeciesNumbers() =>
        FishManager.Species.Select(s => s.Index.ToString(CultureInfo.InvariantCulture));
}
